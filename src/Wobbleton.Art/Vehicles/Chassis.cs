namespace Wobbleton.Art.Vehicles;

/// <summary>Where a road vehicle's wheels are. Each axle is a joint that turns about X, the front one first.</summary>
public sealed record Chassis(double WheelRadius, double HalfTrack, double Front, double Rear)
{
    public double RearRadius { get; init; } = WheelRadius;

    /// <summary>Gives each rear wheel a joint of its own, the right one first.</summary>
    public bool SplitsRear { get; init; }

    public Joint[] Axles => SplitsRear
        ? [new((0, WheelRadius, Front)), new((HalfTrack, RearRadius, Rear)), new((-HalfTrack, RearRadius, Rear))]
        : [new((0, WheelRadius, Front)), new((0, RearRadius, Rear))];
}
