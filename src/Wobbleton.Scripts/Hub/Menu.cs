namespace Wobbleton.Scripts.Hub;

/// <summary>The hub's main script: starts the scene, shows the points, and leaves for the scenes behind its doors.</summary>
public sealed partial class Menu : GameScript
{
    /// <summary>How often the first-launch hint has been shown.</summary>
    public static readonly Key<int> PodskazkaPokaz = new("PodskazkaPokaz");

    private const int FirstDayHour = 8, LastDayHour = 21;

    private IBannerAdUnit? banner;

    /// <summary>The first-launch hint's panel.</summary>
    public required SceneObject PodskazkaPanel { get; init; }

    /// <summary>Animates the first-launch hint.</summary>
    public required ClipPlayer Podskazka { get; init; }

    public required IReadOnlyList<ClipPlayer> MainButtonPulses { get; init; }

    /// <summary>The points label.</summary>
    public required UiLabel Text { get; init; }

    /// <summary>The day lights.</summary>
    public required IReadOnlyList<SceneObject> Svet { get; init; }

    /// <summary>The loading panel.</summary>
    public required SceneObject PanelGruz { get; init; }

    /// <summary>Leaves for the doll roulette.</summary>
    public void KolLudi() => LoadingSceneSwitch(PanelGruz, SceneNames.Dolls);

    /// <summary>Leaves for the weapon roulette.</summary>
    public void KolOruj() => LoadingSceneSwitch(PanelGruz, SceneNames.Weapons);

    /// <summary>Leaves for the hall of fame.</summary>
    public void OtkrZalSlavi() => LoadingSceneSwitch(PanelGruz, SceneNames.HallOfFame);

    /// <summary>Leaves for the race-car garage.</summary>
    public void OtkrTarantasGarag()
    {
        LoadingSceneSwitch(PanelGruz, SceneNames.Garage);
        banner?.Destroy();
    }

    public void OtkrChat() => Context.Browser.OpenUrl(Settings.GroupChatLink);

    protected override void OnBegin()
    {
        ShowHintOnce();
        Clock.TimeScale = 1;
        foreach (var pulse in MainButtonPulses)
            pulse.Play("Batton");
        banner = Context.AdNetwork.RequestBanner();
        Svet.SetShown(LocalNow.Hour is >= FirstDayHour and <= LastDayHour);
    }

    protected override void OnFrame() => Text.SetThousands(Point.Value);

    private void ShowHintOnce()
    {
        if (Store.Get(PodskazkaPokaz) >= 1)
        {
            PodskazkaPanel.Hide();
            return;
        }

        Podskazka.Play("PodskazkaMenu");
        Store.Set(PodskazkaPokaz, 1);
    }
}
