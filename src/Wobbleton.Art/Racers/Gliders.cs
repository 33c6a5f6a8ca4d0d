/*
 * Builds the racers that have no turning wheels. Racer gets no joints here, so these models have
 * no part to move through one; it runs the body, then lays the shadow beneath. A body faces +Z,
 * writes paired parts once inside BothSides, and seats a rider through Driver, or through Steering
 * where there is a wheel to hold. Some add Legs, at the same seat as the rider.
 */
using static Wobbleton.Art.Racers.RacerKit;
using static Wobbleton.Art.Vehicles.CarKit;

namespace Wobbleton.Art.Racers;

/// <summary>Racers that slide, hover or fly.</summary>
internal static class Gliders
{
    public static readonly Model Sleigh = Racer("Jingle Sleigh", m =>
    {
        m.Box(Red.Darker(.15), (0, .45, 0), (.8, .34, 1.3), round: .1);
        m.Box(Red.Gloss(), (0, .72, -.66), (.84, .7, .14), turn: (-14, 0, 0));
        m.Box(Red.Gloss(), (0, .6, .66), (.84, .5, .14), turn: (20, 0, 0));
        foreach (int _ in m.BothSides())
        {
            // Points read (forward, up) under SideOn: high at the back, dipping to .6 amidships
            // and rising again in front. The cream tube below repeats this edge, so the two must
            // change together.
            ReadOnlySpan<Xy> flank = [(-.65, .26), (.6, .26), (.86, .88), (.55, .88), (.3, .6), (-.15, .6), (-.5, 1.1), (-.86, 1.1)];
            m.Extrude(Red.Gloss(), (.42, 0, 0), flank, .1, round: .14, turn: SideOn);
            m.Tube(Cream, [(.42, .86, .78), (.42, .86, .56), (.42, .6, .3), (.42, .6, -.15), (.42, 1.07, -.5), (.42, 1.07, -.78)], .06, round: .15);
            m.Tube(Brass, [(.46, .05, -.95), (.46, .05, .85), (.46, .25, 1.1), (.46, .5, 1), (.46, .38, .88)], .05, round: .2);
            // The name _2 is needed because the outer loop's _ is an ordinary variable that is
            // still in scope.
            foreach (int _2 in m.Row(2, (0, 0, .8)))
                m.Rod(Brass, (.46, .06, 0), (.4, .34, 0), .04);
        }

        m.Box(Leaf, (.08, .95, -.48), (.42, .66, .3), turn: (0, 0, -8));
        m.Box(Yellow, (.08, .95, -.48), (.1, .68, .32), turn: (0, 0, -8));
        foreach (int _ in m.Row(2, (.16, 0, 0)))
            m.Ball(Yellow, (.13, 1.33, -.48), (.18, .14, .1));
        m.Steering((0, .62, .02), new(Red, Blue, .3) { Hat = Hat.Bobble, Eyes = Eyes.Round, Scarf = Green, Hair = Orange });
    });

    public static readonly Model Duck = Racer("Hover Duck", m =>
    {
        var rubber = Yellow.Gloss();
        // Eight arcs of 45 degrees close the ring, and an even count keeps like colours apart.
        // Stretching Z by 1.5 makes it an oval to match the body, 1 wide and 1.5 long.
        using (m.Stretched((1, 1, 1.5)))
            foreach (int stripe in m.Around(8))
                m.Ring(stripe % 2 == 0 ? Blue : White, (0, .2, 0), .48, .15, sweep: 45);
        m.Ball(rubber, (0, .52, -.05), (1, .76, 1.5));
        m.Rod(rubber, (0, .58, -.55), (0, .95, -.9), .26, .07);
        m.Ball(rubber, (0, 1.02, .52), .33);
        m.Ball(Orange.Gloss(), (0, .97, .87), (.38, .12, .36));
        m.Ball(Orange.Darker(.1), (0, .9, .83), (.3, .1, .3));
        foreach (int _ in m.BothSides())
        {
            m.Eye((.16, 1.13, .76), .075, 30);
            m.Ball(Gold.Gloss(), (.46, .62, -.15), (.18, .38, .75), turn: (18, 0, 0));
        }

        m.Driver((0, .86, -.24), new(Blue, Red, .7) { Hat = Hat.Sailor, Eyes = Eyes.Round, Scarf = Navy });
    });

    public static readonly Model PaperPlane = Racer("Paper Dart", m =>
    {
        foreach (int _ in m.BothSides())
        {
            // One degree past SideOn, so the two halves close toward the nose, x = .011, and part
            // toward the tail, x = .045.
            m.Extrude(Glass.Lighter(.5), (.03, .55, 0), [(1.1, 0), (-.85, 0), (-.82, -.36)], .08, round: .04, turn: (0, -91, 0));
            using var wing = m.At((0, .55, 0), (0, 0, 12));
            m.Extrude(White, default, [(0, 1.2), (0, -.85), (.66, -1)], .06, round: .04, turn: Lying);
            m.Extrude(Red, (.61, 0, -.75), [(.25, -.02), (-.22, -.02), (-.26, .3)], .05, round: .03, turn: (0, -105, 0));
            // Each line is .07 shorter than the last and its centre .035 nearer the fold, so the
            // inner ends stay at .28 - .26 = .02 while the outer ones follow the swept edge.
            for (int line = 0; line < 6; line++)
                m.Mat(Blue.Lighter(), (.28 - line * .035, .042, -.72 + line * .23), (.52 - line * .07, .03));
        }

        m.Booster((0, .42, -.85), .1);
        m.Steering((0, .6, -.3), new(Red, Leaf, .2) { Hat = Hat.PaperHat });
        m.Legs((0, .6, -.3));
    });

