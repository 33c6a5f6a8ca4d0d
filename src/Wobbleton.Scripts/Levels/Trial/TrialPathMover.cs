namespace Wobbleton.Scripts.Levels;

/// <summary>A path follower that a button sets off, clearing the trial's opening screen.</summary>
public sealed class TrialPathMover : PathMover
{
    /// <summary>The prompt to tap.</summary>
    public required SceneObject Tap { get; init; }

    public required SceneObject TrialShop { get; init; }

    /// <summary>The challenge, with the button that accepts it.</summary>
    public required SceneObject Taxt { get; init; }

    public void StarMove()
    {
        Start();
        Hide(Tap, TrialShop, Taxt);
    }
}
