using Wobbleton.Art.Showrooms;
using Wobbleton.Art.Town;
using Wobbleton.Art.Yards;
using static Wobbleton.Art.Showrooms.Interior;

namespace Wobbleton.Art.Hall;

/// <summary>The bays of the hall of fame. They are seen from +Z, so the viewer's left is at +X.</summary>
public static class HallArt
{
    private const double PedestalHeight = .95, PhotoDepth = Wall + .3;

    public static readonly Xy PhotoSize = (3, 2.25);
    public static readonly Xyz TrophySpot = (2, PedestalHeight, -1.6), FrameSpot = (-1.8, 2.25, PhotoDepth), SampleSpot = (-3.2, .22, -.9);

    public static readonly Icon CameraIcon = new(
        new(Rgba.White, "M14 32H32L38 21H62L68 32H86V79H14z", 8), new(Rgba.White, Icon.Circle(50, 54, 12), 8));

    /// <summary>Each station's colour.</summary>
    public static readonly IReadOnlyList<Rgba> Colours = [Blue, Pink, Teal, Plum, Leaf, Red, Lilac, Water, Orange];

    /// <summary>The photo board's bay, and then the nine stations.</summary>
    public static readonly IReadOnlyList<Model> Bays =
    [
        new("Photo board", Board),
        .. Colours.Select(colour => new Model("Station", m => Station(m, colour))),
    ];

    public static readonly Model Camera = new("Camera", m =>
    {
        m.Box(Teal.Gloss(), (0, .35, 0), (1, .7, .42), round: .12);
        m.Box(Cream, (0, .34, 0), (1.02, .36, .44), round: .06);
        m.Cylinder(Ink, (0, .34, .28), .27, .22, turn: GardenKit.Forward);
        m.Ball(Glass.Gloss(), (0, .34, .38), (.38, .38, .14));
        m.Box(Yellow, (-.28, .76, 0), (.26, .18, .24));
        m.Cylinder(Red.Gloss(), (.3, .72, 0), .09, .12);
    });

    /// <summary>The middle of the board's left (-1) or right (1) picture.</summary>
    public static Xyz BoardFrameSpot(int side) => (-side * 1.9, 2.2, PhotoDepth + .2);

    internal static void Pedestal(this MeshBuilder m, Rgba colour, Xyz foot, double height)
    {
        using var placed = m.At(foot);
        m.Smudge(Shade, (0, .03, 0), (2, 2));
        m.Lathe(White, default, [(.7, 0), (.7, .14), (.54, .2), (.54, height - .16), (.68, height - .11), (.68, height), (0, height)], round: .04);
        m.Cylinder(colour, (0, height / 2 + .02, 0), .56, (height - .36) * .8, round: 0);
        m.Star(Gold.Gloss(), (0, height / 2 + .02, .57), height * .17);
    }

    private static void Station(MeshBuilder m, Rgba colour)
    {
        m.Bay(colour);
        m.Niche(colour.Darker(.35), 2.75, 2.9, 3.7);
        m.Pedestal(colour, (TrophySpot.X, 0, TrophySpot.Z), PedestalHeight);
        m.Rope((2, 0, -.3), 2);
        Frame(m, FrameSpot, colour);
        Settee(m, colour);
        foreach (int _ in m.BothSides())
            m.Bunting((0, 5.1, Wall + .15), (6, 5.1, Wall + .15));
        using (m.At((SampleSpot.X, 0, SampleSpot.Z)))
            m.Dais(.85, colour, Cream);
    }

    private static void Settee(MeshBuilder m, Rgba velvet)
    {
        using var placed = m.At((-1.3, 0, Wall + 1));
        m.Smudge(Shade, (0, .03, 0), (3, 1.4));
        m.Box(velvet.Darker(.15), (0, .42, 0), (2, .3, .75), round: .13);
        m.Legs(Gold.Gloss(), (.85, .3, .25), .06);
        foreach (int _ in m.BothSides())
            m.Cylinder(velvet, (.92, .64, 0), .17, .72, round: .08, turn: GardenKit.Forward);
    }

    private static void Board(MeshBuilder m)
    {
        m.Bay(Yellow);
        m.Box(Wood, (0, 2.2, Wall + .12), (8.2, 3.3, .24), round: .11);
        m.Tile(Sand.Mix(Wood, .3), (0, 2.2, Wall + .255), (7.9, 3), round: .1);
        Frame(m, BoardFrameSpot(-1), Pink);
        Frame(m, BoardFrameSpot(1), Teal);
        m.Place(StreetProps.Balloons, (4.7, 0, Wall + 1));
        m.Place(Camera, (-3.6, .8, -.7), 40, .7);
        using var tripod = m.At((-3.6, 0, -.7));
        m.Smudge(Shade, (0, .03, 0), (1.3, 1.3));
        foreach (int _ in m.Around(3))
            m.Rod(Wood, (0, .82, 0), (0, 0, .45), .045);
    }

    /// <summary>A gilt frame around a photo's place, where a pale camera waits until a photo covers it.</summary>
    private static void Frame(MeshBuilder m, Xyz photo, Rgba colour)
    {
        using var placed = m.At(photo);
        double x = PhotoSize.X / 2 + .08, y = PhotoSize.Y / 2 + .08;
        Rgba paper = colour.Lighter(.82), ink = colour.Lighter(.5);
        m.Box(paper, (0, 0, -.16), (2 * x, 2 * y, .2), round: 0);
        m.Tile(ink, (0, -.05, -.048), (1, .68), round: .12);
        m.Tile(ink, (0, .32, -.048), (.42, .24), round: .08);
        m.Disc(paper, (0, -.05, -.036), .24);
        m.Disc(ink, (0, -.05, -.024), .15);
        m.Tube(Gold.Gloss(), [(0, -y, 0), (x, -y, 0), (x, y, 0), (-x, y, 0), (-x, -y, 0), (0, -y, 0)], .12, round: .05);
        foreach (int _ in m.BothSides())
            foreach (int corner in m.Row(2, (0, 2 * y, 0)))
                m.Ball(Gold.Gloss(), (x, 0, .02), .19);
    }
}
