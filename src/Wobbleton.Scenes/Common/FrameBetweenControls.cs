namespace Wobbleton.Scenes.Common;

/// <summary>
/// In a window taller than 16:9, frames a room so that some things in it stand whole in the picture and clear of the controls:
/// above those along the bottom, below the title and the hint, and on their own side of those between. It lifts the picture as far
/// as that takes and, where the window has too little height to spare, widens the lens a little; it eases to a new framing when the
/// controls change. A 16:9 window sees the room as it is built.
/// </summary>
public sealed class FrameBetweenControls(Camera camera) : Animation
{
    private const float Margin = 10, Band = 150, Rate = 6;
    private const int Steps = 72;

    private readonly float lens = camera.Lens;
    private readonly PictureEdges edges = new(camera);
    private readonly List<(Node Part, IReadOnlyList<(Xyz, Xyz)> Boxes)> kept = [];
    private readonly List<(Node Part, (Xyz, Xyz) Box, bool InEveryWindow)> dressing = [];
    private readonly HashSet<Node> letGo = [], tallOnly = [];
    private (float Lens, float Lift) shown, wanted;
    private int searched;
    private bool inView;

    /// <summary>Whether things that cannot all be kept whole in view are let go below the picture's bottom edge, whole, rather than cut
    /// by it: right for a room whose near floor only dresses it, wrong for one whose picture would sink under its controls.</summary>
    public bool HidesWhatCannotFit { get; set; }

    /// <summary>Whether a part that the framing leaves cut by the picture's bottom edge is taken out of the picture instead, as the
    /// props in a foreground may be.</summary>
    public bool HidesCutParts { get; init; }

    /// <summary>Whether the picture stays as it is built, the framing only taking out of it, with <see cref="HidesCutParts"/>, what
    /// its bottom edge cuts: right for things that only dress a scene whose picture had better not move for them.</summary>
    public bool StaysAsBuilt { get; init; }

    /// <summary>Whether what the sides of a narrow window would cut is widened for as well, which suits a room whose things near its
    /// sides are what it is about, and not one that had rather keep its middle big.</summary>
    public bool KeepsSidesWhole { get; init; }

    /// <summary>How far a window taller than 16:9 moves the camera from the node that places it, for each degree that the lens gains
    /// in the window's height: a room whose floor is what it is about, such as a garden, is then seen from higher and nearer, rather than
    /// over a band of the ground before it. It is asked each frame, as it may change along a tour. The camera must hang from a node
    /// of its own for this, which the tour moves.</summary>
    public Func<Climb>? Climbs { get; init; }

    /// <summary>How many degrees the lens may widen by: a room had rather be seen smaller than have its things hidden, but not every
    /// scene would.</summary>
    public float WidestBy { get; init; } = 36;

    /// <summary>Keeps some things of a part of the scene whole in view while that part is shown, each given by two opposite corners of
    /// a box round it; a box of no size keeps a point, such as the top of what is on display. A part <paramref name="onlyTall"/> is
    /// taken out of the picture in a window no taller than 16:9, as things that dress what only a taller one shows free are, and in one
    /// where what is kept cannot all stand whole and clear.</summary>
    public void Keep(Node part, IReadOnlyList<(Xyz, Xyz)> boxes, bool onlyTall = false)
    {
        kept.Add((part, boxes));
        if (onlyTall)
            tallOnly.Add(part);
    }

    /// <summary>Dresses what only a window taller than 16:9 shows with a part of the scene, given by two opposite corners of a box round
    /// it, which the framing does not weigh: it is taken out of the picture wherever the framing leaves it cut by the bottom edge or a
    /// side or under a control, and in a window no taller than 16:9. A part <paramref name="inEveryWindow"/> stands in a 16:9 picture
    /// too, and so under the controls as the rest of the scene does: only the edges of a taller window take it out.</summary>
    public void Dress(Node part, (Xyz, Xyz) box, bool inEveryWindow = false)
    {
        dressing.Add((part, box, inEveryWindow));
        if (!inEveryWindow)
            tallOnly.Add(part);
    }

