namespace Wobbleton.Scenes.Common;

/// <summary>How far a camera climbs for each degree that its lens gains in a tall window's height: <paramref name="Up"/>,
/// <paramref name="Ahead"/> over the ground, and tipped down by <paramref name="Tip"/> degrees. A scene whose ground is what it is
/// about is then seen from higher and nearer, rather than over a band of the ground before it and of the sky above.</summary>
public readonly record struct Climb(float Up, float Ahead, float Tip)
{
    public static Climb Lerp(Climb from, Climb to, float share) =>
        new(float.Lerp(from.Up, to.Up, share), float.Lerp(from.Ahead, to.Ahead, share), float.Lerp(from.Tip, to.Tip, share));

    /// <summary>The degrees that a lens gains in a window's height, where it has spare height.</summary>
    public static float Gained(float lens, float spare)
    {
        float half = float.DegreesToRadians(lens) / 2;
        return spare <= 0 ? 0 : 2 * float.RadiansToDegrees(MathF.Atan(MathF.Tan(half) / (1 - spare)) - half);
    }

    /// <summary>Moves a camera up and ahead over the ground from the node that places it, and tips it down, by as much of the climb as
    /// the degrees gained call for, whichever way that node faces. The camera must hang from a node of its own for this.</summary>
    public void Place(Camera camera, float degrees)
    {
        var placing = (Node)camera.Node.Parent!;
        Matrix4x4.Invert(placing.World, out var back);
        var ahead = Curves.Unit(placing.Forward with { Y = 0 });
        var offset = Vector3.TransformNormal(degrees * (Up * Vector3.UnitY + Ahead * ahead), back);
        var pose = new Pose(offset, Quat.FromEuler((degrees * Tip, 0, 0)));
        if (pose != camera.Node.Pose)
            camera.Node.Pose = pose;
    }
}
