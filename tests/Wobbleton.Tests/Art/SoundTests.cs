/*
 * Checks the game's sounds by their samples. Reflection finds the sounds, so a new public static
 * Sound field is tested without being listed here. Further tests check that the tunes and loops
 * are all listed in their families, and that written notes come out at the right pitch and length.
 */
using System.Reflection;
using Wobbleton.Art.Audio;

namespace Wobbleton.Tests.Art;

public class SoundTests
{
    /// <summary>
    /// Keys read like "Music.Name", from the declaring type and the field; two types of the same
    /// name with the same field would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, FieldInfo> Fields = typeof(Sounds).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(field => field.FieldType == typeof(Sound))
        .ToDictionary(field => $"{field.DeclaringType!.Name}.{field.Name}");

    public static TheoryData<string> Names => [.. Fields.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASoundIsAudibleAndNeitherClipsNorClicks(string name)
    {
        float[] samples = SamplesOf(name);

        // Three measures follow: the peak, the root mean square for overall loudness, and the
        // mean, which must be near zero so that the wave is centred.
        Assert.InRange(samples.Max(MathF.Abs), .05f, .95f);
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), .01f, .3f);
        Assert.InRange(samples.Average(), -.0005f, .0005f);
        // Loops and music run from their end into their start, so the seam matters; other sounds
        // start from and end in silence, so their edges must be near zero.
        if (Fields[name].DeclaringType == typeof(Loops) || Fields[name].DeclaringType == typeof(Music))
            AssertSeamless(samples);
        else
            Assert.All([samples[0], samples[^1]], edge => Assert.InRange(edge, -.005f, .005f));
    }

    /// <summary>
    /// Sounds count as the same when both their length and the sum of their absolute samples agree.
    /// </summary>
    [Fact]
    public void NoTwoSoundsAreTheSame() =>
        Assert.DoesNotContain(Fields.Keys.GroupBy(name => (SamplesOf(name).Length, SamplesOf(name).Sum(MathF.Abs))), alike => alike.Count() > 1);

    /// <summary>The game makes these ahead, one after another; a tune left out would start late when its scene opens.</summary>
    [Theory]
    [InlineData(typeof(Music))]
    [InlineData(typeof(Loops))]
    public void EveryTuneAndLoopIsListedOnceToBeMadeAhead(Type family)
    {
        var listed = (Sound[])family.GetProperty("All")!.GetValue(null)!;

        Assert.Equal(listed.Length, listed.Distinct().Count());
        // Compares field names with each Sound's own Name, so a sound named differently from its
        // field fails as well.
        Assert.Equal(Fields.Where(field => field.Value.DeclaringType == family).Select(field => field.Key).Order(), listed.Select(sound => $"{family.Name}.{sound.Name}").Order());
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554)]
    [InlineData("Bb2", 117)]
    public void AWrittenNoteSoundsAtItsPitchForAsLongAsItIsHeld(string note, int hertz)
    {
        float[] samples = Notes.Play((pitch, seconds) => Wave.Tone(pitch, seconds), .5f, $". {note} | - .").Samples;

        // The rest takes half a second and the note, held on by the dash, a full second; the
        // closing rest adds no samples.
        Assert.Equal(Sound.SampleRate * 3 / 2, samples.Length);
        // Counts rises through zero. As the note lasts one second, the count is its pitch in
        // hertz: about 440 for A4.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is ( <= 0, > 0)), hertz - 1, hertz + 1);
    }

    private static float[] SamplesOf(string name)
    {
        var sound = (Sound)Fields[name].GetValue(null)!;
        return [.. Enumerable.Range(0, sound.Length).Select(index => sound[index])];
    }

    /// <summary>The step from the last sample to the first must be no bolder than the steps on either side of it.</summary>
    private static void AssertSeamless(float[] loop)
    {
        const int nearby = 100;
        // The seam may be up to half as bold again as the boldest step among the first or last 100
        // samples: if that is .02, up to .03 passes.
        Assert.InRange(MathF.Abs(loop[0] - loop[^1]), 0, 1.5f * MathF.Max(BoldestStep(loop[..nearby]), BoldestStep(loop[^nearby..])));

        static float BoldestStep(float[] samples) => samples.Zip(samples.Skip(1), (one, next) => MathF.Abs(next - one)).Max();
    }
}
