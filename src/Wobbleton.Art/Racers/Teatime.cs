/*
 * Builds three racers out of food and crockery, as static models whose lambdas draw the body and
 * driver while OnTyres or OnSpokes is given the wheel figures. Many pieces rest on the surface of
 * another one through plain numbers, with no link between them in the code, so resizing a base
 * piece means working out again whatever sits on it.
 */
using static Wobbleton.Art.Racers.RacerKit;

namespace Wobbleton.Art.Racers;

/// <summary>Racers that have rolled off the table.</summary>
internal static class Teatime
{
    public static readonly Model HotDog = OnTyres("Hot Dog Rod", new(.55, .21, .52), new(-.48, .31, .51), Red, m =>
    {
        var bun = Sand.Mix(Orange, .45);
        m.Box(bun, (0, .35, 0), (.7, .26, 1.5), round: .13);
        m.Tube(Brick.Mix(Red, .4).Gloss(), [(0, .82, -.88), (0, .66, -.4), (0, .66, .4), (0, .8, .88)], .22);
        foreach (int _ in m.BothSides())
        {
            m.Box(bun, (.3, .56, 0), (.3, .52, 1.6), round: .15, turn: (0, 0, -12));
            foreach (int _2 in m.Row(5, (0, 0, .27)))
                m.Ball(Grass, (.22, .8, 0), (.2, .12, .3));
            m.Booster((.26, .46, -.8), .09);
        }

        // The mustard follows the top of the sausage: .66 + .22 = .88 along the level part, then
        // up to 1.01 where the sausage curls. If the sausage changes, these heights must too.
        m.Tube(Yellow.Gloss(), [(0, .88, .25), (.1, .87, .38), (-.1, .9, .52), (.1, .94, .66), (-.08, 1, .8), (0, 1.01, .92)], .04);
        m.Pennant((0, .95, -.85), .55, Red);
        m.Steering((0, .84, -.25), new(Yellow, Teal, .1) { Hat = Hat.ChefHat, Eyes = Eyes.Round, Scarf = Red, HasMoustache = true });
    });

    public static readonly Model Teapot = OnSpokes("Turbo Teapot", new(.45, .22, .46), new(-.32, .36, .595), Navy.Gloss(), Brass, m =>
    {
        var china = Teal.Lighter(.25).Gloss();
        m.Box(Navy, (0, .27, .05), (.6, .12, 1));
        m.Ball(china, (0, .68, 0), (1.08, .88, 1.16));
        m.Ring(Brass, (0, 1.05, 0), .3, .055);
        m.Tube(china, [(0, .55, .45), (0, .62, .75), (0, .95, .88), (0, 1.08, 1.02)], .17, .08);
        // The handle's two ends lie inside the pot's ball, so no open end or gap shows where they
        // join.
        m.Tube(Brass, [(0, .92, -.42), (0, 1.05, -.8), (0, .75, -.98), (0, .48, -.5)], .065);
        foreach (int _ in m.Around(10))
            m.Ball(White, (0, .8, .515), (.17, .17, .1), turn: (-18, 0, 0));
        // Each puff is higher, further back and larger than the last, with sizes .07, .095 and
        // .12, starting just above the tip of the spout.
        for (int puff = 0; puff < 3; puff++)
            m.Ball(White, (puff * .07, 1.19 + puff * .12, 1.05 - puff * .06), .07 + puff * .025);
        m.Driver((0, .92, -.03), new(Pink, Plum, .5) { Hat = Hat.Bare, Eyes = Eyes.Round, Hair = Cocoa, HasMoustache = true });
        m.Dome(china, (0, 1.64, -.08), (.54, .15, .54), turn: (-14, 0, 0));
        m.Ring(Brass, (0, 1.64, -.08), .25, .035, turn: (-14, 0, 0));
        // The knob is not turned, so its position carries the lid's tilt: .19 out from the lid's
        // centre at -14 degrees is about .18 up and .05 back.
        m.Ball(Brass, (0, 1.83, -.13), .065);
    });

    public static readonly Model Cake = OnTyres("Birthday Bolt", new(.62, .22, .52), new(-.58, .27, .53), Pink, m =>
    {
        // Only the lower tier is stretched, so its icing of radius .5 becomes an oval .875 long
        // from the middle. The upper tier and the candles are drawn outside this block and keep
        // their round shape.
        using (m.Stretched((1, 1, 1.75)))
        {
            m.Cylinder(Brass, (0, .31, 0), .55, .08);
            m.Cylinder(Cocoa, (0, .52, 0), .47, .38);
            m.Cylinder(Cream, (0, .48, 0), .48, .06);
            m.Cylinder(Pink.Gloss(), (0, .7, 0), .5, .14, round: .06);
        }

        m.Cylinder(Cream, (0, .88, -.1), .36, .3);
        m.Ring(Pink.Gloss(), (0, 1.02, -.1), .3, .08);
        foreach (int side in m.BothSides())
        {
            // The cast gives the collection expression a type, which foreach could not work out by
            // itself.
            foreach (var (x, z, colour) in (ReadOnlySpan<(double, double, Rgba)>)[(.3, .42, Blue), (.22, -.64, Teal)])
            {
                // The side value is above zero on one side only, so that side gets a blue and a
                // teal candle and the other gets two lilac ones.
                m.Cylinder(side > 0 ? colour : Lilac, (x, .96, z), .05, .42);
                m.Rod(Yellow.Glowing(), (x, 1.22, z), (x, 1.34, z - .07), .06, .015);
            }

            foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(.14, .7), (.41, .17), (.4, -.38)])
            {
                m.Ball(White, (x, .79, z), (.2, .14, .2));
                m.Ball(Red.Gloss(), (x, .89, z), .06);
            }

            m.Booster((.16, .5, -.8), .1);
        }

        m.Driver((0, .96, -.12), new(Pink, Yellow, .8) { Hat = Hat.PartyHat, Eyes = Eyes.Round, Scarf = null, Hair = Ink });
    });
}