    public static readonly Model Carpet = Racer("Flying Carpet", m =>
    {
        (Rgba, double)[] stripes = [(Gold, 1.2), (Plum, 1.04), (Red, .66), (Teal, .2)];
        ReadOnlySpan<Xy> ripple =
        [
            (-.95, .5), (-.6, .3), (-.1, .42), (.45, .3), (.8, .36), (1, .5),
            (.95, .58), (.77, .45), (.45, .39), (-.1, .5), (-.6, .39), (-.9, .56),
        ];
        // Widest first: each narrower stripe lies .012 higher, so it shows on top instead of
        // sharing a surface with the one below.
        foreach (var (layer, (colour, width)) in stripes.Index())
            m.Extrude(colour, (0, layer * .012, 0), ripple, width, round: .3, bevel: 0, turn: SideOn);

        foreach (int _ in m.Row(6, (.22, 0, 0)))
        {
            m.Rod(Yellow, (0, .53, -.91), (0, .52, -1.08), .025, .055);
            m.Rod(Yellow, (0, .53, .95), (0, .6, 1.09), .025, .055);
        }

        // The cushion's top, .56 + .1 = .66, is the seat height given to Driver and Legs.
        m.Box(Pink, (0, .56, -.2), (.62, .2, .6), round: .1);
        m.Ball(Brass, (.34, .52, .42), (.22, .2, .28));
        m.Tube(Brass, [(.34, .5, .5), (.34, .55, .62), (.34, .68, .66)], .045, .025);
        m.Ball(Brass, (.34, .64, .42), .04);
        m.Driver((0, .66, -.26), new(Plum, Orange, .7) { Hat = Hat.Wizard, Eyes = Eyes.Round, Scarf = Teal, HasMoustache = true, Hair = White });
        m.Legs((0, .66, -.26));
    });

    public static readonly Model Saucer = Racer("Flying Saucer", m =>
    {
        using (m.Stretched((1, 1, 1.4)))
        {
            m.Lathe(Chrome, default, [(0, .26), (.3, .26), (.72, .5), (.36, .72), (0, .72)], round: .07);
            m.Ring(Lilac.Gloss(), (0, .5, 0), .62, .055);
            m.Cylinder(Teal.Lighter().Glowing(), (0, .22, 0), .16, .16, top: .3);
            // Ten lamps over five colours repeat after half a turn, so opposite lamps match.
            foreach (int lamp in m.Around(10))
                m.Ball(Party[lamp % 5].Glowing(), (.5, .62, 0), .065);
        }

        // Drawn outside the stretched frame, so the cockpit rim stays round to fit the dome.
        m.Ring(Lilac.Gloss(), (0, .72, 0), .41, .06);
        m.Driver((0, .62, -.04), new(Grass, Plum, .4) { Hat = Hat.Antennae });
        m.Dome(Glass.Faded(.25).Gloss(), (0, .72, 0), (.86, .82, .86));
        m.Rod(Chrome, (0, 1.53, 0), (0, 1.7, -.06), .02);
        m.Ball(Red.Glowing(), (0, 1.73, -.07), .06);
        foreach (int _ in m.BothSides())
            m.Extrude(Lilac.Gloss(), (.25, .58, -.7), [(.25, 0), (-.15, -.04), (-.3, .42), (-.14, .42)], .07, round: .05, turn: SideOn);
    });

    public static readonly Model Rocket = Racer("Moon Rocket", m =>
    {
        // Lying points the lathe's axis forward, so profile points read (radius, forward) and the
        // hull runs from -.7 to the nose at 1.14.
        using (m.At((0, .62, 0), Lying))
        {
            m.Lathe(White.Gloss(), default, [(0, -.7), (.26, -.68), (.39, -.2), (.4, .25), (.3, .7)], smooth: true);
            m.Lathe(Red.Gloss(), default, [(.32, .66), (.19, .93), (0, 1.14)], smooth: true);
            m.Ring(Brass, (0, .66, 0), .31, .04);
        }

        // Rolls about the hull's axis: one fin on top, and one 115 degrees to either side.
        foreach (int fin in (ReadOnlySpan<int>)[0, 115, -115])
            using (m.At((0, .62, 0), (0, 0, fin)))
                m.Extrude(Red.Gloss(), default, [(-.25, .3), (-.6, .66), (-.98, .7), (-.66, .2)], .09, round: .08, turn: SideOn);
        foreach (int _ in m.BothSides())
        {
            m.Ring(Brass, (.39, .64, .28), .12, .035, turn: (0, -6, 90));
            m.Ball(Windows, (.39, .64, .28), (.08, .24, .24));
        }

        m.Booster((0, .62, -.68), .16);
        m.Ring(Navy, (0, .99, .05), .23, .06);
        m.Driver((0, .84, .03), new(White, Navy, .9) { Hat = Hat.Bubble, Eyes = Eyes.Round, Scarf = null, Hair = Ink });
    });
}
