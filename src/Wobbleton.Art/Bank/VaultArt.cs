/*
 * Draws a bank vault in parts that share one origin, the middle of the door's face, so that leaf,
 * bolts, cog and wheel can move separately and still fit when placed without offsets, as Emblem
 * does. Strongroom and Hoard instead add Middle themselves and are drawn in the hall's
 * coordinates. Round parts are built upright and turned by Forward, after which y in the code
 * means distance out of the wall.
 */
using Wobbleton.Art.Showrooms;

namespace Wobbleton.Art.Bank;

/// <summary>The great round vault. The door's pieces are drawn about the middle of its face.</summary>
public static class VaultArt
{
    /// <summary>The radius of the doorway.</summary>
    public const double Radius = 1.5;

    /// <summary>The middle of the doorway in the bank hall.</summary>
    public static readonly Xyz Middle = (0, 1.8, Interior.Wall + Depth);

    /// <summary>
    /// How far the drum stands out from the wall. Being a constant, it can be used by Middle above.
    /// </summary>
    private const double Depth = 1.5;

    /// <summary>Stands a lathe's axis along +Z.</summary>
    private static readonly Xyz Forward = (90, 0, 0);

    public static readonly Model Leaf = new("Vault door", m =>
    {
        // The star already faces along Z, so it is drawn before the turn that the lathes need.
        m.Star(Treasure.Bullion, (0, 0, -.33), .6);
        using var facing = m.At(default, Forward);
        // The steps of radius 1.3 and 1.45 fit into the doorway of 1.5, while the flange of 1.58
        // begins at 0 and rests on the drum's front.
        m.Lathe(Steel.Gloss(), default, [(0, -.3), (1.3, -.3), (1.3, -.14), (1.45, -.14), (1.45, 0), (1.58, 0), (1.58, .2), (0, .2)], round: .05);
        m.Lathe(Teal.Gloss(), default, [(1.3, .19), (1.3, .24), (0, .24)], round: .03);
        m.Ring(Treasure.Bullion, (0, .23, 0), 1.3, .045);
        m.Ring(Treasure.Bullion, (0, -.3, 0), .9, .06);
        m.Cylinder(Teal.Gloss(), (0, -.3, 0), .86, .06);
        foreach (int _ in m.Around(8))
        {
            m.Box(Navy.Lighter(.1), (0, .31, 1.08), (.32, .26, .2), round: .05);
            m.Ball(Treasure.Bullion, (0, -.3, 1.12), .07);
        }
    });

    /// <summary>Four bolts in a cross.</summary>
    public static readonly Model Bolts = new("Vault bolts", m =>
    {
        // The rods run from .6, hidden under the cog's .66 disc, to 1.82, inside the sockets that
        // Strongroom sets at 1.8.
        using var facing = m.At(default, Forward);
        foreach (int _ in m.Around(4))
            m.Rod(White.Gloss(), (0, .32, .6), (0, .32, 1.82), .085);
    });

    public static readonly Model Cog = new("Vault cog", m =>
    {
        using var facing = m.At(default, Forward);
        m.Cylinder(Navy.Gloss(), (0, .34, 0), .66, .22);
        foreach (int _ in m.Around(12))
            m.Box(Navy.Gloss(), (0, .34, .68), (.18, .18, .2), round: .04);
    });

    public static readonly Model Wheel = new("Vault wheel", m =>
    {
        m.Star(White, (0, 0, .74), .17);
        using var facing = m.At(default, Forward);
        m.Ring(Treasure.Bullion, (0, .6, 0), .56, .075);
        m.Cylinder(Red.Gloss(), (0, .57, 0), .24, .3, round: .08);
        foreach (int _ in m.Around(6))
        {
            m.Rod(Treasure.Bullion, (0, .6, .2), (0, .6, .8), .05);
            m.Ball(Red.Gloss(), (0, .6, .84), .11);
        }
    });

    /// <summary>The shut door in one piece, for its button.</summary>
    public static readonly Model Emblem = new("Vault", m =>
    {
        // Lifts the door by the backing disc's radius, so that the disc stands on the ground.
        using var placed = m.At((0, 1.95, 0));
        m.Cylinder(Navy.Lighter(.15), (0, 0, -.15), 1.95, .5, turn: Forward);
        m.Place(Leaf);
        m.Place(Bolts);
        m.Place(Cog);
        m.Place(Wheel);
    });

    /// <summary>An alarm lamp, lit by its node's material.</summary>
    public static readonly Model Lamp = new("Alarm lamp", m =>
    {
        m.Cylinder(Navy, (0, .06, 0), .25, .16);
        m.Lathe(Red.Gloss().Repaintable(), default, [(.19, .1), (.19, .5), (0, .5)], round: .17);
    });

    /// <summary>What a robber takes, standing on the vault's floor.</summary>
    public static readonly Model Hoard = new("Hoard", m =>
    {
        // The vault's floor in Strongroom has its top at -1.3 + .25 = -1.05 from Middle; move the
        // two together or the hoard will float or sink.
        using var placed = m.At(Middle + (0, -1.05, -.95));
        using var deepInside = m.Coarser(.016);
        m.Bars((0, 0, -.15), 5);
        m.Sack((.82, 0, .28), .72, Teal);
        m.Sack((-.84, 0, .28), .68, Lilac);
        m.Coins((.25, 0, .42), 3);
        m.Coins((-.22, 0, .42), 5);
        m.Star(Yellow.Lighter().Glowing(), (0, 1.42, -.1), .42);
    });

    /// <summary>The drum that stands out of the wall, with its lit inside and the sockets of the bolts.</summary>
    public static void Strongroom(this MeshBuilder m)
    {
        m.Smudge(Shade, (0, .03, Middle.Z - .4), (5, 3));
        using var placed = m.At(Middle);
        m.Box(Wood.Lighter(.2), (0, -1.3, -.92), (2.3, .5, 1.15), round: .04);
        foreach (int _ in m.Row(2, (0, 1.3, 0)))
            m.Cylinder(Treasure.Bullion, (1.78, 0, .14), .17, .5, round: .08);

        // From here y points out of the wall. The floor and the upright hinges come first because
        // they need the unturned pose.
        using var facing = m.At(default, Forward);
        m.Lathe(Navy.Lighter(.18).Gloss(), default, [(2.1, -Depth), (2.1, 0), (Radius, 0), (Radius, -.35)], round: .1);
        // The glowing lining starts .05 inside the navy rim's end, so no gap shows, and closes
        // with a back .05 in front of the wall.
        m.Lathe(Sand.Glowing(), default, [(Radius + .1, -Depth), (Radius + .1, -.3), (Radius, -.3), (Radius, .05 - Depth), (0, .05 - Depth)]);
        m.Ring(Treasure.Bullion, default, 2.06, .07);
        foreach (int _ in m.Around(8))
            m.Box(Steel.Gloss(), (0, .2, 1.8), (.36, .5, .28), round: .07);
        // The rays lie .02 before that back, and their turn of -90 undoes Forward so that they
        // face the room. Each fills about 15 of its 30 degrees.
        foreach (int _ in m.Around(12))
            m.Patch(Yellow.Glowing(), (0, .07 - Depth, 0), [(0, 0), (-.2, 1.48), (.2, 1.48)], turn: (-90, 0, 0));
    }
}
