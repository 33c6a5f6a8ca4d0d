/*
 * Checks how scenery drawn near the origin is gathered into one chunk and split into sections by
 * quarter. The test draws five boxes, builds the chunk's mesh, and checks that its sections follow
 * one another without gaps through the whole index list. A helper then names the quarter of each
 * section from its corners and fails if a section strays into another.
 */
namespace Wobbleton.Tests.Engine;

public class SceneryTests
{
    [Fact]
    public void AChunkKeepsEachQuarterInASectionOfItsOwnAndEveryTriangleInOne()
    {
        var world = new Node();
        var scenery = new Scenery(world, chunkSize: 12);
        // The boxes are one unit wide and at least 1.5 from either axis, so none crosses into
        // another quarter. The first and last both lie in the south-west, drawn apart to show that
        // sections follow place and not drawing order.
        Xyz[] places = [(-3, 0, -3), (3, 0, -3), (3, 0, 3), (-3, 0, 3), (-4, 0, -2)];
        foreach (var at in places)
            scenery.Draw(at, m => m.Box(new Rgba(200, 100, 50), (at.X, .5, at.Z), (1, 1, 1), round: .1));

        var chunk = Assert.Single(world.Children.Cast<Node>());
        var mesh = new MeshBuilder().Build(chunk.Model!, .01f);

        Assert.Equal(4, mesh.Sections.Count);
        Assert.Equal(0, mesh.Sections[0].Start);
        for (int i = 1; i < mesh.Sections.Count; i++)
            Assert.Equal(mesh.Sections[i - 1].Start + mesh.Sections[i - 1].Count, mesh.Sections[i].Start);
        // With a start at 0 and each section beginning where the one before ends, this last sum
        // proves that every index lies in exactly one section.
        Assert.Equal(mesh.Solid.Count, mesh.Sections[^1].Start + mesh.Sections[^1].Count);

        // Quarters that share a side lie side by side, and the two boxes in the south-west share one section.
        var quarters = mesh.Sections.Select(section => Quarter(mesh, section)).ToList();
        Assert.Equal(["north-west", "north-east", "south-east", "south-west"], quarters);
    }

    private static string Quarter(Mesh mesh, (int Start, int Count) section)
    {
        // A section is a range of indices and not of vertices, so each index has to be looked up
        // to find its corner.
        var corners = mesh.Solid.GetRange(section.Start, section.Count).Select(index => mesh.Vertices[index].Position).ToList();
        Assert.All(corners, corner => Assert.True(Math.Sign(corner.X) == Math.Sign(corners[0].X) && Math.Sign(corner.Z) == Math.Sign(corners[0].Z)));
        return $"{(corners[0].Z > 0 ? "north" : "south")}-{(corners[0].X > 0 ? "east" : "west")}";
    }
}
