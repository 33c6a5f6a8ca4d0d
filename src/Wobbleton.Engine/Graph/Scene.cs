using System.Collections;

namespace Wobbleton.Engine;

/// <summary>A 3D world and the interface over it. Everything in it dies when another scene is loaded.</summary>
public sealed class Scene
{
    private readonly List<Component> components = [];
    private readonly Dictionary<Type, IList> componentsByKind = [];
    private readonly List<SceneObject> doomed = [];

    internal Scene(RunningGame game, string name, int index)
    {
        (Game, Name, Index) = (game, name, index);
        World.Join(null, this);
        Ui.Join(null, this);
    }

    public RunningGame Game { get; }
    public string Name { get; }

    /// <summary>The build index: the scene's place in the game's list of scenes.</summary>
    public int Index { get; }

    public Node World { get; } = new();
    public Widget Ui { get; } = new() { Stretch = Axes.Both };

    /// <summary>Of the cameras that are shown, the one added last.</summary>
    public Camera? Camera => LastActive<Camera>();

    internal Routines Routines { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal ContactSolver Contacts { get; } = new();

    /// <summary>Set when a script may have come into view that has not begun yet.</summary>
    internal bool HasSleepers { get; set; }

    /// <summary>Attaches a script to a fresh object of its own that is always shown.</summary>
    public T Run<T>(T script) where T : Component => World.Add(new Node { Name = typeof(T).Name }).Attach(script);

    /// <summary>Every component of a kind, shown or not, in the order they joined the scene. The list is live.</summary>
    public IReadOnlyList<T> All<T>() where T : Component
    {
        if (!componentsByKind.TryGetValue(typeof(T), out var list))
            componentsByKind[typeof(T)] = list = components.OfType<T>().ToList();
        return (List<T>)list;
    }

    public T? LastActive<T>() where T : Component
    {
        var all = All<T>();
        for (int i = all.Count - 1; i >= 0; i--)
            if (all[i].IsActive)
                return all[i];
        return null;
    }

    internal void Register(Component component)
    {
        components.Add(component);
        foreach (var (kind, list) in componentsByKind)
            if (kind.IsInstanceOfType(component))
                list.Add(component);
        HasSleepers = true;
    }

    internal void RemoveLater(SceneObject destroyed) => doomed.Add(destroyed);

    internal void RemoveDestroyed()
    {
        foreach (var destroyed in doomed)
        {
            destroyed.Parent?.Children.Remove(destroyed);
            Unregister(destroyed);
        }

        doomed.Clear();
    }

    private void Unregister(SceneObject destroyed)
    {
        foreach (var component in destroyed.Components)
        {
            components.Remove(component);
            foreach (var list in componentsByKind.Values)
                list.Remove(component);
        }

        foreach (var child in destroyed.Children)
            Unregister(child);
    }
}
