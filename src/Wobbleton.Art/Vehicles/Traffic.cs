using static Wobbleton.Art.Vehicles.CarKit;

namespace Wobbleton.Art.Vehicles;

/// <summary>The town's everyday vehicles. Many are in sight at once, so they shed their trim from afar.</summary>
public static class Traffic
{
    private static readonly Model Hatchback = Car("Hatchback", Axles(.58), hubs: Cream, m =>
    {
        var paint = Paint(Lilac);
        m.Body(paint, 1.86);
        m.Cabin(paint, paint, (0, .68, -.22), (.86, .4, 1.14), top: (.88, .74), pillars: 3, lean: -.06);
    });

    private static readonly Model Taxi = Car("Taxi", Axles(.66), hubs: Steel, m =>
    {
        m.Body(Yellow.Gloss(), 2.1);
        m.Cabin(Yellow.Gloss(), Yellow.Gloss(), (0, .68, -.08), (.86, .42, 1.1), top: (.88, .74), pillars: 3);
        m.Box(White.LitAtNight(), (0, 1.25, -.08), (.5, .18, .18), top: (.86, .6));
        m.Chequers(Ink);
        if (!m.IsFar())
            foreach (int i in m.Row(5, (.08, 0, 0)))
                m.Box(Ink, (0, 1.23 + i % 2 * .05, -.08), (.08, .05, .17), round: 0);
    });

    private static readonly Model PoliceCar = Car("Police Car", Axles(.66), hubs: Steel, m =>
    {
        m.Body(White.Gloss(), 2.1);
        m.Cabin(Navy.Gloss(), Navy.Gloss(), (0, .68, -.1), (.86, .38, 1.12), top: (.86, .68), pillars: 3);
        m.Chequers(Blue);
        m.Mat(Navy.Gloss(), (0, .722, .68), (.56, .36), round: .06);
        foreach (int side in m.BothSides())
            m.Box((side > 0 ? Blue : Red).Glowing(), (.15, 1.19, -.08), (.3, .14, .18), round: .06);
    });

    private static readonly Model Estate = Car("Canoe Estate", Axles(.68), hubs: Cream, m =>
    {
        m.Body(Paint(Leaf), 2.16);
        m.Cabin(Wood, Cream.Gloss(), (0, .68, -.26), (.86, .38, 1.42), top: (.9, .86), pillars: 4, lean: -.04);
        m.Hull(Orange.Gloss(), [(-.8, 1.14), (.4, 1.14), (.85, 1.44), (.4, 1.32), (-.8, 1.32), (-1.15, 1.44)], .12, round: .04);
        m.Dome(Orange.Gloss(), (0, 1.34, -.18), (.56, .24, 1.8), turn: (180, 0, 0));
        using (m.Stretched((.56, 1, 1.8)))
            m.Mat(Cocoa, (0, 1.335, -.1), (.98, .98), round: .49);
        foreach (int _ in m.Row(2, (0, 0, .6)))
            m.Mat(Sand, (0, 1.35, -.18), (.5, .14));
        foreach (int _ in m.BothSides())
            m.Tile(Wood, (.532, .48, 0), (.74, .16), round: .04, turn: FacingRight);
    });

    private static readonly Model Ambulance = Car("Ambulance", Axles(.7), hubs: Steel, m =>
    {
        m.Cab(White.Gloss(), 2.24);
        m.Box(White.Gloss(), (0, .98, -.34), (1.04, .8, 1.52), round: .14);
        m.Chequers(Leaf);
        m.Cross((0, 1.392, -.34), (-90, 0, 0));
        m.Cross((0, 1, -1.112), FacingBack);
        foreach (int _ in m.BothSides())
        {
            m.Cross((.532, 1, -.34), FacingRight);
            m.Box(Blue.Glowing(), (.26, 1.29, .64), (.2, .14, .18), round: .06);
        }
    });

