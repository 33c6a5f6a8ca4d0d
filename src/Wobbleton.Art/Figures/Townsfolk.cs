/*
 * Keeps a fixed table of passers-by and turns each entry into a Model once, when the class is
 * initialised, so callers share the same list. An entry gives a name, a build, three colours and
 * options, with callbacks that draw hair, clothes and things carried on a MeshBuilder. Short looks
 * are written as lambdas, and longer or shared ones, such as Bag and Capped, are the private
 * methods below the table.
 */
using static Wobbleton.Art.Figures.Faces;
using static Wobbleton.Art.Figures.Hair;
using static Wobbleton.Art.Figures.Physique;

namespace Wobbleton.Art.Figures;

/// <summary>The people in the street, plain enough to be drawn by the dozen.</summary>
public static class Townsfolk
{
    /// <summary>
    /// Skirts and dungarees repeat the last constructor colour, as with Granny's Plum, so recolour
    /// both together. The skirt wearers also set Legs, which would otherwise be left to the
    /// figure's default; the Shopper's Brown matches her skin.
    /// </summary>
    private static readonly Figure[] People =
    [
        new("Neighbour", Slim, Fair, Teal, Navy) { Head = m => m.Quiff(Cocoa), Body = m => m.Stripes(Cream), ShortSleeves = true, Shoes = Red },
        new("Shopper", Slim, Brown, Yellow, Yellow)
        {
            Head = m => m.Bob(Dark), Body = m => m.Skirt(Yellow), Held = m => Bag(m, Teal), Legs = Brown, Shoes = Red, Lashes = true, Brows = Dark,
        },
        new("Schoolboy", Child, Tan, Green, Navy) { Head = m => Capped(m, Dark, Orange), Body = m => m.Backpack(Red), ShortSleeves = true },
        new("Granny", Round, Rosy, Lilac, Plum) { Head = GrannyHead, Body = m => m.Skirt(Plum), Legs = Cream, Brows = Stone },
        new("Builder", Burly, Tan, Orange, Blue) { Head = m => Capped(m, Cocoa, Yellow), Body = m => m.Dungarees(Blue), ShortSleeves = true },
        new("Jogger", Slim, Fair, Pink, Plum) { Head = m => m.Ponytail(Blond), ShortSleeves = true, Shoes = White, Lashes = true },
        new("Grandpa", Round, Fair, Leaf, Wood) { Head = GrandpaHead, Body = m => m.Buttons(Cream), Held = Cane, Brows = Silver },
        new("Schoolgirl", Child, Rosy, Red, Red)
        {
            Head = m => m.Bunches(Ginger, Teal), Body = m => m.Skirt(Red), Legs = White, Shoes = Navy, Lashes = true,
        },
        new("Banker", Slim, Deep, Navy, Navy) { Head = BankerHead, Body = Suit, Held = m => Bag(m, Wood), Shoes = Ink, Brows = Ink },
        new("Student", Round, Deep, Orange, Teal) { Head = m => m.Curls(Dark), Shoes = White, Lashes = true, Brows = Ink },
        new("Rambler", Burly, Rosy, Red, Navy) { Head = RamblerHead, Body = m => m.Scarf(Cream) },
        new("Gardener", Round, Tan, Cream, Leaf) { Head = GardenerHead, Body = m => m.Dungarees(Leaf), Shoes = Red, Lashes = true },
        new("Toddler", Child, Brown, Blue, Yellow) { Head = m => m.Quiff(Dark), Held = m => m.Balloon(Red, (-.2, .72, 0)), Shoes = Red, Brows = Dark },
        new("Postie", Slim, Tan, Glass, Navy) { Head = PostieHead, Held = m => Bag(m, Red), ShortSleeves = true, Shoes = Ink },
    ];

    /// <summary>
    /// Must stay below People: static initialisers run in textual order, and Select would throw on
    /// a null array if this ran first. The models keep the table's order.
    /// </summary>
    public static IReadOnlyList<Model> All { get; } = [.. People.Select(person => person.ToModel())];

    private static void Capped(MeshBuilder m, Rgba hair, Rgba cap)
    {
        m.Crop(hair);
        m.Cap(cap, cap);
    }

    private static void GrannyHead(MeshBuilder m)
    {
        m.Bun(Silver);
        m.Glasses(Red);
    }

    private static void GrandpaHead(MeshBuilder m)
    {
        m.Tufts(Silver);
        m.Moustache(Silver);
    }

    private static void BankerHead(MeshBuilder m)
    {
        m.Crop(Dark);
        m.Brimmed(Road, Red, brim: 1.25, round: .6);
    }

    private static void RamblerHead(MeshBuilder m)
    {
        m.Crop(Ginger);
        m.Beanie(Teal, Cream);
    }

    private static void GardenerHead(MeshBuilder m)
    {
        m.Crop(Cocoa);
        m.Brimmed(Sand, Pink, brim: 1.7);
    }

    private static void PostieHead(MeshBuilder m)
    {
        m.Crop(Cocoa);
        m.Peaked(Navy, Red);
    }

    /// <summary>
    /// The red strip is narrower than the white, 14 degrees against 44, and lies within its height,
    /// so white shows all round it. Its layer of 2 puts it over the shirt.
    /// </summary>
    private static void Suit(MeshBuilder m)
    {
        m.Cloth(White, -.1, .95, sweep: 44);
        m.Cloth(Red, 0, .85, sweep: 14, layer: 2);
    }

    /// <summary>
    /// The handle's ring reaches down to -.08 - .06 = -.14, below the bag's top at -.09, so its
    /// lower part is buried and an arch remains.
    /// </summary>
    private static void Bag(MeshBuilder m, Rgba colour)
    {
        m.Ring(colour.Darker(), (0, -.08, 0), .06, .014, turn: (0, 0, 90));
        m.Box(colour, (0, -.19, 0), (.1, .2, .27), round: .035);
    }

    /// <summary>
    /// The first three points bend over the hand as the crook, and the last carries the stick
    /// straight down from there.
    /// </summary>
    private static void Cane(MeshBuilder m) => m.Tube(Cocoa, [(0, .03, .13), (0, .09, .07), (0, .02, .02), (0, -.29, .02)], .022);
}
