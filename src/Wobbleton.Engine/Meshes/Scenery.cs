namespace Wobbleton.Engine;

/// <summary>
/// Gathers things that never move into square chunks, each drawn in one call and skipped when out of view. A chunk keeps
/// its quarters apart, as sections of its mesh, so that one around the camera is not drawn whole for the sake of a corner.
/// </summary>
public sealed class Scenery(Node parent, float chunkSize = 12, Shadow shadow = Shadow.Still)
{
    private readonly Dictionary<(int, int), List<Action<MeshBuilder>>[]> chunks = [];

    /// <summary>Stands a model somewhere. A <paramref name="paint"/> replaces its repaintable colour.</summary>
    public void Add(Model model, Xyz at, double yaw = 0, double size = 1, Rgba? paint = null) => Draw(at, m => m.Place(model, at, yaw, size, paint));

    public void Add(Model model, Pose pose, double size = 1, Rgba? paint = null) => Add(model, pose.Position, pose.Yaw, size, paint);

    /// <summary>Adds shapes, in the parent's space, to the chunk that holds <paramref name="near"/>. Add everything before the first frame.</summary>
    public void Draw(Xyz near, Action<MeshBuilder> recipe)
    {
        float x = near.X / chunkSize, z = near.Z / chunkSize;
        var cell = ((int)MathF.Round(x), (int)MathF.Round(z));
        if (!chunks.TryGetValue(cell, out var quarters))
        {
            chunks[cell] = quarters = [[], [], [], []];
            parent.Add(new Node(new Model("Scenery", m => DrawAll(m, quarters))) { Shadow = shadow });
        }

        // Round the chunk, so that two quarters that share a side also lie side by side in the mesh.
        bool east = x >= cell.Item1, north = z >= cell.Item2;
        quarters[east ? north ? 2 : 1 : north ? 3 : 0].Add(recipe);
    }

    private static void DrawAll(MeshBuilder m, List<Action<MeshBuilder>>[] quarters)
    {
        using (m.OnGround())
        {
            foreach (var quarter in quarters)
            {
                foreach (var recipe in quarter)
                    recipe(m);
                m.EndSection();
            }
        }
    }
}
