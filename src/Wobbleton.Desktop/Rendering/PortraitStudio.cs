using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using Wobbleton.Art;

namespace Wobbleton.Desktop.Rendering;

/// <summary>A model to photograph, from where, and the area of a framebuffer that the picture goes in.</summary>
internal readonly record struct Sitting(Model Model, (float Yaw, float Pitch) View, PixelRect Area);

/// <summary>Photographs single models against nothing, for the interface.</summary>
internal sealed class PortraitStudio(GL gl, DrawStats stats, ModelPainter models)
{
    /// <summary>Far enough for a portrait to have next to no perspective, in sizes of the model.</summary>
    private const float Distance = 4;

    /// <summary>Portraits are taken in a square of this many a side at a time, which keeps the multisampled target small.</summary>
    private const int Side = 2, AtOnce = Side * Side;

    private readonly SmoothTarget target = new(gl, stats);

    /// <summary>The models of the sittings that are laid out and not yet photographed, building on workers.</summary>
    private readonly Dictionary<Sitting, Task<Sitter>> building = [];

    /// <summary>Builders that the workers hand on to one another while a frame's portraits are built, and that go once they are.</summary>
    private readonly ConcurrentBag<MeshBuilder> builders = [];

    /// <summary>Starts building a sitting's model on a worker, so that it may be ready by the time the frame's portraits are taken.</summary>
    public void Expect(Sitting sitting)
    {
        if (!building.ContainsKey(sitting))
            building[sitting] = Task.Run(() => Build(sitting));
    }

    /// <summary>
    /// Puts each picture in its area of a framebuffer, as premultiplied RGBA, top row first. The models are built on all cores, as
    /// each takes long, from when they are expected. They are taken side by side, a few at a time, in one target before any of
    /// them is resolved, so that the driver need not finish one picture before it starts on the next.
    /// </summary>
    public void Shoot(IReadOnlyList<Sitting> sittings, uint frame)
    {
        foreach (var sitting in sittings)
            Expect(sitting);
        var built = new Sitter[sittings.Count];
        for (int i = 0; i < sittings.Count; i++)
        {
            building.Remove(sittings[i], out var made);
            built[i] = DriverTurn.Await(made!);
        }

        builders.Clear();

        var (width, height) = (sittings.Max(sitting => sitting.Area.Width), sittings.Max(sitting => sitting.Area.Height));
        PixelRect CellOf(int i) => new(i % Side * width, i % AtOnce / Side * height, sittings[i].Area.Width, sittings[i].Area.Height);

        // Only as many cells as there are portraits, which are often one or two, and large.
        var (columns, rows) = (Math.Min(Side, sittings.Count), Math.Min(Side, (sittings.Count + Side - 1) / Side));
        for (int first = 0; first < sittings.Count; first += AtOnce)
        {
            int end = Math.Min(first + AtOnce, sittings.Count);
            target.Begin(columns * width, rows * height, background: new(0, 0, 0, 0));
            gl.Enable(EnableCap.DepthTest);
            gl.Enable(EnableCap.CullFace);
            gl.Enable(EnableCap.ScissorTest);
            gl.FrontFace(FrontFaceDirection.Ccw);
            for (int i = first; i < end; i++)
                Photograph(sittings[i], built[i].Mesh, built[i].Centre, built[i].Half, CellOf(i));
            gl.FrontFace(FrontFaceDirection.CW);
            gl.Disable(EnableCap.ScissorTest);
            for (int i = first; i < end; i++)
                target.ResolveInto(frame, sittings[i].Area, from: CellOf(i));
        }

        // Portraits are taken as a scene opens, and seldom after; a large one's samples would be held for nothing meanwhile.
        target.Release();
    }

    private Sitter Build(Sitting sitting)
    {
        var builder = builders.TryTake(out var spare) ? spare : MeshCache.SmallBuilder();
        var (model, _, area) = sitting;
        var (centre, half) = MeshCache.Measure(builder, model);
        var mesh = builder.Build(model, half.Length() * 2 * .35f / Math.Max(area.Width, area.Height), withSmudges: false).Copy();
        builders.Add(builder);
        return new(mesh, centre, half);
    }

    /// <summary>Draws a model in its cell of the target, which nothing it draws may leave.</summary>
    private void Photograph(Sitting sitting, Mesh mesh, Vector3 centre, Vector3 half, PixelRect cell)
    {
        var (model, view, area) = sitting;
        float size = half.Length() * 2;

        // The model stays put and the viewer walks round it, taking the light along.
        var around = Quat.FromEuler((view.Pitch, 180 - view.Yaw, 0));
        var eye = centre - Vector3.Transform(Vector3.UnitZ, around) * size * Distance;
        var camera = Matrix4x4.CreateLookAtLeftHanded(eye, centre, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(.3f, area.Width / (float)area.Height, size, size * Distance * 2);
        var sun = Lights.Portrait.Sun with { Toward = Vector3.Transform(Lights.Portrait.Sun.Toward, around) };
        var shot = new Shot(eye, camera * FitUpsideDown(mesh, camera), sun, Lights.Portrait.Sky, Shadows: null);

        using var uploaded = new GpuMesh(gl, mesh);
        List<Sighting> sitter = [new(new(new Node(model), centre, half, 1), uploaded, Distance: 0, Shading.Close)];
        gl.Viewport(cell);
        gl.Scissor(cell.X, cell.Y, (uint)cell.Width, (uint)cell.Height);
        models.DrawSolid(shot, sitter);
        models.DrawSheer(shot, sitter);
    }

    /// <summary>Centres and enlarges the shape to fill the picture, flipped so that it is read back top row first.</summary>
    private static Matrix4x4 FitUpsideDown(Mesh mesh, Matrix4x4 camera)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var vertex in mesh.Vertices)
        {
            var clip = Vector4.Transform(vertex.Position, camera);
            (min, max) = (Vector2.Min(min, clip.AsVector2() / clip.W), Vector2.Max(max, clip.AsVector2() / clip.W));
        }

        float zoom = 1.96f / MathF.Max(max.X - min.X, max.Y - min.Y);
        return Matrix4x4.CreateTranslation(new(-(min + max) / 2, 0)) * Matrix4x4.CreateScale(zoom, -zoom, 1);
    }

    /// <summary>A model built for its portrait, and the box around it.</summary>
    private readonly record struct Sitter(Mesh Mesh, Vector3 Centre, Vector3 Half);
}
