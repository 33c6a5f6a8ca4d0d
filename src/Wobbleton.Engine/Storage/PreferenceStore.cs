namespace Wobbleton.Engine;

/// <summary>The name of a stored int, float or string. The type is part of the key, so it cannot be read as another.</summary>
public readonly record struct Key<T>(string Text) where T : notnull;

/// <summary>The saved values as they stood between two frames.</summary>
public sealed record Snapshot(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings);

/// <summary>All of the player's progress, in memory. Reading and unchanged writes cost nothing.</summary>
public sealed class PreferenceStore(Snapshot? saved = null)
{
    private readonly Table<int> ints = new(saved?.Ints);
    private readonly Table<float> floats = new(saved?.Floats);
    private readonly Table<string> strings = new(saved?.Strings);

    /// <summary>Rises with every frame that changed something.</summary>
    public long Version { get; private set; }

    public T Get<T>(Key<T> key, T fallback = default!) where T : notnull => TableOf<T>().Live.GetValueOrDefault(key.Text, fallback);

    public bool Has<T>(Key<T> key) where T : notnull => TableOf<T>().Live.ContainsKey(key.Text);

    public void Set<T>(Key<T> key, T value) where T : notnull => TableOf<T>().Set(key.Text, value);

    /// <summary>Marks the end of a whole frame. Only settled values are saved, so a click is saved entirely or not at all.</summary>
    public void Settle()
    {
        if (ints.Settle() | floats.Settle() | strings.Settle())
            Version++;
    }

    public Snapshot TakeSnapshot() => new(new(ints.Settled), new(floats.Settled), new(strings.Settled));

    private Table<T> TableOf<T>() where T : notnull => ints as Table<T> ?? floats as Table<T> ?? (Table<T>)(object)strings;

    private sealed class Table<T>(Dictionary<string, T>? saved) where T : notnull
    {
        private readonly HashSet<string> changed = [];

        public Dictionary<string, T> Live { get; } = new(saved ?? []);
        public Dictionary<string, T> Settled { get; } = new(saved ?? []);

        public void Set(string key, T value)
        {
            if (Live.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
                return;
            Live[key] = value;
            changed.Add(key);
        }

        public bool Settle()
        {
            if (changed.Count == 0)
                return false;
            foreach (string key in changed)
                Settled[key] = Live[key];
            changed.Clear();
            return true;
        }
    }
}
