/*
 * Builds the battle's physical ring under one world node and hands back both robots. AddRing lays
 * fences and props in mirrored pairs, then assembles each robot from a driven body with a knife
 * and a rider's seat hung from it as child nodes. From then on the pieces act by their own
 * components: riders read the win flags in the game's store every frame, and props respond when
 * exploded.
 */
using Wobbleton.Art.Arena;
using Wobbleton.Art.Audio;
using Wobbleton.Scripts.Characters.Battle;

namespace Wobbleton.Scenes.Battle;

/// <summary>The fence, the two robots and the props. Half a turn maps it onto itself, so neither colour is favoured.</summary>
public static class BattleRing
{
    private const double FenceThickness = 2, RiderWidth = .7, BladeLength = .9;

    /// <summary>A robot starts this far into the fence: that first bump is what sets it going.</summary>
    private const double Nudge = .01;

    /// <summary>
    /// Spots for one half; multiplying by -1 gives the other, so (.2, 0, 1.3) also puts a prop at
    /// (-.2, 0, -1.3).
    /// </summary>
    private static readonly Xyz[] PropSpots = [(.2, 0, 1.3), (1.3, 0, -1.1), (2.5, 0, 1.55), (.8, 0, .2)];

    /// <summary>Returns the blue robot and the red one.</summary>
    public static (Node Blue, Node Red) AddRing(this Node world)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // Centred half a thickness outside the ring, so the inner face lies exactly on its
            // edge.
            AddFence(world, (side * (LivingRoom.RingWidth + FenceThickness) / 2, 0, 0), (FenceThickness, 8, 12));
            AddFence(world, (0, 0, side * (LivingRoom.RingDepth + FenceThickness) / 2), (12, 8, FenceThickness));
            // Opposite props share a model but not a colour index: for i = 1, side -1 picks 2 and
            // side 1 picks 4, before wrapping.
            foreach (var (i, spot) in PropSpots.Index())
                AddProp(world, Breakables.All[i % Breakables.All.Count], spot * side, Party[(i * 2 + side + 1) % Party.Count]);
        }

        // Blue takes the negative x end, which RobotEnding also assumes when both robots share an
        // x.
        return (AddRobot(world, BattleSide.Sini, Blue, -1), AddRobot(world, BattleSide.Krasa, Red, 1));
    }

    private static void AddFence(Node world, Xyz at, Xyz size) => world.Add(new Node { Name = "Fence", Position = at }).Attach(new Collider { Size = size });

    private static void AddProp(Node world, Model model, Xyz at, Rgba colour)
    {
        var prop = world.Add(new Node(model) { Position = at, Material = new(colour) });
        prop.Attach(new Collider { Size = (.4, 1, .4), IsZone = true, IsRound = true });
        prop.Attach(new Shattering(colour));
        prop.Attach(new ClickOrTapToExplode());
    }

    private static Node AddRobot(Node world, BattleSide side, Rgba colour, int end)
    {
        // The yaw, 90 for blue and -90 for red, turns each robot to face the other across the
        // ring.
        var start = Pose.At((end * (LivingRoom.RingWidth / 2 - Robots.Radius + Nudge), 0, 0), -90 * end);
        var robot = world.Add(new Node(Robots.Vacuum) { Tag = side.RobotTag, Pose = start, Material = new(colour) });
        robot.Attach(new Collider { Size = (Robots.Radius * 2, 4, Robots.Radius * 2), IsRound = true });
        robot.Attach(new Body());
        robot.Attach(new PolesosDrive());

        // Set back by half the blade, so the collider's front end lies at KnifeTip.
        var knife = robot.Add(new Node { Name = "Knife", Position = (0, Robots.KnifeHeight, Robots.KnifeTip - BladeLength / 2) });
        knife.Attach(new Collider { Size = (.24, .3, BladeLength), IsZone = true });
        knife.Attach(new Noz());

        var seat = robot.Add(new Node { Tag = side.RiderTag, Position = (0, .42, 0) });
        seat.Attach(new Collider { Size = (RiderWidth, 1, RiderWidth), IsZone = true, IsRound = true });
        // The figure is a child of the seat, so its sway and hops leave the seat's collider still.
        AnimateRider(seat.Add(new Node(Robots.Rider) { Material = new(colour) }), side, colour);
        return robot;
    }

    /// <summary>A rider sways as it goes, hops when it has won, and pops when it has lost.</summary>
    private static void AnimateRider(Node rider, BattleSide side, Rgba colour) => rider.Attach(new Motion(seconds =>
    {
        var game = rider.Scene!.Game;
        rider.Angles = (0, 0, 7 * Ease.Wave(seconds, .9));
        rider.Position = (0, game.Store.Get(side.Pobeda) * .35 * Ease.Hump(seconds * 2 % 1), 0);
        // Tests the rival's win, not this side's lack of one, so both riders pop if both sides
        // have won.
        if (game.Store.Get(side.Rival.Pobeda) != 1)
            return;
        rider.Scene.World.Burst(rider.WorldPosition + Vector3.UnitY * .4f, colour);
        game.Platform.Audio.PlayOneShot(Sounds.TargetBurst);
        rider.Hide();
    }));

    private sealed class Shattering(Rgba colour) : Component, IExplosive
    {
        public void Explode()
        {
            Game.Scene.World.Burst(Node.Position + (0, .3, 0), colour);
            Game.Platform.Audio.PlayOneShot(Sounds.Shatter);
        }
    }
}
