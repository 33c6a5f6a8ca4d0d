namespace Wobbleton.Engine;

/// <summary>The other party of a contact.</summary>
/// <param name="Appeared">It was shown or put down around this object, rather than met on the way.</param>
public readonly record struct Contact(Node Node, bool Appeared)
{
    public string Tag => Node.Tag;
}

/// <summary>
/// An upright box or cylinder that reports contacts to the scripts on its own object. Two solids hit;
/// if either is a zone, both hear of the entry and the exit. Scale does not change its size.
/// </summary>
public sealed class Collider : Component
{
    /// <summary>The full width, height and length.</summary>
    public required Xyz Size { get; set; }

    /// <summary>The centre, relative to the object.</summary>
    public Xyz Offset { get; init; }

    public bool IsZone { get; init; }

    /// <summary>A cylinder as wide as the box would be.</summary>
    public bool IsRound { get; init; }

    /// <summary>Set by a jump, so that this frame's move is not swept.</summary>
    internal bool Jumped { get; set; }

    internal bool WasActive { get; private set; }
    internal Volume From { get; private set; }
    internal Volume To { get; private set; }

    internal void BeginSweep()
    {
        var last = To;
        To = Place();
        From = WasActive && !Jumped ? last : To;
    }

    /// <summary>Takes note of the object having been moved back by a solid.</summary>
    internal void ShortenSweep() => To = Place();

    internal void EndSweep(bool tookPart) => (WasActive, Jumped) = (tookPart, false);

    internal Volume At(float t) => To with { Centre = Vector3.Lerp(From.Centre, To.Centre, t) };

    private Volume Place()
    {
        var forward = Node.Forward;
        var heading = forward.X == 0 && forward.Z == 0 ? Vector2.UnitY : Vector2.Normalize(new(forward.X, forward.Z));
        return new(Vector3.Transform(Offset, Node.World), Size.Value / 2, heading, IsRound);
    }
}
