using System.Diagnostics;
using Silk.NET.OpenGL;
using Wobbleton.Desktop.Interface;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// Draws whole frames: the world, the scene's interface, then the overlay. The world goes into its target and the interfaces
/// are laid out and uploaded here; another thread puts them together in the window while this one goes on to the next frame.
/// </summary>
public sealed class Renderer : IScreen, IDisposable
{
    /// <summary>A window that is dragged to a new size takes one after another. Once it has kept one this long, it has settled.</summary>
    private const int SettlingFrames = 10;

    private readonly Window window;
    private readonly GL gl;
    private readonly Presenter presenter;
    private readonly Action<InterfaceRound> handOn;
    private readonly MeshCache meshes;
    private readonly PictureTextures textures;
    private readonly WorldRenderer world;
    private readonly Canvas canvas;
    private readonly List<Rect> covers = [];
    private readonly HashSet<(GLEnum, string)> reported = [];
    private readonly WorldScale worldScale;
    private readonly DriverSlots slots;
    private readonly KeptWindow keptWindow = new();
    private Scene? lastScene;

    /// <summary>The frame being handed on, and whether its first round has been.</summary>
    private (Composition Frame, bool Begun) handing;

    /// <summary>
    /// What the last frame left in the window under its interface, and the interface's round if it had only one. A frame of
    /// several rounds is copied into <see cref="kept"/> as it is shown, since the atlas no longer holds the earlier rounds' sprites.
    /// </summary>
    private (Composition Frame, InterfaceRound? Only)? last;

    /// <summary>The copy of the last frame if it took several rounds, which few do: it goes with the next frame that takes one.</summary>
    private Picture? kept;

    /// <summary>The parts of the window that this frame draws and shows, if it is not drawn whole.</summary>
    private IReadOnlyList<PixelRect>? parts;

    /// <summary>How this thread composes a frame to read it, made when one first is.</summary>
    private (Compositor Compositor, InterfacePainter Painter)? reading;

    /// <summary>The window's size at the last frame, and how many frames it has had it.</summary>
    private ((int Width, int Height) Size, int Frames) held;

    /// <summary>The most pixels that the window has had since the driver was last made to let go of larger buffers.</summary>
    private long largest;

    /// <summary>The processor's time and the clock's when the last frame with a world began, if one did.</summary>
    private (TimeSpan Processor, long Clock)? lastWorld;

    /// <param name="window">The window to draw in.</param>
    /// <param name="worldScale">How many pixels the world gets, chosen from what the frames cost on this machine unless given.</param>
    public Renderer(Window window, WorldScale? worldScale = null)
    {
        (this.window, gl, this.worldScale) = (window, window.Gl, worldScale ?? new());
        using var turn = DriverTurn.Take();
        SetDefaults(gl);
        (meshes, textures) = (new(gl), new(gl));
        var models = new ModelPainter(gl, Stats);
        world = new(gl, Stats, meshes, models, textures);
        canvas = new(gl, Stats, textures, new(gl, Stats, models));
        slots = new(gl);
        presenter = new(window, gl);
        handOn = HandOn;
    }

    public DrawStats Stats { get; } = new();
    public (int Width, int Height) Size => window.Size;

    /// <inheritdoc cref="WorldRenderer.CountsOverdraw"/>
    public bool CountsOverdraw { set => world.CountsOverdraw = value; }

    /// <inheritdoc cref="WorldRenderer.KeepsStillPicture"/>
    public bool KeepsStillWorld { set => world.KeepsStillPicture = value; }

    /// <inheritdoc cref="Canvas.Sharpens"/>
    public bool SharpensInterface { set => canvas.Sharpens = value; }

    /// <summary>
    /// Whether the frames tell the world's scale what they cost. Not while a warm-up compiles on other threads: the processor
    /// time that a frame is judged by is the whole program's, and the world would be made smaller for work that soon ends.
    /// </summary>
    public bool WeighsWorld { get; set; } = true;

    /// <summary>How many pixels the world was drawn in last, along each side.</summary>
    public (int Width, int Height) WorldSize { get; private set; }

    /// <summary>Told on another thread when each frame is on the display, with the timestamp.</summary>
    public Action<long>? Shown { set => presenter.Shown = value; }

    public void Draw(RunningGame game)
    {
        using var turn = DriverTurn.Take();
        bool isNew = game.Scene != lastScene;
        if (isNew)
            meshes.BeginScene();
        lastScene = game.Scene;
        Stats.Reset();
        Stats.DrawingBegan = Stopwatch.GetTimestamp();
        var (width, height) = Size;
        held = held.Size == (width, height) ? (held.Size, Math.Min(held.Frames + 1, SettlingFrames + 1)) : ((width, height), 0);
        bool shrunk = held.Frames == SettlingFrames && (long)width * height < largest;
        largest = shrunk ? (long)width * height : Math.Max(largest, (long)width * height);
        covers.Clear();
        game.Scene.Ui.GatherCovers(covers);
        game.Overlay.Ui.GatherCovers(covers);
        Measure(isNew);
        float scale = worldScale.For(Size);

        // The frame before may still be composed from the world's target, which is made anew at a new size only once it is shown.
        bool remade = world.RemakesTarget(width, height, scale);
        if (remade)
            presenter.WaitUntilShown();
        var drawn = world.Draw(game, width, height, scale, covers);
        WorldSize = drawn ?? default;
        if (drawn == null)
            lastWorld = null;
        LayOutInterface(game, width, height);

        // The driver is handed this world once the frame before is shown, which would otherwise wait for it.
        presenter.WaitUntilShown();

        // What the driver kept of a larger size's buffers is handed back once the window has settled at a smaller one. That takes
        // as long as a frame or a few, so it is not done after the window grows.
        if (shrunk)
            slots.TakeEach();
        handing = (new((width, height), Clears: !WorldRenderer.FillsWindow(game.Scene), world.Drawn), Begun: false);
        handing.Frame.CountIn(Stats);
        last = (handing.Frame, null);

        // A window that has just changed size may show a frame or two at its former size.
        if (window.TakeLost() || held.Frames < SettlingFrames)
            keptWindow.Forget();
        Keep(presenter.ShowsParts ? keptWindow.PartsOf(handing.Frame, world.Redrawn, canvas) : null);
        canvas.Draw(handOn);
        textures.EndFrame();
        ReportErrors(game, width, height);

        // A larger window's sprites were painted at its size. The game makes so little garbage that the runtime might not look at
        // theirs for minutes, so it goes back with the driver's buffers.
        if (shrunk)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (isNew || shrunk || remade)
            Machine.NativeHeap.GiveBackFreedMemory();
    }

