using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// Shows the frames from a thread of its own, so that the game's thread sets up the next frame while the driver still fills in
/// the last. A software renderer makes a draw that reads what another draw of the same context still fills in wait until that
/// is done, and so does putting the window on the display. This thread's context waits for each frame instead, resolves its world
/// into the window, draws its interface over it and shows it.
/// </summary>
/// <remarks>
/// The driver fills in the jobs of all contexts in the order they were given, and putting the window on the display waits for
/// every job given until then. So the game's thread gives the driver its next world only once the frame before is shown, while it
/// sets that world up as the driver fills in the frame before. The game is never more than a frame ahead of the one shown.
/// </remarks>
internal sealed class Presenter : IDisposable
{
    private readonly Window window;
    private readonly GL gl;
    private readonly Thread thread;
    private readonly object state = new();
    private readonly Queue<Job> jobs = [];

    /// <summary>How the presenting thread shows a frame in parts, if the window system offers a way.</summary>
    private volatile PartShow? partShow;

    /// <summary>Jobs handed on and not yet done: frames not on the display, rounds of an interface not drawn.</summary>
    private int unshown;
    private bool stopping;
    private Exception? failure;

    public Presenter(Window window, GL gl)
    {
        (this.window, this.gl) = (window, gl);
        var context = window.NewSharedContext();
        if (context == 0)
            throw new CannotStartException("Wobbleton needs a second OpenGL context, which this display's graphics driver does not offer.");
        thread = new(() => Work(context)) { IsBackground = true, Name = "Presenter" };
        thread.Start();
    }

    /// <summary>Told on the presenting thread when each frame is on the display, with the timestamp.</summary>
    public Action<long>? Shown { get; set; }

    /// <summary>
    /// Hands a round of a frame's interface on, once all that it draws from is given to the driver: with the frame's world if it
    /// is the first; if it is the last, the window is copied into a texture of its size if one is given, and shown. A round
    /// that is not the last is done once the driver has drawn it, so that the atlas may then be filled anew.
    /// </summary>
    /// <remarks>
    /// A frame of one round may instead be drawn and shown only in some <paramref name="parts"/> of the window, from its lower left
    /// corner, where it differs from the frame before, which the rest of the window still shows.
    /// </remarks>
    public void Show(Composition? frame, in InterfaceRound round, uint keepInto = 0, IReadOnlyList<PixelRect>? parts = null)
    {
        var drawn = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        Hand(new(frame, round, drawn, keepInto, parts, null));
    }

    /// <summary>Whether a frame may be shown in parts, which the window system tells once the presenting thread has begun.</summary>
    public bool ShowsParts => partShow != null;

    /// <summary>
    /// Waits until every job handed on is done, and nothing of the game's thread's is read for it any more; the presenting thread
    /// has the driver's turn meanwhile.
    /// </summary>
    public void WaitUntilShown()
    {
        using var lent = DriverTurn.Lend();
        lock (state)
        {
            while (unshown > 0)
                Wait();
        }
    }

    /// <summary>Clears the window and puts it on the display, as a program that draws nothing would. Tells how long that took.</summary>
    public TimeSpan ShowEmpty()
    {
        var took = new TaskCompletionSource<TimeSpan>();
        Hand(new(null, default, 0, 0, null, took));
        WaitUntilShown();
        return took.Task.Result;
    }

    public void Dispose()
    {
        lock (state)
        {
            stopping = true;
            Monitor.PulseAll(state);
        }

        thread.Join();
    }

    private void Hand(Job job)
    {
        lock (state)
        {
            Throw();
            jobs.Enqueue(job);
            unshown++;
            Monitor.PulseAll(state);
        }
    }

    /// <summary>Waits for the presenting thread to move on; the caller holds the lock.</summary>
    private void Wait()
    {
        Throw();
        Monitor.Wait(state);
        Throw();
    }

    private void Throw()
    {
        if (failure != null)
            throw new InvalidOperationException("The window stopped showing frames.", failure);
    }

