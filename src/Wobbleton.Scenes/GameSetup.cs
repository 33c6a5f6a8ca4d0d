/*
 * Creates the running game, then starts its local services in the game's overlay and gathers them
 * into the context. The game has to come first, because the services run inside it.
 */
using Wobbleton.Services;
using Wobbleton.Services.Adverts;
using Wobbleton.Services.GameService;

namespace Wobbleton.Scenes;

/// <summary>Puts the game together on a platform.</summary>
public static class GameSetup
{
    /// <param name="adNetwork">Stands in for the local advert network.</param>
    public static RunningGame Create(Platform platform, PreferenceStore store, Rng rng, IAdNetwork? adNetwork = null)
    {
        var game = new RunningGame(platform, store, rng, SceneList.All);
        var houseAdverts = game.Overlay.Run(new LocalAdNetwork());
        // Clears the local network's banners whenever a scene ends, so that none is carried into
        // the next.
        game.SceneEnded += houseAdverts.DropBanners;
        game.Context = new GameContext
        {
            AdNetwork = adNetwork ?? houseAdverts,
            GameServices = game.Overlay.Run(new LocalGameService()),
            ShareSheet = game.Overlay.Run(new LocalShareSheet()),
            Browser = new SystemBrowser(platform.Shell, platform.Log),
        };
        return game;
    }
}
