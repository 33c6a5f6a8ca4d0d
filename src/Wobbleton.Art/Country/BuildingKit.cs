/*
 * Adds parts of buildings to a MeshBuilder: walls with a roof, openings, a chimney, a ladder,
 * stilts and a whole stall. Several methods ask IsNear and leave out frames, rungs or rails when
 * it is false, but keep the shapes that carry the outline and the lit panes. Openings are drawn
 * facing +Z and layered by small steps in z, so their order from back to front depends on those
 * numbers.
 */
using static Wobbleton.Art.Country.CountryKit;

namespace Wobbleton.Art.Country;

/// <summary>Walls, roofs and openings.</summary>
internal static class BuildingKit
{
    /// <summary>Walls of a given size under a thick roof whose gable faces +Z.</summary>
    public static void Gabled(this MeshBuilder m, Rgba walls, Rgba roof, Xyz size, double rise, bool snowy = false)
    {
        // The eaves reach past the wall by a quarter of half the width, at most .35, and drop
        // grows in proportion to keep the gable's slope. Width 4 and rise 1.5 give half 2, eaves
        // 2.35, drop 1.7625 and thickness .34. The width must be above zero, as drop divides by
        // half.
        double half = size.X / 2, eaves = half + Math.Min(.35, half * .25), drop = rise * eaves / half, thickness = .14 + half * .1;
        m.Extrude(walls, default, [(-half, 0), (half, 0), (half, size.Y), (0, size.Y + rise), (-half, size.Y)], size.Z, bevel: .06);
        m.Roof(roof, (0, size.Y + rise - .04, 0), (eaves, drop), size.Z + .5, thickness);
        // Snow is a second, thicker roof sunk into the first and .06 longer at each end. It takes
        // the place of the three lighter strips, which are drawn only near.
        if (snowy)
            m.Roof(White, (0, size.Y + rise + thickness - .12, 0), (eaves - .05, drop - .03), size.Z + .62, thickness * 1.2);
        else if (m.IsNear())
            foreach (int _ in m.Row(3, (0, 0, size.Z / 2.6)))
                m.Roof(roof.Lighter(.18), (0, size.Y + rise + thickness - .07, 0), (eaves - .08, drop - .08 * rise / half), .14, .11);
    }

    /// <summary>A frame with a pane that is lit at night, and shutters if they have a colour.</summary>
    public static void Window(this MeshBuilder m, Xyz at, Xy size, double yaw = 0, Rgba? shutters = null)
    {
        using var placed = m.At(at, (0, yaw, 0));
        // Drawn before the branch, so the pane is there at both levels of detail. It lies in front
        // of the far backing at .04 and the near frame's face at .06.
        m.Tile(Pane, (0, 0, .075), size);
        if (!m.IsNear())
        {
            m.Tile(White, (0, 0, .04), (size.X + .18, size.Y + .18));
            return;
        }

        m.Plank(White, default, (size.X + .18, size.Y + .18, .12));
        m.Plank(White, (0, -size.Y / 2 - .08, .04), (size.X + .3, .09, .22));
        m.Tile(White, (0, 0, .09), (.05, size.Y));
        m.Tile(White, (0, 0, .09), (size.X, .05));
        // The spacing leaves .01 between frame and shutter: a window 1 wide has its frame's edge
        // at .59 and shutters .4 wide centred at .8, so they begin at .6.
        if (shutters is { } paint)
            foreach (int _ in m.Row(2, (size.X * 1.4 + .2, 0, 0)))
                m.Plank(paint, default, (size.X * .4, size.Y + .1, .1));
    }

    /// <summary>A row of windows in both side walls, with the right one's middle at <paramref name="at"/>.</summary>
    public static void SideWindows(this MeshBuilder m, Xyz at, int count, Rgba? shutters = null)
    {
        // The yaw of 90 faces the window along +X, and BothSides repeats it on the other wall. The
        // row is centred on the given point: two windows stand .7 before and behind it.
        foreach (int _ in m.BothSides())
            foreach (int _2 in m.Row(count, (0, 0, 1.4)))
                m.Window(at, (.56, .62), 90, shutters);
    }

    public static void Porthole(this MeshBuilder m, Xyz at, double radius, Xyz turn = default)
    {
        using var placed = m.At(at, turn);
        if (m.IsNear())
            m.Cylinder(White, default, radius + .08, .14, round: 0, turn: (90, 0, 0));
        m.Disc(Pane, (0, 0, .085), radius);
    }

