using Wobbleton.Art.Audio;
using Wobbleton.Art.Racers;
using Wobbleton.Art.Showrooms;
using Wobbleton.Art.Workshop;
using Wobbleton.Scripts.Garage;

namespace Wobbleton.Scenes.Garage;

/// <summary>The shed in which race cars are bought and chosen, and which racing turns into a workshop.</summary>
public static class GarageScene
{
    public static void Build(Scene scene)
    {
        scene.AddMusic(Music.Garage);
        var camera = scene.World.AddCamera(Pose.Looking((0, 2.9, -7.6), (0, 1.3, 0)), new() { Lens = 40, Lighting = Lights.Room, ShadowReach = 15 });
        var shed = scene.World.Add(Shed.Room, yaw: 180);
        shed.Shadow = Shadow.Still;
        AddClutter(camera, shed);
        shed.Add(new Node(Shed.Lamp) { Position = Shed.LampSpot, Shadow = Shadow.None });
        var turntable = scene.World.Add(new Node { Name = "Turntable" });
        Node[] cars = [.. RaceCars.All.Select(car => turntable.Add(car, (0, .22, 0), 140, 1.25).Hidden())];
        var curtain = new Curtain(scene.World);
        var controls = new GarageControls(scene.Ui, cars);
        controls.Carousel.Displayed += _ => curtain.Close();

        var menu = scene.Run(new TarantasMenu
        {
            Carousel = controls.Carousel,
            BuyButton = controls.Buy,
            ChooseButton = controls.Race,
            PointLabel = controls.Points.Label,
            Magaz = (controls.NotEnough, controls.Offer, controls.Extras),
            PanelZagr = controls.Loading,
            Chtorka = curtain.Player,
            CtorkaL = curtain.Root,
            Rat = controls.Turn,
            Dom1000 = controls.HomeAdvert,
            Perekl = Sounds.Page,
            NetDeneg = Sounds.Refuse,
            PukypkaNovogo = Sounds.Purchase,
        });
        var viewer = turntable.Attach(new ObjectRotate
        {
            Sensitivity = -.5f,
            Panel = (controls.BrowsingHint, controls.TurningHint),
            Menu = controls.Menu,
            Knopka = controls.Done,
            Perexod = controls.LevelPlate,
            Perekl = controls.Title,
            Point1000 = controls.PointsAdvert,
            Dom = controls.Home,
        });
        var levels = AddLevels(scene, shed, controls);
        controls.LevelBar.Attach(new BotonBar { BarScript = levels });
        controls.Wire(menu, viewer, levels, AddCogs(shed));
        AddMiniature(shed, turntable, controls.FullBalance);
    }

    private static Gonki AddLevels(Scene scene, Node shed, GarageControls controls)
    {
        Node[] pieces =
            [.. WorkshopPieces.Plan.Select(piece => shed.Add(new Node(piece.Model) { Pose = Pose.At(piece.At, piece.Yaw), Shadow = Shadow.Still }))];
        AddMakeshifts(shed, pieces);
        return scene.Run(new Gonki
        {
            Vech = pieces,
            Vek = [.. pieces.Select(piece => (Xyz)(piece.WorldPosition + Vector3.UnitY / 2))],
            Vek2 = (0, 2, 0),
            PieceEffect = Effects.Poof,
            LevelEffect = Effects.ConfettiBurst,
            BarFill = controls.LevelBar,
            Text = controls.Level,
            NoviUroven = Sounds.LevelUp,
            ServisBat = controls.Leaderboard,
        });
    }

    /// <summary>Stands each makeshift thing in the place of its piece, until the piece is built.</summary>
    private static void AddMakeshifts(Node shed, Node[] pieces)
    {
        var things = Makeshift.Plan.Select(thing => (Node: shed.Add(new Node(thing.Model) { Pose = pieces[thing.Piece].Pose, Shadow = Shadow.Still }), thing.Piece)).ToList();
        shed.Attach(new Motion(_ =>
        {
            foreach (var (thing, piece) in things)
                thing.Shown = !pieces[piece].Shown;
        }));
    }

    /// <summary>Strews the near floor, which a tall window shows, and takes out of the picture each thing that its bottom edge cuts.</summary>
    private static void AddClutter(Camera camera, Node shed)
    {
        // The shed is seen as it is built, whatever shows of the floor: the things only dress it.
        var framing = camera.Node.Attach(new FrameBetweenControls(camera) { StaysAsBuilt = true, HidesCutParts = true, Unscaled = true });
        foreach (var (model, at, yaw, onlyTall) in Clutter.Plan)
        {
            var thing = shed.Add(new Node(model) { Pose = Pose.At(at, yaw), Shadow = Shadow.Still });
            // Coarsely built, as only its size is wanted.
            var (min, max) = new MeshBuilder().Build(model, .05f, withSmudges: false).Bounds();
            framing.Keep(thing, [(min, max)], onlyTall);
        }
    }

    /// <summary>The cogs on the wall that drive the turntable, until the player takes it in hand.</summary>
    private static VrachenieKoles AddCogs(Node shed)
    {
        Node Cog(int i)
        {
            var cog = shed.Add(Shed.Cog, (-5.7 - i * .62, 3 + i % 2 * .4, Interior.Wall + .1), yaw: i % 2 == 0 ? 90 : -90);
            (cog.Material, cog.Shadow) = (new(Party[i]), Shadow.None);
            return cog;
        }

        return shed.Attach(new VrachenieKoles { Koleso = [.. Enumerable.Range(0, 4).Select(Cog)] });
    }

    /// <summary>A toy copy of the car last raced, turning on a crate.</summary>
    private static void AddMiniature(Node shed, Node turntable, UiLabel balance)
    {
        var stand = shed.Add(new Node { Position = Shed.CrateTop, Size = .42 });
        stand.Attach(new VrahenieKar { Ras = .4f, Bot = turntable });
        stand.Attach(new TarantasPerekluc { Tarantas = [.. RaceCars.All.Select(car => stand.Add(car, yaw: 60).Hidden())], PointText = balance });
    }
}