    /// <summary>Tells the world's scale what the frame since the last one with a world cost, unless a new scene came between.</summary>
    private void Measure(bool isNewScene)
    {
        (TimeSpan Processor, long Clock) now = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        if (isNewScene || !WeighsWorld)
            worldScale.Forget();
        else if (lastWorld is var (processor, clock))
            worldScale.Measured(now.Processor - processor, Stopwatch.GetElapsedTime(clock, now.Clock));
        lastWorld = now;
    }

    /// <summary>Logs what the driver refused in this frame, once for each kind in each scene. Asking once a frame costs next to nothing.</summary>
    private void ReportErrors(RunningGame game, int width, int height)
    {
        for (var error = gl.GetError(); error != GLEnum.NoError; error = gl.GetError())
            if (reported.Add((error, game.Scene.Name)))
                game.Platform.Log.Warn($"OpenGL error {error} in {game.Scene.Name} at {width}x{height}");
    }

    /// <summary>Has the frame drawn and shown only in these parts of the window, if there are any.</summary>
    private void Keep(IReadOnlyList<PixelRect>? only)
    {
        parts = only;
        Stats.WindowDrawn = 1;
        if (only == null)
            return;
        long area = 0;
        for (int i = 0; i < only.Count; i++)
            area += only[i].Area;
        var (width, height) = handing.Frame.Window;
        Stats.WindowDrawn = (float)area / ((long)width * height);
    }

    /// <summary>Counts the draws of a frame drawn in parts beyond those of one drawn whole: its parts but the first.</summary>
    private void CountParts(IReadOnlyList<PixelRect> drawn, in InterfaceRound round)
    {
        for (int part = 1; part < drawn.Count; part++)
        {
            handing.Frame.CountIn(Stats);
            round.Quads.CountIn(Stats, round.From, round.To);
        }
    }

    /// <summary>Hands a round of the interface on to be drawn in the window, after the frame's world if it is the first.</summary>
    private void HandOn(InterfaceRound round)
    {
        bool isOnly = !handing.Begun && round.IsLast;
        if (isOnly)
        {
            kept?.Dispose();
            kept = null;
            last = (handing.Frame, round);
        }
        else
        {
            kept ??= new(gl);
            kept.Begin(round.Window.Width, round.Window.Height);
        }

        if (isOnly && parts != null)
            CountParts(parts, round);
        presenter.Show(handing.Begun ? null : handing.Frame, round, keepInto: kept?.Texture ?? 0, isOnly ? parts : null);
        handing.Begun = true;

        // The next round's sprites go in the atlas once this one is drawn from it.
        if (!round.IsLast)
            presenter.WaitUntilShown();
    }

    /// <summary>Lays out the interface while the driver is still busy with the world.</summary>
    private void LayOutInterface(RunningGame game, int width, int height)
    {
        canvas.Begin(width, height, game.Layout.Scale);
        game.Scene.Ui.Draw(canvas);
        game.Overlay.Ui.Draw(canvas);
    }

    /// <summary>The state that every part of the renderer takes for granted.</summary>
    internal static void SetDefaults(GL gl)
    {
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    /// <summary>Waits until every frame drawn is on the display.</summary>
    public void WaitUntilShown() => presenter.WaitUntilShown();

    /// <inheritdoc cref="Presenter.ShowEmpty"/>
    public TimeSpan ShowEmpty()
    {
        keptWindow.Forget();
        return presenter.ShowEmpty();
    }

    /// <summary>The frame drawn last, composed as the window shows it.</summary>
    public Image2D Read()
    {
        using var turn = DriverTurn.Take();
        if (last is not var (frame, only))
            return new(Size.Width, Size.Height);
        presenter.WaitUntilShown();

        // Composed again in the window's back buffer, as the window shows it. A frame shows only what it draws there.
        if (only is { } round)
        {
            var (compositor, painter) = reading ??= (new(gl), new(gl));
            compositor.Compose(frame, into: 0);
            painter.Draw(round);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, kept!.Frame);
        }

        var picture = new Image2D(frame.Window.Width, frame.Window.Height);
        gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgb, PixelType.UnsignedByte, picture.Pixels.AsSpan());

        // OpenGL's rows run upward.
        byte[] spare = new byte[picture.Row(0).Length];
        for (int top = 0, bottom = picture.Height - 1; top < bottom; top++, bottom--)
        {
            picture.Row(top).CopyTo(spare);
            picture.Row(bottom).CopyTo(picture.Row(top));
            spare.CopyTo(picture.Row(bottom));
        }

        return picture;
    }

    public void Dispose()
    {
        presenter.Dispose();
        kept?.Dispose();
    }
}
