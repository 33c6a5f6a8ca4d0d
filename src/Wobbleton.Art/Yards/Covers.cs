namespace Wobbleton.Art.Yards;

/// <summary>What stands in a decoration's place until it is won, so that an empty garden looks like a party about to be unwrapped: a
/// sheet tied with a ribbon and tagged with a question mark, or a cloche on a plate where the decoration would stand on another.
/// Every garden wraps in the same colours, so a player learns them once.</summary>
public static class Covers
{
    private static readonly Rgba Cloth = Lilac.Lighter(.3), Ribbon = Yellow, Tag = Cream, Mark = Red;

    private const double Taper = .84;

    /// <summary>Every cover, garden by garden.</summary>
    public static IReadOnlyList<Model> All { get; } =
        [.. YardDesigns.Eight.SelectMany(yard => yard.Decorations).Select(placed => placed.Waiting).OfType<Model>()];

    /// <summary>A sheet over the ground that the decoration will cover, lumpy where a long one hides several things; by default
    /// as high as the ground is wide.</summary>
    internal static Model Sheet(string name, Xy footprint, double? high = null) => new($"{name} under wraps", m =>
    {
        double width = footprint.X * .78, depth = footprint.Y * .78, height = high ?? Math.Clamp(.35 + .25 * Math.Min(footprint.X, footprint.Y), .6, 1);
        double round = Math.Min(.3, Math.Min(width, depth) * .3);
        m.Smudge(Shade, (0, .05, 0), (width + .5, depth + .5));
        m.Box(Cloth, (0, height / 2, 0), (width, height, depth), round, (Taper, Taper));
        int lumps = Math.Max(1, (int)Math.Round(width / 1.7));
        foreach (int _ in m.Row(lumps, (width * Taper / lumps, 0, 0)))
            m.Ball(Cloth, (0, height * .95, 0), (width * Taper / lumps * .9, height * .2, depth * Taper * .8));

        // The hem falls in soft folds, half sunk in the ground.
        int fold = 0;
        using (m.Coarser(.03))
            foreach (var (point, along) in GroundKit.RoundedRim((width / 2 - .03, depth / 2 - .03), round, .34))
                m.Ball(Cloth.Darker(fold++ % 2 * .07), (point.X, height * .12, point.Y), (.42, height * .6, .18), (0, along, 0));

        // A parcel's ribbon both ways round, with a bow on top.
        foreach (var (across, length) in (ReadOnlySpan<(bool, double)>)[(true, width), (false, depth)])
        {
            double foot = length / 2 + .03, shoulder = length * Taper / 2 + .03, top = height * 1.05 + .02;
            Xyz Point(double along, double y) => across ? (along, y, 0) : (0, y, along);
            m.Tube(Ribbon, [Point(-foot, .04), Point(-shoulder, height - round * .6), Point(-shoulder + round, top),
                Point(shoulder - round, top), Point(shoulder, height - round * .6), Point(foot, .04)], .045, round: .15);
        }

        Bow(m, (0, height * 1.05 + .04, 0), 1);
        double size = Math.Clamp(Math.Min(footprint.X, footprint.Y) * .45, .55, 1);
        double front = depth / 2 * (1 - (1 - Taper) * .55) + .04;
        Label(m, (Math.Min(width * .28, .9), height * .5, front + .1), size, -28);
    });

    /// <summary>A domed cover on a plate, for a decoration that will stand on another.</summary>
    internal static Model Cloche(string name, Xy footprint) => new($"{name} under a cloche", m =>
    {
        double radius = Math.Min(footprint.X, footprint.Y) * .36;
        m.Cylinder(White.Gloss(), (0, .02, 0), radius + .08, .04, round: .015);
        m.Dome(Steel.Gloss(), (0, .04, 0), (2 * radius, 1.2 * radius, 2 * radius));
        m.Ring(Ribbon, (0, .07, 0), radius, .03);
        m.Cylinder(Steel.Gloss(), (0, .04 + 1.2 * radius, 0), .035, .06);
        m.Ball(Gold.Gloss(), (0, .12 + 1.2 * radius, 0), .065);
        Label(m, (0, .04 + .6 * radius, .89 * radius), .55, -32);
    });

    private static void Bow(MeshBuilder m, Xyz at, double size)
    {
        using var placed = m.At(at, size: size);
        foreach (int _ in m.BothSides())
        {
            m.Ball(Ribbon.Gloss(), (.16, .1, 0), (.3, .2, .1), (0, 0, 28));
            m.Tube(Ribbon, [(.04, .02, .02), (.12, -.02, .1), (.2, -.04, .16)], .035, .02);
        }

        m.Ball(Ribbon.Darker(.1).Gloss(), (0, .07, 0), .075);
    }

    /// <summary>A card with a question mark, propped against a sloping front.</summary>
    private static void Label(MeshBuilder m, Xyz at, double size, double lean)
    {
        using var placed = m.At(at, (lean, 0, -7), size);
        m.Box(Tag, default, (.42, .52, .04), round: .07);
        m.Ball(Ribbon, (0, .2, .03), .04);
        m.Text(Mark, "?", (0, -.03, .035), .34, weight: .14);
    }
}
