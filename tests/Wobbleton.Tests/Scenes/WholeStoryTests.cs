/*
 * Plays the game from end to end through its buttons, once as a new player and once as a rich one.
 * The first run gathers the name of each scene it passes in a shared set and compares that with
 * the full list. The second buys, draws and races until the goals are met, then reads the
 * achievements. The helpers act on the shared player and expect to start in the hub, apart from
 * Race, which starts in the race menu.
 */
using Wobbleton.Scenes;
using Wobbleton.Scenes.Levels;
using Wobbleton.Scripts.Garage;
using Wobbleton.Services.GameService;

namespace Wobbleton.Tests.Scenes;

/// <summary>The whole game, by clicks alone.</summary>
public class WholeStoryTests
{
    private readonly HashSet<string> visited = [];
    /// <summary>
    /// Restart returns a new player, so it has to be stored here again or the helpers would go on
    /// driving the old one.
    /// </summary>
    private Player game = null!;

    [Fact]
    public void ANewPlayerFinishesAllTwentyLevelsInOrderAndVisitsEveryRoomAndScene()
    {
        game = Headless.Start(new Setup { IsFirstLaunch = true, FramesPerSecond = 30, Rng = new LoadedDice().Rig(1, 1000, 1) });
        game.Click("Yes", "Close hint");
        for (int level = 1; level <= SceneNames.LastLevel; level++)
        {
            game.PickLevel(level);
            visited.Add(game.SceneName);
            if (LevelPlans.IsGallery(level))
                game.ShootGallery();
            else
                new CarefulDriver(game).Drive();
            // Finishing a level opens the next, so the saved number is one ahead: 2 after the
            // first level.
            Assert.Equal(level + 1, game.Store.Get(Keys.Levels));
            GoHome();
            // Coming back after seven hours at levels 3, 6 and so on up to 18 shows that progress
            // survives a restart.
            if (level % 3 == 0)
                game = game.Restart(TimeSpan.FromHours(7));
        }

        foreach (string room in (string[])["Cars", "Paint", "Characters", "Yard", "Bonus", "Bank", "Clicker", "Game service", "Share"])
            game.Click(room, "Close");
        game.Click("Characters", "Masks", "Home", "Collections", "Gold cars", "Close");
        foreach (string door in (string[])["Dolls", "Weapons", "Hall of fame"])
        {
            game.Click("Collections", door);
            GoHome();
        }

        game.EnterBattle();
        game.Fight("Blue");
        GoHome();
        game.Click("Races");
        // Races go on until each race scene has come up. The limit of 30 stops an endless loop,
        // and a scene still missing then fails the comparison below.
        for (int race = 0; race < 30 && !visited.IsSupersetOf(SceneNames.Races); race++)
            Race();
        GoHome();
        // The story never leads to the trial, so it must be the one scene left over.
        Assert.Equal([SceneNames.Trial], SceneList.All.Select(scene => scene.Name).Except(visited));
    }

    [Fact]
    public void ARichPlayerMeetsAllEightGoalsAndEarnsAllTenAchievements()
    {
        game = Headless.Start(new Setup { FramesPerSecond = 10, Save = RichWithOneGaragePieceToGo });
        BuyWholeRow("Cars", 13);
        game.Click("Close");
        BuyWholeRow("Characters", 19);
        game.Click("Close");
        BuyWholeRow("Races", 21);
        Race();
        GoHome();
        BuyGoldCars();
        FillYards();
        RobTheBank();
        game = game.Restart();
        FillCollection("Dolls", Goals.Colichestvo);
        FillCollection("Weapons", Goals.Scolco);

        game.Click("Collections", "Hall of fame");
        for (int station = 1; station <= 9; station++)
        {
            // Nine stations need eight presses of Next, and the ninth leaves by Home.
            game.HangPhoto();
            game.Click(station < 9 ? "Next" : "Home");
        }

        game = game.Restart();
        game.Click("Game service", "Achievements");
        Assert.Equal(10, game.Widgets.Count(widget => widget is UiLabel { Text: "100%" }));
        Assert.Null(Saves.Fault(game.Store, countsMatter: true));
        // The save starts at garage level 21 with the bar at .995, so the play above has to lift
        // it to 22 and report it.
        Assert.Equal(22, game.Game.Overlay.All<LocalGameService>()[0].Best(ServiceIds.LeaderboardGarageLevel));
    }

    private static void RichWithOneGaragePieceToGo(PreferenceStore save)
    {
        Saves.Rich(save);
        save.Set(Keys.ServisVxod, 1);
        save.Set(GarageKeys.Level, 21);
        save.Set(GarageKeys.CurrentAmount, .995f);
    }

    private void GoHome()
    {
        // The scene is noted before leaving, since the name changes with the click. Home may take
        // a moment to appear after a level or fight, and some scenes ask again before they let go.
        visited.Add(game.SceneName);
        game.WaitUntil(() => game.CanClick("Home"), atMostSeconds: 5);
        game.Click("Home");
        if (game.CanClick("Go home"))
            game.Click("Go home");
        Assert.True(game.CanClick("Play"));
        visited.Add(game.SceneName);
    }

    private void Race()
    {
        game.Click("Race");
        visited.Add(game.SceneName);
        game.RunRace(tapsPerSecond: 5);
        game.Click("Collect");
    }

    private void BuyWholeRow(string door, int items)
    {
        game.Click(door);
        // The row opens on its first item, which is not bought, so 13 cars take 12 purchases.
        for (int item = 1; item < items; item++)
            game.Click("Next", "Buy");
    }

    private void BuyGoldCars()
    {
        game.Click("Collections", "Gold cars", "Buy cars");
        foreach (var (index, car) in Wobbleton.Art.Vehicles.GoldCars.All.Index())
        {
            // The cars stand three to a stop, so the view moves on before the fourth and the
            // seventh. An empty list clicks nothing.
            game.Click(index is 3 or 6 ? ["Next"] : []);
            game.Wait(1);
            game.Click($"Buy {car.Name}");
        }

        game.Click("Close", "Close");
    }

    private void FillYards()
    {
        game.Click("Yard");
        int won = 0;
        foreach (var yard in Wobbleton.Art.Yards.YardDesigns.Eight)
        {
            game.Click(won == 0 ? "Gardens" : "Next");
            // The total runs over all the yards and is raised before drawing, so it is the count
            // to reach: the yard is full when the store agrees.
            won += yard.Decorations.Count;
            game.Mash("Draw", until: () => game.Store.Get(Goals.ZalDvor.Count) == won, perSecond: 5);
        }

        game.Click("Close");
    }

    /// <summary>Tries the same code until it is the one drawn.</summary>
    private void RobTheBank()
    {
        game.Click("Bank");
        while (!game.CanClick("Take it all"))
        {
            // Repeating one guess works because the code is drawn anew for each try. Waiting for
            // either button tells a win from a miss.
            game.Guess(Banking.KnownCode);
            game.WaitUntil(() => game.CanClick("Take it all") || game.CanClick("Enter a code"));
        }

        game.Click("Take it all");
    }

    private void FillCollection(string door, Goal goal)
    {
        game.Click("Collections", door);
        // Duplicates make the number of spins uncertain, so the goal's count ends the loop and the
        // time limit is generous.
        game.Mash("Spin", until: () => game.Store.Get(goal.Count) == goal.Target, perSecond: 1, atMostSeconds: 20000);
        GoHome();
    }
}
