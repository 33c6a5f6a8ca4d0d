/*
 * Builds the achievements and leaderboard dialogs from the wording in ServiceEntries and the bests
 * handed in by LocalGameService. Both go through Open, which makes the dialog shown and closable,
 * but the caller must still add it to the overlay.
 */
using Wobbleton.Art.Figures;

namespace Wobbleton.Services.GameService;

/// <summary>The game service's two screens.</summary>
internal static class ServiceScreens
{
    /// <summary>
    /// Progress is asked for by identifier; null, meaning nothing was reported or the service is
    /// not active, counts as 0.
    /// </summary>
    public static Dialog Achievements(Func<string, double?> progress) => Open("ACHIEVEMENTS", (960, 540),
        new UiFlow { Cell = (452, 94), Columns = 2 }.At(Anchor.Centre, 0, 12)
            .With(ServiceEntries.Achievements.Select(entry => Row(entry.Title, entry.Task, progress(entry.Id) ?? 0))));

    /// <summary>
    /// Only a null best reads "No score yet"; a recorded score of 0 is shown as a number.
    /// </summary>
    public static Dialog Leaderboard(string id, double? best) => Open("LEADERBOARD", (640, 380),
        new UiModel { Model = Characters.All[0], Size = (190, 270) }.At(Anchor.Left, 40, 14),
        Labels.Bold(ServiceEntries.Leaderboards[id], (350, 44), 30).At(Anchor.Centre, 110, -90),
        Well((340, 110)).At(Anchor.Centre, 110, 4).With(
            new UiImage { Sprite = Icons.Trophy, Colour = Gold, Size = (76, 76) }.At(Anchor.Left, 18),
            Labels.Bold(best is { } score ? NumberText.Of((int)score) : "No score yet", (216, 80), 52).At(Anchor.Right, -20)),
        Labels.Body("Your best on this computer.", (350, 40), 20).At(Anchor.Centre, 110, 100));

    private static Dialog Open(string title, Xy size, params IEnumerable<Widget> content)
    {
        var dialog = new Dialog(title, size, Orange) { Shown = true };
        // Closing destroys the dialog rather than hiding it, so each opening builds a new one with
        // current figures.
        dialog.Card.With(content).AddClose().Clicked += dialog.Destroy;
        return dialog;
    }

    private static Plate Well(Xy size) => new() { Colour = White, Size = size, Radius = 20, IsFlat = true };

    /// <summary>
    /// The percentage is cut, not rounded, so "100%" appears only together with the gold trophy and
    /// green bar: 99.6 gives "99%", a steel trophy and an orange bar filled to .996.
    /// </summary>
    private static Widget Row(string title, string task, double percent) => Well((440, 84)).With(
        new UiImage { Sprite = Icons.Trophy, Colour = percent >= 100 ? Gold : Steel, Size = (60, 60) }.At(Anchor.Left, 12),
        Labels.Bold(title, (236, 30), 21, Align.Left).At(Anchor.Left, 84, -14),
        Labels.Body(task, (236, 24), 16, Align.Left).At(Anchor.Left, 84, 16),
        Labels.Bold($"{(int)percent}%", (96, 26), 19).At(Anchor.Right, -16, -14),
        Meter.NewBar(percent >= 100 ? Green : Orange, (96, 16), (float)percent / 100).At(Anchor.Right, -16, 16));
}
