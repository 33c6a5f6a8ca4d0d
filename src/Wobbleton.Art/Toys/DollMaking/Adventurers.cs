/*
 * Holds the recipes for a set of dolls, built from the shared parts and arm poses of DollKit on a
 * scale of tens of units. A recipe draws the body, clothes and held things first, in the doll's
 * own frame. Head then opens a frame that lasts to the end of the recipe, and HatLine opens
 * another inside it, so coordinates after these calls count from the head or the hat. Moving a
 * line across one of them moves and tilts what it draws. BothSides mirrors its body, so shapes
 * there are given for +X.
 */
using static Wobbleton.Art.Toys.DollMaking.DollKit;

namespace Wobbleton.Art.Toys.DollMaking;

/// <summary>Dolls from far away and long ago.</summary>
internal static class Adventurers
{
    public static readonly IReadOnlyList<Model> Set =
    [
        Doll("Cowgirl", Brick, m =>
        {
            m.Body(Teal, Navy, Wood);
            m.Belt(Wood);
            m.Collar(Red);
            m.Felt(Red, (0, 46, 15), [(-9, 2), (0, -10), (9, 2)]);
            // The second pose belongs to the arm at -X, which is why the coils of rope hang at x =
            // -29.
            m.Arms(Teal, Bronze, Hip, Out);
            m.Loop(Sand, (-29, 24, 14), 11, 1.6);
            m.Loop(Sand, (-28, 27, 17), 9, 1.6);
            using var head = m.Head(Bronze, Mood.Wink, 5);
            m.Plaits(Cocoa, Yellow);
            using var hat = m.HatLine();
            m.BrimmedHat(Wood, Cream, brim: 30, height: 23, top: 15);
            // Two long, tilted lumps near the edge of the brim, 27 out of 30, turn it up at the
            // sides.
            foreach (int _ in m.BothSides())
                m.Ball(Wood, (27, 2.5, 0), (24, 6, 44), turn: (0, 0, 26));
        }),
        Doll("Ninja", Red, m =>
        {
            m.Body(Ink, Ink, Road);
            m.Belt(Red);
            m.Arms(Ink, Tan, Up, Front);
            m.Star(Silver, (32, 66, 13), 10, points: 4, waist: .35);
            // Slung across the back at z = -16. It comes before Head so that it does not tilt with
            // it.
            m.Rod(Wood, (22, 14, -16), (-35, 66, -16), 2.2);
            using var head = m.Head(Tan, tilt: -5);
            m.Hood(Ink);
            m.Ring(Red, (0, 13, 0), 22.5, 3.2, turn: (-6, 0, 0));
            m.Ball(Red, (-30, 19, -8), (20, 7, 3), turn: (0, 0, -30));
            m.Ball(Red, (-31, 10, -8), (20, 7, 3), turn: (0, 0, 20));
        }),
        Doll("Explorer", Leaf, m =>
        {
            var khaki = Sand.Mix(Wood, .4);
            m.Body(Leaf.Mix(Sand, .35), khaki, Cocoa);
            m.Belt(Cocoa);
            m.Box(Wood, (0, 35, -18), (28, 26, 14), round: 5);
            m.Rod(Red, (-17, 50, -21), (17, 50, -21), 6);
            m.Tube(Cocoa, [(-11, 48, 9), (0, 44, 16), (11, 48, 9)], 1);
            foreach (int _ in m.BothSides())
            {
                m.Cylinder(Ink.Gloss(), (4.5, 39, 17), 4, 10, turn: (90, 0, 0));
                // The barrel is 10 long around z = 17 and ends at 22, so the lens at 22.2 shows
                // just in front of it.
                m.Cylinder(Glass.Gloss(), (4.5, 39, 22.2), 2.8, .6, turn: (90, 0, 0));
            }

            m.Cylinder(Leaf, (-17, 20, 10), 6, 11, turn: (0, 0, 8), round: 2.5);
            m.Arms(Leaf.Mix(Sand, .35), Umber, Out, Front);
            m.Box(Cream, (21, 42, 21), (28, 20, 2));
            // The map's front is at z = 22, so the route is half sunk in the paper and its end
            // lies beside the X.
            m.Tube(Leaf, [(11, 36, 22), (17, 45, 22), (22, 39, 22), (26, 43, 22)], 1);
            m.Text(Red, "X", (29, 46, 22), 6, weight: .16);
            using var head = m.Head(Umber, Mood.Laugh);
            m.Hair(Ink);
            using var hat = m.HatLine();
            m.Lathe(khaki, default, [(0, 0), (33, -3), (24, 4), (20, 18), (0, 23)], round: 6);
            m.Ring(Leaf.Darker(), (0, 5, 0), 23.5, 2.2);
            m.Ball(khaki, (0, 23, 0), 3.5);
        }),
        RareDoll("Genie", m =>
        {
            m.Ball(Gilt, (0, 13, 3), (28, 15, 20));
            m.Tube(Gilt, [(-10, 12, 3), (-20, 14, 3), (-25, 21, 3)], 4.5, 2);
            m.Loop(Gilt, (17, 15, 3), 5.5, 1.6);
            // Smoke in place of legs: it starts at the tip of the lamp's spout and widens from 2
            // to 12 until it ends inside the body.
            m.Tube(Pink.Gloss(), [(-25, 22, 3), (-17, 27, 2), (-4, 29, 0), (0, 39, 0)], 2, 12);
            m.Ball(Plum.Gloss(), (0, 43, 0), (29, 22, 25));
            m.Collar(Gilt);
            // Hand positions are written with a positive x for either arm. This second one lands
            // at x = -32, under the star.
            m.Arms(Lilac.Lighter(), Lilac.Lighter(), Up, (32, 48, 10));
            m.Star(Starlight, (-33, 59, 11), 8);
            using var head = m.Head(Lilac.Lighter(), Mood.Wink);
            foreach (int _ in m.BothSides())
            {
                m.Loop(Gilt, (24, -11, 3), 4, 1.3);
                m.Ball(White, (6, 20, -2), (46, 26, 48), turn: (0, 0, -24));
            }

            // The turban's lumps reach z = -2 + 24 = 22, so the brooch lies on their front.
            m.Disc(Gilt, (0, 19, 22), 7);
            m.Ball(Red.Glowing(), (0, 19, 23), 4.5);
            m.Rod(Gilt, (0, 24, 20), (0, 41, 16), 2, 5.5);
        }),
        Doll("Gnome", Grass, m =>
        {
            m.Cylinder(Water.Gloss(), (-20, 6, 11), 10, 1.2);
            m.Plush(Teal, Teal, Cocoa);
            // Flattens the belt to fit the body: 19.6 * .9 is about 17.6 in depth, just behind the
            // buckle at 18. The braces keep the squash off everything else.
            using (m.Stretched((1, 1, .9)))
                m.Ring(Cocoa, (0, 25, 0), 19.6, 2.6);
            m.Box(Gilt, (0, 25, 18), (8, 7, 3));
            m.Arms(Teal, Fair, Front, Front);
            m.Tube(Wood, [(8, 28, 21), (-8, 35, 22), (-30, 58, 23), (-48, 66, 22)], 2.2, 1);
            // The line hangs from the last point of the rod and ends at y = 30, where the fish, 13
            // tall around 24, has its top.
            m.Rod(Ink, (-48, 66, 22), (-46, 30, 22), .6);
            m.Ball(Orange.Gloss(), (-46, 24, 22), (7, 13, 5));
            m.Felt(Orange, (-46, 15, 22), [(0, 4), (-6, -5), (6, -5)], round: 1);
            m.Cylinder(Cream, (23, 10, 14), 3, 9);
            m.Dome(Red, (23, 14, 14), (17, 8, 17));
            using var head = m.Head(Fair, Mood.Dreamy);
            m.Ball(Red.Mix(Pink, .5), (0, -4, 23), 5);
            m.Hair(White);
            m.Beard(White, 15);
            using var hat = m.HatLine();
            m.Lathe(Red, default, [(0, -2), (25, -2), (18, 16), (0, 42)], round: 3);
        }),
        Doll("Pharaoh", Sand, m =>
        {
            m.Body(Bronze, Bronze, Wood);
            m.Skirt(White);
            m.Belt(Blue);
            m.Lathe(Teal, default, [(14, 39), (17, 40), (10, 51)]);
            m.Arms(Bronze, Bronze, Front, (31, 36, 14));
            // The crook passes through the second hand, which is at x = -31, y = 36, and bends
            // over at the top.
            m.Tube(Yellow, [(-25, 5, 13), (-34, 68, 16), (-42, 66, 16), (-41, 57, 16)], 1.8, round: 4);
            using var head = m.Head(Bronze);
            m.Hair(Yellow);
            // Seven bands, each 7.5 high and 7.5 below the last, stack without gaps from y = 24 to
            // -21. They widen from 36 to 66, where Math.Min holds the last two equal, and the odd
            // count makes both ends yellow.
            for (int i = 0; i < 7; i++)
                m.Box(i % 2 == 0 ? Yellow : Blue, (0, 24 - i * 7.5, -11), (36 + Math.Min(i, 5) * 6, 7.5, 32), round: 1, top: (.88, 1));
            m.Ring(Blue, (0, 15, 1), 19, 2.5, turn: (-10, 0, 0));
            m.Rod(Teal, (0, 18, 21), (0, 27, 23), 2, 3.5);
            m.Rod(Navy, (0, -19, 14), (0, -27, 18), 2.6);
        }),
        Doll("Superhero", Yellow, m =>
        {
            m.Body(Teal, Plum, Orange);
            m.Belt(Orange);
            m.Star(Yellow, (0, 40, 15), 7);
            m.Cape(Orange, 36);
            m.Arms(Teal, Orange, (33, 68, 8), Hip);
            using var head = m.Head(Tan, Mood.Laugh, 6);
            m.Fringe(Ink);
            m.Tube(Ink, [(0, 23, 8), (-3, 31, 8), (-12, 34, 6)], 8, 2);
            // The face frame is opened inside the loop, so each half of the mask follows the curve
            // of its own side.
            foreach (int _ in m.BothSides())
                using (m.OnFace(23, -1, lift: .55))
                    m.Patch(Plum, default, [(-10, -3), (0, -8), (8, -5), (11, 8), (0, 8), (-10, 4)], round: 3);
        }),
        Doll("Vampire", Plum, m =>
        {
            m.Body(Plum, Ink, Ink.Gloss());
            m.Bib(White, 35);
            m.Bow(Red, (0, 45, 14), .7);
            m.Arms(Ink, White, (33, 49, 4), (33, 49, 4));
            // Half outlines that start at x = 0 and meet their mirror images there. The cloak's
            // outer corner at (38, 52) lies just past the hand at (33, 49).
            foreach (int _ in m.BothSides())
            {
                m.Felt(Ink, (0, 0, -6), [(0, 50), (38, 52), (41, 25), (32, 30), (27, 15), (19, 22), (0, 10)], round: 1);
                m.Felt(Red, (0, 0, -9), [(0, 48), (20, 50), (34, 74), (0, 68)]);
            }

            using var head = m.Head(Lilac.Lighter(.75));
            m.Hair(Ink);
            m.Felt(Ink, (0, 17, 17), [(-12, 5), (0, -9), (12, 5)], turn: (-42, 0, 0));
            // Here the face frame is opened once, at the middle, and the loop mirrors a fang to
            // either side of it.
            using var lips = m.OnFace(0, -27, lift: .7);
            foreach (int _ in m.BothSides())
                m.Patch(White.Glowing(), default, [(1.6, -1), (3.2, -5.5), (4.8, .4)]);
        }),
        Doll("Scarecrow", Orange, m =>
        {
            m.Cylinder(Wood, (0, 15, 0), 3, 20);
            m.Torso(Blue);
            // Laid flat by the turn, the star becomes a fringe of straw under the torso, as this
            // doll has a pole for legs.
            m.Star(Yellow, (0, 21, 0), 21, points: 9, turn: (-90, 0, 0));
            m.Box(Red, (5, 32, 14.5), (9, 9, 2), turn: (0, 18, 12));
            m.Collar(Yellow);
            // One straight bar serves for both arms, with straw stars just past its ends for
            // hands. Its top is at 49.5, and the bird's underside at 48 settles into it.
            m.Rod(Blue, (-29, 44, 0), (29, 44, 0), 5.5);
            foreach (int _ in m.BothSides())
                m.Star(Yellow, (34, 44, 0), 8, points: 7, waist: .4);
            m.Ball(Ink, (-31, 54, 5), (13, 12, 11));
            m.Ball(Ink, (-32, 62, 7), 4.5);
            // A top of 0 makes the cylinder a cone, and the turn points it forward as a beak.
            m.Cylinder(Orange, (-32, 61, 13), 2, 6, top: 0, turn: (90, 0, 0));
            using var head = m.Head(Sand, tilt: -10);
            m.Star(Yellow, (0, -4, -2), 31, points: 14, waist: .68);
            using var hat = m.HatLine();
            m.BrimmedHat(Cocoa, Leaf, brim: 32, height: 26, top: 9);
            m.Flower(White, (11, 9, 19), 7);
        }),
        Doll("Cave Kid", Stone, m =>
        {
            m.Body(Orange, Tan, Tan);
            m.Skirt(Orange, 19);
            // Five spots fan round the front from -52 to 52 degrees. Odd ones sit 13 higher and
            // 2.5 nearer the middle, giving a zigzag at heights 24, 37, 24, 37, 24.
            for (int i = 0; i < 5; i++)
                using (m.At(default(Xyz), (0, i * 26 - 52, 0)))
                    m.Ball(Cocoa, (0, 24 + i % 2 * 13, 17 - i % 2 * 2.5), (6, 5, 3));
            m.Arms(Tan, Tan, Down, Out);
            // Begins near the outstretched second hand and swells from 2.5 to 8, so the heavy end
            // is at the top.
            m.Rod(Wood, (-27, 31, 11), (-33, 65, 15), 2.5, 8);
            using var head = m.Head(Tan, Mood.Laugh, -6);
            m.LongHair(Cocoa, 14);
            m.Rod(Cocoa, (0, 22, 0), (0, 38, 0), 4, 7);
            m.Rod(Cream, (-13, 30, 3), (13, 30, 3), 2.6);
            // Short upright rods, thicker than the bone, just past its ends at x = 13 form the
            // knobs.
            foreach (int _ in m.BothSides())
                m.Rod(Cream, (15, 27.5, 3), (15, 32.5, 3), 3.4);
        }),
    ];
}
