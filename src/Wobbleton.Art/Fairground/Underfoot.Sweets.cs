/*
 * Adds the sweet fair's litter to Underfoot, whose All lists these models by name. Paint and
 * Glossy come from the class's main part, so those areas can be recoloured while the icing, cherry
 * and sprinkles keep their colours.
 */
using static Wobbleton.Art.Country.CountryKit;

namespace Wobbleton.Art.Fairground;

public static partial class Underfoot
{
    /// <summary>A round lolly that somebody dropped, lying on its stick.</summary>
    public static readonly Model DroppedLolly = new("Dropped Lolly", m =>
    {
        m.Smudge(Shade, (0, .015, 0), (.6, .6));
        m.Cylinder(Glossy, (0, .05, 0), .24, .09, round: .04);
        Span<Xyz> swirl = stackalloc Xyz[14];
        for (int i = 0; i < swirl.Length; i++)
        {
            // The swirl makes just over two turns and widens from .03 to .2, within the lolly's
            // .24; at height .095 it lies half sunk in the top face.
            double turn = i / 6.0 * Math.Tau, reach = .03 + .17 * i / (swirl.Length - 1);
            swirl[i] = (Math.Sin(turn) * reach, .095, Math.Cos(turn) * reach);
        }

        m.Tube(White.Gloss(), swirl, .022);
        m.Rod(White, (0, .04, -.2), (.05, .03, -.62), .028);
    });

    /// <summary>A seat iced like a cupcake, in a ribbed paper case, with a cherry on top.</summary>
    public static readonly Model CupcakeStool = new("Cupcake Stool", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (.9, .9));
        // Both counts are even, so the two colours still alternate where the ring closes. The
        // sweep must divide 360.0, as whole-number division by 14 would leave a gap of 10°.
        int ribs = m.IsNear() ? 14 : 6;
        for (int i = 0; i < ribs; i++)
            m.Lathe(i % 2 == 0 ? Paint : new Surface(Cream), default, [(0, 0), (.28, 0), (.35, .3)], turn: (0, 360.0 * i / ribs, 0), sweep: 360.0 / ribs);
        m.Lathe(Cream, (0, .28, 0), [(.36, 0), (.42, .06), (.38, .16), (.24, .24), (0, .27)], smooth: true);
        m.Ball(Red.Gloss(), (0, .6, 0), .08);
        m.Twig(Cocoa, (0, .66, 0), (.05, .76, -.03), .012);
        for (int i = 0; i < (m.IsNear() ? 10 : 0); i++)
        {
            double bearing = i * 2.4, reach = .1 + .2 * Rng.Hash(i, 4);
            m.Tile(Party[i % Party.Count], (Math.Sin(bearing) * reach, .505 - reach * .45, Math.Cos(bearing) * reach), (.025, .07), .012, (-60, bearing * 57.3, 0));
        }
    });

    /// <summary>Hundreds-and-thousands spilt from a cone.</summary>
    public static readonly Model Sprinkles = new("Sprinkles", m =>
    {
        for (int i = 0; i < 28; i++)
        {
            // The square root spreads the sprinkles evenly by area: a hash of .25 gives .3, half
            // the radius, which encloses a quarter of the disc.
            double bearing = i * 2.4, reach = .6 * Math.Sqrt(Rng.Hash(i, 1));
            m.Mat(Party[i % Party.Count], (Math.Sin(bearing) * reach, .024, Math.Cos(bearing) * reach * .7), (.035, .11), .017, 360 * Rng.Hash(i, 2));
        }
    });
}
