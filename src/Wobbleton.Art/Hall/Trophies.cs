/*
 * Builds the hall's trophies by pairing a table of names and drawing methods with the hall's
 * colours. Trophy draws the shared base, moves the origin onto it and then calls the figure's
 * method, which draws from y 0 upward and knows nothing of the base. Several figures begin with
 * Stem and set their main part low enough to overlap its top. Where a method opens a placement
 * with a using declaration, what follows is measured from the new origin until that scope ends.
 */
using Wobbleton.Art.Yards;
using static Wobbleton.Art.Yards.GardenKit;

namespace Wobbleton.Art.Hall;

/// <summary>The hall of fame's trophies, in the order of its stations.</summary>
public static class Trophies
{
    private static readonly Surface Gilt = Gold.Lighter(.08).Gloss(), Silver = Steel.Lighter().Gloss();

    /// <summary>
    /// The order decides both the place in All and the colour a trophy gets. This table must stay
    /// above All, since static fields are initialised in the order they are written and All reads
    /// it at once.
    /// </summary>
    private static readonly (string Name, Action<MeshBuilder> Figure)[] Figures =
    [
        ("Golden Steering Wheel", SteeringWheel), ("Smiling Star", SmilingStar), ("Chequered Cup", Cup), ("Motor Crown", Crown),
        ("Golden Watering Can", WateringCan), ("Champion's Shield", Shield), ("Golden Teddy", Teddy), ("Master Key", Key), ("Bag of Loot", Loot),
    ];

    /// <summary>
    /// Zip stops at the shorter list, so a trophy added without a matching entry in HallArt.Colours
    /// would be dropped without an error.
    /// </summary>
    public static IReadOnlyList<Model> All { get; } = [.. Figures.Zip(HallArt.Colours, (trophy, colour) => Trophy(trophy.Name, colour, trophy.Figure))];

    /// <summary>A figure, drawn from the origin upward, on a base with a brass plate.</summary>
    private static Model Trophy(string name, Rgba colour, Action<MeshBuilder> figure) => new(name, m =>
    {
        m.Box(colour.Darker(.15).Gloss(), (0, .12, 0), (.74, .24, .62), round: .05, top: (.88, .86));
        m.Box(Gilt, (0, .12, .29), (.36, .11, .04), round: .015);
        m.Cylinder(Gilt, (0, .25, 0), .25, .06);
        // The gilt disc's top is at .25 + .03 = .28, so a figure starting at .27 is sunk by .01
        // and shows no gap.
        using (m.At((0, .27, 0)))
            figure(m);
    });

    /// <summary>
    /// Pairs are radius and height. The stem ends at .38, so whatever it carries has to reach below
    /// that.
    /// </summary>
    private static void Stem(MeshBuilder m) => m.Lathe(Gilt, default, [(.2, 0), (.07, .1), (.11, .18), (.06, .26), (.09, .38)], smooth: true);

    private static void SteeringWheel(MeshBuilder m)
    {
        Stem(m);
        // The wheel is drawn lying flat and turned to face the viewer, so local Y now points
        // forward, which brings the red button to the front. Stem has to come before this turn.
        using var hub = m.At((0, .8, 0), Forward);
        m.Ring(Gilt, default, .42, .085);
        m.Cylinder(Gilt, default, .16, .14);
        m.Ball(Red.Gloss(), (0, .06, 0), (.2, .1, .2));
        foreach (int _ in m.Around(3))
            m.Rod(Silver, default, (0, 0, .42), .055);
    }

    private static void SmilingStar(MeshBuilder m)
    {
        Stem(m);
        m.Rod(Gilt, (0, .3, 0), (0, .6, 0), .06);
        m.Star(Gilt, (0, .76, 0), .58);
        m.Head(Gilt, (0, .76, .02), .29);
    }

    private static void Cup(MeshBuilder m)
    {
        Stem(m);
        m.Lathe(Gilt, (0, .32, 0), [(.05, 0), (.3, .14), (.38, .62), (.32, .62), (.26, .25), (0, .2)], round: .12);
        m.Ring(Gilt, (0, .93, 0), .355, .045);
        m.Star(Red.Gloss(), (0, .68, .34), .13);
        foreach (int _ in m.BothSides())
        {
            m.Tube(Gilt, [(.34, .85, 0), (.58, .84, 0), (.54, .6, 0), (.28, .5, 0)], .045);
            using var pole = m.At((0, .55, 0), (0, 0, -18));
            m.Rod(Silver, default, (0, .85, 0), .02);
            // Column is square % 3 and row is the whole-number square / 3: square 5 is white, at x
            // .07 + .2 = .27 and y .58 + .1 = .68. Testing odd and even gives a chequer only
            // because a row has an odd number of squares; four to a row would give stripes.
            for (int square = 0; square < 9; square++)
                m.Box(square % 2 == 0 ? Ink : White, (.07 + square % 3 * .1, .58 + square / 3 * .1, 0), (.1, .1, .02), round: 0);
        }
    }