    /// <summary>A round-topped door in a raised frame.</summary>
    public static void Door(this MeshBuilder m, Rgba paint, Xyz foot, double width = .7, double height = 1.3)
    {
        m.Arch(paint, foot + (0, 0, .085), width, height);
        if (!m.IsNear())
            return;
        // Adding .2 to the width and .1 to the height leaves the arch's centre where it was, so
        // the frame shows an even .1 around the door.
        m.Extrude(White, foot, ArchShape(width + .2, height + .1), .14, bevel: 0);
        m.Ball(Gold.Gloss(), foot + (width * .28, height * .45, .1), .05);
    }

    public static void Arch(this MeshBuilder m, Surface surface, Xyz foot, double width, double height) => m.Patch(surface, foot, ArchShape(width, height));

    public static void Chimney(this MeshBuilder m, Rgba stone, Rgba cap, Xyz top)
    {
        m.Box(stone, top + (0, -.7, 0), (.5, 1.4, .5), .06);
        m.Box(cap, top, (.66, .22, .66), .08);
    }

    /// <summary>A ladder that leans back by <paramref name="lean"/> degrees.</summary>
    public static void Ladder(this MeshBuilder m, Rgba colour, Xyz foot, double length, double lean)
    {
        using var placed = m.At(foot, (-lean, 0, 0));
        foreach (int _ in m.BothSides())
            m.Plank(colour, (.26, length / 2, 0), (.08, length, .1));
        // The count rounds down and the rungs are centred: length 2 gives 5 rungs, from .32 to
        // 1.68. A ladder shorter than .36 gets none.
        if (m.IsNear())
            foreach (int _ in m.Row((int)(length / .36), (0, .34, 0)))
                m.Plank(colour, (0, length / 2, 0), (.5, .07, .07));
    }

    /// <summary>A square deck with a rail on four splayed, braced legs.</summary>
    public static void Stilts(this MeshBuilder m, Rgba colour, double half, double height)
    {
        m.Box(colour, (0, height, 0), (half * 2 + .2, .2, half * 2 + .2), .07);
        foreach (int side in m.Around(4))
        {
            m.Box(colour, (half, height / 2, half), (.2, height, .2), 0, lean: -.2);
            if (!m.IsNear())
                continue;
            m.Rod(colour, (half, .3, half), (.15 - half, height - .3, half), .05);
            m.Rod(colour, (half, height, half), (half, height + .6, half), .055);
            // The first side gets no handrail, which leaves the deck open there.
            if (side > 0)
                m.Rod(colour, (half, height + .5, half), (-half, height + .5, half), .05);
        }
    }

    /// <summary>A kiosk 2.2 wide and 2.1 high, with a hatch, a counter and a striped awning.</summary>
    public static void Stall(this MeshBuilder m, Rgba walls, Rgba stripes)
    {
        m.Box(walls, (0, 1.05, 0), (2.2, 2.1, 1.7), .12);
        m.Tile(Navy.LitAtNight(), (0, 1.3, .865), (1.7, .9), .1);
        m.Box(Cream, (0, .82, 1), (2.1, .13, .5), .05);
        m.SideWindows((1.1, 1.3, 0), 1);
        // Seven strips of .33 make 2.31, a little wider than the walls, and both outer ones have
        // the stripes' colour.
        foreach (int i in m.Row(7, (.33, 0, 0)))
        {
            var cloth = i % 2 == 0 ? stripes : White;
            m.Plank(cloth, (0, 1.96, 1.15), (.33, .08, .75), (20, 0, 0));
            if (!m.IsNear())
                continue;
            m.Disc(cloth, (0, 1.76, 1.52), .162);
            m.Tile(cloth, (0, .4, .865), (.26, .56));
        }
    }

    private static void Roof(this MeshBuilder m, Surface surface, Xyz ridge, Xy fall, double length, double thickness)
    {
        double x = fall.X, y = -fall.Y;
        ReadOnlySpan<Xy> shape = [(0, 0), (x, y), (x + thickness * .2, y + thickness), (0, thickness * 1.15), (-x - thickness * .2, y + thickness), (-x, y)];
        // Thin strips, such as Gabled's of .14, and far roofs keep sharp edges to save triangles.
        bool plump = length > 1 && m.IsNear();
        m.Extrude(surface, ridge, shape, length, plump ? thickness * .35 : 0, bevel: plump ? thickness * .22 : 0);
    }

    private static Xy[] ArchShape(double width, double height)
    {
        // Height is measured to the crown, so the curve springs half a width lower: .7 by 1.3
        // gives r .35 and spring .95. Seven points, 30 degrees apart, run from right to left over
        // the top. The height should be at least half the width.
        double r = width / 2, spring = height - r;
        return [(-r, 0), (r, 0), .. Enumerable.Range(0, 7).Select(i => (Xy)(r * Math.Cos(i * Math.PI / 6), spring + r * Math.Sin(i * Math.PI / 6)))];
    }
}
