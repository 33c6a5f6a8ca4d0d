/*
 * Draws the people who ride the racers, from a Rider that holds only choices and colours. Steering
 * calls Driver and adds a wheel; Driver builds the body at the seat, then opens a frame at the
 * head's centre and hands over to Head, which calls on Helmet, Wear and Eye. Coordinates from Head
 * downward are therefore measured from the middle of the head. Legs is separate, and a caller that
 * wants them passes the same seat again. Frames opened with using close at the end of their scope,
 * which brings the builder back to the caller's frame.
 */
namespace Wobbleton.Art.Racers;

/// <summary>What a driver wears on the head. Toppers sit on the helmet; hats from <see cref="ShowerCap"/> on take its place.</summary>
internal enum Hat
{
    /// <summary>
    /// Order carries meaning: Head compares with ShowerCap to decide on a helmet, so a new topper
    /// belongs before it. Helmet is zero and so the default for a rider that names no hat.
    /// </summary>
    Helmet, BearEars, CatEars, Horns, Antennae, Propeller, PaperHat, Crown, TopHat,
    ShowerCap, BackwardCap, Bandana, Bobble, FlyingCap, Sailor, Wizard, ChefHat, Nightcap, Bubble, PartyHat, Bare,
}

/// <summary>
/// Goggles is zero, so a rider that sets nothing wears them.
/// </summary>
internal enum Eyes { Goggles, Round, Glasses, Sleepy }

/// <summary>Who rides a racer. Each racer has its own, made from a small kit of hats, faces, hair and scarves.</summary>
internal sealed record Rider(Rgba Helmet, Rgba Jacket, double Tan = 0)
{
    public Hat Hat { get; init; }
    public Eyes Eyes { get; init; }
    /// <summary>
    /// White unless set, so a bare neck needs an explicit null.
    /// </summary>
    public Rgba? Scarf { get; init; } = White;
    public Rgba? Hair { get; init; }
    public bool HasMoustache { get; init; }
}

/// <summary>The little daredevils who are built into the racers.</summary>
internal static class Drivers
{
    private static readonly Rgba Brows = Cocoa.Darker(.2);

    /// <summary>A driver from the hips up, sitting at <paramref name="seat"/> with both hands held out in front.</summary>
    public static void Driver(this MeshBuilder m, Xyz seat, Rider rider)
    {
        var skin = Peach.Mix(Wood, rider.Tan);
        using var placed = m.At(seat);
        m.Ball(rider.Jacket, (0, .16, 0), (.38, .44, .32));
        if (rider.Scarf is { } scarf)
        {
            m.Ring(scarf, (0, .35, 0), .11, .045);
            m.Tube(scarf, [(.04, .36, -.12), (.1, .35, -.25), (.08, .42, -.38)], .035, .05);
        }

        foreach (int _ in m.BothSides())
        {
            // BothSides repeats its body mirrored in X, so the arm is written once, for x > 0. The
            // hand ends at (.15, .23, .31), which Steering counts on.
            m.Rod(rider.Jacket, (.16, .27, .02), (.16, .22, .26), .055);
            m.Ball(skin, (.15, .23, .31), .06);
        }

        using (m.At((0, .55, 0)))
            m.Head(rider, skin);
    }

    /// <summary>A driver with a steering wheel in hand.</summary>
    public static void Steering(this MeshBuilder m, Xyz seat, Rider rider)
    {
        m.Driver(seat, rider);
        // Centred .22 above and .33 ahead of the seat, a rim of radius .14 meets the hands that
        // Driver leaves at x = .15. The -55 tilt leans the wheel's face up and back to the driver,
        // so the column along -Y runs down and forward.
        using var placed = m.At(seat + (0, .22, .33), (-55, 0, 0));
        m.Ring(Ink, default, .14, .028);
        m.Box(Ink, default, (.28, .03, .05), round: 0);
        m.Rod(Steel, default, (0, -.42, 0), .028);
    }

