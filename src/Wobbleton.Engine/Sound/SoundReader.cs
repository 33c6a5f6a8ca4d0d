namespace Wobbleton.Engine;

/// <summary>Plays a sound through from any point, rebuilding one stretch of it at a time. Each voice in the mixer has its own.</summary>
public sealed class SoundReader(Sound sound)
{
    /// <summary>A stretch, and after it the sample that follows: the next stretch's first, or the sound's own first at its end.</summary>
    private readonly float[] stretch = new float[StoredWave.StretchLength + 1];

    private int start = -1, count;

    public Sound Sound => sound;

    /// <summary>The sound between two samples, as far from the first as the position lies past it; once the sound is ready.</summary>
    public float At(double position)
    {
        int at = (int)position;
        if (at < start || at >= start + count)
            Rebuild(at >> StoredWave.StretchShift);
        return float.Lerp(stretch[at - start], stretch[at - start + 1], (float)(position - at));
    }

    private void Rebuild(int index)
    {
        var wave = sound.Stored;
        start = index << StoredWave.StretchShift;
        count = Math.Min(StoredWave.StretchLength, wave.Length - start);
        wave.Decode(index, stretch.AsSpan(0, count));
        stretch[count] = wave.First(start + count < wave.Length ? index + 1 : 0);
    }
}
