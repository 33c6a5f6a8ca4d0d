using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>A multisampled framebuffer.</summary>
internal sealed class SmoothTarget(GL gl, DrawStats stats)
{
    /// <summary>How many times the pixels asked for the buffers may hold before they are made anew at the size asked for.</summary>
    private const double Slack = 1.5;

    private readonly uint smooth = gl.GenFramebuffer();
    private readonly Resolver resolver = new(gl);
    private uint colour, depth;
    private (int Width, int Height) size;
    private bool hasStencil;

    public uint Frame => smooth;
    public (int Width, int Height) Size => size;

    /// <summary>The multisampled colour, as a texture.</summary>
    public uint Samples => colour;

    /// <summary>
    /// Whether <see cref="Begin"/> at this size makes the buffers anew: when they are too small, or hold far more pixels than are
    /// asked for. Buffers a little larger are kept, and drawn into from their corner: making them anew takes as long as a few
    /// frames, and a driver lets go of the old ones only once it has drawn with the new, so that both are held for a moment.
    /// </summary>
    public bool Changes(int width, int height, bool withStencil) =>
        width > size.Width || height > size.Height || (long)size.Width * size.Height > Slack * width * height || hasStencil != withStencil;

    /// <summary>Lets go of the buffers, which the next <see cref="Begin"/> makes anew.</summary>
    public void Release()
    {
        DeleteBuffers();
        size = default;
    }

    /// <summary>Binds it and clears its depth, and its colour too if one is given, at a new size or with a stencil if need be.</summary>
    public void Begin(int width, int height, Rgba? background = null, bool withStencil = false)
    {
        if (Changes(width, height, withStencil))
            MakeBuffers(width, height, withStencil);
        Bind();
        Clear(background);
    }

    /// <summary>Binds it as it is, with the last picture drawn in it.</summary>
    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, smooth);

    /// <summary>Clears the depth of the bound target, and its colour too if one is given, within the scissor if it is on.</summary>
    public void Clear(Rgba? background)
    {
        gl.Clear(ClearBufferMask.DepthBufferBit);
        if (background is { } clear)
            gl.ClearBuffer(BufferKind.Color, 0, [clear.R / 255f, clear.G / 255f, clear.B / 255f, clear.A / 255f]);
    }

    /// <summary>Averages the samples of a part of the picture, of an area's size, into that area of another framebuffer.</summary>
    public void ResolveInto(uint frame, PixelRect area, PixelRect from)
    {
        resolver.Into(colour, frame, area, from);
        stats.Count(1);
    }

    /// <summary>The former size's buffers go first, though a driver may hold them until it draws with the new ones.</summary>
    private void MakeBuffers(int width, int height, bool withStencil)
    {
        DeleteBuffers();
        (size, hasStencil) = ((width, height), withStencil);
        (colour, depth) = (gl.GenTexture(), gl.GenRenderbuffer());
        gl.BindTexture(TextureTarget.Texture2DMultisample, colour);
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Resolver.Samples, InternalFormat.Rgba8, (uint)width, (uint)height, fixedsamplelocations: true);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        var format = withStencil ? InternalFormat.Depth24Stencil8 : InternalFormat.DepthComponent24;
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Resolver.Samples, format, (uint)width, (uint)height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smooth);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample, colour, 0);
        var role = withStencil ? FramebufferAttachment.DepthStencilAttachment : FramebufferAttachment.DepthAttachment;
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, depth);
    }

    private void DeleteBuffers()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smooth);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, 0);
        gl.DeleteTexture(colour);
        gl.DeleteRenderbuffer(depth);
        (colour, depth) = (0, 0);
    }
}
