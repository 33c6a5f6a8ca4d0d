/*
 * Builds three parade cars, each from a chassis, wheels and a delegate that draws the body in
 * layers, which CarKit's Car completes with wheels and shadows. Main bodywork goes through Paint
 * so that the paint shop can recolour it, while trim and toppings keep their own surfaces. Frames
 * opened inside a delegate affect what is drawn until they close, so the order of the steps
 * matters.
 */
using static Wobbleton.Art.Vehicles.CarKit;

namespace Wobbleton.Art.Vehicles;

/// <summary>The player's cars that belong in a parade.</summary>
internal static class Novelties
{
    /// <summary>
    /// Both Car and Arches read this chassis, and it must stay above the van because static
    /// initialisers run in order.
    /// </summary>
    private static readonly Chassis Van = new(WheelRadius: .26, HalfTrack: .47, Front: .64, Rear: -.56);

    public static readonly Model IceCreamVan = Car("Ice-Cream Van", Van, hubs: Teal, m =>
    {
        var paint = Paint(Pink);
        m.Box(paint, (0, .48, 0), (1.02, .52, 1.98), round: .17);
        m.Box(Cream.Gloss(), (0, .88, -.36), (.98, .56, 1.18), round: .08);
        m.Cabin(paint, paint, (0, .7, .38), (.86, .38, .5), top: (.94, .7), lean: -.06);
        m.Box(paint, (0, 1.15, -.34), (1.04, .12, 1.3), round: .06);
        m.Arches(Cream.Gloss(), Van, .06);
        m.Tile(Windows, (0, .9, -.962), (.66, .26), round: .07, turn: FacingBack);
        foreach (int _ in m.BothSides())
        {
            m.Tile(Navy, (.502, .89, -.36), (.8, .28), round: .05, turn: FacingRight);
            m.Box(Teal, (.52, .74, -.36), (.14, .05, .86));
            // The strips are .155 wide but .15 apart, so neighbours overlap slightly and leave no
            // gap in the awning.
            foreach (int i in m.Row(6, (0, 0, .15)))
                m.Box(i % 2 == 0 ? Red : White, (.55, 1.06, -.36), (.2, .06, .155), round: .028, turn: (0, 0, -28));
        }

        m.Headlamps((.31, .55, .97));
        m.Smile((0, .41, .995));
        m.Tail((.33, .5, -.98));
        m.Bumpers(.27, 1.03, .45);

        // The sprinkles alternate between the roof's two edges, x -.34 and .34, and run from z
        // -.84 to .15. They lie just above the roof's top at 1.21.
        for (int i = 0; i < 12; i++)
            m.Mat(Party[i % Party.Count], (i % 2 * .68 - .34, 1.222, i * .09 - .84), (.12, .04), round: .02, yaw: i * 50);
        m.Box(Cream, (0, 1.22, -.5), (.14, .1, .4));
        // This frame stays open to the end of the delegate, so everything below is in the cone's
        // space, where up points almost straight forward. Parts of the van itself must be drawn
        // before it.
        using var cone = m.At((0, 1.31, -.56), (80, 0, 0));
        m.Cylinder(Sand.Mix(Orange, .4), default, .03, .66, top: .2);
        // The cone widens from .03 to .2 over .66, about .041 for each step of .16, so the growing
        // rings hug its side.
        foreach (int i in m.Row(3, (0, .16, 0)))
            m.Ring(Wood.Lighter(), (0, .03, 0), .08 + i * .041, .016);
        m.Ring(White, (0, .36, 0), .18, .08);
        m.Ball(White, (0, .48, 0), .23);
        m.Ball(Teal.Lighter(.4), (0, .72, 0), .2);
        m.Ball(Red.Gloss(), (0, .91, -.06), .08);
        m.Box(Cocoa, (.2, .7, -.06), (.07, .36, .07), turn: (-10, 0, -50));
    });

