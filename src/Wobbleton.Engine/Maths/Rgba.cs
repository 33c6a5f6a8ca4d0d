namespace Wobbleton.Engine;

/// <summary>An sRGB colour with straight alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static Rgba White => new(255, 255, 255);

    public static Rgba Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public Rgba Mix(Rgba other, double amount)
    {
        byte Blend(byte from, byte to) => (byte)Math.Round(from + (to - from) * Math.Clamp(amount, 0, 1));
        return new(Blend(R, other.R), Blend(G, other.G), Blend(B, other.B), Blend(A, other.A));
    }

    /// <summary>The same colour at a share of its opacity.</summary>
    public Rgba Faded(double opacity) => this with { A = (byte)Math.Round(A * Math.Clamp(opacity, 0, 1)) };

    public Vector3 ToVector() => new Vector3(R, G, B) / 255;
}
