/*
 * Holds the gold surface, the coin effect and the small shapes that other art classes draw with,
 * besides three finished models of its own. Bars, Coins, Sack, Star and Eye extend MeshBuilder and
 * add to whatever model is being built, in the pose that the caller has set. The first three take
 * the point they stand on, Star and Eye their middle.
 */
namespace Wobbleton.Art.Bank;

/// <summary>Bars, coins and sacks, and the heaps that are made of them.</summary>
public static class Treasure
{
    public static readonly Surface Bullion = Yellow.Gloss();

    /// <summary>Coins and stars thrown up and forward.</summary>
    public static readonly Effect CoinShower = new("Coin shower",
        new Spray(ParticleShape.Puff, 7, [Yellow, Gold]) { Life = .9f, Velocity = (0, 4, -1.2), Scatter = 2.6f, Gravity = 9, Radius = (.1f, .09f) },
        new Spray(ParticleShape.Star, 3, [White, Yellow]) { Life = .6f, Velocity = (0, 2, -1), Scatter = 3.4f, Drag = 2, Radius = (.17f, .08f) });

    public static readonly Model GoldPile = new("Gold pile", m =>
    {
        m.Bars(default, 3);
        m.Coins((.85, 0, .3), 4);
        m.Coins((-.8, 0, .35), 2);
    });

    public static readonly Model PointSack = new("Sack of points", m =>
    {
        m.Sack(default, 1, Teal);
        m.Coins((.62, 0, .25), 4, Teal.Lighter(.15));
        m.Coins((-.55, 0, .35), 2, Teal.Lighter(.15));
    });

    public static readonly Model PiggyBank = new("Piggy bank", m =>
    {
        var skin = Pink.Gloss();
        m.Ball(skin, (0, .56, 0), (1, .9, 1.15));
        m.Cylinder(Pink.Darker(.08), (0, .5, .58), .19, .18, round: .06, turn: (90, 0, 0));
        // The back tops out at .56 + .45 = 1.01, so a coin of radius .2 centred at 1.1 stands
        // about half sunk in it.
        m.Cylinder(Bullion, (0, 1.1, -.08), .2, .06, turn: (0, 0, 90));
        m.Tube(skin, [(0, .6, -.55), (.08, .7, -.7), (-.04, .8, -.68)], .035);
        foreach (int _ in m.BothSides())
        {
            m.Ball(Plum, (.07, .5, .67), (.06, .1, .03));
            m.Eye((.2, .74, .47), .06);
            m.Cylinder(Pink.Darker(.08), (.29, .99, .24), .15, .26, top: .03, turn: (20, 0, -25));
            m.Cylinder(skin, (.26, .13, .28), .13, .26);
            m.Cylinder(skin, (.26, .13, -.28), .13, .26);
        }
    });

    /// <summary>A pyramid of gold bars.</summary>
    public static void Bars(this MeshBuilder m, Xyz foot, int rows)
    {
        // Each row has one bar fewer than the row below: three rows give 3, 2 and 1 bars, centred
        // at heights .1, .3 and .5. Zero rows draw nothing.
        for (int row = 0; row < rows; row++)
            foreach (int _ in m.Row(rows - row, (.38, 0, 0)))
                m.Box(row % 2 == 0 ? Bullion : Gold.Gloss(), foot + (0, .1 + row * .2, 0), (.36, .2, .62), round: .03, top: (.75, .85));
    }

    /// <summary>A slightly crooked stack of coins.</summary>
    public static void Coins(this MeshBuilder m, Xyz foot, int count, Rgba? colour = null)
    {
        // Coins are .08 thick and .08 apart, so they touch. Only the index and the count go into
        // the sideways shift, and odd coins are darker so that the edges show.
        for (int i = 0; i < count; i++)
            m.Cylinder((colour ?? Yellow).Darker(i % 2 * .1).Gloss(), foot + (Rng.Hash(i, count) * .05, .04 + i * .08, 0), .19, .08, round: .015);
    }

    /// <summary>A tied sack with a star on it.</summary>
    public static void Sack(this MeshBuilder m, Xyz foot, double size, Rgba cloth)
    {
        // Scales the measures below along with the sack, so they are written for size 1.
        using var placed = m.At(foot, size: size);
        m.Lathe(cloth, default, [(0, 0), (.36, .04), (.47, .34), (.34, .66), (.14, .82), (.26, 1.02), (0, .98)], smooth: true);
        m.Ring(Red, (0, .82, 0), .15, .045);
        m.Star(White, (0, .38, .45), .2);
    }

    /// <summary>A plump five-pointed star that faces +Z.</summary>
    public static void Star(this MeshBuilder m, Surface surface, Xyz at, double radius)
    {
        Span<Xy> points = stackalloc Xy[10];
        // Even points lie at the full radius and odd ones at .52 of it, starting straight up:
        // radius .2 gives tips at .2 and notches at .104.
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector2(MathF.Sin(i * MathF.Tau / 10), MathF.Cos(i * MathF.Tau / 10)) * (float)radius * (i % 2 == 0 ? 1 : .52f);
        m.Extrude(surface, at, points, radius * .4, round: radius * .1);
    }

    /// <summary>A toy's bead of an eye, with its glint.</summary>
    public static void Eye(this MeshBuilder m, Xyz at, double radius)
    {
        // The glint's centre lies about .89 of the radius out and its own radius is .32 of it, so
        // it breaks through the eye's surface.
        m.Ball(Ink.Gloss(), at, radius);
        m.Ball(White.Glowing(), at + (radius * .25, radius * .4, radius * .75), radius * .32);
    }
}
