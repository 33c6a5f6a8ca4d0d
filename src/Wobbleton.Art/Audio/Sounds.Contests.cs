/*
 * Synthesises the target and vault effects from layered waves. Each field hands Synth.Effect a
 * peak and a recipe; Effect takes the sound's name from the field, so renaming a field renames its
 * sound. The finished mix is rescaled to that peak, so gains inside a recipe only balance its
 * layers.
 */
using static Wobbleton.Art.Audio.Instruments;
using static Wobbleton.Art.Audio.Noises;
using static Wobbleton.Art.Audio.Notes;
using static Wobbleton.Art.Audio.Synth;
using static Wobbleton.Art.Audio.Wave;

namespace Wobbleton.Art.Audio;

// Shooting at targets and opening the vault.
public static partial class Sounds
{
    public static readonly Sound Shot = Effect(.22f, () => Slide(820, 190, .1f, .2f).Struck() + Puff(2000, 800, .06f) * .55f);

    public static readonly Sound TargetHit = Effect(.22f, () => Knock(560) + Clank(1180, .13f) * .45f);

    public static readonly Sound TargetBurst = Effect(.42f, () =>
        Puff(2600, 600, .22f) + Thump(280, .16f) + Series(4, .045f, i => Marimba(Pentatonic("C6", i), 0)).After(.06f) * .3f);

    /// <summary>
    /// Scatter seeds its generator with the count, so another count than 18 reshuffles all the
    /// shards. Peak(1) brings their overlapping sum to a known level before it joins the mix.
    /// </summary>
    public static readonly Sound Shatter = Effect(.4f, () =>
        Knock(480) * .7f + Puff(4200, 2200, .22f) + Scatter(18, .45f, chance => Clank(1500 + 2200 * chance, .16f)).Struck().Peak(1));

    public static readonly Sound KeyPress = Effect(.24f, () => Knock(760) + Keys(Hertz("E5"), 0).Struck() * .7f);

    /// <summary>
    /// The last of the 14 clicks starts at 13 * .065 = .845 s, so the closing clank at .92 s
    /// follows it.
    /// </summary>
    public static readonly Sound VaultWheel = Effect(.32f, () =>
        Series(14, .065f, i => Clank(880 + 110 * (i % 2), .05f)) + Whoosh(180, 320, .95f) * .7f + Clank(390, .2f).After(.92f));

    public static readonly Sound VaultBolts = Effect(.42f, () =>
        Series(3, .2f, i => Whoosh(1400, 2400, .08f) * .3f + (Clank(270 + 40 * i, .2f) + Thump(150, .12f) * .7f).After(.07f)).InRoom(.2f));

    public static readonly Sound VaultDoor = Effect(.42f, () =>
        (Puff(3000, 1200, .35f) * .35f + Slide(70, 115, 1, .8f, .7f, .7f, .6f, .5f, .4f).Flutter(21, .8f).Band(420, 700, 3).Held(.25f, .3f).Peak(.45f)
        + Whoosh(140, 260, 1.1f) * .5f + (Thump(110, .45f) + Clank(170, .6f) * .6f).After(1)).InRoom(.3f));

    public static readonly Sound Alarm = Effect(.3f, () =>
        Series(22, .055f, i => Clank(1040, .2f) * (i % 2 == 0 ? .4f : .28f))
        + Series(3, .42f, _ => Slide(520, 830, .38f, .15f, .25f).Held(.05f, .1f)) * .5f);

    /// <summary>
    /// Both lines last 2.7 s, 18 steps of .15 against 9 of .3, so they must change together.
    /// </summary>
    public static readonly Sound SafeMusic = Effect(.36f, () =>
        (Play(MusicBox, .15f, "E6 G6 C7 G6 | A6 F6 C6 A6 | G6 F6 D6 B5 | C6+E6+C7 - - - - -")
        + Play(MusicBox, .3f, "C5 G5 | F5 A5 | G4 G5 | C5 - -") * .7f).Echo(.017f, .25f));
}
