/*
 * Builds the farm's buildings and gathers the whole farm into lists. Each building is a static
 * model made by Standing, with a shade wider than 3 that stays even from afar. A recipe sets out
 * the walls first, then fixes doors, windows and trim to the faces, so a changed wall size means
 * moving the parts that lie on it. At shifts the frame for a part of the recipe, either for a
 * using block or to the end of the scope.
 */
using static Wobbleton.Art.Country.CountryKit;

namespace Wobbleton.Art.Country;

/// <summary>Farmland: its buildings here, its crops, animals and tackle beside.</summary>
public static partial class Farm
{
    public static readonly Model Barn = Standing("Barn", (5.4, 5), m =>
    {
        m.Extrude(Red, default, [(-1.8, 0), (1.8, 0), (1.8, 1.9), (1.2, 3.05), (0, 3.65), (-1.2, 3.05), (-1.8, 1.9)], 3.2, bevel: .08);
        // The underside of the roof runs .05 below the top of the walls at the ridge, 3.6 against
        // 3.65, so no gap shows. A depth of 3.7 over walls of 3.2 leaves eaves of .25 at each end.
        m.Extrude(Road.Lighter(.1), default,
            [(0, 3.6), (1.17, 3), (1.88, 1.66), (2.16, 1.8), (1.38, 3.24), (0, 3.94), (-1.38, 3.24), (-2.16, 1.8), (-1.88, 1.66), (-1.17, 3)],
            3.7, m.IsNear() ? .1 : 0, bevel: .07);
        m.Gabled(White, Red, (.6, 4.25, .6), .3);
        m.SideWindows((1.8, 1, 0), 2);
        foreach (int _ in m.Around(2))
        {
            // The door parts are layered outwards: the frame ends at 1.67, the leaves lie at 1.685
            // and their crosses at 1.7. Parts at equal depth would flicker through each other.
            m.Plank(White, (0, .9, 1.6), (2.1, 1.8, .14));
            m.Porthole((0, 2.65, 1.6), .34);
            foreach (int _2 in m.Row(2, (.98, 0, 0)))
            {
                m.Tile(Red.Darker(), (0, .88, 1.685), (.84, 1.54));
                foreach (int _3 in m.BothSides())
                    m.Tile(White, (0, .88, 1.7), (.11, 1.74), turn: (0, 0, 27));
            }
        }
    });

    public static readonly Model Silo = Standing("Silo", (3.4, 3.4), m =>
    {
        m.Lathe(Stone, default, [(1.16, 0), (1.14, .42), (0, .45)]);
        m.Stem(Cream, default, 1.05, 3.8);
        m.Lathe(Teal.Gloss(), (0, 3.7, 0), [(1, 0), (1.22, .06), (1.2, .22), (1.08, .26)]);
        m.Dome(Teal.Gloss(), (0, 3.9, 0), (2.2, .95, 2.2));
        m.Ball(Yellow, (0, 4.92, 0), .17);
        foreach (int _ in m.Row(3, (0, .95, 0)))
            m.Lathe(Red, (0, 2.1, 0), [(1.13, -.08), (1.13, .08), (.9, .1)]);
        m.Porthole((0, 2.58, 1.03), .2);
        // The block ends the turn of 65 degrees before the door is drawn, so the ladder stands
        // round the side and the door stays in front.
        using (m.At(default(Xyz), (0, 65, 0)))
            m.Ladder(Road, (0, 0, 1.17), 3.7, 0);
        m.Door(Teal, (0, 0, 1.11), .55, .95);
    });

