namespace Wobbleton.Scenes.Common;

/// <summary>Where a camera pictures a thing, and whether the picture's edges cut it or a control hides some of it: the check by which
/// what only dresses a tall window's picture stands whole in it or is left out.</summary>
internal sealed class PictureEdges(Camera camera)
{
    /// <summary>The controls above the last panel that covers the window, gathered by <see cref="Gather"/>.</summary>
    public List<Rect> Controls { get; } = [];

    /// <summary>The controls under that panel, which still hide what only dresses the scene.</summary>
    public List<Rect> Beneath { get; } = [];

    /// <summary>Gathers the cards, pills and buttons laid straight on the screen or in a flow, above and under the last panel that covers
    /// it all.</summary>
    public void Gather(Widget root)
    {
        Controls.Clear();
        Beneath.Clear();
        Add(root);
    }

    /// <summary>Two opposite corners of a box round some models, coarsely built, as only their size is wanted.</summary>
    public static (Xyz, Xyz) Box(params IEnumerable<Model> models)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var model in models)
        {
            var (low, high) = new MeshBuilder().Build(model, .05f, withSmudges: false).Bounds();
            (min, max) = (Vector3.Min(min, low), Vector3.Max(max, high));
        }

        return (min, max);
    }

    public static bool IsCutByBottom(Rect thing, Rect viewport) => thing.Min.Y < viewport.Max.Y && thing.Max.Y > viewport.Max.Y;

    public static bool IsCut(Rect thing, Rect viewport) =>
        IsCutByBottom(thing, viewport) || thing.Min.X < viewport.Min.X || thing.Max.X > viewport.Max.X;

    public static bool IsWhollyIn(Rect thing, Rect viewport) =>
        thing.Min.X >= viewport.Min.X && thing.Max.X <= viewport.Max.X && thing.Min.Y >= viewport.Min.Y && thing.Max.Y <= viewport.Max.Y;

    public bool IsUnderAControl(Rect thing) => Overlaps(thing, Controls) || Overlaps(thing, Beneath);

    /// <summary>The box round a thing's picture, at the lens and the lift as they stand.</summary>
    public Rect Pictured(Rect viewport, Node part, (Xyz, Xyz) box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var at = Project(viewport, part, FrameBetweenControls.Corner(box, corner));
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }

        return new(min, max - min);
    }

    private Vector2 Project(Rect viewport, Node part, Xyz point)
    {
        var clip = Vector4.Transform(Vector3.Transform(point, part.World), camera.View * camera.Projection(viewport));
        return viewport.Centre + viewport.Size * new Vector2(clip.X, -clip.Y) / (2 * clip.W);
    }

    private static bool Overlaps(Rect thing, List<Rect> areas)
    {
        foreach (var area in areas)
            if (thing.Min.X < area.Max.X && thing.Max.X > area.Min.X && thing.Min.Y < area.Max.Y && thing.Max.Y > area.Min.Y)
                return true;
        return false;
    }

    private void Add(Widget root)
    {
        foreach (Widget child in root.Children)
        {
            if (!child.Shown || !child.IsDrawn || child.Follows != null || child is UiImage or UiLabel)
                continue;
            if (child.Stretch != Axes.None)
            {
                if (child.IsModal)
                {
                    Beneath.AddRange(Controls);
                    Controls.Clear();
                }

                Add(child);
            }
            else if (child.Size.X > 0)
                Controls.Add(Outline(child));
            else
                Add(child);
        }
    }

    /// <summary>The box round a control and whatever stands out of it, such as the ribbon across a card's top edge.</summary>
    private static Rect Outline(Widget control)
    {
        var (min, max) = (control.Bounds.Min, control.Bounds.Max);
        foreach (Widget part in control.Children)
            if (part.Shown && part.IsDrawn && part.Stretch == Axes.None && part.Size.X > 0 && part is not (UiImage or UiLabel))
                (min, max) = (Vector2.Min(min, part.Bounds.Min), Vector2.Max(max, part.Bounds.Max));
        return new(min, max - min);
    }
}
