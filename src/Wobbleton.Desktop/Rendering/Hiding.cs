namespace Wobbleton.Desktop.Rendering;

/// <summary>The parts of a picture that opaque cards hide, in layout units, as laid over the world's viewport.</summary>
internal readonly record struct Hiding(Rect Viewport, IReadOnlyList<Rect> Covers)
{
    /// <summary>Whether a box of the world, all of it before the eye, shows only where one card hides it.</summary>
    public bool Hides(Vector3 centre, Vector3 half, in Matrix4x4 viewProjection)
    {
        if (Covers.Count == 0)
            return false;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
            var clip = Vector4.Transform(new Vector4(centre + half * side, 1), viewProjection);
            if (clip.W <= 0)
                return false;
            var shares = new Vector2(clip.X / clip.W + 1, 1 - clip.Y / clip.W) / 2;
            var at = Viewport.Min + shares * Viewport.Size;
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }

        for (int i = 0; i < Covers.Count; i++)
            if (min.X >= Covers[i].Min.X && min.Y >= Covers[i].Min.Y && max.X <= Covers[i].Max.X && max.Y <= Covers[i].Max.Y)
                return true;
        return false;
    }
}
