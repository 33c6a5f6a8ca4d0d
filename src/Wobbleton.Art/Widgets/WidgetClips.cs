namespace Wobbleton.Art.Widgets;

/// <summary>The ways in which widgets draw the eye. Each attaches a clip of the given name and returns its player.</summary>
public static class WidgetClips
{
    /// <summary>Swells and shrinks for ever.</summary>
    public static ClipPlayer Pulsing(this Widget widget, string clip) =>
        widget.Attach(new ClipPlayer(new Clip(clip, 1.1f, t => widget.Scale = 1 + .055f * Ease.Hump(t)) { Loops = true }));

    /// <summary>Bobs along a line for ever, like a pointing hand.</summary>
    public static ClipPlayer Bobbing(this Widget widget, string clip, Xy reach) =>
        widget.Attach(new ClipPlayer(new Clip(clip, .8f, t => widget.Nudge = reach.Value * Ease.Hump(t)) { Loops = true }));

    /// <summary>Springs into place from an offset.</summary>
    public static ClipPlayer SlidingIn(this Widget widget, string clip, Xy from) =>
        widget.Attach(new ClipPlayer(new Clip(clip, .5f, t => widget.Nudge = from.Value * (1 - Ease.OutBack(t)))));
}
