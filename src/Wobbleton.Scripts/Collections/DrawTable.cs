namespace Wobbleton.Scripts.Collections;

/// <summary>
/// The odds of a roulette. A main draw from 1 to the number of items gives the item one below its value,
/// except in a few rows: those name an item of their own, or three between which an inner draw decides.
/// </summary>
public sealed class DrawTable(int items, Dictionary<int, int[]> specialRows)
{
    public static readonly DrawTable DollDrawTable = new(60, new()
    {
        [4] = [2, 3, 4],
        [5] = [3],
        [11] = [10, 35, 11],
        [14] = [12, 13, 14],
        [22] = [21, 22, 20],
        [29] = [28, 29, 27],
        [34] = [32, 33, 34],
        [45] = [44, 45, 45],
    });

    public static readonly DrawTable WeaponDrawTable = new(30, new()
    {
        [6] = [5, 6, 0],
        [13] = [3, 12, 0],
        [21] = [1, 3, 20],
        [28] = [27, 6, 8],
    });

    public int Draw(Rng rng)
    {
        int value = rng.RangeInt(1, items + 1);
        return specialRows.GetValueOrDefault(value) switch
        {
            null => value - 1,
            [var only] => only,
            var three => three[rng.RangeInt(1, 4) - 1],
        };
    }
}
