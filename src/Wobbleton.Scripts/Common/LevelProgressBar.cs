namespace Wobbleton.Scripts.Common;

/// <summary>A stored level, and the stored share of the next level's cost that has been earned.</summary>
/// <param name="Divisor">What the level after a given one costs.</param>
public sealed record LevelProgressBar(Key<int> Level, Key<float> Amount, Func<int, float> Divisor)
{
    /// <summary>Adds what was earned and says whether the level rose. It rises by one at most; a surplus waits for the next time.</summary>
    public bool Earn(PreferenceStore store, float earned)
    {
        float amount = store.Get(Amount) + earned / Divisor(store.Get(Level));
        bool rises = amount >= 1;
        store.Set(Amount, rises ? amount - 1 : amount);
        new BalanceMirror<int>(store, Level).Add(rises ? 1 : 0);
        return rises;
    }
}
