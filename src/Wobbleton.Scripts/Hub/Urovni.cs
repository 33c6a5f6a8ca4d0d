namespace Wobbleton.Scripts.Hub;

/// <summary>The records panel.</summary>
public sealed class Urovni : GameScript
{
    /// <summary>The label of each level's record, by the level's number.</summary>
    public required IReadOnlyDictionary<int, UiLabel> MyTime { get; init; }

    protected override void OnBegin()
    {
        foreach (var (level, label) in MyTime)
            label.SetNumber(Store.Get(Keys.Time[level]));
    }
}
