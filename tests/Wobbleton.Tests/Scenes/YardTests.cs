/*
 * Plays the yards, where points buy a random draw for a garden's decorations. Rigged dice settle
 * which piece comes up, so the tests can follow prices, saved flags and covers draw by draw. The
 * yard opens at an entry view, from which Gardens leads to the first plot and Next to those after
 * it.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Scripts.Economy;
using Wobbleton.Services.GameService;

namespace Wobbleton.Tests.Scenes;

public class YardTests
{
    [Fact]
    public void AllEightYardsAreFilledAtTheirPricesAndAFullOneTakesNoMoreDraws()
    {
        (int Size, int Price)[] yards = [(9, 2800), (5, 5000), (14, 2500), (8, 3800), (9, 2800), (9, 2800), (6, 4200), (7, 3800)];
        // The dice are kept in hand because each yard needs a new range rigged after the game has
        // started.
        var dice = new LoadedDice();
        var game = Headless.Start(new Setup { Rng = dice, Save = save => save.Set(Keys.ServisVxod, 1) });
        game.Click("Yard");
        int won = 0;
        foreach (var (yard, (size, price)) in yards.Index())
        {
            game.Click(yard == 0 ? "Gardens" : "Next");
            // Each number comes up once, so no draw is a duplicate and a yard of 9 is full after 9
            // draws.
            dice.Rig(1, size + 1, Enumerable.Range(1, size));
            for (int draw = 1; draw <= size; draw++)
            {
                // The purse holds exactly one price, so a balance of 0 proves what was charged.
                game.Store.Set(Keys.MyPoint, price);
                game.Click("Draw");
                // The flags are numbered on through all the yards: the first holds 0 to 8, so the
                // second starts at 9.
                Assert.Equal((0f, 1), (game.Store.Get(Keys.MyPoint), game.Store.Get(new Key<int>($"iDvor{won++}"))));
                Assert.True(game.Shows($"{draw}"));
                Assert.Equal(draw == size, game.Shows("This garden has all its decorations. There is nothing left to win here."));
                Assert.Equal((draw == size, draw < size), (game.Shows("Complete"), game.CanClick("Draw")));
            }
        }

        // 9 + 5 + 14 + 8 + 9 + 9 + 6 + 7 = 67.
        Assert.Equal(67, game.Store.Get(Goals.ZalDvor.Count));
        Assert.Equal(100, game.Game.Overlay.All<LocalGameService>()[0].Best(ServiceIds.AchievementYard));
        Assert.False(game.CanClick("Next"));
        // Seven steps back lead from the eighth yard to the first, and one more, below, to the
        // entry view.
        for (int station = 8; station >= 2; station--)
        {
            game.Click("Previous");
            Assert.True(game.Shows("Complete") && !game.CanClick("Draw"));
        }

        game.Click("Previous");
        var offered = game.Buttons.Select(button => button.Name).Where(name => name != "Banner");
        Assert.Equal(["Close", "Gardens"], offered.Order(), StringComparer.OrdinalIgnoreCase);
        Assert.False(game.Shows("Complete"));
        Assert.Equal(67, game.Restart().Script<AnimBonus2>().Yards.Sum(yard => yard.Dvor.Count(decoration => decoration.Shown)));
    }

    [Fact]
    public void TeaThingsNeedTheirTableAndADuplicateOrAShortPurseWinsNothing()
    {
        // The purse is one point short of seven draws. Six cost 16,800 and leave 2799, so the
        // seventh is refused.
        var game = Headless.Start(new Setup { Rng = new LoadedDice().Rig(1, 10, 2, 5, 6, 6, 1, 5, 7), Save = save => save.Set(Keys.MyPoint, 7 * 2800 - 1) });
        game.Click("Yard", "Gardens", "Next", "Next", "Next", "Next");
        var plot = game.Script<AnimBonus2>().Yards[4].Dvor[0].Parent!;
        // Covers are told by their names, and only those now active count.
        string[] Waiting() => [.. plot.Children.OfType<Node>().Where(node => node.IsActive && node.Name.Contains(" under ")).Select(node => node.Name).Order()];
        Assert.Equal(["Fountain under wraps", "Gramophone under wraps", "Lemon Tree under wraps", "Tea Table under wraps", "Terrace Lamp under wraps"], Waiting());
        // Draws 2 and 5 are tea things that come before their table and win nothing. Then 6 wins
        // the table, the second 6 is a duplicate, 1 wins the gramophone, and 5 now wins the jelly.
        // The draws that win nothing are still paid for.
        foreach (int owned in (int[])[0, 0, 1, 1, 2, 3, 3])
        {
            Assert.False(game.Heard(Sounds.Refuse));
            game.Click("Draw");
            Assert.Equal(owned, game.Store.Get(new Key<int>("KolvoDvor[4]")));
        }

        Assert.True(game.Heard(Sounds.Refuse));
        Assert.Equal(2799, game.Store.Get(Keys.MyPoint));
        // The four tea things stand above the ground, on the table, which is why they depend on
        // it.
        Assert.Equal([1, 2, 3, 4], game.Script<AnimBonus2>().Yards[4].Dvor.Index().Where(placed => placed.Item.Position.Y > 0).Select(placed => placed.Index));
        // The table, the gramophone and the jelly are won: their covers give way, and the rest of the tea things wait on the table.
        Assert.Equal(
            ["Cup and Saucer under a cloche", "Fountain under wraps", "Lemon Tree under wraps", "Strawberry Cake under a cloche", "Teapot under a cloche", "Terrace Lamp under wraps"],
            Waiting());
    }

    [Fact]
    public void TheGardenerStepsOutAndTheYardReopensAtItsEntry()
    {
        var game = Headless.Start();
        game.Click("Yard");
        // The camera's place is read before any move, to compare with after the yard is closed and
        // opened again.
        var (door, entry) = (game.Script<AnimDoor>(), game.Game.Scene.Camera!.Node.Position);
        Assert.False(door.GameFigure.Shown);
        game.Click("Gardens", "Next");
        game.Wait(1);
        Assert.True(door.GameFigure.Shown && door.Pol.Shown);

        // The yard was left at its second plot, so this shows that the place is not remembered.
        game.Click("Close", "Yard");
        Assert.True(game.CanClick("Gardens") && !game.Shows("Draw"));
        Assert.Equal(entry, game.Game.Scene.Camera!.Node.Position);
    }
}
