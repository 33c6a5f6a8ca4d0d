/*
 * Builds another eight mask models from recipes run against a MeshBuilder, with Rack naming them
 * through Mask. Some recipes start from the common Blank; Pumpkin, Robot, Butterfly and Carnival
 * build their own base from balls, boxes or cut outlines. BothSides repeats right-hand parts for
 * the left, while Row and Fan spread copies along a line or an arc and hand back an index that can
 * vary size or colour. Flat layers are stacked by small steps in z, so changing one depth can hide
 * the layer above it.
 */
using static Wobbleton.Art.Figures.MaskKit;

namespace Wobbleton.Art.Figures;

/// <summary>The masks from stories and carnivals.</summary>
internal static class FancyMasks
{
    /// <summary>
    /// Each read builds the sequence again from the recipe methods, so the result should be kept if
    /// the same instances are needed later.
    /// </summary>
    public static IEnumerable<Model> Rack =>
    [
        Mask("Pumpkin", Pumpkin), Mask("Robot", Robot), Mask("Martian", Martian), Mask("Jester", Jester),
        Mask("Butterfly", Butterfly), Mask("Dragon", Dragon), Mask("Sun", Sun), Mask("Carnival", Carnival),
    ];

    private static void Pumpkin(MeshBuilder m)
    {
        var candle = Yellow.Lighter().Glowing();
        // The distance from the middle rib, i - 2, shapes the pumpkin. The middle one is 1.85 high
        // and .8 deep; the outermost are 1.57 high, .64 deep and mixed with .28 red. Ribs .85 wide
        // but .38 apart overlap into one body.
        foreach (int i in m.Row(5, (.38, 0, 0)))
            m.Ball(Orange.Mix(Red, .14 * Math.Abs(i - 2)).Gloss(), default, (.85, 1.85 - .07 * (i - 2) * (i - 2), .8 - .04 * (i - 2) * (i - 2)));
        m.Tube(Leaf, [(0, .85, 0), (.03, 1.12, 0), (.22, 1.28, 0)], .14, .09);
        m.Ball(Green, (-.36, .98, .1), (.6, .26, .14), (0, 0, -20));
        foreach (int _ in m.BothSides())
        {
            m.Extrude(Cocoa, (.42, .22, .3), [(-.3, -.2), (.3, -.2), (0, .32)], .24, round: .06);
            // The glowing shape is smaller than the dark one behind it and .12 further forward, so
            // a dark rim is left around the light.
            m.Extrude(candle, (.42, .21, .42), [(-.17, -.12), (.17, -.12), (0, .18)], .04, round: .03);
        }

        m.Extrude(Cocoa, (0, 0, .28), [(-.72, -.14), (0, -.26), (.72, -.14), (.42, -.6), (0, -.72), (-.42, -.6)], .28, round: .08);
        m.Extrude(candle, (0, 0, .42), [(-.56, -.24), (0, -.33), (.56, -.24), (.36, -.54), (0, -.64), (-.36, -.54)], .04, round: .05);
        // The teeth need a second loop only for order of reading: they stand at z .43, just ahead
        // of the glowing mouth at .42, and so block part of its light.
        foreach (int _ in m.BothSides())
            m.Box(Cocoa, (.19, -.34, .43), (.16, .18, .06));
    }

    private static void Robot(MeshBuilder m)
    {
        m.Box(Steel.Gloss(), default, (1.9, 1.7, .6), round: .28);
        m.Box(Navy.Gloss(), (0, .24, .28), (1.56, .76, .16), round: .08);
        m.Box(Ink, (0, -.48, .28), (1.14, .36, .12), round: .06);
        // Five lights .2 apart and .15 wide take up .95 of the mouth's 1.14, which leaves a dark
        // margin at both ends.
        foreach (int i in m.Row(5, (.2, 0, 0)))
            m.Box(Party[i].Glowing(), (0, -.48, .33), (.15, .22, .08));
        foreach (int _ in m.BothSides())
        {
            m.Ring(Teal.Lighter().Glowing(), (.38, .24, .37), .2, .06, turn: (90, 0, 0));
            m.Ball(White.Glowing(), (.38, .24, .36), .09);
            m.Cylinder(Red.Gloss(), (1.03, 0, 0), .28, .28, turn: (0, 0, 90));
            m.Ball(Stone.Gloss(), (.72, -.52, .26), .07);
        }

        m.Dome(Blue.Gloss(), (0, .83, 0), (.6, .2, .45));
        m.Rod(Stone, (0, .9, 0), (0, 1.3, 0), .045);
        // The bulb reaches down to y 1.21, below the rod's end at 1.3, so the joint is hidden.
        m.Ball(Red.Glowing(), (0, 1.36, 0), .15);
    }

