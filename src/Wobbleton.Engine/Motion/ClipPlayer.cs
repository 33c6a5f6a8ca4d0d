namespace Wobbleton.Engine;

/// <summary>Holds an object's clips and plays one at a time.</summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Animation
{
    private readonly Dictionary<string, Clip> held = clips.ToDictionary(clip => clip.Name);
    private float progress;
    private int nextEvent;

    public Clip? Playing { get; private set; }

    /// <summary>While false, the clip stands where it is.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Adds a clip later, for one whose events call a script that needs this player first.</summary>
    public void Add(Clip clip) => held.Add(clip.Name, clip);

    /// <summary>Starts a clip from its beginning. An unknown name is a bug, and throws.</summary>
    public void Play(string name)
    {
        Playing = held.GetValueOrDefault(name) ?? throw new ArgumentException($"\"{Owner.Name}\" has no clip \"{name}\".", nameof(name));
        (progress, nextEvent) = (0, 0);
        Playing.Pose(0);
    }

    public void Stop() => Playing = null;

    protected override void Advance(float seconds)
    {
        if (Playing is not { } clip || !Enabled || seconds == 0)
            return;
        progress += seconds / clip.Seconds;
        clip.Pose(clip.Loops ? progress % 1 : MathF.Min(progress, 1));
        while (Playing == clip && nextEvent < clip.Events.Count && clip.Events[nextEvent].At <= progress)
            clip.Events[nextEvent++].Raise();

        // An event may have started another clip, which resets the progress.
        if (progress < 1)
            return;
        if (clip.Loops)
            (progress, nextEvent) = (progress % 1, 0);
        else
            Playing = null;
    }
}
