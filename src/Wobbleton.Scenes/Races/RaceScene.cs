/*
 * Assembles a race from a track plan: scenery, the player's car, four rivals, and two screen
 * layouts with a camera for each. Build calls the constructor, which does most of the wiring, and
 * then adds what surrounds the player. The player's PathMover paces the race: rival starts,
 * progress marks, the finish and the marshals are callbacks hung on distances along its path. The
 * drive script, the menu and the layouts need one another, so they are created first and joined by
 * Wire afterwards.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Figures;
using Wobbleton.Art.Racers;
using Wobbleton.Art.Tracks;
using Wobbleton.Art.Vehicles;
using Wobbleton.Scripts.Garage;

namespace Wobbleton.Scenes.Races;

/// <summary>A race of five cars, with the player's in the middle lane.</summary>
public sealed class RaceScene
{
    private const float SceneryReach = 62;

    /// <summary>The share of the wide picture's width, about its middle, that the five racers take at the finish.</summary>
    private const float FiveLanes = .7f;

    /// <summary>A rival that drops back passes right by the camera, and would otherwise cost as much as all the scenery.</summary>
    private const double RivalTolerance = .02;

    private readonly Scene scene;
    private readonly TrackPlan plan;
    private readonly PathMover mover;
    private readonly Ride ride;
    private readonly RaceLayout[] layouts;
    private readonly LoadingPanel loading = new();
    private readonly RaceMedal medal = new();

    private RaceScene(Scene scene, TrackPlan plan)
    {
        (this.scene, this.plan) = (scene, plan);
        mover = new PathMover { Path = plan.Route };
        var body = AddCar(mover, MenuRese.PlayerTag);
        ride = body.Attach(new Ride(mover));
        // The car models all hang hidden on the one body, in the order of RaceCars.All that
        // ChosenCar indexes, and BotWalk receives the whole set.
        Node[] models = [.. RaceCars.All.Select(car => body.Add(car).Hidden())];
        body.Attach(new BotWalk { Tarantas = models });
        mover.Node.Attach(new SoundSource(Loops.RaceEngine) { IdleRate = .55f, Pitch = 0, FollowsClock = true });

        var portrait = scene.Ui.Add(new PortraitFrame(plan, RaceCars.All[ChosenCar]).Hidden());
        // Index 0 is the wide layout and index 1 the portrait one. Both keeps this order in the
        // arrays it hands to the scripts, and the cameras in Camperex and the Wire calls follow it
        // too.
        layouts = [new(scene.Ui.AddLayer("Horizontal layout"), plan, isPortrait: false), new(portrait.Picture, plan, isPortrait: true)];
        foreach (var layout in layouts)
            layout.MarkOnTheGrid(mover.Node.Add(new Node { Position = (0, 1.9, 0) }));
        scene.Ui.With(medal, loading);

        var drive = AddDrive(models);
        var wide = AddCamera(46, null, (0, 3.3, -8.5), (0, 1.6, 5));
        // A tall window lifts the racers over the card along its bottom; a squarish one, with the card at its side, moves them beside it
        // and draws back as far as it takes to show the five lanes whole there.
        wide.Attach(new MakeRoom(wide.Part<Camera>()!, layouts[0].Result) { Unscaled = true });
        wide.Attach(new MakeRoom(wide.Part<Camera>()!, layouts[0].Result) { Sideways = true, KeptBeside = FiveLanes, Unscaled = true });
        var menu = AddMenu(wide, AddCamera(66, PortraitFrame.Aspect, (0, 7, -10), (0, 0, 4)), portrait);
        // The layouts share the drive script, the menu and Puff. Only the last three handlers
        // differ, so swapping the two sets would bind a layout to the other one's.
        layouts[0].Wire(drive, menu, Puff, menu.Vertikal, menu.PauseNorm, menu.ProdolNorm);
        layouts[1].Wire(drive, menu, Puff, menu.Gorizont, menu.PausePerev, menu.ProdolParev);

        var progress = scene.Run(new Rase1 { BarFill = Both(layout => layout.Progress) });
        // Splits the way to the finish into equal parts. The last mark falls on FinishLine itself,
        // where FinAkt is hung as well.
        for (int mark = 1; mark <= Rase1.Marks; mark++)
            mover.At(plan.FinishLine * mark / Rase1.Marks, progress.Tochki);
        mover.At(plan.FinishLine, menu.FinAkt);
        // The path ends 1.5 past FinishLine, so these come after FinAkt. Celebrate reads the place
        // and the medals from the menu, and ShowPay takes the drive script, so keep them behind
        // Finich and KonecGonki.
        mover.AtEnd(menu.Finich);
        mover.AtEnd(drive.KonecGonki);
        foreach (var layout in layouts)
            mover.AtEnd(() => layout.ShowPay(drive));
        mover.AtEnd(() => Celebrate(menu));
    }

    private int ChosenCar => GarageKeys.Vibrtarantasa.Chosen(scene.Game.Store);

    public static void Build(Scene scene, TrackPlan plan)
    {
        scene.AddDayLights();
        scene.AddMusic(Music.Race);
        scene.Run(new SoundSource(Loops.Crowd) { Volume = .5f, FollowsClock = true });
        Trackside.Build(scene.World, plan);
        var race = new RaceScene(scene, plan);
        // The horizon is given the player's node, so the constructor has to run first; the calls
        // below hang their callbacks on the same mover.
        scene.World.AddHorizon(race.mover.Node, plan.Ground, plan.Hill);
        race.AddRivals();
        race.AddStartBalloons();
        race.AddMarshals();
    }

    private T[] Both<T>(Func<RaceLayout, T> part) => [.. layouts.Select(part)];

    /// <summary>Stands a car on its lane and returns its body, the part that rocks.</summary>
    private Node AddCar(PathMover follower, string tag)
    {
        // The starting pose is read from the follower's path, so Path must be set before this is
        // called.
        var car = scene.World.Add(new Node { Name = tag, Tag = tag, Pose = follower.Path!.PoseAt(0) });
        car.Attach(follower);
        car.Attach(new Collider { Size = (.8, 1, 2), Offset = (0, .5, 0) });
        // A child of the node that carries the follower and the collider, so rocking it disturbs
        // neither.
        return car.Add(new Node());
    }

    private Node AddCamera(float lens, float? aspect, Xyz offset, Xyz aim)
    {
        var camera = scene.World.AddCamera(default, new() { Lens = lens, FixedAspect = aspect, ShadowReach = 24, SceneryReach = SceneryReach });
        camera.Node.Attach(new ChaseCamera(mover) { Offset = offset, Aim = aim });
        return camera.Node;
    }

    private RapidInputDemoTarantas AddDrive(Node[] models) => mover.Node.Attach(new RapidInputDemoTarantas
    {
        Text = Both(layout => layout.Taps),
        TimeDisplay2 = Both(layout => layout.Time),
        PanelConec = Both(layout => layout.End),
        Tap = Both(layout => layout.Hint),
        Perekl = Both(layout => layout.Switches),
        Pause = Both(layout => layout.Pause),
        PointX2 = Both(layout => layout.Doubler),
        PanelGruz = loading,
        Koleso = [.. models.SelectMany(model => model.Joints)],
    });

    private MenuRese AddMenu(Node wideCamera, Node tallCamera, Widget portrait)
    {
        var finish = scene.World.Add(new Node { Name = "Finish", Pose = plan.Route.PoseAt(plan.FinishLine) });
        finish.Attach(new Collider { Size = (2 * TrackArt.HalfWidth, 2, .1), Offset = (0, 1, 0), IsZone = true });
        var cannons = finish.Add(new Node().Hidden());
        medal.HangFrom(finish.Add(new Node { Name = "Under the sign", Position = (0, TrackArt.SignFoot, 0) }), wideCamera.Part<Camera>()!);
        // The clip moves nothing: it is a looping timer that calls Salute .02 seconds into each
        // round of 2.5. Its node starts hidden and goes to the menu as Fin.
        cannons.Attach(new ClipPlayer(new Clip("Salute", 2.5f, _ => { }) { Loops = true, Events = [(.02f, Salute)] })).Play("Salute");
        return finish.Attach(new MenuRese
        {
            PlaceText = Both(layout => layout.Place),
            MedalText = Both(layout => layout.Medals.Label),
            MedalOb = medal,
            MedalAnim = medal.Player,
            Pobeda = Sounds.Win,
            Camperex = ([wideCamera, layouts[0].Root], [tallCamera.Hidden(), portrait]),
            PanelPause = Both(layout => layout.Paused),
            BattonPause = Both(layout => layout.Pause),
            PanelGruz = loading,
            Fin = cannons,
        });
    }

    private void AddRivals()
    {
        // Lane 0 is the player's. A chosen car that is among the plan's five is skipped; otherwise
        // Zip stops after four lanes and the fifth car is left out. With rivals 14, 11, 10, 17, 2
        // and car 11 chosen, the lanes get 14, 10, 17 and 2; with car 5 chosen they get 14, 11, 10
        // and 17.
        foreach (var (lane, car) in new[] { -2, -1, 1, 2 }.Zip(plan.Rivals.Where(car => car != ChosenCar)))
        {
            var rival = new RivalRaceCarMover { Path = plan.Route.Lane(lane * TrackArt.LaneWidth, 0, plan.Route.Length), Mode = SpeedMode.SecondsForPath };
            var body = AddCar(rival, MenuRese.RivalTag);
            rival.Node.Attach(new Move());
            body.Attach(new Ride(rival, body.Add(RaceCars.All[car].Coarser(RivalTolerance))));
            mover.At(0, rival.Start);
        }
    }

    private void AddStartBalloons()
    {
        foreach (int side in new[] { -1, 1 })
        {
            var balloon = scene.World.Add(TrackArt.BalloonPost, (side * 5.1, 0, .2), 180 + side * 25).Add(TrackArt.StartBalloon, (0, 1.35, 0));
            mover.At(0, balloon.Attach(new RotateKoles()).Umench);
            mover.At(0, () => Effects.ConfettiBurst.Spawn(scene, balloon.WorldPosition, default));
        }
    }

    /// <summary>One for each lane. They chat behind the finish, and turn round when the player comes.</summary>
    private void AddMarshals()
    {
        var (crew, line) = (scene.World.Add(new Node().Hidden()), plan.Route.PoseAt(plan.Route.Length + 3.5f));
        // Lane 2 is the middle, so lane 0 stands two lane widths to one side. Even lanes turn 90
        // and odd ones -90, which makes neighbours face opposite ways.
        Node Marshal(int lane) => crew.AddFigure(
            Townsfolk.All[lane % Townsfolk.All.Count], line.Point(((lane - 2) * TrackArt.LaneWidth, 0, 0)), lane % 2 == 0 ? 90 : -90, Stance.Cheer).Node;
        // The marshals stand 5 past FinishLine. Showing them 62 - 10 = 52 before it leaves 57 to
        // go, and the cameras are set at least 8.5 behind the car, so they appear beyond the
        // cameras' reach of 62.
        mover.At(plan.FinishLine - SceneryReach + 10, crew.Show);
        mover.At(plan.FinishLine - 10, scene.Run(new VremaTarantas { Pla = [.. Enumerable.Range(0, TrackArt.Lanes).Select(Marshal)] }).Isprav);
    }

    private void Puff()
    {
        ride.Kick();
        Effects.Exhaust.Spawn(scene, mover.Node.Pose.Point((0, .3, -1.05)), (0, mover.Node.Pose.Yaw, 0));
    }

    private void Salute()
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            Effects.ConfettiCannon.Spawn(scene, plan.Route.PoseAt(plan.FinishLine).Point((side * 5, 1.5, 0)), (-60, side * -90, 0));
    }

    private void Celebrate(MenuRese menu)
    {
        medal.Engrave(menu.MestoIgrok, menu.MedalsWon);
        scene.Game.Platform.Audio.PlayOneShot(Sounds.Cheer);
        foreach (var layout in layouts)
            layout.Driving.Hide();
    }
}