    private static void Martian(MeshBuilder m)
    {
        m.Blank(Grass);
        m.Grin(Plum, -.6, .45);
        // The third eye lies on the middle line, so it is drawn outside the loop, and larger than
        // the pair.
        m.Peeper(White, (0, .36), 1.3);
        foreach (int _ in m.BothSides())
        {
            m.Peeper(White, (.54, .08));
            m.Box(White.Gloss(), (.16, -.67, .33), (.13, .16, .08));
            m.Tube(Grass, [(.35, .85, 0), (.45, 1.2, 0), (.75, 1.4, 0)], .07);
            m.Ball(Pink.Glowing(), (.78, 1.42, 0), .19);
            // The narrow end and the turn of -80 degrees lay the ear on its side, so it widens
            // away from the head.
            m.Cylinder(Grass.Gloss(), (1.1, 0, 0), .1, .4, top: .28, turn: (0, 0, -80));
        }
    }

    private static void Jester(MeshBuilder m)
    {
        m.Blank(Cream);
        m.Grin(Red, -.66, .44);
        m.Ball(Red.Gloss(), (0, -.2, .46), .16);
        m.Tube(Yellow, [(0, .85, -.05), (0, 1.35, 0), (0, 1.65, .25)], .36, .08);
        m.Dome(Plum, (0, .58, 0), (1.74, .52, .76));
        m.Ball(Gold.Gloss(), (0, 1.66, .34), .15);
        m.Tube(Gold.Gloss(), [(-.88, .48, .08), (-.5, .58, .3), (0, .62, .38), (.5, .58, .3), (.88, .48, .08)], .11);
        foreach (int side in m.BothSides())
        {
            // The shapes mirror but the colours do not: side picks red for the right half and teal
            // for the left, for the hat's horn, the stripe and the eye alike.
            var cloth = side > 0 ? Red : Teal;
            m.Tube(cloth, [(.42, .72, 0), (.95, 1.15, 0), (1.35, .8, .05)], .38, .08);
            m.Ball(Gold.Gloss(), (1.38, .66, .05), .15);
            m.Daub(cloth, (.42, .02), (.16, .86));
            m.Peeper(cloth, (.42, .08), .95);
        }
    }

    private static void Butterfly(MeshBuilder m)
    {
        foreach (int _ in m.BothSides())
        {
            // One outline serves both the dark wing and the blue inlay, so the border follows
            // along when the wing's shape changes.
            ReadOnlySpan<Xy> upper = [(.05, 0), (.4, .7), (1.2, 1), (1.35, .4), (.9, -.2), (.3, -.25)];
            m.Extrude(Plum, (0, 0, .22), upper, .16, smooth: true);
            // Scaling works towards the origin at the body, so the shift is needed to centre the
            // inlay: the corner (1.35, .4) lands at about (1.26, .39) and the inner point (.05, 0)
            // at about (.11, .04), leaving a border at both.
            using (m.At((.07, .04, .32), size: .88))
                m.Extrude(Blue.Gloss(), default, upper, .12, smooth: true);
            m.Ball(Plum, (.55, -.55, .2), (1.15, .8, .16), (0, 0, -42));
            m.Ball(Pink.Gloss(), (.56, -.56, .26), (.9, .58, .16), (0, 0, -42));
            m.Ball(Yellow, (.7, -.68, .32), (.24, .24, .08));
            m.Ball(Yellow, (1.02, .66, .37), (.26, .26, .08));
            m.Ball(White, (1.07, .34, .37), (.14, .14, .08));
            m.Peeper(White, (.52, .18), 1.05);
            m.Tube(Ink, [(.04, .55, .3), (.12, .95, .3), (.34, 1.12, .3)], .028);
            m.Ball(Gold.Gloss(), (.36, 1.12, .3), .085);
        }

        m.Rod(Gold.Gloss(), (0, .42, .32), (0, -.55, .3), .16, .08);
    }

