/*
 * Dresses a torso whose outline is given by Girth, the radius at a height. Shell turns a range of
 * that outline into a surface, and Trunk, and garments made with Cloth, go through it, so they
 * follow the body whatever the height. OnChest uses the same outline to place and tilt small parts
 * on the surface. Cloth lifts its shell by layer and by the builder's tolerance, since coarser
 * facets need a wider gap to keep the body from showing through. Skirts, capes and collars have
 * shapes of their own.
 */
namespace Wobbleton.Art.Figures;

/// <summary>A torso that reaches from -1 to 1 along each axis, and what is worn on it.</summary>
internal static class Clothes
{
    /// <summary>
    /// The height where top and trousers meet. Belt, Dungarees and Trunk share it, so moving it
    /// moves them together.
    /// </summary>
    private const double Waist = -.42;

    public static void Trunk(this MeshBuilder m, Rgba top, Rgba trousers)
    {
        m.Shell(trousers, -1, Waist, 0);
        m.Shell(top, Waist, 1, 0);
    }

    /// <summary>Cloth between two heights, all round or over some degrees: a stripe, a bib, an apron. A higher layer covers a lower.</summary>
    public static void Cloth(this MeshBuilder m, Surface cloth, double from, double to, double sweep = 360, double yaw = 0, int layer = 1) =>
        m.Shell(cloth, from, to, layer * (.015 + m.Tolerance * .9), sweep, yaw);

    /// <summary>Until disposed, draws on the front of the torso at a height, facing outward.</summary>
    public static MeshBuilder.Scope OnChest(this MeshBuilder m, double y, double yaw = 0)
    {
        // The tilt comes from how the girth changes over a height of .1. Around y .45 it falls
        // from about .936 to .900, which gives about -20 degrees, so a button there leans back
        // with the chest.
        double slope = double.RadiansToDegrees(Math.Atan2(Girth(y + .05) - Girth(y - .05), .1));
        var place = Pose.At((0, y, 0), yaw).Point((0, 0, Girth(y) + .04));
        return m.At(place, (slope, yaw, 0));
    }

    public static void Buttons(this MeshBuilder m, Rgba colour, double yaw = 0)
    {
        for (int i = 0; i < 3; i++)
            using (m.OnChest(.45 - i * .3, yaw))
                m.Ball(colour.Gloss(), default, (.19, .16, .14));
    }

    public static void Belt(this MeshBuilder m, Rgba leather)
    {
        // Layer 2 doubles the lift of ordinary cloth, so the belt lies over shirts, bibs and
        // tabards drawn at layer 1.
        m.Cloth(leather, Waist - .12, Waist + .1, layer: 2);
        m.Box(Gold.Gloss(), (0, Waist, 1.06), (.42, .32, .16));
    }

    public static void Stripes(this MeshBuilder m, Rgba colour)
    {
        // Bands of .17 start .36 apart: -.25 to -.08, .11 to .28 and .47 to .64.
        for (int i = 0; i < 3; i++)
            m.Cloth(colour, -.25 + i * .36, -.08 + i * .36);
    }

    public static void Dungarees(this MeshBuilder m, Rgba denim)
    {
        m.Cloth(denim, Waist - .05, .35, sweep: 84);
        foreach (int _ in m.BothSides())
        {
            // The strap starts at .3, below the bib's top at .35, and spans yaws 23 to 41, inside
            // the bib's edge at 42, so the two join without a gap.
            m.Cloth(denim, .3, .97, sweep: 18, yaw: 32);
            m.Cloth(denim, Waist, .97, sweep: 18, yaw: 155);
            using (m.OnChest(.28, 31))
                m.Ball(Yellow.Gloss(), default, (.2, .2, .14));
        }
    }

    public static void Skirt(this MeshBuilder m, Rgba cloth, double hem = -1.15, double flare = 1.35) =>
        m.Lathe(cloth, default, [(0, hem), (flare, hem), (1.12, -.26), (.7, -.2)], round: .15);

    public static void Collar(this MeshBuilder m, Rgba cloth, double thickness = .2) => m.Ring(cloth, (0, .84, 0), .62, thickness);

    public static void Scarf(this MeshBuilder m, Rgba wool)
    {
        m.Collar(wool);
        m.Rod(wool, (.3, .72, .76), (.45, .15, .98), .14, .19);
    }

    public static void BowTie(this MeshBuilder m, Rgba silk, double size = 1)
    {
        using var placed = m.At((0, .66, .88), (-20, 0, 0), size);
        m.Ball(silk.Darker(), (0, 0, .05), .11);
        m.Extrude(silk, default, [(-.42, -.2), (0, -.05), (.42, -.2), (.42, .2), (0, .05), (-.42, .2)], .14, round: .06);
    }

    public static void Cape(this MeshBuilder m, Rgba cloth, double hem = -1.35, double flare = 1.65)
    {
        // The outline goes down the inside, round the hem and back up the outside, which gives the
        // cloth thickness. With the default flare the hem runs from 1.49 to 1.65.
        ReadOnlySpan<Xy> drape = [(.6, .85), (1.02, .2), (flare - .16, hem), (flare, hem - .03), (1.16, .3), (.66, .98)];
        m.Lathe(cloth, (0, 0, -.08), drape, round: .5, turn: (0, 180, 0), sweep: 150);
    }

    public static void Backpack(this MeshBuilder m, Rgba canvas)
    {
        m.Box(canvas, (0, .05, -1.15), (1.4, 1.3, .8), round: .3);
        foreach (int _ in m.BothSides())
            m.Cloth(canvas, -.1, .95, sweep: 16, yaw: 40);
    }

    /// <summary>
    /// The radius is 1 at y 0 and 0 at both ends, and the last factor makes the lower half slightly
    /// fuller. Max keeps heights beyond 1, which OnChest can ask for near the top, from raising a
    /// negative number to a fraction and yielding NaN.
    /// </summary>
    private static double Girth(double y) => Math.Pow(Math.Max(0, 1 - Math.Pow(Math.Abs(y), 2.8)), 1 / 2.4) * (1 - .08 * y);

    private static void Shell(this MeshBuilder m, Surface cloth, double from, double to, double lift, double sweep = 360, double yaw = 0)
    {
        // Both heights must lie within -1 to 1, or Asin gives NaN. Equal steps in angle crowd the
        // rings towards the ends, where the outline curves in fastest.
        double low = Math.Asin(from), high = Math.Asin(to);
        // At least one piece means at least two points, so the division by Length - 1 below cannot
        // be by zero.
        var profile = new Xy[Math.Max(1, Curves.Pieces(1.3f, (float)(high - low), m.Tolerance)) + 1];
        for (int i = 0; i < profile.Length; i++)
        {
            double y = Math.Sin(double.Lerp(low, high, i / (profile.Length - 1.0)));
            profile[i] = (Girth(y) + lift, y);
        }

        m.Lathe(cloth, default, profile, smooth: true, turn: (0, yaw, 0), sweep: sweep);
    }
}
