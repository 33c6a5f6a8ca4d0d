namespace Wobbleton.Scripts.Levels;

/// <summary>What objects and zones on the road are to each other.</summary>
public static class RoadTags
{
    /// <summary>The player's car.</summary>
    public const string Car = "Car";

    /// <summary>A red-light zone that the player must not drive into.</summary>
    public const string Svet = "Svet";

    /// <summary>A red-light zone at which other traffic and walkers wait.</summary>
    public const string Net = "Net";

    /// <summary>A zone at which other traffic gives way.</summary>
    public const string BotChel = "BotChel";

    /// <summary>A zone that sends a mover back to the start of its path.</summary>
    public const string Dogon = "Dogon";

    /// <summary>The rival at a barrier gate.</summary>
    public const string Prot = "Prot";

    /// <summary>The zone in front of an obstacle that has to be pushed.</summary>
    public const string Tyl = "Tyl";
}
