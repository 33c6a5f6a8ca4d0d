/*
 * Lists three guns built around one shared line, the barrel's axis at height Bore. Grip and Barrel
 * draw the common parts, and each recipe adds its own trimmings. The barrels reach roughly as far
 * as Muzzle, so a gun made longer or shorter would no longer agree with that single point.
 */
namespace Wobbleton.Art.Fairground;

/// <summary>The toy guns of the three character groups, held at the origin and pointing along +Z.</summary>
public static class ToyGuns
{
    private const double Bore = .13;

    /// <summary>Where every gun's barrel ends.</summary>
    public static readonly Xyz Muzzle = (0, Bore, .62);

    /// <summary>
    /// Modelled around its own middle; the popper places it at .7 size, so it runs from .47 to .61
    /// and plugs a barrel that ends at .5.
    /// </summary>
    public static readonly Model Cork = new("Cork", m => m.Cylinder(Orange.Glowing(), default, .07, .2, top: .1, turn: (90, 0, 0)));

    public static IReadOnlyList<Model> All { get; } =
    [
        new("Cork Popper", m =>
        {
            Grip(m, Wood);
            Barrel(m, Red, [(0, -.14), (.11, -.14), (.11, .2), (.07, .25), (.07, .5), (0, .5)]);
            m.Ring(Yellow.Gloss(), (0, Bore, .48), .075, .03, turn: (90, 0, 0));
            m.Ball(Yellow.Gloss(), (0, Bore + .12, -.1), .045);
            m.Place(Cork, (0, Bore, .54), size: .7);
        }),
        new("Ray Blaster", m =>
        {
            Grip(m, Plum);
            m.Ball(Teal.Gloss(), (0, Bore, .08), (.26, .26, .46));
            m.Rod(Steel.Gloss(), (0, Bore, .2), Muzzle - (0, 0, .05), .03);
            for (int i = 0; i < 3; i++)
                m.Ring(Yellow.Gloss(), (0, Bore, .33 + i * .075), .1 - i * .02, .025, turn: (90, 0, 0));
            m.Box(Pink.Gloss(), (0, Bore + .16, 0), (.04, .14, .22), top: (1, .4), lean: -.08);
            m.Ball(Pink.Glowing(), Muzzle - (0, 0, .04), .06);
        }),
        new("Blunderbuss", m =>
        {
            Grip(m, Cocoa);
            m.Box(Wood, (0, Bore - .06, .08), (.17, .16, .5));
            // After the flare at .6 the profile turns back to the axis at .42, which hollows out
            // the mouth.
            Barrel(m, Gold, [(0, -.15), (.1, -.15), (.09, .36), (.2, .6), (.16, .6), (0, .42)]);
            m.Ring(Blue.Gloss(), (0, Bore, .2), .1, .03, turn: (90, 0, 0));
        }),
    ];

    private static void Grip(MeshBuilder m, Rgba colour) => m.Box(colour, (0, -.01, -.02), (.1, .28, .13), turn: (16, 0, 0));

    /// <summary>
    /// Profile points are radius, then distance along the barrel; the quarter turn lays that
    /// distance along +Z, so negative values lie behind the grip.
    /// </summary>
    private static void Barrel(MeshBuilder m, Rgba colour, ReadOnlySpan<Xy> profile) =>
        m.Lathe(colour.Gloss(), (0, Bore, 0), profile, round: .025, turn: (90, 0, 0));
}
