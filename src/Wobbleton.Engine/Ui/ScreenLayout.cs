namespace Wobbleton.Engine;

/// <summary>Fits the 1280x720 layout to the window: it scales evenly and the longer side gains room, but a narrower window
/// first gives up some of the width, so that a tall window's interface stays readable.</summary>
public sealed class ScreenLayout(RunningGame game)
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>The narrowest the layout gets before it scales down instead.</summary>
    public const int NarrowestWidth = 1000;

    /// <summary>The least height of a squarish layout, as a 5:4 window gives, whose picture leaves a band free above and below its middle
    /// and too little room at its sides for a card.</summary>
    public const int SquareHeight = 800;

    /// <summary>The least height of a portrait layout, whose picture leaves so much room free above and below its middle that a
    /// panel at its side is better put there.</summary>
    public const int PortraitHeight = 1200;

    /// <summary>Pixels for one layout unit.</summary>
    public float Scale => MathF.Min(Pixels.X / WidthInUse, Pixels.Y / Height);

    public Rect Window => new(default, Pixels / Scale);

    /// <summary>A strip along the bottom that the scene leaves to the overlay.</summary>
    public float BottomStrip { get; set; }

    /// <summary>Where the scene's world and interface go.</summary>
    public Rect SceneArea => new(default, Window.Size - new Vector2(0, BottomStrip));

    /// <summary>Whether something in the overlay covers the whole game.</summary>
    public bool IsCovered
    {
        get
        {
            foreach (var child in game.Overlay.Ui.Children)
                if (child is Widget { Shown: true, IsModal: true })
                    return true;
            return false;
        }
    }

    /// <summary>A picture of fixed shape keeps its interface inside it, so only that has to fit the window.</summary>
    private float WidthInUse => game.Scene.Camera?.FixedAspect is { } aspect && !IsCovered ? Height * aspect : NarrowestWidth;

    private Vector2 Pixels => Vector2.Max(new(game.Platform.Screen.Size.Width, game.Platform.Screen.Size.Height), Vector2.One);

    /// <summary>How much larger the scene's world looks than in a 16:9 window, for what is laid over a thing in it.</summary>
    public float WorldZoom => game.Scene.Camera is { } camera ? camera.Zoom(camera.Viewport(SceneArea)) : 1;

    /// <summary>Where a point of the world is on screen, in layout units; none if it is behind the camera.</summary>
    public Vector2? Project(Vector3 point)
    {
        if (game.Scene.Camera is not { } camera)
            return null;
        var viewport = camera.Viewport(SceneArea);
        var clip = Vector4.Transform(point, camera.View * camera.Projection(viewport));
        return clip.W <= 0 ? null : viewport.Centre + viewport.Size * new Vector2(clip.X, -clip.Y) / (2 * clip.W);
    }

    internal void Arrange()
    {
        game.Scene.Ui.Arrange(SceneArea);
        game.Overlay.Ui.Arrange(Window);
        // The overlay is drawn over the scene's interface.
        bool covered = false;
        game.Overlay.Ui.Bury(ref covered);
        game.Scene.Ui.Bury(ref covered);
    }
}
