namespace Wobbleton.Art.Fairground;

/// <summary>The four fairground booths. The counter stands on the origin, and the painted wall behind it; each has a front of a
/// shape of its own round the opening.</summary>
public static partial class Booths
{
    public const double Width = 7.4, Depth = 2.1, Eaves = 4.9;

    /// <summary>The height of the star wheel's axle.</summary>
    public const double Axle = 3.15;

    private const double Counter = .85;

    /// <summary>Read afresh, as the booths are set out in files of their own.</summary>
    public static IReadOnlyList<Model> All => [DuckPond, StarWheel, CandySwing, SpaceLoop];

    /// <summary>What the shooter stands on, one unit tall.</summary>
    public static readonly Model Drum = new("Drum", m =>
    {
        m.Smudge(Shade, (0, .04, 0), (2.2, 2.2));
        m.Cylinder(Red.Gloss(), (0, .48, 0), .78, .96, top: .66);
        m.Cylinder(Cream, (0, .95, 0), .72, .1);
        foreach (int _ in m.Around(10))
            m.Patch(Yellow, (0, .9, .69), [(-.2, 0), (0, -.4), (.2, 0)], turn: (-8, 0, 0));
    });

    /// <summary>The dotted line of fire, along +Z, with a ring where it meets the targets.</summary>
    public static Model Sight(double length) => new("Sight", m =>
    {
        for (double z = .35; z < length - .1; z += .3)
            m.Ball(White.Glowing(), (0, 0, z), .022);
        m.Ring(Red.Glowing(), (0, 0, length), .2, .03, turn: (90, 0, 0));
        m.Ring(White.Glowing(), (0, 0, length), .25, .02, turn: (90, 0, 0));
    });

    public static readonly Model Tent = new("Tent", m =>
    {
        foreach (int i in m.Around(12))
        {
            Surface cloth = i % 2 == 0 ? Red.Gloss().Repaintable() : Cream;
            m.Lathe(cloth, default, [(2, 0), (1.9, 2), (2.25, 1.9), (2.25, 2.25), (.9, 3.1), (0, 4.2)], sweep: 30);
        }

        m.Patch(Plum, (0, 0, 2.03), [(-.6, 0), (.6, 0), (0, 1.8)], turn: (-2, 0, 0));
        m.Ball(Yellow.Gloss(), (0, 4.2, 0), .18);
    });

    private static void Disc(MeshBuilder m, Surface surface, Xyz at, double radius) => m.Tile(surface, at, (radius * 2, radius * 2), round: radius);

    /// <summary>What every booth shares: the painted wall, the floor, the sides within, the roof and the counter's top.</summary>
    private static Model NewBooth(string name, Rgba wall, Rgba sides, Rgba counter, Action<MeshBuilder> painting, Action<MeshBuilder> front) => new(name, m =>
    {
        m.Smudge(Shade, (0, .04, -.6), (Width * 1.4, 3.4));
        m.Tile(wall, (0, Eaves / 2 + .2, -Depth), (Width, Eaves + .4));
        m.Mat(sides.Darker(), (0, Counter - .1, -Depth / 2), (Width, Depth));
        using (m.At((0, 0, -Depth)))
            painting(m);
        foreach (int _ in m.BothSides())
            m.Box(sides, (Width / 2 + .1, Eaves / 2, -Depth / 2), (.2, Eaves, Depth));
        m.Box(sides, (0, Eaves + .05, -Depth / 2 + .1), (Width + .4, .1, Depth + .2));
        m.Box(counter, (0, Counter, .1), (Width + .9, .16, .8), round: .06);
        front(m);
    });

    /// <summary>The name board over the opening, in a frame with a face and, for a lit one, a row of bulbs along each edge.</summary>
    private static void Sign(MeshBuilder m, string name, Surface frame, Rgba face, Rgba letters, Surface? bulbs = null, double round = .08)
    {
        using var placed = m.At((0, Eaves + .55, .55));
        m.Box(frame, default, (5.5, 1.05, .16), round: round);
        m.Tile(face, (0, 0, .09), (5.2, .78), round: round + .04);
        m.Text(letters, name, (0, 0, .12), .41, weight: .14);
        if (bulbs is not { } lit)
            return;
        foreach (int _ in m.Row(12, (.47, 0, 0)))
            foreach (int edge in m.Row(2, (0, .92, 0)))
                Disc(m, lit, (0, 0, .1), .055);
    }
}
