/*
 * Builds one-shot driving effects by layering noises, slides and instrument notes in recipes that
 * Synth.Effect wraps without running them itself. The peak applies to the whole mix, so a louder
 * layer makes the others quieter. Both voices go through UhUh, which joins two Vowel syllables, so
 * a change there alters both.
 */
using static Wobbleton.Art.Audio.Instruments;
using static Wobbleton.Art.Audio.Noises;
using static Wobbleton.Art.Audio.Synth;
using static Wobbleton.Art.Audio.Wave;

namespace Wobbleton.Art.Audio;

// Driving, and what is met on the road.
public static partial class Sounds
{
    public static readonly Sound Tap = Effect(.23f, () => Slide(200, 360, .09f, .45f, .15f).Struck(.005f) + Puff(900, 500, .06f).LowPass(1400) * .35f);

    /// <summary>
    /// Slides move by equal ratios, so the tone passes 260 Hz halfway. Its fade starts at .3 s, and
    /// the marimba enters at .35 s as it sinks.
    /// </summary>
    public static readonly Sound SpeedUp = Effect(.38f, () =>
        Slide(130, 520, .55f, .6f, .4f, .2f).Flutter(26, .5f).Held(.05f, .25f) * .5f + Whoosh(500, 4000, .65f)
        + Notes.Play(Marimba, .07f, "G5 C6 G6").After(.35f) * .4f);

    public static readonly Sound Pump = Effect(.22f, () => Whoosh(700, 2200, .14f) + Bubble(260, .12f).After(.02f) * .7f);

    public static readonly Sound Crash = Effect(.5f, () =>
        Thump(160, .35f) + Puff(1800, 300, .35f) * .9f + Clank(310, .4f) * .6f + Boing(190, .5f).After(.14f) * .4f
        + Scatter(6, .45f, chance => Clank(600 + 900 * chance, .12f)).After(.1f) * .2f);

    public static readonly Sound Horn = Effect(.34f, () => Notes.Play(Brass, .055f, "F4+A4 - . F4+A4 - - - -"));

    public static readonly Sound Poof = Effect(.34f, () => Puff(1700, 280, .38f) + Bubble(170, .1f) * .5f);

    public static readonly Sound Splash = Effect(.26f, () =>
        Hiss(3200, 1700, .4f).Struck(.03f) + Scatter(7, .25f, chance => Bubble(500 + 800 * chance, .05f)) * .25f);

    public static readonly Sound Push = Effect(.24f, () => Thump(210, .14f) + Whoosh(350, 700, .14f) * .6f + Knock(330) * .4f);

    /// <summary>
    /// The eight knocks run from .08 to .43 s, rising from 520 to 835 Hz, which leaves a short gap
    /// before the closing thump at .52 s.
    /// </summary>
    public static readonly Sound Gate = Effect(.36f, () =>
        Clank(420, .15f) * .7f + Series(8, .05f, i => Knock(520 + 45 * i)).After(.08f) * .45f + (Thump(170, .18f) + Clank(560, .3f) * .6f).After(.52f));

    /// <summary>
    /// At 165 Hz the first syllable rises to 181.5 and the second falls from about 145 to 115.5.
    /// </summary>
    public static readonly Sound VoiceNoLow = Effect(.38f, () => UhUh(Vowel.Uh, 165));

    public static readonly Sound VoiceNoHigh = Effect(.36f, () => UhUh(Vowel.Uh.Raised(1.25f), 340));

    /// <summary>Two syllables with a catch between them, the second lower and falling.</summary>
    private static Wave UhUh(Vowel vowel, float hertz) =>
        vowel.Say(hertz, hertz * 1.1f, .14f) + vowel.Say(hertz * .88f, hertz * .7f, .24f).After(.21f) * .9f;
}
