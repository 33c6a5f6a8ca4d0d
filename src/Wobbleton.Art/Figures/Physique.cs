namespace Wobbleton.Art.Figures;

/// <summary>A figure's build: its measurements, and the joints that follow from them.</summary>
public sealed class Physique
{
    public static readonly Physique Round = new(hip: .28, torso: (.22, .23, .2), head: .27, arm: .29, limb: .06);
    public static readonly Physique Slim = new(hip: .42, torso: (.18, .25, .16), head: .255, arm: .35, limb: .053);
    public static readonly Physique Burly = new(hip: .33, torso: (.32, .31, .27), head: .265, arm: .37, limb: .084);

    internal static readonly Physique Child = new(hip: .2, torso: (.16, .17, .145), head: .235, arm: .22, limb: .048);

    private Physique(double hip, Xyz torso, double head, double arm, double limb)
    {
        (Torso, Limb) = (torso, limb);
        Belly = (0, hip + torso.Y * .76, 0);
        Skull = (head * 1.06, head * .96, head);
        HeadCentre = Belly + (0, torso.Y + head * .8, 0);
        Hip = (torso.X * .44, hip, 0);
        Shoulder = Belly + (torso.X * .88, torso.Y * .56, 0);
        Elbow = Shoulder + Hanging(0) * (arm / 2);
        Hand = Elbow + Hanging(Rig.RestBend) * (arm / 2);
        AimingHand = Shoulder + (0, 0, arm);
        Joints =
        [
            new((0, hip, 0)), new((0, hip + .04, 0), Rig.Hips), new(Belly + (0, torso.Y, 0), Rig.Chest),
            new(HeadCentre, Rig.Head), new(HeadCentre + Rig.MouthAxis * Skull.Value, Rig.Head),
            new(Shoulder, Rig.Chest), new(Elbow, Rig.RightArm), new(Hand, Rig.RightForearm),
            new(Mirrored(Shoulder), Rig.Chest), new(Mirrored(Elbow), Rig.LeftArm), new(Mirrored(Hand), Rig.LeftForearm),
            new(Hip, Rig.Hips), new(Mirrored(Hip), Rig.Hips),
        ];
    }

    /// <summary>Where the right hand is, in the figure's own space, while it aims.</summary>
    public Xyz AimingHand { get; }

    public Xyz HeadCentre { get; }

    /// <summary>Half the head's width, height and depth.</summary>
    internal Xyz Skull { get; }

    /// <summary>Half the torso's width, height and depth.</summary>
    internal Xyz Torso { get; }

    /// <summary>The middle of the torso.</summary>
    internal Xyz Belly { get; }

    /// <summary>An arm's radius.</summary>
    internal double Limb { get; }

    internal Xyz Hip { get; }
    internal Xyz Shoulder { get; }
    internal Xyz Elbow { get; }
    internal Xyz Hand { get; }
    internal IReadOnlyList<Joint> Joints { get; }

    /// <summary>The build of one of the <see cref="Characters"/> or <see cref="Townsfolk"/>.</summary>
    public static Physique Of(Model figure) => new[] { Round, Slim, Burly, Child }.First(build => build.Joints.SequenceEqual(figure.Joints));

    internal static Xyz Mirrored(Xyz right) => (-right.X, right.Y, right.Z);

    private static Xyz Hanging(double bend) =>
        Vector3.Transform(-Vector3.UnitY, Quat.FromEuler((0, 0, Rig.RestSplay)) * Quat.FromEuler((-bend, 0, 0)));
}
