namespace Wobbleton.Scripts.Common;

/// <summary>
/// A script's view of a stored balance. It keeps no copy: every payment and reward works on
/// the value in the store at that moment, so no script can overwrite another's newer one.
/// </summary>
public readonly struct BalanceMirror<T>(PreferenceStore store, Key<T> key, T fallback = default) where T : struct, INumber<T>, IMinMaxValue<T>
{
    public T Value => store.Get(key, fallback);

    /// <summary>Adds a reward, stopping at the largest number that can be stored.</summary>
    public void Add(T amount) => store.Set(key, amount > T.Zero && Value > T.MaxValue - amount ? T.MaxValue : Value + amount);

    /// <summary>Pays if the balance is at least the price, and says whether it did.</summary>
    public bool PricedPurchase(T price)
    {
        if (Value < price)
            return false;
        store.Set(key, Value - price);
        return true;
    }
}
