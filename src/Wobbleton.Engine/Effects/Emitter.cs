/*
 * Computes an effect's particles afresh from its age instead of storing and moving them. Advance
 * only adds to the age and destroys the owner of a finished one-shot effect. Collect derives each
 * particle's time and id, and Shape and Place turn those into size, colour and position. All
 * variation is hashed from the id, so a particle keeps its looks and path from frame to frame.
 */
namespace Wobbleton.Engine;

/// <summary>One particle as it is drawn in this frame. <paramref name="Angle"/> is in radians.</summary>
public readonly record struct Particle(Vector3 Position, Vector2 Radius, float Angle, Rgba Colour, ParticleShape Shape);

/// <summary>Plays an effect at its object. One that plays once destroys the object when it is over.</summary>
public sealed class Emitter : Animation
{
    private float age;
    private int? seed;

    public Emitter(Effect effect) => (Effect, Unscaled) = (effect, effect.Unscaled);

    public Effect Effect { get; }

    public void Collect(List<Particle> particles)
    {
        for (int s = 0; s < Effect.Sprays.Count; s++)
        {
            var spray = Effect.Sprays[s];
            for (int i = 0; i < spray.Count; i++)
            {
                float time = age - spray.Delay - spray.Stagger * i / spray.Count;
                // With a period of 2, a particle due at age 1 has time -.5 at age .5, which gives
                // round -1 and time 1.5. Such early rounds are shown only for weather, which thus
                // starts with its area already filled.
                int round = Effect.Period is { } period ? (int)MathF.Floor(time / period) : 0;
                time -= round * (Effect.Period ?? 0);
                int id = (seed ?? 0) + round * 7919 + s * 1009 + i;
                float life = spray.Life * (.7f + .3f * Rng.Hash(id, 0));
                if (time >= 0 && time < life && (round >= 0 || spray.FillsArea))
                    particles.Add(Shape(spray, id, time, time / life));
            }
        }
    }

    protected override void Advance(float seconds)
    {
        // Waits for the first Advance because Game is reached through the owner's scene, which a
        // constructor does not have yet.
        seed ??= (int)Game.Clock.Frame * 131;
        age += seconds;
        if (Effect.Period == null && age >= Effect.Seconds)
            Owner.Destroy();
    }

    /// <summary>
    /// Uses three salts in a row: 1 to 3 for direction, 4 to 6 for the starting place. New
    /// variation needs a salt of its own, or it will follow an existing one.
    /// </summary>
    private static Vector3 Jitter(int id, int salt) => new Vector3(Rng.Hash(id, salt), Rng.Hash(id, salt + 1), Rng.Hash(id, salt + 2)) - new Vector3(.5f);

    private Particle Shape(Spray spray, int id, float time, float progress)
    {
        float phase = Rng.Hash(id, 8) * MathF.Tau;
        float radius = float.Lerp(spray.Radius.From, spray.Radius.To, Ease.Out(progress)) * (.75f + .5f * Rng.Hash(id, 9))
            * Ease.Out(progress * 12) * Ease.Out((1 - progress) * 3);
        var (size, angle) = spray.Shape switch
        {
            ParticleShape.Confetti or ParticleShape.Leaf => (new Vector2(1, .6f * MathF.Cos(phase + time * 8)), phase + time * 3),
            ParticleShape.Star => (Vector2.One, phase + time * 2),
            ParticleShape.Streak => (new Vector2(.06f, 1), 0),
            _ => (Vector2.One, 0),
        };
        return new(Place(spray, id, time, phase), size * radius, angle, spray.Colours[(int)(Rng.Hash(id, 10) * spray.Colours.Count)], spray.Shape);
    }

    private Vector3 Place(Spray spray, int id, float time, float phase)
    {
        var velocity = spray.Velocity.Value + Curves.Unit(Jitter(id, 1)) * (spray.Scatter * (.6f + .4f * Rng.Hash(id, 7)));
        // Distance covered per unit of starting speed while drag slows it: drag 2 gives about .43
        // after one second and never reaches .5. Zero drag needs its own formula to avoid dividing
        // by zero.
        float coasted = spray.Drag == 0 ? time : (1 - MathF.Exp(-spray.Drag * time)) / spray.Drag;
        float fallen = spray.Gravity * (spray.Drag == 0 ? time * time / 2 : (time - coasted) / spray.Drag);
        var drift = new Vector3(spray.Sway * MathF.Sin(phase + time * 2.3f), -fallen, spray.Sway * MathF.Cos(phase + time * 1.7f));
        Vector3 area = spray.Area, start = Jitter(id, 4) * area;
        // Drift is added after the transform, so particles fall straight down however the node is
        // turned.
        if (!spray.FillsArea)
            return Vector3.Transform(spray.Origin.Value + start + velocity * coasted, Node.World) + drift;

        var centre = Vector3.Transform(spray.Origin, Node.World);
        var offset = start + velocity * coasted + drift - centre;
        // Wraps each axis to within half the area of the centre: with area 10 and centre 20, a
        // particle at 3 is drawn at 23. No axis of the area may be zero.
        return centre + offset - area * Vector3.Round(offset / area);
    }
}
