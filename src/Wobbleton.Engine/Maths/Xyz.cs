namespace Wobbleton.Engine;

/// <summary>A point, size or set of angles as content writes it: <c>(0, 1.5, -2)</c>. X is right, Y up, Z forward.</summary>
public readonly record struct Xyz(Vector3 Value)
{
    public float X => Value.X;
    public float Y => Value.Y;
    public float Z => Value.Z;

    public static implicit operator Xyz((double X, double Y, double Z) p) => new(new((float)p.X, (float)p.Y, (float)p.Z));
    public static implicit operator Xyz(Vector3 value) => new(value);
    public static implicit operator Vector3(Xyz p) => p.Value;
    public static Xyz operator +(Xyz a, Xyz b) => a.Value + b.Value;
    public static Xyz operator +(Xyz a, Vector3 b) => a.Value + b;
    public static Xyz operator -(Xyz a, Vector3 b) => a.Value - b;
    public static Xyz operator -(Xyz a, Xyz b) => a.Value - b.Value;
    public static Xyz operator *(Xyz a, double factor) => a.Value * (float)factor;
}
