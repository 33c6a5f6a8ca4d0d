namespace Wobbleton.Scripts.Common;

/// <summary>A row of models of which one is on display, with an arrow toward each neighbour that it has.</summary>
public sealed class ModelCarousel
{
    /// <summary>Raised with the item whenever one is put on display, for the scene's captions.</summary>
    public event Action<int>? Displayed;

    public required IReadOnlyList<SceneObject> Models { get; init; }
    /// <summary>Shown only where there is an item before. A carousel whose way back leads elsewhere, and always shows, has none.</summary>
    public SceneObject? Back { get; init; }
    public required SceneObject Forward { get; init; }

    public int Current { get; private set; }

    public void Display(int item)
    {
        Current = item;
        Models.ShowOnly(item);
        Back?.Shown = item > 0;
        Forward.Shown = item < Models.Count - 1;
        Displayed?.Invoke(item);
    }
}
