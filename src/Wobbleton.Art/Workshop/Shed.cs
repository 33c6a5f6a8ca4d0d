using Wobbleton.Art.Showrooms;

namespace Wobbleton.Art.Workshop;

/// <summary>The garage before anything is built in it, drawn to be seen from +Z.</summary>
public static class Shed
{
    public const double DrapeWidth = 1.25;

    public static readonly Xyz CrateTop = (1.55, 1.1, -3.6);

    public static readonly Model Room = new("Shed", m =>
    {
        m.Floor(Pavement, Pavement.Darker(.05), (1.5, 1.5));
        foreach (int plank in m.Row(26, (0, .46, 0)))
        {
            m.Tile(Sand.Mix(Wood, .2 + .2 * Rng.Hash(plank)), (0, 6, Interior.Wall), (30, .43));
            m.Tile(Wood, (0, 5.77, Interior.Wall), (30, .03));
        }

        m.Box(Teal.Darker(.1), (0, .4, Interior.Wall), (30, .8, .1));
        m.Box(Wood, (0, 4.5, Interior.Wall), (30, .3, .4));
        foreach (int _ in m.BothSides())
        {
            m.Box(Wood, (8.3, 6, Interior.Wall), (.35, 12, .35));
            m.Box(Wood, (7.7, 3.9, Interior.Wall), (.22, 1.7, .25), turn: (0, 0, 45));
        }

        m.View(5.7);
        m.Dais(1.7, Yellow, Road.Lighter(.25));
        m.Box(Wood.Lighter(.2), (CrateTop.X, .55, CrateTop.Z), (1, 1.1, .9), round: .04);
        foreach (int _ in m.Row(3, (0, .36, 0)))
            m.Box(Sand, (CrateTop.X, .55, CrateTop.Z), (1.05, .24, .95), round: .02);
        Odds(m);
    });

    /// <summary>What a shed holds before anyone works in it: an old wheel, a rope and a saw on nails, a bucket and a broom by the crate, boxes not yet unpacked and an oil stain.</summary>
    private static void Odds(MeshBuilder m)
    {
        using var small = m.Coarser(.015);
        foreach (int _ in m.Row(2, (.7, 0, 0)))
            m.Rod(Steel, (1.45, 3.05, Interior.Wall), (1.45, 3.05, Interior.Wall + .16), .035);
        foreach (int loop in m.Row(3, (.03, -.02, .05)))
            m.Ring(Sand.Mix(Wood, loop * .15), (1.42, 2.77, Interior.Wall + .07), .26 - loop * .02, .05, (90, 0, 10 * loop));
        m.Extrude(Steel.Gloss(), (2.15, 2.5, Interior.Wall + .06), [(-.09, .38), (.09, .38), (.14, -.45), (-.03, -.48)], .03, bevel: .01);
        m.Box(Wood, (2.15, 2.98, Interior.Wall + .07), (.24, .24, .08), round: .04);

        using (m.At((-2, 2.72, Interior.Wall + .12), size: .72))
        {
            m.Ring(Ink, default, .42, .07, (90, 0, 0));
            m.Ring(Steel.Gloss(), default, .35, .025, (90, 0, 0));
            foreach (int _ in m.Around(8))
                using (m.At(default(Xyz), (90, 0, 0)))
                    m.Rod(Steel, default, (0, 0, .34), .012);
            m.Cylinder(Red.Gloss(), default, .07, .1, turn: (90, 0, 0));
        }

        m.Smudge(Shade, (-1.4, .01, 1.6), (1.6, 1.1));

        using (m.At((-4.9, 0, -2), (0, -18, 0)))
        {
            m.Smudge(Shade, (0, .02, 0), (1.7, 1.5));
            foreach (var (at, size, yaw) in (ReadOnlySpan<(Xyz, Xyz, double)>)[((0, .33, 0), (1, .66, .8), 0), ((.05, .94, .02), (.74, .56, .6), 14)])
            {
                m.Box(Sand.Mix(Wood, .35), at, size, round: .04, turn: (0, yaw, 0));
                m.Box(Cream.Darker(.1), at + (0, size.Y / 2, 0), (.2, .02, size.Z + .02), round: .005, turn: (0, yaw, 0));
            }
        }

        m.Lathe(Steel.Gloss(), (2.3, 0, -3.4), [(.2, 0), (.27, .46), (.24, .46), (.22, .1), (0, .1)], .03);
        m.Ring(Steel.Darker(.1), (2.3, .28, -3.4), .25, .02);
        m.Rod(Wood, (2.1, .1, -3.2), (2.75, 1.9, -4.25), .04);
        m.Box(Yellow.Mix(Wood, .3), (2.08, .12, -3.16), (.42, .24, .12), top: (.2, .1), turn: (-30, 0, 20));
    }

    /// <summary>Where the bare lamp hangs; it is added on its own so that it casts no shadow over the wall.</summary>
    public static readonly Xyz LampSpot = (-3.1, 2.75, -3);

    /// <summary>A bare bulb under an enamel shade on a long cord, hanging from the origin.</summary>
    public static readonly Model Lamp = new("Shed lamp", m =>
    {
        m.Rod(Ink, (0, 3.25, 0), (0, .35, 0), .02);
        m.Lathe(Teal.Gloss(), default, [(.42, 0), (.39, .05), (.17, .26), (.07, .36), (0, .38)], .03);
        m.Ball(Cream.Glowing(), (0, -.01, 0), .14);
    });

    /// <summary>A cog that turns about X, with its middle at the origin.</summary>
    public static readonly Model Cog = new("Cog", m =>
    {
        using var upright = m.At(default(Xyz), (0, 0, 90));
        m.Cylinder(Red.Gloss().Repaintable(), default, .33, .12);
        m.Cylinder(Cream, default, .11, .2);
        foreach (int _ in m.Around(8))
            m.Box(Red.Gloss().Repaintable(), (0, 0, .35), (.15, .1, .16), round: 0);
    });

    /// <summary>Half a curtain, which hangs from the origin's side toward +X.</summary>
    public static readonly Model Drape = new("Drape", m =>
    {
        const int Folds = 7;
        foreach (int fold in m.Row(Folds, (DrapeWidth / Folds, 0, 0)))
        {
            m.Cylinder(Red.Darker(fold % 2 * .12), (DrapeWidth / 2, 1.05, 0), .125, 1.9, top: .1, round: 0);
            m.Cylinder(Gold, (DrapeWidth / 2, .14, 0), .135, .12, round: 0);
        }
    });

    public static readonly Model CurtainRail = new("Curtain rail", m =>
    {
        m.Rod(Gold.Gloss(), (-1.65, 2, 0), (1.65, 2, 0), .05);
        foreach (int _ in m.Row(9, (.36, 0, 0)))
            m.Ball(Plum, (0, 1.95, .06), (.42, .34, .26));
        foreach (int _ in m.BothSides())
        {
            m.Lathe(Gold.Gloss(), (1.65, 0, 0), [(.22, 0), (.2, .06), (.05, .12), (.05, 2.05)]);
            m.Ball(Gold.Gloss(), (1.65, 2.1, 0), .12);
        }
    });
}