    public static readonly Model Windmill = Standing("Windmill", (4, 4), m =>
    {
        m.Lathe(Brick, default, [(1.38, 0), (1.3, .55), (0, .6)]);
        m.Stem(Cream, default, 1.3, 3.4, .82);
        m.Lathe(Blue, (0, 3.3, 0), [(.7, 0), (1.12, 0), (.85, .8), (0, 1.3)], m.IsNear() ? .14 : 0);
        m.Door(Red, (0, 0, 1.3), .62, 1.15);
        // The wall narrows from 1.3 to .82 over 3.4, so at a height of 2.1 its radius is about 1,
        // and its slope is about 8 degrees. Change the stem and both of these numbers must follow.
        foreach (int _ in m.Around(4))
            m.Porthole((0, 2.1, 1), .2, (-8, 0, 0));
        m.Cylinder(Red, (0, 3.6, 1.1), .22, .75, turn: (90, 0, 0));
        // Tips the Y axis forwards, so that Around below turns the sails about the shaft instead
        // of the tower. The next line sets the angle at which they rest, and both placements last
        // to the end of the recipe.
        using var hub = m.At((0, 3.6, 1.3), (90, 0, 0));
        using var turned = m.At(default(Xyz), (0, 38, 0));
        foreach (int _ in m.Around(4))
        {
            m.Plank(Wood, (0, .03, 1.1), (.13, .13, 2.2));
            m.Box(White, (.33, 0, 1.38), (.66, .08, 1.55), .03);
            if (m.IsNear())
                foreach (int _2 in m.Row(4, (0, 0, .38)))
                    m.Mat(Red, (.33, .055, 1.38), (.6, .09));
        }
    });

    public static readonly Model Farmhouse = Standing("Farmhouse", (5.4, 4.6), m =>
    {
        // Turned by 90, the 3.9 runs along X and the 2.5 along Z. That puts the side walls at 1.95
        // and the back at -.3 - 1.25 = -1.55, where the windows below are fixed.
        using (m.At((0, 0, -.3), (0, 90, 0)))
            m.Gabled(Cream, Straw.Darker(.08), (2.5, 1.9, 3.9), 1.25);
        using (m.At((0, 0, 1.1)))
            m.Gabled(Peach, Brick, (1.2, 1.55, .9), .55);
        m.Door(Teal, (0, 0, 1.55));
        m.Chimney(Brick, Cream, (1.2, 3.9, -.3));
        m.SideWindows((1.95, 1.15, -.3), 1, Teal);
        foreach (int _ in m.BothSides())
        {
            m.Window((1.3, 1, .95), (.56, .62), 0, Teal);
            m.Window((1, 1, -1.55), (.56, .62), 180);
            m.Porthole((1.95, 2.3, -.3), .2, (0, 90, 0));
            m.Bead(Leaf, (1.35, .18, 1.25), (.7, .55, .5));
        }
    });

    public static readonly Model HenHouse = Standing("Hen House", (3.2, 3.2), m =>
    {
        m.Legs(Wood, (.6, .5), .09, .6);
        using (m.At((0, .55, 0)))
            m.Gabled(Yellow, Red, (1.5, 1, 1.3), .6);
        m.Arch(Cocoa, (0, .6, .665), .55, .75);
        m.Porthole((0, 1.66, .63), .11);
        m.SideWindows((.75, 1, 0), 1);
        // Tilted by 30 degrees, the ramp climbs from about .01 at its front end to about .59 at
        // the doorway.
        m.Plank(Timber, (0, .3, 1.12), (.55, .07, 1.15), (30, 0, 0));
        Hen(m, White, (.95, 0, 1.2), 30);
        Hen(m, Brick, (-.9, 0, 1.3), -25);
    });

    /// <summary>
    /// These lists are properties, built anew on each read. As static fields they could be filled
    /// before the models in the other parts of the class, since C# fixes no order between parts,
    /// and would then hold nulls. Fence and Lamp appear only in All.
    /// </summary>
    public static IReadOnlyList<Model> Buildings => [Barn, Silo, Windmill, Farmhouse, HenHouse];
    public static IReadOnlyList<Model> Plants => [Cabbages, Wheat, Sunflowers, Poplar, Pumpkins];
    public static IReadOnlyList<Model> Props => [HayBales, Scarecrow, Cow, Sheep, Pig, Cart];
    public static IReadOnlyList<Model> All => [.. Buildings, .. Plants, .. Props, Fence, Lamp];

    private static void Hen(MeshBuilder m, Rgba feathers, Xyz at, double yaw)
    {
        using var placed = m.At(at, (0, yaw, 0));
        m.Ball(feathers, (0, .19, 0), (.42, .4, .5));
        m.Bead(feathers, (0, .44, .14), (.28, .32, .28));
        m.Bead(feathers, (0, .36, -.23), (.12, .3, .18), (-30, 0, 0));
        m.Bead(Red, (0, .62, .14), (.06, .16, .18));
        m.Stem(Orange, (0, .43, .25), .05, .12, 0, (90, 0, 0));
        m.Eyes((.07, .49, .24), .03);
    }
}
