/*
 * Builds two rooms as single models, a theatre and a mask shop, by laying walls, floor and dais
 * with the Interior helpers and then calling a private method for each larger piece of furniture.
 * Those methods take a foot position and open a placement there, so everything inside is in the
 * furniture's own coordinates and scale. Pieces on the back wall are measured from Wall. FarBack,
 * Near, Finer and Coarser act on what is drawn before they are disposed, so moving a call across
 * such a scope changes how it is built.
 */
using Wobbleton.Art.Figures;
using Wobbleton.Art.Town;
using static Wobbleton.Art.Showrooms.Interior;

namespace Wobbleton.Art.Showrooms;

/// <summary>The little theatre where the characters are shown, and the mask maker's next door.</summary>
public static class DressingRooms
{
    public const double StageTop = .22, MaskHeight = .72;

    /// <summary>A box round each thing on a room's near floor, corner to corner, which the controls of a window of any shape leave in view.</summary>
    public static readonly IReadOnlyList<(Xyz, Xyz)> TheatreNear = [((.66, 0, 3.59), (1.38, .57, 4.31)), ((-1.42, 0, 3.63), (-.88, .47, 4.17))],
        MaskShopNear = [((.86, 0, 3.51), (1.54, .6, 4.19)), ((-1.45, 0, 3.63), (-.85, .7, 4.17))];

    public static readonly Model Theatre = new("Theatre", m =>
    {
        m.Walls(Lilac.Lighter(.35), Cream);
        m.Floor(Sand.Mix(Wood, .14), Sand.Mix(Wood, .24), (.5, 3));
        m.Rug(Red, (0, 0, 3.35), (2.2, 1.3));
        m.Cornice(Lilac, 6.3);
        m.Dais(1.3, Red, Cream);
        Proscenium(m);
        m.View(-8.4);
        m.View(8.4);
        using (m.FarBack())
        {
            DressingTable(m, (-4.9, 0, Wall + .7));
            CostumeRail(m, (4.9, 0, Wall + 1));
        }

        Trunk(m, (3.3, 0, -1));
        m.Place(Plants.PottedPlant, (-2.6, 0, -1.8), size: 1.2);
        using (m.Near())
        {
            // The first box of TheatreNear is worked out from this position: 1.02 and 3.95, each
            // give or take .36, the radius of the larger lid. Moving or resizing the hat boxes
            // means changing it too.
            HatBoxes(m, (1.02, 0, 3.95));
            m.Stool((-1.15, 0, 3.9), Plum);
        }

    });

