/*
 * Builds the street furniture and pets of the town as models, each drawn by a recipe that stands
 * on y = 0 around the origin. All but the picket fence go through Prop, which runs the recipe and
 * then lays a shadow under it. The loops over Row, BothSides and Around move the drawing frame, so
 * one set of coordinates serves several copies and many bodies ignore the loop variable. Where a
 * recipe asks IsFar, it drops or flattens detail for a distant view. Cat and Dog share SittingPet,
 * and All gathers the finished models.
 */
namespace Wobbleton.Art.Town;

/// <summary>What stands on the pavement.</summary>
public static class StreetProps
{
    /// <summary>
    /// Static initialisers run in textual order, so this colour is set before the models below are
    /// constructed.
    /// </summary>
    private static readonly Rgba Iron = Navy.Mix(Teal, .2);

    public static readonly Model Lamp = Prop("Lamp", (.8, .8), m =>
    {
        // Profile points are radius and height. The far version keeps just a tapering pole, ending
        // at 2.3 so that it still reaches into the glass, which starts at 2.25.
        m.Lathe(Iron, default, m.IsFar() ? [(.09, 0), (.05, 2.3)] : [(.17, 0), (.15, .1), (.11, .14), (.1, .5), (.055, .6), (.045, 2.15), (.15, 2.27)]);
        m.Lathe(Yellow.Lighter(.7).LitAtNight(), default, [(0, 2.25), (.14, 2.25), (.22, 2.45), (.2, 2.65)]);
        m.Lathe(Iron, default, [(0, 2.63), (.3, 2.63), (.12, 2.8), (0, 2.84)]);
        m.Ball(Gold.Gloss(), (0, 2.86, 0), .045);
        // Lies at .04, above the shadow that Prop puts at .02, so the two flat layers do not
        // coincide. Unlike the shadow, it is drawn from afar too.
        m.Smudge(LampPool, (0, .04, 0), (4, 4));
    });

    public static readonly Model Bench = Prop("Bench", (1.9, 1), m =>
    {
        var slats = WallKit.Paint(Wood.Mix(Orange, .35));
        // Row centres its copies on the frame, so two slats .22 apart lie at z = .03 - .11 and .03
        // + .11.
        foreach (int _ in m.Row(2, (0, 0, .22)))
            m.Box(slats, (0, .36, .03), (1.4, .07, .2), round: .03);
        // The tilted frame must close before the legs are drawn, or they would lean back with the
        // slats.
        using (m.At((0, .64, -.23), (-12, 0, 0)))
            foreach (int _ in m.Row(2, (0, .2, 0)))
                m.Box(slats, default, (1.4, .17, .07), round: .03);
        foreach (int _ in m.BothSides())
        {
            m.Box(Iron, (.58, .4, -.26), (.08, .8, .07), round: 0, lean: -.06);
            if (!m.IsFar())
                m.Tube(Iron, [(.62, .02, .24), (.62, .55, .24), (.6, .55, -.27)], .04, round: .14);
        }
    });

    /// <summary>
    /// Made without Prop, so it has no shadow.
    /// </summary>
    public static readonly Model PicketFence = new("Picket Fence", m =>
    {
        // Near, the two rails run at y = .17 and .43; from afar a single one at .3 stands for
        // both.
        foreach (int _ in m.Row(m.IsFar() ? 1 : 2, (0, .26, 0)))
            m.Box(Cream, (0, .3, -.04), (2, .08, .05), round: 0);
        // Six pickets a third apart run from x = -.833 to .833 on rails 2 long. Fences set 2 apart
        // therefore keep the same spacing across the join.
        foreach (int _ in m.Row(6, (1 / 3.0, 0, 0)))
        {
            ReadOnlySpan<Xy> picket = [(-.09, 0), (.09, 0), (.09, .56), (.04, .67), (-.04, .67), (-.09, .56)];
            // The flat outline is drawn twice, half a turn apart, to show from the front and the
            // back without the cost of an extrusion.
            if (m.IsFar())
                foreach (int _2 in m.Around(2))
                    m.Patch(White, default, picket);
            else
                m.Extrude(White, default, picket, .06, bevel: 0);
        }
    });

