namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// Finds where a picture of the world taken from where the last one was may differ from it: where anything that moved, turned,
/// changed colour, came or went was and is now, with the ground its shadow may fall on, and where particles were and are.
/// </summary>
/// <remarks>
/// A moving shadow trails its caster by a frame, so what changed in the frame before is drawn again too, where its shadow moves on.
/// </remarks>
internal sealed class ChangedArea
{
    /// <summary>How far below a caster's box its shadow is looked for, and how far around it for the shadow's soft edge, in units.</summary>
    private const float GroundBelow = .5f, SoftEdge = .3f;

    /// <summary>Pixels around each changed box, for the edges that smoothing and rounding spread a model over.</summary>
    private const int MarginPixels = 2;

    /// <summary>Beyond this many separate patches, the nearest ones are joined: each patch draws the world again.</summary>
    private const int MostPatches = 4;

    private readonly List<PixelRect> changed = [], changedBefore = [];
    private Dictionary<object, Seen> seen = [], seenBefore = [];
    private Matrix4x4 viewProjection;
    private PixelRect picture;
    private Vector3 toSun;

    /// <summary>Whether this frame's changes are being found, and whether the last frame's were.</summary>
    private bool measures, measuredBefore;

    /// <summary>The patches of the picture to draw again, once <see cref="Finish"/> has found them.</summary>
    public List<PixelRect> Patches { get; } = [];

    /// <summary>
    /// Starts a frame drawn with this view into this part of the target. What the frame before saw is what it is told against.
    /// A frame that is drawn whole anyway, as when the camera moves, only notes what it sees, for the next one.
    /// </summary>
    public void Begin(in Matrix4x4 viewProjection, PixelRect picture, Vector3 toSun, bool measures)
    {
        (this.viewProjection, this.picture, this.toSun) = (viewProjection, picture, Vector3.Normalize(toSun));
        (measuredBefore, this.measures) = (this.measures, measures);
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        changedBefore.Clear();
        changedBefore.AddRange(changed);
        changed.Clear();
        Patches.Clear();
    }

    /// <summary>
    /// Notes a thing of the world as it is in this frame, in its box: how it is placed in <paramref name="looks"/>, and a hash of
    /// the rest that shows, such as its colour and its joints, in <paramref name="details"/>.
    /// </summary>
    public void Note(object thing, in Matrix4x4 looks, int details, Vector3 centre, Vector3 half, bool casts)
    {
        var now = new Seen(looks, details, centre, half, casts);
        seen[thing] = now;
        if (!measures)
            return;
        if (seenBefore.TryGetValue(thing, out var before))
        {
            if (before.Looks == looks && before.Details == details)
                return;
            Add(before);
        }

        Add(now);
    }

    /// <summary>Notes a box that changes in every frame, as a particle does.</summary>
    public void NoteFleeting(Vector3 centre, Vector3 half)
    {
        if (measures)
            changed.Add(PatchOf(centre, half));
    }

    /// <summary>
    /// Adds where things were that are gone, and joins the patches but for what the <paramref name="hidden"/> parts of the picture
    /// hide, which need no drawing. Tells the share of the picture they cover, all of it unless this frame and the last were measured.
    /// </summary>
    public float Finish(List<PixelRect> hidden)
    {
        if (!measures || !measuredBefore)
            return 1;
        foreach (var (thing, before) in seenBefore)
            if (!seen.ContainsKey(thing))
                Add(before);
        Patches.AddRange(changed);
        Patches.AddRange(changedBefore);
        Trim(Patches, hidden);
        PixelRect.Join(Patches, MostPatches);
        Trim(Patches, hidden);
        return Share;
    }

    /// <summary>The share of the picture that the patches cover.</summary>
    public float Share
    {
        get
        {
            long area = 0;
            foreach (var patch in Patches)
                area += patch.Area;
            return picture.Area == 0 ? 1 : (float)area / picture.Area;
        }
    }

    /// <summary>Joins the two patches that grow least when joined.</summary>
    public void JoinTwo() => PixelRect.Join(Patches, Patches.Count - 1);

    /// <summary>The pixels of the picture that a box of the world may cover.</summary>
    public PixelRect Covered(Vector3 centre, Vector3 half) => PatchOf(centre, half);

    /// <summary>Whether two parts of the picture overlap.</summary>
    public static bool Meet(PixelRect one, PixelRect other) =>
        one.X < other.X + other.Width && other.X < one.X + one.Width && one.Y < other.Y + other.Height && other.Y < one.Y + one.Height;

