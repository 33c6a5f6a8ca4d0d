namespace Wobbleton.Scripts.Levels;

/// <summary>What a traffic level makes of the player's car and the hour: the chosen model, and day or night.</summary>
public sealed class CarUrovni : GameScript
{
    private const int FirstDayHour = 7, LastDayHour = 21;

    /// <summary>The models of all the cars.</summary>
    public required IReadOnlyList<SceneObject> Car { get; init; }

    /// <summary>The day lights.</summary>
    public required IReadOnlyList<SceneObject> Svet { get; init; }

    protected override void OnCreate() => Keys.VibralCar.KeepChosenModel(Store, Car);

    protected override void OnBegin() => Svet.SetShown(LocalNow.Hour is >= FirstDayHour and <= LastDayHour);
}
