namespace Wobbleton.Scripts.Levels.Gallery;

/// <summary>Ends a gallery once, when its last target has been counted or its time is up, and offers the ways out.</summary>
public sealed class GalleryRound : GameScript
{
    private float played;
    private bool isOver;

    public required Pistoletaktiv Gallery { get; init; }
    public required float Seconds { get; init; }
    public required UiLabel SecondsLeft { get; init; }

    /// <summary>The fire buttons, which go at the end.</summary>
    public required SceneObject Controls { get; init; }

    /// <summary>The loading panel.</summary>
    public required SceneObject PanelGruz { get; init; }

    public void Replay() => LoadingSceneSwitch(PanelGruz, SceneNames.Level(SceneLoader.ActiveIndex));

    public void Continue() => LoadingSceneSwitch(PanelGruz, Context.LevelToContinue(Rng, Manager.LaterLevels));

    public void GoHome() => LoadingSceneSwitch(PanelGruz, SceneNames.Hub);

    protected override void OnBegin() => Context.LoadUnlocked(Store);

    protected override void OnFrame()
    {
        if (isOver)
            return;
        played += Clock.FrameDelta;
        SecondsLeft.SetNumber((int)MathF.Ceiling(Math.Max(0, Seconds - played)));

        // The last bullet loses the level by itself.
        bool hasBullets = Gallery.Patron > 0;

        // A shot fired in time may still land, or the lose panel could end up showing a full count.
        bool timeIsUp = played >= Seconds;
        isOver = !hasBullets || Gallery.SlomanOB == Gallery.NadoSlomay || (timeIsUp && Owner.Scene!.All<Bullet>().Count == 0);
        Controls.Shown = !isOver && !timeIsUp;
        if (isOver && hasBullets)
            Gallery.Zakonchil();
    }
}
