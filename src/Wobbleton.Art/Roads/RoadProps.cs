/*
 * Holds the models of road furniture, built once as static fields and gathered in All. Signs go
 * through Sign, which sets a board drawn about its own centre on a post; the other standing props
 * use Standing directly, and Post is shared by both kinds. Moving parts are models of their own,
 * such as SignalLamp and GateArm, and the public positions say where they belong on their fixed
 * partner. Flat layers are set about .012 in front of the surface behind them, because faces in
 * the same plane would flicker.
 */
using Wobbleton.Art.Country;
using static Wobbleton.Art.Country.CountryKit;

namespace Wobbleton.Art.Roads;

/// <summary>The signs, signals and obstacles of the road. Signs face +Z.</summary>
public static class RoadProps
{
    public const double GateArmLength = 2.8;

    /// <summary>Where a <see cref="SignalLamp"/> sits in the <see cref="TrafficLight"/>.</summary>
    public static readonly Xyz RedLampAt = (0, 2.3, .2), AmberLampAt = (0, 1.88, .2), GreenLampAt = (0, 1.46, .2);

    /// <summary>Where the middle of a sign's board is.</summary>
    public static readonly Xyz BoardAt = (0, 1.8, .1);

    /// <summary>Where the <see cref="GateArm"/> turns on the <see cref="GatePost"/>.</summary>
    public static readonly Xyz GatePivot = (0, .85, .3);

    public static readonly Model StopSign = Sign("Stop Sign", m =>
    {
        // Polygon starts half a step from the top, so two corners share the greatest height and
        // the edge between them is level. With eight sides and radius .66 the first and last
        // corners are at x .25 and -.25, both at y .61.
        m.Extrude(White, default, Polygon(8, .66), .1, .04);
        m.Patch(Red, (0, 0, .062), Polygon(8, .59), .03);
        m.Text(White, "STOP", (0, 0, .07), .235, .13);
    });

    public static readonly Model CrossingSign = Sign("Crossing Sign", m =>
    {
        m.Box(White, default, (1.1, 1.1, .1), .05);
        m.Tile(Blue, (0, 0, .062), (.98, .98), .08);
        foreach (int _ in m.Row(4, (.21, 0, 0)))
            m.Tile(White, (0, -.38, .075), (.13, .1));
        // The pictogram's pieces are placed from here, so the head's .015 puts it at .075, level
        // with the stripes and in front of the blue tile.
        using var flat = m.At((0, 0, .06));
        m.Disc(White, (.03, .33, .015), .09);
        m.Rod(White, (.01, .17, 0), (-.02, -.04, 0), .055);
        foreach (int _ in m.BothSides())
        {
            m.Rod(White, (0, -.04, 0), (.16, -.28, 0), .04);
            m.Rod(White, (0, .18, 0), (.19, .03, 0), .03);
        }
    });

    public static readonly Model DeerSign = Sign("Deer Sign", m =>
    {
        m.Box(Ink, default, (1, 1, .1), .05, turn: (0, 0, 45));
        // Board and tile are squares turned by 45 degrees. The turn belongs to these two pieces
        // alone, so the deer drawn after them stays upright.
        m.Tile(Yellow, (0, 0, .062), (.9, .9), .06, (0, 0, 45));
        m.Patch(Ink, (0, -.03, .075),
        [
            (-.33, .12), (-.23, .07), (.08, .08), (.13, .23), (.2, .25), (.32, .17), (.21, .13), (.19, -.02), (.31, -.08), (.27, -.22), (.23, -.2),
            (.24, -.12), (.1, -.1), (-.12, -.1), (-.25, -.27), (-.3, -.24), (-.23, -.08), (-.26, .02),
        ]);
        m.Rod(Ink, (.16, .2, .065), (.06, .4, .065), .02);
        m.Rod(Ink, (.12, .28, .065), (.18, .37, .065), .02);
    });

