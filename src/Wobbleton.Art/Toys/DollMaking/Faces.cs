/*
 * Builds heads and faces as flat stickers and small solids around a ball. AnimalHead opens a scope
 * at the middle of the head, draws the ball, eyes, brows and cheeks, and returns the scope still
 * open; Head adds a nose, mouth and ears to that. The caller must keep the scope while adding
 * features or hats and dispose it afterwards. OnFace places stickers on the ball's surface, and
 * small differences in lift decide which sticker covers which.
 */
namespace Wobbleton.Art.Toys.DollMaking;

/// <summary>
/// The mood is read in two places: AnimalHead picks the eyes and Mouth the lips. Without a call to
/// Mouth, Laugh looks the same as Smile.
/// </summary>
internal enum Mood { Smile, Laugh, Wink, Dreamy }

/// <summary>Heads and their features. Once a head is made, everything is drawn about its middle until its scope ends.</summary>
internal static class Faces
{
    /// <summary>
    /// Sets the ball and the distance used by OnFace. Muzzles, ears and glasses hold numbers of
    /// their own that suit 23, so they do not follow a change here.
    /// </summary>
    private const double Radius = 23;

    private static readonly Rgba Lips = Cocoa.Mix(Red, .2).Darker(.35);

    public static MeshBuilder.Scope Head(this MeshBuilder m, Rgba skin, Mood mood = Mood.Smile, double tilt = 0)
    {
        var head = m.AnimalHead(skin, mood, tilt);
        m.Ball(skin.Mix(Red, .15), (0, -5, 22), (5.5, 4.4, 5));
        m.Mouth(mood);
        foreach (int _ in m.BothSides())
            m.Ball(skin, (22.5, -4, 2), (7, 9, 6));
        return head;
    }

    /// <summary>A head with eyes and cheeks only, ready for a muzzle or a beak.</summary>
    public static MeshBuilder.Scope AnimalHead(this MeshBuilder m, Rgba fur, Mood mood = Mood.Smile, double tilt = 0, double height = 72)
    {
        // Left open on purpose, as the caller owns it. The pitch of -5 tips the face slightly
        // upward.
        var head = m.At((0, height, 0), (-5, 0, tilt));
        m.Ball(fur, default, Radius);
        foreach (int side in m.BothSides())
        {
            // Dreamy shuts both eyes; Wink shuts only the mirrored one, where side is -1.
            using (m.OnFace(23, -1, lift: .8))
                m.Eye(side, isShut: mood == Mood.Dreamy || mood == Mood.Wink && side < 0);
            using (m.OnFace(24, 19))
                m.Arch(fur.Mix(Ink, .5).Mix(Cocoa, .4).Darker(.3), 3.8, 1.3);
            using (m.OnFace(41, -20))
                m.Spot(fur.Mix(Red.Mix(Pink, .65), .75), default, 7.5, 5.2);
        }

        return head;
    }

    /// <summary>Until disposed, draws flat on the head, at so many degrees to the right of the nose and above it.</summary>
    public static MeshBuilder.Scope OnFace(this MeshBuilder m, double right, double up, double lift = .3)
    {
        // The angle up is negated because a positive pitch turns +Z downward. The same turn moves
        // the spot and faces it outward: 30 up with a lift of .6 gives y 11.8 and z 20.4.
        Xyz turn = (-up, right, 0);
        return m.At(Vector3.Transform(new Vector3(0, 0, (float)(Radius + lift)), Quat.FromEuler(turn)), turn);
    }

    /// <param name="side">-1 when mirrored, so that both glints face the same light.</param>
    public static void Eye(this MeshBuilder m, int side, bool isShut = false)
    {
        if (isShut)
        {
            m.Arch(Ink, 4.4, 2.4);
            return;
        }

        m.Spot(White, default, 9.4, 11);
        m.Spot(Ink.Darker(.4), (-.5, -.1, .3), 7.2, 9.2);
        // The glint ends up 1.2 to the same side of both pupils: .7 against -.5 here, and -1.7
        // against .5 before and after mirroring respectively would not match, so side must be
        // passed on correctly.
        m.Spot(White.Glowing(), (side * 1.2 - .5, 1.8, .6), 2.8, 3);
    }

