/*
 * Describes four characters as Figure values: colours and switches for the plain body, plus
 * recipes for what is worn and carried. Figure.Draw calls the recipes after the trunk and face are
 * drawn, each in its own space. Head works around a ball of radius 1 and Body around a torso from
 * -1 to 1, both stretched to the build, while Held works at true size around the left hand, hence
 * its much smaller numbers. The recipes use the shared helpers for hair, faces and clothes and add
 * their own shapes directly.
 */
using static Wobbleton.Art.Figures.Faces;
using static Wobbleton.Art.Figures.Hair;
using static Wobbleton.Art.Figures.Physique;

namespace Wobbleton.Art.Figures;

/// <summary>The big, burly characters.</summary>
internal static class BurlyCharacters
{
    /// <summary>
    /// The figures are properties that build a new value on each read. Characters.All reads this
    /// once and keeps the models.
    /// </summary>
    public static IEnumerable<Figure> Cast => [Viking, Knight, Astronaut, King];

    private static Figure Viking => new("Viking", Burly, Rosy, Leaf, Cocoa)
    {
        ShortSleeves = true,
        Boots = true,
        Shoes = Sand,
        Brows = Ginger,
        Head = m =>
        {
            m.Crop(Ginger);
            m.Beard(Ginger, length: .5);
            // From here to the end of the recipe everything is placed on the crown, so hair and
            // beard, which are measured from the head's centre, have to come first.
            using var worn = m.OnCrown();
            m.Dome(Steel.Gloss(), default, (2.05, .9, 2.05));
            m.Ring(Gold.Gloss(), default, .97, .14);
            foreach (int _ in m.BothSides())
                m.Tube(Cream, [(.8, .35, 0), (1.45, .6, 0), (1.5, 1.35, 0)], .3, .06);
        },
        Body = m =>
        {
            m.Belt(Cocoa);
            m.Collar(Sand, .26);
        },
        Held = m =>
        {
            // Turns the shield's flat axis, which is y in the lines below, away from upright so
            // that its face points outward from the hand.
            using var shield = m.At((-.04, .02, .1), (90, -25, 0));
            m.Cylinder(Cream, default, .23, .04);
            // Four red wedges of 45 degrees cover 180 of the 360, so red and the cream disc
            // beneath alternate in eight equal parts. The wedges reach y .026, just above the
            // disc's face at .02, to stay visible.
            foreach (int _ in m.Around(4))
                m.Lathe(Red, default, [(.22, .026), (0, .026)], sweep: 45);
            m.Cylinder(Wood, (0, -.015, 0), .22, .04);
            m.Ring(Wood, default, .23, .032);
            m.Ball(Steel.Gloss(), (0, .02, 0), .06);
        },
    };

    private static Figure Knight => new("Knight", Burly, Brown, Steel, Stone)
    {
        Gloves = Stone,
        Shoes = Steel,
        Boots = true,
        Head = m =>
        {
            // The profile runs from the open rim to a closed point on the axis. The turn of 100
            // degrees lays that axis down, so the opening looks forward and slightly down and the
            // closed end covers the back of the head.
            m.Lathe(Steel.Gloss(), default, [(.8, .55), (1.08, .44), (1.16, -.1), (.82, -.82), (0, -1.15)], smooth: true, turn: (100, 0, 0));
            m.Lathe(Stone.Gloss(), (0, .35, .05), [(1.1, -.05), (1.22, .2), (1, .5), (.6, .5)], round: .08, turn: (-16, 0, 0), sweep: 190);
            // Five breathing holes at yaws -34, -17, 0, 17 and 34. The radius of 1.36 replaces the
            // skin's 1.008, because they must sit on the raised visor and not on the face hidden
            // behind it.
            for (int i = -2; i <= 2; i++)
                using (m.OnFace(i * 17, 42, 1.36))
                    m.Ball(Ink, default, (.1, .26, .12));
            foreach (int _ in m.BothSides())
                m.Ball(Gold.Gloss(), (1.13, .45, -.05), .2);
            m.Rod(Gold.Gloss(), (0, 1, -.1), (0, 1.3, -.15), .16);
            m.Tube(Red, [(0, 1.6, -.15), (0, 1.8, -.75), (0, 1.1, -1.45)], .4, .16);
        },
        Body = m =>
        {
            // Front and back panels of 84 degrees each leave 96 degrees open at either side. The
            // belt below uses a higher layer, so it lies over both.
            m.Cloth(Blue, -.85, .85, sweep: 84);
            m.Cloth(Blue, -.85, .85, sweep: 84, yaw: 180);
            m.Belt(Cocoa);
            using (m.OnChest(.2))
                m.Star(Yellow, default, .36);
            foreach (int _ in m.BothSides())
                m.Dome(Steel.Gloss(), (.85, .6, 0), (.9, .42, .95), (0, 0, -28));
        },
        Held = m =>
        {
            using (m.Pole(Cream, .95, below: .36))
            {
                m.Ball(Gold.Gloss(), default, .045);
                // The flag hangs below the scope's origin, from y -.04 to -.26. The point at
                // (-.22, -.15) cuts the notch between its two tails at x -.34.
                m.Extrude(Red, default, [(0, -.04), (-.34, -.06), (-.22, -.15), (-.34, -.25), (0, -.26)], .025, round: .015);
            }
        },
    };

