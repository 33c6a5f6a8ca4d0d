namespace Wobbleton.Art.Figures;

/// <summary>An arm's angles in degrees, from hanging straight down. They mean the same for either side.</summary>
/// <param name="Twist">Which way the elbow bends: 0 forward, 90 away from the body, -90 toward it.</param>
internal readonly record struct Arm(double Out, double Forward = 0, double Bend = Rig.RestBend, double Twist = 0)
{
    public static Arm Lerp(Arm a, Arm b, double t) =>
        new(double.Lerp(a.Out, b.Out, t), double.Lerp(a.Forward, b.Forward, t), double.Lerp(a.Bend, b.Bend, t), double.Lerp(a.Twist, b.Twist, t));
}

/// <summary>A leg's angles in degrees, from standing.</summary>
internal readonly record struct Leg(double Forward, double Out = 0)
{
    public static Leg Lerp(Leg a, Leg b, double t) => new(double.Lerp(a.Forward, b.Forward, t), double.Lerp(a.Out, b.Out, t));
}

/// <summary>One moment of a move, for any build. Hips, chest and head are turned by degrees of pitch, yaw and roll.</summary>
internal readonly record struct Posture(
    Arm Right, Arm Left, Xyz Shift = default, Xyz Hips = default, Xyz Chest = default, Xyz Head = default, Leg RightLeg = default, Leg LeftLeg = default)
{
    /// <summary>How much taller and thinner than at rest the body is; below 0 it is squashed.</summary>
    public double Stretch { get; init; }

    /// <summary>From 0, on its feet, to 1, with its bottom on the ground.</summary>
    public double Down { get; init; }

    /// <summary>From 0, eyes open, to 1, shut.</summary>
    public double Squint { get; init; }

    /// <summary>Over a half, the smile is upside down.</summary>
    public double Gloom { get; init; }

    public static Posture Lerp(in Posture a, in Posture b, float t) => new(
        Arm.Lerp(a.Right, b.Right, t), Arm.Lerp(a.Left, b.Left, t), Vector3.Lerp(a.Shift, b.Shift, t),
        Vector3.Lerp(a.Hips, b.Hips, t), Vector3.Lerp(a.Chest, b.Chest, t), Vector3.Lerp(a.Head, b.Head, t),
        Leg.Lerp(a.RightLeg, b.RightLeg, t), Leg.Lerp(a.LeftLeg, b.LeftLeg, t))
    {
        Stretch = double.Lerp(a.Stretch, b.Stretch, t),
        Down = double.Lerp(a.Down, b.Down, t),
        Squint = double.Lerp(a.Squint, b.Squint, t),
        Gloom = double.Lerp(a.Gloom, b.Gloom, t),
    };

    public void ApplyTo(Node figure)
    {
        const double SeatedHip = .09;
        var joints = figure.Joints;
        double hip = double.Lerp(figure.Model!.Joints[Rig.Hips].Pivot.Y, SeatedHip, Down) * (1 + Stretch);
        joints[Rig.Hips].Pose = new(Shift + (0, hip, 0), Quat.FromEuler(Hips));
        joints[Rig.Hips].Scale = (1 - Stretch / 2, 1 + Stretch, 1 - Stretch / 2);
        joints[Rig.Chest].Angles = Chest;
        joints[Rig.Head].Angles = Head;
        joints[Rig.Eyes].Scale = (1, Math.Clamp(1 - Squint, .14, 1), 1);
        joints[Rig.Mouth].Rotation = Quaternion.CreateFromAxisAngle(Rig.MouthAxis, Gloom > .5 ? MathF.PI : 0);
        joints[Rig.RightLeg].Angles = (-RightLeg.Forward, 0, RightLeg.Out);
        joints[Rig.LeftLeg].Angles = (-LeftLeg.Forward, 0, -LeftLeg.Out);
        Bend(joints, Rig.RightArm, Right, 1);
        Bend(joints, Rig.LeftArm, Left, -1);
    }

    /// <summary>An arm is modelled splayed and bent, so its rest is undone before its angles are applied.</summary>
    private static void Bend(IReadOnlyList<Node> joints, int shoulder, Arm arm, int side)
    {
        var splay = Quat.FromEuler((0, 0, Rig.RestSplay * side));
        var unsplay = Quaternion.Conjugate(splay);
        var upper = Quat.FromEuler((-arm.Forward, 0, arm.Out * side)) * Quat.FromEuler((0, arm.Twist * side, 0)) * unsplay;
        var lower = splay * Quat.FromEuler((Rig.RestBend - arm.Bend, 0, 0)) * unsplay;
        joints[shoulder].Rotation = upper;
        joints[shoulder + 1].Rotation = lower;
        joints[shoulder + 2].Rotation = Quaternion.Conjugate(upper * lower);
    }
}
