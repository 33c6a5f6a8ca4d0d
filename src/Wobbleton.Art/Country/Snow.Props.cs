/*
 * Draws the smaller winter models: figures, gear, a pond, a fence and a lamp. Each field hands a
 * function to Standing, Lighted or Model, and the function adds coloured solids to the MeshBuilder
 * it is given. Solids are sunk into one another rather than joined, so moving one usually means
 * moving its neighbours. Some functions ask IsNear and then skip small parts or swap in a plainer
 * solid.
 */
using static Wobbleton.Art.Country.CountryKit;

namespace Wobbleton.Art.Country;

public static partial class Snow
{
    public static readonly Model Snowman = Standing("Snowman", (1.5, 1.5), m =>
    {
        // The lower ball spans -.08 to .88 and the head .76 to 1.4, so the body sinks into the
        // ground and the head into the body; the scarf at .76 covers that seam.
        m.Ball(White, (0, .4, 0), .48);
        m.Ball(White, (0, 1.08, 0), .32);
        m.Lathe(Red, (0, .76, 0), [(.33, 0), (.33, .1), (.22, .16)]);
        m.Lathe(Ink, (0, 1.32, 0), [(.32, 0), (.19, .05), (.22, .36), (0, .36)], turn: (-8, 0, 8));
        m.Stem(Orange, (0, 1.07, .28), .06, .3, 0, (90, 0, 0));
        m.Eyes((.12, 1.17, .265), .042);
        if (!m.IsNear())
            return;
        m.Plank(Red, (.2, .66, .37), (.14, .34, .05), (-30, 25, 0));
        // The mouth halves start at x = 0 and meet there when mirrored. The buttons lie on that
        // centre line too, so only i * .1 keeps the two passes from drawing them in one spot; it
        // also raises one arm above the other.
        foreach (int i in m.BothSides())
        {
            m.Rod(Cocoa, (.38, .62, 0), (.82, .95 + i * .1, 0), .03);
            m.Rod(Ink, (0, .95, .295), (.11, .99, .285), .014);
            m.Ball(Ink, (0, .45 + i * .1, .465), .045);
        }
    });

    public static readonly Model Sledge = Standing("Sledge", (1.2, 1.9), m =>
    {
        m.Box(Timber, (0, .32, -.1), (.66, .08, 1.1), .03);
        m.Box(Teal, (0, .55, -.28), (.44, .4, .44), .05);
        // The ribbon is .025 larger than the parcel in height and depth, so it shows .0125 proud
        // on top, front and back.
        m.Plank(Yellow, (0, .55, -.28), (.09, .425, .465));
        foreach (int _ in m.BothSides())
        {
            // Near, the runner is a tube that curls up and back at the front; from afar one plank
            // of about the same length stands in for it. The struts below are drawn in both cases
            // and reach from the runner into the seat, whose underside is at .28.
            m.Bead(Yellow, (.09, .8, -.28), (.18, .12, .1), (0, 0, 30));
            if (m.IsNear())
                m.Tube(Red.Gloss(), [(.3, .05, -.7), (.3, .05, .8), (.3, .5, .8), (.3, .45, .5)], .045, round: .22);
            else
                m.Plank(Red, (.3, .15, 0), (.08, .3, 1.5));
            foreach (int _2 in m.Row(2, (0, 0, .7)))
                m.Twig(Red, (.3, .05, -.1), (.27, .3, -.1), .035);
        }
    });

    public static readonly Model Skis = Standing("Skis", (1.6, 1.1), m =>
    {
        m.Dome(White, default, (1.2, .24, .75));
        foreach (int side in m.BothSides())
        {
            m.Rod(Road, (.42, .05, .1), (.6, 1.05, .1), .022);
            m.Twig(Yellow, (.58, .95, .1), (.61, 1.12, .1), .045);
            // The 18 degree turn leans each ski inwards, so the mirrored pair crosses at a height
            // of about .85. The offset by side gives them different depths there, so that they do
            // not lie in one plane.
            using var ski = m.At((.26, .05, side * .035), (0, 0, 18));
            m.Extrude(Red.Gloss(), default, [(-.09, 0), (.09, 0), (.1, 1.45), (0, 1.68), (-.1, 1.45)], .05, .08);
            m.Tile(White, (0, 1.25, .037), (.18, .14));
            if (m.IsNear())
                m.Plank(Navy, (0, .5, .04), (.14, .2, .08));
        }
    });

    public static readonly Model Penguin = Standing("Penguin", (1, 1), m =>
    {
        m.Ball(Navy, (0, .42, 0), (.62, .86, .56));
        // The belly reaches forward to .1 + .22 = .32, past the body's .28, but stays inside it at
        // the sides and back, so white shows only in front.
        m.Ball(White, (0, .41, .1), (.47, .68, .44));
        // A turn of 90 degrees about X would point the beak straight ahead; 95 dips it slightly.
        m.Stem(Orange, (0, .53, .28), .06, .15, 0, (95, 0, 0));
        m.Eyes((.085, .61, .255), .036);
        m.Dome(Red, (0, .73, 0), (.44, .22, .41));
        m.Bead(White, (0, .98, 0), (.12, .12, .12));
        foreach (int _ in m.BothSides())
        {
            m.Bead(Navy, (.34, .38, 0), (.1, .4, .2), (0, 0, 32));
            m.Bead(Orange, (.13, .04, .18), (.18, .08, .26));
        }
    });

    public static readonly Model FrozenPond = new("Frozen Pond", m =>
    {
        m.Pool(White, Glass.Lighter(.2));
        // Discs face +Z by default, so -90 about X lays them flat. The blue one sits .015 above
        // the white to show as a hole with a rim. Rod tip, line and float share x = .6 with it and
        // must move together.
        m.Disc(White, (.6, .115, 0), .36, (-90, 0, 0));
        m.Disc(Blue, (.6, .13, 0), .27, (-90, 0, 0));
        m.Twig(Wood, (1.3, .08, -.3), (.6, .85, 0), .03, .02);
        m.Twig(Cream, (.6, .85, 0), (.6, .14, 0), .012);
        m.Bead(Red, (.6, .17, 0), (.12, .12, .12));
        m.Dome(White, (-1.15, .05, -.8), (1, .36, .7));
    });

    public static readonly Model Fence = Standing("Snowy Fence", (2.3, .5), m =>
    {
        m.RailFence(Wood, Wood.Lighter(.15));
        m.Box(White, (0, .69, 0), (2, .09, .12), .04);
        foreach (int _ in m.Row(2, (1, 0, 0)))
            m.Bead(White, (0, .83, 0), (.28, .18, .28));
    });

    public static readonly Model Lamp = Lighted("Candy-Cane Lamp", m =>
    {
        // Five bands of .38 reach 1.9, where the lantern takes over; changing their number or
        // height means moving the lantern and its snow cap as well.
        for (int i = 0; i < 5; i++)
            m.Stem(i % 2 == 0 ? Red : White, (0, i * .38, 0), .08, .38);
        m.Lantern(Navy, (0, 2.1, 0));
        m.Bead(White, (0, 2.42, 0), (.36, .2, .36));
    });
}
