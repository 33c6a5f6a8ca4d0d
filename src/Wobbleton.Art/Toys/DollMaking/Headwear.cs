namespace Wobbleton.Art.Toys.DollMaking;

/// <summary>Hair and hats, drawn about the middle of a head.</summary>
internal static class Headwear
{
    /// <summary>A close crop that the other styles build on, and that fits under any hat.</summary>
    public static void Hair(this MeshBuilder m, Surface hair) =>
        m.Lathe(hair, default, [(20, -2), (25, 0), (22.5, 11), (14, 21), (0, 25)], smooth: true, turn: (-42, 0, 0));

    public static void Fringe(this MeshBuilder m, Surface hair)
    {
        m.Hair(hair);
        m.Ball(hair, (6, 17, 13), (26, 12, 16), turn: (35, 12, -20));
        m.Ball(hair, (-13, 14, 12), (17, 10, 14), turn: (30, -25, 42));
    }

    public static void LongHair(this MeshBuilder m, Surface hair, double length = 26)
    {
        m.Fringe(hair);
        m.Box(hair, (0, 8 - (length + 8) / 2, -9), (54, length + 12, 28), round: 12, top: (.85, 1));
    }

    public static void Plaits(this MeshBuilder m, Surface hair, Surface ties)
    {
        m.Hair(hair);
        foreach (int _ in m.BothSides())
        {
            m.Tube(hair, [(21, 2, -3), (25, -11, -1), (24, -24, 3)], 5.5, 3);
            m.Ball(ties, (24.5, -19, 1.5), (10, 5, 10));
        }
    }

    /// <summary>An arch of puffs over the head from ear to ear; a wider <paramref name="spread"/> makes a mane.</summary>
    public static void Curls(this MeshBuilder m, Surface hair, int count = 7, double spread = 180)
    {
        m.Hair(hair);
        for (int i = 0; i < count; i++)
            using (m.At(default(Xyz), (0, 0, spread * (i / (count - 1.0) - .5))))
                m.Ball(hair, (0, 23, -3 + i % 2 * 2), 9.5);
    }

    public static void Moustache(this MeshBuilder m, Surface hair)
    {
        foreach (int _ in m.BothSides())
            m.Tube(hair, [(2, -7.5, 22.5), (7, -9, 21.5), (12.5, -6.5, 20)], 2.3, 1);
    }

    public static void Beard(this MeshBuilder m, Surface hair, double length)
    {
        m.Moustache(hair);
        Xy[] shape = [(-19, -8), (-15, -21), (0, -20 - length), (15, -21), (19, -8), (9, -14), (0, -16), (-9, -14)];
        m.Extrude(hair, (0, 0, 12), shape, 12, round: 4, bevel: 2, turn: (-10, 0, 0));
    }

    /// <summary>Until disposed, draws on the line where a hat's band meets the head.</summary>
    public static MeshBuilder.Scope HatLine(this MeshBuilder m) => m.At((0, 12, -2), (-13, 0, 0));

    public static void Brim(this MeshBuilder m, Surface felt, double radius) => m.Cylinder(felt, default, radius, 3, round: 1.4);

    /// <summary>A round crown, with a peak that sticks out as far as asked.</summary>
    public static void Cap(this MeshBuilder m, Surface cloth, double peak = 0, double height = 19)
    {
        m.Lathe(cloth, default, [(20, -2), (24.5, 0), (22, height * .5), (13, height * .88), (0, height)], smooth: true);
        if (peak > 0)
            m.Ball(cloth, (0, 1, 14 + peak / 2), (36, 5, 20 + peak));
    }

    public static void BrimmedHat(this MeshBuilder m, Surface felt, Surface band, double brim, double height, double top = 19)
    {
        m.Brim(felt, brim);
        m.Lathe(felt, default, [(22, 0), (top, height), (0, height)], round: 4);
        m.Lathe(band, default, [(23.4, 1), (23, 6), (20, 6.5)]);
    }

    /// <summary>A tall cone whose tip flops to one side.</summary>
    public static void PointedHat(this MeshBuilder m, Surface felt, double flop)
    {
        m.Lathe(felt, default, [(20, -2), (24, -1), (18, 13), (7.5, 26)], round: 3);
        m.Tube(felt, [(0, 23, 0), (flop * .25, 32, 0), (flop, 37, 0)], 9, 2);
    }

    public static void Crown(this MeshBuilder m, Xyz at, double size)
    {
        using var placed = m.At(at, (-8, 0, 0), size);
        m.Cylinder(DollKit.Gilt, (0, 3, 0), 13, 8, top: 14, round: 0);
        foreach (int i in m.Around(5))
        {
            m.Felt(DollKit.Gilt, (0, 3, 11.5), [(-8, 2), (8, 2), (0, 16)], round: 1, turn: (14, 0, 0));
            m.Ball((i % 2 == 0 ? Red : Teal).Glowing(), (0, 5, 14), 2.8);
        }
    }

    /// <summary>A snug hood, open at the face.</summary>
    public static void Hood(this MeshBuilder m, Surface cloth) =>
        m.Lathe(cloth, default, [(16, -14), (22, -16), (27, -2), (21, 17), (0, 27)], smooth: true, turn: (-90, 0, 0));

    public static void Horns(this MeshBuilder m, Surface horn, Xyz root)
    {
        foreach (int _ in m.BothSides())
            m.Tube(horn, [root, root + (10, 6, 0), root + (11, 19, 0)], 5.5, 1.3);
    }
}