    /// <summary>Legs stuck straight out, for a seat that does not hide them.</summary>
    public static void Legs(this MeshBuilder m, Xyz seat)
    {
        using var placed = m.At(seat);
        foreach (int _ in m.BothSides())
        {
            m.Rod(Navy, (.09, .04, .04), (.13, .04, .34), .07);
            m.Ball(Cream, (.14, .08, .41), (.14, .22, .13));
        }
    }

    private static void Head(this MeshBuilder m, Rider rider, Rgba skin)
    {
        m.Ball(skin, default, .21);
        if (rider.Hair is { } hair)
        {
            // Sizes given as a triple are full widths: the ball reaches z = -.07 - .17 = -.24,
            // behind the skull's -.21, but only .10 forward, which leaves the face clear.
            m.Ball(hair, (0, .02, -.07), (.4, .36, .34));
            foreach (int _ in m.BothSides())
                m.Ball(hair, (.17, -.02, -.02), (.1, .16, .14));
        }

        // Hats from ShowerCap on fit the head itself and would run into the shell. TopHat still
        // gets a helmet under it; Bubble does not.
        if (rider.Hat < Hat.ShowerCap)
            m.Helmet(rider.Helmet);
        m.Wear(rider.Hat, rider.Helmet);
        // The middle point hangs .035 below the ends, which makes the smile.
        m.Tube(Cocoa, [(-.065, -.085, .178), (0, -.12, .172), (.065, -.085, .178)], .014);
        if (rider.HasMoustache)
            foreach (int _ in m.BothSides())
                m.Tube(rider.Hair ?? Cocoa, [(.01, -.05, .205), (.06, -.06, .195), (.1, -.035, .17)], .022, .012);
        foreach (int _ in m.BothSides())
            m.Eye(rider.Eyes);
    }

    private static void Helmet(this MeshBuilder m, Rgba colour)
    {
        // Turning by -30 raises the front rim to about .01 + .225 * .5 = .12, just over the
        // goggles, whose top is at .025 + .086 = .111. A level helmet would cut across the eyes.
        using var tilted = m.At((0, .01, -.01), (-30, 0, 0));
        m.Dome(colour.Gloss(), default, (.48, .25, .48));
        m.Ring(colour.Darker(), default, .225, .03);
        m.Ring(Cream, (0, .01, 0), .21, .045, turn: (-90, 0, 90), sweep: 175);
    }

    private static void Eye(this MeshBuilder m, Eyes eyes)
    {
        // Placed for the eye at x > 0; the BothSides loop in Head supplies the other. The 14
        // degrees follow the curve of the face.
        using var placed = m.At((.085, .025, .18), (0, 14, 0));
        if (eyes == Eyes.Goggles)
        {
            m.Cylinder(Cocoa, default, .086, .07, round: 0, turn: (90, 0, 0));
            m.Tile(Glass.Lighter(.6), (0, 0, .042), (.13, .13), round: .065);
        }
        else if (eyes == Eyes.Glasses)
            m.Ring(Ink, (0, 0, .032), .058, .012, turn: (90, 0, 0));

        // Closed lids replace both pupil and brow, hence the early return.
        if (eyes == Eyes.Sleepy)
        {
            m.Tube(Ink, [(-.035, .005, .024), (0, -.015, .03), (.035, .005, .024)], .012);
            return;
        }

        // Layers must rise in z or they hide one another: with goggles the lens lies at .042, the
        // pupil at .048 and the glint at .054. Without a lens the pupil drops back to .028.
        double lift = eyes == Eyes.Goggles ? .048 : .028;
        m.Tile(Ink, (-.008, 0, lift), (.064, .076), round: .032);
        m.Tile(White, (0, .016, lift + .006), (.025, .025), round: .012);
        if (eyes != Eyes.Goggles)
            m.Tube(Brows, [(-.04, .066, .014), (0, .08, .02), (.035, .07, .014)], .012);
    }

