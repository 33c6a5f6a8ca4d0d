namespace Wobbleton.Art.Town;

/// <summary>Roofs and what stands on them. Each is placed by the middle of the top of its walls.</summary>
public static class RoofKit
{
    private const double Overhang = .24;

    /// <summary>Two slopes of lapped tiles over a gable, with the ridge along Z until turned by <paramref name="yaw"/>.</summary>
    /// <param name="size">The walls' width, the ridge's rise and the walls' length.</param>
    public static void GableRoof(this MeshBuilder m, Rgba tiles, Surface gable, Xyz at, Xyz size, double yaw = 0, int courses = 3)
    {
        using var placed = m.At(at, (0, yaw, 0));
        double half = size.X / 2, length = size.Z + 2 * Overhang, slope = double.Hypot(half, size.Y) + Overhang;
        m.Extrude(gable, default, [(-half, -.1), (half, -.1), (half, 0), (0, size.Y), (-half, 0)], size.Z, bevel: 0);
        int rows = m.IsFar() ? 1 : courses;
        foreach (int _ in m.BothSides())
        {
            using var down = m.At((0, size.Y, 0), (0, 0, -double.RadiansToDegrees(Math.Atan2(size.Y, half))));
            m.Box(White, (slope / 2 - .03, -.03, 0), (slope - .04, .16, length - .12), round: 0);
            for (int row = 0; row < rows; row++)
            {
                Xyz middle = (slope * (row + .5) / rows, .12, 0);
                double round = row == courses - 1 ? .08 : m.Bevel(.08);
                m.Box(tiles.Lighter(row % 2 * .12), middle, (slope / rows + .14, .18, length - row * .02), round, turn: (0, 0, rows > 1 ? 6 : 0));
            }
        }

        m.Box(tiles.Darker(.12), (0, size.Y + .15, 0), (.32, .3, length + .08), round: m.IsFar() ? 0 : .14);
    }

    /// <summary>A roof that slopes to all four sides in lapped tiers, up to a top that is a share of its base.</summary>
    public static void HipRoof(this MeshBuilder m, Rgba tiles, Xyz at, Xyz size, Xy top)
    {
        Vector2 eaves = new Vector2(size.X, size.Z) + new Vector2((float)Overhang * 2);
        m.Box(White, at, (eaves.X - .1, .2, eaves.Y - .1), round: m.Bevel(.07));
        int tiers = m.IsFar() ? 1 : 3;
        double rise = size.Y / tiers;
        for (int tier = 0; tier < tiers; tier++)
        {
            var below = eaves * Vector2.Lerp(Vector2.One, top, tier / (float)tiers) + new Vector2(.14f);
            var above = eaves * Vector2.Lerp(Vector2.One, top, (tier + 1f) / tiers);
            m.Box(tiles.Lighter(tier % 2 * .12), at + (0, .06 + rise * (tier + .5), 0), (below.X, rise + .06, below.Y), round: .07, top: above / below);
        }
    }

    /// <summary>A witch's hat of lapped tiles with a gold knob.</summary>
    public static void ConeRoof(this MeshBuilder m, Rgba tiles, Xyz at, double radius, double rise)
    {
        double r = radius + Overhang;
        if (m.IsFar())
        {
            m.Cylinder(tiles, at + (0, rise / 2, 0), r, rise, top: 0, round: 0);
            return;
        }

        m.Lathe(tiles, at, [(radius - .1, -.08), (r, -.08), (r, .07), (r * .6, rise * .36)]);
        m.Lathe(tiles.Lighter(.12), at, [(r * .7, rise * .27), (r * .69, rise * .33), (r * .3, rise * .66)]);
        m.Lathe(tiles, at, [(r * .39, rise * .58), (r * .38, rise * .63), (0, rise)]);
        m.Ball(Gold.Gloss(), at + (0, rise, 0), .12);
    }

    /// <summary>A flat deck inside a thick parapet.</summary>
    public static void FlatRoof(this MeshBuilder m, Rgba rim, Xyz at, Xy size)
    {
        using var placed = m.At(at);
        m.Box(White, (0, -.06, 0), (size.X + .1, .18, size.Y + .14), round: 0);
        m.Mat(rim.Mix(Stone, .6).Lighter(.2), (0, .06, 0), size);
        foreach (int _ in m.Row(2, (0, 0, size.Y - .04)))
            m.Box(rim, (0, .15, 0), (size.X + .18, .32, .36), round: .085);
        foreach (int _ in m.Row(2, (size.X - .16, 0, 0)))
            m.Box(rim, (0, .14, 0), (.32, .3, size.Y), round: m.Bevel(.085));
    }

    /// <summary>A brick stack that reaches down into the roof from its cap at <paramref name="top"/>.</summary>
    public static void Chimney(this MeshBuilder m, Xyz top, double height = 1.3)
    {
        m.Box(Brick, top - (0, height / 2, 0), (.44, height, .44), round: m.Bevel(.06), top: (1.12, 1.12));
        if (m.IsFar())
            return;
        m.Box(Cream, top, (.64, .16, .64), round: m.Bevel(.06));
        m.Lathe(Brick.Darker(), top, [(.15, 0), (.12, .3), (0, .26)]);
    }

    /// <summary>A little gabled window that pokes out of a slope. <paramref name="at"/> is the foot of its face.</summary>
    public static void Dormer(this MeshBuilder m, Rgba tiles, Surface walls, Xyz at)
    {
        using var placed = m.At(at);
        m.Box(walls, (0, .45, -.6), (1.05, 1, 1.2), round: 0);
        m.GableRoof(tiles, walls, (0, .95, -.6), (1.05, .36, 1.2), courses: 1);
        m.Window(0, .58, width: .52, height: .52);
    }
}
