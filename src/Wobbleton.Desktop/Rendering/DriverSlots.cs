using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// Has a software renderer let go of a larger window's buffers. It keeps, with each slot of its queue of jobs, what the last job
/// there drew into and read from, and the memory it sorted that job's triangles in, until it hands the slot out again, which it
/// does lowest free first. A large window keeps many jobs in flight, so once the window is smaller the slots above those that
/// it needs hold hundreds of megabytes that nothing uses. Many small jobs, each waiting behind the world still being filled in,
/// take every slot in turn.
/// </summary>
/// <remarks>
/// The driver makes slots as it needs them, up to 64; from then on it waits for the first slot at every job, so that a frame's
/// jobs no longer overlap, and never hands out the others again. So the small jobs are fewer than that, less a frame's own.
/// </remarks>
internal sealed class DriverSlots
{
    /// <summary>More than the jobs that a frame keeps in flight, at any size.</summary>
    private const int Jobs = 48;

    private readonly GL gl;
    private readonly uint[] frames = new uint[2];

    public DriverSlots(GL gl)
    {
        this.gl = gl;
        for (int i = 0; i < frames.Length; i++)
        {
            uint colour = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colour);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, 1, 1);
            frames[i] = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, frames[i]);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, colour);
        }
    }

    /// <summary>
    /// Passes the jobs through. Each change of framebuffer ends a job, and a clear makes one. To be called while the driver is busy
    /// with a large job, which the small ones then wait behind; the viewport and the framebuffer are left changed.
    /// </summary>
    public void TakeEach()
    {
        gl.Viewport(0, 0, 1, 1);
        for (int i = 0; i < Jobs; i++)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, frames[i % frames.Length]);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }
}
