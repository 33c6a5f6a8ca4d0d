namespace Wobbleton.Scenes.Common;

/// <summary>The staging of a tour: a camera's glides along a row of stations, numbered from 1, and the arrows that ask for them.</summary>
public sealed class StationRow
{
    private const float GlideSeconds = .8f;

    private readonly IReadOnlyList<Pose> views;
    private readonly List<(UiButton Button, int From, int To)> moves = [];

    public StationRow(Camera camera, IReadOnlyList<Pose> views, Func<int, int, string> clipName)
    {
        this.views = views;
        Anim = camera.Node.Attach(new ClipPlayer(
            from station in Enumerable.Range(1, views.Count)
            from neighbour in Neighbours(station)
            select Clip.Glide(clipName(station, neighbour), GlideSeconds, camera.Node, views[neighbour - 1])));
    }

    public ClipPlayer Anim { get; }

    /// <summary>Makes any button ask for a move.</summary>
    public Button Leads(Button button, int from, int to)
    {
        moves.Add((button, from, to));
        button.ClickSound = null;
        return button;
    }

    public Button Arrow(int from, int to) => Leads(to < from ? Buttons.Previous() : Buttons.Next(), from, to);

    /// <summary>Adds a station's arrows, hidden and ready to pulse.</summary>
    public IReadOnlyList<Widget> AddArrows(Widget parent, int station) =>
        [.. Neighbours(station).Select(neighbour => (Widget)parent.Add(Arrow(station, neighbour).Hidden()).Pulsing(CameraTour.ArrowPulse).Owner)];

    /// <summary>Wires every arrow made so far to the script's move.</summary>
    public void Wire(Action<int, int> move)
    {
        foreach (var (button, from, to) in moves)
            button.Does(() => move(from, to));
    }

    /// <summary>Puts the camera back at the first station.</summary>
    public void Rewind()
    {
        Anim.Stop();
        Anim.Node.Pose = views[0];
    }

    private IEnumerable<int> Neighbours(int station) => ((int[])[station - 1, station + 1]).Where(other => other >= 1 && other <= views.Count);
}
