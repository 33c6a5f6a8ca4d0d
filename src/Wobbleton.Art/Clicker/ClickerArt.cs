using Wobbleton.Art.Bank;
using Wobbleton.Art.Showrooms;
using Wobbleton.Art.Town;
using static Wobbleton.Art.Showrooms.Interior;

namespace Wobbleton.Art.Clicker;

/// <summary>The arcade with the clicker's stand, and its big button.</summary>
public static class ClickerArt
{
    /// <summary>Where the button sits, and how far it leans toward the player.</summary>
    public static readonly (Xyz At, Xyz Angles) Socket = ((0, .95, .1), (28, 0, 0));

    /// <summary>The middle of the board that shows the score.</summary>
    public static readonly Xyz Board = (0, 2.32, -1.1);

    /// <summary>The notes that a tap throws up.</summary>
    public static readonly Effect Cash = new("Cash",
        new Spray(ParticleShape.Confetti, 5, [Green, Grass])
        { Life = 1, Velocity = (0, 2.2, -1), Scatter = 4.5f, Gravity = 5, Drag = 1.5f, Radius = (.15f, .13f) },
        new Spray(ParticleShape.Star, 3, [White, Yellow]) { Life = .5f, Scatter = 4.5f, Drag = 2, Radius = (.17f, .08f) });

    public static readonly Model Button = new("Big button", m =>
    {
        m.Lathe(Red.Gloss(), default, [(.8, 0), (.8, .36), (0, .42)], round: .2);
        using var lying = m.At((0, .41, 0), (-90, 0, 0));
        m.Star(White, default, .4);
    });

    public static readonly Model Arcade = new("Clicker arcade", m =>
    {
        m.Walls(Glass.Lighter(.15), Blue.Lighter(.2));
        m.Floor(Cream, Pink.Lighter(.4), (1.2, 1.2));
        Booth(m);
        Pedestal(m);
        // The floor before the button and the wall over the bunting, which a tall window sees.
        m.Rug(Lilac, (0, 0, 2.3), (3.8, 1.6));
        m.Bunting((-8, 6, Wall + .3), (8, 6, Wall + .3));
        foreach (int side in m.BothSides())
        {
            m.Bunting((1.8, 4.2, Wall + .5), (8, 4.2, Wall + .5));
            m.Place(StreetProps.Balloons, (3, 0, -2.4), side * 40, 1.2);
            m.View(8.4);
            Cabinet(m, (4.5, 0, Wall + .8), side > 0 ? Lilac : Teal);
            Cabinet(m, (6, 0, Wall + .8), side > 0 ? Orange : Pink);
        }
    });

    private static readonly Xyz InnerPost = (1.35, 0, 3.3), OuterPost = (2, 0, 3);

    // The floor before the rug, which only a tall window sees, each thing a model of its own that stands at its spot in the arcade, so
    // that one which the window's sides would cut can be left out: a queue post each side of the way in, a rope that sags from it out to
    // another post, as at a fairground ride, and painted stars that lead up to the button.

    /// <summary>The queue posts either side of the way in.</summary>
    public static readonly IReadOnlyList<Model> QueuePosts = [.. Sides("Clicker's queue post", (m, side) => QueuePost(m, (side * InnerPost.X, 0, InnerPost.Z)))];

    /// <summary>For each queue post, the rope that sags from it out to another post, and that post.</summary>
    public static readonly IReadOnlyList<Model> QueueRopes =
    [
        .. Sides("Clicker's queue rope", (m, side) =>
        {
            Xyz inner = (side * InnerPost.X, 0, InnerPost.Z), outer = (side * OuterPost.X, 0, OuterPost.Z);
            QueuePost(m, outer);
            var (from, to) = (inner + (0, .86, 0), outer + (0, .86, 0));
            Xyz Sagging(double along) => from + (to - from) * along - (0, .5 * along * (1 - along), 0);
            m.Tube(Red.Gloss(), [from, Sagging(.25), Sagging(.5), Sagging(.75), to], .045);
        }),
    ];

