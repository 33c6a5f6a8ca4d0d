namespace Wobbleton.Scripts.Hub;

/// <summary>A car's top speed and its gain per tap, as the traffic levels start with them.</summary>
public readonly record struct SpeedPair(float TopSpeed, float AddSpeed)
{
    public void StoreIn(PreferenceStore store)
    {
        store.Set(Keys.MySped, TopSpeed);
        store.Set(Keys.MyAdd, AddSpeed);
    }
}

/// <summary>The car room: thirteen cars to browse, buy and choose.</summary>
public sealed class Triger() : Showroom(Stock)
{
    public static readonly IReadOnlyList<(Price Price, SpeedPair Pair)> CarSpeedPairs =
    [
        (new(0), new(3, 1)), (new(30000), new(3, 2)), (new(30000), new(3, 3)), (new(60000), new(4, 2)), (new(90000), new(4, 3)),
        (new(120000), new(4, 4)), (new(150000), new(5, 3)), (new(180000), new(5, 4)), (new(200000), new(5, 5)), (new(220000), new(6, 4)),
        (new(100, InMedals: true), new(6, 6)), (new(150, InMedals: true), new(7, 7)), (new(200, InMedals: true), new(8, 8)),
    ];

    public static readonly ShowroomStock Stock =
        new(Keys.VibralCar, Keys.Indexed("KuplinCar", CarSpeedPairs.Count), Goals.ZalCar, car => CarSpeedPairs[car].Price);

    private RewardedAdSlot? advert;

    /// <summary>The hub's main menu.</summary>
    public required SceneObject Menu { get; init; }

    /// <summary>The not-enough-money panel.</summary>
    public required SceneObject PanelNetDeneg { get; init; }

    public required SceneObject PanelCar { get; init; }
    public required UiLabel MedalText { get; init; }

    /// <summary>The advert's buttons: in the room, and on the not-enough-money panel.</summary>
    public required IReadOnlyList<SceneObject> WatchButtons { get; init; }

    /// <summary>The sound of a refusal.</summary>
    public required Sound Netden { get; init; }

    /// <summary>The sound of a purchase.</summary>
    public required Sound NewCar { get; init; }

    public required IReadOnlyList<CelebrationBurst> Bursts { get; init; }

    /// <summary>Opens the room, which always has the chosen car on display.</summary>
    public void OtkrCar() => (Menu.Shown, PanelCar.Shown) = (false, true);

    /// <summary>Steps to the next car (1) or the previous one (-1).</summary>
    public void Car(int direction) => Step(direction);

    /// <summary>Buys a car.</summary>
    public void Kupit(int car)
    {
        if (TryBuy(car))
        {
            Play(NewCar);
            Celebrate(Bursts);
            return;
        }

        (PanelNetDeneg.Shown, PanelCar.Shown) = (true, false);
        Display(ChosenItem);
        Play(Netden);
    }

    /// <summary>Chooses a car and goes back to the menu.</summary>
    public void Vibr(int car)
    {
        Choose(car);
        Display(car);
        CarSpeedPairs[car].Pair.StoreIn(Store);
        (Menu.Shown, PanelCar.Shown) = (true, false);
    }

    /// <summary>Shows the advert.</summary>
    public void PokazatReclamy() => advert?.Show();

    protected override void OnCreate()
    {
        base.OnCreate();
        CarSpeedPairs[ChosenItem].Pair.StoreIn(Store);
    }

    protected override void OnBegin() =>
        advert = new(Context.AdNetwork, Settings.RewardedUnit, WatchButtons, earned: () => Point.Add(RewardedAdSlot.PointsReward));

    protected override void OnFrame()
    {
        MedalText.SetNumber(Medal.Value);
        base.OnFrame();
    }
}
