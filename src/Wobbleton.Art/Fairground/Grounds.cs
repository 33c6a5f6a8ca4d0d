namespace Wobbleton.Art.Fairground;

/// <summary>The floors that the fairs are laid on, and the light of the one that opens in the evening.</summary>
public static class Grounds
{
    /// <summary>A low warm sun under a violet sky, bright enough that the targets still stand out, with the lamps lit.</summary>
    public static readonly Lighting Dusk = new(
        new(Toward: (-.6, .62, -.5), Colour: (.62, .44, .32)),
        new(AmbientBelow: (.44, .34, .44), AmbientAbove: (.42, .42, .74), Horizon: Rgba.Hex(0xFFC2A8), Zenith: Rgba.Hex(0x4B4FA6)) { IsNight = true });

    /// <summary>Deck planks running along z between two corners, on beams that show at the edge.</summary>
    public static void Boardwalk(this MeshBuilder m, Xy from, Xy to)
    {
        Xy size = (to.X - from.X, to.Y - from.Y), middle = ((from.X + to.X) / 2, (from.Y + to.Y) / 2);
        var planks = Wood.Mix(Sand, .55);
        m.Mat(planks, (middle.X, .02, middle.Y), size);
        for (double x = from.X + .45; x < to.X; x += .45)
            m.Mat(planks.Darker(.25), (x, .024, middle.Y), (.035, size.Y));
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            m.Box(planks.Darker(.15), (side < 0 ? from.X : to.X, -.1, middle.Y), (.3, .3, size.Y), round: .05);
    }

    /// <summary>A floor of squares of two colours, one unit across.</summary>
    public static void Checkers(this MeshBuilder m, Rgba light, Rgba dark, Xy centre, Xy size)
    {
        m.Mat(light, (centre.X, .015, centre.Y), size, round: .4);
        for (int i = 0; i < (int)size.X; i++)
            for (int j = (i + 1) % 2; j < (int)size.Y; j += 2)
                m.Mat(dark, (centre.X - size.X / 2 + i + .5, .02, centre.Y - size.Y / 2 + j + .5), (.96, .96));
    }

    /// <summary>Painted stars scattered on the ground, as the space fair's floor.</summary>
    public static void Stars(this MeshBuilder m, Rgba paint, Xy centre, Xy size)
    {
        Span<Xy> points = stackalloc Xy[10];
        for (int i = 0; i < 26; i++)
        {
            double radius = .12 + .16 * Rng.Hash(i, 3);
            for (int p = 0; p < points.Length; p++)
                points[p] = Targets.Spoke(p / 10.0, p % 2 == 0 ? radius : radius * .45);
            var at = (centre.X + (Rng.Hash(i) - .5) * size.X, .022, centre.Y + (Rng.Hash(i, 1) - .5) * size.Y);
            m.Patch(paint, at, points, turn: (-90, 360 * Rng.Hash(i, 2), 0));
        }
    }
}
