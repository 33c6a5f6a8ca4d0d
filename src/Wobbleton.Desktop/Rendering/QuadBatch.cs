using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

[StructLayout(LayoutKind.Sequential)]
internal readonly record struct QuadCorner(Vector3 Position, Vector3 Coordinates, Rgba Colour);

/// <summary>A stretch of quads that takes one texture, or the one bound if 0, and whether it is sampled at its texels' centres.</summary>
internal readonly record struct QuadRun(int Start, uint Texture, bool Sharp = false);

/// <summary>Quads uploaded into a buffer, in runs that each take a texture. Any context that shares the buffer can draw them.</summary>
internal readonly record struct SentQuads(uint Buffer, IReadOnlyList<QuadRun> Runs, int Count)
{
    public static void Describe(GL gl) => gl.DescribeVertices((3, VertexPart.Floats), (3, VertexPart.Floats), (4, VertexPart.Shares));

    /// <summary>
    /// Draws the stretches between two counts, a call each, with the vertex array bound, which must read <see cref="Buffer"/>.
    /// The sharp runs are drawn with <paramref name="sharp"/>, a sampler of this context's that takes the nearest texel.
    /// </summary>
    public void Draw(GL gl, int from, int to, uint sharp = 0)
    {
        bool sharpened = false;
        for (int run = -1; run < Runs.Count; run++)
        {
            var (start, count, texture) = Stretch(run, from, to);
            if (count <= 0)
                continue;
            if (texture != 0)
                gl.BindTexture(TextureTarget.Texture2D, texture);
            bool sharpens = run >= 0 && Runs[run].Sharp && sharp != 0;
            if (sharpens != sharpened)
                gl.BindSampler(0, sharpens ? sharp : 0);
            sharpened = sharpens;
            gl.DrawArrays(PrimitiveType.Triangles, start, (uint)count);
        }

        if (sharpened)
            gl.BindSampler(0, 0);
    }

    /// <summary>Counts the draw calls and triangles of the stretches between two counts.</summary>
    public void CountIn(DrawStats stats, int from, int to)
    {
        for (int run = -1; run < Runs.Count; run++)
            if (Stretch(run, from, to).Count is > 0 and var count)
                stats.Count(count / 3);
    }

    /// <summary>The part of a run between two counts, or of what comes before the first run, and its texture.</summary>
    private (int Start, int Count, uint Texture) Stretch(int run, int from, int to)
    {
        int begin = run < 0 ? 0 : Runs[run].Start, end = run + 1 < Runs.Count ? Runs[run + 1].Start : Count;
        int start = Math.Max(begin, from);
        return (start, Math.Min(end, to) - start, run < 0 ? 0 : Runs[run].Texture);
    }
}

/// <summary>Gathers quads into one upload, in runs that each take a texture, and draws each run in one call.</summary>
internal sealed class QuadBatch
{
    private readonly GL gl;
    private readonly DrawStats stats;
    private readonly uint layout, buffer;
    private readonly List<QuadCorner> corners = new(16384);

    /// <summary>Where each run starts, and how it is drawn. Quads added before any run take the texture bound when they are drawn.</summary>
    private readonly List<QuadRun> runs = [];

    /// <summary>The runs as they were uploaded, which another context may still be drawing while the next quads are added.</summary>
    private readonly List<QuadRun> sentRuns = [];

    public QuadBatch(GL gl, DrawStats stats)
    {
        (this.gl, this.stats, layout, buffer) = (gl, stats, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        SentQuads.Describe(gl);
    }

    /// <summary>How many corners have been added, which marks where a stretch of quads ends.</summary>
    public int Count => corners.Count;

    /// <summary>The corners added, six for each quad, and the runs they are drawn in.</summary>
    public ReadOnlySpan<QuadCorner> Corners => CollectionsMarshal.AsSpan(corners);

    public IReadOnlyList<QuadRun> Runs => runs;

    /// <summary>What was uploaded last, until the next upload.</summary>
    public SentQuads Sent { get; private set; }

    /// <summary>Adds a quad by its corners, in order around it.</summary>
    public void Add(QuadCorner a, QuadCorner b, QuadCorner c, QuadCorner d) => corners.AddRange(a, b, c, a, c, d);

    /// <summary>Has the quads added from now on drawn with a texture.</summary>
    public void Use(uint texture) => Begin(new(corners.Count, texture, runs.Count > 0 && runs[^1].Sharp));

    /// <summary>Has the quads added from now on sampled at their texels' centres, or smoothly, with the texture in use.</summary>
    public void Sharpen(bool sharp)
    {
        if (runs.Count > 0)
            Begin(runs[^1] with { Start = corners.Count, Sharp = sharp });
    }

    /// <summary>Starts a run here, unless the one before goes on as it is; a run left empty gives way to it.</summary>
    private void Begin(QuadRun run)
    {
        if (runs.Count > 0 && runs[^1].Start == run.Start)
            runs.RemoveAt(runs.Count - 1);
        if (runs.Count == 0 || runs[^1] with { Start = run.Start } != run)
            runs.Add(run);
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
        sentRuns.Clear();
        sentRuns.AddRange(runs);
        Sent = new(buffer, sentRuns, corners.Count);
        if (corners.Count == 0)
            return;

        // An upload has the driver look through every context's jobs, so it waits for the turn, which the shader warm-up has not.
        using var turn = DriverTurn.Take();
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
        Sent.Draw(gl, from, to);
        Sent.CountIn(stats, from, to);
    }

    /// <summary>Forgets the quads added since the last flush.</summary>
    public void Discard()
    {
        corners.Clear();
        runs.Clear();
    }
}
