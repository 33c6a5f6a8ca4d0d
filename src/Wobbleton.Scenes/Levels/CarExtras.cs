/*
 * Equips the player's car with an engine gauge, a breakdown panel, smoke and fire, and gives the
 * level its weather. Add builds the widgets and effect nodes and hands them to one script on the
 * car, which also gets the pause, the game-over panel and the sounds. The smoke and fire arrays
 * run parallel to the car's models, and the weather nodes have a fixed order.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Vehicles;
using Wobbleton.Scripts.Levels;

namespace Wobbleton.Scenes.Levels;

/// <summary>The weather around the player's car, and the smoke, fire and panel of its breakdown.</summary>
internal static class CarExtras
{
    public static void Add(TrafficLevel level)
    {
        UiBar fire = Meter.NewBar(Water, (250, 26), fill: 1), repair = Meter.NewBar(Orange, (250, 26));
        Widget cooling = Stage("Cool it down before the bar runs out!", fire), repairing = Stage("Phew! Now keep tapping to repair it.", repair).Hidden();
        var fix = Buttons.Mash("FIX", Red, 132).At(Anchor.Right, -22, 6);
        var panel = level.Hud.Driving.Add(new Card("ENGINE TROUBLE", (470, 190), Red).At(Anchor.Left, 22, -50).Hidden()).With(cooling, repairing, fix);
        var health = level.Hud.Gauges.Add(new Meter("ENGINE", Orange)).Bar;
        // The open pump takes the left, so the panel moves over, high enough to clear the push bar. A portrait window has room
        // for it on the road behind the car, over the push bar.
        panel.Attach(new Motion(_ =>
        {
            var (side, x, y) = level.Hud.Pump.Shown ? (Anchor.Right, -22, -86) : (Anchor.Left, 22, -50);
            panel.At(side, x, y).TallAt(Anchor.BottomRight, -22, -330);
        }));
        // The repair bar copies the engine gauge each frame, so the script is given only the gauge
        // and the cooling bar.
        repair.Attach(new Motion(_ => repair.Fill = health.Fill));

        var script = level.Car.Node.Attach(new CarUrovni
        {
            Car = level.Car.Models,
            Svet = level.Scene.AddDayLights(),
            Pogoda = AddWeather(level.Camera.Node),
            BarFill = health,
            BarFill2 = fire,
            Dim = OverEngines(level.Car, EngineTrouble.Smoke),
            Ogon = OverEngines(level.Car, EngineTrouble.Fire),
            Tap = level.Hud.TapUnlessStalled,
            Pausa = level.Hud.Pause,
            PanelMotor = panel,
            Progres = [cooling, repairing],
            GameOver = level.Panels.GameOver,
            Yskor = Sounds.Splash,
            Proigr = Sounds.Lose,
        });
        fix.ClickSound = null;
        fix.Does(script.Tuchit);
    }

    private static Widget Stage(string advice, UiBar bar) =>
        new Widget { Size = (270, 120) }.At(Anchor.Left, 24, 12).With(Labels.Body(advice, (260, 64), 21).At(Anchor.Top), bar.At(Anchor.Bottom, 0, -12));

    /// <summary>
    /// Makes one hidden parent per car model, in the models' order, with an emitter at each of that
    /// model's engine points. Showing the parent at a model's index brings up all its plumes
    /// together.
    /// </summary>
    private static Node[] OverEngines(PlayerCar car, Effect effect) => [.. car.Models.Select((model, index) =>
    {
        var plumes = model.Add(new Node().Hidden());
        foreach (var point in Cars.EnginePoints(index))
            plumes.Add(new Node { Position = point }).Attach(new Emitter(effect));
        return plumes;
    })];

    /// <summary>
    /// Returns rain, snow, leaves and clouds, in that order; the rain's sound relies on rain being
    /// first.
    /// </summary>
    private static Node[] AddWeather(Node camera)
    {
        Effect[] effects = [Weather.Rain, Weather.Snowfall, Weather.Leaves];
        Node[] falling = [.. effects.Select(effect => camera.Add(new Node { Name = effect.Name }.Hidden()).Attach(new Emitter(effect)).Node)];
        falling[0].Attach(new SoundSource(Loops.Rain));
        var clouds = camera.Scene!.World.Add(new Node(Weather.LowClouds) { Shadow = Shadow.None }.Hidden());
        // The clouds belong to the world, not the camera, so they follow its position at height 0
        // without tilting with it. They turn .7 degrees a second, or 42 in a minute.
        clouds.Attach(new Motion(seconds => clouds.Pose = Pose.At(camera.WorldPosition with { Y = 0 }, seconds * .7)) { Unscaled = true });
        return [.. falling, clouds];
    }
}
