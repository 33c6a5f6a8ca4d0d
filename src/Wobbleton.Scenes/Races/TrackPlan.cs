using Wobbleton.Art.Country;
using Wobbleton.Art.Tracks;

namespace Wobbleton.Scenes.Races;

/// <summary>
/// A race: its line, its setting, and five race cars from which the rivals are taken. Every track begins and ends heading along +Z,
/// and is so long that seven taps a second win, six earn a medal and four come last.
/// </summary>
public sealed record TrackPlan(int Number, string Name, Route Route, int[] Rivals)
{
    public static readonly IReadOnlyList<TrackPlan> All =
    [
        new(1, "HAYSTACK DASH", Bends((0, 0, 26), (20, 0, 52), (20, 0, 76), (-2, 0, 102), (-2, 0, 132)), [14, 11, 10, 17, 2])
        {
            Ground = Grass, Tarmac = Road, Kerb = Red, Hill = TrackArt.Hill, Buildings = Farm.Buildings, Plants = Farm.Plants, Props = Farm.Props,
        },
        new(2, "SEASIDE SPRINT", Bends((0, 0, 24), (-30, 0, 42), (-30, 0, 70), (2, 0, 92), (2, 0, 120)), [9, 15, 10, 18, 1])
        {
            Ground = Sand, Tarmac = Road.Mix(Blue, .2), Kerb = Teal, Hill = TrackArt.Hill,
            Buildings = Seaside.Buildings, Plants = Seaside.Plants, Props = Seaside.Props,
        },
        new(3, "SNOWBALL SLALOM", Bends((0, 0, 22), (13, 0, 42), (-7, 0, 66), (13, 0, 90), (2, 0, 106), (2, 0, 136)), [4, 17, 16, 19, 12])
        {
            Ground = White.Mix(Glass, .15), Tarmac = Road.Mix(Lilac, .25), Kerb = Blue, Hill = Snow.Mountain,
            Buildings = Snow.Buildings, Plants = Snow.Plants, Props = Snow.Props,
        },
    ];

    public required Rgba Ground { get; init; }
    public required Rgba Tarmac { get; init; }
    public required Rgba Kerb { get; init; }
    public required Model Hill { get; init; }
    public required IReadOnlyList<Model> Buildings { get; init; }
    public required IReadOnlyList<Model> Plants { get; init; }
    public required IReadOnlyList<Model> Props { get; init; }

    public string SceneName => SceneNames.Races[Number - 1];

    /// <summary>Far enough before the end that a car is counted in an earlier frame than it stops, even at the lowest frame rate.</summary>
    public float FinishLine => Route.Length - 1.5f;

    private static Route Bends(params IEnumerable<Xyz> corners) => Route.Rounded([(0, 0, 0), .. corners], radius: 16);
}
