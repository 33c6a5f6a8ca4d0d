using static Wobbleton.Engine.ParticleShape;

namespace Wobbleton.Art;

/// <summary>The effects that the whole game shares.</summary>
public static class Effects
{
    /// <summary>Confetti shot along +Z.</summary>
    public static readonly Effect ConfettiCannon = new("Confetti cannon",
        new Spray(Confetti, 70, Party) { Life = 2.6f, Stagger = .15f, Velocity = (0, 0, 7.5), Scatter = 3.4f, Gravity = 4.2f, Drag = 2.3f, Sway = .1f, Radius = (.07f, .07f) })
    { Unscaled = true };

    /// <summary>Confetti and stars thrown up all around a point.</summary>
    public static readonly Effect ConfettiBurst = new("Confetti burst",
        new Spray(Confetti, 80, Party) { Life = 2.4f, Velocity = (0, 4, 0), Scatter = 5.5f, Gravity = 4.2f, Drag = 2.4f, Sway = .1f, Radius = (.08f, .08f) },
        new Spray(Star, 14, [Yellow, White]) { Life = .9f, Scatter = 5, Drag = 3, Radius = (.24f, .14f) })
    { Unscaled = true };

    /// <summary>A small cloud blown along -Z.</summary>
    public static readonly Effect Exhaust = new("Exhaust",
        new Spray(Puff, 3, [White, Steel.Lighter(.5)]) { Life = .55f, Stagger = .06f, Velocity = (0, .9, -1.4), Scatter = .6f, Drag = 2, Radius = (.05f, .17f) });

    /// <summary>A cloud that hides something coming or going.</summary>
    public static readonly Effect Poof = new("Poof",
        new Spray(Puff, 16, [White, Cream]) { Life = .7f, Area = (.8, .5, .8), Scatter = 3, Drag = 4, Gravity = -2, Radius = (.25f, .5f) });

    /// <summary>Stars that twinkle around something precious, for ever.</summary>
    public static readonly Effect Twinkle = new("Twinkle",
        new Spray(Star, 6, [Yellow.Lighter(.4), White]) { Life = 1, Stagger = 1.6f, Area = (1.1, 1.1, 1.1), Velocity = (0, .15, 0), Radius = (.09f, .09f) })
    { Period = 1.6f };

    /// <summary>Rockets that burst over a point again and again, under a rain of confetti.</summary>
    public static readonly Effect Fireworks = new("Fireworks",
    [
        .. Party.Select((colour, i) => new Spray(Star, 36, [colour, colour.Lighter(.5)])
        {
            Delay = i * .36f, Life = 1.3f, Origin = (i * 3 % 7 * 2.6 - 7.8, 5.5 - Math.Abs(i * 3 % 7 - 3) * .4, 3), Scatter = 5.5f, Drag = 2.6f, Gravity = 1.6f, Radius = (.36f, .24f),
        }),
        new Spray(Confetti, 130, Party) { Life = 2.5f, Stagger = 2.5f, Origin = (0, 4.6, -2), Area = (12, 2, 7), Velocity = (0, -1.8, 0), Sway = .25f, Radius = (.09f, .09f) },
    ])
    { Period = 2.5f };
}
