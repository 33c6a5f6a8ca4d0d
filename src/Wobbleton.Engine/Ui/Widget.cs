namespace Wobbleton.Engine;

/// <summary>A rectangle of the interface, laid out on 1280x720 with Y downward. By itself it only groups its children.</summary>
public class Widget : SceneObject
{
    private const float PopSeconds = .28f;

    public Anchor Anchor { get; set; } = Anchor.Centre;
    public Xy Offset { get; set; }

    /// <summary>Along a stretched axis this is added to the parent's size, so a negative value leaves margins.</summary>
    public Xy Size { get; set; }

    public Axes Stretch { get; set; }

    /// <summary>Centres the widget on a point of the world, plus its offset, in place of the anchor.</summary>
    public Node? Follows { get; init; }

    /// <summary>Where it goes instead in a layout narrower than <c>Below</c>, which has no room for it beside its neighbours.</summary>
    public (Anchor Anchor, Xy Offset, float Below)? WhenNarrow { get; set; }

    /// <summary>Where it goes instead in a layout at least <c>Above</c> tall, whose picture leaves room free above and below its
    /// middle. It wins over <see cref="WhenNarrow"/>, as every tall layout is a narrow one too.</summary>
    public (Anchor Anchor, Xy Offset, float Above)? WhenTall { get; set; }

    /// <summary>With <see cref="Follows"/>, the size grows and shrinks with the world's picture, as a hit area over a thing there must.</summary>
    public bool SizedByWorld { get; init; }

    /// <summary>Whether clicks stop here instead of reaching what lies under.</summary>
    public bool BlocksClicks { get; set; }

    /// <summary>Whether it covers the whole screen and blocks everything under it, as a dialog over its dimmed screen does.</summary>
    public bool IsModal => BlocksClicks && Stretch == Axes.Both;

    /// <summary>Whether it leaves the picture while a modal widget stands over it, as a panel does under the card that opens on
    /// top of it, so that its title and close button do not show round that card.</summary>
    public bool GivesWay { get; init; }

    /// <summary>Whether it gives way, this frame, to a modal widget drawn over it. It pops in again once uncovered.</summary>
    public bool IsBuried { get; private set; }

    /// <summary>Whether it springs into view when shown.</summary>
    public bool PopsIn { get; set; }

    /// <summary>While false, the widget and its children work as usual but are left out of the picture.</summary>
    public bool IsDrawn { get; set; } = true;

    /// <summary>How far in from its edges it hides all that lies behind it once still, as a card with rounded corners does; null if
    /// something may show through.</summary>
    public float? HidesBehind { get; init; }

    // For animation: these change the picture about the widget's centre, but not where it takes clicks.
    public float Scale { get; set; } = 1;
    public float Angle { get; set; }
    public float Opacity { get; set; } = 1;
    public Xy Nudge { get; set; }

    public Rect Bounds { get; private set; }

    /// <summary>The area of the parent that the widget was last placed in.</summary>
    protected Rect Room { get; private set; }

    /// <summary>Whether it was last placed by <see cref="WhenTall"/>.</summary>
    protected bool IsPlacedTall { get; private set; }

    /// <summary>The anchor that it was last placed by, as shares of a width and a height.</summary>
    protected Vector2 AnchorShare { get; private set; }

    /// <summary>A further squash about the centre, for widgets that answer the pointer.</summary>
    protected virtual Vector2 Squash => Vector2.One;

    /// <summary>Real seconds since it last came into view or out from under a modal widget.</summary>
    private float PopAge => Scene is { } scene ? MathF.Min(Age, (float)(scene.Game.Clock.RealTime - uncoveredAt)) : Age;

    private double uncoveredAt = double.NegativeInfinity;

    public void Draw(ICanvas canvas)
    {
        if (!Shown || !IsDrawn || IsBuried)
            return;
        float pop = PopsIn ? PopAge / PopSeconds : 1;
        var shape = Matrix3x2.CreateScale(Squash * (Scale * float.Lerp(.8f, 1, Ease.OutBack(pop))), Bounds.Centre)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle), Bounds.Centre) * Matrix3x2.CreateTranslation(Nudge);
        canvas.Push(shape, Opacity * float.Lerp(.4f, 1, Ease.Out(pop * 2)));
        Paint(canvas);
        foreach (var child in Children)
            ((Widget)child).Draw(canvas);
        canvas.Pop();
    }

    /// <summary>Adds the areas that the still, wholly opaque widgets here hide, so that the world behind them need not be drawn.</summary>
    public void GatherCovers(List<Rect> into)
    {
        if (!Shown || !IsDrawn || IsBuried || (PopsIn && PopAge < PopSeconds) || Scale != 1 || Angle != 0 || Opacity < 1 || Nudge != default || Squash != Vector2.One)
            return;
        if (HidesBehind is { } inset)
            into.Add(Bounds.Grown(-inset));
        for (int i = 0; i < Children.Count; i++)
            ((Widget)Children[i]).GatherCovers(into);
    }

    /// <summary>Draws the widget itself, under its children.</summary>
    protected virtual void Paint(ICanvas canvas) { }

    protected virtual void ArrangeChildren()
    {
        foreach (var child in Children)
            ((Widget)child).Arrange(Bounds);
    }

    internal void Arrange(Rect parent)
    {
        if (!Shown)
            return;
        Room = parent;
        // The window's size is asked for only by widgets with another place: working it out takes a look at the whole overlay.
        IsPlacedTall = WhenTall is { } tall && Scene!.Game.Layout.Window.Size.Y >= tall.Above;
        var (anchor, offset) = IsPlacedTall ? (WhenTall!.Value.Anchor, WhenTall.Value.Offset)
            : WhenNarrow is { } narrow && Scene!.Game.Layout.Window.Size.X < narrow.Below ? (narrow.Anchor, narrow.Offset) : (Anchor, Offset);
        AnchorShare = ShareOf(anchor);
        var size = Size + parent.Size * new Vector2((Stretch & Axes.X) != 0 ? 1 : 0, (Stretch & Axes.Y) != 0 ? 1 : 0);
        var pinned = parent.Min + (parent.Size - size) * AnchorShare;
        if (Follows != null)
        {
            size *= SizedByWorld ? Scene!.Game.Layout.WorldZoom : 1;
            pinned = (Scene!.Game.Layout.Project(Follows.WorldPosition) ?? new Vector2(-1e5f)) - size / 2;
        }
        Bounds = new(pinned + offset, size);
        ArrangeChildren();
    }

    /// <summary>Walks the picture from its top down, marks what gives way to the topmost modal widget, and says whether that widget
    /// is this one or within it. <paramref name="covered"/> turns true once it has been passed.</summary>
    internal bool Bury(ref bool covered)
    {
        if (!Shown)
            return false;
        bool holdsTop = false;
        for (int i = Children.Count - 1; i >= 0; i--)
            holdsTop |= ((Widget)Children[i]).Bury(ref covered);
        if (!covered && IsModal)
            (covered, holdsTop) = (true, true);
        bool buried = GivesWay && covered && !holdsTop;
        if (IsBuried && !buried)
            uncoveredAt = Scene!.Game.Clock.RealTime;
        IsBuried = buried;
        return holdsTop;
    }

    private static Vector2 ShareOf(Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;

    internal Widget? HitTest(Vector2 point)
    {
        if (!Shown)
            return null;
        for (int i = Children.Count - 1; i >= 0; i--)
            if (((Widget)Children[i]).HitTest(point) is { } hit)
                return hit;
        return BlocksClicks && Bounds.Contains(point) ? this : null;
    }
}
