using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// Shows the frames from a thread of its own, so that the game's thread sets up the next frame while the driver still fills in
/// the last. A software renderer makes a draw that reads what another draw of the same context still fills in wait until that
/// is done, and so does putting the window on the display. This thread's context waits for each frame instead, resolves its world
/// into the window, lays its interface over it and shows it.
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

    /// <summary>Frames handed on and not yet on the display.</summary>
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

    /// <summary>Hands a frame that is all given to the driver on, to be shown once the driver has drawn it.</summary>
    public void Show(in Composition frame)
    {
        var drawn = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        Hand(new(frame, drawn, null));
    }

    /// <summary>Waits until every frame handed on is on the display, and nothing of the game's thread's is read for it any more.</summary>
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
        Hand(new(default, 0, took));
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
        try
        {
            while (Take() is { } job)
            {
                if (job.Emptied is { } emptied)
                    emptied.SetResult(Empty(own));
                else
                    Present(own, compositor, job);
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

    /// <summary>Composes a frame in the window once the driver has drawn it and shows the window.</summary>
    private void Present(GL own, Compositor compositor, Job job)
    {
        while (own.ClientWaitSync(job.Drawn, 0u, ulong.MaxValue) is GLEnum.TimeoutExpired)
        {
        }

        own.DeleteSync(job.Drawn);
        compositor.Compose(job.Frame, into: 0);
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

    /// <summary>A frame to show and the fence after its last draw, or else a request for an empty frame.</summary>
    private readonly record struct Job(Composition Frame, IntPtr Drawn, TaskCompletionSource<TimeSpan>? Emptied);
}