    public static readonly Model TrafficLight = Standing("Traffic Light", (1, 1), m =>
    {
        // The post ends at 1.3, inside the housing, whose lower edge is at 1.88 - .69 = 1.19.
        Post(m, 1.3);
        m.Box(Yellow.Gloss(), (0, 1.88, -.06), (.8, 1.56, .14), .07);
        m.Box(Ink, (0, 1.88, 0), (.58, 1.38, .4), .13);
        // The lamps sit at z .2, the housing's front face. Only a dark disc and a hood are drawn
        // for each, as the lens is the separate SignalLamp model.
        foreach (var at in (ReadOnlySpan<Xyz>)[RedLampAt, AmberLampAt, GreenLampAt])
        {
            m.Disc(Road, at + (0, 0, .012), .16);
            // The profile starts at -.03 so that the hood is sunk into the housing and leaves no
            // gap, and the sweep of 170 degrees leaves the rest of the rim open.
            m.Lathe(Ink, at, [(.21, -.03), (.21, .13), (.18, .13), (.18, -.03)], turn: (-90, 180, 0), sweep: 170);
        }
    });

    /// <summary>A lens centred on its origin, coloured by its node's material.</summary>
    public static readonly Model SignalLamp = new("Signal Lamp", m => m.Dome(Red.Gloss().Repaintable(), default, (.35, .12, .35), (90, 0, 0)));

    public static readonly Model SpeedCamera = Standing("Speed Camera", (1, 1), m =>
    {
        Post(m, 1.6);
        // The whole head is drawn in this tilted placement, which points the lens 8 degrees down
        // towards the road.
        using var head = m.At((0, 1.85, 0), (8, 0, 0));
        m.Box(Yellow.Gloss(), default, (.8, .66, .7), .14);
        m.Box(Orange, (0, .35, .08), (.9, .1, .92), .05);
        m.Cylinder(Ink, (-.1, -.03, .4), .22, .2, turn: (90, 0, 0));
        m.Dome(Blue.Gloss(), (-.1, -.03, .5), (.3, .07, .3), (90, 0, 0));
        m.Disc(White.Glowing(), (-.05, .02, .575), .035);
        m.Box(White.Glowing(), (.23, .12, .35), (.15, .13, .06));
        m.Ball(Red.Glowing(), (.23, -.12, .35), .045);
    });

    public static readonly Model GatePost = Standing("Gate Post", (1.1, 1.1), m =>
    {
        m.Box(Road, (0, .07, 0), (.62, .14, .58), .05);
        m.Box(Yellow.Gloss(), (0, .6, 0), (.48, 1.05, .44), .1, top: (.9, .9));
        m.Cylinder(Steel.Gloss(), GatePivot + (0, 0, -.07), .11, .2, turn: (90, 0, 0));
        m.Dome(Orange.Glowing(), (0, 1.11, 0), (.26, .22, .26));
    });

    /// <summary>Reaches along +X from its pivot at the origin.</summary>
    public static readonly Model GateArm = new("Gate Arm", m =>
    {
        // An odd number makes both ends of the arm red. With seven, a stripe is 2.8 / 7 = .4 long.
        const int Stripes = 7;
        const double Stripe = GateArmLength / Stripes;
        for (int i = 0; i < Stripes; i++)
            m.Box((i % 2 == 0 ? Red : White).Gloss(), ((i + .5) * Stripe, 0, 0), (Stripe + .03, .2, .12), .04);
        m.Cylinder(Ink, default, .18, .18, turn: (90, 0, 0));
        m.Box(Road, (-.28, 0, 0), (.34, .26, .15), .06);
    });

    public static readonly Model Parcel = Standing("Parcel", (1.1, 1.1), m =>
    {
        m.Box(Timber, (0, .28, 0), (.7, .56, .7), .06);
        // Two passes half a turn apart give the bow its second loop and put a label on the
        // opposite face as well.
        foreach (int _ in m.Around(2))
        {
            m.Bead(Red, (.12, .64, 0), (.26, .14, .14), (0, 0, 28));
            m.Tile(White, (.2, .22, .362), (.17, .13));
        }

        // The ribbons are .725 across against the box's .7, so they stand .0125 proud on each
        // side.
        m.Box(Red, (0, .285, 0), (.12, .58, .725), .04);
        m.Box(Red, (0, .285, 0), (.725, .58, .12), .04);
    });

