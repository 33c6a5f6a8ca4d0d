/*
 * Defines the toy weapons of four story themes as named drawing callbacks, listed by
 * ToyWeapons.All in array order. Blades, shields and flukes are flat outlines given thickness by
 * Extrude, while round bodies come from Lathe profiles and bent ones from Tube paths. Details
 * stand out because they are deeper than the part they cross or sit in front of it, so a change of
 * depth in one call can hide another. Tilted pieces such as a barrel are drawn upright in a frame
 * from At.
 */
using static Wobbleton.Art.Weapons.WeaponKit;

namespace Wobbleton.Art.Weapons;

/// <summary>Weapons out of adventure stories.</summary>
internal static class StoryToys
{
    public static readonly Model[] Jungle =
    [
        new("Boomerang", m =>
        {
            // Halves the depth of the whole toy, bands included, because the frame lasts to the
            // end of the callback.
            using var flattened = m.Stretched((1, 1, .5));
            m.Tube(Orange.Gloss(), [(.26, .12, 0), (-.3, .58, 0), (.26, 1.04, 0)], .12, round: .2);
            // The arms mirror each other about y = .58, not across x, so the side is worked into
            // the height and the turn by hand.
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                for (int band = 0; band < 3; band++)
                    m.Cylinder(band == 1 ? Teal : Cream, (.2 - band * .075, .58 + side * (.41 - band * .062), 0), .13, .06, turn: (0, 0, side * -50.6));
        }),
        new("Banana Blaster", m =>
        {
            m.PistolGrip(Wood, Leaf);
            m.Tube(Yellow, [(-.05, .55, 0), (-.28, .62, 0), (-.43, .82, 0)], .15, .07);
            m.Rod(Cocoa, (-.43, .84, 0), (-.45, .94, 0), .04);
            m.Rod(Yellow, (-.05, .55, 0), (.1, .57, 0), .15, .14);
            // Tips local up toward +X, along the barrel. The flaps from Around(4) therefore open
            // about the fruit's own axis, not the vertical.
            using var tip = m.At((.12, .58, 0), (0, 0, -68));
            m.Tube(Cream, [(0, 0, 0), (0, .18, 0), (-.05, .33, 0)], .115, .075);
            foreach (int _ in m.Around(4))
                m.Tube(Yellow, [(.08, 0, 0), (.17, .11, 0), (.26, .05, 0)], .07, .03);
        }),
        new("Caveman Club", m =>
        {
            m.Hilt(Sand, Wood, .36);
            m.Rod(Wood, (0, .36, 0), (0, .94, 0), .065, .23);
            // Odd knots sit lower and are shorter, since the club is thinner there: even ones run
            // from (.94, .12) to (1.02, .29) in y and z, odd ones from (.74, .12) to (.74, .24).
            // Both start inside the wood.
            foreach (int knot in m.Around(7))
                m.Rod(Cream, (0, .94 - knot % 2 * .2, .12), (0, 1.02 - knot % 2 * .28, .29 - knot % 2 * .05), .07, .025);
            m.Ball(Grass, (.19, .5, 0), (.3, .13, .05), turn: (0, 0, 25));
        }),
    ];

