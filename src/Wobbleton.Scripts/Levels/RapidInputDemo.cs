namespace Wobbleton.Scripts.Levels;

/// <summary>The player's car in a traffic level: the tap, the upgrades on sale before it, and the pause.</summary>
public sealed partial class RapidInputDemo : UpgradableDrive
{
    /// <summary>The first car's caps; each later car's are one higher.</summary>
    private const float SpeedCap = 10, GainCap = 8;

    /// <summary>Cars 7 and 8 each have two wheels that a tap spins.</summary>
    public const int FirstWheelSpinner = 7;

    private const float WheelDegreesPerSecond = 100000;

    private int vibralCar;

    /// <summary>The button that sells top speed.</summary>
    public required UiButton KnopkaSkor { get; init; }

    /// <summary>The button that sells gain per tap.</summary>
    public required UiButton KnopkaYskor { get; init; }

    /// <summary>The not-enough-money panel.</summary>
    public required SceneObject Netdeneg { get; init; }

    /// <summary>The pause button.</summary>
    public required SceneObject Pause { get; init; }

    public required SceneObject PanelPause { get; init; }

    /// <summary>The four wheels that taps spin.</summary>
    public required IReadOnlyList<Node> Koleso { get; init; }

    public override void Kasanie()
    {
        base.Kasanie();
        Netdeneg.Hide();
        Pause.Show();
        Point.Add(1);
        TapCounter();
        for (int wheel = 0; wheel < Koleso.Count; wheel++)
            if (vibralCar == FirstWheelSpinner + wheel / 2)
                Koleso[wheel].Rotate((WheelDegreesPerSecond * Clock.FrameDelta, 0, 0));
    }

    /// <summary>Buys one more top speed.</summary>
    public void Scorost()
    {
        if (!Pay(SpeedPrice))
            return;
        RaiseTopSpeed();
        speedNado += 1;
        KnopkaSkor.Interactable &= TopSpeed != SpeedCap + vibralCar;
    }

    /// <summary>Buys one more gain per tap.</summary>
    public void Uscorenie()
    {
        if (!Pay(GainPrice))
            return;
        RaiseGain();
        KnopkaYskor.Interactable &= AddSpeed != GainCap + vibralCar;
    }

    /// <summary>Closes the not-enough-money panel, back to the upgrades.</summary>
    public void ZakrNetDeneg()
    {
        MagazinCkor.Show();
        Zakr();
    }

    /// <summary>Closes the not-enough-money panel.</summary>
    public void Zakr() => Netdeneg.Hide();

    public void PauseOn() => PauseToggle(paused: true, Pause, PanelPause);

    public void PauseOff() => PauseToggle(paused: false, Pause, PanelPause);

    /// <summary>Goes to the hub at once.</summary>
    public void Urov0() => SceneLoader.Load(SceneNames.Hub);

    protected override void OnCreate()
    {
        vibralCar = Keys.VibralCar.Chosen(Store);
        Clock.TimeScale = 0;
    }

    protected override void OnBegin()
    {
        AddSpeed = Store.Get(Keys.MyAdd, AddSpeed);
        speedNado = TopSpeed = Store.Get(Keys.MySped, TopSpeed);
        base.OnBegin();
        leak = Rng.Pick(LeakRates);
    }

    protected override void OnFrame()
    {
        PointText.SetThousands(Point.Value);
        base.OnFrame();
        if (!IsOnItsWay)
            return;
        CountDrivingTime();
        LeakTyre();
    }

    private bool Pay(float price)
    {
        if (Point.PricedPurchase(price))
            return true;
        MagazinCkor.Hide();
        Netdeneg.Show();
        Play(Netden);
        return false;
    }
}
