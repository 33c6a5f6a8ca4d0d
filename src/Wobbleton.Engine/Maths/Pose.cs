namespace Wobbleton.Engine;

/// <summary>Where something stands and which way it faces.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public float Yaw => Quat.Yaw(Forward);

    public static Pose At(Xyz position, double yaw = 0) => new(position, Quat.FromEuler((0, yaw, 0)));

    public static Pose Looking(Xyz from, Xyz at) => new(from, Quat.Facing(at - from));

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));

    /// <summary>The point at an offset along this pose's own axes.</summary>
    public Vector3 Point(Xyz offset) => Position + Vector3.Transform(offset, Rotation);

    /// <summary>This pose moved along its own axes and then turned about its own up axis.</summary>
    public Pose Shifted(Xyz offset, double yaw = 0) => new(Point(offset), Rotation * Quat.FromEuler((0, yaw, 0)));
}
