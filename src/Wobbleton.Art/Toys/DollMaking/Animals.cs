/*
 * Draws the animal dolls as one list of models, each pairing a name and stand colour with a
 * callback that adds shapes to a mesh builder. DollKit scales the callback to hundredths and draws
 * the stand first, so body parts are placed by their height above the ground. A figure usually
 * starts with Plush, then adds arms and props, then opens a head scope with AnimalHead. From there
 * until the callback ends, places count from the middle of the head, so anything belonging to the
 * body must come before that line.
 */
using static Wobbleton.Art.Toys.DollMaking.DollKit;

namespace Wobbleton.Art.Toys.DollMaking;

/// <summary>Cuddly animal dolls.</summary>
internal static class Animals
{
    public static readonly IReadOnlyList<Model> Set =
    [
        Doll("Penguin", Glass, m =>
        {
            m.Plush(Navy, White, Orange);
            m.Scarf(Red);
            // These wings stand in for Arms: flat balls rolled by 52 degrees, drawn for the right
            // and mirrored for the left.
            foreach (int _ in m.BothSides())
                m.Ball(Navy, (24, 36, 2), (10, 30, 14), turn: (0, 0, 52));
            using var head = m.AnimalHead(White, tilt: 6);
            m.Hood(Navy);
            m.Beak(13);
            // The band's radius of 27.5 sits just outside the widest radius of Hood, 27, so the
            // hood does not swallow it.
            m.Ring(Red, default, 27.5, 1.8, turn: (-90, 0, 0), sweep: 180);
            foreach (int _ in m.BothSides())
                m.Ball(Red, (27, 0, 1), (12, 17, 17));
        }),
        Doll("Honey Bear", Yellow, m =>
        {
            m.Plush(Wood, Sand, Wood);
            m.Arms(Wood, Wood, (12, 31, 20), Up);
            m.Lathe(Blue.Gloss(), (0, 17, 23), [(0, 0), (9, 0), (12, 10), (8, 18)], round: 4);
            // The pot stands at 17 and is 18 high, so 35 puts this ball right at its rim.
            m.Ball(Gilt, (0, 35, 23), (20, 8, 20));
            m.Rod(Gilt, (2, 34, 32), (2, 27, 34), 2.3);
            using var head = m.AnimalHead(Wood, tilt: -6);
            m.RoundEars(Wood, Sand);
            m.Muzzle(Sand, Ink);
        }),
        Doll("Bunny", Grass, m =>
        {
            m.Plush(White, Pink.Lighter(), White);
            m.Ball(White, (0, 18, -19), 7);
            m.Arms(White, White, Down, Out);
            // Props are drawn outside the mirroring of Arms, so a thing in the left hand needs a
            // negative X. Out puts that hand at (-28, 37, 11), on the line of this rod.
            m.Rod(Orange, (-27, 25, 16), (-31, 52, 16), 2, 6.5);
            foreach (int i in m.Row(3, (3, 0, 0)))
                m.Rod(Leaf, (-31, 57, 16), (-35 + i * 3, 68, 16), 1.5, 2.8);
            using var head = m.AnimalHead(White, height: 69);
            m.Muzzle(White, Pink);
            foreach (int side in m.BothSides())
            {
                // The roll is 9 - 16 = -7 degrees on the right and -9 - 16 = -25 on the mirrored
                // side, so one ear stands up and the other flops.
                using var ear = m.At((9, 17, 0), (0, 0, side * 9 - 16));
                m.Ball(White, (0, 18, 0), (15, 40, 9));
                m.Ball(Pink, (0, 19, 3), (8, 27, 5));
            }
        }),
        Doll("Kitten", Lilac, m =>
        {
            m.Plush(Orange, Cream, Cream);
            m.Tube(Orange, [(0, 14, -14), (24, 16, -12), (33, 32, -8), (30, 46, -8), (36, 52, -8)], 4);
            m.Collar(Teal, 2.8);
            m.Ball(Gilt, (0, 45, 15), 3.6);
            m.Arms(Orange, Cream, Front, Up);
            m.Ball(Blue, (-20, 15, 19), 9.5);
            // The stripes cross because the roll is -40 for i = 0 and 40 for i = 1.
            foreach (int i in m.Row(2, (0, 2, 0)))
                m.Ring(Glass, (-20, 15, 19), 9.2, 1, turn: (20, 0, i * 80 - 40));
            using var head = m.AnimalHead(Orange, Mood.Wink, 8);
            m.PointedEars(Orange);
            m.Muzzle(Cream, Pink);
            m.Whiskers(White);
        }),
        RareDoll("Unicorn", m =>
        {
            m.Plush(White, Pink.Lighter(.5), Gilt);
            m.Arms(White, Gilt, Up, Front);
            m.Collar(Gilt);
            m.Ball(Teal.Glowing(), (0, 44, 15), 4);
            // Each strand of the tail ends further out and higher: (-31, 14) for i = 0 and (-37,
            // 28) for i = 2.
            for (int i = 0; i < 3; i++)
                m.Tube(Party[i + 1], [(0, 18, -14), (-22, 28 + i * 5, -15), (-31 - i * 3, 14 + i * 7, -10)], 3, 4.5);
            using var head = m.AnimalHead(White, Mood.Dreamy);
            m.PointedEars(White);
            m.Snout(Pink.Lighter(.4));
            m.Rod(Starlight, (0, 21, 11), (0, 47, 19), 5.5, 1);
            // Each puff is pushed out 22 from the middle of the head after a turn, which runs from
            // 35 degrees forward to 35 - 5 * 28 = -105, down the back. Party is read from entry 6
            // down to 1.
            for (int i = 0; i < 6; i++)
                using (m.At(default(Xyz), (35 - i * 28, 0, 16)))
                    m.Ball(Party[6 - i], (0, 22, 0), 8.5);
        }),
        Doll("Frog", Water, m =>
        {
            m.Plush(Green, Cream, Leaf);
            m.Arms(Green, Green, Down, Out);
            m.Tube(Leaf, [(-27, 26, 11), (-34, 70, 5), (-22, 104, 0)], 1.4);
            m.Dome(Leaf, (-17, 101, 0), (48, 9, 46), turn: (0, 0, 14));
            m.Ball(Leaf, (-17, 101, 0), (48, 3, 46), turn: (0, 0, 14));
            // The frog has no head scope, as its head is a wide oval and not the round ball
            // AnimalHead draws. Its features are therefore placed from the ground up, and the
            // mouth at 22.3 lies just before the oval's front at 44 / 2 = 22.
            m.Ball(Green, (0, 64, 0), (58, 36, 44));
            using (m.At((0, 62, 22.3), (6, 0, 0), 1.7))
                m.Smile(isOpen: true);
            foreach (int side in m.BothSides())
            {
                m.Ball(Green, (14, 81, 6), 11);
                m.Ball(Pink, (18, 63, 16), (9, 6, 4), turn: (0, 32, 0));
                using (m.At((14, 82, 17.2), size: 1.25))
                    m.Eye(side);
            }
        }),
        Doll("Elephant", Red, m =>
        {
            // The colour stays a plain Rgba because AnimalHead mixes brows and cheeks from it.
            var hide = Steel.Mix(Blue, .25);
            m.Plush(hide, hide.Lighter(), hide);
            m.Arms(hide, hide, Out, Down);
            m.Bow(Red, (0, 45, 15));
            using var head = m.AnimalHead(hide);
            m.Tube(hide, [(0, -7, 19), (0, -16, 29), (-7, -18, 36), (-15, -9, 38)], 6.5, 3.8);
            m.Cylinder(Red, (0, 27, 0), 9, 11, top: 7);
            m.Ball(Yellow, (0, 34, 0), 3);
            foreach (int _ in m.BothSides())
            {
                m.Ball(hide, (28, 2, -2), (27, 38, 8));
                m.Ball(Pink, (29, 2, 1), (18, 27, 5));
                m.Rod(White, (8, -12, 17), (12, -17, 24), 2.4, 1);
            }
        }),
        Doll("Lion", Orange, m =>
        {
            m.Plush(Yellow, Cream, Yellow);
            m.Arms(Yellow, Cream, Out, Front);
            m.Tube(Yellow, [(0, 14, -14), (-26, 14, -8), (-33, 30, -4)], 2.2);
            m.Ball(Brick, (-33, 33, -4), (10, 14, 10));
            using var head = m.AnimalHead(Yellow);
            // Eleven puffs over 310 degrees stand 31 apart, from -155 to 155, which leaves a gap
            // of 50 degrees under the chin.
            m.Curls(Brick, 11, 310);
            m.Muzzle(Cream, Cocoa);
            // The puffs reach forward to about 8.5, so the ears move 8 forward to show in front of
            // the mane.
            using (m.At((0, 0, 8)))
                m.RoundEars(Yellow, Orange);
        }),
        Doll("Wise Owl", Leaf, m =>
        {
            m.Plush(Plum, Lilac.Lighter(), Orange);
            m.Ball(Plum, (21, 35, 0), (12, 32, 20), turn: (0, 0, 22));
            // The wings are not a mirrored pair, because this one swings forward to hold the book.
            m.Ball(Plum, (-21, 37, 7), (12, 30, 20), turn: (-30, 0, -35));
            m.Box(Cream, (-22, 32, 19), (17, 21, 6));
            m.Box(Red, (-22, 32, 22.5), (19, 23, 2));
            m.Star(Yellow, (-22, 32, 23), 5);
            using var head = m.AnimalHead(Lilac.Lighter(.5), tilt: -7, height: 68);
            m.Hood(Plum);
            m.Glasses(Gilt);
            m.Beak(11);
            foreach (int _ in m.BothSides())
                m.Felt(Plum, (0, 0, 7), [(12, 21), (30, 28), (27, 21), (32, 19), (23, 8)], round: 1);
            m.Cylinder(Ink, (0, 27, 0), 13, 11);
            // The yaw of 45 turns a corner to the front. That corner is about 31 * 0.71 = 22 from
            // the middle, so the tassel at 20 hangs close to it.
            m.Box(Ink, (0, 33, 0), (31, 3, 31), turn: (12, 45, 8));
            m.Rod(Yellow, (0, 33, 20), (3, 22, 22), 1, 2.6);
        }),
        Doll("Panda", Teal, m =>
        {
            m.Plush(White, White, Ink);
            m.Collar(Ink, 5);
            m.Arms(Ink, Ink, (30, 37, 11), Front);
            // Each piece is 17 long but only 16 above the last, so the joints overlap. The
            // sideways step of 2.2 per 16 matches the lean of 8 degrees; change them together.
            for (int i = 0; i < 5; i++)
                m.Cylinder(Grass, (25 + i * 2.2, 13 + i * 16, 11), 3, 17, top: 3.8, round: 0, turn: (0, 0, -8));
            foreach (int i in m.Row(2, (8, 0, 0)))
                m.Ball(Leaf, (33, 92, 11), (7, 19, 2), turn: (0, 0, 30 - i * 55));
            using var head = m.AnimalHead(White, tilt: 6);
            m.RoundEars(Ink, Road);
            m.Muzzle(White, Ink);
            // A lift of .5 keeps the patch under the eye, which AnimalHead has already drawn at
            // .8.
            foreach (int _ in m.BothSides())
                using (m.OnFace(24, -2, lift: .5))
                    m.Spot(Ink, default, 14.5, 16);
        }),
    ];
}
