using static Wobbleton.Art.Audio.Noises;

namespace Wobbleton.Art.Audio;

/// <summary>A light drum kit, written one word to a step: k kick, s snare, t tom, w woodblock, h hat, m maraca. "kh" is two at once.</summary>
public static class Drums
{
    public static Wave Play(float step, string pattern, float swing = 0) =>
        Notes.Sequence(step, pattern, swing, (word, _) => Wave.Mix(word.Select(drum => (0f, Hit(drum)))));

    private static Wave Hit(char drum) => drum switch
    {
        'k' => Thump(140, .17f),
        's' => Puff(2400, 1500, .14f) * .6f + Thump(260, .08f) * .3f,
        't' => Wave.Slide(190, 120, .25f, .25f).Struck() * .7f,
        'w' => Knock(880) * .45f,
        'h' => Puff(7500, 7000, .05f) * .25f,
        'm' => Whoosh(5000, 6500, .06f) * .18f,
        _ => throw new FormatException($"There is no drum '{drum}'."),
    };
}
