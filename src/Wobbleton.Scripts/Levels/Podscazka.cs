namespace Wobbleton.Scripts.Levels;

/// <summary>Steers the animated hint that shows a new player where to tap.</summary>
public sealed class Podscazka : GameScript
{
    /// <summary>The whole hint.</summary>
    public required SceneObject Anim { get; init; }

    /// <summary>What marks the place to tap.</summary>
    public required SceneObject Tap { get; init; }

    public required SceneObject Text { get; init; }

    /// <summary>The hint goes away.</summary>
    public void Propala() => Anim.Hide();

    /// <summary>The hint has arrived: it stands still and says "go".</summary>
    public void Poexali()
    {
        Show(Tap, Text);
        Owner.Part<ClipPlayer>()!.Enabled = false;
    }
}
