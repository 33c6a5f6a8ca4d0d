namespace Wobbleton.Scripts.Hub;

/// <summary>Asks whether the player wants the game service, signs in if so, and opens the service's screens.</summary>
public sealed class SCSServis : GameScript
{
    private const int Yes = 1, No = -1, NotAsked = 0;

    /// <summary>The question's panel.</summary>
    public required SceneObject PanelServisVxod { get; init; }

    /// <summary>Animates the question.</summary>
    public required ClipPlayer Podskazka { get; init; }

    /// <summary>The achievements button and the leaderboard button.</summary>
    public required IReadOnlyList<SceneObject> Servis { get; init; }

    /// <summary>The player agrees.</summary>
    public void ServisVxodDA()
    {
        Answer(Yes);
        Vxod();
    }

    /// <summary>The player declines, and is never asked again.</summary>
    public void ServisVxodNET() => Answer(No);

    /// <summary>Opens the achievements.</summary>
    public void OtkritOcivki() => Context.GameServices.ShowAchievements();

    /// <summary>Opens the leaderboard of taps.</summary>
    public void OtkritLiderBord() => Context.GameServices.ShowLeaderboard(ServiceIds.LeaderboardWobble);

    protected override void OnBegin()
    {
        switch (Store.Get(Keys.ServisVxod))
        {
            case Yes:
                Vxod();
                Servis.SetShown(true);
                break;
            case NotAsked:
                PanelServisVxod.Show();
                Podskazka.Play("PanelServisVxod");
                break;
        }
    }

    private void Answer(int answer)
    {
        PanelServisVxod.Hide();
        Store.Set(Keys.ServisVxod, answer);
    }

    /// <summary>Activates the service and signs in.</summary>
    private void Vxod()
    {
        Context.GameServices.Activate();
        Context.GameServices.SignIn();
    }
}
