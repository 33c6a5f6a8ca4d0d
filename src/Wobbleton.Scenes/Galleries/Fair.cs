using Wobbleton.Art.Fairground;
using Wobbleton.Art.Figures;
using Wobbleton.Art.Town;
using Country = Wobbleton.Art.Country;

namespace Wobbleton.Scenes.Galleries;

/// <summary>Where a gallery's booth stands: its light, the land out to the horizon, and what fills the fair around it.</summary>
/// <param name="Ticket">The colour of the tickets dropped on the ground.</param>
/// <param name="Tufts">Whether grass grows through the floor.</param>
/// <param name="Ground">The fair's floor, drawn apart from the rest so that its reach toward the viewer does not make all else finer.</param>
/// <param name="Dress">Sets out the fair's stalls and trees on the first, and on the second what lies nearest the player, which only a tall window shows.</param>
public sealed record Fair(Lighting Light, Rgba Land, Rgba[] Tents, Rgba Ticket, bool Tufts, Action<MeshBuilder> Ground, Action<Scenery, Scenery> Dress)
{
    /// <summary>On the village green, beside a pond.</summary>
    public static readonly Fair Green = new(Lights.Day, Grass, [Red, Yellow], Yellow, Tufts: true, m => m.Mat(Sand.Mix(Grass, .15), (-.3, .015, -.5), (11, 11), round: 4), (fair, near) =>
    {
        fair.Add(Country.Forest.Pond, (-7, 0, 1.2), 200, size: 1.3);
        fair.Add(Midway.Duck, (-6.1, .12, 1.7), 30, 1.3);
        fair.Add(Plants.RoundTree, (-13, 0, 15), size: 1.8);
        fair.Add(Plants.AppleTree, (5.8, 0, 12.5), size: 1.6);
        fair.Add(StreetProps.Balloons, (-4.9, 0, 3), size: 1.5);
        fair.Add(Midway.DuckBucket, (-2.9, 0, 2.7), 20, size: 1.2);
        fair.Add(Midway.RopeLine, (-2.6, 0, -.6), 80, paint: Red);
        near.Add(Underfoot.PicnicRug, (.55, 0, -2.25), 40, 1.3);
        near.Add(Underfoot.PicnicBasket, (.65, 0, -2.95), 15, 1.3);
        near.Add(Underfoot.PrizeBarrow, (3.1, 0, -1.85), 60, .9);
        near.Add(Underfoot.Puddle, (2.3, 0, -2.7), 10, 1.2);
        near.Add(Midway.Duck, (2.4, .02, -2.7), 150, 1.2);
        near.Add(Plants.Tulips, (3.4, 0, -1.1), size: 1.3);
    });

    /// <summary>On the end of the pier, with the sea all round.</summary>
    public static readonly Fair Pier = new(Lights.Day, Water, [Blue, Teal], Teal, Tufts: false, m => m.Boardwalk((-9, -9), (9, 17)), (fair, near) =>
    {
        for (double z = -2.6; z < 11; z += 2.2)
            fair.Add(Country.Seaside.Fence, (-8.7, 0, z), 90);
        foreach (int side in (int[])[-1, 1])
            fair.Add(Country.Seaside.Lamp, (side * 8.6, 0, 6), side * -90);
        fair.Add(Country.Seaside.Gull, (-8.7, 0, 2.6), 60);
        fair.Add(Country.Seaside.Lighthouse, (-24, 0, 44), 30, size: 1.4);
        fair.Add(Country.Seaside.SailingBoat, (18, 0, 30), 120, size: 1.5);
        fair.Add(Midway.PrizeStand, (2.9, 0, 2.6), 170, .9, paint: Blue);
        fair.Add(Midway.RopeLine, (-2.6, 0, -.6), 80, paint: Blue);
        near.Add(Underfoot.RopeCoil, (.8, 0, -2.3), 150, 1.4);
        near.Add(Underfoot.FishCrate, (3, 0, -1.5), 190, 1.3);
        near.Add(Underfoot.Lifebuoy, (1.95, 0, -1.65), 0, 1.3);
        near.Add(Country.Seaside.Crab, (2, 0, -2.7), 160, .9);
    });

