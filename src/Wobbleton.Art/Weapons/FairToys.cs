/*
 * Holds three themed arrays of toy weapons, each entry pairing a name with a callback that draws
 * the toy on a mesh builder. ToyWeapons.All spreads these arrays into its list, so an entry added
 * here appears there in the same order. The callbacks keep no state between them; they build
 * upward from y = 0 with the outline facing +Z, using WeaponKit for shared pieces. Where a part is
 * easier to draw upright or centred, the code moves the frame with At and lets disposal restore
 * it.
 */
using static Wobbleton.Art.Weapons.WeaponKit;

namespace Wobbleton.Art.Weapons;

/// <summary>Weapons that might be won at a funfair.</summary>
internal static class FairToys
{
    public static readonly Model[] Circus =
    [
        new("Spring Punch", m =>
        {
            m.Box(Blue, (0, .15, 0), (.42, .3, .38));
            m.Star(Yellow, (0, .15, .19), .11);
            // The zigzag swings from one side of the centre line to the other, so its mirror image
            // crosses it and the pair reads as a coiled spring.
            foreach (int _ in m.BothSides())
                m.Tube(Yellow, [(.08, .28, .02), (-.16, .42, .02), (.16, .58, .02), (-.06, .72, .02)], .03, round: .02);
            m.Cylinder(White, (0, .75, 0), .14, .13);
            m.Box(Red.Gloss(), (.02, 1, 0), (.42, .42, .34), round: .16);
            m.Rod(Red.Gloss(), (-.12, .87, .06), (-.22, .98, .09), .085);
        }),
        new("Rubber Chicken", m =>
        {
            var rubber = Yellow.Gloss();
            m.Ball(rubber, (0, .44, 0), (.38, .52, .32));
            m.Rod(rubber, (0, .6, 0), (0, .95, 0), .085, .06);
            m.Ring(Red, (0, .76, 0), .07, .025);
            m.Ball(rubber, (0, .99, 0), .125);
            m.Rod(Orange, (0, .98, .09), (0, 1.01, .23), .05, .02);
            m.Rod(Red, (0, .93, .09), (0, .86, .17), .045, .03);
            // The remainder is taken before the multiplication, so an odd index adds .03: indices
            // 0, 1 and 2 give heights 1.12, 1.15 and 1.12, a crest with a raised middle.
            foreach (int tuft in m.Row(3, (.07, 0, 0)))
                m.Ball(Red, (0, 1.12 + tuft % 2 * .03, 0), (.09, .14, .08));
            foreach (int _ in m.BothSides())
            {
                m.Ball(White, (.06, 1.04, .09), .048);
                m.Ball(Ink, (.06, 1.04, .13), .022);
                m.Ball(Gold, (.24, .52, 0), (.32, .15, .08), turn: (0, 0, 30));
                m.Rod(Orange, (.07, .24, 0), (.13, .04, 0), .03);
                m.Ball(Orange, (.16, .035, .05), (.2, .07, .22));
            }
        }),
        new("Party Popper", m =>
        {
            // Bands stack into one cone because each top radius equals the next band's bottom
            // radius. Stripe 1 runs from y = .15 to .3 and widens from .095 to .14. Zero rounding
            // keeps the seams flush.
            for (int stripe = 0; stripe < 4; stripe++)
            {
                double radius = .05 + stripe * .045;
                m.Cylinder((stripe % 2 == 0 ? Teal : Cream).Gloss(), (0, .075 + stripe * .15, 0), radius, .15, top: radius + .045, round: 0);
            }

            m.Ring(Pink, (0, .6, 0), .22, .04);
            // Party is indexed directly, so it must hold at least as many colours as there are
            // streamers.
            for (int streamer = 0; streamer < 5; streamer++)
            {
                // Streamers lean -12 or 12 degrees by turns and fan from -40 to 40 in steps of 20.
                // The frame is disposed at the end of each pass, so the angles do not add up.
                using var flung = m.At((0, .5, 0), (streamer % 2 * 24 - 12, 0, streamer * 20 - 40));
                m.Tube(Party[streamer], [(0, 0, 0), (.03, .22, 0), (-.04, .34, 0), (.04, .46, 0), (0, .56, 0)], .026);
                m.Star(Party[streamer], (0, .6, 0), .09);
            }
        }),
    ];

