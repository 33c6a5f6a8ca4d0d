/*
 * Builds hair from a few solids in the head's own space, with the origin at its middle and the
 * face toward +Z. Styles come in layers: Quiff and Curls start from Crop, while Bob, Bun, Bunches
 * and Ponytail start from Fringe, which itself starts from Crop, so a change to either base shows
 * in several styles. Tufts stands alone and leaves the crown bare.
 */
namespace Wobbleton.Art.Figures;

/// <summary>Hair styles, for a head that is a ball of radius 1.</summary>
internal static class Hair
{
    public static readonly Rgba Ginger = Orange.Mix(Brick, .6), Blond = Yellow.Mix(Sand, .35), Dark = Ink.Mix(Cocoa, .35), Silver = Steel.Lighter(.5);

    /// <summary>Plain short hair: what shows under a hat, and what the other styles grow from.</summary>
    public static void Crop(this MeshBuilder m, Rgba colour) =>
        m.Lathe(colour, default, [(.88, -.08), (1.09, .04), (.8, .78), (0, 1.1)], smooth: true, turn: (-46, 0, 0));

    public static void Fringe(this MeshBuilder m, Rgba colour)
    {
        m.Crop(colour);
        m.Ball(colour, (-.24, .68, .6), (1.1, .48, .6), (38, -12, 16));
        m.Ball(colour, (.5, .6, .54), (.74, .42, .54), (34, 30, -30));
    }

    public static void Quiff(this MeshBuilder m, Rgba colour)
    {
        m.Crop(colour);
        m.Tube(colour, [(-.1, .85, .1), (0, .88, .6), (.2, 1.16, .85)], .38, .16);
    }

    public static void Bob(this MeshBuilder m, Rgba colour, double length = .75)
    {
        m.Fringe(colour);
        // The hem hangs the given length below the middle of the head: .75 puts it at y = -.75,
        // with its inner lip at -.65. Sweeping 220 degrees round the back leaves 140 open for the
        // face.
        m.Lathe(colour, default, [(.5, -length + .1), (1.08, -length), (1.18, -.1), (.9, .62)], smooth: true, turn: (0, 180, 0), sweep: 220);
        foreach (int _ in m.BothSides())
            m.Rod(colour, (.84, .35, .33), (.92, -length + .2, .3), .2, .24);
    }

    public static void Bun(this MeshBuilder m, Rgba colour)
    {
        m.Fringe(colour);
        m.Ball(colour, (0, 1.2, -.3), .44);
    }

    public static void Bunches(this MeshBuilder m, Rgba colour, Rgba ribbon)
    {
        m.Fringe(colour);
        foreach (int _ in m.BothSides())
        {
            m.Ball(ribbon, (1.02, .25, -.25), .2);
            m.Tube(colour, [(1.27, .15, -.28), (1.42, -.2, -.3), (1.3, -.62, -.25)], .3, .12);
        }
    }

    public static void Ponytail(this MeshBuilder m, Rgba colour)
    {
        m.Fringe(colour);
        m.Tube(colour, [(0, .7, -1), (0, .35, -1.45), (0, -.45, -1.35)], .36, .12);
    }

    public static void Curls(this MeshBuilder m, Rgba colour, double size = .42)
    {
        m.Crop(colour);
        // The tilt lasts to the end of the method, so the curls lean back together while Crop,
        // drawn before it, does not. Each curl of the circle is centred .98 from the middle of the
        // head (.56 up, .8 out), just under the surface.
        using var tilted = m.At(default(Xyz), (-32, 0, 0));
        m.Ball(colour, (0, .9, 0), size * 1.5);
        foreach (int _ in m.Around(7))
            m.Ball(colour, (0, .56, .8), size);
    }

    /// <summary>What is left around a bald crown.</summary>
    public static void Tufts(this MeshBuilder m, Rgba colour, double size = .3)
    {
        foreach (int _ in m.BothSides())
            m.Ball(colour, (.9, .26, -.2), size);
        m.Ring(colour, (0, .08, 0), .88, size * .85, turn: (0, 180, 0), sweep: 160);
    }
}
