using static Wobbleton.Art.Audio.Instruments;
using static Wobbleton.Art.Audio.Synth;

namespace Wobbleton.Art.Audio;

/// <summary>The looping tunes. This file has those for the town and its roads.</summary>
public static partial class Music
{
    /// <summary>Every tune, in the order they are likely to be wanted: the town's, those of the levels a click away, then the rest.</summary>
    public static Sound[] All => [Town, Drive, Fairground, Garage, Battle, ToyShop, Armoury, Hall, Race, Advert];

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

    /// <summary>Windows down, in G major. It is heard the longest, so its melody leaves room to breathe.</summary>
    public static readonly Sound Drive = Song(new(120, "k h sh h kh k sh h", "k h sh h k s s t",
        [new(Bass, "E2", .55f, "1 - . 1 1 - 5 ."), new(Keys, "A3", .42f, "135 - - 135 - - 357 -")],
        [
            new(Pluck, "G D Em C G D C D", """
                B4 - D5 G5 - - D5 - | F#5 - E5 D5 - - . . | B4 - E5 G5 - - E5 - | G5 - A5 E5 - - . .
                B4 - D5 G5 - - B5 - | A5 - G5 F#5 - - D5 - | E5 - G5 E5 - C5 E5 - | D5 - - - . . . .
                """),
            new(SteelDrum, "C D Bm Em Am C D D7", """
                . E5 G5 A5 G5 - E5 - | . F#5 A5 B5 A5 - F#5 - | D5 - F#5 B5 - - A5 - | G5 - - - E5 - . .
                . C5 E5 G5 A5 - E5 - | . E5 G5 A5 C6 - G5 - | A5 - - F#5 - - E5 - | D5 - - - C5 - A4 -
                """),
        ]));

    /// <summary>A carousel waltz in F major.</summary>
    public static readonly Sound Fairground = Song(new(168, "k . h . h .", "k . s s s .",
        [new(Bass, "E2", .6f, "1 - - . . ."), new(Organ, "A3", .5f, ". . 135 . 357 .")],
        [
            new(Organ, "F F C7 C7 C7 C7 F F F F7 Bb Bbm F C7 F F", """
                C5 - F5 - A5 - | C6 - - B5 C6 - | Bb5 - G5 - E5 - | C5 - - - . . | C5 - E5 - G5 - | Bb5 - - A5 Bb5 - | A5 - F5 - D5 - | C5 - - - . .
                C5 - F5 - A5 - | C6 - - B5 C6 - | D6 - Bb5 - F5 - | Db6 - - - Bb5 - | A5 - C6 - A5 - | G5 - - F5 E5 - | F5 - - - - - | . . F5 G5 A5 .
                """),
            new(Bell, "Bb Bb F F Gm C7 F F7 Bb Bb F Dm G7 G7 C C7", """
                Bb5 - - - D6 - | F6 - D6 - Bb5 - | A5 - - - C6 - | F6 - C6 - A5 - | G5 A5 Bb5 - D6 - | C6 - Bb5 - G5 - | A5 - - - C6 - | Eb6 - - - C6 -
                Bb5 - - - D6 - | F6 - D6 - Bb5 - | A5 - - - C6 - | F6 - E6 - D6 - | B5 C6 D6 - B5 - | G5 - A5 - B5 - | C6 - G5 - E5 - | Bb5 - G5 - E5 -
                """),
        ]));

