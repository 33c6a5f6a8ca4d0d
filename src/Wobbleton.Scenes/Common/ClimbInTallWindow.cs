namespace Wobbleton.Scenes.Common;

/// <summary>In a window taller than 16:9, moves a camera by a climb for the degrees that its lens gains in the window's height, for
/// a scene that frames nothing else for the window's shape, and shows what dresses the ground that the climb brings into view. The
/// climb is asked each frame, as it may change as the camera moves.</summary>
public sealed class ClimbInTallWindow(Camera camera, Func<Climb> climbs) : Animation
{
    private readonly PictureEdges edges = new(camera);

    /// <summary>What dresses the ground that the climb brings into view, each thing given by two opposite corners of a box round it. A
    /// thing stands only in a window taller than 16:9, and there only where it lies whole in the picture and no control hides any
    /// of it: a 16:9 window would draw it unseen or under the controls, and one of an in-between shape sees only some of it whole.</summary>
    public IReadOnlyList<(Node Thing, (Xyz, Xyz) Box)> TallOnly { get; init; } = [];

    /// <summary>Things of <see cref="TallOnly"/> that stand either side of the picture's middle, and so show both or neither.</summary>
    public IReadOnlyList<(Node Left, Node Right)> Mirrored { get; init; } = [];

    protected override void Advance(float seconds)
    {
        var game = camera.Node.Scene!.Game;
        if (game.Scene.Camera != camera)
            return;
        var viewport = camera.Viewport(game.Layout.SceneArea);
        float spare = camera.Spare(viewport);
        climbs().Place(camera, Climb.Gained(camera.Lens, spare));
        if (spare > 0 && TallOnly.Count > 0)
            edges.Gather(game.Scene.Ui);
        for (int i = 0; i < TallOnly.Count; i++) // by number, as an enumerator of a read-only list would be garbage each frame
        {
            var (thing, box) = TallOnly[i];
            thing.Shown = spare > 0 && edges.Pictured(viewport, thing, box) is var pictured && PictureEdges.IsWhollyIn(pictured, viewport)
                && !edges.IsUnderAControl(pictured);
        }

        for (int i = 0; i < Mirrored.Count; i++)
        {
            var (left, right) = Mirrored[i];
            left.Shown = right.Shown = left.Shown && right.Shown;
        }
    }
}
