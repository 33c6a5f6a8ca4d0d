namespace Wobbleton.Art.Weapons;

/// <summary>The toy weapons, three to each themed stand. Each rests on y = 0 and shows its outline to +Z.</summary>
public static class ToyWeapons
{
    public static IReadOnlyList<Model> All { get; } =
    [
        .. HomeToys.Playroom, .. HomeToys.Poolside, .. HomeToys.Kitchen, .. StoryToys.Jungle, .. StoryToys.Wizards,
        .. StoryToys.Pirates, .. StoryToys.Knights, .. FairToys.Circus, .. FairToys.Sweetshop, .. FairToys.Space,
    ];
}
