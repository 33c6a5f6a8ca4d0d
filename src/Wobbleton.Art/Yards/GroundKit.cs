namespace Wobbleton.Art.Yards;

/// <summary>The lawns, paths and fences that empty yards share.</summary>
internal static class GroundKit
{
    private const double Side = YardDesign.Width / 2 - .2, Back = YardDesign.Depth / 2 - .2;

    /// <summary>A plot with a pad for each of its decorations.</summary>
    public static YardDesign Yard(string name, Rgba floor, Rgba pads, Action<MeshBuilder> ground, params Spot[] spots) => new(name, new(name, m =>
    {
        m.Box(floor, (0, -.15, 0), (YardDesign.Width, .3, YardDesign.Depth), round: .08);
        using (m.Coarser(.03))
            ground(m);
        foreach (var (placed, pad) in spots)
            if (pad is { } size)
                using (m.At(placed.At, (0, placed.Yaw, 0)))
                    m.Bed(pads, size);
    }), [.. spots.Select(spot => spot.Placed)]);

    /// <summary>A bed ringed with pebbles and raked in rows, which waits for a decoration and then shows under it.</summary>
    private static void Bed(this MeshBuilder m, Rgba fill, Xy size)
    {
        double round = Math.Min(size.X, size.Y) * .48, x = size.X / 2 + .08, z = size.Y / 2 + .08;
        m.Mat(fill.Lighter(.45), (0, .026, 0), (2 * x, 2 * z), round + .08);
        m.Mat(fill, (0, .042, 0), size, round);
        foreach (int row in m.Row(3, (0, 0, size.Y * .25)))
        {
            double across = (row - 1) * size.Y * .25, reach = size.X / 2 - round + Math.Sqrt(round * round - across * across) - .14;
            if (reach > .1)
                m.Mat(fill.Darker(.1), (0, .046, -size.Y * .25), (2 * reach, .07), .035);
        }

        int i = 0;
        using var pebbly = m.Coarser(.06);
        foreach (var (point, along) in RoundedRim((x - .02, z - .02), round + .06, .38))
            m.Dome(fill.Lighter(.6).Mix(Cream, Rng.Hash(i++, 7) * .4), (point.X, .035, point.Y), (.25, .1, .17), (0, along, 0));
    }

    /// <summary>Points about <paramref name="gap"/> apart round a rectangle of the given half-size whose corners have the given radius, each with its heading in degrees.</summary>
    internal static IEnumerable<(Xy Point, double Heading)> RoundedRim(Xy half, double radius, double gap)
    {
        radius = Math.Min(radius, Math.Min(half.X, half.Y));
        double straightX = 2 * (half.X - radius), straightZ = 2 * (half.Y - radius), arc = Math.PI / 2 * radius;
        double perimeter = 2 * (straightX + straightZ) + 4 * arc;
        int count = Math.Max(8, (int)(perimeter / gap));
        for (int k = 0; k < count; k++)
        {
            double s = k * perimeter / count;
            foreach (int corner in Enumerable.Range(0, 4))
            {
                double straight = corner % 2 == 0 ? straightX : straightZ;
                if (s > straight + arc)
                {
                    s -= straight + arc;
                    continue;
                }

                // Walk anticlockwise from the front-left corner: front, right, back, left.
                double angle = corner * Math.PI / 2;
                var (sin, cos) = Math.SinCos(angle);
                Xy start = corner switch
                {
                    0 => (-half.X + radius, -half.Y),
                    1 => (half.X, -half.Y + radius),
                    2 => (half.X - radius, half.Y),
                    _ => (-half.X, half.Y - radius),
                };
                if (s <= straight)
                {
                    yield return ((start.X + cos * s, start.Y + sin * s), -angle * 180 / Math.PI);
                    break;
                }

                double turned = (s - straight) / radius, heading = angle + turned;
                Xy centre = (start.X + cos * straight - sin * radius, start.Y + sin * straight + cos * radius);
                yield return ((centre.X + Math.Sin(heading) * radius, centre.Y - Math.Cos(heading) * radius), -heading * 180 / Math.PI);
                break;
            }
        }
    }

    /// <summary>Runs a loop's body for the back and both sides, each along X with the plot toward -Z, and gives its length.</summary>
    public static IEnumerable<double> Borders(this MeshBuilder m)
    {
        using (m.At((0, 0, Back)))
            yield return 2 * Side;
        foreach (int _ in m.BothSides())
            using (m.At((Side, 0, 0), (0, 90, 0)))
                yield return 2 * Back;
    }

    /// <summary>Runs a loop's body about every <paramref name="gap"/> along the borders, and counts.</summary>
    public static IEnumerable<int> AlongBorders(this MeshBuilder m, double gap)
    {
        foreach (double length in m.Borders())
            foreach (int i in m.Row((int)(length / gap), (length / (int)(length / gap), 0, 0)))
                yield return i;
    }