    private void Work(IntPtr context)
    {
        window.PresentOnThisThread(context);
        partShow = PartShow.ForCurrentContext();
        var own = Window.LoadGl();
        Compositor compositor;
        InterfacePainter painter;
        uint lastJob;
        using (DriverTurn.Take())
        {
            Renderer.SetDefaults(own);
            (compositor, painter, lastJob) = (new(own), new(own), NewPixelFrame(own));
        }

        try
        {
            while (Take() is { } job)
            {
                if (job.Emptied is { } emptied)
                    emptied.SetResult(Empty(own, lastJob));
                else
                    Present(own, compositor, painter, lastJob, job);
                lock (state)
                {
                    unshown--;
                    Monitor.PulseAll(state);
                }
            }
        }
        catch (Exception broken)
        {
            lock (state)
            {
                failure = broken;
                Monitor.PulseAll(state);
            }
        }

        window.DestroyContextOnThisThread(context);
    }

    private Job? Take()
    {
        lock (state)
        {
            while (jobs.Count == 0 && !stopping)
                Monitor.Wait(state);
            return jobs.Count > 0 ? jobs.Dequeue() : null;
        }
    }

    /// <summary>Draws a round of a frame in the window once the driver has drawn what it needs, and shows the window after the last.</summary>
    private void Present(GL own, Compositor compositor, InterfacePainter painter, uint lastJob, Job job)
    {
        while (own.ClientWaitSync(job.Drawn, 0u, ulong.MaxValue) is GLEnum.TimeoutExpired)
        {
        }

        using (DriverTurn.Take())
            DrawRound(own, compositor, painter, lastJob, job);
        if (job.Round.IsLast)
            Shown?.Invoke(Stopwatch.GetTimestamp());
    }

    private void DrawRound(GL own, Compositor compositor, InterfacePainter painter, uint lastJob, Job job)
    {
        own.DeleteSync(job.Drawn);
        if (job is { Parts: { } parts, Frame: { } changed })
        {
            compositor.BeginParts(changed, parts);
            for (int i = 0; i < parts.Count; i++)
            {
                compositor.ComposePart(changed, into: 0, parts[i]);
                painter.Draw(job.Round);
            }

            own.Disable(EnableCap.ScissorTest);
            EndWithPixelJob(own, lastJob);
            partShow!.Show(parts);
            return;
        }

        if (job.Frame is { } frame)
            compositor.Compose(frame, into: 0);
        else
            own.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        painter.Draw(job.Round);
        if (job.Round.IsLast && job.KeepInto != 0)
        {
            own.BindTexture(TextureTarget.Texture2D, job.KeepInto);
            own.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)job.Round.Window.Width, (uint)job.Round.Window.Height);
        }

        EndWithPixelJob(own, lastJob);
        if (job.Round.IsLast)
            window.Present();
        else
            own.Finish();
    }

    private TimeSpan Empty(GL own, uint lastJob)
    {
        using var turn = DriverTurn.Take();
        long began = Stopwatch.GetTimestamp();
        own.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        own.Clear(ClearBufferMask.ColorBufferBit);
        EndWithPixelJob(own, lastJob);
        window.Present();
        own.Finish();
        return Stopwatch.GetElapsedTime(began);
    }

    /// <summary>
    /// Ends the turn's work with a job of one pixel. The driver does the jobs of all contexts one after another and clears each
    /// before it starts the next, so once that last one is done, as showing the window waits for, every job before it is cleared;
    /// clearing that one frees nothing.
    /// </summary>
    private static void EndWithPixelJob(GL own, uint lastJob)
    {
        own.BindFramebuffer(FramebufferTarget.Framebuffer, lastJob);
        own.Viewport(0, 0, 1, 1);
        own.Clear(ClearBufferMask.ColorBufferBit);
        own.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>A framebuffer of one pixel, for the last job before each frame is shown.</summary>
    private static uint NewPixelFrame(GL own)
    {
        uint colour = own.GenRenderbuffer();
        own.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colour);
        own.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, 1, 1);
        uint frame = own.GenFramebuffer();
        own.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        own.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, colour);
        own.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return frame;
    }

    /// <summary>A round of a frame to draw and the fence after what it draws from, or else a request for an empty frame.</summary>
    private readonly record struct Job(Composition? Frame, InterfaceRound Round, IntPtr Drawn, uint KeepInto, IReadOnlyList<PixelRect>? Parts, TaskCompletionSource<TimeSpan>? Emptied);
}
