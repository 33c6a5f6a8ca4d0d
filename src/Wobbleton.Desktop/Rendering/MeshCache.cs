using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>Builds each model at the finenesses it is seen at, and keeps the meshes while scenes go on using them.</summary>
internal sealed class MeshCache(GL gl)
{
    private const float FinestTolerance = .001f;
    private const int LevelsToDouble = 2, Levels = 8 * LevelsToDouble + 1;
    private const int ScenesKept = 2;

    private readonly MeshBuilder builder = new();
    private readonly Dictionary<Model, Entry> entries = [];
    private int sceneCount;

    /// <summary>A box that holds the model at rest.</summary>
    public (Vector3 Centre, Vector3 Half) BoundsOf(Model model) => EntryOf(model).Bounds;

    public GpuMesh MeshOf(Model model, float tolerance)
    {
        int level = Math.Clamp((int)MathF.Floor(MathF.Log2(tolerance / FinestTolerance) * LevelsToDouble), 0, Levels - 1);
        return EntryOf(model).Meshes[level] ??= new(gl, builder.Build(model, FinestTolerance * float.Exp2(level / (float)LevelsToDouble)));
    }

    /// <summary>A model with no floor under it, and so without its smudges. The mesh is not kept.</summary>
    public Mesh BuildAlone(Model model, float tolerance) => builder.Build(model, tolerance, withSmudges: false);

    public void BeginScene()
    {
        sceneCount++;
        foreach (var (model, entry) in entries.Where(pair => sceneCount - pair.Value.LastScene > ScenesKept).ToList())
        {
            foreach (var mesh in entry.Meshes)
                mesh?.Dispose();
            entries.Remove(model);
        }
    }

    private Entry EntryOf(Model model)
    {
        if (!entries.TryGetValue(model, out var entry))
            entries[model] = entry = new(Measure(model));
        entry.LastScene = sceneCount;
        return entry;
    }

    /// <summary>Measures the roughest build that is still true to the model's size, with a margin for the specks it left out.</summary>
    private (Vector3, Vector3) Measure(Model model)
    {
        for (float tolerance = .2f; ; tolerance /= 5)
        {
            var (min, max) = builder.Build(model, tolerance).Bounds();
            if (Vector3.Distance(min, max) > tolerance * 40 || tolerance < .01f)
                return ((min + max) / 2, (max - min) / 2 + new Vector3(tolerance * 2));
        }
    }

    private sealed record Entry((Vector3, Vector3) Bounds)
    {
        public GpuMesh?[] Meshes { get; } = new GpuMesh?[Levels];
        public int LastScene { get; set; }
    }
}
