using Wobbleton.Art.Town;

namespace Wobbleton.Scenes.Levels;

/// <summary>The kind of country that a road runs through: what its ground is, and what is built and grows there.</summary>
public sealed record Setting
{
    public required Rgba Ground { get; init; }
    public Rgba Walkway { get; init; } = Pavement;
    public required IReadOnlyList<Model> Buildings { get; init; }
    public required IReadOnlyList<Model> Trees { get; init; }

    /// <summary>Small plants for the gardens.</summary>
    public required IReadOnlyList<Model> Shrubs { get; init; }

    /// <summary>What stands at the edge of the walkway.</summary>
    public required IReadOnlyList<Model> Props { get; init; }

    /// <summary>Pieces two units long that border the plots.</summary>
    public required IReadOnlyList<Model> Fences { get; init; }

    public Model Lamp { get; init; } = StreetProps.Lamp;
    public Model Hill { get; init; } = Backdrop.Hill;

    /// <summary>The share of the plots that have a building; the rest are planted.</summary>
    public double BuiltUp { get; init; } = .85;
}

public static class Landscapes
{
    public static readonly Setting Suburb = new()
    {
        Ground = Grass,
        Buildings = Houses.All,
        Trees = [Plants.RoundTree, Plants.TallTree, Plants.BlossomTree, Plants.AppleTree, Plants.Pine],
        Shrubs = [Plants.Bush, Plants.FlowerBush, Plants.Tulips, Plants.Tuft],
        Props = [StreetProps.Bench, StreetProps.Hydrant, StreetProps.PostBox, StreetProps.Bin, StreetProps.Bicycle, StreetProps.Cat, StreetProps.Dog, Plants.PottedPlant],
        Fences = [StreetProps.PicketFence, Plants.Hedge],
    };
}
