using static Wobbleton.Art.Audio.Instruments;
using static Wobbleton.Art.Audio.Synth;

namespace Wobbleton.Art.Audio;

/// <summary>The looping tunes.</summary>
public static partial class Music
{
    /// <summary>A stroll in C major.</summary>
    public static readonly Sound Town = Song(new(114, "k m w m k m w m", "k m w m k w w w",
        [new(Bass, "E2", .5f, "1 - . 1 5 - 3 ."), new(Pluck, "G3", .5f, ". . 357 . . 135 357 .")],
        [
            new(Marimba, "C Am F G C Am G7 C", """
                E5 . G5 E5 C5 - D5 E5 | A5 - G5 E5 C5 - . . | F5 . A5 F5 C5 - D5 F5 | G5 - F5 E5 D5 - . .
                E5 . G5 E5 C5 - D5 E5 | A5 - C6 A5 E5 - G5 A5 | G5 . F5 D5 B4 - D5 - | C5 - - - . C5 E5 G5
                """),
            new(Flute, "F G Em Am Dm D7 G G7", """
                A5 - - G5 F5 - A5 - | B5 - - A5 G5 - D5 - | G5 - - F5 E5 - G5 - | C6 - - B5 A5 - . .
                F5 - - E5 D5 - F5 - | F#5 - A5 - C6 - A5 - | B5 - G5 - D5 - E5 - | F5 - - - D5 - . .
                """),
        ])
    { Swing = .28f });
}
