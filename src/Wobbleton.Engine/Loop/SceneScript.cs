namespace Wobbleton.Engine;

/// <summary>A game rule attached to a scene object. The frame loop calls its hooks while that object is shown.</summary>
public abstract class SceneScript : Component
{
    internal bool Created { get; set; }
    internal bool Begun { get; set; }
    internal bool IsLive => Begun && IsActive;

    protected PreferenceStore Store => Game.Store;
    protected Clock Clock => Game.Clock;
    protected Rng Rng => Game.Rng;
    protected ILog Log => Game.Platform.Log;
    protected Keyboard Keyboard => Game.Input.Keyboard;
    protected SceneLoader SceneLoader => Game.SceneLoader;
    protected DateTime LocalNow => Game.Platform.Time.GetLocalNow().DateTime;

    public override string ToString() => $"{Owner.Name} ({GetType().Name})";

    /// <summary>Called once, before any script that came into view with this one begins.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Called once, before the first frame.</summary>
    protected internal virtual void OnBegin() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Called 50 times a second of game time.</summary>
    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnZoneEnter(Contact other) { }

    protected internal virtual void OnZoneExit(Contact other) { }

    /// <summary>This object's solid collider has begun to touch another solid one.</summary>
    protected internal virtual void OnHit(Contact other) { }

    /// <summary>The player clicked this object's <see cref="TapArea"/>.</summary>
    protected internal virtual void OnTapped() { }

    /// <summary>The window was minimised or is about to close (true), or was restored (false).</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    /// <summary>The scene is about to be replaced. Also called on a script that has since been hidden.</summary>
    protected internal virtual void OnLeave() { }

    protected static void Show(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var each in objects)
            each.Show();
    }

    protected static void Hide(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var each in objects)
            each.Hide();
    }

    protected void Play(Sound sound) => Game.Platform.Audio.PlayOneShot(sound);

    /// <summary>Plays an effect at a point of the world. It removes itself.</summary>
    protected void Spawn(Effect effect, Xyz at, Xyz angles = default) => effect.Spawn(Owner.Scene!, at, angles);

    /// <summary>Runs a routine up to its first wait now, and the rest over later frames, even if this object is hidden.</summary>
    protected void StartRoutine(IEnumerable<Wait> routine) => Owner.Scene!.Routines.Start(this, routine);

    protected void StopRoutines() => Owner.Scene!.Routines.StopAll(this);

    /// <summary>Calls <paramref name="call"/> after a delay and then once every period, in seconds of game time.</summary>
    protected void Repeat(Action call, float delay, float period) => Owner.Scene!.Scheduler.Repeat(this, call, delay, period);
}
