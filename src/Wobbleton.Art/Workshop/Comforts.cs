/*
 * Builds the models that furnish the workshop, from a wall clock to a neon sign. Each is a static
 * Model made from a name and a delegate that adds simple shapes to the mesh builder it is handed.
 * Loops over rows and sides repeat a shape without spelling out each position, and placements
 * opened with using move, turn or scale what is drawn until they are disposed. No model reads
 * another, so they can be changed one at a time.
 */
using Wobbleton.Art.Town;

namespace Wobbleton.Art.Workshop;

/// <summary>What makes a workshop a home.</summary>
internal static class Comforts
{
    public static readonly Model Clock = new("Wall Clock", m =>
    {
        m.Dial((0, .36, .03), .36, Teal);
        foreach (int _ in m.BothSides())
            m.Ball(Gold.Gloss(), (.25, .68, .03), .12);
    });

    public static readonly Model Lockers = new("Lockers", m =>
    {
        // A step of .56 for boxes .54 wide leaves a gap of .02 between lockers.
        foreach (int i in m.Row(3, (.56, 0, 0)))
        {
            m.Box(i == 1 ? Yellow : Teal, (0, 1, 0), (.54, 2, .6), round: .05);
            m.Ball(White, (.16, 1, .32), .045);
            foreach (int _ in m.Row(3, (0, .1, 0)))
                m.Tile(Ink, (0, 1.62, .315), (.3, .04));
        }

        m.Dome(Red.Gloss(), (.4, 2, 0), (.46, .34, .5));
    });

    /// <summary>Swags of big pennants, hung from crossed chequered flags where they meet.</summary>
    public static readonly Model Bunting = new("Race Bunting", m =>
    {
        // Each swag spans exactly the step of 4.4, so the four join end to end, at x = -4.4, 0 and
        // 4.4. The row of three flag pairs below uses the same step to land on those joints.
        foreach (int _ in m.Row(4, (4.4, 0, 0)))
            m.Bunting((-2.2, .7, 0), (2.2, .7, 0), pennant: .7);
        foreach (int _ in m.Row(3, (4.4, 0, 0)))
            using (m.At((0, .7, .02), size: 1.6))
            {
                foreach (int _2 in m.BothSides())
                    using (m.At(default(Xyz), (0, 0, -28)))
                    {
                        m.Rod(Wood, (0, -.5, 0), (0, .58, 0), .03);
                        // The squares lie only .004 in front of the cloth, so the flag is drawn
                        // again turned by 180 degrees to show them from behind. The turn is about
                        // the flag's own middle, which keeps it in place.
                        foreach (int facing in (ReadOnlySpan<int>)[0, 180])
                            using (m.At((.26, .48, 0), (0, facing, 0)))
                            {
                                m.Tile(Ink, default, (.52, .39));
                                // Odd rows shift by one square: columns lie at x = -.195 and .065
                                // in row 0, and at -.065 and .195 in row 1.
                                foreach (int row in m.Row(3, (0, .13, 0)))
                                    foreach (int column in m.Row(2, (.26, 0, 0)))
                                        m.Tile(Cream, (row % 2 * .13 - .065, 0, .004), (.13, .13));
                            }
                    }

                m.Ball(Red.Gloss(), default, .1);
            }
    });

    public static readonly Model Sofa = new("Pit Sofa", m =>
    {
        m.Box(Lilac.Darker(.1), (0, .25, 0), (1.9, .5, .85), round: .1);
        m.Box(Lilac.Darker(.1), (0, .72, -.32), (1.9, .8, .28), round: .13);
        foreach (int _ in m.BothSides())
        {
            m.Box(Lilac, (.95, .42, .03), (.3, .8, .9), round: .14);
            // The cushion runs from x = .01 to .79, just short of the arm, which begins at .8.
            m.Box(Lilac.Lighter(), (.4, .54, .1), (.78, .2, .7), round: .09);
        }

        m.Box(Yellow, (-.5, .82, -.08), (.42, .42, .16), round: .08, turn: (-15, 0, 14));
    });

    public static readonly Model Floor = new("Chequered Floor", m =>
    {
        m.Box(Red, (0, .008, 0), (5.1, .016, 5.1), round: 0);
        // Eight mats of .6 cover 4.8 of the 5.1 slab, leaving a red border of .15. They lie above
        // its top at .016, so the surfaces don't coincide.
        foreach (int row in m.Row(8, (0, 0, .6)))
            foreach (int column in m.Row(8, (.6, 0, 0)))
                m.Mat((row + column) % 2 == 0 ? Cream : Road, (0, .028, 0), (.6, .6));
    });

    public static readonly Model Drinks = new("Drinks Machine", m =>
    {
        m.Box(Blue.Gloss(), (0, 1.05, 0), (1.1, 2.1, .8), round: .12);
        m.Text(White.Glowing(), "POP", (0, 1.8, .41), .24);
        m.Tile(Cream.Glowing(), (0, 1.1, .41), (.84, .9), round: .06);
        m.Tile(Ink, (0, .38, .41), (.6, .22), round: .06);
        // The index runs from 0 to 5 and wraps round if Party holds fewer colours.
        foreach (int row in m.Row(2, (0, .42, 0)))
            foreach (int i in m.Row(3, (.25, 0, 0)))
                m.Lathe(Party[(row * 3 + i) % Party.Count].Gloss(), (0, .94, .42), [(0, 0), (.08, 0), (.08, .18), (.03, .26), (.03, .33), (0, .33)]);
    });

    public static readonly Model Trophies = new("Trophy Shelf", m =>
    {
        m.Box(Red, (0, .05, .2), (1.9, .1, .45));
        foreach (int i in m.Row(3, (.62, 0, 0)))
        {
            // Disposed at the end of each pass, so one cup's scale doesn't carry over to the next.
            using var placed = m.At((0, .1, .22), size: i == 1 ? 1.2 : .85);
            m.Lathe(Gold.Gloss(), default, [(.15, 0), (.14, .06), (.04, .1), (.04, .22), (.17, .34), (.2, .58), (0, .54)]);
            foreach (int _ in m.BothSides())
                m.Tube(Gold.Gloss(), [(.18, .52, 0), (.3, .46, 0), (.15, .33, 0)], .025);
        }
    });

    public static readonly Model Jukebox = new("Jukebox", m =>
    {
        m.Extrude(Plum.Gloss(), default, [(-.55, 0), (.55, 0), (.55, 1.25), (.35, 1.6), (0, 1.7), (-.35, 1.6), (-.55, 1.25)], .6, round: .15);
        m.Tube(Orange.Glowing(), [(-.45, .1, .3), (-.45, 1.58, .3), (.45, 1.58, .3), (.45, .1, .3)], .07, round: .44);
        m.Tile(Ink, (0, 1.15, .315), (.54, .54), round: .27);
        m.Tile(Pink.Glowing(), (0, 1.15, .33), (.2, .2), round: .1);
        // Unlike the bottles' index, this one doesn't wrap, so Party needs at least four colours.
        foreach (int i in m.Row(4, (.15, 0, 0)))
            m.Tile(Party[i].Glowing(), (0, .45, .315), (.1, .55), round: .05);
    });

    public static readonly Model Sign = new("Neon Sign", m =>
    {
        m.Box(Navy, (0, .45, 0), (3.5, .9, .14));
        m.Text(Yellow.Glowing(), "PIT STOP", (0, .45, .08), .36, weight: .14);
        foreach (int _ in m.Row(2, (0, .72, 0)))
            m.Rod(Pink.Glowing(), (-1.6, .45, .09), (1.6, .45, .09), .03);
    });
}
