namespace Wobbleton.Scripts.Collections;

/// <summary>The objects that a roulette switches, plays and writes on.</summary>
public sealed record RouletteStage
{
    /// <summary>The wheel's room with its camera.</summary>
    public required SceneObject Cam1 { get; init; }

    /// <summary>The collection's room with its camera.</summary>
    public required SceneObject Cam2 { get; init; }

    /// <summary>The main panel, shown between spins.</summary>
    public required SceneObject Panel { get; init; }

    /// <summary>The panel shown while the wheel turns.</summary>
    public required SceneObject PanelStop { get; init; }

    /// <summary>The collection view's panel.</summary>
    public required SceneObject PanelKol { get; init; }

    /// <summary>The hint panel with its pages.</summary>
    public required SceneObject Podskazka { get; init; }

    /// <summary>The loading panel.</summary>
    public required SceneObject PanelGruz { get; init; }

    /// <summary>The spin button.</summary>
    public required SceneObject BatonPop { get; init; }

    public required SceneObject WatchButton { get; init; }

    /// <summary>The marker of a new item.</summary>
    public required SceneObject New { get; init; }

    /// <summary>The items as they are presented after a draw.</summary>
    public required IReadOnlyList<SceneObject> Prizes { get; init; }

    /// <summary>The items as they stand in the collection.</summary>
    public required IReadOnlyList<SceneObject> Collected { get; init; }

    /// <summary>The spins label.</summary>
    public required UiLabel TextChar { get; init; }

    /// <summary>The label of the items owned.</summary>
    public required UiLabel Kolichestvo { get; init; }

    /// <summary>Turns the wheel.</summary>
    public required ClipPlayer Anim { get; init; }

    /// <summary>Pulses the spin button.</summary>
    public required ClipPlayer Anim2 { get; init; }

    /// <summary>Pulses the spinning panel.</summary>
    public required ClipPlayer Anim3 { get; init; }

    /// <summary>The scene's music.</summary>
    public required SoundSource Myzka { get; init; }

    /// <summary>The wheel's music.</summary>
    public required SoundSource RuletkaMyz { get; init; }

    /// <summary>The sound of a new item.</summary>
    public required Sound Novii { get; init; }

    /// <summary>The sound of a duplicate.</summary>
    public required Sound Povtirno { get; init; }

    public required CelebrationBurst Burst { get; init; }
}
