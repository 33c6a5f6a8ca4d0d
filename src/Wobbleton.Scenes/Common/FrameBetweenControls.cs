namespace Wobbleton.Scenes.Common;

/// <summary>
/// In a window taller than 16:9, frames a room so that the things on its near floor stand whole above the controls along the
/// bottom and what is on display stays under the title and the hint: it lifts the picture as far as that takes and, where the
/// window has too little height to spare for both, widens the lens a little. A 16:9 window sees the room as it is built.
/// </summary>
/// <param name="top">The top of what is on display, if it is to be kept clear, in the space of the camera's parent.</param>
public sealed class FrameBetweenControls(Camera camera, Xyz? top) : Animation
{
    private const float Margin = 10, WidestBy = 24, Band = 150;
    private const int Steps = 48;

    private readonly float lens = camera.Lens;
    private readonly List<Rect> controls = [];
    private readonly List<(Node Part, IReadOnlyList<(Xyz, Xyz)> Boxes)> near = [];

    /// <summary>Keeps some things of a part of the scene whole in view while that part is shown, each given by two opposite corners of
    /// a box round it.</summary>
    public void Keep(Node part, IReadOnlyList<(Xyz, Xyz)> boxes) => near.Add((part, boxes));

    protected override void Advance(float seconds)
    {
        var game = camera.Node.Scene!.Game;
        if (game.Scene.Camera != camera)
            return;
        controls.Clear();
        Controls(game.Scene.Ui);
        var area = game.Layout.SceneArea;

        // The least widening that fits, tried step by step: as the lens widens, the things at the sides draw in under the controls
        // in the middle, so a wider lens does not always fit better. If none fits, the room shows as large as it can.
        for (int step = 0; step <= Steps; step++)
        {
            camera.Lens = lens + step * WidestBy / Steps;
            if (Lift(area) is { } lift)
            {
                camera.Lift = lift;
                return;
            }
        }

        (camera.Lens, camera.Lift) = (lens, 1);
    }

    /// <summary>The lift nearest none that keeps everything in its place at the lens as it stands, if one does.</summary>
    private float? Lift(Rect area)
    {
        camera.Lift = 0;
        var viewport = camera.Viewport(area);
        float gained = viewport.Size.Y * camera.Spare(viewport) / 2;
        if (gained <= 0)
            return 0;
        var (least, most) = (-1f, 1f);
        foreach (var (part, boxes) in near)
            if (part.IsActive)
                foreach (var (one, other) in boxes)
                {
                    var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                    for (int corner = 0; corner < 8; corner++)
                    {
                        var at = Project(viewport, part, ((corner & 1) == 0 ? one.X : other.X, (corner & 2) == 0 ? one.Y : other.Y, (corner & 4) == 0 ? one.Z : other.Z));
                        (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
                    }

                    Clear(new(min, max - min), viewport, gained, ref least, ref most);
                }

        if (top is { } peak)
            Clear(new(Project(viewport, (Node)camera.Node.Parent!, peak), default), viewport, gained, ref least, ref most);
        return least <= most ? Math.Clamp(0, least, most) : null;
    }

    /// <summary>
    /// Narrows the lifts to those that keep something, pictured where it is with no lift, inside the picture and clear of every control
    /// across from it: above those along the bottom, below those along the top, and on its own side of those between.
    /// </summary>
    private void Clear(Rect thing, Rect viewport, float gained, ref float least, ref float most)
    {
        least = MathF.Max(least, (thing.Max.Y - viewport.Max.Y + Margin) / gained);
        most = MathF.Min(most, (thing.Min.Y - viewport.Min.Y - Margin) / gained);
        foreach (var control in controls)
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

    private Vector2 Project(Rect viewport, Node part, Xyz point)
    {
        var clip = Vector4.Transform(Vector3.Transform(point, part.World), camera.View * camera.Projection(viewport));
        return viewport.Centre + viewport.Size * new Vector2(clip.X, -clip.Y) / (2 * clip.W);
    }

    /// <summary>Gathers the cards, pills and buttons laid straight on the screen or in a flow, above the last panel that covers it all.</summary>
    private void Controls(Widget root)
    {
        foreach (Widget child in root.Children)
        {
            if (!child.Shown || !child.IsDrawn || child.Follows != null || child is UiImage or UiLabel)
                continue;
            if (child.Stretch != Axes.None)
            {
                if (child.BlocksClicks && child.Stretch == Axes.Both)
                    controls.Clear();
                Controls(child);
            }
            else if (child.Size.X > 0)
                controls.Add(child.Bounds);
            else
                Controls(child);
        }
    }
}