    public static readonly Model Hydrant = Prop("Hydrant", (.7, .7), m =>
    {
        m.Lathe(Red.Gloss(), default, [(.2, 0), (.2, .06), (.14, .08), (.14, .44), (.19, .45), (.19, .5), (.14, .52), (.1, .62), (0, .65)]);
        // Runs right through the barrel, whose radius is .14, and so sticks out .04 at both ends.
        m.Rod(Cream, (-.18, .32, 0), (.18, .32, 0), .06);
        m.Ball(Cream, (0, .3, .13), .08);
        m.Ball(Cream, (0, .66, 0), .045);
    });

    public static readonly Model PostBox = Prop("Post Box", (1, 1), m =>
    {
        m.Lathe(Ink, default, [(.3, 0), (.3, .14), (.25, .16)]);
        m.Lathe(Red.Gloss(), default, [(.26, .1), (.26, .9), (.33, .92), (.33, .99), (.2, 1.1), (0, 1.14)]);
        m.Box(Ink, (0, .77, .24), (.28, .06, .07), round: 0);
        m.Box(Cream, (0, .52, .24), (.24, .17, .06), round: 0);
        // The label's front is at .24 + .03 = .27, so the flap at .282 clears it by .012 and is
        // not lost in its surface.
        m.Patch(Gold, (0, .6, .282), [(-.11, 0), (0, -.09), (.11, 0)]);
    });

    public static readonly Model Bin = Prop("Bin", (.9, .9), m =>
    {
        m.Lathe(Leaf.Gloss(), default, [(.2, 0), (.26, .55), (.29, .56), (.29, .62), (.25, .63)]);
        m.Dome(Leaf.Darker().Gloss(), (0, .62, 0), (.52, .24, .52));
        m.Box(Ink, (0, .71, .18), (.24, .09, .15), round: .03);
        // The bin widens from .2 to .26 over a height of .55, a slope of about 6 degrees, which
        // the turn matches so that the sticker lies along the side.
        m.Disc(Cream, (0, .33, .25), .08, turn: (6, 0, 0));
    });

    public static readonly Model Bicycle = Prop("Bicycle", (.6, 1.5), m =>
    {
        var paint = Teal.Gloss().Repaintable();
        // Leans the whole bicycle until the recipe ends. Prop draws the shadow after that, so the
        // shadow stays flat on the ground.
        using var leaning = m.At(default(Xyz), (0, 0, 7));
        // The wheels land at z = -.4 and .4, where the frame tube and the fork below expect their
        // hubs.
        foreach (int _ in m.Row(2, (0, 0, .8)))
        {
            m.Ring(Ink, (0, .27, 0), .23, .04, turn: (0, 0, 90));
            // Three bars across the full wheel, 60 degrees apart, look like six spokes. From afar
            // the loop runs zero times.
            for (int spoke = 0; spoke < (m.IsFar() ? 0 : 3); spoke++)
                m.Box(Steel, (0, .27, 0), (.018, .44, .018), round: 0, turn: (spoke * 60, 0, 0));
        }

        // One unbroken stroke draws the frame: saddle, rear hub, pedals, front, saddle tube and
        // back to the pedals.
        m.Tube(paint, [(0, .62, -.18), (0, .27, -.4), (0, .26, -.04), (0, .62, .3), (0, .54, -.15), (0, .26, -.04)], .028, round: 0);
        if (m.IsFar())
            return;
        m.Rod(paint, (0, .27, .4), (0, .8, .26), .028);
        m.Rod(Steel, (-.2, .8, .26), (.2, .8, .26), .028);
        m.Ball(Cocoa, (0, .66, -.18), (.15, .08, .25));
        m.Box(Sand, (0, .66, .44), (.22, .18, .2), round: m.Bevel(.03), top: (1.2, 1.2));
    });

    public static readonly Model BusStop = Prop("Bus Stop", (2.8, 1.6), m =>
    {
        m.Box(Red, (0, 1.7, 0), (2.1, .18, 1.05), round: .085, turn: (-6, 0, 0));
        m.Box(Glass.Lighter().LitAtNight(), (0, 1, -.38), (1.75, 1.1, .04), round: 0);
        m.Box(Wood, (0, .38, -.2), (1.75, .08, .36), round: .035);
        foreach (int _ in m.BothSides())
            m.Box(White, (.9, .82, -.38), (.1, 1.64, .1), round: 0);
        m.Box(Steel, (1.3, .9, .3), (.06, 1.8, .06), round: 0);
        m.Cylinder(Yellow, (1.3, 1.95, .3), .3, .09, round: 0, turn: (90, 0, 0));
        if (m.IsFar())
            return;
        // The layers of the poster and the round sign step forward by about .012 in z. Drawn at
        // equal depth, they would fight over the same pixels.
        m.Tile(Pink, (-.45, 1.05, -.345), (.5, .7));
        m.Disc(Yellow, (-.45, 1.14, -.333), .16);
        m.Tile(White, (-.45, .84, -.333), (.34, .07));
        m.Tile(Navy, (1.3, 1.96, .357), (.38, .22), round: .04);
        foreach (int _ in m.Row(2, (.18, 0, 0)))
        {
            m.Tile(White, (1.3, 2, .368), (.13, .08));
            m.Disc(Ink, (1.3, 1.84, .368), .045);
        }
    });

