/*
 * Builds the scenery models for sky and horizon, and a miniature scene assembled mostly by placing
 * models from elsewhere in the town at small scale. The scene reuses the cloud defined here, so a
 * change to that shows in both. Every model is also listed in All, which must be extended by hand.
 */
using Wobbleton.Art.Vehicles;

namespace Wobbleton.Art.Town;

/// <summary>What fills the horizon and the sky, and the little world that waits while a scene loads.</summary>
public static class Backdrop
{
    /// <summary>
    /// The balls are squashed and placed so that their undersides lie between 0 and .1, giving the
    /// cloud a nearly flat base.
    /// </summary>
    public static readonly Model Cloud = new("Cloud", m =>
    {
        m.Ball(White, (.2, 1.6, 0), (3.7, 3.2, 3));
        m.Ball(White, (-1.7, 1.15, .2), (2.8, 2.3, 2.5));
        m.Ball(White, (2.4, 1, .1), (3, 1.9, 2.3));
        m.Ball(White, (-3.1, .8, 0), (1.9, 1.4, 1.6));
    });

    public static readonly Model Hill = new("Hill", m =>
    {
        Xyz size = (40, 9, 28);
        m.Dome(WallKit.Paint(Grass), default, size);
        for (int i = 0; i < 7; i++)
        {
            // Turning 2.4 radians a step while moving outwards scatters the trees without lining
            // them up. The height follows the dome's curve: at i = 0, reach .3 gives .954 * 9,
            // about 8.6. Reach must not pass 1, or the square root is NaN; seven trees end at .81.
            // Profiles start at -.5 to bury each foot in the slope.
            double reach = .3 + i * .085, angle = i * 2.4;
            Xyz foot = (Math.Sin(angle) * reach * size.X / 2, Math.Sqrt(1 - reach * reach) * size.Y, Math.Cos(angle) * reach * size.Z / 2);
            m.Lathe(Leaf.Darker(i % 3 * .06), foot, [(.4, -.5), (.75, .4), (.55, 1.2), (0, 1.6)]);
        }
    });

    public static readonly Model HotAirBalloon = new("Hot-Air Balloon", m =>
    {
        // Ten slices of 36 degrees close the full circle; changing the count means changing the
        // sweep, and an odd count would put two reds together.
        foreach (int i in m.Around(10))
            m.Lathe(i % 2 == 0 ? WallKit.Paint(Red) : Cream, default, [(.4, 1.3), (1.25, 2.4), (1.65, 3.5), (1.15, 4.65), (.4, 5.02), (0, 5.05)], smooth: true, sweep: 36);
        m.Lathe(Yellow, default, [(0, 1.2), (.38, 1.15), (.54, 1.42), (.4, 1.46)]);
        m.Box(Wood, (0, .28, 0), (.7, .56, .7), round: .08, top: (1.15, 1.15));
        m.Box(Sand, (0, .56, 0), (.9, .12, .9), round: .05);
        m.Mat(Cocoa, (0, .632, 0), (.62, .62), round: .08);
        foreach (int _ in m.Around(4))
            m.Rod(Cocoa, (.35, .56, .35), (.28, 1.25, .28), .03);
    });

    /// <summary>The first car puffing along a road over a round hill, with a cottage, trees and a lamp beside it and clouds above.</summary>
    public static readonly Model RoadTrip = new("Road Trip", m =>
    {
        // Heights build on each other: the grass tops out at .1, where the scenery stands, and the
        // road at .15, where the car does.
        m.Cylinder(Cocoa.Mix(Wood, .4), (0, -.35, 0), 2.75, .6, top: 2.45, round: .12);
        m.Cylinder(Grass, (0, -.02, 0), 2.8, .24, round: .1);
        m.Box(Road, (0, .12, .1), (5.3, .06, 1.45), round: .03);
        foreach (int _ in m.BothSides())
            m.Box(Pavement, (0, .14, .76), (5.1, .08, .22), round: .03);

        m.Place(Cars.All[0], (.2, .15, .2), 90, .85);
        foreach (int puff in m.Row(3, (-.42, .12, .05)))
            m.Ball(White, (-1.2, .35, .4), .2 + .06 * puff);

        m.Place(Houses.Cottage, (-1.25, .1, -1.6), 15, .34);
        m.Place(Plants.RoundTree, (1.5, .1, -1.35), size: .5);
        m.Place(Plants.Pine, (-2.05, .1, -1.05), size: .42);
        m.Place(Plants.FlowerBush, (1.7, .1, 1.5), size: .55);
        m.Place(Plants.Tulips, (-1.85, .1, 1.4), size: .8);
        m.Place(StreetProps.Lamp, (.45, .1, -1.0), size: .6);
        foreach (int i in m.Row(4, (.4, 0, 0)))
            m.Extrude(White, (-.9, .1, 1.6), [(-.07, 0), (.07, 0), (.07, .38), (0, .45), (-.07, .38)], .05, bevel: .015);
        m.Box(White, (-.3, .32, 1.6), (1.5, .06, .04), round: .01);
        m.Place(Cloud, (-2.1, 1.9, -1.4), size: .13);
        m.Place(Cloud, (2, 1.6, -1.2), size: .1);
    });

    /// <summary>
    /// Must stay below the fields it lists: static initialisers run in textual order, so any field
    /// further down would still be null here.
    /// </summary>
    public static IReadOnlyList<Model> All { get; } = [Cloud, Hill, HotAirBalloon, RoadTrip];
}
