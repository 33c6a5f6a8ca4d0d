namespace Wobbleton.Art.Audio;

/// <summary>
/// The note notation, one word to a step: "C5", "F#4" or "Bb3" is a note, "C4+E4" two at once,
/// "-" holds the word before it and "." is a rest. "|" marks a bar and takes no time.
/// </summary>
public static class Notes
{
    private const string Semitones = "C D EF G A B";

    public static Wave Play(Instrument instrument, float step, string notes, float swing = 0) =>
        Sequence(step, notes, swing, (word, seconds) => Wave.Mix(word.Split('+').Select(note => (0f, instrument(Hertz(note), seconds)))));

    public static float Hertz(string note) => Hertz(SemitoneOf(note[..^1]), octave: note[^1] - '0');

    /// <summary>A pitch so many steps up the five-note scale, whose notes agree in any order.</summary>
    public static float Pentatonic(string root, int steps)
    {
        ReadOnlySpan<int> scale = [0, 2, 4, 7, 9];
        return Hertz(root) * MathF.Pow(2, steps / scale.Length + scale[steps % scale.Length] / 12f);
    }

    internal static float Hertz(int semitone, int octave) => 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);

    /// <summary>How many semitones a letter, with its sharp or flat, lies above C.</summary>
    internal static int SemitoneOf(string name) => name switch
    {
        [>= 'A' and <= 'G'] => Semitones.IndexOf(name[0]),
        [_, '#'] => SemitoneOf(name[..1]) + 1,
        [_, 'b'] => SemitoneOf(name[..1]) - 1,
        _ => throw new FormatException($"There is no note '{name}'."),
    };

    internal static string[] Words(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Sounds each word at its step, making a word of a given length only once.
    /// Every second step is a little softer, and late by the share of a step given as swing.
    /// </summary>
    internal static Wave Sequence(float step, string line, float swing, Func<string, float, Wave> sound)
    {
        string[] words = Words(line);
        var made = new Dictionary<(string Word, int Steps, bool IsOffBeat), Wave>();
        var layers = new List<(float, Wave)>();
        for (int at = 0; at < words.Length; at++)
        {
            if (words[at] is "-" or ".")
                continue;
            int steps = 1 + words.Skip(at + 1).TakeWhile(word => word == "-").Count();
            var key = (words[at], steps, IsOffBeat: at % 2 == 1);
            if (!made.TryGetValue(key, out var wave))
                made[key] = wave = sound(words[at], TimeOf(at + steps) - TimeOf(at)) * (key.IsOffBeat ? .85f : 1);
            layers.Add((TimeOf(at), wave));
        }

        return Wave.Mix(layers);

        float TimeOf(int index) => (index + index % 2 * swing) * step;
    }
}
