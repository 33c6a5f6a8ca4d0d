namespace Wobbleton.Scripts.Economy;

/// <summary>Sets the two moving parts of the yard's house going.</summary>
public sealed class Dom : GameScript
{
    public const string FirstClip = "Meh", SecondClip = "Meh2";

    public required ClipPlayer Anim { get; init; }
    public required ClipPlayer Anim2 { get; init; }

    protected override void OnBegin()
    {
        Anim.Play(FirstClip);
        Anim2.Play(SecondClip);
    }
}
