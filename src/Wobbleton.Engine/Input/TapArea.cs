namespace Wobbleton.Engine;

/// <summary>A ball around a 3D object inside which a click calls its scripts' <c>OnTapped</c>.</summary>
public sealed class TapArea : Component
{
    public float Radius { get; init; } = 1;
    public Xyz Offset { get; init; }

    /// <summary>If set, the area takes clicks only while this is on screen.</summary>
    public SceneObject? Only { get; init; }

    /// <summary>Where the ball's centre is on screen, in layout units.</summary>
    public Vector2? OnScreen => IsActive && Only?.IsActive != false ? Game.Layout.Project(Centre) : null;

    private Vector3 Centre => Vector3.Transform(Offset, Node.World);

    internal bool Covers(Vector2 point) =>
        OnScreen is { } centre && Game.Layout.Project(Centre + Vector3.UnitY * Radius) is { } top
        && Vector2.Distance(point, centre) <= Vector2.Distance(top, centre);

    internal void Tap()
    {
        foreach (var script in Owner.Components.OfType<SceneScript>())
            script.OnTapped();
    }
}
