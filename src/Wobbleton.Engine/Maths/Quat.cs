namespace Wobbleton.Engine;

/// <summary>Rotations from angles in degrees.</summary>
public static class Quat
{
    /// <summary>Rolls about Z, then pitches about X (positive dips the nose), then yaws about Y (positive turns right).</summary>
    public static Quaternion FromEuler(Xyz degrees)
    {
        var radians = degrees.Value * (MathF.PI / 180);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The upright rotation that points +Z along <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z)), 0);

    /// <summary>The heading of a direction in degrees: 0 along +Z, 90 along +X.</summary>
    public static float Yaw(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
}
