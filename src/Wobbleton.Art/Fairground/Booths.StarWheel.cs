/*
 * Hands NewBooth two drawing steps, which it runs while building the shell that the booths share.
 * The first runs in a frame moved back to the wall, so its z counts forward from there; the second
 * runs last, in the booth's own frame, with the counter at the origin. Loops that discard their
 * value leave it to the builder to move the frame, so the coordinates inside them describe a
 * single copy.
 */
using Wobbleton.Art.Town;

namespace Wobbleton.Art.Fairground;

public static partial class Booths
{
    /// <summary>A pirate ship: a planked hull with portholes under the counter, a curled bow and stern, and masts with furled sails,
    /// crow's nests and flags, strung with pennants.</summary>
    public static readonly Model StarWheel = NewBooth("STAR WHEEL", Plum.Lighter(.1), Plum, Sand, m =>
    {
        // Neighbouring wedges share a spoke, as one ends at (ray + 1) / 12 where the next begins,
        // and an even count keeps two of one colour from meeting at the top.
        for (int ray = 0; ray < 12; ray++)
            m.Patch(ray % 2 == 0 ? Lilac : Cream, (0, Axle, .03), [default, Targets.Spoke(ray / 12.0, 1.7), Targets.Spoke((ray + 1) / 12.0, 1.7)]);
        // The wedges' outer edges are straight and dip to about 1.64 halfway along (1.7 times cos
        // 15°), so a ring at 1.68 rounds off the rim.
        m.Ring(Gold.Gloss(), (0, Axle, .05), 1.68, .08, turn: (90, 0, 0));
        m.Rod(Red.Gloss(), (0, Axle, 0), (0, Axle, 1.5), .14);
        foreach (int _ in m.BothSides())
        {
            // Shelf centres lie at 1.3, 2.4 and 3.5; the dog stands .05 higher, on the top face of
            // a board .1 thick.
            for (int shelf = 0; shelf < 3; shelf++)
            {
                m.Box(Cream, (2.8, 1.3 + shelf * 1.1, .3), (1.6, .1, .6));
                m.Place(StreetProps.Dog, (2.45, 1.35 + shelf * 1.1, .3));
                m.Ball(Party[shelf].Gloss(), (3.1, 1.62 + shelf * 1.1, .3), .28);
            }
        }
    }, m =>
    {
        for (int row = 0; row < 3; row++)
            m.Box(row % 2 == 0 ? Wood : Wood.Darker(.12), (0, .16 + row * .29, .3 + row * .05), (Width + .2 + row * .3, .3, .2), round: .1);
        m.Rod(Gold.Gloss(), (-Width / 2 - .5, Counter + .12, .5), (Width / 2 + .5, Counter + .12, .5), .06);
        foreach (int _ in m.Row(4, (1.7, 0, 0)))
        {
            m.Ring(Gold.Gloss(), (0, .48, .47), .2, .06, turn: (90, 0, 0));
            Disc(m, Glass.Gloss(), (0, .48, .46), .17);
        }

        // A rope strung tight between the masts, so that its pennants hang clear of the wheel's top.
        m.Rod(Cream.Darker(.15), (-3.9, Eaves + .04, .62), (3.9, Eaves + .04, .62), .03);
        foreach (int i in m.Row(11, (.66, 0, 0)))
            m.Extrude((i % 2 == 0 ? Red : Yellow).Gloss(), (0, Eaves + .02, .62), [(-.2, .04), (.2, .04), (0, -.3)], .05, round: .03);

        m.Box(Wood.Darker(.1), (0, Eaves + .25, .38), (Width + .6, .4, .3), round: .1);
        foreach (int _ in m.BothSides())
        {
            // Comes to 3.9, where the pennant rope above ends, so the two must move together.
            const double Mast = Width / 2 + .2;
            m.Extrude(Wood, (Width / 2 + .25, 0, .32), [(-.5, 0), (.5, 0), (.75, 1.7), (.45, 2.05), (.2, 1.6), (-.1, 1.1)], .34, smooth: true, bevel: .08);
            m.Ball(Gold.Gloss(), (Width / 2 + .72, 1.92, .34), .14);
            m.Cylinder(Wood.Darker(.2), (Mast, 3.1, .15), .17, 6.2, top: .12);
            for (int ring = 0; ring < 3; ring++)
                m.Ring(Cream.Darker(.1), (Mast, 1.7 + ring * 1.2, .15), .19, .05);
            m.Rod(Wood.Darker(.1), (Mast - 1, Eaves - .35, .45), (Mast + .55, Eaves - .35, .45), .07);
            m.Ball(Cream, (Mast - .22, Eaves - .55, .45), (1.5, .36, .36));
            m.Cylinder(Wood.Lighter(.1), (Mast, Eaves + .7, .15), .36, .4, top: .42, round: .05);
            m.Rod(Cocoa, (Mast, Eaves + .85, .15), (Mast, Eaves + 1.55, .15), .03);
            m.Extrude(Teal.Gloss(), (Mast + .03, Eaves + 1.38, .15), [(0, .17), (.3, .12), (.6, .15), (.55, -.1), (.28, -.13), (0, -.15)], .05, smooth: true);
        }

        Sign(m, "STAR WHEEL", Cocoa, Wood.Lighter(.1), Cream, round: .04);
    });
}
