namespace Wobbleton.Art.Figures;

/// <summary>A person's looks. The plain body is drawn from the colours; the recipes add what makes them somebody.</summary>
internal sealed record Figure(string Name, Physique Build, Rgba Skin, Rgba Top, Rgba Trousers)
{
    public Rgba? Sleeves { get; init; }
    public bool ShortSleeves { get; init; }
    public Rgba? Gloves { get; init; }
    public Rgba? Legs { get; init; }
    public Rgba Shoes { get; init; } = Cocoa;
    public bool Boots { get; init; }
    public Rgba Brows { get; init; } = Cocoa;
    public bool Lashes { get; init; }

    /// <summary>Hair and hat, drawn around a head that is a ball of radius 1.</summary>
    public Action<MeshBuilder>? Head { get; init; }

    /// <summary>Clothes, drawn around a torso that reaches from -1 to 1 along each axis.</summary>
    public Action<MeshBuilder>? Body { get; init; }

    /// <summary>What the left hand holds, drawn at its true size around the hand.</summary>
    public Action<MeshBuilder>? Held { get; init; }

    public Model ToModel() => new(Name, Draw, Build.Joints);

    private void Draw(MeshBuilder m)
    {
        m.Smudge(Shade, (0, .015, .02), (Build.Torso.X * 2 + .3, Build.Torso.Z * 2 + .26), core: .3);
        foreach (int side in m.BothSides())
        {
            DrawLeg(m, side > 0 ? Rig.RightLeg : Rig.LeftLeg);
            DrawArm(m, side > 0 ? Rig.RightArm : Rig.LeftArm);
        }

        using (m.Joint(Rig.Chest))
        using (m.At(Build.Belly))
        using (m.Stretched(Build.Torso))
        {
            m.Trunk(Top, Trousers);
            Body?.Invoke(m);
        }

        using (m.Joint(Rig.Head))
        using (m.At(Build.HeadCentre))
        using (m.Stretched(Build.Skull))
        {
            m.Face(Skin, Brows, Lashes);
            Head?.Invoke(m);
        }

        using (m.Joint(Rig.LeftHand))
        using (m.At(Physique.Mirrored(Build.Hand)))
            Held?.Invoke(m);
    }

    private void DrawLeg(MeshBuilder m, int joint)
    {
        double x = Build.Hip.X, thick = Build.Limb * 1.25;
        using var moving = m.Joint(joint);
        m.Rod(Legs ?? Trousers, Build.Hip, (x, .1, 0), thick * 1.08, thick * .88);
        m.Ball(Shoes.Gloss(), (x + .006, .062, .04), (thick * 2.3, .125, thick * 3.5), (0, 9, 0));
        if (Boots)
            m.Cylinder(Shoes.Gloss(), (x, .125, 0), thick * 1.05, .14, top: thick * 1.25);
        if (m.IsClose())
            m.Ball(Shoes.Mix(Cream, .7), (x + .006, .028, .04), (thick * 2.4, .066, thick * 3.65), (0, 9, 0));
    }

    /// <param name="joint">The upper arm's; the forearm's and the hand's follow it.</param>
    private void DrawArm(MeshBuilder m, int joint)
    {
        double thick = Build.Limb;
        Rgba sleeve = Sleeves ?? Top, hand = Gloves ?? Skin;
        using (m.Joint(joint))
            m.Rod(sleeve, Build.Shoulder, Build.Elbow, thick * 1.15, thick * 1.05);
        using (m.Joint(joint + 1))
            m.Rod(ShortSleeves ? Skin : sleeve, Build.Elbow, Build.Hand, thick * (ShortSleeves ? .88 : 1), thick * .85);
        using (m.Joint(joint + 2))
        {
            m.Ball(hand, Build.Hand, thick * 1.2);
            if (m.IsClose())
                m.Ball(hand, Build.Hand + (-thick * .45, thick * .4, thick * .9), thick * .52);
        }
    }
}
