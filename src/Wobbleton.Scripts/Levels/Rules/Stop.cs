namespace Wobbleton.Scripts.Levels;

/// <summary>A stop line: crossing it while it is there is a violation.</summary>
public sealed class Stop : GameScript
{
    public required ViolationPhoto Photo { get; init; }

    /// <summary>The countdown's display.</summary>
    public required SceneObject Otschet { get; init; }

    /// <summary>The stop-sign fine.</summary>
    public required SceneObject OplataStop { get; init; }

    protected override void OnZoneEnter(Contact other)
    {
        if (other.Tag != RoadTags.Car)
            return;
        Photo.Take(OplataStop);
        Otschet.Hide();
    }
}
