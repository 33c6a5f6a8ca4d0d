using Silk.NET.OpenGL;
using Wobbleton.Art;

namespace Wobbleton.Desktop.Rendering;

/// <summary>A model to photograph, from where, and the picture's size in pixels.</summary>
internal readonly record struct Sitting(Model Model, (float Yaw, float Pitch) View, int Width, int Height);

/// <summary>Photographs single models against nothing, for the interface.</summary>
internal sealed class PortraitStudio(GL gl, ModelPainter models)
{
    /// <summary>Far enough for a portrait to have next to no perspective, in sizes of the model.</summary>
    private const float Distance = 4;

    private readonly SmoothTarget target = new(gl);

    /// <summary>Each picture as premultiplied RGBA pixels, top row first. The models are built on all cores, as each takes long.</summary>
    public byte[][] Shoot(IReadOnlyList<Sitting> sittings)
    {
        var built = new (Mesh Mesh, Vector3 Centre, Vector3 Half)[sittings.Count];
        Parallel.For(0, sittings.Count, () => new MeshBuilder(), (i, _, builder) =>
        {
            var (model, _, width, height) = sittings[i];
            var (centre, half) = MeshCache.Measure(builder, model);
            built[i] = (builder.Build(model, half.Length() * 2 * .35f / Math.Max(width, height), withSmudges: false).Copy(), centre, half);
            return builder;
        }, _ => { });
        return [.. sittings.Select((sitting, i) => Photograph(sitting, built[i].Mesh, built[i].Centre, built[i].Half))];
    }

    private byte[] Photograph(Sitting sitting, Mesh mesh, Vector3 centre, Vector3 half)
    {
        var (model, view, width, height) = sitting;
        float size = half.Length() * 2;

        // The model stays put and the viewer walks round it, taking the light along.
        var around = Quat.FromEuler((view.Pitch, 180 - view.Yaw, 0));
        var eye = centre - Vector3.Transform(Vector3.UnitZ, around) * size * Distance;
        var camera = Matrix4x4.CreateLookAtLeftHanded(eye, centre, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(.3f, width / (float)height, size, size * Distance * 2);
        var sun = Lights.Portrait.Sun with { Toward = Vector3.Transform(Lights.Portrait.Sun.Toward, around) };
        var shot = new Shot(eye, camera * FitUpsideDown(mesh, camera), sun, Lights.Portrait.Sky, Shadows: null);

        using var uploaded = new GpuMesh(gl, mesh);
        List<Sighting> sitter = [new(new(new Node(model), centre, half, 1), uploaded, Distance: 0, Shading.Close)];
        target.Begin(width, height, background: new(0, 0, 0, 0));
        gl.Viewport(new PixelRect(0, 0, width, height));
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.Ccw);
        models.DrawSolid(shot, sitter);
        models.DrawSheer(shot, sitter);
        gl.FrontFace(FrontFaceDirection.CW);
        target.Resolve();

        byte[] pixels = new byte[width * height * 4];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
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
}
