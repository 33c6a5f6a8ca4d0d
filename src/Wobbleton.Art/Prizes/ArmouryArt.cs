using Wobbleton.Art.Showrooms;
using Wobbleton.Art.Town;
using static Wobbleton.Art.Showrooms.Interior;

namespace Wobbleton.Art.Prizes;

/// <summary>The armoury: a toy castle's hall with the wheel, and the bays that the weapons stand in.</summary>
public static class ArmouryArt
{
    public const int WeaponsOnStand = 3;
    public const double BayWidth = 8.4, WeaponSize = 1.45;

    private const double Spacing = 2.2, PlinthHeight = .95, Course = .6;

    public static readonly IReadOnlyList<(string Name, Rgba Colour)> Stands =
    [
        ("PLAYROOM", Red), ("POOLSIDE", Water), ("KITCHEN", Orange), ("JUNGLE", Leaf), ("WIZARDS", Plum),
        ("PIRATES", Gold), ("KNIGHTS", Blue), ("CIRCUS", Lilac), ("SWEETSHOP", Pink), ("SPACE", Teal),
    ];

    private static readonly Rgba Masonry = Stone.Lighter(.45);

    public static readonly Model Wheel = WheelArt.Disc([Red, Cream, Blue, Cream], Wood, (m, segment) =>
    {
        using var small = m.At(default(Xyz), size: .42);
        if (segment % 2 == 0)
            Sword(m);
        else
            Shield(m, segment % 4 == 1 ? Teal : Orange);
    });

    /// <summary>A box round each thing on the room's near floor, corner to corner, which the controls of a window of any shape leave in view.</summary>
    public static readonly IReadOnlyList<(Xyz, Xyz)> HallNear = [((1.06, 0, 4.96), (1.74, .9, 5.64)), ((-1.73, 0, 4.82), (-1.07, .48, 5.48)), ((-1.21, 0, 5.3), (-.69, .7, 5.7))];

    public static readonly Model Hall = new("Armoury hall", m =>
    {
        // The wall stands further from the wheel's viewer than from the stands', so its stones are cut coarser here.
        using (m.Coarser(.03))
            foreach (int bay in m.Row(5, (BayWidth, 0, 0)))
                Masonwork(m);
        m.Mat(Red, (0, .012, .2), (8.8, 3.6), round: .3);
        m.Mat(Red.Lighter(.12), (0, .022, .2), (8.3, 3.1), round: .2);
        m.Rug(Navy, (0, 0, 4.55), (2.5, 1.3));
        using (m.Near())
        {
            m.Crate((1.4, 0, 5.3), .65, 20);
            m.Crate((1.5, .51, 5.32), .45, -10);
            m.Crate((-1.4, 0, 5.15), .6, -25);
            using (m.At((-.95, .36, 5.5), (-25, 10, 0), .65))
                Shield(m, Red);
        }

        using (m.At((-2.25, 0, 0)))
            m.Dais(1.15, Navy, Cream);
        m.View(-2.3);
        foreach (int side in m.BothSides())
        {
            Banner(m, (6.1, 4.4, Wall + .12), side > 0 ? Blue : Red, 1.4, 2.9);
            using (m.At((5.3, .85, -1.6), (-14, -20, 0), 1.6))
                Shield(m, side > 0 ? Yellow : Teal);
            m.Cylinder(Wood, (5.5, .55, -2.3), .55, 1.1, round: .2);
            m.Ring(Steel.Gloss(), (5.5, .85, -2.3), .55, .04);
        }

        // Odds beside the wheel, drawn more coarsely than it, the rack at the back and the arms high on the wall most of all.
        using (m.Coarser(.05))
        {
            Rack(m);
            HighArms(m);
        }

        using (m.Coarser(.03))
            Chest(m);
    });

    /// <summary>A rack of toy swords against the wall, between the wheel and the window.</summary>
    private static void Rack(MeshBuilder m)
    {
        using var placed = m.At((-.35, 0, Wall + .4));
        m.Smudge(Shade, (0, .02, 0), (1.9, .8));
        m.Box(Wood.Lighter(.1), (0, .1, 0), (1.5, .2, .5), round: .06);
        foreach (int _ in m.Row(2, (0, .6, 0)))
            m.Box(Wood.Lighter(.1), (0, 1, .04), (1.36, .1, .12), round: .04);
        foreach (int _ in m.BothSides())
        {
            m.Box(Wood, (.66, 1.05, 0), (.14, 2.1, .14), round: .05);
            m.Ball(Gold.Gloss(), (.66, 2.2, 0), .12);
        }

        foreach (int i in m.Row(3, (.4, 0, 0)))
            using (m.At((0, 1, .12), (0, 0, 180 + (i - 1) * 5), .95))
                Sword(m);
    }

