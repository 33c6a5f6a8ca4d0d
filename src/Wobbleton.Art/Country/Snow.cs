/*
 * Draws the winter buildings and plants and a distant mountain, and gathers them with the models
 * of the class's other part into lists. Each function places solids through a MeshBuilder, using
 * At, Around, Row and BothSides to shift, turn or mirror what the loop body draws. Wall fittings
 * carry the depth of the wall they sit on, so resizing a wall means moving them too. Mountain
 * hands its three summits to Peak, which closes each one from flat facets.
 */
using static Wobbleton.Art.Country.CountryKit;

namespace Wobbleton.Art.Country;

/// <summary>The mountains in winter: their buildings and trees here, the things in the snow beside.</summary>
public static partial class Snow
{
    public static readonly Model Chalet = Standing("Chalet", (5, 4.6), m =>
    {
        m.Gabled(Wood, Cocoa, (3.4, 2.4, 2.7), 1.1, snowy: true);
        // This box is .1 wider and deeper than the timber walls, so it covers them up to 1.47 as a
        // pale lower storey. Fittings on it use 1.4 and 1.75, and those on the timber above use
        // 1.35.
        m.Box(Cream, (0, .72, 0), (3.5, 1.5, 2.8), .08);
        m.Door(Red, (0, 0, 1.4), .66, 1.2);
        m.Window((0, 2.45, 1.35), (.7, .65), 0, Red);
        m.SideWindows((1.75, .9, 0), 2);
        m.Chimney(Stone, White, (.85, 4.3, -.5));
        m.Plank(Timber, (0, 1.52, 1.6), (2.7, .12, .6));
        m.Box(White, (0, 2, 1.85), (2.75, .13, .16), .06);
        foreach (int _ in m.Row(m.IsNear() ? 9 : 0, (.32, 0, 0)))
            m.Plank(Timber, (0, 1.76, 1.85), (.16, .42, .06));
        foreach (int _ in m.BothSides())
        {
            m.Window((1.1, .85, 1.4), (.5, .55), 0, Red);
            m.Window((.8, 2, -1.35), (.5, .55), 180);
        }
    });

    public static readonly Model Igloo = Standing("Igloo", (4, 4.4), m =>
    {
        const double Radius = 1.55;
        var joints = Glass.Lighter(.25);
        m.Dome(White, default, (Radius * 2, Radius, Radius * 2));
        m.Extrude(White, (0, 0, 1.4), [(-.68, -.02), (.68, -.02), (.68, .7), (.4, 1.1), (-.4, 1.1), (-.68, .7)], 1.1, .25, bevel: .08);
        m.Arch(Navy.LitAtNight(), (0, 0, 1.965), .8, .85);
        m.Pennant(Red, (0, 1.5, 0), .8);
        // Each of the four courses covers 19 degrees of the dome, up to 76. It gets a thin ring at
        // its upper edge and 10, 8, 6 or 4 upright joints, turned by 17 degrees per course so that
        // they do not line up. The sweep grows from 2 to 5 degrees because the circle shrinks with
        // height and a fixed angle would look thinner. From afar the loop does not run.
        for (int course = 0; course < (m.IsNear() ? 4 : 0); course++)
        {
            double from = course * 19, to = from + 19;
            m.Lathe(joints, default, [Rim(to - 1), Rim(to + 1)]);
            foreach (int _ in m.Around(10 - course * 2))
                m.Lathe(joints, default, [Rim(from), Rim(from + 9.5), Rim(to)], turn: (0, course * 17, 0), sweep: 2 + course);
        }

        // Gives a point of the dome's profile at an angle above the ground, .025 outside the
        // surface so that the joints are not buried. CosPi and SinPi count in half turns, hence
        // the division by 180: Rim(0) is (1.575, 0).
        static Xy Rim(double degrees) => ((Radius + .025) * double.CosPi(degrees / 180), (Radius + .025) * double.SinPi(degrees / 180));
    });

    public static readonly Model Lodge = Standing("Ski Lodge", (5.2, 4.6), m =>
    {
        m.Gabled(Timber, Red, (3.5, .6, 2.9), 3.1, snowy: true);
        m.Chimney(Brick, White, (-.9, 3.7, -.6));
        // Two passes give the lodge the same front and back. The gable wall is at 1.45, and the
        // white panel at 1.47 and the panes at 1.49 are stepped outwards so that no two flat faces
        // share a plane.
        foreach (int _ in m.Around(2))
        {
            m.Door(Teal, (0, 0, 1.45));
            m.Patch(White, (0, 1.6, 1.47), [(-.95, 0), (.95, 0), (0, 1.68)]);
            m.Plank(Wood, (0, 1.55, 1.5), (2.4, .14, .24));
            foreach (int _2 in m.BothSides())
            {
                m.Patch(Pane, (0, 1.7, 1.49), [(.04, 0), (.78, 0), (.04, 1.32)]);
                m.Window((.98, .72, 1.45), (.44, .5));
            }
        }
    });

    public static readonly Model CocoaStall = Standing("Cocoa Stall", (3.6, 3.2), m =>
    {
        m.Stall(Wood, Red);
        m.Box(White, (0, 2.22, 0), (2.55, .38, 2.05), .18);
        // The profile goes over the rim at .95 and only down to .8 inside, so the mug has no inner
        // floor. The cocoa hides that: it lies at 3.2, above the inner edge at 3.15, and its
        // radius of .48 runs into the wall at .46.
        m.Lathe(Teal.Gloss(), (0, 2.35, 0), [(.42, 0), (.56, .2), (.56, .95), (.46, .95), (.46, .8)], m.IsNear() ? .05 : 0);
        m.Disc(Cocoa, (0, 3.2, 0), .48, (-90, 0, 0));
        m.Ring(Teal.Gloss(), (.6, 2.85, 0), .26, .08, (90, 0, 0));
        m.Disc(Cream, (0, 2.85, .57), .17);
        foreach (int i in m.Row(3, (0, .24, 0)))
            m.Bead(White, (0, 3.5, 0), (.8 - i * .25, .42 - i * .06, .8 - i * .25));
    });

