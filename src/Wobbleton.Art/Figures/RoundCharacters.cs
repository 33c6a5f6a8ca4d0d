/*
 * Describes seven figures of the Round build as data: colours and options, plus drawing callbacks
 * that run only when a mesh builder is handed to them. Head callbacks draw around a ball of radius
 * 1, mostly with the shared pieces of Hair and Hats, and Held callbacks draw around the hand.
 * Pieces are placed by scopes that nest, so the order of statements decides which frame a shape
 * lands in. Cast gathers the figures for the code that uses them.
 */
using static Wobbleton.Art.Figures.Faces;
using static Wobbleton.Art.Figures.Hair;
using static Wobbleton.Art.Figures.Physique;

namespace Wobbleton.Art.Figures;

/// <summary>The small, round characters.</summary>
internal static class RoundCharacters
{
    /// <summary>
    /// Each read builds all seven figures anew, because the properties it names do so too. A new
    /// character joins the cast only when it is listed here.
    /// </summary>
    public static IEnumerable<Figure> Cast => [Pip, Baker, Beekeeper, Ladybird, Clown, Dinosaur, Wizard];

    private static Figure Pip => new("Pip", Round, Fair, Yellow, Teal)
    {
        Shoes = Red,
        ShortSleeves = true,
        Head = m =>
        {
            m.Fringe(Ginger);
            using (m.At((0, .08, -.04), (-8, 0, 0)))
            {
                m.Cap(Red, Cream);
                // Cap has closed its own scope by now, so this rod is placed from the head's
                // middle. It starts just inside the top of the cap, which lies near (0, 1.29,
                // -.33), and leans back by about the same 15 degrees as the crown.
                m.Rod(Cream, (0, 1.2, -.3), (0, 1.52, -.39), .05);
                foreach (int _ in m.Row(2, (.66, 0, 0)))
                    m.Ball(Yellow.Gloss(), (0, 1.5, -.38), (.68, .17, .34));
            }
        },
        Body = m =>
        {
            m.Dungarees(Teal);
            using (m.OnChest(-.05))
                m.Star(Cream, (0, 0, .02), .26);
        },
    };

    private static Figure Baker => new("Baker", Round, Tan, White, Road)
    {
        Head = m =>
        {
            m.Crop(Dark);
            m.Moustache(Dark);
            // This scope stays open to the end of the callback, so hair and moustache have to be
            // drawn before it or they would move up and tilt with the hat.
            using var worn = m.OnCrown(rake: 6);
            m.Cylinder(White, (0, .35, 0), .92, .8, top: .85);
            m.Ball(White, (0, 1.25, 0), .65);
            foreach (int _ in m.Around(6))
                m.Ball(White, (0, 1, .66), .5);
        },
        Body = m =>
        {
            m.Scarf(Red);
            m.Buttons(Ink, yaw: -20);
        },
        Held = m =>
        {
            // The loaf runs through the hand. Its cuts lie above the grip and reach z = .065, just
            // past the crust's radius of .058, so they show without standing out.
            using var tilted = m.At((0, 0, .03), (10, 0, 22));
            m.Rod(Orange.Mix(Wood, .4), (0, -.1, 0), (0, .36, 0), .058);
            for (int i = 0; i < 3; i++)
                m.Ball(Sand, (0, .13 + i * .1, .04), (.09, .035, .05), (0, 0, 30));
        },
    };

    private static Figure Beekeeper => new("Beekeeper", Round, Brown, Cream, Cream)
    {
        Gloves = Yellow,
        Shoes = Leaf,
        Boots = true,
        Lashes = true,
        Head = m =>
        {
            m.Bob(Dark, length: .5);
            m.Brimmed(Sand, Yellow, brim: 1.65, round: .7);
            // Opens again the frame that Brimmed used and closed, so that veil and bee tilt with
            // the hat.
            using var worn = m.OnCrown();
            // The veil's top radius of 1.55 stays under the brim's 1.65, and its sweep of 230
            // degrees leaves 130 open at the face.
            m.Lathe(White.Faded(.55), default, [(.8, -1.45), (1.4, -.9), (1.55, 0)], smooth: true, turn: (0, 180, 0), sweep: 230);
            m.Ball(Yellow.Gloss(), (.2, 1, .25), (.9, .6, .6));
            foreach (int i in m.Row(2, (.26, 0, 0)))
            {
                m.Ring(Ink, (.16, 1, .25), .23, .075, turn: (0, 0, 90));
                // The wings lean by 25 and -25 degrees for i = 0 and 1, and so spread apart.
                m.Ball(White, (.16, 1.42, .25), (.28, .46, .12), (0, 0, 25 - 50 * i));
            }

            m.Ball(Ink, (.5, 1.07, .45), .06);
        },
        Body = m => m.Stripes(Yellow),
        Held = m =>
        {
            // The handle stands upright, from y = -.165 to -.015. Its lower end is sunk in the
            // pot, whose top is at -.105, so the pot seems to hang from the hand.
            m.Ring(Cocoa, (0, -.09, .03), .075, .012, turn: (90, 0, 0));
            m.Ball(Gold.Gloss(), (0, -.2, .03), (.22, .19, .22));
            m.Ring(Cream, (0, -.12, .03), .065, .024);
        },
    };

