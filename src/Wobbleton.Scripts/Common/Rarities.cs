namespace Wobbleton.Scripts.Common;

/// <summary>The dolls and weapons that are hardest to win, and that earn an income once owned.</summary>
public static class Rarities
{
    public static readonly IReadOnlyList<int> Dolls = [4, 10, 13, 21, 28, 33, 44];
    public static readonly IReadOnlyList<int> Weapons = [5, 12, 20, 27];

    /// <summary>Whether the rare item with this owned flag earns 1 gold an hour. The others earn 1 point a minute.</summary>
    public static bool PaysGold(Key<int> owned) => owned == Keys.Kukla[10] || owned == Keys.Kukla[21] || owned == Keys.Oruj[27];
}
