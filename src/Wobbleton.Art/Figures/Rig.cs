namespace Wobbleton.Art.Figures;

/// <summary>The joints that every figure has, as places in <see cref="Node.Joints"/>.</summary>
public static class Rig
{
    public const int Hips = 0, Chest = 1, Head = 2, Eyes = 3, Mouth = 4;
    public const int RightArm = 5, RightForearm = 6, LeftArm = 8, LeftForearm = 9;
    public const int RightLeg = 11, LeftLeg = 12;

    /// <summary>A hand keeps the chest's axes whatever its arm does, so a prop that it holds stays upright and faces forward.</summary>
    public const int RightHand = 7, LeftHand = 10;

    /// <summary>The degrees by which a resting arm stands off the body, and by which its elbow is bent.</summary>
    internal const float RestSplay = 33, RestBend = 28;

    /// <summary>The direction of the mouth from the middle of the head.</summary>
    internal static readonly Vector3 MouthAxis = Vector3.Transform(Vector3.UnitZ, Quat.FromEuler((-Faces.MouthPitch, 0, 0)));
}
