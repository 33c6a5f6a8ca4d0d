namespace Wobbleton.Scripts.Levels;

/// <summary>An ordinary car. It waits at red lights and for pedestrians, but after five seconds gives up and starts its path over.</summary>
public sealed class TrafficCarMover : PathMover
{
    private readonly FrameTimer timer = new(5), timerBom = new(.3f);
    private bool held;

    /// <summary>Shown just before the car gives up.</summary>
    public required SceneObject Bom { get; init; }

    protected override void OnZoneEnter(Contact other)
    {
        if (other.Tag is RoadTags.BotChel or RoadTags.Net)
        {
            Pause();
            held = true;
        }
        else if (other.Tag == RoadTags.Dogon)
        {
            Start();
        }
    }

    protected override void OnZoneExit(Contact other)
    {
        if (other.Tag is not (RoadTags.BotChel or RoadTags.Net))
            return;
        Resume();
        Release();
    }

    protected override void OnFrame()
    {
        if (!held || !timer.RunsOut(Game.Clock.FrameDelta))
            return;
        Bom.Show();
        if (!timerBom.RunsOut(Game.Clock.FrameDelta))
            return;
        Start();
        Bom.Hide();
        Release();
    }

    private void Release()
    {
        held = false;
        timer.Rewind();
        timerBom.Rewind();
    }
}
