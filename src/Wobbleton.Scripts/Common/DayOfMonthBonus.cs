namespace Wobbleton.Scripts.Common;

/// <summary>A bonus that is due when the day of the month is later than on the last visit.</summary>
public static class DayOfMonthBonus
{
    /// <summary>Says whether the bonus is due, and notes today as the last visit.</summary>
    public static bool Claim(PreferenceStore store, Key<int> lastDay, DateTime now)
    {
        bool due = now.Day > store.Get(lastDay);
        store.Set(lastDay, now.Day);
        return due;
    }
}
