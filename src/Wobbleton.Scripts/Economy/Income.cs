using System.Globalization;

namespace Wobbleton.Scripts.Economy;

/// <summary>A currency of which certain rare dolls and weapons each earn 1 in every period.</summary>
/// <param name="Pending">What has been earned and not yet collected.</param>
/// <param name="Balance">Where it goes when it is.</param>
/// <param name="PaidUpTo">The local moment up to which the periods have been paid, to the tick.</param>
public sealed record Income(Key<float> Pending, Key<float> Balance, Key<string> PaidUpTo, int PeriodSeconds, IReadOnlyList<int> Dolls, IReadOnlyList<int> Weapons)
{
    public static readonly Income Gold = Of(new("BonusZoloto"), Keys.Zoloto, new("BonusZolotoOplachenoDo"), 3600, Rarities.PaysGold);
    public static readonly Income Points = Of(new("BonusPoint"), Keys.MyPoint, new("BonusPointOplachenoDo"), 60, owned => !Rarities.PaysGold(owned));

    /// <summary>How many of the dolls and weapons are owned.</summary>
    public int Earners(PreferenceStore store) =>
        Dolls.Count(doll => store.Get(Keys.Kukla[doll]) == 1) + Weapons.Count(weapon => store.Get(Keys.Oruj[weapon]) == 1);

    /// <summary>Whether some of it waits to be collected.</summary>
    public bool IsWaiting(PreferenceStore store) => store.Get(Pending) > 0;

    public long WholePeriods(TimeSpan time) => time.Ticks / TimeSpan.TicksPerSecond / PeriodSeconds;

    /// <summary>The stored moment, or null if a save from before it was kept has none, or it is not sound.</summary>
    public DateTime? PaidUpToIn(PreferenceStore store) =>
        DateTime.TryParseExact(store.Get(PaidUpTo, ""), "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var moment) ? moment : null;

    public void StorePaidUpTo(PreferenceStore store, DateTime moment) => store.Set(PaidUpTo, moment.ToString("o", CultureInfo.InvariantCulture));

    private static Income Of(Key<float> pending, Key<float> balance, Key<string> paidUpTo, int periodSeconds, Func<Key<int>, bool> earns) => new(
        pending, balance, paidUpTo, periodSeconds,
        [.. Rarities.Dolls.Where(doll => earns(Keys.Kukla[doll]))], [.. Rarities.Weapons.Where(weapon => earns(Keys.Oruj[weapon]))]);
}
