namespace Wobbleton.Scripts.Levels;

/// <summary>The trial's hints and its two buttons.</summary>
public sealed class TrigerMgnovenn : GameScript
{
    /// <summary>The clips of the two hints and the two buttons.</summary>
    public static readonly IReadOnlyList<string> Clips = ["Podscazki1", "Podscazki2", "AnimKnop", "AnimKnop"];

    public required IReadOnlyList<ClipPlayer> Anim { get; init; }

    /// <summary>The loading panel.</summary>
    public required SceneObject PanelGruz { get; init; }

    /// <summary>Opens the game's store page.</summary>
    public void OtkrMagazin() => Context.Browser.OpenUrl(Settings.StorePageLink);

    /// <summary>Starts the trial over.</summary>
    public void Perezagruzka() => LoadingSceneSwitch(PanelGruz, SceneNames.Trial);

    protected override void OnBegin()
    {
        Clock.TimeScale = 1;
        foreach (var (player, clip) in Anim.Zip(Clips))
            player.Play(clip);
    }
}
