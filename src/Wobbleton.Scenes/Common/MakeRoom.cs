namespace Wobbleton.Scenes.Common;

/// <summary>While one of some cards is in view in a window taller than 16:9, moves the camera's picture clear of it, and back after:
/// up as far as it takes to clear the top of a card on the floor under the scene, or, <see cref="Sideways"/>, left into the part of
/// the window that a card at the right, beside the picture's middle, leaves free.</summary>
public sealed class MakeRoom(Camera camera, params IReadOnlyList<Widget> cards) : Animation
{
    private const float Rate = 6, Margin = 12;

    private readonly float lens = camera.Lens;

    public bool Sideways { get; init; }

    /// <summary>With <see cref="Sideways"/>, the share of the picture's width about its middle that the part left free must hold whole:
    /// where it is narrower, the lens widens as far as that takes.</summary>
    public float KeptBeside { get; init; }

    /// <summary>The tops of things that stand in the picture's middle: a lift that cannot bring them whole over a card that hides them
    /// leaves them whole under it, rather than peeping over its top.</summary>
    public IReadOnlyList<Xyz> Tops { get; init; } = [];

    protected override void Advance(float seconds)
    {
        var layout = camera.Node.Scene!.Game.Layout;
        var viewport = camera.Viewport(layout.SceneArea);
        float gained = viewport.Size.Y * camera.Spare(viewport) / 2, bottom = viewport.Max.Y - gained, wanted = 0, widening = 1;
        if (gained > 0 && cards.FirstOrDefault(card => card.IsActive)?.Bounds is { } card)
        {
            // A card beside the middle is left to the sideways move: a lift would only push the top of the picture out of the window.
            bool beside = card.Centre.Y < bottom && card.Min.X > viewport.Centre.X;
            if (!Sideways && !beside)
                wanted = Lift(layout, card, (bottom - card.Min.Y) / gained, gained);
            else if (Sideways && beside)
            {
                wanted = Math.Clamp((viewport.Max.X - card.Min.X) / viewport.Size.X / 2, 0, .5f);
                widening = MathF.Max(1, KeptBeside * viewport.Size.X / (card.Min.X - viewport.Min.X - 2 * Margin));
            }
        }

        float eased = Ease.Follow(Rate, seconds);
        if (!Sideways)
            camera.Lift = float.Lerp(camera.Lift, wanted, eased);
        else
        {
            camera.Pan = float.Lerp(camera.Pan, wanted, eased);
            if (KeptBeside > 0)
                camera.Lens = FrameBetweenControls.Approach(camera.Lens, float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(lens) / 2) * widening)), eased);
        }
    }

    /// <summary>The lift that clears a card, or, if none does, as much of it as keeps the tops under the card.</summary>
    private float Lift(ScreenLayout layout, Rect card, float clearing, float gained)
    {
        if (clearing <= 1)
            return Math.Max(clearing, 0);
        float most = 1;
        foreach (var top in Tops)
            if (layout.Project(top) is { } at && card.Contains(at + new Vector2(0, camera.Lift * gained)))
                most = MathF.Min(most, (at.Y + camera.Lift * gained - card.Min.Y - Margin) / gained);
        return Math.Max(most, 0);
    }
}
