using System.Diagnostics;
using Silk.NET.OpenGL;
using Wobbleton.Desktop.Interface;

namespace Wobbleton.Desktop.Rendering;

/// <summary>Draws whole frames into the window's back buffer: the world, the scene's interface, then the overlay.</summary>
public sealed class Renderer : IScreen
{
    private readonly Window window;
    private readonly GL gl;
    private readonly MeshCache meshes;
    private readonly PictureTextures textures;
    private readonly WorldRenderer world;
    private readonly Canvas canvas;
    private readonly List<Rect> covers = [];
    private readonly HashSet<(GLEnum, string)> reported = [];
    private Scene? lastScene;

    public Renderer(Window window)
    {
        (this.window, gl) = (window, window.Gl);
        SetDefaults(gl);
        (meshes, textures) = (new(gl), new(gl));
        var models = new ModelPainter(gl, Stats);
        world = new(gl, Stats, meshes, models, textures);
        canvas = new(gl, Stats, textures, new(gl, Stats, models));
    }

    public DrawStats Stats { get; } = new();
    public (int Width, int Height) Size => window.Size;

    /// <inheritdoc cref="WorldRenderer.CountsOverdraw"/>
    public bool CountsOverdraw { set => world.CountsOverdraw = value; }

    public void Draw(RunningGame game)
    {
        bool isNew = game.Scene != lastScene;
        if (isNew)
            meshes.BeginScene();
        lastScene = game.Scene;
        Stats.Reset();
        Stats.DrawingBegan = Stopwatch.GetTimestamp();
        var (width, height) = Size;
        if (!WorldRenderer.FillsWindow(game.Scene))
            window.Clear();
        covers.Clear();
        game.Scene.Ui.GatherCovers(covers);
        game.Overlay.Ui.GatherCovers(covers);
        world.Draw(game, width, height, covers);
        LayOutInterface(game, width, height);
        world.Show();
        canvas.Draw();
        textures.EndFrame();
        ReportErrors(game, width, height);
        if (isNew)
            Machine.NativeHeap.GiveBackFreedMemory();
    }

    /// <summary>Logs what the driver refused in this frame, once for each kind in each scene. Asking once a frame costs next to nothing.</summary>
    private void ReportErrors(RunningGame game, int width, int height)
    {
        for (var error = gl.GetError(); error != GLEnum.NoError; error = gl.GetError())
            if (reported.Add((error, game.Scene.Name)))
                game.Platform.Log.Warn($"OpenGL error {error} in {game.Scene.Name} at {width}x{height}");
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

    public Image2D Read()
    {
        var picture = new Image2D(Size.Width, Size.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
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
}
