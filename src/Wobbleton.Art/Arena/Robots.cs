/*
 * Models a vacuum and its rider once each, facing +Z in repaintable blue, and reuses both in the
 * stand, which gives each pair its team's colour. The public constants also shape the vacuum, so
 * changing one alters the drawing too.
 */
namespace Wobbleton.Art.Arena;

/// <summary>The fighting robot vacuums, and their stand in the town square.</summary>
public static class Robots
{
    public const double Radius = .7, KnifeHeight = .55, KnifeTip = 1.5;

    /// <summary>A repaintable vacuum with a face, and a toy knife taped to its lid.</summary>
    public static readonly Model Vacuum = new("Robot Vacuum", m =>
    {
        var paint = Blue.Gloss().Repaintable();
        m.Smudge(Shade, (0, .05, 0), (1.8, 1.8));
        m.Cylinder(paint, (0, .24, 0), Radius - .03, .34, round: .12);
        m.Ring(Ink, (0, .12, 0), Radius - .06, .06);
        m.Cylinder(White.Gloss(), (0, .41, -.04), .44, .06);
        foreach (int _ in m.BothSides())
        {
            m.Ball(White.Gloss(), (.27, .34, .56), .12);
            m.Ball(Ink.Gloss(), (.28, .36, .65), .06);
            m.Rod(Ink, (.15, .46, .62), (.38, .51, .56), .025);
            // Three bristles fan out from one root. Their tips lie about .9 from the centre,
            // outside Radius.
            for (int bristle = -1; bristle <= 1; bristle++)
                m.Rod(Yellow, (.45, .07, .4), (.68 + bristle * .09, .05, .6 - bristle * .12), .018);
        }

        m.Box(Wood, (0, KnifeHeight - .05, .52), (.13, .16, .42));
        m.Box(Yellow.Gloss(), (0, KnifeHeight, .75), (.42, .12, .08));
        // The outline is drawn flat and turned 90 degrees about x, so its second number becomes
        // the distance forward. It starts at .76, inside the guard, and ends .06 beyond KnifeTip.
        m.Extrude(Steel.Darker(.12).Gloss(), (0, KnifeHeight, 0), [(-.13, .76), (.15, .76), (.17, 1.2), (-.13, KnifeTip + .06)], .07, .05, turn: (90, 0, 0));
    });

    /// <summary>The balloon buddy that rides a vacuum, standing on the origin.</summary>
    public static readonly Model Rider = new("Balloon Rider", m =>
    {
        var paint = Blue.Gloss().Repaintable();
        m.Ball(paint, (0, .2, 0), (.46, .46, .42));
        m.Ball(Peach, (0, .6, 0), (.58, .52, .54));
        m.Dome(paint, (0, .69, -.02), (.62, .27, .6));
        m.Ball(Yellow, (0, .99, -.02), .08);
        m.Tube(Ink, [(-.08, .51, .245), (0, .47, .25), (.08, .51, .245)], .016);
        foreach (int _ in m.BothSides())
        {
            m.Ball(Ink.Gloss(), (.11, .61, .24), .045);
            m.Rod(paint, (.18, .3, 0), (.36, .44, .1), .06);
            m.Ball(White, (.38, .47, .12), .08);
            m.Ball(White, (.13, .05, .2), (.16, .14, .22));
        }
    });

    /// <summary>The two robots on a turntable.</summary>
    public static readonly Model Entrance = new("Battle Stand", m =>
    {
        using var far = m.Coarser(.025);
        m.Cylinder(Orange.Gloss(), (0, .16, 0), .85, .32);
        m.Cylinder(Cream, (0, .32, 0), .76, .05);
        foreach (int side in m.Around(2))
        {
            var colour = side == 0 ? Blue : Red;
            m.Place(Vacuum, (.41, .34, 0), -25, .54, colour);
            // The lid's top is at .44 in Vacuum, which at size .54 and height .34 comes to about
            // .578, so feet at .57 touch it. Resizing or raising the vacuum needs a new height
            // here.
            m.Place(Rider, (.41, .57, -.04), -25, .66, colour);
        }
    });

    /// <summary>
    /// Must stay below the three models: static initialisers run in textual order, and a list made
    /// earlier would hold nulls.
    /// </summary>
    public static IReadOnlyList<Model> All { get; } = [Vacuum, Rider, Entrance];
}
