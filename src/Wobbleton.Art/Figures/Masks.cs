namespace Wobbleton.Art.Figures;

/// <summary>The party masks. Each stands alone on y = 0 and faces +Z.</summary>
public static class Masks
{
    public static IReadOnlyList<Model> All { get; } = [.. AnimalMasks.Rack, .. FancyMasks.Rack];
}
