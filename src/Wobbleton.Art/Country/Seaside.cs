/*
 * Draws seaside models, each a static field that pairs a name with a function working on a
 * MeshBuilder. Loops over Around, Row and BothSides move the builder itself, so a body repeats the
 * same coordinates yet lands in a new place, and At does likewise until it is disposed. Where
 * IsNear is false, fine parts are dropped or simplified. PalmTree and LifeRing hold shapes that
 * those functions call on, and the lists group the models for callers.
 */
using static Wobbleton.Art.Country.CountryKit;

namespace Wobbleton.Art.Country;

/// <summary>The coast: its buildings and palms here, the things on its beach beside.</summary>
public static partial class Seaside
{
    public static readonly Model Lighthouse = Standing("Lighthouse", (3.8, 3.8), m =>
    {
        m.Lathe(Stone, default, [(1.5, 0), (1.35, .3), (0, .3)], .08);
        // Band i starts at height .3 + .8i with radius 1.1 - .09i and narrows to 1.01 - .09i, the
        // starting radius of band i + 1, so the tower tapers without steps. The last band ends at
        // 4.3, inside the gallery, which spans 4.1 to 4.44.
        for (int i = 0; i < 5; i++)
            m.Stem(i % 2 == 0 ? Red : White, (0, .3 + i * .8, 0), 1.1 - i * .09, .8, 1.01 - i * .09);
        m.Lathe(Navy, (0, 4.1, 0), [(.6, 0), (1.05, .2), (1.05, .34), (0, .34)]);
        m.Stem(Bulb, (0, 4.4, 0), .52, .85);
        m.Lathe(Red.Gloss(), (0, 5.2, 0), [(0, 0), (.8, 0), (.55, .42), (0, .7)], .08);
        m.Bead(Gold.Gloss(), (0, 5.95, 0), (.26, .26, .26));
        m.Door(Navy, (0, .3, 1.06), .55, 1);
        foreach (int _ in m.Around(3))
            m.Porthole((0, 3.1, .77), .17, (-6, 0, 0));
        // The railing and the bars around the lamp follow this return, so a part that must show
        // from afar has to come before it.
        if (!m.IsNear())
            return;
        m.Ring(White, (0, 4.8, 0), .96, .04);
        foreach (int _ in m.Around(8))
        {
            m.Stem(White, (0, 4.4, .96), .035, .4);
            m.Stem(Navy, (0, 4.4, .52), .035, .85);
        }
    });

    public static readonly Model BeachHuts = Standing("Beach Huts", (5.4, 2.8), m =>
    {
        foreach (int i in m.Row(3, (1.58, 0, 0)))
        {
            var paint = Party[i];
            m.Gabled(paint.Lighter(.15), paint.Darker(.1), (1.2, 1.5, 1.4), .5);
            m.Door(paint.Darker(.15), (0, .1, .7), .52, 1.1);
            m.Disc(Pane, (0, 1.58, .72), .13);
            m.Plank(Timber, (0, .06, .9), (1.2, .12, .5));
            // White boards go on three walls, near only: side 0 holds the door and a Row of 0 runs
            // no pass. Side 2 puts them at .715, just proud of the half depth .7, and sides 1 and
            // 3 at .615, just proud of the half width .6.
            foreach (int side in m.Around(4))
                foreach (int _ in m.Row(side == 0 || !m.IsNear() ? 0 : 3, (.38, 0, 0)))
                    m.Tile(White, (0, .72, .715 - side % 2 * .1), (.18, 1.36));
        }
    });

    public static readonly Model IceCreamKiosk = Standing("Ice-Cream Kiosk", (3.6, 3.2), m =>
    {
        m.Stall(Teal.Lighter(.4), Pink);
        m.Box(Pink, (0, 2.18, 0), (2.5, .26, 2), .12);
        // This placement lasts to the end of the function, so cone, scoops and wafer share its 8
        // degree tilt and measure height from 2.1. Anything added below would tilt with them.
        using var cone = m.At((0, 2.1, 0), (0, 0, 8));
        m.Stem(Timber.Mix(Gold, .4), default, .1, 1.15, .44);
        m.Ball(Pink, (0, 1.3, 0), (1.05, .8, 1.05));
        m.Ball(Cream, (0, 1.78, 0), (.8, .66, .8));
        m.Bead(Red.Gloss(), (0, 2.18, 0), (.26, .26, .26));
        m.Twig(Cocoa, (.15, 1.8, 0), (.5, 2.25, 0), .06);
    });

    public static readonly Model LifeguardTower = Standing("Lifeguard Tower", (3.4, 3.4), m =>
    {
        m.Stilts(White, 1, 1.4);
        // The block ends the placement after the hut, so the windows count from the model's
        // origin: the hut's front is at -.15 + .6 = .45 and its side at .7.
        using (m.At((0, 1.45, -.15)))
            m.Gabled(Yellow, Red, (1.4, 1.25, 1.2), .4);
        m.Window((0, 2.2, .45), (.85, .5));
        m.SideWindows((.7, 2.15, -.15), 1);
        m.Ladder(Red, (-.3, 0, 1.7), 1.6, 22);
        m.Pennant(Yellow, (0, 3.2, .3), .8);
        LifeRing(m, (.62, 1.4, 1.17));
    });

