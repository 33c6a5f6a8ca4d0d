using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>A viewpoint and its light.</summary>
internal readonly record struct Shot(Vector3 Eye, Matrix4x4 ViewProjection, Sun Sun, Sky Sky, ShadowMap? Shadows);

/// <summary>How much care a model's pixels get, in the order in which the kinds are drawn.</summary>
internal enum Shading
{
    /// <summary>Large enough on screen for highlights to be worth lighting in every pixel.</summary>
    Close,

    Jointed,
    Rigid,

    /// <summary>Too far away to take shadows.</summary>
    Distant,

    /// <summary>The horizon, which lies behind and under everything else.</summary>
    Backdrop,
}

/// <summary>A model in view, with the mesh and the shading that suit its distance, and the sections of the mesh in view.</summary>
internal readonly record struct Sighting(Drawable Drawable, GpuMesh Mesh, float Distance, Shading Shading, int Shown = GpuMesh.AllSections);

/// <summary>Draws lit models: first the solid triangles, then the see-through ones in the opposite order.</summary>
internal sealed class ModelPainter(GL gl, DrawStats stats)
{
    private const string Rigid = "JOINTS 1", AtCorners = "LIT_AT_CORNERS", Broad = "TIGHTEST_HIGHLIGHT 30.0", Tight = "TIGHTEST_HIGHLIGHT 90.0";

    private static readonly string Jointed = $"JOINTS {Model.MostJoints + 1}";

    /// <summary>Sends every point off the shadow map, where all is lit.</summary>
    private static readonly Matrix4x4 NoShadows = Matrix4x4.CreateScale(0);

    private readonly Shader close = Lit(gl, Jointed, Tight), jointed = Lit(gl, Jointed, AtCorners, Broad), rigid = Lit(gl, Rigid, AtCorners, Broad);
    private readonly Shader distant = Lit(gl, Rigid, "DISTANT", Broad), sheer = Lit(gl, Jointed, "SHEER", Broad);

    /// <summary>
    /// Takes the models by their shading and within that near to far, so that few pixels are shaded twice. They go to the driver
    /// in one piece: a software renderer goes over each part of the picture once for every piece, which costs more than it gains
    /// by starting on the first piece while it takes the next.
    /// </summary>
    public void DrawSolid(in Shot shot, List<Sighting> inOrder)
    {
        gl.Disable(EnableCap.Blend);
        Shader? inUse = null;
        foreach (var seen in inOrder)
        {
            var shader = seen.Shading switch { Shading.Close => close, Shading.Jointed => jointed, Shading.Distant => distant, _ => rigid };
            if (shader != inUse)
                Light(inUse = shader, shot);
            Draw(shader, seen);
        }
    }

    public void DrawSheer(in Shot shot, List<Sighting> inOrder, float reach = float.MaxValue)
    {
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        Light(sheer, shot);
        for (int i = inOrder.Count - 1; i >= 0; i--)
            if (inOrder[i].Mesh.HasSheer && inOrder[i].Distance < reach)
                Draw(sheer, inOrder[i]);
        gl.DepthMask(true);
    }

    private static Shader Lit(GL gl, params string[] defines) => new(gl, "light.glsl world.vert", "light.glsl world.frag", defines);

    private void Draw(Shader shader, Sighting seen)
    {
        seen.Drawable.Place(shader);
        shader.Set("material", seen.Drawable.Node.Material is { } material ? new Vector4(material.Colour.ToVector(), material.Glows ? 2 : 1) : default);
        seen.Mesh.Draw(stats, shader == sheer, seen.Shown);
    }

    private void Light(Shader shader, in Shot shot)
    {
        var (eye, viewProjection, sun, sky, shadows) = shot;
        gl.BindTexture(TextureTarget.Texture2D, shadows?.Texture ?? 0);
        shader.Use();
        shader.Set("viewProjection", viewProjection);
        shader.Set("toShadowMap", shadows?.ToFilteredMap ?? NoShadows);
        shader.Set("shadowOffset", (shadows?.TexelSize ?? 0) * 1.1f);
        shader.Set("shadowTexel", shadows?.TexelOnMap ?? 0);
        shader.Set("eye", eye);
        shader.Set("haze", new Vector3(sky.HazeStart, 1 / (sky.HazeEnd - sky.HazeStart), sky.IsNight ? 1 : 0));
        shader.Set("toSun", Vector3.Normalize(sun.Toward));
        shader.Set("sunColour", sun.Colour.Value);
        shader.Set("ambientBelow", sky.AmbientBelow.Value);
        shader.Set("ambientAbove", sky.AmbientAbove.Value);
        shader.Set("horizon", sky.Horizon.ToVector());
    }
}
