/*
 * Computes postures from two clocks alone and keeps nothing between calls, so the same time and
 * age give the same posture. FigureAnimator picks a move by flag or stance, calls it at each
 * advance and fades in from the posture last shown, so a move need not begin where another ended.
 * Endless rhythms run on time, which carries on across moves, while falls and the shake of a
 * refusal run on age, which restarts at 0. Swing sets the rhythms and Bounce the landings.
 */
namespace Wobbleton.Art.Figures;

/// <summary>A posture for every moment.</summary>
/// <param name="time">The figure's own clock, which keeps a crowd out of step.</param>
/// <param name="age">Seconds since the move began.</param>
internal delegate Posture Move(double time, double age);

/// <summary>Everything that a figure can do.</summary>
internal static class Moves
{
    public static Posture Idle(double time, double _)
    {
        // Breath, sway and the head's turn run at rates that seldom meet: .45, .21 and .13 a
        // second fall back into step only after 100 seconds, which hides the loop.
        double breath = Swing(time, .45), sway = Swing(time, .21);
        var arm = new Arm(Rig.RestSplay + 3 * breath, 3 * sway, Rig.RestBend + 6 * breath);
        return new(arm, arm, Chest: (0, 4 * sway, 2 * sway), Head: (2 * breath - 3, 11 * Swing(time, .13), -4 * sway)) { Stretch = .016 * breath };
    }

    public static Posture Walk(double time, double _)
    {
        // Bounce is 1 as the legs pass each other and 0 at full stride, so the body rises twice in
        // each swing. Each arm swings against the leg on its own side.
        double step = Swing(time, 1.7), bounce = 1 - Math.Abs(step);
        return new(new(28, -36 * step, 35), new(28, 26 * step, 35), (0, .035 * bounce, 0), (3, 0, 4 * step), (0, 8 * step, 0))
        {
            Head = (-4, -6 * step, -3 * step),
            RightLeg = new(34 * step),
            LeftLeg = new(-34 * step),
            Stretch = .05 * bounce - .025,
        };
    }

    /// <summary>
    /// The properties named here replace those of Idle whole, so the left arm and the breathing
    /// stretch still come from Idle.
    /// </summary>
    public static Posture Wave(double time, double age) => Idle(time, age) with
    {
        Right = new(100, 12, 32 + 28 * Swing(time, 2.1), 90),
        Chest = (0, 0, 7 + 2 * Swing(time, 2.1)),
        Head = (-4, 0, 8),
    };

    public static Posture Cheer(double time, double _)
    {
        double hop = Math.Abs(Swing(time, 1));
        var arm = new Arm(98 + 24 * hop, 10, 30 - 18 * hop, 90);
        var leg = new Leg(-8 * hop, 16 * hop);
        // The root lets the body spring out of its squash early: Stretch is -.1 on the ground,
        // already -.02 at a quarter of the hop, and .06 at the top.
        return new(arm, arm, (0, .2 * hop, 0), default, (-5 * hop, 0, 0), (-10, 0, 7 * Swing(time, .5)), leg, leg) { Stretch = .16 * Math.Sqrt(hop) - .1 };
    }

    public static Posture Sit(double time, double _)
    {
        double steer = Swing(time, .4);
        return new(new(12, 62 + 8 * steer), new(12, 62 - 8 * steer), Chest: (0, 0, 3 * steer), Head: (-3, 8 * steer, 3 * steer))
        {
            RightLeg = new(86, 6),
            LeftLeg = new(86, 6),
            Down = 1,
            Stretch = .015 * Swing(time, 1.6),
        };
    }

    public static Posture Present(double time, double age) => Idle(time, age) with
    {
        Right = new(78 + 7 * Swing(time, .7), 15, 24, 70),
        Left = new(52, 0, 62, -50),
        Chest = (-4, 8, 5),
        Head = (-5, 6 + 16 * Swing(time, .25), 6),
    };

    /// <summary>
    /// The shake follows age, so it begins at the same point of the swing for every figure,
    /// whatever its own clock says.
    /// </summary>
    public static Posture Refuse(double _, double age) =>
        new(new(50, 10, 60, 50), new(50, 10, 60, 50), Chest: (-3, -5 * Swing(age, 2.2), 0), Head: (5, 32 * Swing(age, 2.2), 0)) { Gloom = 1, Squint = .35 };

