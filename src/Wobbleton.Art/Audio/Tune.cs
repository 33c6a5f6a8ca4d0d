namespace Wobbleton.Art.Audio;

/// <summary>A stretch of a tune: its chords, one to a bar, and its melody in <see cref="Notes"/> with a step to each half beat.</summary>
public sealed record Section(Instrument Lead, string Chords, string Melody);

/// <summary>Sections played in turn over a band that keeps to their chords.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Beat">One bar of <see cref="Drums"/>, which sets the length of every bar.</param>
/// <param name="Fill">What the drums play instead in a section's last bar.</param>
public sealed record Tune(float Tempo, string Beat, string Fill, Backing[] Band, Section[] Sections)
{
    private const float DrumLevel = .55f;

    /// <summary>Melodies are matched by loudness: at the same peak a flute would be three times as strong as a marimba.</summary>
    private const float MelodyLoudness = .21f;

    /// <summary>The share of a step by which off-beats come late: a third is a full shuffle.</summary>
    public float Swing { get; init; }

    public float Room { get; init; } = .2f;
    public float Seconds => Chords.Length * BarSeconds;

    private float Step => 30 / Tempo;
    private int StepsInBar => Notes.Words(Beat).Length;
    private float BarSeconds => StepsInBar * Step;
    private string[] Chords => [.. Sections.SelectMany(section => Notes.Words(section.Chords))];

    public Wave Play()
    {
        RequireWholeBars([Fill, .. Band.Select(backing => backing.Figure)]);
        return Wave.MixInTurn(Parts()).InRoom(Room);
    }

    /// <summary>
    /// The band's parts and each section's melody and drums, made one at a time, each with the gain that sets its level in the mix.
    /// Each of them is as long as the tune or half of it, so none is scaled on its own.
    /// </summary>
    private IEnumerable<(float Start, Wave Part, float Gain)> Parts()
    {
        foreach (var backing in Band)
        {
            var part = backing.Play(Step, Chords, Swing);
            yield return (0, part, part.GainToPeak(backing.Level));
        }

        float start = 0;
        foreach (var section in Sections)
        {
            int bars = Notes.Words(section.Chords).Length;
            string drums = string.Join('|', Enumerable.Repeat(Beat, bars - 1).Append(Fill));
            var melody = Melody(section, bars);
            yield return (start, melody, melody.GainToLoudness(MelodyLoudness));
            yield return (start, Drums.Play(Step, drums, Swing), DrumLevel);
            start += bars * BarSeconds;
        }
    }

    private Wave Melody(Section section, int chords)
    {
        string[] bars = section.Melody.Split(['|', '\n']);
        if (bars.Length != chords)
            throw new FormatException($"A melody of {bars.Length} bars does not fit the chords '{section.Chords}'.");
        RequireWholeBars(bars);
        return Notes.Play(section.Lead, Step, section.Melody, Swing);
    }

    private void RequireWholeBars(string[] bars)
    {
        if (bars.FirstOrDefault(bar => Notes.Words(bar).Length != StepsInBar) is { } odd)
            throw new FormatException($"The bar '{odd}' should have {StepsInBar} steps.");
    }
}
