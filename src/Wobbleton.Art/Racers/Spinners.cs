/*
 * Builds four racers whose wheels, brushes, tops or rotors turn on joints. Three go through
 * Twirling, which draws a still body and then the same piece at a front and a rear pivot, under
 * joints 0 and 1, so Brush, SpinningTop and Rotor draw about their own origin. Monowheel has a
 * single joint at its hub and draws its wheel there itself. The joint numbers used while drawing
 * must match the order in which the joints are handed to Racer.
 */
using static Wobbleton.Art.Racers.RacerKit;
using static Wobbleton.Art.Vehicles.CarKit;

namespace Wobbleton.Art.Racers;

/// <summary>Racers that ride on something other than four wheels.</summary>
internal static class Spinners
{
    /// <summary>
    /// Static fields are set in the order they are written and Monowheel's initialiser reads this
    /// one, so it must stay above it. The height equals the reach of the studs, .8 + .05, which
    /// puts the lowest stud on the ground.
    /// </summary>
    private static readonly Xyz MonowheelHub = (0, .85, 0);

    public static readonly Model Polisher = Twirling("Floor Polisher", (0, 0, .5), (0, 0, -.5), Brush, m =>
    {
        // The covers belong to the still body, and their spacing of 1 matches the pivots at z .5
        // and -.5. A moved pivot needs a new spacing here.
        foreach (int _ in m.Row(2, (0, 0, 1)))
            m.Dome(Teal.Gloss(), (0, .24, 0), (.8, .3, .8));
        m.Box(Cream.Gloss(), (0, .5, 0), (.56, .28, 1.3), round: .13);
        m.Box(Red, (0, .66, -.16), (.44, .12, .44));
        m.Rod(Chrome, (0, .55, .45), (0, .93, .16), .04);
        m.Rod(Red, (-.28, .93, .16), (.28, .93, .16), .04);
        m.Cylinder(Yellow, (0, .78, -.62), .16, .34, top: .22);
        m.Rod(Wood, (0, .8, -.62), (.15, 1.45, -.8), .028);
        foreach (int _ in m.Row(3, (.09, 0, 0)))
            m.Rod(White, (.15, 1.48, -.8), (.17, 1.3, -1), .055);
        m.Headlamps((.12, .51, .64), .07);
        m.Driver((0, .7, -.16), new(Orange, Blue, .6) { Hat = Hat.Bandana, Eyes = Eyes.Round, Scarf = null });
        m.Legs((0, .7, -.16));
    });

    public static readonly Model Monowheel = Racer("Monowheel", m =>
    {
        // Only what is drawn in this block turns with the joint. The quarter turn about Z lays the
        // lathe's upright axis along X, as an axle.
        using (m.Joint(0))
        using (m.At(MonowheelHub, (0, 0, 90)))
        {
            m.Lathe(Ink, default, [(.72, 0), (.72, -.15), (.83, -.15), (.83, .15), (.72, .15), (.72, 0)], round: .05);
            foreach (int _ in m.Row(2, (0, .26, 0)))
                m.Ring(Orange.Gloss(), default, .73, .055);
            foreach (int stud in m.Around(12))
                m.Box(stud % 2 == 0 ? Yellow : Cream, (.8, 0, 0), (.1, .36, .12), round: .02);
        }

        m.Box(Red.Gloss(), (0, .35, 0), (.56, .36, .9), round: .16);
        foreach (int _ in m.BothSides())
        {
            // The pods begin at x .34 - .15 = .19, just outside the turning studs, which reach
            // .18.
            m.Ball(Red.Gloss(), (.34, .42, .15), (.3, .32, 1.3));
            m.Booster((.34, .42, -.55), .13);
        }

        m.Headlamps((.34, .43, .76), .08);
        m.Steering((0, .55, -.1), new(Teal, Yellow) { Hat = Hat.BearEars });
    }, new Joint(MonowheelHub));

    public static readonly Model Tops = Twirling("Twin Tops", (0, 0, .56), (0, 0, -.56), SpinningTop, m =>
    {
        // The underside of the beam is at .76 - .05 = .71, which clears the spinning tops below
        // it, as their profile ends at .68.
        m.Box(Wood.Mix(Sand, .5), (0, .76, 0), (.4, .1, 1.44), round: .05);
        m.Lathe(Blue.Gloss(), (0, .72, 0), [(0, 0), (.3, 0), (.38, .3), (.31, .3), (.28, .14), (0, .14)], round: .04);
        foreach (int _ in m.Row(2, (0, 0, 1.12)))
        {
            m.Rod(Chrome, (0, .6, 0), (0, .95, 0), .035);
            m.Ball(Red.Gloss(), (0, .98, 0), .09);
        }

        m.Steering((0, .9, -.08), new(Lilac, Green, .9) { Hat = Hat.Propeller, Eyes = Eyes.Glasses, Scarf = Yellow });
    });

