namespace Wobbleton.Art.Workshop;

/// <summary>What lies about the shed's near floor, which only a tall window shows. None of it is a workshop piece, as those mark how far
/// the garage has come.</summary>
public static class Clutter
{
    /// <summary>A mechanic's creeper: a padded board on a steel frame with a castor at each corner, to lie on under a car.</summary>
    private static readonly Model Creeper = new("Creeper", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (.75, 1.35));
        foreach (int _ in m.BothSides())
        {
            m.Rod(Steel.Gloss(), (.22, .1, -.5), (.22, .1, .5), .025);
            foreach (int end in m.Row(2, (0, 0, .9)))
            {
                m.Rod(Steel, (.22, .1, 0), (.22, .06, 0), .018);
                m.Cylinder(Ink, (.22, .045, 0), .045, .04, turn: (0, 0, 90));
            }
        }

        m.Box(Red.Gloss(), (0, .14, -.06), (.44, .07, .86), round: .03);
        foreach (int rib in m.Row(4, (0, 0, .2)))
            m.Box(Red.Darker(.12), (0, .178, -.06), (.4, .01, .05), round: .005);
        m.Box(Red.Gloss(), (0, .19, .43), (.36, .1, .18), round: .05, top: (1, .7));
        using var small = m.Coarser(.014);
        using (m.At((.05, .19, -.15), (0, 30, 0)))
        {
            m.Rod(Steel.Gloss(), (-.13, 0, 0), (.13, 0, 0), .014);
            foreach (int _ in m.BothSides())
                m.Ring(Steel.Gloss(), (.16, 0, 0), .035, .014);
        }
    });

    /// <summary>A carry box of tools with its handle up, and a spanner and a screwdriver dropped beside it.</summary>
    private static readonly Model Toolbox = new("Toolbox", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (.95, .6));
        m.Box(Blue.Gloss(), (0, .14, 0), (.58, .24, .28), round: .04, top: (.96, .9));
        m.Box(Blue.Darker(.15), (0, .27, 0), (.6, .03, .3), round: .015);
        m.Box(Steel.Gloss(), (.2, .17, .145), (.07, .05, .02), round: .01);
        m.Tube(Ink, [(-.16, .28, 0), (-.16, .38, 0), (.16, .38, 0), (.16, .28, 0)], .022, round: .05);
        using var small = m.Coarser(.014);
        using (m.At((-.08, .015, .33), (0, 70, 0)))
        {
            m.Rod(Steel.Gloss(), (-.17, 0, 0), (.17, 0, 0), .016);
            foreach (int _ in m.BothSides())
                m.Ring(Steel.Gloss(), (.2, 0, 0), .045, .018);
        }

        m.Rod(Steel.Gloss(), (.27, .02, .26), (.43, .02, .36), .008);
        m.Cylinder(Red.Gloss(), (.23, .025, .235), .025, .12, round: .01, turn: (90, 58, 0));
    });

    /// <summary>Two cans of oil and an oiler with a long spout, and a third can knocked over into its own puddle.</summary>
    private static readonly Model OilCans = new("Oil Cans", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (.9, .8));
        m.Mat(Navy.Darker(.2).Gloss(), (.22, .012, .2), (.42, .3), round: .14, yaw: 30);
        foreach (var (at, paint) in (ReadOnlySpan<(Xyz, Rgba)>)[((-.16, 0, -.12), Yellow), ((.1, 0, -.18), Green)])
        {
            m.Cylinder(paint.Gloss(), at + (0, .14, 0), .1, .28, round: .015);
            m.Cylinder(Cream, at + (0, .14, 0), .102, .1, round: 0);
            m.Cylinder(Steel, at + (.05, .29, 0), .022, .03);
        }

        // The oiler: a squat can with a pump lever on top, and its spout reaching out sideways, where the picture shows it long.
        Xyz oiler = (-.26, 0, .14);
        m.Lathe(Orange.Gloss(), oiler, [(.14, 0), (.14, .05), (.12, .1), (.05, .16), (.035, .17), (.035, .21), (0, .21)], round: .02);
        m.Ring(Cream, oiler + (0, .05, 0), .137, .022);
        m.Rod(Gold.Gloss(), oiler + (-.03, .19, 0), oiler + (-.24, .37, -.06), .028, .012);
        m.Rod(Steel.Darker(.2), oiler + (0, .21, 0), oiler + (.12, .27, 0), .016);
        m.Ball(Red.Gloss(), oiler + (.12, .27, 0), .028);
        m.Cylinder(Teal.Gloss(), (.14, .09, .12), .09, .26, round: .015, turn: (90, 30, 0));
        m.Cylinder(Cream, (.14, .09, .12), .092, .09, round: 0, turn: (90, 30, 0));
    });

    /// <summary>Two worn tyres lying flat, one on the other, with a hubcap left on top.</summary>
    private static readonly Model SpareTyres = new("Spare Tyres", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (.9, .9));
        m.Ring(Ink, (0, .055, 0), .26, .1);
        m.Ring(Ink.Lighter(.08), (.04, .16, .03), .25, .1);
        m.Cylinder(Steel.Gloss(), (.04, .2, .03), .14, .025, round: .01);
        m.Cylinder(Steel.Darker(.1), (.04, .215, .03), .05, .02, round: .005);
    });
    /// <summary>A bucket of suds with its handle down and a sponge on its rim, for washing a racer.</summary>
    private static readonly Model WashBucket = new("Wash Bucket", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (.6, .6));
        m.Lathe(Blue.Gloss(), default, [(.13, 0), (.17, .3), (.185, .31), (.185, .33), (.16, .33)], round: .02);
        m.Cylinder(Glass.Lighter(.3), (0, .29, 0), .16, .02, round: 0);
        foreach (int i in m.Around(5))
            m.Ball(White, (.08, .31, 0), .035 + i % 2 * .015);
        m.Tube(Steel.Gloss(), [(.18, .3, 0), (.16, .22, .22), (-.16, .22, .22), (-.18, .3, 0)], .012, round: .08);
        using (m.At((-.1, .35, -.1), (0, 30, 0)))
            m.Box(Yellow, default, (.16, .07, .1), round: .03);
    });

    /// <summary>A foot pump for the tyres: a pedal on a hinged frame, a round gauge, and its hose curled on the floor.</summary>
    private static readonly Model FootPump = new("Foot Pump", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (.7, .55));
        m.Box(Red.Gloss(), (0, .03, 0), (.2, .05, .42), round: .02);
        using (m.At((0, .05, -.16), (-24, 0, 0)))
            m.Box(Red.Gloss(), (0, .03, .2), (.18, .04, .4), round: .02);
        m.Cylinder(Steel.Gloss(), (0, .11, .02), .035, .16, turn: (-24, 0, 0));
        m.Cylinder(Cream, (.13, .07, -.14), .06, .03, round: .01, turn: (0, 0, 90));
        m.Ring(Steel.Gloss(), (.13, .07, -.14), .06, .012, turn: (0, 0, 90));
        m.Tube(Ink, [(0, .04, -.2), (-.12, .02, -.3), (-.26, .02, -.16), (-.2, .02, .06), (-.3, .02, .2)], .018, round: .06);
    });

    /// <summary>A shallow steel tray that catches what drips from a racer, with a pool of oil in it.</summary>
    private static readonly Model DripTray = new("Drip Tray", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (.85, .6));
        m.Box(Steel.Gloss(), (0, .025, 0), (.7, .05, .45), round: .02);
        m.Mat(Navy.Darker(.2).Gloss(), (0, .052, 0), (.56, .3), round: .12);
    });

    /// <summary>Each thing, where it lies in the shed, how it is turned, and whether only a window taller than 16:9 shows it: the floor
    /// just under the turntable, which those things dress, lies under the controls in a 16:9 window, which sees the shed as it is built.</summary>
    public static IReadOnlyList<(Model Model, Xyz At, double Yaw, bool OnlyTall)> Plan { get; } =
    [
        (Creeper, (1.15, 0, 4.25), 70, false),
        (Toolbox, (.05, 0, 4.2), -8, false),
        (OilCans, (-1.3, 0, 4.2), 20, false),
        (SpareTyres, (-.55, 0, 4.65), 0, false),
        (FootPump, (1.9, 0, 2.75), 150, true),
        (DripTray, (.45, 0, 2.85), 10, true),
        (WashBucket, (-1.95, 0, 2.8), -30, true),
    ];
}
