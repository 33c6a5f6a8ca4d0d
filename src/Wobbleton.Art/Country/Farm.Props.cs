/*
 * Builds the farm's animals, tackle, fence and lamp as static models. Standing adds a shade to
 * each, and Lighted goes through Standing and adds a pool of light as well. Detail falls away from
 * afar by two routes: Eyes, Bead and Twig test the distance themselves, while other shapes need an
 * IsNear test or a count of 0 here. BothSides repeats its body mirrored across X, so paired parts
 * are written once, for the right side.
 */
using static Wobbleton.Art.Country.CountryKit;

namespace Wobbleton.Art.Country;

public static partial class Farm
{
    public static readonly Model HayBales = Standing("Hay Bales", (2.8, 1.4), m =>
    {
        foreach (int i in m.Row(3, (.52, 0, 0)))
        {
            // The middle bale is raised by .5, so it rests across the two on the ground. Those are
            // .52 high, so it sinks in by .02 and leaves no slit.
            using var bale = m.At((0, .26 + i % 2 * .5, 0), (0, i * 9 - 7, 0));
            m.Box(Straw.Lighter(i * .08), default, (1, .52, .64), m.IsNear() ? .1 : 0);
            if (m.IsNear())
                foreach (int _ in m.Row(2, (.46, 0, 0)))
                    m.Extrude(Brick, default, [(-.335, -.26), (.335, -.26), (.335, .275), (-.335, .275)], .06, .09, turn: (0, 90, 0));
        }
    });

    public static readonly Model Scarecrow = Standing("Scarecrow", (1.1, 1), m =>
    {
        m.Stem(Wood, default, .06, .7);
        m.Box(Blue, (0, .85, 0), (.56, .66, .32), .08, top: (.75, .9));
        m.Box(Red, (0, 1.08, 0), (1.2, .2, .22), .07);
        m.Tile(Yellow, (.1, .72, .17), (.15, .15), turn: (0, 0, 15));
        m.Ball(Sand, (0, 1.42, 0), .27);
        m.Lathe(Wood, (0, 1.6, -.03), [(0, 0), (.42, 0), (.22, .08), (0, .42)], turn: (-14, 0, 8));
        m.Eyes((.1, 1.46, .225), .042);
        m.Twig(Orange, (0, 1.39, .25), (0, 1.38, .36), .04, .02);
        foreach (int _ in m.BothSides())
        {
            // The mouth has to come before the cuff. Once the cuff is placed, shapes are measured
            // from the wrist, where the turn of -95 makes straw that grows upwards point outwards
            // and slightly down.
            m.Twig(Cocoa, (0, 1.29, .24), (.1, 1.33, .23), .014);
            using var cuff = m.At((.56, 1.08, 0), (0, 0, -95));
            if (m.IsNear())
                m.Tuft(Straw, default, 5, .34);
        }
    });

    public static readonly Model Cow = Standing("Cow", (1.4, 2), m =>
    {
        m.Legs(Cream, (.25, .38), .1, .45);
        m.Box(White, (0, .68, 0), (.8, .68, 1.25), m.IsNear() ? .24 : 0);
        m.Box(White, (0, 1.05, .68), (.54, .54, .46), m.IsNear() ? .12 : 0);
        m.Box(Pink, (0, .9, .9), (.5, .28, .28), .065);
        m.Mat(Ink, (0, 1.032, -.15), (.4, .5), .2);
        // Eyes mirrors itself, so it is called outside the loop over both sides; inside it, each
        // eye would be drawn twice.
        m.Eyes((.13, 1.14, .9));
        m.Twig(Ink, (0, .9, -.6), (.06, .5, -.74), .025, .05);
        foreach (int side in m.BothSides())
        {
            // The side is 1 or -1 and does not mirror Z, so one patch sits .14 forward of the
            // middle and the other .14 behind. At .412 it clears the flank, which ends at .4.
            m.Tile(Ink, (.412, .69, side * .14), (.46, .32), .16, (0, 90, 0));
            m.Tile(Red.Darker(), (.1, .92, 1.052), (.05, .07));
            m.Bead(Ink, (.35, 1.17, .64), (.26, .13, .08), (0, 0, -15));
            m.Stem(Sand, (.15, 1.28, .66), .055, .2, 0, (0, 0, -20));
        }
    });

