using static Wobbleton.Art.Vehicles.CarKit;

namespace Wobbleton.Art.Vehicles;

/// <summary>The player's fastest cars.</summary>
internal static class Racers
{
    private static readonly Chassis Dragster = new(WheelRadius: .22, HalfTrack: .455, Front: .78, Rear: -.54) { RearRadius = .44, SplitsRear = true };

    public static readonly Model HotRod = Car("Hot Rod", Dragster, Wheels.Striped(Yellow, width: .72), m =>
    {
        var paint = Paint(Red.Mix(Plum, .3));
        m.Rod(Chrome, (-.45, .22, .78), (.45, .22, .78), .04);
        m.Hull(paint, [(-1, .3), (.94, .18), (.94, .58), (.1, .72), (-.7, .88), (-1, .72)], .66, round: .12);
        m.Cabin(paint, paint, (0, .74, -.28), (.58, .34, .62), top: (.96, .84), lean: -.03);
        m.Flames(Yellow, (0, 1.172, -.31), .52, .42, turn: (-90, 90, 0));
        m.Grille(Chrome, (0, .45, .95), (.44, .5));
        m.Headlamps((.33, .58, .9), .09);
        m.Box(Chrome, (0, .72, .46), (.4, .26, .44), round: .06);
        m.Box(Gilt, (0, .9, .48), (.36, .14, .34), round: .06);
        foreach (int _ in m.Row(3, (.1, 0, 0)))
            m.Tile(Ink, (0, .9, .66), (.075, .075), round: .037);
        m.Tail((.24, .6, -1));
        foreach (int _ in m.BothSides())
        {
            m.Flames(Yellow, (.342, .4, .36), .84, .22);
            m.Exhaust(Chrome, (.17, .4, -1.1), .09, .3, turn: (15, 0, 0));
            foreach (int _2 in m.Row(3, (0, 0, .14)))
                m.Exhaust(Chrome, (.48, .88, .3), .06, .4, turn: (32, -62, 0));
        }

        m.Spoiler(paint, Yellow.Gloss(), (0, 1.12, -.9), .7);
    });

    public static readonly Model Champion = Car("Champion", new(.24, .49, .6, -.6) { RearRadius = .3 }, Wheels.Racing(Gold), m =>
    {
        var paint = Paint(Blue);
        m.Hull(paint, [(-.96, .14), (1.04, .14), (1.04, .3), (.3, .6), (-.96, .6)], .48, round: .13);
        m.Hull(paint, [(-.9, .5), (-.22, .5), (-.22, 1), (-.45, .98)], .26, round: .1);
        m.Tile(Ink, (0, .86, -.208), (.13, .1), round: .05);
        m.Ball(Ink, (0, .58, .04), (.38, .12, .54));
        m.Ball(White.Gloss(), (0, .74, 0), .19);
        m.Ball(Navy.Gloss(), (0, .75, .08), (.32, .2, .28));
        m.Ring(Red.Gloss(), (0, .74, 0), .165, .04, turn: (0, 0, 90));
        m.Box(White.Gloss(), (0, .16, .96), (1.14, .06, .24), round: .03);
        using (m.At((0, .478, .64), (-68, 0, 0)))
        {
            m.Tile(White, default, (.28, .28), round: .14);
            m.Text(Ink, "1", (0, 0, .005), .16);
        }

        foreach (int _ in m.BothSides())
        {
            m.Box(paint, (.35, .32, .02), (.4, .34, .62), round: .14, top: (.8, .86));
            m.Tile(Ink, (.37, .32, .325), (.16, .1), round: .05);
            m.Mat(White, (.35, .502, .02), (.1, .32), round: .04);
            m.Box(Red.Gloss(), (.57, .2, .96), (.05, .16, .26));
            m.Rod(Ink, (.2, .26, .5), (.46, .24, .6), .03);
            m.Rod(Ink, (.2, .3, -.6), (.46, .3, -.6), .05);
            m.Exhaust(Gilt, (.13, .44, -1.06), .08, .24);
            m.Ball(Lamp, (.12, .25, 1.01), .055);
        }

        m.Ball(TailLamp, (0, .28, -.96), .07);
        m.Spoiler(White.Gloss(), paint, (0, .94, -.9), 1.08);
        using var wing = m.At((0, .94, -.9), (10, 0, 0));
        foreach (int i in m.Row(8, (.12, 0, 0)))
            m.Mat(Ink, (0, .04, i % 2 * .12 - .06), (.12, .12));
    });

    public static readonly Model RocketCar = Car("Rocket Car", new(.22, .48, .5, -.46) { RearRadius = .28 }, Wheels.Racing(Glass), m =>
    {
        var paint = Paint(Red);
        m.Lathe(paint, (0, .52, 0), [(0, -.86), (.25, -.74), (.39, -.2), (.38, .3), (.25, .76)], smooth: true, turn: Lengthways);
        m.Lathe(White.Gloss(), (0, .52, 0), [(.255, .74), (.16, .94), (0, 1.1)], smooth: true, turn: Lengthways);
        m.Ring(Gilt, (0, .52, .75), .25, .035, turn: Lengthways);
        m.Ball(Windows, (0, .86, .16), (.48, .5, .74));
        using (m.Stretched((1, 1, 1.55)))
            m.Ring(Gilt, (0, .87, .1), .24, .04);
        m.Hull(paint, [(-.8, .7), (-.16, .8), (-.72, 1.46), (-.98, 1.48)], .09, round: .05);
        m.Rod(Gilt, (0, 1.47, -.98), (0, 1.47, -.66), .055);
        m.Ring(Gilt, (0, .52, -.79), .15, .035, turn: Lengthways);
        m.Ball(TailLamp, (0, .52, -.8), .12);
        m.Headlamps((.27, .48, .72), .08, Gilt);
        foreach (int _ in m.BothSides())
        {
            m.Star(Yellow, (.05, 1.17, -.68), .12, .02, FacingRight);
            m.Rod(Chrome, (0, .34, .5), (.44, .22, .5), .045);
            m.Rod(Chrome, (0, .34, -.46), (.44, .28, -.46), .05);
            m.Extrude(White.Gloss(), (0, .52, 0), [(.2, .55), (.64, .02), (.64, -.14), (.2, -.1)], .07, round: .05, turn: Lengthways);
            using var booster = m.At((.38, .8, -.5), (-90, 0, 0));
            m.Lathe(White.Gloss(), default, [(0, -.42), (.21, -.2), (.21, .24), (0, .26)], round: .12);
            m.Dome(paint, (0, -.24, 0), (.36, .24, .36), turn: (180, 0, 0));
            m.Ring(paint, (0, .06, 0), .195, .04);
            m.Cylinder(Road.Gloss(), (0, .3, 0), .13, .18, top: .21);
            m.Ring(Gilt, (0, .39, 0), .19, .035);
            m.Dome(Orange.Glowing(), (0, .39, 0), (.32, .1, .32));
            m.Dome(Yellow.Lighter().Glowing(), (0, .42, 0), (.19, .18, .19));
        }
    });
}
