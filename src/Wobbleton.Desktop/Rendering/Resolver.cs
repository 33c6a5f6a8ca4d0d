using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// Averages the samples of each pixel of a multisampled picture with a shader of its own, which a driver keeps in its shader cache,
/// where a blit would have the driver build one of its own at every launch. Each resolve is a draw call, and a dear one, as it
/// reads every sample. A software renderer first finishes whatever draws into the samples.
/// </summary>
internal sealed class Resolver(GL gl)
{
    public const uint Samples = 4;

    private readonly uint noVertices = gl.GenVertexArray();
    private readonly Shader resolve = new(gl, "whole.vert", "resolve.frag", $"SAMPLES {Samples}");

    /// <summary>Resolves a part of the samples, of an area's size, into that area of a framebuffer, which it leaves bound.</summary>
    public void Into(uint samples, uint frame, PixelRect area, PixelRect from)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.Viewport(area);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindTexture(TextureTarget.Texture2DMultisample, samples);
        resolve.Use();
        resolve.Set("shift", new Vector2(area.X - from.X, area.Y - from.Y));
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
