namespace Wobbleton.Scripts.Common;

/// <summary>The base of every rule of the game: a scene script with the balances and the outside services at hand.</summary>
public abstract class GameScript : SceneScript
{
    private bool leaving;

    protected GameContext Context => (GameContext)Game.Context!;
    protected BalanceMirror<float> Point => new(Store, Keys.MyPoint);
    protected BalanceMirror<int> Medal => new(Store, Keys.Medal);

    /// <summary>The gold balance.</summary>
    protected BalanceMirror<float> Zoloto => new(Store, Keys.Zoloto);

    /// <summary>Reads the player's answer to the game-service question. Keep the result: a later answer counts from the next scene.</summary>
    protected OptInReport ReadOptIn() => new(Context.GameServices, Store.Get(Keys.ServisVxod) == 1);

    /// <summary>Leaves for another scene once the loading panel has been seen.</summary>
    protected void LoadingSceneSwitch(SceneObject panelGruz, string scene) => LoadingSceneSwitch(panelGruz, () => SceneLoader.Load(scene));

    /// <inheritdoc cref="LoadingSceneSwitch(SceneObject, string)"/>
    protected void LoadingSceneSwitch(SceneObject panelGruz, Action loader)
    {
        if (!leaving)
            Repeat(loader, delay: 0, period: 5);
        leaving = true;
        panelGruz.Show();
    }

    /// <summary>Pauses or resumes: stops the clock and swaps the pause button for the pause panel, or the reverse.</summary>
    protected void PauseToggle(bool paused, SceneObject button, SceneObject panel)
    {
        Clock.TimeScale = paused ? 0 : 1;
        (button.Shown, panel.Shown) = (!paused, paused);
    }

    /// <summary>Adds one tap to the whole game's total and returns the total.</summary>
    protected int TapCounter()
    {
        var wobble = new BalanceMirror<int>(Store, Keys.Wobble);
        wobble.Add(1);
        return wobble.Value;
    }
}
