/*
 * Draws the plants as Models, most of them from lathed profiles, balls and domes. Trunk and Crown
 * give the trees their common parts, while Studs spreads apples, fruit and daisies over a rounded
 * shape and calls back to draw each one. Detail follows the distance tests: IsFar drops or thins
 * out small parts, and IsClose adds the finest ones. A count that depends on IsFar may be 0, which
 * draws nothing.
 */
namespace Wobbleton.Art.Town;

/// <summary>Trees, bushes and flowers.</summary>
public static class Plants
{
    /// <summary>
    /// Kept above the models because static fields are set in written order, and their delegates
    /// read it.
    /// </summary>
    private static readonly Rgba Spring = Leaf.Mix(Grass, .55);

    public static readonly Model RoundTree = new("Round Tree", m =>
    {
        m.Trunk(1.3);
        m.Crown(Spring, 1.9);
    });

    public static readonly Model TallTree = new("Tall Tree", m =>
    {
        m.Trunk(1);
        m.Lathe(Leaf, default, [(0, .7), (.5, .88), (.68, 1.5), (.5, 2.6), (.22, 3.25), (0, 3.4)], smooth: true);
        if (!m.IsFar())
            m.Ball(Leaf.Mix(Grass, .3), (.36, 1.35, .25), (.7, .95, .7));
    });

    public static readonly Model BlossomTree = new("Blossom Tree", m =>
    {
        m.Trunk(1.2);
        m.Crown(Pink.Lighter(.15), 1.75);
        // Fallen petals wind outward: each turns 2.4 radians, about 137.5 degrees, from the last,
        // and the radius grows from .4 to .88.
        if (!m.IsFar())
            for (int i = 0; i < 7; i++)
                m.Mat(Pink.Lighter(), (Math.Sin(i * 2.4) * (.4 + i * .08), .035, Math.Cos(i * 2.4) * (.4 + i * .08)), (.13, .09), yaw: i * 50);
    });

    public static readonly Model AppleTree = new("Apple Tree", m =>
    {
        m.Trunk(1.1);
        m.Ball(Leaf.Mix(Grass, .25), (0, 1.7, 0), (1.8, 1.55, 1.8));
        // The radii are half the ball's size, so the apples sit on its skin. Change both together.
        m.Studs((0, 1.7, 0), (.9, .77, .9), m.IsFar() ? 0 : 11, _ =>
        {
            if (m.IsClose())
                m.Ball(Red.Gloss(), default, .13);
            else
                m.Mat(Red, (0, .02, 0), (.26, .26), round: .13);
        });
    });

    public static readonly Model Pine = new("Pine", m =>
    {
        m.Trunk(.8);
        // Tiers start at .6, 1.32 and 2.04 and each is 1.3 tall, so every one covers the tip of
        // the one below, the first reaching 1.9. They narrow from 1.02 to .54 and get lighter
        // going up.
        for (int tier = 0; tier < 3; tier++)
        {
            double r = 1.02 - tier * .24;
            var needles = Leaf.Mix(Teal, .2).Darker(.2 - tier * .09);
            m.Lathe(needles, (0, .6 + tier * .72, 0), m.IsFar() ? [(r, 0), (0, 1.3)] : [(0, 0), (r * .88, 0), (r, .1), (r * .95, .24), (0, 1.3)]);
        }
    });

