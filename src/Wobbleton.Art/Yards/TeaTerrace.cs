/*
 * Sets a terrace for tea: a long laid table, the things on it, and larger pieces standing around.
 * The decorations are lambdas that draw around their own origin with the base near y 0, and Design
 * places them through GroundKit.Yard. TableTop and TableZ tie the layout together, since the table
 * is built to the first and placed by the second, and teapot, cake, cup and jelly are set down
 * with both through Upon. The ground lambda adds paving, hedge, edging, tubs, the Hamper and a
 * bird.
 */
using static Wobbleton.Art.Yards.GardenKit;

namespace Wobbleton.Art.Yards;

internal static class TeaTerrace
{
    /// <summary>
    /// As constants these are fixed at compile time and don't depend on the order of the static
    /// fields. TableTop is the upper face of the cloth, not the centre of the table board.
    /// </summary>
    private const double TableTop = .75, TableZ = -1.9;

    /// <summary>A long table under a scalloped cloth, with a vase of flowers between the places and a tall-backed chair at each end.</summary>
    private static readonly Decoration Table = new("Tea Table", (6.4, 2.6), 1, m =>
    {
        m.Legs(White, (2.1, .6, .55), .1, 1.05);
        // The centre is half the thickness below TableTop, so the upper face comes out at exactly
        // .75, where the tea things stand.
        m.Box(White, (0, TableTop - .14, 0), (4.9, .28, 1.6), round: .08);
        foreach (int _ in m.Row(12, (.39, 0, 0)))
            m.Mat(Pink.Lighter(.4), (0, TableTop + .011, 0), (.19, 1.44));
        // Front and back are handled by sign because the tiles need a turn of their own: 90 - end
        // * 90 gives 0 for the front and 180 for the back, so both face outwards.
        foreach (int end in (ReadOnlySpan<int>)[1, -1])
        {
            m.Box(Pink, (0, TableTop - .27, end * .83), (4.96, .5, .05), round: .02);
            // Twelve tiles at .413 fill the 4.96 width of the cloth. They are centred on its hem
            // at y .23 and .24 high, so their lower halves hang out below it as scallops.
            foreach (int _ in m.Row(12, (.413, 0, 0)))
                m.Tile(Pink, (0, TableTop - .52, end * .86), (.4, .24), round: .12, turn: (0, 90 - end * 90, 0));
        }

        foreach (int _ in m.BothSides())
        {
            m.Box(Pink, (2.48, TableTop - .27, 0), (.05, .5, 1.66), round: .02);
            // Four tiles at .415 make up the 1.66 depth of the end panel, the same scallop rule as
            // on the long sides.
            foreach (int _2 in m.Row(4, (0, 0, .415)))
                m.Tile(Pink, (2.51, TableTop - .52, 0), (.4, .24), round: .12, turn: (0, 90, 0));
        }

        m.Lathe(Blue.Gloss(), (0, TableTop, -.45), [(.16, 0), (.26, .2), (.13, .46), (.17, .54)], .05);
        using (m.Coarser(.016))
            foreach (var (x, bloom) in (ReadOnlySpan<(double, Rgba)>)[(-.09, Red), (0, Yellow), (.09, Lilac)])
                m.Flower(bloom, (x, TableTop + .48, -.45 - Math.Abs(x)), .55 + Math.Abs(x) * 4, .3, x * 500);

        foreach (int _ in m.BothSides())
        {
            // Released at the end of each pass, so the second chair starts from the table's own
            // placement and not from the first chair's.
            using var chair = m.At((2.8, 0, 0), (0, -70, 0));
            m.Legs(White, (.18, .38, .18), .04, 1.25);
            m.Cylinder(Teal, (0, .42, 0), .32, .14);
            m.Tube(White, [(-.22, .4, -.22), (-.26, 1.5, -.3), (.26, 1.5, -.3), (.22, .4, -.22)], .04, round: .3);
            m.Ball(Teal, (0, 1.05, -.27), (.5, .7, .1));
        }
    });

    private static readonly Decoration Teapot = new("Teapot", (.8, .8), 1, m =>
    {
        m.Ball(Blue.Gloss(), (0, .3, 0), (.72, .62, .72));
        m.Dome(White.Gloss(), (0, .56, 0), (.4, .12, .4));
        m.Ball(Gold.Gloss(), (0, .72, 0), .065);
        m.Ring(White.Gloss(), (.38, .34, 0), .16, .045, Forward);
        m.Tube(Blue.Gloss(), [(-.28, .22, 0), (-.44, .3, 0), (-.49, .48, 0), (-.58, .56, 0)], .1, .05);
        foreach (int _ in m.Around(8))
            m.Ball(White, (0, .36, .345), (.12, .12, .04));
    });

