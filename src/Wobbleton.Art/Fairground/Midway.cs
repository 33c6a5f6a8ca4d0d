/*
 * Builds the loose props as models, each from a recipe that draws into a MeshBuilder, and gathers
 * them in All. FairyLights differs: it is an extension that strings bulbs between two given points
 * in the caller's own mesh. RubberDuck is the one shape drawn by two models, the bucket and the
 * single duck. Static initialisers run from top to bottom, so a new model has to be declared above
 * All to be listed properly.
 */
using Wobbleton.Art.Town;
using static Wobbleton.Art.Country.CountryKit;

namespace Wobbleton.Art.Fairground;

/// <summary>What stands and lies about on the fairground in front of the booths. The repaintable parts take each fair's colour.</summary>
public static class Midway
{
    /// <summary>
    /// Matt and glossy versions of one red, both open to repainting; parts drawn in plain colours
    /// such as Cream keep them.
    /// </summary>
    private static readonly Surface Paint = new Surface(Red).Repaintable(), Glossy = Red.Gloss().Repaintable();

    /// <summary>Two brass posts, two apart along x, with a rope sagging between them.</summary>
    public static readonly Model RopeLine = new("Rope Line", m =>
    {
        foreach (int _ in m.BothSides())
        {
            m.Smudge(Shade, (1, .02, 0), (.7, .7));
            m.Lathe(Gold.Gloss(), (1, 0, 0), [(.19, 0), (.19, .05), (.07, .13), (.045, .17), (.04, .84), (.065, .88)]);
            m.Ball(Gold.Gloss(), (1, .95, 0), .085);
        }

        // The ends at .97 lie inside the posts, which are .04 in radius at that height and so
        // begin at .96; the middle hangs .24 lower.
        m.Tube(Glossy, [(-.97, .84, 0), (-.5, .66, 0), (0, .6, 0), (.5, .66, 0), (.97, .84, 0)], .045);
    });

    /// <summary>A ride ticket that somebody dropped, lying flat.</summary>
    public static readonly Model Ticket = new("Ticket", m =>
    {
        // The layers are .006 apart in height, because flat faces at the same height would flicker
        // through each other.
        m.Mat(Paint, (0, .03, 0), (.44, .21), round: .03);
        m.Mat(Cream, (.04, .036, 0), (.22, .13), round: .02);
        foreach (int _ in m.Row(4, (0, 0, .045)))
            m.Mat(Cream, (-.15, .036, 0), (.025, .025), round: .012);
    });

    public static readonly Model Pebbles = new("Pebbles", m =>
    {
        using var small = m.Coarser(.01);
        for (int i = 0; i < 5; i++)
        {
            // A step of 2.4 radians is close to the golden angle, about 137.5°, so successive
            // pebbles never line up. Each property gives Hash a different second number, so that
            // size, reach and shade vary separately.
            double bearing = i * 2.4, reach = .1 + .25 * Rng.Hash(i, 7), size = .6 + .6 * Rng.Hash(i, 9);
            m.Ball(Stone.Lighter(.1 + .3 * Rng.Hash(i, 8)), (Math.Sin(bearing) * reach, .02, Math.Cos(bearing) * reach), (.17 * size, .09 * size, .13 * size), turn: (0, i * 50, 0));
        }
    });

