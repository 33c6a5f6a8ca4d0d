using Wobbleton.Art.Figures;

namespace Wobbleton.Art.LivingRoom;

/// <summary>The two duelling robot vacuums.</summary>
public static class Vacuums
{
    public const double Radius = .6, SeatHeight = .3, KnifeTip = 1.4;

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
            m.Place(Townsfolk.All[side * 4], (0, SeatHeight, -.1), size: .7);
        }
    });

    public static IReadOnlyList<Model> All { get; } = [BlueRobot, RedRobot];

    private static Model Robot(string name, Rgba colour) => new(name, m =>
    {
        m.Smudge(Shade, (0, .04, 0), (1.8, 1.8));
        m.Cylinder(colour.Gloss(), (0, .18, 0), Radius - .02, .26, round: .1);
        m.Ring(Ink, (0, .11, 0), Radius - .04, .06);
        m.Cylinder(White.Gloss(), (0, SeatHeight, -.06), .36, .04);
        foreach (int side in m.BothSides())
        {
            m.Ball(White.Gloss(), (.25, .32, .4), .11);
            m.Ball(Ink.Gloss(), (.24, .35, .48), .055);
            m.Rod(Ink, (.13, .43, .45), (.35, .48, .38), .025);
            using var joint = m.Joint(side > 0 ? 0 : 1);
            using var brush = m.At((.45, .06, .4));
            foreach (int _ in m.Around(3))
                m.Rod(Yellow, default, (0, 0, .24), .02);
        }

        m.Rod(Wood, (0, .4, .3), (0, .44, .7), .06);
        m.Box(Yellow, (0, .44, .72), (.36, .1, .08), round: .04);
        m.Extrude(Steel.Lighter(.4).Gloss(), (0, .44, .74), [(-.12, 0), (.12, 0), (.14, .4), (-.1, KnifeTip - .74)], .06, round: .08, turn: (90, 0, 0));
    }, new Joint((.45, .06, .4)), new Joint((-.45, .06, .4)));
}