    /// <summary>Painted stars in a row from the rug towards the player.</summary>
    public static readonly IReadOnlyList<Model> PaintedStars =
    [
        .. Enumerable.Range(0, 3).Select(star => new Model($"Clicker's painted star {star + 1}", m =>
        {
            using var lying = m.At((0, .012, 3.35 + .75 * star), (-90, 0, 0));
            m.Star((star % 2 == 0 ? Yellow : Orange).Gloss(), default, .3);
        })),
    ];

    private static IEnumerable<Model> Sides(string name, Action<MeshBuilder, int> build) =>
        [new($"{name}, left", m => build(m, 1)), new($"{name}, right", m => build(m, -1))];

    private static void QueuePost(MeshBuilder m, Xyz at)
    {
        m.Smudge(Shade, at + (0, .02, 0), (.6, .6));
        m.Lathe(Gold.Gloss(), at, [(.22, 0), (.22, .07), (.07, .13), (.06, .86), (.1, .9), (.1, .96), (0, 1)], round: .02);
    }

    private static void Pedestal(MeshBuilder m)
    {
        m.Dais(1.3, Navy, Cream);
        m.Lathe(Teal.Gloss(), default, [(.85, .2), (.62, .4), (.62, .85), (0, .85)], round: .1);
        using var leaning = m.At(Socket.At, Socket.Angles);
        m.Cylinder(Yellow.Gloss(), (0, -.08, 0), 1.08, .3, round: .1);
        m.Cylinder(Navy, (0, .05, 0), .86, .08);
        foreach (int _ in m.Around(14))
            m.Ball(White.Glowing(), (0, .08, .96), .055);
    }

    /// <summary>A fairground booth with a striped awning, a curtain and the score board.</summary>
    private static void Booth(MeshBuilder m)
    {
        foreach (int fold in m.Row(12, (.32, 0, 0)))
            m.Cylinder(Plum.Lighter(fold % 2 * .12), (0, 1.65, -1.7), .19, 3.3, round: 0);
        foreach (int stripe in m.Row(9, (.5, 0, 0)))
        {
            var cloth = stripe % 2 == 0 ? Red : White;
            m.Box(cloth, (0, 3.5, -1.35), (.5, .1, 1.35), round: .03, turn: (28, 0, 0));
            m.Cylinder(cloth, (0, 3.15, -.75), .25, .08, turn: (90, 0, 0));
        }

        m.Box(Yellow.Gloss(), Board + (0, 0, -.1), (3.1, .9, .2), round: .09);
        m.Tile(Navy.Darker(.3), Board + (0, 0, .015), (2.75, .62), round: .12);
        foreach (int _ in m.Row(11, (.28, 0, 0)))
            foreach (int edge in m.Row(2, (0, .76, 0)))
                m.Ball(White.Glowing(), Board, .04);
        foreach (int side in m.BothSides())
        {
            m.Smudge(Shade, (2, .02, -1.1), (1, 1));
            for (int band = 0; band < 8; band++)
                m.Cylinder(band % 2 == 0 ? Red : White, (2, .2 + band * .4, -1.1), .11, .4, round: 0);
            m.Rod(Gold, Board + (1.5, 0, -.08), Board + (2, 0, 0), .05);
            m.Coins((1.55, 0, -.7), 6 + side);
        }
    }

    private static void Cabinet(MeshBuilder m, Xyz foot, Rgba colour)
    {
        using var placed = m.At(foot);
        m.Smudge(Shade, (0, .02, .1), (1.9, 1.7));
        m.Box(colour.Gloss(), (0, 1.2, 0), (1.2, 2.4, .8), round: .14);
        m.Box(Cream, (0, 2.3, .2), (1.28, .36, .7), round: .1);
        m.Box(Cream, (0, 1, .5), (1.24, .18, .5), turn: (12, 0, 0));
        m.Tile(Navy.Glowing(), (0, 1.62, .415), (.92, .78), round: .1);
        m.Star(Yellow.Glowing(), (0, 1.62, .42), .24);
        m.Rod(Steel, (.3, 1.05, .58), (.3, 1.25, .6), .025);
        m.Ball(Red.Gloss(), (.3, 1.28, .6), .075);
        m.Ball(Teal.Gloss(), (-.1, 1.08, .58), .07);
        m.Ball(Yellow.Gloss(), (-.32, 1.08, .58), .07);
    }
}