    /// <summary>A pail brimming with rubber ducks, the duck pond's prizes.</summary>
    public static readonly Model DuckBucket = new("Bucket of Ducks", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (1, 1));
        // The profile climbs the outside, turns in over the rim and closes at .46 in the middle,
        // so the pail is a shallow dish and the ducks need no filling beneath them.
        m.Lathe(Glossy, default, [(.25, 0), (.33, .5), (.36, .52), (.3, .52), (0, .46)]);
        m.Tube(Steel.Gloss(), [(-.34, .48, 0), (-.28, .7, 0), (0, .82, 0), (.28, .7, 0), (.34, .48, 0)], .02);
        // i % 2 picks left or right and the whole-number i / 2 picks the row, the second one .08
        // higher: duck 3 sits at (.13, .56, .11), turned 250°. A fractional division would spoil
        // the rows.
        for (int i = 0; i < 4; i++)
            using (m.At(((i % 2 - .5) * .26, .48 + i / 2 * .08, (i / 2 - .5) * .22), (0, 40 + i * 70, 0), .8))
                RubberDuck(m);
    });

    /// <summary>
    /// The shadow is drawn here and not in RubberDuck, so ducks heaped in the bucket get none of
    /// their own.
    /// </summary>
    public static readonly Model Duck = new("Rubber Duck", m =>
    {
        m.Smudge(Shade, (0, .01, 0), (.4, .4));
        RubberDuck(m);
    });

    /// <summary>A tiered stand of prizes: teddies, and balls between them.</summary>
    public static readonly Model PrizeStand = new("Prize Stand", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (1.9, 1.1));
        for (int step = 0; step < 3; step++)
        {
            double y = .35 + step * .42, z = .2 - step * .26;
            m.Box(step % 2 == 0 ? Paint : Cream, (0, y / 2, z), (1.5, y, .32), round: .05);
            foreach (int i in m.Row(3, (.46, 0, 0)))
            {
                // Teddies and balls alternate like a chessboard, with a teddy at both ends of the
                // lowest step. The balls land on Party slots 1, 3, 5 and 7, wrapped round if there
                // are fewer colours.
                if ((i + step) % 2 == 0)
                    using (m.At((0, y + .2, z), (0, (i - 1) * 12, 0), .3))
                    using (m.Coarser(.012))
                        m.Teddy();
                else
                    m.Ball(Party[(i + step * 3) % Party.Count].Gloss(), (0, y + .13, z), .13);
            }
        }
    });

    /// <summary>A pushcart of candy floss under a striped canopy.</summary>
    public static readonly Model CandyCart = new("Candy-Floss Cart", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (1.9, 1.3));
        m.Box(Cream, (0, .78, 0), (1.3, .62, .72), round: .1);
        foreach (int i in m.Row(4, (.3, 0, 0)))
            m.Tile(Paint, (0, .78, .362), (.14, .52));
        foreach (int _ in m.BothSides())
        {
            m.Cylinder(Pink.Darker(.1).Gloss(), (.5, .3, 0), .3, .08, round: .03, turn: (90, 0, 0));
            m.Cylinder(Cream, (.5, .3, .05), .1, .04, turn: (90, 0, 0));
            // Stands on the cart's top at 1.09 and ends at 2.19, the height of the canopy's slope
            // at .58 from its middle, so a change to either needs the other checked.
            m.Stem(Cream, (.58, 1.09, -.3), .03, 1.1);
        }

        m.Wedges(Pink, 8, (0, 2.05, -.3), m.IsNear() ? [(0, .36), (.95, 0), (.95, -.08)] : [(.95, 0), (0, .36)]);
        m.Lathe(Steel.Gloss(), (0, 1.09, 0), [(.3, 0), (.36, .16), (.32, .16), (0, .05)]);
        m.Ball(Pink.Lighter(.35), (0, 1.3, 0), (.62, .4, .56));
        foreach (int i in m.Row(3, (.22, 0, 0)))
        {
            m.Stem(White, (0, 1.09, .28), .015, .4);
            m.Ball((i == 1 ? Blue : Pink).Lighter(.4), (0, 1.58, .28), (.26, .3, .26));
        }
    });

    /// <summary>A lollipop as tall as a child, on a striped stick.</summary>
    public static readonly Model Lollipop = new("Lollipop", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (.7, .7));
        m.Stem(White, default, .05, 1.6);
        m.Cylinder(Glossy, (0, 1.9, 0), .46, .14, round: .06, turn: (90, 0, 0));
        Span<Xyz> swirl = stackalloc Xyz[16];
        for (int i = 0; i < swirl.Length; i++)
        {
            // Fifteen steps of a sixth make two and a half turns, while the reach grows from .05
            // to .39 and stays inside the disc's .46.
            double turns = i / 6.0, reach = .05 + .34 * i / (swirl.Length - 1);
            swirl[i] = (Math.Sin(turns * Math.Tau) * reach, 1.9 + Math.Cos(turns * Math.Tau) * reach, .075);
        }

        // A stretch of -1 along z mirrors the same swirl onto the back face.
        foreach (int facing in (ReadOnlySpan<int>)[1, -1])
            using (m.Stretched((1, 1, facing)))
                m.Tube(White.Gloss(), swirl, .03);
    });

    /// <summary>A toy rocket on its launch pad, the space fair's ride.</summary>
    public static readonly Model Rocket = new("Rocket", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (1.8, 1.8));
        m.Cylinder(Steel, (0, .1, 0), .8, .2, round: .06);
        m.Lathe(White.Gloss(), (0, .2, 0), [(.22, 0), (.42, .5), (.46, 1.2), (.3, 1.9), (0, 2.35)]);
        m.Lathe(Glossy, (0, 2.05, 0), [(.23, 0), (.1, .4), (0, .5)]);
        m.Lathe(Glossy, (0, .2, 0), [(.3, 0), (.36, .14), (.25, .14)]);
        foreach (int _ in m.Around(3))
            m.Extrude(Glossy, (0, .2, .38), [(0, 0), (0, .8), (.46, -.05), (.4, -.1)], .09, round: .03, turn: (0, -90, 0));
        // The rim's 80° and the glass's -10° are the same tilt, which faces both slightly upwards
        // with the narrowing hull.
        m.Cylinder(Gold.Gloss(), (0, 1.45, .43), .17, .06, turn: (80, 0, 0));
        m.Tile(Glass.Glowing(), (0, 1.45, .465), (.24, .24), round: .12, turn: (-10, 0, 0));
    });

    public static IReadOnlyList<Model> All { get; } = [RopeLine, Ticket, Pebbles, DuckBucket, Duck, PrizeStand, CandyCart, Lollipop, Rocket];

    /// <summary>A sagging string of little bulbs that light a fair at dusk.</summary>
    public static void FairyLights(this MeshBuilder m, Xyz from, Xyz to)
    {
        // The sag is a parabola, nothing at either end and a twentieth of the length in the
        // middle: a string 4 long hangs .2 low.
        double length = (to - from).Value.Length();
        Xyz Along(double t) => from + (to - from) * t - (0, length * .2 * t * (1 - t), 0);

        m.Tube(Ink, [from, Along(.25), Along(.5), Along(.75), to], .014);
        // Bulbs fill only the inner divisions, so a string 4 long has 8 divisions and 7 bulbs. The
        // minimum of 2 leaves a very short string one bulb at its middle.
        int count = Math.Max(2, (int)(length / .5));
        for (int i = 1; i < count; i++)
            m.Ball((i % 3 == 0 ? Pink : i % 3 == 1 ? Yellow : Teal).Lighter(.45).Glowing(), Along((double)i / count) - (0, .06, 0), (.09, .12, .09));
    }

    /// <summary>
    /// Draws at the current frame with its base at height 0 and its beak towards +Z; the caller
    /// sets place, turn and scale.
    /// </summary>
    private static void RubberDuck(MeshBuilder m)
    {
        m.Ball(Yellow.Gloss(), (0, .1, 0), (.26, .2, .32));
        m.Ball(Yellow.Gloss(), (0, .25, .08), .085);
        m.Ball(Orange.Gloss(), (0, .24, .17), (.07, .035, .08));
        foreach (int _ in m.BothSides())
            m.Ball(Ink, (.05, .28, .14), .015);
    }
}
