/*
 * Lists the views of the battle scene, each a name with the setup it starts from and, where it
 * needs them, the player's steps that lead to it.
 */
using Wobbleton.Scripts.Characters.Battle;

namespace Wobbleton.Playtest;

internal sealed class BattleViews : IViewList
{
    private static readonly Setup Punter = new()
    {
        Scene = SceneNames.Battle,
        Save = save =>
        {
            save.Set(Keys.MyPoint, 9000);
            save.Set(Keys.ServisVxod, 1);
            save.Set(BattleRules.Progress.Level, 6);
            save.Set(BattleRules.Progress.Amount, .6f);
        },
    };

    /// <summary>
    /// Each read builds the list anew, though its views share the one Punter. The last view starts
    /// without that save, so the 9000 set there is absent when Blue is clicked.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        new("bets", Punter),
        new("fighting", Punter, player =>
        {
            player.Click("Blue");
            player.Wait(5.2);
        })
        { IsMain = true },
        new("result-on-blue", Punter, player => player.Fight("Blue")),
        new("result-on-red", Punter, player => player.Fight("Red")),
        new("pause", Punter, player => player.Click("Red", "Pause")),
        new("going-home", Punter, player => player.Click("Red", "Pause", "Home")),
        new("not-enough", new() { Scene = SceneNames.Battle }, player => player.Click("Blue")),
    ];
}
