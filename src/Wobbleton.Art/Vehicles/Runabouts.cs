using static Wobbleton.Art.Vehicles.CarKit;

namespace Wobbleton.Art.Vehicles;

/// <summary>The homely cars that a player starts with.</summary>
internal static class Runabouts
{
    private static readonly Chassis Small = new(WheelRadius: .27, HalfTrack: .48, Front: .6, Rear: -.58);
    private static readonly Chassis Dainty = new(WheelRadius: .22, HalfTrack: .47, Front: .52, Rear: -.52);

    public static readonly Model Weekender = Car("Weekender", Small, hubs: Cream, m =>
    {
        var paint = Paint(Red);
        m.Box(paint, (0, .46, 0), (1.04, .5, 1.9), round: .2, top: (.94, .96));
        m.Cabin(paint, Cream.Gloss(), (0, .67, -.14), (.84, .42, 1.02), top: (.9, .78), pillars: 3, lean: -.03);
        m.Arches(paint, Small);
        foreach (int _ in m.BothSides())
        {
            m.Ball(paint, (.49, .76, .33), (.16, .11, .07));
            m.Rod(Chrome, (.505, .56, -.08), (.505, .56, .04), .018);
        }

        m.Headlamps((.31, .53, .92));
        m.Smile((0, .39, .95));
        m.Tail((.31, .52, -.915));
        m.Bumpers(.27, 1, .46);
        m.Box(Teal, (0, 1.26, -.18), (.56, .2, .62), round: .07);
        foreach (int _ in m.Row(2, (0, 0, .3)))
            m.Box(Wood, (0, 1.26, -.18), (.58, .22, .06), round: .03);
    });

    public static readonly Model BubbleCar = Car("Bubble Car", Dainty, Wheels.Whitewall(Pink), m =>
    {
        var paint = Paint(Teal);
        m.Ball(paint, (0, .5, .04), (1.12, .74, 1.76));
        m.Dome(Windows, (0, .68, .16), (.9, .56, 1.06));
        m.Dome(paint, (0, 1.1, .16), (.66, .18, .78));
        using (m.Stretched((1, 1, 1.2)))
            m.Ring(Cream.Gloss(), (0, .75, .133), .44, .05);
        m.Arches(Cream.Gloss(), Dainty);
        foreach (int _ in m.BothSides())
            m.Tube(paint, [(.44, .76, .16), (.4, .98, .16), (.29, 1.13, .16)], .035);
        m.Headlamps((.3, .62, .78), .12);
        m.Smile((0, .42, .905));
        m.Box(paint, (0, .44, -.66), (.74, .32, .44), round: .13);
        m.Tail((.26, .48, -.875));
        m.Bumper(.3, .86, .3);
        m.Bumper(.3, -.92, .3);

        using var key = m.At((0, .7, -.62), (-30, 0, 0));
        m.Rod(Gilt, default, (0, .46, 0), .055);
        foreach (int _ in m.BothSides())
            m.Ring(Gilt, (.17, .5, 0), .135, .06, turn: Lengthways);
    });

    public static readonly Model PumpkinPickup = Car("Pumpkin Pickup", Small, hubs: Cream, m =>
    {
        var paint = Paint(Blue);
        m.Box(paint, (0, .46, -.02), (1, .44, 1.94), round: .14);
        m.Box(paint, (0, .62, .62), (.72, .36, .72), round: .17);
        m.Cabin(paint, Cream.Gloss(), (0, .66, .16), (.86, .46, .58), top: (.9, .78), lean: -.03);
        m.Arches(paint, Small, .1);
        m.Grille(Chrome, (0, .53, .96), (.4, .32));
        m.Headlamps((.37, .62, .9), .1);
        m.Tail((.34, .5, -.98));
        m.Bumpers(.27, 1.02, .46);
        m.Mat(Sand, (0, .692, -.55), (.8, .72));
        foreach (int _ in m.Row(2, (0, .14, 0)))
            m.Tube(Wood, [(-.43, .81, -.18), (-.43, .81, -.93), (.43, .81, -.93), (.43, .81, -.18)], .04, round: .08);
        foreach (int _ in m.BothSides())
            foreach (int _2 in m.Row(2, (0, 0, .66)))
                m.Rod(Wood.Darker(), (.43, .6, -.55), (.43, .93, -.55), .045);
        m.Pumpkin((-.13, .91, -.44), .27, Orange);
        m.Pumpkin((.22, .84, -.73), .18, Yellow);
        m.Pumpkin((-.2, .8, -.78), .13, Cream);
    });

    public static readonly Model SurfCamper = Car("Surf Camper", Small, Wheels.Whitewall(Steel), m =>
    {
        var paint = Paint(Orange);
        m.Box(paint, (0, .53, 0), (1.06, .62, 1.94), round: .18);
        m.Box(Cream.Gloss(), (0, .8, 0), (1.08, .12, 1.94), round: .06);
        m.Cabin(Cream.Gloss(), paint, (0, .84, 0), (.96, .36, 1.8), top: (.92, .92), pillars: 5);
        m.Arches(Cream.Gloss(), Small, .06);
        m.Headlamps((.32, .58, .96));
        m.Smile((0, .42, .975));
        m.Tail((.34, .45, -.96));
        m.Bumpers(.27, 1.02, .47, Cream.Gloss());
        m.Ring(White, (0, .78, -1), .17, .065, turn: Lengthways);
        using (m.At((0, .78, -1), Lengthways))
            foreach (int _ in m.Around(4))
                m.Ring(Red, default, .17, .072, sweep: 40);
        foreach (int _ in m.Row(2, (0, 0, .8)))
            m.Rod(Wood, (-.42, 1.3, 0), (.42, 1.3, 0), .04);
        foreach (int side in m.BothSides())
        {
            m.Ball((side > 0 ? Teal : Pink).Gloss(), (.22, 1.37, 0), (.42, .11, 1.8));
            m.Ball(Cream, (.22, 1.375, 0), (.12, .125, 1.7));
            m.Hull(Yellow, [(-.72, 1.38), (-.45, 1.38), (-.75, 1.62)], .04, round: .03, x: .22);
            m.Rod(Chrome, (.53, .66, 0), (.53, .66, .14), .02);
        }
    });

    private static void Pumpkin(this MeshBuilder m, Xyz at, double radius, Rgba colour)
    {
        using var placed = m.At(at, size: radius);
        foreach (int _ in m.Around(7))
            m.Ball(colour, (0, 0, .45), (.95, 1.7, 1.1));
        m.Rod(Leaf, (0, .6, 0), (.14, 1.1, 0), .17, .12);
    }
}
