namespace Wobbleton.Scripts.Economy;

/// <summary>The terms of one yard's draw.</summary>
/// <param name="Price">In points.</param>
/// <param name="IDvor">1 for each of the yard's decorations that is owned.</param>
/// <param name="KolvoDvor">How many of them are owned.</param>
/// <param name="Stacked">How many decorations after the first stand on it, and so cannot be won before it.</param>
public sealed record YardRoulette(int Price, IReadOnlyList<Key<int>> IDvor, Key<int> KolvoDvor, int Stacked)
{
    /// <summary>The eight yards in the order of the tour.</summary>
    public static IReadOnlyList<YardRoulette> All { get; } =
        [.. Number([(9, 2800, 0), (5, 5000, 0), (14, 2500, 0), (8, 3800, 0), (9, 2800, 4), (9, 2800, 0), (6, 4200, 0), (7, 3800, 0)])];

    public bool CanStand(PreferenceStore store, int decoration) => decoration == 0 || decoration > Stacked || store.Get(IDvor[0]) == 1;

    public bool IsComplete(PreferenceStore store) => store.Get(KolvoDvor) == IDvor.Count;

    /// <summary>The owned flags are numbered through all the yards.</summary>
    private static IEnumerable<YardRoulette> Number((int Size, int Price, int Stacked)[] yards)
    {
        Key<int>[] flags = [.. Keys.Numbered<int>("iDvor", yards.Sum(yard => yard.Size))];
        int first = 0;
        foreach (var ((size, price, stacked), count) in yards.Zip(Keys.Indexed("KolvoDvor", yards.Length)))
        {
            yield return new(price, flags[first..(first + size)], count, stacked);
            first += size;
        }
    }
}
