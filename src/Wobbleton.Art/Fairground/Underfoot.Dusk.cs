using static Wobbleton.Art.Country.CountryKit;

namespace Wobbleton.Art.Fairground;

public static partial class Underfoot
{
    /// <summary>A paper lantern set down on the grass, with a pool of its light.</summary>
    public static readonly Model PaperLantern = new("Paper Lantern", m =>
    {
        m.Smudge(LampPool, (0, .03, 0), (.8, .8));
        m.Ball(Orange.Lighter(.35).Glowing(), (0, .34, 0), (.5, .46, .5));
        foreach (var (y, radius) in (ReadOnlySpan<(double, double)>)[(.2, .2), (.34, .253), (.48, .2)])
            m.Stem(Red.Darker(.1), (0, y - .012, 0), radius, .024);
        m.Cylinder(Ink, (0, .1, 0), .12, .06);
        m.Cylinder(Ink, (0, .58, 0), .1, .06);
        m.Tube(Steel, [(-.1, .6, 0), (-.08, .78, 0), (0, .84, 0), (.08, .78, 0), (.1, .6, 0)], .012);
    });

    /// <summary>Two bangles and a wand that glow in the dark, dropped after the show.</summary>
    public static readonly Model GlowSticks = new("Glow Sticks", m =>
    {
        // Glowing things show no shading, so their outline must carry their roundness.
        using var fine = m.Finer(.6);
        m.Ring(Pink.Lighter(.15).Glowing(), (0, .02, 0), .14, .02);
        m.Ring(Teal.Lighter(.15).Glowing(), (.2, .05, .12), .13, .02, turn: (12, 0, 8));
        m.Rod(Yellow.Lighter(.1).Glowing(), (-.3, .025, -.2), (.08, .025, -.32), .025);
    });

    /// <summary>The toffee-apple seller's tray, set down on a low crate, each apple on its stick.</summary>
    public static readonly Model ToffeeApples = new("Tray of Toffee Apples", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (1.2, .9));
        m.Box(Timber, (0, .12, 0), (.8, .24, .56), round: .03);
        m.Box(Paint, (0, .28, 0), (.96, .08, .7), round: .03);
        m.Box(Cream, (0, .33, 0), (.86, .02, .6), round: .02);
        using var small = m.Coarser(.014);
        for (int i = 0; i < 6; i++)
        {
            Xyz at = ((i % 3 - 1) * .27, .44, (i / 3 - .5) * .28);
            m.Ball(Red.Mix(Cocoa, .45).Gloss(), at, (.2, .18, .2));
            m.Cylinder(Gold.Mix(Cocoa, .25).Gloss(), at - (0, .075, 0), .11, .04);
            m.Rod(Timber, at, at + (i % 2 * .04 - .02, .2, .02), .014);
        }
    });
}
