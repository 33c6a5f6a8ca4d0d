using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// A multisampled framebuffer. It resolves with a shader of its own, which a driver keeps in its shader cache, where a blit
/// would have the driver build one of its own at every launch. Each resolve is a draw call, and a dear one, as it reads every sample.
/// </summary>
internal sealed class SmoothTarget(GL gl, DrawStats stats)
{
    private const uint Samples = 4;

    private readonly uint smooth = gl.GenFramebuffer();
    private readonly uint colour = gl.GenTexture(), depth = gl.GenRenderbuffer();
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly Shader resolve = new(gl, "whole.vert", "resolve.frag", $"SAMPLES {Samples}");
    private (int Width, int Height) size;
    private bool hasStencil;

    public uint Frame => smooth;
    public (int Width, int Height) Size => size;

    /// <summary>Binds it and clears its depth, and its colour too if one is given, at a new size or with a stencil if need be.</summary>
    public void Begin(int width, int height, Rgba? background = null, bool withStencil = false)
    {
        if (size != (width, height) || hasStencil != withStencil)
        {
            (size, hasStencil) = ((width, height), withStencil);
            gl.BindTexture(TextureTarget.Texture2DMultisample, colour);
            gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Samples, InternalFormat.Rgba8, (uint)width, (uint)height, fixedsamplelocations: true);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, smooth);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample, colour, 0);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, 0);
            if (withStencil)
                Attach(smooth, depth, FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, Samples);
            else
                Attach(smooth, depth, FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, Samples);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smooth);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        if (background is { } clear)
            gl.ClearBuffer(BufferKind.Color, 0, [clear.R / 255f, clear.G / 255f, clear.B / 255f, clear.A / 255f]);
    }

    /// <summary>Averages the samples of each pixel of an area into the same place in the window.</summary>
    public void ResolveToWindow(PixelRect area) => ResolveInto(0, area, shift: default);

    /// <summary>Averages the samples of a part of the picture, of an area's size, into that area of another framebuffer.</summary>
    public void ResolveInto(uint frame, PixelRect area, PixelRect from) => ResolveInto(frame, area, shift: new(area.X - from.X, area.Y - from.Y));

    /// <summary>Leaves the framebuffer bound.</summary>
    private void ResolveInto(uint frame, PixelRect area, Vector2 shift)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.Viewport(area);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindTexture(TextureTarget.Texture2DMultisample, colour);
        resolve.Use();
        resolve.Set("shift", shift);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.Count(1);
    }

    private void Attach(uint frame, uint buffer, FramebufferAttachment role, InternalFormat format, uint samples)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
    }
}