    private static Figure Ladybird => new("Ladybird", Round, Rosy, Red, Ink)
    {
        Sleeves = Ink,
        Shoes = Red,
        Lashes = true,
        Head = m =>
        {
            m.Bunches(Dark, Red);
            foreach (int _ in m.BothSides())
            {
                m.Tube(Ink, [(.3, .9, 0), (.42, 1.45, .05), (.75, 1.75, .15)], .055);
                m.Ball(Red.Gloss(), (.75, 1.75, .15), .22);
            }
        },
        Body = m =>
        {
            m.Skirt(Red, hem: -.9, flare: 1.45);
            m.Buttons(Ink);
            foreach (int _ in m.BothSides())
            {
                // Declared inside the loop, this scope closes before the loop moves on to the
                // other side, so the second wing does not inherit the first one's placing.
                using var wing = m.At((1.1, .05, -.95), (0, -12, 42));
                m.Ball(Red.Gloss(), default, (1.6, 2.5, .6));
                // The spots are .72 deep against the wing's .6, so each shows on both its faces.
                foreach (var spot in (ReadOnlySpan<Xyz>)[(.1, -.7, 0), (.4, -.1, 0), (-.25, .3, 0)])
                    m.Ball(Ink, spot, (.55, .55, .72));
            }
        },
    };

    private static Figure Clown => new("Clown", Round, Cream, Blue, Yellow)
    {
        Sleeves = Pink,
        Gloves = White,
        Shoes = Red,
        Head = m =>
        {
            m.Tufts(Orange, size: .5);
            m.Ball(Red.Gloss(), (0, -.08, 1.06), .2);
            using var worn = m.At((.15, .85, 0), (0, 0, -14));
            // With a top radius of 0 this is a cone. It is 1.2 high around y = .55, which puts the
            // tip at 1.15, where the pompom sits.
            m.Cylinder(Teal, (0, .55, 0), .56, 1.2, top: 0);
            m.Ring(Yellow, (0, .05, 0), .5, .13);
            m.Ball(Red, (0, 1.15, 0), .2);
        },
        Body = m =>
        {
            m.Buttons(Yellow);
            foreach (int _ in m.Around(10))
                m.Ball(White, (0, .8, .78), (.55, .3, .6));
        },
        Held = m =>
        {
            // Each string runs from the origin, so all three balloons meet in the hand.
            m.Balloon(Red, (-.36, .66, .05));
            m.Balloon(Yellow, (-.2, .92, -.04));
            m.Balloon(Lilac, (-.44, .9, -.12));
        },
    };

    private static Figure Dinosaur => new("Dinosaur", Round, Tan, Green, Green)
    {
        Gloves = Green,
        Shoes = Leaf,
        Head = m =>
        {
            // The turn of 100 degrees lays the profile on its side: the open end, at .55, frames
            // the face, and the closed end, at -1.18, covers the back of the head.
            m.Lathe(Green, default, [(.8, .55), (1.1, .42), (1.2, -.1), (.85, -.85), (0, -1.18)], smooth: true, turn: (100, 0, 0));
            m.Box(Green, (0, .85, .6), (1.6, .6, 1.4), round: .3);
            // Turned upside down, the cones point downward as teeth. They reach from y = .63 to
            // .37, so their roots are hidden in the snout, whose underside is at .55.
            foreach (int _ in m.Row(4, (.33, 0, 0)))
                m.Cylinder(White, (0, .5, 1.1), .13, .26, top: 0, turn: (180, 0, 0));
            foreach (int _ in m.BothSides())
            {
                m.Ball(White, (.48, 1.24, .35), .3);
                m.Ball(Ink.Gloss(), (.48, 1.3, .56), .14);
                m.Ball(Leaf.Darker(), (.25, .95, 1.26), .08);
            }

            // Each pass turns the frame about the head's middle, by -8, -40, -72 and -104 degrees,
            // so one spike repeated makes a crest from the crown down the back.
            for (int i = 0; i < 4; i++)
                using (m.At(default(Xyz), (-8 - i * 32, 0, 0)))
                    m.Cylinder(Orange, (0, 1.38, 0), .28, .6, top: 0);
        },
        Body = m =>
        {
            m.Ball(Sand, (0, -.1, .72), (1.3, 1.4, .9));
            m.Tube(Green, [(0, -.55, -.6), (-.3, -.95, -1.5), (-1.2, -.6, -2.2)], .58, .14);
            // These places follow the tail's curve by hand, so they have to change along with the
            // points of the tube above.
            foreach (var spike in (ReadOnlySpan<Xyz>)[(-.05, -.1, -1.15), (-.35, -.42, -1.6), (-.8, -.4, -2)])
                m.Cylinder(Orange, spike, .22, .5, top: 0);
        },
    };

    private static Figure Wizard => new("Wizard", Round, Rosy, Plum, Plum)
    {
        Brows = White,
        Shoes = Gold,
        Head = m =>
        {
            m.Crop(White);
            m.Beard(White, length: .65);
            m.Brimmed(Plum, Gold, brim: 1.6, height: .35, round: 0);
            using var worn = m.OnCrown();
            // The cone starts at y = .3 with radius .92, wide enough to swallow the top of the low
            // crown, which ends at .35 with radius .88.
            m.Lathe(Plum, default, [(.92, .3), (.55, 1), (.36, 1.45)], smooth: true);
            // Starts a little below the cone's open end at 1.45 and is slightly wider, .38 against
            // .36, which closes the hat before the tip bends over.
            m.Tube(Plum, [(0, 1.4, 0), (.16, 1.8, 0), (.7, 1.9, 0)], .38, .08);
            m.Star(Yellow, (0, .76, .72), .28);
        },
        Body = m =>
        {
            m.Skirt(Plum, hem: -1.5);
            // Sits .08 above the skirt's hem, so the two heights belong together.
            m.Ring(Gold, (0, -1.42, 0), 1.27, .11);
        },
        Held = m =>
        {
            // Pole returns a scope at its upper end, sharing its lean, so the star needs only a
            // small lift to sit on the tip.
            using (m.Pole(Wood, .55, below: .28))
                m.Star(Yellow.Glowing(), (0, .06, 0), .14);
        },
    };
}
