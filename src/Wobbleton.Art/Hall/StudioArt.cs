/*
 * Builds the photo studio's set, trophy stand and mirror as models, each drawn by a lambda into a
 * MeshBuilder, and gives the spots where a sitter, a prop and a picture go. Set works from the
 * walls and dais to the sunburst and then the side dressing, calling Lamp inside its loop over
 * both sides and FloorStar once at the end. Mirror is laid out from GlassSpot and GlassSize, so
 * moving or resizing the glass there moves what covers it too.
 */
using Wobbleton.Art.Showrooms;
using Wobbleton.Art.Town;
using Wobbleton.Art.Yards;
using static Wobbleton.Art.Showrooms.Interior;

namespace Wobbleton.Art.Hall;

/// <summary>The photo studio: a stage before a repaintable sunburst, between curtains and lamps.</summary>
public static class StudioArt
{
    public const double StandHeight = .6;

    /// <summary>
    /// Keep this even: yellow and cream alternate, so with 19 rays the last and the first would be
    /// two yellow neighbours.
    /// </summary>
    private const int Rays = 20;

    public static readonly Xyz SitterSpot = (.85, .22, .1), PropSpot = (-.95, .22, 0), GlassSpot = (0, 1.3, .07);
    public static readonly Xy GlassSize = (1.4, 1.6);

    public static readonly Model Set = new("Photo studio", m =>
    {
        m.Walls(Plum.Lighter(), Cream);
        m.Floor(Wood.Lighter(.4), Wood.Lighter(.33), (3, .6));
        m.Dais(2, Red, Cream);
        for (int ray = 0; ray < Rays; ray++)
        {
            Xy[] wedge = [(0, 0), GardenKit.Spoke((ray + 1) * 360.0 / Rays, 5.4), GardenKit.Spoke(ray * 360.0 / Rays, 5.4)];
            m.Patch(ray % 2 == 0 ? WallKit.Paint(Yellow.Lighter()) : Cream, (0, 1.3, Wall + .2), wedge);
        }

        foreach (int side in m.BothSides())
        {
            // Folds stand .5 apart but are .66 thick, so they overlap and leave no gap to the
            // wall; odd folds are darker by .1.
            foreach (int fold in m.Row(6, (.5, 0, 0)))
                m.Cylinder(Red.Darker(.08 + fold % 2 * .1), (5.9, 6, Wall + .7), .33, 12, round: 0);
            m.Star(Gold.Gloss(), (2.9, 2.7, Wall + .4), .36);
            m.Star(Teal, (3.4, 1.4, Wall + .4), .24);
            m.Star(Pink, (1.2 + side * .3, 3.4, Wall + .4), .22);
            m.Place(StreetProps.Balloons, (3.6, 0, -2.6), side * 40);
            Lamp(m);
        }

        FloorStar(m);
    });

    public static readonly Model TrophyStand = new("Trophy stand", m => m.Pedestal(Plum, default, StandHeight));

    /// <summary>A dressing mirror rimmed with bulbs. Its own glass shows until a picture covers it.</summary>
    public static readonly Model Mirror = new("Mirror", m =>
    {
        m.Smudge(Shade, (0, .02, 0), (2, 1));
        foreach (int _ in m.BothSides())
        {
            m.Rod(Gold.Gloss(), (.6, .06, 0), (.6, .5, -.04), .06);
            m.Rod(Gold.Gloss(), (.6, .06, -.3), (.6, .06, .3), .06);
            foreach (int bulb in m.Row(5, (0, .42, 0)))
                m.Ball(Yellow.Lighter(.6).Glowing(), (.8, GlassSpot.Y, .08), .07);
        }

        // From here to the end of the lambda, coordinates count from the glass's centre, so the
        // feet and bulbs, measured from the floor, must be drawn before this.
        using var glass = m.At(GlassSpot);
        m.Box(Gold.Gloss(), (0, 0, -.11), (GlassSize.X + .4, GlassSize.Y + .32, .14), round: .07);
        // The frame's front lies at -.11 + .07 = -.04, the glass at -.028 and the streaks at
        // -.015. All stay behind 0, so a picture set at GlassSpot hides them.
        m.Wash(Glass.Gloss(), Glass.Lighter(.6).Gloss(), (0, 0, -.028), GlassSize);
        m.Tile(White, (.2, .25, -.015), (.14, .9), round: .07, turn: (0, 0, 35));
        m.Tile(White, (-.02, .08, -.015), (.07, .7), round: .035, turn: (0, 0, 35));
        m.Star(Red.Gloss(), (0, GlassSize.Y / 2 + .2, 0), .19);
    });

    /// <summary>A rug with a star where the floor runs toward the camera, which a tall window shows.</summary>
    private static void FloorStar(MeshBuilder m)
    {
        m.Mat(Gold, (0, .012, 3.2), (3, 1.2), round: .6);
        m.Mat(Red.Lighter(.35), (0, .024, 3.2), (2.8, 1), round: .5);
        // The star is drawn upright, so it is laid flat here; the squash sits inside the turn and
        // thins the star's own depth, which has become its height.
        using (m.At((0, .036, 3.2), (-90, 0, 0)))
        using (m.Stretched((1, 1, .2)))
            m.Star(Yellow.Lighter(.2), default, .36);
    }

    private static void Lamp(MeshBuilder m)
    {
        using var placed = m.At((3.2, 0, .2), (0, -75, 0));
        m.Smudge(Shade, (0, .02, 0), (1.2, 1.2));
        m.Rod(Ink, (0, .4, 0), (0, 1.9, 0), .04);
        foreach (int _ in m.Around(3))
            m.Rod(Ink, (0, .5, 0), (0, 0, .4), .035);
        m.Cylinder(Navy.Gloss(), (0, 2, 0), .16, .5, top: .38, turn: GardenKit.Forward);
        // The lamp's head is .5 long about z 0, so its mouth is at .25, where this bulb sits
        // inside the .38 rim.
        m.Ball(Yellow.Lighter(.7).Glowing(), (0, 2, .25), (.62, .62, .24));
    }
}
