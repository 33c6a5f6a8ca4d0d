/*
 * Draws the terrace buildings. Each model passes Shop two delegates, and Shop sets the building
 * back, raises the shared Shell, then runs the front delegate on the front wall and the roof
 * delegate at the eaves. So y 0 is the ground in a front but the wall top in a roof, and z 0 is
 * the wall's face in a front but the building's middle in a roof. Sizes come from ShopKit's Width,
 * Depth, WindowHeight and Eaves, which keeps neighbours in line.
 */
using static Wobbleton.Art.Town.ShopKit;

namespace Wobbleton.Art.Town;

/// <summary>The town centre. Each fits a plot 4.6 wide, so they can stand in a terrace. Walls are repaintable.</summary>
public static class Shops
{
    public static readonly Model Bakery = Shop("Bakery", Peach, storeys: 2, front: m =>
    {
        m.ShopFront("BAKERY", Red, Wood.Lighter(), Pink, Sand);
        m.UpperWindows(1, 3, 1.35);
    }, roof: m =>
    {
        // The default position is the middle of the eaves, since Shop has already moved there.
        m.FlatRoof(Brick, default, (Width, Depth));
        using (m.At((0, .9, 1.1), (0, 0, 12), 1.1))
            m.Doughnut();
    });

    public static readonly Model Cafe = Shop("Cafe", Yellow.Lighter(.5), storeys: 2, front: m =>
    {
        m.ShopFront("CAFE", Teal, Cocoa, Pink, Cream);
        m.UpperWindows(1, 2, 2.3, shutters: Teal, flowers: Red);
    }, roof: m =>
    {
        m.FlatRoof(Teal, default, (Width, Depth));
        using (m.At((0, .1, .4), size: 1.15))
            m.Teacup();
    });

    /// <summary>
    /// The gable repeats the wall colour passed to Shop, so change both together. The roof is not
    /// turned, so that gable faces the street behind the sunflower.
    /// </summary>
    public static readonly Model Florist = Shop("Florist", Grass.Lighter(.55), storeys: 2, front: m =>
    {
        m.ShopFront("POSY", Leaf, Red, Yellow, Lilac, Pink);
        m.UpperWindows(1, 2, 2.8, flowers: Lilac);
        // The stalk runs from 2.5 to 3.7 between the upper windows, which their spacing of 2.8
        // puts at 1.4 either side.
        m.Box(Leaf, (0, 3.1, .05), (.12, 1.2, .1), round: 0);
        foreach (int _ in m.BothSides())
            m.Patch(Leaf, (0, 2.7, .06), [(0, 0), (.4, .08), (.58, .44), (.18, .34)], round: .2);
        using (m.At((0, 4.02, .1)))
            m.Sunflower();
    }, roof: m => m.GableRoof(Pink.Darker(.08), WallKit.Paint(Grass.Lighter(.55)), default, (Width - .3, 1.45, Depth)));

    public static readonly Model ToyShop = Shop("Toy Shop", Blue.Lighter(.55), storeys: 2, front: m =>
    {
        m.ShopFront("TOYS", Orange, Red, Yellow, Teal);
        m.UpperWindows(1, 3, 1.35);
    }, roof: m =>
    {
        m.FlatRoof(Yellow, default, (Width, Depth));
        foreach (int side in m.BothSides())
            m.Box(side > 0 ? Red : Teal, (1.55, .42, 1.05), (.72, .72, .72), round: .08, turn: (0, 20, 0));
        using (m.At((0, 1.08, 1.3), (0, 0, -8), 1.15))
            m.Teddy();
    });

