using System.Runtime.CompilerServices;

namespace Wobbleton.Art.Audio;

/// <summary>Turns a recipe into a <see cref="Sound"/> that is named after the field that holds it.</summary>
/// <example><code>
/// public static readonly Sound Doorbell = Synth.Effect(.35f, () =>
///     Notes.Play(Instruments.Bell, .3f, "E5 C5 -") + Noises.Knock(400) * .3f);
/// </code></example>
public static class Synth
{
    /// <summary>Every tune's average level, so that one with sparse notes is as loud as a busy one. The mixer lifts it to about -20 LUFS.</summary>
    private const float MusicLoudness = .032f;

    /// <summary>A sound played once. Peak at .3 to .5, or near .2 if it is heard many times a second.</summary>
    public static Sound Effect(float peak, Func<Wave> recipe, [CallerMemberName] string name = "") =>
        new(name, () => recipe().Held(.0005f, .005f).Peak(peak).Samples);

    /// <summary>
    /// A sound that repeats after so many seconds. What the recipe makes beyond that overlaps the start.
    /// Keep it in <see cref="Loops"/>.
    /// </summary>
    public static Sound Loop(float peak, float seconds, Func<Wave> recipe, [CallerMemberName] string name = "") =>
        new(name, () => recipe().Wrapped(seconds).CentredAtPeak(peak).Samples);

    public static Sound Song(Tune tune, [CallerMemberName] string name = "") =>
        new(name, () => tune.Play().Wrapped(tune.Seconds).CentredAtLoudness(MusicLoudness).Samples);
}
