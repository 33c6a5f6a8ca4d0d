/*
 * Defines looping particle effects that travel with the camera, and a cloud ring modelled about
 * the origin. Rain, snow and leaves give their own look and speed, and Falling adds the shared
 * volume and timing.
 */
using Wobbleton.Art.Town;
using static Wobbleton.Engine.ParticleShape;

namespace Wobbleton.Art;

/// <summary>What falls or drifts in front of a camera that carries it.</summary>
public static class Weather
{
    public static readonly Effect Rain = Falling("Rain", new(Streak, 520, [Glass.Lighter(.6).Faded(.85)]) { Life = .8f, Velocity = (0, -11, 0), Radius = (.3f, .3f) });
    public static readonly Effect Snowfall = Falling("Snow", new(Puff, 380, [White]) { Life = 4, Velocity = (.3, -1.1, 0), Sway = .25f, Radius = (.055f, .055f) });

    public static readonly Effect Leaves = Falling("Leaves",
        new(ParticleShape.Leaf, 170, [Orange, Yellow, Red, Brick]) { Life = 4, Velocity = (.9, -.9, 0), Sway = .5f, Radius = (.13f, .13f) });

    /// <summary>A ring of low, heavy clouds around the origin.</summary>
    public static readonly Model LowClouds = new("Low clouds", m =>
    {
        using var far = m.Coarser(.12);
        // Clouds alternate between 46 and 56 units out. Hashing the index varies height and size
        // without drawing on a running random sequence.
        foreach (int i in m.Around(15))
            m.Place(Backdrop.Cloud, (0, 4.6 + 1.6 * Rng.Hash(i), 46 + 10 * (i % 2)), size: 1.1 + .6 * Rng.Hash(i, 1));
    });

    /// <summary>
    /// Stagger and Period both equal the particle's life, so changing Life alone keeps them in
    /// step. Values set here replace those in the spray passed in.
    /// </summary>
    private static Effect Falling(string name, Spray spray) =>
        new(name, spray with { Stagger = spray.Life, Origin = (0, .6, 10), Area = (17, 8, 14), FillsArea = true }) { Period = spray.Life, Unscaled = true };
}
