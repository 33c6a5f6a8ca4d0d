namespace Wobbleton.Scenes.Levels;

/// <summary>The traffic levels. A feature's first number is its distance from the start.</summary>
public static class LevelPlans
{
    public static readonly IReadOnlyList<LevelPlan> All =
    [
        new(1, "Sunny Side", "Keep tapping to drive all the way to the finish arch.", Landscapes.Suburb,
            [(0, 0), (0, 46), (30, 70), (30, 125)],
            new TapHint(), new SideStreet(22), new SideStreet(104)),
    ];

    /// <summary>Every fifth level is a shooting gallery instead of a drive.</summary>
    public static bool IsGallery(int level) => level % 5 == 0;
}
