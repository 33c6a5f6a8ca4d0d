/*
 * Lists views of scene "1", each a name, a Setup to start from and, in a lambda, the moves that
 * bring the player to the state wanted.
 */
namespace Wobbleton.Playtest;

internal sealed class FirstLevelViews : IViewList
{
    private static readonly Setup Level = new() { Scene = "1" };

    /// <summary>
    /// The list is built anew on each read, so the pump view gets new dice every time. The night
    /// and pump setups are copies of Level with one property changed.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        new("start", Level, player => player.Wait(1)),
        new("driving", Level, player => player.Mash("Tap", seconds: 4)) { IsMain = true, Mashing = "Tap" },
        new("night", Level with { Now = Setup.Noon.AddHours(11) }, player => player.Mash("Tap", seconds: 14)) { IsMain = true, Mashing = "Tap" },
        new("not-enough", Level, player => player.Click("Top speed")),
        new("pause", Level, player => player.Click("Tap", "Pause")),
        new("home", Level, player => player.Click("Tap", "Pause", "Home")),
        new("pump", Level with { Rng = new LoadedDice().Rig(0, 5, 0) }, player =>
        {
            // Taps until the pump button can be clicked, so the click below cannot come too early.
            player.Mash("Tap", until: () => player.CanClick("Flat tyre: pump"), perSecond: 3);
            player.Click("Flat tyre: pump");
        }),
        new("finish", Level, player =>
        {
            player.Mash("Tap", until: () => player.CanClick("Continue"));
            player.Wait(2);
        }),
    ];
}