    public static readonly Model BathtubRacer = Car("Bathtub Racer", new(.26, .505, .55, -.55), Wheels.Whitewall(Gold), m =>
    {
        // The stretch makes the round tub oval: a rim of .51 reaches about .92 along the car. The
        // block closes before the axles and the duck, which would otherwise be drawn out too.
        using (m.Stretched((1, 1, 1.8)))
        {
            m.Lathe(Paint(Lilac), default, [(0, .2), (.44, .2), (.53, .82)], round: .2);
            m.Ring(White.Gloss(), (0, .82, 0), .51, .065);
            m.Cylinder(Water.Gloss(), (0, .77, 0), .49, .04);
        }

        // The axles lie at z .55 and -.55 and at height .26, repeating the chassis's figures, so
        // they must change with it.
        foreach (int _ in m.Row(2, (0, 0, 1.1)))
            m.Rod(Gilt, (-.5, .26, 0), (.5, .26, 0), .05);
        for (int i = 0; i < 11; i++)
        {
            // Angles from 1.3 to 4.9 radians sweep round the back of the tub, so the foam gathers
            // behind the duck.
            var (sin, cos) = Math.SinCos(i * .36 + 1.3);
            m.Ball(White, (sin * .35, .85 + i % 2 * .04, cos * .68), .09 + i % 3 * .035);
        }

        var duck = Yellow.Gloss();
        m.Ball(duck, (0, .92, .14), (.56, .44, .72));
        m.Rod(duck, (0, .96, -.06), (0, 1.14, -.25), .14, .04);
        m.Ball(duck, (0, 1.27, .32), .22);
        m.Ball(Orange.Gloss(), (0, 1.22, .54), (.25, .09, .22));
        foreach (int _ in m.BothSides())
        {
            m.Ball(Gold.Gloss(), (.25, .98, .1), (.12, .22, .38), turn: (20, 0, 0));
            m.Ball(Ink.Gloss(), (.11, 1.34, .485), .04);
            m.Ball(White, (.115, 1.358, .516), .013);
        }

        m.Tube(Gilt, [(0, .4, -.8), (0, .6, -1), (0, 1.62, -.98), (0, 1.62, -.6), (0, 1.52, -.55)], .04, round: .18);
        m.Cylinder(Gilt, (0, 1.48, -.53), .17, .12, top: .06, turn: (-20, 0, 0));
        foreach (int side in m.BothSides())
        {
            m.Rod(Gilt, (0, 1, -.99), (.16, 1, -.99), .03);
            // Mirroring moves the tap but does not change its colour, so the side picks it: red on
            // the right, blue on the left.
            m.Ball((side > 0 ? Red : Blue).Gloss(), (.18, 1, -.99), .07);
            m.Ball(TailLamp, (.25, .58, -.78), .08);
        }

        m.Headlamps((.23, .58, .85), rim: Gilt);
    });

    public static readonly Model SteamExpress = Car("Steam Express", new(.25, .5, .55, -.5) { RearRadius = .38 }, Wheels.Spoked(Ink, Red), m =>
    {
        var paint = Paint(Leaf);
        m.Box(Red.Gloss(), (0, .38, -.03), (.86, .2, 1.86), round: .06);
        m.Cylinder(paint, (0, .76, .3), .35, 1.1, round: .08, turn: Lengthways);
        m.Dome(Ink.Gloss(), (0, .76, .84), (.58, .14, .58), turn: Lengthways);
        m.Ball(Lamp, (0, .76, .97), .1);
        foreach (int _ in m.Row(3, (0, 0, .38)))
            m.Ring(Gilt, (0, .76, .4), .345, .03, turn: Lengthways);
        // The last point drops from .46 to .4 at the centre, which hollows the chimney's mouth.
        // Cars places this model's engine point at that mouth, (0, 1.5, .62), so move both
        // together.
        m.Lathe(Ink.Gloss(), (0, 1.05, .62), [(.11, 0), (.1, .18), (.21, .4), (.14, .46), (0, .4)], round: .04);
        m.Ring(Gilt, (0, 1.45, .62), .19, .04);
        m.Rod(Gilt, (0, 1.05, .2), (0, 1.16, .2), .13);
        m.Box(paint, (0, .7, -.42), (.86, .54, .62), round: .07);
        m.Cabin(paint, Cream.Gloss(), (0, .95, -.42), (.78, .36, .54), top: (1, 1));
        m.Box(paint, (0, 1.4, -.42), (.8, .14, .62), round: .07, top: (.7, 1));
        m.Ball(Gilt, (0, 1.49, -.42), .07);
        m.Box(paint, (0, .62, -.86), (.8, .44, .34), round: .06);
        for (int i = 0; i < 7; i++)
            m.Box(Ink.Gloss(), (i * .09 - .27, .85, -.88 + i % 2 * .06), (.16, .16, .16), turn: (i * 40, i * 25, 30));
        m.Tail((.28, .62, -1.03));
        // The middle bar's foot reaches z 1.05 and the outer ones only .93, which gives the
        // cowcatcher its wedge.
        foreach (int i in m.Row(5, (.17, 0, 0)))
            m.Rod(Red.Gloss(), (0, .42, .86), (0, .13, 1.05 - Math.Abs(i - 2) * .06), .045);
        foreach (int _ in m.BothSides())
        {
            m.Cylinder(Gilt, (.27, .36, -1), .08, .14, turn: Lengthways);
            m.Cylinder(Gilt, (.42, .58, .16), .1, .34, turn: Lengthways);
        }
    });
}
