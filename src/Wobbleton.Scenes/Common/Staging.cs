using Wobbleton.Art.Figures;
using Wobbleton.Art.Town;

namespace Wobbleton.Scenes.Common;

/// <summary>What nearly every scene sets up: light, camera, music, a horizon and people.</summary>
public static class Staging
{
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
        var around = parent.Add(new Node(new Model("Horizon", m => Land(m, ground, hill ?? Backdrop.Hill, hillColour ?? ground))) { Shadow = Shadow.None });
        var clouds = around.Add(new Node(Clouds) { Shadow = Shadow.None });
        around.Attach(new Motion(seconds =>
        {
            around.Position = camera.WorldPosition with { Y = 0 };
            clouds.Angles = (0, seconds * .25, 0);
        })
        { Unscaled = true });
    }

    private static readonly Model Clouds = new("Clouds", m =>
    {
        using var far = m.Coarser(.3);
        foreach (int i in m.Around(13))
            m.Place(Backdrop.Cloud, (0, 17 + 16 * Rng.Hash(i), 150), size: 2.2 + 1.4 * Rng.Hash(i, 1));
    });

    private static void Land(MeshBuilder m, Rgba ground, Model hill, Rgba hillColour)
    {
        using var far = m.Coarser(.3);

        // In rings, because haze is worked out at the corners.
        m.Lathe(ground, (0, -.02, 0), [(170, 0), (110, .001), (75, .002), (45, .003), (22, .004), (0, .005)]);
        foreach (int i in m.Around(15))
            m.Place(hill, (0, -.5, 118 + 14 * (i % 2)), 180 + 40 * Rng.Hash(i, 2), 1.25 + .55 * Rng.Hash(i, 3), hillColour.Mix(Leaf, hillColour == Grass ? .5 * Rng.Hash(i, 4) : 0));
    }
}
