using static Wobbleton.Art.Vehicles.CarKit;

namespace Wobbleton.Art.Vehicles;

/// <summary>The faces of the collectors' cars. Each has its own radiator and lamps, so that no two look alike head on.</summary>
internal static class Fronts
{
    /// <summary>A tall brass radiator with a studded core, drum lamps on forks and a bulb horn, as on the first motor cars.</summary>
    public static void Veteran(this MeshBuilder m, Xyz at, Xy size)
    {
        m.Box(Gilt, at, (size.X, size.Y, .12), round: .05);
        m.Tile(Ink, at + (0, 0, .065), (size.X * .74, size.Y * .76), round: .03);
        for (int row = 0; row < 4; row++)
            for (int column = 0; column < 3; column++)
                m.Tile(Gilt, at + ((column - 1) * size.X * .24, (row - 1.5) * size.Y * .19, .07), (.05, .05), turn: (0, 0, 45));
        m.Ball(Gilt, at + (0, size.Y / 2 + .04, 0), .05);
        foreach (int _ in m.BothSides())
        {
            m.Tube(Gilt, [at + (size.X / 2, -.08, 0), at + (size.X / 2 + .1, -.1, .06), at + (size.X / 2 + .1, .02, .1)], .025);
            m.Cylinder(Gilt, at + (size.X / 2 + .1, .1, .08), .1, .16, turn: Lengthways);
            m.Dome(Lamp, at + (size.X / 2 + .1, .1, .17), (.17, .05, .17), turn: Lengthways);
        }

        m.Tube(Gilt, [at + (-.2, size.Y / 2 - .04, -.36), at + (-.32, size.Y / 2 + .02, -.12), at + (-.34, size.Y / 2 - .02, .1)], .02, .05);
        m.Cylinder(Gilt, at + (-.34, size.Y / 2 - .02, .12), .08, .06, top: .04, turn: Lengthways);
        m.Ball(Red.Gloss(), at + (-.19, size.Y / 2 - .04, -.42), .07);
    }

    /// <summary>A horseshoe radiator with upright bars, a winged mascot and bullet lamps on a bar between the wings.</summary>
    public static void Horseshoe(this MeshBuilder m, double z, double lampsApart)
    {
        Xy[] shell = [(-.21, -.3), (.21, -.3), (.22, .08), (.14, .26), (0, .32), (-.14, .26), (-.22, .08)];
        Xy[] core = [(-.15, -.24), (.15, -.24), (.16, .06), (.1, .19), (0, .23), (-.1, .19), (-.16, .06)];
        m.Extrude(Gilt, (0, .6, z - .04), shell, .1, round: .04);
        m.Extrude(Ink, (0, .6, z + .01), core, .02, round: .02);
        foreach (int bar in m.Row(5, (.06, 0, 0)))
            m.Tile(Gilt, (-.12, .58, z + .025), (.022, .4 - Math.Abs(bar - 2) * .04));
        m.Mascot((0, .88, z));
        m.Rod(Gilt, (-lampsApart, .7, z - .08), (lampsApart, .7, z - .08), .025);
        foreach (int _ in m.BothSides())
        {
            m.Lathe(Gilt, (lampsApart, .76, z - .2), [(0, 0), (.06, .04), (.12, .18), (.12, .24)], smooth: true, turn: Lengthways);
            m.Dome(Lamp, (lampsApart, .76, z + .04), (.22, .06, .22), turn: Lengthways);
            m.Rod(Gilt, (lampsApart, .7, z - .1), (lampsApart, .76, z - .1), .025);
        }
    }

    /// <summary>A wide, low egg-crate grille with stacked twin lamps at its ends and amber fog lamps on the bumper.</summary>
    public static void EggCrate(this MeshBuilder m, Xyz at, Xy size, double bumperY)
    {
        m.Box(Gilt, at, (size.X, size.Y, .1), round: .04);
        m.Tile(Ink, at + (0, 0, .055), (size.X - .08, size.Y - .08), round: .02);
        foreach (int column in m.Row(4, (size.X / 5, 0, 0)))
            m.Tile(Gilt, at + (-size.X * .3, 0, .06), (.025, size.Y - .06));
        m.Tile(Gilt, at + (0, 0, .062), (size.X - .06, .025));
        m.Star(Gilt, at + (0, size.Y / 2 + .08, -.02), .07, .04);
        m.Bumper(bumperY, at.Z + .1, .5, Gilt);
        foreach (int lamp in m.Row(2, (0, .15, 0)))
            m.Headlamps(at + (size.X / 2 + .08, -.05, -.02), .06, Gilt);
        foreach (int _ in m.BothSides())
        {
            m.Cylinder(Gilt, (.24, bumperY + .1, at.Z + .12), .055, .06, turn: Lengthways);
            m.Dome(Yellow.Mix(Orange, .5).LitAtNight(), (.24, bumperY + .1, at.Z + .15), (.09, .03, .09), turn: Lengthways);
        }
    }

