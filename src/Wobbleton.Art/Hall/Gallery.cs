using Wobbleton.Art.Figures;
using Wobbleton.Art.Showrooms;
using Wobbleton.Art.Town;
using static Wobbleton.Art.Showrooms.Interior;

namespace Wobbleton.Art.Hall;

/// <summary>The bays that a grand gallery is a row of, and their fittings. A bay is drawn to be seen from +Z.</summary>
public static class Gallery
{
    public const double BayWidth = 12;

    public static readonly Model EndBay = new("End bay", m =>
    {
        m.Bay(Lilac);
        foreach (int _ in m.Row(3, (3.4, 0, 0)))
            m.View(0);
    });

    /// <summary>Wall, marble floor and red carpet, with a column and a palm where the next bay begins.</summary>
    internal static void Bay(this MeshBuilder m, Rgba colour)
    {
        m.Walls(colour.Lighter(.5), Cream, BayWidth);
        m.Floor(White, Sand.Lighter(.25), (1.2, 1.2), BayWidth);
        m.Mat(Gold, (0, .012, 1.15), (BayWidth, 1.5));
        m.Mat(Red.Darker(.22), (0, .024, 1.15), (BayWidth, 1.3));
        m.Rug(colour, (0, 0, 3.9), (BayWidth * .6, 2.2));
        m.Cornice(colour, 6.3);
        using var border = m.At((BayWidth / 2, 0, Wall + .3));
        m.Box(White, (0, .3, 0), (1.1, .6, 1.1));
        m.Cylinder(White, (0, 6, 0), .38, 12, round: 0);
        m.Ring(Gold.Gloss(), (0, .68, 0), .4, .1);
        m.Ring(Gold.Gloss(), (0, 3.6, 0), .38, .07);
        m.Place(Plants.PottedPlant, (0, 0, 1.2), size: 1.7);
    }

    /// <summary>A moulded rail high on the wall, with a frieze of gold-rimmed roundels above it, that a tall window sees.</summary>
    internal static void Cornice(this MeshBuilder m, Rgba colour, double y)
    {
        m.Box(White, (0, y, Wall + .08), (BayWidth, .2, .2), round: .05);
        m.Box(Cream, (0, y + .22, Wall + .05), (BayWidth, .24, .12), round: .04);
        foreach (int roundel in m.Row(4, (BayWidth / 4, 0, 0)))
        {
            m.Disc(colour.Lighter(.2), (0, y + 1, Wall + .02), .42);
            m.Ring(Gold.Gloss(), (0, y + 1, Wall + .04), .42, .06, turn: (-90, 0, 0));
            m.Star(Gold.Gloss(), (0, y + 1, Wall + .08), .2);
        }
    }

    /// <summary>A fringed rug with a border and a row of diamonds, to furnish the floor nearest the viewer.</summary>
    internal static void Rug(this MeshBuilder m, Rgba colour, Xyz centre, Xy size)
    {
        using var placed = m.At(centre);
        m.Mat(colour.Darker(.1), (0, .012, 0), size, round: .12);
        m.Mat(Gold.Lighter(.2), (0, .02, 0), (size.X - .3, size.Y - .3), round: .08);
        m.Mat(colour.Lighter(.45), (0, .026, 0), (size.X - .42, size.Y - .42), round: .06);
        foreach (int row in m.Row(2, (0, 0, size.Y - 1.1)))
            foreach (int diamond in m.Row((int)(size.X / .7) - 1, (.7, 0, 0)))
                m.Mat(diamond % 2 == 0 ? colour.Lighter(.1) : Cream, (0, .032, 0), (.26, .26), yaw: 45);
        m.Mat(Cream, (0, .032, 0), (size.X - 1.6, .06));
        foreach (int side in m.BothSides())
            foreach (int tassel in m.Row((int)(size.Y / .16), (0, 0, .16)))
                m.Mat(Cream.Darker(.05), (size.X / 2 + .07, .008, 0), (.16, .06));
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
