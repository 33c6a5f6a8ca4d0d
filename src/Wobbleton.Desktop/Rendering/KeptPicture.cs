namespace Wobbleton.Desktop.Rendering;

/// <summary>What a picture of the world is taken with, but for the things in it: any change to it changes the whole picture.</summary>
internal readonly record struct Setting(Scene Scene, Matrix4x4 ViewProjection, PixelRect Pixels, (int Width, int Height) Size, Sun Sun, Sky Sky, float PixelsPerUnit);

/// <summary>Tells whether the world's picture of the frame before may be kept, and only what changed in it drawn again.</summary>
internal sealed class KeptPicture
{
    private readonly List<Rect> covers = [];
    private Setting? before;
    private bool anewBefore;

    /// <summary>
    /// Whether this frame's picture is taken as the last one was, under the same cards, and neither this frame nor the last is to
    /// be drawn anew whole for a reason of its own, such as the still things' shadows drawn anew, which the next frame is lit by too.
    /// </summary>
    public bool Keeps(in Setting now, IReadOnlyList<Rect> covering, bool anew)
    {
        bool same = before == now && covers.Count == covering.Count;
        for (int i = 0; same && i < covering.Count; i++)
            same = covers[i] == covering[i];
        bool keeps = same && !anew && !anewBefore;
        (before, anewBefore) = (now, anew);
        covers.Clear();
        covers.AddRange(covering);
        return keeps;
    }

    /// <summary>Forgets the last picture, as when a frame has no world.</summary>
    public void Forget() => before = null;
}