    /// <summary>Among the blossom of a sweet garden.</summary>
    public static readonly Fair Sweets = new(Lights.Day, Grass.Lighter(.15), [Teal, Pink], Teal, Tufts: true, m => m.Checkers(Pink.Lighter(.55), Cream, (0, 2), (15, 13)), (fair, near) =>
    {
        fair.Add(Plants.BlossomTree, (5.6, 0, 12), size: 1.7);
        fair.Add(Plants.BlossomTree, (-13, 0, 14), size: 1.9);
        fair.Add(Midway.CandyCart, (4.9, 0, 4.4), 200, paint: Pink);
        foreach (var (x, z, paint) in (ReadOnlySpan<(double, double, Rgba)>)[(5.4, 2.6, Orange), (-3.2, -.8, Teal)])
            fair.Add(Midway.Lollipop, (x, 0, z), 180, paint: paint);
        near.Add(Underfoot.DroppedLolly, (.1, 0, -2.4), 200, 1.4, Pink);
        near.Add(Underfoot.Sprinkles, (1.3, 0, -2.6), 20, 1.2);
        near.Add(Underfoot.CupcakeStool, (3.1, 0, -1.85), 180, 1.25, Teal);
    });

    /// <summary>A fair that stays open after sunset, under strings of bulbs.</summary>
    public static readonly Fair Dusk = new(Grounds.Dusk, Grass.Mix(Navy, .3), [Lilac, Navy], Yellow, Tufts: true, m =>
    {
        m.Mat(Navy.Lighter(.3), (0, .015, 1), (15, 13), round: 5);
        m.Stars(Yellow.Lighter(.3), (0, 1), (13, 10));
    }, (fair, near) =>
    {
        fair.Add(Plants.Pine, (-13, 0, 14), size: 2);
        fair.Add(Plants.Pine, (6, 0, 12.5), size: 1.6);
        fair.Add(Midway.Rocket, (-5.6, 0, 3.6), 30, paint: Red);
        fair.Add(Country.Seaside.Lamp, (5.3, 0, 3.2), 180);
        fair.Add(Midway.RopeLine, (-2.6, 0, -.6), 80, paint: Lilac);
        near.Add(Underfoot.PaperLantern, (.8, 0, -3), 0, 1.3);
        near.Add(Underfoot.GlowSticks, (2, 0, -2.75), 30, 1.4);
        near.Add(Underfoot.ToffeeApples, (2.1, 0, -1.6), 190, 1.2, Teal);
    });

    /// <summary>Stands the fair round a booth whose counter front is at <paramref name="boothFront"/>, and returns what holds the
    /// things that lie nearest the player.</summary>
    public Node Stage(Node world, double boothFront, int level)
    {
        new Scenery(world).Draw(default, Ground);
        // Small chunks, so that the near ones alone are drawn finely.
        var scenery = new Scenery(world, chunkSize: 4);
        // Apart, so that a wide window, which does not see them, neither draws them nor draws their neighbours more finely.
        var underfoot = world.Add(new Node { Name = "Underfoot" });
        Dress(scenery, new Scenery(underfoot, chunkSize: 1));
        Litter(scenery);
        scenery.Add(Booths.Tent, (-8.6, 0, 8), 150, paint: Tents[0]);
        scenery.Add(Booths.Tent, (7.4, 0, 8.6), 190, paint: Tents[1]);
        foreach (int side in (int[])[-1, 1])
            scenery.Draw((side * 6, 0, 6), m => Garland(m, (side * 3.9, 5.4, boothFront + .2), (side * 8 - .6, 4.2, 8.3)));
        world.AddFigure(Townsfolk.All[level % Townsfolk.All.Count], (-4, 0, 2.2), 110, Stance.Wave).Node.Size = 1.5;
        return underfoot;
    }

    /// <summary>Tufts along the counter and round the edge, a few pebbles and some dropped tickets.</summary>
    private void Litter(Scenery fair)
    {
        if (Tufts)
            foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(-3.8, 3.3), (-1.7, 3.45), (1.9, 3.4), (3.6, 3.3), (2.7, -1.3), (-3.7, .9), (-1.5, -1.2), (-2.6, -3.8), (1.3, -3.9), (3.2, -3.3)])
                fair.Add(Plants.Tuft, (x, 0, z), x * 40, size: 1.4);
        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(1.5, 2.3), (-1.2, -.9), (3.2, .5), (2.3, -2.9), (1.6, -1)])
            fair.Add(Midway.Pebbles, (x, 0, z), z * 70);
        fair.Add(Midway.Ticket, (1.1, 0, .3), 30, paint: Ticket);
        fair.Add(Midway.Ticket, (-1.6, 0, -1.5), -55, paint: Ticket.Lighter(.2));
        fair.Add(Midway.Ticket, (2.1, 0, -.6), 75, paint: Ticket);
    }

    private void Garland(MeshBuilder m, Xyz from, Xyz to)
    {
        if (Light.Sky.IsNight)
            m.FairyLights(from, to);
        else
            m.Bunting(from, to);
    }
}
