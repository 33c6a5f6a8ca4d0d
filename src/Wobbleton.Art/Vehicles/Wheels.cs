namespace Wobbleton.Art.Vehicles;

/// <summary>Draws one wheel whose hub faces +X.</summary>
public delegate void WheelStyle(MeshBuilder m, Xyz at, double radius);

/// <summary>The kinds of wheel. Each has a pattern that shows it turning, and widths are shares of the radius.</summary>
public static class Wheels
{
    /// <summary>A plump tyre whose hub faces +X, with studs that show it turning.</summary>
    public static void Wheel(this MeshBuilder m, Xyz at, double radius, Rgba hub, double width = .8)
    {
        bool far = m.IsFar();
        using var placed = m.OnItsSide(at, radius);
        m.Cylinder(Ink, default, 1, width, round: far ? 0 : .36);
        if (far)
        {
            m.Mat(hub, (0, width / 2 + .05, 0), (.8, .8));
            return;
        }

        m.Dome(hub.Gloss(), (0, width / 2 - .02, 0), (1.14, .16, 1.14));
        foreach (int _ in m.Around(3))
            m.Mat(hub.Darker(.4), (.3, width / 2 + .135, 0), (.17, .17), round: .085);
    }

    public static WheelStyle Plain(Rgba hub) => (m, at, radius) => m.Wheel(at, radius, hub);

    public static WheelStyle Knobbly(Rgba hub, double width) => (m, at, radius) =>
    {
        m.Wheel(at, radius * .94, hub, width);
        using var placed = m.OnItsSide(at, radius);
        foreach (int _ in m.Around(10))
            foreach (int side in (ReadOnlySpan<int>)[1, -1])
                using (m.At(default(Xyz), (0, side * 9, 0)))
                    m.Box(Ink.Lighter(.08), (0, side * width * .2, .87), (.2, width * .5, .24), round: .06, turn: (0, 0, side * 18));
    };

    /// <summary>A fat tyre round a five-pointed star.</summary>
    public static WheelStyle Racing(Rgba rim, double width = .9) => (m, at, radius) =>
    {
        using var placed = m.OnItsSide(at, radius);
        m.Cylinder(Ink, default, 1, width, round: .26);
        m.Ring(rim.Gloss(), (0, width / 2, 0), .62, .08);
        m.Star(rim.Gloss(), (0, width / 2, 0), .64, .14, turn: (-90, 0, 0));
    };

    /// <summary>A racing wheel with chevrons on its tread, so that it is seen to spin from behind too.</summary>
    public static WheelStyle Striped(Rgba rim, double width) => (m, at, radius) =>
    {
        Racing(rim, width)(m, at, radius);
        using var placed = m.OnItsSide(at, radius);
        foreach (int _ in m.Around(8))
            m.Extrude(rim, (0, 0, .97), [(-.14, -.18), (0, -.18), (.14, 0), (0, .18), (-.14, .18), (0, 0)], .08, bevel: 0);
    };

    public static WheelStyle Whitewall(Rgba hub) => (m, at, radius) =>
    {
        m.Wheel(at, radius, hub);
        using var placed = m.OnItsSide(at, radius);
        m.Ring(White, (0, .33, 0), .64, .14);
    };

    public static WheelStyle Spoked(Rgba tyre, Rgba spokes) => (m, at, radius) =>
    {
        using var placed = m.OnItsSide(at, radius);
        m.Ring(tyre.Gloss(), default, .83, .17);
        m.Ring(spokes.Gloss(), (0, .06, 0), .68, .08);
        m.Ball(spokes.Gloss(), default, (.42, .56, .42));
        foreach (int _ in m.Around(8))
            m.Box(spokes.Gloss(), (0, .05, .4), (.1, .1, .6), round: 0);
    };

    private static MeshBuilder.Scope OnItsSide(this MeshBuilder m, Xyz at, double radius) => m.At(at, (0, 0, -90), radius);
}
