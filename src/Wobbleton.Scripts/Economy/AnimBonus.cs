namespace Wobbleton.Scripts.Economy;

/// <summary>The bonus screen: the safe that opens once a day, the way to the income, and the hub's two badges.</summary>
public sealed class AnimBonus : GameScript
{
    /// <summary>1 while today's safe is still shut.</summary>
    public static readonly Key<int> Bon = new("Bonus");

    /// <summary>The day of the month on which the daily safe was last looked at.</summary>
    public static readonly Key<int> DateBon = new("DateBon");

    // The last offer of each row is the rarest.
    public static readonly IReadOnlyList<float> DailyGoldRewards = [200, 400, 600, 800, 1000, 10000];
    public static readonly IReadOnlyList<float> DailyPointRewards = [1000, 2000, 4000, 8000, 10000, 20000];

    /// <summary>The vault attempts that the badge counts while none are stored.</summary>
    private int kod;

    /// <summary>Brings the safe in.</summary>
    public required ClipPlayer Anim1 { get; init; }

    /// <summary>Opens the safe's door.</summary>
    public required ClipPlayer Anim2 { get; init; }

    /// <summary>Announces the daily bonus.</summary>
    public required ClipPlayer Anim3 { get; init; }

    /// <summary>Makes the gold fly.</summary>
    public required ClipPlayer Anim4 { get; init; }

    /// <summary>Brings the income panel in.</summary>
    public required ClipPlayer Anim5 { get; init; }

    public required BonusPanels Panel { get; init; }

    /// <summary>The safe.</summary>
    public required SceneObject Seiv { get; init; }

    /// <summary>The six gold offers.</summary>
    public required IReadOnlyList<SceneObject> Zoloto1 { get; init; }

    public required IReadOnlyList<SceneObject> PointOffers { get; init; }

    /// <summary>The hub's music.</summary>
    public required SoundSource Myzka { get; init; }

    /// <summary>The safe's own tune.</summary>
    public required SoundSource Bonus { get; init; }

    /// <summary>Counts the safe and the vault attempts.</summary>
    public required Badge Chances { get; init; }

    /// <summary>Counts the doll spins and the weapon spins.</summary>
    public required Badge Spins { get; init; }

    private bool IsSafeAvailable => Store.Get(Bon, 1) == 1;

    public void OtkrBonus()
    {
        Hide(Panel.Covered);
        ShowMenu();
    }

    public void ZakrBonus()
    {
        Show(Panel.Covered);
        Hide(Panel.Menu);
    }

    /// <summary>Opens the daily safe, which spends today's chance whether or not an offer is taken.</summary>
    public void OtkrBonusEjednev()
    {
        if (!IsSafeAvailable)
            return;
        Store.Set(Bon, 0);
        PlaySafeTune(true);
        OpenSafe(Panel.Safe);
        Anim3.Play("Ejednevni");
    }

    public void ZakrBonusEjednev()
    {
        StopGold();
        Hide(Panel.Safe, Seiv);
        ShowMenu();
    }

    /// <summary>Starts the gold flying.</summary>
    public void BonusAnim()
    {
        Panel.Opening.SetShown(false);
        Anim4.Play("BonusZoloto");
        Show(Panel.Counting);
    }

    /// <summary>Draws and shows one offer of gold and one of points.</summary>
    public void PoluchBonus()
    {
        StopGold();
        Zoloto1.ShowOnly(DrawGoldOffer());
        PointOffers.ShowOnly(DrawPointOffer());
    }

    /// <summary>Takes an offer of points.</summary>
    public void PolucPoin(int offer)
    {
        Point.Add(DailyPointRewards[offer]);
        ZakrBonusEjednev();
    }

    /// <summary>Takes an offer of gold.</summary>
    public void PolucZoloto(int offer)
    {
        Zoloto.Add(DailyGoldRewards[offer]);
        ZakrBonusEjednev();
    }

    /// <summary>Opens the panel of the income that has piled up.</summary>
    public void OtkrBonusNakop()
    {
        OpenSafe(Panel.Income);
        Anim5.Play("BonusNakop");
    }

    public void ZakrBonusNakop()
    {
        Hide(Panel.Income, Seiv);
        ShowMenu();
    }

    protected override void OnBegin()
    {
        PolucBon();
        Bonus.Stop();
    }

    protected override void OnFrame()
    {
        Chances.Count(IsSafeAvailable ? 1 : 0, Store.Get(Keys.Kod, kod));
        Spins.Count(Store.Get(Keys.Pop, 1), Store.Get(Keys.Oru, 1));
    }

    /// <summary>Offers the safe again if a new day has come.</summary>
    private void PolucBon()
    {
        bool newDay = DayOfMonthBonus.Claim(Store, DateBon, LocalNow);
        kod = newDay ? 1 : 0;
        Store.Set(Bon, newDay || IsSafeAvailable ? 1 : 0);
    }

    private void ShowMenu() => (Panel.Menu.Shown, Panel.SafeEntry.Shown, Panel.SpentEntry.Shown) = (true, IsSafeAvailable, !IsSafeAvailable);

    private void OpenSafe(SceneObject panel)
    {
        Hide(Panel.Menu);
        Show(Seiv, panel);
        Anim1.Play("BonusSeiv");
        Anim2.Play("KriSeiv");
    }

    private void StopGold()
    {
        PlaySafeTune(false);
        Hide(Panel.Counting);
        Anim4.Stop();
    }

    private void PlaySafeTune(bool playing) => (Bonus.IsPlaying, Myzka.IsPlaying) = (playing, !playing);

    private int DrawGoldOffer() => Roll(6) is var first and < 6 ? first - 1 : Roll(3) switch { 1 => 2, 2 => 4, _ => 5 };

    /// <summary>The largest offer takes a six and then three lucky draws in a row.</summary>
    private int DrawPointOffer()
    {
        if (Roll(6) is var first and < 6)
            return first - 1;
        if (Roll(3) is var second and < 3)
            return second - 1;
        if (Roll(3) is var third and not 2)
            return third == 1 ? 0 : 1;
        return Roll(3) is var last and < 3 ? last - 1 : 5;
    }

    private int Roll(int sides) => Rng.RangeInt(1, sides + 1);
}