    /// <summary>Toppers stand on the helmet; the others sit on the bare head or its hair.</summary>
    private static void Wear(this MeshBuilder m, Hat hat, Rgba colour)
    {
        var felt = colour.Gloss();
        // Helmet and Bare have no case and add nothing; a new hat without a case would vanish in
        // the same way.
        switch (hat)
        {
            case Hat.BearEars:
                foreach (int _ in m.BothSides())
                {
                    m.Ball(felt, (.15, .2, -.04), (.13, .13, .06));
                    m.Ball(Pink, (.15, .2, -.01), (.07, .07, .02));
                }

                break;
            case Hat.CatEars:
                foreach (int _ in m.BothSides())
                {
                    // A top of 0 turns the cylinder into a cone, and -24 about Z leans it outward.
                    // The pink one sits .03 further forward so that it shows.
                    m.Cylinder(felt, (.13, .26, -.04), .085, .17, top: 0, round: 0, turn: (0, 0, -24));
                    m.Cylinder(Pink, (.13, .25, -.01), .045, .11, top: 0, round: 0, turn: (0, 0, -24));
                }

                break;
            case Hat.Horns:
                foreach (int _ in m.BothSides())
                    m.Tube(Cream, [(.14, .16, -.02), (.24, .2, -.02), (.27, .32, -.04)], .045, .012);
                break;
            case Hat.Antennae:
                foreach (int _ in m.BothSides())
                {
                    m.Tube(Ink, [(.06, .22, -.02), (.1, .32, 0), (.15, .38, .02)], .012);
                    m.Ball(Yellow.Glowing(), (.15, .39, .02), .04);
                }

                break;
            case Hat.Propeller:
                m.Rod(Ink, (0, .23, -.04), (0, .3, -.04), .015);
                m.Ball(Red.Gloss(), (0, .31, -.04), .025);
                foreach (int blade in m.BothSides())
                    m.Ball(blade > 0 ? Yellow : Teal, (.09, .31, -.04), (.17, .015, .05), turn: (0, 20, 0));
                break;
            case Hat.PaperHat:
                m.Extrude(Cream, (0, .17, -.03), [(-.27, 0), (.27, 0), (0, .2)], .16, round: .02, turn: (-10, 0, 0));
                m.Tile(Red, (0, .23, .052), (.07, .07), round: .035, turn: (-10, 0, 0));
                break;
            case Hat.Crown:
                m.Cylinder(Gold.Gloss(), (0, .24, -.02), .14, .06, top: .155, round: 0, turn: (-10, 0, 0));
                foreach (int point in m.Around(5))
                    m.Cylinder(Gold.Gloss(), (0, .3, .13), .035, .09, top: 0, round: 0, turn: (-10, 0, 0));
                m.Ball(Red.Glowing(), (0, .245, .145), .028);
                break;
            case Hat.TopHat:
                m.Cylinder(Ink, (0, .21, -.03), .22, .025, round: .01);
                m.Cylinder(Ink, (0, .34, -.03), .13, .24, top: .14, round: .02);
                m.Cylinder(Red, (0, .25, -.03), .135, .04, round: 0);
                break;
            case Hat.ShowerCap:
                m.Ball(felt, (0, .07, -.03), (.5, .38, .48));
                // Twelve puffs 30 degrees apart make the frill. The frame's -22 tilt lifts it in
                // front to about .02 + .235 * .37 = .11, clear of the pupils.
                using (m.At((0, .02, -.02), (-22, 0, 0)))
                    foreach (int _ in m.Around(12))
                        m.Ball(felt, (0, 0, .235), (.07, .05, .04));
                break;
            case Hat.BackwardCap:
                m.Dome(felt, (0, .02, -.01), (.46, .26, .46), turn: (-12, 0, 0));
                m.Ball(felt, (0, .07, -.28), (.3, .035, .26), turn: (-20, 0, 0));
                m.Ball(White, (0, .26, -.04), .025);
                break;
            case Hat.Bandana:
                m.Dome(felt, (0, .02, -.02), (.46, .26, .47), turn: (-15, 0, 0));
                m.Ring(White, (0, .05, 0), .22, .03, turn: (-15, 0, 0));
                m.Ball(felt, (0, .06, -.26), .05);
                foreach (int _ in m.BothSides())
                    m.Ball(felt, (.06, -.04, -.27), (.06, .15, .03), turn: (0, 0, -25));
                break;
            case Hat.Bobble:
                m.Dome(felt, (0, .02, -.02), (.47, .27, .47), turn: (-12, 0, 0));
                m.Ring(White, (0, .06, -.01), .218, .045, turn: (-12, 0, 0));
                m.Ball(White, (0, .28, -.06), .07);
                break;
            case Hat.FlyingCap:
                m.Dome(Cocoa.Gloss(), (0, .01, -.02), (.47, .26, .47), turn: (-15, 0, 0));
                foreach (int _ in m.BothSides())
                {
                    m.Ball(Cocoa, (.18, -.06, -.02), (.07, .18, .12));
                    // The -50 pitch tips these goggles up on the forehead; the eyes below still
                    // follow Rider.Eyes. The frame closes at the end of each pass, before
                    // BothSides moves on.
                    using var goggle = m.At((.08, .19, .1), (-50, 14, 0));
                    m.Cylinder(Ink, default, .06, .04, round: 0, turn: (90, 0, 0));
                    m.Tile(Glass.Lighter(.4), (0, 0, .022), (.09, .09), round: .045);
                }

                break;
            case Hat.Sailor:
                m.Cylinder(White, (0, .17, -.03), .17, .11, top: .2, round: .02, turn: (-12, 0, 0));
                m.Ring(White, (0, .23, -.04), .2, .035, turn: (-12, 0, 0));
                m.Ring(Navy, (0, .15, -.03), .175, .025, turn: (-12, 0, 0));
                break;
            case Hat.Wizard:
                m.Cylinder(felt, (0, .17, -.04), .28, .025, round: .01, turn: (-10, 0, 0));
                m.Cylinder(felt, (0, .33, -.06), .16, .3, top: .02, round: 0, turn: (-10, 0, 0));
                m.Extrude(Yellow.Glowing(), (0, .3, .06), [(0, .05), (.015, .015), (.05, .01), (.02, -.01), (.03, -.05), (0, -.025), (-.03, -.05), (-.02, -.01), (-.05, .01), (-.015, .015)], .015, bevel: 0, turn: (-20, 0, 0));
                break;
            case Hat.ChefHat:
                m.Cylinder(White, (0, .22, -.03), .16, .16, top: .18, round: 0, turn: (-8, 0, 0));
                foreach (int _ in m.Around(5))
                    m.Ball(White, (0, .34, .08), .1);
                m.Ball(White, (0, .38, -.03), .13);
                break;
            case Hat.Nightcap:
                m.Dome(felt, (0, .02, -.02), (.46, .26, .46), turn: (-12, 0, 0));
                m.Tube(felt, [(0, .16, -.04), (.08, .3, -.08), (.22, .32, -.12), (.3, .2, -.14)], .11, .03);
                m.Ball(White, (.31, .17, -.14), .05);
                m.Ring(White, (0, .06, -.01), .215, .04, turn: (-12, 0, 0));
                break;
            case Hat.Bubble:
                // At radius .3 the glass clears the skull's .21 all round, and it is faded so that
                // the face can show through.
                m.Ball(Glass.Faded(.35).Gloss(), (0, .02, 0), .3);
                m.Ring(White, (0, -.24, 0), .17, .05);
                m.Rod(White, (.12, .26, -.06), (.16, .38, -.08), .012);
                m.Ball(Red.Glowing(), (.16, .39, -.08), .028);
                break;
            case Hat.PartyHat:
                using (m.At((0, .19, -.02), (-8, 0, 12)))
                {
                    m.Cylinder(felt, (0, .12, 0), .11, .24, top: 0, round: 0);
                    // The cone loses .11 / .24 = .46 of radius per unit of height, so a ring .08
                    // higher must be .037 smaller to hug it: .088, then .051.
                    foreach (int band in m.Row(2, (0, .08, 0)))
                        m.Ring(Yellow, (0, .1, 0), .088 - band * .037, .016);
                    m.Ball(Yellow, (0, .25, 0), .04);
                }

                break;
        }
    }
}
