namespace Wobbleton.Scripts.Hub;

/// <summary>The play clock: the game time since the scene began, on the label that it is attached to.</summary>
public sealed class GameTime : GameScript
{
    private const int SecondsInDay = 24 * 60 * 60;

    /// <summary>The next second to show.</summary>
    private int sec;

    private UiLabel TextTime => (UiLabel)Owner;

    /// <summary>Stops the scene's newest clock.</summary>
    public static void StopTime(Scene scene) => scene.All<GameTime>()[^1].StopInst();

    /// <summary>Starts the scene's newest clock.</summary>
    public static void StartTime(Scene scene) => scene.All<GameTime>()[^1].StartInst();

    /// <summary>Stops the clock and sets it back.</summary>
    public void StopInst()
    {
        StopRoutines();
        (sec, TextTime.Text) = (0, "00:00:00");
    }

    /// <summary>Adds one more tick a second.</summary>
    public void StartInst() => StartRoutine(RepeatingFunction());

    protected override void OnCreate() => StartInst();

    private IEnumerable<Wait> RepeatingFunction()
    {
        while (true)
        {
            TimeCount();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>One tick.</summary>
    private void TimeCount()
    {
        TextTime.Text = $"{sec / 3600:00}:{sec / 60 % 60:00}:{sec % 60:00}";
        sec = (sec + 1) % SecondsInDay;
    }
}
