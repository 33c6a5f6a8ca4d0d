/*
 * Builds smoke and fire from particle sprays that share one plume recipe, with fire adding sparks.
 */
using static Wobbleton.Engine.ParticleShape;

namespace Wobbleton.Art.Vehicles;

/// <summary>What rises from an engine that has failed.</summary>
public static class EngineTrouble
{
    public static readonly Effect Smoke = new("Smoke", Plume([Steel, Stone, White])) { Period = 1.5f };

    /// <summary>
    /// The sparks' life of .7 is under half the plume's 1.5, while both sprays use a stagger equal
    /// to the effect's period.
    /// </summary>
    public static readonly Effect Fire = new("Fire",
        Plume([Road, Stone]),
        new Spray(Spark, 60, [Yellow, Orange, Red]) { Life = .7f, Stagger = 1.5f, Area = (.5, .1, .4), Velocity = (0, 1.7, 0), Radius = (.42f, .16f) })
    { Period = 1.5f };

    private static Spray Plume(Rgba[] colours) =>
        new(Puff, 18, colours) { Life = 1.5f, Stagger = 1.5f, Area = (.3, .1, .3), Velocity = (.15, 1.5, 0), Sway = .12f, Radius = (.12f, .42f) };
}
