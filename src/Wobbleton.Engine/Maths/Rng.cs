namespace Wobbleton.Engine;

/// <summary>Random numbers that repeat for the same seed. Rules draw from the game's; scenery makes its own.</summary>
public class Rng(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="below"/>.</summary>
    public virtual int RangeInt(int from, int below) => random.Next(from, below);

    public float Range(double from, double to) => (float)(from + (to - from) * random.NextDouble());

    public bool Chance(double share) => random.NextDouble() < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[RangeInt(0, choices.Count)];

    /// <summary>A number in 0..1 that depends on nothing but its arguments.</summary>
    public static float Hash(int a, int b = 0)
    {
        uint bits = (uint)a * 0x9E3779B1 ^ ((uint)b + 0x7F4A7C15) * 0x85EBCA77;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }
}
