namespace Wobbleton.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>Cuts an outline of (x, y) points out of a slab that is <paramref name="depth"/> thick along Z, like a biscuit.</summary>
    /// <param name="round">The radius with which the outline's corners are rounded.</param>
    /// <param name="smooth">Makes the outline a curve through its points instead.</param>
    /// <param name="bevel">The radius of the front and back edges.</param>
    public void Extrude(Surface surface, Xyz at, ReadOnlySpan<Xy> shape, double depth, double round = 0, bool smooth = false, double? bevel = null, Xyz turn = default)
    {
        if (!TraceShape(shape, round, smooth))
            return;
        using var placed = At(at, turn);
        float half = (float)depth / 2, radius = MathF.Min((float)(bevel ?? Math.Min(depth * .25, .04)), half);
        int steps = radius < Tolerance * 1.4f ? 0 : Math.Clamp(Curves.Pieces(radius, MathF.PI / 2, Tolerance * 1.3f), 1, 4);
        float inset = steps == 0 ? 0 : radius;
        for (int row = 0; row < 2 * (steps + 1); row++)
        {
            int side = row / (steps + 1);
            var (z, outward) = MathF.SinCos(steps == 0 ? 0 : (row - side - steps) * MathF.PI / 2 / steps);
            for (int i = 0; i < outline.Corners.Count; i++)
                Add(surface, new(outline.Inset(i, inset * (1 - outward)), (half - inset) * (2 * side - 1) + z * inset), new(outline.Corners[i].Normal * outward, z));
        }

        Skin(2 * (steps + 1), outline.Corners.Count, closed: true);
        Face(surface, half, 1, inset);
        Face(surface, -half, -1, inset);
    }

    /// <summary>A flat sticker of any outline, facing +Z and unseen from behind. The cheapest way to add a pattern.</summary>
    public void Patch(Surface surface, Xyz at, ReadOnlySpan<Xy> shape, double round = 0, bool smooth = false, Xyz turn = default)
    {
        if (!TraceShape(shape, round, smooth))
            return;
        using (At(at, turn))
            Face(surface, 0, 1, 0);
    }

    /// <summary>A flat rectangle facing +Z: a pane, a label, a brick. Rounded by half its side it is a disc.</summary>
    public void Tile(Surface surface, Xyz at, Xy size, double round = 0, Xyz turn = default)
    {
        double x = size.X / 2, y = size.Y / 2;
        Patch(surface, at, [(-x, -y), (x, -y), (x, y), (-x, y)], round, turn: turn);
    }

    /// <summary>A flat rectangle facing up, with its width along X and its length along Z: a lawn, a rug, a road marking.</summary>
    public void Mat(Surface surface, Xyz at, Xy size, double round = 0, double yaw = 0) => Tile(surface, at, size, round, (-90, yaw, 0));

    /// <summary>Sweeps a cross-section of (right, up) points, given from left to right, along a stretch of a route: a road, a kerb, a rail.</summary>
    public void Ribbon(Surface surface, Route route, double from, double to, ReadOnlySpan<Xy> section, double round = 0)
    {
        const float Step = .5f;
        outline.Trace(section, (float)round, smooth: false, closed: false, Tolerance, outwardIsLeft: true);
        int steps = (int)Math.Ceiling((to - from) / Step), rows = 0;
        var drawn = default(Vector3);
        for (int step = 0; step <= steps; step++)
        {
            float along = (float)(from + (to - from) * step / steps);
            var pose = route.PoseAt(along);
            bool straight = Vector3.DistanceSquared(route.PoseAt(along + Step).Forward, drawn) < 1e-5f;
            if (straight && step < steps)
                continue;
            foreach (var (point, normal) in outline.Corners)
                Add(surface, pose.Point(new Vector3(point, 0)), Vector3.Transform(new Vector3(normal, 0), pose.Rotation));
            (drawn, rows) = (pose.Forward, rows + 1);
        }

        Skin(rows, outline.Corners.Count, closed: false);
    }

    /// <summary>An oval facing up that fades out toward its rim: the dark where a thing meets the floor, or a pool of light.</summary>
    /// <param name="core">The share of the way to the rim that is wholly dark: the foot that the dark hugs.</param>
    public void Smudge(Surface surface, Xyz at, Xy size, Xyz turn = default, double core = 0)
    {
        const int Spokes = 12;
        using var placed = Enter(at, turn, new(size.X / 2, MathF.Min(size.X, size.Y) / 2, size.Y / 2));
        if (!drawsSmudges || IsSpeck(.15))
            return;

        // The dark falls off fast from where things meet, then slowly.
        float solid = (float)core;
        ReadOnlySpan<(float, float)> rings = [(0, 1), (solid, 1), (solid + (1 - solid) * .4f, .45f), (1, 0)];
        if (solid == 0)
            rings = rings[1..];
        foreach (var (reach, opacity) in rings)
        {
            var faded = surface with { Colour = surface.Colour.Faded(opacity * .99) };
            for (int spoke = 0; spoke < Spokes; spoke++)
                Add(faded, new Vector3(MathF.Cos(spoke * MathF.Tau / Spokes), 0, MathF.Sin(spoke * MathF.Tau / Spokes)) * reach, Vector3.UnitY);
        }

        Skin(rings.Length, Spokes, closed: true);
    }

    /// <summary>A flat rectangle facing +Z whose colour runs from its bottom to its top: a backdrop, or the dark along a skirting board.</summary>
    public void Wash(Surface bottom, Surface top, Xyz at, Xy size, Xyz turn = default)
    {
        using var placed = At(at, turn);
        for (int corner = 0; corner < 4; corner++)
            Add(corner < 2 ? bottom : top, new(size.X * (corner % 2 - .5f), size.Y * (corner / 2 - .5f), 0), Vector3.UnitZ);
        Skin(2, 2, closed: false);
    }

    private bool TraceShape(ReadOnlySpan<Xy> shape, double round, bool smooth)
    {
        outline.Trace(shape, (float)round, smooth, closed: true, Tolerance);
        var (min, max) = outline.Bounds();
        return !IsSpeck(MathF.Max(max.X - min.X, max.Y - min.Y));
    }

    private void Face(Surface surface, float z, float facing, float inset)
    {
        int first = mesh.Vertices.Count;
        foreach (int corner in outline.Distinct)
            Add(surface, new(outline.Inset(corner, inset), z), new(0, 0, facing));
        var ears = outline.Triangulate();
        for (int i = 0; i < ears.Count; i += 3)
            Triangle(first + ears[i], first + ears[i + 1], first + ears[i + 2]);
    }
}
