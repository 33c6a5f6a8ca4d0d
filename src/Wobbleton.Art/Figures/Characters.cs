namespace Wobbleton.Art.Figures;

/// <summary>The player's characters, in the order of their room. Each keeps the right hand free.</summary>
public static class Characters
{
    public static IReadOnlyList<Model> All { get; } =
        [.. RoundCharacters.Cast.Concat(SlimCharacters.Cast).Concat(BurlyCharacters.Cast).Select(figure => figure.ToModel())];
}
