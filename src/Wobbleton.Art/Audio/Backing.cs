namespace Wobbleton.Art.Audio;

/// <summary>
/// An accompaniment that plays the same figure in every bar, on that bar's chord. The figure is written like notes, but in
/// degrees of the chord: 1 root, 3 third, 5 fifth, 7 seventh (or the octave, if the chord has none), 8 octave. "135" is the whole chord.
/// </summary>
/// <param name="Lowest">The note at which its range starts.</param>
/// <param name="Level">Its peak, where a melody's is about 1.</param>
public sealed record Backing(Instrument Instrument, string Lowest, float Level, string Figure)
{
    /// <summary>The figure over every chord, at whatever loudness it comes to: the tune brings it to <see cref="Level"/> as it mixes.</summary>
    /// <param name="chords">One to a bar, such as "C", "F#m" or "Bb7".</param>
    internal Wave Play(float step, string[] chords, float swing)
    {
        string[] figure = Notes.Words(Figure);
        var words = chords.SelectMany(chord => figure.Select(word => word is "-" or "." ? word : $"{chord}:{word}"));
        return Notes.Sequence(step, string.Join(' ', words), swing, Sound);
    }

    private Wave Sound(string word, float seconds)
    {
        const float strum = .007f;
        string[] halves = word.Split(':');
        var (chord, degrees) = (halves[0], halves[1]);
        float root = InRange(Notes.Hertz(Notes.SemitoneOf(chord.TrimEnd('m', '7')), octave: 0));
        return Wave.Series(degrees.Length, strum, i =>
        {
            // Notes struck together are folded into one octave, so that one chord moves smoothly to the next.
            float hertz = root * MathF.Pow(2, SemitonesUp(chord, degrees[i]) / 12f);
            return Instrument(degrees.Length > 1 ? InRange(hertz) : hertz, seconds);
        });
    }

    private float InRange(float hertz) => hertz * MathF.Pow(2, MathF.Ceiling(MathF.Log2(Notes.Hertz(Lowest) / hertz) - .01f));

    private static int SemitonesUp(string chord, char degree) => degree switch
    {
        '1' => 0,
        '3' => chord.Contains('m') ? 3 : 4,
        '5' => 7,
        '7' => chord.EndsWith('7') ? 10 : 12,
        '8' => 12,
        _ => throw new FormatException($"A chord has no degree '{degree}'."),
    };
}
