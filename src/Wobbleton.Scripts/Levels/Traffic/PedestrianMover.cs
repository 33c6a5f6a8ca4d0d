/*
 * Turns zone contacts into walking or waiting: a Net zone pauses the path until the walker leaves
 * it, and a Dogon zone starts the path over.
 */
namespace Wobbleton.Scripts.Levels;

/// <summary>A walker who stands at red lights.</summary>
public sealed class PedestrianMover : PathMover
{
    public const string Standing = "Sto";

    public required StateAnimator Anim { get; init; }

    protected override void OnZoneEnter(Contact other)
    {
        if (other.Tag == RoadTags.Net)
        {
            Pause();
            // Set and cleared alongside Pause and Resume, so pose and movement agree.
            Anim.SetFlag(Standing, true);
        }
        else if (other.Tag == RoadTags.Dogon)
        {
            Start();
        }
    }

    protected override void OnZoneExit(Contact other)
    {
        if (other.Tag != RoadTags.Net)
            return;
        Resume();
        Anim.SetFlag(Standing, false);
    }

    protected override void OnMissingPath() { }
}
