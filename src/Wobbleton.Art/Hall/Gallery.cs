using Wobbleton.Art.Showrooms;
using Wobbleton.Art.Town;
using static Wobbleton.Art.Showrooms.Interior;

namespace Wobbleton.Art.Hall;

/// <summary>The bays that a grand gallery is a row of, and their fittings. A bay is drawn to be seen from +Z.</summary>
public static class Gallery
{
    public const double BayWidth = 12;

    private const double RugDepth = 3.6, StoolDepth = 3.7, StoolSpacing = 1.45, StoolSize = .65, StoolReach = .19;
    private static readonly Xy RugSize = (2.3, .95);

    /// <summary>A box round the rug and each stool on a bay's near floor, corner to corner, which a window of any shape shows whole.</summary>
    public static readonly IReadOnlyList<(Xyz, Xyz)> Near =
    [
        AroundRug((0, 0, RugDepth), RugSize),
        ((-StoolSpacing - StoolReach, 0, StoolDepth - StoolReach), (-StoolSpacing + StoolReach, .31, StoolDepth + StoolReach)),
        ((StoolSpacing - StoolReach, 0, StoolDepth - StoolReach), (StoolSpacing + StoolReach, .31, StoolDepth + StoolReach)),
    ];

    public static readonly Model EndBay = new("End bay", m =>
    {
        m.Bay(Lilac);
        foreach (int _ in m.Row(3, (3.4, 0, 0)))
            m.View(0);
    });

    /// <summary>A bare bay, with a red carpet along it, gold diamonds down its middle, and a rug and two stools on its near floor.</summary>
    internal static void Bay(this MeshBuilder m, Rgba colour)
    {
        m.BareBay(colour);
        m.Mat(Gold, (0, .012, 1.15), (BayWidth, 1.5));
        m.Mat(Red.Darker(.22), (0, .024, 1.15), (BayWidth, 1.3));
        foreach (int _ in m.Row(8, (BayWidth / 8, 0, 0)))
        {
            m.Mat(Gold, (0, .03, 1.15), (.66, .66), yaw: 45);
            m.Mat(Red.Darker(.32), (0, .034, 1.15), (.38, .38), yaw: 45);
        }
        m.Rug(colour, (0, 0, RugDepth), RugSize);
        foreach (int side in m.BothSides())
            using (m.At((StoolSpacing, 0, StoolDepth), size: StoolSize))
                m.Stool(default, colour.Darker(.2));
    }

    /// <summary>Wall and marble floor, with a column and a palm where the next bay begins.</summary>
    internal static void BareBay(this MeshBuilder m, Rgba colour)
    {
        m.Walls(colour.Lighter(.5), Cream, BayWidth);
        m.Floor(White, Sand.Lighter(.25), (1.2, 1.2), BayWidth);
        m.Cornice(colour, 6.6, BayWidth);
        Swags(m, colour, 8.2);
        using var border = m.At((BayWidth / 2, 0, Wall + .3));
        using var farBack = m.FarBack();
        m.Box(White, (0, .3, 0), (1.1, .6, 1.1));
        m.Cylinder(White, (0, 6, 0), .38, 12, round: 0);
        m.Ring(Gold.Gloss(), (0, .68, 0), .4, .1);
        m.Ring(Gold.Gloss(), (0, 3.6, 0), .38, .07);
        m.Place(Plants.PottedPlant, (0, 0, 1.2), size: 1.7);
    }

    /// <summary>Velvet swags looped along the wall above the cornice, which a tall window shows, hung from gold rosettes under a rail.</summary>
    private static void Swags(MeshBuilder m, Rgba colour, double y)
    {
        // Only a tall window sees them, and from afar, so they are drawn coarsely.
        using var coarse = m.Coarser(.05);
        const int Count = 4;
        const double Width = BayWidth / Count;
        Xyz Sag(double t) => (t * Width / 2, y - .5 * (1 - t * t), Wall + .15);
        m.Box(Gold.Gloss(), (0, y + .35, Wall + .06), (BayWidth, .12, .12), round: .04);
        foreach (int _ in m.Row(Count, (Width, 0, 0)))
        {
            m.Tube(colour.Darker(.15), [.. Enumerable.Range(0, 7).Select(i => Sag(i / 3.0 - 1))], .13);
            m.Ball(Gold.Gloss(), (Width / 2, y + .05, Wall + .2), .17);
            m.Rod(Gold.Gloss(), (0, y - .35, Wall + .12), (0, y - .95, Wall + .12), .03);
            m.Ball(Gold.Gloss(), (0, y - 1, Wall + .14), .09);
        }
    }

    /// <summary>A gold-rimmed arch of velvet on the wall, to set off what stands before it.</summary>
    internal static void Niche(this MeshBuilder m, Rgba velvet, double x, double width, double height)
    {
        using var placed = m.At((x, 0, Wall + .12));
        double side = width / 2;
        m.Tile(velvet, (0, (height - side) / 2, 0), (width, height - side));
        m.Disc(velvet, (0, height - side, -.01), side);
        m.Ring(Gold.Gloss(), (0, height - side, 0), side, .09, turn: (-90, 0, 0), sweep: 180);
        foreach (int _ in m.BothSides())
            m.Rod(Gold.Gloss(), (side, 0, 0), (side, height - side, 0), .09);
    }

    /// <summary>Two brass posts with a rope sagging between them.</summary>
    internal static void Rope(this MeshBuilder m, Xyz at, double width)
    {
        using var placed = m.At(at);
        m.Tube(Red, [(-width / 2, .62, 0), (0, .36, 0), (width / 2, .62, 0)], .045);
        foreach (int _ in m.BothSides())
        {
            m.Lathe(Gold.Gloss(), (width / 2, 0, 0), [(.17, 0), (.15, .05), (.04, .1), (.04, .7)]);
            m.Ball(Gold.Gloss(), (width / 2, .73, 0), .085);
        }
    }
}
