namespace Wobbleton.Art.Town;

/// <summary>Walls, and the frames of reference in which things are hung on them: the wall lies at z = 0 and faces +Z.</summary>
public static class WallKit
{
    /// <summary>The height of a sign's letters, in tolerances, below which they are only a stripe; a tolerance is about two pixels.</summary>
    private const double SmallestLetters = 3.5;

    public static Surface Paint(Rgba colour) => new Surface(colour).Repaintable();

    /// <summary>A block of walls on a stone plinth, with the dark around its foot. <paramref name="foot"/> is the middle of its floor.</summary>
    public static void Walls(this MeshBuilder m, Surface walls, Xyz foot, Xyz size)
    {
        m.Box(walls, foot + (0, size.Y / 2, 0), size, round: .085);
        m.Box(Stone.Lighter(), foot + (0, .12, 0), (size.X + .1, .24, size.Z + .1), round: m.Bevel(.05));
        m.Smudge(Shade, foot + (0, .02, 0), (size.X * 1.6 + .6, size.Z * 1.6 + .6), core: .62);
    }

    /// <summary>Runs a loop's body on the right and the left wall. Its +X points to the back of the building on both.</summary>
    public static IEnumerable<int> SideWalls(this MeshBuilder m, double halfWidth, double z = 0)
    {
        foreach (int side in m.BothSides())
            using (m.At((halfWidth, 0, z), (0, 90, 0)))
                yield return side;
    }

    /// <summary>Until disposed, draws on the wall that is <paramref name="reach"/> from the middle in the direction <paramref name="yaw"/>.</summary>
    public static MeshBuilder.Scope OnWall(this MeshBuilder m, double reach, double yaw = 0)
    {
        var (x, z) = Math.SinCos(double.DegreesToRadians(yaw));
        return m.At((x * reach, 0, z * reach), (0, yaw, 0));
    }

    /// <summary>Three bricks that show through the plaster.</summary>
    public static void Bricks(this MeshBuilder m, double x, double y)
    {
        if (m.IsFar())
            return;
        foreach (var brick in (ReadOnlySpan<Xyz>)[(-.15, 0, .012), (.15, 0, .012), (0, .16, .012)])
            m.Tile(Brick.Lighter(.35), brick + (x, y, 0), (.26, .12));
    }

    /// <summary>A striped canopy with a scalloped hem, whose top edge is fixed to the wall at <paramref name="at"/>.</summary>
    public static void Awning(this MeshBuilder m, Rgba colour, Xyz at, double width, double reach = .65)
    {
        using var placed = m.At(at);
        ReadOnlySpan<Xy> section = [(0, 0), (-reach * .65, -.14), (-reach, -.36), (-reach, -.44), (0, -.44)];
        if (m.IsFar())
        {
            m.Box(colour.Lighter(), (0, -.22, reach / 2), (width, .44, reach), round: 0, top: (1, .1), lean: -reach * .45);
            return;
        }

        int stripes = (int)(width / .8) * 2 + 1;
        double half = width / stripes / 2;
        foreach (int i in m.Row(stripes, (2 * half, 0, 0)))
        {
            var cloth = i % 2 == 0 ? colour : White;
            m.Extrude(cloth, default, section, 2 * half, bevel: 0, turn: (0, 90, 0));
            m.Patch(cloth, (0, -.44, reach), [(-half, 0), (-half * .8, -.09), (-half * .3, -.14), (half * .3, -.14), (half * .8, -.09), (half, 0)]);
        }
    }

    /// <summary>A board with piped letters, which become a stripe only once they are too small to read.</summary>
    public static void Signboard(this MeshBuilder m, string text, Rgba board, Rgba letters, Xyz at, double height = .34)
    {
        double width = Lettering.Width(text, height);
        m.Box(board, at + (0, 0, .05), (width + .5, height + .26, .18), round: m.Bevel(.08));

        // Measured against the letters' own height, not the shop's: a name stays readable down to a few pixels tall,
        // so it must not vanish just because the window, and with it every pixel, got smaller.
        if (height < m.Tolerance * SmallestLetters)
            m.Tile(letters.Mix(board, .4), at + (0, 0, .16), (width, height * .6));
        else
            m.Text(letters.Glowing(), text, at + (0, 0, .15), height, weight: .12);
    }
}
