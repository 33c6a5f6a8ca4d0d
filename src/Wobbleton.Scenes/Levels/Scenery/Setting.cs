using Wobbleton.Art.Town;

namespace Wobbleton.Scenes.Levels;

/// <summary>The kind of country that a road runs through: what its ground is, and what is built and grows there.</summary>
public sealed record Setting
{
    public required Rgba Ground { get; init; }
    public Rgba Walkway { get; init; } = Pavement;
    public required IReadOnlyList<Model> Buildings { get; init; }
    public required IReadOnlyList<Model> Trees { get; init; }

    /// <summary>Small things for the verges.</summary>
    public required IReadOnlyList<Model> Shrubs { get; init; }

    /// <summary>What stands at the edge of the walkway.</summary>
    public required IReadOnlyList<Model> Props { get; init; }

    /// <summary>Large things for the plots that have no building: crops, cattle, ponds.</summary>
    public IReadOnlyList<Model> Fields { get; init; } = [];

    /// <summary>Pieces two units long that border the plots.</summary>
    public IReadOnlyList<Model> Fences { get; init; } = [];

    /// <summary>Crop beds, one of which lines the front of each open plot along the main road.</summary>
    public IReadOnlyList<Model> Beds { get; init; } = [];

    /// <summary>Whether the fences run the whole length of the main road, as round farmers' fields, rather than only here and there.</summary>
    public bool IsFenced { get; init; }

    public Model Lamp { get; init; } = StreetProps.Lamp;
    public Model Hill { get; init; } = Backdrop.Hill;

    /// <summary>The share of the plots that have a building.</summary>
    public double BuiltUp { get; init; } = .85;

    /// <summary>Whether the buildings stand wall to wall at the walkway, with no gardens.</summary>
    public bool IsTerraced { get; init; }

    /// <summary>How many trees are tried on each plot.</summary>
    public int Wooded { get; init; } = 2;

    /// <summary>If set, the streets run along a strip of land, with these afloat on the sea beyond.</summary>
    public IReadOnlyList<Model>? Afloat { get; init; }
}
