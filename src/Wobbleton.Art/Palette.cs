namespace Wobbleton.Art;

/// <summary>Every colour of the game. There is no black and no neutral grey: darks lean to lavender.</summary>
public static class Palette
{
    public static readonly Rgba Ink = Rgba.Hex(0x343A52);
    public static readonly Rgba Cream = Rgba.Hex(0xFFF4DE);
    public static readonly Rgba Red = Rgba.Hex(0xF2594B);
    public static readonly Rgba Yellow = Rgba.Hex(0xFFC83D);
    public static readonly Rgba Orange = Rgba.Hex(0xFF9A3D);
    public static readonly Rgba Teal = Rgba.Hex(0x2EC4B6);
    public static readonly Rgba Blue = Rgba.Hex(0x4C8DF6);
    public static readonly Rgba Lilac = Rgba.Hex(0xA98BEF);
    public static readonly Rgba Pink = Rgba.Hex(0xFF9EB5);
    public static readonly Rgba Grass = Rgba.Hex(0x86CF62);
    public static readonly Rgba Leaf = Rgba.Hex(0x47B06A);
    public static readonly Rgba Wood = Rgba.Hex(0xA9714B);
    public static readonly Rgba Road = Rgba.Hex(0x646B85);
    public static readonly Rgba Pavement = Rgba.Hex(0xE6DCCB);
    public static readonly Rgba Glass = Rgba.Hex(0x8FD3F4);

    public static readonly Rgba White = Rgba.Hex(0xFFFDF8);
    public static readonly Rgba Green = Rgba.Hex(0x4FC46A);
    public static readonly Rgba Navy = Rgba.Hex(0x3A4E8C);
    public static readonly Rgba Plum = Rgba.Hex(0x7A4FA8);
    public static readonly Rgba Steel = Rgba.Hex(0xC9CEE3);
    public static readonly Rgba Stone = Rgba.Hex(0xA9A6C0);
    public static readonly Rgba Gold = Rgba.Hex(0xF5B324);
    public static readonly Rgba Sand = Rgba.Hex(0xF6DCA2);
    public static readonly Rgba Brick = Rgba.Hex(0xD9775A);
    public static readonly Rgba Cocoa = Rgba.Hex(0x6B4436);
    public static readonly Rgba Peach = Rgba.Hex(0xFFCBA4);
    public static readonly Rgba Water = Rgba.Hex(0x52BFEA);

    /// <summary>For <see cref="MeshBuilder.Smudge"/>: the dark where a thing meets the floor.</summary>
    public static readonly Surface Shade = Rgba.Hex(0x1E1B4B).Faded(.5);

    /// <summary>For <see cref="MeshBuilder.Smudge"/>: the pool under a lamp, seen only at night.</summary>
    public static readonly Surface LampPool = new(Rgba.Hex(0xFFDF9A).Faded(.42)) { Glow = Glow.OnlyAtNight };

    /// <summary>The bright colours, for bunting, balloons and confetti.</summary>
    public static readonly IReadOnlyList<Rgba> Party = [Red, Yellow, Teal, Lilac, Orange, Blue, Pink];

    public static Rgba Lighter(this Rgba colour, double amount = .3) => colour.Mix(White, amount);

    public static Rgba Darker(this Rgba colour, double amount = .2) => colour.Mix(Rgba.Hex(0x3A2A55), amount);
}
