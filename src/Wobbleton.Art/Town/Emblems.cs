/*
 * Draws shop emblems straight into the caller's mesh builder, at whatever placement and scale is
 * in force there. The methods are independent of each other and keep no state. Several ask IsFar,
 * true when the builder's tolerance is above .04, and then leave out small parts. The doughnut,
 * coin and clock face are centred on the origin, while the teacup, top hat and popcorn rise from y
 * = 0, which matters when placing them.
 */
namespace Wobbleton.Art.Town;

/// <summary>The giant things that say what a shop sells. Each is about 1.5 across and is drawn round the origin.</summary>
internal static class Emblems
{
    public static void Doughnut(this MeshBuilder m)
    {
        m.Lathe(Sand.Mix(Orange, .45), default, [(.27, .03), (.36, -.2), (.74, -.2), (.84, .03)], turn: (90, 0, 0));
        // The icing's profile starts and ends on the dough's two edge points, (.84, .03) and (.27,
        // .03), so the halves meet without a gap. Move those points in both.
        m.Lathe(Pink.Gloss(), default, [(.84, .03), (.75, .22), (.55, .3), (.35, .22), (.27, .03)], turn: (90, 0, 0));
        if (m.IsFar())
            return;
        // Each scope turns a further 36 degrees, so one offset of .55 puts the sprinkles in a
        // circle. Their depth of .312 clears the icing's crest at .3. Odd ones use Party 1, 3 and
        // 5, so it needs at least six colours.
        for (int i = 0; i < 10; i++)
            using (m.At(default(Xyz), (0, 0, i * 36)))
                m.Tile(i % 2 == 0 ? White : Party[i % 6], (.55, 0, .312), (.16, .06), turn: (0, 0, i * 67));
    }

    public static void Teacup(this MeshBuilder m)
    {
        m.Lathe(Teal.Gloss(), default, [(.4, 0), (1, .18), (0, .14)]);
        m.Lathe(White.Gloss(), default, [(.35, .14), (.66, .45), (.78, 1.1), (.68, 1.12), (.66, .98)]);
        // Slightly wider than the cup's inside at this height, about .66, so that its edge is
        // hidden within the wall, whose outside is at about .76.
        m.Disc(Cocoa, (0, 1, 0), .7, turn: (-90, 0, 0));
        m.Ring(White.Gloss(), (.84, .68, 0), .25, .08, turn: (90, 0, 0));
        m.Patch(Red, (0, .76, .74), [(0, -.2), (.22, .05), (.12, .18), (0, .09), (-.12, .18), (-.22, .05)], turn: (10, 0, 0));
        if (!m.IsFar())
            m.Tube(White, [(0, 1, 0), (.12, 1.3, 0), (-.06, 1.55, 0), (.06, 1.8, 0)], .09, .04);
    }

    public static void Sunflower(this MeshBuilder m)
    {
        m.Dome(Cocoa, (0, 0, .04), (.66, .22, .66), turn: (90, 0, 0));
        // Petals are drawn pointing up and turned about the centre; the division is in doubles,
        // since whole degrees would leave the ring about three short.
        for (int i = 0; i < 7; i++)
            using (m.At(default(Xyz), (0, 0, i * 360.0 / 7)))
                m.Dome(Yellow, (0, .52, 0), (.44, .14, .6), turn: (90, 0, 0));
    }

    public static void Teddy(this MeshBuilder m)
    {
        var fur = Wood.Mix(Orange, .4);
        m.Ball(fur, default, (1.4, 1.2, 1));
        m.Dome(Sand, (0, -.16, .4), (.58, .24, .44), turn: (90, 0, 0));
        m.Dome(Ink.Gloss(), (0, -.1, .6), (.2, .08, .14), turn: (80, 0, 0));
        // One side's ear, eye and half of the bow are given, at positive x, and drawn for both
        // sides.
        foreach (int _ in m.BothSides())
        {
            m.Ball(fur, (.52, .5, 0), (.48, .48, .26));
            m.Disc(Pink, (.54, .53, .135), .11);
            m.Ball(Ink.Gloss(), (.26, .15, .44), .07);
            m.Extrude(Red, (0, -.58, .36), [(-.05, 0), (.42, -.19), (.42, .19)], .16, bevel: 0);
        }
    }

