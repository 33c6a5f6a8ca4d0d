/*
 * Covers the gold car office, from exchanging points for gold to buying cars wall by wall and
 * moving the camera between walls. The tests click through the hub as a player would, but write
 * balances straight into the store while the room is open, so prices must be checked against the
 * store at the moment of the click. Purchases are then read back from saved keys, from the scene
 * and, after a restart, from a fresh game.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Vehicles;
using Wobbleton.Scripts.Economy;
using Wobbleton.Scripts.Hub;
using Wobbleton.Services.GameService;

namespace Wobbleton.Tests.Scenes;

public class GoldCarTests
{
    /// <summary>
    /// Keeps the order in which the game lists its buttons, so the expected arrays must name
    /// Previous before Next.
    /// </summary>
    private static string[] ArrowsOf(Player game) => [.. game.Buttons.Select(button => button.Name).Where(name => name is "Previous" or "Next")];

    [Theory]
    [InlineData(100, 3000)]
    [InlineData(300, 9000)]
    [InlineData(600, 18000)]
    public void GoldIsRefusedOnePointShortAndSoldAtItsPrice(int gold, int price)
    {
        // The rate is 30 points per gold at each size: 3000 / 100, 9000 / 300 and 18000 / 600.
        var game = Headless.Start(save => save.Set(Keys.MyPoint, price - 1));
        game.Click("Collections", "Gold cars", "Exchange", $"{gold} gold");
        Assert.True(game.Heard(Sounds.Refuse) && game.Shows($"{price - 1}"));
        Assert.Equal(0, game.Store.Get(Keys.Zoloto));

        game.Store.Set(Keys.MyPoint, price);
        game.Click($"{gold} gold", "Close");
        Assert.Equal((0f, (float)gold), (game.Store.Get(Keys.MyPoint), game.Store.Get(Keys.Zoloto)));
        Assert.True(game.Shows($"{gold}") && game.CanClick("Buy cars"));
    }

    [Fact]
    public void AllNineCarsAreBoughtAlongTheirChainsAndAreStillThereAfterARestart()
    {
        // Consent to the game service has to be stored, or the achievement checked at the end
        // would not be reported.
        var game = Headless.Start(save => save.Set(Keys.ServisVxod, 1));
        game.Click("Collections", "Gold cars", "Buy cars");
        // Chunks of three follow the order of the car list, one chain of purchases per wall.
        foreach (var (wall, chain) in GoldCars.All.Select(car => $"Buy {car.Name}").Chunk(3).Index())
        {
            game.Click(wall > 0 ? ["Next"] : []);
            game.Wait(1);
            foreach (var (rank, buy) in chain.Index())
            {
                // Within a chain only the next car can be bought; the later ones wait for it.
                Assert.Equal([buy], chain.Where(game.CanClick));
                // Prices rise by 1000 along a chain. The first click comes one gold short and must
                // change nothing; one more gold makes the second click succeed and leaves 0.
                game.Store.Set(Keys.Zoloto, 1000 * (rank + 1) - 1);
                game.Click(buy);
                game.Store.Set(Keys.Zoloto, game.Store.Get(Keys.Zoloto) + 1);
                game.Click(buy);
                // Saved numbers run across the walls first: the third car (rank 2) on the second
                // wall (wall 1) is 2 * 3 + 1 + 1 = 8.
                Assert.Equal((0f, 1), (game.Store.Get(Keys.Zoloto), game.Store.Get(new Key<int>($"MachinaKup{rank * 3 + wall + 1}"))));
            }
        }

        Assert.Equal(100, game.Game.Overlay.All<LocalGameService>()[0].Best(ServiceIds.AchievementCarCollection));
        var office = game.Restart().Script<Obmenik>();
        Assert.True(office.Machina.All(car => car.Shown) && !office.Button1Kol.Any(buy => buy.Shown));
    }

    [Fact]
    public void ADoubleClickOnTheWayToTheShopBuysNothing()
    {
        var game = Headless.Start(save =>
        {
            // With the first car owned, the second is on offer at exactly 2000, so a stray second
            // click could really spend the gold.
            save.Set(Obmenik.MachinaKup[0], 1);
            save.Set(Keys.Zoloto, 2000);
        });
        game.Click("Collections", "Gold cars");
        game.Wait(1);
        // The point is taken before clicking, because the button is gone once the camera moves to
        // the shop.
        var nearCorner = game.Button("Buy cars").Bounds.Min + new Vector2(30, 3);
        for (int click = 0; click < 2; click++)
        {
            game.ClickAt(nearCorner);
            game.Wait(.4);
        }

        Assert.Equal((2000f, true), (game.Store.Get(Keys.Zoloto), game.CanClick($"Buy {GoldCars.All[1].Name}")));
    }

    [Fact]
    public void TheWallsAreTouredAndTheRoomReopensAtTheFirst()
    {
        var game = Headless.Start();
        game.Click("Collections", "Gold cars");
        var (anim, firstWall) = (game.Script<CamKol>().Anim, game.Game.Scene.Camera!.Node.Position);
        (string Arrow, string Clip, string[] Arrows)[] moves =
        [
            ("Next", "CamKol", ["Previous", "Next"]), ("Next", "CamKol2", ["Previous"]), ("Previous", "CamKolVer", ["Previous", "Next"]),
            ("Previous", "CamKolVer2", ["Next"]), ("Next", "CamKol", ["Previous", "Next"]),
        ];
        // The arrows must be right as soon as the clip starts; the wait then lets the move finish.
        // The tour ends on the middle wall, so the reopening below has something to reset.
        foreach (var (arrow, clip, arrows) in moves)
        {
            game.Click(arrow);
            Assert.Equal(clip, anim.Playing?.Name);
            Assert.Equal(arrows, ArrowsOf(game));
            game.Wait(1);
        }

        game.Click("Close", "Collections", "Gold cars");
        Assert.Equal(["Next"], ArrowsOf(game));
        Assert.Equal(firstWall, game.Game.Scene.Camera!.Node.Position);
    }
}
