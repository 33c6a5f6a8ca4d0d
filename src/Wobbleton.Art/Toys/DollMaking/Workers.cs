/*
 * Builds ten dolls with a trade as a fixed list of models, each drawn by a callback on the mesh
 * builder m. Clothes, arms and tools are placed first in figure coordinates; Head then opens a
 * frame that lasts to the end of the callback, and a hat frame, where there is one, nests in it.
 * Tools either take a named hand point, so they follow it, or repeat its coordinates, which then
 * have to be kept in step by hand. Flat details are layered by small differences in z.
 */
using static Wobbleton.Art.Toys.DollMaking.DollKit;

namespace Wobbleton.Art.Toys.DollMaking;

/// <summary>Dolls with a trade.</summary>
internal static class Workers
{
    /// <summary>
    /// Dolls.All starts with this list, so a doll added or removed here shifts the position of all
    /// the others in the collection.
    /// </summary>
    public static readonly IReadOnlyList<Model> Set =
    [
        Doll("Chef", Red, m =>
        {
            m.Body(White, Navy, Ink);
            m.Buttons(Ink);
            m.Collar(Red);
            m.Arms(White, Fair, Hip, Out);
            // The pan is drawn around the second hand, which Arms mirrors, so Left(Out) is its
            // true position. Pan, egg and handle move with Out and share the tilt of 8 degrees.
            using (m.At(Left(Out), (0, 0, 8)))
            {
                m.Rod(Ink, (0, -6, 0), (0, 14, 0), 2);
                m.Disc(Road, (0, 20, 5), 11);
                m.Spot(White, (0, 20, 7), 15, 13);
                m.Ball(Yellow, (1, 20, 7), (7, 7, 4));
            }

            using var head = m.Head(Fair, Mood.Laugh, -4);
            m.Hair(Cocoa);
            m.Moustache(Cocoa);
            using var hat = m.HatLine();
            m.Cylinder(White, (0, 9, 0), 22, 18, top: 19);
            // Five balls of radius 13 stand 13 from the hat's axis, so neighbours overlap and all
            // reach the middle, closing the puffy top without a separate lid.
            foreach (int _ in m.Around(5))
                m.Ball(White, (0, 25, 13), 13);
        }),
        Doll("Firefighter", Orange, m =>
        {
            m.Body(Navy, Navy, Yellow);
            m.Belt(Yellow);
            m.Buttons(Silver);
            m.Arms(Navy, Yellow, Out, Front);
            // The hose ends at Out, the nozzle runs from Out to (32, 50, 14), and the water starts
            // there. These shared points keep the line unbroken, so move them together.
            m.Tube(Red, [(-18, 9, -14), (10, 9, -20), (25, 12, 0), Out], 3);
            m.Rod(Gilt, Out, (32, 50, 14), 4, 2.5);
            m.Tube(Water.Gloss(), [(32, 50, 14), (34, 64, 16), (36, 73, 20)], 1.5, 5);
            using var head = m.Head(Umber);
            m.Hair(Ink);
            using var hat = m.HatLine();
            m.Cap(Red.Gloss(), height: 22);
            m.Ball(Red.Gloss(), (0, 0, -4), (58, 6, 68));
            m.Felt(Gilt, (0, 12, 22), [(0, -9), (8, -4), (8, 9), (0, 12), (-8, 9), (-8, -4)], turn: (-14, 0, 0));
        }),
        Doll("Doctor", Teal, m =>
        {
            m.Body(White, Teal, White);
            m.Bib(Teal, 35);
            m.Tube(Ink, [(-9, 49, 10), (-7, 39, 16), (0, 35, 18), (7, 39, 16), (9, 49, 10)], 1.2);
            m.Disc(Silver, (0, 32, 18), 4);
            m.Arms(White, Bronze, Up, (27, 31, 9));
            m.Box(Red, (-28, 19, 10), (22, 17, 10), round: 3);
            // The cross is two tiles in one plane; as they share a colour, the overlap does not
            // show. The case's front is at z 15, and 15.5 lifts them clear of it.
            m.Tile(White, (-28, 19, 15.5), (11, 4));
            m.Tile(White, (-28, 19, 15.5), (4, 11));
            using var head = m.Head(Bronze, tilt: 5);
            m.LongHair(Ink, 18);
            m.Ring(White, (0, 14, 0), 22, 1.8, turn: (-12, 0, 0));
            m.Disc(Silver, (0, 21, 23), 7);
            m.Spot(Glass, (0, 21, 25), 7, 7);
        }),
        Doll("Builder", Yellow, m =>
        {
            m.Body(Orange, Blue, Wood);
            m.Bib(Blue, 30);
            m.Belt(Cocoa);
            m.Arms(Blue, Tan, Up, Hip);
            m.Rod(Wood, (31, 47, 9), (32, 76, 13), 2);
            m.Box(Silver, (32, 77, 13), (18, 10, 10), round: 2);
            m.Box(Brick, (-20, 10, 14), (16, 8, 9));
            m.Box(Brick, (-22, 18, 13), (16, 8, 9), turn: (0, 25, 0));
            using var head = m.Head(Tan, Mood.Wink);
            m.Hair(Wood);
            using var hat = m.HatLine();
            m.Cap(Yellow.Gloss(), peak: 9);
            m.Ball(Yellow.Darker(.08).Gloss(), (0, 8, 0), (10, 29, 48));
        }),
        RareDoll("Astronaut", m =>
        {
            m.Body(White, White, Gilt);
            m.Box(Gilt, (0, 38, -17), (32, 28, 14), round: 5);
            m.Box(Gilt, (0, 35, 14), (17, 12, 6));
            // Three lights sit at x -5, 0 and 5 on the front of the panel, at z 17. Taking every
            // second entry, Party[0], [2] and [4], sets their colours apart; a longer row needs a
            // palette that reaches i * 2.
            foreach (int i in m.Row(3, (5, 0, 0)))
                m.Ball(Party[i * 2].Glowing(), (0, 35, 17), 2);
            m.Arms(White, Gilt, Up, Out);
            m.Ball(Lilac.Glowing(), (-30, 48, 15), 7.5);
            m.Ring(Starlight, (-30, 48, 15), 11, 1.2, turn: (20, 0, 20));
            using var head = m.Head(Umber, Mood.Laugh);
            m.Hood(White.Gloss());
            m.Loop(Gilt, (0, 0, 16), 20.5, 2.8);
            m.Rod(Gilt, (-25, 0, 0), (25, 0, 0), 6);
            m.Rod(Gilt, (0, 25, 0), (0, 37, 0), 1.3);
            m.Star(Starlight, (0, 40, 0), 8);
        }),
        Doll("Farmer", Grass, m =>
        {
            m.Body(Red, Blue, Leaf);
            m.Bib(Blue);
            m.Tile(Navy, (0, 33, 16.8), (9, 7), round: 2);
            m.Arms(Red, Fair, (30, 37, 16), Hip);
            // The staff repeats the first hand's point from Arms. The fork's outer tines are at x
            // 26 and 40, and the middle one at 33 starts on the crossbar at y 58.
            m.Staff(Wood, (30, 37, 16), 58);
            m.Tube(Silver, [(26, 74, 16), (26, 58, 16), (40, 58, 16), (40, 74, 16)], 1.5, round: 5);
            m.Rod(Silver, (33, 58, 16), (33, 76, 16), 1.5);
            using var head = m.Head(Fair, tilt: 5);
            m.Plaits(Orange, Blue);
            using var hat = m.HatLine();
            m.BrimmedHat(Sand, Red, brim: 35, height: 16);
        }),
        Doll("Painter", Lilac, m =>
        {
            m.Body(Glass, Ink, Red);
            m.Skirt(Glass, 19);
            m.Bow(Red, (0, 45, 14));
            m.Arms(Glass, Tan, Up, Out);
            m.Rod(Wood, (30, 48, 9), (34, 72, 9), 1.5);
            m.Rod(Blue, (34, 73, 9), (36, 82, 9), 3.8, 1);
            using (m.At((-27, 39, 17), (-20, 0, 0)))
            {
                m.Ball(Sand, default, (28, 22, 4));
                // The index is used directly as an angle in radians, so the dabs are about 57
                // degrees apart on an ellipse of 9 by 6. The first is at (9, 0) and the last, at 4
                // radians, near (-5.9, -4.5), which leaves a wider gap before the circle closes.
                for (int i = 0; i < 5; i++)
                    m.Ball(Party[i], (Math.Cos(i) * 9, Math.Sin(i) * 6, 1.5), 3);
            }

            using var head = m.Head(Tan, Mood.Wink, 6);
            m.Fringe(Cocoa);
            // The beret is placed with At so that it can slip sideways and tilt 18 degrees; its
            // stalk is drawn in the same frame and leans with it.
            using var beret = m.At((-5, 22, -1), (-8, 0, 18));
            m.Ball(Red, default, (54, 17, 50));
            m.Rod(Red, default, (0, 12, 0), 2);
        }),
        Doll("Postie", Blue, m =>
        {
            m.Body(Blue, Navy, Ink);
            m.Ring(Wood, (0, 37, 0), 17, 1.8, turn: (0, 0, 38));
            m.Box(Wood, (-21, 23, 7), (17, 17, 14), round: 4);
            m.Box(White, (-21, 33, 9), (11, 9, 2), turn: (0, 0, 14));
            m.Arms(Blue, Bronze, Up, Front);
            m.Box(White, (31, 66, 14), (21, 15, 2));
            // The envelope's front is at z 15, the flap's lines at 15.3 and the seal at 15.5. This
            // order keeps each visible over the one before.
            m.Patch(Steel, (31, 66, 15.3), [(-10, 7), (0, -2), (10, 7)]);
            m.Disc(Red, (31, 65, 15.5), 2.6, 1);
            using var head = m.Head(Bronze, Mood.Laugh, 4);
            m.Hair(Cocoa);
            using var hat = m.HatLine();
            m.Cylinder(Blue, (0, 8, 0), 22, 16, top: 27, round: 4);
            m.Ball(Ink.Gloss(), (0, 1, 17), (36, 5, 28));
            m.Disc(Gilt, (0, 9, 25), 4);
        }),
        Doll("Diver", Water, m =>
        {
            m.Body(Navy, Navy, Yellow);
            m.Bib(Teal, 50);
            m.Rod(Yellow.Gloss(), (0, 27, -20), (0, 44, -20), 8);
            m.Arms(Navy, Tan, Out, Down);
            m.Star(Orange, (30, 45, 15), 11, waist: .42);
            // The fins are outlined upright and then turned 88 degrees about x to lie almost flat,
            // with a further 20 to splay them; mirroring supplies the other foot.
            foreach (int _ in m.BothSides())
                m.Felt(Yellow, (9, 8, 5), [(-4, 0), (4, 0), (11, 24), (0, 21), (-9, 24)], turn: (88, 20, 0));
            using var head = m.Head(Tan);
            m.Hood(Navy);
            // The mask's rim is a closed loop: the first point is repeated as the last, and
            // without it the tube would stop short at (-18, 9, 20).
            m.Tube(Yellow, [(0, 9, 24), (18, 9, 20), (18, -6, 20), (0, -5, 25), (-18, -6, 20), (-18, 9, 20), (0, 9, 24)], 2, round: 6);
            m.Tube(Orange, [(-8, -15, 19), (-28, -12, 10), (-30, 28, 4), (-35, 33, 4)], 2.8, round: 9);
            m.Ball(Glass.Gloss(), (-35, 38, 4), 4);
        }),
        Doll("Beekeeper", Gold, m =>
        {
            m.Body(Cream, Cream, Leaf);
            m.Arms(Cream, Yellow, Front, Up);
            // The hive is four flattened balls 6 apart, each 10 high, so they overlap. The square
            // of i makes the width fall slowly and then fast, 24, 22.6, 18.4 and 11.4, which
            // rounds the top into a dome.
            for (int i = 0; i < 4; i++)
                m.Ball(Gold, (3, 24 + i * 6, 22), (24 - i * i * 1.4, 10, 22 - i * i * 1.4));
            // The lowest ball reaches z 22 + 11 = 33, so the entrance at 33.3 lies just in front
            // of the hive.
            m.Spot(Cocoa, (3, 27, 33.3), 6, 6);
            // The offset is added after mirroring, so -3 moves the smoker outwards from the raised
            // second hand. The puffs of smoke are inside this frame and follow it.
            using (m.At(Left(Up) + (-3, 4, 4)))
            {
                m.Cylinder(Silver, (0, -8, 0), 6, 13, round: 1.5);
                m.Cylinder(Silver, (0, 5, 0), 6, 5, top: 2.5, round: 1);
                m.Box(Wood, (-8, -3, 0), (4, 11, 8), round: 1.5, turn: (0, 0, 10));
                // The three puffs grow from 4.5 to 7.5 while the value given to Faded drops from
                // .7 to .3 as they rise.
                m.Ball(White.Faded(.7), (-1, 15, 0), 4.5);
                m.Ball(White.Faded(.5), (-4, 23, -1), 6);
                m.Ball(White.Faded(.3), (-1, 33, -2), 7.5);
            }

            // The cast gives the collection expression a type, which foreach needs, and lets the
            // bare tuples convert to Xyz. Each bee is then drawn once around its own origin,
            // placed at its point and turned by its yaw.
            foreach (var (at, yaw) in (ReadOnlySpan<(Xyz, double)>)[((24, 100, 10), 20), ((-22, 112, 4), -30), ((30, 70, 20), 60)])
                using (m.At(at, (0, yaw, 0)))
                {
                    m.Ball(Yellow, default, (11, 8, 8));
                    m.Ring(Ink, (0, 0, 0), 4, 1.3, turn: (0, 0, 90));
                    m.Ball(White.Faded(.6), (0, 5, -1), (4, 6, 2), turn: (20, 0, 0));
                }

            using var head = m.Head(Fair, Mood.Dreamy);
            m.Hair(Wood);
            using var hat = m.HatLine();
            m.BrimmedHat(Cream, Gold, brim: 33, height: 17, top: 14);
            // The veil hangs from the hat line, so its heights are negative. The profile goes down
            // the inner wall to radius 24, across to 25.5 and back up to 31.5, which gives the
            // cloth thickness and two faces.
            m.Lathe(Ink.Faded(.4), default, [(30, 0), (24, -36), (25.5, -36), (31.5, 0)]);
        }),
    ];
}
