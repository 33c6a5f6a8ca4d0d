using Silk.NET.OpenGL;
using Wobbleton.Art;
using Wobbleton.Desktop.Interface;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// A driver turns a shader into machine code for the state it is drawn in only at its first draw, on the thread that draws, and
/// a software one takes a fifth of a second for each: on a first launch, most of the wait for the first frame. Spare contexts
/// draw a speck with the world's shaders at once, each on a thread of its own, so that the driver's shader cache already holds
/// the code when the window's own context asks for it. They draw with the renderer's own parts, so their state is the same.
/// </summary>
/// <remarks>
/// Where the driver can be had without a display, a helper process compiles the jobs that need no window while the window opens,
/// which takes most of the wait before a frame can be drawn. Compiling in a process of its own, it neither takes the game's memory
/// nor queues for its heap and its driver's turn.
/// </remarks>
internal sealed class ShaderWarmup : IDisposable
{
    /// <summary>Small, but like the real ones a power of two or not, which a driver may compile for.</summary>
    private const int MapSize = 64, PictureSize = 6;

    /// <summary>How many of the first frame's jobs start before the renderer's context is made.</summary>
    private const int Urgent = 4;

    private static readonly PixelRect Picture = new(0, 0, PictureSize, PictureSize);

    private static readonly Model Speck = new("Speck", m =>
    {
        m.Box(Palette.Cream, at: default, size: (1, 1, 1));
        using (m.Joint(0))
            m.Box(Palette.Red, at: (0, 1, 0), size: (.5, .5, .5));
        m.Smudge(Palette.Shade, at: (0, .02, 0), size: (2, 2));
    }, new Joint((0, 1, 0)));

    /// <summary>A caster without joints, which the shadows draw with a program of their own.</summary>
    private static readonly Model Pebble = new("Pebble", m => m.Box(Palette.Cream, at: default, size: (1, 1, 1)));

