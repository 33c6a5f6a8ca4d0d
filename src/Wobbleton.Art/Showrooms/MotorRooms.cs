/*
 * Builds the two showrooms, their turntable and a door sign as Model values, each from a callback
 * that draws into a mesh builder. A room starts with walls and floor from Interior, draws what
 * stands at the back in the coarser FarBack scope and small things by the viewer in the finer Near
 * scope. Private helpers draw repeated props from a foot point. Neither room draws the turntable,
 * and the near boxes are fixed numbers that must follow the positions used in the rooms.
 */
using Wobbleton.Art.Town;
using static Wobbleton.Art.Showrooms.Interior;

namespace Wobbleton.Art.Showrooms;

/// <summary>The car showroom and the paint shop, each around the same turntable.</summary>
public static class MotorRooms
{
    /// <summary>
    /// Has to equal the .22 at which Dais ends its top, or the turntable's wedges sink into it or
    /// float above it.
    /// </summary>
    public const double TurntableTop = .22;

    /// <summary>The paint shop's colours, in the order it sells them.</summary>
    public static readonly IReadOnlyList<(string Name, Rgba Colour)> Paints =
    [
        ("White", White), ("Orange", Orange), ("Light blue", Glass), ("Lilac", Lilac), ("Yellow", Yellow), ("Green", Green), ("Blue", Blue), ("Violet", Plum),
    ];

    /// <summary>A box round each thing on a room's near floor, corner to corner, which the controls of a window of any shape leave in view.</summary>
    public static readonly IReadOnlyList<(Xyz, Xyz)> ShowroomNear = [((.88, 0, 3.48), (1.52, .42, 4.12)), ((.47, 0, 3.7), (.77, .38, 4)), ((-1.55, 0, 3.51), (-.75, .5, 4.19))],
        PaintShopNear = [((1.36, 0, 3.26), (1.64, .3, 3.54)), ((1.52, 0, 3.13), (1.76, .27, 3.37)), ((-1.64, 0, 3.26), (-1.36, .36, 3.56))];

    public static readonly Model Turntable = new("Turntable", m =>
    {
        // The top reaches 1.95 - .16 = 1.79, so wedges 1.7 long stay on it. Each spans about 22.5
        // degrees, half its 45-degree share, leaving sand and cream equally wide.
        m.Dais(1.95, Navy, Cream);
        foreach (int _ in m.Around(8))
            m.Patch(Sand, (0, TurntableTop + .006, 0), [(0, 0), (-.33, 1.66), (0, 1.7), (.33, 1.66)], turn: (-90, 0, 0));
    });

    public static readonly Model Showroom = new("Car showroom", m =>
    {
        m.Walls(Teal.Lighter(.35), Cream);
        m.Floor(Cream, Peach.Lighter(.2), (1.2, 1.2));
        m.Rug(Blue, (0, 0, 3.35), (2.2, 1.3));
        m.Cornice(Teal, 6);
        foreach (int side in m.BothSides())
        {
            m.Bunting((0, 4.3, Wall + .5), (7, 4.3, Wall + .5));
            using var farBack = m.FarBack();
            m.Place(Plants.PottedPlant, (6.6, 0, Wall + .9), size: 1.9);
            m.Place(StreetProps.Balloons, (2.5, 0, Wall + .9), side * 30);
        }

        foreach (double x in (ReadOnlySpan<double>)[-9, -4.6, 0, 4.6, 9])
            m.View(x);
        TyreStack(m, (4.7, 0, -1.9), 4);
        TyreStack(m, (3.8, 0, -2.5), 2);
        PetrolPump(m, (-4.6, 0, -2.2));
        m.Place(StreetProps.Cone, (3.3, 0, .2));
        // Each thing here has its box in ShowroomNear, centred on its foot: the tyres at (1.2,
        // 3.8) lie midway between .88 and 1.52 and between 3.48 and 4.12. Move or resize both
        // together.
        using (m.Near())
        {
            using (m.At((1.2, 0, 3.8), size: .7))
                TyreStack(m, default, 2);
            m.Place(StreetProps.Cone, (.62, 0, 3.85), size: .7);
            m.Toolbox((-1.15, 0, 3.85), Red, -30);
        }
    });