    public static readonly Model[] Sweetshop =
    [
        new("Lollipop Basher", m =>
        {
            m.Rod(Cream, (0, .04, 0), (0, .6, 0), .04);
            m.Cylinder(White.Gloss(), (0, .84, 0), .35, .13, round: .06, turn: FaceOn);
            for (int twist = 0; twist < 6; twist++)
            {
                using var turned = m.At((0, .84, 0), (0, 0, twist * 60));
                // The tube's radius of about .05 is doubled in depth to about .1, which passes the
                // disc's half thickness of .065, so the swirl stands out on both faces.
                using var puffed = m.Stretched((1, 1, 2));
                m.Tube((twist % 2 == 0 ? Red : Teal).Gloss(), [(0, 0, 0), (.13, .03, 0), (.2, .15, 0), (.13, .29, 0)], .045, .055);
            }

            foreach (int _ in m.BothSides())
                m.Extrude(Lilac, (0, .4, .02), [(-.02, 0), (.2, -.1), (.2, .1)], .09, round: .04);
        }),
        new("Doughnut Flail", m =>
        {
            // Hilt draws about x = 0, so the frame is shifted to set it to the left. The shift
            // ends with this statement, and the stick and cord below give x = -.32 themselves.
            using (m.At((-.32, 0, 0)))
                m.Hilt(Pink, Cocoa, .4);
            m.Rod(Cocoa, (-.32, .38, 0), (-.32, .88, 0), .055);
            m.Tube(Red.Gloss(), [(-.32, .88, 0), (-.2, 1.1, 0), (.08, 1.1, 0), (.2, .8, 0)], .03);
            // FaceOn turns local +Y toward the viewer. From here to the end of the callback a
            // larger y means nearer the front, which is why the icing is offset by .04 and the
            // sprinkles by .135.
            using var hung = m.At((.2, .56, 0), FaceOn);
            m.Ring(Sand.Mix(Orange, .4), default, .18, .11);
            m.Ring(Pink.Gloss(), (0, .04, 0), .18, .095);
            foreach (int sprinkle in m.Around(7))
                m.Box(sprinkle % 2 == 0 ? White : Teal, (.18, .135, 0), (.08, .025, .028), round: 0, turn: (0, sprinkle * 50, 0));
        }),
        new("Ice-Cream Mace", m =>
        {
            var wafer = Sand.Mix(Orange, .35);
            m.Cylinder(wafer, (0, .28, 0), .035, .56, top: .19);
            // Ring radii follow the cone's slope, which gains .155 over .56, or about .039 for
            // each .14 of height. At y = .28 the ring radius is .108 against a cone radius of
            // about .113, so it sits half sunk in the wafer.
            for (int ridge = 1; ridge < 4; ridge++)
                m.Ring(wafer.Darker(.15), (0, ridge * .14, 0), .03 + ridge * .039, .02);
            foreach (int side in m.BothSides())
                m.Ball(side > 0 ? Teal.Lighter(.5) : Cocoa, (.14, .68, 0), .19);
            m.Ball(Pink, (0, .9, 0), .2);
            m.Ball(Red.Gloss(), (0, 1.13, 0), .06);
            // Each angle turns a frame about the middle of the scoops. The spike is drawn straight
            // up in it from .23 to .47, which leaves its base inside the ice cream.
            foreach (int spike in (ReadOnlySpan<int>)[-100, -45, 45, 100])
                using (m.At((0, .76, 0), (0, 0, spike)))
                    m.Cylinder(wafer, (0, .35, 0), .075, .24, top: 0);
        }),
    ];

