using Wobbleton.Art.Showrooms;
using Wobbleton.Art.Town;
using Wobbleton.Art.Vehicles;
using static Wobbleton.Art.Showrooms.Interior;

namespace Wobbleton.Art.Prizes;

/// <summary>The toy shop: the room with the wheel, and the cabinets that the dolls go into.</summary>
public static class ToyShopArt
{
    public const int DollsOnWall = 20;
    public const double DollSize = .88;

    private const int Columns = 7, Rows = 3, OrnamentCell = 10;
    private const double CellWidth = 1.06, CellHeight = 1.2, Plinth = .26, Depth = .8;

    public static readonly IReadOnlyList<(string Name, Rgba Colour)> Walls = [("AT WORK", Teal), ("STORYBOOK", Lilac), ("ANIMALS & ODDITIES", Orange)];

    public static readonly Model Wheel = WheelArt.Disc([Red, Yellow, Teal, Lilac, Orange, Blue], White.Gloss(), (m, segment) =>
    {
        if (segment % 2 == 0)
            m.Star(White, default, .2);
        else
            m.Text(White, "?", default, .3, weight: .14);
    });

    /// <summary>A box round each thing on the room's near floor, corner to corner, which the controls of a window of any shape leave in view.</summary>
    public static readonly IReadOnlyList<(Xyz, Xyz)> ShopNear = [((.84, 0, 4.92), (1.86, .8, 5.78)), ((-1.78, 0, 4.92), (-.82, .8, 5.58)), ((-.95, 0, 5.35), (-.55, .4, 5.75))];

    public static readonly Model Shop = new("Toy shop", m =>
    {
        Room(m);
        m.Rug(Teal, (0, 0, 4.55), (2.5, 1.3));
        m.ToyBox((1.35, 0, 5.35), Red, 25);
        m.Block((-1.1, 0, 5.2), .4, 3);
        m.Block((-1.35, .4, 5.25), .4, 5);
        m.Block((-1.5, 0, 5.3), .4, 4);
        using (m.Finer(.5))
            m.Ball(Blue.Gloss(), (-.75, .2, 5.55), .2);
        m.Cornice(Pink, 7.2);
        m.Bunting((-7, 4.6, Wall + .5), (0, 4.6, Wall + .5));
        m.Bunting((0, 4.6, Wall + .5), (7, 4.6, Wall + .5));
        m.View(-2.8);
        m.View(9);
        m.View(-9);
        using (m.At((-2.25, 0, 0)))
            m.Dais(1.15, Pink.Darker(.08), Cream);
        for (int shelf = 0; shelf < 3; shelf++)
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                m.Shelf(side * 5.9, 1.5 + shelf * .95, 2.8);
                foreach (int place in m.Row(3, (.9, 0, 0)))
                    Toy(m, (side * 5.9, 1.5 + shelf * .95, Wall + .27), shelf * 3 + place + side + 1);
            }
        }

