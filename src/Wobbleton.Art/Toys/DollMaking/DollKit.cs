namespace Wobbleton.Art.Toys.DollMaking;

/// <summary>
/// What every doll starts from. Dolls are drawn in hundredths of a unit: the base is 6 high, the waist is at 28,
/// the shoulders are at 45 and the middle of the head is at 72.
/// </summary>
internal static class DollKit
{
    public static readonly Rgba Fair = Peach.Lighter(.15);
    public static readonly Rgba Tan = Peach.Mix(Wood, .35);
    public static readonly Rgba Bronze = Peach.Mix(Wood, .75);
    public static readonly Rgba Umber = Wood.Mix(Cocoa, .3);
    public static readonly Surface Gilt = Gold.Gloss();
    public static readonly Surface Silver = Steel.Gloss();
    public static readonly Surface Starlight = Yellow.Lighter(.45).Glowing();

    // Places for the right hand; Left mirrors them.
    public static readonly Xyz Down = (23, 28, 6);
    public static readonly Xyz Hip = (16, 30, 7);
    public static readonly Xyz Front = (10, 35, 19);
    public static readonly Xyz Out = (28, 37, 11);
    public static readonly Xyz Up = (31, 56, 9);

    public static Xyz Left(Xyz right) => (-right.X, right.Y, right.Z);

    public static Model Doll(string name, Rgba stand, Action<MeshBuilder> figure) => OnStand(name, stand.Gloss(), Cream, figure);

    /// <summary>A doll on a golden, starred base, with sparkles about it.</summary>
    public static Model RareDoll(string name, Action<MeshBuilder> figure) => OnStand(name, Gilt, Plum, m =>
    {
        foreach (int _ in m.Around(7))
            m.Star(Starlight, (0, 6, 29.5), 6, turn: (-15, 0, 0));
        foreach (var at in (ReadOnlySpan<Xyz>)[(-33, 100, 0), (31, 106, -4), (37, 20, 4), (-36, 24, -4)])
            m.Star(Starlight, at, 5, points: 4, waist: .35);
        figure(m);
    });

    private static Model OnStand(string name, Surface rim, Surface top, Action<MeshBuilder> figure) => new(name, m =>
    {
        using var hundredths = m.At(default(Xyz), size: .01);
        m.Cylinder(rim, (0, 2.5, 0), 30, 5, top: 29, round: 2);
        m.Lathe(top, default, [(26, 4), (25, 6), (0, 6)]);
        figure(m);
    });

    /// <summary>An oval sticker. It has corners of its own so that an eye stays round from afar.</summary>
    public static void Spot(this MeshBuilder m, Surface surface, Xyz at, double width, double height)
    {
        Span<Xy> rim = stackalloc Xy[8];
        for (int i = 0; i < rim.Length; i++)
            rim[i] = (Math.Cos(i * Math.PI / 4) * width / 2, Math.Sin(i * Math.PI / 4) * height / 2);
        m.Patch(surface, at, rim, smooth: true);
    }

    /// <param name="waist">How far out the dips between the points lie, as a share of the radius.</param>
    public static void Star(this MeshBuilder m, Surface surface, Xyz at, double radius, int points = 5, double waist = .5, Xyz turn = default)
    {
        Span<Xy> rim = stackalloc Xy[points * 2];
        for (int i = 0; i < rim.Length; i++)
        {
            var (sin, cos) = Math.SinCos(i * Math.PI / points);
            double reach = i % 2 == 0 ? radius : radius * waist;
            rim[i] = (-sin * reach, cos * reach);
        }

        m.Extrude(surface, at, rim, 2.5, round: .6, turn: turn);
    }

    /// <summary>A soft-edged cut-out facing +Z: a wing, a fin, a blade.</summary>
    public static void Felt(this MeshBuilder m, Surface surface, Xyz at, ReadOnlySpan<Xy> shape, double round = 2, Xyz turn = default) =>
        m.Extrude(surface, at, shape, 3, round, bevel: .8, turn: turn);

    /// <summary>A thick coin facing +Z.</summary>
    public static void Disc(this MeshBuilder m, Surface surface, Xyz at, double radius, double depth = 3) =>
        m.Cylinder(surface, at, radius, depth, turn: (90, 0, 0));

    /// <summary>A ring facing +Z.</summary>
    public static void Loop(this MeshBuilder m, Surface surface, Xyz at, double radius, double thickness) =>
        m.Ring(surface, at, radius, thickness, turn: (90, 0, 0));

    /// <summary>A pole from the base up through a hand.</summary>
    public static void Staff(this MeshBuilder m, Surface surface, Xyz hand, double top) =>
        m.Rod(surface, (hand.X - Math.CopySign(5, hand.X), 5, hand.Z), (hand.X + Math.CopySign(3, hand.X), top, hand.Z), 1.7);

    public static void Sword(this MeshBuilder m, Xyz hand, double curve = 0)
    {
        using var held = m.At(hand, (8, 0, -8));
        m.Felt(Silver, default, [(-3, 5), (3, 5), (3.5 + curve, 28), (curve, 38), (curve / 4 - 3.5, 28)], round: 1);
        m.Rod(Gilt, (-6, 6, 0), (6, 6, 0), 2);
        m.Rod(Gilt, (0, -6, 0), (0, 6, 0), 2);
    }

    public static void Flower(this MeshBuilder m, Surface petals, Xyz at, double radius)
    {
        m.Star(petals, at, radius, points: 6, waist: .68);
        m.Ball(Yellow, at + (0, 0, 1), radius * .38);
    }
}
