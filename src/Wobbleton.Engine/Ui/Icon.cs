namespace Wobbleton.Engine;

/// <summary>An outline in SVG path notation, filled, or stroked with round ends if it has a <paramref name="Stroke"/> width.</summary>
public readonly record struct IconLayer(Rgba Colour, string Path, double Stroke = 0);

/// <summary>A vector drawing on a 100x100 grid, painted layer over layer.</summary>
public sealed class Icon(params IReadOnlyList<IconLayer> layers)
{
    public const float Grid = 100;

    public IReadOnlyList<IconLayer> Layers => layers;

    /// <summary>The path of a circle.</summary>
    public static string Circle(double x, double y, double radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");
}
