/*
 * Writes out three songs as data: a tempo, two drum patterns, the backings, then the sections with
 * their lead instrument, chords and melody. A bar is eight steps throughout, in the drums and
 * backing figures as well as the melodies, and each section has eight chords for eight bars, or 64
 * steps. Nothing in the notation enforces this: Notes drops the "|" marks when it splits a line,
 * so one missing or extra step moves every later note against the chords without an error. Count
 * the steps after each edit.
 */
using static Wobbleton.Art.Audio.Instruments;
using static Wobbleton.Art.Audio.Synth;

namespace Wobbleton.Art.Audio;

// Tunes for racing, fighting and getting ready to.
public static partial class Music
{
    /// <summary>A mock-heroic gallop in D minor.</summary>
    public static readonly Sound Battle = Song(new(144, "k h sh k k h sh h", "k h s s t t t s",
        [new(Bass, "D2", .6f, "1 1 8 1 1 8 1 5"), new(Pluck, "A3", .45f, "135 . . 135 . . 357 .")],
        [
            new(Brass, "Dm Dm Bb C Dm Dm Gm A7", """
                D5 - . D5 A4 - D5 E5 | F5 - E5 D5 A5 - - . | F5 - . F5 D5 - Bb4 D5 | E5 - D5 C5 G5 - - .
                D5 - . D5 A4 - D5 E5 | F5 - G5 A5 D5 - - . | Bb5 - A5 G5 D5 - G5 F5 | E5 - C#5 - A4 - . .
                """),
            new(Marimba, "F C Gm Dm Bb F A A7", """
                A5 A5 . F5 C6 - A5 . | G5 G5 . E5 C6 - G5 . | Bb5 Bb5 . G5 D6 - Bb5 . | A5 G5 F5 E5 D5 - . .
                D5 F5 Bb5 . D6 - Bb5 . | C5 F5 A5 . C6 - A5 . | C#6 - A5 - E5 - A5 - | G5 F5 E5 D5 C#5 - A4 .
                """),
        ])
    { Room = .15f });

    /// <summary>Flat out in E major, with the first tune back on brass for the last lap.</summary>
    public static readonly Sound Race = Song(new(168, "k h ks h k h ks h", "k h ks h s s s s",
        [new(Bass, "E2", .55f, "1 8 1 8 1 8 5 8"), new(Organ, "G#3", .35f, ". 135 . 135 . 135 . 357")],
        [
            RaceTheme(Reed),
            new(SteelDrum, "C#m A E B C#m A F#7 B7", """
                G#5 - - E5 - - C#5 - | A5 - - E5 - - C#5 - | B4 E5 G#5 B5 - - G#5 - | F#5 - - - . . . .
                G#5 - - E5 - - C#5 - | A5 - - B5 - - C#6 - | A#5 - F#5 A#5 - - C#6 - | B5 - A5 - F#5 - D#5 -
                """),
            RaceTheme(Brass),
        ])
    { Room = .12f });

    /// <summary>A tin soldiers' march in G minor that brightens to B flat.</summary>
    public static readonly Sound Armoury = Song(new(116, "k . s s k . s .", "k s s s k s t t",
        [new(Bass, "E2", .6f, "1 - . . 5 - . ."), new(Brass, "G3", .35f, ". . 135 . . . 357 .")],
        [
            new(Reed, "Gm Gm Cm D7 Gm Eb D7 Gm", """
                G4 . G4 A4 Bb4 . D5 . | G5 - D5 . Bb4 - . . | C5 . C5 D5 Eb5 . G5 . | F#5 - D5 . A4 - . .
                G4 . G4 A4 Bb4 . D5 . | G5 - Bb5 . G5 . Eb5 . | D5 . D5 C5 A4 . F#4 . | G4 - . D5 G5 . . .
                """),
            new(Flute, "Bb F Eb Bb Cm Gm A7 D7", """
                F5 - - D5 F5 . Bb5 . | A5 - - G5 F5 - . . | G5 - - Eb5 G5 . Bb5 . | F5 - - Eb5 D5 - . .
                Eb5 . G5 . C6 - G5 . | D5 . G5 . Bb5 - G5 . | A5 . G5 . E5 . C#5 . | D5 - F#5 - A5 - . .
                """),
        ]));

    /// <summary>
    /// Builds the same chords and tune for whichever instrument is passed in. Race uses it for its
    /// first and last sections, so an edit here changes both. The last bar holds F#5 for four steps
    /// and D#5 for two, both notes of its B chord, then rests for two, which leaves a gap before
    /// the next section's lead comes in.
    /// </summary>
    private static Section RaceTheme(Instrument lead) => new(lead, "E E D A E E A B", """
        B4 . B4 E5 - F#5 G#5 - | B5 - G#5 E5 - - . . | A4 . A4 D5 - E5 F#5 - | A5 - E5 C#5 - - . .
        B4 . B4 E5 - F#5 G#5 - | B5 - G#5 B5 - - G#5 - | A5 - G#5 E5 - C#5 E5 - | F#5 - - - D#5 - . .
        """);
}
