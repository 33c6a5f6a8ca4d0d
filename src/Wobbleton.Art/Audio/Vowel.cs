namespace Wobbleton.Art.Audio;

/// <summary>A cartoon voice: a buzz heard through the two resonances of the mouth that make a vowel.</summary>
public readonly record struct Vowel(float Throat, float Mouth)
{
    public static readonly Vowel Ah = new(800, 1250);
    public static readonly Vowel Uh = new(640, 1190);
    public static readonly Vowel Eh = new(560, 1850);
    public static readonly Vowel Ee = new(320, 2300);
    public static readonly Vowel Oo = new(340, 820);

    /// <summary>The same vowel from a smaller head (above 1) or a bigger one.</summary>
    public Vowel Raised(float ratio) => new(Throat * ratio, Mouth * ratio);

    /// <summary>Sings the vowel on a sliding pitch, and lets it turn into another if one is given.</summary>
    public Wave Say(float from, float to, float seconds, Vowel? into = null)
    {
        var end = into ?? this;
        float[] overtones = [.. Enumerable.Range(2, 18).Select(harmonic => 1f / harmonic)];
        var buzz = Wave.Slide(from, to, seconds, overtones) + Wave.Noise(seconds) * .15f;
        var voice = buzz.Band(Throat, end.Throat, 5) + buzz.Band(Mouth, end.Mouth, 7) * .9f
            + buzz.Band(2700, 2700, 9) * .3f + buzz.LowPass(from) * .15f;
        return voice.Held(.015f, seconds * .4f).Peak(1);
    }
}
