/*
 * Builds the views of the gold cars and the yards. Rich has points and gold but nothing collected,
 * while Collector has each car and decoration collected. Walk does the moving for the views that
 * step along a wall or from yard to yard.
 */
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Playtest;

internal sealed class YardViews : IViewList
{
    private static readonly Setup Rich = new()
    {
        Save = save =>
        {
            save.Set(Keys.MyPoint, 42000);
            save.Set(Keys.Zoloto, 3500);
        },
    };

    private static readonly Setup Collector = new() { Save = OwnEverything };

    /// <summary>
    /// The yard index counts from 0 and is also the number of Next clicks, while the name counts
    /// from 1: index 0 is yard-full-1 and needs no Next.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        new("gold-wrapped", Rich, player => player.Click("Collections", "Gold cars")),
        new("gold-exchange", Rich, player => player.Click("Collections", "Gold cars", "Exchange")),
        new("gold-shop", Rich, player => player.Click("Collections", "Gold cars", "Buy cars", "Buy Brass Veteran")),
        new("gold-wall-2", Collector, player => Walk(player, ["Collections", "Gold cars"], 1)),
        new("gold-wall-3", Collector, player => Walk(player, ["Collections", "Gold cars"], 2)) { IsMain = true },
        new("yard-entry", Rich, player => Walk(player, ["Yard"], 0)) { IsMain = true },
        new("yard-empty", Rich, player => Walk(player, ["Yard", "Gardens"], 4)),
        .. YardRoulette.All.Select((_, yard) =>
            new View($"yard-full-{yard + 1}", Collector, player => Walk(player, ["Yard", "Gardens"], yard)) { IsMain = true }),
    ];

    /// <summary>
    /// Opens the doors in order, then clicks Next once per step. Zero steps adds no click, and a
    /// negative number throws.
    /// </summary>
    private static void Walk(Player player, string[] doors, int steps)
    {
        player.Click([.. doors, .. Enumerable.Repeat("Next", steps)]);
        player.Wait(1.5);
    }

    /// <summary>
    /// Collects through CollectionRoulette, as WheelViews does, and does not set flags directly.
    /// Decorations are collected against their own yard's KolvoDvor, with the ZalDvor goal passed
    /// as well.
    /// </summary>
    private static void OwnEverything(PreferenceStore save)
    {
        foreach (var car in Obmenik.MachinaKup)
            CollectionRoulette.Collect(save, car, Goals.Car.Count);
        foreach (var yard in YardRoulette.All)
            foreach (var decoration in yard.IDvor)
                CollectionRoulette.Collect(save, decoration, yard.KolvoDvor, Goals.ZalDvor.Count);
    }
}
