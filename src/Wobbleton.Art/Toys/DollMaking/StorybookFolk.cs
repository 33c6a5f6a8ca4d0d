/*
 * Builds ten dolls as a fixed list, each from a name and a callback that draws on the mesh builder
 * m. A callback starts in figure coordinates with clothes, arms and props, then opens the head
 * with a using declaration. That scope lasts to the end of the callback, so body shapes have to
 * come before Head and later coordinates are relative to the head. Where HatLine follows, its
 * frame nests inside the head's and closes first, so hair and face come before it. Props meet the
 * hands only because their coordinates agree.
 */
using static Wobbleton.Art.Toys.DollMaking.DollKit;

namespace Wobbleton.Art.Toys.DollMaking;

/// <summary>Dolls from castles, woods and the high seas.</summary>
internal static class StorybookFolk
{
    /// <summary>
    /// Dolls.All spreads this list after Talents.Set and before Adventurers.Set, so adding,
    /// removing or moving a doll here shifts the position of those behind it.
    /// </summary>
    public static readonly IReadOnlyList<Model> Set =
    [
        Doll("Knight", Blue, m =>
        {
            m.Body(Silver, Stone, Silver);
            m.Belt(Cocoa);
            // Both hand points are given with positive x, and Arms mirrors the second. So (20, 35,
            // 14) puts that hand at (-20, 35, 14), just behind the shield at z 20, while the sword
            // shares the point Out with the first hand.
            m.Arms(Silver, Stone, Out, (20, 35, 14));
            m.Sword(Out);
            m.Felt(Blue.Gloss(), (-20, 32, 20), [(0, -17), (13, -5), (13, 13), (-13, 13), (-13, -5)], round: 4);
            m.Star(Gilt, (-20, 33, 21.5), 8);
            using var head = m.Head(Tan);
            m.Hood(Silver);
            m.Rod(Gilt, (-25, 4, 4), (25, 4, 4), 4);
            // The raised visor has its own frame, tilted 30 degrees about x. The braces close it
            // before the plume, which would otherwise tilt too.
            using (m.At((0, 20, 16), (-30, 0, 0)))
            {
                m.Box(Stone.Gloss(), default, (38, 15, 14), round: 5);
                // Five slits 5.5 apart are centred on the visor, at x -11, -5.5, 0, 5.5 and 11.
                // The box is 14 deep, so its front is at z 7 and the slits at 7.4 stay visible.
                foreach (int _ in m.Row(5, (5.5, 0, 0)))
                    m.Tile(Ink, (0, 0, 7.4), (2.4, 7), round: 1.2);
            }

            m.Tube(Red, [(0, 26, 0), (0, 39, -6), (0, 36, -22)], 4, 8);
        }),
        RareDoll("Queen", m =>
        {
            m.Gown(Red.Gloss(), White, 24);
            // The pairs are radius and height, from 25 at y 10 up to 14 at y 44. A sweep of 45
            // turns the profile through an eighth of a circle, giving a panel instead of a whole
            // skirt.
            m.Lathe(Gilt, default, [(25, 10), (23, 21), (14.5, 34), (14, 44)], smooth: true, sweep: 45);
            m.Collar(White, 5);
            m.Arms(Red, Umber, Out, Up);
            m.Staff(Gilt, Out, 64);
            m.Ball(Gilt, (31, 63, 11), 4);
            m.Lathe(Teal.Lighter().Glowing(), (32, 64, 11), [(0, 0), (7, 9), (4, 14), (0, 14)]);
            using var head = m.Head(Umber);
            m.LongHair(Ink);
            m.Crown((0, 20, -1), 1.4);
        }),
        Doll("Pirate", Sand, m =>
        {
            m.Body(Red, Navy, Ink);
            m.Bib(White, 45);
            m.Belt(Ink);
            m.Arms(Red, Bronze, Out, Down);
            m.Sword(Out, curve: 4);
            m.Box(Wood, (-21, 13, 15), (19, 15, 13), round: 4);
            m.Box(Gilt, (-21, 14, 15), (5, 15, 14.5), round: 2);
            using var head = m.Head(Bronze, Mood.Laugh);
            m.Hair(Cocoa);
            m.Loop(Gilt, (-24, -11, 3), 4, 1.2);
            using (m.OnFace(-23, -1, lift: 1.5))
                m.Ball(Ink, default, (13, 13, 3));
            using var hat = m.HatLine();
            m.Cap(Ink);
            // The hat front is 12 deep and centred on z 17, so its face lies at z 23. The bones
            // and skull are centred on that plane to stand out from it, and the eyes at 25.2 clear
            // the skull, which reaches 25. Moving the hat in z means moving them all.
            m.Extrude(Ink, (0, 0, 17), [(-34, -1), (34, -1), (32, 10), (19, 12), (11, 27), (-11, 27), (-19, 12), (-32, 10)], 12, 6, bevel: 2);
            m.Rod(White, (-8, 4, 23), (8, 13, 23), 1.4);
            m.Rod(White, (8, 4, 23), (-8, 13, 23), 1.4);
            m.Ball(White, (0, 16, 23), (11, 11, 4));
            foreach (int _ in m.BothSides())
                m.Spot(Ink, (2.2, 16, 25.2), 2.8, 3);
        }),
        Doll("Wizard", Navy, m =>
        {
            m.Gown(Blue, Yellow);
            m.Star(Yellow, (-11, 16, 20), 4);
            m.Ring(Yellow, (9, 22, 20.5), 4, 1.2, turn: (90, 0, 0), sweep: 220);
            m.Arms(Blue, Fair, (14, 43, 22), (30, 38, 13));
            using (m.At((6, 47, 26), (-35, 0, 0)))
            {
                // Mirroring happens inside the open frame, so the halves meet at the book's own
                // spine, not the doll's middle. Before its turn a cover spans x -0.5 to 16.5 and a
                // page block 0 to 15, leaving a red margin outside.
                foreach (int _ in m.BothSides())
                {
                    m.Box(Red, (8, 0, -1), (17, 21, 2.5), round: 1, turn: (0, -16, 0));
                    m.Box(Cream, (7.5, 0, .8), (15, 19, 2), round: .6, turn: (0, -16, 0));
                }

                m.Star(Starlight, (0, 10, 4), 4, points: 4, waist: .35);
            }

            m.Staff(Wood, (-30, 38, 13), 76);
            m.Ball(Glass.Glowing(), (-33, 81, 13), 7);
            // The ring shares the ball's centre, with radius 9.5 against 7, and sweeps 250 of 360
            // degrees, so it stays open on one side.
            m.Ring(Gilt, (-33, 81, 13), 9.5, 2, turn: (90, 0, 200), sweep: 250);
            using var head = m.Head(Fair);
            m.Hair(White);
            m.Beard(White, 40);
            using var hat = m.HatLine();
            m.PointedHat(Blue, 20);
            m.Ring(Yellow, default, 23, 3);
            m.Star(Yellow, (0, 13, 19), 7, turn: (-30, 0, 0));
            m.Star(Yellow, (-11, 26, 8), 4, turn: (-20, -40, 0));
        }),
        Doll("Witch", Orange, m =>
        {
            m.Body(Plum, Orange, Ink);
            m.Skirt(Plum, 23);
            m.Belt(Ink);
            // The hands use the same lightened green as the head below; change both together or
            // the skin no longer matches.
            m.Arms(Plum, Grass.Lighter(.4), Out, Up);
            m.Staff(Wood, Out, 68);
            m.Cylinder(Yellow, (26, 15, 11), 10, 19, top: 4);
            m.Ring(Red, (26, 22, 11), 5, 1.6);
            using var head = m.Head(Grass.Lighter(.4), Mood.Wink, 4);
            m.LongHair(Orange);
            using var hat = m.HatLine();
            m.Brim(Ink, 38);
            m.PointedHat(Ink, -15);
            m.Lathe(Lilac, default, [(24.5, 1), (22, 7), (19, 8)]);
        }),
        Doll("Mermaid", Water, m =>
        {
            m.Ball(Stone, (0, 8, -2), (40, 14, 34));
            m.Ball(Bronze, (0, 39, 0), (25, 30, 22));
            // There is no Body call: a stone, a torso and this tail stand in its place. The tube
            // narrows from 14 at the waist to 3.5 at its last point, (-29, 28, 9), where the fin
            // is attached.
            m.Tube(Teal.Gloss(), [(0, 26, 1), (-9, 17, 9), (-23, 17, 11), (-29, 28, 9)], 14, 3.5);
            m.Felt(Teal.Lighter(), (-29, 27, 9), [(0, -2), (10, 7), (11, 19), (0, 11), (-11, 19), (-10, 7)], round: 4);
            m.Lathe(Pink, default, [(12, 36), (13.5, 37), (13, 44), (10, 45)]);
            m.Arms(Bronze, Bronze, Out, Front);
            m.Ball(White.Gloss(), (29, 46, 13), 6);
            using var head = m.Head(Bronze, tilt: -6);
            m.LongHair(Lilac, 36);
            m.Star(Orange, (15, 19, 17), 9, turn: (-25, 30, 0));
        }),
        Doll("Viking", Stone, m =>
        {
            m.Body(Leaf, Cocoa, Wood);
            m.Belt(Cocoa);
            m.Arms(Leaf, Fair, Out, (22, 33, 12));
            m.Rod(Wood, (27, 28, 11), (29, 64, 14), 1.8);
            m.Felt(Silver, (29, 58, 14), [(-3, -3), (4, -3), (11, -10), (13, 0), (11, 10), (4, 3), (-3, 3)]);
            // The shield is layered by z: disc and rim share centre and radius at 18, and the boss
            // is one unit further forward. The second hand, mirrored to (-22, 33, 12), stays
            // behind it.
            m.Disc(Red, (-24, 28, 18), 13);
            m.Loop(Wood, (-24, 28, 18), 13, 2.2);
            m.Ball(Silver, (-24, 28, 19), 4.5);
            using var head = m.Head(Fair, Mood.Laugh);
            m.Hair(Orange);
            m.Beard(Orange, 14);
            using var hat = m.HatLine();
            m.Cap(Silver);
            m.Ring(Wood, default, 24, 2.6);
            m.Horns(Cream, (20, 8, 0));
        }),
        Doll("Jester", Yellow, m =>
        {
            m.Body(Plum, Teal, Yellow);
            m.Bib(Teal, 60);
            // A star is drawn facing forward, so the turn of -78 about x lays it almost flat
            // around the neck as a ruff.
            m.Star(Yellow, (0, 47, 0), 24, points: 8, waist: .6, turn: (-78, 0, 0));
            m.Arms(Teal, Tan, Out, (30, 46, 12));
            m.Ball(Red.Gloss(), (29, 47, 13), 6);
            m.Ball(Blue.Gloss(), (-31, 56, 13), 6);
            using var head = m.Head(Tan, Mood.Laugh, 5);
            m.Hair(Cocoa);
            using var hat = m.HatLine();
            m.Cap(Plum);
            m.Ring(Yellow, default, 23.5, 2.8);
            m.Rod(Red, (0, 14, 2), (0, 32, 4), 8, 2);
            m.Ball(Gilt, (0, 35, 4), 4);
            // BothSides mirrors the shapes by itself, so x stays positive in both passes; side is
            // read only to give the two horns different colours.
            foreach (int side in m.BothSides())
            {
                m.Tube(side > 0 ? Teal : Plum, [(10, 10, 0), (24, 23, 0), (34, 14, 2)], 10, 2);
                m.Ball(Gilt, (35, 10, 2), 4);
            }
        }),
        RareDoll("Fairy", m =>
        {
            m.Body(Teal.Lighter(), Fair, Gilt);
            m.Skirt(Teal.Lighter(), 23);
            m.Belt(Gilt);
            foreach (int _ in m.BothSides())
            {
                // Both wing pairs are centred at negative z to stay behind the body, and their
                // opposite turns, -40 and 50, spread the upper wings up and the lower ones down.
                m.Ball(Lilac.Lighter(.4).Glowing(), (23, 57, -13), (24, 52, 4), turn: (0, 0, -40));
                m.Ball(Pink.Lighter().Glowing(), (21, 31, -11), (18, 34, 4), turn: (0, 0, 50));
            }

            m.Arms(Fair, Fair, Down, Up);
            // Left mirrors Up to the side of the second hand, so the wand starts in the raised
            // hand and stays there if Up changes. Its far end and the star are fixed points and
            // would not follow.
            m.Rod(Gilt, Left(Up), (-33, 76, 13), 1.3);
            m.Star(Starlight, (-33, 80, 13), 9);
            using var head = m.Head(Fair, Mood.Wink, -6);
            m.Fringe(Pink);
            m.Ball(Pink, (0, 30, -5), 10);
            m.Ring(Gilt, (0, 20, -1), 19, 2, turn: (-14, 0, 0));
            m.Flower(White.Glowing(), (0, 26, 19), 7);
        }),
        Doll("Archer", Leaf, m =>
        {
            m.Body(Leaf, Sand, Cocoa);
            m.Skirt(Leaf, 19);
            m.Belt(Cocoa);
            m.Arms(Leaf, Umber, Front, (36, 41, 13));
            m.Tube(Wood, [(-25, 13, 15), (-35, 26, 14), (-38, 41, 13), (-35, 56, 14), (-25, 69, 15)], 2);
            // The string runs between the first and last points of the bow's curve above, so a
            // change to either end has to be made in both lines.
            m.Rod(Cream, (-25, 13, 15), (-25, 69, 15), .6);
            m.Rod(Wood, (2, 28, -17), (21, 50, -15), 5.5);
            m.Rod(Red, (24, 54, -15), (31, 63, -15), 2, 4);
            using var head = m.Head(Umber, Mood.Wink);
            m.Plaits(Ink, Red);
            using var hat = m.HatLine();
            m.Cap(Leaf, peak: 18, height: 22);
            m.Ring(Leaf.Darker(), (0, 1, 0), 24, 3);
            m.Ball(Red, (17, 22, 2), (9, 32, 4), turn: (0, 0, -28));
        }),
    ];
}
