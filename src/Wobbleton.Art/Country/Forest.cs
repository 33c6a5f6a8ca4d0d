/*
 * Builds the buildings and trees of the woods and gathers the whole forest into lists. Each model
 * is a recipe passed to Standing, and the trees leave most of their shape to Fir, Crown and Fronds
 * in PlantKit. The buildings have shades wider than 3 and keep them from afar, while the trees and
 * ferns lose theirs. Doors and windows are placed by hand on the faces of the walls, so they must
 * move when a wall does.
 */
using static Wobbleton.Art.Country.CountryKit;

namespace Wobbleton.Art.Country;

/// <summary>The woods: their buildings and trees here, what lies between them beside.</summary>
public static partial class Forest
{
    public static readonly Model LogCabin = Standing("Log Cabin", (4.8, 4.4), m =>
    {
        // Near to, the logs below cover pale walls. From afar no logs are drawn, so the walls take
        // the colour of the logs themselves.
        m.Gabled(m.IsNear() ? Timber : Wood, Leaf.Darker(.15), (2.9, 1.8, 2.5), 1.15);
        foreach (int _ in m.Row(m.IsNear() ? 5 : 0, (0, .35, 0)))
        {
            foreach (int _2 in m.Around(2))
            {
                // The wall ends at z 1.25, so a log centred at 1.18 with a radius of .19 is partly
                // sunk and bulges out by .12. At 3.4 long it passes the corners of the 2.9 wall by
                // .25.
                m.Log((0, .9, 1.18), .19, 3.4, 90);
                m.Log((1.38, .86, 0), .19, 3);
            }
        }

        m.Door(Red, (-.6, 0, 1.36));
        m.Window((.6, 1, 1.36), (.6, .6));
        m.Porthole((0, 2.25, 1.25), .2);
        m.SideWindows((1.56, .95, 0), 1);
        m.Chimney(Stone, Steel, (.75, 3.5, -.5));
    });

    public static readonly Model Lookout = Standing("Lookout Tower", (3.6, 3.6), m =>
    {
        m.Stilts(Wood, 1.1, 2.8);
        m.Box(Timber, (0, 3.55, 0), (1.5, 1.4, 1.5), .08);
        foreach (int _ in m.Around(4))
            m.Window((0, 3.7, .75), (.9, .5));
        m.Box(Red, (0, 4.25, 0), (2.3, .18, 2.3), .08);
        m.Box(Red, (0, 4.68, 0), (2.15, .75, 2.15), .05, top: (.08, .08));
        m.Pennant(Yellow, (0, 4.95, 0), .8);
        m.Ladder(Timber, (0, 0, 1.85), 3, 12);
    });

    public static readonly Model TreeHouse = Standing("Tree House", (4, 3.6), m =>
    {
        m.Lathe(Wood, (0, 0, -.5), [(.75, 0), (.45, .5), (.36, 3.6)]);
        m.Crown(Leaf, Grass, (0, 3.9, -.7), (3.9, 2.8, 3));
        m.Box(Timber, (0, 1.7, .2), (2.4, .18, 2.1), .07);
        // The floor's top is at 1.79, so the house starts .04 inside it and shows no gap. The door
        // and portholes after this block are given from the ground again.
        using (m.At((0, 1.75, .25)))
            m.Gabled(Yellow, Red, (1.5, 1.1, 1.2), .55);
        m.Door(Teal, (0, 1.78, .85), .5, .9);
        m.Ladder(Cream, (0, 0, 1.75), 1.85, 15);
        foreach (int _ in m.BothSides())
        {
            m.Porthole((.75, 2.3, .25), .2, (0, 90, 0));
            m.Twig(Wood, (.2, .8, -.4), (.9, 1.62, .6), .09);
        }
    });