    public static readonly Model Fountain = Prop("Fountain", (3.2, 3.2), m =>
    {
        var marble = Stone.Lighter(.6);
        m.Lathe(marble, default, [(1.15, 0), (1.2, .34), (1.08, .43), (.96, .28)]);
        // Slightly wider than the basin's inner wall, which is about .98 at this height, so the
        // water's edge is buried in the stone and leaves no gap.
        m.Disc(Water.Gloss(), (0, .31, 0), 1.04, turn: (-90, 0, 0));
        m.Lathe(marble, default, [(.28, .3), (.13, .8), (.55, 1.05), (.48, 1.1)]);
        m.Disc(Water.Gloss(), (0, 1.095, 0), .5, turn: (-90, 0, 0));
        m.Lathe(Glass.Lighter().Gloss(), default, [(.12, 1.08), (.07, 1.35), (.17, 1.52), (.13, 1.66), (0, 1.71)], round: m.Bevel(.1));
        if (!m.IsFar())
            foreach (int _ in m.Around(4))
                m.Tube(Glass.Lighter().Gloss(), [(.33, 1.1, .33), (.5, .95, .5), (.57, .32, .57)], .035, .05);
    });

    public static readonly Model Parasol = Prop("Parasol", (2, 1.6), m =>
    {
        m.Lathe(White, default, [(.22, 0), (.035, .08), (.035, .52), (.45, .54), (.45, .6), (.03, .6), (.03, 1.95), (0, 2)]);
        // Eight wedges of 45 degrees close the circle, and an even number keeps the two colours
        // alternating all the way round.
        foreach (int i in m.Around(8))
            m.Lathe(i % 2 == 0 ? WallKit.Paint(Red) : White, default, [(0, 1.62), (.92, 1.42), (.92, 1.52), (.55, 1.77), (0, 1.9)], sweep: 45);
        if (!m.IsFar())
            foreach (int _ in m.BothSides())
                m.Lathe(Teal, (.72, 0, 0), [(.15, 0), (.06, .26), (.2, .3), (.19, .37), (0, .39)]);
    });

    public static readonly Model MarketStall = Prop("Market Stall", (2.8, 1.8), m =>
    {
        m.Box(Wood.Lighter(), (0, .32, 0), (1.8, .64, .9), round: .05);
        m.Awning(Leaf, (0, 2.05, -.5), 2.1, reach: 1.15);
        foreach (int _ in m.BothSides())
            m.Box(White, (.84, 1.1, -.3), (.08, 1.1, .08), round: 0);
        if (m.IsFar())
            return;
        // The crates hold Party[0], Orange and Party[1] in turn, as i / 2 gives 0 for the first
        // and 1 for the last.
        foreach (int i in m.Row(3, (.56, 0, 0)))
        {
            m.Box(Sand, (0, .69, .08), (.5, .14, .62), round: 0);
            foreach (int _ in m.Row(2, (.08, 0, .26)))
                m.Dome((i == 1 ? Orange : Party[i / 2]).Gloss(), (0, .75, .08), (.32, .2, .3));
        }
    });

    public static readonly Model Balloons = Prop("Balloons", (.6, .6), m =>
    {
        m.Box(Lilac, (0, .09, 0), (.2, .18, .2), round: .04);
        foreach (int i in m.Around(3))
        {
            // Tilts after Around has turned the frame, so the three strings lean away from one
            // another. The scope ends with each pass, before the next turn.
            using var tilted = m.At((0, .15, 0), (10, 0, 0));
            double y = 1.15 + i * .2;
            m.Lathe(White, default, [(.014, 0), (.014, y)]);
            // The balloon's lower end is at y + .24 - .28, so it swallows the last .04 of its
            // string.
            m.Ball(Party[i].Gloss(), (0, y + .24, 0), (.46, .56, .46));
        }
    });

