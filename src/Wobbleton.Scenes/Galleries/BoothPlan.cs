using Wobbleton.Art.Fairground;

namespace Wobbleton.Scenes.Galleries;

/// <summary>Where a target is in its booth, seen from the front, and the point that its stick hangs from.</summary>
public readonly record struct Mount(Xy At, Xy Anchor);

/// <summary>One shooting gallery.</summary>
/// <param name="Fair">Where the booth stands.</param>
/// <param name="Reach">The width and height within which a target is hit.</param>
/// <param name="Ride">Where each target is after so many seconds. Every one keeps passing through the line of fire.</param>
public sealed record BoothPlan(int Level, Model Booth, Fair Fair, Model Target, int Count, float Reach, float Seconds, Func<int, float, Mount> Ride)
{
    /// <summary>The height of the line of fire, which runs along x = 0.</summary>
    public const float Line = 2;

    public static readonly IReadOnlyList<BoothPlan> All =
    [
        new(5, Booths.DuckPond, Fair.Green, Targets.Duck, Count: 5, Reach: .85f, Seconds: 60, Paddle),
        new(10, Booths.StarWheel, Fair.Pier, Targets.Star, Count: 7, Reach: .4f, Seconds: 70, Circle),
        new(15, Booths.CandySwing, Fair.Sweets, Targets.Sweet, Count: 9, Reach: .4f, Seconds: 80, Swing),
        new(20, Booths.SpaceLoop, Fair.Dusk, Targets.Saucer, Count: 12, Reach: .36f, Seconds: 90, LoopTheLoop),
    ];

    private static Mount Paddle(int i, float seconds)
    {
        const double Rail = 6.8;
        double x = Rail / 2 - (i / 5.0 + .1 + seconds / 6.5) % 1 * Rail;
        return new((x, Line + .06 * Ease.Wave(seconds + i * .3, 1.2)), (x, .7));
    }

    private static Mount Circle(int i, float seconds)
    {
        var spoke = Targets.Spoke(i / 7.0 + seconds / 6.5, Booths.Axle - Line);
        return new((spoke.X, Booths.Axle + spoke.Y), (0, Booths.Axle));
    }

    private static Mount Swing(int i, float seconds)
    {
        double period = 7 + i * .15;
        var spoke = Targets.Spoke(.15 * Ease.Wave(seconds + period * (i / 9.0 - .2), period), Line - Booths.Eaves);
        return new((spoke.X, Booths.Eaves + spoke.Y), (0, Booths.Eaves));
    }

    /// <summary>A figure of eight, spaced unevenly so that no steady beat of shots keeps hitting.</summary>
    private static Mount LoopTheLoop(int i, float seconds)
    {
        double turns = (i + .2 + i % 3 * .17) / 13 + seconds / 12.3;
        double x = 2.7 * Ease.Wave(turns, 1);
        return new((x, Line + .75 * Ease.Wave(turns, .5)), (x, .7));
    }
}
