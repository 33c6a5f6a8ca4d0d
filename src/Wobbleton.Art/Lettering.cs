namespace Wobbleton.Art;

/// <summary>Plump piped letters for signs in the world.</summary>
public static class Lettering
{
    private const double GridHeight = 8;
    private const double Advance = 8.6;

    /// <summary>Strokes are parted by spaces. Each point is two digits, x 0..6 and y 0..8; a stroke led by '~' has round bends.</summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "003860 1252",
        ['B'] = "0008 ~08585404 ~04646000",
        ['C'] = "~675808005061",
        ['D'] = "0008 ~08686000",
        ['E'] = "58080050 0444",
        ['F'] = "580800 0444",
        ['G'] = "~5808006064 6434",
        ['H'] = "0008 6068 0464",
        ['I'] = "3038 1858 1050",
        ['J'] = "~58500003",
        ['K'] = "0008 5803 2460",
        ['L'] = "080050",
        ['M'] = "0008336860",
        ['N'] = "00086068",
        ['O'] = "~386860000838",
        ['P'] = "0008 ~08686303",
        ['Q'] = "~386860000838 4260",
        ['R'] = "0008 ~08686404 3460",
        ['S'] = "~580804646000",
        ['T'] = "0868 3830",
        ['U'] = "~08006068",
        ['V'] = "083068",
        ['W'] = "0810355068",
        ['X'] = "0068 0860",
        ['Y'] = "083468 3430",
        ['Z'] = "08680060",
        ['0'] = "~385850101838",
        ['1'] = "163830",
        ['2'] = "~0608686400 0060",
        ['3'] = "~08585424 ~24646000",
        ['4'] = "50580262",
        ['5'] = "581805 ~05656000",
        ['6'] = "~580800606505",
        ['7'] = "086820",
        ['8'] = "~345458181434 ~346460000434",
        ['9'] = "~106068080363",
        ['!'] = "3833 3031",
        ['?'] = "~0608686434 3433 3031",
        ['-'] = "1454",
        ['+'] = "0464 3137",
    };

    /// <summary>How wide a text of a given letter height is.</summary>
    public static double Width(string text, double height) => text.Length * Advance * height / GridHeight;

    /// <summary>Writes capitals and digits, centred on <paramref name="at"/> and readable from +Z.</summary>
    /// <param name="weight">The strokes' radius as a share of the height.</param>
    public static void Text(this MeshBuilder m, Surface surface, string text, Xyz at, double height, double weight = .11, Xyz turn = default)
    {
        using var placed = m.At(at, turn, height / GridHeight);
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ')
                continue;
            string strokes = Strokes[char.ToUpperInvariant(text[i])];
            using (m.At((((text.Length - 1) / 2.0 - i) * Advance + 3, -GridHeight / 2, 0)))
                foreach (var stroke in strokes.AsSpan().Split(' '))
                    Pipe(m, surface, strokes.AsSpan(stroke), weight * GridHeight);
        }
    }

    private static void Pipe(MeshBuilder m, Surface surface, ReadOnlySpan<char> stroke, double radius)
    {
        var digits = stroke.TrimStart('~');
        Span<Xyz> points = stackalloc Xyz[digits.Length / 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = ('0' - digits[2 * i], digits[2 * i + 1] - '0', 0);
        if (digits.Length < stroke.Length)
            m.Tube(surface, points, radius, round: 3);
        else
            for (int i = 1; i < points.Length; i++)
                m.Rod(surface, points[i - 1], points[i], radius);
    }
}
