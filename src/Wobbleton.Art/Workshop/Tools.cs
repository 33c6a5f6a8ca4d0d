/*
 * Draws the machines and hand tools that WorkshopPieces.Plan places in the shed, each as a static
 * Model whose lambda issues MeshBuilder calls. Pieces are drawn round their own origin, and Plan
 * then moves and turns them. Several recipes share the Metal surface, and Dial, an extension on
 * the builder, draws the gauges both here and on Supplies.Pump.
 */
namespace Wobbleton.Art.Workshop;

/// <summary>The workshop's tools and machines.</summary>
internal static class Tools
{
    /// <summary>
    /// Static fields initialise in textual order, so Metal stays above the models: a recipe run
    /// while a later field is being set would otherwise read its default value.
    /// </summary>
    private static readonly Surface Metal = Steel.Gloss();

    public static readonly Model Workbench = new("Workbench", m =>
    {
        m.Box(Wood.Lighter(.3), (0, .95, 0), (2.4, .16, .9));
        m.Box(Wood, (0, .3, 0), (2.1, .08, .7));
        foreach (int _ in m.BothSides())
            m.Box(Teal, (1, .45, 0), (.16, .9, .72));
        m.Box(Blue.Gloss(), (-.8, 1.17, .2), (.42, .3, .26));
        m.Rod(Metal, (-.8, 1.15, .2), (-.8, 1.15, .56), .035);
        m.Rod(Metal, (-.8, 1, .54), (-.8, 1.3, .54), .025);
        m.Box(Red.Gloss(), (.5, 1.17, 0), (.7, .3, .36));
        m.Tube(Ink, [(.35, 1.3, 0), (.35, 1.42, 0), (.65, 1.42, 0), (.65, 1.3, 0)], .03, round: .05);
        m.Box(Sand, (-.2, .52, 0), (.6, .38, .5));
    });

    public static readonly Model Pegboard = new("Tool Board", m =>
    {
        m.Box(Blue, (0, .55, 0), (2.3, 1.1, .1));
        foreach (int i in m.Row(3, (.32, 0, 0)))
        {
            // Each bar grows by .1 while its middle drops by .05, so the tops stay level at .75
            // under the rings at .83, and the lower ends fall at .35, .25 and .15.
            m.Box(Cream, (-.55, .55 - i * .05, .08), (.08, .4 + i * .1, .05), round: 0);
            m.Ring(Cream, (-.55, .83, .08), .08, .04, (90, 0, 0));
        }

        m.Rod(Sand, (.25, .2, .1), (.25, .8, .1), .04);
        m.Box(Red, (.25, .84, .1), (.36, .17, .14));
        m.Extrude(Cream, (.8, .15, .08), [(-.05, 0), (.08, 0), (.14, .55), (-.14, .55)], .04);
        m.Ring(Yellow, (.8, .8, .1), .12, .05, (90, 0, 0));
    });

    public static readonly Model Chest = new("Tool Chest", m =>
    {
        m.Box(Red.Gloss(), (0, .72, 0), (1.3, 1.1, .7), round: .08);
        m.Box(Ink, (0, 1.28, 0), (1.36, .08, .76));
        foreach (int _ in m.Row(4, (0, .24, 0)))
        {
            // A step of .24 against a height of .19 leaves gaps of .05 between the drawers. Their
            // fronts lie at z .365, just ahead of the chest's face at .35, so that they are not
            // buried in it.
            m.Tile(Red.Darker(.18), (0, .72, .365), (1.1, .19), round: .03);
            m.Rod(White, (-.3, .72, .39), (.3, .72, .39), .025);
        }

        foreach (int _ in m.BothSides())
            m.Cylinder(Ink, (.5, .11, 0), .11, .6, turn: (90, 0, 0));
    });

    /// <summary>A low trolley with its lifting arm raised to a saddle, a chrome ram and a long, straight handle.</summary>
    public static readonly Model Jack = new("Trolley Jack", m =>
    {
        var paint = Red.Gloss();
        foreach (int _ in m.BothSides())
        {
            // The side plate is outlined in X and Y, then turned -90 about Y so that its length
            // runs along Z, with the tall end toward the handle at -Z.
            m.Extrude(paint, (.17, 0, 0), [(-.46, .06), (.42, .06), (.46, .16), (-.12, .36), (-.46, .36)], .04, round: .02, bevel: .01, turn: (0, -90, 0));
            m.Rod(Red.Darker(), (.12, .3, -.22), (.12, .56, .4), .045);
            m.Cylinder(Metal, (.22, .09, .34), .09, .05, turn: (0, 0, 90));
            m.Rod(Metal, (.16, .14, -.38), (.16, .1, -.4), .03);
            m.Ball(Ink, (.16, .06, -.4), .06);
        }

        m.Box(paint, (0, .08, -.05), (.34, .04, .8), round: .02);
        m.Rod(Metal, (0, .16, -.36), (0, .34, -.08), .07);
        m.Cylinder(paint, (0, .22, -.38), .1, .2, round: .03);
        // This crossbar joins the arms' upper ends at y .56, z .4, under the saddle; a change to
        // the lift must move all three.
        m.Rod(Metal, (-.12, .56, .4), (.12, .56, .4), .04);
        m.Cylinder(Metal, (0, .62, .42), .14, .08, round: .02);
        m.Cylinder(Metal.Colour.Darker(), (0, .665, .42), .1, .01, round: 0);
        m.Rod(Metal, (0, .3, -.44), (0, .72, -1.02), .03);
        m.Rod(Ink, (0, .7, -.99), (0, .8, -1.13), .05);
        m.Text(White, "3T", (.19, .22, -.2), .1, turn: (0, 90, 0));
    });

