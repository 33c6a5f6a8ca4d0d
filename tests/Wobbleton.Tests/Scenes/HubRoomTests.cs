/*
 * Walks through the rooms off the hub, where cars, colours, characters and masks are tried, bought
 * and chosen, and checks what carries over into a level or a restart. Buying and choosing are
 * separate steps: buying changes the balance and the collection, choosing changes what is driven
 * or shown. The longer tests buy items in order and restart after each one, relying on the room to
 * reopen at the item last chosen so that one Next reaches the following one. Balances are written
 * straight into the store between clicks.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Figures;
using Wobbleton.Art.Vehicles;
using Wobbleton.Scripts.Characters;
using Wobbleton.Scripts.Hub;
using Wobbleton.Scripts.Levels;

namespace Wobbleton.Tests.Scenes;

public class HubRoomTests
{
    /// <summary>
    /// The saved top speed and gain, which both the chosen car and its colour write.
    /// </summary>
    private static (float, float) StoredPair(Player game) => (game.Store.Get(Keys.MySped), game.Store.Get(Keys.MyAdd));

    /// <summary>
    /// Looks for an active node carrying the model, so a hidden model in the scene does not count.
    /// </summary>
    private static bool InWorld(Player game, Model model) =>
        game.Game.Scene.World.SelfAndDescendants().Any(shown => shown is Node { IsActive: true } node && node.Model == model);

    /// <summary>
    /// Empties the other currency, so a purchase charged to the wrong one cannot succeed.
    /// </summary>
    private static void SetBalance(Player game, int amount, bool medals)
    {
        game.Store.Set(Keys.Medal, medals ? amount : 0);
        game.Store.Set(Keys.MyPoint, medals ? 0 : amount);
    }

    [Fact]
    public void EveryCarIsRefusedOneShortBoughtAtItsPriceAndDrivenAtOnceWithItsOwnSpeed()
    {
        (int Price, int Top, int Gain)[] offers =
        [
            (30000, 3, 2), (30000, 3, 3), (60000, 4, 2), (90000, 4, 3), (120000, 4, 4), (150000, 5, 3),
            (180000, 5, 4), (200000, 5, 5), (220000, 6, 4), (100, 6, 6), (150, 7, 7), (200, 8, 8),
        ];
        // The offers leave out car 0, owned from the start, so offer car - 1 belongs to
        // Cars.All[car]. The last three are paid in medals.
        var game = Headless.Start();
        for (int car = 1; car <= offers.Length; car++)
        {
            var (price, top, gain) = offers[car - 1];
            SetBalance(game, price - 1, medals: car >= 10);
            game.Click("Cars", "Next", "Buy", "Back");
            // After a refusal, Back returns to the car before, which is owned and can be chosen.
            Assert.True(InWorld(game, Cars.All[car - 1]) && game.CanClick("Choose"));

            SetBalance(game, price, medals: car >= 10);
            game.Click("Next", "Buy");
            // The exact price leaves nothing, and the count is one ahead of the purchases because
            // of the first car.
            Assert.Equal((0f, 0, car + 1), (game.Store.Get(Keys.MyPoint), game.Store.Get(Keys.Medal), game.Store.Get(Goals.ZalCar.Count)));
            game.Click("Choose", "Play");
            Assert.Equal((top, gain), (game.Script<RapidInputDemo>().TopSpeed, game.Script<RapidInputDemo>().AddSpeed));
            Assert.True(InWorld(game, Cars.All[car]));
            game = game.Restart();
        }

        game.Click("Cars");
        Assert.False(game.CanClick("Next"));
    }

    [Theory]
    [InlineData("Cars", "Choose")]
    [InlineData("Characters", "Choose")]
    [InlineData("Races", "Race")]
    public void ADoubleClickOnBuyBuysButLeavesWhatTakesItsPlaceAlone(string door, string next)
    {
        var game = Headless.Start(save => save.Set(Keys.MyPoint, 250000));
        game.Click(door, "Next");
        // The position is kept because Buy is replaced by Choose or Race in the same place, and
        // the second click must not set that off.
        var buy = game.Button("Buy").Bounds.Centre;
        game.Wait(UiButton.SettleSeconds);
        string scene = game.SceneName;
        game.ClickAt(buy);
        // Eight frames lie between the clicks, and thirty follow so that any wrongly started scene
        // change would have time to show.
        game.Step(8);
        game.ClickAt(buy);
        game.Step(30);

        Assert.True(game.Store.Get(Keys.MyPoint) < 250000);
        Assert.Equal((scene, 0, 0), (game.SceneName, Keys.VibralCar.Chosen(game.Store), Keys.VibrPersa.Chosen(game.Store)));
        Assert.True(game.CanClick(next));
    }

    [Fact]
    public void LeavingARoomWithoutChoosingKeepsTheChoice()
    {
        // 45000 is the price of the first car, 30000, plus that of the first character, 15000.
        var game = Headless.Start(save => save.Set(Keys.MyPoint, 45000));
        game.Click("Cars", "Next", "Buy", "Close", "Characters", "Next", "Buy", "Close");
        Assert.Equal((0, 0), (Keys.VibralCar.Chosen(game.Store), Keys.VibrPersa.Chosen(game.Store)));
        game.Click("Paint");
        Assert.True(InWorld(game, Cars.All[0]));
    }

    [Fact]
    public void AColourIsPaidForAtEveryChangeRepaintsTheCarAndOverridesItsSpeed()
    {
        var game = Headless.Start(save =>
        {
            // Traced: 149 pays 50 for light blue and 50 again for the same colour, leaving 49, so
            // orange is refused and Back closes the refusal. The car keeps the light blue colour
            // and its speed pair.
            save.Set(Keys.MyPoint, 149);
            save.Set(Triger.Stock.Owned[12], 1);
            Keys.VibralCar.Choose(save, 12);
        });
        Assert.Equal((8, 8), StoredPair(game));
        game.Click("Paint", "Light blue", "Light blue", "Orange", "Back");
        Assert.Equal((49, (4, 1.5f)), (game.Store.Get(Keys.MyPoint), StoredPair(game)));
        Assert.Equal(Wobbleton.Art.Palette.Glass, game.Script<Triger2>().Bodies[12].Material?.Colour);

        game.Click("White", "Close", "Cars", "Choose");
        // Choosing the car again does not bring back its own 8 and 8: the colour's pair stays in
        // force, also after a restart.
        Assert.Equal((3, 1), StoredPair(game));
        Assert.Equal((3, 1), StoredPair(game.Restart()));
    }

    /// <summary>
    /// One point short of the price of 50 must bring the refusal without the paint sound; the exact
    /// price brings the sound and leaves 0.
    /// </summary>
    [Fact]
    public void OnlyAColourThatIsTakenIsHeardGoingOn()
    {
        var game = Headless.Start(save => save.Set(Keys.MyPoint, 49));
        game.Click("Paint", "Orange");
        Assert.True(game.Shows("Not enough yet"));
        Assert.False(game.Heard(Sounds.Paint));
        game.Click("Back");
        game.Store.Set(Keys.MyPoint, 50);
        game.Click("Orange");
        Assert.True(game.Heard(Sounds.Paint) && game.Store.Get(Keys.MyPoint) == 0);
    }

    [Fact]
    public void EveryCharacterRefusesInItsOwnVoiceDancesWhenBoughtAndStandsInTheSquareAfterARestart()
    {
        var game = Headless.Start();
        for (int character = 1; character <= 18; character++)
        {
            // The first fourteen cost 15000 points, the last four 50 medals.
            int price = character < 15 ? 15000 : 50;
            // Characters share three animators, split at 7 and 15, and the refusal and the dance
            // are flags on the one in charge.
            var animator = game.Script<PersonControl>().Animators[character < 7 ? 0 : character < 15 ? 1 : 2];
            SetBalance(game, price - 1, medals: character >= 15);
            game.Click("Characters", "Next", "Buy");
            Assert.True(animator["no"]);
            // The voice must be the last sound played, so nothing may sound after it on a refusal.
            Assert.Equal(character is 2 or 3 or 4 or 7 or 10 or 11 or 13 or 17 ? Sounds.VoiceNoHigh : Sounds.VoiceNoLow, game.Machine.SoundsPlayed[^1]);

            SetBalance(game, price, medals: character >= 15);
            game.Click("Buy");
            Assert.True(animator[character < 7 ? "Dans1" : "Dans2"]);
            // The flags have to drop by themselves within this time, or the movement would carry
            // on.
            game.Wait(1.1);
            Assert.False(animator["no"] || animator["Dans1"] || animator["Dans2"]);
            game.Click("Choose");
            game = game.Restart();
            Assert.Equal((0f, 0, character + 1), (game.Store.Get(Keys.MyPoint), game.Store.Get(Keys.Medal), game.Store.Get(Goals.ZalPers.Count)));
            Assert.True(InWorld(game, Characters.All[character]));
        }
    }

    [Fact]
    public void TheMasksGoForwardOnlyAndEachLeadsBackToTheCharacters()
    {
        var game = Headless.Start();
        // The mask room remembers its place: after one Next and a trip back to the characters it
        // reopens at mask 1, and fourteen more steps reach 15, the last.
        game.Click("Characters", "Masks", "Back to characters", "Masks", "Next", "Back to characters", "Masks");
        Assert.True(InWorld(game, Masks.All[1]));
        game.Click(Enumerable.Repeat("Next", 14));
        Assert.True(InWorld(game, Masks.All[15]) && !game.CanClick("Next"));
        game.Click("Done", "Masks", "Home");
        Assert.True(game.CanClick("Play"));
    }

    [Fact]
    public void SharingOffersThisPictureAndNeverAnOlderOne()
    {
        // The rigged draw fixes which sentence is shared, so the clipboard text can be compared in
        // full.
        var game = Headless.Start(new Setup { Rng = new LoadedDice().Rig(1, 5, 4) });
        game.Click("Share", "Copy text", "Open folder", "Close");
        Assert.Equal("Look, bro, what a game Wobbleton " + Settings.StorePageLink, game.Machine.Clipboard);
        Assert.Equal("file:///cache", Assert.Single(game.Machine.Opened).AbsoluteUri);
        Assert.NotNull(Png.Decode(game.Machine.Files["/cache/shared img.png"]));

        // The picture from the first share is still in the cache, so a failed save must not lead
        // to the old file being offered.
        game.Machine.IsDiskFull = true;
        game.Click("Share");
        Assert.True(game.Shows("Nothing shared") && !game.Shows("Copy text"));
    }

    [Fact]
    public void ThePlayClockCountsGameTimeAlsoWhileARoomIsOpen()
    {
        // Ten frames per second keep the long wait down to about 37250 frames. 3725 seconds are
        // 3600 + 120 + 5, shown as 01:02:05.
        var game = Headless.Start(new Setup { FramesPerSecond = 10 });
        game.Click("Cars");
        game.Wait(3725);
        game.Click("Close");
        Assert.True(game.Shows("01:02:05"));
    }

    [Fact]
    public void TheTapHintSpeaksUpOnceItHasArrivedAndGoesWithTheFirstTap()
    {
        var game = Headless.Start("1");
        // The hint is on screen before its words are; they come within a second, and the first tap
        // removes it altogether.
        Assert.True(game.Shows("Tap hint") && !game.Shows("Tap, tap, tap!"));
        game.Wait(1);
        Assert.True(game.Shows("Tap, tap, tap!"));
        game.Click("Tap");
        Assert.False(game.Shows("Tap hint"));
    }
}
