namespace Wobbleton.Scripts.Garage;

/// <summary>The progress bars of a race's two layouts.</summary>
public sealed class Rase1 : SceneScript
{
    public const int Marks = 10;

    private float currentAmount;

    public required IReadOnlyList<UiBar> BarFill { get; init; }

    /// <summary>The player has passed one of the track's marks.</summary>
    public void Tochki() => currentAmount += 1f / Marks;

    protected override void OnFrame()
    {
        for (int i = 0; i < BarFill.Count; i++)
            BarFill[i].Fill = currentAmount;
    }
}
