using Wobbleton.Art.Town;

namespace Wobbleton.Art.Fairground;

/// <summary>The four fairground booths. The counter stands on the origin, and the painted wall behind it.</summary>
public static class Booths
{
    public const double Width = 7.4, Depth = 2.1, Eaves = 4.9;

    /// <summary>The height of the star wheel's axle.</summary>
    public const double Axle = 3.15;

    private const double Counter = .85;

    public static readonly Model DuckPond = NewBooth("DUCK POND", Red, Glass, Blue.Lighter(.2), Scallop, m =>
    {
        Disc(m, Yellow.Glowing(), (-2.3, 3.8, .02), .55);
        foreach (int i in m.Row(3, (2.1, 0, 0)))
        {
            m.Tile(White.Glowing(), (.3, 3.3 + i % 2 * .6, .04), (1.3, .36), round: .18);
            Disc(m, White.Glowing(), (.3, 3.5 + i % 2 * .6, .04), .3);
            Disc(m, Grass.Mix(Leaf, i % 2 * .6), (0, 1.2, .05 + i % 2 * .02), 1.55);
        }

        for (int row = 0; row < 2; row++)
            foreach (int _ in m.Row(10 - row, (.72, 0, 0)))
                m.Cylinder(Blue.Lighter(.1 + row * .3), (0, 1.2 - row * .28, 1.65 + row * .12), .42, .1, turn: (90, 0, 0));
    });

    public static readonly Model StarWheel = NewBooth("STAR WHEEL", Blue, Plum.Lighter(.1), Plum, Pennant, m =>
    {
        for (int ray = 0; ray < 12; ray++)
            m.Patch(ray % 2 == 0 ? Lilac : Cream, (0, Axle, .03), [default, Targets.Spoke(ray / 12.0, 1.7), Targets.Spoke((ray + 1) / 12.0, 1.7)]);
        m.Ring(Gold.Gloss(), (0, Axle, .05), 1.68, .08, turn: (90, 0, 0));
        m.Rod(Red.Gloss(), (0, Axle, 0), (0, Axle, 1.5), .14);
        foreach (int _ in m.BothSides())
        {
            for (int shelf = 0; shelf < 3; shelf++)
            {
                m.Box(Cream, (2.8, 1.3 + shelf * 1.1, .3), (1.6, .1, .6));
                m.Place(StreetProps.Dog, (2.45, 1.35 + shelf * 1.1, .3));
                m.Ball(Party[shelf].Gloss(), (3.1, 1.62 + shelf * 1.1, .3), .28);
            }
        }
    });

    public static readonly Model CandySwing = NewBooth("CANDY SWING", Teal, Pink.Lighter(.45), Cream, Drip, m =>
    {
        foreach (int i in m.Row(7, (1.05, 0, 0)))
        {
            double height = 2.5 + Math.Abs(i - 3) * .4;
            m.Tile(Pink.Lighter(.15), (0, 2.6, .02), (.4, 4.6));
            if (Math.Abs(i - 3) < 2)
                continue;
            m.Extrude(Sand.Darker(.1), (0, height, .1), [(-.36, 0), (0, -1.3), (.36, 0)], .14, round: .06);
            m.Ball(Party[i % Party.Count].Lighter(), (0, height + .15, .15), (.9, .7, .4));
            m.Ball(Cream, (0, height + .6, .15), (.68, .56, .34));
            m.Ball(Red.Gloss(), (0, height + .95, .15), .11);
        }
    });

    public static readonly Model SpaceLoop = NewBooth("SPACE LOOP", Lilac, Navy, Plum, Tab, m =>
    {
        for (int i = 0; i < 70; i++)
            Disc(m, Cream.Glowing(), ((Rng.Hash(i) - .5) * 7, 1 + Rng.Hash(i, 1) * 3.8, .02), .02 + .03 * Rng.Hash(i, 2));
        m.Ball(Orange, (2.1, 3.7, .1), (1.1, 1.1, .5));
        m.Ring(Cream, (2.1, 3.7, .1), .85, .05, turn: (15, 0, 20));
        m.Ball(Teal, (-.4, 3.9, .05), (.5, .5, .3));
        Disc(m, Yellow.Glowing(), (-2.3, 3.7, .04), .55);
        Disc(m, Navy, (-2.05, 3.82, .06), .47);
    });

    /// <summary>What the shooter stands on, one unit tall.</summary>
    public static readonly Model Drum = new("Drum", m =>
    {
        m.Smudge(Shade, (0, .04, 0), (2.2, 2.2));
        m.Cylinder(Red.Gloss(), (0, .48, 0), .78, .96, top: .66);
        m.Cylinder(Cream, (0, .95, 0), .72, .1);
        foreach (int _ in m.Around(10))
            m.Patch(Yellow, (0, .9, .69), [(-.2, 0), (0, -.4), (.2, 0)], turn: (-8, 0, 0));
    });

