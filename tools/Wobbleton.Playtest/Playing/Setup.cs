namespace Wobbleton.Playtest;

/// <summary>The circumstances in which a scripted game starts.</summary>
public sealed record Setup
{
    public static readonly DateTime Noon = new(2030, 6, 15, 12, 0, 0);

    /// <summary>Fills the save before the game starts.</summary>
    public Action<PreferenceStore>? Save { get; init; }

    /// <summary>Unless set, the save is that of someone who has seen the hint and declined the game service.</summary>
    public bool IsFirstLaunch { get; init; }

    public string Scene { get; init; } = SceneNames.Hub;
    public int Seed { get; init; } = 1;

    /// <summary>Takes the place of the seeded random numbers.</summary>
    public Rng? Rng { get; init; }

    /// <summary>Takes the place of the local advert network.</summary>
    public IAdNetwork? AdNetwork { get; init; }

    public DateTime Now { get; init; } = Noon;
    public float FramesPerSecond { get; init; } = 60;

    /// <summary>Prepares the machine: its files, its cameras.</summary>
    public Action<PretendMachine>? Machine { get; init; }
}
