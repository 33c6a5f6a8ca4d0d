/*
 * Draws trunks, limbs and clothes straight into the builder, keeping no state of its own. Places
 * are measured from the ground, so these methods belong before a head scope is opened. Lathe
 * profiles are pairs of radius and height, and the clothes are sized to lie just outside Torso, so
 * a change to its profile means checking them too. Plush is a separate body that takes the place
 * of Torso and Legs.
 */
namespace Wobbleton.Art.Toys.DollMaking;

/// <summary>Everything below the neck.</summary>
internal static class Bodies
{
    public static void Body(this MeshBuilder m, Surface top, Surface legs, Surface shoes)
    {
        m.Torso(top);
        m.Legs(legs, shoes);
    }

    /// <summary>
    /// The top ends at 53, hidden by a head of radius 23 at 72, which reaches down to 49.
    /// </summary>
    public static void Torso(this MeshBuilder m, Surface top) =>
        m.Lathe(top, default, [(0, 20), (14, 21), (15.5, 29), (14, 42), (7, 53)], round: 5);

    public static void Legs(this MeshBuilder m, Surface legs, Surface shoes)
    {
        foreach (int _ in m.BothSides())
        {
            m.Lathe(legs, (7, 0, 0), [(5, 8), (6.3, 25)]);
            m.Dome(shoes, (8, 6, 3), (13, 8, 19), turn: (0, 12, 0));
        }
    }

    /// <summary>Two arms that bow outward on their way to the hands. Both places are given as if for the right hand.</summary>
    public static void Arms(this MeshBuilder m, Surface sleeves, Surface hands, Xyz right, Xyz left)
    {
        foreach (int side in m.BothSides())
        {
            // The left hand keeps a positive X here because the builder mirrors the whole pass; a
            // place already put through Left would be flipped back to the right.
            Xyz hand = side > 0 ? right : left, shoulder = (11, 45, 0);
            // For Down, (23, 28, 6), the elbow is (21, 34.5, 2.1). The floor of 21 matters for
            // hands held close: Front would otherwise give 10 * .76 = 7.6, inside the torso.
            Xyz elbow = (Math.Max(21, hand.X * .76), (shoulder.Y + hand.Y) / 2 - 2, hand.Z * .35);
            m.Tube(sleeves, [shoulder, elbow, hand], 4.8, 3.8, round: 7);
            m.Ball(hands, hand, 5.2);
        }
    }

    /// <summary>A bodice and a bell skirt down to the base.</summary>
    public static void Gown(this MeshBuilder m, Surface cloth, Surface hem, double flare = 22)
    {
        m.Lathe(cloth, default, [(flare, 7), (flare - 2, 21), (13, 34), (13, 44), (7, 53)], smooth: true);
        m.Ring(hem, (0, 8.5, 0), flare - .5, 3);
    }

    public static void Skirt(this MeshBuilder m, Surface cloth, double flare = 21) =>
        m.Lathe(cloth, default, [(0, 16), (flare, 15), (15.6, 28), (14, 29)], round: 2);

    public static void Belt(this MeshBuilder m, Surface strap)
    {
        // Both edges have radius 14, inside the torso, so no gap shows behind the strap.
        m.Lathe(strap, default, [(14, 25), (16.5, 26), (16.5, 31), (14, 32)]);
        m.Box(DollKit.Gilt, (0, 28.5, 16), (8, 7, 3));
    }

    /// <summary>A panel over the front of the torso: an apron, a bib or, when narrow, a shirt front.</summary>
    public static void Bib(this MeshBuilder m, Surface cloth, double sweep = 90) =>
        m.Lathe(cloth, default, [(14.6, 21), (16.2, 29), (15.2, 42), (11.5, 48)], round: 5, sweep: sweep);

    public static void Buttons(this MeshBuilder m, Surface surface, double radius = 2)
    {
        m.Ball(surface, (0, 40, 14.6), radius);
        m.Ball(surface, (0, 33, 15.6), radius);
    }

    public static void Collar(this MeshBuilder m, Surface cloth, double thickness = 3.5) => m.Ring(cloth, (0, 49, 0), 11.5, thickness);

    public static void Scarf(this MeshBuilder m, Surface wool)
    {
        m.Collar(wool, 4.5);
        m.Box(wool, (7, 39, 17), (7, 19, 4), turn: (-14, 15, 8));
    }

    public static void Bow(this MeshBuilder m, Surface ribbon, Xyz at, double size = 1)
    {
        using var placed = m.At(at, size: size);
        m.Felt(ribbon, default, [(-8, -5), (0, -1), (8, -5), (8, 5), (0, 1), (-8, 5)]);
        m.Ball(ribbon, (0, 0, .5), 2.5);
    }

    /// <summary>
    /// The half turn carries the sweep to the back. The profile runs down the inside and up the
    /// outside, which gives the cloth its thickness.
    /// </summary>
    public static void Cape(this MeshBuilder m, Surface cloth, double flare = 29) =>
        m.Lathe(cloth, (0, 0, -1), [(10, 50), (flare - 3, 11), (flare, 11), (19, 42), (12, 52)], turn: (0, 180, 0), sweep: 165);

    /// <summary>A pear-shaped animal body with a tummy patch and big feet.</summary>
    public static void Plush(this MeshBuilder m, Surface fur, Surface tummy, Surface feet)
    {
        m.Ball(fur, (0, 30, 0), (39, 48, 35));
        // The patch reaches z 9 + 22 / 2 = 20 while the fur stops at 17.5, so it shows only in
        // front.
        m.Ball(tummy, (0, 28, 9), (27, 31, 22));
        foreach (int _ in m.BothSides())
            m.Dome(feet, (11, 6, 8), (16, 10, 23), turn: (0, 20, 0));
    }
}