    private static void Dragon(MeshBuilder m)
    {
        m.Blank(Red);
        m.Box(Red.Lighter(.15).Gloss(), (0, -.42, .42), (1.15, .55, .6), round: .26);
        m.Box(Yellow, (0, -.82, .3), (.95, .36, .55), round: .17);
        // Three spikes 18 degrees apart: one upright, one leaning to either side. A top of 0
        // brings each cylinder to a point.
        foreach (int _ in m.Fan(3, 18))
            m.Cylinder(Teal, (0, 1.1, .05), .17, .5, top: 0);
        foreach (int _ in m.BothSides())
        {
            m.Tube(Cream.Gloss(), [(.55, .7, 0), (.88, 1.05, 0), (.8, 1.55, 0)], .2, .05);
            m.Peeper(Yellow, (.42, .2), 1.1);
            m.Tube(Gold, [(.18, .5, .38), (.45, .6, .32), (.74, .5, .24)], .08);
            m.Ball(Cocoa, (.24, -.32, .7), (.16, .13, .08));
            // The half turn points the fang downward, since the cylinder narrows towards its top.
            m.Cylinder(White, (.34, -.76, .62), .09, .24, top: 0, turn: (180, 0, 0));
            m.Extrude(Teal, default, [(.8, .45), (1.42, .5), (1.2, .15), (1.48, -.1), (1.15, -.28), (1.25, -.65), (.7, -.5)], .16, round: .05);
        }
    }

    private static void Sun(MeshBuilder m)
    {
        // Sixteen rays at 22.5 degrees make a full 360. The count must stay even for long and
        // short rays to alternate all the way round, and the step must change with it.
        foreach (int i in m.Fan(16, 22.5))
        {
            var (colour, reach) = i % 2 == 0 ? (Orange, 1.7) : (Gold, 1.45);
            m.Extrude(colour.Gloss(), default, [(-.25, .88), (.25, .88), (0, reach)], .18, round: .06, bevel: .06);
        }

        m.Blank(Yellow);
        m.Grin(Cocoa, -.56, .42);
        m.Ball(Gold, (0, -.1, .42), .13);
        foreach (int _ in m.BothSides())
        {
            m.Peeper(Cream, (.38, .2));
            m.Daub(Red.Lighter(), (.66, -.2), (.32, .26));
            m.Daub(Orange, (.38, .58), (.32, .12), -10);
        }
    }

    private static void Carnival(MeshBuilder m)
    {
        // Seven feathers 19 degrees apart span 114 degrees, 57 to either side of the middle.
        foreach (int i in m.Fan(7, 19))
        {
            // Counts from 0 in the middle to 3 at the ends. Each step sets a feather .04 lower and
            // further back, so the outer ones tuck behind the inner, and swaps teal and pink in
            // the same order on both sides.
            int outward = Math.Abs(i - 3);
            using var plume = m.At((0, 1.05 - outward * .04, .12 - outward * .04));
            m.Ball(outward % 2 == 0 ? Teal : Pink, default, (.46, 1.5, .12));
            m.Ball(Gold.Gloss(), (0, .42, .04), (.24, .32, .1));
            m.Ball(Navy.Gloss(), (0, .42, .07), (.12, .17, .08));
        }

        // Unlike the butterfly's wing this outline holds both halves, so it is drawn outside the
        // loop. Being centred on x 0, it can shrink to .88 without a sideways shift, and the gold
        // beneath shows as a border.
        ReadOnlySpan<Xy> visor =
            [(0, .42), (.55, .44), (1.22, .55), (1.02, -.18), (.5, -.46), (0, -.22), (-.5, -.46), (-1.02, -.18), (-1.22, .55), (-.55, .44)];
        m.Extrude(Gold.Gloss(), (0, 0, .24), visor, .18, smooth: true);
        using (m.At((0, 0, .33), size: .88))
            m.Extrude(Plum.Gloss(), default, visor, .14, smooth: true);
        m.Star(Gold.Gloss(), (0, .46, .4), .27);
        m.Ball(Red.Gloss(), (0, .46, .44), .1);
        foreach (int _ in m.BothSides())
        {
            m.Ball(Gold.Gloss(), (.48, .02, .4), (.66, .42, .12), (0, 0, 16));
            m.Ball(Ink, (.48, .02, .44), (.52, .29, .09), (0, 0, 16));
            // Four beads hang at y -.22, -.36, -.5 and -.64. The last is the drop: red, and .1 in
            // radius where the others have .075.
            for (int bead = 0; bead < 4; bead++)
                m.Ball((bead < 3 ? White : Red).Gloss(), (1, -.22 - bead * .14, .26), bead < 3 ? .075 : .1);
        }
    }
}
