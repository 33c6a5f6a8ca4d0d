namespace Wobbleton.Scenes.Common;

/// <summary>While one of some cards is in view in a tall window, lifts the camera's picture as far as it takes to clear that card's
/// top, so that the card lies on the floor under the scene instead of over it; and lets the picture down again after.</summary>
public sealed class PictureLift(Camera camera, params IReadOnlyList<Widget> cards) : Animation
{
    private const float Rate = 6;

    protected override void Advance(float seconds)
    {
        var viewport = camera.Viewport(camera.Node.Scene!.Game.Layout.SceneArea);
        float gained = viewport.Size.Y * camera.Spare(viewport) / 2, bottom = viewport.Max.Y - gained, wanted = 0;
        if (gained > 0 && cards.FirstOrDefault(card => card.IsActive) is { } shown)
            wanted = Math.Clamp((bottom - shown.Bounds.Min.Y) / gained, 0, 1);
        camera.Lift = float.Lerp(camera.Lift, wanted, Ease.Follow(Rate, seconds));
    }
}
