using Wobbleton.Art.Figures;
using Wobbleton.Art.Town;

namespace Wobbleton.Art.Showrooms;

/// <summary>The walls, floor and fittings that the hub's showrooms share. A room is drawn to be seen from +Z, like any model.</summary>
public static class Interior
{
    /// <summary>Where the back wall stands.</summary>
    public const double Wall = -4.4;

    private const double Width = 30, Height = 12, Front = 7, Dado = 1.05;

    /// <summary>Until disposed, draws as coarsely as what stands by the back wall allows, twice as far from the viewer as the middle of a room.</summary>
    public static MeshBuilder.Scope FarBack(this MeshBuilder m) => m.Coarser(.02);

    /// <summary>Until disposed, draws finer, for what lies on the floor nearest the viewer, who sees it from less than half as far as the
    /// middle of a room, and close enough for a tall window to show the facets of anything round.</summary>
    public static MeshBuilder.Scope Near(this MeshBuilder m) => m.Finer(.35);

    /// <summary>A striped back wall over a panelled dado, with the dark where it meets the floor.</summary>
    public static void Walls(this MeshBuilder m, Rgba paper, Rgba dado, double width = Width)
    {
        foreach (int stripe in m.Row((int)Math.Round(width / .6), (.6, 0, 0)))
            m.Tile(paper.Lighter(stripe % 2 * .14), (0, (Height + Dado) / 2, Wall), (.6, Height - Dado));
        m.Tile(dado, (0, Dado / 2, Wall), (width, Dado));
        foreach (int _ in m.Row((int)Math.Round(width / 1.2), (1.2, 0, 0)))
            m.Tile(dado.Darker(.08), (0, Dado / 2 + .06, Wall + .015), (.95, .56), round: .08);
        m.Box(White, (0, Dado, Wall), (width, .12, .16), round: .04);
        m.Box(White, (0, .09, Wall), (width, .18, .12), round: .03);
        m.Wash(Shade, Shade.Colour.Faded(0), (0, .02, Wall + .4), (width, .7), turn: (-90, 180, 0));
    }

    /// <summary>A floor of tiles or, if they are long, of boards, in two alternating colours.</summary>
    public static void Floor(this MeshBuilder m, Rgba light, Rgba dark, Xy tile, double width = Width)
    {
        int rows = (int)Math.Ceiling((Front - Wall) / tile.Y);
        for (int row = 0; row < rows; row++)
            foreach (int column in m.Row((int)(width / tile.X + .01), (tile.X, 0, 0)))
                m.Mat(((row + column) % 2 == 0 ? light : dark).Darker(Rng.Hash(row, column) * .035), (0, 0, Wall + (row + .5) * tile.Y), tile);
    }

    /// <summary>A moulded rail high on the wall, with a frieze of gold-rimmed roundels hung below it where a tall window sees them.</summary>
    public static void Cornice(this MeshBuilder m, Rgba colour, double y, double width = Width)
    {
        m.Box(White, (0, y, Wall + .08), (width, .2, .2), round: .05);
        m.Box(Cream, (0, y + .22, Wall + .05), (width, .24, .12), round: .04);
        using var coarse = m.Coarser(.015);
        foreach (int roundel in m.Row(4, (3, 0, 0)))
        {
            m.Disc(colour.Lighter(.2), (0, y - .75, Wall + .02), .42);
            m.Lathe(Gold.Gloss(), (0, y - .75, Wall + .01), [(.47, 0), (.47, .04), (.41, .08), (.37, .04)], turn: (90, 0, 0));
            using (m.Coarser(.03))
                m.Star(Gold.Gloss(), (0, y - .75, Wall + .08), .2);
        }
    }

    /// <summary>Two opposite corners of the box round a rug laid by <see cref="Rug"/>, fringes and all.</summary>
    public static (Xyz, Xyz) AroundRug(Xyz centre, Xy size) =>
        (centre + (-size.X / 2 - .1, 0, -size.Y / 2), centre + (size.X / 2 + .1, .07, size.Y / 2));