    /// <summary>
    /// A job for each program that takes long, so that none waits for another, and only those that the first frame draws with.
    /// The window waits longest for the first ones: the shadows, which it draws first, one program after another, and the close-up.
    /// So each of the shadows' three programs has a job of its own: casters without joints, casters with them, and the kept map.
    /// </summary>
    private static readonly Job[] ForFirstFrame =
    [
        new(gl => CastShadows(gl, Pebble)),
        new(gl => CastShadows(gl, Speck)),
        new(gl => CastShadows(gl)),
        new(gl => InWorld(gl, (painter, shot, seen) => painter.DrawSolid(shot, [seen with { Shading = Shading.Close }]))),
        new(gl => InWorld(gl, (painter, shot, seen) => painter.DrawSolid(shot, [seen with { Shading = Shading.Jointed }]))),
        new(gl => InWorld(gl, (painter, shot, seen) => painter.DrawSolid(shot, [seen with { Shading = Shading.Rigid }]))),
        new(gl => InWorld(gl, (painter, shot, seen) => painter.DrawSheer(shot, [seen]))),
        new(gl => InWorld(gl, (painter, shot, seen) => painter.DrawSolid(shot, [seen with { Shading = Shading.Distant }]))),

        // A portrait is lit without a shadow map, which the driver compiles for apart from the world's.
        new(gl => IntoAtlas(gl, frame => new PortraitStudio(gl, new(), new(gl, new())).Shoot([new(Speck, (0, 0), Picture)], frame)), OwnState: true),
        new(gl => InWorld(gl, (_, shot, _) => new FlatPainter(gl, new(), new(gl)).DrawSky(shot, lowest: -1))),
        new(gl =>
        {
            // Quads from an atlas over the window, as the interface is drawn smoothly.
            var atlas = new Atlas(gl, beforeStartingOver: () => { });
            atlas.SizeTo(MapSize);
            var quads = new QuadBatch(gl, new());
            quads.Use(atlas.Texture);
            QuadCorner Corner(float x, float y) => new(new(x, y, 0), new(x, y, 0), Rgba.White);
            quads.Add(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
            quads.Send();
            UnseenInWindow(gl);
            new InterfacePainter(gl).Draw(new(quads.Sent, 0, quads.Count, Picture, IsLast: true));
        }, InWindow: true),
        new(gl =>
        {
            // The world into the window as it is drawn, as the frames are composed.
            var target = new SmoothTarget(gl, new());
            target.Begin(PictureSize, PictureSize);
            UnseenInWindow(gl);
            new Compositor(gl).Compose(new((PictureSize, PictureSize), Clears: false, new(target.Samples, Picture, Picture)), into: 0);
        }, InWindow: true),

        // Into an atlas, as portraits are taken, which the driver compiles for apart from the window.
        new(gl => IntoAtlas(gl, frame =>
        {
            var target = new SmoothTarget(gl, new());
            target.Begin(PictureSize, PictureSize, background: new(0, 0, 0, 0));
            target.ResolveInto(frame, Picture, from: Picture);
        }), OwnState: true),
    ];

    /// <summary>The programs that other scenes, or a bigger window, draw with, once the first frame is shown.</summary>
    private static readonly Job[] AfterFirstFrame =
    [
        new(gl =>
        {
            var target = new SmoothTarget(gl, new());
            target.Begin(PictureSize, PictureSize);
            gl.Enable(EnableCap.DepthTest);
            gl.Enable(EnableCap.CullFace);
            new CoverMask(gl, new()).Draw(new(default, new(PictureSize)), [new(default, new(PictureSize))], pixelsPerUnit: 1);

            // The world enlarged into the window.
            UnseenInWindow(gl);
            new Compositor(gl).Compose(new((PictureSize, PictureSize), Clears: false, new(target.Samples, Picture, Picture with { Width = PictureSize * 2 })), into: 0);
        }, InWindow: true),
    ];

    private readonly Window window;
    private readonly Lock starting = new();
    private readonly List<Thread> workers = [];
    private readonly Contexts beside;
    private readonly Job[] mine;
    private readonly WarmupHelper? helper;
    private bool startedAll;

    /// <summary>
    /// Starts on the most urgent programs that the <paramref name="helper"/> does not compile, if there are any; each thread makes
    /// its own context, so that the window's thread can go on.
    /// </summary>
    public ShaderWarmup(Window window, WarmupHelper? helper)
    {
        this.window = window;
        beside = new(window.NewContextOnThisThread, window.DestroyContextOnThisThread, Window.LoadGl, HandsBackMemory: true);
        this.helper = helper;
        bool helped = helper?.Serves(window.Renderer) == true;
        mine = [.. ForFirstFrame.Where(job => job.InWindow || !helped)];
        Start(mine.Where(IsUrgent));
    }

    public bool IsDone
    {
        get
        {
            lock (starting)
                return startedAll && workers.TrueForAll(worker => !worker.IsAlive) && helper?.HasEnded != false;
        }
    }

    /// <summary>Starts on the first frame's other programs, once the renderer's context is made.</summary>
    public void RendererMade()
    {
        lock (starting)
            Start(mine.Where(job => !IsUrgent(job)));

        // A window with more pixels than the world is drawn in shows its first frame enlarged.
        if (new WorldScale().For(window.Size) < 1)
            FirstFrameShown();
    }

    /// <summary>Warms up the programs that the first frame did not need, once it is shown; from any thread, and only once.</summary>
    public void FirstFrameShown()
    {
        lock (starting)
        {
            if (!startedAll)
                Start(AfterFirstFrame);
            startedAll = true;
        }
    }

    /// <summary>Waits for the warm-up's threads to end, starting nothing more; the helper ends by itself.</summary>
    public void Dispose()
    {
        lock (starting)
            startedAll = true;
        foreach (var thread in workers)
            thread.Join();
        workers.Clear();
    }

    /// <summary>
    /// Compiles the jobs that need no window, in a helper process, and tells of each program on standard output once it has said
    /// that it is ready. Tells the exit code: 1 if this machine has no driver without a display.
    /// </summary>
    public static int Help()
    {
        if (Machine.OffscreenGl.Open() is not { } driver)
            return 1;
        var context = driver.NewContextOnThisThread();
        if (context == 0)
            return 1;
        Console.Out.WriteLine(WarmupHelper.ReadyLine(driver.LoadGl().GetStringS(StringName.Renderer)));
        driver.DestroyContextOnThisThread(context);
        CompileGate.Tell = (program, made) => Console.Out.WriteLine(WarmupHelper.Line(program, made));
        var alone = new Contexts(driver.NewContextOnThisThread, driver.DestroyContextOnThisThread, driver.LoadGl, HandsBackMemory: false);
        var threads = ForFirstFrame.Where(job => !job.InWindow).Select(job => new Thread(() => Work(alone, job)) { Name = "Shader warm-up" }).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        return 0;
    }

    /// <summary>Whether one of the first frame's jobs is among those started before the renderer's context is made.</summary>
    private static bool IsUrgent(Job job) => Array.IndexOf(ForFirstFrame, job) < Urgent;

    private void Start(IEnumerable<Job> jobs)
    {
        foreach (var job in jobs)
        {
            var thread = new Thread(() => Work(beside, job)) { IsBackground = true, Name = "Shader warm-up" };
            thread.Start();
            workers.Add(thread);
        }
    }

    /// <summary>
    /// The driver's compiler takes tens of megabytes for each program, and a context holds several more, so each context is ended
    /// as soon as it is done and what it took handed back, in the driver's turn. That takes up to 15 ms, so it gives way to any
    /// thread that wants the turn: the first frame would otherwise wait at its programs behind one job after another. A helper
    /// process ends soon after, which hands it all back at once.
    /// </summary>
    private static void Work(Contexts contexts, Job job)
    {
        var context = contexts.Make();
        if (context == 0)
            return;
        var gl = contexts.Load();
        Renderer.SetDefaults(gl);
        CompileGate.BeginWarmingUp(alone: job.OwnState);
        try
        {
            job.Draw(gl);
            gl.Finish();
        }
        catch (Exception)
        {
            // A warm-up that fails costs only the time that it would have saved; the renderer reports its own failures.
        }

        CompileGate.EndWarmingUp();
        contexts.End(context);
        if (!contexts.HandsBackMemory)
            return;
        using var turn = DriverTurn.TakeSpare();
        Machine.NativeHeap.GiveBackFreedMemory();
    }

    /// <summary>Draws into an atlas's framebuffer.</summary>
    private static void IntoAtlas(GL gl, Action<uint> draw)
    {
        var atlas = new Atlas(gl, beforeStartingOver: () => { });
        atlas.SizeTo(MapSize);
        draw(atlas.Frame);
    }

    /// <summary>Casts the shadows of these models, still and moving, over the kept map, which is drawn even when there are none.</summary>
    private static void CastShadows(GL gl, params Model[] models)
    {
        var meshes = new MeshCache(gl);
        var camera = new Node().Attach(new Camera());
        List<Drawable> casters = [];
        foreach (var shadow in (Shadow[])[Shadow.Still, Shadow.Moving])
            foreach (var model in models)
                Drawable.Gather(new Node(model) { Position = camera.Node.Forward * camera.ShadowReach * .55f, Shadow = shadow }, meshes, casters, []);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        new ShadowMap(gl, meshes, new(), MapSize).Draw(camera, Lights.Portrait.Sun, casters);
    }

    /// <summary>Lets draws into the window leave every pixel of it as it is; the driver compiles for them all the same.</summary>
    private static void UnseenInWindow(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, 0, 0);
    }