    /// <summary>The dotted line of fire, along +Z, with a ring where it meets the targets.</summary>
    public static Model Sight(double length) => new("Sight", m =>
    {
        for (double z = .35; z < length - .1; z += .3)
            m.Ball(White.Glowing(), (0, 0, z), .022);
        m.Ring(Red.Glowing(), (0, 0, length), .2, .03, turn: (90, 0, 0));
        m.Ring(White.Glowing(), (0, 0, length), .25, .02, turn: (90, 0, 0));
    });

    public static readonly Model Tent = new("Tent", m =>
    {
        foreach (int i in m.Around(12))
        {
            Surface cloth = i % 2 == 0 ? Red.Gloss().Repaintable() : Cream;
            m.Lathe(cloth, default, [(2, 0), (1.9, 2), (2.25, 1.9), (2.25, 2.25), (.9, 3.1), (0, 4.2)], sweep: 30);
        }

        m.Patch(Plum, (0, 0, 2.03), [(-.6, 0), (.6, 0), (0, 1.8)], turn: (-2, 0, 0));
        m.Ball(Yellow.Gloss(), (0, 4.2, 0), .18);
    });

    private static void Disc(MeshBuilder m, Surface surface, Xyz at, double radius) => m.Tile(surface, at, (radius * 2, radius * 2), round: radius);

    /// <summary>The edge of the awning, one strip wide and hanging from the origin: each booth's is cut to a shape of its own.</summary>
    private delegate void Valance(MeshBuilder m, Surface cloth, int strip);

    private static void Scallop(MeshBuilder m, Surface cloth, int strip) => m.Cylinder(cloth, default, .32, .08, turn: (90, 0, 0));

    private static void Pennant(MeshBuilder m, Surface cloth, int strip) =>
        m.Extrude(cloth, default, [(-.32, .06), (.32, .06), (0, -.44)], .08, round: .03);

    /// <summary>Icing that runs down in drops, long and short in turn.</summary>
    private static void Drip(MeshBuilder m, Surface cloth, int strip)
    {
        double length = strip % 2 == 0 ? .52 : .3;
        m.Extrude(cloth, default, [(-.32, .06), (.32, .06), (.17, -length + .12), (0, -length), (-.17, -length + .12)], .08, round: .03, smooth: true);
    }

    /// <summary>Square tabs, each with a bulb.</summary>
    private static void Tab(MeshBuilder m, Surface cloth, int strip)
    {
        m.Box(cloth, (0, -.1, 0), (.6, .34, .08), round: .03);
        m.Ball((strip % 2 == 0 ? Yellow : Teal).Lighter(.4).Glowing(), (0, -.29, .02), .07);
    }

    private static Model NewBooth(string name, Rgba stripe, Rgba wall, Rgba sides, Valance valance, Action<MeshBuilder> painting) => new(name, m =>
    {
        m.Smudge(Shade, (0, .04, -.6), (Width * 1.4, 3.4));
        m.Tile(wall, (0, Eaves / 2 + .2, -Depth), (Width, Eaves + .4));
        m.Mat(sides.Darker(), (0, Counter - .1, -Depth / 2), (Width, Depth));
        using (m.At((0, 0, -Depth)))
            painting(m);
        foreach (int _ in m.BothSides())
        {
            m.Box(sides, (Width / 2 + .1, Eaves / 2, -Depth / 2), (.2, Eaves, Depth));
            for (int band = 0; band < 7; band++)
                m.Box(band % 2 == 0 ? stripe.Gloss() : White, (Width / 2 - .1, .35 + band * .7, .02), (.8, .72, .5), round: .1);
            m.Ball(Yellow.Gloss(), (Width / 2 + .1, Eaves + .72, -.2), .26);
        }

        m.Box(Cream, (0, Counter, .1), (Width + .9, .16, .8));
        foreach (int i in m.Row(13, (.64, 0, 0)))
        {
            var cloth = i % 2 == 0 ? stripe : White;
            m.Box(cloth, (0, Counter / 2, .3), (.64, Counter, .14), round: .03);
            m.Box(cloth, (0, Eaves + .25, -.1), (.64, .12, 1.3), round: .03, turn: (28, 0, 0));
            using (m.At((0, Eaves - .08, .46)))
                valance(m, cloth, i);
        }

        Sign(m, name);
    });

    private static void Sign(MeshBuilder m, string name)
    {
        using var placed = m.At((0, Eaves + .55, .55));
        m.Box(Gold.Gloss(), default, (5.5, 1.05, .16), round: .08);
        m.Tile(Navy, (0, 0, .09), (5.2, .78), round: .12);
        m.Text(Cream, name, (0, 0, .12), .41, weight: .14);
        foreach (int _ in m.Row(12, (.47, 0, 0)))
            foreach (int edge in m.Row(2, (0, .92, 0)))
                Disc(m, White.Glowing(), (0, 0, .1), .055);
    }
}