    private static readonly Decoration Cake = new("Strawberry Cake", (.9, .9), 1, m =>
    {
        m.Lathe(Steel.Gloss(), default, [(.26, 0), (.08, .1), (.48, .16), (.48, .2), (0, .2)]);
        // Pairs of centre height and radius, from the bottom up. The lower tier spans y .2 to .46
        // and so stands on the plate, whose top is at .2. The upper one starts at .48, just inside
        // the cream that ends at .485.
        foreach (var (y, radius) in (ReadOnlySpan<(double, double)>)[(.33, .4), (.61, .25)])
        {
            m.Cylinder(Cocoa, (0, y, 0), radius, .26);
            m.Cylinder(Cream, (0, y + .11, 0), radius + .02, .09);
            // The number of strawberries follows the radius, and the cast drops the fraction: .4 *
            // 22 = 8.8 gives 8 and .25 * 22 = 5.5 gives 5.
            foreach (int _ in m.Around((int)(radius * 22)))
                m.Ball(Red.Gloss(), (0, y + .19, radius - .06), (.11, .14, .11));
        }

        m.Rod(Teal, (0, .75, 0), (0, .98, 0), .03);
        m.Ball(Yellow.Glowing(), (0, 1.06, 0), (.08, .14, .08));
    });

    private static readonly Decoration Teacup = new("Cup and Saucer", (.8, .8), 1, m =>
    {
        m.Lathe(White.Gloss(), default, [(.2, 0), (.42, .08), (.4, .11), (0, .06)], .02);
        m.Lathe(Yellow.Gloss(), default, [(.13, .06), (.27, .18), (.31, .48), (.26, .48), (.24, .36)], .06);
        m.Cylinder(Wood.Gloss(), (0, .39, 0), .26, .04);
        m.Ring(Yellow.Gloss(), (-.35, .3, 0), .11, .035, Forward);
        m.Rod(Steel.Gloss(), (.08, .38, 0), (.26, .66, -.08), .025, .04);
    });

    private static readonly Decoration Jelly = new("Wobbly Jelly", (.8, .8), 1, m =>
    {
        m.Cylinder(White.Gloss(), (0, .04, 0), .43, .07);
        // At the foot the eight rods are about .19 apart but .25 thick, so they merge into one
        // fluted body. They lean inwards from .24 to .14 to narrow the top.
        foreach (int _ in m.Around(8))
            m.Rod(Green.Gloss(), (0, .14, .24), (0, .42, .14), .125, .1);
        m.Ball(Cream, (0, .52, 0), (.32, .2, .32));
        m.Ball(Red.Gloss(), (0, .67, 0), .08);
    });

    private static readonly Decoration Gramophone = new("Gramophone", (1.1, 1.1), 1.15, m =>
    {
        m.Legs(Cocoa, (.28, .45, .28), .05, 1.25);
        m.Box(Wood, (0, .58, 0), (.78, .34, .78));
        m.Cylinder(Ink.Gloss(), (0, .77, .04), .31, .04);
        m.Cylinder(Red, (0, .78, .04), .1, .05);
        m.Tube(Gold.Gloss(), [(0, .72, -.32), (0, 1.05, -.4), (0, 1.25, -.24)], .05, .07);
        // The horn is modelled upright and then tipped as a whole. Its origin lies close to the
        // end of the tube above, and both must move together to stay joined.
        using var horn = m.At((0, 1.22, -.28), (58, 25, 0));
        m.Lathe(Gold.Gloss(), default, [(.06, 0), (.17, .35), (.48, .62), (.44, .66), (.13, .4), (0, .36)], .08);
        m.Dome(Cocoa, (0, .41, 0), (.28, .03, .28));
    });

