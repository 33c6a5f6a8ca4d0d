/*
 * Holds six small toys as public decorations, which Playground imports with a static using and
 * places in its yard. They are drawn by lambdas around their own origin, with the ground at y 0.
 * Pony is a separate extension method on MeshBuilder, which SpringHorse calls inside a raised and
 * shrunken placement before adding the saddle.
 */
using Wobbleton.Art.Vehicles;
using static Wobbleton.Art.Yards.GardenKit;

namespace Wobbleton.Art.Yards;

/// <summary>The small things of the playground.</summary>
internal static class Toys
{
    public static readonly Decoration SpringHorse = new("Spring Horse", (.8, 1.1), 1.1, m =>
    {
        // The rings rise by .11 and are .09 thick, so daylight shows between them like the turns
        // of a spring. The topmost ends at about .44, where the pony's belly begins once lifted by
        // .22 and scaled by .72.
        for (int coil = 0; coil < 4; coil++)
            m.Ring(Red.Gloss(), (0, .07 + coil * .11, 0), .14, .045, (8, 0, 0));
        using var rider = m.At((0, .22, 0), size: .72);
        m.Pony(Lilac, Yellow);
        m.Dome(Blue, (0, .72, -.05), (.58, .2, .44));
    });

    public static readonly Decoration Sandpit = new("Sandpit", (1.7, 1.5), 1, m =>
    {
        // The 1.4 long boards overlap at the corners. Giving odd ones .03 more height keeps the
        // tops of two neighbours from lying in the same plane there.
        foreach (int i in m.Around(4))
            m.Box(i % 2 == 0 ? Red : Blue, (0, .11, .62), (1.4, .2 + i % 2 * .03, .16));
        m.Box(Sand, (0, .08, 0), (1.2, .14, 1.2), round: 0);
        m.Cylinder(Teal, (.38, .26, .3), .1, .24, top: .14);
        using var castle = m.At((-.12, 0, -.08));
        m.Cylinder(Gold.Lighter(.4), (0, .35, 0), .22, .5, top: .16);
        m.Pennant(Red, (0, .42, 0));
        foreach (int _ in m.Around(4))
            m.Cylinder(Gold.Lighter(.4), (.2, .26, .2), .11, .3, top: .08);
    });

    public static readonly Decoration Tricycle = new("Tricycle", (.9, 1.2), 1, m =>
    {
        m.Tube(Red.Gloss(), [(0, .58, .26), (0, .36, -.05), (0, .17, -.36)], .06);
        m.Rod(Red.Gloss(), (-.3, .16, -.36), (.3, .16, -.36), .04);
        m.Rod(Steel, (0, .3, -.14), (0, .5, -.18), .035);
        m.Ball(Navy, (0, .53, -.18), (.3, .11, .34));
        foreach (int _ in m.BothSides())
        {
            // The single front wheel is drawn once per side, .02 off the middle, so it shows a
            // finished face both ways. Wheel heights equal their radii, .27 and .16, which puts
            // them on the ground.
            m.Wheel((.02, .27, .34), .27, Cream, .3);
            m.Wheel((.32, .16, -.36), .16, Cream, .6);
            m.Tube(Red.Gloss(), [(.11, .27, .34), (.02, .76, .23), (.24, .82, .16)], .035, round: .08);
            m.Ball(Yellow, (.27, .83, .15), .06);
        }
    });

    public static readonly Decoration Blocks = new("Alphabet Blocks", (1.2, .8), 1, m =>
    {
        (string, Rgba, Xyz)[] stack = [("A", Red, (0, .66, 0)), ("B", Blue, (.25, .22, 0)), ("C", Leaf, (-.25, .22, 0))];
        foreach (var (letter, colour, at) in stack)
        {
            // The turn is derived from x: 10 degrees for the block at .25, -10 for the one at -.25
            // and none for the top block. Blocks are .44 high, so centres at .22 and .66 stack
            // without a gap.
            using var block = m.At(at, (0, at.X * 40, 0));
            m.Box(colour, default, (.44, .44, .44), round: .05);
            // The block's face is at .22, so the letter at .232 stands just in front of it.
            m.Text(White, letter, (0, 0, .232), .25);
        }
    });

    public static readonly Decoration Train = new("Toy Train", (.8, 1.3), 1, m =>
    {
        m.Box(Red, (0, .2, 0), (.42, .12, 1.05));
        m.Cylinder(Teal.Gloss(), (0, .42, .2), .19, .6, turn: Forward);
        m.Dome(Yellow, (0, .42, .49), (.26, .08, .26), Forward);
        m.Cylinder(Yellow, (0, .7, .32), .06, .26, top: .13);
        m.Box(Blue, (0, .5, -.28), (.42, .56, .42));
        m.Box(Red, (0, .8, -.28), (.54, .09, .54));
        foreach (int _ in m.BothSides())
        {
            // Placed at .222, just outside the cab wall at .21, and turned by 90 degrees to face
            // sideways.
            m.Tile(Cream, (.222, .6, -.28), (.22, .2), .05, (0, 90, 0));
            foreach (int _2 in m.Row(3, (0, 0, .33)))
                m.Wheel((.24, .15, 0), .15, Yellow, .5);
        }
    });

    public static readonly Decoration Teddy = new("Teddy Bear", (.9, .9), 1, m =>
    {
        m.Ball(Wood, (0, .28, 0), (.52, .58, .46));
        m.Ball(Sand, (0, .27, .14), (.32, .36, .22));
        m.Head(Wood, (0, .73, .02), .26, smiles: false);
        m.Ball(Sand, (0, .69, .25), (.2, .15, .14));
        m.Ball(Ink, (0, .73, .31), .035);
        foreach (int _ in m.BothSides())
        {
            m.Ball(Wood, (.2, .95, 0), (.2, .2, .11));
            m.Rod(Wood, (.2, .44, 0), (.37, .3, .12), .085);
            m.Rod(Wood, (.14, .11, .08), (.27, .12, .32), .11);
            m.Ball(Red, (.07, .49, .19), (.15, .12, .08));
        }
    });

    /// <summary>A chubby pony whose head is at (0, 1.15, .42).</summary>
    public static void Pony(this MeshBuilder m, Rgba coat, params Rgba[] mane)
    {
        m.Ball(coat, (0, .58, 0), (.58, .56, .98));
        m.Legs(coat, (.16, .45, .26), .1, 1.2);
        m.Rod(coat, (0, .68, .26), (0, 1.05, .38), .18, .15);
        m.Head(coat, (0, 1.15, .42), .26, smiles: false);
        m.Ball(coat.Mix(Pink, .5), (0, 1.04, .66), (.3, .24, .34));
        // Takes the first mane colour without a check, so a caller must pass at least one.
        m.Tube(mane[0], [(0, .72, -.44), (0, .78, -.64), (0, .36, -.74)], .06, .11);
        foreach (int _ in m.BothSides())
            m.Ball(coat, (.16, 1.42, .36), (.11, .24, .08), (0, 0, -20));
        // Five balls run down the neck, and the colours repeat when there are fewer than five. The
        // square in y steepens the drop while the root in z slows the way back: i = 0 is at y 1.4,
        // z .32, i = 1 at 1.34, .2 and i = 4 at .86, .08.
        for (int i = 0; i < 5; i++)
            m.Ball(mane[i % mane.Length], (0, 1.4 - i * i * .025 - i * .035, .32 - Math.Sqrt(i) * .12), .125);
    }
}
