/*
 * Plays the trial from its upgrades through the race to a restart, and checks that its points
 * start afresh and the saved game is untouched.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Scripts.Levels;

namespace Wobbleton.Tests.Scenes;

public class TrialTests
{
    [Fact]
    public void TheTrialSpendsItsOwnPointsStoresNothingAndOnlyRestartsItself()
    {
        var game = Headless.Start(SceneNames.Trial);
        // An unchanged version at the end shows that neither the upgrades nor the race wrote to
        // the store.
        long version = game.Store.Version;
        Assert.True(game.Shows("2000") && game.Shows("40"));
        game.Click(Enumerable.Repeat("Top speed", 11));
        Assert.True(game.Shows("140") && game.Heard(Sounds.Refuse));

        game.Click("Race the van", "Get the game");
        game.Mash("Tap", until: () => !game.Shows("Tap"));
        Assert.True(game.Script<TrialPathMover>().Distance > 0 && game.Heard(Sounds.Win));
        game.Click("Restart");
        Assert.True(game.SceneName == SceneNames.Trial && game.Shows("2000"));
        Assert.Equal((version, 1), (game.Store.Version, game.Machine.Opened.Count));
    }
}
