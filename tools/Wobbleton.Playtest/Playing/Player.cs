using Wobbleton.Scenes;
using Wobbleton.Scripts.Hub;

namespace Wobbleton.Playtest;

/// <summary>A scripted player. It works the real scenes through the real input queue, and can only click what a person could.</summary>
public sealed class Player
{
    private readonly Setup setup;

    public Player(Setup setup, IScreen screen) : this(setup, screen, new(setup.Now), NewSave(setup))
    {
    }

    private Player(Setup setup, IScreen screen, PretendMachine machine, PreferenceStore store)
    {
        (this.setup, Machine, FrameSeconds) = (setup, machine, 1 / setup.FramesPerSecond);
        setup.Machine?.Invoke(machine);
        Game = GameSetup.Create(machine.WithScreen(screen), store, setup.Rng ?? new(setup.Seed), setup.AdNetwork);
        Game.Start(setup.Scene);
        Step();
    }

    public RunningGame Game { get; }
    public PretendMachine Machine { get; }
    public PreferenceStore Store => Game.Store;
    public string SceneName => Game.Scene.Name;
    public float FrameSeconds { get; set; }

    /// <summary>Every widget on screen, the overlay's included.</summary>
    public IEnumerable<Widget> Widgets => Shown(Game.Scene.Ui).Concat(Shown(Game.Overlay.Ui));

    /// <summary>The buttons that a click would work right now.</summary>
    public IEnumerable<UiButton> Buttons => Widgets.OfType<UiButton>().Where(CanClick);

    /// <summary>Closes the game and starts it again on the same machine and save.</summary>
    public Player Restart(TimeSpan away = default)
    {
        Game.SetAppPaused(true);
        Machine.LocalNow += away;
        return new(setup with { Scene = SceneNames.Hub, Machine = null }, Game.Platform.Screen, Machine, new(Store.TakeSnapshot()));
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Machine.LocalNow += TimeSpan.FromSeconds(FrameSeconds);
            Game.RunFrame(FrameSeconds);
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> done, double atMostSeconds = 120)
    {
        for (double waited = 0; !done(); waited += FrameSeconds)
        {
            if (waited > atMostSeconds)
                throw Stuck($"Waited {atMostSeconds} s in vain.");
            Step();
        }
    }

    /// <summary>Clicks buttons by name, one after another, giving each two frames, and a scene that it loads its first frame.</summary>
    public void Click(params IEnumerable<string> names)
    {
        foreach (string name in names)
        {
            var scene = Game.Scene;
            var button = Button(name);

            // Like a person, it waits until a button that has just appeared takes clicks.
            WaitUntil(() => button.TakesPress || !CanClick(button), UiButton.SettleSeconds + 1);
            ClickAt(button.Bounds.Centre);
            Step(2);
            if (Game.Scene != scene)
                Step();
        }
    }

    /// <summary>Queues a click at a point of the layout, for the next frame, made at its start or some seconds into it.</summary>
    public void ClickAt(Vector2 point, float? secondsIntoFrame = null)
    {
        Game.Input.Post(new(InputKind.Press, point * Game.Layout.Scale, SecondsIntoFrame: secondsIntoFrame));
        Game.Input.Post(new(InputKind.Release, point * Game.Layout.Scale, SecondsIntoFrame: secondsIntoFrame));
    }

    /// <summary>
    /// Clicks a button at a steady beat until something has happened, each click at its moment within the frame it falls in,
    /// as a person's would be. While the button is gone it just waits.
    /// </summary>
    public void Mash(string name, Func<bool> until, double perSecond = 6, double atMostSeconds = 240)
    {
        double due = Game.Clock.RealTime;
        WaitUntil(() =>
        {
            if (until())
                return true;
            for (double frameStart = Game.Clock.RealTime; due < frameStart + FrameSeconds - 1e-6; due += 1 / perSecond)
                if (Find(name) is { } button)
                    ClickAt(button.Bounds.Centre, (float)Math.Max(0, due - frameStart));
            return false;
        }, atMostSeconds);
    }

    public void Mash(string name, double seconds, double perSecond = 6)
    {
        double end = Game.Clock.RealTime + seconds;
        Mash(name, () => Game.Clock.RealTime >= end - 1e-4, perSecond, seconds + 1);
    }

    public void Press(KeyCode key)
    {
        Game.Input.Post(new(InputKind.Key, Key: key));
        Step();
    }

    public void Type(string text)
    {
        Game.Input.Post(new(InputKind.Text, Text: text));
        Step();
    }

    /// <summary>Whether a widget of this name, or a label with this text, is on screen. Case does not matter.</summary>
    public bool Shows(string nameOrText) => Widgets.Any(widget => Is(widget.Name, nameOrText) || widget is UiLabel label && Is(label.Text, nameOrText));

    public bool CanClick(string name) => Find(name) != null;

    public UiButton Button(string name) => Find(name) ?? throw Stuck($"There is no button \"{name}\" to click.");

    /// <summary>The scene's first script or other component of a kind.</summary>
    public T Script<T>() where T : Component => Game.Scene.All<T>()[0];

    public bool Heard(Sound sound) => Machine.SoundsPlayed.Contains(sound);

    private static PreferenceStore NewSave(Setup setup)
    {
        var store = new PreferenceStore();
        if (!setup.IsFirstLaunch)
        {
            store.Set(Menu.PodskazkaPokaz, 1);
            store.Set(Keys.ServisVxod, -1);
        }

        setup.Save?.Invoke(store);
        return store;
    }

    private static IEnumerable<Widget> Shown(Widget widget) => widget.Shown && !widget.IsBuried ? widget.Children.SelectMany(child => Shown((Widget)child)).Prepend(widget) : [];

    private static bool Is(string text, string wanted) => text.Equals(wanted, StringComparison.OrdinalIgnoreCase);

    private UiButton? Find(string name) => Widgets.OfType<UiButton>().FirstOrDefault(button => Is(button.Name, name) && CanClick(button));

    private bool CanClick(UiButton button) => button.Interactable && Game.Input.WidgetAt(button.Bounds.Centre * Game.Layout.Scale) == button;

    private InvalidOperationException Stuck(string problem) =>
        new($"{problem} Scene \"{SceneName}\" offers: {string.Join(", ", Buttons.Select(button => button.Name))}.");
}
