using Wobbleton.Art.Figures;
using Wobbleton.Art.Town;

namespace Wobbleton.Scenes.Common;

/// <summary>What nearly every scene sets up: light, camera, music, a horizon and people.</summary>
public static class Staging
{
    private const int Hills = 15, Clouds = 13;

    /// <summary>Lights a scene for the night, and returns the two day lights that outshine that while they are shown.</summary>
    public static IReadOnlyList<Node> AddDayLights(this Scene scene)
    {
        scene.Run(new SunLight(Lights.Night.Sun));
        scene.Run(new SkyLight(Lights.Night.Sky));
        return [scene.Run(new SunLight(Lights.Day.Sun)).Node, scene.Run(new SkyLight(Lights.Day.Sky)).Node];
    }

    public static Camera AddCamera(this Node parent, Pose pose, Camera camera) => parent.Add(new Node { Name = "Camera", Pose = pose }).Attach(camera);

    public static SoundSource AddMusic(this Scene scene, Sound tune) => scene.Run(new SoundSource(tune));

    /// <summary>Stands a jointed figure somewhere, alive in a stance.</summary>
    public static FigureAnimator AddFigure(this Node parent, Model figure, Xyz at, double yaw, Stance stance = Stance.Idle)
    {
        var node = parent.Add(figure, at, yaw);
        return node.Attach(new FigureAnimator(node) { Rest = stance });
    }

    /// <summary>Adds the ground, a ring of hills and drifting clouds, which keep their distance from a camera so that the world has no edge.</summary>
    public static void AddHorizon(this Node parent, Node camera, Rgba ground, Model? hill = null, Rgba? hillColour = null)
    {
        var around = parent.Add(Land(ground));
        var clouds = around.Add(new Node());
        for (int i = 0; i < Hills; i++)
            around.Add(Hill(i, hill ?? Backdrop.Hill, hillColour ?? ground));
        for (int i = 0; i < Clouds; i++)
            clouds.Add(Cloud(i));
        around.Attach(new Motion(seconds =>
        {
            around.Position = camera.WorldPosition with { Y = 0 };
            clouds.Angles = (0, seconds * .25, 0);
        })
        { Unscaled = true });
    }

    // In rings, because haze is worked out at the corners.
    private static Node Land(Rgba ground) =>
        Far("Horizon", 0, m => m.Lathe(ground, (0, -.02, 0), [(170, 0), (110, .001), (75, .002), (45, .003), (22, .004), (0, .005)]));

    private static Node Hill(int i, Model hill, Rgba colour) => Far("Hill", 360.0 * i / Hills, m => m.Place(
        hill, (0, -.5, 118 + 14 * (i % 2)), 180 + 40 * Rng.Hash(i, 2), 1.25 + .55 * Rng.Hash(i, 3),
        colour.Mix(Leaf, colour == Grass ? .5 * Rng.Hash(i, 4) : 0)));

    private static Node Cloud(int i) =>
        Far("Cloud", 360.0 * i / Clouds, m => m.Place(Backdrop.Cloud, (0, 17 + 16 * Rng.Hash(i), 150), size: 2.2 + 1.4 * Rng.Hash(i, 1)));

    /// <summary>Each piece of the horizon is a node of its own, so that only those in view are drawn.</summary>
    private static Node Far(string name, double bearing, Action<MeshBuilder> recipe) => new(new Model(name, m =>
    {
        using var far = m.Coarser(.3);
        using var turned = m.At(default, (0, bearing, 0));
        recipe(m);
    }))
    { Shadow = Shadow.None };
}
