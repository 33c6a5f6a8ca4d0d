namespace Wobbleton.Art.Workshop;

/// <summary>What a new team makes do with before the workshop is built: each stands where the piece that replaces it will.</summary>
public static class Makeshift
{
    private static readonly Rgba Plank = Sand.Mix(Wood, .35), Board = Cream.Mix(Peach, .5);

    /// <summary>A plank on two trestles, with a desk lamp, an oiler, a hammer and a jar of screws on it.</summary>
    private static readonly Model TrestleBench = new("Trestle Bench", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (2.6, 1));
        m.Box(Plank, (0, .85, 0), (2.4, .17, .78), round: .07);
        m.Tile(Plank.Darker(.12), (0, .85, .392), (2.28, .03));
        foreach (int _ in m.BothSides())
        {
            m.Box(Wood, (.8, .71, 0), (.18, .14, .68), round: .05);
            foreach (int end in m.Row(2, (0, 0, .48)))
                foreach (int leg in m.Row(2, (.16, 0, 0)))
                    m.Rod(Wood.Darker(.08), (.72 + leg * .16, .68, -.24 + end * .48), (.66 + leg * .28, 0, -.34 + end * .68), .06);
        }

        // An angled lamp, its shade turned down onto the work.
        m.Cylinder(Teal.Gloss(), (-.78, .95, -.12), .17, .06, round: .02);
        m.Tube(Steel.Gloss(), [(-.78, .97, -.12), (-.66, 1.42, -.2), (-.42, 1.56, -.02)], .03, round: .06);
        m.Ball(Steel.Gloss(), (-.66, 1.42, -.2), .05);
        using (m.At((-.4, 1.34, 0)))
        {
            m.Lathe(Teal.Gloss(), default, [(.2, -.02), (.22, 0), (.1, .16), (.07, .24), (0, .24)], round: .02);
            m.Ball(Cream.Glowing(), (0, .06, 0), .09);
        }

        m.Mat(LampPool, (-.4, .94, 0), (.7, .5), round: .25);

        // An oiler with a long spout, a hammer laid down and a jar of screws.
        using (m.At((.05, .925, .08), size: 1.25))
        {
            m.Lathe(Red.Gloss(), default, [(.13, 0), (.13, .1), (.09, .16), (.035, .19), (0, .19)], round: .02);
            m.Ring(Cream, (0, .05, 0), .128, .02);
            m.Rod(Gold.Gloss(), (-.03, .17, 0), (-.26, .33, .05), .026, .011);
            m.Ball(Ink, (.05, .19, 0), .035);
        }

