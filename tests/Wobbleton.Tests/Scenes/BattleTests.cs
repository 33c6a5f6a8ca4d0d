using Wobbleton.Art.Arena;
using Wobbleton.Art.Audio;
using Wobbleton.Scripts.Characters.Battle;

namespace Wobbleton.Tests.Scenes;

public class BattleTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private static Player Start(float points, int level = 0, float amount = 0, int seed = 1) => Headless.Start(new Setup
    {
        Scene = SceneNames.Battle,
        Seed = seed,
        Save = save =>
        {
            save.Set(Keys.MyPoint, points);
            save.Set(BattleRules.Progress.Level, level);
            save.Set(BattleRules.Progress.Amount, amount);
        },
    });

    private static void Decide(Player game, params BattleSide[] winners)
    {
        foreach (var winner in winners)
            game.Store.Set(winner.Pobeda, 1);
        game.Store.Set(BattleRules.Vikl, 1);
        game.Wait(4);
    }

    [Fact]
    public void FiveHundredBattlesAreFairShortAndStayInTheRing()
    {
        var battles = Enumerable.Range(1, 500).AsParallel().Select(seed =>
        {
            var game = Start(2000, seed: seed);
            double seconds = game.WatchBattle("Blue", atMostSeconds: 180);
            Assert.All(game.Game.Scene.All<PolesosDrive>(), robot =>
                Assert.True(Math.Abs(robot.Node.Position.X) < LivingRoom.RingWidth / 2 && Math.Abs(robot.Node.Position.Z) < LivingRoom.RingDepth / 2));
            return (Seconds: seconds, Blue: game.Shows("Blue wins!"), Red: game.Shows("Red wins!"));
        }).OrderBy(battle => battle.Seconds).ToList();

        var (blue, red) = (battles.Count(battle => battle.Blue), battles.Count(battle => battle.Red));
        output.WriteLine($"Blue won {blue} and red {red}; the median took {battles[250].Seconds:0.0} s and the longest {battles[^1].Seconds:0.0} s.");
        Assert.InRange(blue, 225, 275);
        Assert.InRange(red, 225, 275);
        Assert.InRange(battles[250].Seconds, 5, 30);
    }

    [Theory]
    [InlineData(0, 0, 2000, 1, 0, false)]
    [InlineData(2, .5, 2100, 3, 1 / 3.0, false)]
    [InlineData(4, .9, 2300, 5, .525, false)]
    [InlineData(5, 0, 2400, 5, 1 / 1.8, true)]
    [InlineData(41, 0, 6000, 41, 1 / 9.0, true)]
    [InlineData(42, 0, 7000, 42, .1, true)]
    public void AWonBetPaysOnceByTheLevel(int level, float amount, float reward, int levelAfter, double amountAfter, bool bonus)
    {
        var game = Start(2000, level, amount);
        game.Click("Red");
        Assert.Equal(0, game.Store.Get(Keys.MyPoint));
        Decide(game, BattleSide.Krasa);

        Assert.Equal((reward, levelAfter, bonus), (game.Store.Get(Keys.MyPoint), game.Store.Get(BattleRules.Progress.Level), game.Shows("Pick a bonus")));
        Assert.Equal(amountAfter, game.Store.Get(BattleRules.Progress.Amount), 1e-4);
    }

    [Theory]
    [InlineData("Doll spin", "POP")]
    [InlineData("Weapon spin", "ORU")]
    [InlineData("Vault try", "Kod")]
    public void ADrawIsWonOnceAndGrantsOneBonus(string choice, string key)
    {
        var game = Start(2000, level: 5);
        game.Click("Red");
        Decide(game, BattleSide.Sini, BattleSide.Krasa);
        game.Click(choice);
        Assert.Equal((2400, 1), (game.Store.Get(Keys.MyPoint), game.Store.Get(new Key<int>(key))));
        Assert.True(game.Shows("Blue wins!") && game.Shows("Red wins!") && !game.CanClick(choice));
    }

    [Fact]
    public void ALostBetPaysNothingAndTheNextIsRefusedUntilAnAdvertPays()
    {
        var game = Start(3999);
        game.Click("Blue");
        Decide(game, BattleSide.Krasa);
        Decide(game, BattleSide.Sini);
        Assert.True(game.Heard(Sounds.Lose) && !game.Shows("Blue wins!"));
        game.Click("Again");
        game.Wait(3);

        game.Click("Blue");
        Assert.True(game.Shows("Not enough points"));
        Assert.Equal((1999, 0), (game.Store.Get(Keys.MyPoint), game.Game.Clock.TimeScale));
        game.Click("+1000");
        game.Wait(6);
        Assert.Equal(2999, game.Store.Get(Keys.MyPoint));
    }

    [Fact]
    public void TheStandInTheSquareLeadsToABattleAndBack()
    {
        var game = Headless.Start(save => save.Set(Keys.MyPoint, 2000));
        var stand = game.Script<ProbaMenu>().Owner;
        game.Click("Levels");
        Assert.False(stand.IsActive);
        game.Click("Close");
        game.Tap("Battle");
        game.WatchBattle("Blue");

        Assert.True(game.Heard(Sounds.Shatter));
        game.Click("Home", "Go home");
        Assert.Equal(SceneNames.Hub, game.SceneName);
    }
}
