namespace Wobbleton.Scripts.Common;

/// <summary>An effect and the point of the world where it goes off.</summary>
public sealed record CelebrationBurst(Effect Template, Xyz At, Xyz Angles = default)
{
    /// <summary>The two cannons that greet a purchase, leaning apart.</summary>
    public static IReadOnlyList<CelebrationBurst> Pair(Effect template, Xyz vekLevii, Xyz vekPravii) =>
        [new(template, vekLevii, (-113, 90, -90)), new(template, vekPravii, (-67, 90, -90))];

    public void Spawn(Scene scene) => Template.Spawn(scene, At, Angles);
}
