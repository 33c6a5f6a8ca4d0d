using Wobbleton.Art.Vehicles;

namespace Wobbleton.Art.Racers;

/// <summary>A pair of wheels that turn together about X.</summary>
internal readonly record struct Axle(double Z, double Radius, double HalfTrack)
{
    public Joint Joint => new((0, Radius, Z));
}

/// <summary>The running gear and trimmings that racers share.</summary>
internal static class RacerKit
{
    private delegate void WheelMaker(MeshBuilder m, Xyz at, double radius);

    public static readonly Surface Brass = Gold.Gloss();

    /// <summary>Turns an outline so that its points read as (forward, up).</summary>
    public static readonly Xyz SideOn = (0, -90, 0);

    /// <summary>Turns an outline so that its points read as (right, forward), and a lathe so that it lies along Z.</summary>
    public static readonly Xyz Lying = (90, 0, 0);

    /// <summary>Any racer, with the dark under it.</summary>
    public static Model Racer(string name, Action<MeshBuilder> body, params Joint[] joints) => new(name, m =>
    {
        body(m);
        m.Smudge(Shade, (0, .03, 0), (1.5, 2.4));
    }, joints);

    /// <summary>A racer on two axles of plump tyres.</summary>
    public static Model OnTyres(string name, Axle front, Axle rear, Rgba hubs, Action<MeshBuilder> body) =>
        OnAxles(name, front, rear, body, (m, at, radius) => m.Wheel(at, radius, hubs, width: .7));

    /// <summary>A racer on two axles of spoked wheels.</summary>
    public static Model OnSpokes(string name, Axle front, Axle rear, Surface rim, Surface spokes, Action<MeshBuilder> body) =>
        OnAxles(name, front, rear, body, (m, at, radius) => m.SpokedWheel(at, radius, rim, spokes));

    public static void SpokedWheel(this MeshBuilder m, Xyz at, double radius, Surface rim, Surface spokes)
    {
        using var placed = m.At(at, (0, 0, -90));
        m.Ring(rim, default, radius - .06, .06);
        m.Ball(spokes, default, .075);
        foreach (int _ in m.Around(3))
            m.Box(spokes, default, (radius * 2 - .12, .04, .04), round: 0);
    }

    /// <summary>A nozzle that spits fire backward.</summary>
    public static void Booster(this MeshBuilder m, Xyz at, double radius)
    {
        using var placed = m.At(at, (-90, 0, 0), radius);
        m.Cylinder(CarKit.Chrome, default, .75, 1.4, top: 1.05);
        m.Lathe(Orange.Glowing(), default, [(.6, .6), (.85, 1.2), (.5, 2), (0, 2.6)], smooth: true);
        m.Cylinder(Yellow.Glowing(), (0, 2.4, 0), .55, 1.2, top: 0, round: 0);
    }

    public static void Pennant(this MeshBuilder m, Xyz foot, double height, Rgba colour)
    {
        var top = foot + (0, height, 0);
        m.Rod(Cream, foot, top, .02);
        m.Extrude(colour, top, [(0, 0), (-.32, -.1), (0, -.22)], .03, turn: (0, -60, 0));
    }

    /// <summary>A creature's eye that looks along +Z before it is turned.</summary>
    public static void Eye(this MeshBuilder m, Xyz at, double radius, double yaw)
    {
        using var placed = m.At(at, (0, yaw, 0), radius);
        m.Ball(White, default, (2, 2.3, 1.4));
        m.Ball(Ink.Gloss(), (0, 0, .5), (1.1, 1.4, .7));
        m.Ball(White, (.15, .3, .8), .2);
    }

    private static Model OnAxles(string name, Axle front, Axle rear, Action<MeshBuilder> body, WheelMaker wheel) => Racer(name, m =>
    {
        body(m);
        foreach (var (joint, (z, radius, halfTrack)) in (ReadOnlySpan<(int, Axle)>)[(0, front), (1, rear)])
        {
            m.Rod(Road, (-halfTrack, radius, z), (halfTrack, radius, z), .04);
            using (m.Joint(joint))
                foreach (int _ in m.BothSides())
                    wheel(m, (halfTrack, radius, z), radius);
        }
    }, front.Joint, rear.Joint);
}
