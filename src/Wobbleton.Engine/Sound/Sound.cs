namespace Wobbleton.Engine;

/// <summary>A named mono sound, synthesised when it is first needed.</summary>
public sealed class Sound(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    // Sixteen bits sound no different from floats and halve what the tunes weigh.
    private readonly Lazy<short[]> samples = new(() => Array.ConvertAll(synthesise(), sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue)));

    public string Name => name;
    public int Length => samples.Value.Length;
    public bool IsReady => samples.IsValueCreated;

    /// <summary>One sample, from -1 to 1.</summary>
    public float this[int index] => samples.Value[index] / (float)short.MaxValue;

    public override string ToString() => name;
}
