namespace Wobbleton.Scripts.Hub;

/// <summary>Photographs the screen as it is and hands the picture to the share sheet with an invitation.</summary>
public sealed class Share : GameScript
{
    private const string Subject = "Wobbleton";

    private static readonly string[] Messages =
    [
        "See what I've achieved in Wobbleton",
        "Hi buddy, look what a cool toy Wobbleton",
        "Waiting for you in the coolest game Wobbleton",
        "Look, bro, what a game Wobbleton",
    ];

    /// <summary>Tells the player that the picture could not be written.</summary>
    public required SceneObject FailurePanel { get; init; }

    /// <summary>Shares a screenshot.</summary>
    public void Schre() => StartRoutine(TakeSSAndShare());

    private IEnumerable<Wait> TakeSSAndShare()
    {
        yield return Wait.EndOfFrame;
        var platform = Game.Platform;
        string path = Path.Join(platform.Folders.Cache, "shared img.png");
        if (ScreenCapture.TryWrite(platform, path, platform.Screen.Read()))
            Context.ShareSheet.Share(path, Subject, $"{Messages[Rng.RangeInt(1, 5) - 1]} {Settings.StorePageLink}");
        else
            FailurePanel.Show();
    }
}
