namespace Wobbleton.Scripts.Economy;

/// <summary>
/// The passive income of the rare dolls and weapons. Each item pays once at the end of every full period, by the
/// wall clock, so time in the hub, time minimised and time away all count alike. The stamp holds the moment of the
/// last payment, and every payment is stored together with it, so no period is paid twice however often the
/// hub is made again.
/// </summary>
public sealed class BonusotKolLud : GameScript
{
    private readonly Income[] incomes = [Income.Points, Income.Gold];

    /// <summary>For each income, how many of its items were owned as the visit began.</summary>
    private int[] earners = [];

    /// <summary>For each income, the moment up to which its periods have been paid.</summary>
    private DateTime[] paidUpTo = [];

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
        var stamp = LocalNow - Save.Read(Store).TimeAway(LocalNow);
        paidUpTo = [.. incomes.Select(_ => stamp)];
    }

    protected override void OnBegin() => PayForTime();

    protected override void OnFrame()
    {
        PayForTime();
        for (int i = 0; i < incomes.Length; i++)
            Text[i].SetNumber(Store.Get(incomes[i].Pending));
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Stamp();
        else
            PayForTime();
    }

    protected override void OnLeave() => Stamp();

    private void PayForTime()
    {
        bool paid = false;
        for (int i = 0; i < incomes.Length; i++)
        {
            // A clock set back starts the period again rather than wait for the lost time to come round.
            if (paidUpTo[i] > LocalNow)
                paidUpTo[i] = LocalNow;
            long periods = incomes[i].WholePeriods(LocalNow - paidUpTo[i]);
            if (periods == 0)
                continue;
            paidUpTo[i] += TimeSpan.FromSeconds(periods * incomes[i].PeriodSeconds);
            if (earners[i] > 0)
            {
                Pending(incomes[i]).Add(earners[i] * periods);
                paid = true;
            }
        }

        if (paid)
            Stamp();
    }

    private void Collect(Income income)
    {
        new BalanceMirror<float>(Store, income.Balance).Add(Pending(income).Value);
        Store.Set(income.Pending, 0);
        Stamp();
    }

    private BalanceMirror<float> Pending(Income income) => new(Store, income.Pending);

    /// <summary>
    /// Dates the record at the last payment and carries the clicker's members over. Both incomes count from the
    /// one date, so the one paid less often starts its period again from there; the date is never earlier than
    /// a payment, which would pay that stretch a second time. With nothing earning, the date is now.
    /// </summary>
    private void Stamp()
    {
        var paid = paidUpTo.Where((_, i) => earners[i] > 0).DefaultIfEmpty(LocalNow).Max();
        Save.Read(Store).Write(Store, WholeSecondAfter(paid));
    }

    /// <summary>The record keeps whole seconds; rounding down would hand the next visit a fraction of a period it never waited.</summary>
    private static DateTime WholeSecondAfter(DateTime moment) =>
        new((moment.Ticks + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond * TimeSpan.TicksPerSecond, moment.Kind);
}
