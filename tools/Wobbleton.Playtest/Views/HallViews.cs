/*
 * Builds the views of the hall of fame, its photo stations and its photo board. Newcomer is the
 * base Setup, Champion adds a save with the goals met, and WithCamera adds a pretend camera.
 */
namespace Wobbleton.Playtest;

internal sealed class HallViews : IViewList
{
    /// <summary>
    /// Static fields are set in the order written, so Newcomer has to stay ahead of the two setups
    /// copied from it.
    /// </summary>
    private static readonly Setup Newcomer = new() { Scene = SceneNames.HallOfFame }, Champion = Newcomer with { Save = HallVisits.MeetEveryGoal };
    private static readonly Setup WithCamera = Newcomer with { Machine = machine => machine.Cameras.Add(new PretendCamera("Front")) };

    public IEnumerable<View> Views =>
    [
        new("locked", Newcomer) { IsMain = true },
        new("photo-mode", Champion, player => player.Click("Photo")) { IsMain = true },
        new("photo-taken", Champion, player => player.Click("Next", "Photo", "Snap")),
        .. Enumerable.Range(1, 9).Select(station => new View($"station-{station}", Champion, player => HangAt(player, station)) { IsMain = station == 4 }),
        new("board-mirror", Newcomer, player => player.Click("Photo board", "Left photo")) { IsMain = true },
        new("board-mirror-live", WithCamera, player => player.Click("Photo board", "Left photo")),
        new("board", WithCamera, player =>
        {
            player.Click("Photo board", "Left photo", "Snap", "Done");
            player.Wait(1);
        }),
    ];

    private static void HangAt(Player player, int station)
    {
        // Station 1 needs no Next, and station 4 needs three.
        player.Click(Enumerable.Repeat("Next", station - 1));
        player.HangPhoto();
        player.Wait(3);
    }
}
