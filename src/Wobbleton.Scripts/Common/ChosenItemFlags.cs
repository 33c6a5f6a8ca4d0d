namespace Wobbleton.Scripts.Common;

/// <summary>One stored flag for each item of a row: 1 for the chosen one, -1 for the others.</summary>
/// <param name="presetsFirst">Whether a player who never chose has item 0.</param>
public sealed class ChosenItemFlags(string name, int count, bool presetsFirst)
{
    public IReadOnlyList<Key<int>> Flags { get; } = Keys.Indexed(name, count);

    public bool IsChosen(PreferenceStore store, int item) => store.Get(Flags[item], item == 0 && presetsFirst ? 1 : 0) == 1;

    /// <summary>The chosen item. Should a save flag several, the last of them counts; should it flag none, item 0.</summary>
    public int Chosen(PreferenceStore store)
    {
        int item = count - 1;
        while (item > 0 && !IsChosen(store, item))
            item--;
        return item;
    }

    public void Choose(PreferenceStore store, int item)
    {
        for (int i = 0; i < count; i++)
            store.Set(Flags[i], i == item ? 1 : -1);
    }

    /// <summary>Shows the chosen item's model, destroys the others, and returns which it kept.</summary>
    public int KeepChosenModel(PreferenceStore store, IReadOnlyList<SceneObject> models)
    {
        int chosen = Chosen(store);
        models.KeepOnly(chosen);
        return chosen;
    }
}
