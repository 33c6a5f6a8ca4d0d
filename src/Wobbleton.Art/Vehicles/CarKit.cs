namespace Wobbleton.Art.Vehicles;

/// <summary>The pieces that road vehicles share. Of a pair, the right one is the one that is placed.</summary>
public static class CarKit
{
    public static readonly Surface Chrome = Steel.Gloss();
    public static readonly Surface Gilt = Gold.Gloss();
    public static readonly Surface Windows = Glass.Gloss();
    public static readonly Surface Lamp = Yellow.Lighter(.7).LitAtNight();
    public static readonly Surface TailLamp = Orange.Mix(Red, .4).Glowing();

    /// <summary>The turn that lays an upright shape along the car, with its top to the front.</summary>
    public static readonly Xyz Lengthways = (90, 0, 0);

    /// <summary>Turns for stickers and lettering.</summary>
    public static readonly Xyz FacingRight = (0, 90, 0), FacingBack = (0, 180, 0);

    /// <summary>Bodywork that the paint shop can recolour.</summary>
    public static Surface Paint(Rgba colour) => colour.Gloss().Repaintable();

    public static bool IsFar(this MeshBuilder m) => m.Tolerance > .04;

    public static Model Car(string name, Chassis chassis, Rgba hubs, Action<MeshBuilder> body) => Car(name, chassis, Wheels.Plain(hubs), body);

    /// <summary>A vehicle on four wheels, with the dark under it and its headlamps' pool of light.</summary>
    public static Model Car(string name, Chassis chassis, WheelStyle wheel, Action<MeshBuilder> body) => new(name, m =>
    {
        body(m);
        double length = chassis.Front - chassis.Rear;
        m.Smudge(Shade, (0, .03, (chassis.Front + chassis.Rear) / 2), (chassis.HalfTrack * 3.4, length + 1.3), core: .5);
        m.Smudge(LampPool, (0, .035, chassis.Front + 2.3), (2.4, 4));
        foreach (int side in m.BothSides())
        {
            foreach (var (radius, z) in (ReadOnlySpan<(double, double)>)[(chassis.WheelRadius, chassis.Front), (chassis.RearRadius, chassis.Rear)])
                m.Smudge(Shade, (chassis.HalfTrack, .035, z), (radius * 1.4, radius * 1.9), core: .35);
            using (m.Joint(0))
                wheel(m, (chassis.HalfTrack, chassis.WheelRadius, chassis.Front), chassis.WheelRadius);
            using (m.Joint(chassis.SplitsRear && side < 0 ? 2 : 1))
                wheel(m, (chassis.HalfTrack, chassis.RearRadius, chassis.Rear), chassis.RearRadius);
        }
    }, chassis.Axles);

    /// <summary>A glasshouse that stands on <paramref name="floor"/>, with pillars down each side and a plump roof.</summary>
    public static void Cabin(this MeshBuilder m, Surface frame, Surface roof, Xyz floor, Xyz size, Xy top, int pillars = 2, double lean = 0)
    {
        using var placed = m.At(floor);
        m.Box(Windows, (0, size.Y / 2, 0), size, round: .02, top: top, lean: lean);
        m.Box(roof, (0, size.Y + .02, lean), (size.X * top.X + .1, .12, size.Z * top.Y + .12), round: .06);
        if (m.IsFar())
            return;
        foreach (int end in (ReadOnlySpan<int>)[1, -1])
            m.Glint((0, 0, end * size.Z / 2), (0, size.Y, end * size.Z * top.Y / 2 + lean), size.X * top.X);
        foreach (int _ in m.BothSides())
            for (int i = 0; i < pillars; i++)
            {
                double x = size.X / 2 - .01, z = (size.Z - .02) * (i / (pillars - 1.0) - .5);
                m.Rod(frame, (x, 0, z), (x * top.X, size.Y, z * top.Y + lean), .04);
            }
    }

    /// <summary>A slab as wide as the car, cut to a side view of (forward, up) points.</summary>
    public static void Hull(this MeshBuilder m, Surface surface, ReadOnlySpan<Xy> side, double width, double round, double x = 0) =>
        m.Extrude(surface, (x, 0, 0), side, width, round, bevel: round * .7, turn: (0, -90, 0));