    public static readonly Model Fir = Standing("Snowy Fir", (2.5, 2.5), m => m.Fir(Leaf.Darker(.25), 1.1, 3, 3, snowy: true));
    public static readonly Model TallFir = Standing("Tall Snowy Fir", (2.4, 2.4), m => m.Fir(Teal.Darker(.45), 1, 4.4, 4, snowy: true));

    public static readonly Model BareTree = Standing("Bare Tree", (2, 2), m =>
    {
        m.Lathe(Cocoa.Lighter(.15), default, [(.28, 0), (.16, .4), (.12, 1.6), (0, 2.9)]);
        foreach (int i in m.Around(4))
        {
            // Each bough starts .25 higher than the one before and leans 5 degrees less, from 52
            // down to 37. The snow is turned by the opposite angle, i * 5 - 52, so that it lies
            // level on a sloping bough.
            using var bough = m.At((0, .95 + i * .25, 0), (52 - i * 5, 0, 0));
            m.Stem(Cocoa.Lighter(.15), default, .09, 1.25 - i * .1, .035);
            m.Twig(Cocoa.Lighter(.15), (0, .5, 0), (.25, .85, -.35), .045, .025);
            m.Ball(White, (0, 1.22 - i * .1, -.03), (.36, .2, .32), (i * 5 - 52, 0, 0));
        }
    });

    public static readonly Model Holly = Standing("Holly Bush", (1.7, 1.7), m =>
    {
        // Both bushes are drawn by the same body with sizes as multiples of r; only the berries
        // keep a fixed size. Their heights alternate between .4r and .6r.
        foreach (var (x, z, r) in (ReadOnlySpan<(double, double, double)>)[(-.25, 0, .5), (.42, .15, .34)])
        {
            using var placed = m.At((x, 0, z));
            m.Dome(Leaf.Darker(.3), default, (r * 2, r * 1.4, r * 2));
            m.Dome(White, (0, r * .95, 0), (r * 1.6, r * .6, r * 1.6));
            foreach (int i in m.Around(4))
                m.Bead(Red.Gloss(), (0, r * (.4 + i % 2 * .2), r * .92), (.12, .12, .12));
        }
    });

    public static readonly Model Drift = Standing("Snowdrift", (2.9, 2), m =>
    {
        m.Dome(White, (-.3, 0, 0), (1.8, .62, 1.35));
        m.Dome(White.Mix(Glass, .12), (.65, 0, .2), (1.2, .38, 1));
        m.Tuft(Timber, (.35, .2, -.3), 5, .6);
    });

    /// <summary>For the horizon: about 40 wide and 20 high.</summary>
    public static readonly Model Mountain = new("Mountain", m =>
    {
        // Each row is x, z, radius and height. The side peaks start at -20 and end at 20.5, which
        // gives the width, and the turn of x * 7 degrees (-77, 0 and 77) keeps the facets of the
        // three from facing alike.
        foreach (var (x, z, radius, height) in (ReadOnlySpan<(double, double, double, double)>)[(0, 0, 14, 21), (-11, 2, 9, 12), (11, 1, 9.5, 14.5)])
        {
            using var placed = m.At((x, 0, z), (0, x * 7, 0));
            Peak(m, radius, height);
        }
    });

    public static IReadOnlyList<Model> Buildings => [Chalet, Igloo, Lodge, CocoaStall];
    public static IReadOnlyList<Model> Plants => [Fir, TallFir, BareTree, Holly, Drift];
    public static IReadOnlyList<Model> Props => [Snowman, Sledge, Skis, Penguin, FrozenPond];
    /// <summary>
    /// Fence, Lamp and Mountain appear only here, so code that walks the three groups does not meet
    /// them.
    /// </summary>
    public static IReadOnlyList<Model> All => [.. Buildings, .. Plants, .. Props, Fence, Lamp, Mountain];

    /// <summary>Built of flat facets, because a cone this big would be cut into far too many sides.</summary>
    private static void Peak(MeshBuilder m, double radius, double height)
    {
        const int Facets = 7;
        // The radius runs to the middle of a facet, so half = radius * tan(pi / 7) is where
        // neighbours meet at the base. For radius 14 and height 21, half is about 6.74 and slope
        // about 25.24.
        double half = radius * Math.Tan(Math.PI / Facets), slope = double.Hypot(radius, height);
        foreach (int i in m.Around(Facets))
        {
            // Leaning the facet back by atan2(radius, height) brings its point at (0, slope)
            // exactly onto the axis at the full height, so all seven tips meet.
            using var facet = m.At((0, 0, radius), (-double.RadiansToDegrees(Math.Atan2(radius, height)), 0, 0));
            // At .6 of the slope a facet is .4 of its base width, so these points lie on its edges
            // and the snow line meets that of the next facet. Rock and snow share left, notch,
            // tongue and right; moving a point in only one outline would open a gap.
            Xy left = (-half * .4, slope * .6), right = (half * .4, slope * .6);
            Xy notch = (-half * .1, slope * .66), tongue = (half * .14, slope * (.44 + Rng.Hash(i) * .1));
            m.Patch(Stone.Mix(Blue, .22), default, [(-half, 0), (half, 0), right, tongue, notch, left]);
            m.Patch(White, default, [left, notch, tongue, right, (0, slope)]);
        }
    }
}
