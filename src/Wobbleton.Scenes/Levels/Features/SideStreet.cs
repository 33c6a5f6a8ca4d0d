namespace Wobbleton.Scenes.Levels;

/// <summary>A quiet street that crosses the road.</summary>
public sealed record SideStreet(float At) : IRoadFeature
{
    public void Build(TrafficLevel level) => level.Roads.AddCrossStreet(At);
}
