namespace Wobbleton.Art.Figures;

/// <summary>Hats that several people wear, for a head that is a ball of radius 1.</summary>
internal static class Hats
{
    /// <summary>Until disposed, draws from the middle of a hat's rim, pushed back to leave the face in the light.</summary>
    public static MeshBuilder.Scope OnCrown(this MeshBuilder m, double rake = 0) => m.At((0, .52, -.12), (-15, 0, rake));

    public static void Cap(this MeshBuilder m, Rgba crown, Rgba peak)
    {
        using var worn = m.OnCrown();
        m.Lathe(crown, default, [(.7, -.12), (1.04, -.02), (.8, .54), (0, .8)], smooth: true);
        m.Ball(peak, (0, .05, .98), (1.55, .22, 1.35), (8, 0, 0));
        m.Ball(peak, (0, .78, 0), .13);
    }

    public static void Beanie(this MeshBuilder m, Rgba wool, Rgba trim)
    {
        using var worn = m.OnCrown();
        m.Dome(wool, default, (2, .95, 2));
        m.Ring(trim, default, .93, .18);
        m.Ball(trim, (0, 1.1, 0), .28);
    }

    public static void Brimmed(this MeshBuilder m, Rgba felt, Rgba band, double brim = 1.5, double height = .75, double round = .4)
    {
        using var worn = m.OnCrown();
        m.Ball(felt, (0, .04, 0), (brim * 2, .22, brim * 2));
        m.Lathe(felt, default, [(.95, 0), (.88, height), (0, height)], round);
        m.Lathe(band, default, [(1.01, .08), (.99, .32), (.85, .34)]);
    }

    /// <summary>A uniform's cap, with a flat top and a badge.</summary>
    public static void Peaked(this MeshBuilder m, Rgba cloth, Rgba band)
    {
        using var worn = m.OnCrown();
        m.Cylinder(band, (0, .15, 0), 1.02, .4);
        m.Ball(cloth, (0, .52, .05), (2.4, .62, 2.4), (-6, 0, 0));
        m.Ball(Ink.Gloss(), (0, .02, .8), (1.45, .15, 1.1), (10, 0, 0));
        m.Ball(Gold.Gloss(), (0, .3, 1.06), (.36, .36, .16));
    }
}
