/*
 * Defines the shared icons as stacks of layers, painted in order so that later ones cover earlier
 * ones. A layer is a colour and a path on a grid of about 100 units; without a pen width the path
 * is filled, and with one it is stroked. Sign and Solid make the one-colour white icons, while the
 * others list their layers themselves.
 */
using static Wobbleton.Engine.Icon;

namespace Wobbleton.Art;

/// <summary>The icons that the whole game shares. Plain signs are white, to be tinted where they are used.</summary>
public static class Icons
{
    private const string StarOutline = "M50 16 60 38 84 41 66 57 71 81 50 69 29 81 34 57 16 41 40 38z";

    public static readonly Icon Points = new(
        new(Teal.Darker(), Circle(50, 50, 48)), new(Teal.Lighter(.1), Circle(50, 50, 40)),
        new(White, "M50 27 57 42 73 44 61 55 64 71 50 63 36 71 39 55 27 44 43 42z"), new(White, "M50 27 57 42 73 44 61 55 64 71 50 63 36 71 39 55 27 44 43 42z", 7));

    /// <summary>
    /// The pen of 14 pushes the dark shape 7 units beyond its path, up to y 21, while the gold
    /// above it reaches only 29 - 3 = 26, which leaves a dark rim of 5 along the top.
    /// </summary>
    public static readonly Icon GoldBar = new(
        new(Orange.Darker(.15), "M26 28H74L90 76H10z", 14), new(Gold, "M26 28H74L90 76H10z"), new(Gold, "M27 29H73L88 73H12z", 6),
        new(Yellow.Lighter(.5), "M28 30H72L77 45H23z"), new(White, "M26 64 29 55", 6));

    /// <summary>
    /// The figure 1 comes after the blank medal's layers, or the face would cover it.
    /// </summary>
    public static readonly Icon Medal = new([.. BlankMedal(Yellow, Orange.Darker(.15)).Layers, new(White, "M43 56 52 49V79", 8)]);

    /// <summary>
    /// A pen of 42 takes the teal square from 22 out to 1 and in to 43, leaving a hole in the
    /// middle that the second, filled layer closes. The wheels come before the red body so that it
    /// hides their tops.
    /// </summary>
    public static readonly Icon App = new(
        new(Teal, "M22 22H78V78H22z", 42), new(Teal, "M22 22H78V78H22z"), new(Ink, "M27 66V80M73 66V80", 16), new(Red, "M32 26H68L74 50H26z", 12),
        new(Glass, "M34 28H66L70 46H30z"), new(Red, "M26 58H74", 28), new(Cream, Circle(28, 57, 7) + Circle(72, 57, 7)), new(Ink, "M42 60Q50 67 58 60", 4));

    public static readonly Icon Left = Sign("M61 22 34 50 61 78", 16);
    public static readonly Icon Right = Sign("M39 22 66 50 39 78", 16);
    public static readonly Icon Close = Sign("M27 27 73 73M73 27 27 73", 16);
    public static readonly Icon Tick = Sign("M20 53 41 73 80 29", 16);
    public static readonly Icon Pause = Sign("M35 25V75M65 25V75", 19);
    /// <summary>
    /// The dot is a stroke one unit long, which the round pen turns into a spot.
    /// </summary>
    public static readonly Icon Info = Sign("M50 46V78M50 22V23", 17);
    /// <summary>
    /// Solid's pen adds half its width all round, so with the default 10 the left edge at 33 is
    /// seen at 28. Leave that margin when drawing a path.
    /// </summary>
    public static readonly Icon Play = Solid("M33 22 79 50 33 78z");
    public static readonly Icon Home = Solid("M50 16 86 50H75V82H62V58H38V82H25V50H14z", 8);
    public static readonly Icon Star = Solid(StarOutline);
    public static readonly Icon Bolt = Solid("M57 12 25 55H47L42 88 76 43H53z", 7);
    public static readonly Icon Chat = Solid("M18 24H82V66H48L30 82V66H18z", 12);
    public static readonly Icon Chart = Sign("M22 60V78M50 24V78M78 46V78", 20);
    /// <summary>
    /// The first flag after the radius picks the longer arc, about 247 degrees over the top; with 0
    /// only the short piece below would be drawn.
    /// </summary>
    public static readonly Icon Gauge = Sign("M20 74A36 36 0 1 1 80 74M50 58 64 38", 13);
    public static readonly Icon Flag = new(new(Rgba.White, "M24 14V88", 10), new(Rgba.White, "M24 16Q40 8 54 18T84 18V56Q68 66 54 56T24 56z"));
    public static readonly Icon Replay = new(new(Rgba.White, "M76 62A29 29 0 1 1 68 29", 14), new(Rgba.White, "M86 14V46H54z"));
    public static readonly Icon Lock = new(new(Rgba.White, "M33 46V35A17 17 0 0 1 67 35V46", 11), new(Rgba.White, "M28 52H72V80H28z", 14), new(Rgba.White, "M28 52H72V80H28z"));
    /// <summary>
    /// The frame is only stroked, as a white triangle would vanish on a white fill.
    /// </summary>
    public static readonly Icon Advert = new(new(Rgba.White, "M14 24H86V76H14z", 10), new(Rgba.White, "M41 36 66 50 41 64z"));
    /// <summary>
    /// Squares of 10 under a pen of 18 leave no hole: the first spans 17 to 45, the next starts at
    /// 55, so the gap is 10.
    /// </summary>
    public static readonly Icon Grid = Sign("M26 26H36V36H26zM64 26H74V36H64zM26 64H36V74H26zM64 64H74V74H64z", 18);

    public static readonly Icon Trophy = new(
        new(Rgba.White, "M28 14H72V40A22 22 0 0 1 28 40z"), new(Rgba.White, "M28 24H15Q13 46 32 48M72 24H87Q87 46 68 48", 7), new(Rgba.White, "M50 60V80M34 83H66", 12));

    /// <summary>
    /// One path is drawn twice, and the pens of 23 and 14 leave an ink rim of 4.5. The last layer
    /// fills the palm between the strokes.
    /// </summary>
    public static readonly Icon Hand = new(
        new(Ink, "M38 14V58M54 44V58M68 48V60M81 54V66Q81 84 62 84H54Q42 84 18 58", 23),
        new(White, "M38 14V58M54 44V58M68 48V60M81 54V66Q81 84 62 84H54Q42 84 18 58", 14), new(White, "M36 54H80V78H42z"));

    /// <summary>A white sign drawn with a thick round pen.</summary>
    public static Icon Sign(string path, double pen) => new(new IconLayer(Rgba.White, path, pen));

    /// <summary>A white filled sign with softened corners.</summary>
    public static Icon Solid(string path, double softness = 10) => new(new(Rgba.White, path), new(Rgba.White, path, softness));

    /// <summary>A medal on its ribbon, with room for a number.</summary>
    public static Icon BlankMedal(Rgba face, Rgba rim) =>
        new(new(Blue, "M18 3H42L62 42H38z"), new(Red, "M82 3H58L38 42H62z"), new(rim, Circle(50, 64, 34)), new(face, Circle(50, 64, 27)));
}
