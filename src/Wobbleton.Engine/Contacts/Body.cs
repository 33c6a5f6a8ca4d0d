namespace Wobbleton.Engine;

/// <summary>Makes an object free: it flies at its velocity, and a solid in its way stops it however it was moved.</summary>
public sealed class Body : Component
{
    public Vector3 Velocity { get; set; }

    internal void Advance(float seconds)
    {
        if (Velocity != default)
            Node.Position += Velocity * seconds;
    }

    internal void StopAndShift(Vector3 worldOffset)
    {
        Velocity = default;
        Matrix4x4.Invert(((Node)Node.Parent!).World, out var toParent);
        Node.Position += Vector3.TransformNormal(worldOffset, toParent);
    }
}
