/*
 * Builds a safe as separate body, door and dial models, so that the door can swing and the dial
 * turn by themselves. Door has its hinge at the origin and Dial its own centre; Hinge and
 * DoorMiddle say where those origins belong on Body. Emblem joins the three by the same two
 * offsets, so a change to either shows there too.
 */
namespace Wobbleton.Art.Bank;

/// <summary>The daily safe. Its door is drawn about its hinge.</summary>
public static class SafeArt
{
    public static readonly Xyz Hinge = (.72, 1.05, .68);

    /// <summary>The middle of the door, from the hinge.</summary>
    public static readonly Xyz DoorMiddle = (-.72, 0, .04);

    private static readonly Surface Paint = Red.Gloss();

    public static readonly Model Body = new("Safe", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (2.5, 2.1));
        m.Box(Paint, (0, 1.05, -.3), (1.74, 1.74, .7), round: .2);
        m.Tube(Paint, [(0, .33, .5), (.73, .33, .5), (.73, 1.77, .5), (-.73, 1.77, .5), (-.73, .33, .5), (0, .33, .5)], .16, round: .14);
        // Two rails 1.46 apart and the side posts leave an opening 1.18 square, 2 * (.73 - .14),
        // which the door's 1.36 plate overlaps while its 1.1 panel fits inside.
        foreach (int _ in m.Row(2, (0, 1.46, 0)))
            m.Box(Paint, (0, 1.05, .1), (1.6, .28, .9), round: .12);
        foreach (int _ in m.BothSides())
        {
            m.Box(Paint, (.73, 1.05, .1), (.28, 1.6, .9), round: .12);
            m.Ball(Treasure.Bullion, (.6, .13, .4), .16);
            m.Ball(Treasure.Bullion, (.6, .13, -.4), .16);
            m.Ball(Yellow.Gloss(), (.27, 2.1, .15), (.52, .32, .24), turn: (0, 0, 25));
        }

        m.Ball(Gold.Gloss(), (0, 2, .17), .14);
        // The back box ends at -.3 + .35 = .05, so at z .07 the glowing tile stays in front of it
        // instead of flickering in the same plane.
        m.Tile(Sand.Lighter().Glowing(), (0, 1.05, .07), (1.3, 1.3));
        m.Star(Yellow.Glowing(), (0, 1.33, .14), .24);
        using (m.At((0, .47, .33), size: .7))
            m.Bars(default, 4);
    });

    public static readonly Model Door = new("Safe door", m =>
    {
        m.Box(Paint, DoorMiddle, (1.36, 1.36, .16), round: .07);
        m.Box(Cream, DoorMiddle, (1.1, 1.1, .2), round: .07);
        m.Star(Treasure.Bullion, DoorMiddle + (0, 0, -.09), .32);
        foreach (int _ in m.Row(2, (0, .8, 0)))
            m.Cylinder(Treasure.Bullion, (0, 0, .02), .08, .28, round: .04);
        m.Rod(Treasure.Bullion, DoorMiddle + (-.44, -.15, .15), DoorMiddle + (-.44, .15, .15), .045);
    });

    public static readonly Model Dial = new("Safe dial", m =>
    {
        using var facing = m.At(default, (90, 0, 0));
        m.Cylinder(Navy.Gloss(), (0, .12, 0), .33, .1);
        m.Cylinder(Treasure.Bullion, (0, .2, 0), .16, .16, round: .05);
        foreach (int mark in m.Around(10))
            m.Mat(mark == 0 ? Red : White, (0, .18, .24), (.04, .09));
    });

    /// <summary>The shut safe in one piece, for its buttons.</summary>
    public static readonly Model Emblem = new("Daily safe", m =>
    {
        m.Place(Body);
        m.Place(Door, Hinge);
        m.Place(Dial, Hinge + DoorMiddle);
    });
}
