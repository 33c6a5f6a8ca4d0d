/*
 * Draws the features shared by the characters' heads, and the extras worn on them. Face lays down
 * skin, nose, ears, cheeks, brows, eyes and mouth. OnFace turns a direction in degrees into a
 * place on the skin, and flat features are drawn inside its scope. Eyes and mouth are drawn within
 * their own rig joints, apart from the rest of the head. Tolerance decides how much fine work is
 * done, through IsClose and the eye's own check.
 */
namespace Wobbleton.Art.Figures;

/// <summary>Faces and what is worn on them, for a head that is a ball of radius 1.</summary>
internal static class Faces
{
    /// <summary>
    /// Degrees from the middle of the face; negative is down. At radius 1.008 this puts the mouth
    /// at about y -.41, z .92.
    /// </summary>
    public const float MouthPitch = -24;

    private const double EyeYaw = 23;

    public static readonly Rgba Fair = Peach, Rosy = Peach.Mix(Pink, .2), Tan = Peach.Mix(Wood, .42);
    public static readonly Rgba Brown = Wood.Mix(Peach, .12), Deep = Wood.Mix(Cocoa, .3);

    /// <summary>Whether what is drawn at its true size is near enough for its finest touches.</summary>
    public static bool IsClose(this MeshBuilder m) => m.Tolerance < .01;

    public static void Face(this MeshBuilder m, Rgba skin, Rgba brows, bool lashes)
    {
        m.Ball(skin, default, 1);
        m.Ball(skin.Mix(Red, .16), (0, -.11, .98), (.21, .17, .18));
        foreach (int side in m.BothSides())
        {
            m.Ball(skin, (.98, -.1, 0), (.26, .38, .26));
            // The finer setting lasts only for the cheek: both scopes close after the single
            // statement below.
            using (m.OnFace(37, -15))
            using (m.Finer(.4))
                m.Tile(skin.Mix(Red, .36), default, (.3, .21), round: .11);
            using (m.OnFace(EyeYaw + 1, 19))
                m.Patch(brows, default, [(-.14, -.01), (-.1, .05), (.03, .06), (.16, -.03), (.13, -.05), (.01, -.005)], round: .04);
            // The joint is opened before the placement, so the eye is attached to the eyes' joint
            // and can move apart from the head.
            using (m.Joint(Rig.Eyes))
            using (m.OnFace(EyeYaw, 0))
                m.Eye(side, lashes);
        }

        using (m.Joint(Rig.Mouth))
        using (m.OnFace(0, MouthPitch))
        {
            ReadOnlySpan<Xy> smile = [(-.26, .15), (-.13, .085), (0, .07), (.13, .085), (.26, .15), (.18, -.07), (0, -.17), (-.18, -.07)];
            m.Patch(Cocoa.Mix(Red, .15), default, smile, round: .16);
            // The tongue is raised .008 above the mouth so the two flat patches do not share a
            // plane. Its outline stays within the mouth's, so no edge sticks out.
            m.Patch(Red.Lighter(.2), (0, 0, .008), [(-.11, -.075), (0, -.025), (.11, -.075), (0, -.135)], smooth: true);
        }
    }

    /// <summary>Until disposed, draws on the skin, facing outward. The place is in degrees to the right and up from the middle of the face.</summary>
    public static MeshBuilder.Scope OnFace(this MeshBuilder m, double yaw, double pitch, double radius = 1.008)
    {
        // Pitch is negated because a positive turn about x tips the forward axis down, while
        // callers count up as positive.
        var rotation = Quat.FromEuler((-pitch, yaw, 0));
        return m.At(new Pose(Vector3.Transform(new(0, 0, (float)radius), rotation), rotation));
    }

    public static void Glasses(this MeshBuilder m, Rgba frame)
    {
        foreach (int _ in m.BothSides())
        {
            m.Ring(frame.Gloss(), (.38, 0, 1), .28, .04, turn: (90, 14, 0));
            m.Rod(frame, (.66, .03, .9), (1, .08, .15), .035);
        }

        // The bridge crosses the middle, so it is drawn once. It ends at x .11, where the rims,
        // centred at .38 with radius .28, begin at .10.
        m.Rod(frame, (-.11, .05, 1.06), (.11, .05, 1.06), .035);
    }

    public static void Moustache(this MeshBuilder m, Rgba colour)
    {
        foreach (int _ in m.BothSides())
            m.Tube(colour, [(.1, -.22, .98), (.34, -.24, .93), (.58, -.12, .88)], .105, .04);
    }

    /// <summary>Whiskers around the jaw that leaves the smile free.</summary>
    public static void Beard(this MeshBuilder m, Rgba colour, double length = .3)
    {
        foreach (int _ in m.BothSides())
            m.Tube(colour, [(.88, -.2, .2), (.7, -.62, .42), (.2, -.92, .56)], .16, .36);
        // The chin's tip drops with the length: .5 ends at y -1.46 and .15 at y -1.11.
        m.Rod(colour, (0, -1, .6), (0, -.96 - length, .9), .42, .2);
        m.Moustache(colour);
    }

    private static void Eye(this MeshBuilder m, int side, bool lashes)
    {
        // Extra smoothness is spent only when the tolerance is already below .07; for coarser
        // drawings the factor of 1 changes nothing.
        using var fine = m.Finer(m.Tolerance < .07 ? .3 : 1);
        m.Ball(Ink.Gloss(), default, (.25, .35, .12));
        // Multiplying by side cancels the mirroring, so the glint falls on the same side of both
        // eyes, as from a single light. Without it the glints would face each other or turn apart.
        m.Tile(White.Glowing(), (.04 * side, .07, .066), (.1, .11), round: .05);
        m.Tile(White.Glowing(), (-.04 * side, -.075, .064), (.045, .045), round: .022);
        if (lashes)
            m.Patch(Ink, (0, 0, .01), [(.06, .13), (.21, .13), (.1, .04)]);
    }
}
