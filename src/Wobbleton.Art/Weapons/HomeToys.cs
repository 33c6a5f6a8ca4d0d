/*
 * Defines toy weapons for three household themes as named drawing callbacks, which ToyWeapons.All
 * gathers in array order. A callback usually starts with a handle or grip from WeaponKit and then
 * adds parts whose coordinates continue from it, so changing a hilt's height means checking what
 * rests on it. Neighbouring parts overlap a little on purpose, which hides their joins. BothSides
 * pairs parts across x, while Row is used for pairs that lie along z.
 */
using static Wobbleton.Art.Weapons.WeaponKit;

namespace Wobbleton.Art.Weapons;

/// <summary>Weapons from about the house and garden.</summary>
internal static class HomeToys
{
    public static readonly Model[] Playroom =
    [
        new("Wooden Sword", m =>
        {
            m.Hilt(Red, Wood);
            m.Extrude(Pine, default, [(-.1, .3), (.1, .3), (.12, 1), (0, 1.2), (-.12, 1)], .09, round: .04);
            // The stripe is .105 deep against the blade's .09, so one box shows on both faces.
            m.Box(Wood, (0, .72, 0), (.03, .56, .105), round: 0);
            m.Box(Wood, (0, .35, 0), (.54, .12, .15), round: .05);
            m.Ball(Tin, (0, .35, 0), (.08, .08, .2));
        }),
        new("Slingshot", m =>
        {
            m.Hilt(Blue, Wood, .42);
            // Both fork arms start at (0, .42), the top of the hilt, so the mirrored halves join
            // there. The bands then run back to z = -.16, inside the pouch.
            foreach (int _ in m.BothSides())
            {
                m.Tube(Wood, [(0, .42, 0), (.2, .58, 0), (.3, .8, 0), (.31, 1.05, 0)], .075, .06);
                m.Ring(Red, (.31, .97, 0), .06, .03);
                m.Rod(Red, (.28, .97, 0), (.08, .82, -.16), .025);
            }

            m.Ball(Cocoa, (0, .81, -.18), (.26, .17, .1));
            m.Ball(Teal.Gloss(), (0, .82, -.1), .08);
        }),
        new("Squeaky Mallet", m =>
        {
            m.Hilt(Blue, Yellow.Gloss(), .38);
            m.Rod(Yellow.Gloss(), (0, .36, 0), (0, 1.12, 0), .055);
            m.Cylinder(Yellow.Gloss(), (0, .88, 0), .21, .3, turn: Sideways);
            m.Star(Blue, (0, .88, .21), .11);
            // Rows are mirrored whole. Centres at x = .19, .29 and .39 with a width of .11 overlap
            // by .01, and the innermost ring starts at .135, inside the head's end at .15.
            foreach (int _ in m.BothSides())
                foreach (int _2 in m.Row(3, (.1, 0, 0)))
                    m.Cylinder(Red.Gloss(), (.29, .88, 0), .25, .11, round: .05, turn: Sideways);
        }),
    ];

    public static readonly Model[] Poolside =
    [
        new("Water Pistol", m =>
        {
            m.PistolGrip(Orange, Yellow);
            m.Box(Green.Gloss(), (-.08, .56, 0), (.72, .24, .22), round: .1);
            // Sideways points the cylinder's top along +X, so top: .05 narrows the muzzle end.
            m.Cylinder(Orange.Gloss(), (.36, .57, 0), .08, .24, top: .05, turn: Sideways);
            m.Rod(Water.Gloss(), (-.28, .8, 0), (.02, .8, 0), .15);
            m.Ring(Yellow, (-.13, .8, 0), .14, .035, turn: Sideways);
            m.Rod(Yellow, (-.28, .56, .1), (.14, .56, .1), .035);
            m.Rod(Water.Gloss(), (.47, .56, 0), (.48, .4, 0), .015, .055);
        }),
        new("Bubble Blaster", m =>
        {
            m.PistolGrip(Lilac, Teal);
            m.Box(Pink.Gloss(), (-.1, .56, 0), (.56, .26, .26), round: .11);
            m.Star(Cream, (-.12, .56, .135), .07);
            m.Cylinder(Teal.Gloss(), (-.14, .72, 0), .07, .08);
            // This filling must fit within the glass drawn next: its widest radius is .11 against
            // .13, and it rises .24 against .49, so the bottle looks half full.
            m.Lathe(Pink.Gloss(), (-.14, .76, 0), [(.06, 0), (.11, .06), (.11, .22), (0, .24)], round: .03);
            m.Lathe(Glass.Faded(.45).Gloss(), (-.14, .75, 0), [(.05, 0), (.13, .07), (.13, .44), (.09, .48), (0, .49)], round: .04);
            m.Rod(Teal.Gloss(), (.16, .56, 0), (.3, .56, 0), .05);
            // The braces limit the 35 degree turn to the hoop and its film; the bubbles below are
            // placed in the gun's own frame.
            using (m.At((.46, .56, 0), (0, 35, 0)))
            {
                m.Ring(Yellow.Gloss(), default, .15, .035, turn: Sideways);
                m.Cylinder(Pink.Lighter(.6).Faded(.35), default, .14, .005, turn: Sideways);
            }

            // Each tuple is x, y and radius. The highlight scales with the bubble, at about .89 of
            // the radius from its centre: for .12 it is offset by (.036, .054, .084) with a radius
            // of .026, so it just breaks the surface.
            foreach (var (x, y, radius) in (ReadOnlySpan<(double, double, double)>)[(.66, .66, .12), (.62, .95, .1), (.42, 1.08, .08), (.78, 1.05, .06)])
            {
                m.Ball(Glass.Faded(.7).Gloss(), (x, y, 0), radius);
                m.Ball(White.Glowing(), (x + radius * .3, y + radius * .45, radius * .7), radius * .22);
            }
        }),
        new("Sea King's Trident", m =>
        {
            m.Hilt(Teal, Gilt, .4);
            m.Rod(Gilt, (0, .38, 0), (0, 1.02, 0), .045);
            m.Cylinder(Gilt, (0, 1.1, 0), .1, .22, top: 0);
            m.Gem(Water, (0, .62, 0), .08);
            foreach (int _ in m.BothSides())
            {
                m.Tube(Gilt, [(0, .62, 0), (.24, .66, 0), (.27, .8, 0), (.28, .95, 0)], .048);
                // The cone spans y = .91 to 1.11 and so covers the end of the prong's tube at .95.
                m.Cylinder(Gilt, (.29, 1.01, 0), .09, .2, top: 0);
                m.Ball(White.Gloss(), (.27, .66, .02), .06);
            }

            m.Sparkles((-.38, .42), (.3, .3), (.44, .85));
        }),
    ];

