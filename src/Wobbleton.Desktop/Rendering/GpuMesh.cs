using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>A mesh as the driver holds it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Every section, or the whole of a mesh that has none.</summary>
    public const int AllSections = -1;

    private readonly GL gl;
    private readonly uint layout, vertices, indices;
    private readonly int solidCount, sheerCount;

    /// <summary>Each section's opaque triangles and the box, in the model's space, that holds them.</summary>
    private readonly (int Start, int Count, Vector3 Centre, Vector3 Half)[] sections;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, solidCount, sheerCount) = (gl, mesh.Solid.Count, mesh.Sheer.Count);
        sections = [.. mesh.Sections.Select(section => Boxed(mesh, section.Start, section.Count))];
        if (solidCount > 0)
        {
            var (_, _, centre, half) = Boxed(mesh, 0, solidCount);
            SolidBox = (centre, half);
        }

        // An upload has the driver look through every context's jobs, so it waits for the turn, which the shader warm-up has not.
        using var turn = DriverTurn.Take();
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

    /// <summary>The box, in the model's space, that holds the opaque triangles, if there are any.</summary>
    public (Vector3 Centre, Vector3 Half)? SolidBox { get; }

    /// <summary>One bit for each section that a view may see, once the mesh is placed in the world; 0 if it sees none.</summary>
    public int SectionsIn(in Matrix4x4 world, in Matrix4x4 viewProjection)
    {
        if (sections.Length == 0)
            return AllSections;
        int seen = 0;
        for (int i = 0; i < sections.Length; i++)
        {
            var (centre, half) = Drawable.Placed(sections[i].Centre, sections[i].Half, world);
            if (Drawable.IsIn(centre, half, viewProjection))
                seen |= 1 << i;
        }

        return seen;
    }

    /// <summary>Draws the opaque triangles of the chosen sections, one call for each run of neighbours, or the see-through ones.</summary>
    public void Draw(DrawStats stats, bool sheer = false, int shown = AllSections)
    {
        if (sheer)
            Draw(stats, solidCount, sheerCount);
        else if (sections.Length == 0 || shown == AllSections)
            Draw(stats, 0, solidCount);
        else
        {
            for (int i = 0; i < sections.Length; i++)
            {
                if ((shown & 1 << i) == 0)
                    continue;
                int start = sections[i].Start, count = sections[i].Count;
                for (; i + 1 < sections.Length && (shown & 1 << (i + 1)) != 0; i++)
                    count += sections[i + 1].Count;
                Draw(stats, start, count);
            }
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    private static (int, int, Vector3, Vector3) Boxed(Mesh mesh, int start, int count)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (int index in CollectionsMarshal.AsSpan(mesh.Solid).Slice(start, count))
            (min, max) = (Vector3.Min(min, mesh.Vertices[index].Position), Vector3.Max(max, mesh.Vertices[index].Position));
        return (start, count, (min + max) / 2, (max - min) / 2);
    }

    private void Draw(DrawStats stats, int start, int count)
    {
        if (count == 0)
            return;
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)));
        stats.Count(count / 3);
    }
}