    protected override void Advance(float seconds)
    {
        var game = camera.Node.Scene!.Game;
        bool wasInView = inView;
        inView = game.Scene.Camera == camera;
        if (!inView)
            return;
        var area = game.Layout.SceneArea;
        camera.Lens = lens;
        float spare = camera.Spare(camera.Viewport(area));
        Climbs?.Invoke().Place(camera, Climb.Gained(lens, spare));
        if (spare <= 0)
        {
            // A window no taller than 16:9 has nothing to spare, nor anything to look for.
            (shown, camera.Lift) = ((lens, 0), 0);
            PutBack(tall: false);
            return;
        }

        edges.Gather(game.Scene.Ui);

        // The search takes a good share of a frame where nothing fits, so it is made again only when what it weighs has changed.
        int signature = Signature(area);
        if (signature != searched)
        {
            (searched, (wanted, bool keptAll)) = (signature, Framing(area));
            if (HidesCutParts)
                LetGoCut(area);
            else
                PutBack(tall: true);
            if (!keptAll)
                LetGoTallOnly(onlyKept: true);
            LetGoCutDressing(area);
        }

        float eased = wasInView ? Ease.Follow(Rate, seconds) : 1;
        shown = (Approach(shown.Lens, wanted.Lens, eased), Approach(shown.Lift, wanted.Lift, eased));
        (camera.Lens, camera.Lift) = shown;
    }

    /// <summary>
    /// The least widening that fits, tried step by step: as the lens widens, the things at the sides draw in under the controls in
    /// the middle, so a wider lens does not always fit better. If none fits, the room is seen as it is built, or with the things let
    /// go below it where that is wanted and keeps the points clear; and whether what is kept stands whole and clear.
    /// </summary>
    private ((float Lens, float Lift) Framing, bool KeptAll) Framing(Rect area)
    {
        if (StaysAsBuilt)
            return ((lens, 0), true);
        for (int step = 0; step <= Steps; step++)
        {
            camera.Lens = lens + step * WidestBy / Steps;
            var (least, most) = Lifts(area, hidingThings: false);
            if (least <= most)
                return ((camera.Lens, Math.Clamp(0, least, most)), true);
        }

        camera.Lens = lens;
        if (!HidesWhatCannotFit)
            return ((lens, 0), false);
        var (lowest, highest) = Lifts(area, hidingThings: true);
        return ((lens, lowest <= highest ? Math.Clamp(0, lowest, highest) : 0), false);
    }

    private int Signature(Rect area)
    {
        var hash = new HashCode();
        hash.Add(area);
        hash.Add(camera.Node.World);
        foreach (var control in edges.Controls)
            hash.Add(control);
        foreach (var control in edges.Beneath)
            hash.Add(control);
        foreach (var (part, _) in kept)
            hash.Add(IsWeighed(part) ? part.World : default);
        return hash.ToHashCode();
    }

    /// <summary>Goes part of the way, and all of it once near, so that a 16:9 window comes back to the room as it is built.</summary>
    internal static float Approach(float from, float to, float share) => MathF.Abs(to - from) < 1e-3f ? to : float.Lerp(from, to, share);

    /// <summary>The least lift that the things kept need, and the most that they allow, at the lens as it stands; or, in hiding
    /// them, the lifts that leave every thing with a size wholly under the picture, and every point clear as before.</summary>
    private (float Least, float Most) Lifts(Rect area, bool hidingThings)
    {
        camera.Lift = 0;
        var viewport = camera.Viewport(area);
        float gained = viewport.Size.Y * camera.Spare(viewport) / 2;
        if (gained <= 0)
            return (0, 0);
        var (least, most) = (-1f, 1f);
        foreach (var (part, boxes) in kept)
            if (IsWeighed(part))
                for (int i = 0; i < boxes.Count; i++) // by number, as an enumerator of a read-only list would be garbage each frame
                {
                    var thing = edges.Pictured(viewport, part, boxes[i]);
                    if (hidingThings && boxes[i].Item1 != boxes[i].Item2)
                        most = MathF.Min(most, (thing.Min.Y - viewport.Max.Y) / gained);
                    else
                        Clear(thing, viewport, gained, ref least, ref most);
                }

        return (least, most);
    }

    /// <summary>Whether a part counts in the search: a part taken out of the picture by the framing itself still does, so that taking
    /// it out leaves the framing as it was.</summary>
    private bool IsWeighed(Node part) => part.IsActive || letGo.Contains(part);

