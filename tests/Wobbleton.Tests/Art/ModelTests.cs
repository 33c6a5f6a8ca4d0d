/*
 * Builds each model of each catalogue family at several tolerances and checks the vertices that
 * come out, with one test case per family.
 */
namespace Wobbleton.Tests.Art;

public class ModelTests
{
    public static TheoryData<string> Families => [.. CatalogueSheets.Families.Select(family => family.Name)];

    [Theory]
    [MemberData(nameof(Families))]
    public void EveryModelHasItsOwnNameAndBuildsSoundlyNearAndFar(string family)
    {
        var models = CatalogueSheets.Families.Single(found => found.Name == family).Models;
        Assert.Equal(models.Count, models.DistinctBy(model => model.Name).Count());

        // One builder serves all the models, so anything left over from an earlier build would
        // show up here too.
        var builder = new MeshBuilder();
        foreach (var model in models)
        {
            foreach (float tolerance in (float[])[.256f, .032f, .004f])
                Assert.True(builder.Build(model, tolerance).Vertices.TrueForAll(vertex => IsSound(vertex, model)), $"{model} at {tolerance}");
            Assert.NotEmpty(builder.Build(model, .016f).Solid);
        }
    }

    /// <summary>
    /// A NaN or infinity in either vector makes the length of their sum non-finite, so one check
    /// covers both. A joint equal to the joint count is allowed.
    /// </summary>
    private static bool IsSound(Vertex vertex, Model model) => float.IsFinite((vertex.Position + vertex.Normal).Length()) && vertex.Joint <= model.Joints.Count;
}
