/*
 * Draws windows, doors and flower boxes as thin layers in front of a wall at z = 0, nearer layers
 * having a larger z. Window builds on Pane and may add a FlowerBox, while Door takes its outlines
 * from Arch. Detail falls away in steps: IsClose adds the finest shapes, and IsFar leaves little
 * more than flat colour.
 */
namespace Wobbleton.Art.Town;

/// <summary>Windows and doors, drawn on a wall as <see cref="WallKit"/> lays it out.</summary>
public static class WindowKit
{
    /// <summary>
    /// The frame is .12 deep and centred on the wall, so its front is at .06 and the glass must lie
    /// beyond that to be seen.
    /// </summary>
    private const double PaneDepth = .075;

    private static readonly Rgba DeepGlass = Glass.Mix(Blue, .5);

    /// <summary>A four-pane window in a raised frame. About one in four stays dark at night.</summary>
    public static void Window(
        this MeshBuilder m, double x, double y, Rgba? shutters = null, Rgba? flowers = null, double width = .62, double height = .72)
    {
        using var placed = m.At((x, y, 0));
        // The position decides, so a window keeps its state whenever it is rebuilt. The casts drop
        // the fraction: x = .62 and x = .65 both give 6, and with equal y they light or stay dark
        // together.
        m.Pane(width, height, lit: Rng.Hash((int)(x * 10), (int)(y * 10)) > .25);
        if (m.IsFar())
            return;
        m.Tile(White, (0, 0, PaneDepth + .012), (.05, height));
        m.Tile(White, (0, .04, PaneDepth + .012), (width, .05));
        if (flowers is { } petals)
            m.FlowerBox(petals, (0, -height / 2 - .16, .13), width + .24);
        else
            m.Box(White, (0, -height / 2 - .09, .07), (width + .3, .09, .2), round: 0);
        // With the default width the shutter spans .41 to .63, just clear of the frame's edge at
        // .40.
        if (shutters is { } paint)
            foreach (int _ in m.BothSides())
                m.Box(paint, (width / 2 + .21, 0, .02), (.22, height + .08, .07), round: 0);
    }

    /// <summary>One sheet of glass in a raised frame.</summary>
    public static void Pane(this MeshBuilder m, double width, double height, bool lit = true)
    {
        // The frame is a solid plate reaching .09 past the glass on all sides. It has no hole; the
        // glass simply covers its middle.
        double x = width / 2 + .09, y = height / 2 + .09;
        ReadOnlySpan<Xy> frame = [(-x, -y), (x, -y), (x, y), (-x, y)];
        if (m.IsFar())
            m.Patch(White, (0, 0, .03), frame);
        else
            m.Extrude(White, default, frame, .12, round: m.Bevel(.07), bevel: 0);
        m.Wash(lit ? Glass.LitAtNight() : Glass.Gloss(), lit ? DeepGlass.LitAtNight() : DeepGlass.Gloss(), (0, 0, PaneDepth), (width, height));
    }

    public static void RoundWindow(this MeshBuilder m, double x, double y, double radius = .28)
    {
        m.Disc(Glass.Mix(DeepGlass, .5).LitAtNight(), (x, y, .05), radius);
        if (m.IsFar())
            return;
        // Close up the rim is a real ring. Otherwise a white disc behind the glass, .07 larger in
        // radius, shows as a rim for less work.
        if (m.IsClose())
            m.Ring(White, (x, y, .04), radius, .06, turn: (90, 0, 0));
        else
            m.Disc(White, (x, y, .035), radius + .07);
        m.Tile(White, (x, y, .062), (.045, radius * 2));
        m.Tile(White, (x, y, .062), (radius * 2, .045));
    }

    /// <summary>A round sticker facing +Z.</summary>
    public static void Disc(this MeshBuilder m, Surface surface, Xyz at, double radius, Xyz turn = default) =>
        m.Tile(surface, at, (radius * 2, radius * 2), radius, turn);

    /// <summary>A round-topped door with a step, a peep window and a brass knob.</summary>
    public static void Door(this MeshBuilder m, Rgba colour, double x, double width = .72, double height = 1.42)
    {
        using var placed = m.At((x, 0, 0));
        if (m.IsFar())
        {
            m.Patch(colour, (0, 0, .08), Arch(width, height));
            return;
        }

        // Stands .1 out at both sides and the top. Its front is at .08, so the leaf goes to .092
        // and the glass and panel to .104.
        m.Extrude(White, default, Arch(width + .2, height + .1), .16, bevel: 0);
        m.Patch(colour, (0, 0, .092), Arch(width, height));
        m.Disc(Glass.LitAtNight(), (0, height - .38, .104), .16);
        m.Tile(colour.Darker(), (0, .45, .104), (width * .55, .34));
        if (m.IsClose())
            m.Ball(Gold.Gloss(), (-width * .33, .74, .12), .05);
        m.Box(Pavement.Darker(.08), (0, .07, .17), (width + .4, .14, .44), round: m.Bevel(.05));
    }

    /// <summary>The outline of a round-topped opening that stands on the origin.</summary>
    public static Xy[] Arch(double width, double height)
    {
        // The straight sides end at y, where the half circle begins: .72 by 1.42 gives r = .36 and
        // y = 1.06. The factors .5 and .87 step round it by 30 degrees. Height must be at least
        // half the width, or y falls below the floor.
        double r = width / 2, y = height - r;
        return [(-r, 0), (r, 0), (r, y), (r * .87, y + r * .5), (r * .5, y + r * .87), (0, height), (-r * .5, y + r * .87), (-r * .87, y + r * .5), (-r, y)];
    }

    public static void FlowerBox(this MeshBuilder m, Rgba petals, Xyz at, double width)
    {
        m.Box(Wood, at, (width * .92, .17, .22), round: 0, top: (1.08, 1.2));
        m.Box(Leaf, at + (0, .12, .02), (width * .94, .1, .24), round: 0, top: (.9, .6));
        // Three blooms spread from the middle of the box, the central one paler. Close up they are
        // domes, otherwise tilted discs of nearly the same width.
        foreach (int i in m.Row(3, (width * .3, 0, 0)))
        {
            var colour = i == 1 ? petals.Lighter(.5) : petals;
            if (m.IsClose())
                m.Dome(colour, at + (0, .13, .08), (.21, .13, .21), turn: (30, 0, 0));
            else
                m.Disc(colour, at + (0, .19, .11), .11, turn: (-40, 0, 0));
        }
    }
}
