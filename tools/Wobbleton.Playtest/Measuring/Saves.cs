using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wobbleton.Playtest;

/// <summary>Saves to start a game from, and what must be true of a sound one.</summary>
public static class Saves
{
    /// <summary>Each count, the flags that it counts, and the item owned from the start that has no flag.</summary>
    private static readonly (Goal Goal, string FlagPrefix, int Free)[] Counted =
    [
        (Goals.ZalCar, "KuplinCar[", 1), (Goals.ZalPers, "Personag[", 1), (Goals.ZalTaran, "Taran[", 1), (Goals.Car, "MachinaKup", 0),
        (Goals.ZalDvor, "iDvor", 0), (Goals.Scolco, "Oruj", 0), (Goals.Colichestvo, "Kukla", 0),
    ];

    public static readonly IReadOnlyList<Key<float>> FloatBalances = [Keys.MyPoint, Keys.Zoloto];
    public static readonly IReadOnlyList<Key<int>> IntBalances = [Keys.Medal, Keys.Pop, Keys.Oru, Keys.Kod];

    /// <summary>Enough of everything to buy the whole game, with every level unlocked.</summary>
    public static void Rich(PreferenceStore save)
    {
        save.Set(Keys.MyPoint, 9_000_000);
        save.Set(Keys.Zoloto, 50_000);
        save.Set(Keys.Levels, SceneNames.LastLevel);
        foreach (var balance in IntBalances)
            save.Set(balance, 5000);
    }

    /// <summary>Fills about half of all the game's keys with nonsense. Balances stay at or above zero, so that the game can be blamed for less.</summary>
    public static void Scramble(PreferenceStore save, Rng rng)
    {
        foreach (object key in AllKeys().Where(_ => rng.Chance(.5)))
        {
            if (key is Key<int> whole)
                save.Set(whole, IntBalances.Contains(whole) ? rng.Pick([0, 3, int.MaxValue]) : rng.Pick([int.MinValue, -5, -1, 0, 1, 1, 1, 2, 21, 999, int.MaxValue]));
            else if (key is Key<float> number)
                save.Set(number, FloatBalances.Contains(number) ? rng.Pick([0, 9999.5f, 1e6f, 3e38f]) : rng.Pick([-3, 0, .5f, 7, 1e9f]));
            else if (key is Key<string> text)
                save.Set(text, rng.Pick(["", "{", "[]", "null", """{"date":[99999,13,40],"score":-4}"""]));
        }
    }

    /// <summary>The first balance below zero, or count that has parted from its flags, if there is one.</summary>
    public static string? Fault(PreferenceStore save, bool countsMatter)
    {
        var (ints, _, _) = save.TakeSnapshot();
        return FloatBalances.Where(key => !(save.Get(key) >= 0)).Select(key => $"{key.Text} is {save.Get(key)}")
            .Concat(IntBalances.Where(key => save.Get(key) < 0).Select(key => $"{key.Text} is {save.Get(key)}"))
            .Concat(
                from counted in Counted
                let flags = counted.Free + ints.Count(pair => pair.Key.StartsWith(counted.FlagPrefix, StringComparison.Ordinal) && pair.Value == 1)
                where countsMatter && flags != save.Get(counted.Goal.Count, counted.Free)
                select $"{counted.Goal.Count.Text} is {save.Get(counted.Goal.Count)} with {flags} owned")
            .FirstOrDefault();
    }

    /// <summary>Every key that the rules declare, found by walking their static fields.</summary>
    private static IEnumerable<object> AllKeys() => typeof(Keys).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<'))
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .SelectMany(field => KeysIn(field.GetValue(null))).Distinct();

    private static IEnumerable<object> KeysIn(object? value) => value switch
    {
        Key<int> or Key<float> or Key<string> => [value],
        null or string or Delegate or Enum => [],
        IEnumerable items => items.Cast<object>().SelectMany(KeysIn),
        _ when value is ITuple || value.GetType().Assembly == typeof(Keys).Assembly =>
            value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).SelectMany(field => KeysIn(field.GetValue(value))),
        _ => [],
    };
}
