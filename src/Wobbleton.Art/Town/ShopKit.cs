namespace Wobbleton.Art.Town;

/// <summary>The shell and the street front that the buildings of a terrace share.</summary>
public static class ShopKit
{
    public const double Width = 4.4;
    public const double Depth = 3.3;
    public const double Front = Depth / 2;

    /// <summary>How high the middle of a storey's windows is, the ground floor being 0.</summary>
    public static double WindowHeight(int storey) => storey == 0 ? 1.15 : 1.85 + storey * 1.2;

    /// <summary>The top of the walls.</summary>
    public static double Eaves(int storeys) => WindowHeight(storeys - 1) + .75;

    /// <summary>Repaintable walls with windows on the sides and the back, leaving the front and the roof to the shop.</summary>
    public static void Shell(this MeshBuilder m, Rgba walls, int storeys)
    {
        m.Walls(WallKit.Paint(walls), default, (Width, Eaves(storeys), Depth));
        m.Box(White, (0, 2.15, 0), (Width + .08, .14, Depth + .08), round: 0);
        foreach (int side in m.SideWalls(Width / 2))
        {
            m.Bricks(1, .55);
            m.Window(-.4, WindowHeight(0), width: 1.1);
            for (int storey = 1; storey < storeys; storey++)
                foreach (int x in (ReadOnlySpan<int>)[-1, 1])
                    m.Window(x * side * .75, WindowHeight(storey));
        }

        using var back = m.OnWall(Front, 180);
        for (int storey = 0; storey < storeys; storey++)
            foreach (int _ in m.Row(m.IsFar() ? 2 : 3, (1.3, 0, 0)))
                m.Tile(Glass.Mix(Blue, .3).Gloss(), (0, WindowHeight(storey), .02), (.62, .72));
    }

    /// <summary>A door beside a display window full of goods, under an awning and the shop's name. Drawn on the front wall.</summary>
    public static void ShopFront(this MeshBuilder m, string name, Rgba colour, params ReadOnlySpan<Rgba> goods)
    {
        m.Door(colour, -1.45);
        m.Awning(colour, (.6, 1.95, 0), 2.8, reach: .5);
        m.Signboard(name, colour.Darker(.15), Cream, (0, 2.24, 0));
        using var window = m.At((.6, 1, 0));
        m.Pane(2.3, 1.05);
        if (m.IsFar())
            return;
        m.Box(colour, (0, -.62, .1), (2.6, .16, .34), round: m.Bevel(.06));
        foreach (int i in m.Row(goods.Length, (2.1 / goods.Length, 0, 0)))
            m.Dome(goods[i], (0, -.55, .13), (.36, .3, .24));
    }

    /// <summary>A storey's row of front windows.</summary>
    public static void UpperWindows(this MeshBuilder m, int storey, int count, double spacing, Rgba? shutters = null, Rgba? flowers = null)
    {
        for (int i = 0; i < count; i++)
            m.Window((i - (count - 1) / 2.0) * spacing, WindowHeight(storey) + .1, shutters, flowers, height: .62);
    }
}
