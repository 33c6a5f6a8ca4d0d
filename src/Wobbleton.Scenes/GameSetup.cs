namespace Wobbleton.Scenes;

/// <summary>Puts the game together on a platform.</summary>
public static class GameSetup
{
    public static RunningGame Create(Platform platform, PreferenceStore store, Rng rng) => new(platform, store, rng, []);
}