    public static readonly Model[] Kitchen =
    [
        new("Pie Catapult", m =>
        {
            m.Box(Wood, (0, .15, 0), (.9, .1, .34));
            // The trestles stand at z = -.18 and .18, just outside the base's half depth of .17.
            // The inner Row adds x = -.3 and .3, which makes four wheels, and a height equal to
            // their radius of .13 rests them on the ground.
            foreach (int _ in m.Row(2, (0, 0, .36)))
            {
                m.Tube(Pine, [(-.05, .17, 0), (.2, .58, 0), (.36, .17, 0)], .045, round: .04);
                foreach (int _2 in m.Row(2, (.6, 0, 0)))
                {
                    m.Cylinder(Red, (0, .13, 0), .13, .11, turn: FaceOn);
                    m.Ball(Cream, (0, .13, 0), (.09, .09, .17));
                }
            }

            m.Rod(Cocoa, (.2, .53, -.18), (.2, .53, .18), .05);
            m.Rod(Pine, (.2, .2, 0), (-.26, .7, 0), .045);
            // The bowl's frame sits just past the arm's upper end and lasts to the end of the
            // callback, so the pie tilts with the bowl.
            using var spoon = m.At((-.26, .75, 0), (12, 0, -25));
            m.Cylinder(Tin, default, .17, .1, top: .23);
            m.Ring(Sand.Mix(Orange, .4), (0, .06, 0), .2, .045);
            m.Dome(White, (0, .06, 0), (.36, .16, .36));
            m.Ball(Red.Gloss(), (0, .26, 0), .055);
        }),
        new("Frying Pan", m =>
        {
            m.Rod(Red.Gloss(), (0, .07, 0), (0, .36, 0), .07, .055);
            m.Rod(Tin, (0, .36, 0), (0, .46, 0), .04);
            // The profile goes out along the underside, up the outer wall and back down the
            // inside, giving the pan real thickness. FaceOn opens it to the viewer, with the inner
            // floor at z = -.01, where the egg lies.
            m.Lathe(Road.Gloss(), (0, .82, -.06), [(0, 0), (.31, 0), (.39, .15), (.34, .15), (.29, .05), (0, .05)], round: .025, turn: FaceOn);
            m.Extrude(White, (0, .82, 0), [(-.23, 0), (-.1, -.2), (.06, -.16), (.22, -.08), (.16, .14), (0, .22), (-.12, .14)], .04, smooth: true);
            m.Ball(Yellow.Gloss(), (.02, .84, .02), (.19, .19, .12));
        }),
        new("Whirly Whisk", m =>
        {
            m.Hilt(Teal, Teal.Gloss(), .42);
            m.Cylinder(Tin, (0, .45, 0), .075, .1);
            // Each wire is half a loop ending on the axis at y = 1.17. Eight of them meet there as
            // four whole loops, and the pink blob covers the join.
            foreach (int _ in m.Around(8))
                m.Tube(Tin, [(.03, .48, 0), (.17, .75, 0), (.25, 1, 0), (.15, 1.14, 0), (0, 1.17, 0)], .02);
            m.Ball(Pink, (0, 1.14, 0), (.32, .14, .32));
            m.Rod(Pink, (.08, 1.12, .1), (.13, 1, .17), .035, .045);
        }),
    ];
}
