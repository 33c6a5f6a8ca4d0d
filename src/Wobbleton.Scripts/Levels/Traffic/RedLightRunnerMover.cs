namespace Wobbleton.Scripts.Levels;

/// <summary>A car that always stops for pedestrians, and runs one red light in 999.</summary>
public sealed class RedLightRunnerMover : PathMover
{
    private const int RunsTheLight = 186;

    protected override void OnZoneEnter(Contact other)
    {
        int randomKod = Rng.RangeInt(1, 1000);
        if (other.Tag == RoadTags.BotChel || other.Tag == RoadTags.Net && randomKod != RunsTheLight)
            Pause();
    }

    protected override void OnZoneExit(Contact other)
    {
        if (other.Tag is RoadTags.BotChel or RoadTags.Net)
            Resume();
    }
}
