namespace Wobbleton.Scripts.Common;

/// <summary>How levels are unlocked, and which one "continue" leads to.</summary>
public static class UnlockedLevels
{
    /// <summary>Up to here the levels are played in order.</summary>
    private const int LastInOrder = 3;

    /// <summary>Takes the stored count, if there is a sound one.</summary>
    public static void LoadUnlocked(this GameContext context, PreferenceStore store)
    {
        if (store.Get(Keys.Levels) > 0)
            context.CountUnlockedLevel = store.Get(Keys.Levels);
    }

    /// <summary>Winning the highest unlocked level unlocks the next, for this run.</summary>
    public static void Unlock(this GameContext context, int wonLevel)
    {
        if (wonLevel == context.CountUnlockedLevel)
            context.CountUnlockedLevel++;
    }

    /// <summary>Unlocks as <see cref="Unlock"/> does, and stores the count. The stored count is never lowered.</summary>
    public static void UnlockAndStore(this GameContext context, PreferenceStore store, int wonLevel)
    {
        context.Unlock(wonLevel);
        store.Set(Keys.Levels, Math.Max(context.CountUnlockedLevel, store.Get(Keys.Levels)));
    }

    /// <summary>The highest unlocked level while that is an early one, and after that one of the next few at random.</summary>
    public static string LevelToContinue(this GameContext context, Rng rng, int laterLevels) =>
        SceneNames.Level(context.CountUnlockedLevel <= LastInOrder ? context.CountUnlockedLevel : LastInOrder + rng.RangeInt(1, laterLevels + 1));
}
