using Wobbleton.Art.Audio;

namespace Wobbleton.Scenes.Common;

/// <summary>A station of a tour as a scene describes it: where the camera stands, and what is shown only there.</summary>
public sealed record TourStop(Pose View, params IReadOnlyList<SceneObject> Extras);

/// <summary>Builds a camera tour: a glide for each move, and at each stop an arrow toward each neighbour.</summary>
public sealed class TourRow
{
    private const float GlideSeconds = .8f;

    private readonly List<(Button Arrow, int From, int To)> arrows = [];

    public TourRow(Node camera, Widget panel, IReadOnlyList<TourStop> stops, Func<int, int, string> clipName, bool pulsesArrows)
    {
        var player = camera.Attach(new ClipPlayer());
        for (int from = 1; from <= stops.Count; from++)
        {
            foreach (int to in new[] { from - 1, from + 1 }.Where(to => to >= 1 && to <= stops.Count))
            {
                var arrow = panel.Add((to < from ? Buttons.Previous() : Buttons.Next()).Hidden());
                arrow.Pulsing(CameraTour.ArrowPulse);
                arrows.Add((arrow, from, to));
                player.Add(Clip.Glide(clipName(from, to), GlideSeconds, camera, stops[to - 1].View));
            }
        }

        Tour = new()
        {
            Anim = player,
            ClipName = clipName,
            Stations = [.. stops.Select((stop, i) => new Station([.. arrows.Where(move => move.From == i + 1).Select(move => move.Arrow)], stop.Extras))],
            Perex = Sounds.Page,
            PulsesArrows = pulsesArrows,
        };
    }

    public CameraTour Tour { get; }

    /// <summary>Binds every arrow to the script's move from one station to another.</summary>
    public void Wire(Action<int, int> move)
    {
        foreach (var (arrow, from, to) in arrows)
            arrow.Does(() => move(from, to));
    }
}
