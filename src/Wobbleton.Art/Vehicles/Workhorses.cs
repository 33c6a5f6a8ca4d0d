/*
 * Builds three heavy vehicles, handing Car a name, a chassis, its hubs or wheels and a callback
 * that draws the body on a mesh builder. The callbacks work in a frame where +Z is forward and y =
 * 0 is the ground, so axles and mudguards must repeat the chassis numbers. Parts that come in
 * pairs are written once at positive x inside a BothSides loop, and Row spaces copies evenly about
 * the place given. At and Stretched change the frame until they are disposed, so the order of
 * drawing calls matters there.
 */
using static Wobbleton.Art.Vehicles.CarKit;

namespace Wobbleton.Art.Vehicles;

/// <summary>The player's heavy machines.</summary>
internal static class Workhorses
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the chassis values must stay above the models
    /// that pass them to Car.
    /// </summary>
    private static readonly Chassis Lorry = new(WheelRadius: .28, HalfTrack: .5, Front: .6, Rear: -.56);
    private static readonly Chassis Farm = new(WheelRadius: .26, HalfTrack: .44, Front: .7, Rear: -.48) { RearRadius = .5, SplitsRear = true };

    public static readonly Model FireEngine = Car("Fire Engine", Lorry, hubs: Steel, m =>
    {
        var paint = Paint(Red);
        m.Box(paint, (0, .52, 0), (1.06, .56, 1.98), round: .12);
        m.Cabin(paint, paint, (0, .78, .58), (.94, .38, .66), top: (.94, .84), lean: -.03);
        m.Box(paint, (0, .86, -.38), (1.02, .42, 1.14), round: .09);
        m.Arches(Cream.Gloss(), Lorry, .06);
        m.Grille(Chrome, (0, .54, .97), (.36, .3));
        m.Headlamps((.34, .57, .98), .1);
        m.Tail((.36, .46, -.99));
        m.Bumpers(.28, 1.03, .48);
        foreach (int _ in m.BothSides())
        {
            m.Rod(Blue.Lighter(.2).Glowing(), (.33, 1.22, .64), (.33, 1.3, .64), .085);
            // Centres fall at z = -.71, -.38 and -.05. A step of .33 against a length of .28
            // leaves a gap of .05 between doors.
            foreach (int _2 in m.Row(3, (0, 0, .33)))
                m.Box(Chrome, (.5, .88, -.38), (.06, .22, .28), round: .025);
            // The body's half width is .53, so x = .542 holds the stripe .012 clear of the paint
            // instead of burying it.
            m.Tile(Yellow, (.542, .44, .02), (.4, .1), round: .05, turn: FacingRight);
        }

        foreach (double radius in (ReadOnlySpan<double>)[.1, .19])
            m.Ring(Yellow, (0, .8, -1), radius, .05, turn: Lengthways);
        m.Ball(Gilt, (0, .8, -1.02), .07);
        m.Cylinder(Cream, (0, 1.12, -.62), .27, .18);
        // The tilted frame lasts to the end of the callback, so rails and rungs use the ladder's
        // own coordinates. A part of the body added below this line would tilt with it.
        using var ladder = m.At((0, 1.34, -.14), (-12, 0, 0));
        foreach (int _ in m.BothSides())
            m.Rod(White.Gloss(), (.18, 0, -.8), (.18, 0, .9), .045);
        // Seven steps of .21 span 1.47, which puts the rungs from z = -.685 to .785, inside rails
        // that run from -.8 to .9.
        foreach (int _ in m.Row(8, (0, 0, .21)))
            m.Rod(Yellow, (-.18, 0, .05), (.18, 0, .05), .03);
    });

    public static readonly Model Tractor = Car("Tractor", Farm, Wheels.Knobbly(Yellow, width: .62), m =>
    {
        var paint = Paint(Green);
        m.Box(Road, (0, .4, .1), (.44, .26, 1.6));
        // The front axle repeats Farm's numbers: y is the front wheel radius .26, z is Front and x
        // is HalfTrack. Change them together.
        m.Rod(Road, (-.44, .26, .7), (.44, .26, .7), .06);
        m.Box(paint, (0, .69, .46), (.6, .48, 1), round: .17);
        m.Box(paint, (0, .62, -.46), (.62, .44, .84), round: .12);
        m.Grille(Cream.Gloss(), (0, .66, .94), (.38, .34));
        m.Headlamps((.33, .84, .84), .09);
        m.Seat(Yellow, (0, .88, -.48), .44);
        m.SteeringWheel(Ink, (0, 1.06, -.1));
        m.Exhaust(Chrome, (.17, 1.42, .5), .075, .56, turn: (90, 0, 0));
        m.Tail((.24, .62, -.88));
        m.Ring(Red.Gloss(), (0, .38, -.88), .08, .035);
        m.Rod(Road, (0, .38, -.6), (0, .38, -.8), .05);
        foreach (int _ in m.BothSides())
        {
            // The frame sits at the rear hub, with y = RearRadius and z = Rear. The path keeps
            // about .6 from that hub, outside the .5 wheel, and the stretch along x alone widens
            // the round tube into a mudguard.
            using (m.At((.41, .5, -.48)))
            using (m.Stretched((2.6, 1, 1)))
                m.Tube(paint, [(0, .26, .52), (0, .5, .32), (0, .6, 0), (0, .53, -.28)], .06);
            m.Rod(Cream, (.27, .8, -.76), (.33, 1.52, -.72), .035);
            m.Rod(Cream, (.27, .8, .02), (.33, 1.52, -.1), .035);
            foreach (int _2 in m.Row(4, (0, 0, .12)))
                m.Tile(Ink, (.312, .69, .42), (.05, .16), round: .025, turn: FacingRight);
        }

        // Strips .19 wide at steps of .17 overlap by .02, so the rounded edges leave no gaps in
        // the roof.
        foreach (int i in m.Row(5, (.17, 0, 0)))
            m.Box(i % 2 == 0 ? paint : Cream, (0, 1.55, -.41), (.19, .11, .82), round: .05);
        m.Dome(Orange.Glowing(), (0, 1.6, -.66), (.15, .1, .15));
    });

    public static readonly Model MonsterTruck = Car("Monster Truck", new(.43, .43, .6, -.6), Wheels.Knobbly(Grass, width: .8), m =>
    {
        var paint = Paint(Plum.Lighter(.12));
        m.Box(Road, (0, .66, 0), (.4, .26, 1.5));
        m.Box(paint, (0, 1.04, 0), (1.06, .38, 1.86), round: .13);
        m.Cabin(paint, paint, (0, 1.2, .06), (.86, .28, .7), top: (.88, .7), lean: -.04);
        m.Mat(Ink, (0, 1.242, -.56), (.76, .46), round: .06);
        m.Box(Ink, (0, .98, .92), (.66, .17, .06), round: .03);
        // A top radius of 0 makes cones, and the half turn about x hangs their points downward
        // across the dark mouth.
        foreach (int _ in m.Row(5, (.125, 0, 0)))
            m.Cylinder(White, (0, .98, .95), .055, .17, top: 0, turn: (180, 0, 0));
        m.Headlamps((.3, 1.17, .89), .09);
        m.Tail((.36, 1.06, -.93));
        m.Bumpers(.84, .96, .3);
        // Copies land at z = .6 and -.6 with y = .43, matching the axle places and wheel radius
        // given to the chassis above.
        foreach (int _ in m.Row(2, (0, 0, 1.2)))
        {
            m.Rod(Chrome, (-.4, .43, 0), (.4, .43, 0), .06);
            m.Ball(Red.Gloss(), (0, .45, 0), .15);
        }

        foreach (var at in (ReadOnlySpan<Xyz>)[(0, 1.6, .12), (0, 1.6, -.12), (0, 1.33, -.46), (0, 1.31, -.7)])
            m.Cylinder(Grass.Gloss(), at, .11, .2, top: 0);
        foreach (int _ in m.BothSides())
        {
            m.Tube(Cream.Gloss(), [(.36, 1.5, .14), (.52, 1.55, .16), (.56, 1.67, .22)], .075, .02);
            m.Exhaust(Chrome, (.33, 1.58, -.52), .085, .44, turn: (70, 0, 0));
            m.Flames(Grass, (.542, 1.04, .1), 1.1, .2);
        }
    });
}
