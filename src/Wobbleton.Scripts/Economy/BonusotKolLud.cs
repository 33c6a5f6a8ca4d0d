namespace Wobbleton.Scripts.Economy;

/// <summary>
/// The passive income of the rare dolls and weapons. Every payment is stored together with a new stamp,
/// so the next visit pays for the time since then and for nothing before it.
/// </summary>
public sealed class BonusotKolLud : GameScript
{
    private readonly Income[] incomes = [Income.Points, Income.Gold];

    /// <summary>For each income, how many of its items were owned as the visit began.</summary>
    private int[] earners = [];

    private TimeSpan timeAway, timeMinimised;

    /// <summary>The pending points and the pending gold.</summary>
    public required IReadOnlyList<UiLabel> Text { get; init; }

    /// <summary>Collects the pending points.</summary>
    public void Poluchenie() => Collect(Income.Points);

    /// <summary>Collects the pending gold.</summary>
    public void PoluchenieZolota() => Collect(Income.Gold);

    // The clicker reads the same stamp as it is created, so nothing is written before the scene begins.
    protected override void OnCreate()
    {
        earners = [.. incomes.Select(income => income.Earners(Store))];
        timeAway = Save.Read(Store).TimeAway(LocalNow);
    }

    protected override void OnBegin()
    {
        PayForTime(TimeSpan.Zero, timeAway);
        for (int i = 0; i < incomes.Length; i++)
            if (earners[i] > 0)
                StartRoutine(BonusPerSec(incomes[i], earners[i]));
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < incomes.Length; i++)
            Text[i].SetNumber(Store.Get(incomes[i].Pending));
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Stamp();
            return;
        }

        // Counted as one stretch, so that spells shorter than a period add up.
        var before = timeMinimised;
        timeMinimised += Save.Read(Store).TimeAway(LocalNow);
        PayForTime(before, timeMinimised);
    }

    protected override void OnLeave() => Stamp();

    /// <summary>Pays each period as it starts, which covers the part of one that a new stamp drops.</summary>
    private IEnumerable<Wait> BonusPerSec(Income income, int amount)
    {
        while (true)
        {
            Pending(income).Add(amount);
            Stamp();
            yield return Wait.Seconds(income.PeriodSeconds);
        }
    }

    private void PayForTime(TimeSpan paidUpTo, TimeSpan total)
    {
        for (int i = 0; i < incomes.Length; i++)
            Pending(incomes[i]).Add(earners[i] * (incomes[i].WholePeriods(total) - incomes[i].WholePeriods(paidUpTo)));
        Stamp();
    }

    private void Collect(Income income)
    {
        new BalanceMirror<float>(Store, income.Balance).Add(Pending(income).Value);
        Store.Set(income.Pending, 0);
        Stamp();
    }

    private BalanceMirror<float> Pending(Income income) => new(Store, income.Pending);

    /// <summary>Renews the date and carries the clicker's members over.</summary>
    private void Stamp() => Save.Read(Store).Write(Store, LocalNow);
}
