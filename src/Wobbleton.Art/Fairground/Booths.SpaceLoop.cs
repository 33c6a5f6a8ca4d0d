/*
 * Draws the rocket-themed booth from two functions passed to NewBooth: a night sky for the
 * backdrop, then the desk, light band and rockets in front. Positions are tied to Counter, Eaves
 * and Width, so the parts follow the booth's opening. Flat pieces of the sky are layered by small
 * steps in z, and the later, nearer ones cover the earlier.
 */
namespace Wobbleton.Art.Fairground;

public static partial class Booths
{
    /// <summary>A launch pad: a rocket standing on its fins at either side, a control desk of lit buttons and levers for a counter, and a
    /// ring of bulbs along the band over the opening.</summary>
    public static readonly Model SpaceLoop = NewBooth("SPACE LOOP", Navy, Plum, Steel, m =>
    {
        // The second argument of Hash gives x, height and size separate values; with one shared
        // value the stars would fall along a line. Hashes from 0 to 1 spread them over x -3.5 to
        // 3.5 and heights 1 to 4.8.
        for (int i = 0; i < 70; i++)
            Disc(m, Cream.Glowing(), ((Rng.Hash(i) - .5) * 7, 1 + Rng.Hash(i, 1) * 3.8, .02), .02 + .03 * Rng.Hash(i, 2));
        m.Ball(Orange, (2.1, 3.7, .1), (1.1, 1.1, .5));
        m.Ring(Cream, (2.1, 3.7, .1), .85, .05, turn: (15, 0, 20));
        m.Ball(Teal, (-.4, 3.9, .05), (.5, .5, .3));
        Disc(m, Yellow.Glowing(), (-2.3, 3.7, .04), .55);
        // A smaller disc set off to one side cuts the yellow one to a crescent. It reaches past
        // the yellow edge, so its colour has to match the sky.
        Disc(m, Navy, (-2.05, 3.82, .06), .47);
    }, m =>
    {
        m.Box(Lilac.Darker(.1), (0, Counter / 2 - .04, .3), (Width + .5, Counter - .08, .16), round: .08);
        foreach (int panel in m.Row(5, (1.42, 0, 0)))
        {
            m.Box(Steel.Gloss(), (0, Counter / 2 - .04, .4), (1.24, .6, .06), round: .1);
            // Buttons are numbered 0 to 14 across the five panels, and the remainder wraps that
            // number round the Party colours.
            foreach (int button in m.Row(3, (.32, 0, 0)))
                m.Cylinder(Party[(panel * 3 + button) % Party.Count].Glowing(), (0, Counter / 2 + .08, .44), .085, .06, round: .02, turn: (90, 0, 0));
            m.Tile(Ink.Lighter(.2), (0, Counter / 2 - .2, .44), (.86, .06), round: .03);
            // The knob moves with the panel to .3, .05 or -.2, always within the slot's half width
            // of .43.
            m.Ball(Red.Gloss(), (.3 - panel % 3 * .25, Counter / 2 - .2, .46), .07);
        }

        m.Box(Lilac.Gloss(), (0, Eaves + .25, .36), (Width + .9, .5, .4), round: .2);
        foreach (int i in m.Row(14, (.58, 0, 0)))
            m.Ball((i % 2 == 0 ? Yellow : Teal).Lighter(.4).Glowing(), (0, Eaves + .02, .58), .08);

        foreach (int _ in m.BothSides())
        {
            const double Rocket = Width / 2 + .3;
            // Moving the origin to the rocket's axis lets Around turn the fins about the rocket
            // instead of the booth's centre.
            using (m.At((Rocket, 0, .25)))
            {
                // The body ends at 4.25 and the nose starts at 4.19, with a collar hiding the
                // seam. Only the fins come down to 0; the body starts at .35 and the nozzle at
                // .07, so the rocket stands on its fins.
                m.Lathe(Cream.Gloss(), (0, .35, 0), [(0, 0), (.3, 0), (.44, .5), (.48, 2.2), (.44, 3.9), (0, 3.9)], smooth: true);
                m.Lathe(Red.Gloss(), (0, 4.2, 0), [(0, -.01), (.45, -.01), (.4, .5), (.22, 1), (0, 1.2)], smooth: true);
                m.Cylinder(Lilac.Gloss(), (0, 4.22, 0), .47, .12, round: .05);
                m.Cylinder(Lilac.Gloss(), (0, 1.5, 0), .5, .16, round: .06);
                m.Cylinder(Steel.Darker(.1), (0, .22, 0), .26, .3, top: .32);
                foreach (int fin in m.Around(3))
                    m.Extrude(Red.Gloss(), default, [(.3, .15), (.75, 0), (.72, .55), (.36, 1.35)], .1, round: .05);
                m.Ring(Gold.Gloss(), (0, 3.1, .46), .21, .06, turn: (90, 0, 0));
                Disc(m, Glass.Glowing(), (0, 3.1, .47), .17);
            }
        }

        Sign(m, "SPACE LOOP", Teal.Gloss(), Navy, Cream, Yellow.Lighter(.4).Glowing(), round: .2);
    });
}
