namespace Wobbleton.Engine;

/// <summary>Gathers things that never move into square chunks, each drawn in one call and skipped when out of view.</summary>
public sealed class Scenery(Node parent, float chunkSize = 12, Shadow shadow = Shadow.Still)
{
    private readonly Dictionary<(int, int), List<Action<MeshBuilder>>> chunks = [];

    /// <summary>Stands a model somewhere. A <paramref name="paint"/> replaces its repaintable colour.</summary>
    public void Add(Model model, Xyz at, double yaw = 0, double size = 1, Rgba? paint = null) => Draw(at, m => m.Place(model, at, yaw, size, paint));

    public void Add(Model model, Pose pose, double size = 1, Rgba? paint = null) => Add(model, pose.Position, pose.Yaw, size, paint);

    /// <summary>Adds shapes, in the parent's space, to the chunk that holds <paramref name="near"/>. Add everything before the first frame.</summary>
    public void Draw(Xyz near, Action<MeshBuilder> recipe)
    {
        var cell = ((int)MathF.Round(near.X / chunkSize), (int)MathF.Round(near.Z / chunkSize));
        if (!chunks.TryGetValue(cell, out var recipes))
        {
            chunks[cell] = recipes = [];
            parent.Add(new Node(new Model("Scenery", m => DrawAll(m, recipes))) { Shadow = shadow });
        }

        recipes.Add(recipe);
    }

    private static void DrawAll(MeshBuilder m, List<Action<MeshBuilder>> recipes)
    {
        using (m.OnGround())
            foreach (var recipe in recipes)
                recipe(m);
    }
}
