namespace Wobbleton.Scripts.Garage;

/// <summary>
/// A race's finish zone and its menu: places and medals, the pause, the two layouts and the unpaid ways out.
/// Each list of interface objects holds the horizontal layout's and then the vertical one's.
/// </summary>
public sealed class MenuRese : GameScript
{
    public const string PlayerTag = "Player", RivalTag = "Bot", MedalClip = "MedalAnim";
    public const int Cars = 5;

    private const int MedalPlaces = 3;

    private IBannerAdUnit? banner;
    private IInterstitialAdUnit? interstitial;

    /// <summary>How many cars have arrived.</summary>
    private int mesto;

    /// <summary>The player's place, or 0 before the line.</summary>
    public int MestoIgrok { get; private set; }

    public int MedalsWon => MestoIgrok is >= 1 and <= MedalPlaces ? MedalPlaces + 1 - MestoIgrok : 0;

    public required IReadOnlyList<UiLabel> PlaceText { get; init; }
    public required IReadOnlyList<UiLabel> MedalText { get; init; }

    /// <summary>The medal shown to a winner.</summary>
    public required SceneObject MedalOb { get; init; }

    public required ClipPlayer MedalAnim { get; init; }

    /// <summary>The sound of first place.</summary>
    public required Sound Pobeda { get; init; }

    /// <summary>The camera and the interface of each layout.</summary>
    public required (IReadOnlyList<SceneObject> Horizontal, IReadOnlyList<SceneObject> Vertical) Camperex { get; init; }

    public required IReadOnlyList<SceneObject> PanelPause { get; init; }
    public required IReadOnlyList<SceneObject> BattonPause { get; init; }

    /// <summary>The loading panel, which covers either layout.</summary>
    public required SceneObject PanelGruz { get; init; }

    /// <summary>What lights up at the finish.</summary>
    public required SceneObject Fin { get; init; }

    public void FinAkt() => Show(Fin);

    /// <summary>Awards the player's place.</summary>
    public void Finich()
    {
        if (MedalsWon > 0)
        {
            Show(MedalOb);
            MedalAnim.Play(MedalClip);
        }

        if (MestoIgrok == 1)
            Play(Pobeda);
        Medal.Add(MedalsWon);
        foreach (var label in PlaceText)
            label.Text = $"{MestoIgrok}/{Cars}";
    }

    /// <summary>Pauses the horizontal layout.</summary>
    public void PauseNorm() => PauseToggle(true, BattonPause[0], PanelPause[0]);

    /// <summary>Resumes the horizontal layout.</summary>
    public void ProdolNorm() => PauseToggle(false, BattonPause[0], PanelPause[0]);

    /// <summary>Pauses the vertical layout.</summary>
    public void PausePerev() => PauseToggle(true, BattonPause[1], PanelPause[1]);

    /// <summary>Resumes the vertical layout.</summary>
    public void ProdolParev() => PauseToggle(false, BattonPause[1], PanelPause[1]);

    /// <summary>Switches to the horizontal layout.</summary>
    public void Gorizont()
    {
        Camperex.Horizontal.SetShown(true);
        Camperex.Vertical.SetShown(false);
        RequestBanner();
    }

    /// <summary>Switches to the vertical layout, which has an interstitial in place of the banner.</summary>
    public void Vertikal()
    {
        Camperex.Vertical.SetShown(true);
        Camperex.Horizontal.SetShown(false);
        banner?.Destroy();
        if (interstitial is not { IsLoaded: true })
            return;
        interstitial.Closed += Requestinterstitial;
        interstitial.Show();
    }

    /// <summary>Leaves for the garage.</summary>
    public void Menu() => Leave(ZagruzkaGoraz);

    /// <summary>Starts a race afresh, by its number from 1.</summary>
    public void Perez(int race) => Leave(() => ZagruzkaUr(race));

    protected override void OnBegin()
    {
        RequestBanner();
        Requestinterstitial();
    }

    protected override void OnZoneEnter(Contact other)
    {
        if (other.Tag is RivalTag or PlayerTag)
            mesto++;
        if (other.Tag == PlayerTag)
            MestoIgrok = mesto;
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < MedalText.Count; i++)
            MedalText[i].SetNumber(Medal.Value);
    }

    private void RequestBanner() => banner = Context.AdNetwork.RequestBanner();

    private void Requestinterstitial()
    {
        interstitial = Context.AdNetwork.CreateInterstitial(Settings.InterstitialUnit);
        interstitial.Load();
    }

    private void Leave(Action loader)
    {
        LoadingSceneSwitch(PanelGruz, loader);
        banner?.Destroy();
    }

    /// <summary>Loads the garage.</summary>
    private void ZagruzkaGoraz() => SceneLoader.Load(SceneNames.Garage);

    /// <summary>Loads a race.</summary>
    private void ZagruzkaUr(int race) => SceneLoader.Load(SceneNames.Races[race - 1]);
}