    public static void Coin(this MeshBuilder m)
    {
        m.Cylinder(Gold.Gloss(), default, .68, .22, round: .06, turn: (90, 0, 0));
        m.Disc(Yellow.Lighter(.3), (0, 0, .122), .52);
        // Returning here drops everything below, so whatever must show from afar belongs above.
        if (m.IsFar())
            return;
        m.Text(Gold.Darker(), "S", (0, 0, .13), .56);
        m.Rod(Gold.Darker(), (0, -.4, .13), (0, .4, .13), .04);
    }

    public static void ShowCar(this MeshBuilder m)
    {
        m.Box(Red.Gloss(), (0, .45, 0), (2.2, .52, 1.1), round: .2);
        m.Box(Glass.Gloss(), (-.15, .88, 0), (1.2, .44, .94), round: .08, top: (.72, .86));
        m.Box(White.Gloss(), (-.15, 1.12, 0), (1, .1, .9), round: .05);
        foreach (int _ in m.Row(2, (1.3, 0, 0)))
        {
            // One cylinder serves as a pair of wheels: at 1.2 long it sticks out .05 on each side
            // of the 1.1 body. The hub disc goes on the +Z end only.
            m.Cylinder(Ink, (0, .27, 0), .28, 1.2, round: 0, turn: (90, 0, 0));
            m.Disc(Cream, (0, .27, .612), .15);
        }
    }

    public static void TopHat(this MeshBuilder m)
    {
        m.Lathe(Ink.Lighter(.1), default, [(.5, 0), (.92, .08), (.9, .18), (.52, .15), (.62, 1.15), (.54, 1.22), (0, 1.22)]);
        // The band lies just outside the crown, which is .55 in radius at y = .45, and its last
        // point turns in to .5 to close the upper edge.
        m.Lathe(Red, default, [(.56, .15), (.585, .45), (.5, .46)]);
        m.Tile(Gold.Gloss(), (0, .31, .6), (.24, .26), round: .05);
    }

    public static void Popcorn(this MeshBuilder m)
    {
        m.Box(White, (0, .55, 0), (.8, 1.1, .8), round: 0, top: (1.4, 1.4));
        m.Dome(Yellow.Lighter(.5), (0, 1.08, 0), (1.15, .45, 1.15));
        foreach (int i in m.Around(4))
        {
            // The tub widens from .4 to .56 from its middle over a height of 1.1, a slope of about
            // 8.3 degrees, so the stripes lean by that and start at .412 to stay in front.
            foreach (int _ in m.BothSides())
                m.Patch(Red, (0, 0, .412), [(.08, 0), (.26, 0), (.36, 1.11), (.11, 1.11)], turn: (8.3, 0, 0));
            if (!m.IsFar())
                m.Ball(Yellow.Lighter(.3 + i * .15), (.3, 1.28 + i % 2 * .1, .26), .22);
        }
    }

    public static void DoorKey(this MeshBuilder m)
    {
        m.Ring(Gold.Gloss(), (.75, 0, 0), .36, .13, turn: (90, 0, 0));
        m.Box(Gold.Gloss(), (-.4, 0, 0), (1.6, .24, .24), round: .08);
        // Bevel gives 0 unless the tolerance is below .012, so the teeth are square except up
        // close.
        foreach (int _ in m.Row(2, (.36, 0, 0)))
            m.Box(Gold.Gloss(), (-.85, -.27, 0), (.22, .46, .18), round: m.Bevel(.05));
    }

    public static void ClockFace(this MeshBuilder m)
    {
        if (!m.IsFar())
            m.Lathe(Gold.Gloss(), default, [(.72, 0), (.66, .1), (.58, .03)], turn: (90, 0, 0));
        m.Disc(White.LitAtNight(), (0, 0, .04), .62);
        // Broad hands that taper to a point, so that the time still reads when the face is a few pixels across.
        m.Extrude(Ink, (0, 0, .07), [(-.055, -.12), (.055, -.12), (.04, .42), (0, .52), (-.04, .42)], .03, bevel: 0, turn: (0, 0, 50));
        m.Extrude(Ink, (0, 0, .09), [(-.075, -.1), (.075, -.1), (.055, .26), (0, .35), (-.055, .26)], .03, bevel: 0, turn: (0, 0, -55));
        m.Disc(Gold.Gloss(), (0, 0, .11), .06);
        // From afar the count is 0 and no marks are drawn. Hours 0, 3, 6 and 9 get the longer
        // mark, and a depth of .055 keeps them over the face but behind the hands.
        for (int hour = 0; hour < (m.IsFar() ? 0 : 12); hour++)
            using (m.At(default(Xyz), (0, 0, hour * 30)))
                m.Tile(Navy, (0, .5, .055), (.045, hour % 3 == 0 ? .14 : .06));
    }
}
