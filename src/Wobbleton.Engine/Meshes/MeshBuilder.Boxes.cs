/*
 * Builds the six-sided solids of a recipe, with rounded or sharp edges, through one entry that
 * picks the cheaper shape when rounding would be too small to show. Both shapes are worked out
 * about the origin as an untapered box, and each corner then passes through one shared step that
 * narrows and leans it. Vertices must go in row by row with nothing added between, because the
 * skinning step finds them by counting back from the end of the mesh.
 */
namespace Wobbleton.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A box with rounded edges.</summary>
    /// <param name="round">The edges' radius; by default a fifth of the thinnest side.</param>
    /// <param name="top">The top face's width and length as shares of the bottom's: (.8, .6) tapers, (1, 0) makes a roof.</param>
    /// <param name="lean">How far the top face is shifted along Z.</param>
    public void Box(Surface surface, Xyz at, Xyz size, double? round = null, Xy? top = null, double lean = 0, Xyz turn = default)
    {
        var half = size.Value / 2;
        if (IsSpeck(MathF.Max(size.X, MathF.Max(size.Y, size.Z))))
            return;
        float thinnest = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        // Half-sides are compared here, so .4 of the thinnest gives a fifth of the full side: a
        // side of 1 gets .2. The cap keeps the core in RoundBox from going negative.
        float radius = MathF.Min((float)(round ?? thinnest * .4), thinnest);
        var taper = new Taper(half.Y, top ?? Vector2.One, (float)lean);
        using var placed = At(at, turn);
        if (radius < Tolerance * 1.4f)
            SharpBox(surface, half, taper);
        else
            RoundBox(surface, half, radius, taper);
    }

    private void SharpBox(Surface surface, Vector3 half, Taper taper)
    {
        for (int face = 0; face < 6; face++)
        {
            // Face 4 has its normal along -Y, with across on Z and along on X. Faces share no
            // vertices, so each keeps a flat normal.
            Vector3 normal = default, across = default, along = default;
            (normal[face % 3], across[(face + 1) % 3], along[(face + 2) % 3]) = (face < 3 ? 1 : -1, 1, 1);
            for (int corner = 0; corner < 4; corner++)
                AddTapered(surface, (normal + across * (corner % 2 * 2 - 1) + along * (corner / 2 * 2 - 1)) * half, normal, taper);
            Skin(2, 2, closed: false);
        }
    }

    /// <summary>A ball cut into eight octants that are pulled apart to the box's corners.</summary>
    private void RoundBox(Surface surface, Vector3 half, float radius, Taper taper)
    {
        int steps = Math.Clamp(Curves.Pieces(radius, MathF.PI / 2, Tolerance * 1.3f), 1, 6), quarter = steps + 1;
        var core = half - new Vector3(radius);
        for (int row = 0; row < 2 * quarter; row++)
        {
            // Taking off row / quarter repeats the equator: with 2 steps the rows run -2, -1, 0,
            // 0, 1, 2. The repeated pair, pulled apart by the core, becomes the upright walls;
            // columns do the same at each side.
            var (rise, spread) = MathF.SinCos((row - row / quarter - steps) * MathF.PI / 2 / steps);
            for (int column = 0; column < 4 * quarter; column++)
            {
                int side = column / quarter;
                var (z, x) = MathF.SinCos((column - side) * MathF.PI / 2 / steps);
                var normal = new Vector3(x * spread, rise, z * spread);
                var corner = new Vector3(side is 0 or 3 ? 1 : -1, row < quarter ? -1 : 1, side < 2 ? 1 : -1);
                AddTapered(surface, corner * core + normal * radius, normal, taper);
            }
        }

        Skin(2 * quarter, 4 * quarter, closed: true);
        // The first and last rows have no spread, so each octant's vertices there meet in one
        // point, and one per octant is enough to close the lid.
        foreach (int lid in (ReadOnlySpan<int>)[mesh.Vertices.Count - 8 * quarter * quarter, mesh.Vertices.Count - 4 * quarter])
        {
            Triangle(lid, lid + quarter, lid + 2 * quarter);
            Triangle(lid, lid + 2 * quarter, lid + 3 * quarter);
        }
    }

    private void AddTapered(Surface surface, Vector3 point, Vector3 normal, Taper taper)
    {
        float height = 2 * taper.HalfHeight, t = (point.Y + taper.HalfHeight) / height;
        // The floor of .02 keeps the division below finite where a roof's top narrows to 0.
        var scale = Vector2.Max(Vector2.Lerp(Vector2.One, taper.Top, t), new(.02f));
        var slope = ((taper.Top - Vector2.One) * new Vector2(point.X, point.Z) + new Vector2(0, taper.Lean)) / height;
        var flat = new Vector2(normal.X, normal.Z) / scale;
        // Subtracting the slope tilts the normal to stay square to the slanted side.
        Add(surface, new(point.X * scale.X, point.Y, point.Z * scale.Y + taper.Lean * t), new(flat.X, normal.Y - Vector2.Dot(flat, slope), flat.Y));
    }

    private readonly record struct Taper(float HalfHeight, Vector2 Top, float Lean);
}
