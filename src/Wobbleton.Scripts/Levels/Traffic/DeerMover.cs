namespace Wobbleton.Scripts.Levels;

/// <summary>A follower that knows no road rules.</summary>
public sealed class DeerMover : PathMover
{
    protected override void OnMissingPath() { }
}
