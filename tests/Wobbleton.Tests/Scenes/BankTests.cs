/*
 * Plays the bank vault, the daily safe and the bonus badges through the interface, as a player
 * would. Each test starts a headless game with chosen savings, date or dice, clicks buttons by
 * their names, and then checks the store, the labels or the sounds. Restarting with a span of time
 * carries the save into a later session, which is how the daily grants are reached. Small helpers
 * read the player's wealth and the badge and red dot on a button.
 */
using Wobbleton.Art;
using Wobbleton.Art.Audio;
using Wobbleton.Art.Widgets;
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Tests.Scenes;

public class BankTests
{
    private static (float Gold, float Points, int Medals) Wealth(Player game) =>
        (game.Store.Get(Keys.Zoloto), game.Store.Get(Keys.MyPoint), game.Store.Get(Keys.Medal));

    /// <summary>
    /// Takes the last label in the button's tree, so the badge has to come after the button's own
    /// caption.
    /// </summary>
    private static string BadgeOn(Player game, string door) => game.Button(door).SelfAndDescendants().OfType<UiLabel>().Last().Text;

    /// <summary>
    /// Only an active plate counts, as a used-up dot may stay in the tree while hidden.
    /// </summary>
    private static bool HasRedDot(Player game, string door) =>
        game.Button(door).SelfAndDescendants().Any(part => part is Plate { IsActive: true } plate && plate.Colour == Palette.Red);

    [Fact]
    public void TheRightCodeOpensTheVaultByKeypadOrKeyboardAndEachRobberyPaysTheSame()
    {
        // The rolls from 1 up to but not including 6 are fixed at 1, 4 and 5, which settles what
        // the vault holds. The saved try and the one that a new game grants make two, enough for
        // both robberies.
        var game = Headless.Start(new Setup { Rng = new LoadedDice().WithKnownCode().Rig(1, 6, 1, 4, 5), Save = save => save.Set(Keys.Kod, 1) });
        game.Click("Bank");
        string[] contents = ["18000", "1000000", "50000"];
        Assert.True(game.Shows("In the vault") && contents.All(game.Shows));
        game.Guess(Banking.KnownCode);
        game.Wait(3);
        Assert.True(game.Heard(Sounds.VaultDoor));
        Assert.True(!game.Shows("In the vault") && contents.All(game.Shows));
        game.Click("Take it all");
        Assert.Equal((18000, 1000000, 50000), Wealth(game));

        game.Click("Enter a code");
        // The letter is ignored, the 9 is taken back by the backspace, and the 1 after the full
        // code must not spoil it.
        game.Type($"x9\b{Banking.KnownCode}1");
        game.Press(KeyCode.Enter);
        // Closing the opened vault and coming back must still leave its contents to be taken.
        game.Click("Close", "Bank", "Take it all", "Close");
        Assert.Equal((36000, 2000000, 100000), Wealth(game));
        // Both robberies are counted towards the goal and both tries are spent.
        Assert.Equal((2, 0), (game.Store.Get(Goals.ZalBank.Count), game.Store.Get(Keys.Kod)));
        Assert.True(game.CanClick("Play"));
    }

    /// <summary>
    /// A wrong code, one that is too short and no code at all cost the try alike. Afterwards the
    /// right code must not be shown, since another try can still be had.
    /// </summary>
    [Theory]
    [InlineData("999")]
    [InlineData("07")]
    [InlineData("")]
    public void AWrongCodeCostsTheTryAndOnlyAnAdvertBringsAnother(string code)
    {
        var game = Headless.Start(new Setup { Rng = new LoadedDice().WithKnownCode() });
        game.Click("Bank");
        game.Guess(code);
        game.Click("Enter a code");
        Assert.True(game.Heard(Sounds.Alarm) && game.Heard(Sounds.Refuse));
        Assert.False(game.CanClick("OK") || game.CanClick("Take it all") || game.Shows(Banking.KnownCode));
        Assert.Equal(0, game.Store.Get(Keys.Kod));

        game.WaitUntil(() => game.CanClick("+1 try"));
        game.Click("+1 try");
        game.WaitUntil(() => game.Store.Get(Keys.Kod) == 1, atMostSeconds: 8);
    }

    /// <summary>
    /// The second half of a double click lands where the first did, so the advert's button must not
    /// turn up under that spot.
    /// </summary>
    [Fact]
    public void ADoubleClickOnTheDoorOrOnOkCannotStartTheAdvert()
    {
        var game = Headless.Start();
        game.WaitUntil(() => game.Script<Bank>().Kod1.Shown);
        foreach (string name in (string[])["Bank", "OK"])
        {
            var clicked = game.Button(name).Bounds;
            game.Click(name);
            game.Wait(1);
            // The point is 2 units inside the edge of the clicked button's bounds, and the
            // layout's scale turns it into the screen position that the input expects.
            Assert.NotSame(game.Button("+1 try"), game.Game.Input.WidgetAt(new Vector2(clicked.Centre.X, clicked.Max.Y - 2) * game.Game.Layout.Scale));
            game.Click("Enter a code");
        }
    }

