/*
 * Builds the views of the menu and what opens from it: the first-launch question, the collections
 * and the game service. No Setup here names a scene.
 */
namespace Wobbleton.Playtest;

internal sealed class HubViews : IViewList
{
    /// <summary>
    /// Used by the views that click Game service.
    /// </summary>
    private static readonly Setup Member = new() { Save = save => save.Set(Keys.ServisVxod, 1) };

    /// <summary>
    /// The loading view clicks nothing: it finds the widget named Loading under the first root
    /// widget and shows it. First throws if no widget has that name.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        new("menu", new() { Save = save => save.Set(Keys.MyPoint, 42000) }) { IsMain = true },
        new("menu-night", new() { Now = Setup.Noon.AddHours(11) }) { IsMain = true },
        new("question", new() { IsFirstLaunch = true }),
        new("hint", new() { IsFirstLaunch = true }, player => player.Click("No")),
        new("collections", new(), player => player.Click("Collections")),
        new("service", Member, player => player.Click("Game service")),
        new("achievements", Member, player => player.Click("Game service", "Achievements")),
        new("leaderboard", Member, player => player.Click("Game service", "Leaderboard")),
        new("advert", Member, player =>
        {
            player.Wait(1);
            player.Click("Game service", "Trailer");
        }),
        new("loading", new(), player => player.Widgets.First().SelfAndDescendants().First(widget => widget.Name == "Loading").Show()),
    ];
}
