using static Wobbleton.Art.Audio.Wave;

namespace Wobbleton.Art.Audio;

/// <summary>Plays one note that is held for so many seconds. It may ring on for longer.</summary>
public delegate Wave Instrument(float hertz, float seconds);

/// <summary>The toy orchestra. Each method is an <see cref="Instrument"/>.</summary>
public static class Instruments
{
    public static Wave Marimba(float hertz, float seconds) =>
        Ringing(hertz, .3f + seconds * .6f, (1, 1, 1), (2, .08f, .5f), (4, .35f, .25f), (9.2f, .08f, .06f));

    public static Wave Bell(float hertz, float seconds) =>
        Ringing(hertz, .5f + seconds, (1, 1, 1), (1.004f, .3f, .9f), (2, .35f, .6f), (3, .15f, .4f), (4.2f, .12f, .2f));

    public static Wave MusicBox(float hertz, float seconds) => Ringing(hertz, .7f + seconds * .5f, (1, 1, 1), (2, .15f, .5f), (6.27f, .2f, .1f));

    public static Wave SteelDrum(float hertz, float seconds) =>
        Ringing(hertz, .35f + seconds * .7f, (1, 1, 1), (2.005f, .7f, .7f), (3, .3f, .45f), (4.02f, .15f, .3f)).Held(.008f, .01f);

    public static Wave Pluck(float hertz, float seconds) =>
        Tone(hertz, .2f + seconds, .6f, .45f, .25f, .12f, .1f, .07f).LowPass(hertz * 7, hertz * 1.2f).Struck();

    public static Wave Keys(float hertz, float seconds) =>
        Tone(hertz, .35f + seconds, .3f, .1f).Struck(.005f).Flutter(5, .2f) + Tone(hertz * 7, .08f).Struck() * .06f;

    public static Wave Brass(float hertz, float seconds) =>
        Tone(time => Vibrato(hertz, time) * (1 - .03f * MathF.Exp(-time * 50)), seconds + .03f, .7f, .55f, .4f, .28f, .18f, .1f, .06f)
            .LowPass(2600, 1500).Held(.025f, .07f) * .6f;

    public static Wave Flute(float hertz, float seconds) =>
        (Tone(time => Vibrato(hertz, time), seconds + .04f, .22f, .1f, .02f) + Noises.Hiss(hertz * 2, hertz * 2, seconds, 6).Struck() * .1f)
            .Held(.03f, .09f);

    /// <summary>Two pipes a little out of tune with each other, as in a fairground organ or an accordion.</summary>
    public static Wave Organ(float hertz, float seconds) =>
        (Tone(hertz, seconds, .5f, .3f, .2f, 0, .08f) + Tone(hertz * 1.006f, seconds, .1f, .3f) * .4f).Held(.012f, .05f) * .6f;

    public static Wave Reed(float hertz, float seconds) =>
        Tone(time => Vibrato(hertz, time), seconds + .02f, .06f, .45f, .04f, .22f, 0, .09f).LowPass(3000, 1800).Held(.012f, .07f);

    /// <summary>Its overtones carry the line on speakers too small for the note itself.</summary>
    public static Wave Bass(float hertz, float seconds) =>
        Tone(hertz, seconds, .5f, .2f).Held(.008f, seconds * .6f) * .6f + Tone(hertz, seconds, .8f, .6f, .35f, .2f).Struck(.004f) * .5f;

    public static Wave Pad(float hertz, float seconds) =>
        (Tone(hertz * .998f, seconds + .25f, .35f, .18f, .08f) + Tone(hertz * 1.002f, seconds + .25f, .3f, .1f) * .6f).Held(.2f, .35f) * .5f;

    /// <summary>A struck thing, as partials: each has a pitch ratio, a strength and the share of the time that it lasts.</summary>
    public static Wave Ringing(float hertz, float seconds, params (float Ratio, float Strength, float Life)[] partials)
    {
        const float shrillest = 12000;
        return Mix(partials
            .Where(partial => hertz * partial.Ratio < shrillest)
            .Select(partial => (0f, Tone(hertz * partial.Ratio, seconds * partial.Life).Struck() * partial.Strength)));
    }

    /// <summary>Sets in gradually, so that only long notes waver.</summary>
    private static float Vibrato(float hertz, float time) => hertz * (1 + .007f * MathF.Min(time * 3, 1) * MathF.Sin(MathF.Tau * 5.5f * time));
}