    public static void PicketFence(this MeshBuilder m, params Rgba[] colours)
    {
        foreach (double length in m.Borders())
            foreach (int _ in m.Row(2, (0, .32, 0)))
                m.Box(colours[0].Darker(.1), (0, .38, .06), (length, .09, .06), round: 0);
        foreach (int i in m.AlongBorders(.42))
            m.Extrude(colours[i % colours.Length], default, [(-.13, 0), (.13, 0), (.13, .72), (.06, .84), (-.06, .84), (-.13, .72)], .07, bevel: 0);
    }

    public static void RailFence(this MeshBuilder m, Rgba posts, Rgba rails)
    {
        foreach (double length in m.Borders())
            foreach (int _ in m.Row(2, (0, .32, 0)))
                m.Rod(rails, (-length / 2, .46, 0), (length / 2, .46, 0), .07);
        foreach (int _ in m.AlongBorders(1.2))
            m.Rod(posts, default, (0, .78, 0), .11);
        foreach (int _ in m.BothSides())
            m.Rod(posts, (Side, 0, Back), (Side, .9, Back), .14);
    }

    /// <summary>A low wall with a coping and ball-topped piers.</summary>
    public static void Wall(this MeshBuilder m, Rgba colour, Rgba coping)
    {
        foreach (double length in m.Borders())
        {
            m.Box(colour, (0, .3, 0), (length, .6, .22), round: 0);
            m.Box(coping, (0, .63, 0), (length + .3, .12, .34), round: .05);
        }

        foreach (int _ in m.AlongBorders(2.1))
        {
            m.Box(coping, (0, .4, 0), (.38, .8, .38));
            m.Ball(colour, (0, .92, 0), .16);
        }
    }

    public static void Hedge(this MeshBuilder m, Rgba colour, Rgba blossom)
    {
        foreach (int i in m.AlongBorders(.85))
        {
            double height = .85 + .3 * Rng.Hash(i, 5);
            m.Dome(colour.Lighter(i % 2 * .1), default, (1.25, height, .6));
            m.Dome(colour.Lighter(.2), (.42, 0, -.14), (.7, .48, .5));
            m.Ball(blossom, (i % 3 * .16 - .16, height * .66, -.21), .08);
        }
    }

    public static void MownStripes(this MeshBuilder m, Rgba colour)
    {
        foreach (int _ in m.Row(5, (2.1, 0, 0)))
            m.Mat(colour, (0, .01, 0), (1.05, 2 * Back));
    }

    public static void Paving(this MeshBuilder m, Rgba light, Rgba dark)
    {
        foreach (int row in m.Row(8, (0, 0, .96)))
            foreach (int column in m.Row(11, (.96, 0, 0)))
                m.Mat((row + column) % 2 == 0 ? light : dark, (0, .01, 0), (.9, .9));
    }

    /// <summary>Stepping stones at the given (x, z) points.</summary>
    public static void Stones(this MeshBuilder m, Rgba colour, params ReadOnlySpan<Xy> points)
    {
        for (int i = 0; i < points.Length; i++)
            m.Dome(colour, (points[i].X, 0, points[i].Y), (.62, .06, .46), (0, 60 * Rng.Hash(i) - 30, 0));
    }

    /// <summary>Runs a loop's body at scattered points just inside the plot's four edges, clear of the pads.</summary>
    public static IEnumerable<int> Verges(this MeshBuilder m)
    {
        foreach (int i in m.AlongBorders(1.3))
            using (m.At((.7 * Rng.Hash(i, 1) - .35, 0, -.4)))
                yield return i;
        foreach (int i in m.Row(8, (1.3, 0, 0)))
            using (m.At((.4 * Rng.Hash(i, 2) - .2, 0, .25 * Rng.Hash(i, 3) - Back)))
                yield return i;
    }

    /// <summary>Tufts along the verges, every other one in flower.</summary>
    public static void Tufts(this MeshBuilder m, params Rgba[] flowers)
    {
        foreach (int i in m.Verges())
        {
            m.Sprout(Leaf, default, .26);
            if (i % 2 == 0)
                m.Flower(flowers[i / 2 % flowers.Length], (.14, 0, 0), height: .3, radius: .12, yaw: 180);
        }
    }

    /// <summary>A low tub of flowers in each front corner.</summary>
    public static void Tubs(this MeshBuilder m, Rgba tub, params Rgba[] flowers)
    {
        foreach (int _ in m.BothSides())
        {
            using var corner = m.At((Side - .85, 0, .55 - Back));
            m.Cylinder(tub, (0, .14, 0), .26, .28, top: .34);
            m.Dome(Leaf, (0, .27, 0), (.6, .22, .6));
            foreach (int i in m.Around(4))
                m.Flower(flowers[i % flowers.Length], (0, .3, .14), height: .2, radius: .14);
        }
    }

    /// <summary>A kerb along the open front.</summary>
    public static void Edging(this MeshBuilder m, Rgba colour)
    {
        foreach (int _ in m.Row(11, (1, 0, 0)))
            m.Box(colour, (0, .02, -Back - .1), (.97, .16, .22), round: .05);
    }
}
