/*
 * Builds the views of the levels after the first. Each level gives a start and a driving view, and
 * the others stop at one event, such as a sign, a deer or a parcel. CarefulDriver is used where
 * the drive should go well, while plain tapping brings on the tickets and the crash.
 */
using Wobbleton.Scenes.Levels;
using Wobbleton.Scripts.Levels;

namespace Wobbleton.Playtest;

internal sealed class RoadViews : IViewList
{
    /// <summary>
    /// The driving distance is 30 for level 3, 7 for the others below 10 and 70 from 10 up, so
    /// level 9 stops at 7 and level 12 at 70. Skip(1) drops the first plan, as FirstLevelViews
    /// covers scene "1".
    /// </summary>
    public IEnumerable<View> Views =>
    [
        .. LevelPlans.All.Skip(1).Select(plan => new View("start", Level(plan.Number), player => player.Wait(1))),
        .. LevelPlans.All.Skip(1).Select(plan => new View("driving", Level(plan.Number), player => DriveTo(player, plan.Number == 3 ? 30 : plan.Number < 10 ? 7 : 70)) { IsMain = true, Mashing = "Tap" }),
        new("stop-sign", Level(2), player => new CarefulDriver(player).Drive(until: () => player.Shows("Wait here"))),
        new("ticket-stop", Level(2), player => player.Mash("Tap", until: () => player.Shows("Pay"))),
        new("red-light", Level(3), player => new CarefulDriver(player).Drive(until: () => player.Game.Clock.RealTime > 6)),
        new("ticket-red-light", Level(3) with { Save = save => save.Set(Keys.MyPoint, 5000) }, player => player.Mash("Tap", until: () => player.Shows("Pay"))),
        new("night", Level(11) with { Now = Setup.Noon.AddHours(11) }, player => DriveTo(player, 14)) { IsMain = true },
        new("zebra", Level(4), player => DriveTo(player, 16)),
        new("deer", Level(6), player => DriveTo(player, 17)),
        new("push", Level(7), player =>
        {
            // Push is tapped only once it can be clicked; until then Tap keeps the car moving.
            player.Mash("Tap", until: () => player.CanClick("Push"));
            player.Mash("Push", seconds: 3);
        }),
        new("crates", Level(7), player => DriveTo(player, 17)),
        new("parcel", Level(8), player => new CarefulDriver(player).Drive(until: () => player.Shows("Loading the parcel"))),
        new("delivered", Level(8), player => new CarefulDriver(player).Drive(until: () => player.Shows("Delivered! +500"))),
        new("gates", Level(9), player => DriveTo(player, 22)),
        new("crash", Level(9), player => player.Mash("Tap", until: () => player.Shows("Game over"))),
    ];

    /// <summary>A drive on a dry day, on which the engine holds.</summary>
    private static Setup Level(int number) => new() { Scene = SceneNames.Level(number), Rng = new LoadedDice().Rig(1, 4, 1).Rig(1, 11, 8) };

    /// <summary>
    /// The distance is read afresh at each check, and the drive ends at or just past the mark. An
    /// owner without a PathMover makes this throw.
    /// </summary>
    private static void DriveTo(Player player, float distance) =>
        new CarefulDriver(player).Drive(until: () => player.Script<RapidInputDemo>().Owner.Part<PathMover>()!.Distance >= distance);
}