    /// <summary>A grille as wide as the car, slotted like a grin, with slim lamps at its corners and overriders on the bumper.</summary>
    public static void Grin(this MeshBuilder m, Xyz at, double width)
    {
        m.Box(Gilt, at, (width, .2, .1), round: .09);
        foreach (int slot in m.Row(3, (0, .045, 0)))
            m.Tile(Ink, at + (0, -.045, .052), (width - .14, .022), round: .011);
        m.Bumper(at.Y - .2, at.Z + .06, width / 2 + .02, Gilt);
        foreach (int _ in m.BothSides())
        {
            m.Box(Gilt, at + (width / 2 - .1, .14, -.02), (.22, .09, .08), round: .04);
            m.Box(Lamp, at + (width / 2 - .1, .14, .01), (.18, .05, .06), round: .025);
            m.Cylinder(Gilt, (.18, at.Y - .16, at.Z + .1), .045, .12, top: .02, turn: Lengthways);
        }

        m.Rod(Gilt, at + (0, .28, -.12), at + (0, .36, -.1), .02);
        m.Star(Gilt, at + (0, .42, -.1), .07, .03);
    }

    /// <summary>A gold shield with a red field and a star, between two lanterns on posts.</summary>
    public static void Crest(this MeshBuilder m, Xyz at, double lanternsApart, double postFoot)
    {
        Xy[] shield = [(-.22, .2), (.22, .2), (.22, -.04), (0, -.26), (-.22, -.04)];
        m.Extrude(Gilt, at, shield, .08, round: .03);
        Xy[] field = [(-.16, .15), (.16, .15), (.16, -.03), (0, -.19), (-.16, -.03)];
        m.Extrude(Red.Darker(.15).Gloss(), at + (0, 0, .05), field, .03, round: .01);
        m.Star(Gilt, at + (0, -.01, .08), .08, .03);
        foreach (int _ in m.BothSides())
        {
            m.Rod(Gilt, (lanternsApart, postFoot, at.Z), (lanternsApart, postFoot + .36, at.Z), .025);
            m.Cylinder(Gilt, (lanternsApart, postFoot + .39, at.Z), .07, .04);
            m.Cylinder(Lamp, (lanternsApart, postFoot + .48, at.Z), .055, .15);
            m.Cylinder(Gilt, (lanternsApart, postFoot + .6, at.Z), .085, .1, top: 0);
            m.Ball(Gilt, (lanternsApart, postFoot + .67, at.Z), .03);
        }
    }

    /// <summary>A round rose window with spokes and a jewel at its hub, and globe lamps held up on curled brackets.</summary>
    public static void Rose(this MeshBuilder m, Xyz at, double radius, double lampsApart)
    {
        m.Cylinder(Red.Darker(.15).Glowing(), at, radius, .06, turn: Lengthways);
        m.Ring(Gilt, at + (0, 0, .03), radius, .04, turn: Lengthways);
        for (int spoke = 0; spoke < 3; spoke++)
        {
            var (sin, cos) = Math.SinCos(spoke * Math.PI / 3 + Math.PI / 2);
            m.Rod(Gilt, at + (-cos * radius, -sin * radius, .04), at + (cos * radius, sin * radius, .04), .018);
        }

        m.Ball(Teal.Glowing(), at + (0, 0, .05), .05);
        foreach (int _ in m.BothSides())
        {
            m.Tube(Gilt, [at + (radius, -.06, -.04), at + (lampsApart, -.04, -.02), at + (lampsApart + .06, .12, -.02), at + (lampsApart, .22, -.02)], .025);
            m.Ball(Lamp, at + (lampsApart, .3, -.02), .08);
            m.Cylinder(Gilt, at + (lampsApart, .38, -.02), .05, .04, top: .02);
        }
    }

    /// <summary>A winged figure on a radiator cap.</summary>
    private static void Mascot(this MeshBuilder m, Xyz at)
    {
        m.Rod(Gilt, at, at + (0, .12, .02), .03, .05);
        foreach (int _ in m.BothSides())
            m.Ball(Gilt, at + (.09, .15, -.04), (.2, .04, .1), turn: (0, 25, 30));
    }
}
