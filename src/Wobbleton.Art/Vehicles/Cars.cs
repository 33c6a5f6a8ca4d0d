namespace Wobbleton.Art.Vehicles;

/// <summary>The player's cars, in the order of the car room.</summary>
public static class Cars
{
    private static readonly (Model Model, Xyz[] Engines)[] Garage =
    [
        (Runabouts.Weekender, [(0, .72, .64)]),
        (Runabouts.BubbleCar, [(0, .72, -.72)]),
        (Runabouts.PumpkinPickup, [(0, .78, .7)]),
        (Runabouts.SurfCamper, [(0, .7, -.95)]),
        (Novelties.IceCreamVan, [(0, .74, .78)]),
        (Novelties.BathtubRacer, [(0, .6, -.95)]),
        (Workhorses.FireEngine, [(0, .75, .95)]),
        (Workhorses.Tractor, [(0, .92, .55)]),
        (Racers.HotRod, [(0, .92, .5)]),
        (Workhorses.MonsterTruck, [(0, 1.25, .62)]),
        (Novelties.SteamExpress, [(0, 1.5, .62)]),
        (Racers.Champion, [(0, .75, -.6)]),
        (Racers.RocketCar, [(.38, .84, -.95), (-.38, .84, -.95)]),
    ];

    public static IReadOnlyList<Model> All { get; } = [.. Garage.Select(car => car.Model)];

    /// <summary>Where smoke and fire rise from a car, in its own space: one point for each of its engines.</summary>
    public static IReadOnlyList<Xyz> EnginePoints(int car) => Garage[car].Engines;
}
