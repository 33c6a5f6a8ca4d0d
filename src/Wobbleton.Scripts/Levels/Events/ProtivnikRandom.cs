/*
 * Shows one random entry at the start and hides none.
 */
namespace Wobbleton.Scripts.Levels;

/// <summary>Picks the rival's look.</summary>
public sealed class ProtivnikRandom : GameScript
{
    public required IReadOnlyList<SceneObject> Transport { get; init; }

    /// <summary>
    /// With three entries, a draw of 1 to 3 becomes index 0 to 2.
    /// </summary>
    protected override void OnBegin() => Transport[Rng.RangeInt(1, Transport.Count + 1) - 1].Show();
}