    /// <summary>
    /// A rug lying on the floor: a thick edge with a shadow under it, a border of little diamonds round a plain field
    /// with a medallion, and fringes at both ends. Its length runs along X.
    /// </summary>
    public static void Rug(this MeshBuilder m, Rgba colour, Xyz centre, Xy size)
    {
        using var placed = m.At(centre);
        double corner = Math.Min(size.Y * .22, .3);
        var (border, field) = (colour.Darker(.12), colour.Lighter(.4));
        m.Smudge(Shade, (0, .004, 0), (size.X + .7, size.Y + .7));
        m.Extrude(border, (0, .025, 0), [(-size.X / 2, -size.Y / 2), (size.X / 2, -size.Y / 2), (size.X / 2, size.Y / 2), (-size.X / 2, size.Y / 2)], .05,
            round: corner, bevel: .02, turn: (90, 0, 0));
        m.Mat(Cream, (0, .052, 0), (size.X - .16, size.Y - .16), round: corner - .06);
        m.Mat(colour, (0, .056, 0), (size.X - .5, size.Y - .5), round: corner - .16);
        m.Mat(field, (0, .06, 0), (size.X - .62, size.Y - .62), round: corner - .2);
        foreach (int _ in m.Around(2))
        {
            foreach (int dot in m.Row((int)((size.X - .5) / .24), (.24, 0, 0)))
                m.Mat(dot % 2 == 0 ? colour : Gold, (0, .058, (size.Y - .33) / 2), (.09, .09), yaw: 45);
            foreach (int dot in m.Row((int)((size.Y - .6) / .24), (0, 0, .24)))
                m.Mat(dot % 2 == 0 ? colour : Gold, ((size.X - .33) / 2, .058, 0), (.09, .09), yaw: 45);
            m.Mat(colour, ((size.X - 1.3) / 2, .064, 0), (.22, .22), yaw: 45);
            foreach (int tassel in m.Row((int)(size.Y / .11) - 2, (0, 0, .11)))
                m.Mat(Cream.Darker(.06), (size.X / 2 + .06, .008, 0), (.15, .04));
        }

        double medallion = size.Y * .4;
        m.Mat(border, (0, .064, 0), (medallion, medallion), yaw: 45);
        m.Mat(Cream, (0, .068, 0), (medallion * .62, medallion * .62), yaw: 45);
        m.Mat(Gold, (0, .072, 0), (medallion * .24, medallion * .24), yaw: 45);
    }

    /// <summary>An arched window on the back wall, with hills and a cloud beyond it.</summary>
    public static void View(this MeshBuilder m, double x)
    {
        using var placed = m.At((x, 1.35, Wall + .03));
        using var farBack = m.FarBack();
        m.Patch(Glass.Lighter(.2).Glowing(), default, [(-1, 0), (1, 0), (1, 1.3), (.7, 2), (0, 2.3), (-.7, 2), (-1, 1.3)]);
        m.Patch(Grass.Lighter(.3).Glowing(), (0, 0, .01), [(-1, 0), (1, 0), (1, .8), (.5, .9), (0, .7), (-.5, .5), (-1, .55)]);
        m.Patch(Leaf.Lighter(.25).Glowing(), (0, 0, .02), [(-1, 0), (1, 0), (1, .2), (.2, .3), (-.5, .62), (-1, .7)]);
        m.Tile(White.Glowing(), (.4, 1.5, .01), (.7, .24), round: .12);
        m.Tile(White.Glowing(), (.45, 1.64, .01), (.36, .3), round: .15);
        m.Tube(White, [(-1, 0, .04), (-1, 2.3, .04), (1, 2.3, .04), (1, 0, .04)], .09, round: 1);
        m.Rod(White, (0, 0, .04), (0, 2.3, .04), .04);
        m.Rod(White, (-1, 1.2, .04), (1, 1.2, .04), .04);
        m.Box(White, (0, 0, .1), (2.4, .14, .34));
    }

    /// <summary>A low round platform with studs along its rim.</summary>
    public static void Dais(this MeshBuilder m, double radius, Rgba rim, Rgba top)
    {
        m.Smudge(Shade, (0, .02, 0), (radius * 2.7, radius * 2.7));
        m.Lathe(rim.Gloss(), default, [(radius, 0), (radius, .2), (radius - .16, .2)], round: .07);
        m.Lathe(top, default, [(radius - .16, .18), (radius - .16, .22), (0, .22)], round: .02);
        foreach (int _ in m.Around((int)(radius * 12)))
            m.Ball(Yellow.Lighter().Glowing(), (0, .1, radius), .04);
    }

    /// <summary>A shelf on the back wall with its top at a height.</summary>
    public static void Shelf(this MeshBuilder m, double x, double y, double width)
    {
        using var farBack = m.FarBack();
        m.Box(Wood.Lighter(.15), (x, y - .05, Wall + .25), (width, .1, .5));
        foreach (int _ in m.Row(2, (width * .7, 0, 0)))
            m.Rod(Wood, (x, y - .1, Wall + .38), (x, y - .4, Wall), .035);
    }
}
