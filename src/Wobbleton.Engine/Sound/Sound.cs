namespace Wobbleton.Engine;

/// <summary>A named mono sound, synthesised when it is first needed.</summary>
public sealed class Sound(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;
    public float[] Samples => samples.Value;
    public bool IsReady => samples.IsValueCreated;

    public override string ToString() => name;
}