    public static readonly Model[] Space =
    [
        new("Comet Ray Gun", m =>
        {
            m.Tube(Plum.Gloss(), [(-.4, .1, 0), (-.34, .32, 0), (-.22, .54, 0)], .08, .1);
            m.Ball(Gilt, (-.41, .06, 0), .1);
            m.Tube(Gilt, [(-.3, .3, 0), (-.04, .3, 0), (-.01, .48, 0)], .026, round: .1);
            m.Tube(Ink, [(-.1, .48, 0), (-.11, .39, 0), (-.06, .34, 0)], .024);
            // Profile pairs are radius, then distance along the axis. Sideways lays that axis
            // along +X, so the body runs from x = -.52 to .14.
            m.Lathe(Gilt, (-.52, .62, 0), [(0, 0), (.1, .04), (.17, .22), (.16, .42), (.08, .6), (.05, .66)], smooth: true, turn: Sideways);
            // One fin is drawn above the barrel's axis and rolled about it to make three.
            foreach (double roll in (ReadOnlySpan<double>)[0, 115, -115])
                using (m.At((-.4, .62, 0), (roll, 0, 0)))
                    m.Extrude(Plum.Gloss(), default, [(0, .1), (-.18, .32), (-.25, .3), (-.16, 0)], .05, round: .02);
            // The body is about .17 in radius here. A depth of .38 gives the stone a half depth of
            // .228, so it shows on both sides; the default of .2 would give .12 and hide it.
            m.Gem(Pink, (-.24, .62, 0), .08, .38);
            m.Rod(Gilt, (.1, .62, 0), (.56, .62, 0), .03);
            // Discs shrink toward the muzzle: x = .24, .37 and .5 with radii .15, .12 and .09.
            for (int dish = 0; dish < 3; dish++)
                m.Cylinder(dish == 1 ? Gilt : Teal.Glowing(), (.24 + dish * .13, .62, 0), .15 - dish * .03, .035, turn: Sideways);
            m.Ball(Pink.Glowing(), (.6, .62, 0), .07);
            m.Sparkles((.32, .98), (.34, .24), (0, 1.06));
        }),
        new("Mega Magnet", m =>
        {
            m.Hilt(Navy, Tin, .34);
            m.Tube(Red.Gloss(), [(-.25, .84, 0), (-.25, .42, 0), (.25, .42, 0), (.25, .84, 0)], .11, round: .24);
            foreach (int _ in m.BothSides())
            {
                // The pole caps start at y = .79, below the ends of the red tube at .84, and are
                // .01 wider, so they sleeve over it.
                m.Cylinder(Tin, (.25, .88, 0), .12, .18);
                m.Extrude(Yellow.Glowing(), (.25, .95, 0), [(-.02, 0), (.1, .15), (.03, .15), (.09, .27), (-.08, .1), (0, .1)], .04, bevel: 0);
            }
        }),
        new("Firework Rocket", m =>
        {
            m.Rod(Pine, (0, .03, 0), (0, .5, 0), .03);
            // Four bands of .125 centred on y = .65 fill .4 to .9 without gaps. The nose cone
            // starts at .89, so it overlaps the top band slightly.
            foreach (int band in m.Row(4, (0, .125, 0)))
                m.Cylinder((band % 2 == 0 ? Blue : Cream).Gloss(), (0, .65, 0), .15, .125, round: 0);
            m.Cylinder(Red.Gloss(), (0, 1.05, 0), .23, .32, top: 0);
            m.Star(Yellow, (0, .68, .15), .1);
            // The fins begin at x = .12, inside the body's radius of .15, so no gap shows at their
            // roots.
            foreach (int _ in m.BothSides())
                m.Extrude(Red.Gloss(), default, [(.12, .64), (.12, .42), (.32, .28), (.3, .48)], .06, round: .03);
            m.Tube(Cream, [(.05, .42, .03), (.08, .26, .05), (.19, .16, .05)], .018);
            m.Star(Orange.Glowing(), (.22, .14, .05), .09, points: 6);
        }),
    ];
}
