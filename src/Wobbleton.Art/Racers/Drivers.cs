namespace Wobbleton.Art.Racers;

/// <summary>The little daredevil who is built into every racer.</summary>
internal static class Drivers
{
    /// <summary>A driver from the hips up, sitting at <paramref name="seat"/> with both hands held out in front.</summary>
    public static void Driver(this MeshBuilder m, Xyz seat, Rgba helmet, Rgba jacket, double tan = 0)
    {
        var skin = Peach.Mix(Wood, tan);
        using var placed = m.At(seat);
        m.Ball(jacket, (0, .16, 0), (.38, .44, .32));
        m.Ring(White, (0, .35, 0), .11, .045);
        m.Tube(White, [(.04, .36, -.12), (.1, .35, -.25), (.08, .42, -.38)], .035, .05);
        foreach (int _ in m.BothSides())
        {
            m.Rod(jacket, (.16, .27, .02), (.16, .22, .26), .055);
            m.Ball(skin, (.15, .23, .31), .06);
        }

        using (m.At((0, .55, 0)))
            m.Head(helmet, skin);
    }

    /// <summary>A driver with a steering wheel in hand.</summary>
    public static void Steering(this MeshBuilder m, Xyz seat, Rgba helmet, Rgba jacket, double tan = 0)
    {
        m.Driver(seat, helmet, jacket, tan);
        using var placed = m.At(seat + (0, .22, .33), (-55, 0, 0));
        m.Ring(Ink, default, .14, .028);
        m.Box(Ink, default, (.28, .03, .05), round: 0);
        m.Rod(Steel, default, (0, -.42, 0), .028);
    }

    /// <summary>Legs stuck straight out, for a seat that does not hide them.</summary>
    public static void Legs(this MeshBuilder m, Xyz seat)
    {
        using var placed = m.At(seat);
        foreach (int _ in m.BothSides())
        {
            m.Rod(Navy, (.09, .04, .04), (.13, .04, .34), .07);
            m.Ball(Cream, (.14, .08, .41), (.14, .22, .13));
        }
    }

    private static void Head(this MeshBuilder m, Rgba helmet, Rgba skin)
    {
        m.Ball(skin, default, .21);
        using (m.At((0, .01, -.01), (-30, 0, 0)))
        {
            m.Dome(helmet.Gloss(), default, (.48, .25, .48));
            m.Ring(helmet.Darker(), default, .225, .03);
            m.Ring(Cream, (0, .01, 0), .21, .045, turn: (-90, 0, 90), sweep: 175);
        }

        m.Tube(Cocoa, [(-.065, -.085, .178), (0, -.12, .172), (.065, -.085, .178)], .014);
        foreach (int _ in m.BothSides())
        {
            using var goggle = m.At((.085, .025, .18), (0, 14, 0));
            m.Cylinder(Cocoa, default, .086, .07, round: 0, turn: (90, 0, 0));
            m.Tile(Glass.Lighter(.6), (0, 0, .042), (.13, .13), round: .065);
            m.Tile(Ink, (-.008, 0, .048), (.064, .076), round: .032);
            m.Tile(White, (0, .016, .054), (.025, .025), round: .012);
        }
    }
}
