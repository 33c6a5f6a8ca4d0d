namespace Wobbleton.Art.Yards;

/// <summary>A decoration at its place in the plot, turned by <paramref name="Yaw"/> degrees, and what stands there, if anything, until it is won.</summary>
public sealed record PlacedDecoration(Model Model, Xyz At, double Yaw, Model? Waiting);

/// <summary>A themed plot, centred on the origin and composed to be seen from -Z. <paramref name="Ground"/> is the yard while it is empty.</summary>
public sealed record YardDesign(string Name, Model Ground, IReadOnlyList<PlacedDecoration> Decorations)
{
    public const double Width = 11, Depth = 8;
}

public static class YardDesigns
{
    /// <summary>The yards in the order of the tour.</summary>
    public static IReadOnlyList<YardDesign> Eight { get; } =
    [
        FlowerGarden.Design, PetCorner.Design, Playground.Design, VegetablePatch.Design,
        TeaTerrace.Design, Poolside.Design, Campsite.Design, FairyGarden.Design,
    ];
}

public static class Decorations
{
    /// <summary>Every decoration, yard by yard.</summary>
    public static IReadOnlyList<Model> All { get; } = [.. YardDesigns.Eight.SelectMany(yard => yard.Decorations, (_, placed) => placed.Model)];
}
