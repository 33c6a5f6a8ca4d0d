namespace Wobbleton.Scripts.Economy;

/// <summary>The vault: an attempt buys one guess at its code, and the right guess pays all that is inside.</summary>
public sealed class Bank : GameScript
{
    /// <summary>The day of the month on which the daily attempt was last looked at.</summary>
    public static readonly Key<int> DateKod = new("DateKod");

    /// <summary>The codes that the lock draws from. They are texts, since one may begin with 0.</summary>
    public static readonly IReadOnlyList<string> VaultCodeTable =
    [
        "007", "042", "101", "123", "180", "246", "271", "314", "360", "404",
        "451", "505", "555", "618", "678", "707", "777", "808", "911", "999",
    ];

    /// <summary>Each column is drawn by itself.</summary>
    private static readonly (float Gold, float Points, int Medals)[] VaultContentsTable =
    [
        (18000, 10000, 1000), (10000, 100000, 10000), (5000, 250000, 25000), (1000, 1000000, 10000), (12000, 500000, 50000),
    ];

    // The gold, points and medals in the vault.
    private float zolotoBank, pointBank;
    private int medalBank;

    /// <summary>The right code.</summary>
    private string? pravilKod;

    private OptInReport servisVxod;
    private RewardedAdSlot? advert;

    /// <summary>The usual view.</summary>
    public required SceneObject Cam1 { get; init; }

    /// <summary>The bank hall with its camera.</summary>
    public required SceneObject Cam2 { get; init; }

    /// <summary>The usual controls.</summary>
    public required SceneObject Canvas1 { get; init; }

    /// <summary>The bank's controls.</summary>
    public required SceneObject Canvas2 { get; init; }

    public required VaultClips Door { get; init; }

    /// <summary>The bank's menu, with the button that spends an attempt.</summary>
    public required SceneObject Menu { get; init; }

    /// <summary>Shows the attempts left.</summary>
    public required UiLabel Text { get; init; }

    /// <summary>Every place that lists what is in the vault.</summary>
    public required IReadOnlyList<VaultLabels> Contents { get; init; }

    /// <summary>The field that the code is typed into.</summary>
    public required UiTextInput TextKod { get; init; }

    /// <summary>Echoes the typed code.</summary>
    public required UiLabel Te { get; init; }

    public required SceneObject PanelInfo { get; init; }

    /// <summary>The code-entry panel.</summary>
    public required SceneObject PanelVVod { get; init; }

    /// <summary>The information button.</summary>
    public required SceneObject Info { get; init; }

    /// <summary>The open vault's panel, with the take button.</summary>
    public required SceneObject BankZabr { get; init; }

    /// <summary>The button that offers an attempt for an advert.</summary>
    public required SceneObject Kod1 { get; init; }

    /// <summary>Heard when no attempt is left.</summary>
    public required Sound NetPop { get; init; }

    /// <summary>The attempts left.</summary>
    private BalanceMirror<int> Kod => new(Store, Keys.Kod);

    /// <summary>The robberies so far.</summary>
    private BalanceMirror<int> ZalBank => new(Store, Goals.ZalBank.Count);

    public void OtkrBank()
    {
        Hide(Cam1, Canvas1);
        Show(Cam2, Canvas2, Info);
    }

    public void ZakrBank()
    {
        Hide(Cam2, Canvas2);
        Show(Info, Cam1, Canvas1);
    }

    public void OtkrInfo()
    {
        Hide(Menu, Info);
        Show(PanelInfo);
    }

    public void ZakrInfo()
    {
        Hide(PanelInfo);
        Show(Menu, Info);
    }

    /// <summary>Spends an attempt and opens the code entry.</summary>
    public void OtkrVod()
    {
        if (Kod.PricedPurchase(1))
        {
            TextKod.Clear();
            Show(PanelVVod);
            Hide(PanelInfo, Menu, Info);
        }
        else
        {
            Play(NetPop);
        }

        pravilKod = Draw(VaultCodeTable);
    }

    /// <summary>Checks the typed code.</summary>
    public void ProverkaKoda()
    {
        Hide(PanelVVod);
        if (TextKod.VedenKod.Text == pravilKod)
        {
            Door.Open();
            Show(BankZabr);
        }
        else
        {
            Door.Refuse();
            Show(Info, Menu);
        }
    }

    /// <summary>Takes what is in the vault.</summary>
    public void ZabratBank()
    {
        Zoloto.Add(zolotoBank);
        Point.Add(pointBank);
        Medal.Add(medalBank);
        ZalBank.Add(1);
        Hide(BankZabr);
        Show(Info, Menu);
    }

    /// <summary>Shows the advert that pays an attempt.</summary>
    public void PokazatReklamy() => advert?.Show();

    protected override void OnCreate()
    {
        servisVxod = ReadOptIn();
        (zolotoBank, pointBank, medalBank) = (Draw(VaultContentsTable).Gold, Draw(VaultContentsTable).Points, Draw(VaultContentsTable).Medals);
        foreach (var labels in Contents)
        {
            labels.ZolotoB.SetNumber(zolotoBank);
            labels.PointB.SetNumber(pointBank);
            labels.MedalBank.SetNumber(medalBank);
        }
    }

    protected override void OnBegin()
    {
        PolucBon();
        var attempts = Kod;
        advert = new(Context.AdNetwork, Settings.RewardedUnit, [Kod1], earned: () => attempts.Add(1));
    }

    protected override void OnFrame()
    {
        Te.Text = TextKod.VedenKod.Text;
        Text.SetNumber(Kod.Value);
        servisVxod.CompletionAchievement(Goals.ZalBank, ZalBank.Value);
    }

    /// <summary>Grants the daily attempt if it is due.</summary>
    private void PolucBon() => Kod.Add(DayOfMonthBonus.Claim(Store, DateKod, LocalNow) ? 1 : 0);

    private T Draw<T>(IReadOnlyList<T> table) => table[Rng.RangeInt(1, table.Count + 1) - 1];
}