    /// <summary>A rolled lip over every wheel.</summary>
    public static void Arches(this MeshBuilder m, Surface surface, Chassis chassis, double thickness = .075)
    {
        foreach (int _ in m.BothSides())
            foreach (var (radius, z) in (ReadOnlySpan<(double, double)>)[(chassis.WheelRadius, chassis.Front), (chassis.RearRadius, chassis.Rear)])
            {
                double reach = radius + thickness * .8;
                m.Ring(surface, (chassis.HalfTrack, radius, z), reach, thickness, turn: (-90, 90, 0), sweep: 180);
                foreach (int _2 in m.Row(2, (0, 0, reach * 2)))
                    m.Ball(surface, (chassis.HalfTrack, radius, z), thickness);
            }
    }

    public static void Headlamps(this MeshBuilder m, Xyz at, double radius = .11, Surface? rim = null)
    {
        foreach (int _ in m.BothSides())
        {
            if (m.IsFar())
            {
                m.Tile(Lamp, at + (0, 0, .06), (radius * 2, radius * 2));
                continue;
            }

            m.Cylinder(rim ?? Chrome, at - (0, 0, .03), radius * 1.2, .14, turn: Lengthways);
            m.Dome(Lamp, at + (0, 0, .035), (radius * 2, radius * .6, radius * 2), turn: Lengthways);
        }
    }

    /// <summary>A pair of tail lamps with a number plate between.</summary>
    public static void Tail(this MeshBuilder m, Xyz at)
    {
        if (m.IsFar())
        {
            foreach (int _ in m.BothSides())
                m.Tile(TailLamp, at - (0, 0, .03), (.16, .14), turn: FacingBack);
            return;
        }

        // The pale rim keeps the lamps in sight on red or orange paint.
        foreach (int _ in m.BothSides())
        {
            m.Cylinder(Chrome, at + (0, 0, .025), .1, .12, turn: Lengthways);
            m.Dome(TailLamp, at - (0, 0, .03), (.15, .05, .15), turn: (-90, 0, 0));
        }

        m.Box(Cream, (0, at.Y - .04, at.Z), (.3, .13, .06));
        foreach (int _ in m.Row(4, (.06, 0, 0)))
            m.Tile(Road, (0, at.Y - .04, at.Z - .04), (.035, .06), turn: FacingBack);
    }

    public static void Bumper(this MeshBuilder m, double y, double z, double halfWidth, Surface? surface = null)
    {
        double back = z - Math.CopySign(.14, z);
        m.Tube(surface ?? Chrome, [(-halfWidth, y, back), (-halfWidth, y, z), (halfWidth, y, z), (halfWidth, y, back)], .06, round: .14);
    }

    /// <summary>Bumpers at both ends of a centred body.</summary>
    public static void Bumpers(this MeshBuilder m, double y, double halfLength, double halfWidth, Surface? surface = null)
    {
        m.Bumper(y, halfLength, halfWidth, surface);
        m.Bumper(y, -halfLength, halfWidth, surface);
    }

    public static void Smile(this MeshBuilder m, Xyz at) =>
        m.Tube(Ink, [at + (-.13, .06, -.005), at + (-.06, 0, 0), at + (.06, 0, 0), at + (.13, .06, -.005)], .022);

    public static void Grille(this MeshBuilder m, Surface frame, Xyz at, Xy size)
    {
        m.Box(frame, at, (size.X, size.Y, .12), round: .05);
        foreach (int _ in m.Row(4, (size.X / 5.5, 0, 0)))
            m.Tile(Ink, at + (0, 0, .07), (size.X / 11, size.Y * .62), round: size.X / 22);
    }

    /// <summary>Two streaks of sky across a front or rear window that rises from <paramref name="sill"/> to <paramref name="head"/>.</summary>
    private static void Glint(this MeshBuilder m, Xyz sill, Xyz head, double width)
    {
        int end = Math.Sign(sill.Z);
        double rake = double.RadiansToDegrees(Math.Atan2((head.Z - sill.Z) * end, head.Y)), reach = head.Y * .24;
        using var placed = m.At((sill + head) * .5 + (0, 0, end * .012), (rake, end > 0 ? 0 : 180, 0));
        foreach (var (x, wide) in (ReadOnlySpan<(double, double)>)[(width * .2, .08), (width * .2 - .07, .03)])
            m.Patch(Glass.Lighter(.55), (x, 0, 0), [(0, -reach), (wide, -reach), (wide - .1, reach), (-.1, reach)]);
    }
}
