using static Wobbleton.Art.Audio.Noises;
using static Wobbleton.Art.Audio.Synth;
using static Wobbleton.Art.Audio.Wave;

namespace Wobbleton.Art.Audio;

/// <summary>Machines, weather and people that go on for as long as they are wanted.</summary>
public static class Loops
{
    private const float Overlap = .25f;

    /// <summary>What a machine makes above this is muffled, so that its hiss sits under the music rather than over it.</summary>
    private const float MachineTop = 1800;

    /// <summary>Rain keeps a little more of its patter, but not the hiss that would bury the music.</summary>
    private const float RainTop = 2400;

    /// <summary>Every loop, those heard soonest first.</summary>
    public static Sound[] All => [Engine, Rain, Vacuum, Crowd, RaceEngine, ToyWheel, ArmouryWheel];

    /// <summary>
    /// Separate putts, strong and weak by turns, which stay plump when slowed to an idle. Like every machine here it is muffled
    /// above the tune's melodies and kept under them.
    /// </summary>
    public static readonly Sound Engine = Loop(.11f, 2, () => Series(32, 1 / 16f, i =>
    {
        float unevenness = MathF.Sin(i * 2.4f);
        var putt = Slide(175 + 6 * unevenness, 110, .1f, .6f, .35f, .15f).Struck(.006f) + Puff(660 + 40 * unevenness, 380, .05f) * .4f;
        return putt * (i % 2 == 0 ? 1 : .7f);
    }).LowPass(MachineTop));

    public static readonly Sound RaceEngine = Loop(.09f, 2, () =>
        (Series(144, 1 / 72f, i => Slide(330, 230, .035f, .7f, .5f, .3f, .15f).Struck(.001f) * (i % 4 == 0 ? 1 : .75f)).Peak(1).Flutter(9, .25f)
        + Steady(1100, 1, 2) * .25f).LowPass(MachineTop));

    public static readonly Sound Vacuum = Loop(.075f, 2, () =>
        (Steady(950, 1.2f, 2) + Steady(2300, 12, 2) * .3f
        + Tone(time => 196 + 2 * MathF.Sin(MathF.Tau * time), 2, .7f, .3f, .4f, .1f).Flutter(14, .25f) * .18f).LowPass(MachineTop));

    public static readonly Sound Rain = Loop(.06f, 6, () =>
        (Steady(1500, .6f, 6) + Steady(450, .7f, 6) * .4f + Scatter(260, 6, chance => Puff(1200 + 1800 * chance, 1600, .012f) * chance) * .6f
        + Scatter(29, 6, chance => Bubble(800 + 1100 * chance, .035f)) * .22f).LowPass(RainTop));

    public static readonly Sound Crowd = Loop(.15f, 7, () =>
        (Scatter(150, 7, Syllable).LowPass(1900).Peak(1) + Steady(600, .9f, 7) * .35f + Applause(45, 7) * .15f).InRoom(.6f));

    /// <summary>A whirling round for the toy shop's wheel.</summary>
    public static readonly Sound ToyWheel = Loop(.13f, 2.88f, () =>
        Notes.Play(Instruments.Organ, .09f, "C5 E5 G5 C6 G5 E5 G5 E5 | C5 F5 A5 C6 A5 F5 A5 F5 | D5 G5 B5 D6 B5 G5 B5 G5 | D5 F5 G5 B5 D6 B5 G5 F5")
        + Notes.Play(Instruments.Bass, .36f, "C3 G2 | F2 C3 | G2 D3 | G2 B2"));

    /// <summary>A galloping fanfare for the armoury's wheel.</summary>
    public static readonly Sound ArmouryWheel = Loop(.13f, 2.88f, () =>
        Notes.Play(Instruments.Brass, .12f, "D4 . D4 A4 . A4 | F4 G4 A4 D5 - . | C5 . C5 G4 . G4 | E4 F4 G4 A4 - .")
        + Notes.Play(Instruments.Bass, .36f, "D3 A2 | D3 A2 | C3 G2 | A2 C#3"));

    /// <summary>A hiss that runs a little past the loop's length, so that its end fades into its start.</summary>
    private static Wave Steady(float hertz, float sharpness, float seconds) => Hiss(hertz, hertz, seconds + Overlap, sharpness).Held(Overlap, Overlap);

    private static Wave Syllable(float chance)
    {
        var random = new Random((int)(chance * 100000));
        Vowel[] vowels = random.GetItems([Vowel.Ah, Vowel.Uh, Vowel.Eh, Vowel.Ee, Vowel.Oo], 2);
        float hertz = 120 + 220 * chance;
        float seconds = .18f + .3f * random.NextSingle();
        return vowels[0].Say(hertz, hertz * (.8f + .4f * random.NextSingle()), seconds, vowels[1]).Held(.08f, .05f);
    }
}
