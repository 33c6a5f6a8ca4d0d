namespace Wobbleton.Engine;

/// <summary>Placing and filling a widget as it is being built: <c>card.At(Anchor.Top, 0, 20).With(title, button)</c>.</summary>
public static class Widgets
{
    public static T At<T>(this T widget, Anchor anchor, double x = 0, double y = 0) where T : Widget
    {
        (widget.Anchor, widget.Offset) = (anchor, (x, y));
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
