/*
 * Describes eight characters as Figure values, each made from a name, a build, three colours, some
 * options and callbacks that draw on a mesh builder. Head, Body and Held add what is worn or
 * carried, and a callback may be left out, as Superhero does with Held. Calls such as OnCrown,
 * OnFace and At open a scope that moves the coordinates of what is drawn until it is disposed, so
 * a shape's place depends on the scopes open around it. Numbers in Head and Body run to several
 * units while those in Held stay under half a unit, so shapes do not carry over unscaled.
 */
using static Wobbleton.Art.Figures.Faces;
using static Wobbleton.Art.Figures.Hair;
using static Wobbleton.Art.Figures.Physique;

namespace Wobbleton.Art.Figures;

/// <summary>The tall, slim characters.</summary>
internal static class SlimCharacters
{
    /// <summary>
    /// Each read builds the figures afresh, as the properties behind it are expression-bodied, so
    /// two reads do not give the same instances. A new character stays out of the cast until it is
    /// listed here.
    /// </summary>
    public static IEnumerable<Figure> Cast => [Painter, Magician, Firefighter, Cowgirl, RockStar, Pirate, Fairy, Superhero];

    private static Figure Painter => new("Painter", Slim, Fair, White, Navy)
    {
        Lashes = true,
        Head = m =>
        {
            m.Bob(Cocoa, length: .6);
            // Having no block, this scope lasts to the end of the callback, so the hair comes
            // before it, in the head's own frame, and the parts of the hat after it.
            using var worn = m.OnCrown(rake: -16);
            m.Ball(Red, (.1, .45, 0), (2.5, .75, 2.3));
            m.Rod(Red, (.1, .7, 0), (.15, .98, 0), .08);
        },
        Body = m =>
        {
            m.Stripes(Blue);
            m.Scarf(Red);
        },
        Held = m =>
        {
            using var tilted = m.At((-.08, .08, .06), (-25, 0, -20));
            m.Ball(Sand, default, (.38, .28, .045));
            // The angles are in radians, from .4 to 4 in steps of .9, so the dabs cover 3.6 of the
            // full 6.28 and leave the rest of the palette bare. The widest reach is .125 + .035 =
            // .16, inside the palette's half-width of .19. Party must hold at least five colours
            // for this index.
            for (int i = 0; i < 5; i++)
                m.Ball(Party[i].Gloss(), (.125 * Math.Cos(.4 + i * .9), .08 * Math.Sin(.4 + i * .9), .016), (.07, .065, .04));
        },
    };

    private static Figure Cowgirl => new("Cowgirl", Slim, Tan, Pink, Blue)
    {
        Lashes = true,
        Boots = true,
        Shoes = Wood,
        Head = m =>
        {
            m.Bunches(Blond, Red);
            m.Brimmed(Wood, Cream, brim: 1.45, height: 1);
            using var worn = m.OnCrown();
            foreach (int _ in m.BothSides())
                m.Ball(Wood, (1.4, .2, 0), (1.1, .24, 2), (0, 0, 35));
            m.Star(Gold.Gloss(), (0, .42, 1), .3);
        },
        Body = m =>
        {
            // The yaw centres the cloth on the back, and a sweep of 290 degrees leaves 70 open
            // down the front, so the shirt shows.
            m.Cloth(Wood, -.35, .9, sweep: 290, yaw: 180);
            m.Belt(Cocoa);
            m.Scarf(Red);
        },
        Held = m =>
        {
            // With i at 0, 1 and 2 the loops have radii .12, .132 and .144 and turns of 0, 10 and
            // 20 degrees, so they read as separate coils of one rope.
            foreach (int i in m.Row(3, (0, 0, .03)))
                m.Ring(Sand, (-.03, -.13, 0), .12 + i * .012, .016, turn: (90, i * 10, 0));
        },
    };

    private static Figure Firefighter => new("Firefighter", Slim, Deep, Navy, Navy)
    {
        Gloves = Yellow,
        Shoes = Yellow,
        Boots = true,
        Brows = Ink,
        Head = m =>
        {
            m.Crop(Dark);
            using var worn = m.OnCrown();
            m.Dome(Red.Gloss(), default, (2.15, 1, 2.15));
            // Set back by .25 with a length of 3.1, the brim reaches 1.3 in front and 1.8 behind.
            m.Ball(Red.Gloss(), (0, 0, -.25), (2.6, .24, 3.1));
            m.Ring(Red.Gloss(), default, .98, .16, turn: (-90, 90, 0), sweep: 180);
            m.Extrude(Gold.Gloss(), (0, .55, 1.05), [(-.36, .3), (0, .45), (.36, .3), (.3, -.2), (0, -.42), (-.3, -.2)], .16, round: .1, turn: (-14, 0, 0));
        },
        Body = m =>
        {
            m.Cloth(Yellow, -.5, -.3);
            m.Cloth(Yellow, .1, .32);
            m.Collar(Navy);
        },
        Held = m =>
        {
            m.Rod(Red.Gloss(), (-.02, -.15, .02), (-.02, -.31, .02), .08);
            // Centred halfway along the red rod, at (-.15 - .31) / 2 = -.23, and .006 wider in
            // radius, so the band shows all round instead of sinking into it.
            m.Cylinder(Cream, (-.02, -.23, .02), .086, .08);
            m.Tube(Ink, [(-.02, -.06, .02), (-.11, -.05, .05), (-.15, -.17, .07)], .016, .03);
        },
    };

