/*
 * Plays the robot battle without a display, by clicking its buttons and stepping its clock, and
 * checks that it is fair, pays correctly, refuses a bet it should not take and lets the player
 * leave. Nearly every test begins with Start, which writes the balance and the level to the save
 * and fixes the seed, so a battle can be repeated exactly. A test that needs a known result either
 * asks Winner, which plays the first seed once beforehand, or writes the result flags to the store
 * itself. Results are then read from the store, the visible texts and the buttons that can be
 * clicked.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.LivingRoom;
using Wobbleton.Scripts.Characters.Battle;
using Xunit.Abstractions;

namespace Wobbleton.Tests.Scenes;

public class BattleTests(ITestOutputHelper output)
{
    private static Player Start(int seed = 1, int level = 0, float points = 2000, float framesPerSecond = 60) => Headless.Start(new Setup
    {
        Scene = SceneNames.Battle,
        Seed = seed,
        FramesPerSecond = framesPerSecond,
        Save = save =>
        {
            // A bet costs 2000, so the default balance covers exactly one and falls to zero when
            // it is placed. What is in the store afterwards is then the payout alone.
            save.Set(Keys.MyPoint, points);
            save.Set(BattleRules.Progress.Level, level);
        },
    });

    /// <summary>The colour that wins with the first seed, found by playing it.</summary>
    private static string Winner => Start().Fight("Blue") ? "Blue" : "Red";

    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void OverFourHundredBattlesAtAnyFrameRateBothColoursWinAlikeQuicklyAndNoRobotLeavesTheRug(float framesPerSecond)
    {
        const int Bets = 400;
        // Each seed plays in a game of its own, so the battles can run in parallel. They finish in
        // any order, and the sort by duration is what makes the middle entry the median and the
        // last one the longest.
        var battles = Enumerable.Range(1, Bets).AsParallel().Select(seed =>
        {
            var game = Start(seed, framesPerSecond: framesPerSecond);
            bool blueWon = game.Fight("Blue");
            // The rug is centred on the origin and its sizes are full widths, so a robot may go
            // half of each to either side. The rug's Y is its depth, which lies along Z in the
            // scene.
            Assert.All(game.Game.Scene.All<PolesosDrive>(), robot =>
                Assert.True(MathF.Abs(robot.Node.Position.X) < LivingRoomArt.Rug.X / 2 && MathF.Abs(robot.Node.Position.Z) < LivingRoomArt.Rug.Y / 2));
            // Red's win is read from its own flag and not taken as the opposite of blue's. A draw
            // sets both flags and counts for both colours, so the two totals need not add up to
            // 400.
            return (Blue: blueWon, Red: game.Store.Get(BattleSide.Krasa.Pobeda) == 1, Seconds: game.Game.Clock.RealTime);
        }).OrderBy(battle => battle.Seconds).ToList();

        var (blue, red) = (battles.Count(battle => battle.Blue), battles.Count(battle => battle.Red));
        output.WriteLine($"At {framesPerSecond} fps: blue {blue}, red {red}, median {battles[Bets / 2].Seconds:F1} s, longest {battles[^1].Seconds:F1} s");
        // With 400 bets each colour has to win between 180 and 220 of them.
        Assert.InRange(blue, .45 * Bets, .55 * Bets);
        Assert.InRange(red, .45 * Bets, .55 * Bets);
        Assert.True(battles[Bets / 2].Seconds < 30 && battles[^1].Seconds < 180);
    }

    /// <summary>The ending plays in seconds, not frames: at the same moments after the battle is decided, each drawn robot stands and
    /// faces as it does at any other frame rate, and it ends with the winner at the back of the ring and the loser knocked out to its
    /// own side. It is decided with the robots set in the same places, so that every frame rate begins the ending from there.</summary>
    [Fact]
    public void TheEndingLooksTheSameAtAnyFrameRate()
    {
        // The first rate is the yardstick: the loop below starts at index 1 and compares each
        // other rate with it, moment by moment.
        float[] rates = [20, 60, 144];
        var endings = rates.Select(Ending).ToList();
        for (int rate = 1; rate < rates.Length; rate++)
            foreach (var ((seconds, winner, loser), (_, firstWinner, firstLoser)) in endings[rate].Zip(endings[0]))
                foreach (var (shown, expected, robot) in (((Vector3, Vector3), (Vector3, Vector3), string)[])[(winner, firstWinner, "winner"), (loser, firstLoser, "loser")])
                    Assert.True(Vector3.Distance(shown.Item1, expected.Item1) < .05f && Vector3.Distance(shown.Item2, expected.Item2) < .1f,
                        $"At {rates[rate]} fps, {seconds} s after the end the {robot} is at {shown} and at {rates[0]} fps at {expected}");

        // The final pose is checked at 20 fps only, because the loop above has already tied the
        // other rates to it.
        var (_, (at, facing), (knockedTo, _)) = endings[0][^1];
        // The winner stands at positive Z and has to look towards negative Z, back across the
        // ring.
        Assert.True(Vector3.Distance(at, new(0, 0, 1.3f)) < .1f && facing.Z < -.9f, $"the winner ends at {at}, facing {facing}");
        Assert.True(knockedTo.X < -2 && MathF.Abs(knockedTo.Z) < .3f, $"the loser ends at {knockedTo}");
    }

    /// <summary>Where the drawn winner, blue, and loser stand and which way they face, at moments after a battle decided at the start.</summary>
    private static List<(double Seconds, (Vector3, Vector3) Winner, (Vector3, Vector3) Loser)> Ending(float framesPerSecond)
    {
        var game = Start(framesPerSecond: framesPerSecond);
        game.Click("Blue");
        // These are the drawn child nodes. Their parents are the nodes that get moved below, and
        // the drawn ones follow.
        var (winner, loser) = (Shell(game, BattleSide.Sini), Shell(game, BattleSide.Krasa));
        // Crossed over, so that the loser is knocked out past where the winner was.
        ((Node)winner.Parent!).Position = (1.2, 0, -1);
        ((Node)loser.Parent!).Position = (-.4, 0, .6);
        // Both flags are written before another frame is run, so the scene first sees the end of
        // the battle together with its winner.
        game.Store.Set(BattleSide.Sini.Pobeda, 1);
        game.Store.Set(BattleRules.Vikl, 1);
        var ending = new List<(double, (Vector3, Vector3), (Vector3, Vector3))>();
        double waited = 0;
        foreach (double seconds in (double[])[.2, .4, .8, 1.5, 3, 6])
        {
            // The moments count from the end of the battle, so only the difference is waited: .2,
            // .2, .4, .7, 1.5 and 3 seconds.
            game.Wait(seconds - waited);
            waited = seconds;
            // Height is dropped from the positions, so only the place on the floor is compared.
            ending.Add((seconds, (winner.WorldPosition with { Y = 0 }, winner.Forward), (loser.WorldPosition with { Y = 0 }, loser.Forward)));
        }

        return ending;
    }

    /// <summary>
    /// Finds the robot by its tag and takes its one child that has a model. Single throws if there
    /// is no match or more than one, so a change to the robot's node tree fails here and not in a
    /// later comparison.
    /// </summary>
    private static Node Shell(Player game, BattleSide side) =>
        game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Single(node => node.Tag == side.RobotTag).Children.OfType<Node>().Single(node => node.Model != null);

    [Fact]
    public void APauseInTheFrameTheKnifeDecidesHoldsTheResultUntilPlayGoesOn()
    {
        var game = Start();
        game.Click("Blue");
        game.WaitUntil(() => game.Store.Get(BattleRules.Vikl) == 1, atMostSeconds: 600);
        // Stepping stops on the very frame that sets the flag. The click is placed by position so
        // that the pause comes with the next frame, before the result has been announced.
        game.ClickAt(game.Button("Pause").Bounds.Centre);
        game.Step(30);
        // The store already holds the result here, yet neither announcement may show while the
        // game is paused.
        Assert.True(game.CanClick("Resume") && !game.Shows("Blue wins!") && !game.Shows("Red wins!"));

        game.Click("Resume");
        Assert.True(game.CanClick("Replay") && !game.Shows("Paused"));
    }

    /// <summary>
    /// The columns are the level before, the balance and level after, the fill of the bar, and
    /// whether the bonus is offered. One win lifts level 0 to 1, but at 4, 5, 41 and 42 it only
    /// leaves the bar partly filled.
    /// </summary>
    [Theory]
    [InlineData(0, 2000, 1, 0, false)]
    [InlineData(4, 2300, 4, .625, false)]
    [InlineData(5, 2400, 5, .556, true)]
    [InlineData(41, 6000, 41, .111, true)]
    [InlineData(42, 7000, 42, .1, true)]
    public void AWonBetPaysByTheLevelOnceAndFromLevelFiveOffersABonus(int level, float paid, int levelAfter, double bar, bool bonus)
    {
        var game = Start(level: level);
        // Winner is found at level 0, so this relies on the level having no influence on who wins.
        game.Fight(Winner);
        // The long wait would let a second payout show up in the balance.
        game.Wait(10);
        Assert.Equal((paid, levelAfter, bonus), (game.Store.Get(Keys.MyPoint), game.Store.Get(BattleRules.Progress.Level), game.CanClick("Weapon spin")));
        Assert.Equal(bar, game.Script<Polesos>().BarFill.Fill, precision: 3);
        if (!bonus)
            return;
        game.Click("Weapon spin");
        Assert.True(game.Store.Get(Keys.Oru) == 1 && game.CanClick("Replay"));
    }

    [Fact]
    public void ADrawIsWonAndPaidOnce()
    {
        var game = Start(level: 2);
        game.Click("Red");
        // Both colours are marked as winners along with the end of the battle, which makes a draw
        // without having to find a seed for one.
        foreach (var key in (Key<int>[])[BattleSide.Sini.Pobeda, BattleSide.Krasa.Pobeda, BattleRules.Vikl])
            game.Store.Set(key, 1);
        game.Wait(4);
        // The stake emptied the balance, so 2100 is a single payout at level 2; paying for each
        // colour would give 4200.
        Assert.Equal(2100, game.Store.Get(Keys.MyPoint));
    }

    [Fact]
    public void ALostBetPaysNothingAndTheNextIsRefusedWithAWayOn()
    {
        var game = Start();
        // The same seed is played again, so betting on the other colour is sure to lose.
        game.Fight(Winner == "Blue" ? "Red" : "Blue");
        var battle = game.Script<Polesos>();
        Assert.True(game.Store.Get(Keys.MyPoint) == 0 && game.Heard(Sounds.Lose) && battle.Animators[0]["ProbaLos"] && battle.Animator4["ProbaWin"]);
        game.Click("Replay", "Blue");
        Assert.True(game.Shows("Not enough points") && game.Game.Clock.TimeScale == 0);
        game.Click("Home", "Go home");
        Assert.Equal("0", game.SceneName);
    }

    [Fact]
    public void AReplayThatWouldBeRefusedIsGreyedOutUntilAnAdvertPaysForAStake()
    {
        var game = Start(points: 1500);
        game.Click("Blue");
        game.Wait(1);
        // The button stays visible but cannot be clicked, as 1500 is less than the stake.
        Assert.True(game.Shows("Not enough points") && game.Shows("Replay") && !game.CanClick("Replay"));

        game.Click("+1000");
        game.Wait(5.2);
        // The advert may have closed by itself, so it is closed only if it still shows.
        if (game.Shows("Advert"))
            game.Click("Close advert");
        Assert.Equal(2500, game.Store.Get(Keys.MyPoint));
        game.Click("Replay", "Red");
        // 1500 and the advert's 1000 make 2500, and the new stake of 2000 leaves 500.
        Assert.Equal(500, game.Store.Get(Keys.MyPoint));
    }

    /// <summary>
    /// The columns are the balance, whether a battle is fought first, a button that must work again
    /// afterwards, and the clicks that lead to the question about going home.
    /// </summary>
    [Theory]
    [InlineData(2000, false, "Blue", "Home")]
    [InlineData(2000, false, "Resume", "Red", "Pause", "Home")]
    [InlineData(2000, true, "Replay", "Home")]
    [InlineData(0, false, "+1000", "Blue", "Home")]
    public void GoingHomeCanBeCalledOffAndLeavesWhatItCoveredAsItWas(float points, bool fought, string offered, params string[] way)
    {
        var game = Start(points: points);
        if (fought)
            game.Fight("Blue");
        game.Click(way);
        Assert.True(game.CanClick("Go home"));

        game.Click("Close");
        Assert.True(game.CanClick(offered) && !game.Shows("Going home"));
        // Only the last row bets with nothing, so only there must the refusal still be showing
        // once the question is closed.
        Assert.Equal(way.Contains("Blue") && points == 0, game.Shows("Not enough points"));
    }

    [Fact]
    public void TheEntranceLeadsInOnlyFromTheMainMenuAndAPropBurstsWhenARobotMeetsIt()
    {
        var game = Headless.Start(save => save.Set(Keys.MyPoint, 2000));
        // The spot is noted while the main menu is open, because the same place is tried again
        // with the levels covering it.
        var spot = game.Script<TapArea>().OnScreen!.Value;
        game.Click("Levels");
        // The scale turns the layout position into the units that the input works in.
        Assert.Null(game.Game.Input.TapAreaAt(spot * game.Game.Layout.Scale));
        game.Click("Close");
        game.EnterBattle();

        int props = game.Game.Scene.All<ClickOrTapToExplode>().Count;
        game.Click("Blue");
        game.WaitUntil(() => game.Heard(Sounds.Shatter));
        Assert.True(game.Game.Scene.All<ClickOrTapToExplode>().Count < props);
    }
}
