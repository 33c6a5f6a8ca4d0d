namespace Wobbleton.Engine;

/// <summary>A flat point or size as content writes it: <c>(120, 48)</c>.</summary>
public readonly record struct Xy(Vector2 Value)
{
    public float X => Value.X;
    public float Y => Value.Y;

    public static implicit operator Xy((double X, double Y) p) => new(new((float)p.X, (float)p.Y));
    public static implicit operator Xy(Vector2 value) => new(value);
    public static implicit operator Vector2(Xy p) => p.Value;
}
