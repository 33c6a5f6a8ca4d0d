namespace Wobbleton.Scenes.Battle;

/// <summary>Stands each watcher beside the rug where the picture is at least as wide as it is tall, and otherwise behind the rug, in
/// front of the sofa: a narrow window then spends its width on the robots, not on the floor beside them.</summary>
internal sealed class WatcherSpots : Animation
{
    private readonly List<(Node Watcher, Pose Beside, Pose Behind)> watchers = [];

    public void Add(Node watcher, Pose behind) => watchers.Add((watcher, watcher.Pose, behind));

    protected override void Advance(float seconds)
    {
        var area = Game.Layout.SceneArea.Size;
        foreach (var (watcher, beside, behind) in watchers)
            if ((area.X < area.Y ? behind : beside) is var spot && watcher.Pose != spot)
                watcher.Pose = spot;
    }
}
