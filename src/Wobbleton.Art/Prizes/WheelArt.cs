/*
 * Builds the models of a prize game from mesh primitives. Disc is drawn around its own origin,
 * while Stand brings its legs up to AxleHeight and reaches past the rim by Radius, so a disc shown
 * on the stand belongs at that height. Pointer and Question are made once and shared; Disc, Stand
 * and Present make a new model per call.
 */
namespace Wobbleton.Art.Prizes;

/// <summary>A prize wheel's moving parts and its stand, and the box that the prize comes in.</summary>
public static class WheelArt
{
    public const int Segments = 12;
    public const double Radius = 1.42, AxleHeight = 1.85;

    /// <summary>Turns about Z at its origin.</summary>
    public static readonly Model Pointer = new("Pointer", m =>
    {
        m.Extrude(Red.Gloss(), default, [(-.19, .1), (0, .24), (.19, .1), (.16, -.08), (0, -.46), (-.16, -.08)], .12, round: .12);
        m.Ball(Gold.Gloss(), (0, .04, .06), .07);
    });

    /// <summary>Marks a place in a collection that is still empty.</summary>
    public static readonly Model Question = new("Empty place", m => m.Text(White, "?", (0, .5, 0), .42, weight: .13));

    /// <summary>A disc centred on its origin, with an emblem drawn on each segment.</summary>
    public static Model Disc(IReadOnlyList<Rgba> colours, Surface rim, Action<MeshBuilder, int> emblem) => new("Prize wheel", m =>
    {
        // Tips the lathe's axis from Y to Z, so heights inside this frame become depths toward +Z.
        using var upright = m.At(default(Xyz), (90, 0, 0));
        m.Lathe(Cream, default, [(0, -.1), (Radius, -.1), (Radius, .06)]);
        m.Ring(rim, default, Radius + .03, .13);
        foreach (int segment in m.Around(Segments))
        {
            // Twelve slices of 30 degrees close the circle. Colours repeat by remainder, so the
            // list must not be empty, and 11 colours would put the first one on both segment 11
            // and its neighbour 0.
            m.Lathe(colours[segment % colours.Count], default, [(Radius, .06), (0, .07)], sweep: 360.0 / Segments);
            using (m.At((0, .09, Radius * .68), (-90, 180, 0)))
                emblem(m, segment);
            // Half a segment, 180 / 12 = 15 degrees, sets the bulb midway between two emblems.
            using (m.At(default(Xyz), (0, 180.0 / Segments, 0)))
                m.Ball(Yellow.Lighter(.5).Glowing(), (0, .13, Radius + .03), .065);
        }

        m.Cylinder(White, (0, .1, 0), .36, .1);
        m.Dome(Gold.Gloss(), (0, .14, 0), (.52, .18, .52));
    });

    public static Model Stand(Rgba colour) => new("Wheel stand", m =>
    {
        m.Smudge(Shade, (0, .02, -.2), (3.6, 1.9));
        m.Box(colour, (0, .13, -.25), (2.5, .26, 1), round: .11);
        foreach (int _ in m.BothSides())
            m.Rod(colour.Lighter(.2), (.9, .2, -.3), (0, AxleHeight, -.3), .13);
        m.Rod(colour.Lighter(.2), (0, AxleHeight, -.3), (0, AxleHeight + Radius + .3, -.25), .08);
        // Passes 1.42 + .26 = 1.68 from the axle, so it clears the rim ring at 1.45.
        m.Rod(Gold.Gloss(), (0, AxleHeight + Radius + .26, -.25), (0, AxleHeight + Radius + .26, .2), .04);
    });

    public static Model Present(Rgba paper, Rgba ribbon) => new("Present", m =>
    {
        m.Box(paper, (0, .42, 0), (.95, .84, .95), round: .08);
        m.Box(paper.Lighter(.15), (0, .86, 0), (1.06, .22, 1.06), round: .07);
        foreach (int _ in m.Around(2))
            m.Ring(ribbon.Gloss(), (.2, 1.11, 0), .14, .065, turn: (90, 0, 0));
        m.Box(ribbon.Gloss(), (0, .87, 0), (.2, .23, 1.09), round: .04);
        m.Box(ribbon.Gloss(), (0, .87, 0), (1.09, .23, .2), round: .04);
        foreach (int _ in m.Around(4))
            m.Text(White, "?", (0, .39, .48), .4, weight: .14);
    });

    public static void Star(this MeshBuilder m, Surface surface, Xyz at, double radius)
    {
        Span<Xy> points = stackalloc Xy[10];
        // Steps of 36 degrees from the top: even points are tips at the full radius, odd ones
        // notches at half.
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector2(MathF.Sin(i * MathF.Tau / 10), MathF.Cos(i * MathF.Tau / 10)) * (float)(i % 2 == 0 ? radius : radius * .5);
        m.Extrude(surface, at, points, radius * .3, round: radius * .08);
    }
}
