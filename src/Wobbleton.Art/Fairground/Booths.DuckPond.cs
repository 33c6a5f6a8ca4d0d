namespace Wobbleton.Art.Fairground;

public static partial class Booths
{
    /// <summary>The front of a circus tent: striped poles with pennants, curtains tied back with gold cord, and swags along the top.</summary>
    public static readonly Model DuckPond = NewBooth("DUCK POND", Glass, Blue.Lighter(.2), Cream, m =>
    {
        Disc(m, Yellow.Glowing(), (-2.3, 3.8, .02), .55);
        foreach (int i in m.Row(3, (2.1, 0, 0)))
        {
            m.Tile(White.Glowing(), (.3, 3.3 + i % 2 * .6, .04), (1.3, .36), round: .18);
            Disc(m, White.Glowing(), (.3, 3.5 + i % 2 * .6, .04), .3);
            Disc(m, Grass.Mix(Leaf, i % 2 * .6), (0, 1.2, .05 + i % 2 * .02), 1.55);
        }

        for (int row = 0; row < 2; row++)
            foreach (int _ in m.Row(10 - row, (.72, 0, 0)))
                m.Cylinder(Blue.Lighter(.1 + row * .3), (0, 1.2 - row * .28, 1.65 + row * .12), .42, .1, turn: (90, 0, 0));
    }, m =>
    {
        foreach (int i in m.Row(13, (.64, 0, 0)))
            m.Box(i % 2 == 0 ? Red : White, (0, Counter / 2, .3), (.64, Counter, .14), round: .03);
        foreach (int i in m.Row(12, (.64, 0, 0)))
            m.Ball(Gold.Gloss(), (0, Counter - .12, .4), .07);

        m.Box(Red.Mix(Plum, .12).Gloss(), (0, Eaves + .3, .38), (Width + 1, .5, .3), round: .12);
        foreach (int i in m.Row(7, (1.08, 0, 0)))
        {
            m.Extrude(i % 2 == 0 ? Red.Gloss() : Cream, (0, Eaves + .12, .55), [(-.58, 0), (.58, 0), (.42, -.32), (0, -.5), (-.42, -.32)], .12, smooth: true, bevel: .05);
            m.Ball(Gold.Gloss(), (.54, Eaves + .08, .62), .1);
        }

        foreach (int _ in m.BothSides())
        {
            const double Pole = Width / 2 + .3;
            for (int band = 0; band < 7; band++)
                m.Cylinder(band % 2 == 0 ? Red.Gloss() : White, (Pole, .35 + band * .7, .3), .24, .7, round: .04);
            m.Ball(Yellow.Gloss(), (Pole, Eaves + .15, .3), .3);
            m.Rod(Gold, (Pole, Eaves + .4, .3), (Pole, Eaves + 1.25, .3), .035);
            m.Extrude(Yellow.Gloss(), (Pole + .03, Eaves + 1.08, .3), [(0, .16), (.55, .02), (0, -.14)], .05, round: .03);

            // Striped canvas drawn back and gathered at the cord, so that the opening stays clear.
            for (int strip = 0; strip < Strips; strip++)
                m.Extrude(strip % 2 == 0 ? Red : Cream, (0, 0, .56), Flap(strip), .12, round: .02);
            m.Ring(Gold.Gloss(), (3.55, 2.55, .56), .3, .06);
            m.Ball(Gold.Gloss(), (3.3, 2.3, .66), (.13, .22, .13));
        }

        Sign(m, "DUCK POND", Gold.Gloss(), Navy, Cream, White.Glowing());
    });

    private const int Strips = 4;

    /// <summary>One strip of a tent flap drawn back to the right, from its innermost edge out: wide at the top, narrow at the cord and
    /// flaring a little to the counter.</summary>
    private static Xy[] Flap(int strip)
    {
        ReadOnlySpan<(double Y, double Inner, double Width)> across = [(Eaves, 2.5, 1.35), (Eaves - .7, 2.85, 1), (2.55, 3.3, .5), (1.7, 3.25, .6), (Counter + .12, 3.15, .7)];
        var outline = new Xy[across.Length * 2];
        for (int i = 0; i < across.Length; i++)
        {
            var (y, inner, width) = across[i];
            outline[i] = (inner + width * strip / Strips, y);
            outline[^(i + 1)] = (inner + width * (strip + 1) / Strips, y);
        }

        return outline;
    }
}
