using Silk.NET.OpenGL;
using Wobbleton.Art;

namespace Wobbleton.Desktop.Rendering;

/// <summary>Photographs single models against nothing, for the interface.</summary>
internal sealed class PortraitStudio(GL gl, MeshCache meshes, ModelPainter models)
{
    /// <summary>Far enough for a portrait to have next to no perspective, in sizes of the model.</summary>
    private const float Distance = 4;

    private readonly SmoothTarget target = new(gl);

    /// <summary>Premultiplied RGBA pixels, top row first.</summary>
    public byte[] Shoot(Model model, (float Yaw, float Pitch) view, int width, int height)
    {
        var (centre, half) = meshes.BoundsOf(model);
        float size = half.Length() * 2;
        var mesh = meshes.BuildAlone(model, size * .35f / Math.Max(width, height));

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