    private void Add(in Seen thing)
    {
        if (!thing.Casts)
        {
            changed.Add(PatchOf(thing.Centre, thing.Half));
            return;
        }

        // The box swept away from the sun down to a little below the ground, or below itself if it stands lower, where its shadow falls.
        float top = thing.Centre.Y + thing.Half.Y, ground = MathF.Min(thing.Centre.Y - thing.Half.Y, 0) - GroundBelow;
        if (toSun.Y < .05f)
        {
            changed.Add(picture);
            return;
        }

        // The box's corners, and where they fall on the ground: whatever the shadow lands on lies between.
        Span<Vector3> corners = stackalloc Vector3[16];
        for (int corner = 0; corner < 8; corner++)
        {
            var at = thing.Centre + thing.Half * Side(corner);
            corners[corner] = at;
            corners[corner + 8] = at - toSun * ((at.Y - ground) / toSun.Y);
        }

        changed.Add(PatchOf(corners, grown: SoftEdge));
    }

    private static Vector3 Side(int corner) => new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;

    /// <summary>The pixels of the picture that a box may cover: none if it lies outside the view, all if some of it lies behind the eye.</summary>
    private PixelRect PatchOf(Vector3 centre, Vector3 half)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int corner = 0; corner < 8; corner++)
            corners[corner] = centre + half * Side(corner);
        return PatchOf(corners, grown: 0);
    }

    /// <summary>The pixels of the picture that the box around some points, grown by a distance, may cover.</summary>
    private PixelRect PatchOf(ReadOnlySpan<Vector3> points, float grown)
    {
        Vector3 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (var point in points)
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        Vector3 centre = (low + high) / 2, half = (high - low) / 2 + new Vector3(grown);
        if (!Drawable.IsIn(centre, half, viewProjection))
            return default;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var point in points)
        {
            for (int corner = 0; corner < (grown > 0 ? 8 : 1); corner++)
            {
                var clip = Vector4.Transform(new Vector4(point + (grown > 0 ? Side(corner) * grown : default), 1), viewProjection);
                if (clip.W <= .01f)
                    return picture;
                var at = new Vector2(clip.X, clip.Y) / clip.W;
                (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
            }
        }

        if (min.X >= 1 || min.Y >= 1 || max.X <= -1 || max.Y <= -1)
            return default;
        var size = new Vector2(picture.Width, picture.Height);
        Vector2 from = Vector2.Clamp((min + Vector2.One) / 2, default, Vector2.One) * size, to = Vector2.Clamp((max + Vector2.One) / 2, default, Vector2.One) * size;
        int left = Math.Max((int)MathF.Floor(from.X) - MarginPixels, 0), bottom = Math.Max((int)MathF.Floor(from.Y) - MarginPixels, 0);
        int right = Math.Min((int)MathF.Ceiling(to.X) + MarginPixels, picture.Width), top = Math.Min((int)MathF.Ceiling(to.Y) + MarginPixels, picture.Height);
        return new(picture.X + left, picture.Y + bottom, right - left, top - bottom);
    }

    /// <summary>Cuts off what the hidden parts hide of each patch, where they hide a whole side of it.</summary>
    private static void Trim(List<PixelRect> patches, List<PixelRect> hidden)
    {
        for (int i = 0; i < patches.Count; i++)
        {
            var (left, bottom, right, top) = (patches[i].X, patches[i].Y, patches[i].X + patches[i].Width, patches[i].Y + patches[i].Height);
            foreach (var cover in hidden)
            {
                var (coverLeft, coverBottom, coverRight, coverTop) = (cover.X, cover.Y, cover.X + cover.Width, cover.Y + cover.Height);
                if (coverBottom <= bottom && coverTop >= top)
                {
                    if (coverLeft <= left && coverRight > left)
                        left = coverRight;
                    if (coverRight >= right && coverLeft < right)
                        right = coverLeft;
                }

                if (coverLeft <= left && coverRight >= right)
                {
                    if (coverBottom <= bottom && coverTop > bottom)
                        bottom = coverTop;
                    if (coverTop >= top && coverBottom < top)
                        top = coverBottom;
                }
            }

            patches[i] = new(left, bottom, right - left, top - bottom);
        }

        patches.RemoveAll(static patch => patch.Width <= 0 || patch.Height <= 0);
    }

    private readonly record struct Seen(Matrix4x4 Looks, int Details, Vector3 Centre, Vector3 Half, bool Casts);
}
