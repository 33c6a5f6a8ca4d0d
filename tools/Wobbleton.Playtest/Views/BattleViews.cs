using Wobbleton.Scripts.Characters.Battle;

namespace Wobbleton.Playtest;

internal sealed class BattleViews : IViewList
{
    public IEnumerable<View> Views
    {
        get
        {
            var poor = new Setup { Scene = SceneNames.Battle };
            var rich = poor with
            {
                Save = save =>
                {
                    save.Set(Keys.MyPoint, 42000);
                    save.Set(Keys.ServisVxod, 1);
                    save.Set(BattleRules.Progress.Level, BattleRules.FirstBonusLevel);
                    save.Set(BattleRules.Progress.Amount, .6f);
                },
            };
            yield return new("bets", rich, player => player.Wait(1));
            yield return new("fight", rich, player =>
            {
                player.Click("Blue");
                player.Wait(5.6);
            })
            { IsMain = true };
            yield return new("bet-on-blue", rich, player => player.WatchBattle("Blue"));
            yield return new("bet-on-red", rich, player => player.WatchBattle("Red"));
            yield return new("pause", rich, player => player.Click("Red", "Pause"));
            yield return new("not-enough", poor, player => player.Click("Red"));
            yield return new("home", poor, player => player.Click("Home"));
        }
    }
}
