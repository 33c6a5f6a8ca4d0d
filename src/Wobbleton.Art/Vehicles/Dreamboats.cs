/*
 * Builds three showy cars as chassis, wheel style and body delegate, which CarKit's Car completes
 * with wheels and shadows. The two named chassis serve both Car and Arches, so the wheel lips
 * follow any change to the axles. Static initialisers run in order, so each chassis must stay
 * above the model that uses it, and Wall below all three models.
 */
using static Wobbleton.Art.Vehicles.CarKit;

namespace Wobbleton.Art.Vehicles;

/// <summary>Collectors' cars for film stars.</summary>
internal static class Dreamboats
{
    private static readonly Chassis Low = new(WheelRadius: .29, HalfTrack: .55, Front: .74, Rear: -.72);
    private static readonly Chassis Stretch = new(WheelRadius: .27, HalfTrack: .52, Front: 1.02, Rear: -1);

    private static readonly Model Cruiser = Car("Tailfin Cruiser", new(.27, .52, .8, -.72), Wheels.Whitewall(Gold), m =>
    {
        var paint = Pink.Gloss();
        m.Box(paint, (0, .46, 0), (1.1, .48, 2.5), round: .17);
        m.Mat(Plum, (0, .712, -.12), (.8, 1.1), round: .1);
        foreach (int _ in m.Row(2, (0, 0, .5)))
            m.Seat(White, (0, .72, -.2), .76);
        m.SteeringWheel(Gilt, (-.2, .86, .3));
        m.Windscreen(Gilt, (0, .7, .5), .86, .32);
        m.Grille(Gilt, (0, .45, 1.23), (.5, .22));
        m.Headlamps((.39, .54, 1.22), .1, Gilt);
        m.Bumpers(.27, 1.3, .5, Gilt);
        m.Star(Gilt, (0, .71, .85), .18, .04, (-90, 0, 0));
        m.Cylinder(Gilt, (0, .56, -1.28), .23, .14, turn: Lengthways);
        m.Ball(White.Gloss(), (0, .56, -1.34), (.28, .28, .1));
        foreach (int _ in m.BothSides())
        {
            // This hull is only a .14 slab moved out to the flank, so it makes a fin. Its tip at
            // -1.38 overhangs the foot at -1.2.
            m.Hull(paint, [(-1.2, .5), (0, .5), (0, .68), (-1.38, 1.12)], .14, round: .05, x: .46);
            m.Rod(Gilt, (.46, .7, -.05), (.46, 1.09, -1.3), .035);
            m.Rod(Gilt, (.54, .58, 1), (.55, .58, -1.05), .025);
            // Each lamp up sits .05 further back, which follows the slant of the fin's rear edge:
            // .18 back over a rise of .62 is about .05 for .17.
            foreach (int _2 in m.Row(2, (0, .17, -.05)))
                m.Rod(TailLamp, (.46, .82, -1.24), (.46, .82, -1.38), .07, .035);
        }
    });

    private static readonly Model Supercar = Car("Gullwing Supercar", Low, Wheels.Racing(Gold), m =>
    {
        m.Hull(Gilt, [(-1.2, .14), (1.3, .14), (1.26, .38), (.45, .64), (-1.2, .72)], 1.14, round: .14);
        m.Arches(Gilt, Low, .085);
        m.Box(Navy.Gloss(), (0, .78, -.12), (.88, .38, 1.3), round: .1, top: (.76, .44), lean: -.06);
        m.Box(Gilt, (0, .97, -.18), (.3, .07, .62), round: .03);
        m.Spoiler(Ink.Gloss(), Gilt, (0, 1.02, -1.08), 1.16);
        m.Box(Ink, (0, .46, -1.19), (.86, .28, .06), round: .03);
        m.Box(Ink, (0, .15, 1.2), (1.1, .06, .3), round: .03);
        foreach (int _ in m.BothSides())
        {
            m.Mat(Ink, (.1, .712, -.92), (.1, .3));
            // The nose falls .26 over .81, about 18 degrees, so a tile turned by -72 lies along
            // it. The headlamps below use the same 18.
            m.Tile(Ink, (.1, .525, .85), (.1, .66), turn: (-72, 0, 0));
            m.Ball(Lamp, (.35, .43, 1.1), (.24, .1, .24), turn: (18, 0, 0));
            m.Rod(TailLamp, (.14, .53, -1.22), (.38, .53, -1.22), .04);
            m.Exhaust(Chrome, (.18, .33, -1.3), .08, .2);
            m.Tile(Ink, (.582, .42, -.04), (.56, .2), round: .08, turn: FacingRight);
            // The frame's X axis points outward and up at 38 degrees from a hinge near the roof's
            // middle, so the open door is drawn as if level. It lasts until the end of the loop
            // pass, so parts fixed to the body belong above it.
            using var door = m.At((.12, .97, -.16), (0, 0, 38));
            m.Box(Gilt, (.3, 0, 0), (.62, .07, .56), round: .035);
            m.Box(Windows, (.26, 0, 0), (.3, .09, .42), round: .03);
            m.Box(Gilt, (.6, -.09, 0), (.07, .24, .56), round: .035);
        }
    });

    private static readonly Model Limousine = Car("Poolside Limousine", Stretch, Wheels.Racing(Gold), m =>
    {
        var paint = White.Gloss();
        m.Box(paint, (0, .47, 0), (1.08, .5, 2.8), round: .15);
        m.Cabin(Gilt, paint, (0, .7, .18), (.9, .38, 1.5), top: (.9, .86), pillars: 5);
        m.Mat(Navy.Gloss(), (0, 1.172, .2), (.56, .9), round: .08);
        m.Star(Gilt, (0, 1.18, .2), .22, .05, (-90, 0, 0));
        m.Arches(Gilt, Stretch, .06);
        m.Grin((0, .5, 1.4), .9);
        // Grin brings its own bumper and lamps, so only the rear bumper is needed here.
        m.Bumper(.27, -1.44, .48, Gilt);
        m.Tail((.34, .5, -1.4));
        m.Cylinder(Water.Gloss(), (0, .74, -.98), .37, .14);
        m.Ring(Gilt, (0, .79, -.98), .38, .065);
        m.Ring(Pink.Gloss(), (-.08, .83, -1.02), .11, .05);
        m.Rod(Gilt, (.3, .8, -.76), (.24, 1.6, -.84), .022);
        // Eight slices of 45 degrees close the parasol, and an even count keeps equal colours from
        // meeting. The block ends the tilt before the side trim is drawn.
        using (m.At((.24, 1.42, -.84), (-8, 0, 6)))
            foreach (int i in m.Around(8))
                m.Lathe(i % 2 == 0 ? Red : Cream, default, [(0, .02), (.4, 0), (.28, .13), (0, .2)], sweep: 45);
        foreach (int _ in m.BothSides())
            m.Rod(Gilt, (.54, .5, -.62), (.54, .5, .64), .03);
    });

    public static IReadOnlyList<Model> Wall { get; } = [Cruiser, Supercar, Limousine];
}
