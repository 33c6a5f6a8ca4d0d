using System.Runtime.InteropServices;

namespace Wobbleton.Engine;

/// <summary>One corner of a triangle, laid out as the renderer takes it. Joint 0 is the model's own node.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Rgba Colour, byte Joint, Glow Glow, bool IsGlossy, bool IsRepaintable);

/// <summary>The triangles of one model at one fineness.</summary>
public sealed class Mesh(int vertices, int solid, int sheer)
{
    /// <summary>Room for a large model, so that one mesh reused for build after build seldom grows.</summary>
    public Mesh()
        : this(1 << 15, 1 << 17, 1 << 14)
    {
    }

    public List<Vertex> Vertices { get; } = new(vertices);

    /// <summary>Three vertex numbers for each opaque triangle, clockwise as seen from outside.</summary>
    public List<int> Solid { get; } = new(solid);

    /// <summary>The same for see-through triangles.</summary>
    public List<int> Sheer { get; } = new(sheer);

    /// <summary>
    /// Where the opaque triangles of each section begin and how many numbers they take, in drawing order. A mesh of
    /// scenery is cut into sections by place, so that those out of view can be left out; any other mesh has none. A
    /// mesh has at most 32.
    /// </summary>
    public List<(int Start, int Count)> Sections { get; } = [];

    public (Vector3 Min, Vector3 Max) Bounds()
    {
        if (Vertices.Count == 0)
            return default;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref readonly var vertex in CollectionsMarshal.AsSpan(Vertices))
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return (min, max);
    }

    /// <summary>A copy that takes no more room than it needs, to keep while the original is reused.</summary>
    public Mesh Copy()
    {
        var copy = new Mesh(Vertices.Count, Solid.Count, Sheer.Count);
        copy.Vertices.AddRange(Vertices);
        copy.Solid.AddRange(Solid);
        copy.Sheer.AddRange(Sheer);
        copy.Sections.AddRange(Sections);
        return copy;
    }

    internal void Clear()
    {
        Vertices.Clear();
        Solid.Clear();
        Sheer.Clear();
        Sections.Clear();
    }
}
