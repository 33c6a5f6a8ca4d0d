using static Wobbleton.Art.Audio.Wave;

namespace Wobbleton.Art.Audio;

/// <summary>Unpitched building blocks. Each peaks at about 1, so that a recipe's gains read as its balance.</summary>
public static class Noises
{
    /// <summary>A band of noise that slides between two pitches. It has no envelope yet.</summary>
    public static Wave Hiss(float from, float to, float seconds, float sharpness = 1.5f) =>
        Noise(seconds, seed: (int)from).Band(from, to, sharpness).LowPass(MathF.Max(from, to) * 2).Peak(1);

    public static Wave Whoosh(float from, float to, float seconds) => Hiss(from, to, seconds, 2).Held(seconds * .45f, seconds * .55f);

    public static Wave Puff(float from, float to, float seconds) => Hiss(from, to, seconds, 1).Struck(.004f).Peak(1);

    public static Wave Thump(float hertz, float seconds) => Slide(hertz, hertz * .3f, seconds, .3f, .1f).Struck();

    public static Wave Bubble(float hertz, float seconds = .07f) => Slide(hertz, hertz * 2.2f, seconds, .1f).Struck(.004f);

    /// <summary>Wood on wood.</summary>
    public static Wave Knock(float hertz) =>
        (Instruments.Ringing(hertz, .07f, (1, 1, 1), (1.58f, .5f, .6f), (2.7f, .3f, .35f)) + Puff(hertz * 3, hertz * 2, .012f) * .4f).Peak(1);

    /// <summary>Metal on metal.</summary>
    public static Wave Clank(float hertz, float seconds) =>
        Instruments.Ringing(hertz, seconds, (1, 1, 1), (1.47f, .7f, .8f), (2.09f, .6f, .6f), (2.76f, .45f, .5f), (4.1f, .25f, .3f)).Peak(1);

    /// <summary>A spring let go.</summary>
    public static Wave Boing(float hertz, float seconds) =>
        Tone(time => hertz * (1 + .6f * time / seconds + .2f * MathF.Sin(MathF.Tau * 17 * time)), seconds, .4f, .2f).Struck(.004f).Peak(1);

    public static Wave Sparkle(int glints, float seconds) =>
        Scatter(glints, seconds, chance => Instruments.MusicBox(Notes.Pentatonic("C7", (int)(chance * 6)), 0)).Peak(1);

    public static Wave Applause(int claps, float seconds) =>
        Scatter(claps, seconds, chance => Puff(900 + 1500 * chance, 1000, .04f) * (.4f + .6f * chance)).Peak(1);
}
