/*
 * Draws creatures and living objects as a list of models, each with a callback that DollKit runs
 * on a stand in hundredths of a unit. Many figures build a body from plain solids, then borrow
 * AnimalHead for the face and call Mouth themselves, since AnimalHead draws none. Head and hat
 * scopes nest: HatLine is placed relative to the head, so it must be opened after it, and the
 * using declarations close them in reverse order. Parts of the body have to be drawn before either
 * is open.
 */
using static Wobbleton.Art.Toys.DollMaking.DollKit;

namespace Wobbleton.Art.Toys.DollMaking;

/// <summary>Dolls of creatures, and of things that have no business being alive.</summary>
internal static class Oddities
{
    public static readonly IReadOnlyList<Model> Set =
    [
        Doll("Robot", Blue, m =>
        {
            m.Legs(Road, Red.Gloss());
            m.Box(Silver, (0, 35, 0), (32, 30, 26), round: 5);
            foreach (int i in m.Row(3, (8, 0, 0)))
                m.Disc(Party[i].Glowing(), (0, 38, 13), 3);
            m.Tile(Road, (0, 28, 13.5), (18, 5), round: 2);
            m.Arms(Road, Red.Gloss(), Up, Out);
            m.Box(Silver, (0, 70, 0), (48, 39, 36), round: 8);
            m.Tile(Glass.Glowing(), (0, 70, 18.5), (36, 27), round: 6);
            m.Rod(Red.Gloss(), (-23, 72, 0), (23, 72, 0), 6);
            m.Rod(Road, (0, 88, 0), (0, 102, 0), 1.4);
            m.Ball(Red.Glowing(), (0, 104, 0), 5);
            // The head is a box, so OnFace does not fit it. Eyes and mouth are placed by hand at z
            // 19, past the box's front at 36 / 2 = 18.
            foreach (int side in m.BothSides())
                using (m.At((9, 74, 19)))
                    m.Eye(side);
            using (m.At((0, 64, 19)))
                m.Smile(isOpen: true);
        }),
        Doll("Alien", Plum, m =>
        {
            // The beam spans 5.5 to 20.5, so it meets the stand at 6 and runs into the saucer,
            // which starts at 17.
            m.Cylinder(Glass.Glowing(), (0, 13, 0), 17, 15, top: 8);
            m.Lathe(Silver, default, [(0, 17), (18, 18), (38, 27), (16, 36), (0, 36)], round: 3);
            foreach (int i in m.Around(7))
                m.Ball(Party[i].Glowing(), (0, 31, 28), 3.5);
            m.Torso(Lilac);
            m.Arms(Lilac, Grass, Up, (22, 39, 12));
            using var head = m.AnimalHead(Grass, tilt: 5);
            m.Mouth(Mood.Laugh);
            // The third eye sits on the middle line, so it is drawn once, outside BothSides, with
            // side 1 for an unmirrored glint.
            using (m.OnFace(0, 30, lift: .6))
                m.Eye(1);
            foreach (int _ in m.BothSides())
            {
                m.Tube(Grass, [(9, 19, 0), (12, 30, 0), (19, 37, 0)], 1.8);
                m.Ball(Pink, (20, 38, 0), 5);
            }
        }),
        Doll("Snowman", Glass, m =>
        {
            // The lower ball reaches down to 21 - 17 = 4, sinking 2 into the stand so that the
            // snowman does not balance on a point.
            m.Ball(White, (0, 21, 0), (48, 34, 46));
            m.Ball(White, (0, 40, 0), (36, 28, 34));
            m.Scarf(Teal);
            foreach (int i in m.Row(2, (0, 12, -3)))
                m.Ball(Ink, (0, 26, 21.5 - i * .5), 2.6);
            foreach (int _ in m.BothSides())
            {
                m.Rod(Cocoa, (14, 41, 0), (39, 55, 3), 1.6);
                m.Rod(Cocoa, (31, 50, 2), (32, 60, 3), 1.4);
            }

            using var head = m.AnimalHead(White, tilt: -5);
            m.Mouth(Mood.Smile);
            m.Rod(Orange, (0, -4, 22), (0, -3, 36), 3.4, 1);
            using var hat = m.HatLine();
            m.Cap(Red, height: 23);
            m.Ring(Teal, default, 22.5, 4);
            // With a radius of 7 the bobble reaches down to 20, well into the cap, whose top is at
            // 23.
            m.Ball(White, (0, 27, 0), 7);
        }),
        Doll("Ghost", Navy, m =>
        {
            var sheet = White.Mix(Lilac, .12);
            // The sheet takes the place of torso and legs. The balls below, 8.5 in radius and 19
            // from the middle, overlap into a scalloped hem.
            m.Lathe(sheet, default, [(25, 12), (22, 32), (17.5, 52), (16, 66)], smooth: true);
            foreach (int _ in m.Around(8))
                m.Ball(sheet, (0, 13, 19), 8.5);
            m.Arms(sheet, sheet, (33, 56, 9), (32, 48, 13));
            // The lantern hangs from the left hand, which Arms mirrors to (-32, 48, 13). The
            // loop's top at 45.5 lies inside the hand's ball, so moving the hand means moving all
            // the lantern's parts.
            m.Loop(Ink, (-32, 41, 15), 4.5, 1);
            m.Cylinder(Starlight, (-32, 29, 15), 6, 12);
            m.Cylinder(Ink, (-32, 37, 15), 8, 5, top: 2);
            m.Cylinder(Ink, (-32, 22, 15), 7, 3);
            using var head = m.AnimalHead(sheet, height: 70);
            m.Mouth(Mood.Laugh);
            m.Tube(sheet, [(0, 14, -2), (3, 26, -3), (13, 31, -3)], 11, 2);
        }),
        Doll("Cactus", Sand, m =>
        {
            m.Cylinder(Brick, (0, 16, 0), 16, 20, top: 21);
            m.Cylinder(Brick.Lighter(.15), (0, 28, 0), 24, 8);
            m.Lathe(Leaf, default, [(16, 30), (18.5, 46), (17, 66)], smooth: true);
            foreach (int side in m.BothSides())
            {
                // Mirroring flips X only, so side can shift the heights: the right arm leaves the
                // trunk at 49 and ends at 71, the left at 41 and 57. The spines use smaller shifts
                // to stay on the surface.
                m.Tube(Leaf, [(14, 45 + side * 4, 0), (34, 45 + side * 4, 0), (34, 64 + side * 7, 0)], 7, round: 9);
                m.Star(Cream, (34, 60 + side * 6, 6.5), 3, points: 4, waist: .3);
                m.Star(Cream, (8, 43 + side * 3, 17), 3, points: 4, waist: .3);
            }

            using var head = m.AnimalHead(Leaf, Mood.Wink, height: 70);
            m.Mouth(Mood.Laugh);
            m.Flower(Pink, (-9, 25, 8), 13);
        }),
        Doll("Octopus", Water, m =>
        {
            var skin = Pink.Mix(Red, .35);
            // Every other tentacle curls higher, its tip at 30 instead of 22.
            foreach (int i in m.Around(8))
                m.Tube(skin, [(2, 36, 7), (7, 14, 19), (12, 13, 30), (14, 22 + i % 2 * 8, 35)], 8, 3);
            // Opened before the head so that it scales the head's height as well: 46 * 1.3 = 59.8,
            // with a radius of 29.9.
            using var large = m.At(default(Xyz), size: 1.3);
            using var head = m.AnimalHead(skin, height: 46);
            m.Mouth(Mood.Laugh);
            m.Felt(White, (0, 20, 2), [(-13, 0), (13, 0), (20, 9), (8, 8), (0, 20), (-8, 8), (-20, 9)], round: 1);
            m.Ball(White, (0, 22, 0), (28, 10, 20));
        }),
        Doll("Dragon", Orange, m =>
        {
            m.Plush(Teal, Yellow, Teal);
            m.Arms(Teal, Teal, Front, Front);
            m.Ball(Lilac.Gloss(), (0, 33, 23), (15, 20, 15));
            m.Tube(Teal, [(0, 17, -10), (-20, 12, -17), (-33, 20, -8)], 8, 2);
            m.Star(Yellow, (-34, 23, -8), 7, points: 3);
            foreach (int _ in m.BothSides())
                m.Felt(Orange, (0, 0, -13), [(8, 42), (30, 68), (42, 44), (34, 46), (30, 34), (23, 39), (12, 28)], round: 1);
            using var head = m.AnimalHead(Teal);
            m.Snout(Teal.Lighter(.35));
            m.Horns(Cream, (11, 17, 0));
            // The yaw of 90 stands the star in the plane between the eyes as a crest. The points
            // aimed at the face reach z 28 - 8 = 20 at most and stay hidden in the ball of radius
            // 23.
            m.Star(Yellow, (0, 3, -8), 28, points: 9, waist: .7, turn: (0, 90, 0));
        }),
        Doll("Toadstool", Grass, m =>
        {
            m.Gown(Cream, Leaf, 19);
            m.Arms(Cream, Cream, Front, Front);
            m.Flower(Lilac, (0, 38, 23), 8);
            using var head = m.AnimalHead(Cream, Mood.Dreamy, 6, height: 66);
            m.Mouth(Mood.Smile);
            using var hat = m.HatLine();
            m.Ball(Sand, (0, 3, 0), (78, 8, 72));
            m.Dome(Red.Gloss(), (0, 3, 0), (80, 30, 74));
            // The two rings of dots lie on the dome, which is 30 high and 37 deep from its middle:
            // at height 15, (12 / 30)² + (33.5 / 37)² is about 1. Resizing the dome means working
            // out these places and pitches again.
            foreach (int i in m.Around(8))
                m.Ball(White, i % 2 == 0 ? (0, 15, 33.5) : (0, 27, 22.5), (13, 4, 11), turn: (i % 2 == 0 ? 62 : 32, 0, 0));
        }),
        Doll("Cupcake", Pink, m =>
        {
            m.Legs(Cocoa, Red);
            m.Cylinder(Teal, (0, 31, 0), 18, 26, top: 25);
            // The case widens by 7 over a height of 26, a slope of about 15 degrees, which is the
            // pitch that lays the ribs flat against it.
            foreach (int _ in m.Around(10))
                m.Box(Teal.Lighter(), (0, 31, 21.5), (4, 26, 3), round: 1, turn: (15, 0, 0));
            m.Arms(Sand, White, (36, 55, 8), (35, 38, 10));
            using var head = m.AnimalHead(Sand, height: 60);
            m.Mouth(Mood.Laugh);
            // The layers of icing shrink as they rise: widths 56, 40 and 24 at heights 19, 28 and
            // 37, each a little paler.
            for (int i = 0; i < 3; i++)
                m.Ball(Pink.Lighter(i * .2), (0, 19 + i * 9, -2), (56 - i * 16, 17, 52 - i * 15));
            foreach (int i in m.Around(7))
                m.Box(Party[i], (0, 25, 20), (6, 2.5, 2.5), turn: (0, 0, i * 40));
            m.Ball(Red.Gloss(), (0, 49, -2), 6.5);
        }),
        Doll("Snail", Leaf, m =>
        {
            m.Tube(Yellow, [(13, 46, 8), (14, 22, 8), (0, 14, 4), (-34, 10, 0)], 12, 4);
            m.Ball(Lilac.Gloss(), (-15, 38, -3), (50, 50, 32));
            Span<Xyz> whorl = stackalloc Xyz[14];
            for (int i = 0; i < whorl.Length; i++)
            {
                double reach = 2 + i * 1.5;
                // The spiral follows the shell's surface, whose half sizes are 25 and 16; 625 is
                // 25 squared. The reach grows from 2 to 21.5, and z falls from about 13 to 5.2. It
                // must stay within 25: a seventeenth point would reach 26 and make the square root
                // NaN.
                whorl[i] = (Math.Cos(i * .9) * reach - 15, Math.Sin(i * .9) * reach + 38, 16 * Math.Sqrt(1 - reach * reach / 625) - 3);
            }

            m.Tube(Plum, whorl, 1.8);
            // This scope moves and shrinks the head together with its height, so its middle lands
            // at 7 + 72 * .88 = 70.4, above the raised end of the body.
            using var aside = m.At((17, 7, 10), size: .88);
            using var head = m.AnimalHead(Yellow, tilt: -6);
            m.Mouth(Mood.Smile);
            foreach (int _ in m.BothSides())
            {
                m.Rod(Yellow, (8, 19, 0), (13, 37, 2), 2);
                m.Ball(Orange, (13, 38, 2), 5);
            }
        }),
    ];
}
