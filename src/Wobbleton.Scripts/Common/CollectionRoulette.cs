namespace Wobbleton.Scripts.Common;

/// <summary>What a roulette's draw does to a collection.</summary>
public static class CollectionRoulette
{
    /// <summary>Marks a new item owned and raises each count. Says false, and changes nothing, for a duplicate.</summary>
    public static bool Collect(PreferenceStore store, Key<int> owned, params ReadOnlySpan<Key<int>> counts)
    {
        if (store.Get(owned) == 1)
            return false;
        store.Set(owned, 1);
        foreach (var count in counts)
            new BalanceMirror<int>(store, count).Add(1);
        return true;
    }
}
