namespace Wobbleton.Scripts.Common;

/// <summary>The dolls and weapons that are hardest to win, and that earn an income once owned.</summary>
public static class Rarities
{
    public static readonly IReadOnlyList<int> Dolls = [4, 10, 13, 21, 28, 33, 44];
    public static readonly IReadOnlyList<int> Weapons = [5, 12, 20, 27];
}
