using Wobbleton.Art.Showrooms;
using Wobbleton.Art.Town;
using static Wobbleton.Art.Showrooms.Interior;

namespace Wobbleton.Art.Bank;

/// <summary>The hall with the vault, and the room of the daily safe.</summary>
public static class BankRooms
{
    public const double DaisTop = .22;

    public static readonly Model Hall = new("Bank hall", m =>
    {
        m.Walls(Sand.Lighter(.1), Teal.Darker(.12));
        m.Floor(White, Glass.Lighter(.35), (1.2, 1.2));
        m.Mat(Red, (0, .012, 2), (2.7, 10));
        foreach (int diamond in m.Row(7, (0, 0, 1.3)))
        {
            m.Mat(Gold, (0, .016, 2.6), (.62, .62), yaw: 45);
            m.Mat(Red.Darker(.12), (0, .02, 2.6), (.36, .36), yaw: 45);
        }

        m.Strongroom();
        foreach (int _ in m.BothSides())
        {
            m.Mat(Gold, (1.425, .012, 2), (.15, 10));
            m.Mat(Cream, (1.15, .016, 2), (.06, 10));
            Rope(m, 4.55);
            using var farBack = m.FarBack();
            Column(m, 2.95);
            Column(m, 7.3);
            m.View(9.4);
            DepositBoxes(m, 5.1);
            m.Place(Plants.PottedPlant, (6.3, 0, -2), size: 1.9);
            m.Bunting((2.95, 4.9, Wall + 1), (7.3, 4.9, Wall + 1));
        }

        m.Bars((4.9, 0, -2.4), 3);
        m.Sack((-4.9, 0, -2.4), 1.1, Wood.Lighter(.35));
        m.Coins((-4.3, 0, -2), 5);
    });

    /// <summary>Where the posts of the queue's lane stand along the carpet, nearest the vault first, a post on either side of it.</summary>
    public static readonly IReadOnlyList<double> LanePosts = [.2, 1.45, 2.7, 3.95];

    private const double LaneSide = 1.8;

    /// <summary>The first of the lane's posts on its left and right, and a post with the rope that sags back from it to the one before.</summary>
    public static readonly IReadOnlyList<Model> QueuePosts = [.. Sides("Queue post", rope: 0)],
        QueueRopes = [.. Sides("Queue post and rope", rope: LanePosts[1] - LanePosts[0])];

    private static IEnumerable<Model> Sides(string name, double rope) =>
        [new($"{name}, left", m => LaneStretch(m, LaneSide, rope)), new($"{name}, right", m => LaneStretch(m, -LaneSide, rope))];

    /// <summary>Loot left on the hall's near floor beside the carpet: a sack with coins spilt round it, and a heap of bars with a trolley
    /// to wheel it in; each stands on y = 0 and is placed at its spot.</summary>
    public static readonly Model NearSack = new("Sack and spilt coins", m =>
        {
            using var near = m.Near();
            m.Smudge(Shade, (0, .02, 0), (1.2, 1.2));
            m.Sack(default, .62, Wood.Lighter(.35));
            m.Coins((.42, 0, .22), 3);
            m.Coins((-.3, 0, .38), 1);
        }),
        NearBars = new("Trolley of bars", m =>
        {
            using var near = m.Near();
            m.Smudge(Shade, (0, .02, 0), (1.3, 1));
            m.Box(Teal.Darker(.12).Gloss(), (0, .2, 0), (.9, .08, .66), round: .03);
            foreach (int _ in m.BothSides())
            {
                m.Cylinder(Ink, (.3, .08, .22), .08, .06, turn: (0, 0, 90));
                m.Cylinder(Ink, (.3, .08, -.22), .08, .06, turn: (0, 0, 90));
            }

            m.Tube(Steel.Gloss(), [(-.42, .24, -.3), (-.42, .75, -.38), (.42, .75, -.38), (.42, .24, -.3)], .03, round: .08);
            using (m.At((0, .24, 0), size: .7))
                m.Bars(default, 2);
        });

    /// <summary>Where the loot on the hall's near floor stands, and how it is turned.</summary>
    public static readonly IReadOnlyList<(Model Model, Xyz At, double Yaw)> NearLoot = [(NearSack, (-2.35, 0, 2.3), 20), (NearBars, (2.4, 0, 2.4), -25)];

    /// <summary>A box round each thing on the safe room's near floor, corner to corner, which the controls of a window of any shape leave
    /// in view.</summary>
    public static readonly IReadOnlyList<(Xyz, Xyz)> SafeRoomNear =
    [
        ((.96, 0, 3.61), (1.44, .51, 4.09)), ((-1.55, 0, 3.5), (-.75, .3, 4.2)), ((.69, 0, 4.19), (.91, .2, 4.41)), ((-.81, 0, 4.19), (-.59, .15, 4.41)),
        ((-1.06, 0, 4.34), (-.84, .1, 4.56)),
    ];