    public static readonly Model Villa = Standing("White Villa", (5.4, 4.4), m =>
    {
        m.Box(White, (0, .9, 0), (4, 1.9, 2.8), .16);
        m.Box(Cream, (0, 1.85, 0), (4.25, .24, 3.05), .08);
        // The slab below ends at 1.85 + .12 = 1.97, so the terrace floor lies .015 above it and
        // the two surfaces do not coincide.
        m.Mat(Peach, (0, 1.985, 0), (3.8, 2.6));
        m.Box(White, (-.85, 2.5, -.2), (1.9, 1.4, 1.9), .08);
        m.Box(Cream, (-.85, 3.2, -.2), (2.15, .2, 2.15), .08);
        m.Dome(Blue.Gloss(), (-.85, 3.28, -.2), (1.7, .85, 1.7));
        m.Door(Blue, (0, 0, 1.4));
        m.Window((-.85, 2.6, .75), (.56, .6), 0, Blue);
        m.SideWindows((2, 1, 0), 1, Blue);
        m.Stem(Wood, (1.15, 1.9, .3), .04, 1.1);
        m.Wedges(Orange, 6, (1.15, 2.8, .3), [(.75, 0), (0, .35)]);
        foreach (int _ in m.BothSides())
        {
            m.Window((1.2, 1, 1.4), (.56, .62), 0, Blue);
            m.Window((1, 1, -1.4), (.56, .62), 180);
            m.Bead(Leaf, (1.8, .22, 1.55), (.6, .6, .55));
            m.Bead(Pink, (1.76, .46, 1.68), (.2, .16, .2));
        }
    });

    public static readonly Model Palm = Standing("Coconut Palm", (2.2, 2.2), m => PalmTree(m, 6, .018));
    public static readonly Model LeaningPalm = Standing("Leaning Palm", (2.2, 2.2), m => PalmTree(m, 5, .055));

    public static readonly Model PineapplePalm = Standing("Pineapple Palm", (1.9, 1.9), m =>
    {
        m.Ball(Wood.Mix(Gold, .4), (0, .34, 0), (.66, .85, .66));
        m.Fronds(Leaf.Mix(Grass, .5), (0, .66, 0), 7, 1.15, 42);
    });

    public static readonly Model DuneGrass = Standing("Dune Grass", (2.2, 1.7), m =>
    {
        m.Dome(Sand, default, (1.8, .3, 1.3));
        // The middle tuft (i = 1) stands at z .2 with a last argument of 1, the outer two at -.15
        // with .75, which breaks up the row.
        foreach (int i in m.Row(3, (.45, 0, 0)))
            m.Tuft(Grass.Mix(Teal, i * .15), (0, .15, i % 2 * .35 - .15), 8, .75 + i % 2 * .25);
    });

    /// <summary>
    /// These lists are computed on each read. Static fields in separate parts of a partial class
    /// have no fixed order of initialisation, so a list stored in a field could pick up models that
    /// are still null.
    /// </summary>
    public static IReadOnlyList<Model> Buildings => [Lighthouse, BeachHuts, IceCreamKiosk, LifeguardTower, Villa];
    public static IReadOnlyList<Model> Plants => [Palm, LeaningPalm, PineapplePalm, DuneGrass];
    public static IReadOnlyList<Model> Props => [Parasol, Sandcastle, SailingBoat, Surfboards, Crab, Gull, Lagoon];
    public static IReadOnlyList<Model> All => [.. Buildings, .. Plants, .. Props, Fence, Lamp];

    /// <summary>
    /// The trunk follows Knot, whose sideways shift grows with the square of i, so each piece leans
    /// more than the last. With 5 pieces and a bend of .055 the top is at x = .055 * 25 * .7 = .96,
    /// y = 2.6.
    /// </summary>
    private static void PalmTree(MeshBuilder m, int pieces, double bend)
    {
        const double Rise = .52;
        // From afar the stride spans the whole trunk, so the loop runs once and draws one straight
        // stem from the foot to the same top knot; the crown needs no change.
        int stride = m.IsNear() ? 1 : pieces;
        for (int i = 0; i < pieces; i += stride)
        {
            var step = (Knot(i + stride) - Knot(i)).Value;
            // The extra .06 makes pieces overlap where the trunk bends. The angle is negated
            // because a positive turn about Z leans towards -X, while the knots move towards +X.
            m.Stem(Wood.Lighter(.1 + i % 2 * .15), Knot(i), .15, step.Length() + .06, .2, (0, 0, -double.RadiansToDegrees(Math.Atan2(step.X, step.Y))));
        }

        m.Fronds(Leaf, Knot(pieces) + (0, .05, 0), 7, 1.7, 18);
        using var top = m.At(Knot(pieces));
        foreach (int _ in m.Around(3))
            m.Bead(Cocoa, (0, -.12, .22), (.28, .3, .28));

        Xyz Knot(int i) => (bend * i * i * .7, i * Rise, 0);
    }

    private static void LifeRing(MeshBuilder m, Xyz at)
    {
        using var placed = m.At(at, (90, 0, 0));
        // Six arcs of 60 degrees close the circle in alternating colours, so the count and the
        // sweep must change together. From afar the count is 0 and nothing is drawn.
        foreach (int i in m.Around(m.IsNear() ? 6 : 0))
            m.Ring(i % 2 == 0 ? Red : White, default, .24, .08, sweep: 60);
    }
}