    /// <summary>A tinkering shuffle in B flat, over a walking bass.</summary>
    public static readonly Sound Garage = Song(new(112, "kh . sh h kh . sh h", "kh . sh h w w t t",
        [new(Bass, "E2", .6f, "1 - 3 - 5 - 3 -"), new(Organ, "G3", .3f, "357 - . 357 . . . .")],
        [
            new(Keys, "Bb7 Eb7 Bb7 Bb7 Eb7 Eb7 F7 Bb7", """
                . F4 G4 Bb4 D5 - Bb4 . | Db5 - C5 Bb4 - - . . | . F4 G4 Bb4 D5 - F5 G5 | F5 - Db5 D5 Bb4 - . .
                . Bb4 C5 Eb5 G5 - Eb5 . | G5 - F5 Eb5 Db5 - Bb4 . | C5 - Eb5 F5 - Eb5 C5 A4 | Bb4 - - - . . . .
                """),
            new(Reed, "Eb Ebm Bb G7 C7 C7 F7 F7", """
                G5 - - Eb5 - - Bb4 - | Gb5 - - Eb5 - - Bb4 - | F5 - D5 F5 - G5 F5 . | D5 - B4 G4 - - . .
                E5 - - C5 - - G4 - | Bb4 C5 E5 G5 - - E5 . | F5 . F5 Eb5 C5 - A4 - | F4 - - - . . . .
                """),
        ])
    { Swing = .33f, Room = .12f });

    /// <summary>Wind-up toys on tiptoe, in D major.</summary>
    public static readonly Sound ToyShop = Song(new(118, "w . m m w . m .", "w . m m w w w .",
        [new(Bass, "G2", .45f, "1 . . . 5 . . ."), new(Marimba, "A3", .42f, "1 5 3 5 8 5 3 5")],
        [
            new(MusicBox, "D A7 A7 D D G A7 D", """
                F#5 G5 A5 . A5 . D6 . | C#6 . A5 . E5 - - . | E5 F#5 G5 . G5 . C#6 . | D6 . A5 . F#5 - - .
                F#5 G5 A5 . A5 . F#6 . | E6 . D6 . B5 - D6 . | C#6 B5 A5 . G5 . E5 . | D5 . A5 . D6 - . .
                """),
            new(Flute, "Bm F#m G D Em Bm E7 A7", """
                B5 - - - F#5 . B5 . | A5 - - - F#5 - . . | G5 . A5 . B5 . G5 . | A5 - F#5 - D5 - . .
                G5 - - - E5 . G5 . | F#5 - - - D5 - . . | E5 . G#5 . B5 . G#5 . | A5 - G5 - E5 - . .
                """),
        ])
    { Room = .28f });

    /// <summary>A slow and proud waltz in E flat, for a big room.</summary>
    public static readonly Sound Hall = Song(new(92, "k . m . m .", "k . m m t .",
        [new(Bass, "Eb2", .42f, "1 - - - - -"), new(Pad, "G3", .3f, "135 - - - - -"), new(Pluck, "Bb2", .35f, "1 5 8 5 3 5")],
        [
            new(Bell, "Eb Bb Cm Gm Ab Eb Fm Bb", """
                G5 - - Ab5 Bb5 - | F5 - - - D5 - | Eb5 - - F5 G5 - | D5 - - - Bb4 -
                C5 - Eb5 - Ab5 - | G5 - - F5 Eb5 - | Ab5 - G5 - F5 - | F5 - - - . .
                """),
            new(Flute, "Ab Bb Gm Cm Fm Bb7 Eb Eb", """
                C6 - - Bb5 Ab5 - | Bb5 - - - F5 - | Bb5 - - Ab5 G5 - | G5 - - - Eb5 -
                F5 - Ab5 - C6 - | Bb5 - Ab5 - D5 - | Eb5 - - - - - | . . Bb4 - Eb5 F5
                """),
        ])
    { Room = .45f });

    /// <summary>A five-second jingle in A major.</summary>
    public static readonly Sound Advert = Song(new(192, "k . sh . k k sh .", "k . s s k . w w",
        [new(Bass, "E2", .55f, "1 - . . 5 - . ."), new(Pluck, "A3", .45f, ". . 135 . . . 357 .")],
        [new(SteelDrum, "A D E7 A", "E5 - C#5 E5 A5 - - . | F#5 - D5 F#5 B5 - - . | G#5 - B5 - E5 F#5 G#5 - | A5 - E5 - A5 - . .")])
    { Swing = .2f });
}