    private static Figure Astronaut => new("Astronaut", Burly, Tan, White, White)
    {
        Gloves = Orange,
        Shoes = Orange,
        Boots = true,
        Lashes = true,
        Head = m =>
        {
            m.Fringe(Cocoa);
            m.Ball(Navy, (0, 0, -.1), (2.5, 2.5, .5));
            // Turning the profile by 90 degrees makes its heights into depths: the widest part of
            // the rim comes to z .56 and the closed back to z -1.4. The ring and the glass below
            // share that z .56, and the glass is 2.3 wide to match the ring's radius of 1.15, so
            // change them together.
            m.Lathe(White.Gloss(), default, [(1, .45), (1.2, .56), (1.42, -.1), (1.05, -.98), (0, -1.4)], smooth: true, turn: (90, 0, 0));
            m.Ring(Orange.Gloss(), (0, 0, .56), 1.15, .12, turn: (90, 0, 0));
            m.Dome(Glass.Faded(.1).Gloss(), (0, 0, .56), (2.3, .8, 2.3), (90, 0, 0));
            foreach (int _ in m.BothSides())
                m.Cylinder(Blue.Gloss(), (1.42, 0, -.1), .38, .3, turn: (0, 0, 90));
            // The aerial stands on one earpiece only, so it is drawn after the loop.
            m.Rod(Steel, (1.42, .2, -.1), (1.5, 1.3, -.1), .045);
            m.Ball(Red.Glowing(), (1.5, 1.35, -.1), .15);
        },
        Body = m =>
        {
            m.Cloth(Blue, -.55, -.36);
            m.Box(Steel, (0, .08, .92), (.95, .55, .35), round: .12);
            // Three lights .26 apart. The box is .35 deep around z .92, so its front is at 1.095
            // and lights centred at z 1.09 stand half out of it.
            foreach (int i in m.Row(3, (.26, 0, 0)))
                m.Ball(Party[i].Glowing(), (0, .08, 1.09), .095);
            foreach (int _ in m.BothSides())
            {
                m.Rod(Red.Gloss(), (.42, -.25, -1.2), (.42, .5, -1.2), .38);
                m.Cylinder(Steel, (.42, -.68, -1.2), .32, .3, top: .2);
            }
        },
        Held = m =>
        {
            using var planet = m.At((-.06, .19, .03), (20, 0, 20));
            m.Ball(Lilac.Gloss(), default, .115);
            m.Ring(Yellow, default, .145, .03);
        },
    };

    private static Figure King => new("King", Burly, Fair, Plum, White)
    {
        Sleeves = Red,
        Gloves = White,
        Shoes = Gold,
        Brows = Stone,
        Head = m =>
        {
            m.Crop(Silver);
            m.Beard(Silver, length: .15);
            // The crown tilts by the rake and everything after this line tilts with it, so the
            // pieces of the crown stay aligned with each other.
            using var worn = m.OnCrown(rake: -6);
            m.Dome(Red, (0, .3, 0), (1.7, .85, 1.7));
            m.Cylinder(Gold.Gloss(), (0, .3, 0), .9, .5, top: .98);
            m.Ring(White, (0, .04, 0), .9, .17);
            m.Ball(Gold.Gloss(), (0, 1.25, 0), .18);
            foreach (int i in m.Around(7))
            {
                // Seven points stand about 51 degrees apart. At a distance of .86 each has about
                // .83 of room, so a base of .84 just meets its neighbours and leaves no gap.
                m.Extrude(Gold.Gloss(), (0, .48, .86), [(-.42, 0), (.42, 0), (0, .66)], .14, turn: (14, 0, 0));
                m.Ball(Gold.Gloss(), (0, 1.12, 1.02), .12);
                m.Ball((i % 2 == 0 ? Teal : Red).Gloss(), (0, .4, .95), .13);
            }
        },
        Body = m =>
        {
            // Centred on the back, 270 degrees of robe leave 90 open in front. The white tubes
            // below follow the two edges of that opening, so they must move if the sweep changes.
            m.Cloth(Red, -.8, .9, sweep: 270, yaw: 180);
            m.Cape(Red, hem: -1.55);
            m.Collar(White, .26);
            m.Belt(Gold);
            foreach (int _ in m.BothSides())
                m.Tube(White, [(.45, .7, .6), (.68, .05, .78), (.66, -.7, .68)], .16);
            foreach (int _ in m.Around(9))
                m.Ball(Ink, (0, .86, .85), (.09, .16, .09));
        },
        Held = m =>
        {
            // The scope stays open to the end, so the orb, its band and the star are placed from
            // the pole's end and not from the hand.
            using var top = m.Pole(Gold.Gloss(), .4, below: .16);
            m.Ball(Teal.Gloss(), (0, .05, 0), .08);
            m.Ring(Gold.Gloss(), (0, .05, 0), .08, .018);
            m.Star(Gold.Gloss(), (0, .17, 0), .065);
        },
    };
}
