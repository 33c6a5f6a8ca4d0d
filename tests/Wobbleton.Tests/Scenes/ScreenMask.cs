/*
 * Projects the triangles of models to the layout and keeps the square cells they touch, so that a
 * point in the world can be tested against them. Cover adds to the set and nothing empties it, so
 * call it for each model before asking Covers, with the view unchanged in between.
 */
namespace Wobbleton.Tests.Scenes;

/// <summary>Which parts of the picture some models cover, to a few layout units.</summary>
internal sealed class ScreenMask(ScreenLayout layout)
{
    private const float Cell = 4;

    private readonly HashSet<(int, int)> covered = [];

    /// <summary>Marks what a model's triangles cover where it stands, each joint as placed.</summary>
    public void Cover(Node node)
    {
        var mesh = new MeshBuilder().Build(node.Model!, .02f, withSmudges: false);
        var places = mesh.Vertices.Select(vertex => layout.Project(Vector3.Transform(vertex.Position, Placing(node, vertex.Joint)))).ToList();
        // A triangle with a corner that can't be projected is left out whole.
        for (int i = 0; i + 2 < mesh.Solid.Count; i += 3)
            if (places[mesh.Solid[i]] is { } a && places[mesh.Solid[i + 1]] is { } b && places[mesh.Solid[i + 2]] is { } c)
                Fill(a / Cell, b / Cell, c / Cell);
    }

    /// <summary>
    /// Rounding down keeps negative places apart: -0.5 falls in cell -1, where a cast alone would
    /// give 0.
    /// </summary>
    public bool Covers(Vector3 point) => layout.Project(point) is { } at && covered.Contains(((int)MathF.Floor(at.X / Cell), (int)MathF.Floor(at.Y / Cell)));

    /// <summary>
    /// Joint 0 is the body, so joint n is at index n - 1. Its vertices are moved to put the pivot
    /// at the origin before the joint's own placing applies.
    /// </summary>
    private static Matrix4x4 Placing(Node node, int joint) =>
        joint == 0 ? node.World : Matrix4x4.CreateTranslation(-node.Model!.Joints[joint - 1].Pivot.Value) * node.Joints[joint - 1].World;

    /// <summary>Marks each cell whose middle lies in the triangle, or that a corner lies in.</summary>
    private void Fill(Vector2 a, Vector2 b, Vector2 c)
    {
        // Corners go first, so a triangle too small or thin to hold a cell's middle still leaves a
        // mark.
        foreach (var corner in (ReadOnlySpan<Vector2>)[a, b, c])
            covered.Add(((int)MathF.Floor(corner.X), (int)MathF.Floor(corner.Y)));
        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        float area = Cross(b - a, c - a);
        if (area == 0)
            return;
        for (int x = (int)MathF.Floor(min.X); x <= max.X; x++)
            for (int y = (int)MathF.Floor(min.Y); y <= max.Y; y++)
            {
                var middle = new Vector2(x + .5f, y + .5f);
                // Dividing by the signed area makes all three shares positive inside, whichever
                // way the triangle winds.
                float u = Cross(b - a, middle - a) / area, v = Cross(c - b, middle - b) / area, w = Cross(a - c, middle - c) / area;
                if (u >= 0 && v >= 0 && w >= 0)
                    covered.Add((x, y));
            }
    }

    private static float Cross(Vector2 one, Vector2 other) => one.X * other.Y - one.Y * other.X;
}
