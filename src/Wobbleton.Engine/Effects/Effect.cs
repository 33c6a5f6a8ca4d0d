namespace Wobbleton.Engine;

public enum ParticleShape
{
    /// <summary>A shaded ball: smoke, dust, snow.</summary>
    Puff,

    /// <summary>A slip of paper that tumbles.</summary>
    Confetti,

    Star,

    /// <summary>A soft point of light.</summary>
    Spark,

    /// <summary>A thin upright line: rain.</summary>
    Streak,

    Leaf,
}

/// <summary>A family of like particles. Each one's path is a formula of time, so an effect that nobody draws costs nothing.</summary>
public sealed record Spray(ParticleShape Shape, int Count, IReadOnlyList<Rgba> Colours)
{
    /// <summary>Seconds that the longest-lived particle lasts.</summary>
    public float Life { get; init; } = 1;

    /// <summary>Seconds before the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds over which the particles are born. As long as <see cref="Life"/> makes a steady stream.</summary>
    public float Stagger { get; init; }

    public Xyz Origin { get; init; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Xyz Area { get; init; }

    /// <summary>The starting velocity, along the emitter's axes.</summary>
    public Xyz Velocity { get; init; }

    /// <summary>The speed added in a random direction.</summary>
    public float Scatter { get; init; }

    /// <summary>Downward pull; negative rises.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>How far a particle drifts from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The radius at birth and at death.</summary>
    public (float From, float To) Radius { get; init; } = (.1f, .1f);

    /// <summary>For weather: particles keep their place in the world while the area travels with the emitter.</summary>
    public bool FillsArea { get; init; }
}

/// <summary>The template of a particle effect.</summary>
public sealed record Effect(string Name, params IReadOnlyList<Spray> Sprays)
{
    /// <summary>Seconds after which each particle is born again; none for an effect that plays once.</summary>
    public float? Period { get; init; }

    /// <summary>Whether it plays on while the game is frozen.</summary>
    public bool Unscaled { get; init; }

    public float Seconds { get; } = Sprays.Max(spray => spray.Delay + spray.Stagger + spray.Life);

    public void Spawn(Scene scene, Xyz at, Xyz angles = default) =>
        scene.World.Add(new Node { Name = Name, Position = at, Angles = angles }).Attach(new Emitter(this));
}
