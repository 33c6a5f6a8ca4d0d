namespace Wobbleton.Scripts.Common;

/// <summary>The stored values that several parts of the game meet in. A key that one folder keeps to itself is declared there.</summary>
public static class Keys
{
    /// <summary>Points, the main currency.</summary>
    public static readonly Key<float> MyPoint = new("myPoint");

    /// <summary>Gold.</summary>
    public static readonly Key<float> Zoloto = new("Zoloto");

    public static readonly Key<int> Medal = new("Medal");

    /// <summary>The highest unlocked level.</summary>
    public static readonly Key<int> Levels = new("Levels");

    /// <summary>Every tap of the whole game.</summary>
    public static readonly Key<int> Wobble = new("Wobble");

    /// <summary>The answer to the game-service question: 1 yes, -1 no, 0 not asked yet.</summary>
    public static readonly Key<int> ServisVxod = new("ServisVxod");

    /// <summary>The top speed of the car in the traffic levels.</summary>
    public static readonly Key<float> MySped = new("mySped");

    /// <summary>The speed that a tap adds in the traffic levels.</summary>
    public static readonly Key<float> MyAdd = new("myAdd");

    /// <summary>Spins of the doll roulette.</summary>
    public static readonly Key<int> Pop = new("POP");

    /// <summary>Spins of the weapon roulette.</summary>
    public static readonly Key<int> Oru = new("ORU");

    /// <summary>Attempts at the vault's code.</summary>
    public static readonly Key<int> Kod = new("Kod");

    /// <summary>The chosen car.</summary>
    public static readonly ChosenItemFlags VibralCar = new("VibralCar", 13, presetsFirst: true);

    /// <summary>The chosen character.</summary>
    public static readonly ChosenItemFlags VibrPersa = new("VibrPersa", 19, presetsFirst: true);

    /// <summary>1 for each doll owned.</summary>
    public static readonly IReadOnlyList<Key<int>> Kukla = Numbered<int>("Kukla", 60);

    /// <summary>1 for each weapon owned.</summary>
    public static readonly IReadOnlyList<Key<int>> Oruj = Numbered<int>("Oruj", 30);

    /// <summary>Each level's record, by the level's number.</summary>
    public static readonly IReadOnlyList<Key<float>> Time = Numbered<float>("Time", SceneNames.LastLevel + 1);

    /// <summary>The keys "Name0", "Name1" and so on.</summary>
    public static IReadOnlyList<Key<T>> Numbered<T>(string name, int count) where T : notnull =>
        [.. Enumerable.Range(0, count).Select(i => new Key<T>($"{name}{i}"))];

    /// <summary>The keys "Name[0]", "Name[1]" and so on.</summary>
    public static IReadOnlyList<Key<int>> Indexed(string name, int count) => [.. Enumerable.Range(0, count).Select(i => new Key<int>($"{name}[{i}]"))];
}
