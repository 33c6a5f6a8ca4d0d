using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>A viewpoint and its light.</summary>
internal readonly record struct Shot(Vector3 Eye, Matrix4x4 ViewProjection, Sun Sun, Sky Sky, ShadowMap? Shadows);

/// <summary>Draws lit models: first the solid triangles near to far, then the see-through ones far to near.</summary>
internal sealed class ModelPainter(GL gl, DrawStats stats)
{
    private static readonly string Jointed = $"JOINTS {Model.MostJoints + 1}";

    /// <summary>Sends every point off the shadow map, where all is lit.</summary>
    private static readonly Matrix4x4 NoShadows = Matrix4x4.CreateScale(0);

    private readonly Shader rigid = new(gl, "world.vert", "world.frag", "JOINTS 1");
    private readonly Shader jointed = new(gl, "world.vert", "world.frag", Jointed);
    private readonly Shader sheer = new(gl, "world.vert", "world.frag", Jointed, "SHEER");

    public void DrawSolid(in Shot shot, List<(Drawable Drawable, GpuMesh Mesh, float Distance)> nearToFar)
    {
        gl.Disable(EnableCap.Blend);

        // What is jointed is small and stands in front of scenery, so it may as well go first.
        foreach (var shader in (ReadOnlySpan<Shader>)[jointed, rigid])
        {
            Light(shader, shot);
            foreach (var (drawable, mesh, _) in nearToFar)
                if (drawable.IsJointed == (shader == jointed))
                    Draw(shader, drawable, mesh);
        }
    }

    public void DrawSheer(in Shot shot, List<(Drawable Drawable, GpuMesh Mesh, float Distance)> nearToFar)
    {
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        Light(sheer, shot);
        for (int i = nearToFar.Count - 1; i >= 0; i--)
            if (nearToFar[i].Mesh.HasSheer)
                Draw(sheer, nearToFar[i].Drawable, nearToFar[i].Mesh);
        gl.DepthMask(true);
    }

    private void Draw(Shader shader, Drawable drawable, GpuMesh mesh)
    {
        drawable.Place(shader);
        shader.Set("material", drawable.Node.Material is { } material ? new Vector4(material.Colour.ToVector(), material.Glows ? 2 : 1) : default);
        mesh.Draw(stats, shader == sheer);
    }

    private void Light(Shader shader, in Shot shot)
    {
        var (eye, viewProjection, sun, sky, shadows) = shot;
        gl.BindTexture(TextureTarget.Texture2D, shadows?.Texture ?? 0);
        shader.Use();
        shader.Set("viewProjection", viewProjection);
        shader.Set("toShadowMap", shadows?.ToMap ?? NoShadows);
        shader.Set("shadowOffset", (shadows?.TexelSize ?? 0) * 1.8f);
        shader.Set("shadowBlur", ShadowMap.Blur);
        shader.Set("eye", eye);
        shader.Set("haze", new Vector3(sky.HazeStart, 1 / (sky.HazeEnd - sky.HazeStart), sky.IsNight ? 1 : 0));
        shader.Set("toSun", Vector3.Normalize(sun.Toward));
        shader.Set("sunColour", sun.Colour.Value);
        shader.Set("ambientBelow", sky.AmbientBelow.Value);
        shader.Set("ambientAbove", sky.AmbientAbove.Value);
        shader.Set("horizon", sky.Horizon.ToVector());
    }
}