    public static readonly Model Bush = new("Bush", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (1.6, 1.3));
        m.Dome(Leaf, default, (1, .6, .95));
        m.Dome(Spring, (.4, 0, .12), (.64, .38, .64));
        m.Dome(Spring, (-.38, 0, .16), (.58, .33, .58));
    });

    public static readonly Model FlowerBush = new("Flower Bush", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (1.5, 1.5));
        m.Ball(Leaf, (0, .3, 0), (1, .8, 1));
        m.Studs((0, .3, 0), (.49, .39, .49), m.IsFar() ? 4 : 14, i => m.Daisy(i % 3 == 0 ? White : Pink));
    });

    public static readonly Model Hedge = new("Hedge", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (2.7, 1.1));
        m.Box(Leaf, (0, .3, 0), (2, .66, .56), round: .2);
        if (!m.IsFar())
            foreach (int i in m.Row(4, (.46, 0, 0)))
                m.Dome(Leaf.Mix(Grass, .15 + i % 2 * .15), (0, .5, 0), (.62, .26, .52));
    });

    public static readonly Model FlowerBed = new("Flower Bed", m =>
    {
        m.Box(Brick.Lighter(), (0, .09, 0), (1.6, .18, .8), round: .07);
        m.Mat(Cocoa, (0, .192, 0), (1.4, .6), round: .08);
        foreach (int i in m.Row(4, (.34, 0, 0)))
        {
            // Alternates the clumps between z -.1 and .1, so they zigzag along the bed.
            using var clump = m.At((0, .18, i % 2 * .2 - .1));
            m.Dome(Leaf, default, (.44, .24, .44));
            // Picks colours 0, 5, 3 and 1 for the four clumps, so neighbours differ. Party needs
            // at least six entries.
            m.Studs(default, (.22, .24, .22), m.IsFar() ? 1 : 3, _ => m.Daisy(Party[i * 5 % 7].Lighter(.15)));
        }
    });

    public static readonly Model Tuft = new("Tuft", m =>
    {
        foreach (int i in m.Around(m.IsFar() ? 3 : 5))
            m.Lathe(Spring.Darker(i % 2 * .08), (0, -.01, .03), [(.035, 0), (.055, .1), (0, .26 + i % 3 * .05)], turn: (24, 0, 0));
    });

    public static readonly Model Tulips = new("Tulips", m =>
    {
        // Uses the Tuft model, which must therefore be declared above this one.
        m.Place(Tuft, size: .9);
        foreach (int i in m.Around(m.IsFar() ? 1 : 3))
        {
            using var stem = m.At((0, 0, .06), (16, 0, 0), 1 - i * .1);
            m.Lathe(Leaf, default, [(.022, 0), (.022, .42)]);
            // The bloom starts at .38, below the stem's end at .42, so they join. Its profile
            // turns in from the .22 rim to .17 at the middle, which leaves a cup.
            m.Lathe(i == 1 ? Yellow : Red, (0, .38, 0), [(0, 0), (.09, .04), (.105, .12), (.07, .22), (0, .17)]);
        }
    });

    public static readonly Model PottedPlant = new("Potted Plant", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (.8, .8));
        m.Lathe(Brick, default, [(.17, 0), (.23, .3), (.27, .3), (.27, .4), (.21, .4)]);
        // Turned to face up. Its radius of .23 passes the pot's inner rim of .21, so the edge of
        // the soil is hidden in the clay.
        m.Disc(Cocoa, (0, .39, 0), .23, turn: (-90, 0, 0));
        m.Lathe(Wood, default, [(.04, .38), (.04, .7)]);
        m.Ball(Spring, (0, .86, 0), .3);
        if (!m.IsFar())
            m.Studs((0, .86, 0), (.3, .3, .3), 5, _ => m.Ball(Orange, default, .055));
    });

    public static IReadOnlyList<Model> All { get; } =
        [RoundTree, TallTree, BlossomTree, AppleTree, Pine, Bush, FlowerBush, Hedge, FlowerBed, Tulips, Tuft, PottedPlant];

    /// <summary>
    /// The height must reach into the leaves, which hide the open top of the trunk.
    /// </summary>
    private static void Trunk(this MeshBuilder m, double height)
    {
        if (!m.IsFar())
            m.Smudge(Shade, (0, .02, 0), (1.5, 1.5));
        m.Lathe(Wood, default, !m.IsClose() ? [(.2, 0), (.15, height)] : [(.27, 0), (.17, .22), (.14, height)]);
    }

    private static void Crown(this MeshBuilder m, Rgba leaves, double y)
    {
        m.Ball(leaves, (0, y, 0), (1.6, 1.5, 1.6));
        m.Ball(leaves.Darker(.07), (.6, y - .36, .2), .46);
        m.Ball(leaves.Lighter(.1), (-.58, y - .28, .16), .44);
        // Fills out the back of the crown.
        if (m.IsClose())
            m.Ball(leaves.Darker(.04), (0, y - .32, -.5), .42);
    }

    /// <summary>Scatters things in a spiral over the upper part of an egg, each with its +Y pointing outward.</summary>
    private static void Studs(this MeshBuilder m, Xyz centre, Xyz radii, int count, Action<int> draw)
    {
        // A count of 0 skips the loop, and so the division by it.
        for (int i = 0; i < count; i++)
        {
            // Equal steps in the cosine give each stud an equal share of a sphere's surface. With
            // 14 studs the tilt runs from about 16 to 96 degrees, just past the widest part. With
            // 4 or fewer it stops near 62, which keeps them on top.
            double tilt = Math.Acos(1 - (i + .5) / count * (count > 4 ? 1.15 : .6)), yaw = i * 2.4;
            Xyz outward = (Math.Sin(tilt) * Math.Sin(yaw), Math.Cos(tilt), Math.Sin(tilt) * Math.Cos(yaw));
            // The same two angles that gave the direction turn +Y towards it. Math works in
            // radians and At in degrees.
            using (m.At(centre + outward.Value * radii.Value, (double.RadiansToDegrees(tilt), double.RadiansToDegrees(yaw), 0)))
                draw(i);
        }
    }

    /// <summary>
    /// Five petals up close, one disc otherwise. The gold centre lies .012 above the petals so that
    /// it shows.
    /// </summary>
    private static void Daisy(this MeshBuilder m, Rgba petals)
    {
        if (m.IsClose())
            foreach (int _ in m.Around(5))
                m.Mat(petals, (0, .015, .065), (.09, .1), round: .045);
        else
            m.Mat(petals, (0, .015, 0), (.2, .2), round: .1);
        if (!m.IsFar())
            m.Mat(Gold, (0, .027, 0), (.07, .07), round: .035);
    }
}
