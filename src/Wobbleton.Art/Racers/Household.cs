/*
 * Builds household objects as racers on two axles. The Axle arguments give z, wheel radius and
 * half track, front first; a wheel's radius is also its axle's height, so it rests on y = 0.
 * OnTyres and OnSpokes draw the body first, then the wheels inside joints 0 and 1, and the shadow
 * last, so the code here draws only what stays still. Riders come from Driver or Steering, and
 * Legs, where used, takes the same seat.
 */
using static Wobbleton.Art.Racers.RacerKit;
using static Wobbleton.Art.Vehicles.CarKit;

namespace Wobbleton.Art.Racers;

/// <summary>Things from about the house, with wheels bolted on.</summary>
internal static class Household
{
    public static readonly Model Soapbox = OnSpokes("Soapbox", new(.68, .24, .48), new(-.58, .31, .5), Ink, Red, m =>
    {
        m.Box(Wood, (0, .31, .02), (.56, .1, 1.86));
        foreach (int plank in m.Row(3, (0, .14, 0)))
        {
            var timber = Wood.Mix(Sand, plank == 1 ? .4 : .65);
            m.Box(timber, (0, .56, -.78), (.72, .125, .07));
            foreach (int _ in m.BothSides())
                m.Box(timber, (.34, .56, -.33), (.07, .125, .94));
        }

        m.Box(Red, (0, .53, .5), (.62, .4, .8), round: .08, top: (.86, .8), lean: -.08);
        m.Mat(Cream, (0, .74, .42), (.16, .52));
        foreach (int _ in m.BothSides())
        {
            m.Box(Wood, (.34, .56, -.78), (.11, .5, .11));
            m.Tile(Cream, (.315, .53, .42), (.28, .28), round: .14, turn: (-6, 90, 0));
        }

        // A plain loop instead of BothSides, whose mirroring would print one of the numerals
        // backward. The sign moves the text to either flank and turns it to face outward.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            m.Text(Ink, "1", (side * .315, .53, .42), .16, turn: (-6, side * 90, 0));
        m.Headlamps((.16, .5, .86), .08);
        m.Pennant((.34, .78, -.78), .65, Yellow);
        m.Steering((0, .56, -.3), new(Red, Blue));
        m.Box(Blue, (0, .45, -.35), (.5, .24, .5));
    });

    public static readonly Model Bathtub = OnTyres("Bathtub Bullet", new(.55, .22, .5), new(-.52, .27, .52), Teal, m =>
    {
        // Shapes in this frame are made round, then drawn out 1.8 times along Z. The taps, duck
        // and rider stay outside it, or they would be stretched too.
        using (m.Stretched((1, 1, 1.8)))
        {
            m.Lathe(White.Gloss(), default, [(0, .2), (.38, .2), (.48, .76), (.42, .76), (.4, .6)], round: .1);
            m.Ring(Teal.Gloss(), (0, .76, 0), .47, .06);
            // Radius .44 is a little wider than the tub's inner wall, about .41 at this height, so
            // no gap shows at the edge.
            m.Mat(Water.Gloss(), (0, .7, 0), (.88, .88), round: .44);
        }

        // Odd bubbles sit .14 further back and are .05 larger: z -.5 and radius .11 for bubble 0,
        // -.64 and .16 for bubble 1.
        foreach (int bubble in m.Row(5, (.14, 0, 0)))
            m.Ball(Glass.Lighter(.8), (0, .76, -.5 + bubble % 2 * -.14), .11 + bubble % 2 * .05);
        m.Tube(Chrome, [(0, .7, -.88), (0, 1.7, -.88), (0, 1.7, -.5), (0, 1.6, -.45)], .035, round: .18);
        m.Cylinder(Chrome, (0, 1.55, -.43), .16, .13, top: .05, turn: (-20, 0, 0));
        m.Tube(Brass, [(0, .76, .85), (0, 1.02, .82), (0, .95, .64)], .045);
        foreach (int side in m.BothSides())
            m.Ball(side > 0 ? Red : Blue, (.17, .86, .79), .07);
        m.Ball(Yellow, (.2, .76, .42), (.2, .16, .26));
        m.Ball(Yellow, (.2, .88, .48), .075);
        m.Ball(Orange, (.2, .87, .56), (.08, .04, .1));
        m.Steering((0, .64, -.16), new(Pink, Teal, .5) { Hat = Hat.ShowerCap, Eyes = Eyes.Round, Scarf = null });
    });

