using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// Counts how many times the world's pixels are shaded: every fragment adds one to the stencil under it from the moment it
/// starts, hidden or not, as a software renderer shades each fragment that it rasterises, whether it then passes the depth test
/// or not. What writes only depth before that is left out, as it costs next to nothing.
/// </summary>
internal sealed class OverdrawCounter(GL gl)
{
    private readonly uint frame = gl.GenFramebuffer(), buffer = gl.GenRenderbuffer();
    private (int Width, int Height) size;

    /// <summary>Starts counting in the bound framebuffer, whose depth buffer must have a stencil.</summary>
    public void Begin()
    {
        gl.ClearStencil(0);
        gl.Clear(ClearBufferMask.StencilBufferBit);
        gl.StencilFunc(StencilFunction.Always, 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Incr, StencilOp.Incr);
        gl.Enable(EnableCap.StencilTest);
    }

    /// <summary>Stops counting and tells how many times a pixel of the area was shaded, on average, going by each pixel's first sample.</summary>
    public double Finish(uint counted, (int Width, int Height) whole, PixelRect area)
    {
        gl.Disable(EnableCap.StencilTest);
        if (size != whole)
        {
            size = whole;
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)whole.Width, (uint)whole.Height);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, buffer);
        }

        gl.Copy(counted, frame, area, ClearBufferMask.StencilBufferBit);
        byte[] counts = new byte[area.Area];
        gl.ReadPixels<byte>(area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.StencilIndex, PixelType.UnsignedByte, counts);
        long sum = 0;
        foreach (byte count in counts)
            sum += count;
        return counts.Length == 0 ? 0 : (double)sum / counts.Length;
    }
}
