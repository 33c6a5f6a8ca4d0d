namespace Wobbleton.Art.Weapons;

/// <summary>The pieces that toy weapons share.</summary>
internal static class WeaponKit
{
    public static readonly Surface Gilt = Gold.Gloss();
    public static readonly Surface Tin = Steel.Gloss();
    public static readonly Rgba Pine = Wood.Mix(Sand, .55);

    /// <summary>Turns a lathe's axis toward +X.</summary>
    public static readonly Xyz Sideways = (0, 0, -90);

    /// <summary>Turns a lathe's axis toward the viewer.</summary>
    public static readonly Xyz FaceOn = (90, 0, 0);

    /// <summary>An upright, wrapped handle from the ground to <paramref name="height"/>, with a knob at its foot.</summary>
    public static void Hilt(this MeshBuilder m, Rgba wrap, Surface knob, double height = .3)
    {
        m.Ball(knob, (0, .08, 0), .08);
        m.Cylinder(wrap, (0, (height + .1) / 2, 0), .05, height - .1);
        for (double y = .18; y < height - .02; y += .07)
            m.Ring(wrap.Lighter(), (0, y, 0), .042, .022);
    }

    /// <summary>The grip, trigger and guard of a pistol that points along +X, with its barrel at about y = 0.55.</summary>
    public static void PistolGrip(this MeshBuilder m, Rgba grip, Surface trim)
    {
        m.Box(grip.Gloss(), (-.24, .26, 0), (.2, .48, .17), round: .07, turn: (0, 0, -12));
        m.Box(trim, (-.28, .04, 0), (.28, .08, .21), round: .04);
        m.Tube(trim, [(-.18, .24, 0), (.06, .24, 0), (.08, .48, 0)], .026, round: .1);
        m.Tube(Ink, [(-.07, .46, 0), (-.08, .37, 0), (-.03, .32, 0)], .024);
    }

    public static void Star(this MeshBuilder m, Surface surface, Xyz at, double radius, int points = 5, double waist = .52)
    {
        Span<Xy> shape = stackalloc Xy[points * 2];
        for (int i = 0; i < shape.Length; i++)
        {
            var (x, y) = Math.SinCos(i * Math.PI / points);
            double reach = i % 2 == 0 ? radius : radius * waist;
            shape[i] = (x * reach, y * reach);
        }

        m.Extrude(surface, at, shape, radius * .35, round: radius * .08);
    }

    /// <summary>The glints that hang about a rare weapon.</summary>
    public static void Sparkles(this MeshBuilder m, params ReadOnlySpan<Xy> places)
    {
        for (int i = 0; i < places.Length; i++)
            m.Star(Yellow.Lighter(.5).Glowing(), (places[i].X, places[i].Y, 0), .1 - i % 2 * .03, points: 4, waist: .32);
    }

    /// <summary>A glowing stone in a gold setting, seen from both sides.</summary>
    public static void Gem(this MeshBuilder m, Rgba colour, Xyz at, double radius, double depth = .2)
    {
        m.Cylinder(Gilt, at, radius * 1.35, depth * .65, turn: FaceOn);
        m.Ball(colour.Glowing(), at, (radius * 2.2, radius * 2.2, depth * 1.2));
    }
}
