/*
 * Plays the garage through a headless game: buttons are clicked by name, time is advanced by hand,
 * and the results are read from the store, the scene scripts and the scene graph. Saved values are
 * set before the start because a visit acts on them as the scene opens. Adverts need waiting time
 * before they pay out, so the waits between clicks are part of each scenario.
 */
using Wobbleton.Art.Workshop;
using Wobbleton.Scripts.Garage;

namespace Wobbleton.Tests.Scenes;

public class GarageTests
{
    [Fact]
    public void ACarIsRefusedThenBoughtWithAnAdvertsHelpRacedAndFoundAgain()
    {
        // The start is 1000 short: 9000 is refused, the advert makes it 10000, and the purchase
        // leaves exactly 0.
        var game = Headless.Start(save => save.Set(Keys.MyPoint, 9000));
        game.Click("Races", "Next", "Buy");
        Assert.True(game.Shows("Not enough points") && game.Shows("9000"));
        game.Click("Back");
        game.Wait(3);
        game.Click("+1000");
        game.Wait(7);
        game.Click("Buy");
        game.Wait(2);
        // The collection count is 2 after one purchase, because the car owned from the start
        // counts too.
        Assert.Equal((0, 1, 2), (game.Store.Get(Keys.MyPoint), game.Store.Get(GarageKeys.Taran[1]), game.Store.Get(Goals.ZalTaran.Count)));
        Assert.False(game.Script<TarantasMenu>().CtorkaL.Shown);
        Assert.True(game.CanClick("Turn"));

        game.Click("Race");
        Assert.Contains(game.SceneName, SceneNames.Races);
        Assert.Equal("Bathtub Bullet", Assert.Single(game.Script<BotWalk>().Tarantas, model => model.IsActive).Name);
        game.Click("Garage");
        Assert.Equal(1, game.Script<TarantasMenu>().Carousel.Current);
        game.Click("Home", "Go home");
        Assert.Equal(SceneNames.Hub, game.SceneName);
    }

    [Fact]
    public void BothAdvertsAddToALargeBalance()
    {
        var game = Headless.Start(SceneNames.Garage, save => save.Set(Keys.MyPoint, 20000));
        game.Wait(3);
        game.Click("+1000");
        game.Wait(7);
        // The way home offers a second advert, so 20000 + 1000 + 1000 gives 22000, and the hub
        // opens only after it has run.
        game.Click("Home", "Home +1000");
        game.Wait(7);
        Assert.Equal((SceneNames.Hub, 22000), (game.SceneName, game.Store.Get(Keys.MyPoint)));
    }

    [Theory]
    [InlineData(0, 1499, 0)]
    [InlineData(0, 4000, 1)]
    [InlineData(12, 6499, 12)]
    [InlineData(13, 6600, 14)]
    [InlineData(21, 7400, 22)]
    [InlineData(22, 7500, 23)]
    public void AVisitRaisesOneLevelAtMostAndBuildsItsPiece(int level, float points, int reached)
    {
        var game = Headless.Start(SceneNames.Garage, save =>
        {
            save.Set(GarageKeys.Level, level);
            save.Set(GarageKeys.PointGarag, points);
        });
        // Garage points are back at 0 whether or not the level rose, so a surplus is not carried
        // over: 4000 at level 0 gives level 1 and nothing more.
        Assert.Equal((reached, 0), (game.Store.Get(GarageKeys.Level), game.Store.Get(GarageKeys.PointGarag)));
        // The piece built has the index of the level before the rise: 13 to 14 builds piece 13.
        // Pieces end at 21, so 22 to 23 builds none.
        int[] built = reached > level && reached <= 22 ? [level] : [];
        Assert.Equal(built, Enumerable.Range(0, 22).Where(piece => game.Script<Gonki>().Vech[piece].Shown));
        Assert.Equal(built, Enumerable.Range(0, 22).Where(piece => game.Store.Get(GarageKeys.Vechgar[piece]) == 1));
        // What the shed made do with gives way to the piece built in its place.
        game.Step();
        var makeshifts = game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Where(node => node.IsActive && Makeshift.All.Contains(node.Model!));
        Assert.Equal(Makeshift.Plan.Where(thing => !built.Contains(thing.Piece)).Select(thing => thing.Model), makeshifts.Select(node => node.Model));
    }

    [Fact]
    public void ADragTurnsTheCarOnlyInTurningMode()
    {
        var game = Headless.Start(SceneNames.Garage);
        var turntable = game.Script<ObjectRotate>().Node;
        // Posts a drag of 100 to the right and 40 down in layout units, scaled to screen pixels,
        // and steps once so that the queued input is handled. In turning mode this gives a yaw of
        // -50, half a degree per unit.
        float YawAfterDrag()
        {
            game.Game.Input.Post(new(InputKind.Press, new Vector2(600, 300) * game.Game.Layout.Scale));
            game.Game.Input.Post(new(InputKind.Release, new Vector2(700, 340) * game.Game.Layout.Scale));
            game.Step();
            return MathF.Round(turntable.Pose.Yaw);
        }

        Assert.Equal(0, YawAfterDrag());
        game.Click("Turn");
        Assert.Equal(-50, YawAfterDrag());
        game.Click("Done");
        Assert.Equal(0, YawAfterDrag());
    }
}
