/*
 * Builds eight mask models by running a drawing recipe for each against a MeshBuilder. Rack pairs
 * a name with a recipe method through Mask, and the recipe starts from a coloured Blank, except
 * that Lion draws its mane first. Paired parts are written once, with right-hand coordinates,
 * inside a BothSides loop that repeats them for the other half. Parts on the middle line, or
 * wanted on one side only, stay outside that loop, or they would be drawn twice. The recipes share
 * no state beyond the builder's current placement, which the using scopes restore.
 */
using static Wobbleton.Art.Figures.MaskKit;

namespace Wobbleton.Art.Figures;

/// <summary>The masks that are animals.</summary>
internal static class AnimalMasks
{
    /// <summary>
    /// The recipes are passed as delegates, and the sequence is built anew on each read, so a
    /// caller that needs stable instances must keep the result.
    /// </summary>
    public static IEnumerable<Model> Rack =>
    [
        Mask("Fox", Fox), Mask("Frog", Frog), Mask("Piglet", Piglet), Mask("Panda", Panda),
        Mask("Bunny", Bunny), Mask("Owl", Owl), Mask("Elephant", Elephant), Mask("Lion", Lion),
    ];

    private static void Fox(MeshBuilder m)
    {
        m.Blank(Orange);
        foreach (int _ in m.BothSides())
        {
            m.PointedEar(Orange, Cocoa, 1.15);
            m.Extrude(Orange, default, [(.7, .4), (1.3, -.1), (.7, -.3)], .2, round: .06, bevel: .07);
            // The cream cheek sits .08 further forward and is thicker than the orange tuft before
            // it, so it shows on top where the two outlines overlap.
            m.Extrude(Cream, (0, 0, .08), [(.6, 0), (1.35, -.35), (1, -.48), (1.1, -.72), (.3, -.85)], .24, round: .06, bevel: .07);
            m.Ball(Cream, (.42, -.48, .16), (1.1, .8, .56), (0, 14, 28));
            m.Peeper(Cream, (.42, .16));
            m.Daub(Cocoa, (.4, .54), (.3, .12), -12);
        }

        m.Ball(Cream, (0, -.58, .4), (.6, .46, .7));
        m.Rod(Orange, (0, -.12, .22), (0, -.38, .66), .28, .15);
        m.Ball(Ink.Gloss(), (0, -.38, .8), (.3, .22, .22));
    }

    private static void Frog(MeshBuilder m)
    {
        // The squash covers only the face, grin, cheeks and nostrils. It ends before the eyes and
        // crown are drawn, because inside it they would come out 1.15 times as wide and only .82
        // times as high.
        using (m.Stretched((1.15, .82, 1)))
        {
            m.Blank(Green);
            m.Grin(Leaf.Darker(.5), -.48, .62);
            foreach (int _ in m.BothSides())
            {
                m.Daub(Pink, (.72, 0), (.28, .26));
                m.Daub(Leaf.Darker(), (.11, .08), (.1, .12));
            }
        }

        foreach (int _ in m.BothSides())
        {
            m.Ball(Green.Gloss(), (.56, .7, .1), (.86, .86, .6));
            // The scope moves the origin to the bulge on top of the head, so the eye is placed at
            // (0, 0) there instead of on the face.
            using (m.At((.56, .72, -.07)))
                m.Peeper(White, (0, 0), 1.3);
        }

        m.Extrude(Gold.Gloss(), (0, .78, -.02), [(-.2, 0), (.2, 0), (.32, .62), (.12, .44), (0, .7), (-.12, .44), (-.32, .62)], .16, round: .03);
    }

    private static void Piglet(MeshBuilder m)
    {
        // One mixed tone serves the snout, the ear linings and the cheeks, so a change here keeps
        // them matched.
        var snout = Pink.Mix(Red, .28);
        m.Blank(Pink);
        m.Ball(snout.Gloss(), (0, -.18, .44), (.78, .56, .44));
        m.Grin(Cocoa, -.7, .3);
        foreach (int _ in m.BothSides())
        {
            using (m.At((.1, -.02, .02), (0, 0, -14)))
                m.PointedEar(Pink, snout, .85);
            m.Peeper(White, (.44, .24), .85);
            m.Daub(snout, (.68, -.26), (.3, .24));
            // The snout is .44 deep around z .44, so its front reaches z .66. A nostril centred at
            // z .63 therefore breaks the surface; pushed much further back it would vanish inside.
            m.Ball(Cocoa, (.14, -.17, .63), (.12, .2, .08));
        }
    }

