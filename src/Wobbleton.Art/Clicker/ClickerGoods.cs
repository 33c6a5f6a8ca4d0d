/*
 * Models the goods of the clicker's shop from simple solids, standing at about y = 0 and facing
 * +Z, and gathers them in All. Shared pieces, such as the star, the eyes and the gold surface,
 * come from Treasure. Paired parts are written once, for one side, and repeated by BothSides.
 */
using Wobbleton.Art.Bank;

namespace Wobbleton.Art.Clicker;

/// <summary>What the clicker's shop sells.</summary>
public static class ClickerGoods
{
    public static readonly Model FoamFinger = new("Foam Finger", m =>
    {
        m.Cylinder(White, (0, .1, 0), .25, .2);
        m.Box(Orange, (0, .42, 0), (.62, .52, .3), round: .14);
        m.Rod(Orange, (.19, .6, 0), (.19, 1.05, 0), .11);
        m.Rod(Orange, (.25, .35, .05), (.44, .54, .08), .1);
        // Three curled fingers, centred at x -.24, -.1 and .04, which leaves .19 for the raised
        // one.
        foreach (int _ in m.Row(3, (.14, 0, 0)))
            m.Ball(Orange.Darker(.06), (-.1, .66, .06), (.16, .24, .26));
    });

    public static readonly Model Mallet = new("Squeaky Mallet", m =>
    {
        using var tilted = m.At(default, (0, 0, 20));
        m.Rod(Yellow, (0, .08, 0), (0, .8, 0), .07);
        m.Cylinder(Red.Gloss(), (0, .82, 0), .24, .66, turn: (0, 0, 90));
        // The white ends are .03 wider than the head and centred on its two faces, so they cap it.
        foreach (int _ in m.BothSides())
            m.Cylinder(White, (.33, .82, 0), .27, .13, turn: (0, 0, 90));
    });

    public static readonly Model Mouse = new("Wind-Up Mouse", m =>
    {
        var fur = Steel.Gloss();
        m.Ball(fur, (0, .25, -.05), (.52, .5, .72));
        m.Ball(fur, (0, .3, .28), (.38, .36, .48));
        m.Ball(Red, (0, .3, .52), .055);
        m.Tube(Pink, [(0, .15, -.38), (.1, .14, -.58), (0, .36, -.68)], .025);
        m.Rod(Treasure.Bullion, (0, .45, -.15), (0, .66, -.15), .03);
        foreach (int _ in m.BothSides())
        {
            // The loops are centred .09 to either side of the stem and make the key's two-lobed
            // grip.
            m.Ring(Treasure.Bullion, (.09, .7, -.15), .07, .028, turn: (90, 0, 0));
            m.Ball(fur, (.2, .53, .2), (.28, .28, .08));
            m.Ball(Pink, (.2, .53, .23), (.19, .19, .05));
            m.Eye((.09, .39, .42), .04);
            m.Cylinder(Red, (.24, .1, 0), .1, .06, turn: (0, 0, 90));
        }
    });

    public static readonly Model Robot = new("Tin Robot", m =>
    {
        m.Box(Blue.Gloss(), (0, .46, 0), (.5, .46, .38), round: .09);
        m.Box(Steel.Gloss(), (0, .9, 0), (.56, .42, .42), round: .11);
        m.Rod(Steel, (0, 1.1, 0), (0, 1.24, 0), .02);
        m.Ball(Red.Glowing(), (0, 1.27, 0), .06);
        // The chest's front is at .19, so the star is half sunk and cannot come loose from it.
        m.Star(Yellow, (0, .47, .19), .13);
        m.Tube(Ink, [(-.09, .82, .21), (0, .78, .215), (.09, .82, .21)], .015);
        foreach (int _ in m.BothSides())
        {
            m.Eye((.13, .94, .19), .06);
            m.Tube(Steel, [(.24, .58, 0), (.38, .54, .05), (.42, .7, .14)], .05);
            m.Ball(Red, (.42, .74, .15), .08);
            m.Rod(Steel, (.13, .1, 0), (.13, .3, 0), .06);
            m.Box(Red, (.14, .06, .04), (.2, .12, .3));
        }
    });

    public static readonly Model Cheese = new("Cheese Feast", m =>
    {
        m.Extrude(Yellow, default, [(-.5, 0), (.5, 0), (.5, .62), (-.5, .24)], .55, round: .05);
        // The wedge is .55 deep and its face is at .275, so the holes lie .01 in front. Rounding
        // by half the size makes each tile a circle.
        m.Tile(Orange, (.25, .33, .285), (.2, .2), round: .1);
        m.Tile(Orange, (-.02, .14, .285), (.14, .14), round: .07);
        m.Tile(Orange, (-.28, .17, .285), (.1, .1), round: .05);
    });

    public static readonly Model Battery = new("Fresh Battery", m =>
    {
        m.Cylinder(Green.Gloss(), (0, .4, 0), .29, .8);
        // A radius .01 above the case's keeps the gold band from sharing its surface.
        m.Cylinder(Treasure.Bullion, (0, .76, 0), .3, .2);
        m.Cylinder(Steel.Gloss(), (0, .9, 0), .1, .1);
        m.Extrude(White, (0, .35, .27), [(-.06, .24), (.13, -.03), (.02, -.03), (.06, -.24), (-.13, .04), (-.02, .04)], .08);
    });

    /// <summary>
    /// Must stay below the models: static initialisers run in textual order, and a model declared
    /// after this would enter the list as null. A new product has to be added here too.
    /// </summary>
    public static IReadOnlyList<Model> All { get; } = [FoamFinger, Mallet, Mouse, Robot, Cheese, Battery];
}
