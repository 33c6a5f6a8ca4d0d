namespace Wobbleton.Scripts.Levels;

/// <summary>What a traffic level makes of the player's car and the day: the chosen model, the light, the weather and the breakdown.</summary>
public sealed partial class CarUrovni : GameScript
{
    private const int FirstDayHour = 7, LastDayHour = 21;

    /// <summary>The weather objects that stay, for each of the ten draws.</summary>
    private static readonly int[][] WeatherSets = [[0], [0, 3], [1], [1, 3], [2], [2, 3], [3], [], [0, 1, 3], []];

    private int vibralCar;

    /// <summary>The models of all the cars.</summary>
    public required IReadOnlyList<SceneObject> Car { get; init; }

    /// <summary>The day lights.</summary>
    public required IReadOnlyList<SceneObject> Svet { get; init; }

    /// <summary>The four kinds of weather.</summary>
    public required IReadOnlyList<SceneObject> Pogoda { get; init; }

    protected override void OnCreate() => vibralCar = Keys.VibralCar.KeepChosenModel(Store, Car);

    protected override void OnBegin()
    {
        DrawBreakdown();
        int[] kept = WeatherSets[Rng.RangeInt(1, 11) - 1];
        Svet.SetShown(LocalNow.Hour is >= FirstDayHour and <= LastDayHour);
        foreach (var (index, weather) in Pogoda.Index())
        {
            if (kept.Contains(index))
                weather.Show();
            else
                weather.Destroy();
        }
    }
}
