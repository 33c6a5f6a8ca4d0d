using Wobbleton.Scripts.Economy;

namespace Wobbleton.Playtest;

/// <summary>Scripted play at the vault and the daily safe.</summary>
public static class Banking
{
    /// <summary>The code of a vault whose dice are <see cref="WithKnownCode"/>.</summary>
    public static string KnownCode => Bank.VaultCodeTable[0];

    public static LoadedDice WithKnownCode(this LoadedDice dice) => dice.Rig(1, Bank.VaultCodeTable.Count + 1, 1);

    /// <summary>Spends a try on a code, from the bank's menu, using the keypad.</summary>
    public static void Guess(this Player player, string code) => player.Click(["Enter a code", .. code.Select(digit => digit.ToString()), "OK"]);

    /// <summary>Opens the daily safe from the main menu, and waits for its offers.</summary>
    public static void OpenDailySafe(this Player player)
    {
        player.Click("Bonus", "Daily safe");
        player.WaitUntil(() => player.CanClick("Take gold"), atMostSeconds: 10);
    }
}
