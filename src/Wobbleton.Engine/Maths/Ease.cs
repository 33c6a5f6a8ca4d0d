namespace Wobbleton.Engine;

/// <summary>Curves that give motion its character. Progress outside 0..1 is clamped.</summary>
public static class Ease
{
    public static float InOut(float t)
    {
        t = Clamp(t);
        return t * t * (3 - 2 * t);
    }

    public static float Out(float t) => 1 - MathF.Pow(1 - Clamp(t), 3);

    /// <summary>Arrives fast, overshoots a little and settles.</summary>
    public static float OutBack(float t)
    {
        float left = Clamp(t) - 1;
        return 1 + left * left * (2.7f * left + 1.7f);
    }

    /// <summary>Rises from 0 to 1 and falls back to 0.</summary>
    public static float Hump(float t) => MathF.Sin(Clamp(t) * MathF.PI);

    /// <summary>A swing about 0 that starts at 1 and has died away at the end.</summary>
    public static float Wobble(float t, float swings = 1.5f) => MathF.Cos(Clamp(t) * swings * MathF.Tau) * MathF.Pow(1 - Clamp(t), 2);

    /// <summary>A steady swing between -1 and 1.</summary>
    public static float Wave(double seconds, double period) => (float)Math.Sin(seconds / period * Math.Tau);

    /// <summary>How far <paramref name="value"/> has come from one mark to another, 0..1.</summary>
    public static float Between(float value, float from, float to) => Clamp((value - from) / (to - from));

    /// <summary>The share of the remaining gap to close in this frame, the same at every frame rate.</summary>
    public static float Follow(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private static float Clamp(float t) => Math.Clamp(t, 0, 1);
}
