/*
 * Builds ten performers and players as a fixed list of models, each drawn by its own callback on
 * the mesh builder m. The order of calls carries meaning: body and props are placed in figure
 * coordinates, then the frame from Head stays open to the end of the callback and takes in hair,
 * face and hat. Short using blocks group the parts of a prop, such as a guitar or a ball, so that
 * they move and turn together. Loops fan out or repeat a part by changing the frame around it, not
 * its own coordinates.
 */
using static Wobbleton.Art.Toys.DollMaking.DollKit;

namespace Wobbleton.Art.Toys.DollMaking;

/// <summary>Dolls who perform, play and puzzle things out for a living.</summary>
internal static class Talents
{
    /// <summary>
    /// This list follows Workers.Set in Dolls.All, so a change in its length or order moves the
    /// dolls after it in the whole collection.
    /// </summary>
    public static readonly IReadOnlyList<Model> Set =
    [
        RareDoll("Prima Ballerina", m =>
        {
            // The dancer is built without Body, since her legs have to pose separately: this lathe
            // is the torso, and the rods below taper from 5 to 3.5 towards the shoes.
            m.Lathe(Pink.Gloss(), default, [(0, 24), (11, 27), (12, 43), (7, 53)], round: 4);
            m.Rod(White, (2, 28, 0), (1, 11, 0), 5, 3.5);
            m.Ball(Gilt, (1, 10, 1), (9, 11, 10));
            m.Rod(White, (-4, 27, 0), (-23, 19, -4), 5, 3.5);
            m.Ball(Gilt, (-26, 18, -4), (12, 8, 8));
            // Turned -84 about x, the twelve-pointed star lies nearly flat and forms the tutu's
            // edge. Its radius of 31 reaches past the puff above it, which is 50 wide and so ends
            // at 25.
            m.Star(Gilt, (0, 29, 0), 31, points: 12, waist: .84, turn: (-84, 0, 0));
            m.Ball(Pink.Lighter(), (0, 31, 0), (50, 10, 50));
            m.Star(Starlight, (0, 42, 12), 4.5);
            m.Arms(Bronze, Bronze, (31, 64, 7), (35, 46, 5));
            using var head = m.Head(Bronze, Mood.Dreamy, 8);
            m.Fringe(Cocoa);
            m.Ball(Cocoa, (0, 33, -6), 11);
            m.Crown((0, 22, -2), .85);
        }),
        Doll("Detective", Wood, m =>
        {
            m.Body(Sand, Cocoa, Ink);
            m.Skirt(Sand, 19);
            m.Belt(Wood);
            m.Scarf(Leaf);
            m.Arms(Sand, Fair, Hip, (28, 42, 15));
            m.Rod(Cocoa, (-28, 36, 15), (-29, 53, 18), 2);
            m.Loop(Gilt, (-30, 62, 19), 9.5, 2);
            // The lens is slightly smaller than its frame, 9 against 9.5, so its edge is hidden in
            // the ring. The handle ends at y 53, where the ring's lower edge lies at 62 - 9.5 =
            // 52.5.
            m.Disc(Glass.Gloss(), (-30, 62, 19), 9, 1);
            using var head = m.Head(Fair, tilt: -7);
            m.Hair(Cocoa);
            m.Moustache(Cocoa);
            using var hat = m.HatLine();
            m.BrimmedHat(Wood, Ink, brim: 30, height: 19, top: 16);
        }),
        Doll("Scientist", Green, m =>
        {
            m.Body(White, Plum, Ink);
            m.Skirt(White, 18);
            m.Bow(Plum, (0, 45, 14), .8);
            m.Buttons(Stone);
            m.Arms(White, Tan, Out, Up);
            m.Lathe(Green.Glowing(), (30, 40, 16), [(0, 0), (12, 0), (3.5, 15)], round: 3);
            m.Cylinder(Glass.Gloss(), (30, 57, 16), 3.8, 9, top: 4.6);
            m.Ball(Grass.Glowing(), (32, 65, 16), 3.6);
            m.Ball(Grass.Glowing(), (34, 73, 16), 2.5);
            using var head = m.Head(Tan, Mood.Laugh);
            m.Glasses(Ink);
            m.Hair(Steel);
            // Seven spikes of hair come from one rod turned about the head's centre in steps of 26
            // degrees, from -78 to 78. The rod starts at y 20, so turning also carries its root
            // around the scalp.
            for (int i = -3; i <= 3; i++)
                using (m.At(default(Xyz), (0, 0, i * 26)))
                    m.Rod(Steel, (0, 20, -3), (2, 35, -5), 8, 2);
        }),
        RareDoll("Rock Star", m =>
        {
            m.Body(Plum.Gloss(), White, Gilt);
            m.Arms(Plum.Gloss(), Umber, (13, 33, 21), (26, 43, 19));
            // The guitar is drawn upright and the frame turns it 65 degrees, swinging the neck
            // towards the second hand. That hand, at (-26, 43, 19), falls about 35 units along the
            // neck, so moving or turning the frame means adjusting the Arms points as well.
            using (m.At((6, 28, 19), (0, 0, 65)))
            {
                m.Box(Cream, (0, 22, 0), (5, 34, 3));
                m.Box(Gilt, (0, 42, 0), (8, 10, 4));
                m.Extrude(Gilt, default, [(-14, -17), (0, -10), (14, -17), (8, 2), (12, 15), (0, 9), (-12, 15), (-8, 2)], 5, round: 3);
                m.Disc(Red.Glowing(), (0, 0, 2.5), 4);
            }

            using var head = m.Head(Umber, Mood.Wink, -7);
            // The stretch covers the curls alone; the star and earrings below keep their
            // proportions because the scope has closed.
            using (m.Stretched((1.12, 1.25, 1)))
                m.Curls(Lilac, 9, 190);
            m.Star(Starlight, (16, 19, 14), 8, turn: (-25, 25, 0));
            foreach (int _ in m.BothSides())
                m.Loop(Gilt, (24, -12, 4), 4, 1.2);
        }),
        Doll("Clown", Pink, m =>
        {
            m.Plush(Yellow, Teal, Red.Gloss());
            m.Star(White, (0, 49, 0), 23, points: 10, waist: .75, turn: (-80, 0, 0));
            m.Ball(Red, (0, 30, 20), 4);
            m.Arms(Lilac, White, Up, Out);
            m.Ball(Blue.Gloss(), (-30, 47, 14), 6.5);
            m.Rod(White, Up, (31, 100, 6), .6);
            // The balloon is 25 high around y 108, so its underside is at 95.5 and the string,
            // which ends at y 100, finishes inside it without a gap.
            m.Ball(Red.Gloss(), (31, 108, 6), (21, 25, 21));
            using var head = m.Head(Fair.Lighter(.5), Mood.Laugh, 7);
            m.Ball(Red.Gloss(), (0, -4, 24), 4.6);
            m.Curls(Orange, 6);
            m.Cylinder(Blue, (0, 34, 6), 11, 26, top: 0);
            m.Ball(Yellow, (0, 46, 6), 4);
        }),
        Doll("Magician", Plum, m =>
        {
            m.Body(Ink, Ink, Ink.Gloss());
            m.Bib(White, 45);
            m.Bow(Red, (0, 45, 14), .8);
            m.Cape(Red);
            m.Arms(Ink, White, Up, Out);
            m.Rod(Ink, Up, (37, 76, 12), 1.6);
            m.Rod(White, (37, 76, 12), (38.5, 81, 13), 1.8);
            // Three cards fan out at 28, 0 and -28 degrees around a point 3 below their lower
            // edge. Each starts one unit further forward, the thickness of a card, so their faces
            // do not share a plane; the middle one is red.
            for (int i = 0; i < 3; i++)
                using (m.At((-28, 38, 13 + i), (0, 0, 28 - i * 28)))
                    m.Box(i == 1 ? Red : White, (0, 10, 0), (9, 14, 1));
            using var head = m.Head(Tan, Mood.Wink, 5);
            m.Hair(Ink);
            using var hat = m.HatLine();
            m.BrimmedHat(Ink, Red, brim: 29, height: 34, top: 23);
        }),
        Doll("Footballer", Grass, m =>
        {
            m.Body(Green, White, Orange);
            m.Text(White, "9", (0, 35, 15.5), 13);
            m.Arms(Green, Umber, Up, Up);
            using (m.At((-19, 17, 19)))
            {
                m.Ball(White, default, 11);
                // Six patches go round the ball. The extra tilt is -42 for even i and 18 for odd
                // i, which alternates them between two heights; each star is then pushed out 10
                // from the centre, close to the surface at 11.
                foreach (int i in m.Around(6))
                    using (m.At(default(Xyz), (i % 2 * 60 - 42, 0, 0)))
                        m.Star(Ink, (0, 0, 10), 4.2, waist: .8);
            }

            using var head = m.Head(Umber, Mood.Laugh, -5);
            m.Fringe(Ink);
            foreach (int _ in m.BothSides())
            {
                m.Ball(Ink, (21, 24, -3), 11.5);
                m.Ring(Yellow, (16, 18, -2), 8, 2.2, turn: (0, 0, -42));
            }
        }),
        Doll("Sailor", Navy, m =>
        {
            m.Body(White, Navy, Ink);
            // Three stripes 6.5 apart, centred on y 32, lie at 25.5, 32 and 38.5.
            foreach (int _ in m.Row(3, (0, 6.5, 0)))
                m.Lathe(Blue, (0, 32, 0), [(15.9, -1.5), (15.6, 1.5)]);
            m.Collar(Navy);
            m.Arms(White, Fair, (25, 66, 14), (24, 38, 13));
            m.Loop(White, (-24, 23, 16), 12, 5);
            // Four red bands at 45, 135, 225 and 315 degrees each cover 40 degrees of the
            // lifebuoy. Ring lies flat by default, hence the turn of 90 to match the upright Loop,
            // and its thickness of 5.6 against 5 keeps the red outside the white.
            for (int i = 0; i < 4; i++)
                using (m.At((-24, 23, 16), (0, 0, 45 + i * 90)))
                    m.Ring(Red, default, 12, 5.6, turn: (90, 0, 0), sweep: 40);
            using var head = m.Head(Fair, Mood.Laugh, 5);
            m.Fringe(Yellow);
            // The cap has its own frame instead of HatLine so that it can sit off-centre and
            // tilted; the shapes below share that tilt.
            using var hat = m.At((-3, 20, -2), (-12, 0, 12));
            m.Cylinder(Navy, (0, 2, 0), 18, 7);
            m.Ball(White, (0, 8, 0), (46, 12, 46));
            m.Ball(Red, (0, 16, 0), 4.5);
        }),
        Doll("Drummer", Red, m =>
        {
            m.Body(Red, White, Ink);
            m.Arms(Red, White, (22, 44, 17), (29, 53, 12));
            m.Cylinder(Blue, (0, 25, 22), 13, 15);
            // The two rims lie 7 below and above the drum's centre, at y 18 and 32, near the ends
            // of a shell that spans 17.5 to 32.5.
            foreach (int _ in m.Row(2, (0, 14, 0)))
                m.Cylinder(Gilt, (0, 25, 22), 14, 3, round: 0);
            m.Cylinder(Cream, (0, 33, 22), 12, 2, round: 0);
            // Each stick starts at a hand point from Arms. The second hand was given as (29, 53,
            // 12), so its stick starts at the mirrored x of -29.
            m.Rod(Sand, (22, 44, 17), (6, 37, 27), 1.3, 2.4);
            m.Rod(Sand, (-29, 53, 12), (-36, 71, 16), 1.3, 2.6);
            using var head = m.Head(Bronze);
            m.Hair(Cocoa);
            using var hat = m.HatLine();
            m.Cylinder(Red, (0, 13, 0), 21.5, 26, top: 19);
            m.Ball(Ink.Gloss(), (0, 1, 10), (46, 5, 40));
            m.Star(Gilt, (0, 12, 21), 7);
            m.Rod(White, (0, 20, 20), (0, 30, 23), 2.5, 5.5);
        }),
        Doll("Ice-Cream Seller", Teal, m =>
        {
            m.Body(Teal.Lighter(), White, Pink);
            m.Skirt(Pink);
            m.Bib(White, 70);
            m.Arms(Teal.Lighter(), Tan, Down, (30, 42, 14));
            // With a top radius of 0 the cylinder is a cone, and the half turn points its tip
            // down. It spans y 34 to 60, so the first scoop, whose underside is at 54, sits inside
            // the mouth.
            m.Cylinder(Gold, (-31, 47, 16), 8.5, 26, top: 0, turn: (180, 0, 0));
            m.Ball(Pink, (-31, 63, 16), 9);
            m.Ball(Cream, (-32, 74, 16), 8);
            m.Ball(Cocoa, (-33, 84, 16), 7);
            m.Ball(Red.Gloss(), (-33, 93, 16), 3);
            using var head = m.Head(Tan, Mood.Dreamy, -6);
            m.Fringe(Brick);
            m.Tube(Brick, [(15, 13, -13), (29, 9, -12), (31, -13, -9)], 8, 3);
            m.Box(White, (0, 27, 0), (26, 15, 36), round: 3, top: (.3, 1));
            m.Box(Pink, (0, 23, 0), (27, 5, 38));
        }),
    ];
}
