using Wobbleton.Art.Bank;
using Wobbleton.Art.Vehicles;
using Wobbleton.Art.Yards;

namespace Wobbleton.Art.Hall;

/// <summary>What makes the gold cars' room a showroom: a deep carpet, a step round each platform and a sales counter. Each is drawn to
/// be seen from +Z.</summary>
internal static class ShowroomFittings
{
    /// <summary>How high the carpet's pile stands over the marble, which is where whatever stands on it has its foot.</summary>
    public const double Pile = .035;

    /// <summary>
    /// A deep carpet with a plump edge, a gold border and a lattice of diamonds over its field, with a row of stars along its ends.
    /// </summary>
    public static void Carpet(this MeshBuilder m, Rgba colour, Xyz centre, Xy size)
    {
        using var placed = m.At(centre);
        var (x, z) = (size.X / 2, size.Y / 2);
        Rgba edge = colour.Darker(.3), field = colour.Darker(.12);
        m.Smudge(Shade, (0, .004, 0), (size.X + .5, size.Y + .5));
        m.Extrude(edge, (0, Pile / 2, 0), [(-x, -z), (x, -z), (x, z), (-x, z)], Pile, round: .3, bevel: .015, turn: (90, 0, 0));
        m.Mat(Gold, (0, Pile + .002, 0), (size.X - .2, size.Y - .2), round: .22);
        m.Mat(field, (0, Pile + .004, 0), (size.X - .5, size.Y - .5), round: .12);
        m.Mat(Cream, (0, Pile + .006, 0), (size.X - .8, size.Y - .8), round: .08);
        m.Mat(field, (0, Pile + .008, 0), (size.X - .9, size.Y - .9), round: .04);
        const double Step = 1.2;
        int across = (int)((size.X - 1.2) / Step), along = (int)((size.Y - 1.2) / Step);
        foreach (int row in m.Row(along, (0, 0, Step)))
            foreach (int column in m.Row(across, (Step, 0, 0)))
                m.Mat((row + column) % 2 == 0 ? colour.Lighter(.18) : Gold.Lighter(.2), (0, Pile + .01, 0), (.34, .34), yaw: 45);
        foreach (int _ in m.Around(2))
            foreach (int star in m.Row(across + 1, (Step, 0, 0)))
                m.Mat(Gold.Lighter(.3), (0, Pile + .01, z - .33), (.12, .12), yaw: 45);
    }

    /// <summary>A round inlay in the carpet, rings of gold, cream and the room's colour about a gold star, which lies under the sales
    /// counter and dresses the near floor where a window shows it with the counter left out.</summary>
    public static void Medallion(this MeshBuilder m, Rgba colour, double radius)
    {
        ReadOnlySpan<(Rgba Colour, double Inset)> rings = [(Gold, 0), (Cream, .12), (colour.Darker(.2), .3), (Cream, .72), (colour.Lighter(.15), .8)];
        for (int ring = 0; ring < rings.Length; ring++)
        {
            double reach = radius - rings[ring].Inset;
            m.Mat(rings[ring].Colour, (0, .012 + .002 * ring, 0), (2 * reach, 2 * reach), round: reach);
        }
        foreach (int _ in m.Around(8))
            m.Mat(Gold.Lighter(.3), (0, .022, radius - .2), (.1, .1), yaw: 45);
        CarTrim.Star(m, Gold.Gloss(), (0, .024, 0), radius * .42, .02, turn: (90, 0, 0));
    }

    /// <summary>A plump step in the room's colour under a platform, so that it stands on the carpet as on a plinth.</summary>
    public static void Plinth(this MeshBuilder m, Rgba colour, double radius)
    {
        m.Smudge(Shade, (0, .01, 0), (radius * 2.9, radius * 2.9));
        m.Lathe(colour.Darker(.25), default, [(radius + .26, 0), (radius + .26, .07), (radius + .18, .11), (radius - .1, .11)], round: .04);
        m.Lathe(Gold.Gloss(), default, [(radius + .275, .025), (radius + .275, .055)]);
    }

    /// <summary>
    /// The sales counter: a cream desk with panels in the room's colour and a gold star, a marble top with a gold rim, and on it a till,
    /// a bell, a heap of gold bars and a stand of price cards. It faces the viewer.
    /// </summary>
    public static void Counter(this MeshBuilder m, Rgba colour)
    {
        m.Smudge(Shade, (0, .01, 0), (3.1, 1.3));
        m.Box(colour.Darker(.3), (0, .06, 0), (2.24, .12, .56), round: .05);
        m.Box(Cream, (0, .5, 0), (2.3, .78, .6), round: .12, top: (1.02, 1.04));
        foreach (int panel in m.Row(3, (.74, 0, 0)))
            m.Box(colour.Gloss(), (0, .5, .3), (.6, .48, .06), round: .07);
        GardenKit.Star(m, Gold.Gloss(), (0, .5, .32), .17);
        m.Box(Gold.Gloss(), (0, .91, 0), (2.44, .06, .7), round: .03);
        m.Box(White, (0, .98, 0), (2.5, .1, .76), round: .05);

        using (m.At((-.68, 1.03, -.05)))
            Till(m, colour);
        using (m.At((.08, 1.03, .1)))
        {
            m.Cylinder(Wood, (0, .02, 0), .13, .04, round: .015);
            m.Dome(Gold.Gloss(), (0, .04, 0), (.21, .16, .21));
            m.Ball(Gold.Gloss(), (0, .21, 0), .035);
        }

        using (m.At((.7, 1.03, 0), (0, -12, 0), .55))
            m.Bars(default, 2);
        using (m.At((.4, 1.03, .22), (0, 10, 0)))
        {
            m.Box(Wood, (0, .03, 0), (.28, .06, .12), round: .025);
            m.Box(Cream, (0, .2, -.01), (.26, .28, .025), round: .03, turn: (-12, 0, 0));
            m.Box(Gold, (0, .23, .005), (.16, .06, .01), round: .02, turn: (-12, 0, 0));
            m.Box(colour.Lighter(.2), (0, .13, .0), (.18, .04, .01), round: .015, turn: (-12, 0, 0));
        }
    }

    /// <summary>A plump till with a drawer, a sloping pad of keys and a glowing window for the price.</summary>
    private static void Till(MeshBuilder m, Rgba colour)
    {
        m.Box(colour.Darker(.1).Gloss(), (0, .09, 0), (.5, .18, .42), round: .05);
        m.Box(colour.Lighter(.25), (0, .07, .215), (.38, .06, .02), round: .02);
        m.Box(colour.Gloss(), (0, .24, -.04), (.46, .14, .3), round: .05, top: (.9, .6), lean: -.06);
        foreach (int row in m.Row(2, (0, .045, -.06)))
            foreach (int key in m.Row(3, (.1, 0, 0)))
                m.Ball(key == 1 && row == 0 ? Yellow.Gloss() : Cream, (0, .3, .04), (.035, .02, .035));
        m.Box(Cream, (0, .4, -.14), (.3, .16, .07), round: .03, turn: (-10, 0, 0));
        m.Tile(Glass.Lighter(.3).Glowing(), (0, .41, -.1), (.22, .09), round: .02, turn: (-10, 0, 0));
    }
}
