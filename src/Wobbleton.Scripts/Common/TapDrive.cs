namespace Wobbleton.Scripts.Common;

/// <summary>A vehicle that each tap speeds along its path, and that slows to a stop when the taps end.</summary>
public abstract class TapDrive : GameScript
{
    /// <summary>Seconds from a tap until the speed starts to fall.</summary>
    private const float Delay = .05f;

    /// <summary>Seconds that the fall to a standstill takes.</summary>
    private const float SlowTime = .5f;

    private const float MinPitch = 0, MaxPitch = 2;

    /// <summary>How far the engine's note moves toward the speed's on each frame of the slow-down, before easing.</summary>
    private const float PitchEasing = .2f;

    /// <summary>The speed that the slow-down last set. A tap builds on this, not on the tap before it.</summary>
    private float currentSpeed;

    public float TopSpeed { get; protected set; } = 3;

    /// <summary>The speed that a tap adds.</summary>
    public float AddSpeed { get; protected set; } = 1;

    /// <summary>Seconds driven.</summary>
    protected float TimeCounter { get; set; }

    /// <summary>The vehicle's path follower, if it has one.</summary>
    protected PathMover? Move { get; private set; }

    protected bool IsOnItsWay => Move is { IsRunning: true };

    /// <summary>Stands the vehicle at the start of its path, waiting for the first tap.</summary>
    protected override void OnBegin()
    {
        Move = Owner.Part<PathMover>();
        if (Move == null)
        {
            Log.Warn(Owner.Name + " missing movement script!");
            return;
        }

        Move.Speed = 0;
        Move.Start();
        Move.Pause();
    }

    protected void Accelerate()
    {
        if (Move == null)
            return;
        Move.Resume();
        Move.SetSpeed(MathF.Min(TopSpeed, currentSpeed + AddSpeed));
        StopRoutines();
        StartRoutine(SlowDown(Move));
    }

    /// <summary>Holds the speed a moment, then lets it fall to nothing, the engine's note following it down.</summary>
    private IEnumerable<Wait> SlowDown(PathMover move)
    {
        yield return Wait.Seconds(Delay);
        float startSpeed = move.Speed;
        var engine = Owner.Part<SoundSource>();
        for (float t = 0; t < 1;)
        {
            t += Clock.FrameDelta / SlowTime;
            currentSpeed = startSpeed * (1 - MathF.Min(t, 1));
            move.SetSpeed(currentSpeed);
            engine?.Pitch = float.Lerp(engine.Pitch, float.Lerp(MinPitch, MaxPitch, currentSpeed / TopSpeed), Ease.InOut(PitchEasing));
            yield return Wait.NextFrame;
        }
    }
}