    public static readonly Model Cone = Prop("Cone", (.7, .7), m =>
    {
        m.Box(Orange.Darker(.1), (0, .03, 0), (.42, .06, .42), round: .03);
        m.Lathe(Orange, default, [(.16, .05), (.045, .52), (0, .54)]);
        // The band stands about .015 outside the orange cone at both its edges, or the cone would
        // hide it.
        m.Lathe(White, default, [(.132, .22), (.1, .36)]);
    });

    public static readonly Model PhoneBox = Prop("Phone Box", (1.4, 1.4), m =>
    {
        m.Box(Red.Gloss(), (0, .85, 0), (.8, 1.7, .8), round: .06);
        m.Box(Red.Gloss(), (0, 1.78, 0), (.92, .26, .92), round: .085, top: (.78, .78));
        foreach (int _ in m.Around(4))
        {
            m.Tile(Glass.LitAtNight(), (0, .88, .412), (.54, .96));
            // Skips to the next side instead of returning, since all four sides need their glass.
            if (m.IsFar())
                continue;
            m.Tile(Cream.Glowing(), (0, 1.52, .412), (.54, .12));
            m.Tile(Red, (0, .88, .424), (.04, .96));
            // Bars at .64, .88 and 1.12 cut the glass, which spans .4 to 1.36, into four equal
            // rows. The name _2 is needed because _ is a real variable in the outer loop.
            foreach (int _2 in m.Row(3, (0, .24, 0)))
                m.Tile(Red, (0, .88, .424), (.54, .04));
        }
    });

    public static readonly Model Cat = Prop("Cat", (.7, .7), m =>
    {
        var fur = WallKit.Paint(Orange);
        m.SittingPet(fur, Pink);
        m.Tube(fur, [(0, .06, -.14), (.2, .08, -.22), (.26, .36, -.2)], .04);
        foreach (int _ in m.BothSides())
            m.Lathe(fur, (.1, .58, .04), [(.08, 0), (0, .17)], turn: (0, 0, -20));
    });

    public static readonly Model Dog = Prop("Dog", (.9, .9), m =>
    {
        var fur = WallKit.Paint(Sand);
        // Enlarges everything the dog's recipe draws, SittingPet included, but not the shadow,
        // whose size is given to Prop in plain units.
        using var larger = m.At(default(Xyz), size: 1.2);
        m.SittingPet(fur, Ink);
        m.Rod(Wood, (0, .08, -.15), (.05, .28, -.3), .04, .025);
        m.Ball(Pink, (0, .39, .22), (.06, .08, .04));
        foreach (int _ in m.BothSides())
            m.Ball(Wood, (.19, .48, .03), (.09, .26, .15), turn: (0, 0, 16));
    });

    /// <summary>
    /// Must stay below the models: its initialiser copies their references, and would collect nulls
    /// if it ran before them.
    /// </summary>
    public static IReadOnlyList<Model> All { get; } =
        [Lamp, Bench, PicketFence, Hydrant, PostBox, Bin, Bicycle, BusStop, Fountain, Parasol, MarketStall, Balloons, Cone, PhoneBox, Cat, Dog];

    /// <summary>
    /// The shadow comes after the recipe, when any frame the recipe opened with using has closed. A
    /// recipe may return early without skipping this step.
    /// </summary>
    private static Model Prop(string name, Xy shade, Action<MeshBuilder> recipe) => new(name, m =>
    {
        recipe(m);
        if (!m.IsFar())
            m.Smudge(Shade, (0, .02, 0), shade);
    });

    /// <summary>
    /// Draws the body and head that Cat and Dog have in common; ears and tail are left to them.
    /// </summary>
    private static void SittingPet(this MeshBuilder m, Surface fur, Rgba nose)
    {
        m.Dome(fur, (0, 0, -.02), (.36, .44, .38));
        m.Ball(fur, (0, .49, .04), (.38, .31, .32));
        // Leaves this helper alone, so the caller still adds its ears and tail to a distant pet.
        if (m.IsFar())
            return;
        m.Ball(White, (0, .45, .18), (.16, .1, .13));
        m.Ball(nose, (0, .48, .24), .024);
        foreach (int _ in m.BothSides())
        {
            m.Dome(White, (.07, 0, .16), (.11, .08, .15));
            m.Ball(Ink.Gloss(), (.08, .535, .17), .027);
            // The glint's z is the eye's centre plus its radius, .17 + .027, which puts it on the
            // front of the eye.
            m.Disc(White, (.087, .545, .197), .008);
        }
    }
}
