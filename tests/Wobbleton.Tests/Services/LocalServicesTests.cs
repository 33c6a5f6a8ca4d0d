/*
 * Checks the game's dealings with scores, links and adverts on a headless machine that records the
 * files written and links opened. The tests go through the game's own buttons where it has them
 * and call the service or browser directly where it doesn't.
 */
using Wobbleton.Services.GameService;

namespace Wobbleton.Tests.Services;

public class LocalServicesTests
{
    private static LocalGameService ServiceOf(Player game) => game.Game.Overlay.All<LocalGameService>()[0];

    [Fact]
    public void TheGameServiceDropsReportsUntilThePlayerAgreesAndThenKeepsTheBestAcrossRestarts()
    {
        var game = Headless.Start(new Setup { IsFirstLaunch = true });
        // This score is higher than the later ones, so had it been held back and sent after "Yes",
        // the board would show 900 and not 70.
        ServiceOf(game).ReportScore(900, ServiceIds.LeaderboardWobble);
        game.Wait(3);
        Assert.Empty(game.Machine.Files);

        game.Click("Yes");
        ServiceOf(game).ReportScore(70, ServiceIds.LeaderboardWobble);
        // The lower score comes last, to tell keeping the best from keeping the latest.
        ServiceOf(game).ReportScore(50, ServiceIds.LeaderboardWobble);
        game = game.Restart();
        game.Click("Game service", "Leaderboard");
        Assert.True(game.Shows("70"));
    }

    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("http://example.com/a", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    public void OnlySecureWebLinksAreOpened(string link, bool opened)
    {
        var game = Headless.Start();
        ((GameContext)game.Game.Context!).Browser.OpenUrl(link);
        // A refused link must leave the list of opened ones empty, and an accepted one adds a
        // single entry.
        Assert.Equal(opened, game.Machine.Opened.Count == 1);
    }

    [Fact]
    public void TheGamePlaysWithAnAdvertNetworkThatNeverAnswers()
    {
        var game = Headless.Start(new Setup { AdNetwork = new SilentNetwork() });
        game.Click("Game service", "Trailer", "Close", "Play");
        game.Mash("Tap", seconds: 3);
        // With no advert loaded, neither the reward offer nor the banner may show, and play must
        // go on.
        Assert.False(game.Shows("+1000") || game.Shows("Banner"));
        game.Click("Pause", "Home", "Go home");
        Assert.True(game.Shows("18"));
    }

    /// <summary>
    /// One object stands for the network and all its units, since none of them holds any state.
    /// </summary>
    private sealed class SilentNetwork : IAdNetwork, IRewardedAdUnit, IBannerAdUnit
    {
        /// <summary>
        /// The empty accessors accept handlers and drop them, so code waiting for an advert is
        /// never called back.
        /// </summary>
        public event Action? Loaded { add { } remove { } }
        public event Action? Closed { add { } remove { } }
        public event Action? Earned { add { } remove { } }

        public bool IsLoaded => false;

        public void Initialize(string appId) { }

        public IRewardedAdUnit CreateRewarded(string unit) => this;

        public IInterstitialAdUnit CreateInterstitial(string unit) => this;

        public IBannerAdUnit CreateBanner(string unit) => this;

        public void Load() { }

        public void Show() { }

        public void Destroy() { }
    }
}
