/*
 * Adds seats, screens, pipes and stickers to a mesh through extension methods that car bodies call
 * in their own space. Parts that must tilt together open a placed frame, draw around its origin,
 * and leave it when the method returns. Nothing is kept between calls, since all shapes go into
 * the builder passed in.
 */
using static Wobbleton.Art.Vehicles.CarKit;

namespace Wobbleton.Art.Vehicles;

/// <summary>The extras that dress up open-topped and sporty cars.</summary>
internal static class CarTrim
{
    /// <summary>An open-topped car's seat, placed by its cushion.</summary>
    public static void Seat(this MeshBuilder m, Rgba leather, Xyz at, double width)
    {
        m.Box(leather, at, (width, .12, .32), round: .06);
        m.Box(leather, at + (0, .13, -.17), (width, .34, .13), round: .065, turn: (-12, 0, 0));
    }

    public static void SteeringWheel(this MeshBuilder m, Surface surface, Xyz at)
    {
        // The tilt brings the top of the frame backward, so the ring faces the driver and the
        // column, drawn straight down, ends about .15 lower and .21 further forward.
        using var placed = m.At(at, (-55, 0, 0));
        m.Ring(surface, default, .11, .024);
        m.Rod(surface, (-.1, 0, 0), (.1, 0, 0), .02);
        m.Rod(surface, default, (0, -.26, 0), .025);
    }

    public static void Windscreen(this MeshBuilder m, Surface frame, Xyz foot, double width, double height)
    {
        using var placed = m.At(foot, (-18, 0, 0));
        double x = width / 2;
        m.Box(Windows, (0, height / 2 - .01, 0), (width - .02, height - .02, .025));
        m.Tube(frame, [(-x, -.04, 0), (-x, height, 0), (x, height, 0), (x, -.04, 0)], .03, round: .08);
    }

    /// <summary>A flared pipe with a dark mouth at <paramref name="at"/>. Unturned, it points backward.</summary>
    public static void Exhaust(this MeshBuilder m, Surface surface, Xyz at, double radius, double length, Xyz turn = default)
    {
        using var placed = m.At(at, turn);
        // Lengthways puts the narrow top at the front, which leaves the full radius at the mouth.
        // The centre is half a length forward, so the mouth stays at the origin.
        m.Cylinder(surface, (0, 0, length / 2), radius, length, top: radius * .7, turn: Lengthways);
        m.Tile(Ink, (0, 0, -.01), (radius * 1.3, radius * 1.3), round: radius * .65, turn: FacingBack);
    }

    /// <summary>A rear wing on two struts.</summary>
    public static void Spoiler(this MeshBuilder m, Surface blade, Surface ends, Xyz at, double width)
    {
        m.Box(blade, at, (width, .06, .3), round: .03, turn: (10, 0, 0));
        foreach (int _ in m.BothSides())
        {
            m.Box(ends, at + (width / 2, 0, 0), (.06, .2, .36), round: .03);
            // The struts stand near the middle whatever the width, and their feet end .4 below the
            // blade, so the bodywork must reach at least that high.
            m.Rod(ends, at + (.16, -.02, 0), at + (.14, -.4, .12), .035);
        }
    }

    public static void Star(this MeshBuilder m, Surface surface, Xyz at, double radius, double depth, Xyz turn = default)
    {
        Span<Xy> points = stackalloc Xy[10];
        for (int i = 0; i < points.Length; i++)
        {
            var (sin, cos) = Math.SinCos(i * Math.PI / 5);
            // Even points are tips and odd ones notches, 36 degrees apart from straight up. A
            // radius of .18 gives notches at about .086.
            double reach = i % 2 == 0 ? radius : radius * .48;
            points[i] = (sin * reach, cos * reach);
        }

        m.Extrude(surface, at, points, depth, bevel: 0, turn: turn);
    }

    /// <summary>A sticker of three tongues of flame that stream backward along the right flank, unless turned otherwise.</summary>
    public static void Flames(this MeshBuilder m, Rgba colour, Xyz at, double length, double height, Xyz? turn = null)
    {
        using var placed = m.At(at, turn ?? FacingRight);
        using var sized = m.Stretched((length / 2, height / 2, .3));
        m.Patch(colour, default, [(-1, -.5), (-.7, -1), (.6, -.9), (-.1, -.4), (1, 0), (-.1, .4), (.6, .9), (-.7, 1), (-1, .5)]);
    }
}
