using Wobbleton.Scripts.Characters.Battle;

namespace Wobbleton.Playtest;

public static class Betting
{
    /// <summary>Bets on "Blue" or "Red", watches until the bet is settled, and says how many seconds that took.</summary>
    public static double WatchBattle(this Player player, string bet, double atMostSeconds = 300)
    {
        double start = player.Game.Clock.RealTime;
        player.Click(bet);
        player.WaitUntil(() => player.Store.Get(BattleRules.Vikl) == 1, atMostSeconds);
        player.Step(2);
        return player.Game.Clock.RealTime - start;
    }
}
