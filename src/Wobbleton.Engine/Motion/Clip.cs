namespace Wobbleton.Engine;

/// <summary>A named piece of animation. <paramref name="Pose"/> gets the progress, from 0 to 1.</summary>
public sealed record Clip(string Name, float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Calls made when the progress passes a mark; a mark of 1 is the end.</summary>
    public IReadOnlyList<(float At, Action Raise)> Events { get; init; } = [];

    /// <summary>Eases a node from wherever it is when the clip starts to a pose, as a camera move does.</summary>
    public static Clip Glide(string name, float seconds, Node node, Pose to)
    {
        var from = node.Pose;
        return new(name, seconds, progress =>
        {
            if (progress == 0)
                from = node.Pose;
            node.Pose = Engine.Pose.Lerp(from, to, Ease.InOut(progress));
        });
    }
}
