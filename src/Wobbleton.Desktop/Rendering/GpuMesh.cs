using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>A mesh as the driver holds it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout, vertices, indices;
    private readonly int solidCount, sheerCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, solidCount, sheerCount) = (gl, mesh.Solid.Count, mesh.Sheer.Count);
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(mesh.Vertices), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(solidCount + sheerCount) * sizeof(int), null, BufferUsageARB.StaticDraw);
        gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, 0, CollectionsMarshal.AsSpan(mesh.Solid));
        gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, solidCount * sizeof(int), CollectionsMarshal.AsSpan(mesh.Sheer));
        gl.DescribeVertices((3, VertexPart.Floats), (3, VertexPart.Floats), (4, VertexPart.Shares), (4, VertexPart.Bytes));
    }

    public bool HasSheer => sheerCount > 0;

    public void Draw(DrawStats stats, bool sheer = false)
    {
        int count = sheer ? sheerCount : solidCount;
        if (count == 0)
            return;
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(sheer ? solidCount * sizeof(int) : 0));
        stats.Count(count / 3);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }
}
