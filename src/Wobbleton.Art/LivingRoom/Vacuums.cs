using Wobbleton.Art.Figures;

namespace Wobbleton.Art.LivingRoom;

/// <summary>The two duelling robot vacuums.</summary>
public static class Vacuums
{
    public const double Radius = .6, SeatHeight = .3, KnifeTip = 1.4;

    /// <summary>The top of the pad on the dome, on which the rider is drawn.</summary>
    public const double SaddleHeight = .62;

    /// <summary>Its two joints are the side brushes, which turn about Y.</summary>
    public static readonly Model BlueRobot = Robot("Blue Vacuum", Blue), RedRobot = Robot("Red Vacuum", Red);

    /// <summary>The two of them nose to tail on a turntable, as the way into the battle.</summary>
    public static readonly Model Entrance = new("Robot battle", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (2.4, 2.4));
        m.Cylinder(Lilac.Gloss(), (0, .1, 0), .92, .2, round: .07);
        m.Cylinder(Cream, (0, .2, 0), .8, .04);
        foreach (int side in m.Around(2))
        {
            using var placed = m.At((.45, .22, -.08), (0, -14, 0), .7);
            m.Place(side == 0 ? BlueRobot : RedRobot);
            m.Place(Townsfolk.All[side * 4], (0, SaddleHeight, -.1), size: .7);
        }
    });

    public static IReadOnlyList<Model> All { get; } = [BlueRobot, RedRobot];

    private static Model Robot(string name, Rgba colour) => new(name, m =>
    {
        m.Smudge(Shade, (0, .02, 0), (1.7, 1.7));
        m.Cylinder(Ink.Lighter(.1), (0, .08, 0), .54, .1, round: .04);
        m.Cylinder(colour.Gloss(), (0, .2, 0), .58, .2, round: .09);
        m.Ring(White.Gloss(), (0, .17, 0), .58, .075);
        m.Dome(colour.Lighter(.22).Gloss(), (0, .29, 0), (1.02, .34, 1.02));
        m.Cylinder(Cream, (0, .6, -.2), .24, .05, round: .025);

        // A dark visor across the dome's front, with two lit eyes under cross brows.
        m.Ball(Ink.Gloss(), (0, .43, .35), (.66, .24, .2), turn: (-30, 0, 0));
        foreach (int side in m.BothSides())
        {
            m.Ball(Teal.Lighter(.35).Glowing(), (.14, .44, .435), (.14, .15, .06), turn: (-30, 0, 0));
            m.Ball(White.Glowing(), (.11, .47, .455), .024);
            m.Rod(Ink, (.05, .56, .36), (.25, .59, .3), .026);
            m.Cylinder(Ink, (.55, .08, -.05), .11, .09, turn: (0, 0, 90));
            m.Tube(colour.Gloss(), [(.46, .3, .2), (.36, .31, .5), (.1, .3, .66)], .045);
            m.Ball(White.Gloss(), (.08, .3, .68), .065);
            using var joint = m.Joint(side > 0 ? 0 : 1);
            using var brush = m.At((.45, .05, .42));
            m.Cylinder(Ink, default, .06, .04);
            foreach (int _ in m.Around(3))
                m.Ball(Yellow, (0, 0, .15), (.08, .03, .26));
        }

        m.Rod(Ink, (0, .58, -.36), (0, .9, -.46), .022);
        m.Ball(Yellow.Glowing(), (0, .92, -.47), .06);
        m.Rod(Wood, (0, .3, .58), (0, .3, .76), .05);
        m.Box(Yellow, (0, .3, .78), (.34, .09, .07), round: .035);
        m.Extrude(Steel.Lighter(.4).Gloss(), (0, .3, .8), [(-.11, 0), (.11, 0), (.13, .36), (-.09, KnifeTip - .8)], .06, round: .08, turn: (90, 0, 0));
    }, new Joint((.45, .05, .42)), new Joint((-.45, .05, .42)));
}