    private static Figure Magician => new("Magician", Slim, Fair, Ink, Ink)
    {
        Gloves = White,
        Shoes = Ink,
        Head = m =>
        {
            m.Crop(Dark);
            m.Moustache(Dark);
            m.Brimmed(Ink, Red, brim: 1.35, height: 1.2, round: .1);
            using var worn = m.OnCrown();
            // A height of .8 about 1.35 spans .95 to 1.75, so the head overlaps the hat, whose
            // height is 1.2, and seems to rise out of it.
            m.Ball(White, (0, 1.35, .25), (1, .8, .9));
            m.Ball(Pink, (0, 1.36, .7), .08);
            foreach (int _ in m.BothSides())
            {
                m.Ball(White, (.28, 1.95, .2), (.32, .85, .2), (0, 0, -14));
                // The pink must stand proud of the white ear: its front is at .27 + .06 = .33, and
                // the white's at .2 + .1 = .3. Both share one turn, so change them together.
                m.Ball(Pink, (.28, 1.95, .27), (.17, .58, .12), (0, 0, -14));
                m.Ball(Ink.Gloss(), (.2, 1.5, .62), .07);
            }
        },
        Body = m =>
        {
            m.Cloth(White, -.3, .95, sweep: 56);
            m.BowTie(Red, 1.2);
            m.Cape(Red);
        },
        Held = m =>
        {
            using (m.Pole(Ink, .26))
                m.Rod(White, default, (0, .06, 0), .022);
        },
    };

    private static Figure RockStar => new("Rock Star", Slim, Rosy, Ink, Plum)
    {
        ShortSleeves = true,
        Boots = true,
        Shoes = Pink,
        Head = m =>
        {
            m.Crop(Plum);
            // Six cones fan from front to back over the head, at 36, 10, -16, -42, -68 and -94
            // degrees, and redden from no mix to .6. Each turn has its own scope, closed before
            // the next, or the angles would add up.
            for (int i = 0; i < 6; i++)
                using (m.At(default(Xyz), (36 - i * 26, 0, 0)))
                    m.Cylinder(Pink.Mix(Red, i * .12), (0, 1.45, 0), .36, 1.05, top: 0);
            using (m.OnFace(46, 10))
                m.Star(Yellow, default, .17);
        },
        Body = m => m.Collar(Steel, .12),
        Held = m =>
        {
            using var slung = m.At((.2, -.03, .14), (0, 0, 62));
            ReadOnlySpan<Xy> body = [(-.18, -.26), (0, -.15), (.18, -.26), (.09, -.03), (.13, .1), (0, .06), (-.13, .1), (-.09, -.03)];
            m.Extrude(Teal.Gloss(), default, body, .06, round: .035);
            // The neck's front is at .025 + .02 = .045 and the body's at .03, so it lies on top.
            // It ends at .39, past the headstock's lower edge at .365, which leaves no gap.
            m.Box(Sand, (0, .17, .025), (.045, .44, .04));
            m.Box(Teal.Gloss(), (0, .42, .025), (.085, .11, .045));
            m.Box(White, (0, -.08, .03), (.1, .04, .03));
        },
    };

