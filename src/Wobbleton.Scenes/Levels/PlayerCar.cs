using Wobbleton.Art.Audio;
using Wobbleton.Art.Vehicles;
using Wobbleton.Scripts.Levels;

namespace Wobbleton.Scenes.Levels;

/// <summary>The player's car on its lane: all the models it may turn out to be, its engine note and its springs.</summary>
public sealed class PlayerCar
{
    private readonly Ride ride;

    public PlayerCar(Node world, Route lane)
    {
        Node = world.Add(new Node { Name = "Player's car", Tag = RoadTags.Car, Pose = lane.PoseAt(0) });
        Mover = Node.Attach(new PathMover { Path = lane });
        Collider = Node.Attach(new Collider { Size = (1.1, 1.2, 2), Offset = (0, .6, 0) });
        Engine = Node.Attach(new SoundSource(Loops.Engine) { IdleRate = .55f, Pitch = 0, FollowsClock = true });
        Body = Node.Add(new Node());
        Models = [.. Cars.All.Select(car => Body.Add(car).Hidden())];
        ride = Body.Attach(new Ride(Mover, Models));
    }

    public Node Node { get; }

    /// <summary>The part that rocks.</summary>
    public Node Body { get; }

    public PathMover Mover { get; }
    public Collider Collider { get; }
    public SoundSource Engine { get; }
    public IReadOnlyList<Node> Models { get; }

    /// <summary>The big rear wheels of the two cars whose wheels spin at a tap.</summary>
    public IReadOnlyList<Node> SpinningWheels => [.. Models.Skip(RapidInputDemo.FirstWheelSpinner).Take(2).SelectMany(car => car.Joints.TakeLast(2))];

    /// <summary>What the player sees of a tap.</summary>
    public void Puff()
    {
        ride.Kick();
        Effects.Exhaust.Spawn(Node.Scene!, Node.Pose.Point((.3, .25, -1.05)), (0, Node.Pose.Yaw, 0));
    }
}
