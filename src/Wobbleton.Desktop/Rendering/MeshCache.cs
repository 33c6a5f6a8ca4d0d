using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>Builds each model at the finenesses it is seen at, and keeps the meshes while scenes go on using them.</summary>
internal sealed class MeshCache(GL gl)
{
    private const float FinestTolerance = .001f;
    private const int LevelsToDouble = 2, Levels = 8 * LevelsToDouble + 1;
    private const int ScenesKept = 2;

    /// <summary>
    /// Fewer builds than this are done one after another, as they come; more, as when a scene opens, on all cores. Sharing them out
    /// leaves garbage, which play, where a few are needed at a time, can do without.
    /// </summary>
    private const int BuildsWorthSharing = 24;

    /// <summary>The first scene's bounds, measured while there was no renderer yet.</summary>
    private static Task<(Model Model, Measured Bounds)[]>? measuredAhead;

    private readonly MeshBuilder builder = new();
    private readonly Dictionary<Model, Entry> entries = [];
    private readonly HashSet<Model> unmeasured = [];
    private readonly HashSet<(Model Model, int Level)> wanted = [];
    private int sceneCount;

    /// <summary>A box that holds the model at rest.</summary>
    public (Vector3 Centre, Vector3 Half) BoundsOf(Model model) => EntryOf(model).Bounds.Whole;

    /// <summary>The box that holds each piece of the model at rest that moves with a joint, the model's own first; none for a joint with no piece.</summary>
    public IReadOnlyList<(Vector3 Centre, Vector3 Half)?> PiecesOf(Model model) => EntryOf(model).Bounds.Pieces;

    public GpuMesh MeshOf(Model model, float tolerance)
    {
        int level = LevelOf(tolerance);
        return EntryOf(model).Meshes[level] ??= new(gl, builder.Build(model, ToleranceOf(level)));
    }

    /// <summary>Notes a model whose bounds will be asked for soon; <see cref="Prepare"/> measures all those noted at once.</summary>
    public void WantBounds(Model model)
    {
        if (!entries.ContainsKey(model))
            unmeasured.Add(model);
    }

    /// <summary>Notes a mesh that will be asked for soon, of a model whose bounds are known.</summary>
    public void WantMesh(Model model, float tolerance)
    {
        int level = LevelOf(tolerance);
        if (EntryOf(model).Meshes[level] == null)
            wanted.Add((model, level));
    }

    /// <summary>Measures and builds what was noted, on all cores if there is much of it. The meshes go to the driver here, on its thread.</summary>
    public void Prepare()
    {
        if (unmeasured.Count >= BuildsWorthSharing)
            foreach (var (model, measured) in Share(unmeasured, static (helper, model) => MeasurePieces(helper, model)))
                entries[model] = new(measured) { LastScene = sceneCount };
        if (wanted.Count >= BuildsWorthSharing)
            foreach (var ((model, level), mesh) in Share(wanted, static (helper, want) => helper.Build(want.Model, ToleranceOf(want.Level)).Copy()))
                EntryOf(model).Meshes[level] ??= new(gl, mesh);
        unmeasured.Clear();
        wanted.Clear();
    }

    /// <summary>
    /// Starts measuring the models of a world on all cores, which needs no driver, so that the first scene's models are measured while
    /// the window opens rather than in its first frame.
    /// </summary>
    public static void MeasureAhead(Node world)
    {
        List<Node> found = [];
        Drawable.Find(world, found);
        HashSet<Model> models = [.. found.Select(node => node.Model!)];
        measuredAhead = Task.Run(() => Share(models, static (helper, model) => MeasurePieces(helper, model)));
    }

    /// <summary>Takes up what <see cref="MeasureAhead"/> measured, the first time it is called after that.</summary>
    public void TakeMeasuredAhead()
    {
        if (Interlocked.Exchange(ref measuredAhead, null) is not { } ahead)
            return;
        foreach (var (model, measured) in ahead.Result)
            entries.TryAdd(model, new(measured) { LastScene = sceneCount });
    }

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

    private static int LevelOf(float tolerance) => Math.Clamp((int)MathF.Floor(MathF.Log2(tolerance / FinestTolerance) * LevelsToDouble), 0, Levels - 1);

    private static float ToleranceOf(int level) => FinestTolerance * float.Exp2(level / (float)LevelsToDouble);

    /// <summary>Runs the jobs on all cores, each helper with a builder of its own that starts small.</summary>
    private static (T Job, TResult Result)[] Share<T, TResult>(HashSet<T> jobs, Func<MeshBuilder, T, TResult> work)
    {
        T[] all = [.. jobs];
        var results = new (T, TResult)[all.Length];
        Parallel.For(0, all.Length, SmallBuilder, (i, _, helper) =>
        {
            results[i] = (all[i], work(helper, all[i]));
            return helper;
        }, _ => { });
        return results;
    }

    /// <summary>A builder for a helper thread, which grows only as large as the models it builds.</summary>
    public static MeshBuilder SmallBuilder() => new(new Mesh(1 << 10, 1 << 12, 1 << 9));

    /// <summary>Measures the roughest build that is still true to the model's size, with a margin for the specks it left out.</summary>
    public static (Vector3 Centre, Vector3 Half) Measure(MeshBuilder builder, Model model) => MeasurePieces(builder, model).Whole;

    /// <inheritdoc cref="Measure"/>
    /// <remarks>Each piece that moves with a joint is measured too, as the pieces that move show where a jointed model changes.</remarks>
    private static Measured MeasurePieces(MeshBuilder builder, Model model)
    {
        for (float tolerance = .2f; ; tolerance /= 5)
        {
            var mesh = builder.Build(model, tolerance);
            var (min, max) = mesh.Bounds();
            if (Vector3.Distance(min, max) > tolerance * 40 || tolerance < .01f)
                return new(Boxed(min, max, tolerance), Pieces(mesh, model.Joints.Count + 1, tolerance));
        }
    }

    private static (Vector3 Centre, Vector3 Half) Boxed(Vector3 min, Vector3 max, float tolerance) => ((min + max) / 2, (max - min) / 2 + new Vector3(tolerance * 2));

    private static (Vector3, Vector3)?[] Pieces(Mesh mesh, int count, float tolerance)
    {
        var pieces = new (Vector3 Min, Vector3 Max)?[count];
        foreach (var vertex in mesh.Vertices)
        {
            var (min, max) = pieces[vertex.Joint] ?? (vertex.Position, vertex.Position);
            pieces[vertex.Joint] = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        return [.. pieces.Select(piece => piece is var (min, max) ? Boxed(min, max, tolerance) : ((Vector3, Vector3)?)null)];
    }

    private Entry EntryOf(Model model)
    {
        if (!entries.TryGetValue(model, out var entry))
            entries[model] = entry = new(MeasurePieces(builder, model));
        entry.LastScene = sceneCount;
        return entry;
    }

    /// <summary>A model's box at rest, and that of each of its pieces.</summary>
    private sealed record Measured((Vector3 Centre, Vector3 Half) Whole, (Vector3 Centre, Vector3 Half)?[] Pieces);

    private sealed record Entry(Measured Bounds)
    {
        public GpuMesh?[] Meshes { get; } = new GpuMesh?[Levels];
        public int LastScene { get; set; }
    }
}
