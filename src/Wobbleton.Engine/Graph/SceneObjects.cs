namespace Wobbleton.Engine;

/// <summary>Showing and hiding several objects at once.</summary>
public static class SceneObjects
{
    public static void SetShown(this IReadOnlyList<SceneObject> objects, bool shown)
    {
        for (int i = 0; i < objects.Count; i++)
            objects[i].Shown = shown;
    }

    /// <summary>Shows one object of a row and hides the rest.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> objects, int index)
    {
        for (int i = 0; i < objects.Count; i++)
            objects[i].Shown = i == index;
    }

    /// <summary>Shows one object of a row and destroys the rest.</summary>
    public static void KeepOnly(this IReadOnlyList<SceneObject> objects, int index)
    {
        objects[index].Show();
        foreach (var other in objects.Where((_, i) => i != index))
            other.Destroy();
    }

    /// <summary>Hides an object as it is being built: <c>panel.Add(button.Hidden())</c>.</summary>
    public static T Hidden<T>(this T built) where T : SceneObject
    {
        built.Hide();
        return built;
    }
}
