/*
 * Builds three vintage cars, each as a chassis, a wheel style and a delegate that draws the body,
 * which CarKit's Car combines with wheels and shadows. The faces come from Fronts and the small
 * extras from CarTrim, while the Roadster and the Tourer also share the mudguards drawn here. Wall
 * hands the models out in display order.
 */
using static Wobbleton.Art.Vehicles.CarKit;

namespace Wobbleton.Art.Vehicles;

/// <summary>Collectors' cars from the age of running boards.</summary>
internal static class Classics
{
    private static readonly Model Veteran = Car("Brass Veteran", new(.32, .52, .66, -.56) { RearRadius = .38 }, Wheels.Spoked(Cream, Gold), m =>
    {
        var paint = Leaf.Darker(.25).Gloss();
        m.Box(paint, (0, .58, -.2), (.84, .44, 1.3), round: .12);
        m.Box(paint, (0, .64, .62), (.54, .48, .64), round: .16);
        m.Veteran((0, .66, .95), (.5, .54));
        m.Seat(Red, (0, .84, -.3), .76);
        m.SteeringWheel(Gilt, (-.16, 1, .12));
        m.Windscreen(Gilt, (0, .8, .36), .72, .44);
        m.Box(Wood, (0, .74, -.9), (.6, .32, .28));
        m.Tail((.32, .5, -.86));
        m.Box(Cream, (0, 1.58, -.16), (1, .14, 1.1), round: .07, top: (.8, .85));
        foreach (int _ in m.BothSides())
        {
            m.Rod(Gilt, (.38, .76, -.66), (.42, 1.54, -.6), .03);
            // The front post starts at the windscreen's upper corner: .44 of height leaning back
            // 18 degrees from (.8, .36) ends near y 1.22, z .22. Move the screen and this post
            // must follow.
            m.Rod(Gilt, (.36, 1.2, .23), (.42, 1.54, .28), .03);
            m.Rod(Gilt, (0, .34, .66), (.5, .32, .66), .04);
            m.Box(Gilt, (.17, .74, -.9), (.06, .34, .3));
            m.Tube(Gilt, [(.5, .62, .92), (.5, .72, .6), (.48, .4, .12), (.5, .78, -.36), (.5, .76, -.8)], .05);
            foreach (int _2 in m.Row(8, (0, 0, .14)))
                m.Ball(Gilt, (.48, 1.5, -.16), .045);
        }
    });

    private static readonly Model Roadster = Car("Boat-Tail Roadster", new(.3, .52, .82, -.68), Wheels.Spoked(Ink, Gold), m =>
    {
        var paint = Red.Darker(.15).Gloss();
        m.Box(paint, (0, .56, .42), (.72, .54, 1.56), round: .22);
        // Lengthways turns the profile's heights into distances along the car, so the hull closes
        // to a point at z -1.34. Its front end at .1 is hidden inside the body box, which reaches
        // back to -.36.
        m.Lathe(paint, (0, .56, 0), [(.3, .1), (.39, -.35), (.3, -.9), (0, -1.34)], smooth: true, turn: Lengthways);
        m.Tube(Gilt, [(0, .94, -.5), (0, .855, -.9), (0, .57, -1.33)], .035);
        m.Rod(Gilt, (0, .83, .36), (0, .83, 1.14), .025);
        m.Box(Cocoa, (0, .84, -.08), (.56, .14, .56), round: .07);
        m.Seat(Cream, (0, .88, -.16), .52);
        m.SteeringWheel(Gilt, (0, 1, .12));
        m.Windscreen(Gilt, (0, .82, .34), .56, .26);
        m.Horseshoe(1.2, .36);
        m.Bumper(.3, 1.29, .48, Gilt);
        // The two distances repeat the chassis's Front and Rear. They must change together, or the
        // mudguards no longer sit over the wheels.
        m.Wings(Cream.Gloss(), .82, -.68);
        foreach (int _ in m.BothSides())
            foreach (int _2 in m.Row(3, (0, 0, .14)))
                m.Tube(Gilt, [(.3, .7, .44), (.42, .62, .4), (.44, .34, .3)], .04);
    });

    private static readonly Model Tourer = Car("Grand Tourer", new(.3, .54, .95, -.82), Wheels.Whitewall(Gold), m =>
    {
        var paint = Navy.Gloss();
        m.Box(paint, (0, .6, .72), (.7, .56, 1.2), round: .18);
        m.Box(paint, (0, .6, -.44), (.94, .64, 1.44), round: .14);
        m.Box(Gilt, (0, .88, -.44), (.96, .07, 1.42), round: .035);
        m.Cabin(Gilt, Cream.Gloss(), (0, .9, -.44), (.84, .42, 1.26), top: (.94, .9), pillars: 4);
        m.EggCrate((0, .6, 1.33), (.5, .36), .3);
        m.Wings(Gilt, .95, -.82);
        m.Box(Wood, (0, .62, -1.26), (.7, .42, .3), round: .07);
        // Only the rear bumper is added, because EggCrate has already drawn the front one along
        // with the headlamps.
        m.Bumper(.3, -1.42, .5, Gilt);
        m.Box(Red.Darker(.15), (0, 1.48, -.54), (.56, .2, .6), round: .05);
        m.Cylinder(Pink, (0, 1.65, -.54), .18, .16);
        m.Tube(Gilt, [(.36, 1.43, 0), (.36, 1.43, -.94), (-.36, 1.43, -.94), (-.36, 1.43, 0)], .035, round: .1);
        foreach (int _ in m.BothSides())
        {
            m.Box(Gilt, (.2, .62, -1.26), (.07, .44, .32));
            // The spare wheel is drawn outside the axle joints that Car opens for the road wheels,
            // so it does not turn with them.
            Wheels.Whitewall(Gold)(m, (.45, .64, .46), .23);
        }
    });

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay below the three models or
    /// it would hold nulls.
    /// </summary>
    public static IReadOnlyList<Model> Wall { get; } = [Veteran, Roadster, Tourer];

    /// <summary>Teardrop mudguards joined by running boards.</summary>
    private static void Wings(this MeshBuilder m, Surface surface, double front, double rear)
    {
        foreach (int _ in m.BothSides())
        {
            // The board stops .33 short of each axle, so the axles must be more than .66 apart.
            // The Roadster's .82 and -.68 give a board .84 long.
            m.Box(Gilt, (.44, .31, (front + rear) / 2), (.4, .07, front - rear - .66));
            m.Rod(Gilt, (0, .34, rear), (.5, .3, rear), .04);
            m.Rod(Gilt, (0, .34, front), (.5, .3, front), .04);
            m.Ball(TailLamp, (.52, .42, rear - .5), .065);
            foreach (double z in (ReadOnlySpan<double>)[front, rear])
            {
                using var placed = m.At((.51, 0, z));
                // Widening inside the placed frame stretches the guard about its own centre line
                // and leaves the .51 offset alone.
                using var widened = m.Stretched((1.9, 1, 1));
                m.Tube(surface, [(0, .42, .34), (0, .63, .14), (0, .6, -.2), (0, .3, -.5)], .09, .06);
                m.Rod(surface, (0, .61, 0), (-.16, .56, 0), .045);
            }
        }
    }
}
