namespace Wobbleton.Engine;

/// <summary>A looping sound that is heard while its object is shown: music, an engine, rain.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Starts making the sound at once, as its scene is built, so that it is more likely to be ready when the scene is first drawn.</summary>
    public SoundSource(Sound sound)
    {
        Sound = sound;
        sound.MakeAhead();
    }

    public Sound Sound { get; }
    public bool IsPlaying { get; set; } = true;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>The playback rate at pitch 0. Above 0, an engine idles there instead of falling silent.</summary>
    public float IdleRate { get; init; }

    /// <summary>Whether the sound falls silent while game time stands still.</summary>
    public bool FollowsClock { get; init; }

    public float Rate => float.Lerp(IdleRate, 1, Pitch);
    public bool IsAudible => IsPlaying && IsActive && !(FollowsClock && Game.Clock.FrameDelta == 0);

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;
}