    public static readonly Model PaintShop = new("Paint shop", m =>
    {
        m.Walls(Pink.Lighter(.4), Lilac.Lighter(.4));
        m.Floor(White, Steel.Lighter(.45), (1.2, 1.2));
        // Starts at 1 to leave out white. The seven half rings shrink from a radius of 2.16 to
        // 1.02, in steps wider than a band is thick.
        using (m.FarBack())
            for (int i = 1; i < Paints.Count; i++)
                m.Ring(Paints[i].Colour, (0, 1.1, Wall + .05), 2.35 - i * .19, .11, turn: (-90, 0, 0), sweep: 180);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            m.View(side * 8);
            for (int shelf = 0; shelf < 3; shelf++)
            {
                m.Shelf(side * 4.2, 1.55 + shelf * .8, 3.2);
                // Side + 2 is 1 or 3, which keeps the index from going negative on the left, and
                // each shelf starts three colours on. Can 2 on the top right shelf gets (2 + 6 + 1
                // + 2) % 8 = 3, lilac.
                foreach (int can in m.Row(5, (.6, 0, 0)))
                    Can(m, (side * 4.2, 1.55 + shelf * .8, Wall + .26), Paints[(can + shelf * 3 + side + 2) % Paints.Count].Colour, .5);
            }
        }

        m.Cornice(Pink, 6);
        DustSheet(m, (0, 0, 3.35));
        // PaintShopNear boxes these in turn, the last box taking in the brush on the yellow can,
        // so its height of .36 exceeds the can's own.
        using (m.Near())
        {
            Can(m, (1.5, 0, 3.4), Orange, .34);
            Can(m, (1.64, 0, 3.25), Teal, .3);
            Can(m, (-1.5, 0, 3.4), Yellow, .34);
            m.Rod(Wood, (-1.39, .29, 3.3), (-1.5, .31, 3.47), .03);
            m.Box(Lilac, (-1.52, .32, 3.52), (.16, .08, .05), round: .03, turn: (0, 62, 0));
        }

        // Even splashes fall left and odd ones right, counted from 2.7 out to clear the
        // turntable's radius of 1.95. The colours run through Paints 1 to 7, without white.
        for (int i = 0; i < 9; i++)
            Splash(m, ((i % 2 * 2 - 1) * (2.7 + 2.4 * Rng.Hash(i)), .012, -3 + i * .55), Paints[1 + i % 7].Colour, i);
        Can(m, (3.5, 0, -1.3), Orange, 1);
        Can(m, (4.4, 0, -1.9), Blue, 1);
        // Stands on the other two, whose walls are .8 high at size 1.
        Can(m, (4, .8, -1.6), Green, .9);
        m.Rod(Wood, (-4.4, 0, -2.2), (-4.7, 2, -2.9), .045);
        m.Rod(Lilac, (-5.1, 2.05, -2.9), (-4.3, 2.05, -2.9), .17);
        Can(m, (-4.4, 0, -2.2), Lilac, 1.1);
    });

    /// <summary>A tin of paint with a brush, for the shop's door.</summary>
    public static readonly Model PaintTin = new("Paint tin", m =>
    {
        Can(m, default, Pink.Darker(.08), 1);
        m.Rod(Wood, (.05, .8, 0), (.35, 1.35, 0), .06);
        m.Box(Yellow, (0, .85, 0), (.3, .25, .12), turn: (0, 0, -28));
    });

    /// <summary>
    /// Measures are for size 1 and scale together. The paint band's radius of .415 keeps it just
    /// outside the .4 wall, which would otherwise hide it.
    /// </summary>
    private static void Can(MeshBuilder m, Xyz foot, Rgba paint, double size)
    {
        using var placed = m.At(foot, size: size);
        m.Cylinder(Steel.Gloss(), (0, .4, 0), .4, .8, round: .04);
        m.Lathe(paint, default, [(.415, .16), (.415, .6)]);
        m.Dome(paint.Gloss(), (0, .79, 0), (.7, .08, .7));
        m.Rod(paint.Gloss(), (.1, .8, .36), (.1, .62, .4), .055);
    }

    /// <summary>A crumpled cloth laid over the floor to catch the drips, spattered with every colour the shop sells.</summary>
    private static void DustSheet(MeshBuilder m, Xyz centre)
    {
        using var placed = m.At(centre);
        m.Smudge(Shade, (0, .004, 0), (3, 1.9));
        m.Extrude(Cream, (0, .015, 0), [(-1.15, -.6), (-.3, -.66), (.5, -.58), (1.15, -.64), (1.2, 0), (1.12, .62), (.2, .58), (-.6, .66), (-1.18, .6), (-1.12, 0)], .03,
            smooth: true, turn: (90, 0, 0));
        // Three columns by two rows, since i / 3 is a whole-number division: i = 4 lands in the
        // middle column at z = .275. Seeds from 9 up avoid those of the splashes on the shop's
        // floor.
        for (int i = 0; i < 6; i++)
            using (m.At(((i % 3 - 1) * .7 + Rng.Hash(i, 3) * .2, .032, (i / 3 - .5) * .55), size: .36))
                Splash(m, default, Paints[1 + i].Colour, i + 9);
    }

    private static void Splash(MeshBuilder m, Xyz at, Rgba paint, int seed)
    {
        Span<Xy> rim = stackalloc Xy[10];
        // Even points stay at .24 and odd ones reach .3 or more by the seed's hash, which makes
        // the spikes. The angle's divisor must match the ten points, or the outline will not close
        // evenly.
        for (int i = 0; i < rim.Length; i++)
            rim[i] = new Vector2(MathF.Cos(i * MathF.Tau / 10), MathF.Sin(i * MathF.Tau / 10)) * (i % 2 == 0 ? .24f : .3f + .25f * Rng.Hash(seed, i));
        m.Patch(paint.Gloss(), at, rim, smooth: true, turn: (-90, seed * 50, 0));
    }

    /// <summary>
    /// Tyre centres rise from .15 in steps of .28, so four end at .99. There is no size parameter:
    /// to scale a stack, callers open a scope round it.
    /// </summary>
    private static void TyreStack(MeshBuilder m, Xyz foot, int tyres)
    {
        m.Smudge(Shade, foot + (0, .02, 0), (1.5, 1.5));
        for (int i = 0; i < tyres; i++)
            m.Ring(i % 2 == 0 ? Ink.Lighter(.1) : Red, foot + (Rng.Hash(i) * .08, .15 + i * .28, 0), .3, .16);
    }

    private static void PetrolPump(MeshBuilder m, Xyz foot)
    {
        using var placed = m.At(foot, (0, 25, 0));
        m.Smudge(Shade, (0, .02, 0), (1.6, 1.4));
        m.Box(Steel, (0, .07, 0), (.95, .14, .75));
        m.Box(Red.Gloss(), (0, .85, 0), (.78, 1.5, .56), round: .16, top: (.9, .9));
        // Its front face is at .25 + .04 = .29, just where the digits are drawn.
        m.Box(Cream, (0, 1.2, .25), (.5, .4, .08));
        m.Text(Ink, "88", (0, 1.2, .29), .18);
        m.Ball(Yellow.Lighter().Glowing(), (0, 1.82, 0), (.52, .52, .3));
        m.Tube(Ink, [(.36, 1.25, 0), (.62, .9, 0), (.6, .4, .05), (.44, .55, .1), (.42, .9, .12)], .04);
    }
}
