using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// A multisampled framebuffer. It resolves with a shader of its own, which a driver keeps in its shader cache, where a blit
/// would have the driver build one of its own at every launch. Each resolve is a draw call, and a dear one, as it reads every sample.
/// A picture drawn smaller than the window is resolved at its own size and then enlarged, in a second draw call.
/// </summary>
internal sealed class SmoothTarget(GL gl, DrawStats stats)
{
    private const uint Samples = 4;

    private readonly uint smooth = gl.GenFramebuffer();
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly Shader resolve = new(gl, "whole.vert", "resolve.frag", $"SAMPLES {Samples}");
    private readonly Shader enlarge = new(gl, "enlarge.vert", "enlarge.frag");
    private uint colour, depth;
    private (int Width, int Height) size;
    private bool hasStencil;

    /// <summary>The resolved picture that is enlarged, made when one first is.</summary>
    private (uint Frame, uint Colour, (int Width, int Height) Size) plain;

    public uint Frame => smooth;
    public (int Width, int Height) Size => size;

    /// <summary>Binds it and clears its depth, and its colour too if one is given, at a new size or with a stencil if need be.</summary>
    public void Begin(int width, int height, Rgba? background = null, bool withStencil = false)
    {
        if (size != (width, height) || hasStencil != withStencil)
            MakeBuffers(width, height, withStencil);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smooth);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        if (background is { } clear)
            gl.ClearBuffer(BufferKind.Color, 0, [clear.R / 255f, clear.G / 255f, clear.B / 255f, clear.A / 255f]);
    }

    /// <summary>Averages the samples of each pixel of a part of the picture into an area of the window, enlarged smoothly if that is larger.</summary>
    public void ResolveToWindow(PixelRect from, PixelRect to)
    {
        if ((from.Width, from.Height) == (to.Width, to.Height))
        {
            ResolveInto(0, to, from);
            return;
        }

        // Enlarging straight from the samples would read four of them for each of four texels, in every pixel of the window. The
        // part is resolved into a texture of its own size, whose edges then keep what lies beside the part from blurring into it.
        ResolveInto(Plain(from.Width, from.Height), new(0, 0, from.Width, from.Height), from);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(to);
        gl.BindTexture(TextureTarget.Texture2D, plain.Colour);
        enlarge.Use();
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        stats.Count(2);
    }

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

    /// <summary>A framebuffer of this size with one smoothly filtered sample a pixel, kept as the window keeps its pixels.</summary>
    private uint Plain(int width, int height)
    {
        if (plain.Size == (width, height))
            return plain.Frame;
        if (plain.Frame != 0)
        {
            gl.DeleteFramebuffer(plain.Frame);
            gl.DeleteTexture(plain.Colour);
        }

        uint colour = gl.NewTexture(width, height, InternalFormat.Rgba), frame = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, colour, 0);
        plain = (frame, colour, (width, height));
        return frame;
    }

    /// <summary>
    /// The former size's buffers go before the new ones are made, so that a window going from one large size to another does
    /// not hold both at once. A driver keeps them for as long as it still draws into them.
    /// </summary>
    private void MakeBuffers(int width, int height, bool withStencil)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smooth);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, 0);
        gl.DeleteTexture(colour);
        gl.DeleteRenderbuffer(depth);
        (size, hasStencil) = ((width, height), withStencil);
        (colour, depth) = (gl.GenTexture(), gl.GenRenderbuffer());
        gl.BindTexture(TextureTarget.Texture2DMultisample, colour);
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Samples, InternalFormat.Rgba8, (uint)width, (uint)height, fixedsamplelocations: true);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        var format = withStencil ? InternalFormat.Depth24Stencil8 : InternalFormat.DepthComponent24;
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)width, (uint)height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smooth);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample, colour, 0);
        var role = withStencil ? FramebufferAttachment.DepthStencilAttachment : FramebufferAttachment.DepthAttachment;
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, depth);
    }
}
