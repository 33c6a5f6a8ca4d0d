namespace Wobbleton.Scripts.Economy;

/// <summary>
/// The passive income of the rare dolls and weapons. Each item pays once at the end of every full period, by the
/// wall clock, so time in the hub, time minimised and time away all count alike. Each income stores the moment up
/// to which it has paid together with every payment, so no period is paid twice and no part of one is lost,
/// however often the hub is made again.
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

        // A save from before the incomes kept moments of their own counts both from the record's date.
        var dated = LocalNow - Save.Read(Store).TimeAway(LocalNow);
        paidUpTo = [.. incomes.Select(income => income.PaidUpToIn(Store) ?? dated)];
    }

    protected override void OnBegin()
    {
        PayForTime();

        // Stored at once, so that an old save's date is kept when the clicker dates the record anew.
        for (int i = 0; i < incomes.Length; i++)
            incomes[i].StorePaidUpTo(Store, paidUpTo[i]);
    }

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
            var from = paidUpTo[i] > LocalNow ? LocalNow : paidUpTo[i];
            long periods = incomes[i].WholePeriods(LocalNow - from);
            var to = from + TimeSpan.FromSeconds(periods * incomes[i].PeriodSeconds);
            if (to == paidUpTo[i])
                continue;
            paidUpTo[i] = to;
            incomes[i].StorePaidUpTo(Store, to);
            if (earners[i] > 0 && periods > 0)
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
    /// Dates the shared record at the last payment, as saves have always had it, and carries the clicker's members
    /// over. The date is never earlier than a payment; with nothing earning, it is now.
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