    /// <summary>
    /// The roof is .34 longer than the walls and moved .17 forward, so it covers the columns in
    /// front while its back gable stays flush with the back wall.
    /// </summary>
    public static readonly Model Bank = Shop("Bank", Sand.Lighter(), storeys: 2, front: m =>
    {
        m.Door(Navy, 0, width: 1, height: 1.8);
        m.Box(Pavement, (0, .1, .2), (Width, .2, .6), round: m.Bevel(.05));
        m.Box(White, (0, 3.4, .16), (Width + .1, .7, .5), round: m.Bevel(.07));
        m.Signboard("BANK", Navy, Yellow, (0, 3.38, .38));
        m.RoundWindow(0, 2.55);
        foreach (int _ in m.BothSides())
        {
            m.Window(1.38, 1.3, width: .4, height: 1);
            // Columns stand .54 either side of each window, at .84 and 1.92. They rise from the
            // step's top at .2 to 3.1, slightly into the beam, whose underside is at 3.05.
            foreach (int _2 in m.Row(2, (1.08, 0, 0)))
                m.Lathe(White, (1.38, .2, .22), m.IsFar() ? [(.2, 0), (.2, 2.9)] : [(.27, 0), (.19, .25), (.16, 2.6), (.26, 2.9)]);
        }

        using (m.At((0, 4.45, .62)))
            m.Coin();
    }, roof: m => m.GableRoof(Navy.Lighter(.25), White, (0, 0, .17), (Width - .3, .95, Depth + .34), courses: 2));

    public static readonly Model CarDealer = Shop("Car Dealer", White.Mix(Steel, .4), storeys: 2, front: m =>
    {
        m.Box(Blue, (0, 1.9, .2), (Width + .1, .18, .6), round: .08);
        m.Signboard("CARS", Red, Cream, (0, 2.3, .1), height: .42);
        foreach (int i in m.Row(3, (1.38, 0, 0)))
        {
            using (m.At((0, 1, 0)))
                m.Pane(1.16, 1.35);
            // The middle upper pane is left dark.
            using (m.At((0, 3.15, 0)))
                m.Pane(1.16, .55, lit: i != 1);
        }

        // Hung level with the canopy's front edge at z .5. Over 4.2 the cord dips by about .29.
        m.Bunting((-2.1, 1.85, .5), (2.1, 1.85, .5));
    }, roof: m =>
    {
        m.FlatRoof(Blue, default, (Width, Depth));
        // The turntable's top is at .45, and the car is set at .44 so that it rests without a gap.
        m.Cylinder(Yellow, (0, .25, .2), 1.2, .4, round: 0);
        using (m.At((0, .44, .2), (0, -20, 0), 1.1))
            m.ShowCar();
    });

    public static readonly Model Tailor = Shop("Tailor", Lilac.Lighter(.5), storeys: 2, front: m =>
    {
        m.ShopFront("TAILOR", Plum, Navy, Red, Yellow);
        m.UpperWindows(1, 2, 2.2, shutters: Plum);
    }, roof: m =>
    {
        // The top keeps .7 by .6 of the base as a flat place for the hat. Near to, the last tier
        // ends at .06 + .85 + .03 = .94, just under the hat at .95.
        m.HipRoof(Teal.Darker(.15), default, (Width - .3, .85, Depth - .1), top: (.7, .6));
        using (m.At((0, .95, .2), (0, 0, 7), 1.1))
            m.TopHat();
    });

    public static readonly Model Cinema = Shop("Cinema", Red.Lighter(.25), storeys: 2, front: m =>
    {
        m.Door(Navy, 0, width: 1.2, height: 1.65);
        m.Box(Gold, (0, 2.15, .2), (Width - .3, .84, .55), round: .085);
        m.Signboard("CINEMA", Navy, Cream, (0, 2.15, .42));
        // Each side gets its own poster colours. The layers step forward from the case's face at
        // .06 to .075, .09 and .1, so none share a plane.
        foreach (int side in m.BothSides())
        {
            m.RoundWindow(1.2, 3.12, .32);
            m.Box(Gold, (1.45, 1, 0), (.92, 1.2, .12), round: 0);
            m.Tile(side > 0 ? Navy : Teal, (1.45, 1, .075), (.76, 1.04));
            m.Disc((side > 0 ? Yellow : Pink).Glowing(), (1.52, 1.2, .09), .2);
            m.Patch(side > 0 ? Lilac : Cream, (1.45, .48, .1), [(-.38, 0), (.38, 0), (-.08, .6)]);
        }

        // Two rows of 11 bulbs, .34 above and below the sign's middle. At z .49 they sit just
        // proud of the gold panel, whose face is at .475.
        if (!m.IsFar())
            foreach (int _ in m.Row(11, (.37, 0, 0)))
                foreach (int _2 in m.Row(2, (0, .68, 0)))
                    m.Tile(White.Glowing(), (0, 2.15, .49), (.07, .07), turn: (0, 0, 45));
        m.Box(Gold, (0, 3.3, .05), (.5, 1.7, .36), round: .08);
    }, roof: m =>
    {
        m.FlatRoof(Navy, default, (Width, Depth));
        using (m.At((0, .05, .7), (0, 0, -6), 1.25))
            m.Popcorn();
    });

