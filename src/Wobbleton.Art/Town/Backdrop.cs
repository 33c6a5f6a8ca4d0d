namespace Wobbleton.Art.Town;

/// <summary>What fills the horizon and the sky.</summary>
public static class Backdrop
{
    public static readonly Model Cloud = new("Cloud", m =>
    {
        m.Ball(White, (.2, 1.6, 0), (3.7, 3.2, 3));
        m.Ball(White, (-1.7, 1.15, .2), (2.8, 2.3, 2.5));
        m.Ball(White, (2.4, 1, .1), (3, 1.9, 2.3));
        m.Ball(White, (-3.1, .8, 0), (1.9, 1.4, 1.6));
    });

    public static readonly Model Hill = new("Hill", m =>
    {
        Xyz size = (40, 9, 28);
        m.Dome(WallKit.Paint(Grass), default, size);
        for (int i = 0; i < 7; i++)
        {
            double reach = .3 + i * .085, angle = i * 2.4;
            Xyz foot = (Math.Sin(angle) * reach * size.X / 2, Math.Sqrt(1 - reach * reach) * size.Y, Math.Cos(angle) * reach * size.Z / 2);
            m.Lathe(Leaf.Darker(i % 3 * .06), foot, [(.4, -.5), (.75, .4), (.55, 1.2), (0, 1.6)]);
        }
    });

    public static readonly Model HotAirBalloon = new("Hot-Air Balloon", m =>
    {
        foreach (int i in m.Around(10))
            m.Lathe(i % 2 == 0 ? WallKit.Paint(Red) : Cream, default, [(.4, 1.3), (1.25, 2.4), (1.65, 3.5), (1.15, 4.65), (.4, 5.02), (0, 5.05)], smooth: true, sweep: 36);
        m.Lathe(Yellow, default, [(0, 1.2), (.38, 1.15), (.54, 1.42), (.4, 1.46)]);
        m.Box(Wood, (0, .28, 0), (.7, .56, .7), round: .08, top: (1.15, 1.15));
        m.Box(Sand, (0, .56, 0), (.9, .12, .9), round: .05);
        m.Mat(Cocoa, (0, .632, 0), (.62, .62), round: .08);
        foreach (int _ in m.Around(4))
            m.Rod(Cocoa, (.35, .56, .35), (.28, 1.25, .28), .03);
    });

    public static IReadOnlyList<Model> All { get; } = [Cloud, Hill, HotAirBalloon];
}