    public static readonly Model Tent = Standing("Tent", (3.6, 3.6), m =>
    {
        m.Extrude(Orange, default, [(-1.25, 0), (1.25, 0), (0, 1.75)], 2.2, .12, bevel: .08);
        m.Patch(Cocoa.LitAtNight(), (0, .03, 1.115), [(-.5, 0), (.5, 0), (0, 1.3)]);
        m.Mat(Teal, (0, .045, 1.45), (1, .7), .1);
        m.Pennant(Teal, (0, 1.55, 1), .7);
        m.Rod(Cream, (0, 1.66, -1.2), (0, 1.66, 1.2), .06);
        foreach (int _ in m.BothSides())
        {
            m.Rod(Cream, (.03, 1.32, 1.12), (.58, .12, 1.14), .03, .1);
            foreach (int _2 in m.Row(2, (0, 0, 1.4)))
            {
                // The tent's side leans by atan(1.25 / 1.75), about 35.5 degrees, which is the
                // tilt used here. The strip's centre lies about .014 outside the cloth; a new
                // outline needs both worked out afresh.
                m.Tile(Cream, (.66, .85, 0), (.22, 1.85), turn: (-35.5, 90, 0));
                m.Twig(Cream, (.7, .75, 0), (1.65, .1, 0), .018);
                m.Twig(Wood, (1.62, 0, 0), (1.68, .2, 0), .04);
            }
        }
    });

    public static readonly Model Fir = Standing("Fir", (2.6, 2.6), m => m.Fir(Leaf.Darker(.15), 1.15, 3.2, 3));
    /// <summary>
    /// A fir's height includes all its tiers, so more tiers bring them closer together without
    /// making the tree taller.
    /// </summary>
    public static readonly Model TallFir = Standing("Tall Fir", (2.6, 2.6), m => m.Fir(Leaf.Mix(Teal, .3).Darker(.3), 1.1, 4.8, 5));

    public static readonly Model Birch = Standing("Birch", (2, 2), m =>
    {
        m.Stem(White, default, .14, 2);
        // Each mark goes less than halfway round, .015 proud of the trunk. Around turns each by a
        // further 72 degrees while i lifts it by .27, so they wind up the bark.
        foreach (int i in m.Around(m.IsNear() ? 5 : 0))
            m.Lathe(Road, (0, .2 + i * .27, 0), [(.155, 0), (.155, .07)], sweep: 170);
        m.Crown(Grass.Mix(Yellow, .3), Grass, (0, 2.35, 0), (1.7, 2.1, 1.7));
    });

    public static readonly Model AutumnOak = Standing("Autumn Oak", (2.9, 2.9), m =>
    {
        m.Lathe(Wood, default, [(.42, 0), (.24, .35), (.22, 1.5)]);
        m.Crown(Orange, Orange.Mix(Red, .5), (0, 1.75, 0), (2.3, 2.1, 2.3));
        // Fallen leaves lie at .045, above the shade that Standing puts at .03.
        foreach (int i in m.Around(m.IsNear() ? 5 : 0))
            m.Mat(i % 2 == 0 ? Yellow : Orange, (0, .045, .6 + Rng.Hash(i) * .5), (.16, .24), yaw: 35);
    });

    public static readonly Model Ferns = Standing("Ferns", (1.6, 1.6), m =>
    {
        m.Fronds(Leaf, default, m.IsNear() ? 7 : 5, 1, 42);
        if (m.IsNear())
            m.Fronds(Grass, default, 4, .85, 66);
    });

    /// <summary>
    /// Properties, so the models are read when a list is asked for and not while the class is still
    /// being set up, when those in its other part may be null.
    /// </summary>
    public static IReadOnlyList<Model> Buildings => [LogCabin, Lookout, TreeHouse, Tent];
    public static IReadOnlyList<Model> Plants => [Fir, TallFir, Birch, AutumnOak, Ferns];
    public static IReadOnlyList<Model> Props => [Toadstools, Stump, LogPile, Rocks, Campfire, Fox, Pond];
    public static IReadOnlyList<Model> All => [.. Buildings, .. Plants, .. Props, Fence, Lamp];
}
