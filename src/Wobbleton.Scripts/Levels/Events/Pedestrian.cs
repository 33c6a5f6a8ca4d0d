namespace Wobbleton.Scripts.Levels;

/// <summary>What a pedestrian who is hit does to the level.</summary>
public sealed record PedestrianWiring(StateAnimator Bot, SceneObject Tap, SceneObject Pause, SceneObject GameOver, Sound Proigr);

/// <summary>A pedestrian. Hitting one ends the run a second later.</summary>
/// <param name="tumble">The animator flag of the fall.</param>
public abstract class Pedestrian(PedestrianWiring wiring, string tumble) : GameScript
{
    private readonly FrameTimer timBot = new(1);

    public bool IsHit { get; private set; }

    protected override void OnZoneEnter(Contact other)
    {
        if (other.Tag != RoadTags.Car)
            return;
        IsHit = true;
        wiring.Bot.SetFlag(tumble, true);
        Hide(wiring.Tap, wiring.Pause);
        Play(wiring.Proigr);
    }

    protected override void OnFrame()
    {
        if (IsHit && timBot.RunsOut(Clock.FrameDelta))
            (wiring.GameOver.Shown, Clock.TimeScale) = (true, 0);
    }
}

/// <summary>The pedestrian who lands on the bottom.</summary>
public sealed class BotM(PedestrianWiring wiring) : Pedestrian(wiring, "BotUm");

/// <summary>The pedestrian who lands on the back.</summary>
public sealed class BotO(PedestrianWiring wiring) : Pedestrian(wiring, "O");