    public static readonly Model SafeRoom = new("Safe room", m =>
    {
        m.Walls(Lilac.Lighter(.35), Plum.Lighter(.25));
        m.Floor(Sand, Peach, (3, .6));
        m.Rug(Plum, (0, 0, 3.35), (2.2, 1.3));
        m.Cornice(Lilac, 6);
        m.Dais(1.7, Plum, Cream);
        m.Ring(Treasure.Bullion, (0, 2, Wall + .05), 2.1, .09, turn: (90, 0, 0));
        using (m.At((0, 2, Wall + .1), (90, 0, 0)))
            foreach (int ray in m.Around(16))
                m.Patch((ray % 2 == 0 ? Cream : Yellow.Lighter(.3)).Glowing(), default, [(0, 0), (-.41, 2.06), (.41, 2.06)], turn: (-90, 0, 0));
        foreach (int side in m.BothSides())
        {
            DepositBoxes(m, 4.6);
            m.View(8);
            m.Bunting((0, 4.6, Wall + .6), (7, 4.6, Wall + .6));
            using (m.FarBack())
            {
                m.Place(StreetProps.Balloons, (2.7, 0, Wall + 1), side * 30);
                m.Place(Plants.PottedPlant, (6.5, 0, Wall + 1), size: 1.9);
            }

            m.Sack((3.9, 0, -1.4), 1, side > 0 ? Teal : Wood.Lighter(.35));
            m.Coins((2.3, 0, .3), 4 + side);
            m.Coins((2.7, 0, .5), 2);
        }

        m.Bars((-2.8, 0, -1.3), 3);
        m.Place(Treasure.PiggyBank, (2.7, 0, -1.2), -25);
        using (m.Near())
        {
            m.Sack((1.2, 0, 3.85), .5, Wood.Lighter(.35));
            using (m.At((-1.15, 0, 3.85), (0, 20, 0), .65))
                m.Bars(default, 2);
            foreach (var (at, coins) in (ReadOnlySpan<(Xyz, int)>)[((.8, 0, 4.3), 3), ((-.7, 0, 4.3), 2), ((-.95, 0, 4.45), 1)])
                using (m.At(at, size: .6))
                    m.Coins(default, coins);
        }

    });

    private static void Column(MeshBuilder m, double x)
    {
        using var placed = m.At((x, 0, Wall + .55));
        m.Smudge(Shade, (0, .03, 0), (1.8, 1.8));
        m.Box(Cream, (0, .16, 0), (1, .32, 1));
        m.Lathe(White.Gloss(), default, [(.4, .3), (.39, 1.1), (.34, 5.2), (.34, 12)]);
        m.Ring(Treasure.Bullion, (0, .4, 0), .4, .08);
        m.Ring(Treasure.Bullion, (0, 5.1, 0), .36, .08);
    }

    /// <summary>A cabinet of little brass doors against the back wall.</summary>
    private static void DepositBoxes(MeshBuilder m, double x)
    {
        using var placed = m.At((x, 0, Wall + .2));
        m.Box(Wood, (0, 1.65, 0), (2.8, 3.3, .5), round: .08);
        m.Box(Wood.Lighter(.2), (0, 3.34, 0), (3, .18, .7));
        foreach (int row in m.Row(6, (0, .5, 0)))
            foreach (int column in m.Row(4, (.64, 0, 0)))
            {
                m.Tile((Rng.Hash(row, column) < .3 ? Cream : Yellow.Lighter(.2)).Gloss(), (0, 1.7, .265), (.56, .42), round: .06);
                m.Tile(Cocoa, (0, 1.64, .28), (.07, .07));
                m.Tile(White, (0, 1.8, .28), (.24, .07));
            }
    }

    /// <summary>A brass post beside the carpet, standing on y = 0 at z = 0, with a red rope from it back along the carpet, if it is given
    /// a length.</summary>
    private static void LaneStretch(MeshBuilder m, double x, double rope)
    {
        using var placed = m.At((x, 0, 0));
        m.Smudge(Shade, (0, .03, 0), (.6, .6));
        m.Lathe(Treasure.Bullion, default, [(.17, 0), (.15, .05), (.04, .1), (.04, .7)]);
        m.Ball(Treasure.Bullion, (0, .74, 0), .085);
        if (rope > 0)
            m.Tube(Red, [(0, .64, 0), (0, .4, -rope / 2), (0, .64, -rope)], .045);
    }

    /// <summary>A red rope on brass posts beside the carpet.</summary>
    private static void Rope(MeshBuilder m, double x)
    {
        using var placed = m.At((x, 0, -.3));
        m.Tube(Red, [(-.8, .72, 0), (0, .45, 0), (.8, .72, 0)], .045);
        foreach (int _ in m.Row(2, (1.6, 0, 0)))
        {
            m.Smudge(Shade, (0, .03, 0), (.7, .7));
            m.Lathe(Treasure.Bullion, default, [(.2, 0), (.18, .06), (.045, .12), (.045, .8)]);
            m.Ball(Treasure.Bullion, (0, .84, 0), .1);
        }
    }
}