    public static readonly Model[] Wizards =
    [
        new("Wishing Wand", m =>
        {
            m.Hilt(Plum, Gilt, .36);
            m.Rod(White.Gloss(), (0, .34, 0), (0, .8, 0), .035);
            m.Star(Gilt, (0, .88, 0), .34);
            m.Gem(Pink, (0, .88, 0), .08);
            // The sign of the side picks the ribbon's colour, so the mirrored pair differs only in
            // that.
            foreach (int side in m.BothSides())
                m.Tube(side > 0 ? Pink : Teal, [(0, .64, 0), (.14, .54, 0), (.15, .42, 0), (.28, .32, 0)], .022, .035);
            m.Sparkles((-.38, .66), (.3, 1.13), (.42, .6), (-.3, 1.14));
        }),
        new("Spell Book", m =>
        {
            m.Box(Cream, (.02, .42, 0), (.6, .74, .2), round: .02);
            // Covers .06 thick at z = -.12 and .12 reach from .09 to .15, overlapping the pages by
            // .01. Their front face at .15 is where the moon and star are placed.
            foreach (int _ in m.Row(2, (0, 0, .24)))
                m.Box(Plum, (0, .42, 0), (.7, .84, .06), round: .03);
            m.Cylinder(Plum, (-.31, .42, 0), .15, .84);
            foreach (int _ in m.Row(3, (0, .27, 0)))
                m.Ring(Gilt, (-.31, .42, 0), .14, .028);
            // A depth of .34 exceeds the closed book's .3, so one box clasps both covers.
            m.Box(Gilt, (.31, .42, 0), (.14, .13, .34));
            // One outline traces the outer curve down the left and returns up the inner curve, so
            // no second shape has to be cut away.
            ReadOnlySpan<Xy> moon = [(.1, .2), (-.12, .18), (-.2, 0), (-.12, -.18), (.1, -.2), (-.04, -.1), (-.07, 0), (-.04, .1)];
            m.Extrude(Yellow, (.03, .44, .15), moon, .04, round: .06);
            m.Star(Cream, (.1, .44, .15), .08);
            m.Box(Red, (.14, .86, 0), (.09, .2, .03));
        }),
        new("Witch's Broom", m =>
        {
            m.Tube(Wood, [(0, .4, 0), (-.04, .7, 0), (.04, .98, 0), (.16, 1.14, 0), (.25, 1.05, 0)], .045);
            foreach (int straw in m.Around(9))
                m.Tube(straw % 2 == 0 ? Yellow : Gold, [(.04, .48, 0), (.15, .28, 0), (.22, .05, 0)], .07, .05);
            // This tapering core fills the middle of the ring of straws.
            m.Cylinder(Gold, (0, .2, 0), .2, .36, top: .08);
            m.Ring(Plum, (0, .44, 0), .11, .045);
        }),
    ];

    public static readonly Model[] Pirates =
    [
        new("Cutlass", m =>
        {
            m.Hilt(Cocoa, Gilt, .34);
            ReadOnlySpan<Xy> blade = [(-.06, .34), (.08, .34), (.18, .7), (.14, 1), (-.2, 1.22), (-.08, .98), (-.13, .92), (-.04, .7)];
            m.Extrude(Tin, default, blade, .07, round: .12, bevel: .02);
            // The guard crosses the blade's base, then bends down to end inside the knob at the
            // hilt's foot.
            m.Tube(Gilt, [(-.2, .42, 0), (-.1, .35, 0), (.18, .34, 0), (.23, .17, 0), (0, .07, 0)], .04);
            m.Rod(Red, (-.04, .12, 0), (-.22, .06, 0), .025, .05);
        }),
        new("Cork Cannon", m =>
        {
            m.Box(Wood, (-.1, .22, 0), (.56, .24, .32), top: (.7, 1));
            // Wheels at z = -.21 and .21 are .1 thick, so their inner faces touch the carriage's
            // sides at .16. A height equal to the radius of .2 sets them on the ground.
            foreach (int _ in m.Row(2, (0, 0, .42)))
            {
                m.Cylinder(Red, (-.05, .2, 0), .2, .1, turn: FaceOn);
                m.Ball(Gilt, (-.05, .2, 0), (.14, .14, .17));
            }

            // Turns local up toward +X and keeps about half its rise, so the muzzle at local y =
            // .55 lands near (.27, .73). The bands, cork, fuse and spark below are placed along
            // the barrel in this frame.
            using var barrel = m.At((-.2, .44, 0), (0, 0, -58));
            m.Lathe(Navy.Gloss(), default, [(0, -.22), (.22, -.18), (.21, .1), (.15, .55), (0, .55)], round: .12);
            m.Ring(Gilt, (0, .5, 0), .15, .045);
            m.Ring(Gilt, (0, .1, 0), .2, .03);
            m.Cylinder(Pine, (0, .62, 0), .1, .2, top: .135);
            m.Tube(Cream, [(-.18, -.05, 0), (-.3, -.04, 0), (-.36, .04, 0)], .02);
            m.Star(Orange.Glowing(), (-.38, .06, 0), .08, points: 6);
        }),
        new("Anchor", m =>
        {
            var iron = Blue.Gloss();
            m.Rod(iron, (0, .1, 0), (0, .92, 0), .07);
            m.Ring(iron, (0, 1.04, 0), .11, .045, turn: FaceOn);
            m.Rod(Wood, (-.24, .8, 0), (.24, .8, 0), .06);
            // The rope seems to wind round the shank because its path passes in front at positive
            // z and behind at -.08 and -.03.
            m.Tube(Sand, [(0, .98, .05), (.13, .7, .08), (-.08, .56, .09), (-.08, .48, -.08), (.1, .42, -.03), (0, .3, .11), (-.16, .24, .1)], .03);
            foreach (int _ in m.BothSides())
            {
                m.Tube(iron, [(0, .075, 0), (.24, .14, 0), (.38, .36, 0)], .075, .06);
                // The fluke surrounds the arm's end at (.38, .36), which hides the tube's tip.
                m.Extrude(iron, default, [(.23, .35), (.5, .28), (.43, .56)], .12, round: .03);
            }
        }),
    ];

