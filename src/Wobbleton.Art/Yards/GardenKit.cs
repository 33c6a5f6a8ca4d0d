/*
 * Adds the shared ornaments as extension methods on MeshBuilder, so a yard can draw a bird or a
 * door the way it draws a ball. Faces, birds and plants open a frame scaled by their size and are
 * then laid out in unit coordinates, while huts, doors and ladders work in the caller's units.
 * Larger pieces call smaller ones: Bird uses Head, which uses Face, and Hut uses Roof. The class
 * stores only a colour and some turns in degrees, so its drawing methods act through the builder
 * alone.
 */
namespace Wobbleton.Art.Yards;

/// <summary>The plants, faces and bits of carpentry that decorations share.</summary>
internal static class GardenKit
{
    public static readonly Rgba Timber = Wood.Mix(Sand, .45);

    /// <summary>Tips a shape's Y axis toward +Z.</summary>
    public static readonly Xyz Forward = (90, 0, 0);

    /// <summary>Tips a shape's Y axis toward +X.</summary>
    public static readonly Xyz Sideways = (0, 0, -90);

    /// <summary>Stands a swept ring up as an arch.</summary>
    public static readonly Xyz Arched = (-90, 0, 0);

    /// <summary>Glinting eyes, cheeks and a smile on a round head.</summary>
    public static void Face(this MeshBuilder m, Xyz head, double radius, bool smiles = true)
    {
        // Scaling by the radius lets the features below be given in head radii, with points about
        // 1 from the centre lying on the skin. The -12 tilts the face slightly upward.
        using var placed = m.At(head, (-12, 0, 0), radius);
        foreach (int _ in m.BothSides())
        {
            m.Ball(Ink.Gloss(), (.37, .17, .88), (.24, .32, .18));
            // The eye's front is at .88 + .09 = .97, so the glint at .98 sits just before it.
            m.Tile(White.Glowing(), (.39, .24, .98), (.1, .1), .05);
            m.Ball(Pink, (.6, -.15, .74), (.3, .2, .14), (0, 38, 0));
        }

        if (smiles)
            m.Tube(Ink, [(-.24, -.2, .95), (0, -.33, .95), (.24, -.2, .95)], .045);
    }

    /// <summary>
    /// Ball and Face must get the same centre and radius, or the features sink into the head or
    /// float off it.
    /// </summary>
    public static void Head(this MeshBuilder m, Surface skin, Xyz at, double radius, bool smiles = true)
    {
        m.Ball(skin, at, radius);
        m.Face(at, radius, smiles);
    }

    /// <summary>A plump bird about one long, standing on <paramref name="at"/>.</summary>
    public static void Bird(this MeshBuilder m, Rgba body, Rgba head, Xyz at, double size, double yaw = 0)
    {
        using var placed = m.At(at, (0, yaw, 0), size);
        m.Ball(body, (0, .27, 0), (.7, .58, .88));
        m.Rod(body, (0, .32, -.25), (0, .56, -.5), .18, .05);
        m.Head(head, (0, .7, .2), .26, smiles: false);
        // The head's front is at .2 + .26 = .46, so a beak centred on .47 is about half buried. It
        // takes the place of the smile, which is turned off above.
        m.Ball(Orange, (0, .66, .47), (.22, .1, .26));
        foreach (int _ in m.BothSides())
            m.Ball(body.Darker(.1), (.32, .32, -.05), (.14, .3, .5), (15, 0, 0));
    }

    public static void Sprout(this MeshBuilder m, Rgba colour, Xyz at, double height)
    {
        using var placed = m.At(at, size: height);
        // Each blade is a cone one unit long that leans out by 24 degrees. Its centre is placed so
        // that the base comes back to the origin, slightly below ground, and the three blades
        // spring from one point.
        foreach (int _ in m.Around(3))
            m.Cylinder(colour, (0, .42, .2), .2, 1, top: 0, round: 0, turn: (24, 0, 0));
    }

    /// <summary>A daisy on a stalk, looking up and forward.</summary>
    public static void Flower(this MeshBuilder m, Rgba colour, Xyz at, double height, double radius, double yaw = 0)
    {
        // The stalk is drawn before the frame opens, so it stays upright and unscaled. It ends .02
        // below the bloom, and height must therefore be more than .02.
        m.Rod(Leaf, at, at + (0, height - .02, 0), radius * .14);
        using var placed = m.At(at + (0, height, 0), (40, yaw, 0), radius);
        // A yellow flower gets an orange middle, as a yellow one would vanish among its petals.
        m.Dome(colour == Yellow ? Orange : Yellow, (0, .1, 0), (.7, .35, .7));
        foreach (int _ in m.Around(5))
            m.Dome(colour, (0, 0, .58), (.75, .22, .9));
    }

    /// <summary>A cloud of leaves.</summary>
    public static void Foliage(this MeshBuilder m, Rgba colour, Xyz at, double radius)
    {
        using var placed = m.At(at, size: radius);
        m.Ball(colour.Lighter(.12), (0, .2, 0), .75);
        foreach (int i in m.Around(5))
            m.Ball(colour, (0, i % 2 * .12 - .2, .55), .5);
    }

    public static void Toadstool(this MeshBuilder m, Rgba cap, Xyz at, double size)
    {
        using var placed = m.At(at, size: size);
        m.Cylinder(Cream, (0, .3, 0), .3, .6, top: .22);
        m.Lathe(cap.Gloss(), default, [(0, .55), (.5, .55), (.5, .62)]);
        m.Dome(cap.Gloss(), (0, .62, 0), (1, .42, 1));
        // Even spots sit low near the rim and odd ones higher up. The tilts of 63 and 34 degrees
        // roughly follow the cap's slope at those places, so move a spot and its tilt together.
        foreach (int i in m.Around(6))
            m.Dome(White, i % 2 == 0 ? (0, .77, .445) : (0, .935, .3), (.18, .04, .18), (i % 2 == 0 ? 63 : 34, 0, 0));
    }

