/*
 * Builds the views of the bank, the bonus, the income and the clicker. A plain Setup shows them
 * without progress, Saver brings a save with a score, item levels and collected flags, and Lucky
 * brings dice that fix the vault's code. Guess plays a whole bank visit.
 */
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Playtest;

internal sealed class MoneyViews : IViewList
{
    private static readonly Setup Saver = new()
    {
        Save = save =>
        {
            // The cast gives the bracketed list a type, which foreach with var cannot infer.
            foreach (var flag in (Key<int>[])[Keys.Kukla[4], Keys.Kukla[21], Keys.Kukla[28], Keys.Oruj[12], Keys.Oruj[27]])
                save.Set(flag, 1);
            // Goes into the same store as the flags above, with a time twenty hours before
            // Setup.Noon.
            new Save { Score = 48200, LevelOfItem = [4, 1, 5, 5], BonusCounter = [0, 0, 5, 5] }.Write(save, Setup.Noon.AddHours(-20));
        },
    };

    /// <summary>New dice for each view, so that all of them find the same things in the vault.</summary>
    private static Setup Lucky => new() { Rng = new LoadedDice().WithKnownCode() };

    /// <summary>
    /// The robbed view works because Banking.KnownCode and the dice from WithKnownCode belong
    /// together. With plain dice the code would be left to chance.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        new("money-badges", new(), player => player.Click("Collections")),
        new("money-bank", new(), player => player.Click("Bank")) { IsMain = true },
        new("money-bank-info", new(), player => player.Click("Bank", "Info")),
        new("money-bank-keypad", new(), player => player.Click("Bank", "Enter a code", "4", "0")),
        new("money-bank-missed", Lucky, player => Guess(player, "999", 0)),
        new("money-bank-robbed", Lucky, player => Guess(player, Banking.KnownCode, 2.6)) { IsMain = true },
        new("money-bonus", new(), player => player.Click("Bonus")),
        new("money-bonus-spent", new(), player => player.Click("Bonus", "Daily safe", "Close")),
        new("money-bonus-earning", Saver, player => player.Click("Bonus")),
        new("money-safe-opening", new(), player => player.Click("Bonus", "Daily safe")),
        new("money-safe-offers", new(), player => player.OpenDailySafe()) { IsMain = true },
        new("money-income", Saver, player => player.Click("Bonus", "Income")) { IsMain = true },
        new("money-clicker", new(), player => player.Click("Clicker", "Big button")) { IsMain = true, Mashing = "Big button" },
        new("money-clicker-shop", Saver, player => player.Click("Clicker", "Shop", "Cheese Feast")) { IsMain = true },
    ];

    /// <summary>
    /// The bank has to be open before a code can be entered. The wait picks the moment shown: 0 for
    /// right after a miss, 2.6 seconds for the robbery.
    /// </summary>
    private static void Guess(Player player, string code, double thenWait)
    {
        player.Click("Bank");
        player.Guess(code);
        player.Wait(thenWait);
    }
}