    private static void Panda(MeshBuilder m)
    {
        m.Blank(White);
        m.Muzzle(White, Ink);
        foreach (int _ in m.BothSides())
        {
            m.RoundEar(Ink, Road, (.76, .78), (.72, .72));
            m.Daub(Ink, (.44, .1), (.6, .78), 28);
            // Lifts the eye .03 off the dark patch drawn at nearly the same spot, so that the
            // patch does not cover it.
            using (m.At((0, 0, .03)))
                m.Peeper(White, (.41, .14), .7);
            m.Daub(Pink, (.66, -.42), (.26, .2));
        }
    }

    private static void Bunny(MeshBuilder m)
    {
        var fur = Lilac.Lighter(.45);
        m.Blank(fur);
        m.Muzzle(White, Pink);
        foreach (int _ in m.BothSides())
        {
            m.RoundEar(fur, Pink, (.62, 1.3), (.62, 1.45), -20);
            m.Peeper(White, (.42, .18));
            // A tooth .15 wide centred at x .08 runs from .005 to .155, which leaves a gap of .01
            // between the two front teeth.
            m.Box(White.Gloss(), (.08, -.62, .47), (.15, .28, .08));
            m.Whiskers(Plum);
        }

        // Outside the loop on purpose: the flower belongs beside one ear only.
        m.Flower(Teal, (.55, .72, .28), .28);
    }

    private static void Owl(MeshBuilder m)
    {
        m.Blank(Wood);
        foreach (int _ in m.BothSides())
        {
            m.Daub(Cream, (.43, .08), (.92, .95));
            using (m.At((0, 0, .03)))
                m.Peeper(Yellow, (.42, .08), 1.3);
            m.Tube(Cocoa, [(.08, .5, .42), (.4, .7, .33), (.76, .58, .26)], .07, .05);
            m.PointedEar(Wood, Cocoa, .8);
            m.Daub(Sand, (.3, -.64), (.22, .28), 20);
            m.Daub(Sand, (.57, -.55), (.18, .24), 40);
        }

        // The middle feather completes a row of five with the two pairs from the loop. It lies on
        // the middle line, so inside the loop it would be drawn twice.
        m.Daub(Sand, (0, -.72), (.22, .3));
        m.Tube(Orange.Gloss(), [(0, -.08, .44), (0, -.22, .58), (0, -.48, .56)], .17, .04);
    }

    private static void Elephant(MeshBuilder m)
    {
        var hide = Blue.Mix(Steel, .6);
        m.Blank(hide);
        // The trunk bends from the middle to x .62, so it is not symmetric and must stay out of
        // the loop. Its thickness goes from .31 at the face to .15 at the tip.
        m.Tube(hide.Gloss(), [(0, -.15, .28), (0, -.6, .6), (.06, -1.02, .7), (.34, -1.2, .74), (.62, -1, .76)], .31, .15);
        m.Dome(Red, (0, .84, .05), (.9, .42, .6));
        m.Ball(Gold.Gloss(), (0, 1.3, .05), .11);
        foreach (int _ in m.BothSides())
        {
            m.RoundEar(hide, Pink, (1.15, .15), (1.15, 1.6), -12);
            m.Peeper(White, (.42, .22));
            m.Tube(Cream.Gloss(), [(.4, -.48, .28), (.58, -.74, .46), (.78, -.7, .66)], .12, .04);
        }
    }

    private static void Lion(MeshBuilder m)
    {
        // Fourteen tufts at about 25.7 degrees close the circle. The .0 matters: whole-number
        // division would give 25 and leave the ring 10 degrees short. An even count lets the two
        // shades alternate without a clash where the ring closes.
        foreach (int i in m.Fan(14, 360 / 14.0))
            m.Ball(i % 2 == 0 ? Brick : Brick.Darker(), (0, 1.08, -.12), (.68, .85, .34));
        m.Blank(Yellow);
        m.Muzzle(Cream, Cocoa);
        foreach (int _ in m.BothSides())
        {
            using (m.At((0, 0, .12)))
                m.RoundEar(Yellow, Orange, (.72, .78), (.52, .52));
            m.Peeper(Cream, (.4, .2));
            m.Daub(Brick, (.38, .58), (.3, .12), -10);
            m.Whiskers(Cocoa);
        }
    }
}
