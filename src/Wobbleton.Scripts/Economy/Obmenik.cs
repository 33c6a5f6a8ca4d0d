namespace Wobbleton.Scripts.Economy;

/// <summary>The exchange office: turns points into gold, and sells nine cars for gold in three chains of three.</summary>
public sealed class Obmenik : GameScript
{
    public const int Chains = 3, PointsPerGold = 30;

    /// <summary>The amounts of gold on offer.</summary>
    public static readonly IReadOnlyList<int> Exchanges = [100, 300, 600];

    /// <summary>1 for each car bought. Cars count from 0 here and from 1 in the save.</summary>
    public static readonly IReadOnlyList<Key<int>> MachinaKup = [.. Keys.Numbered<int>("MachinaKup", Goals.Car.Target + 1).Skip(1)];

    private OptInReport servisVxod;

    /// <summary>The points label.</summary>
    public required UiLabel Point1 { get; init; }

    public required UiLabel ZolotoLabel { get; init; }

    /// <summary>The cars, each shown once it is bought.</summary>
    public required IReadOnlyList<SceneObject> Machina { get; init; }

    /// <summary>The cars' buy buttons.</summary>
    public required IReadOnlyList<SceneObject> Button1Kol { get; init; }

    /// <summary>The exchange panel.</summary>
    public required SceneObject ObmenikM { get; init; }

    /// <summary>The cars panel.</summary>
    public required SceneObject Machini1 { get; init; }

    /// <summary>The panel that the other two replace.</summary>
    public required SceneObject PanelKol { get; init; }

    /// <summary>The sound of a refusal.</summary>
    public required Sound Netden { get; init; }

    /// <summary>The sound of a new car.</summary>
    public required Sound Nevcar { get; init; }

    /// <summary>A car's price in gold, which rises along its chain.</summary>
    public static int PriceOf(int car) => 1000 * (car / Chains + 1);

    /// <summary>Buys an amount of gold.</summary>
    public void Obmen(int gold)
    {
        if (Point.PricedPurchase(gold * PointsPerGold))
            Zoloto.Add(gold);
        else
            Play(Netden);
    }

    /// <summary>Buys a car.</summary>
    public void KupMachina(int car)
    {
        if (!Zoloto.PricedPurchase(PriceOf(car)))
        {
            Play(Netden);
            return;
        }

        CollectionRoulette.Collect(Store, MachinaKup[car], Goals.Car.Count);
        ShowCars();
        Play(Nevcar);
    }

    public void ObmenikOtkr() => PanelSwap(ObmenikM, open: true);

    public void ObmenikZakr() => PanelSwap(ObmenikM, open: false);

    public void OtkrMachini1() => PanelSwap(Machini1, open: true);

    public void ZakrMachini1() => PanelSwap(Machini1, open: false);

    protected override void OnCreate()
    {
        servisVxod = ReadOptIn();
        ShowCars();
    }

    protected override void OnFrame()
    {
        Point1.SetNumber(Point.Value);
        ZolotoLabel.SetNumber(Zoloto.Value);
        servisVxod.CompletionAchievement(Goals.Car, Store.Get(Goals.Car.Count));
    }

    private bool IsBought(int car) => Store.Get(MachinaKup[car]) == 1;

    private void ShowCars()
    {
        for (int car = 0; car < Machina.Count; car++)
        {
            Machina[car].Shown = IsBought(car);
            Button1Kol[car].Shown = !IsBought(car) && (car < Chains || IsBought(car - Chains));
        }
    }

    private void PanelSwap(SceneObject panel, bool open) => (panel.Shown, PanelKol.Shown) = (open, !open);
}
