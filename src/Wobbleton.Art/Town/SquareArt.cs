namespace Wobbleton.Art.Town;

/// <summary>What only the town square has.</summary>
public static class SquareArt
{
    private const string Title = "WOBBLETON";

    /// <summary>The game's name in balloon letters on a bowed board between two striped poles.</summary>
    public static readonly Model TitleArch = new("Title arch", m =>
    {
        foreach (int _ in m.BothSides())
            Arches.Pole(m, (4.1, 0, 0), 4.2, Red);
        ReadOnlySpan<Xy> board = [(-4.2, 2.75), (-2.2, 3.1), (0, 3.22), (2.2, 3.1), (4.2, 2.75), (4.3, 4.02), (2.3, 4.42), (0, 4.55), (-2.3, 4.42), (-4.3, 4.02)];
        m.Extrude(Navy, (0, 0, .2), board, .24, round: .5, bevel: .1);
        m.Tube(Yellow.Gloss(), [(-4.1, 4.04, .3), (-2.3, 4.42, .3), (0, 4.55, .3), (2.3, 4.42, .3), (4.1, 4.04, .3)], .07);
        m.Tube(Yellow.Gloss(), [(-4.05, 2.77, .3), (-2.2, 3.1, .3), (0, 3.22, .3), (2.2, 3.1, .3), (4.05, 2.77, .3)], .07);
        using var fine = m.Finer(.5);
        for (int i = 0; i < Title.Length; i++)
        {
            double x = (4 - i) * .87;
            var letter = new Surface(Party[i % Party.Count].Lighter(.18)) { IsGlossy = true, Glow = Glow.AtNight };
            m.Text(letter, Title[i..(i + 1)], (x, 3.88 - x * x * .028, .4), .68, weight: .17, turn: (0, 0, -x * 3 + (i % 2 * 2 - 1) * 4));
        }
    });

    /// <summary>
    /// A round stone tub heaped with a flowering bush, for the square's corners nearest the viewer. The tub's rim is cut
    /// finer than the rest, as it is the outline the eye follows; the bush is a few lumps, which need few sides.
    /// </summary>
    public static readonly Model Planter = new("Planter", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (1.5, 1.5));
        using (m.Finer(.5))
        {
            m.Lathe(Cream, default, [(.36, 0), (.42, .36), (.5, .4), (.5, .5), (.42, .5), (.42, .44)]);
            m.Lathe(Teal, default, [(.395, .16), (.41, .26)]);
        }

        m.Dome(Leaf, (0, .44, 0), (.84, .3, .84));
        foreach (int lump in m.Around(3))
            m.Ball(lump % 2 == 0 ? Leaf.Lighter(.12) : Leaf, (0, .62, .14), (.42, .34, .42));
        foreach (int i in m.Around(7))
            m.Ball((i % 3 == 0 ? White : Pink).Gloss(), i % 2 == 0 ? (0, .72, .3) : (0, .84, .16), (.17, .09, .17));
    });

    /// <summary>Rings of paving stones around the origin, and the lane that leads away behind them.</summary>
    public static void Paving(MeshBuilder m)
    {
        const double Dais = 2.55, Course = .74, Joint = .07;
        const int Courses = 9;
        m.Mat(Pavement.Darker(.07), (0, -.01, 5), (24, 24), round: 7);
        m.Mat(Pavement, (0, -.01, 24), (5, 16));
        m.Lathe(Cream, default, [(Dais, .06), (0, .06)]);
        m.Ring(Teal, (0, .03, 0), Dais + .03, .07);

        for (int ring = 0; ring < Courses; ring++)
        {
            double inner = Dais + ring * Course, outer = inner + Course;
            int stones = (int)(inner * 6.2);
            double spread = Math.Tan(Math.PI / stones), edge = outer - Joint, near = inner * spread - Joint / 2, far = edge * spread - Joint / 2;
            using var staggered = m.At(default(Xyz), (0, ring * 17, 0));
            foreach (int stone in m.Around(stones))
                m.Patch(StoneColour(ring, stone), (0, .008, 0), [(-near, inner), (near, inner), (far, edge), (-far, edge)], turn: (-90, 0, 0));
        }

        Hopscotch(m, (0, .016, -6.4));
    }

    /// <summary>A chalked hopscotch on the stones before the dais, in singles and pairs of squares, where a tall window looks down.</summary>
    private static void Hopscotch(MeshBuilder m, Xyz start)
    {
        const double Side = .62, Line = .06;
        ReadOnlySpan<int> squares = [1, 1, 2, 1, 2];
        using var placed = m.At(start);
        for (int row = 0; row < squares.Length; row++)
        {
            foreach (int square in m.Row(squares[row], (Side, 0, 0)))
            {
                var chalk = Party[(row * 2 + square) % Party.Count].Lighter(.45);
                double z = (row + .5) * Side;
                m.Mat(chalk.Lighter(.3), (0, 0, z), (Side - .1, Side - .1), round: .04);
                foreach (int side in m.BothSides())
                {
                    m.Mat(chalk, (Side / 2, .002, z), (Line, Side));
                    m.Mat(chalk, (0, .002, z + side * Side / 2), (Side, Line));
                }
            }
        }

        m.Disc(Yellow.Lighter(.4), (0, .002, (squares.Length + .6) * Side), Side * .55, turn: (-90, 0, 0));
    }

    private static Rgba StoneColour(int ring, int stone) => (ring % 3 == 1 ? Peach : Cream).Mix(Sand, stone % 2 * .35 + Rng.Hash(ring, stone) * .3).Darker(.02);
}
