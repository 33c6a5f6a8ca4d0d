/*
 * Builds three racers as static models, each from a lambda that adds coloured solids to a mesh
 * builder and then seats a driver. OnTyres or OnSpokes takes the lambda along with the figures for
 * the wheels, so the lambdas draw no wheels themselves. Y is up and the nose points to +Z, with
 * boosters and tails at negative Z. A placement opened with using lasts until it is disposed, so
 * whether a call stands inside or outside its scope decides where the piece lands.
 */
using static Wobbleton.Art.Racers.RacerKit;

namespace Wobbleton.Art.Racers;

/// <summary>The grandest racers in the garage.</summary>
internal static class Showpieces
{
    public static readonly Model Piano = OnTyres("Grand Prix Piano", new(.62, .22, .42), new(-.35, .26, .54), Gold, m =>
    {
        var lacquer = Navy.Gloss();
        // One outline serves the case, the brass plate inside it and the raised lid, so a change
        // here reshapes all three.
        ReadOnlySpan<Xy> harp = [(.52, -.1), (-.52, -.1), (-.52, .4), (-.2, .6), (-.12, 1.1), (.52, 1.1)];
        m.Extrude(lacquer, (0, .68, 0), harp, .34, round: .2, turn: Lying);
        using (m.At((0, .85, .08), size: .84))
            m.Extrude(Brass, default, harp, .04, round: .2, turn: Lying);
        // The wires share one end and differ in length, because the centre moves by .05 as the
        // length grows by .1: wire 0 runs from z .08 to .48 and wire 4 from .08 to .88.
        foreach (int wire in m.Row(5, (.11, 0, 0)))
            m.Mat(Cream, (.08, .88, .28 + wire * .05), (.025, .4 + wire * .1));
        // The placement's origin is the hinge, and the outline is shifted by -.5 so that the lid
        // tilts about its edge. The prop below depends on this angle: .888 from the hinge at 48
        // degrees gives x .5 - .59 and y .86 + .66, which is its tip at about (-.1, 1.52).
        using (m.At((.5, .86, 0), (0, 0, -48)))
            m.Extrude(lacquer, (-.5, 0, 0), harp, .06, round: .2, turn: Lying);
        m.Rod(Brass, (-.42, .85, .25), (-.1, 1.52, .25), .022);
        m.Box(lacquer, (0, .62, -.2), (1.08, .18, .4));
        m.Tile(Brass, (0, .8, -.11), (.5, .04), turn: (0, 180, 0));
        foreach (int key in m.Row(9, (.108, 0, 0)))
        {
            m.Box(White, (0, .73, -.25), (.095, .06, .3), round: 0);
            // A black key sits half a step, .054, beside its white one. Leaving out 2 and 6 gives
            // the groups of two and three of a real keyboard, and 8 is the last key, with no
            // neighbour to share one.
            if (key is not (2 or 6 or 8))
                m.Box(Ink, (.054, .77, -.19), (.06, .05, .17), round: 0);
        }

        m.Box(lacquer, (0, .32, -.05), (.4, .14, 1.6));
        m.Cylinder(Brass, (0, .45, .6), .08, .24, top: .13);
        m.Cylinder(Brass, (0, .45, -.2), .08, .24, top: .13);
        m.Box(Red, (0, .54, -.7), (.6, .38, .42), round: .1);
        m.Booster((0, .48, -.9), .09);
        m.Driver((0, .72, -.66), new(White, Ink, .6) { Hat = Hat.TopHat, Eyes = Eyes.Glasses });
    });

    public static readonly Model Dragon = OnTyres("Dragon Dragster", new(.45, .21, .46), new(-.42, .34, .5), Gold, m =>
    {
        var scales = Green.Gloss();
        m.Ball(scales, (0, .52, -.05), (.84, .68, 1.36));
        m.Rod(scales, (0, .58, .4), (0, 1, .64), .24, .17);
        m.Ball(Sand, (0, .66, .6), (.34, .56, .26), turn: (24, 0, 0));
        m.Ball(scales, (0, 1.12, .68), (.52, .46, .5));
        m.Box(scales, (0, 1.05, .93), (.4, .22, .38), round: .11);
        m.Box(Sand, (0, .93, .88), (.32, .1, .36), round: .05, turn: (14, 0, 0));
        m.Tube(scales, [(0, .5, -.55), (0, .58, -.88), (.08, .9, -1), (.12, 1.1, -.96)], .2, .05);
        m.Extrude(Orange, (.12, 1.08, -.96), [(-.16, 0), (.16, 0), (0, .3)], .08, round: .04);
        foreach (int _ in m.BothSides())
        {
            m.Eye((.13, 1.24, .85), .085, 20);
            m.Ball(Leaf.Darker(), (.09, 1.14, 1.05), .04);
            m.Tube(Brass, [(.14, 1.28, .62), (.2, 1.44, .54), (.2, 1.54, .58)], .06, .02);
            using var wing = m.At((.28, .7, -.1), (0, 53, 0));
            m.Extrude(Orange, default, [(0, 0), (.18, .66), (.56, .74), (.44, .52), (.56, .34), (.36, .28), (.36, .06)], .05, round: .03);
            // The spar runs through the first three points of the wing's outline, so the two lists
            // have to change together.
            m.Tube(scales, [(0, 0, 0), (.18, .66, 0), (.56, .74, 0)], .055, .03, round: .08);
        }

        m.Ball(Red, (0, .82, -.14), (.5, .18, .56));
        m.Driver((0, .88, -.16), new(Green, Plum, .2) { Hat = Hat.Horns, Scarf = Red });
    });

    public static readonly Model Chariot = OnSpokes("Crown Coach", new(.68, .28, .48), new(-.48, .48, .595), Brass, White.Gloss(), m =>
    {
        m.Box(Plum.Gloss(), (0, .44, .08), (.7, .26, 1.8), round: .12);
        m.Box(Brass, (0, .6, .64), (.5, .24, .6), round: .11, top: (.8, .8));
        m.Extrude(Pink.Glowing(), (0, .86, .8), [(0, -.18), (.17, .04), (.1, .15), (-.1, .15), (-.17, .04)], .12);
        using (m.At((0, .55, -.18)))
        {
            m.Cylinder(Brass, (0, .2, 0), .42, .4, top: .48);
            m.Ring(White, (0, .04, 0), .43, .1);
            m.Dome(Red, (0, .38, 0), (.88, .14, .88));
            foreach (int point in m.Around(6))
            {
                using var facing = m.At(default(Xyz), (0, 30, 0));
                // Six flats at distance .42 close a ring when each is 2 x .42 x tan 30, about
                // .485, wide, so bases of .48 all but meet. Another number of points needs another
                // width.
                m.Extrude(Brass, (0, .34, .42), [(-.24, 0), (.24, 0), (0, .36)], .08, turn: (16, 0, 0));
                m.Ball(White.Gloss(), (0, .69, .52), .065);
                m.Ball((point % 2 == 0 ? Red : Teal).Glowing(), (0, .26, .45), (.15, .18, .1));
            }
        }

        foreach (int _ in m.BothSides())
        {
            m.Booster((.2, .44, -.84), .11);
            m.Tube(Brass, [(.25, .5, .8), (.36, .6, .95), (.36, .75, .95)], .03);
            m.Ball(Yellow.Lighter().Glowing(), (.36, .8, .95), .08);
        }

        m.Pennant((0, .9, -.58), .95, Plum);
        m.Driver((0, 1.02, -.16), new(Gold, Plum, .5) { Hat = Hat.Crown, Eyes = Eyes.Round, Scarf = null, Hair = Yellow });
    });
}
