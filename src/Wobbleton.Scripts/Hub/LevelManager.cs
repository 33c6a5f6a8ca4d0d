namespace Wobbleton.Scripts.Hub;

/// <summary>The hub's way into the levels, and the prompt that asks a seasoned player for a rating.</summary>
public sealed class LevelManager : GameScript
{
    /// <summary>The answer to the rating prompt: 0 none, 1 closed, -1 rated.</summary>
    public static readonly Key<int> Ocenka = new("Ocenka");

    /// <summary>How many of the later levels "continue" draws from.</summary>
    private const int LaterLevels = 7;

    private const int Unanswered = 0, Closed = 1, Rated = -1;

    /// <summary>The loading panel.</summary>
    public required SceneObject PanelGruz { get; init; }

    /// <summary>The rating prompt.</summary>
    public required SceneObject Oceniti { get; init; }

    /// <summary>Continues the game.</summary>
    public void Upravlenie() => LoadingSceneSwitch(PanelGruz, Context.LevelToContinue(Rng, LaterLevels));

    /// <summary>Closes the rating prompt.</summary>
    public void ZakrOcenit()
    {
        Oceniti.Hide();
        if (Store.Get(Ocenka) != Rated)
            Store.Set(Ocenka, Closed);
    }

    /// <summary>Goes to the store page to rate the game.</summary>
    public void PerexodvMagazin()
    {
        Context.Browser.OpenUrl(Settings.StorePageLink);
        Store.Set(Ocenka, Rated);
    }

    protected override void OnBegin()
    {
        Context.LoadUnlocked(Store);
        Oceniti.Shown = Owner.Children.Count > 0 && (Context.CountUnlockedLevel, Store.Get(Ocenka)) is ( > 5, Unanswered) or ( > 15, Closed);
    }
}
