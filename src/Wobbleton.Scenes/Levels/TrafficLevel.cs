using Wobbleton.Art.Audio;
using Wobbleton.Scripts.Levels;

namespace Wobbleton.Scenes.Levels;

/// <summary>Builds a traffic level from its plan, and holds the parts that the plan's features are wired to.</summary>
public sealed class TrafficLevel
{
    private const float Earshot = 26;

    private int looksHandedOut;

    private TrafficLevel(Scene scene, LevelPlan plan)
    {
        (Scene, Plan, Roads, Scenery) = (scene, plan, scene.World.Attach(new RoadMap(plan.Corners)), new(scene.World));
        Car = new(scene.World, Roads.Main.Lane(RoadMap.LaneCentre, 0, Roads.Main.Length));
        Camera = ChaseCamera.Add(scene.World, Car.Mover);
        Hud = new(scene.Ui.AddLayer("Level interface"), plan);
        Panels = new(Hud.Root);
        Drive = Car.Node.Attach(NewDrive());
        Manager = scene.Run(NewManager());
        CarExtras.Add(this);
        Watch = new(this);
    }

    public Scene Scene { get; }
    public LevelPlan Plan { get; }
    public RoadMap Roads { get; }
    public Scenery Scenery { get; }
    public PlayerCar Car { get; }
    public Camera Camera { get; }
    public LevelHud Hud { get; }
    public LevelPanels Panels { get; }
    public RapidInputDemo Drive { get; }
    public Manager Manager { get; }
    public RoadWatch Watch { get; }

    public static void Build(Scene scene, LevelPlan plan)
    {
        var level = new TrafficLevel(scene, plan);
        scene.AddMusic(Music.Drive);
        scene.Run(new ReclamProba());
        scene.Run(new GameTestKeys());
        level.Hud.Wire(level);
        level.Panels.Wire(level);
        level.AddMilestones();
        foreach (var feature in plan.Features)
            feature.Build(level);
        scene.World.AddLandscape(level.Scenery, level.Roads, plan.Setting, level.Camera, seed: plan.Number);
    }

    /// <summary>The middle of the player's lane, at a distance along the road.</summary>
    public Pose LanePose(float at) => Roads.Main.PoseAt(at).Shifted((RoadMap.LaneCentre, 0, 0));

    /// <summary>A distance along the road as the car measures it, whose lane is longer or shorter round each bend.</summary>
    public float LaneDistance(float at) => Car.Mover.Path!.Nearest(LanePose(at).Position).Along;

    /// <summary>Stands a sign or a post, and keeps the scenery from hiding it.</summary>
    public void Stand(Model model, Pose pose, double size = 1)
    {
        Scenery.Add(model, pose, size);
        Roads.AddFurniture(model, pose, size);
        for (int step = 0; step < 3; step++)
            Roads.Reserve(pose.Point((0, 0, step * 1.7)), .85f);
    }

    /// <summary>Keeps the furniture at the kerbs from hiding a round thing from the chase camera over the last stretch up to it.</summary>
    public void KeepInSight(Vector3 target, float radius)
    {
        const int Stretch = 40;
        var (lane, offset) = (Car.Mover.Path!, Camera.Node.Part<ChaseCamera>()!.Offset);
        float reached = lane.Nearest(target).Along;
        var eyes = Enumerable.Range(0, Stretch).Select(back => lane.PoseAt(reached - back + offset.Z).Point((offset.X, offset.Y, 0)));
        Roads.KeepInSight(eyes, target, radius);
    }

    /// <summary>Another member of a family each time, and other ones in each level.</summary>
    public Model NextLook(IReadOnlyList<Model> family) => family[(Plan.Number * 5 + looksHandedOut++) % family.Count];

    public void PlayNear(Vector3 place, Sound sound)
    {
        if (Vector3.Distance(place, Car.Node.WorldPosition) < Earshot)
            Scene.Game.Platform.Audio.PlayOneShot(sound);
    }

    private RapidInputDemo NewDrive() => new()
    {
        PointText = Hud.Points.Label,
        SpeedDisplay = Hud.Upgrades.TopSpeed,
        TimeDisplay = Hud.Upgrades.Gain,
        TimeDisplay2 = Hud.Seconds.Label,
        Tap = Hud.Prompt,
        MagazinCkor = Hud.Upgrades.Card,
        KnopkaSkor = Hud.Upgrades.BuySpeed,
        KnopkaYskor = Hud.Upgrades.BuyGain,
        Netdeneg = Panels.NotEnough,
        Pause = Hud.Pause,
        PanelPause = Panels.Pause,
        Koleso = Car.SpinningWheels,
        BarFill = Hud.Tyre.Bar,
        KnopkaPodkacka = Hud.FlatTyre,
        PanelPodkacka = Hud.Pump,
        Netden = Sounds.Refuse,
        Scor = Sounds.SpeedUp,
        Yskor = Sounds.Pump,
    };

    private Manager NewManager() => new()
    {
        Text = Hud.Stage.Label,
        Knopki = Panels.Finish,
        Tap = Hud.Tap,
        Payse = Hud.Pause,
        PanelPause = Panels.Pause,
        GameOver = Panels.GameOver,
        Dom = Panels.Home,
        Haruchen = Panels.Ticket.Root,
        KnopkaStop = Panels.Ticket.StopFine,
        KnopkaSvetofor = Panels.Ticket.RedLightFine,
        Salut = FinishLine.Add(Scenery, Roads, Car, Camera),
        Korobki = [Scene.World.Add(new Node().Hidden()), Scene.World.Add(new Node().Hidden())],
        PanelGruz = Panels.Loading,
        Audio = Car.Engine,
        Vigr = Sounds.Win,
        NetDeneg = Sounds.Refuse,
        WatchButtons = [Panels.HomeAdvert, Hud.Advert, Panels.GameOverAdvert],
    };

    private void AddMilestones()
    {
        for (int third = 1; third <= 3; third++)
            Car.Mover.At(Car.Mover.Path!.Length * (third / 3f), Manager.PovtorRaz);
        Car.Mover.AtEnd(Manager.Prochel);
        Car.Mover.AtEnd(Hud.Driving.Hide);
    }
}
