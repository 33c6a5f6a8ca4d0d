using Wobbleton.Art.Town;
using Wobbleton.Art.Yards;
using static Wobbleton.Art.Showrooms.Interior;

namespace Wobbleton.Art.Hall;

/// <summary>What dresses a bay's wall as a hall of fame: a named plaque with laurels, banners and cups over the cornice, where a tall
/// window looks, and a pennant between the niche and the frame.</summary>
internal static class HallWall
{
    private const double PlaqueHeight = 7.95, LetterHeight = .46, BannerX = 4.55, BannerTop = 10, BannerDrop = 2.6;

    public static void Dress(this MeshBuilder m, string name, Rgba colour)
    {
        using var farBack = m.FarBack();
        Plaque(m, name, colour);
        foreach (int _ in m.BothSides())
        {
            m.Pennant(colour.Darker(.12), (BannerX, BannerTop, Wall + .06), 1.2, BannerDrop);
            Cup(m, (BannerX - 1, 6.94, Wall + .16));
        }
    }

    /// <summary>A pennant hung from a gilt rod, in a bay's colour, with a star.</summary>
    public static void Pennant(this MeshBuilder m, Rgba colour, Xyz top, double width, double drop)
    {
        double x = width / 2;
        using var placed = m.At(top);
        m.Extrude(colour.Gloss(), (0, 0, .04), [(-x, 0), (x, 0), (x, -drop + width * .45), (0, -drop), (-x, -drop + width * .45)], .06, round: .05);
        m.Tile(Gold, (0, -width * .22, .1), (width, width * .1));
        m.Disc(Cream, (0, -drop * .5, .1), width * .34);
        m.Star(Gold.Gloss(), (0, -drop * .5, .12), width * .26);
        m.Rod(Gold.Gloss(), (-x - .12, 0, .04), (x + .12, 0, .04), .045);
        foreach (int _ in m.BothSides())
            m.Ball(Gold.Gloss(), (x + .14, 0, .04), .07);
    }

    private static void Plaque(MeshBuilder m, string name, Rgba colour)
    {
        double width = Lettering.Width(name, LetterHeight) + .8;
        using var placed = m.At((0, PlaqueHeight, Wall + .1));
        m.Box(Gold.Gloss(), default, (width + .24, LetterHeight + .74, .14), round: .12);
        m.Tile(colour.Darker(.3), (0, 0, .075), (width, LetterHeight + .5), round: .14);
        using (m.Coarser(.035))
            m.Text(Cream, name, (0, 0, .1), LetterHeight, weight: .13);
        m.Star(Gold.Gloss(), (0, LetterHeight / 2 + .72, .02), .42);
        foreach (int _ in m.BothSides())
        {
            m.Star(Cream, (width / 2 - .16, 0, .1), .1);
            for (int leaf = 0; leaf < 5; leaf++)
            {
                double angle = (-60 + leaf * 26) * Math.PI / 180;
                Xyz at = (width / 2 + .2 + .55 * Math.Cos(angle), .55 * Math.Sin(angle) + .05, .04);
                m.Ball(Gold.Gloss(), at, (.28, .13, .06), turn: (0, 0, leaf * 26 + 10));
            }
        }
    }

    /// <summary>A little gilt cup standing on a ledge.</summary>
    internal static void Cup(this MeshBuilder m, Xyz foot)
    {
        using var placed = m.At(foot);
        m.Lathe(Gold.Gloss(), default, [(.16, 0), (.16, .05), (.05, .1), (.05, .2), (.2, .28), (.24, .52), (.2, .52), (.15, .32), (0, .3)], round: .02);
        foreach (int _ in m.BothSides())
            m.Tube(Gold.Gloss(), [(.22, .46, 0), (.34, .44, 0), (.3, .32, 0), (.18, .3, 0)], .03);
    }
}
