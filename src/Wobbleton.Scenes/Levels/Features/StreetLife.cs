using Wobbleton.Art.Figures;
using Wobbleton.Art.Vehicles;
using Wobbleton.Scripts.Levels;
using static Wobbleton.Scenes.Levels.RoadMap;

namespace Wobbleton.Scenes.Levels;

/// <summary>What makes a road look lived in without getting in the way: oncoming cars, strollers, and a cheer at the finish.</summary>
public sealed record StreetLife(int Cars, int Walkers) : IRoadFeature
{
    /// <summary>How far from the centre line people walk.</summary>
    public const float Footpath = HalfWidth + .85f;

    public const float WalkingSpeed = 1.1f;

    private const float CarSpeed = 3.6f;

    /// <summary>Routes begin and end this far beyond the drive, where nobody sees their movers come and go.</summary>
    private const float Behind = -11, Beyond = 60;

    public void Build(TrafficLevel level)
    {
        var road = level.Roads.Main;
        var oncoming = road.Lane(-LaneCentre, road.Length + Beyond, Behind);
        level.AddTurnaround(oncoming);
        for (int car = 0; car < Cars; car++)
            level.AddCar(oncoming, CarSpeed, oncoming.Length - 34 - car * oncoming.Length * .82f / Cars, level.NextLook(Traffic.All));

        Route[] footpaths = [road.Lane(Footpath, Behind, road.Length - 5), road.Lane(-Footpath, road.Length + Beyond, Behind)];
        foreach (var footpath in footpaths)
            level.AddTurnaround(footpath);
        for (int walker = 0; walker < Walkers; walker++)
        {
            float along = 20 + walker * (road.Length - 20) / Walkers;
            AddWalker(level, footpaths[walker % 2], walker % 2 == 0 ? along : footpaths[1].Length - along);
        }

        foreach (int side in (int[])[-1, 1])
        {
            var spot = road.PoseAt(road.Length - 2.6f).Shifted((side * (HalfWidth + .45), KerbHeight, 0), 180 + side * 35);
            level.Scene.World.AddFigure(level.NextLook(Townsfolk.All), spot.Position, spot.Yaw, Stance.Cheer);
        }
    }

    /// <summary>Adds somebody who walks a route, stepping down wherever it leaves the walkway.</summary>
    public static PedestrianMover AddWalker(TrafficLevel level, Route route, float headStart, Func<Vector3, bool>? isOnRoad = null)
    {
        var walker = level.Scene.World.Add(new Node { Name = "Walker" });
        walker.Attach(new Collider { Size = (.5, 1.2, .5), Offset = (0, .6, 0), IsRound = true, IsZone = true });
        var animator = walker.AddFigure(level.NextLook(Townsfolk.All), (0, KerbHeight, 0), 0, Stance.Walk);
        if (isOnRoad != null)
            walker.Attach(new Motion(_ => animator.Node.Position = (0, isOnRoad(walker.WorldPosition) ? 0 : KerbHeight, 0)));
        return walker.Attach(
            new PedestrianMover { Path = route, Speed = WalkingSpeed, HeadStart = headStart, StartsOnBegin = true, Loops = route.IsClosed, Anim = animator });
    }
}
