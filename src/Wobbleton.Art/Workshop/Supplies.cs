/*
 * Draws the supplies that WorkshopPieces.Plan stands about the shed. Each lambda works in its
 * piece's own space, resting on y 0, while Plan gives the position and yaw. The pump borrows its
 * gauge from Tools.Dial.
 */
using Wobbleton.Art.Town;

namespace Wobbleton.Art.Workshop;

/// <summary>What a racing team gets through.</summary>
internal static class Supplies
{
    public static readonly Model Tyres = new("Tyre Stack", m =>
    {
        // Odd tyres shift .06 sideways so that the pile is uneven, and the third is red.
        for (int i = 0; i < 4; i++)
            m.Ring(i == 2 ? Red : Ink, (i % 2 * .06, .15 + i * .28, 0), .34, .16);
        m.Ring(Ink, (.3, .48, .62), .34, .15, (72, 15, 0));
        // The yellow hub repeats the leaning tyre's centre and turn, so the two must be moved
        // together.
        m.Ball(Yellow.Gloss(), (.3, .48, .62), (.5, .16, .5), (72, 15, 0));
    });

    public static readonly Model Drums = new("Oil Drums", m =>
    {
        foreach (int i in m.Row(2, (.78, 0, .2)))
        {
            var paint = i == 0 ? Blue : Orange;
            m.Cylinder(paint.Gloss(), (0, .5, 0), .36, 1, round: .04);
            m.Cylinder(Cream, (0, .5, 0), .375, .3, round: 0);
            m.Cylinder(Steel, (.15, 1.02, .1), .07, .06);
            m.Ball(Ink, (0, .48, .37), (.14, .2, .05));
        }

        // The can is drawn outside the loop so that only one drum carries it: 1.12 less half its
        // height of .24 is 1, the drum's top.
        m.Cylinder(Red.Gloss(), (-.42, 1.12, -.15), .16, .24, top: .1);
        m.Rod(Gold, (-.42, 1.2, -.15), (-.2, 1.5, -.1), .04, .015);
    });

    public static readonly Model Cones = new("Practice Cones", m =>
    {
        foreach (int i in m.Row(3, (.42, 0, -.1)))
            m.Place(StreetProps.Cone, (0, 0, i % 2 * -.35), i * 25, .85);
    });

    public static readonly Model Paints = new("Paint Shelf", m =>
    {
        m.Box(Wood.Lighter(.2), (0, .05, .2), (1.9, .1, .45));
        foreach (int i in m.Row(4, (.44, 0, 0)))
        {
            m.Cylinder(White, (0, .28, .22), .17, .36, round: .02);
            // Party is indexed without wrapping, so it needs at least four colours for i from 0 to
            // 3.
            m.Cylinder(Party[i].Gloss(), (0, .38, .22), .18, .2, round: .04);
        }
    });

    public static readonly Model Pump = new("Fuel Pump", m =>
    {
        m.Box(Cream, (0, .07, 0), (.85, .14, .65));
        m.Box(Red.Gloss(), (0, .8, 0), (.66, 1.45, .48), round: .18);
        m.Dial((0, 1.15, .24), .21, Cream);
        m.Text(White, "GO", (0, .6, .25), .22);
        m.Ball(Yellow.Glowing(), (0, 1.72, 0), (.48, .48, .3));
        m.Tube(Ink, [(.3, .5, 0), (.52, .3, 0), (.62, .6, 0), (.48, 1.05, 0)], .045);
        m.Rod(Steel.Gloss(), (.5, 1.02, 0), (.33, 1.25, 0), .07, .035);
    });
}
