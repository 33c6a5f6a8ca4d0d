using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

[StructLayout(LayoutKind.Sequential)]
internal readonly record struct QuadCorner(Vector3 Position, Vector3 Coordinates, Rgba Colour);

/// <summary>Gathers quads into one upload, in runs that each take a texture, and draws each run in one call.</summary>
internal sealed class QuadBatch
{
    private readonly GL gl;
    private readonly DrawStats stats;
    private readonly uint layout, buffer;
    private readonly List<QuadCorner> corners = new(16384);

    /// <summary>Where each run starts, and its texture. Quads added before any run take the texture bound when they are drawn.</summary>
    private readonly List<(int Start, uint Texture)> runs = [];

    public QuadBatch(GL gl, DrawStats stats)
    {
        (this.gl, this.stats, layout, buffer) = (gl, stats, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.DescribeVertices((3, VertexPart.Floats), (3, VertexPart.Floats), (4, VertexPart.Shares));
    }

    /// <summary>How many corners have been added, which marks where a stretch of quads ends.</summary>
    public int Count => corners.Count;

    /// <summary>Adds a quad by its corners, in order around it.</summary>
    public void Add(QuadCorner a, QuadCorner b, QuadCorner c, QuadCorner d) => corners.AddRange(a, b, c, a, c, d);

    /// <summary>Has the quads added from now on drawn with a texture.</summary>
    public void Use(uint texture)
    {
        if (runs.Count > 0 && runs[^1].Texture == texture)
            return;
        if (runs.Count > 0 && runs[^1].Start == corners.Count)
            runs.RemoveAt(runs.Count - 1);
        runs.Add((corners.Count, texture));
    }

    public void Flush()
    {
        Send();
        Draw(0, corners.Count);
        Discard();
    }

    /// <summary>Uploads every quad added, to be drawn in stretches.</summary>
    public void Send()
    {
        if (corners.Count == 0)
            return;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);

        // A software renderer waits for every job that may still read a buffer before it fills it anew at the same size. Emptied
        // first, the buffer is filled in new memory, and the jobs keep the old.
        gl.BufferData<QuadCorner>(BufferTargetARB.ArrayBuffer, [], BufferUsageARB.StreamDraw);
        gl.BufferData<QuadCorner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws the uploaded quads between two counts of corners, each run with its texture.</summary>
    public void Draw(int from, int to)
    {
        if (from >= to)
            return;
        gl.BindVertexArray(layout);
        int first = runs.Count > 0 ? runs[0].Start : corners.Count;
        DrawCorners(from, Math.Min(first, to) - from);
        for (int i = 0; i < runs.Count; i++)
        {
            int start = Math.Max(runs[i].Start, from), end = Math.Min(i + 1 < runs.Count ? runs[i + 1].Start : corners.Count, to);
            if (start >= end)
                continue;
            gl.BindTexture(TextureTarget.Texture2D, runs[i].Texture);
            DrawCorners(start, end - start);
        }
    }

    /// <summary>Forgets the quads added since the last flush.</summary>
    public void Discard()
    {
        corners.Clear();
        runs.Clear();
    }

    private void DrawCorners(int start, int count)
    {
        if (count <= 0)
            return;
        gl.DrawArrays(PrimitiveType.Triangles, start, (uint)count);
        stats.Count(count / 3);
    }
}
