/*
 * Builds the things found on the beach, with the fence and lamp of the seaside. Recipes go through
 * Standing, or Lighted for the lamp, while Lagoon is created directly and gets no shade. Flat
 * outlines are drawn in X and Y and then turned into place, so the sign of a turn decides which
 * way a shape faces. Shapes without a distance test of their own are guarded by IsNear where they
 * are too fine to show from afar.
 */
using static Wobbleton.Art.Country.CountryKit;

namespace Wobbleton.Art.Country;

public static partial class Seaside
{
    public static readonly Model Parasol = Standing("Parasol and Deckchair", (2.6, 2.2), m =>
    {
        // The block ends the parasol's lean before the chair is placed.
        using (m.At((-.45, 0, -.3), (0, 0, -7)))
        {
            m.Stem(Cream, default, .04, 1.9);
            m.Wedges(Red, 8, (0, 1.5, 0), m.IsNear() ? [(0, .1), (1, -.08), (1, .05), (.6, .33), (0, .46)] : [(1, 0), (0, .46)]);
            m.Bead(Yellow, (0, 2, 0), (.14, .14, .14));
        }

        // The seat from the side, as a thin closed loop: along the top and back underneath. The
        // turn of 90 below sends its +X end, the high back, to the rear.
        ReadOnlySpan<Xy> sling = [(-.45, .36), (.05, .17), (.55, .85), (.5, .88), (.03, .24), (-.45, .42)];
        using var chair = m.At((.45, 0, .45));
        // Five strips of .12 near to, or one of .6 from afar, so the seat is equally wide either
        // way.
        foreach (int i in m.Row(m.IsNear() ? 5 : 1, (.12, 0, 0)))
            m.Extrude(i % 2 == 0 ? Blue : White, default, sling, m.IsNear() ? .12 : .6, bevel: 0, turn: (0, 90, 0));
        foreach (int _ in m.BothSides())
        {
            m.Twig(Timber, (.32, .02, .3), (.32, .88, -.54), .035);
            m.Twig(Timber, (.32, .02, -.5), (.32, .4, .46), .035);
        }
    });

    public static readonly Model Sandcastle = Standing("Sandcastle", (1.9, 1.9), m =>
    {
        var sand = Sand.Mix(Gold, .3);
        m.Box(sand, (0, .2, 0), (.95, .42, .95), .05);
        m.Arch(Wood, (0, 0, .487), .26, .33);
        m.Lathe(sand, (0, .4, 0), [(.3, 0), (.24, .5), (0, .5)]);
        m.Pennant(Red, (0, .88, 0), .5);
        foreach (int _ in m.Around(4))
        {
            m.Lathe(sand.Lighter(.15), (.46, 0, .46), m.IsNear() ? [(.22, 0), (.16, .52), (.21, .54), (0, .82)] : [(.24, 0), (0, .82)]);
            // Plank has no distance test of its own. Around places the four blocks on the rim of
            // the middle tower, whose top is at .9.
            if (m.IsNear())
                m.Plank(sand, (0, .94, .17), (.13, .13, .1));
            m.Bead(Pink, (0, .66, .265), (.1, .1, .05));
        }
    });

    public static readonly Model SailingBoat = Standing("Sailing Boat", (1.7, 3), m =>
    {
        ReadOnlySpan<Xy> deck = [(-.45, -1), (.45, -1), (.6, .1), (0, 1.3), (-.6, .1)];
        double round = m.IsNear() ? .25 : 0;
        // A turn of +90 sends the outline's Y to +Z, so its point at 1.3 becomes the bow; -90
        // would put it at the stern. The white deck reaches .49, above the hull's .46, and the mat
        // lies over both.
        m.Extrude(Blue.Gloss(), (0, .22, 0), deck, .48, round, bevel: m.IsNear() ? .15 : 0, turn: (90, 0, 0));
        m.Extrude(White, (0, .44, 0), deck, .1, round, bevel: 0, turn: (90, 0, 0));
        m.Mat(Timber, (0, .505, -.3), (.72, 1.1), .15);
        m.Stem(Wood, (0, .45, .25), .05, 2.3, .02);
        // Measured from the mast, since both stand at z .25. The turn of 75 sends +X towards the
        // stern, so the white sail trails behind and the red one points to the bow, 15 degrees off
        // the keel.
        using var sails = m.At((0, .75, .25), (0, 75, 0));
        m.Extrude(White, default, [(.05, 0), (1.25, 0), (.05, 1.9)], .05);
        m.Extrude(Red, default, [(-.06, 0), (-.06, 1.6), (-.85, -.1)], .05);
        // Thicker than the sail, .075 against .05, so the stripe shows on both faces. Its slanted
        // end follows the sail's edge: at a height of .4 that is 1.25 - 1.2 * .4 / 1.9, about 1.
        if (m.IsNear())
            m.Extrude(Yellow, default, [(.05, .4), (1, .4), (.84, .65), (.05, .65)], .075);
    });

