namespace Wobbleton.Scripts.Levels;

/// <summary>The flow of a traffic level: its fines, its finish, its advert, and the ways out of it.</summary>
public sealed class Manager : GameScript
{
    public const float StopFine = 2000, RedLightFine = 3500;

    /// <summary>How many of the later levels "continue" draws from.</summary>
    public const int LaterLevels = 8;

    /// <summary>Seconds from the finish until the scene freezes.</summary>
    private readonly FrameTimer timer = new(10);

    private RewardedAdSlot? advert;
    private bool freezing;
    private int povtor;

    /// <summary>The "/3" label.</summary>
    public required UiLabel Text { get; init; }

    /// <summary>The finish buttons.</summary>
    public required SceneObject Knopki { get; init; }

    /// <summary>The tap button.</summary>
    public required SceneObject Tap { get; init; }

    /// <summary>The pause button.</summary>
    public required SceneObject Payse { get; init; }

    public required SceneObject PanelPause { get; init; }
    public required SceneObject GameOver { get; init; }

    /// <summary>The home dialog.</summary>
    public required SceneObject Dom { get; init; }

    /// <summary>The violation panel.</summary>
    public required SceneObject Haruchen { get; init; }

    /// <summary>The stop-sign fine with its pay button.</summary>
    public required SceneObject KnopkaStop { get; init; }

    /// <summary>The red-light fine with its pay button.</summary>
    public required SceneObject KnopkaSvetofor { get; init; }

    /// <summary>The fireworks.</summary>
    public required SceneObject Salut { get; init; }

    /// <summary>Two things along the road that appear on request.</summary>
    public required IReadOnlyList<SceneObject> Korobki { get; init; }

    /// <summary>The loading panel.</summary>
    public required SceneObject PanelGruz { get; init; }

    /// <summary>The engine's sound.</summary>
    public required SoundSource Audio { get; init; }

    /// <summary>The sound of winning.</summary>
    public required Sound Vigr { get; init; }

    /// <summary>The sound of a refusal.</summary>
    public required Sound NetDeneg { get; init; }

    /// <summary>The advert's buttons: in the home dialog, in play, and on the game-over panel.</summary>
    public required IReadOnlyList<SceneObject> WatchButtons { get; init; }

    /// <summary>Whether the balance meets a fine.</summary>
    public bool CanPay(float fine) => Point.Value >= fine;

    /// <summary>Pays the stop-sign fine.</summary>
    public void OplataStop() => PayFine(StopFine);

    /// <summary>Pays the red-light fine.</summary>
    public void OplataSvetofor() => PayFine(RedLightFine);

    /// <summary>Closes the violation and gives the controls back. The level stays frozen until the next tap.</summary>
    public void LiftFine()
    {
        Hide(Haruchen, KnopkaStop, KnopkaSvetofor);
        Show(Tap, Payse);
        Audio.Play();
    }

    /// <summary>Finishes the level.</summary>
    public void Prochel()
    {
        Play(Vigr);
        Show(Knopki, Salut);
        Hide(Tap, Payse);
        Audio.Stop();
        Context.UnlockAndStore(Store, SceneLoader.ActiveIndex);
        freezing = true;
    }

    /// <summary>Continues with the next level, or one of the later ones.</summary>
    public void Upravlenie() => LoadingSceneSwitch(PanelGruz, Context.LevelToContinue(Rng, LaterLevels));

    /// <summary>Plays a level again.</summary>
    public void Povtor(int level) => LoadingSceneSwitch(PanelGruz, SceneNames.Level(level));

    /// <summary>Goes to the hub.</summary>
    public void Scene0() => LoadingSceneSwitch(PanelGruz, SceneNames.Hub);

    /// <summary>Opens the home dialog.</summary>
    public void VMenu()
    {
        Dom.Show();
        Hide(Knopki, GameOver, PanelPause, Tap, Haruchen);
    }

    /// <summary>Counts one up on the "/3" label.</summary>
    public void PovtorRaz() => Text.SetNumber(++povtor, "/3");

    /// <summary>Freezes the level.</summary>
    public void Stope() => Clock.TimeScale = 0;

    /// <summary>Shows one of the <see cref="Korobki"/>.</summary>
    public void KorodkiAkt(int index) => Korobki[index].Show();

    /// <summary>Shows the advert.</summary>
    public void PokazatReclamy() => advert?.Show();

    /// <summary>Shows the advert and goes to the hub behind it.</summary>
    public void PokazatReklamyDom()
    {
        PokazatReclamy();
        Scene0();
    }

    protected override void OnBegin()
    {
        advert = new(Context.AdNetwork, Settings.RewardedUnit, WatchButtons, earned: () => Point.Add(RewardedAdSlot.PointsReward));
        Context.LoadUnlocked(Store);
    }

    protected override void OnFrame()
    {
        if (!freezing || !timer.RunsOut(Clock.FrameDelta))
            return;
        freezing = false;
        Stope();
    }

    private void PayFine(float fine)
    {
        if (Point.PricedPurchase(fine))
            LiftFine();
        else
            Play(NetDeneg);
    }
}