    private static void Crown(MeshBuilder m)
    {
        m.Ring(Ink, (0, .15, 0), .33, .15);
        m.Ring(White, (0, .34, 0), .36, .08);
        m.Cylinder(Gilt, (0, .48, 0), .35, .26, top: .4);
        m.Dome(Red, (0, .6, 0), (.68, .36, .68));
        m.Star(Gilt, (0, 1.08, 0), .17);
        foreach (int point in m.Around(6))
        {
            m.Rod(Gilt, (0, .56, .3), (0, .88, .47), .11, .03);
            m.Ball(White.Gloss(), (0, .92, .48), .06);
            // Party is indexed by the point's number, so it needs a colour for each of the six
            // points.
            m.Ball(Party[point].Gloss(), (0, .5, .37), .06);
        }
    }

    private static void WateringCan(MeshBuilder m)
    {
        m.Cylinder(Gilt, (0, .3, 0), .33, .6, top: .28);
        m.Ring(Silver, (0, .59, 0), .27, .035);
        m.Rod(Gilt, (.25, .18, 0), (.6, .62, 0), .07, .045);
        // The spout rises .44 while going out .35, about 38 degrees from upright, so this rose's
        // turn of 40 keeps it in line; change both together.
        m.Cylinder(Silver, (.63, .66, 0), .05, .12, top: .14, turn: (0, 0, -40));
        m.Tube(Gilt, [(-.26, .52, 0), (-.55, .52, 0), (-.54, .22, 0), (-.3, .12, 0)], .05);
        m.Flower(Pink, (.08, .55, 0), .55, .22);
        m.Flower(White, (-.16, .55, .08), .3, .17, -25);
    }

    private static void Shield(MeshBuilder m)
    {
        Stem(m);
        m.Extrude(Gilt, (0, .7, .06), [(0, -.48), (.36, -.16), (.38, .34), (0, .44), (-.38, .34), (-.36, -.16)], .12, round: .07);
        m.Extrude(Red.Gloss(), (0, .7, .11), [(0, -.36), (.27, -.12), (.28, .26), (0, .33), (-.28, .26), (-.27, -.12)], .06, round: .05);
        m.Star(Gilt, (0, .72, .15), .17);
        foreach (int side in m.BothSides())
        {
            // The blades cross behind the shield, whose back is at z 0. The small shift by side
            // keeps their faces out of one plane, where they would flicker.
            using var sword = m.At((0, .7, -.05 + side * .012), (0, 0, -42));
            m.Extrude(Silver, default, [(-.07, -.5), (.07, -.5), (.07, .68), (0, .84), (-.07, .68)], .05);
            m.Rod(Gilt, (-.14, -.5, 0), (.14, -.5, 0), .04);
            m.Rod(Cocoa, (0, -.5, 0), (0, -.7, 0), .045);
        }
    }

    private static void Teddy(MeshBuilder m)
    {
        m.Ball(Gilt, (0, .3, 0), (.58, .64, .5));
        m.Head(Gilt, (0, .83, 0), .3);
        m.Ball(Cocoa.Gloss(), (0, .8, .3), (.1, .07, .07));
        foreach (int _ in m.BothSides())
        {
            m.Ball(Gilt, (.23, 1.08, 0), (.22, .22, .12));
            m.Rod(Gilt, (.22, .45, 0), (.46, .64, .08), .095);
            m.Rod(Gilt, (.14, .11, .05), (.28, .11, .3), .115);
            // The bow's half is .17 wide about x .08, so it passes the middle by .005 and meets
            // its mirrored twin.
            m.Ball(Red.Gloss(), (.08, .54, .21), (.17, .13, .09));
        }
    }

    private static void Key(MeshBuilder m)
    {
        m.Rod(Gilt, (0, .04, 0), (0, .76, 0), .075);
        m.Ring(Silver, (0, .64, 0), .08, .04);
        m.Box(Gilt, (.17, .17, 0), (.3, .11, .1));
        m.Box(Gilt, (.14, .35, 0), (.22, .11, .1));
        m.Ball(Teal.Gloss(), (0, .93, 0), .12);
        using var bow = m.At((0, .95, 0), Forward);
        // Ring centres .2 from the middle lie about .35 apart, less than the .42 a ring measures
        // across, so the three lobes join.
        foreach (int _ in m.Around(3))
            m.Ring(Gilt, (0, 0, -.2), .15, .06);
    }

    private static void Loot(MeshBuilder m)
    {
        m.Lathe(Gilt, default, [(.2, 0), (.46, .14), (.42, .55), (.12, .8), (.28, 1.02), (0, .98)], smooth: true);
        m.Ring(Red, (0, .8, 0), .18, .05);
        m.Cylinder(Leaf, (0, .36, .4), .21, .18, turn: Forward);
        m.Text(Cream, "S", (0, .36, .49), .22);
        // The bar runs .05 past the letter at both ends and lies on the coin's face, at .4 + .09 =
        // .49.
        m.Rod(Cream, (0, .2, .49), (0, .52, .49), .018);
        foreach (int side in m.BothSides())
        {
            m.Rod(Red, (.05, .78, .2), (.15, .64, .33), .035);
            m.Cylinder(Silver, (.1 + side * .02, 1.08, side * .04), .11, .04, turn: (80, 20, 0));
        }
    }
}
