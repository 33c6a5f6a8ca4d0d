using Wobbleton.Art.Audio;

namespace Wobbleton.Scenes.Common;

/// <summary>A station of a tour as a scene describes it: where the camera stands, and what is shown only there.</summary>
public sealed record TourStop(Pose View, params IReadOnlyList<SceneObject> Extras);

/// <summary>Builds a camera tour: a glide for each move, and at each stop an arrow toward each neighbour.</summary>
public sealed class TourRow
{
    /// <summary>The clip that puts the camera back at the first stop at once.</summary>
    public const string Rewind = "Rewind";

    private const float GlideSeconds = .8f;

    private readonly List<(Button Arrow, int From, int To)> arrows = [];

    public TourRow(Node camera, Widget panel, IReadOnlyList<TourStop> stops, Func<int, int, string> clipName, bool pulsesArrows)
    {
        foreach (var (from, to) in Moves(stops.Count))
        {
            var arrow = panel.Add(Arrow(from, to).Hidden());
            arrow.Pulsing(CameraTour.ArrowPulse);
            arrows.Add((arrow, from, to));
        }

        Tour = new()
        {
            Anim = Glides(camera, [.. stops.Select(stop => stop.View)], clipName),
            ClipName = clipName,
            Stations = [.. stops.Select((stop, i) => new Station([.. arrows.Where(move => move.From == i + 1).Select(move => move.Arrow)], stop.Extras))],
            Perex = Sounds.Page,
            PulsesArrows = pulsesArrows,
        };
    }

    public CameraTour Tour { get; }

    public static Button Arrow(int from, int to) => to < from ? Buttons.Previous() : Buttons.Next();

    /// <summary>Gives a camera its clips, for a tour whose arrows are placed by hand.</summary>
    public static ClipPlayer Glides(Node camera, IReadOnlyList<Pose> views, Func<int, int, string> clipName) => camera.Attach(new ClipPlayer(
        Moves(views.Count).Select(move => Clip.Glide(clipName(move.From, move.To), GlideSeconds, camera, views[move.To - 1]))
            .Append(new(Rewind, GlideSeconds, _ => camera.Pose = views[0]))));

    /// <summary>Binds every arrow to the script's move from one station to another.</summary>
    public void Wire(Action<int, int> move)
    {
        foreach (var (arrow, from, to) in arrows)
            arrow.Does(() => move(from, to));
    }

    private static IEnumerable<(int From, int To)> Moves(int stops) =>
        Enumerable.Range(1, stops - 1).SelectMany(stop => new[] { (stop, stop + 1), (stop + 1, stop) });
}
