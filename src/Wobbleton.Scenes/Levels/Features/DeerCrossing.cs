using Wobbleton.Art.Roads;
using Wobbleton.Scripts.Levels;
using static Wobbleton.Scenes.Levels.RoadMap;

namespace Wobbleton.Scenes.Levels;

/// <summary>A deer that trots to and fro over the road, and shies at the verge from a car that is upon it.</summary>
public sealed record DeerCrossing(float At) : IRoadFeature
{
    private const float Turn = Edge + 3.4f, Apart = .6f, Speed = 2.2f;

    /// <summary>The band beside the road in which the deer can still change its mind.</summary>
    private const float NearestHalt = HalfWidth + .4f, FurthestHalt = Edge + .4f;

    public void Build(TrafficLevel level)
    {
        var (centre, claimed) = (level.Roads.Main.PoseAt(At), level.IsClaiming(At, reach: 1.4f));
        level.Stand(RoadProps.DeerSign, centre.Shifted((HalfWidth + .35, KerbHeight, -6), 185), size: 1.2);
        foreach (float right in (float[])[-Turn + 1, -Edge, Edge, Turn - 1])
            level.Roads.Reserve(centre.Point((right, 0, 0)), 1.8f);

        var deer = level.Scene.World.Add(RoadProps.Deer);
        deer.Attach(new Collider { Size = (.5, 1.2, 1.2), Offset = (0, .6, 0) });
        var mover = deer.Attach(new DeerMover { Path = Zones.ToAndFro(centre, Turn, Apart), Speed = Speed, StartsOnBegin = true, Loops = true });
        var animator = deer.Attach(new DeerAnimator());
        var blocked = level.IsBlockedByBreakdown(deer, At, claimed);
        deer.Attach(new Motion(_ =>
        {
            var toRoad = centre.Position - deer.WorldPosition;
            bool shies = claimed() && toRoad.Length() is > NearestHalt and < FurthestHalt && Vector3.Dot(toRoad, deer.Forward) > 0;
            animator.IsTrotting = !blocked() && !shies;
            mover.SetSpeed(animator.IsTrotting ? Speed : 0);
        }));
        level.AddOncomingStop(RoadTags.BotChel, At + 4).ShownWhile(() => Vector3.Distance(centre.Position, deer.WorldPosition) < Edge);
    }
}