    public static readonly Model MaskShop = new("Mask shop", m =>
    {
        m.Walls(Navy.Lighter(.3), Plum.Lighter(.3));
        m.Floor(Cream, Lilac.Lighter(.45), (1, 1));
        m.Dais(1.1, Plum, Cream);
        // The mask stand starts on top of the dais, not on the floor, and its pole ends at .22 + 1
        // = 1.22.
        m.Lathe(Gold.Gloss(), (0, StageTop, 0), [(.5, 0), (.46, .08), (.12, .16), (.06, .3), (.11, .38), (.045, .46), (.045, 1), (0, 1)], smooth: true);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            m.View(side * 8.2);
            m.Bunting((0, 4.1, Wall + .4), (side * 6.6, 4.1, Wall + .4));
            using (m.FarBack())
                m.Place(StreetProps.Balloons, (side * 4.2, 0, -1.6), side * 20);
            for (int shelf = 0; shelf < 2; shelf++)
            {
                m.Shelf(side * 4.4, 1.55 + shelf * 1.05, 4);
                // Opened after the shelf is drawn, so it covers the masks and not the board they
                // stand on.
                using var farBack = m.FarBack();
                // The index runs through 16 masks without repeating one. The left side takes 0 to
                // 7 and the right 8 to 15; for example side 1, shelf 1, place 2 gives 8 + 4 + 2 =
                // 14. Masks.All must hold at least 16.
                foreach (int place in m.Row(4, (.95, 0, 0)))
                    m.Place(Masks.All[(side + 1) * 4 + shelf * 4 + place], (side * 4.4, 1.55 + shelf * 1.05, Wall + .28));
            }
        }

        // A corner radius of half the width turns the square tile into a circle, and the ring
        // below has the same 1.85 so that it frames the edge.
        m.Tile(Yellow.Lighter(.45), (0, 2, Wall + .1), (3.7, 3.7), round: 1.85);
        using (m.FarBack())
            m.Ring(Gold.Gloss(), (0, 2, Wall + .1), 1.85, .09, turn: (90, 0, 0));
        // Both mats are circles, made by rounding with half their width. The plum one is .008
        // higher, which keeps it visible and leaves a gold rim .15 wide.
        m.Mat(Gold, (0, .008, 0), (4.9, 4.9), round: 2.45);
        m.Mat(Plum.Lighter(.45), (0, .016, 0), (4.6, 4.6), round: 2.3);
        MakersTable(m, (3.1, 0, -.6));
        MaskBasket(m, (-3.1, 0, -.4), .85);
        m.Cornice(Plum, 6.3);
        m.Rug(Plum, (0, 0, 3.35), (2.2, 1.3));
        // MaskShopNear holds the bounds of this basket, 1.2 and 3.85 give or take .34, which is
        // the rim's .62 at size .55. The two must be kept in step.
        MaskBasket(m, (1.2, 0, 3.85), .55);
        using (m.Near())
            m.Stool((-1.15, 0, 3.9), Teal);

        // The mask left on the stool peeps over the foot of a wide window's view, so it keeps the fineness that view has always had.
        using (m.Finer(.7))
        using (m.At((-1.15, .45, 3.85), (-65, -20, 0), .5))
            m.Place(Masks.All[2]);

    });

    /// <summary>Where the masks are made: a low table with paint pots, brushes and a blank face waiting for its colours.</summary>
    private static void MakersTable(MeshBuilder m, Xyz foot)
    {
        // The declarations with using last to the end of the method, so the whole table is turned
        // and drawn at .8 of the sizes written here.
        using var placed = m.At(foot, (0, 20, 0), .8);
        using var small = m.Coarser(.03);
        m.Smudge(Shade, (0, .02, 0), (2.4, 1.6));
        m.Box(Wood.Lighter(.1), (0, .78, 0), (1.8, .12, 1), round: .05);
        foreach (int _ in m.BothSides())
            foreach (int end in m.Row(2, (0, 0, .7)))
                m.Rod(Wood, (.78, 0, -.35), (.78, .74, -.35), .05);
        foreach (int pot in m.Row(3, (.26, 0, 0)))
        {
            // The pots stand on the table top: .93 - .09 = .84, the same as .78 + .06.
            m.Cylinder(White, (-.68, .93, -.25), .1, .18, round: .02);
            // The paint is .005 wider and ends .005 higher than the pot, so it shows over the rim.
            // The three pots take Party entries 1, 3 and 5.
            m.Cylinder(Party[pot * 2 + 1].Gloss(), (-.68, 1.0, -.25), .105, .05);
        }

        m.Ball(Cream, (.25, .88, .05), (.66, .14, .74));
        foreach (int _ in m.BothSides())
            m.Ball(Ink, (.14, .94, .15), (.14, .03, .11));
        m.Ball(Pink, (.25, .94, -.14), (.14, .03, .08));
        m.Rod(Wood, (.7, .86, .3), (.95, .9, -.15), .025);
        m.Ball(Pink.Gloss(), (.7, .86, .3), .045);
    }

    /// <summary>A wicker basket overflowing with spare masks.</summary>
    private static void MaskBasket(MeshBuilder m, Xyz foot, double size)
    {
        using var placed = m.At(foot, (0, -15, 0), size);
        using var small = m.Coarser(.03);
        m.Smudge(Shade, (0, .02, 0), (1.8, 1.8));
        // The profile goes up the outside, over the rim and down the inside to a floor at .08, so
        // the basket is hollow and can hold the masks.
        m.Lathe(Wood.Lighter(.15), default, [(.45, 0), (.62, .62), (.55, .62), (.4, .08), (0, .08)], .04);
        foreach (int band in m.Row(3, (0, .18, 0)))
            m.Ring(Wood.Darker(.05), (0, .14, 0), .5 + band * .04, .03);
        // Each entry is an index into Masks.All, a position in the basket and a turn. The masks'
        // own .75 is multiplied by the basket's size, so at .55 they come out at about .41.
        foreach (var (mask, at, turn) in (ReadOnlySpan<(int, Xyz, double)>)[(5, (-.22, .42, -.05), -25), (11, (.24, .46, -.1), 20), (14, (0, .52, .16), 0)])
            m.Place(Masks.All[mask], at, turn, .75);
    }

    private static void Proscenium(MeshBuilder m)
    {
        m.Wash(Navy.Lighter(.35).Glowing(), Navy.Glowing(), (0, 2.1, Wall + .12), (6, 4.2));
        for (int i = 0; i < 16; i++)
        {
            // Hashing the index scatters the stars sideways and in size, and gives the same sky at
            // every build. The height does not depend on it: it climbs evenly from .9 to 3.45, so
            // the stars cannot all gather in one place.
            using var placed = m.At((Rng.Hash(i) * 4.4 - 2.2, .9 + i * .17, Wall + .14), (0, 0, i * 23), .07 + .08 * Rng.Hash(i, 1));
            m.Patch(Yellow.Lighter().Glowing(), default, [(0, 1), (.28, .28), (1, 0), (.28, -.28), (0, -1), (-.28, -.28), (-1, 0), (-.28, .28)]);
        }

        foreach (int _ in m.BothSides())
        {
            // The folds are gathered at height 1.3, where they are .1 apart against .33 at the
            // top. The middle one passes x 2.6 + .2 = 2.8 there, which is where the gold ring is
            // centred.
            for (int fold = 0; fold < 5; fold++)
                m.Tube(Red.Darker(fold % 2 * .12), [(1.7 + fold * .33, 4.2, Wall + .4), (2.05 + fold * .24, 2.4, Wall + .4), (2.6 + fold * .1, 1.3, Wall + .4), (2.4 + fold * .17, .1, Wall + .4)], .19);
            m.Ring(Gold.Gloss(), (2.8, 1.3, Wall + .4), .36, .07);
        }

        // Swags 1 wide at steps of .82 overlap by .18, so the row has no gaps, and it spans 6.74,
        // just within the 6.8 of the pole.
        foreach (int swag in m.Row(8, (.82, 0, 0)))
            m.Ball(Red.Darker(swag % 2 * .12), (0, 4.05, Wall + .62), (1, 1, .3));
        m.Rod(Gold.Gloss(), (-3.4, 4.45, Wall + .7), (3.4, 4.45, Wall + .7), .14);
    }

    private static void DressingTable(MeshBuilder m, Xyz foot)
    {
        using var placed = m.At(foot);
        m.Smudge(Shade, (0, .02, .1), (3, 1.6));
        m.Box(Pink, (0, .5, 0), (2, 1, .9), round: .1);
        foreach (int _ in m.Row(2, (.92, 0, 0)))
        {
            m.Box(Pink.Lighter(), (0, .62, .45), (.76, .4, .06));
            m.Ball(Gold.Gloss(), (0, .62, .5), .055);
        }

        // The quarter turn makes this placement's Y point out into the room, so the bulbs' .11
        // brings them in front of the glass. It lasts to the end of the method, so anything for
        // the table itself must be drawn above it.
        using var mirror = m.At((0, 1.95, -.35), (90, 0, 0));
        m.Cylinder(Glass.Lighter(.45).Gloss(), default, .8, .06);
        m.Ring(White, default, .84, .11);
        foreach (int _ in m.Around(10))
            m.Ball(Yellow.Lighter().Glowing(), (0, .11, .84), .08);
    }

    private static void CostumeRail(MeshBuilder m, Xyz foot)
    {
        using var placed = m.At(foot, (0, -12, 0));
        m.Smudge(Shade, (0, .02, 0), (3.2, 1.4));
        m.Tube(Steel.Gloss(), [(-1.25, 0, 0), (-1.25, 2.1, 0), (1.25, 2.1, 0), (1.25, 0, 0)], .05, round: .2);
        // The five costumes take Party entries 0 to 4.
        foreach (int costume in m.Row(5, (.46, 0, 0)))
        {
            m.Rod(Wood, (0, 2.12, 0), (0, 1.85, 0), .02);
            // A costume is .92 wide but hangs only .46 from the next. Turned by 42 degrees they
            // stand about .31 apart, more than their thickness of .12, so they do not cut into one
            // another.
            m.Extrude(Party[costume], (0, 1.9, 0), [(-.1, 0), (-.46, -.18), (-.38, -.4), (-.22, -.33), (-.38, -1.1), (.38, -1.1), (.22, -.33), (.38, -.4), (.46, -.18), (.1, 0)],
                .12, round: .06, turn: (0, -42, 0));
        }
    }

    /// <summary>
    /// Two striped hat boxes, one on the other, with a ribbon round each. They stand nearest the viewer, so their sides are cut
    /// finer than the room's; each is a bare sleeve under a lid, which keeps that cheap.
    /// </summary>
    private static void HatBoxes(MeshBuilder m, Xyz foot)
    {
        using var placed = m.At(foot, (0, 30, 0));
        m.Smudge(Shade, (0, .01, 0), (1.1, 1.1));
        foreach (var (at, radius, height, colour) in (ReadOnlySpan<(Xyz, double, double, Rgba)>)[(default, .34, .26, Pink), ((.04, .3, .02), .25, .2, Teal)])
        {
            using var round = m.Finer(.3);
            // The sleeve ends at height - .04 and the lid comes down to height - .06, so they
            // overlap by .02 and the open top is hidden.
            m.Lathe(colour, at, [(radius, 0), (radius, height - .04)]);
            // The ribbon is .005 outside the sleeve, enough to be seen without lying in the same
            // surface.
            m.Lathe(Cream, at, [(radius + .005, height * .3), (radius + .005, height * .5)]);
            m.Lathe(colour.Lighter(.3), at, [(radius + .02, height - .06), (radius + .02, height + .012), (0, height + .012)], round: .02);
        }

        m.Ring(Gold.Gloss(), (.04, .54, .02), .07, .03, turn: (90, 0, 0));
    }

    private static void Trunk(MeshBuilder m, Xyz foot)
    {
        using var placed = m.At(foot, (0, -25, 0));
        m.Smudge(Shade, (0, .02, 0), (1.9, 1.3));
        m.Box(Teal, (0, .32, 0), (1.15, .64, .66), round: .12);
        foreach (int _ in m.Row(2, (.7, 0, 0)))
            m.Box(Wood, (0, .33, 0), (.11, .67, .7), round: .05);
        m.Ball(Gold.Gloss(), (0, .42, .34), (.14, .16, .07));
        // The hat's brim rests on the trunk: its underside is .66 - .02 = .64, the height of the
        // trunk.
        m.Cylinder(Ink, (0, .66, 0), .3, .04);
        m.Cylinder(Ink, (0, .85, 0), .18, .38, top: .2);
        // The hat widens upwards from .18 to .2, so the band widens as well and keeps about .009
        // outside it at both edges.
        m.Lathe(Red, default, [(.19, .68), (.194, .77)]);
    }
}