    public static Posture Twist(double time, double _)
    {
        double twist = Swing(time, 1.5), dip = Swing(time, .375);
        // The chest rides on the hips and the head on the chest, so their yaws add up: 32 - 48 +
        // 14 leaves the face within about 2 degrees of the front while the body twists.
        return new(new(55, 35 * twist, 75), new(55, -35 * twist, 75), default, (0, 32 * twist, 0), (6, -48 * twist, 8 * dip), (-8, 14 * twist, -8 * dip))
        {
            RightLeg = new(12 * twist, 9),
            LeftLeg = new(-12 * twist, 9),
            Stretch = .06 * Swing(time, 3) - .03,
        };
    }

    public static Posture Disco(double time, double _)
    {
        // The sign of side picks the leg that kicks: at 1 the right goes out by 32 degrees and the
        // left by 8, and at -1 they change places.
        double side = Swing(time, .9), hop = Math.Abs(side);
        return new(new(78 + 46 * side, 12, 20, 90), new(78 - 46 * side, 12, 20, 90), (-.09 * side, .07 * hop, 0), (0, 0, 11 * side))
        {
            Head = (-5, 14 * side, 8 * side),
            RightLeg = new(0, 32 * Math.Max(0, side) - 8 * Math.Min(0, side)),
            LeftLeg = new(0, 8 * Math.Max(0, side) - 32 * Math.Min(0, side)),
            Stretch = .11 * hop - .07,
        };
    }

    public static Posture Mourn(double time, double _)
    {
        var arm = new Arm(20, 16, 8);
        return new(arm, arm, Chest: (9, 0, 0), Head: (6, 14 * Swing(time, .4), 5)) { Stretch = .014 * Swing(time, 2.6) - .05, Gloom = 1, Squint = .55 };
    }

    /// <summary>Only the head and the free arm move, which keeps the aiming hand at <see cref="Physique.AimingHand"/>.</summary>
    public static Posture Aim(double time, double _) =>
        new(new(0, 90, 0), new(42 + 3 * Swing(time, .5), -8), Head: (Swing(time, .5), 5, -6), RightLeg: new(10, 5), LeftLeg: new(-10, 5));

    /// <summary>Bounces onto its bottom and sits there, dizzy.</summary>
    public static Posture Plop(double time, double age)
    {
        double flail = Math.Exp(-2.5 * age);
        var arm = new Arm(48 + flail * (70 + 35 * Swing(age, 5)), -20);
        var leg = new Leg(78 + 40 * flail + 4 * Swing(time, 1.2), 24);
        // The head's pitch runs a quarter of a second, and so a quarter of a swing, ahead of its
        // roll, which makes it circle dizzily instead of rocking along one line.
        return new(arm, arm, (0, Bounce(age, .4), 0), (-10, 0, 0), (0, 0, 6 * Swing(time, 1)), (11 * Swing(time + .25, 1), 0, 13 * Swing(time, 1)), leg, leg)
        {
            Down = 1,
            Squint = .5,
        };
    }

    /// <summary>Spins round, lands on its back and pedals in the air like a beetle.</summary>
    public static Posture Topple(double time, double age)
    {
        double pedal = Swing(time, 1.5), fallen = Math.Min(1, age / .5);
        // Once the figure has landed, after half a second, the full turn is written as 0. It looks
        // the same as 360, but Posture.Lerp blends plain degrees, so a 360 left here would make
        // the next move unwind a whole turn.
        double spin = fallen < 1 ? 360 * fallen : 0;
        return new(new(62, 40 + 22 * pedal), new(62, 40 - 22 * pedal), (0, .1 + Bounce(age, .55), 0), (-80 * fallen, spin, 0))
        {
            Head = (12, 18 * Swing(time, .6), 0),
            RightLeg = new(50 - 26 * pedal, 14),
            LeftLeg = new(50 + 26 * pedal, 14),
            Down = 1,
            Squint = .8,
        };
    }

    private static double Swing(double time, double perSecond) => Ease.Wave(time, 1 / perSecond);

    /// <summary>
    /// A hop lasts half a swing, about .45 seconds, and damping leaves each one .23 as high as the
    /// last. The factor 1.9 makes up for what the first hop loses: after .23 seconds the damping is
    /// .48, and 1.9 times that is about .92 of the height.
    /// </summary>
    private static double Bounce(double age, double height) => height * 1.9 * Math.Abs(Swing(age, 1.1)) * Math.Exp(-3.2 * age);
}
