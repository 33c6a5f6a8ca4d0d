namespace Wobbleton.Art.Vehicles;

/// <summary>The collectors' cars, three to a wall, the grandest of each three last.</summary>
public static class GoldCars
{
    public static IReadOnlyList<Model> All { get; } = [.. Classics.Wall, .. Dreamboats.Wall, .. Royals.Wall];
}
