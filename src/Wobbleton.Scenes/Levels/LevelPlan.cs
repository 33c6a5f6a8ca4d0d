namespace Wobbleton.Scenes.Levels;

/// <summary>Something that stands or happens along a level's road.</summary>
public interface IRoadFeature
{
    void Build(TrafficLevel level);
}

/// <summary>A traffic level as data: the road's corners as (x, z) from start to finish, and what lies along it.</summary>
/// <param name="Hint">The line before the first tap that says what to do.</param>
public sealed record LevelPlan(int Number, string Name, string Hint, Setting Setting, IReadOnlyList<Xy> Corners, params IReadOnlyList<IRoadFeature> Features);
