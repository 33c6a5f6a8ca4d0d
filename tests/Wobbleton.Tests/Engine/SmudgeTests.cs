/*
 * Checks how a smudge's opacity falls from its middle to its rim. The test builds the mesh of one
 * smudge and samples opacity at even steps along a line outwards. Each sample finds the sheer
 * triangle under the point and blends the alpha of its corners. The samples must be dark within
 * the core, faint at the rim and never rise on the way.
 */
namespace Wobbleton.Tests.Engine;

public class SmudgeTests
{
    /// <summary>
    /// The dark part ends a little before the core's radius because the line runs between two
    /// spokes, where the straight edge joining them lies inside the circle. With a core of 0 only
    /// the middle itself has to be dark.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(.6, .56)]
    [InlineData(.3, .27)]
    public void ASmudgeIsWhollyDarkOutToItsCoreAndFadesSteadilyToNothingAtItsRim(double core, double darkOutTo)
    {
        var model = new Model("Smudge", m => m.Smudge(new Rgba(40, 30, 90), at: default, size: (2, 2), core: core));
        var mesh = new MeshBuilder().Build(model, .01f);

        Assert.Empty(mesh.Solid);
        // Out from the middle between two of its spokes, to a little beyond its rim.
        var outward = Vector2.Normalize(new(1, .4f));
        // The size of 2 gives a radius of 1, and 21 steps of .05 run from 0 to 1.
        var along = Enumerable.Range(0, 21).Select(step => OpacityAt(mesh, outward * step * .05f)).ToList();
        Assert.All(along.Where((_, step) => step * .05f <= darkOutTo), opacity => Assert.True(opacity > 250, $"{opacity} within the core"));
        Assert.True(along[^1] < 25, $"{along[^1]} by the rim");
        Assert.All(along.Zip(along.Skip(1)), pair => Assert.True(pair.Second <= pair.First + .5f, "fades steadily"));
    }

    /// <summary>The opacity of the triangle under a point seen from above, or none where no triangle is.</summary>
    private static float OpacityAt(Mesh mesh, Vector2 point)
    {
        for (int i = 0; i < mesh.Sheer.Count; i += 3)
        {
            var corners = mesh.Sheer.GetRange(i, 3).Select(index => mesh.Vertices[index]).ToList();
            Vector2 a = Flat(corners[0]), b = Flat(corners[1]), c = Flat(corners[2]);
            float area = Cross(b - a, c - a);
            if (MathF.Abs(area) < 1e-9f)
                continue;
            // These are the weights of the three corners and add up to 1. For corners (0, 0), (1,
            // 0), (0, 1) and the point (.25, .25) they are .5, .25 and .25. Dividing by the signed
            // area makes the winding of the triangle irrelevant. The small slack below zero keeps
            // a point on a shared edge from falling between both triangles.
            float u = Cross(b - point, c - point) / area, v = Cross(c - point, a - point) / area, w = 1 - u - v;
            if (u >= -1e-4f && v >= -1e-4f && w >= -1e-4f)
                return u * corners[0].Colour.A + v * corners[1].Colour.A + w * corners[2].Colour.A;
        }

        return 0;
    }

    private static Vector2 Flat(Vertex vertex) => new(vertex.Position.X, vertex.Position.Z);

    /// <summary>
    /// Twice the signed area of the triangle that the two vectors span, so it is zero when they are
    /// parallel.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
