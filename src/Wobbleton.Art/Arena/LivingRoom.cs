/*
 * Draws the whole room as one model, with the floor at y = 0 and the ring centred on the origin.
 * Room lays walls and floor, then lets a helper add each larger piece to the same MeshBuilder.
 * Sofa, Bookcase and Television shift the builder until they return, so their numbers are local,
 * while Ring and Lamp use the caller's coordinates.
 */
using Wobbleton.Art.Showrooms;
using Wobbleton.Art.Town;

namespace Wobbleton.Art.Arena;

/// <summary>The living room where the robots fight, on a rug fenced in with draught cushions. It is drawn to be seen from +Z.</summary>
public static class LivingRoom
{
    /// <summary>The clear floor inside the fence.</summary>
    public const double RingWidth = 6.6, RingDepth = 4.2;

    public static readonly Model Room = new("Living room", m =>
    {
        m.Walls(Teal.Lighter(.55), Cream);
        m.Floor(Wood.Lighter(.42), Wood.Lighter(.34), (3, .6));
        m.Mat(Wood.Lighter(.38), (0, 0, 11), (30, 8));
        m.View(-4.9);
        m.View(4.9);
        Ring(m);
        Sofa(m);
        // The body is written for positive x and runs once for each side, so moving the lamp moves
        // both; side only picks colours.
        foreach (int side in m.BothSides())
        {
            m.Place(Plants.PottedPlant, (6.9, 0, -3.4), size: 1.9);
            Lamp(m, (2.9, 0, -3.7), side > 0 ? Yellow : Pink);
            m.Smudge(Shade, (4.9, .02, -1.2), (2, 2));
            m.Cylinder(side > 0 ? Lilac : Orange, (4.9, .2, -1.2), .75, .4, round: .16);
        }

        Bookcase(m, (-6.6, 0, -.9));
        Television(m, (6.6, 0, -.6));
        m.Place(StreetProps.Dog, (5, 0, 1.5), -70, 1.3);
        m.Ball(Red.Gloss(), (-5.2, .3, 1.6), .3);
        m.Ring(White, (-5.2, .3, 1.6), .27, .05, turn: (50, 0, 30));
    });

    private static void Ring(MeshBuilder m)
    {
        // Overlapping mats lie .01 apart in height, as surfaces in one plane would flicker. The
        // team mats can share .025 with the centre mat because they start at x = 1.8, beyond its
        // edge at 1.3.
        m.Mat(Grass.Lighter(.5), (0, .015, 0), (RingWidth + .4, RingDepth + .4), round: .2);
        m.Mat(Cream, (0, .025, 0), (2.6, 2.6), round: 1.3);
        m.Mat(Yellow.Lighter(.4), (0, .035, 0), (2, 2), round: 1);
        foreach (int side in m.BothSides())
        {
            var team = side > 0 ? Blue : Red;
            m.Mat(team.Lighter(.55), (RingWidth / 2 - .7, .025, 0), (1.6, 1.9), round: .3);
            foreach (int i in m.Row(5, (0, 0, RingDepth / 5)))
                m.Box(i % 2 == 0 ? team : White, (RingWidth / 2 + .2, .18, 0), (.4, .36, RingDepth / 5), round: .13);
            // Rows at z = 2.3 and -2.3 put the inner faces at 2.1, half of RingDepth. Four
            // cushions of .92 reach x = 3.68, about the end cushions' outer face at 3.7; they do
            // not follow RingWidth, so change both together.
            foreach (int _ in m.Row(2, (0, 0, RingDepth + .4)))
                for (int i = 0; i < 4; i++)
                    m.Box(i % 2 == 0 ? team : White, (.46 + i * .92, .18, 0), (.92, .36, .4), round: .13);
        }
    }

    private static void Sofa(MeshBuilder m)
    {
        using var placed = m.At((0, 0, -3.6));
        m.Smudge(Shade, (0, .02, .1), (5.4, 2.2));
        m.Box(Lilac.Darker(.1), (0, .28, 0), (4, .46, 1.3));
        foreach (int _ in m.Row(3, (1.2, 0, 0)))
        {
            m.Box(Lilac, (0, .6, .1), (1.2, .3, 1.2), round: .13);
            m.Box(Lilac, (0, 1.1, -.45), (1.2, 1, .42), round: .19, turn: (-8, 0, 0));
        }

        foreach (int side in m.BothSides())
        {
            m.Box(Lilac.Darker(.06), (2, .55, 0), (.5, 1, 1.4), round: .22);
            m.Box(side > 0 ? Yellow : Pink, (1.35, 1, -.08), (.62, .62, .24), round: .11, turn: (-20, -20, 10));
        }

        // The height .75 is the top of the seat cushions, .6 + .15, measured from the sofa's own
        // origin.
        m.Place(StreetProps.Cat, (.2, .75, .15), size: 1.5);
    }

    private static void Lamp(MeshBuilder m, Xyz at, Rgba shade)
    {
        m.Cylinder(Wood, at + (0, .05, 0), .3, .1);
        m.Rod(Wood, at, at + (0, 1.8, 0), .04);
        m.Cylinder(shade.Lighter(.3).Glowing(), at + (0, 1.95, 0), .45, .55, top: .26);
    }

    private static void Bookcase(MeshBuilder m, Xyz at)
    {
        using var placed = m.At(at, (0, 70, 0));
        m.Box(Wood, (0, .85, -.2), (2.1, 1.7, .3));
        for (int shelf = 0; shelf < 3; shelf++)
            m.Box(Wood.Lighter(.15), (0, .1 + shelf * .8, 0), (2.2, .12, .7));
        // At a hash of 0 a book stands from .16, the board's top, to .64. At 1 it runs from .08 to
        // .72, its foot hidden in the board and its top below the next board at .84.
        foreach (int book in m.Row(8, (.24, 0, 0)))
            for (int shelf = 0; shelf < 2; shelf++)
                m.Box(Party[(book + shelf * 3) % Party.Count], (0, .4 + shelf * .8, .08), (.2, .48 + .16 * Rng.Hash(book, shelf), .42), round: 0);
    }

    private static void Television(MeshBuilder m, Xyz at)
    {
        using var placed = m.At(at, (0, -60, 0));
        m.Box(Wood, (0, .28, 0), (2, .56, .8));
        m.Box(Red.Gloss(), (0, 1.1, 0), (1.6, 1.1, .7), round: .2);
        // The case's front is at z = .35, so .365 keeps the screen just clear of it.
        m.Tile(Glass.Glowing(), (0, 1.1, .365), (1.2, .72), round: .14);
        foreach (int _ in m.BothSides())
            m.Rod(Steel, (0, 1.6, 0), (.35, 2.1, 0), .025);
    }
}
