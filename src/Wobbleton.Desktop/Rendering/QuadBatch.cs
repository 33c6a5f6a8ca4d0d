using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

[StructLayout(LayoutKind.Sequential)]
internal readonly record struct QuadCorner(Vector3 Position, Vector3 Coordinates, Rgba Colour);

/// <summary>Gathers quads that share a shader and a texture into one draw call.</summary>
internal sealed class QuadBatch
{
    private readonly GL gl;
    private readonly DrawStats stats;
    private readonly uint layout, buffer;
    private readonly List<QuadCorner> corners = new(16384);

    public QuadBatch(GL gl, DrawStats stats)
    {
        (this.gl, this.stats, layout, buffer) = (gl, stats, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.DescribeVertices((3, VertexPart.Floats), (3, VertexPart.Floats), (4, VertexPart.Shares));
    }

    /// <summary>Adds a quad by its corners, in order around it.</summary>
    public void Add(QuadCorner a, QuadCorner b, QuadCorner c, QuadCorner d) => corners.AddRange(a, b, c, a, c, d);

    public void Flush()
    {
        if (corners.Count == 0)
            return;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<QuadCorner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        stats.Count(corners.Count / 3);
        corners.Clear();
    }
}