    /// <summary>Draws in the world's target, with a shadow map bound, as the world renderer does.</summary>
    private static void InWorld(GL gl, Action<ModelPainter, Shot, Sighting> draw)
    {
        var (stats, meshes) = (new DrawStats(), new MeshCache(gl));
        List<Drawable> speck = [];
        Drawable.Gather(new Node(Speck), meshes, speck, []);
        var shot = new Shot(new(0, 0, -3), Matrix4x4.CreateScale(.3f), Lights.Portrait.Sun, Lights.Portrait.Sky, new ShadowMap(gl, meshes, stats, MapSize));
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        new SmoothTarget(gl, stats).Begin(PictureSize, PictureSize);
        draw(new ModelPainter(gl, stats), shot, new(speck[0], meshes.MeshOf(Speck, .01f), Distance: 1, Shading.Rigid));
    }

    /// <summary>
    /// A warm-up's draws; one in a state of its own has the driver compile other code for the programs than the others do. One that
    /// draws into the window needs a context beside the window's: the driver compiles other code for any other surface.
    /// </summary>
    private readonly record struct Job(Action<GL> Draw, bool OwnState = false, bool InWindow = false);

    /// <summary>Where a warm-up makes its contexts, and whether it hands back what they took once done.</summary>
    private sealed record Contexts(Func<nint> Make, Action<nint> End, Func<GL> Load, bool HandsBackMemory);
}