    /// <summary>Takes out of the picture each part with a box that the bottom edge cuts at the framing wanted, or, of those that only a
    /// tall window shows, that a control hides some of, and puts back the rest.</summary>
    private void LetGoCut(Rect area)
    {
        (camera.Lens, camera.Lift) = wanted;
        var viewport = camera.Viewport(area);
        PutBack(tall: true);
        foreach (var (part, boxes) in kept)
            if (part.IsActive)
                foreach (var box in boxes)
                    if (box.Item1 != box.Item2 && edges.Pictured(viewport, part, box) is var thing
                        && (PictureEdges.IsCutByBottom(thing, viewport) || tallOnly.Contains(part) && edges.IsUnderAControl(thing)))
                    {
                        letGo.Add(part);
                        part.Hide();
                        break;
                    }
    }

    /// <summary>Takes out of the picture each part of the dressing that the bottom edge or a side cuts, or a control hides, at the framing
    /// wanted.</summary>
    private void LetGoCutDressing(Rect area)
    {
        (camera.Lens, camera.Lift) = wanted;
        var viewport = camera.Viewport(area);
        foreach (var (part, box, inEveryWindow) in dressing)
            if (edges.Pictured(viewport, part, box) is var thing && (PictureEdges.IsCut(thing, viewport) || !inEveryWindow && edges.IsUnderAControl(thing))
                && letGo.Add(part))
                part.Hide();
    }

    /// <summary>Takes out of the picture what only a tall window shows, or of that only what is kept, as it is where the framing cannot
    /// keep it whole and clear.</summary>
    private void LetGoTallOnly(bool onlyKept = false)
    {
        foreach (var part in tallOnly)
            if ((!onlyKept || !IsDressing(part)) && letGo.Add(part))
                part.Hide();
    }

    private bool IsDressing(Node part)
    {
        foreach (var (each, _, _) in dressing)
            if (each == part)
                return true;
        return false;
    }

    /// <summary>Puts back in the picture each part taken out of it, but for those that only a tall window shows where it is not one.</summary>
    private void PutBack(bool tall)
    {
        foreach (var part in letGo)
            if (tall || !tallOnly.Contains(part))
                part.Show();
        if (tall)
        {
            letGo.Clear();
            return;
        }

        // This runs every frame in a 16:9 window, so it makes nothing new.
        letGo.IntersectWith(tallOnly);
        LetGoTallOnly();
    }

    /// <summary>One of the eight corners, 0 to 7, of a box given by two opposite ones. Layout asks for them every frame, so they are
    /// counted off rather than listed.</summary>
    public static Xyz Corner((Xyz, Xyz) box, int corner)
    {
        var (one, other) = box;
        return ((corner & 1) == 0 ? one.X : other.X, (corner & 2) == 0 ? one.Y : other.Y, (corner & 4) == 0 ? one.Z : other.Z);
    }

    /// <summary>
    /// Narrows the lifts to those that keep something, pictured where it is with no lift, inside the picture and clear of every control
    /// across from it: above those along the bottom, below those along the top, and on its own side of those between.
    /// </summary>
    private void Clear(Rect thing, Rect viewport, float gained, ref float least, ref float most)
    {
        // No lift brings back what the sides cut; only a wider lens does.
        if (KeepsSidesWhole && (thing.Min.X < viewport.Min.X + Margin || thing.Max.X > viewport.Max.X - Margin))
            (least, most) = (1, -1);
        least = MathF.Max(least, (thing.Max.Y - viewport.Max.Y + Margin) / gained);
        most = MathF.Min(most, (thing.Min.Y - viewport.Min.Y - Margin) / gained);
        foreach (var control in edges.Controls)
        {
            if (thing.Max.X < control.Min.X - Margin || thing.Min.X > control.Max.X + Margin)
                continue;
            bool above = control.Max.Y > viewport.Max.Y - Band || control.Min.Y > viewport.Min.Y + Band && thing.Centre.Y < control.Centre.Y;
            if (above)
                least = MathF.Max(least, (thing.Max.Y - control.Min.Y + Margin) / gained);
            else
                most = MathF.Min(most, (thing.Min.Y - control.Max.Y - Margin) / gained);
        }
    }
}
