namespace Wobbleton.Scripts.Economy;

/// <summary>A door that opens when it is first seen, and closes behind whoever came out.</summary>
public sealed class AnimDoor : GameScript
{
    public const string Opening = "New Animation", Closing = "New Animation2";

    public required ClipPlayer Anim { get; init; }

    /// <summary>Whoever comes out.</summary>
    public required SceneObject GameFigure { get; init; }

    /// <summary>The mat that they stand on.</summary>
    public required SceneObject Pol { get; init; }

    public void ZakrDoor()
    {
        Anim.Play(Closing);
        Show(GameFigure, Pol);
    }

    protected override void OnBegin() => Anim.Play(Opening);
}
