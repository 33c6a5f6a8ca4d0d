namespace Wobbleton.Engine;

/// <summary>Placing and filling a widget as it is being built: <c>card.At(Anchor.Top, 0, 20).With(title, button)</c>.</summary>
public static class Widgets
{
    /// <summary>Places the widget here at every size, in place of any narrow or tall place it came with.</summary>
    public static T At<T>(this T widget, Anchor anchor, double x = 0, double y = 0) where T : Widget
    {
        (widget.Anchor, widget.Offset, widget.WhenNarrow, widget.WhenTall) = (anchor, (x, y), null, null);
        return widget;
    }

    /// <summary>Where the widget goes instead when the layout is narrower than it was made for, or than <paramref name="below"/>.</summary>
    public static T NarrowAt<T>(this T widget, Anchor anchor, double x = 0, double y = 0, double below = ScreenLayout.Width - .5) where T : Widget
    {
        widget.WhenNarrow = (anchor, (x, y), (float)below);
        return widget;
    }

    /// <summary>Where the widget goes instead when the layout is at least <paramref name="above"/> tall.</summary>
    public static T TallAt<T>(this T widget, Anchor anchor, double x = 0, double y = 0, double above = ScreenLayout.PortraitHeight) where T : Widget
    {
        widget.WhenTall = (anchor, (x, y), (float)above);
        return widget;
    }

    public static T With<T>(this T widget, params IEnumerable<Widget> children) where T : Widget
    {
        widget.Children.Add(children);
        return widget;
    }

    public static T Named<T>(this T built, string name) where T : SceneObject
    {
        built.Name = name;
        return built;
    }
}
