/*
 * Sets one of the manager's two crate stacks beside the road, keeps it bobbing, and leaves a
 * callback on the car's mover that sets the stack off as the car draws near.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Roads;
using static Wobbleton.Scenes.Levels.RoadMap;

namespace Wobbleton.Scenes.Levels;

/// <summary>One of a level's two stacks of crates, which lands beside the road as the car comes near.</summary>
public sealed record FallingCrates(float At, int Index) : IRoadFeature
{
    private const float Notice = 11;

    public void Build(TrafficLevel level)
    {
        var stack = (Node)level.Manager.Korobki[Index];
        // Index 0 goes to the right of the road, any other index to the left.
        stack.Pose = level.Roads.Main.PoseAt(At).Shifted(((Index == 0 ? 1 : -1) * (Edge + .9), 0, 0), 200);
        level.Roads.Reserve(stack.Position, 1.5f);
        var crates = stack.Add(RoadProps.Crates);
        // The absolute value turns swings into bounces, so the crates never dip below the stack.
        crates.Attach(new Motion(seconds => crates.Position = (0, 5 * MathF.Abs(Ease.Wobble(seconds / 1.1f, swings: 1.25f)), 0)));
        // With At at 40, this fires at 29, converted to the lane's own distance.
        level.Car.Mover.At(level.LaneDistance(At - Notice), () =>
        {
            level.Manager.KorodkiAkt(Index);
            level.PlayNear(stack.Position, Sounds.Poof);
        });
    }
}
