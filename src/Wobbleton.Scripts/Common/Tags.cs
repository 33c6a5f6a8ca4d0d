namespace Wobbleton.Scripts.Common;

/// <summary>What objects on the road are to each other.</summary>
public static class Tags
{
    /// <summary>The player's car.</summary>
    public const string Car = "Car";
}
