/*
 * Adds the pier's litter to Underfoot, whose All lists these models by name. The recipes rest
 * their shapes on height 0 and lean on matched sizes, such as a rope's radius that also spaces its
 * coils.
 */
using static Wobbleton.Art.Country.CountryKit;

namespace Wobbleton.Art.Fairground;

public static partial class Underfoot
{
    /// <summary>A slatted crate of the morning's catch on a bed of ice.</summary>
    public static readonly Model FishCrate = new("Crate of Fish", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (1.2, .9));
        m.Box(Timber, (0, .21, 0), (.92, .42, .62), round: .03);
        // Two dark strips on the front and two on the back, .002 proud of the crate, pass for gaps
        // between slats.
        foreach (int _ in m.Around(2))
            foreach (int i in m.Row(2, (0, .14, 0)))
                m.Tile(Timber.Darker(.3), (0, .21, .312), (.86, .03));
        m.Box(Glass.Lighter(.65), (0, .41, 0), (.84, .06, .54), round: .02);
        foreach (var (z, yaw, colour) in (ReadOnlySpan<(double, double, Rgba)>)[(-.19, 84, Steel), (0, 96, Blue.Lighter(.35)), (.19, 86, Steel.Mix(Pink, .3))])
        {
            // The frame lasts for one pass of the loop, so each fish is drawn along z and then
            // turned near 90° to lie along the crate.
            using var fish = m.At((0, .47, z), (0, yaw, 0));
            m.Ball(colour.Gloss(), (0, 0, .02), (.15, .1, .5));
            m.Patch(colour.Darker(.15), (0, .03, -.23), [(0, .04), (-.11, -.12), (0, -.07), (.11, -.12)], turn: (-90, 0, 0));
            foreach (int _ in m.BothSides())
                m.Ball(Ink.Gloss(), (.05, .035, .17), .02);
        }
    });

    /// <summary>A mooring line coiled flat on the boards, its end running loose.</summary>
    public static readonly Model RopeCoil = new("Coil of Rope", m =>
    {
        const double Thick = .045, Turns = 3;
        var rope = Sand.Mix(Wood, .35);
        // Holds 31 points for three whole turns, both ends counted, and two for the loose end.
        Span<Xyz> coil = stackalloc Xyz[(int)(Turns * 10) + 3];
        for (int i = 0; i < coil.Length - 2; i++)
        {
            // The reach grows by .09 a turn, twice the rope's radius, so neighbouring coils just
            // touch; the last point lies at .35.
            double turn = i / 10.0 * Math.Tau, reach = .08 + Thick * 2 * i / 10.0;
            coil[i] = (Math.Sin(turn) * reach, Thick, Math.Cos(turn) * reach);
        }

        coil[^2] = (.5, Thick, .25);
        coil[^1] = (.75, Thick, -.05);
        m.Tube(rope, coil, Thick);
    });

    /// <summary>A red and white ring, left lying where somebody meant to hang it back up.</summary>
    public static readonly Model Lifebuoy = new("Lifebuoy", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (.8, .8));
        for (int i = 0; i < 8; i++)
            m.Ring((i % 2 == 0 ? Red : White).Gloss(), (0, .08, 0), .27, .08, turn: (0, i * 45, 0), sweep: 45);
        m.Ring(Sand.Mix(Wood, .35), (0, .08, 0), .35, .016);
    });
}
