namespace Wobbleton.Scripts.Garage;

/// <summary>
/// The player's race car. Its taps are only counted in memory, and paid once: by the home button, or by the x2 advert,
/// which pays what the home button would if it is closed before its reward.
/// Each list of interface objects holds the horizontal layout's and then the vertical one's.
/// </summary>
public sealed class RapidInputDemoTarantas : TapDrive
{
    private const float WheelDegreesPerSecond = 900000;

    private OptInReport servisVxod;
    private RewardedAdSlot? advert;
    private bool isPaid;

    public RapidInputDemoTarantas() => (TopSpeed, AddSpeed) = (15, 2);

    /// <summary>This race's taps. Each is worth a point and a garage point.</summary>
    public int Wobble2 { get; private set; }

    /// <summary>What the x2 advert pays when it is watched to the end.</summary>
    public int DoubledPoints => 2 * Wobble2;

    /// <summary>The end panels' tap counts.</summary>
    public required IReadOnlyList<UiLabel> Text { get; init; }

    /// <summary>The end panels' times.</summary>
    public required IReadOnlyList<UiLabel> TimeDisplay2 { get; init; }

    /// <summary>The end panels.</summary>
    public required IReadOnlyList<SceneObject> PanelConec { get; init; }

    /// <summary>The hints shown until the first tap.</summary>
    public required IReadOnlyList<SceneObject> Tap { get; init; }

    /// <summary>The controls shown until the first tap.</summary>
    public required IReadOnlyList<SceneObject> Perekl { get; init; }

    public required IReadOnlyList<SceneObject> Pause { get; init; }

    /// <summary>The buttons of the advert that doubles the points.</summary>
    public required IReadOnlyList<SceneObject> PointX2 { get; init; }

    public required SceneObject PanelGruz { get; init; }

    /// <summary>The wheels of all race cars, as <see cref="TarantasWheelTable"/> counts them.</summary>
    public required IReadOnlyList<Node> Koleso { get; init; }

    public void Kasanie()
    {
        Clock.TimeScale = 1;
        Tap.SetShown(false);
        Perekl.SetShown(false);
        Pause.SetShown(true);
        Wobble2++;
        Accelerate();
        Store.Set(Keys.MySped, TopSpeed);
        TurnWheels();
    }

    /// <summary>Fills and shows the end panels.</summary>
    public void KonecGonki()
    {
        PanelConec.SetShown(true);
        Pause.SetShown(false);
        foreach (var label in Text)
            label.SetNumber(Wobble2);
        foreach (var label in TimeDisplay2)
            label.Text = $" {NumberText.Of(MathF.Round(TimeCounter * 10) / 10)}s";
    }

    /// <summary>Pays the race and leaves for the garage.</summary>
    public void Domoi()
    {
        if (isPaid)
            return;
        isPaid = true;
        var wobble = new BalanceMirror<int>(Store, Keys.Wobble);
        wobble.Add(Wobble2);
        Point.Add(Wobble2);
        LeaveWithGaragePoints();
        servisVxod.LeaderboardScore(wobble.Value, ServiceIds.LeaderboardWobble);
    }

    public void PokazReklamyDom() => advert?.Show();

    protected override void OnCreate()
    {
        servisVxod = ReadOptIn();
        Clock.TimeScale = 1;
    }

    protected override void OnBegin()
    {
        advert = new(Context.AdNetwork, Settings.RewardedUnit, PointX2, earned: Double, closed: AfterAdvert);
        base.OnBegin();
    }

    protected override void OnFrame()
    {
        if (!IsOnItsWay)
            return;
        if (Keyboard.PressedThisFrame(KeyCode.UpArrow))
            Accelerate();
        CountDrivingTime();
    }

    private void Double()
    {
        if (isPaid)
            return;
        isPaid = true;
        Point.Add(DoubledPoints);
    }

    private void AfterAdvert()
    {
        if (isPaid)
            LeaveWithGaragePoints();
        else
            Domoi();
    }

    private void LeaveWithGaragePoints()
    {
        Store.Set(GarageKeys.PointGarag, Wobble2);
        LoadingSceneSwitch(PanelGruz, ZagruzkaGoraz);
    }

    /// <summary>Loads the garage.</summary>
    private void ZagruzkaGoraz() => SceneLoader.Load(SceneNames.Garage);

    private void TurnWheels()
    {
        for (int row = 0; row < TarantasWheelTable.Rows.Count; row++)
        {
            var (car, wheels, axis) = TarantasWheelTable.Rows[row];
            if (GarageKeys.Vibrtarantasa.IsChosen(Store, car))
                foreach (int wheel in wheels)
                    Koleso[wheel].Rotate(axis * (WheelDegreesPerSecond * Clock.FrameDelta));
        }
    }
}