    public static readonly Model Trolley = OnTyres("Trolley Dash", new(.62, .18, .4), new(-.6, .22, .48), Yellow, m =>
    {
        m.Box(Steel, (0, .52, .05), (.72, .06, 1.3));
        foreach (int _ in m.BothSides())
        {
            m.Tube(Chrome, [(.28, .2, .66), (.34, .24, -.66), (.36, .55, -.58), (.45, 1.02, -.7), (.45, 1.2, -.95)], .04, round: .1);
            m.Rod(Chrome, (.28, .2, .6), (.32, .52, .5), .035);
            // Starting and ending at x = 0 lets the mirrored copy close the loop.
            m.Tube(Red, [(0, 1, .85), (.42, 1, .85), (.45, 1, -.7), (0, 1, -.7)], .05, round: .12);
            m.Tube(Chrome, [(0, .76, .77), (.39, .76, .77), (.41, .76, -.64), (0, .76, -.64)], .022, round: .1);
            // Feet are .25 apart and tops .29, so the bars fan out: the first runs from z -.36 to
            // -.42, the last from .64 to .74.
            for (int bar = 0; bar < 5; bar++)
                m.Rod(Chrome, (.35, .52, -.36 + bar * .25), (.43, 1, -.42 + bar * .29), .022);
            m.Rod(Chrome, (.12, .52, .68), (.15, 1, .85), .022);
            m.Rod(Chrome, (.12, .52, -.58), (.15, 1, -.7), .022);
        }

        m.Rod(Red, (-.45, 1.2, -.95), (.45, 1.2, -.95), .065);
        m.Box(Yellow, (0, .7, -.28), (.55, .32, .5));
        m.Box(Blue, (-.16, .85, .45), (.3, .6, .18), turn: (12, 10, 0));
        m.Ball(Leaf.Gloss(), (.14, .72, .48), .2);
        m.Rod(Sand.Mix(Orange, .4), (.22, .6, .2), (.32, 1.25, .6), .07);
        m.Driver((0, .86, -.28), new(Green, Orange, .2) { Hat = Hat.BackwardCap, Eyes = Eyes.Round, Scarf = null, Hair = Orange });
        m.Legs((0, .86, -.28));
    });

    public static readonly Model Armchair = OnTyres("Armchair Ace", new(.62, .22, .54), new(-.55, .3, .52), Pink, m =>
    {
        m.Box(Plum, (0, .42, .05), (.92, .3, 1.7), round: .1);
        m.Box(Lilac, (0, .92, -.66), (1.1, .78, .3), round: .15, turn: (-8, 0, 0));
        m.Box(Lilac, (0, .62, .58), (.8, .24, .6), round: .12);
        // The cushion's top, .64 + .11 = .75, is the seat height used below; move the two
        // together.
        m.Box(Lilac.Lighter(), (0, .64, -.14), (.8, .22, .8), round: .1);
        foreach (int _ in m.BothSides())
        {
            m.Box(Lilac, (.48, .7, -.2), (.2, .34, .9));
            m.Cylinder(Lilac, (.5, .88, -.2), .15, .98, turn: Lying, round: .07);
            m.Ball(Brass, (.5, .88, .29), .05);
            m.Booster((.24, .45, -.85), .1);
        }

        foreach (int _ in m.Row(3, (.28, 0, 0)))
            m.Rod(Yellow, (0, 1.1, -.56), (0, 1.06, -.81), .05);
        m.Rod(Wood, (-.42, 1.2, -.72), (-.42, 1.55, -.76), .03);
        m.Cylinder(Yellow.LitAtNight(), (-.42, 1.62, -.76), .22, .26, top: .12);
        m.Headlamps((.26, .43, .9), .09);
        m.Steering((0, .75, -.26), new(Orange, Red, .8) { Hat = Hat.CatEars, Eyes = Eyes.Glasses, Scarf = Lilac });
        m.Legs((0, .75, -.26));
    });

    public static readonly Model Bed = OnTyres("Sleepyhead Express", new(.58, .24, .54), new(-.55, .28, .53), Yellow, m =>
    {
        m.Box(White, (0, .5, 0), (.9, .34, 1.76), round: .12);
        m.Box(Blue, (0, .62, .28), (.98, .3, 1.16), round: .13);
        m.Box(Cream, (0, .66, -.24), (1.02, .3, .2), round: .09);
        m.Box(Pink, (0, .8, -.72), (.72, .36, .2), round: .1, turn: (-20, 0, 0));
        // Two steps per row and one per column give 0 1 2, 2 3 4, 4 0 1, so no two neighbouring
        // patches share a Party index, even corner to corner.
        foreach (int row in m.Row(3, (0, 0, .26)))
            foreach (int column in m.Row(3, (.26, 0, 0)))
                m.Mat(Party[(row * 2 + column) % 5], (0, .78, .32), (.2, .2), round: .04);
        // Foot end first, then the taller head end behind the pillow. Scaling z by .97 at the base
        // of the posts leans both ends outward.
        foreach (var (z, height) in (ReadOnlySpan<(double, double)>)[(.9, .85), (-.9, 1.25)])
        {
            m.Tube(Brass, [(-.46, height - .12, z), (0, height + .06, z), (.46, height - .12, z)], .035);
            foreach (int _ in m.BothSides())
            {
                m.Rod(Brass, (.44, .32, z * .97), (.46, height, z), .05);
                m.Ball(Brass, (.46, height + .07, z), .09);
                m.Rod(Brass, (.15, .45, z * .97), (.15, height + .02, z), .028);
            }
        }

        // The seat, .7, lies just above the mattress top of .5 + .17 = .67 and below the quilt's
        // .77, so the rider sits in the bed, not on it.
        m.Driver((0, .7, -.42), new(Blue, Glass, .3) { Hat = Hat.Nightcap, Eyes = Eyes.Sleepy, Scarf = null });
    });
}