    public static readonly Model Crates = Standing("Crates", (2.4, 1.4), m =>
    {
        foreach (int i in m.Row(3, (.42, 0, 0)))
        {
            // Crates 0 and 2 stand on the ground at .38, while crate 1 is centred at 1.14, so its
            // base is at .76, on top of the other two. The turns are -8, 3 and 14 degrees.
            using var crate = m.At((0, .38 + i % 2 * .76, 0), (0, i * 11 - 8, 0));
            m.Box(Timber, default, (.76, .76, .76), .05);
            m.Mat(Wood, (0, .392, 0), (.54, .54));
            foreach (int _ in m.Around(4))
            {
                m.Tile(Wood, (0, 0, .392), (.54, .54));
                m.Tile(Timber, (0, 0, .404), (.12, .74), turn: (0, 0, 45));
            }
        }
    });

    /// <summary>Its axis lies along Z, so that it rolls sideways off the road.</summary>
    public static readonly Model HayRoll = Standing("Hay Roll", (2.1, 2), m =>
    {
        using var axis = m.At((0, .75, 0));
        m.Cylinder(Straw, default, .75, 1.3, round: .16, turn: (90, 0, 0));
        foreach (int _ in m.Around(2))
        {
            m.Stem(Red, (0, 0, .24), .785, .08, turn: (90, 0, 0));
            // The spiral's radius grows by .044 for each radian, from .044 to .528, which stays
            // within the roll's .75. It is added only when IsNear allows it, so the roll has to
            // look complete without it.
            if (m.IsNear())
                m.Tube(Gold.Darker(.12), [.. Enumerable.Range(1, 12).Select(i => (Xyz)(i * .044 * Math.Cos(i), i * .044 * Math.Sin(i), .65))], .035);
        }
    });

    public static readonly Model Flagpost = Standing("Flagpost", (1, 1), m =>
    {
        Post(m, 2.6);
        m.Ball(Gold.Gloss(), (0, 2.66, 0), .12);
        // The columns turn by -18 and 18 degrees in turn, which folds the flag into a zigzag, and
        // the sum of column and row gives the chequers.
        foreach (int column in m.Row(4, (.27, 0, 0)))
            foreach (int row in m.Row(3, (0, .25, 0)))
                m.Plank((column + row) % 2 == 0 ? Ink : White, (.58, 2.15, 0), (.28, .25, .04), (0, column % 2 * 36 - 18, 0));
    });

    public static Model Deer => DeerModel.Model;

    /// <summary>
    /// This must stay below the models, because static initialisers run from top to bottom and one
    /// placed later would still be null here. A new model has to be added by hand.
    /// </summary>
    public static IReadOnlyList<Model> All { get; } =
        [StopSign, CrossingSign, DeerSign, TrafficLight, SignalLamp, SpeedCamera, GatePost, GateArm, Parcel, Crates, HayRoll, Flagpost, Deer];

    /// <summary>A post with a board, which is drawn about its own centre.</summary>
    private static Model Sign(string name, Action<MeshBuilder> board) => Standing(name, (.9, .9), m =>
    {
        // The board's back is at z .05 and the post is about .065 thick from its axis, so the two
        // overlap and the board does not float.
        Post(m, 1.9);
        using (m.At(BoardAt))
            board(m);
    });

    /// <summary>
    /// The profile flares to .2 at the foot and ends on the axis, which closes the top.
    /// </summary>
    private static void Post(MeshBuilder m, double height) => m.Lathe(Steel.Gloss(), default, [(.2, 0), (.18, .12), (.07, .2), (.065, height), (0, height)]);

    /// <summary>A regular outline with a flat top.</summary>
    private static Xy[] Polygon(int sides, double radius) =>
        [.. Enumerable.Range(0, sides).Select(i => (Xy)(radius * double.SinPi((2.0 * i + 1) / sides), radius * double.CosPi((2.0 * i + 1) / sides)))];
}
