namespace Wobbleton.Engine;

/// <summary>A colour and how it takes the light. A colour with alpha is see-through and casts no shadow.</summary>
public readonly record struct Surface(Rgba Colour)
{
    public bool IsGlossy { get; init; }
    public bool IsRepaintable { get; init; }
    public Glow Glow { get; init; }

    public static implicit operator Surface(Rgba colour) => new(colour);

    /// <summary>Takes its colour from the node's <see cref="Material"/>, if it has one.</summary>
    public Surface Repaintable() => this with { IsRepaintable = true };
}

public enum Glow : byte
{
    None,
    Always,

    /// <summary>Shines warm yellow at night, like a window or a lamp.</summary>
    AtNight,

    /// <summary>Is there only at night, like a lamp's pool of light.</summary>
    OnlyAtNight,
}

/// <summary>What a node gives its model's repaintable surfaces.</summary>
public readonly record struct Material(Rgba Colour, bool Glows = false);

public static class Finishes
{
    /// <summary>Shiny: paintwork, metal, glass, eyes.</summary>
    public static Surface Gloss(this Rgba colour) => new(colour) { IsGlossy = true };

    /// <summary>Its own light: flames, screens, bulbs.</summary>
    public static Surface Glowing(this Rgba colour) => new(colour) { Glow = Glow.Always };

    /// <summary>Glossy by day and warm yellow at night: windows, lamps.</summary>
    public static Surface LitAtNight(this Rgba colour) => new(colour) { IsGlossy = true, Glow = Glow.AtNight };
}
