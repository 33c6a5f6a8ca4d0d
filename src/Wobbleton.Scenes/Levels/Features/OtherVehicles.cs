using Wobbleton.Art.Audio;
using Wobbleton.Art.Vehicles;
using Wobbleton.Scripts.Levels;
using static Wobbleton.Scenes.Levels.RoadMap;

namespace Wobbleton.Scenes.Levels;

/// <summary>Puts other people's vehicles on the road.</summary>
internal static class OtherVehicles
{
    /// <summary>How far from a junction's centre cross traffic waits: a car that is caught astride the line still leaves the road clear.</summary>
    public const float WaitingDistance = Edge + 2.9f;

    private const float CrossSpeed = 5;

    private static readonly Effect Impatience = Effects.Poof with { Period = Effects.Poof.Seconds };

    /// <summary>Adds an ordinary car that starts over at the end of its route. Its looks start hidden if there are several.</summary>
    public static TrafficCarMover AddCar(this TrafficLevel level, Route route, float speed, float headStart, params IReadOnlyList<Model> looks)
    {
        var bom = new Node { Position = (0, .7, 0) }.Hidden();
        bom.Attach(new Emitter(Impatience));
        var mover = level.AddVehicle(new TrafficCarMover { Path = route, Speed = speed, HeadStart = headStart, StartsOnBegin = true, Bom = bom }, looks);
        mover.Node.Add(bom);
        return mover;
    }

    /// <summary>Adds the zone at a route's end that sends its movers back to the start.</summary>
    public static void AddTurnaround(this TrafficLevel level, Route route) => level.Scene.World.AddZone(RoadTags.Dogon, route.PoseAt(route.Length), .5, .5);

    /// <summary>Adds a car from each side of a junction. Both wait while <paramref name="isHeld"/>, and while the player's car claims the junction.</summary>
    public static void AddCrossTraffic(this TrafficLevel level, Route street, float at, string tag, Func<bool> isHeld)
    {
        var claimed = level.IsClaiming(at, reach: HalfWidth);
        Route fromLeft = street.Lane(LaneCentre, 0, street.Length), fromRight = street.Lane(-LaneCentre, street.Length, 0);
        foreach (var lane in (Route[])[fromLeft, fromRight])
            level.Scene.World.AddZone(tag, lane.PoseAt(CrossStreetReach - WaitingDistance), 1, .2).ShownWhile(() => isHeld() || claimed());
        level.AddTurnaround(fromLeft);
        var ordinary = level.AddCar(fromLeft, CrossSpeed, headStart: 12, level.NextLook(Traffic.All));
        var runner = new RedLightRunnerMover { Path = fromRight, Speed = CrossSpeed * 1.15f, StartsOnBegin = true, Loops = true };
        level.AddVehicle(runner, [level.NextLook(Traffic.All)]);
        foreach (var mover in (PathMover[])[ordinary, runner])
        {
            var (blocked, speed) = (level.IsBlockedByBreakdown(mover.Node, at, claimed), mover.Speed);
            mover.Node.Attach(new Motion(_ => mover.SetSpeed(blocked() ? 0 : speed)));
        }
    }

    private static T AddVehicle<T>(this TrafficLevel level, T mover, IReadOnlyList<Model> looks) where T : PathMover
    {
        var vehicle = level.Scene.World.Add(new Node { Name = looks[0].Name });
        vehicle.Attach(mover);
        vehicle.Attach(new Collider { Size = (1.15, 1.2, 2.2), Offset = (0, .6, 0) });
        var body = vehicle.Add(new Node());
        body.Attach(new Ride(mover, [.. looks.Select(look => body.Add(new Node(look) { Shown = looks.Count == 1 }))]));
        vehicle.Attach(new Hooter());
        return mover;
    }

    private sealed class Hooter : SceneScript
    {
        protected override void OnHit(Contact other)
        {
            if (other.Tag == RoadTags.Car)
                Play(Sounds.Horn);
        }
    }
}