    public static readonly Model Surfboards = Standing("Surfboards", (2.2, .9), m =>
    {
        foreach (int i in m.Row(3, (.52, 0, 0)))
        {
            // The boards lean 8, 0 and -8 degrees, so their tops fan outwards, and their tails are
            // sunk by .05. Party needs at least three colours for the index below.
            using var board = m.At((0, -.05, i % 2 * .12), (-8, 0, 8 - i * 8));
            double tall = 1.55 + i % 2 * .3;
            m.Extrude(Party[i].Gloss(), default, [(-.16, 0), (.16, 0), (.27, tall * .6), (0, tall), (-.27, tall * .6)], .08, m.IsNear() ? .5 : 0);
            foreach (int _ in m.Around(2))
                m.Tile(White, (0, tall * .44, .052), (.09, tall * .76));
        }
    });

    public static readonly Model Crab = Standing("Crab", (1.3, .9), m =>
    {
        m.Ball(Red.Gloss(), (0, .23, 0), (.68, .34, .5));
        m.Eyes((.11, .52, .175), .04);
        foreach (int _ in m.BothSides())
        {
            m.Bead(White, (.11, .51, .12), (.16, .18, .16));
            m.Twig(Red, (.1, .3, .1), (.11, .46, .11), .03);
            m.Twig(Ink, (0, .22, .25), (.09, .26, .24), .014);
            m.Twig(Red, (.28, .25, .08), (.46, .38, .18), .04);
            // The claws are balls and not beads, so they stay with the body from afar when the
            // eyes, stalks and legs go.
            m.Ball(Red.Gloss(), (.53, .49, .2), (.17, .3, .16), (0, 0, -15));
            m.Bead(Red.Gloss(), (.41, .48, .2), (.09, .2, .1), (0, 0, 30));
            foreach (int _2 in m.Row(3, (0, 0, .13)))
                m.Twig(Red.Darker(.1), (.26, .2, -.05), (.47, .02, -.05), .035, .025);
        }
    });

    public static readonly Model Gull = Standing("Gull", (.9, .9), m =>
    {
        m.Cylinder(Wood, (0, .3, 0), .19, .6);
        m.Ball(White, (0, .86, -.03), (.36, .34, .56), (-12, 0, 0));
        m.Ball(White, (0, 1.1, .14), .16);
        // The turn of 96 is 6 past level, which tips the beak slightly down.
        m.Stem(Gold, (0, 1.07, .27), .06, .2, 0, (96, 0, 0));
        m.Eyes((.075, 1.15, .255), .032);
        foreach (int _ in m.BothSides())
        {
            m.Stem(Orange, (.07, .58, 0), .025, .2);
            m.Bead(Stone, (.16, .89, -.14), (.1, .22, .5), (8, 14, 0));
        }
    });

    public static readonly Model Lagoon = new("Lagoon", m =>
    {
        m.Pool(Sand.Lighter(), Water.Mix(Teal, .5));
        // Laid flat in a frame of its own, which closes before the rock is placed.
        using (m.At((.6, .15, 0), (-90, 0, 0)))
            LifeRing(m, default);
        m.Dome(Stone, (-1.2, .05, -.8), (.8, .45, .65));
        using var starfish = m.At((-1, .12, .95));
        // The arms are twigs, so from afar there is no starfish.
        foreach (int _ in m.Around(5))
            m.Twig(Orange, default, (0, 0, .2), .06, .03);
    });

    public static readonly Model Fence = Standing("Rope Fence", (2.3, .5), m =>
    {
        foreach (int _ in m.Row(2, (1, 0, 0)))
        {
            m.Cylinder(White, (0, .35, 0), .1, .7);
            m.Bead(Blue, (0, .72, 0), (.24, .18, .24));
            // Each post, at -.5 or .5, hangs half a rope to either side. The halves end .5 away at
            // a height of .4, so they meet in the middle of the piece and at its ends, where the
            // next piece carries on.
            foreach (int _2 in m.BothSides())
                if (m.IsNear())
                    m.Tube(Timber, [(0, .58, 0), (.25, .44, 0), (.5, .4, 0)], .035);
        }

        // Outside the loop over the posts, so that one straight bar replaces the four ropes.
        if (!m.IsNear())
            m.Plank(Timber, (0, .48, 0), (2, .07, .07));
    });

    public static readonly Model Lamp = Lighted("Promenade Lamp", m =>
    {
        m.Lathe(Teal.Gloss(), default, [(.18, 0), (.07, .45), (.05, 2.15)]);
        m.Plank(Teal.Gloss(), (0, 2.1, 0), (.86, .08, .08));
        // Each bulb is centred .2, its own radius, above the middle of the crossbar, so it rests
        // on the bar without a gap.
        foreach (int _ in m.BothSides())
            m.Ball(Bulb, (.38, 2.3, 0), .2);
    });
}
