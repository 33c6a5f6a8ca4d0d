using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>A texture the size of the window with a framebuffer on it, kept in the window's order of channels.</summary>
internal sealed class Picture(GL gl) : IDisposable
{
    public uint Frame { get; } = gl.GenFramebuffer();
    public uint Texture { get; private set; }
    public (int Width, int Height) Size { get; private set; }

    /// <summary>Binds it, made anew at a new size. Whoever still draws from the former texture must have been given all of that.</summary>
    public void Begin(int width, int height)
    {
        if (Size != (width, height))
        {
            gl.DeleteTexture(Texture);
            Texture = gl.NewTexture(width, height, InternalFormat.Rgba);
            Size = (width, height);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Frame);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Frame);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Frame);
        gl.DeleteTexture(Texture);
    }
}
