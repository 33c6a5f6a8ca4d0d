/*
 * Builds three small models from y = 0 upwards and hands them out as one fixed list. Parts in the
 * shared paint can take another colour, while the leaves, flowers, lid and middle block keep
 * theirs.
 */
namespace Wobbleton.Art.Arena;

/// <summary>Repaintable things that somebody should not have left on the floor.</summary>
public static class Breakables
{
    private static readonly Surface Paint = Teal.Gloss().Repaintable();

    public static IReadOnlyList<Model> All { get; } =
    [
        new("Vase", m =>
        {
            m.Lathe(Paint, default, [(.12, 0), (.23, .2), (.1, .45), (.15, .56)], smooth: true);
            foreach (int i in m.Around(3))
            {
                m.Rod(Leaf, (0, .4, 0), (0, .72, .12), .02);
                m.Ball(i == 0 ? Yellow : Pink, (0, .76, .13), .09);
            }
        }),
        new("Block Tower", m =>
        {
            // Blocks are placed by their centres: this one ends at .28, the next runs from .28 to
            // .54, and the cone starts at .53, so no gap shows.
            m.Box(Paint, (0, .14, 0), (.34, .28, .34));
            m.Box(Cream, (0, .41, 0), (.28, .26, .28), turn: (0, 25, 0));
            m.Cylinder(Paint, (0, .67, 0), .2, .28, top: 0);
        }),
        new("Teapot", m =>
        {
            m.Ball(Paint, (0, .2, 0), (.48, .42, .48));
            m.Dome(White, (0, .38, 0), (.26, .09, .26));
            m.Ball(Paint, (0, .49, 0), .05);
            m.Rod(Paint, (.18, .16, 0), (.37, .36, 0), .06, .035);
            m.Ring(White, (-.25, .22, 0), .11, .03, turn: (90, 0, 0));
        }),
    ];
}
