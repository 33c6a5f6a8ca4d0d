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

    /// <summary>The speed that the slow-down had come to at the last tap. A tap builds on this, not on the tap before it.</summary>
    private float currentSpeed;

    /// <summary>Whether the speed is falling, or has fallen, since the last tap.</summary>
    private bool isFalling;

    /// <summary>Whether the first tap has set the vehicle off, and the game seconds of its frame that came before that tap.</summary>
    private bool hasSetOff;

    private float beforeSetOff;

    public float TopSpeed { get; protected set; } = 3;

    /// <summary>The speed that a tap adds.</summary>
    public float AddSpeed { get; protected set; } = 1;

    /// <summary>Seconds driven, from the moment of the first tap.</summary>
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
        if (!hasSetOff)
            (hasSetOff, beforeSetOff) = (true, Clock.FrameDelta - Clock.FrameLeft);
        if (isFalling)
            (currentSpeed, isFalling) = (Move.Pace, false);
        Move.Resume();
        Move.SetSpeed(MathF.Min(TopSpeed, currentSpeed + AddSpeed));
        StopRoutines();
        StartRoutine(SlowDown(Move));
    }

    /// <summary>Adds this frame's driving time, from the moment of the first tap until the path ends.</summary>
    protected void CountDrivingTime()
    {
        if (!hasSetOff || !IsOnItsWay)
            return;
        TimeCounter += Clock.FrameDelta - beforeSetOff;
        beforeSetOff = 0;
    }

    /// <summary>Holds the speed a moment, then lets it fall to nothing, the engine's note following it down on each frame.</summary>
    private IEnumerable<Wait> SlowDown(PathMover move)
    {
        yield return Wait.Seconds(Delay);
        move.SlowToStop(SlowTime);
        isFalling = true;
        var engine = Owner.Part<SoundSource>();
        do
        {
            yield return Wait.EndOfFrame;
            engine?.Pitch = float.Lerp(engine.Pitch, float.Lerp(MinPitch, MaxPitch, move.Speed / TopSpeed), Ease.InOut(PitchEasing));
        }
        while (move.Speed > 0);
    }
}
