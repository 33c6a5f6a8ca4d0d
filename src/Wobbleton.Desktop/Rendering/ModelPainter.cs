using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>A viewpoint and its light.</summary>
internal readonly record struct Shot(Vector3 Eye, Matrix4x4 ViewProjection, Sun Sun, Sky Sky, ShadowMap? Shadows);

/// <summary>A model in view, with the mesh that suits its distance.</summary>
/// <param name="IsClose">Whether it is large enough on screen for highlights to be worth lighting in every pixel.</param>
internal readonly record struct Sighting(Drawable Drawable, GpuMesh Mesh, float Distance, bool IsClose);

/// <summary>Draws lit models: first the solid triangles near to far, then the see-through ones far to near.</summary>
internal sealed class ModelPainter(GL gl, DrawStats stats)
{
    /// <summary>A software renderer fills in one batch of triangles on its other cores while it sets up the next.</summary>
    private const int TrianglesInBatch = 12000;

    private const string Rigid = "JOINTS 1", AtCorners = "LIT_AT_CORNERS", Broad = "TIGHTEST_HIGHLIGHT 30.0", Tight = "TIGHTEST_HIGHLIGHT 90.0";

    private static readonly string Jointed = $"JOINTS {Model.MostJoints + 1}";

    /// <summary>Sends every point off the shadow map, where all is lit.</summary>
    private static readonly Matrix4x4 NoShadows = Matrix4x4.CreateScale(0);

    private readonly Shader close = Lit(gl, Jointed, Tight), jointed = Lit(gl, Jointed, AtCorners, Broad), rigid = Lit(gl, Rigid, AtCorners, Broad);
    private readonly Shader sheer = Lit(gl, Jointed, "SHEER", Broad);

    public void DrawSolid(in Shot shot, List<Sighting> nearToFar)
    {
        gl.Disable(EnableCap.Blend);
        int batchEnd = stats.Triangles + TrianglesInBatch / 2;

        // What is close or jointed stands in front of the scenery, so it may as well go first.
        foreach (var shader in (ReadOnlySpan<Shader>)[close, jointed, rigid])
        {
            Light(shader, shot);
            foreach (var seen in nearToFar)
            {
                if (shader == (seen.IsClose ? close : seen.Drawable.IsJointed ? jointed : rigid))
                    Draw(shader, seen);
                if (stats.Triangles < batchEnd)
                    continue;
                gl.Flush();
                batchEnd = stats.Triangles + TrianglesInBatch;
            }
        }
    }

    public void DrawSheer(in Shot shot, List<Sighting> nearToFar, float reach = float.MaxValue)
    {
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        Light(sheer, shot);
        for (int i = nearToFar.Count - 1; i >= 0; i--)
            if (nearToFar[i].Mesh.HasSheer && nearToFar[i].Distance < reach)
                Draw(sheer, nearToFar[i]);
        gl.DepthMask(true);
    }

    private static Shader Lit(GL gl, params string[] defines) => new(gl, "light.glsl world.vert", "light.glsl world.frag", defines);

    private void Draw(Shader shader, Sighting seen)
    {
        seen.Drawable.Place(shader);
        shader.Set("material", seen.Drawable.Node.Material is { } material ? new Vector4(material.Colour.ToVector(), material.Glows ? 2 : 1) : default);
        seen.Mesh.Draw(stats, shader == sheer);
    }

    private void Light(Shader shader, in Shot shot)
    {
        var (eye, viewProjection, sun, sky, shadows) = shot;
        gl.BindTexture(TextureTarget.Texture2D, shadows?.Texture ?? 0);
        shader.Use();
        shader.Set("viewProjection", viewProjection);
        shader.Set("toShadowMap", shadows?.ToMap ?? NoShadows);
        shader.Set("shadowOffset", (shadows?.TexelSize ?? 0) * 1.5f);
        shader.Set("eye", eye);
        shader.Set("haze", new Vector3(sky.HazeStart, 1 / (sky.HazeEnd - sky.HazeStart), sky.IsNight ? 1 : 0));
        shader.Set("toSun", Vector3.Normalize(sun.Toward));
        shader.Set("sunColour", sun.Colour.Value);
        shader.Set("ambientBelow", sky.AmbientBelow.Value);
        shader.Set("ambientAbove", sky.AmbientAbove.Value);
        shader.Set("horizon", sky.Horizon.ToVector());
    }
}