        using (m.FarBack())
            m.Place(StreetProps.Balloons, (-.4, 0, -3), size: 1.25);
        Bear(m, (5, 0, -1.1));
        for (int block = 0; block < 3; block++)
            m.Block((-4.9 + block % 2 * .74 + block / 2 * .36, block / 2 * .66, -1), .66, block);
    });

    private static readonly Xy RugSize = (3.2, 1.2);

    /// <summary>The top of a cabinet, which the title and the hint leave in view.</summary>
    public static readonly Xyz CabinetTop = (0, Plinth + Rows * CellHeight + .16, Wall + Depth / 2);

    /// <summary>A box round the rug before each cabinet, which a tall or squarish window shows whole or not at all.</summary>
    public static readonly IReadOnlyList<(Xyz, Xyz)> GalleryNear = [.. Enumerable.Range(0, Walls.Count).Select(wall => AroundRug(RugSpot(wall), RugSize))];

    /// <summary>The empty shop, as the cabinets' backdrop.</summary>
    public static readonly Model Gallery = new("Doll gallery", m =>
    {
        Room(m);
        foreach (int _ in m.Row(4, (9, 0, 0)))
            m.Place(StreetProps.Balloons, (0, 0, Wall + .7), size: 1.5);

        // Under the camera, so that a tall window, which sees more of the floor, finds a rug before each cabinet.
        for (int wall = 0; wall < Walls.Count; wall++)
            m.Rug(Walls[wall].Colour, RugSpot(wall), RugSize);
    });

    private static Xyz RugSpot(int wall) => ((1 - wall) * 9, 0, .9);

    /// <summary>A wall's cabinet, standing against the back wall.</summary>
    public static Model Cabinet(Rgba colour) => new("Doll cabinet", m =>
    {
        double width = Columns * CellWidth, height = Rows * CellHeight;
        using var placed = m.At((0, Plinth, Wall + Depth / 2));
        m.Box(colour, (0, -Plinth / 2, .05), (width + .4, Plinth, Depth + .1), round: .06);
        m.Box(colour, (0, height + .06, 0), (width + .5, .2, Depth * .6), round: .09);
        foreach (int _ in m.BothSides())
            m.Box(colour, (width / 2 + .08, height / 2, 0), (.2, height, Depth * .7), round: .07);
        for (int cell = 0; cell < Columns * Rows; cell++)
        {
            var foot = Foot(cell) - (0, Plinth, Wall + Depth / 2);
            m.Tile(colour.Lighter(cell % 2 == 0 ? .62 : .5), foot + (0, CellHeight / 2, -Depth / 2 + .1), (CellWidth, CellHeight));
            m.Smudge(Shade, foot + (0, .012, 0), (1, .8), core: .5);
            m.Wash(Shade, Shade.Colour.Faded(0), foot + (0, .15, -Depth / 2 + .105), (CellWidth, .3));
        }

        for (int row = 0; row < Rows; row++)
            m.Box(White, (0, row * CellHeight - .07, 0), (width, .16, Depth), round: .05);
        m.Star(Gold.Gloss(), (0, CellHeight * 1.42, 0), .42);
        m.Cylinder(Gold.Gloss(), (0, CellHeight + .12, 0), .2, .24, top: .05);
    });

    /// <summary>A box round what stands over a cabinet, corner to corner.</summary>
    public static readonly (Xyz, Xyz) CrownBox = ((-4.2, CabinetTop.Y - .2, Wall), (4.2, CabinetTop.Y + 2.3, Wall + Depth));

    /// <summary>What stands over a cabinet on the wall that only a tall window sees: toy blocks stacked on its top and bunting above.</summary>
    public static Model Crown(Rgba colour) => new("Cabinet's crown", m =>
    {
        var top = CabinetTop - (0, .1, 0);
        foreach (int side in m.BothSides())
        {
            m.Block(top + (3.1, 0, 0), .6, 2 + side);
            m.Block(top + (3.1, .6, 0), .46, 4 + side);
            m.Block(top + (2.35, 0, 0), .5, 6 + side);
            m.Block(top + (1.3, 0, 0), .42, 8 + side);
        }

        m.Bunting((-4, CabinetTop.Y + 2, Wall + .3), (4, CabinetTop.Y + 2, Wall + .3));
        m.Tile(colour.Lighter(.3), (0, CabinetTop.Y + 1.2, Wall + .02), (2.6, .9), round: .4);
        m.Star(Gold.Gloss(), (0, CabinetTop.Y + 1.2, Wall + .08), .36);
    });

    /// <summary>What else dresses a cabinet's wall and floor where only a tall window sees them, each thing with a box round it, corner
    /// to corner: paper stars pinned to the curtain over the bunting, and toys left out on the floor between the cabinet and the rug.</summary>
    public static IEnumerable<(Model Model, (Xyz, Xyz) Box)> TallDressing(Rgba colour)
    {
        foreach (int side in (int[])[-1, 1])
        {
            yield return PinnedStar((side * 1.6, CabinetTop.Y + 2.75, Wall + .06), .26, Yellow);
            yield return PinnedStar((side * 3.1, CabinetTop.Y + 3.1, Wall + .06), .34, colour.Lighter(.25));
        }

        Xyz ball = (-1.5, .3, -.9), blocks = (1.7, 0, -1);
        yield return (new("Toy ball", m =>
        {
            m.Ball(Red.Gloss(), ball, .3);
            m.Cylinder(White.Gloss(), ball - (0, .05, 0), .305, .1);
        }), (ball - (.31, .3, .31), ball + (.31, .3, .31)));
        yield return (new("Dropped blocks", m =>
        {
            m.Block(blocks, .5, 3);
            m.Block(blocks + (-.6, 0, .25), .36, 9);
        }), (blocks - (.85, 0, .3), blocks + (.3, .55, .5)));
    }

    private static (Model, (Xyz, Xyz)) PinnedStar(Xyz at, double radius, Rgba colour) =>
        (new("Paper star", m => m.Star(colour.Gloss(), at, radius)), (at - (radius, radius, .06), at + (radius, radius, .04)));

    /// <summary>Where a wall's doll stands in its cabinet, in reading order.</summary>
    public static Xyz PlaceOf(int doll) => Foot(doll < OrnamentCell ? doll : doll + 1);

    private static Xyz Foot(int cell) =>
        ((Columns / 2 - cell % Columns) * CellWidth, Plinth + (Rows - 1 - cell / Columns) * CellHeight + .01, Wall + Depth / 2);

    private static void Room(MeshBuilder m)
    {
        m.Walls(Yellow.Lighter(.5), Pink.Lighter(.35));
        m.Floor(Cream, Teal.Lighter(.62), (1.2, 1.2));
    }

    private static void Bear(MeshBuilder m, Xyz foot)
    {
        var fur = Wood.Mix(Orange, .4);
        using var placed = m.At(foot, (0, -25, 0), .68);
        m.Smudge(Shade, (0, .03, .2), (2.6, 2.2));
        m.Ball(fur, (0, .65, 0), (1.3, 1.4, 1.1));
        m.Ball(Sand, (0, .6, .3), (.8, .9, .6));
        foreach (int _ in m.BothSides())
        {
            m.Rod(fur, (.5, 1, .05), (.8, .6, .35), .2);
            m.Rod(fur, (.35, .26, .2), (.6, .26, .8), .26);
        }

        using (m.At((0, 1.75, 0)))
            m.Teddy();
    }

    private static void Toy(MeshBuilder m, Xyz foot, int number)
    {
        using var small = m.Coarser(.014);
        if (number % 3 == 0)
            m.Place(Traffic.All[number], foot, 70, .36);
        else if (number % 4 == 1)
            m.Ball(Party[number % Party.Count].Gloss(), foot + (0, .24, 0), .24);
        else
            m.Block(foot, .44, number);
    }
}