    private static Figure Pirate => new("Pirate", Slim, Tan, Red, Ink)
    {
        Boots = true,
        Head = m =>
        {
            m.Ponytail(Dark);
            // Drawn outside any BothSides loop, so the patch covers one eye only, as the earring
            // below hangs on one side.
            using (m.OnFace(23, 0, 1.04))
                m.Ball(Ink, default, (.48, .5, .2));
            m.Ring(Ink, (0, .2, 0), .98, .035, turn: (0, 0, -24));
            m.Ring(Gold.Gloss(), (-1.03, -.4, 0), .16, .045, turn: (90, 0, 0));
            using var worn = m.OnCrown();
            ReadOnlySpan<Xy> brim = [(-1.6, .05), (0, 0), (1.6, .05), (1.45, .45), (.85, .6), (0, 1.2), (-.85, .6), (-1.45, .45)];
            m.Dome(Ink, default, (2.1, .85, 2.1));
            m.Extrude(Ink, (0, 0, .85), brim, .36, smooth: true, bevel: .12);
            // The same outline as the black brim but thinner and raised by .1, so gold shows only
            // as a trim along the upper edge. Reshaping the outline changes both.
            m.Extrude(Gold, (0, .1, .85), brim, .16, smooth: true);
            foreach (int _ in m.BothSides())
            {
                m.Rod(White, (-.36, .2, 1.03), (.36, .62, 1.03), .055);
                m.Ball(Ink, (.09, .56, 1.16), .06);
            }

            m.Ball(White, (0, .55, 1.05), (.48, .46, .26));
        },
        Body = m =>
        {
            m.Skirt(Red, hem: -1.05, flare: 1.3);
            m.Cloth(Cream, -.3, .95, sweep: 50);
            m.Belt(Cocoa);
        },
        Held = m =>
        {
            using var perch = m.At((-.04, .05, 0), (0, 0, 12));
            m.Ball(Green, (0, .1, 0), (.15, .22, .15));
            m.Ball(Red, (0, .24, .02), .07);
            m.Tube(Yellow, [(0, .24, .07), (0, .235, .11), (0, .195, .125)], .03, .01);
            m.Rod(Blue, (0, .05, -.04), (0, -.08, -.15), .04, .02);
            // This loop runs inside the perch scope, so the sides are the bird's own, tilted with
            // it.
            foreach (int _ in m.BothSides())
            {
                m.Ball(Yellow, (.065, .1, -.01), (.04, .15, .1));
                m.Ball(Ink.Gloss(), (.04, .265, .068), .013);
            }
        },
    };

    private static Figure Fairy => new("Fairy", Slim, Brown, Pink, White)
    {
        Lashes = true,
        ShortSleeves = true,
        Shoes = Pink,
        Head = m =>
        {
            m.Bun(Lilac);
            // Yaws run -72, -36, 0, 36 and 72 degrees. The colour test compares with 0 because -1
            // % 2 is -1 in C#, so odd flowers come out pink on both sides.
            for (int i = -2; i <= 2; i++)
                using (m.OnFace(i * 36, 50, 1.2))
                    m.Flower(i % 2 == 0 ? White : Pink, default, .27);
        },
        Body = m =>
        {
            // An even count keeps pink and pale alternating where the ring closes, between 9 and
            // 0.
            foreach (int i in m.Around(10))
                m.Ball(i % 2 == 0 ? Pink : Pink.Lighter(.5), (0, -.7, 1.2), (1, .3, 1.5), (28, 0, 0));
            foreach (int _ in m.BothSides())
            {
                m.Ball(Glass.Gloss(), (1.9, 1.1, -1.3), (3.4, 1.3, .25), (0, 14, 28));
                m.Ball(White, (2.3, 1.32, -1.4), (1.7, .6, .36), (0, 14, 28));
                m.Ball(Teal.Lighter().Gloss(), (1.4, -.1, -1.2), (2.4, .9, .25), (0, 14, -18));
            }
        },
        Held = m =>
        {
            using (m.Pole(White, .26))
                m.Star(Yellow.Glowing(), (0, .04, 0), .1);
        },
    };

    private static Figure Superhero => new("Superhero", Slim, Fair, Teal, Plum)
    {
        Legs = Teal,
        Gloves = Orange,
        Shoes = Orange,
        Boots = true,
        Head = m =>
        {
            m.Quiff(Blond);
            foreach (int _ in m.BothSides())
            {
                using (m.OnFace(23, 0))
                {
                    m.Extrude(Plum, (0, 0, -.1), [(-.42, -.03), (-.05, -.27), (.3, -.16), (.46, .32), (0, .29), (-.42, .18)], .22, round: .1, bevel: .02);
                    // The mask is .22 deep about -.1, so its front is at .01, and the white at
                    // .018 lies just clear of it.
                    m.Tile(White, (0, 0, .018), (.37, .42), round: .18);
                }

                m.Extrude(Gold.Gloss(), (1.02, .2, 0), [(0, -.2), (.4, .1), (.32, .25), (.6, .5), (.45, .58), (.62, 1), (0, .5)], .16, round: .05);
            }
        },
        Body = m =>
        {
            m.Cape(Orange, hem: -1.8, flare: 2.3);
            m.Collar(Orange, .15);
            m.Belt(Yellow);
            using (m.OnChest(.2))
                m.Extrude(Yellow, default, [(-.25, .42), (.35, -.06), (.04, -.06), (.25, -.42), (-.35, .1), (-.04, .1)], .22);
        },
    };
}
