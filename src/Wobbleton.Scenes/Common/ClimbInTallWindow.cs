namespace Wobbleton.Scenes.Common;

/// <summary>In a window taller than 16:9, moves a camera by a climb for the degrees that its lens gains in the window's height, for
/// a scene that frames nothing else for the window's shape, and shows what dresses the ground that the climb brings into view. The
/// climb is asked each frame, as it may change as the camera moves.</summary>
public sealed class ClimbInTallWindow(Camera camera, Func<Climb> climbs) : Animation
{
    /// <summary>What only a window of <see cref="TallerThan"/> shows, taken out of the picture in any other, where it would stand
    /// unseen, cut by the bottom edge or under the controls.</summary>
    public IReadOnlyList<Node> TallOnly { get; init; } = [];

    /// <summary>The least share of the picture's height, beyond the 16:9 picture, that a window shows <see cref="TallOnly"/> in.</summary>
    public float TallerThan { get; init; }

    protected override void Advance(float seconds)
    {
        var game = camera.Node.Scene!.Game;
        if (game.Scene.Camera != camera)
            return;
        float spare = camera.Spare(camera.Viewport(game.Layout.SceneArea));
        climbs().Place(camera, Climb.Gained(camera.Lens, spare));
        for (int i = 0; i < TallOnly.Count; i++) // by number, as an enumerator of a read-only list would be garbage each frame
            TallOnly[i].Shown = spare > MathF.Max(TallerThan, 0);
    }
}
