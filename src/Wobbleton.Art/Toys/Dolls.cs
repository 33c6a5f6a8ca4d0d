using Wobbleton.Art.Toys.DollMaking;

namespace Wobbleton.Art.Toys;

/// <summary>The doll collection, twenty to a wall: people at work, storybook and adventure, then animals and oddities.</summary>
public static class Dolls
{
    public static IReadOnlyList<Model> All { get; } =
        [.. Workers.Set, .. Talents.Set, .. StorybookFolk.Set, .. Adventurers.Set, .. Animals.Set, .. Oddities.Set];
}
