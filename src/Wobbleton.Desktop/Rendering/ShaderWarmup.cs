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
internal sealed class ShaderWarmup : IDisposable
{
    /// <summary>Small, but like the real ones a power of two or not, which a driver may compile for.</summary>
    private const int MapSize = 64, PictureSize = 6;

    private static readonly PixelRect Picture = new(0, 0, PictureSize, PictureSize);

    private static readonly Model Speck = new("Speck", m =>
    {
        m.Box(Palette.Cream, at: default, size: (1, 1, 1));
        using (m.Joint(0))
            m.Box(Palette.Red, at: (0, 1, 0), size: (.5, .5, .5));
        m.Smudge(Palette.Shade, at: (0, .02, 0), size: (2, 2));
    }, new Joint((0, 1, 0)));

    /// <summary>One job for each program that takes long, so that none waits for another.</summary>
    private static readonly Action<GL>[] Jobs =
    [
        CastShadows,
        gl => InWorld(gl, (painter, shot, seen) => painter.DrawSolid(shot, [seen with { Shading = Shading.Close }])),
        gl => InWorld(gl, (painter, shot, seen) => painter.DrawSolid(shot, [seen with { Shading = Shading.Jointed }])),
        gl => InWorld(gl, (painter, shot, seen) => painter.DrawSolid(shot, [seen with { Shading = Shading.Rigid }])),
        gl => InWorld(gl, (painter, shot, seen) => painter.DrawSolid(shot, [seen with { Shading = Shading.Distant }])),
        gl => InWorld(gl, (painter, shot, seen) =>
        {
            new FlatPainter(gl, new(), new(gl)).DrawSky(shot, lowest: -1);
            painter.DrawSheer(shot, [seen]);
        }),
        gl =>
        {
            // Into an atlas, as portraits are taken.
            var atlas = new Atlas(gl, beforeStartingOver: () => { });
            atlas.SizeTo(MapSize);
            new PortraitStudio(gl, new(), new(gl, new())).Shoot([new(Speck, (0, 0), Picture)], atlas.Frame);
        },
        gl =>
        {
            var target = new SmoothTarget(gl, new());
            target.Begin(PictureSize, PictureSize);
            gl.Enable(EnableCap.DepthTest);
            gl.Enable(EnableCap.CullFace);
            new CoverMask(gl, new()).Draw(new(default, new(PictureSize)), [new(default, new(PictureSize))], pixelsPerUnit: 1);

            // Into the window, as the frames are composed, with the world both as drawn and enlarged.
            UnseenInWindow(gl);
            var compositor = new Compositor(gl);
            foreach (var enlarged in (PixelRect[])[Picture, Picture with { Width = PictureSize * 2 }])
                compositor.Compose(new((PictureSize, PictureSize), Clears: false, new(target.Samples, Picture, enlarged)), into: 0);
        },
        gl =>
        {
            // The first painting also loads the painting library, which the window then finds loaded.
            var canvas = new Canvas(gl, new(), new(gl), new(gl, new(), new(gl, new())));
            var painter = new InterfacePainter(gl);
            canvas.Begin(PictureSize, PictureSize, pixelsPerUnit: 1);
            canvas.Box(new(default, new(PictureSize)), radius: 2, Rgba.White);
            canvas.Text("Wobbleton", new(default, new(PictureSize)), new(PictureSize, Rgba.White));
            canvas.Draw(round =>
            {
                UnseenInWindow(gl);
                painter.Draw(round);
            });
        },
    ];

    private readonly List<Thread> workers = [];

    /// <summary>Each thread makes its own context, so that the window's thread can go on at once.</summary>
    public ShaderWarmup(Window window)
    {
        foreach (var job in Jobs)
        {
            var thread = new Thread(() => Work(window, job)) { IsBackground = true, Name = "Shader warm-up" };
            thread.Start();
            workers.Add(thread);
        }
    }

    public bool IsDone => workers.TrueForAll(worker => !worker.IsAlive);

    /// <summary>Waits for the warm-up to end.</summary>
    public void Dispose()
    {
        foreach (var thread in workers)
            thread.Join();
        workers.Clear();
    }

    /// <summary>
    /// The driver's compiler takes tens of megabytes for each program, and a context holds several more, so each context is ended
    /// as soon as it is done and what it took handed back.
    /// </summary>
    private static void Work(Window window, Action<GL> job)
    {
        var context = window.NewContextOnThisThread();
        if (context == 0)
            return;
        var gl = Window.LoadGl();
        Renderer.SetDefaults(gl);
        CompileGate.BeginWarmingUp();
        try
        {
            job(gl);
            gl.Finish();
        }
        catch (Exception)
        {
            // A warm-up that fails costs only the time that it would have saved; the renderer reports its own failures.
        }

        CompileGate.EndWarmingUp();
        window.DestroyContextOnThisThread(context);
        Machine.NativeHeap.GiveBackFreedMemory();
    }

    private static void CastShadows(GL gl)
    {
        var meshes = new MeshCache(gl);
        var camera = new Node().Attach(new Camera());
        List<Drawable> casters = [];
        foreach (var shadow in (Shadow[])[Shadow.Still, Shadow.Moving])
            Drawable.Gather(new Node(Speck) { Position = camera.Node.Forward * camera.ShadowReach * .55f, Shadow = shadow }, meshes, casters, []);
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
}
