using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// Fills the depth under opaque cards before the world is drawn. A software renderer then leaves unlit the pixels that a card
/// will paint over, which on a menu page can be half the picture.
/// </summary>
internal sealed class CoverMask(GL gl, DrawStats stats)
{
    /// <summary>Pixels kept clear inside a card's edge, where its smoothing lets the world show through a little.</summary>
    public const float EdgePixels = 2;

    /// <summary>The draws that fence a patch in, at most.</summary>
    public const int FenceDraws = 4;

    private readonly Shader shader = new(gl, "cover.vert", "cover.frag");
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>
    /// Covers the <paramref name="covers"/>, given in layout units like the <paramref name="viewport"/>, those alone that meet
    /// <paramref name="within"/> if it is given, from the viewport's lower left corner to its upper right one, each from -1 to 1.
    /// </summary>
    public void Draw(Rect viewport, IReadOnlyList<Rect> covers, float pixelsPerUnit, Vector4? within = null)
    {
        var only = within ?? new(-1, -1, 1, 1);
        if (covers.Count == 0)
            return;
        shader.Use();
        gl.BindVertexArray(noVertices);
        gl.ColorMask(false, false, false, false);
        for (int i = 0; i < covers.Count; i++)
        {
            var inner = covers[i].Grown(-EdgePixels / pixelsPerUnit);
            if (inner.Size.X <= 0 || inner.Size.Y <= 0)
                continue;

            // Layout runs downward and the viewport's depth upward.
            Vector2 low = (inner.Min - viewport.Min) / viewport.Size * 2 - Vector2.One, high = (inner.Max - viewport.Min) / viewport.Size * 2 - Vector2.One;
            var area = new Vector4(low.X, -high.Y, high.X, -low.Y);
            if (area.X >= only.Z || area.Z <= only.X || area.Y >= only.W || area.W <= only.Y)
                continue;
            shader.Set("area", area);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
            stats.Count(2);
        }

        gl.ColorMask(true, true, true, true);
    }

    /// <summary>A part of a viewport's pixels, from its lower left corner to its upper right one, each from -1 to 1.</summary>
    public static Vector4 Within(PixelRect viewport, PixelRect part)
    {
        var size = new Vector2(viewport.Width, viewport.Height);
        Vector2 low = new Vector2(part.X - viewport.X, part.Y - viewport.Y) / size * 2 - Vector2.One;
        Vector2 high = new Vector2(part.X + part.Width - viewport.X, part.Y + part.Height - viewport.Y) / size * 2 - Vector2.One;
        return new(low, high.X, high.Y);
    }

    /// <summary>
    /// Fills the depth of the pixels just around a patch of the bound viewport with the nearest. A software renderer that takes
    /// several samples a pixel lets a triangle that crosses the scissor touch some samples of the pixels beside it, which are kept
    /// from the frame before and would have what is see-through laid on them twice.
    /// </summary>
    public void Fence(PixelRect viewport, PixelRect patch)
    {
        shader.Use();
        gl.BindVertexArray(noVertices);
        gl.ColorMask(false, false, false, false);
        gl.Disable(EnableCap.ScissorTest);
        var around = patch.Grown(1);
        Span<PixelRect> sides =
        [
            around with { Width = 1 },
            around with { X = around.X + around.Width - 1, Width = 1 },
            around with { Height = 1 },
            around with { Y = around.Y + around.Height - 1, Height = 1 },
        ];
        foreach (var side in sides)
        {
            var area = Within(viewport, side);
            if (area.X >= 1 || area.Z <= -1 || area.Y >= 1 || area.W <= -1)
                continue;
            shader.Set("area", area);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
            stats.Count(2);
        }

        gl.Enable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
    }
}
