using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// Fills the depth under opaque cards before the world is drawn. A software renderer then leaves unlit the pixels that a card
/// will paint over, which on a menu page can be half the picture.
/// </summary>
internal sealed class CoverMask(GL gl, DrawStats stats)
{
    /// <summary>Pixels kept clear inside a card's edge, where its smoothing lets the world show through a little.</summary>
    private const float EdgePixels = 2;

    private readonly Shader shader = new(gl, "cover.vert", "cover.frag");
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Covers the <paramref name="covers"/>, given in layout units like the <paramref name="viewport"/>.</summary>
    public void Draw(Rect viewport, IReadOnlyList<Rect> covers, float pixelsPerUnit)
    {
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
            shader.Set("area", new Vector4(low.X, -high.Y, high.X, -low.Y));
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
            stats.Count(2);
        }

        gl.ColorMask(true, true, true, true);
    }
}
