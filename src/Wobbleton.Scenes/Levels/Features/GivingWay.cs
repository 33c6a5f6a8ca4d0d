using Wobbleton.Scripts.Levels;

namespace Wobbleton.Scenes.Levels;

/// <summary>When those who cross the player's lane hold back.</summary>
internal static class GivingWay
{
    /// <summary>A driver who sees something step out needs this long to have stopped.</summary>
    private const float StoppingSeconds = .9f;

    /// <summary>The room that is left beside a stalled car: more than anything crosses in the longest frame.</summary>
    private const float Berth = .8f;

    /// <summary>Tells whether the player's car is on the road within a reach of a distance, or too near to stop short of there.</summary>
    public static Func<bool> IsClaiming(this TrafficLevel level, float at, float reach)
    {
        var (car, halfCar) = (level.Car.Mover, level.Car.Collider.Size.Z / 2);
        var (from, to) = (level.LaneDistance(at - reach), level.LaneDistance(at + reach));
        return () => car.Distance + halfCar + car.Pace * StoppingSeconds > from && car.Distance - halfCar < to;
    }

    /// <summary>
    /// Tells whether something that is already crossing must wait beside the lane, because the player's car
    /// has broken down in its way. It waits on until the repaired car has driven clear.
    /// </summary>
    public static Func<bool> IsBlockedByBreakdown(this TrafficLevel level, Node crosser, float at, Func<bool> claimed)
    {
        var (engine, lane) = (level.Car.Node.Part<CarUrovni>()!, level.LanePose(at));
        var right = lane.Point((1, 0, 0)) - lane.Position;
        float touching = (level.Car.Collider.Size.X + crosser.Part<Collider>()!.Size.Z) / 2;
        bool waiting = false;
        return () =>
        {
            float toGo = Vector3.Dot(lane.Position - crosser.WorldPosition, right) * MathF.Sign(Vector3.Dot(crosser.Forward, right));
            return waiting = claimed() && (waiting || engine.IsStalled && toGo - touching is > 0 and < Berth);
        };
    }
}
