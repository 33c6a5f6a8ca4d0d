/*
 * Builds the deer as one model with five joints, four at the hips and one at the neck. Draw adds
 * the body outside any joint, then each leg under its own joint, and hands the head to DrawHead
 * under the last one. Opening a joint does not move the origin, so the parts inside it are still
 * placed in the deer's own coordinates. DeerAnimator turns the joints by these same indexes.
 */
using Wobbleton.Art.Country;

namespace Wobbleton.Art.Roads;

/// <summary>The deer that crosses the road. Its first joints are its legs, front pair first, and the last is its head.</summary>
internal static class DeerModel
{
    public const int LegCount = 4;
    /// <summary>
    /// Indexes start at zero, so the joint after the last leg has the index LegCount.
    /// </summary>
    public const int Head = LegCount;

    private static readonly Rgba Coat = Wood.Mix(Orange, .45);
    /// <summary>
    /// The order is a contract with DeerAnimator, which swings 0 and 3 against 1 and 2: each pair
    /// is a front leg and the opposite hind leg. This array and Neck must also stay above Model,
    /// whose initialiser reads them.
    /// </summary>
    private static readonly Xyz[] Hips = [(.14, .55, .26), (-.14, .55, .26), (.14, .55, -.28), (-.14, .55, -.28)];
    private static readonly Xyz Neck = (0, .7, .28);

    public static readonly Model Model = new("Deer", Draw, [.. Hips.Select(hip => new Joint(hip)), new(Neck)]);

    private static void Draw(MeshBuilder m)
    {
        m.Smudge(Shade, (0, .03, 0), (.9, 1.4));
        m.Ball(Coat, (0, .62, 0), (.5, .48, .95));
        m.Bead(Cream, (0, .62, .33), (.3, .32, .3));
        m.Ball(White, (0, .78, -.46), (.15, .24, .14), (-35, 0, 0));
        foreach (int _ in m.BothSides())
            foreach (int i in m.Row(3, (0, 0, .17)))
                m.Bead(Cream, (.13 + i % 2 * .06, .79 - i % 2 * .03, -.06), (.08, .06, .09));
        for (int leg = 0; leg < LegCount; leg++)
        {
            using var joint = m.Joint(leg);
            // The leg starts at its joint's pivot, so it stays attached as it swings. From the hip
            // at .55 it ends at .09, and the hoof covers the rest down to the ground.
            m.Rod(Coat, Hips[leg], Hips[leg] + (0, -.46, 0), .08, .045);
            m.Cylinder(Cocoa, Hips[leg] + (0, -.5, 0), .062, .1, top: .05);
        }

        using (m.Joint(Head))
            DrawHead(m);
    }

    private static void DrawHead(MeshBuilder m)
    {
        m.Rod(Coat, Neck, (0, 1, .42), .13, .1);
        m.Ball(Coat, (0, 1.06, .46), (.4, .36, .4));
        m.Ball(Cream, (0, 1, .64), (.21, .17, .24));
        m.Bead(Ink.Gloss(), (0, 1.03, .755), (.08, .06, .06));
        m.Eyes((.115, 1.11, .595), .043);
        foreach (int _ in m.BothSides())
        {
            m.Ball(Coat, (.25, 1.17, .4), (.25, .13, .07), (0, 0, 25));
            m.Bead(Pink, (.26, 1.175, .425), (.15, .07, .04), (0, 0, 25));
            m.Rod(Sand, (.08, 1.2, .43), (.19, 1.46, .38), .03, .024);
            m.Twig(Sand, (.13, 1.32, .41), (.07, 1.43, .48), .024);
        }
    }
}