    public static void Mouth(this MeshBuilder m, Mood mood)
    {
        using var placed = m.OnFace(0, -27);
        m.Smile(isOpen: mood is Mood.Laugh or Mood.Wink);
    }

    /// <summary>
    /// Draws at the current origin, so the caller must first open a scope on the surface that
    /// carries the mouth.
    /// </summary>
    public static void Smile(this MeshBuilder m, bool isOpen)
    {
        if (isOpen)
        {
            m.Patch(Lips, default, [(-5.6, 2), (-4, -2.2), (0, -4), (4, -2.2), (5.6, 2), (0, 1.4)], smooth: true);
            m.Spot(Pink.Mix(Red, .4), (0, -2, .3), 5.4, 3.2);
        }
        else
        {
            m.Patch(Lips, default, [(-5.8, 2), (-3.6, -1.2), (0, -2.4), (3.6, -1.2), (5.8, 2), (3, .3), (0, -.4), (-3, .3)], smooth: true);
        }
    }

    /// <summary>
    /// Brings its own mouth, at 25.1 just before the muzzle's front of 18 + 14 / 2 = 25, so Mouth
    /// is not needed as well.
    /// </summary>
    public static void Muzzle(this MeshBuilder m, Surface fur, Rgba nose)
    {
        m.Ball(fur, (0, -10, 18), (20, 15, 14));
        m.Ball(nose.Gloss(), (0, -6, 24), (7.5, 5, 5));
        using (m.At((0, -12, 25.1), (18, 0, 0), .8))
            m.Smile(isOpen: true);
    }

    public static void Snout(this MeshBuilder m, Rgba skin)
    {
        m.Ball(skin, (0, -11, 18), (25, 17, 20));
        foreach (int _ in m.BothSides())
            m.Ball(skin.Darker(.45), (4.5, -8, 26.5), 1.4);
        using (m.At((0, -13, 28.2), (15, 0, 0), .8))
            m.Smile(isOpen: false);
    }

    /// <summary>
    /// The pitch of 100 points the box's narrowed top forward and a little down, which makes the
    /// tip.
    /// </summary>
    public static void Beak(this MeshBuilder m, double width) =>
        m.Box(Orange, (0, -7, 25), (width, 10, 8), round: 2.5, top: (.3, .4), turn: (100, 0, 0));

    public static void RoundEars(this MeshBuilder m, Surface fur, Surface inside)
    {
        foreach (int _ in m.BothSides())
        {
            m.Ball(fur, (17, 19, 1), (17, 17, 10));
            m.Spot(inside, (17.5, 20, 6.2), 8, 8);
        }
    }

    public static void PointedEars(this MeshBuilder m, Surface fur)
    {
        foreach (int _ in m.BothSides())
        {
            using var ear = m.At((13, 17, 2), (0, 0, -28));
            m.Extrude(fur, default, [(-9, -2), (9, -2), (0, 18)], 6, round: 2, bevel: 2);
            m.Patch(Pink, (0, 0, 3.3), [(-4, 2), (4, 2), (0, 11)], round: 1);
        }
    }

    public static void Whiskers(this MeshBuilder m, Surface surface)
    {
        foreach (int _ in m.BothSides())
        {
            m.Rod(surface, (13, -8, 18), (28, -5, 18), .6);
            m.Rod(surface, (13, -10, 17), (27, -13, 17), .6);
        }
    }

    public static void Glasses(this MeshBuilder m, Surface frames)
    {
        foreach (int _ in m.BothSides())
        {
            // The lift of 1.6 clears the glint, the highest layer of the eye at .8 + .6 = 1.4.
            using (m.OnFace(22, -1, lift: 1.6))
                m.Loop(frames, default, 7.8, 1.2);
            m.Rod(frames, (16, 1, 19), (23, 2, 3), 1);
        }
    }

    private static void Arch(this MeshBuilder m, Surface surface, double half, double rise)
    {
        double x = half * .55, y = rise * .75;
        // The outline runs along the lower edge and back along the upper one. The band is 1.2
        // thick at the ends and 1.8 in the middle.
        m.Patch(surface, default, [(-half, 0), (-half, -1.2), (-x, y - 1.7), (0, rise - 1.8), (x, y - 1.7), (half, -1.2), (half, 0), (x, y), (0, rise), (-x, y)]);
    }
}
