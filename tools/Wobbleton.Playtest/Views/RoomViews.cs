/*
 * Builds the views of the cars, paint, characters, masks and share screens. Views that buy start
 * from Rich, and those that are refused start from a plain Setup.
 */
namespace Wobbleton.Playtest;

internal sealed class RoomViews : IViewList
{
    /// <summary>
    /// Has to cover the car seven steps along and the character nine steps along, or the bought
    /// views would show a refusal.
    /// </summary>
    private static readonly Setup Rich = new() { Save = save => save.Set(Keys.MyPoint, 250000) };

    /// <summary>
    /// Repeat spells out long walks: room-cars-bought clicks Cars, seven times Next, then Buy.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        new("room-cars", Rich, player => player.Click("Cars", "Next", "Next", "Next")) { IsMain = true },
        new("room-cars-bought", Rich, player => player.Click(["Cars", .. Enumerable.Repeat("Next", 7), "Buy"])),
        new("room-cars-refused", new(), player => player.Click("Cars", "Next", "Buy")),
        new("room-paint", Rich, player => player.Click("Paint", "Light blue")) { IsMain = true },
        new("room-paint-refused", new(), player => player.Click("Paint", "Violet")),
        new("room-characters", Rich, player => player.Click("Characters", "Next", "Next")) { IsMain = true },
        new("room-characters-bought", Rich, player => player.Click(["Characters", .. Enumerable.Repeat("Next", 9), "Buy"])),
        new("room-masks", Rich, player => player.Click("Characters", "Masks", "Next")) { IsMain = true },
        new("room-masks-first", Rich, player => player.Click("Characters", "Masks")),
        new("room-share", Rich, player => player.Click("Share")),
    ];
}
