using Wobbleton.Art.Town;
using static Wobbleton.Art.Country.CountryKit;

namespace Wobbleton.Art.Fairground;

/// <summary>What each fair leaves on the ground nearest the player, seen when a tall window looks down past the shooter's drum.</summary>
public static partial class Underfoot
{
    private static readonly Surface Paint = new Surface(Red).Repaintable(), Glossy = Red.Gloss().Repaintable();

    /// <summary>A gingham cloth spread on the grass, with the apples that rolled out of the basket.</summary>
    public static readonly Model PicnicRug = new("Picnic Rug", m =>
    {
        var check = Red.Lighter(.45);
        m.Mat(Cream, (0, .025, 0), (1.7, 1.25), round: .05);
        foreach (int i in m.Row(4, (.34, 0, 0)))
            m.Mat(check, (0, .03, 0), (.14, 1.25));
        foreach (int j in m.Row(3, (0, 0, .34)))
        {
            m.Mat(check, (0, .03, 0), (1.7, .14));
            foreach (int _ in m.Row(4, (.34, 0, 0)))
                m.Mat(Red, (0, .035, 0), (.14, .14));
        }

        using var small = m.Coarser(.014);
        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(.35, .1), (.6, -.3)])
        {
            m.Ball(Red.Gloss(), (x, .14, z), .11);
            m.Stem(Cocoa, (x, .23, z), .012, .06);
        }
    });

    /// <summary>A wicker hamper with its lid shut and a bent-wood handle.</summary>
    public static readonly Model PicnicBasket = new("Picnic Basket", m =>
    {
        m.Smudge(Shade, (0, .04, 0), (.9, .7));
        m.Box(Straw, (0, .2, 0), (.62, .34, .42), round: .05, top: (1.12, 1.12));
        foreach (int _ in m.Around(2))
            foreach (int i in m.Row(2, (0, .11, 0)))
                m.Tile(Straw.Darker(.12), (0, .2, .218), (.6, .035));
        m.Box(Straw.Lighter(.1), (0, .39, 0), (.7, .06, .48), round: .03);
        m.Tube(Wood, [(-.24, .4, 0), (-.18, .6, 0), (0, .66, 0), (.18, .6, 0), (.24, .4, 0)], .025);
    });

    /// <summary>A barrow brimming with prizes, wheeled out to fill the stand.</summary>
    public static readonly Model PrizeBarrow = new("Barrow of Prizes", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (1.1, 1.7));
        m.Box(Glossy, (0, .5, .1), (.62, .34, .86), round: .07, top: (1.2, 1.18));
        foreach (int _ in m.BothSides())
        {
            m.Rod(Steel, (.27, .4, .4), (.06, .22, .72), .03);
            m.Rod(Wood, (.3, .6, -.3), (.36, .62, -.9), .035);
            m.Ball(Ink, (.36, .62, -.95), (.08, .08, .16));
            m.Rod(Steel, (.25, .36, -.2), (.25, 0, -.3), .025);
        }

        m.Cylinder(Ink, (0, .22, .74), .22, .12, round: .05, turn: (0, 0, 90));
        m.Cylinder(Cream, (0, .22, .74), .09, .14, turn: (0, 0, 90));
        using var small = m.Coarser(.014);
        using (m.At((-.08, .8, .2), (0, 170, 0), .26))
            m.Teddy();
        foreach (var (x, z, i) in (ReadOnlySpan<(double, double, int)>)[(.17, -.12, 0), (.16, .34, 5)])
            m.Ball(Party[i].Gloss(), (x, .74, z), .13);
    });

    /// <summary>Last night's rain, in a dip in the grass, with the sky shining in it.</summary>
    public static readonly Model Puddle = new("Puddle", m =>
    {
        ReadOnlySpan<Xy> edge = [(-.55, 0), (-.3, -.3), (.15, -.26), (.5, -.34), (.6, .05), (.3, .3), (-.25, .28)];
        m.Patch(Glass.Darker(.08), (0, .02, 0), edge, smooth: m.IsNear(), turn: (-90, 0, 0));
        using (m.Stretched((.8, 1, .7)))
            m.Patch(Glass.Lighter(.2).Gloss(), (0, .024, 0), edge, smooth: m.IsNear(), turn: (-90, 0, 0));
        foreach (int i in m.Row(2, (.18, 0, .1)))
            m.Mat(White, (-.1, .028, -.05), (.34 - i * .14, .05), round: .025);
    });

    public static IReadOnlyList<Model> All => [PicnicRug, PicnicBasket, PrizeBarrow, Puddle, FishCrate, RopeCoil, Lifebuoy, DroppedLolly, CupcakeStool, Sprinkles, PaperLantern, GlowSticks, ToffeeApples];
}