    /// <summary>
    /// Arms hung above a stone ledge. A shield either side hangs on the ledge, low enough to stay under the corner counters; a shield on
    /// crossed swords between two more hangs above where a square window's picture ends, so only a tall window sees them.
    /// </summary>
    private static void HighArms(MeshBuilder m)
    {
        m.Box(Masonry.Lighter(.25), (0, 6.1, Wall + .12), (BayWidth * 2, .24, .26), round: .06);
        using (m.At((0, 9.5, Wall + .2)))
        {
            foreach (int _ in m.BothSides())
                using (m.At((0, 0, -.06), (0, 0, 75), 1.3))
                    Sword(m);
            using (m.At((0, 0, .06), size: .66))
                Shield(m, Red);
        }

        foreach (int side in m.BothSides())
        {
            using (m.At((2.6, 9.5, Wall + .15), size: .62))
                Shield(m, side > 0 ? Blue : Orange);
            using (m.At((5.8, 6.35, Wall + .32), size: .9))
                Shield(m, side > 0 ? Teal : Yellow);
        }
    }

    /// <summary>An open chest on the rug, heaped with coins, a sword and a shield sticking out.</summary>
    private static void Chest(MeshBuilder m)
    {
        using var placed = m.At((-.1, 0, 1.3), (0, -14, 0), .85);
        m.Smudge(Shade, (0, .02, 0), (1.6, 1.1));
        m.Box(Wood, (0, .3, 0), (1.1, .6, .7), round: .08);
        foreach (int _ in m.BothSides())
            m.Box(Gold.Gloss(), (.36, .3, 0), (.1, .62, .72), round: .03);
        m.Box(Gold.Gloss(), (0, .38, .35), (.2, .22, .06), round: .03);
        m.Box(Wood.Lighter(.1), (0, .92, -.4), (1.1, .66, .14), round: .06, turn: (-18, 0, 0));
        foreach (int _ in m.BothSides())
            m.Box(Gold.Gloss(), (.36, .92, -.4), (.1, .68, .16), round: .03, turn: (-18, 0, 0));
        using (m.At((.24, .68, -.06), (0, 0, -22), .6))
            Sword(m);
        using (m.At((-.26, .72, -.12), (-12, 0, 14), .55))
            Shield(m, Teal);
        m.Dome(Yellow.Gloss(), (0, .58, .04), (.96, .22, .58));
        foreach (int i in m.Row(3, (.26, 0, 0)))
            m.Cylinder(Gold.Lighter(.2).Gloss(), (0, .7 + i % 2 * .03, .12), .09, .03, turn: (50 - i * 20, 0, 0));
    }

    private static readonly Xyz RugSpot = (0, 0, .6);
    private static readonly Xy RugSize = (4.2, 1.3);

    private const double BannerTop = 3.75;

    /// <summary>A box round the rug before a stand, which a tall or squarish window shows whole or not at all, and the top of the
    /// banners' rod, which the title and the hint leave in view.</summary>
    public static readonly IReadOnlyList<(Xyz, Xyz)> BayNear = [AroundRug(RugSpot, RugSize), ((0, BannerTop + .06, Wall + .16), (0, BannerTop + .06, Wall + .16))];

    /// <summary>A stretch of the gallery with three plinths under three banners.</summary>
    public static Model Bay(Rgba colour) => new("Weapon stand", m =>
    {
        Masonwork(m);
        m.Mat(colour.Lighter(.15), (0, .012, Wall + 1.3), (7.4, 2.2), round: .3);

        // Under the camera, so that a tall window, which sees more of the floor, finds a rug before the plinths.
        m.Rug(colour, RugSpot, RugSize);
        for (int place = 0; place < WeaponsOnStand; place++)
        {
            var top = PlaceOf(place);
            Banner(m, (top.X, BannerTop, Wall + .12), colour.Lighter(.5), 1.9, 2.9);
            m.Smudge(Shade, (top.X, .03, top.Z), (2.3, 2.3), core: .62);
            m.Lathe(Cream, (top.X, 0, top.Z),
                [(.72, 0), (.72, .16), (.52, .24), (.52, PlinthHeight - .28), (.76, PlinthHeight - .2), (.76, PlinthHeight - .08), (0, PlinthHeight - .08)], round: .04);
            m.Cylinder(colour, top - (0, .05, 0), .66, .12, round: .06);
        }
    });