        m.Rod(Wood.Lighter(.15), (.42, .965, .2), (.86, .965, .06), .032);
        m.Box(Steel.Gloss(), (.42, .975, .2), (.11, .11, .3), round: .04, turn: (0, 18, 0));
        m.Cylinder(Glass.Gloss(), (.72, 1.03, -.15), .09, .2, round: .02);
        m.Cylinder(Yellow, (.72, 1.14, -.15), .095, .04, round: .01);
        using (m.At((.72, .955, -.15)))
            foreach (int i in m.Around(5))
                m.Ball(Steel.Gloss(), (i % 2 * .03, 0, .15), (.05, .03, .05));
        m.Ball(Blue.Lighter(.2), (.5, .95, -.18), (.26, .06, .2));
    });

    /// <summary>A board of old planks with a few tools hung on nails, and a dashed chalk outline where another will hang.</summary>
    private static readonly Model NailBoard = new("Nail Board", m =>
    {
        m.Box(Board, (0, .53, .02), (2.2, 1.06, .05), round: .03);
        foreach (int row in m.Row(4, (0, .26, 0)))
            foreach (int column in m.Row(9, (.24, 0, 0)))
                m.Tile(Board.Darker(.25), (0, .53, .047), (.035, .035), round: .017);
        foreach (int _ in m.BothSides())
            m.Box(Wood, (1.08, .53, .04), (.12, 1.12, .08), round: .03);

        // A hammer, a big spanner and a screwdriver, each on a nail.
        m.Rod(Wood.Lighter(.15), (-.62, .2, .12), (-.62, .74, .12), .06);
        m.Box(Red.Gloss(), (-.62, .82, .12), (.46, .17, .16), round: .06);
        m.Rod(Steel.Gloss(), (-.16, .28, .12), (-.16, .76, .12), .05);
        foreach (var (y, radius) in (ReadOnlySpan<(double, double)>)[(.84, .1), (.22, .08)])
            m.Ring(Steel.Gloss(), (-.16, y, .12), radius, .045, (90, 0, 0), sweep: 290);
        m.Cylinder(Yellow.Gloss(), (.22, .74, .12), .08, .3, round: .035);
        m.Rod(Steel, (.22, .59, .12), (.22, .26, .12), .025);
        foreach (double x in (ReadOnlySpan<double>)[-.62, -.16, .22])
            m.Ball(Steel, (x, .96, .1), .035);

        // Chalk marks the place of a saw still to come.
        Dashed(m, [(.52, .16), (.7, .16), (.78, .64), (.84, .64), (.84, .92), (.52, .92), (.52, .64), (.58, .64)]);
    });

    /// <summary>Three worn tyres stacked up with a hubcap on top, and a can of oil at their foot.</summary>
    private static readonly Model OldTyres = new("Old Tyres", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (1.2, 1.1));
        for (int i = 0; i < 3; i++)
            m.Ring(Ink.Lighter(i % 2 * .08), (i * .04 - .04, .13 + i * .25, i % 2 * .05), .33, .13);
        m.Cylinder(Steel.Gloss(), (0, .66, .03), .19, .03, round: .01);
        m.Ball(Red.Gloss(), (0, .69, .03), (.1, .05, .1));
        m.Cylinder(Green.Gloss(), (.4, .17, .42), .12, .34, round: .02);
        m.Cylinder(Cream, (.4, .17, .42), .122, .12, round: 0);
        m.Cylinder(Steel, (.44, .36, .42), .03, .04);
    });

    /// <summary>A sheet over what will be the tool chest, wrapped like a garden's prizes.</summary>
    private static readonly Model WrappedChest = Yards.Covers.Sheet("Tool Chest", (1.9, 1), high: 1);

    /// <summary>Each makeshift thing, and the index in <see cref="WorkshopPieces.Plan"/> of the piece that takes its place.</summary>
    public static IReadOnlyList<(Model Model, int Piece)> Plan { get; } =
        [(TrestleBench, Replaced(Tools.Workbench)), (NailBoard, Replaced(Tools.Pegboard)), (OldTyres, Replaced(Supplies.Tyres)),
        (WrappedChest, Replaced(Tools.Chest))];

    public static IReadOnlyList<Model> All { get; } = [.. Plan.Select(thing => thing.Model)];

    private static int Replaced(Model piece) => WorkshopPieces.All.ToList().IndexOf(piece);

    /// <summary>A closed chalk line of dashes round the points, on the face of a board.</summary>
    private static void Dashed(MeshBuilder m, ReadOnlySpan<Xy> points)
    {
        const double Dash = .06, Gap = .045;
        for (int i = 0; i < points.Length; i++)
        {
            Xy from = points[i], to = points[(i + 1) % points.Length];
            double length = Math.Sqrt(Math.Pow(to.X - from.X, 2) + Math.Pow(to.Y - from.Y, 2));
            for (double s = 0; s < length; s += Dash + Gap)
            {
                double a = s / length, b = Math.Min(s + Dash, length) / length;
                m.Rod(White, (from.X + (to.X - from.X) * a, from.Y + (to.Y - from.Y) * a, .06), (from.X + (to.X - from.X) * b, from.Y + (to.Y - from.Y) * b, .06), .014);
            }
        }
    }
}
