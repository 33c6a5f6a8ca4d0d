using Wobbleton.Art.Showrooms;
using Wobbleton.Art.Town;
using Wobbleton.Art.Yards;

namespace Wobbleton.Art.Hall;

/// <summary>The three walls of the gold cars' room, each with three platforms.</summary>
public static class GoldCarGallery
{
    public const double Spacing = 3.1, PlatformTop = .22 + ShowroomFittings.Pile, PlatformsBack = 1.4;

    public static readonly IReadOnlyList<Rgba> Colours = [Teal, Blue, Plum];

    private const double NicheHeight = 3.1, PlatformRadius = 1.42, RopeDepth = .95, CounterDepth = 4.1;

    /// <summary>A box round the sales counter on a wall's near floor, corner to corner, which a square or tall window shows whole.</summary>
    public static readonly IReadOnlyList<(Xyz, Xyz)> Near = [((-1.3, 0, CounterDepth - .42), (1.3, 1.5, CounterDepth + .42))];

    /// <summary>The top of a wall's middle niche, which the title and the hint leave in view.</summary>
    public static readonly IReadOnlyList<(Xyz, Xyz)> NicheTops = [((0, NicheHeight, Interior.Wall + .12), (0, NicheHeight, Interior.Wall + .12))];

    public static readonly IReadOnlyList<Model> Walls = [.. Colours.Select(colour => new Model("Gold cars' wall", m => Wall(m, colour)))];

    /// <summary>Each wall's sales counter, which stands apart from it, as only a window taller than 16:9 shows the floor it dresses free of
    /// the controls.</summary>
    public static readonly IReadOnlyList<Model> Counters = [.. Colours.Select(colour => new Model("Sales counter", m =>
    {
        using (m.Near())
            m.Counter(colour);
    }))];

    /// <summary>A palm in a pot either side of a wall's counter, at the ends of the aisle ropes. They stand apart from the wall, in its
    /// place, as the sides of a narrow window would cut them.</summary>
    public static readonly Model Palms = new("Potted palms", m =>
    {
        foreach (int _ in m.BothSides())
            m.Place(Plants.PottedPlant, (2.3, ShowroomFittings.Pile, CounterDepth - .7), size: 1.2);
    });

    /// <summary>Where a wall's counter stands, on the carpet of the near floor.</summary>
    public static readonly Xyz CounterSpot = (0, ShowroomFittings.Pile, CounterDepth);

    /// <summary>A car under a repaintable dust sheet, tied up like a present.</summary>
    public static readonly Model Wrap = new("Wrapped car", m =>
    {
        var sheet = Teal.Gloss().Repaintable();
        m.Smudge(Shade, (0, .02, 0), (1.8, 2.8));
        m.Box(sheet, (0, .42, 0), (1.2, .62, 2.15), round: .26, top: (.9, .94));
        m.Box(sheet, (0, .85, -.15), (1, .6, 1.25), round: .24, top: (.82, .72));
        m.Box(Yellow, (0, .43, -.15), (1.23, .63, .2), round: .08, top: (.92, 1));
        m.Box(Yellow, (0, .86, -.15), (1.03, .62, .2), round: .08, top: (.84, 1));
        foreach (int _ in m.BothSides())
        {
            m.Ring(Yellow, (.2, 1.3, -.15), .15, .06, turn: (90, 0, 0));
            foreach (int axle in m.Row(2, (0, 0, 1.3)))
                m.Cylinder(Ink, (.48, .22, 0), .22, .2, turn: GardenKit.Sideways);
        }
    });

    private static void Wall(MeshBuilder m, Rgba colour)
    {
        using (m.Coarser(.03))
            m.BareBay(colour);
        m.Carpet(colour, (0, 0, 1.6), (10.6, 9.6));
        using var onCarpet = m.At((0, ShowroomFittings.Pile, 0));
        for (int rank = 0; rank < 3; rank++)
        {
            // Seen from +Z, the left is at +X. The niches stand wider apart, to line up behind the platforms.
            double x = (1 - rank) * Spacing, nicheX = x * 1.2;
            m.Niche(colour.Darker(.35), nicheX, 2.9, NicheHeight);
            foreach (int _ in m.Row(rank + 1, (.56, 0, 0)))
                m.Star(Gold.Gloss(), (nicheX, 2.2, Interior.Wall + .2), .26);
            using (m.At((x, 0, -PlatformsBack)))
            {
                m.Plinth(colour, PlatformRadius);
                m.Dais(PlatformRadius, Gold, Cream);
            }

            // Low enough to pass under the platform's rim as the room's camera sees it.
            using (m.At((x, 0, RopeDepth), size: .72))
                m.Rope(default, 2.3 / .72);
        }

        using (m.At((0, 0, CounterDepth)))
            m.Medallion(colour, 1.6);

        // Either side of the counter, the near floor that a square window shows beside a card set over the counter: a rope along the
        // aisle to one of the palms.
        foreach (int _ in m.BothSides())
            using (m.At((2.05, 0, CounterDepth + .55), (0, 90, 0), .72))
                m.Rope(default, 1.5 / .72);
    }
}
