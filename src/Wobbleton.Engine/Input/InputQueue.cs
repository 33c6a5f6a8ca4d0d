namespace Wobbleton.Engine;

/// <summary>Hands every input event, in order, to whatever lies under the pointer at that very moment.</summary>
public sealed class InputQueue(RunningGame game)
{
    private readonly Queue<InputEvent> events = [];
    private Vector2? pointer;
    private bool draggingWorld;

    public Keyboard Keyboard { get; } = new();

    /// <summary>How far the pointer was dragged sideways over the world in this frame, in layout units.</summary>
    public float DragX { get; private set; }

    public UiButton? Hovered { get; private set; }
    public UiButton? Pressed { get; private set; }

    public void Post(InputEvent input) => events.Enqueue(input);

    /// <summary>The widget that a click at a window pixel would land on, if any.</summary>
    public Widget? WidgetAt(Vector2 pixel)
    {
        game.Layout.Arrange();
        var point = pixel / game.Layout.Scale;
        return game.Overlay.Ui.HitTest(point) ?? game.Scene.Ui.HitTest(point);
    }

    /// <summary>The 3D object that a click at a window pixel would tap, if any.</summary>
    public TapArea? TapAreaAt(Vector2 pixel) =>
        WidgetAt(pixel) != null ? null : game.Scene.All<TapArea>().FirstOrDefault(area => area.Covers(pixel / game.Layout.Scale));

    internal void Dispatch()
    {
        Keyboard.Clear();
        DragX = 0;
        while (events.TryDequeue(out var input))
        {
            if (game.SceneLoader.IsLoading)
                continue;
            // Whatever the player did happened within this frame: at its start, unless it says when.
            game.Clock.MomentShare = input.SecondsIntoFrame is { } into && game.Clock.RealDelta > 0 ? 1 - Math.Clamp(into / game.Clock.RealDelta, 0, 1) : 1;
            if (input.Kind is not (InputKind.Key or InputKind.Text))
                Point(input);
            else if (!game.Layout.IsCovered)
                Keyboard.Take(input);
        }

        game.Clock.MomentShare = null;

        Hovered = pointer is { } at ? ButtonAt(at) : null;
    }

    private void Point(InputEvent input)
    {
        if (draggingWorld)
            DragX += (input.Position.X - pointer!.Value.X) / game.Layout.Scale;
        pointer = input.Position;
        if (input.Kind == InputKind.Press)
            Press(input.Position);
        else if (input.Kind == InputKind.Release)
            Release(input.Position);
    }

    private void Press(Vector2 pixel)
    {
        draggingWorld = WidgetAt(pixel) == null;
        Pressed = ButtonAt(pixel) is { TakesPress: true } button ? button : null;
        if (Pressed is { ActsOnPress: true })
            Pressed.Click();
        else if (draggingWorld)
            TapAreaAt(pixel)?.Tap();
    }

    private void Release(Vector2 pixel)
    {
        var released = Pressed;
        (Pressed, draggingWorld) = (null, false);
        if (released is { ActsOnPress: false } && ButtonAt(pixel) == released)
            released.Click();
    }

    private UiButton? ButtonAt(Vector2 pixel) => WidgetAt(pixel) is UiButton { Interactable: true } button ? button : null;
}
