/*
 * Builds thin targets that face +Z, with the pieces drawn onto or fired with them. The bodies are
 * about Depth thick around z = 0, and Front places the bull's-eyes just ahead of them, so the two
 * constants hold the layers in order. Spoke turns a share of a turn into a point, for the star
 * here and for wheels and ground stars elsewhere.
 */
namespace Wobbleton.Art.Fairground;

/// <summary>The galleries' targets, each centred on its bull's-eye and repaintable, and what happens to them.</summary>
public static class Targets
{
    /// <summary>
    /// Front is .072: half the thickness, plus .012 so that the bull's-eye is not lost in the face.
    /// </summary>
    private const double Depth = .12, Front = Depth / 2 + .012;

    private static readonly Surface Paint = Yellow.Gloss().Repaintable();

    public static readonly Model Duck = new("Duck", m =>
    {
        m.Extrude(Paint, default, [(-.5, .24), (-.25, .17), (.1, .2), (.42, .1), (.4, -.2), (0, -.32), (-.38, -.18)], Depth, smooth: true);
        m.Ball(Paint, (.24, .36, 0), (.44, .42, .2));
        m.Ball(Orange.Gloss(), (.5, .32, 0), (.24, .11, .13));
        Eye(m, (.3, .42, .1));
        BullsEye(m, (0, -.05, Front), .19);
    });

    public static readonly Model Star = new("Star", m =>
    {
        // Ten points a tenth of a turn apart swing between tips at .56 and notches at .3; point 0
        // is a tip, so the star stands upright.
        Span<Xy> points = stackalloc Xy[10];
        for (int i = 0; i < points.Length; i++)
            points[i] = Spoke(i / 10.0, i % 2 == 0 ? .56 : .3);
        m.Extrude(Paint, default, points, Depth, round: .06);
        BullsEye(m, (0, 0, Front), .2);
    });

    public static readonly Model Sweet = new("Sweet", m =>
    {
        m.Cylinder(Paint, default, .3, Depth, turn: (90, 0, 0));
        // The wrapper ends begin at .22, inside the round body's .3, which hides the joint.
        foreach (int _ in m.BothSides())
            m.Extrude(Paint, default, [(.22, 0), (.5, -.2), (.45, 0), (.5, .2)], Depth / 2, round: .03);
        BullsEye(m, (0, 0, Front), .21);
    });

    public static readonly Model Saucer = new("Flying Saucer", m =>
    {
        m.Ball(Glass.Gloss(), (0, .17, -.02), (.46, .46, .12));
        m.Extrude(Paint, default, [(-.46, -.04), (0, .17), (.46, -.04), (0, -.24)], Depth, smooth: true);
        foreach (int _ in m.BothSides())
        {
            Eye(m, (.07, .27, .04));
            m.Tile(White.Glowing(), (.3, -.04, Front), (.09, .09), round: .045);
        }

        BullsEye(m, (0, -.04, Front), .16);
    });

    /// <summary>
    /// Lies at .1 because the topmost ring of a bull's-eye reaches .092; any lower and the crack
    /// would sink behind it.
    /// </summary>
    public static readonly Model Crack = new("Crack", m =>
        m.Tube(Ink, [(0, 0, .1), (.12, .04, .1), (.13, .14, .1), (.25, .13, .1), (.3, .2, .08)], .024, .012, round: 0));

    /// <summary>What carries a target: one unit long, along +Z.</summary>
    public static readonly Model Stick = new("Stick", m => m.Box(Cream, (0, 0, .5), (.04, .04, 1), round: 0));

    public static readonly Effect Sparks = new("Sparks",
        new Spray(ParticleShape.Star, 7, [White, Yellow]) { Life = .35f, Scatter = 4, Drag = 4, Radius = (.16f, .06f) });

    /// <summary>
    /// Holds only what can be shot at, and must stay below those models, as initialisers run in
    /// order.
    /// </summary>
    public static IReadOnlyList<Model> All { get; } = [Duck, Star, Sweet, Saucer];

    /// <summary>A point at a share of a full turn from straight up.</summary>
    public static Xy Spoke(double turns, double radius) => (Math.Sin(turns * Math.Tau) * radius, Math.Cos(turns * Math.Tau) * radius);

    private static void Eye(MeshBuilder m, Xyz at)
    {
        m.Tile(Ink, at, (.08, .1), round: .04);
        m.Tile(White, at + (.01, .02, .01), (.03, .03));
    }

    private static void BullsEye(MeshBuilder m, Xyz at, double radius)
    {
        for (int ring = 0; ring < 3; ring++)
        {
            // The radii shrink to 1, .68 and .36 of the whole, each disc .01 nearer the viewer so
            // that the smaller ones show. A fifth ring would get a negative radius.
            double r = radius * (1 - ring * .32);
            m.Tile(ring == 1 ? Red : White, at + (0, 0, ring * .01), (r * 2, r * 2), round: r);
        }
    }
}
