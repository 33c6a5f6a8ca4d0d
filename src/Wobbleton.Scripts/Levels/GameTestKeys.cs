namespace Wobbleton.Scripts.Levels;

/// <summary>The keyboard's test keys in a numbered level: E wins it, for this run only, and Q loses it.</summary>
public sealed class GameTestKeys : GameScript
{
    protected override void OnFrame()
    {
        if (Keyboard.PressedThisFrame(KeyCode.E))
        {
            Context.Unlock(SceneLoader.ActiveIndex);
            End("YOU WIN!!!");
        }

        if (Keyboard.PressedThisFrame(KeyCode.Q))
            End("YOU LOSE :(");
    }

    private void End(string verdict)
    {
        Log.Info(verdict);
        SceneLoader.LoadIndex(0);
    }
}