    public static readonly Model Copter = Twirling("Barrel Copter", (0, 1.2, .56), (0, 1.62, -.54), Rotor, m =>
    {
        using (m.At((0, .52, .05), Lying))
        {
            m.Lathe(Wood.Mix(Orange, .3), default, [(0, -.62), (.3, -.62), (.41, -.2), (.41, .2), (.3, .62), (0, .62)], round: .08);
            // The hoops lie .42 from the middle, where the barrel's profile has narrowed from .41
            // to about .35.
            foreach (int _ in m.Row(2, (0, .84, 0)))
                m.Ring(Chrome, default, .35, .035);
        }

        m.Dome(Red.Gloss(), (0, .52, .64), (.54, .26, .54), turn: Lying);
        m.Rod(Red.Gloss(), (0, .56, -.5), (0, .7, -1), .14, .06);
        m.Extrude(Yellow, (0, .7, -1), [(-.1, -.1), (.2, -.05), (0, .36), (-.16, .36)], .06, round: .05, turn: SideOn);
        // The two masts end exactly at the pivots passed to Twirling, so they must be moved along
        // with them.
        m.Rod(Chrome, (0, .8, .56), (0, 1.2, .56), .04);
        m.Rod(Chrome, (0, .7, -.54), (0, 1.62, -.54), .04);
        m.Ring(Cocoa, (0, .9, -.2), .22, .06);
        foreach (int _ in m.BothSides())
        {
            m.Tube(Red, [(.42, .05, -.6), (.42, .05, .6), (.42, .2, .8)], .05, round: .2);
            // The variable is called _2 because foreach declares _ as an ordinary variable, and C#
            // does not allow the same name again in a nested loop.
            foreach (int _2 in m.Row(2, (0, 0, .7)))
                m.Rod(Chrome, (.42, .06, 0), (.22, .35, 0), .03);
        }

        m.Driver((0, .72, -.2), new(Cocoa, Teal, .1) { Hat = Hat.FlyingCap, Eyes = Eyes.Round, Scarf = Red });
    });

    /// <summary>A racer with the same piece at two pivots, each turning about Y.</summary>
    private static Model Twirling(string name, Xyz front, Xyz rear, Action<MeshBuilder> piece, Action<MeshBuilder> body) => Racer(name, m =>
    {
        // Drawn before any joint is opened, so the body stays still while the two pieces turn.
        body(m);
        foreach (var (joint, pivot) in (ReadOnlySpan<(int, Xyz)>)[(0, front), (1, rear)])
            using (m.Joint(joint))
            using (m.At(pivot))
                piece(m);
    }, new Joint(front), new Joint(rear));

    private static void Brush(MeshBuilder m)
    {
        m.Cylinder(Red, (0, .21, 0), .44, .1);
        foreach (int tuft in m.Around(12))
            m.Rod(tuft % 3 == 0 ? Orange : Sand, (.3, .15, 0), (.41, .08, 0), .08);
    }

    private static void SpinningTop(MeshBuilder m)
    {
        ReadOnlySpan<Xy> profile = [(0, 0), (.12, .16), (.56, .42), (.22, .66), (0, .68)];
        // Eight sweeps of 45 degrees close the full circle. The odd stripes 1, 3, 5 and 7 take
        // Party entries 0 to 3, with cream between them.
        foreach (int stripe in m.Around(8))
            m.Lathe((stripe % 2 == 0 ? Cream : Party[stripe / 2]).Gloss(), default, profile, round: .12, sweep: 45);
    }

    private static void Rotor(MeshBuilder m)
    {
        m.Ball(Red.Gloss(), default, .08);
        // A blade reaches .25 + .24 = .49 from the pivot, so two rotors 1.1 apart along Z cannot
        // touch.
        foreach (int blade in m.Around(3))
            m.Ball(blade == 0 ? Red : Yellow, (.25, 0, 0), (.48, .05, .2), turn: (14, 0, 0));
    }
}