    /// <summary>A turned shape in gores of several colours: a ball, a parasol, a ring.</summary>
    public static void Gores(this MeshBuilder m, Xyz at, int count, Rgba[] colours, params Xy[] profile)
    {
        // Each gore covers its share of the circle. 360.0 keeps the division from truncating:
        // seven gores need 51.43 degrees each, and 51 would leave a gap of 3. An empty colour
        // array fails on the remainder.
        foreach (int i in m.Around(count))
            m.Lathe(colours[i % colours.Length], at, profile, smooth: true, sweep: 360.0 / count);
    }

    /// <summary>Walls with a gable toward +Z under a thick roof. The size is to the eaves.</summary>
    public static void Hut(this MeshBuilder m, Surface walls, Rgba roof, Xyz at, Xyz size)
    {
        double half = size.X / 2;
        // The gable rises .7 of the half-width, the same pitch that Roof uses, so change both
        // together.
        m.Extrude(walls, at, [(-half, 0), (half, 0), (half, size.Y), (0, size.Y + half * .7), (-half, size.Y)], size.Z);
        m.Roof(roof, at + (0, size.Y, 0), half, size.Z + .24);
    }

    /// <summary>
    /// A pitch of .7 is the tangent of 35 degrees, the turn of the slabs. The factor 1.22 is 1 /
    /// cos 35, the slope's length per unit of half-width, and the extra .2 overhangs the eaves
    /// because the .08 shift keeps the upper ends at the ridge. For a half-width of 1.5 they meet
    /// near 1.11, where the ridge rod lies.
    /// </summary>
    public static void Roof(this MeshBuilder m, Rgba colour, Xyz eaves, double halfWidth, double length)
    {
        using var placed = m.At(eaves);
        m.Rod(colour.Lighter(), (0, halfWidth * .7 + .06, -length / 2), (0, halfWidth * .7 + .06, length / 2), .08);
        foreach (int _ in m.BothSides())
            m.Box(colour, (halfWidth / 2 + .08, halfWidth * .35, 0), (halfWidth * 1.22 + .2, .12, length), round: .05, turn: (0, 0, -35));
    }

    /// <summary>A round-topped door in a frame, standing on <paramref name="at"/>.</summary>
    public static void Door(this MeshBuilder m, Rgba colour, Rgba frame, Xyz at, double width, double height)
    {
        // The top corners are cut at 45 degrees. A door 1 wide and 1.8 high has its shoulder at
        // 1.55 and a flat top from -.25 to .25, and the rounded frame covers the cut.
        double half = width / 2, shoulder = height - half / 2;
        m.Extrude(colour, at, [(-half, 0), (half, 0), (half, shoulder), (half * .5, height), (-half * .5, height), (-half, shoulder)], .08);
        m.Tube(frame, [at + (-half, 0, .03), at + (-half, height, .03), at + (half, height, .03), at + (half, 0, .03)], .05, round: half * .95);
    }

    public static void Porthole(this MeshBuilder m, Rgba frame, Xyz at, double radius)
    {
        m.Cylinder(Glass.LitAtNight(), at, radius, .08, round: 0, turn: Forward);
        m.Ring(frame, at + (0, 0, .03), radius, radius * .26, Forward);
    }

    /// <summary>Four legs from the ground up to <paramref name="top"/> and its mirror images.</summary>
    public static void Legs(this MeshBuilder m, Surface surface, Xyz top, double radius, double splay = 1)
    {
        // BothSides mirrors only X, so the inner loop supplies front and back. Feet start one
        // radius above the ground, and splay spreads them: .3 with a splay of 1.2 puts a foot at
        // .36.
        foreach (int _ in m.BothSides())
            foreach (int end in (int[])[1, -1])
                m.Rod(surface, (top.X * splay, radius, end * top.Z * splay), (top.X, top.Y, end * top.Z), radius);
    }

    public static void Ladder(this MeshBuilder m, Rgba colour, Xyz foot, Xyz top, int rungs)
    {
        foreach (int _ in m.Row(2, (.44, 0, 0)))
            m.Rod(colour, foot, top, .045);
        for (int i = 1; i <= rungs; i++)
        {
            // Rungs divide the rails evenly and leave both ends free: three rungs fall at 1/4, 1/2
            // and 3/4. The 1.0 matters, as integer division would put them all at the foot.
            var middle = foot + (top - foot) * (i / (rungs + 1.0));
            // The reach of .22 each way is half the .44 between the rails, so the two numbers go
            // together.
            m.Rod(colour.Lighter(), middle + (-.22, 0, 0), middle + (.22, 0, 0), .04);
        }
    }

    public static void Pennant(this MeshBuilder m, Rgba colour, Xyz at)
    {
        m.Rod(Cream, at, at + (0, .5, 0), .025);
        m.Extrude(colour, at, [(0, .22), (.42, .36), (0, .5)], .04);
    }

    /// <summary>
    /// Ten points 36 degrees apart alternate between the full and half radius, starting with a tip
    /// straight up, which makes five tips.
    /// </summary>
    public static void Star(this MeshBuilder m, Surface surface, Xyz at, double radius) => m.Extrude(surface, at,
        [.. Enumerable.Range(0, 10).Select(i => Spoke(i * 36, radius * (i % 2 == 0 ? 1 : .5)))], radius * .35, bevel: 0);

    /// <summary>The point at an angle clockwise from straight up.</summary>
    public static Xy Spoke(double degrees, double length) => (double.SinPi(degrees / 180) * length, double.CosPi(degrees / 180) * length);
}