    public static readonly Model[] Knights =
    [
        new("Squire's Shield", m =>
        {
            ReadOnlySpan<Xy> heater = [(0, -.52), (.34, -.24), (.42, .42), (0, .52), (-.42, .42), (-.34, -.24)];
            m.Extrude(Tin, (0, .5, 0), heater, .12, round: .1);
            // The outline is centred on its origin, so scaling by .84 leaves an even-looking tin
            // rim. Moving it forward by .04 brings the red face to about z = .09, ahead of the
            // tin's .06.
            using (m.At((0, .5, .04), size: .84))
                m.Extrude(Red.Gloss(), default, heater, .12, round: .1);
            m.Box(Cream, (0, .51, .08), (.14, .76, .05));
            m.Box(Cream, (0, .6, .08), (.64, .14, .05));
            m.Star(Yellow, (0, .6, .11), .17);
            m.Tube(Cocoa, [(-.15, .55, -.05), (0, .55, -.16), (.15, .55, -.05)], .035);
        }),
        new("Sucker Bow", m =>
        {
            m.Tube(Leaf.Gloss(), [(-.22, .04, 0), (-.08, .13, 0), (.1, .36, 0), (.14, .6, 0), (.1, .84, 0), (-.08, 1.07, 0), (-.22, 1.16, 0)], .045);
            m.Cylinder(Cocoa, (.135, .6, 0), .065, .22);
            // The middle point is pulled back to x = -.34, where the arrow's feathers sit, so the
            // bow is shown drawn and aimed along +X.
            m.Tube(Cream, [(-.18, .07, 0), (-.34, .6, .05), (-.18, 1.13, 0)], .016, round: .02);
            m.Rod(Pine, (-.42, .6, .06), (.4, .6, .06), .025);
            // The last profile point lies at .13, behind the rim at .15, which hollows the
            // sucker's face.
            m.Lathe(Red.Gloss(), (.33, .6, .06), [(0, 0), (.045, 0), (.05, .08), (.13, .15), (0, .13)], round: .015, turn: Sideways);
            m.Extrude(Yellow, (-.34, .6, .06), [(.12, 0), (0, .1), (-.14, .1), (-.07, 0), (-.14, -.1), (0, -.1)], .03);
        }),
        new("Royal Sunblade", m =>
        {
            m.Hilt(Navy, Gilt);
            m.Extrude(Gilt, default, [(-.09, .34), (.09, .34), (.16, .94), (0, 1.22), (-.16, .94)], .09, round: .03);
            // At .115 deep against .09, the glowing core stands out .0125 from both faces of the
            // gilt blade.
            m.Extrude(Cream.Glowing(), default, [(-.03, .4), (.03, .4), (.075, .92), (0, 1.07), (-.075, .92)], .115, bevel: 0);
            foreach (int _ in m.BothSides())
            {
                // The outline starts and ends at x = 0, so the mirrored halves meet in the middle
                // as one guard.
                m.Extrude(Gilt, default, [(0, .28), (.24, .3), (.28, .38), (.36, .42), (.4, .6), (.2, .45), (0, .44)], .13, round: .03, bevel: .025);
                m.Ball(Teal.Glowing(), (.22, .38, 0), (.08, .08, .18));
            }

            // The setting's depth is .65 of the value given. The default of .2 would make it .13,
            // level with the guard; .24 gives .156, so it stands proud.
            m.Gem(Red, (0, .38, 0), .075, .24);
            m.Sparkles((-.32, .85), (.3, .76), (.3, 1.08));
        }),
    ];
}
