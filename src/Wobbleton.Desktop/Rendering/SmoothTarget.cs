using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>A multisampled framebuffer, and a plain one that it is resolved into.</summary>
internal sealed class SmoothTarget(GL gl)
{
    private const uint Samples = 4;

    private readonly uint smooth = gl.GenFramebuffer(), plain = gl.GenFramebuffer();
    private readonly uint colour = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer(), resolved = gl.GenRenderbuffer();
    private (int Width, int Height) size, plainSize;
    private bool? resolvesDirectly;

    /// <summary>Binds it and clears its depth, and its colour too if one is given, at a new size if need be.</summary>
    public void Begin(int width, int height, Rgba? background = null)
    {
        if (size != (width, height))
        {
            size = (width, height);
            Attach(smooth, colour, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
            Attach(smooth, depth, FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, Samples);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smooth);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        if (background is { } clear)
            gl.ClearBuffer(BufferKind.Color, 0, [clear.R / 255f, clear.G / 255f, clear.B / 255f, clear.A / 255f]);
    }

    /// <summary>Resolves the picture into the plain framebuffer, which stays bound. That is made only once it is needed.</summary>
    public void Resolve()
    {
        if (plainSize != size)
        {
            plainSize = size;
            Attach(plain, resolved, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, 0);
        }

        gl.Copy(smooth, plain, new(0, 0, size.Width, size.Height), ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Some drivers refuse to resolve straight into the window; they get the picture by way of the plain framebuffer.</summary>
    public void ResolveToWindow(PixelRect area)
    {
        if (resolvesDirectly != false)
            gl.Copy(smooth, 0, area, ClearBufferMask.ColorBufferBit);
        if (resolvesDirectly ??= gl.GetError() == GLEnum.NoError)
            return;
        Resolve();
        gl.Copy(plain, 0, area, ClearBufferMask.ColorBufferBit);
    }

    private void Attach(uint frame, uint buffer, FramebufferAttachment role, InternalFormat format, uint samples)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
    }
}
