namespace Wobbleton.Scenes.Common;

/// <summary>Trails a vehicle along its path and looks up the road ahead of it, further the faster it goes.</summary>
public sealed class ChaseCamera(PathMover vehicle) : Animation
{
    private float? distance;
    private float pace;

    /// <summary>Where the camera is from the vehicle: to the right, above, and along the path.</summary>
    public Xyz Offset { get; init; } = (-1.3, 4.5, -7.6);

    /// <summary>The point it looks at, in the same terms.</summary>
    public Xyz Aim { get; init; } = (-.9, .3, 6);

    public bool IsFollowing { get; set; } = true;

    /// <summary>How far a window taller than 16:9 moves the camera up and along the path, for each degree that its lens gains in the
    /// window's height: on a street it then looks down on the road ahead and the kerbs beside it, rather than over a band of the road
    /// behind the vehicle and of the sky. A race, whose arches span the track, keeps its distance.</summary>
    public Xyz TallClimb { get; init; }

    /// <summary>Adds a camera that chases a vehicle through a landscape.</summary>
    public static Camera Add(Node world, PathMover vehicle)
    {
        var camera = world.AddCamera(default, new() { Lens = 42, ShadowReach = 28, SceneryReach = 72 });
        camera.Node.Attach(new ChaseCamera(vehicle) { TallClimb = (0, .05, .085) });
        return camera;
    }

    protected override void Advance(float seconds)
    {
        if (!IsFollowing)
            return;
        distance = float.Lerp(distance ?? vehicle.Distance, vehicle.Distance, Ease.Follow(7, seconds));
        pace = float.Lerp(pace, vehicle.Pace, Ease.Follow(1.5f, seconds));
        var camera = Node.Part<Camera>()!;
        float gained = Climb.Gained(camera.Lens, camera.Spare(camera.Viewport(Node.Scene!.Game.Layout.SceneArea)));
        Node.Pose = Pose.Looking(Beside(Offset + (0, pace * .05, 0) + TallClimb * gained), Beside(Aim + (0, 0, pace * .2)));
    }

    /// <summary>Averages over a stretch of the path, which rounds off the start and the end of each bend.</summary>
    private Vector3 Beside(Xyz offset)
    {
        var sum = Vector3.Zero;
        for (int sample = -2; sample <= 2; sample++)
            sum += vehicle.Path!.PoseAt(distance!.Value + offset.Z + sample * 1.5f).Point((offset.X, offset.Y, 0));
        return sum / 5;
    }
}