    private static readonly Decoration Fountain = new("Fountain", (1.9, 1.9), 1.15, m =>
    {
        m.Lathe(White, default, [(.86, 0), (.9, .38), (.74, .38), (.72, .2)], .07);
        m.Cylinder(Water.Gloss(), (0, .27, 0), .76, .04);
        m.Lathe(White, default, [(.22, .25), (.11, .85), (.48, 1.05), (.48, 1.16), (0, 1.12)], .05);
        m.Dome(Water.Gloss(), (0, 1.14, 0), (.8, .04, .8));
        m.Rod(Glass.Gloss(), (0, 1.1, 0), (0, 1.85, 0), .06, .1);
        // The jets rise to 1.78, pass outside the upper bowl (radius .48) and end at .66, within
        // the lower basin's water of radius .76.
        foreach (int _ in m.Around(6))
            m.Tube(Glass.Gloss(), [(0, 1.6, 0), (0, 1.78, .28), (0, 1.3, .56), (0, .3, .66)], .04);
    });

    private static readonly Decoration Lamp = new("Terrace Lamp", (1, 1), 1.1, m =>
    {
        m.Lathe(Navy, default, [(.28, 0), (.25, .2), (.08, .4), (.06, 2), (0, 2)], .05);
        m.Ball(Cream.LitAtNight(), (0, 2.18, 0), .22);
        m.Smudge(LampPool, (0, .055, 0), (3, 3));
        foreach (int _ in m.BothSides())
        {
            m.Tube(Navy, [(0, 1.5, 0), (.28, 1.36, 0), (.48, 1.62, 0)], .04);
            m.Cylinder(Navy, (.48, 1.63, 0), .06, .1, top: .12);
            m.Ball(Cream.LitAtNight(), (.48, 1.81, 0), .18);
        }
    });

    private static readonly Decoration LemonTree = new("Lemon Tree", (1.2, 1.2), 1.15, m =>
    {
        m.Cylinder(Brick, (0, .25, 0), .3, .5, top: .4);
        m.Ring(Brick.Lighter(.2), (0, .5, 0), .38, .07);
        m.Rod(Wood, (0, .4, 0), (0, 1.3, 0), .07);
        m.Foliage(Grass, (0, 1.6, 0), .68);
        // Even and odd indices make two rings of five lemons, a wide one at y 1.5 and a narrower
        // one at 1.88, staggered because the indices alternate.
        foreach (int i in m.Around(10))
            m.Ball(Yellow, i % 2 == 0 ? (0, 1.5, .71) : (0, 1.88, .47), (.17, .23, .17));
    });

    /// <summary>The wicker hamper the tea things came in, its lid propped open on a checked cloth.</summary>
    private static void Hamper(MeshBuilder m)
    {
        using var placed = m.At((-4.3, 0, -.4), (0, 25, 0));
        m.Smudge(Shade, (0, .02, 0), (1.3, 1));
        m.Box(Wood.Lighter(.2), (0, .25, 0), (.9, .5, .6), round: .06);
        // The bands are .02 larger than the basket both ways, so they stand out by .01 on its
        // sides.
        foreach (int _ in m.Row(3, (0, .14, 0)))
            m.Box(Wood.Darker(.05), (0, .12, 0), (.92, .04, .62), round: .02);
        m.Box(Red.Lighter(.2), (0, .52, 0), (.84, .05, .56), round: .02);
        m.Box(Wood.Lighter(.2), (0, .78, .32), (.9, .5, .06), round: .03, turn: (-20, 0, 0));
        m.Tube(Wood, [(-.3, .5, -.05), (0, .72, -.05), (.3, .5, -.05)], .03);
    }

    /// <summary>
    /// Has to follow the decorations it reads, as static initialisers run in textual order. The
    /// heights and z values of the tea things come from the table's constants, but their x values
    /// are absolute and assume a table at x 0.
    /// </summary>
    public static YardDesign Design { get; } = GroundKit.Yard("Tea Terrace", Pavement, Teal.Lighter(.3), m =>
    {
        m.Paving(Cream, Brick.Lighter(.45));
        m.Hedge(Leaf, Pink);
        m.Edging(Brick);
        m.Tubs(White, Red, Lilac);
        Hamper(m);
        m.Bird(Red, Cocoa, (1.1, 0, 1.2), .5, 150);
    },
        Table.At(0, TableZ), Teapot.Upon(TableTop, -1.7, TableZ), Cake.Upon(TableTop, .6, TableZ), Teacup.Upon(TableTop, -.55, TableZ - .2),
        Jelly.Upon(TableTop, 1.75, TableZ - .1), Gramophone.At(4, .7, 25), Fountain.At(-.8, 2.4), Lamp.At(2.1, 2.8), LemonTree.At(-3.7, 1.6));
}
