using Wobbleton.Scripts.Characters.Battle;

namespace Wobbleton.Playtest;

public static class Betting
{
    /// <summary>Clicks the battle's entrance on the town square.</summary>
    public static void EnterBattle(this Player player)
    {
        player.ClickAt(player.Script<TapArea>().OnScreen!.Value);
        player.Step(3);
    }

    /// <summary>Bets on "Blue" or "Red", watches to the end, and says whether the bet was won.</summary>
    public static bool Fight(this Player player, string colour)
    {
        player.Click(colour);
        player.WaitUntil(() => player.Store.Get(BattleRules.Vikl) == 1, atMostSeconds: 600);
        player.Step();
        return player.Store.Get((colour == "Blue" ? BattleSide.Sini : BattleSide.Krasa).Pobeda) == 1;
    }
}
