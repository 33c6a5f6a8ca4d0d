namespace Wobbleton.Scenes.Battle;

/// <summary>Leaves out of the picture each prop that an edge of it would cut, so that a window of any shape shows each one whole or
/// not at all.</summary>
internal sealed class WholeOrNothing(Camera camera) : Animation
{
    private readonly List<(Node Prop, Vector3 Min, Vector3 Max)> props = [];

    public void Add(Node prop)
    {
        // Coarsely built, as only its size is wanted.
        var (min, max) = new MeshBuilder().Build(prop.Model!, .05f, withSmudges: false).Bounds();
        props.Add((prop, min, max));
    }

    protected override void Advance(float seconds)
    {
        var viewport = camera.Viewport(Game.Layout.SceneArea);
        var toClip = camera.View * camera.Projection(viewport);
        foreach (var (prop, min, max) in props)
            prop.Shown = IsWhole(prop.World * toClip, min, max);
    }

    private static bool IsWhole(Matrix4x4 toClip, Vector3 min, Vector3 max)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            var at = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            var clip = Vector4.Transform(at, toClip);
            if (clip.W <= 0 || MathF.Abs(clip.X) > clip.W || MathF.Abs(clip.Y) > clip.W)
                return false;
        }

        return true;
    }
}