    public static readonly Model Compressor = new("Air Compressor", m =>
    {
        m.Rod(Yellow.Gloss(), (-.3, .36, 0), (.3, .36, 0), .28);
        m.Box(Ink, (.12, .72, 0), (.4, .26, .3));
        m.Dial((-.25, .78, .05), .13, Steel);
        m.Rod(Metal, (-.25, .5, .05), (-.25, .7, .05), .03);
        m.Tube(Red, [(.3, .75, 0), (.66, .6, .1), (.6, .06, .35), (0, .05, .55), (-.3, .05, .45)], .04);
        foreach (int _ in m.BothSides())
            m.Cylinder(Ink, (.3, .13, 0), .13, .6, turn: (90, 0, 0));
    });

    public static readonly Model Drill = new("Pillar Drill", m =>
    {
        m.Box(Green.Darker(), (0, .08, 0), (.75, .16, .8));
        m.Rod(Metal, (0, .1, -.25), (0, 1.7, -.25), .08);
        m.Box(Metal, (0, .85, .05), (.6, .08, .6));
        m.Box(Green.Gloss(), (0, 1.7, 0), (.5, .46, .85), round: .15);
        // The bit tapers to a tip at y 1.05, which is .16 above the table's top at .89.
        m.Rod(Metal, (0, 1.5, .2), (0, 1.05, .2), .08, .015);
        m.Rod(Metal, (.2, 1.65, .1), (.55, 1.4, .35), .025);
        m.Ball(Red.Gloss(), (.55, 1.4, .35), .08);
    });

    public static readonly Model Hoist = new("Engine Hoist", m =>
    {
        foreach (int _ in m.BothSides())
            m.Rod(Blue.Gloss(), (.05, .08, -.6), (.45, .08, .6), .08);
        m.Tube(Blue.Gloss(), [(0, .1, -.6), (0, 1.7, -.6), (0, 2, .45)], .09, round: .15);
        m.Rod(Yellow, (0, .9, -.6), (0, 1.8, -.1), .05);
        m.Rod(Ink, (0, 2, .4), (0, 1.2, .4), .025);
        m.Box(Red.Gloss(), (0, 1, .4), (.5, .45, .65));
        foreach (int _ in m.Row(3, (0, 0, .19)))
            m.Rod(Metal, (-.32, 1.25, .4), (.32, 1.25, .4), .07);
    });

    public static readonly Model Robot = new("Robot Mechanic", m =>
    {
        m.Box(Teal.Gloss(), (0, .62, 0), (.62, .62, .46), round: .14);
        m.Dial((0, .64, .23), .14, Yellow);
        m.Box(Cream.Gloss(), (0, 1.18, 0), (.66, .5, .5), round: .16);
        m.Tile(Navy, (0, 1.18, .26), (.46, .3), round: .1);
        m.Tube(Glass.Glowing(), [(-.08, 1.12, .27), (0, 1.09, .27), (.08, 1.12, .27)], .015);
        m.Dome(Red, (0, 1.4, 0), (.5, .18, .46));
        m.Box(Red, (0, 1.43, .28), (.36, .04, .24));
        foreach (int side in m.BothSides())
        {
            m.Box(Ink, (.24, .16, 0), (.22, .32, .62), round: .1);
            m.Ball(Glass.Glowing(), (.11, 1.22, .26), .05);
            // Adding side sends the two arms to different heights. The ring shifts by .33 to the
            // wrist's .25 so that it carries on the arm's line: at side 1 the wrist is at y 1 and
            // the ring at 1.09.
            m.Tube(Metal, [(.3, .8, 0), (.52, .7, .05), (.6, .75 + side * .25, .2)], .055);
            m.Ring(Orange, (.61, .76 + side * .33, .22), .08, .04, (90, 0, 0));
        }
    });

    /// <summary>A round face with two hands, looking along +Z.</summary>
    public static void Dial(this MeshBuilder m, Xyz at, double radius, Rgba rim)
    {
        // Scaling by radius lets the rest be drawn for a dial of radius 1. The scope lasts until
        // the method returns, which gives the caller its own placement back.
        using var placed = m.At(at, size: radius);
        m.Cylinder(rim.Gloss(), default, 1, .3, turn: (90, 0, 0));
        // Rounding of .8 on a square of 1.6 makes a disc and leaves .2 of rim. The casing's front
        // is at .15, so the face at .2 and the hands at .24 each show above the layer below.
        m.Tile(White, (0, 0, .2), (1.6, 1.6), round: .8);
        m.Rod(Ink, (0, 0, .24), (0, .6, .24), .06);
        m.Rod(Red, (0, 0, .24), (-.4, -.2, .24), .07);
    }
}
