/*
 * Builds the room, fences, robots and breakables of the battle in one call to Add. Each side gets
 * a pose turned by 0 or 180 degrees, and its pieces are placed through that pose, so coordinates
 * are written for one half only. Once both robots exist, each gets an ending that knows its rival.
 * From then on small motions read the scene's store to drive the hum and the riders' flags.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Figures;
using Wobbleton.Art.LivingRoom;
using Wobbleton.Scripts.Characters.Battle;

namespace Wobbleton.Scenes.Battle;

/// <summary>The rug with its fence, breakables and robots. One half is the other turned about the middle, so neither colour is favoured.</summary>
internal static class Arena
{
    private const double FenceThickness = 2, RiderSize = 1.1;

    /// <summary>
    /// Given in one half's own frame. The other half turns them by 180 degrees, so (-.5, 0, 1.3)
    /// also yields (.5, 0, -1.3). They are zipped with the breakables, so the shorter list decides
    /// how many stand in a half.
    /// </summary>
    private static readonly Xyz[] BreakableSpots = [(-.5, 0, 1.3), (-2.4, 0, -1.4), (1.3, 0, .9)];

    /// <summary>Builds the arena, and gives each side's drawn robot, which the ending moves.</summary>
    public static IReadOnlyList<(BattleSide Side, Node Shell)> Add(Scene scene)
    {
        var (rug, store) = (LivingRoomArt.Rug, scene.Game.Store);
        scene.World.Add(LivingRoomArt.Room, yaw: 180).Shadow = Shadow.Still;
        var robots = new Dictionary<BattleSide, (Node Robot, Node Shell)>();
        foreach (var side in (BattleSide[])[BattleSide.Sini, BattleSide.Krasa])
        {
            var half = Pose.At(default, side == BattleSide.Sini ? 0 : 180);
            // The centre lies half a thickness outside the rug, so the inner face falls on the
            // rug's edge. The two extra thicknesses in the length close the corners.
            AddFence(scene.World, half.Point((-(rug.X + FenceThickness) / 2, 0, 0)), (FenceThickness, 4, rug.Y + 2 * FenceThickness));
            AddFence(scene.World, half.Point((0, 0, -(rug.Y + FenceThickness) / 2)), (rug.X + 2 * FenceThickness, 4, FenceThickness));

            // A robot stands until its first bump, so it starts out leaning on the fence.
            robots.Add(side, AddRobot(scene.World, store, side, half.Shifted((-rug.X / 2 + Vacuums.Radius - .01, 0, 0), 120)));
            foreach (var ((model, colour), spot) in LivingRoomArt.Breakables.Zip(BreakableSpots))
                AddBreakable(scene.World.Add(model, half.Point(spot), half.Yaw), colour);
        }

        // Needs a pass of its own: each ending takes the rival's robot, which does not exist yet
        // while the first side is being built.
        foreach (var (side, (robot, shell)) in robots)
            shell.Attach(new RobotEnding(side, robot, robots[side.Rival].Robot));

        var hum = scene.Run(new SoundSource(Loops.Vacuum) { FollowsClock = true });
        scene.World.Attach(new Motion(_ => hum.IsPlaying = store.Get(BattleRules.Vikl) == 0));
        return [.. robots.Select(pair => (pair.Key, pair.Value.Shell))];
    }

    private static void AddFence(Node world, Vector3 centre, Xyz size) => world.Add(new Node { Position = centre }).Attach(new Collider { Size = size });

    private static (Node Robot, Node Shell) AddRobot(Node world, PreferenceStore store, BattleSide side, Pose start)
    {
        bool blue = side == BattleSide.Sini;
        var robot = world.Add(new Node { Tag = side.RobotTag, Pose = start });
        robot.Attach(new Collider { Size = (2 * Vacuums.Radius, 4, 2 * Vacuums.Radius), IsRound = true });
        robot.Attach(new Body());
        robot.Attach(new PolesosDrive());
        var seat = robot.Add(new Node { Tag = side.RiderTag, Position = (0, Vacuums.SeatHeight, -.06) });
        seat.Attach(new Collider { Size = (.9, 1, .9), IsRound = true, IsZone = true });
        // Centred halfway between the body's rim and the knife's tip and as long as the gap
        // between them, so the zone starts just where the round body ends.
        var knife = robot.Add(new Node { Position = (0, .4, (Vacuums.Radius + Vacuums.KnifeTip) / 2) });
        knife.Attach(new Collider { Size = (.26, 1, Vacuums.KnifeTip - Vacuums.Radius), IsZone = true });
        knife.Attach(new Noz());

        // What is drawn rides on a shell of its own, which the ending can move without moving what decides the battle.
        var shell = robot.Add(new Node(blue ? Vacuums.BlueRobot : Vacuums.RedRobot));
        shell.Attach(new Motion(seconds => shell.Joints[0].Angles = shell.Joints[1].Angles = (0, seconds * 500, 0)));
        var rider = shell.AddFigure(Townsfolk.All[blue ? 0 : 4], (0, Vacuums.SaddleHeight, -.2), 0, Stance.Sit);
        (rider.Node.Size, rider.Unscaled) = (RiderSize, true);
        // Read from the store, so nothing has to tell the riders the result. If both sides' values
        // are 1, each rider gets both flags.
        shell.Attach(new Motion(_ =>
        {
            rider.SetFlag("O", store.Get(side.Rival.Pobeda) == 1);
            rider.SetFlag("ProbaWin", store.Get(side.Pobeda) == 1);
        }));
        return (robot, shell);
    }

    private static void AddBreakable(Node prop, Rgba colour)
    {
        prop.Attach(new Collider { Size = (.4, 1, .4), IsRound = true, IsZone = true });
        prop.Attach(new Shatter(colour));
        prop.Attach(new ClickOrTapToExplode());
    }
}
