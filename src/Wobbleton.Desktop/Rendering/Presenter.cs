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
    public void Show(Composition? frame, in InterfaceRound round, uint keepInto = 0)
    {
        var drawn = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        Hand(new(frame, round, drawn, keepInto, null));
    }

    /// <summary>Waits until every job handed on is done, and nothing of the game's thread's is read for it any more.</summary>
    public void WaitUntilShown()
    {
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
        Hand(new(null, default, 0, 0, took));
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
        var own = Window.LoadGl();
        Renderer.SetDefaults(own);
        var compositor = new Compositor(own);
        var painter = new InterfacePainter(own);
        try
        {
            while (Take() is { } job)
            {
                if (job.Emptied is { } emptied)
                    emptied.SetResult(Empty(own));
                else
                    Present(own, compositor, painter, job);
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
    private void Present(GL own, Compositor compositor, InterfacePainter painter, Job job)
    {
        while (own.ClientWaitSync(job.Drawn, 0u, ulong.MaxValue) is GLEnum.TimeoutExpired)
        {
        }

        own.DeleteSync(job.Drawn);
        if (job.Frame is { } frame)
            compositor.Compose(frame, into: 0);
        else
            own.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        painter.Draw(job.Round);
        if (!job.Round.IsLast)
        {
            own.Finish();
            return;
        }

        if (job.KeepInto != 0)
        {
            own.BindTexture(TextureTarget.Texture2D, job.KeepInto);
            own.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)job.Round.Window.Width, (uint)job.Round.Window.Height);
        }

        window.Present();
        Shown?.Invoke(Stopwatch.GetTimestamp());
    }

    private TimeSpan Empty(GL own)
    {
        long began = Stopwatch.GetTimestamp();
        own.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        own.Clear(ClearBufferMask.ColorBufferBit);
        window.Present();
        own.Finish();
        return Stopwatch.GetElapsedTime(began);
    }

    /// <summary>A round of a frame to draw and the fence after what it draws from, or else a request for an empty frame.</summary>
    private readonly record struct Job(Composition? Frame, InterfaceRound Round, IntPtr Drawn, uint KeepInto, TaskCompletionSource<TimeSpan>? Emptied);
}
