using Wobbleton.Art.Audio;
using Wobbleton.Art.Town;
using Wobbleton.Scripts.Levels;

namespace Wobbleton.Scenes.Levels;

/// <summary>Builds a traffic level from its plan, and holds the parts that the plan's features are wired to.</summary>
public sealed class TrafficLevel
{
    /// <summary>How far past the finish arch the car rolls.</summary>
    private const float RollOut = .6f;

    private TrafficLevel(Scene scene, LevelPlan plan)
    {
        (Scene, Plan, Roads, Scenery) = (scene, plan, new(plan.Corners), new(scene.World));
        Car = new(scene.World, Roads.Main.Lane(RoadMap.LaneCentre, 0, Roads.Main.Length));
        Camera = ChaseCamera.Add(scene.World, Car.Mover);
        Hud = new(scene.Ui.AddLayer("Level interface"), plan);
        Panels = new(Hud.Root);
        Drive = Car.Node.Attach(NewDrive());
        Manager = scene.Run(NewManager());
        Extras = CarExtras.Add(this);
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
    public CarUrovni Extras { get; }

    private Pose Finish => Roads.Main.PoseAt(Roads.Main.Length - RollOut);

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
        level.AddLandscape();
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
        Haruchen = Panels.Violation,
        KnopkaStop = Panels.StopFine,
        KnopkaSvetofor = Panels.RedLightFine,
        Salut = Scene.World.Add(new Node { Pose = Finish.Shifted((0, -1, 5)) }.Hidden()).Attach(new Emitter(Effects.Fireworks)).Node,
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
        Car.Mover.AtEnd(Celebrate);
    }

    /// <summary>Swings the camera down behind the car, so that the arch and the fireworks stand over it.</summary>
    private void Celebrate()
    {
        Hud.Driving.Hide();
        Scene.Game.Platform.Audio.PlayOneShot(Sounds.Fireworks);
        var view = Pose.Looking(Finish.Point((-1.6, 2.1, -10)), Finish.Point((.2, 1.35, 0)));
        Camera.Node.Attach(new ClipPlayer(Clip.Glide("Finish", 1.4f, Camera.Node, view))).Play("Finish");
        Camera.Node.Part<ChaseCamera>()!.IsFollowing = false;
    }

    private void AddLandscape()
    {
        Scenery.Add(Arches.Finish, Finish.Shifted(default, 180));
        foreach (int side in (int[])[-1, 1])
            Roads.Reserve(Finish.Point((side * 3.6, 0, 0)), 1.5f);
        Scene.World.AddLandscape(Scenery, Roads, Plan.Setting, Camera, seed: Plan.Number);
    }
}
