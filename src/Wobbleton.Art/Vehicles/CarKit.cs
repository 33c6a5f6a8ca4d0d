namespace Wobbleton.Art.Vehicles;

/// <summary>Where a road vehicle's wheels are. Each axle is a joint that turns about X, the front one first.</summary>
public sealed record Chassis(double WheelRadius, double HalfTrack, double Front, double Rear)
{
    public Joint[] Axles => [new((0, WheelRadius, Front)), new((0, WheelRadius, Rear))];
}

/// <summary>The pieces that road vehicles share.</summary>
public static class CarKit
{
    public static readonly Surface Chrome = Steel.Gloss();
    public static readonly Surface Windows = Glass.Gloss();

    /// <summary>A vehicle on four wheels, with the dark under it and its headlamps' pool of light.</summary>
    public static Model Car(string name, Chassis chassis, Rgba hubs, Action<MeshBuilder> body) => new(name, m =>
    {
        body(m);
        double length = chassis.Front - chassis.Rear;
        m.Smudge(Shade, (0, .03, (chassis.Front + chassis.Rear) / 2), (chassis.HalfTrack * 3.4, length * 2.1));
        m.Smudge(LampPool, (0, .035, chassis.Front + 2.3), (2.4, 4));
        foreach (var (axle, z) in (ReadOnlySpan<(int, double)>)[(0, chassis.Front), (1, chassis.Rear)])
            using (m.Joint(axle))
                foreach (int _ in m.BothSides())
                    m.Wheel((chassis.HalfTrack, chassis.WheelRadius, z), chassis.WheelRadius, hubs);
    }, chassis.Axles);

    /// <summary>A plump tyre whose hub faces +X, with studs that show it turning.</summary>
    public static void Wheel(this MeshBuilder m, Xyz at, double radius, Rgba hub, double width = .8)
    {
        using var placed = m.At(at, (0, 0, -90), radius);
        m.Cylinder(Ink, default, 1, width, round: .36);
        m.Dome(hub.Gloss(), (0, width / 2 - .02, 0), (1.14, .16, 1.14));
        foreach (int _ in m.Around(3))
            m.Tile(hub.Darker(.4), (.3, width / 2 + .135, 0), (.17, .17), round: .085, turn: (-90, 0, 0));
    }

    /// <summary>A pair of round lamps, the right one at <paramref name="at"/>.</summary>
    public static void Headlamps(this MeshBuilder m, Xyz at, double radius = .11)
    {
        foreach (int _ in m.BothSides())
        {
            m.Cylinder(Chrome, at, radius * 1.2, .08, turn: (90, 0, 0));
            m.Dome(Yellow.Lighter(.7).LitAtNight(), at + (0, 0, .035), (radius * 2, radius * .6, radius * 2), turn: (90, 0, 0));
        }
    }

    /// <summary>A pair of tail lamps, the right one at <paramref name="at"/>, with a number plate between.</summary>
    public static void Tail(this MeshBuilder m, Xyz at)
    {
        foreach (int _ in m.BothSides())
            m.Ball(Orange.Mix(Red, .4).Glowing(), at, (.16, .14, .08));
        m.Box(Cream, (0, at.Y - .04, at.Z), (.32, .13, .04));
    }

    public static void Bumper(this MeshBuilder m, double y, double z, double halfWidth)
    {
        double back = z - Math.CopySign(.14, z);
        m.Tube(Chrome, [(-halfWidth, y, back), (-halfWidth, y, z), (halfWidth, y, z), (halfWidth, y, back)], .06, round: .14);
    }
}
