namespace Wobbleton.Engine;

/// <summary>One game from launch to exit: the frame loop and everything that outlives a scene.</summary>
public sealed class RunningGame
{
    private const float FixedStep = 1f / 50;

    private float unsteppedSeconds;

    public RunningGame(Platform platform, PreferenceStore store, Rng rng, IReadOnlyList<SceneRecipe> scenes)
    {
        (Platform, Store, Rng, SceneLoader) = (platform, store, rng, new(scenes));
        Input = new(this);
        Layout = new(this);
        Overlay = new(this, "", -1);
        Scene = new(this, "", -1);
    }

    /// <summary>Raised between two scenes, before the new one is built.</summary>
    public event Action? SceneEnded;

    public Platform Platform { get; }
    public PreferenceStore Store { get; }
    public Rng Rng { get; }
    public Clock Clock { get; } = new();
    public SceneLoader SceneLoader { get; }
    public InputQueue Input { get; }
    public ScreenLayout Layout { get; }
    public Scene Scene { get; private set; }

    /// <summary>An interface above every scene that survives loads. While a widget covers it whole, the game under it is held.</summary>
    public Scene Overlay { get; }

    /// <summary>What the game's own scripts share beyond the engine's services.</summary>
    public object? Context { get; set; }

    /// <summary>Whether the window is minimised.</summary>
    public bool IsAppPaused { get; private set; }

    public void Start(string scene)
    {
        SceneLoader.Load(scene);
        FinishFrame();
    }

    public void RunFrame(float seconds)
    {
        if (IsAppPaused)
            return;
        Clock.BeginFrame(seconds);
        Input.Dispatch();
        Overlay.Update(fixedSteps: 0);
        Clock.IsHeld = Layout.IsCovered;
        Scene.Update(TakeFixedSteps());
        Layout.Arrange();
        Platform.Audio.KeepPlaying((Overlay.LastActive<SoundSource>() != null ? Overlay : Scene).All<SoundSource>());
        Platform.Screen.Draw(this);
        Scene.Routines.FinishFrame(Clock);
        FinishFrame();
    }

    /// <summary>Call when the window is minimised or restored, and before it closes.</summary>
    public void SetAppPaused(bool paused)
    {
        if (paused == IsAppPaused)
            return;
        IsAppPaused = paused;
        Platform.Audio.KeepPlaying([]);
        Overlay.ForLiveScripts(script => script.OnAppPause(paused));
        Scene.ForLiveScripts(script => script.OnAppPause(paused));
        Store.Settle();
    }

    private int TakeFixedSteps()
    {
        unsteppedSeconds += Clock.FrameDelta;
        int steps = (int)(unsteppedSeconds / FixedStep);
        unsteppedSeconds -= steps * FixedStep;
        return steps;
    }

    private void FinishFrame()
    {
        Overlay.RemoveDestroyed();
        Scene.RemoveDestroyed();
        if (SceneLoader.IsLoading)
            SwitchScene();
        Store.Settle();
    }

    private void SwitchScene()
    {
        foreach (var script in Scene.All<SceneScript>().Where(script => script.Begun).ToList())
            script.OnLeave();
        Scene.World.Destroy();
        Scene.Ui.Destroy();
        SceneEnded?.Invoke();
        Scene = SceneLoader.BuildRequested(this);
        Scene.Wake();
        Layout.Arrange();
    }
}
