namespace Wobbleton.Engine;

/// <summary>A behaviour or property attached to a scene object. It works only while that object is active.</summary>
public abstract class Component
{
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The owner, for components that sit on a 3D object.</summary>
    public Node Node => (Node)Owner;

    public bool IsActive => Owner.IsActive;

    protected RunningGame Game => Owner.Scene!.Game;
}
