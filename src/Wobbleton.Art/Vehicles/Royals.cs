using static Wobbleton.Art.Vehicles.CarKit;

namespace Wobbleton.Art.Vehicles;

/// <summary>Collectors' cars out of a fairy tale.</summary>
internal static class Royals
{
    private static readonly Model Swan = Car("Swan Phaeton", new(.28, .54, .56, -.56) { RearRadius = .34 }, Wheels.Spoked(Gold, White), m =>
    {
        var plumage = White.Gloss();
        m.Ball(plumage, (0, .58, 0), (1.02, .72, 1.96));
        m.Tube(plumage, [(0, .62, .66), (0, .94, .9), (0, 1.3, .7), (0, 1.56, .8), (0, 1.52, .98)], .2, .11);
        m.Ball(plumage, (0, 1.53, .94), .16);
        m.Rod(Gilt, (0, 1.5, 1.06), (0, 1.42, 1.26), .075, .03);
        m.Crown((0, 1.66, .92), .11);
        m.Ring(Gilt, (0, 1.08, .84), .17, .04, turn: (-25, 0, 0));
        m.Rod(plumage, (0, .64, -.7), (0, 1.04, -1.14), .24, .05);
        m.Seat(Teal, (0, .94, -.1), .56);
        m.SteeringWheel(Gilt, (0, 1.08, .3));
        m.Headlamps((.28, .56, .84), .09, Gilt);
        foreach (int _ in m.Row(2, (0, 0, 1.12)))
            m.Rod(Gilt, (-.52, .31, 0), (.52, .31, 0), .04);
        foreach (int _ in m.BothSides())
        {
            m.Ball(Ink.Gloss(), (.125, 1.57, 1.02), .03);
            m.Ball(TailLamp, (.22, .6, -.87), .07);
            for (int i = 0; i < 4; i++)
                using (m.At((.43 + i * .015, .76, .3), (42 - i * 12, -5, 0)))
                    m.Ball(i % 2 == 0 ? Gilt : plumage, (0, 0, -.55), (.14, .26, 1.24));
        }
    });

    private static readonly Model Throne = Car("Throne Mobile", new(.3, .56, .86, -.76), Wheels.Whitewall(Gold), m =>
    {
        var paint = Plum.Gloss();
        m.Box(paint, (0, .48, -.02), (1.12, .48, 2.46), round: .16);
        m.Box(Gilt, (0, .7, -.44), (1.14, .1, 1.5), round: .05);
        m.Box(paint, (0, .7, .76), (.66, .32, .86), round: .14);
        m.Crest((0, .52, 1.22), .44, .5);
        m.Bumper(.28, 1.28, .5, Gilt);
        m.Bumper(.28, -1.28, .5, Gilt);
        m.Tail((.36, .5, -1.25));
        m.Mat(Red, (0, .762, -.2), (.56, .96));
        m.Box(Gilt, (0, .86, -.6), (.76, .26, .62));
        m.Box(Red, (0, 1.02, -.56), (.58, .14, .54), round: .07);
        m.Extrude(Gilt, (0, .8, -.88), [(-.36, 0), (.36, 0), (.44, .8), (0, 1.04), (-.44, .8)], .14, round: .14);
        m.Box(Red, (0, 1.34, -.88), (.54, .54, .24), round: .11);
        m.Crown((0, 1.78, -.88), .17);
        m.SteeringWheel(Gilt, (0, 1.02, .16));
        foreach (int _ in m.BothSides())
        {
            m.Tube(Gilt, [(.37, 1.22, -.86), (.39, 1.2, -.34), (.37, .9, -.34)], .06, round: .12);
            m.Ball(Teal.Gloss(), (.39, 1.26, -.38), .075);
            m.Rod(Gilt, (.46, .68, .9), (.46, 1.34, .9), .022);
            m.Hull(Red, [(.9, 1.08), (.9, 1.32), (.48, 1.2)], .03, round: .01, x: .46);
            m.Star(Gilt, (.56, .48, .05), .15, .05, FacingRight);
        }
    });

    private static readonly Model Carriage = Car("Royal Carriage", new(.34, .58, .9, -.76) { RearRadius = .5 }, Wheels.Spoked(Gold, Gold), m =>
    {
        m.Ball(Cream.Gloss(), (0, 1.06, -.14), (1.2, 1.16, 1.2));
        using (m.At((0, 1.06, -.14)))
            foreach (int _ in m.Around(4))
            {
                m.Ring(Gilt, (0, .08, .53), .24, .045, turn: (82, 0, 0));
                m.Ball(Glass.LitAtNight(), (0, .08, .53), (.48, .48, .2), turn: (-8, 0, 0));
                m.Ring(Gilt, default, .585, .045, turn: (0, 45, 90), sweep: 180);
            }

        m.Crown((0, 1.6, -.14), .27);
        m.Box(Red.Darker(.15).Gloss(), (0, .5, .06), (.74, .2, 2.1), round: .08);
        m.Box(Red.Darker(.15).Gloss(), (0, .66, .96), (.6, .4, .56), round: .14);
        m.Rose((0, .66, 1.25), .17, .34);
        m.Seat(Plum, (0, .9, .72), .56);
        m.Box(Plum, (0, .74, -.92), (.56, .32, .3), round: .08);
        m.Star(Gilt, (0, .74, -1.07), .12, .04);
        foreach (int _ in m.BothSides())
        {
            m.Rod(Gilt, (0, .42, .9), (.56, .34, .9), .045);
            m.Rod(Gilt, (0, .5, -.76), (.56, .5, -.76), .045);
            m.Box(Gilt, (.5, .42, .1), (.3, .05, .36));
            m.Tube(Gilt, [(.34, .5, -.9), (.36, .66, -1.24), (.36, 1.02, -1.24), (.36, 1.22, -1.08)], .045);
            m.Cylinder(Lamp, (.36, 1.32, -1.08), .07, .18, top: .1);
            m.Cylinder(Gilt, (.36, 1.47, -1.08), .13, .13, top: 0);
        }
    });

    public static IReadOnlyList<Model> Wall { get; } = [Swan, Throne, Carriage];

    private static void Crown(this MeshBuilder m, Xyz at, double radius)
    {
        using var placed = m.At(at, size: radius);
        m.Cylinder(Gilt, (0, .2, 0), .9, .5, top: 1);
        m.Dome(Red, (0, .4, 0), (1.6, .7, 1.6));
        foreach (int i in m.Around(6))
        {
            m.Rod(Gilt, (0, .4, .78), (0, 1.1, 1.05), .26, .08);
            m.Ball(White.Gloss(), (0, 1.2, 1.08), .16);
            m.Ball((i % 2 == 0 ? Teal : Blue).Gloss(), (0, .2, .94), .15);
        }
    }
}
