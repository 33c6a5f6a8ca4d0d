namespace Wobbleton.Scripts.Levels;

/// <summary>Picks who waits with the delivery.</summary>
public sealed class BotPodvoz : GameScript
{
    public required IReadOnlyList<SceneObject> Bot { get; init; }

    protected override void OnBegin() => Bot.KeepOnly(Rng.RangeInt(1, Bot.Count + 1) - 1);
}