    public static readonly Model Sheep = Standing("Sheep", (1.3, 1.5), m =>
    {
        m.Legs(Road, (.18, .22), .06, .35);
        m.Ball(White, (0, .58, -.02), (.8, .72, .82));
        m.Bead(White, (0, .68, -.45), (.2, .2, .2));
        m.Ball(Road.Lighter(.2), (0, .72, .46), (.38, .42, .4));
        m.Bead(White, (0, .93, .41), (.32, .2, .3));
        m.Bead(Pink, (0, .66, .65), (.09, .06, .06));
        m.Eyes((.09, .77, .61), .04);
        foreach (int _ in m.BothSides())
        {
            m.Bead(Road, (.25, .78, .44), (.24, .1, .09), (0, 0, -20));
            m.Bead(White, (.22, .64, .16), (.42, .42, .42));
        }
    });

    public static readonly Model Pig = Standing("Pig", (1.2, 1.5), m =>
    {
        m.Legs(Pink.Darker(.08), (.2, .24), .08, .3);
        m.Ball(Pink, (0, .48, 0), (.8, .72, 1.02));
        m.Cylinder(Pink.Mix(Red, .3), (0, .46, .52), .14, .16, turn: (90, 0, 0));
        m.Eyes((.15, .63, .41), .045);
        // Tube has no distance test of its own, unlike Bead and Twig, so the tail needs one here.
        if (m.IsNear())
            m.Tube(Pink, [(0, .58, -.46), (.06, .62, -.62), (0, .73, -.6), (-.05, .66, -.68)], .025);
        foreach (int _ in m.BothSides())
        {
            m.Tile(Cocoa, (.05, .46, .612), (.04, .08), .02);
            m.Stem(Pink.Mix(Red, .2), (.2, .7, .22), .12, .25, 0, (25, 0, -25));
        }
    });

    public static readonly Model Cart = Standing("Hay Cart", (1.9, 2.6), m =>
    {
        m.Box(Teal, (0, .66, -.2), (.95, .46, 1.4), .06, top: (1.15, 1.1));
        m.Dome(Straw, (0, .86, -.2), (1, .5, 1.42));
        m.Twig(Wood, (.1, 1.2, -.4), (.3, 1.75, -.7), .03);
        foreach (int _ in m.BothSides())
        {
            m.Rod(Wood, (.35, .52, .4), (.3, .05, 1.3), .045);
            // The turn of -90 lays the lathe's axis along X, like an axle. Its height of .42
            // equals the wheel's radius, so the rim just touches the ground.
            using var wheel = m.At((.6, .42, -.3), (0, 0, -90));
            // Near to, the profile returns to its first point and makes a hollow rim. From afar it
            // runs in to the centre instead, giving a plain disc closed on its outer face.
            m.Lathe(Red, default, m.IsNear() ? [(.32, -.05), (.42, -.05), (.42, .05), (.32, .05), (.32, -.05)] : [(.42, -.05), (.42, .05), (0, .05)]);
            // Each plank passes right through the hub and reaches .35 both ways, into the rim that
            // starts at .32, so three of them make six spokes.
            foreach (int _2 in m.Around(m.IsNear() ? 3 : 0))
                m.Plank(Cream, default, (.06, .06, .7));
        }
    });

    /// <summary>Farm roads are lined with these from end to end, so their rails are plain planks.</summary>
    public static readonly Model Fence = Standing("Paddock Fence", (2.3, .5), m =>
    {
        // Row spreads its copies about the middle, so the posts stand at -.5 and .5. Each is half
        // a step from the end of the piece, which keeps the spacing of 1 across a join.
        foreach (int _ in m.Row(2, (1, 0, 0)))
            m.Box(White, (0, .4, 0), (.17, .8, .17), .05);
        foreach (int _ in m.Row(2, (0, .3, 0)))
            m.Plank(Cream, (0, .45, 0), (2, .13, .08));
    });

    public static readonly Model Lamp = Lighted("Yard Lamp", m =>
    {
        m.Box(Wood, (0, 1.25, 0), (.17, 2.5, .17), .05);
        m.Plank(Wood, (0, 2.35, .3), (.11, .12, .8));
        m.Lathe(Teal.Gloss(), (0, 2.03, .55), [(0, 0), (.33, 0), (.2, .18), (0, .3)]);
        m.Ball(Bulb, (0, 1.98, .55), .16);
    });
}
