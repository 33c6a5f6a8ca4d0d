namespace Wobbleton.Engine;

/// <summary>Anything in a scene that can be shown, hidden and destroyed: a <see cref="Node"/> or a <see cref="Widget"/>.</summary>
public abstract class SceneObject
{
    private readonly List<Component> components = [];

    protected SceneObject() => Children = new(this);

    public string Name { get; set; } = "";

    /// <summary>What contact hooks compare to learn whom they met.</summary>
    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }
    public ChildList Children { get; }
    public Scene? Scene { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this object is in a scene and it and all its ancestors are shown.</summary>
    public bool IsActive { get; private set; }

    /// <summary>This object's own switch. A destroyed object ignores it.</summary>
    public bool Shown
    {
        get;
        set
        {
            if (field == value || IsDestroyed)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Real seconds since the object last came into view.</summary>
    public float Age => IsActive ? (float)(Scene!.Game.Clock.RealTime - activeSince) : 0;

    internal List<Component> Components => components;

    private double activeSince;

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Takes effect at once; the object leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Hide();
        MarkDestroyed();
        Scene?.RemoveLater(this);
    }

    public T Add<T>(T child) where T : SceneObject
    {
        Children.Add(child);
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        Scene?.Register(component);
        return component;
    }

    /// <summary>This object's first component of a kind.</summary>
    public T? Part<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public IEnumerable<SceneObject> SelfAndDescendants() => Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    internal virtual void Join(SceneObject? parent, Scene? scene)
    {
        (Parent, Scene) = (parent, scene);
        UpdateActive();
        foreach (var component in components)
            scene?.Register(component);
        foreach (var child in Children)
            child.Join(this, scene);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in Children)
            child.MarkDestroyed();
    }

    private void Refresh()
    {
        if (UpdateActive())
            foreach (var child in Children)
                child.Refresh();
    }

    private bool UpdateActive()
    {
        bool active = Shown && Scene != null && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;
        IsActive = active;
        if (active)
        {
            activeSince = Scene!.Game.Clock.RealTime;
            Scene.HasSleepers = true;
        }

        return true;
    }
}
