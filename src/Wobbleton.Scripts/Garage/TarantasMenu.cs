namespace Wobbleton.Scripts.Garage;

/// <summary>The garage's showroom: race cars are browsed and bought, and choosing one starts a race.</summary>
public sealed class TarantasMenu() : Showroom(Stock)
{
    public const string CurtainClip = "New Animation";

    public static readonly ShowroomStock Stock = new(GarageKeys.Vibrtarantasa, GarageKeys.Taran, Goals.ZalTaran, car => new(5000 * (car + 1)));

    private IBannerAdUnit? banner;
    private RewardedAdSlot? advert;

    public required UiLabel PointLabel { get; init; }

    /// <summary>The not-enough-money panel, and the two groups of controls that make way for it.</summary>
    public required (SceneObject NotEnough, SceneObject Offer, SceneObject Extras) Magaz { get; init; }

    /// <summary>The loading panel.</summary>
    public required SceneObject PanelZagr { get; init; }

    /// <summary>Opens the curtain.</summary>
    public required ClipPlayer Chtorka { get; init; }

    /// <summary>The curtain before a car that is not owned.</summary>
    public required SceneObject CtorkaL { get; init; }

    /// <summary>Shown while the car on display is owned.</summary>
    public required SceneObject Rat { get; init; }

    /// <summary>The button that goes home with an advert.</summary>
    public required SceneObject Dom1000 { get; init; }

    /// <summary>The sound of a refusal.</summary>
    public required Sound NetDeneg { get; init; }

    /// <summary>The sound of a purchase.</summary>
    public required Sound PukypkaNovogo { get; init; }

    /// <summary>Steps to the next car (1) or the previous one (-1).</summary>
    public void Tarantas(int direction) => Step(direction);

    public void Pokupka(int car)
    {
        if (TryBuy(car))
        {
            Chtorka.Play(CurtainClip);
            Play(PukypkaNovogo);
            return;
        }

        Show(Magaz.NotEnough);
        Hide(Magaz.Offer, Magaz.Extras);
        Play(NetDeneg);
    }

    /// <summary>Chooses a car and leaves for a race.</summary>
    public void Vibr(int car)
    {
        LoadingSceneSwitch(PanelZagr, Message);
        Hide(Magaz.Offer);
        Choose(car);
    }

    /// <summary>Leaves for the hub.</summary>
    public void MenuStart()
    {
        banner?.Destroy();
        LoadingSceneSwitch(PanelZagr, Message1);
    }

    /// <summary>Leaves for the hub behind an advert, whose reward arrives there.</summary>
    public void PokazayReklamyDom()
    {
        advert?.Show();
        MenuStart();
    }

    /// <summary>Brings back the controls for buying and choosing.</summary>
    public void ZakrGonki()
    {
        Hide(PanelZagr);
        Show(Magaz.Offer);
    }

    protected override void OnBegin()
    {
        // A race can be left from its pause panel, with the clock stopped.
        Clock.TimeScale = 1;
        advert = new(Context.AdNetwork, Settings.RewardedUnit, [Dom1000], earned: () => Point.Add(RewardedAdSlot.PointsReward));
        banner = Context.AdNetwork.RequestBanner();
    }

    protected override void OnFrame()
    {
        PointLabel.SetThousands(Point.Value);
        base.OnFrame();
    }

    protected override void Display(int item)
    {
        base.Display(item);
        CtorkaL.Shown = !IsOwned(item);
    }

    protected override void ShowOffer(int item)
    {
        base.ShowOffer(item);
        Rat.Shown = IsOwned(item);
    }

    /// <summary>Loads a race drawn at random.</summary>
    private void Message()
    {
        banner?.Destroy();
        SceneLoader.Load(SceneNames.Races[Rng.RangeInt(1, SceneNames.Races.Count + 1) - 1]);
    }

    /// <summary>Loads the hub.</summary>
    private void Message1() => SceneLoader.Load(SceneNames.Hub);
}
