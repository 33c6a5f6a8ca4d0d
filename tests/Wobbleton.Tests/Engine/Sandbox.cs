/*
 * Runs the engine without a real screen and records what its scripts are told. A sandbox starts a
 * game with one scene filled by the caller's build action, and the test then steps it frame by
 * frame. The witnesses it hands out all write to the one journal, so the text shows the order of
 * calls across scripts. Reading the journal empties it, so each check sees only what came after
 * the last.
 */
namespace Wobbleton.Tests.Engine;

/// <summary>The bare engine running one scene, with a journal for its scripts to write in.</summary>
internal sealed class Sandbox
{
    public Sandbox(Action<Sandbox, Scene> build)
    {
        var screen = new BlindScreen { Size = (ScreenLayout.Width, ScreenLayout.Height) };
        // The builder receives this sandbox, so it can already ask for witnesses: the journal's
        // initialiser runs before the constructor body.
        Game = new(new PretendMachine(default).WithScreen(screen), new(), new(1), [new("test", scene => build(this, scene))]);
        Game.Start("test");
    }

    public RunningGame Game { get; }
    public List<string> Journal { get; } = [];

    public Witness NewWitness(string name) => new(name, Journal);

    /// <summary>
    /// The length of a frame is given and not measured, so a test gets the same time steps however
    /// slowly it runs.
    /// </summary>
    public void Run(int frames = 1, float seconds = 1f / 60)
    {
        for (int i = 0; i < frames; i++)
            Game.RunFrame(seconds);
    }

    /// <summary>What was written since the last call.</summary>
    public string Read()
    {
        string lines = string.Join(", ", Journal);
        Journal.Clear();
        return lines;
    }
}

/// <summary>Writes down the hooks that the engine calls.</summary>
internal sealed class Witness(string name, List<string> journal) : SceneScript
{
    /// <summary>
    /// Off unless a test turns it on, so that tests about contacts or waits do not find a line for
    /// each frame in their journal.
    /// </summary>
    public bool NotesLifecycle { get; set; }

    public void Start(IEnumerable<Wait> routine) => StartRoutine(routine);

    public void Schedule(Action call) => Repeat(call, 0, 5);

    protected override void OnCreate() => Note("create", NotesLifecycle);

    protected override void OnBegin() => Note("begin", NotesLifecycle);

    protected override void OnFrame() => Note("frame", NotesLifecycle);

    /// <summary>
    /// A zone that appeared around the node is written as "finds", and one the node moved into as
    /// "enters", so a test can tell the two apart.
    /// </summary>
    protected override void OnZoneEnter(Contact other) => Note($"{(other.Appeared ? "finds" : "enters")} {other.Tag}");

    protected override void OnZoneExit(Contact other) => Note($"leaves {other.Tag}");

    protected override void OnHit(Contact other) => Note($"hits {other.Tag}");

    private void Note(string what, bool wanted = true)
    {
        if (wanted)
            journal.Add($"{name} {what}");
    }
}
