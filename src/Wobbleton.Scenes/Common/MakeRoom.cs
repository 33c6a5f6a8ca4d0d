namespace Wobbleton.Scenes.Common;

/// <summary>While one of some cards is in view in a window taller than 16:9, moves the camera's picture clear of it, and back after:
/// up as far as it takes to clear the top of a card on the floor under the scene, or, <see cref="Sideways"/>, left into the part of
/// the window that a card at the right leaves free.</summary>
public sealed class MakeRoom(Camera camera, params IReadOnlyList<Widget> cards) : Animation
{
    private const float Rate = 6;

    public bool Sideways { get; init; }

    protected override void Advance(float seconds)
    {
        var viewport = camera.Viewport(camera.Node.Scene!.Game.Layout.SceneArea);
        float gained = viewport.Size.Y * camera.Spare(viewport) / 2, bottom = viewport.Max.Y - gained, wanted = 0;
        if (gained > 0 && cards.FirstOrDefault(card => card.IsActive)?.Bounds is { } card)
            wanted = !Sideways ? Math.Clamp((bottom - card.Min.Y) / gained, 0, 1)
                : card.Centre.Y < bottom ? Math.Clamp((viewport.Max.X - card.Min.X) / viewport.Size.X / 2, 0, .5f) : 0;
        float eased = Ease.Follow(Rate, seconds);
        if (Sideways)
            camera.Pan = float.Lerp(camera.Pan, wanted, eased);
        else
            camera.Lift = float.Lerp(camera.Lift, wanted, eased);
    }
}
