/*
 * Builds a plan's targets, each a node holding a look and a stick, with one tally shared by them
 * all. A Motion moves each node along the plan's ride, while the Struck and Broke events of its
 * Pistol set off the flinch, cracks, sparks, burst and sounds.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Fairground;
using Wobbleton.Scripts.Levels.Gallery;

namespace Wobbleton.Scenes.Galleries;

/// <summary>A booth's moving targets. Each has a lane of its own, since one touching another would count as a hit.</summary>
public static class TargetRack
{
    public const float FirstLane = 4.4f;
    public const float LaneGap = .1f;

    public static TargetTally AddTargets(this Scene scene, BoothPlan plan)
    {
        var tally = new TargetTally();
        for (int i = 0; i < plan.Count; i++)
            AddTarget(scene, plan, i, tally);
        return tally;
    }

    private static void AddTarget(Scene scene, BoothPlan plan, int index, TargetTally tally)
    {
        // Colours repeat once the party list runs out, but lanes do not: twelve targets reach from
        // 4.4 to 4.4 + 11 × .1 = 5.5.
        var (colour, lane) = (Party[index % Party.Count], FirstLane + index * LaneGap);
        var node = scene.World.Add(new Node { Name = "Target" });
        var look = node.Add(new Node(plan.Target) { Material = new(colour), Angles = (0, 180, 0), Size = .55 + plan.Reach * .55 });
        var stick = node.Add(new Node(Targets.Stick) { Position = (0, 0, .08), Shadow = Shadow.None });
        // The clip overwrites all three angles, so it has to repeat the 180 that turns the look to
        // face the shooter.
        var flinch = look.Attach(new ClipPlayer(new Clip("Flinch", .45f, t => look.Angles = (-35 * Ease.Wobble(t), 180, 12 * Ease.Wobble(t, 2.5f)))));
        var target = node.Attach(new Pistol { Tally = tally });
        var shatter = node.Attach(new Shatter(colour));
        // Half a lane deep, .05, which leaves .05 of clear space between neighbours when their
        // paths cross.
        node.Attach(new Collider { Size = (plan.Reach, plan.Reach, LaneGap / 2) });
        node.Attach(new Motion(Ride));
        Ride(0);

        target.Struck += () =>
        {
            flinch.Play("Flinch");
            // A child of the look, so the crack flinches with it; the angle changes with Popal so
            // that marks do not coincide.
            look.Add(new Node(Targets.Crack) { Angles = (0, 0, target.Popal * 160), Shadow = Shadow.None });
            Targets.Sparks.Spawn(scene, node.Position - (0, 0, .2));
            scene.Game.Platform.Audio.PlayOneShot(Sounds.TargetHit);
        };
        target.Broke += () =>
        {
            shatter.Explode();
            Effects.Poof.Spawn(scene, node.Position);
            scene.Game.Platform.Audio.PlayOneShot(Sounds.TargetBurst);
        };

        void Ride(float seconds)
        {
            var (at, anchor) = plan.Ride(index, seconds);
            // Depth is left at zero, so the stick stays within its lane. Its length becomes the
            // scale along z: a duck at height 2 over an anchor at .7 gets 1.3.
            var toAnchor = new Vector3(anchor.Value - at.Value, 0);

            // A jump, so that a duck going back to the start of its rail sweeps up no bullet.
            node.JumpTo(Pose.At((at.X, at.Y, lane)));
            (stick.Rotation, stick.Scale) = (Quat.Facing(toAnchor), (1, 1, toAnchor.Length()));
        }
    }
}
