/*
 * Draws the cake-shaped booth by giving NewBooth a name, three colours and two functions: the
 * first paints the backdrop, the second builds the counter, posts and top. Both place parts by the
 * shared Counter, Eaves and Width, so the decoration follows the booth's opening. Drip draws one
 * run of icing at the builder's current origin, which is why its callers wrap it in At. Sign comes
 * last and adds the name board.
 */
namespace Wobbleton.Art.Fairground;

public static partial class Booths
{
    /// <summary>A cake: a chocolate bar for a counter, candy-cane posts, and a layer of sponge and cream over the opening that drips
    /// pink icing, with cherries on top.</summary>
    public static readonly Model CandySwing = NewBooth("CANDY SWING", Pink.Lighter(.45), Cream, Pink.Lighter(.3), m =>
    {
        foreach (int i in m.Row(7, (1.05, 0, 0)))
        {
            double height = 2.5 + Math.Abs(i - 3) * .4;
            m.Tile(Pink.Lighter(.15), (0, 2.6, .02), (.4, 4.6));
            // All seven stripes are painted, but the middle three passes stop here, leaving the
            // centre free of ices. The others stand at 3.7, 3.3, 3.3 and 3.7.
            if (Math.Abs(i - 3) < 2)
                continue;
            m.Extrude(Sand.Darker(.1), (0, height, .1), [(-.36, 0), (0, -1.3), (.36, 0)], .14, round: .06);
            m.Ball(Party[i % Party.Count].Lighter(), (0, height + .15, .15), (.9, .7, .4));
            m.Ball(Cream, (0, height + .6, .15), (.68, .56, .34));
            m.Ball(Red.Gloss(), (0, height + .95, .15), .11);
        }
    }, m =>
    {
        m.Box(Cocoa, (0, Counter / 2 - .04, .3), (Width + .5, Counter - .08, .14), round: .05);
        foreach (int column in m.Row(9, (.84, 0, 0)))
            foreach (int row in m.Row(2, (0, .36, 0)))
                m.Box(Cocoa.Lighter(.14).Gloss(), (0, Counter / 2 - .04, .38), (.74, .3, .1), round: .06, top: (.86, .8));
        foreach (int i in m.Row(12, (.66, 0, 0)))
            using (m.At((0, Counter + .04, .52)))
                Drip(m, Pink.Lighter(.2), i);

        // Sponge, cream and icing overlap by up to .03 in height, and each is a little wider and
        // deeper than the one below. The drips start at Eaves + .6, within the icing, so that they
        // seem to flow out of it.
        m.Box(Sand.Darker(.05), (0, Eaves + .22, .32), (Width + 1, .5, .5), round: .16);
        m.Box(Cream, (0, Eaves + .5, .32), (Width + 1.05, .12, .52), round: .06);
        m.Box(Pink.Gloss(), (0, Eaves + .66, .32), (Width + 1.1, .2, .58), round: .09);
        foreach (int i in m.Row(13, (.66, 0, 0)))
            using (m.At((0, Eaves + .6, .6)))
                Drip(m, Pink.Gloss(), i);

        const double Cane = Width / 2 + .25;
        // The stripe is worked out once, for the right-hand post; BothSides mirrors it for the
        // left.
        Span<Xyz> stripe = stackalloc Xyz[33];
        for (int k = 0; k < stripe.Length; k++)
        {
            // Six points make a turn, so the 32 steps wind 5.33 times around the post. Dividing by
            // Length - 1 puts the last point at Eaves - .1. The winding radius of .25 lies just
            // inside the post's .26, so the .07 tube stands out by .06.
            double turn = k * Math.Tau / 6;
            stripe[k] = (Cane + .25 * Math.Sin(turn), .1 + k * (Eaves - .2) / (stripe.Length - 1), .3 + .25 * Math.Cos(turn));
        }

        foreach (int _ in m.BothSides())
        {
            m.Cylinder(White, (Cane, (Eaves + .1) / 2, .3), .26, Eaves + .1, round: .05);
            m.Tube(Red.Gloss(), stripe, .07);
            foreach (int cherry in m.Row(2, (.7, 0, 0)))
            {
                m.Ball(Cream, (Cane - .45, Eaves + .84, .32), (.4, .28, .4));
                m.Ball(Red.Gloss(), (Cane - .45, Eaves + 1.05, .32), .15);
                m.Rod(Leaf, (Cane - .45, Eaves + 1.15, .32), (Cane - .35, Eaves + 1.4, .3), .025);
            }
        }

        Sign(m, "CANDY SWING", Pink.Gloss(), Cream, Plum, White.Gloss(), round: .3);
    });

    /// <summary>Icing that runs down in drops, long and short in turn.</summary>
    private static void Drip(MeshBuilder m, Surface cloth, int strip)
    {
        double length = strip % 2 == 0 ? .52 : .3;
        m.Extrude(cloth, default, [(-.32, .06), (.32, .06), (.17, -length + .12), (0, -length), (-.17, -length + .12)], .08, round: .03, smooth: true);
    }
}