    public static readonly Model Flats = Shop("Flats", Brick.Lighter(.35), storeys: 3, front: m =>
    {
        m.Door(Teal, 0, width: .9);
        m.Signboard("FLATS", Teal.Darker(), Cream, (0, 1.85, 0), height: .22);
        foreach (int _ in m.BothSides())
            m.Window(1.4, 1.15, flowers: Yellow);
        // The bound of 3 has to match the storeys passed to Shop. The balcony box under each
        // middle window tops out .06 above the window's lower edge, so it hides the sill.
        for (int storey = 1; storey < 3; storey++)
        {
            m.UpperWindows(storey, 3, 1.4);
            m.Box(storey == 1 ? Teal : Yellow, (0, WindowHeight(storey) - .36, .18), (1.35, .42, .5), round: .08);
        }
    }, roof: m =>
    {
        m.FlatRoof(Cream, default, (Width, Depth));
        using (m.At((0, .84, 1.6), size: 1.15))
            m.DoorKey();
        // Cap height and stack height are both .8, so the foot is at the eaves, just under the
        // deck.
        m.Chimney((1.3, .8, -.5), height: .8);
    });

    public static readonly Model ClockTower = Shop("Clock Tower", Cream, storeys: 2, front: m =>
    {
        foreach (int _ in m.BothSides())
        {
            m.Window(1.55, 1.2, flowers: Red, width: .5);
            m.Window(1.55, 3.05, width: .5);
        }

        // Tall enough for the clock to show over the arch that spans the square before it.
        const double Shaft = 8.2;
        // Measured from the front wall, so the 1.8 deep shaft stands .25 out from it and runs 1.55
        // back into the building.
        using var tower = m.At((0, 0, -.65));
        m.Box(Brick.Lighter(.2), (0, Shaft / 2, 0), (1.8, Shaft, 1.8), round: .085);
        m.HipRoof(Teal, (0, Shaft, 0), (1.7, 1.5, 1.7), top: (.03, .03));
        m.Ball(Gold.Gloss(), (0, Shaft + 1.65, 0), .14);
        // The back is left without a clock.
        foreach (int yaw in (ReadOnlySpan<int>)[-90, 0, 90])
            using (m.OnWall(.9, yaw))
            using (m.At((0, Shaft - .88, 0)))
                m.ClockFace();
        // Lasts to the end of the delegate, so the door, sign and window go on the tower's face
        // and not on the wall behind it.
        using var face = m.OnWall(.9);
        m.Door(Navy, 0, width: .95, height: 1.7);
        m.Signboard("HALL", Navy, Yellow, (0, 2.25, 0), height: .26);
        m.Window(0, 3.5, width: .55, height: 1);
    }, roof: m => m.HipRoof(Teal, default, (Width - .3, .9, Depth - .1), top: (.6, .2)));

    /// <summary>
    /// Must stay below the models, which are set in written order.
    /// </summary>
    public static IReadOnlyList<Model> All { get; } = [Bakery, Cafe, Florist, ToyShop, Bank, CarDealer, Tailor, Cinema, Flats, ClockTower];

    /// <summary><paramref name="front"/> draws on the front wall, and <paramref name="roof"/> from the middle of the eaves.</summary>
    private static Model Shop(string name, Rgba walls, int storeys, Action<MeshBuilder> front, Action<MeshBuilder> roof) => new(name, m =>
    {
        // Brings the front wall from z 1.65 to 1.5, which leaves room for the awnings, steps and
        // canopies that stand out from it.
        using var setBack = m.At((0, 0, -.15));
        m.Shell(walls, storeys);
        using (m.OnWall(Front))
            front(m);
        // Two storeys put the eaves at 3.05 + .75 = 3.8, and three at 5.
        using (m.At((0, Eaves(storeys), 0)))
            roof(m);
    });
}