    /// <summary>
    /// Only the day's number is compared: the same day brings nothing, 20 after 5 brings one of
    /// each, and 1 after 31 brings nothing.
    /// </summary>
    [Theory]
    [InlineData(15, 15, 0)]
    [InlineData(5, 20, 1)]
    [InlineData(31, 1, 0)]
    public void ALaterDayOfTheMonthBringsOneTryAndOneSafe(int lastDay, int today, int granted)
    {
        var game = Headless.Start(new Setup
        {
            Now = new(2030, 6, today, 12, 0, 0),
            Save = save =>
            {
                save.Set(Bank.DateKod, lastDay);
                save.Set(AnimBonus.DateBon, lastDay);
                // Starting below zero shows that the count of safes is brought up to 0 or 1 and
                // not merely added to.
                save.Set(AnimBonus.Bon, -2);
            },
        });
        Assert.Equal((granted, granted), (game.Store.Get(Keys.Kod), game.Store.Get(AnimBonus.Bon)));
        game = game.Restart(TimeSpan.FromDays(1));
        // Tries pile up from day to day, while there is never more than one safe. In the last case
        // the 1st has to be remembered although it brought nothing, or the 2nd would still be
        // compared with 31.
        Assert.Equal((granted + 1, 1), (game.Store.Get(Keys.Kod), game.Store.Get(AnimBonus.Bon)));
    }

    /// <summary>
    /// The two six-sided rolls shape the gold and the points offer in turn, and the three-sided
    /// ones decide how far an offer is raised. A gold roll of 6 pays 600 with a 1 after it, but
    /// 10000 with a 3.
    /// </summary>
    [Theory]
    [InlineData("Take gold", new[] { 1, 1 }, new[] { 1 }, 200, 0)]
    [InlineData("Take gold", new[] { 6, 1 }, new[] { 1 }, 600, 0)]
    [InlineData("Take gold", new[] { 6, 1 }, new[] { 3 }, 10000, 0)]
    [InlineData("Take points", new[] { 1, 5 }, new[] { 1 }, 0, 10000)]
    [InlineData("Take points", new[] { 1, 6 }, new[] { 3, 3 }, 0, 2000)]
    [InlineData("Take points", new[] { 1, 6 }, new[] { 3, 2, 1 }, 0, 1000)]
    [InlineData("Take points", new[] { 1, 6 }, new[] { 3, 2, 3 }, 0, 20000)]
    public void TheSafePaysTheOneOfferTaken(string take, int[] sixSided, int[] threeSided, float gold, float points)
    {
        var game = Headless.Start(new Setup { Rng = new LoadedDice().Rig(1, 7, sixSided).Rig(1, 4, threeSided) });
        game.OpenDailySafe();
        game.Click(take);
        // The offer left behind must pay nothing, so the other amount stays at 0.
        Assert.Equal((gold, points, 0), Wealth(game));
        Assert.True(game.Shows("Back tomorrow") && !game.CanClick("Daily safe"));
    }

    [Fact]
    public void ASafeClosedEarlyIsGoneUntilTomorrowAndTheMusicComesBack()
    {
        var game = Headless.Start();
        // Fails if two sources can be heard at once, so the safe's music must replace the town's
        // and not play over it.
        Sound Tune() => game.Game.Scene.All<SoundSource>().Single(source => source.IsAudible).Sound;
        game.Click("Bonus", "Daily safe");
        Assert.Equal(Sounds.SafeMusic, Tune());
        game.Click("Close");
        Assert.Equal((Music.Town, 0, false), (Tune(), game.Store.Get(AnimBonus.Bon), game.CanClick("Daily safe")));

        // An hour later it is still the same day, so a restart alone must not bring the safe back.
        game = game.Restart(TimeSpan.FromHours(1));
        game.Click("Bonus");
        Assert.False(game.CanClick("Daily safe"));
        game.Restart(TimeSpan.FromDays(1)).OpenDailySafe();
    }

    [Fact]
    public void TheBadgesCountWhatWaitsAndLoseTheirDotsAsItIsUsed()
    {
        var game = Headless.Start(save => save.Set(Keys.Oru, 0));
        // The 2 on the bonus button is made up of the bank try and the daily safe, which the steps
        // below use up one by one.
        Assert.Equal(("2", "1", true), (BadgeOn(game, "Bonus"), BadgeOn(game, "Collections"), HasRedDot(game, "Bank")));
        game.Click("Collections");
        Assert.Equal((true, false), (HasRedDot(game, "Dolls"), HasRedDot(game, "Weapons")));

        game.Click("Close", "Bonus");
        Assert.True(HasRedDot(game, "Bank vault"));
        // Opening the keypad and closing it without a code already spends the try, so the badge
        // falls to 1 and the bank loses its dot.
        game.Click("Bank vault", "Enter a code", "Close");
        Assert.Equal(("1", true, false), (BadgeOn(game, "Bonus"), HasRedDot(game, "Bonus"), HasRedDot(game, "Bank")));
        game.Click("Bonus", "Daily safe", "Close");
        Assert.False(HasRedDot(game, "Bank vault"));
        game.Click("Close");
        Assert.Equal(("0", false), (BadgeOn(game, "Bonus"), HasRedDot(game, "Bonus")));
    }

    /// <summary>
    /// Either kind of income is enough for the dot, so each case leaves the other at 0. The dot
    /// must go once that one is collected.
    /// </summary>
    [Theory]
    [InlineData(7, 0, "Collect points")]
    [InlineData(0, 2, "Collect gold")]
    public void TheIncomeEntryHasADotWhileIncomeWaitsToBeCollected(float points, float gold, string collect)
    {
        var game = Headless.Start(save =>
        {
            save.Set(Income.Points.Pending, points);
            save.Set(Income.Gold.Pending, gold);
        });
        game.Click("Bonus");
        Assert.True(HasRedDot(game, "Income"));
        game.Click("Income", collect, "Close");
        Assert.False(HasRedDot(game, "Income"));
    }
}
