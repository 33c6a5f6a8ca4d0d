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

    private const double NicheX = 2.75, NicheHeight = 3.7, RosetteHeight = 3.62;
    private static readonly Xyz TripodSpot = (-3.6, 0, -.7);

    /// <summary>The tops of a station's niche and frame, which the title and the hint leave in view.</summary>
    public static readonly IReadOnlyList<(Xyz, Xyz)> StationTops =
    [
        ((NicheX, NicheHeight, Wall + .12), (NicheX, NicheHeight, Wall + .12)),
        (FrameSpot + (0, PhotoSize.Y / 2 + .2, 0), FrameSpot + (0, PhotoSize.Y / 2 + .2, 0)),
    ];

    /// <summary>A box round the camera on its tripod before the board, and the top of the rosette over the board, which a window of
    /// any shape shows whole and under the title and the hint.</summary>
    public static readonly IReadOnlyList<(Xyz, Xyz)> BoardNear =
    [
        (TripodSpot + (-.45, 0, -.45), TripodSpot + (.45, 1.42, .45)),
        ((0, RosetteHeight + .34, Wall + .3), (0, RosetteHeight + .34, Wall + .3)),
    ];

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

    /// <summary>The colour of the board's left (-1) or right (1) frame, which its button wears too.</summary>
    public static Rgba BoardColour(int side) => side < 0 ? Pink : Teal;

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
        m.Niche(colour.Darker(.35), NicheX, 2.9, NicheHeight);
        m.Pedestal(colour, (TrophySpot.X, 0, TrophySpot.Z), PedestalHeight);
        m.Rope((2, 0, -.3), 2);
        m.Dress("HALL OF FAME", colour);
        m.Pennant(colour, (.54, 3.75, Wall + .06), .7, 1.4);
        Frame(m, FrameSpot, colour);
        Settee(m, colour);
        foreach (int _ in m.BothSides())
            m.Bunting((0, 5.1, Wall + .15), (6, 5.1, Wall + .15));
        Runner(m, colour);
        using (m.At((SampleSpot.X, 0, SampleSpot.Z)))
            m.Dais(.85, colour, Cream);
    }

    /// <summary>A runner in the station's colour from the red carpet under the rug and on towards the viewer, which only a window
    /// taller than 16:9 shows, so that the near floor leads up to the station.</summary>
    private static void Runner(MeshBuilder m, Rgba colour)
    {
        const double Start = 1.9, End = 6.5, Width = 1.5;
        Xyz middle = (0, .01, (Start + End) / 2);
        m.Mat(Gold, middle, (Width, End - Start));
        m.Mat(colour.Darker(.18), middle + (0, .004, 0), (Width - .2, End - Start));
        foreach (int _ in m.Row(5, (0, 0, .9)))
            m.Mat(Gold.Lighter(.2), middle + (0, .008, 0), (.3, .3), yaw: 45);
    }

    private static readonly Model RopeAlong = new("Rope along the runner", m =>
    {
        using var along = m.At(default, (0, 90, 0), .8);
        m.Rope(default, 1.3);
    });

    private static readonly Model CupOnPlinth = new("Cup on a plinth", m =>
    {
        using (m.At(default, size: .45))
            m.Pedestal(Cream.Darker(.1), default, .9);
        using var cup = m.At((0, .4, 0), size: .9);
        m.Cup(default);
    });

    /// <summary>Things standing on a station's near floor, beside the runner and the rug, which only a window taller than 16:9 shows:
    /// velvet ropes along the runner and a cup on a plinth at either side. Each stands on y = 0
    /// and is placed at its spot, so that a picture that would cut one can leave it out.</summary>
    public static readonly IReadOnlyList<(Model Model, Xyz At, double Yaw)> NearFloor =
    [
        (RopeAlong, (1.05, 0, 2.5), 0),
        (RopeAlong, (-1.05, 0, 2.5), 0),
        (CupOnPlinth, (1.75, 0, 2.6), 0),
        (CupOnPlinth, (-1.75, 0, 2.6), 0),
    ];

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
        m.Dress("SAY CHEESE!", Orange);
        m.Box(Wood, (0, 2.2, Wall + .12), (8.2, 3.3, .24), round: .11);
        m.Tile(Sand.Mix(Wood, .3), (0, 2.2, Wall + .255), (7.9, 3), round: .1);
        foreach (int side in (int[])[-1, 1])
            Frame(m, BoardFrameSpot(side), BoardColour(side));
        BoardTrim(m);
        m.Place(StreetProps.Balloons, (4.7, 0, Wall + 1));
        m.Place(Camera, TripodSpot + (0, .8, 0), 40, .7);
        using var tripod = m.At(TripodSpot);
        m.Smudge(Shade, (0, .03, 0), (1.3, 1.3));
        foreach (int _ in m.Around(3))
            m.Rod(Wood, (0, .82, 0), (0, 0, .45), .045);
    }

    /// <summary>What makes the board a place to show off: flags and a rosette over it, snapshots pinned beside it, a rug and a table of albums before it.</summary>
    private static void BoardTrim(MeshBuilder m)
    {
        foreach (int _ in m.BothSides())
            m.Bunting((4.3, 4.75, Wall + .3), (.5, 4.75, Wall + .3));
        using (m.At((0, RosetteHeight, Wall + .3), size: .8))
        {
            foreach (int _ in m.BothSides())
                m.Extrude(Red, (.16, -.42, -.02), [(-.13, .3), (.13, .3), (.13, -.3), (0, -.2), (-.13, -.3)], .05, turn: (0, 0, 14));
            m.Cylinder(Gold.Gloss(), default, .42, .12, turn: (90, 0, 0));
            m.Star(Cream, (0, 0, .08), .26);
        }

        foreach (int side in m.BothSides())
            foreach (int i in m.Row(2, (0, -1.1, 0)))
                using (m.At((4.85, 2.95, Wall + .08), (0, 0, (i == 0 ? 8 : -6) * side)))
                {
                    m.Box(White, default, (.8, .9, .04), round: .02);
                    m.Tile(Party[(i + side + 2) * 2 % Party.Count].Lighter(.35), (0, .07, .025), (.66, .6));
                    m.Disc(Yellow.Lighter(.4), (.15, .2, .03), .09);
                    m.Patch(Leaf.Lighter(.2), (0, -.23, .03), [(-.33, 0), (-.1, .22), (.08, .08), (.2, .18), (.33, 0)]);
                    m.Ball(Party[(i + side + 3) % Party.Count].Gloss(), (0, .4, .06), .07);
                }

        m.Mat(Gold, (0, .03, -2.3), (4.4, 2.3), round: 1.1);
        m.Mat(Pink.Lighter(.3), (0, .04, -2.3), (4.1, 2), round: .95);
        using (m.At((0, .05, -2.3), (-90, 0, 0)))
        using (m.Stretched((1, 1, .2)))
            m.Star(Pink.Darker(.05), default, .6);

        using var table = m.At((3.2, 0, -2.5));
        m.Smudge(Shade, (0, .03, 0), (1.6, 1.6));
        m.Legs(Gold.Gloss(), (.36, .7, .36), .05);
        m.Cylinder(White, (0, .74, 0), .6, .1, round: .04);
        foreach (int book in m.Row(3, (0, .13, 0)))
            m.Box(Party[book * 3 % Party.Count], (.02 * book, .85, 0), (.62, .12, .48), round: .03, turn: (0, 12 * book - 10, 0));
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
