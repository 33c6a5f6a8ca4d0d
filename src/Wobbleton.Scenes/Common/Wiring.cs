namespace Wobbleton.Scenes.Common;

public static class Wiring
{
    /// <summary>Wires a button as it is being built: <c>Buttons.Home().Does(manager.Scene0)</c>.</summary>
    public static T Does<T>(this T button, params IEnumerable<Action> actions) where T : UiButton
    {
        foreach (var action in actions)
            button.Clicked += action;
        return button;
    }

    /// <summary>Adds a widget that fills its parent, to group others that are shown and hidden together.</summary>
    public static Widget AddLayer(this Widget parent, string name = "") => parent.Add(new Widget { Name = name, Stretch = Axes.Both });
}