    private static readonly Model PostVan = Car("Post Van", Axles(.62), hubs: Yellow, m =>
    {
        m.Body(Red.Gloss(), 2);
        m.Cabin(Red.Gloss(), Red.Gloss(), (0, .68, .26), (.86, .38, .56), top: (.92, .7), lean: -.07);
        m.Box(Red.Gloss(), (0, .92, -.42), (1.02, .74, 1.1), round: .14);
        m.Envelope((.522, .92, -.42), FacingRight);
        m.Envelope((-.522, .92, -.42), (0, -90, 0));
        m.Envelope((0, .94, -.982), FacingBack);
        m.Envelope((0, 1.302, -.42), (-90, 180, 0));
    });

    private static readonly Model BakersVan = Car("Baker's Van", Axles(.66), hubs: Cream, m =>
    {
        var paint = Paint(Teal);
        m.Body(paint, 2.1);
        m.Cabin(paint, Cream.Gloss(), (0, .68, .42), (.9, .4, .6), top: (.94, .7), lean: -.08);
        m.Box(paint, (0, .88, -.38), (1.02, .64, 1.26), round: .1);
        m.Tile(Windows, (0, .94, -1.022), (.64, .24), round: .06, turn: FacingBack);
        m.Box(Wood.Mix(Orange, .5), (0, 1.32, -.34), (.46, .32, 1), round: .16);
        foreach (int _ in m.Row(3, (0, 0, .22)))
            m.Mat(Sand, (0, 1.49, -.34), (.24, .07), round: .03, yaw: 25);
        foreach (int _ in m.BothSides())
            m.Tile(Cream, (.522, .92, -.38), (.9, .28), round: .14, turn: FacingRight);
    });

    private static readonly Model Bus = Car("Double-Decker", Axles(.78), hubs: Cream, m =>
    {
        var paint = Paint(Red);
        m.Body(paint, 2.44);
        m.Box(paint, (0, 1.16, 0), (1.04, 1.3, 2.4), round: .1);
        m.Box(Cream.Gloss(), (0, 1.8, 0), (.92, .12, 2.26), round: .06);
        foreach (int _ in m.Row(2, (0, .54, 0)))
        {
            foreach (int _2 in m.Around(2))
            {
                m.Tile(Glass.LitAtNight(), (0, 1.21, 1.212), (.76, .32), round: .05);
                foreach (int _3 in m.Row(4, (0, 0, .53)))
                    m.Tile(Glass.LitAtNight(), (.532, 1.21, 0), (.44, .32), round: .05, turn: FacingRight);
            }
        }

        m.Box(Cream, (0, 1.21, 0), (1.07, .12, 2.42), round: .06);
    });

    private static readonly Model BoxLorry = Car("Box Lorry", Axles(.76), hubs: Steel, m =>
    {
        var paint = Paint(Blue);
        m.Cab(paint, 2.4);
        m.Box(Cream, (0, 1.1, -.38), (1.16, .92, 1.6), round: .07);
        m.Tile(Steel, (0, 1.08, -1.192), (.9, .7), round: .04, turn: FacingBack);
        foreach (int _ in m.Row(4, (0, .15, 0)))
            m.Tile(Stone, (0, 1.08, -1.204), (.84, .025), turn: FacingBack);
        foreach (int _ in m.BothSides())
        {
            m.Tile(paint, (.592, .8, -.38), (1.44, .12), turn: FacingRight);
            m.Tile(Red, (.592, 1.14, -.38), (.48, .44), round: .22, turn: FacingRight);
            m.Patch(Leaf, (.604, 1.34, -.38), [(0, 0), (.16, .02), (.2, .14), (.05, .12)], turn: FacingRight);
        }
    });

    private static readonly Model MilkFloat = Car("Milk Float", Axles(.6), hubs: Blue, m =>
    {
        m.Cab(Paint(Water), 1.96);
        m.Box(White.Gloss(), (0, 1.28, -.06), (1.02, .1, 1.8), round: .05);
        for (int i = 0; i < 4; i++)
            m.Mat(Ink, (i % 2 * .4 - .2, 1.342, i * .38 - .64), (.38, .28), round: .13, yaw: i * 50);
        foreach (int _ in m.BothSides())
        {
            m.Box(White, (.4, .96, -.84), (.06, .62, .06), round: 0);
            foreach (int _2 in m.Row(3, (0, 0, .32)))
                if (m.IsFar())
                    m.Box(White, (.24, .9, -.36), (.22, .4, .22), top: (.5, .5));
                else
                    m.Lathe(White.Gloss(), (.24, .7, -.36), [(.13, 0), (.13, .24), (.06, .35), (.07, .44), (0, .44)]);
        }
    });

