namespace Wobbleton.Art.Town;

/// <summary>The arches that span a road.</summary>
public static class Arches
{
    public static readonly Model Finish = Spanning("FINISH", Red, halfSpan: 3.5);

    /// <summary>The height of the middle of a lettered arch's sign, and the sign's own height.</summary>
    private const double SignMiddle = 3.3, SignHeight = .95;

    /// <summary>The height of the lower edge of a lettered arch's sign.</summary>
    public const double SignFoot = SignMiddle - SignHeight / 2;

    /// <summary>A lettered arch with a chequered line on the ground under it.</summary>
    public static Model Spanning(string text, Rgba colour, double halfSpan) => new($"{text} arch", m =>
    {
        foreach (int side in m.BothSides())
        {
            Pole(m, (halfSpan, 0, 0), 3.9, colour);
            m.Place(StreetProps.Balloons, (halfSpan + .7, .1, .3), side * 40);
        }

        m.Box(colour, (0, SignMiddle, 0), (halfSpan * 2, SignHeight, .3), round: .15);
        m.Text(White.LitAtNight(), text, (0, SignMiddle, .17), .55, weight: .14);
        m.Bunting((-halfSpan, 2.85, 0), (halfSpan, 2.85, 0));
        int squares = (int)((halfSpan - .7) * 2 / .4);
        for (int row = 0; row < 3; row++)
            foreach (int column in m.Row(squares, (.4, 0, 0)))
                m.Mat((row + column) % 2 == 0 ? White : Ink, (0, .03, (row - 1) * .4), (.4, .4));
    });

    /// <summary>A striped pole with a ball on top.</summary>
    public static void Pole(MeshBuilder m, Xyz foot, double height, Rgba stripe)
    {
        const int Stripes = 8;
        m.Smudge(Shade, foot + (0, .11, 0), (1.2, 1.2));
        m.Cylinder(Cream, foot + (0, .2, 0), .32, .4, top: .26);
        for (int i = 0; i < Stripes; i++)
            m.Lathe(i % 2 == 0 ? White : stripe, foot, [(.16, height * i / Stripes), (.16, height * (i + 1) / Stripes)]);
        m.Ball(Yellow.LitAtNight(), foot + (0, height + .15, 0), .27);
    }
}