    /// <summary>A box round what hangs over a stand's banners, corner to corner.</summary>
    public static readonly (Xyz, Xyz) CrestBox = ((-2.8, BannerTop + .6, Wall), (2.8, BannerTop + 3.6, Wall + .5));

    /// <summary>What hangs over a stand's banners on the wall that only a tall window sees: a stone ledge, the stand's own shield on
    /// crossed swords between two smaller ones, and pennants above.</summary>
    public static Model Crest(Rgba colour) => new("Stand's crest", m =>
    {
        m.Box(Masonry.Lighter(.25), (0, BannerTop + .8, Wall + .12), (5.4, .22, .26), round: .06);
        using (m.At((0, BannerTop + 2.1, Wall + .2)))
        {
            foreach (int _ in m.BothSides())
                using (m.At((0, 0, -.06), (0, 0, 60), 1.5))
                    Sword(m);
            using (m.At((0, 0, .06), size: 1.2))
                Shield(m, colour);
        }

        foreach (int side in m.BothSides())
            using (m.At((1.9, BannerTop + 1.6, Wall + .2), size: .7))
                Shield(m, side > 0 ? colour.Lighter(.35) : colour.Darker(.15));
        m.Bunting((-2.6, BannerTop + 3.3, Wall + .3), (2.6, BannerTop + 3.3, Wall + .3));
    });

    /// <summary>A stretch of bare wall and floor, to close the gallery's ends.</summary>
    public static readonly Model Passage = new("Armoury passage", Masonwork);

    /// <summary>Where a stand's weapon rests, in reading order.</summary>
    public static Xyz PlaceOf(int weapon) => ((1 - weapon) * Spacing, PlinthHeight, Wall + 1.2);

    private static void Masonwork(MeshBuilder m)
    {
        m.Tile(Masonry.Darker(.14), (0, 6, Wall), (BayWidth, 12));
        for (int course = 0; course < 14; course++)
            foreach (int block in m.Row(7, (BayWidth / 7, 0, 0)))
                m.Tile(Masonry.Mix(Peach, Rng.Hash(course, block) * .4),
                    (course % 2 * BayWidth / 14, (course + .5) * Course, Wall + .015), (BayWidth / 7 - .07, Course - .07), round: .1);
        for (int row = 0; row < 8; row++)
            foreach (int column in m.Row(6, (1.4, 0, 0)))
                m.Mat((row + column) % 2 == 0 ? Sand : Sand.Mix(Wood, .2), (0, 0, Wall + (row + .5) * 1.4), (1.4, 1.4));

        using var pillar = m.At((BayWidth / 2, 0, Wall + .1));
        m.Lathe(Masonry.Lighter(.35), default, [(.56, 0), (.56, .4), (.38, .55), (.38, 9)], round: .06);
        m.Rod(Wood, (0, 2.2, .36), (0, 2.75, .62), .06, .1);
        m.Lathe(Orange.Glowing(), (0, 2.8, .66), [(0, 0), (.17, .14), (.1, .34), (0, .55)], smooth: true);
        m.Lathe(Yellow.Glowing(), (0, 2.84, .76), [(0, 0), (.1, .1), (0, .32)], smooth: true);
    }

    private static void Banner(MeshBuilder m, Xyz top, Rgba colour, double width, double drop)
    {
        double x = width / 2;
        using var placed = m.At(top);
        m.Extrude(colour, default, [(-x, 0), (x, 0), (x, -drop + .45), (0, -drop), (-x, -drop + .45)], .06, round: .08);
        m.Tile(Yellow, (0, -.24, .045), (width, .1));
        m.Rod(Gold.Gloss(), (-x - .12, 0, .04), (x + .12, 0, .04), .06);
    }

    private static void Shield(MeshBuilder m, Rgba colour)
    {
        m.Extrude(colour.Gloss(), default, [(-.42, .42), (0, .52), (.42, .42), (.38, -.16), (0, -.54), (-.38, -.16)], .12, round: .14);
        m.Star(White, (0, .04, .06), .24);
    }

    private static void Sword(MeshBuilder m)
    {
        m.Extrude(White.Gloss(), default, [(-.11, -.25), (.11, -.25), (.11, .5), (0, .68), (-.11, .5)], .08);
        m.Rod(Yellow, (-.26, -.27, 0), (.26, -.27, 0), .07);
        m.Rod(Yellow, (0, -.27, 0), (0, -.6, 0), .07);
    }
}
