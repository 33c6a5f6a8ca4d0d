/*
 * Builds a roll of hay that bars the lane, a push button with a bar, and a hidden helper, then
 * hands them all to one Tolchek script on the player's car. The hay exists twice: a solid one that
 * creeps aside as the bar fills, and a hidden copy that plays the roll off the road. Build only
 * wires these up; the script and the button's presses drive them afterwards.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Figures;
using Wobbleton.Art.Roads;
using Wobbleton.Scripts.Levels;

namespace Wobbleton.Scenes.Levels;

/// <summary>A roll of hay on the lane, which a passer-by helps to push off the road. A level has one at most.</summary>
public sealed record Obstacle(float At) : IRoadFeature
{
    private const float RollsTo = 4.8f, HayRadius = .75f;

    public void Build(TrafficLevel level)
    {
        var (world, spot) = (level.Scene.World, level.LanePose(At));
        // Reserves the ground where the roll comes to rest, centred 4 to the right of the lane.
        level.Roads.Reserve(spot.Point((RollsTo - .8, 0, 0)), 2.2f);
        var bar = Meter.NewBar(Teal, (230, 24));
        var push = Buttons.Mash("PUSH", Teal);
        var controls = level.Hud.Driving.AddLayer().Hidden().With(
            new Plate { Size = (270, 84), PopsIn = true }.At(Anchor.BottomRight, -22, -226)
                .With(Labels.Bold("Push it away!", (230, 30), 21).At(Anchor.Top, 0, 10), bar.At(Anchor.Bottom, 0, -14)),
            push);

        // Parent of the hay, its collider and the bay, so that the script can deal with them as
        // one.
        var blocking = world.Add(new Node());
        var hay = blocking.Add(new Node { Name = "Hay", Pose = spot });
        hay.Attach(new Collider { Size = (1.6, 2, 1.4) });
        var rocking = hay.Add(RoadProps.HayRoll);
        // The bar's fill moves only the model, up to about .5 to the right; the collider stays
        // put.
        hay.Attach(new Motion(seconds => rocking.Position = (bar.Fill * (.5 + .05 * Ease.Wave(seconds, .3)), 0, 0)));
        // Unpainted, and sized for top speed: 8 would give 8 * .45 + 1 = 4.6.
        level.AddBay(blocking, spot.Shifted((0, 0, -.8)), colour: null, () => level.Drive.TopSpeed).Tag = RoadTags.Tyl;

        var gone = world.Add(new Node { Pose = spot }.Hidden());
        // The model hangs one radius below the axle, so it turns about its own middle.
        var axle = gone.Add(new Node());
        axle.Add(RoadProps.HayRoll, (0, -HayRadius, 0));
        gone.Attach(new Motion(seconds =>
        {
            // Starts at .5, where a full bar leaves the first hay, so the swap doesn't jump.
            // Halfway, at 2.65, it has turned 180 degrees.
            float right = float.Lerp(.5f, RollsTo, Ease.Out(seconds / 1.2f));
            (axle.Position, axle.Angles) = ((right, HayRadius, 0), (0, 0, (right - .5f) / (RollsTo - .5f) * -360));
        }));

        var helper = world.AddFigure(level.NextLook(Townsfolk.All), spot.Point((-1.1, 0, -.3)), spot.Yaw + 100);
        helper.SetFlag("Pul", true);
        var script = level.Car.Node.Attach(new Tolchek
        {
            Tolche = blocking,
            Tolche2 = gone,
            TolcheSvet = helper.Node.Hidden(),
            KnopkaTol = controls,
            Tap = level.Hud.TapUnlessPushing,
            Pausa = level.Hud.Pause,
            BarFill = bar,
            Yskor = Sounds.Push,
        });
        // The script holds the push sound, so the button's own click is silenced.
        push.ClickSound = null;
        push.Does(script.DelauTolchok);
    }
}
