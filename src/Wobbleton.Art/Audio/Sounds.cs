/*
 * Builds the one-shot effects for buttons, purchases, wins and prizes. Recipes layer waves with +
 * and place them with After, whose times are plain numbers matched to the note steps, so changing
 * a step length or note count means moving the layers that follow. Where InRoom is used it wraps
 * the whole mix, so the layers share one room, and Effect then fits the result, tail included, to
 * the peak.
 */
using static Wobbleton.Art.Audio.Instruments;
using static Wobbleton.Art.Audio.Noises;
using static Wobbleton.Art.Audio.Notes;
using static Wobbleton.Art.Audio.Synth;
using static Wobbleton.Art.Audio.Wave;

namespace Wobbleton.Art.Audio;

/// <summary>The sounds that play once. This file has the buttons and the rewards.</summary>
public static partial class Sounds
{
    public static readonly Sound Click = Effect(.28f, () => Bubble(480, .06f) + Knock(1050) * .4f);

    public static readonly Sound Page = Effect(.26f, () => Whoosh(900, 2800, .12f) * .7f + Knock(660).After(.08f));

    /// <summary>
    /// The second, lower tone starts .01 s before the first ends; Struck has by then faded the
    /// first almost to silence, so they hardly blend.
    /// </summary>
    public static readonly Sound Refuse = Effect(.34f, () =>
        Slide(262, 240, .13f, .3f, .35f).Struck(.006f) + Slide(208, 175, .26f, .3f, .35f).Struck(.006f).After(.12f));

    public static readonly Sound Purchase = Effect(.42f, () =>
        Series(3, .03f, i => Knock(700 + 200 * i)) * .7f + Play(Bell, .08f, ". C6+E6 G6+C7 - -") * .5f
        + Scatter(6, .25f, chance => Clank(2400 + 900 * chance, .1f)).After(.2f) * .2f);

    public static readonly Sound Coin = Effect(.25f, () =>
        Clank(2100, .06f) * .4f + Ringing(Hertz("A6"), .3f, (1, 1, 1), (1.5f, .5f, .7f)).After(.035f));

    public static readonly Sound Gold = Effect(.38f, () =>
        (Clank(780, .25f) + Play(Bell, .06f, ". D6 F#6 A6 D7 -") * .5f + Sparkle(5, .3f).After(.25f) * .25f).InRoom(.2f));

    /// <summary>
    /// Melody, chords and drums share the .11 s step and must stay aligned. The final chord is on
    /// the eleventh step, 10 * .11 = 1.1 s in, which is where the drums end their pattern and the
    /// sparkle starts.
    /// </summary>
    public static readonly Sound Win = Effect(.46f, () =>
        (Play(Brass, .11f, "G4 C5 E5 G5 - E5 A5 - B5 - C6 - - - -") + Play(Brass, .11f, ". . . C4+E4 - . F4+C5 - G4+D5 - G4+E5 - - - -") * .5f
        + Drums.Play(.11f, "s s s k . . k . s s kh") * .7f + Sparkle(7, .5f).After(1.1f) * .4f).InRoom(.25f));

    /// <summary>
    /// Six steps of .11 s make .66 s, so the wobbling slide and the thump begin just as the reed
    /// phrase ends.
    /// </summary>
    public static readonly Sound Lose = Effect(.3f, () =>
        Play(Reed, .11f, "G4 - Eb4 - D4 -") * .7f + Slide(262, 220, .6f, .3f, .4f, .1f, .15f).Flutter(7, .45f).Held(.02f, .35f).After(.66f) * .8f
        + Thump(130, .25f).After(.66f) * .5f);

    /// <summary>
    /// The marimba run keeps a .05 s beat up to .35 s, and the brass takes the next one at .4. Its
    /// second chord, two steps of .1 later, meets the bell at .6.
    /// </summary>
    public static readonly Sound LevelUp = Effect(.45f, () =>
        (Series(8, .05f, i => Marimba(Pentatonic("G4", i), 0)) + Play(Brass, .1f, "G4+B4+D5 . B4+D5+G5 - - - -").After(.4f) * .7f
        + Play(Bell, .3f, "G6+D6").After(.6f) * .4f).InRoom(.25f));

    /// <summary>
    /// The sparkle at .6 s falls on the bell's F6+A6, five steps of .09 after its start at .15.
    /// </summary>
    public static readonly Sound NewPrize = Effect(.45f, () =>
        (Whoosh(600, 5000, .35f) * .5f + Play(Bell, .09f, "F5 A5 C6 G6 - F6+A6 - - -").After(.15f) * .7f
        + Play(Pad, .8f, "F4+A4+C5").After(.4f) * .6f + Sparkle(9, .6f).After(.6f) * .4f).InRoom(.3f));

    public static readonly Sound RepeatPrize = Effect(.34f, () => Play(Marimba, .12f, "A5 F5 C5+F5 -") + Bubble(300) * .5f);

    /// <summary>
    /// The bursts start at .35, .62 and .89 s with gains 1, .8 and .6, the first as the rocket's
    /// slide ends. In the crackle, chance sets both pitch and gain, so low values are nearly
    /// silent.
    /// </summary>
    public static readonly Sound Fireworks = Effect(.45f, () =>
        (Slide(700, 2100, .35f).Flutter(30, .4f).Held(.1f, .15f) * .15f
        + Series(3, .27f, i => (Thump(170 + 30 * i, .3f) + Puff(1500 + 400 * i, 400, .4f)) * (1 - .2f * i)).After(.35f)
        + Scatter(40, .9f, chance => Puff(3000 + 3000 * chance, 3000, .015f) * chance).After(.5f) * .4f).InRoom(.3f));

    /// <summary>
    /// One chance value sets a voice's head size and pitch together, so small heads sing high.
    /// Peak(1) levels the 14 overlapping voices before the applause is added.
    /// </summary>
    public static readonly Sound Cheer = Effect(.4f, () =>
        (Scatter(14, .3f, chance => Vowel.Ee.Raised(1 + .2f * chance).Say(190 + 230 * chance, 260 + 300 * chance, .22f, Vowel.Eh) * .7f
            + Vowel.Eh.Raised(1 + .2f * chance).Say(270 + 300 * chance, 210 + 250 * chance, .9f, Vowel.Ah).After(.14f)).Peak(1)
        + Applause(70, 1.5f).Held(.2f, .8f).After(.15f) * .6f).InRoom(.35f));

    public static readonly Sound Bet = Effect(.32f, () => Series(3, .05f, i => Knock(1500 + 170 * i)) + Marimba(Hertz("D5"), 0).After(.1f) * .5f);

    public static readonly Sound WheelTick = Effect(.18f, () => Knock(1350) + Thump(420, .03f) * .5f);

    public static readonly Sound Shutter = Effect(.34f, () =>
        Knock(1900) * .6f + Puff(4200, 3000, .03f) + (Puff(2600, 1800, .06f) + Knock(1100) * .7f).After(.075f));

    public static readonly Sound Curtain = Effect(.3f, () =>
        Whoosh(500, 1700, .8f).Flutter(9, .3f) + Scatter(10, .6f, chance => Clank(1900 + 700 * chance, .05f)).After(.05f) * .14f);

    public static readonly Sound Paint = Effect(.3f, () =>
        Series(2, .07f, i => Clank(1500 - 200 * i, .04f)) * .6f + Hiss(4200, 5200, .35f).Held(.03f, .2f).After(.15f) * .7f
        + Bubble(350, .1f).After(.42f));
}
