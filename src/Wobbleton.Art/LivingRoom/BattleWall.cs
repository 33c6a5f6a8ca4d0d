using Wobbleton.Art.Figures;
using Wobbleton.Art.Hall;
using static Wobbleton.Art.Showrooms.Interior;

namespace Wobbleton.Art.LivingRoom;

/// <summary>What dresses the living room's wall above the sofa and the windows, which only a window taller than 16:9 shows: a
/// scoreboard of blue against red, and a shelf of prizes over each window. Each is placed, as the room is, turned to face the viewer.</summary>
public static class BattleWall
{
    private static readonly Model Scoreboard = new("Scoreboard", m =>
    {
        using var farBack = m.FarBack();
        m.Box(Navy.Darker(.2), (0, 0, .05), (3.3, 1.5, .1), round: .1);
        // Seen turned about, the blue half is on the viewer's left, on the blue robot's side.
        foreach (var (side, colour) in (ReadOnlySpan<(int, Rgba)>)[(1, Blue), (-1, Red)])
        {
            m.Tile(colour, (side * .78, 0, .11), (1.35, 1.16), round: .1);
            m.Tile(Cream, (side * .78, -.05, .12), (.7, .7), round: .35);
            m.Tile(colour.Darker(.2), (side * .78, -.05, .13), (.5, .5), round: .25);
            m.Tile(Cream, (side * .78, .05, .14), (.16, .16), round: .08);
        }

        m.Tile(Gold, (0, 0, .13), (.66, .66), round: .33);
        using (m.Coarser(.03))
            m.Text(Navy, "VS", (0, 0, .15), .26, weight: .1);
        m.Star(Gold.Gloss(), (0, .95, .06), .32);
    });

    private static readonly Model PrizeShelf = new("Shelf of prizes", m =>
    {
        using var farBack = m.FarBack();
        m.Box(Wood, (0, 0, .2), (1.4, .08, .4), round: .03);
        foreach (int _ in m.BothSides())
            m.Box(Wood.Darker(.15), (.5, -.15, .06), (.06, .26, .12));
        m.Cup((.32, .04, .2));
        foreach (var (x, colour, lean) in (ReadOnlySpan<(double, Rgba, double)>)[(-.2, Teal, 0), (-.35, Orange, 0), (-.52, Pink, 14)])
            m.Box(colour, (x, .26, .2), (.14, .44, .3), round: .02, turn: (0, 0, lean));
    });

    /// <summary>Each thing and its spot on the far wall.</summary>
    public static readonly IReadOnlyList<(Model Model, Xyz At, double Yaw)> Things =
    [
        (Scoreboard, (0, 2.85, -Wall - .12), 180),
        (PrizeShelf, (3.3, 4.4, -Wall - .42), 180),
        (PrizeShelf, (-3.3, 4.4, -Wall - .42), 180),
    ];
}
