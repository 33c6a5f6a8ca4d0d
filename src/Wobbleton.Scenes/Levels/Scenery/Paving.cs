/*
 * Turns the streets of a RoadMap into meshes, each handed to Scenery with a point that tells where
 * it belongs. Lay cuts every street into pieces that stop short of the junctions, then fills each
 * gap with a square that brings its own crossings and corners. LayShore adds beaches beneath, at
 * heights just under zero so that the tarmac covers them. Strip does the work for whatever comes
 * in left and right pairs.
 */
using static Wobbleton.Scenes.Levels.RoadMap;

namespace Wobbleton.Scenes.Levels;

/// <summary>Lays the streets of a road map: tarmac, markings, kerbs and walkways.</summary>
public static class Paving
{
    /// <summary>Markings lie this far above the tarmac.</summary>
    public const float PaintHeight = .02f;

    /// <summary>From the centre line to the water, where a road runs between two beaches.</summary>
    public const float ShoreWidth = 13;

    /// <summary>
    /// PieceLength is an upper limit: a stretch is divided evenly, so its pieces are usually a
    /// little shorter.
    /// </summary>
    private const float PieceLength = 6, SlabLength = 1.5f, KerbWidth = .24f;

    public static void Lay(Scenery scenery, RoadMap roads, Setting setting)
    {
        // A cross street of 68 with its junction at 34 is open from 29.6 to 38.4, and each
        // remaining 29.6 becomes five pieces of 5.92. Junctions on one street must lie at least
        // 8.8 apart, or the stretch between them would run backwards.
        foreach (var street in roads.Streets)
            foreach (var (from, to) in Pieces(street))
                scenery.Draw(street.Route.PointAt((from + to) / 2), m => Piece(m, street.Route, from, to, setting.Walkway));
        // Only the main road's list is used, because each cross street records the same junction
        // again at its own middle.
        foreach (float junction in roads.Streets[0].Junctions)
            scenery.Draw(roads.Main.PointAt(junction), m => Junction(m, roads.Main.PoseAt(junction), setting.Walkway));
    }

    /// <summary>Lays a beach under every street, with surf and shallows along its edges.</summary>
    public static void LayShore(Scenery scenery, RoadMap roads, Rgba sand)
    {
        // Runs one piece beyond both ends and straight through the junctions, where the tarmac
        // hides it.
        foreach (var street in roads.Streets)
            for (float from = street.From - PieceLength; from < street.To + PieceLength; from += PieceLength)
                scenery.Draw(street.Route.PointAt(from), Beach(street.Route, from, sand));
    }

    /// <summary>Paints a zebra crossing over a road that runs along the current Z.</summary>
    public static void Zebra(MeshBuilder m, double z)
    {
        // Seven bars of .44 at steps of .76 span 5.0 of the 5.6 wide roadway.
        foreach (int _ in m.Row(7, (.76, 0, 0)))
            m.Mat(Cream, (0, PaintHeight, z), (.44, 1.3), round: .08);
    }

    /// <summary>The stretches between a street's junctions, cut short enough to fall into one chunk each.</summary>
    private static IEnumerable<(float From, float To)> Pieces(Street street) =>
        from stretch in street.Junctions.Order().SelectMany(junction => new[] { junction - Edge, junction + Edge }).Prepend(street.From).Append(street.To).Chunk(2)
        let count = (int)MathF.Ceiling((stretch[1] - stretch[0]) / PieceLength)
        from i in Enumerable.Range(0, count)
        select (float.Lerp(stretch[0], stretch[1], i / (float)count), float.Lerp(stretch[0], stretch[1], (i + 1) / (float)count));

    private static Action<MeshBuilder> Beach(Route route, float from, Rgba sand) => m =>
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The layers overlap, so their heights decide what shows: sand at -.002 covers the
            // inner edge of the surf at -.008, which in turn covers the water at -.013.
            Strip(m, Water.Lighter(.3), route, from, from + PieceLength, side, [(ShoreWidth, -.013), (ShoreWidth + 2.4, -.013)]);
            Strip(m, White, route, from, from + PieceLength, side, [(ShoreWidth - .1, -.008), (ShoreWidth + .5, -.008)]);
            Strip(m, sand, route, from, from + PieceLength, side, [(Edge, -.002), (ShoreWidth, -.002)]);
        }
    };

    private static void Piece(MeshBuilder m, Route route, float from, float to, Rgba walkway)
    {
        m.Ribbon(Road, route, from, to, [(-HalfWidth + .3, 0), (HalfWidth - .3, 0)]);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Strip(m, Road.Darker(.14), route, from, to, side, [(HalfWidth - .3, 0), (HalfWidth, 0)]);
            Strip(m, walkway.Lighter(.45), route, from, to, side, [(HalfWidth, 0), (HalfWidth + .05, KerbHeight), (HalfWidth + KerbWidth, KerbHeight)]);
            // An even count lets light and dark slabs keep alternating across the seam to the next
            // piece: 5.92 gives four. Coarse meshes get a single plain slab.
            int slabs = m.Tolerance > .04 ? 1 : (int)MathF.Round((to - from) / SlabLength / 2) * 2;
            for (int slab = 0; slab < slabs; slab++)
                Strip(m, walkway.Darker(slab % 2 * .04), route, float.Lerp(from, to, slab / (float)slabs), float.Lerp(from, to, (slab + 1) / (float)slabs), side,
                    [(HalfWidth + KerbWidth, KerbHeight), (Edge, KerbHeight), (Edge + .04, -.02)]);
        }

        // Dashes at a quarter and three quarters stay half a piece apart, even across a seam
        // between equal pieces.
        foreach (float share in (ReadOnlySpan<float>)[.25f, .75f])
            using (m.At(route.PoseAt(float.Lerp(from, to, share))))
                m.Mat(Cream, (0, PaintHeight, 0), (.16, 1.3), round: .08);
    }

    /// <summary>A ribbon whose section is given for the right side, outward from the centre, and mirrored for the left.</summary>
    private static void Strip(MeshBuilder m, Rgba colour, Route route, float from, float to, int side, ReadOnlySpan<Xy> section)
    {
        // Mirroring alone would reverse the section, so the left side is also filled from the
        // back: (2.8, 0), (2.85, .1) becomes (-2.85, .1), (-2.8, 0), still running left to right.
        Span<Xy> placed = stackalloc Xy[section.Length];
        for (int i = 0; i < section.Length; i++)
            placed[side > 0 ? i : section.Length - 1 - i] = (side * section[i].X, section[i].Y);
        m.Ribbon(colour, route, from, to, placed);
    }

    private static void Junction(MeshBuilder m, Pose centre, Rgba walkway)
    {
        using var placed = m.At(centre);
        // Exactly the 8.8 square that Pieces leaves open.
        m.Mat(Road, default, (2 * Edge, 2 * Edge));
        foreach (int _ in m.Around(4))
        {
            // Centred at 3.6, the bars reach from 2.95 to 4.25 and so line up with the walkways,
            // which run from 2.8 to 4.4.
            Zebra(m, Edge - WalkwayWidth / 2);
            m.Extrude(walkway.Lighter(.2), (0, KerbHeight / 2, 0),
                [(HalfWidth, Edge + .04), (HalfWidth, HalfWidth + .8), (HalfWidth + .23, HalfWidth + .23), (HalfWidth + .8, HalfWidth), (Edge + .04, HalfWidth), (Edge + .04, Edge + .04)],
                KerbHeight + .01, bevel: 0, turn: (90, 0, 0));
        }
    }
}
