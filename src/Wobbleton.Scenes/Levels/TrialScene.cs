/*
 * Lays out a bent road by the sea with the player's car in one lane and a van in the other, then
 * ties the interface to the scripts that drive them. Build makes the world first, then the
 * widgets, then the drive script that needs both, and last the van and the corner buttons. The
 * drive script and the van's mover share one prompt layer and one upgrade card. The end of the
 * car's lane ends the trial.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Vehicles;
using Wobbleton.Scripts.Levels;

namespace Wobbleton.Scenes.Levels;

/// <summary>The trial: a short drive along the shore that stores nothing, with an ice-cream van to race.</summary>
public static class TrialScene
{
    private const float VanSpeed = 5;

    public static void Build(Scene scene)
    {
        // Three straights of 40, about 36.8 and 54 units from corner to corner, so some 131 in
        // all.
        var roads = new RoadMap([(0, 0), (0, 40), (-26, 66), (-26, 120)]);
        var car = new PlayerCar(scene.World, roads.Main.Lane(RoadMap.LaneCentre, 0, roads.Main.Length));
        car.Models.KeepOnly(0);
        var camera = ChaseCamera.Add(scene.World, car.Mover);
        var scenery = new Scenery(scene.World);
        var fireworks = FinishLine.Add(scenery, roads, car, camera);
        // Comes after the finish line, as in TrafficLevel.Build, since both work on the same
        // scenery and road map. The seed is fixed, where a level passes its number.
        scene.World.AddLandscape(scenery, roads, Landscapes.Seaside, camera, seed: 0);
        scene.AddDayLights();
        scene.AddMusic(Music.Drive);

        var (points, seconds, tap) = (Pill.Balance(Icons.Points), LevelHud.NewStopwatch().At(Anchor.TopLeft, 194, 18), Buttons.Mash("TAP"));
        var tapHand = new UiImage { Sprite = Icons.Hand, Size = (84, 84), Angle = 50 }.At(Anchor.BottomRight, -146, -22);
        var shopHand = new UiImage { Sprite = Icons.Hand, Size = (70, 70), Angle = -80 };
        scene.Ui.With(points, seconds, Pill.Title("TEST DRIVE", 240), tap);
        var prompt = scene.Ui.AddLayer().With(new HintLine("Spend your 2000 points on the car, then keep tapping to drive."), tapHand);
        var upgrades = new UpgradeCard(scene.Ui);
        upgrades.Card.Add(shopHand.At(Anchor.TopRight, 60, 44));
        var drive = car.Node.Attach(new RapidMgnoveni
        {
            PointText = points.Label,
            SpeedDisplay = upgrades.TopSpeed,
            TimeDisplay = upgrades.Gain,
            TimeDisplay2 = seconds.Label,
            Tap = prompt,
            MagazinCkor = upgrades.Card,
            Netden = Sounds.Refuse,
            Scor = Sounds.SpeedUp,
            Yskor = Sounds.Pump,
        });
        tap.Does(drive.Kasanie, car.Puff);
        upgrades.BuySpeed.Does(drive.Scorost);
        upgrades.BuyGain.Does(drive.Uscorenie);
        AddVan(scene, roads, prompt, upgrades.Card);
        AddButtons(scene, tapHand.Bobbing(TrigerMgnovenn.Clips[0], (14, -10)), shopHand.Bobbing(TrigerMgnovenn.Clips[1], (-14, 0)));

        var praise = scene.Ui.Add(Labels.Floating("You made it! There is a whole town more to see.", (760, 120), 40).At(Anchor.Bottom, 0, -30).Hidden());
        // Hides the tap button as the praise appears, so there is nothing left to tap at the
        // finish.
        car.Mover.AtEnd(() =>
        {
            (fireworks.Shown, praise.Shown, tap.Shown) = (true, true, false);
            scene.Game.Platform.Audio.PlayOneShot(Sounds.Win);
        });
    }

    private static void AddVan(Scene scene, RoadMap roads, Widget prompt, Widget shop)
    {
        // The negated offset mirrors the player's lane across the road's middle, and running from
        // 0 to the full length sends the van the same way as the car.
        var lane = roads.Main.Lane(-RoadMap.LaneCentre, 0, roads.Main.Length);
        var challenge = scene.Ui.Add(new Button(Orange, (300, Buttons.Height), "¤ RACE THE VAN", Icons.Flag).At(Anchor.BottomLeft, 22, -34));
        var van = scene.World.Add(new Node { Pose = lane.PoseAt(0) });
        var mover = van.Attach(new TrialPathMover { Path = lane, Speed = VanSpeed, Tap = prompt, TrialShop = shop, Taxt = challenge });
        // The mover holds the outer node to the lane; Ride gets a child node of its own, which
        // keeps its work apart from that pose.
        var body = van.Add(new Node());
        body.Attach(new Ride(mover, body.Add(Cars.All[4])));
        challenge.Does(mover.StarMove);
    }

    private static void AddButtons(Scene scene, ClipPlayer firstHint, ClipPlayer secondHint)
    {
        var store = scene.Ui.Add(new Button(Green, (250, 60), "GET THE GAME").At(Anchor.TopRight, -100, 18));
        var restart = scene.Ui.Add(Buttons.Square("Restart", Icons.Replay).At(Anchor.TopRight, -22, 18));
        // The players in Anim follow the order of Clips: 0 and 1 are the two hands, 2 the store
        // button and 3 the restart button. Keep both in step when adding one.
        var script = scene.Run(new TrigerMgnovenn
        {
            Anim = [firstHint, secondHint, store.Pulsing(TrigerMgnovenn.Clips[2]), restart.Pulsing(TrigerMgnovenn.Clips[3])],
            PanelGruz = scene.Ui.Add(new LoadingPanel()),
        });
        store.Does(script.OtkrMagazin);
        restart.Does(script.Perezagruzka);
    }
}