    private static readonly Model TowTruck = Car("Tow Truck", Axles(.66), hubs: Yellow, m =>
    {
        m.Cab(Paint(Orange), 2.1);
        m.Box(Yellow.Glowing(), (0, 1.29, .56), (.44, .12, .16), round: .05);
        m.Box(Road, (0, .78, -.16), (.5, .24, .44));
        m.Box(Yellow.Gloss(), (0, 1.12, -.62), (.2, 1.2, .2), top: (.7, .7), turn: (-54, 0, 0));
        m.Box(Ink, (0, 1.28, -1.08), (.04, .34, .04), round: 0);
        m.Tube(Red.Gloss(), [(0, 1.14, -1.08), (.09, 1, -1.08), (0, .9, -1.08), (-.1, 1, -1.08)], .04);
    });

    private static readonly Model CementMixer = Car("Cement Mixer", Axles(.74), hubs: Orange, m =>
    {
        m.Cab(Paint(Yellow), 2.36);
        if (!m.IsFar())
            m.Box(Road, (0, .86, -.86), (.5, .4, .2), top: (.6, 1));
        using var drum = m.At((0, 1.08, -.34), (-76, 0, 0));
        m.Lathe(Cream.Gloss(), default, [(0, -.7), (.3, -.7), (.48, -.3), (.48, .2), (.22, .78), (0, .78)], round: .1);
        m.Lathe(Orange.Gloss(), default, [(.47, -.22), (.51, -.18), (.51, .08), (.47, .12)]);
        m.Mat(Ink, (0, .792, 0), (.28, .28), round: .14);
    });

    public static IReadOnlyList<Model> All { get; } =
        [Hatchback, Taxi, PoliceCar, Estate, Ambulance, PostVan, BakersVan, Bus, BoxLorry, MilkFloat, TowTruck, CementMixer];

    private static Chassis Axles(double reach) => new(WheelRadius: .27, HalfTrack: .475, Front: reach, Rear: -reach);

    /// <summary>Everything below the windows, with its lamps and bumpers.</summary>
    private static void Body(this MeshBuilder m, Surface paint, double length)
    {
        double end = length / 2;
        m.Box(paint, (0, .46, 0), (1.04, .5, length), round: .16);
        m.Headlamps((.31, .52, end - .02), .1);
        m.Tail((.32, .5, .005 - end));
        if (m.IsFar())
            return;
        m.Smile((0, .41, end));
        foreach (int _ in m.Around(2))
            m.Box(Chrome, (0, .27, end - .03), (1, .12, .18), round: .06);
    }

    /// <summary>A lorry with its cab right at the front and a bare deck behind.</summary>
    private static void Cab(this MeshBuilder m, Surface paint, double length)
    {
        m.Body(paint, length);
        m.Cabin(paint, paint, (0, .66, length / 2 - .44), (.9, .5, .62), top: (.94, .8), lean: -.05);
    }

    private static void Chequers(this MeshBuilder m, Rgba colour)
    {
        foreach (int _ in m.BothSides())
            foreach (int i in m.Row(7, (0, 0, .1)))
                m.Tile(colour, (.532, .42 + i % 2 * .1, 0), (.1, .1), turn: FacingRight);
    }

    private static void Cross(this MeshBuilder m, Xyz at, Xyz turn)
    {
        m.Tile(Leaf, at, (.44, .15), round: .03, turn: turn);
        m.Tile(Leaf, at, (.15, .44), round: .03, turn: turn);
    }

    private static void Envelope(this MeshBuilder m, Xyz at, Xyz turn)
    {
        using var placed = m.At(at, turn);
        m.Tile(Cream, default, (.54, .36), round: .03);
        m.Patch(Gold, (0, 0, .01), [(-.24, .16), (0, -.05), (.24, .16)]);
    }
}
