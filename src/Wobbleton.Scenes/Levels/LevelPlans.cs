/*
 * Holds the drives as plain data and turns their compact road notation into corner points. Each
 * entry names a setting from Landscapes, calls Legs for the road, and ends with the features,
 * which are built later through IRoadFeature. Numbers divisible by five are left out of the list,
 * because IsGallery claims them. A position in the list is therefore not the level number less
 * one: level 6 stands at index 4.
 */
using static Wobbleton.Scenes.Levels.Landscapes;

namespace Wobbleton.Scenes.Levels;

/// <summary>The traffic levels. A feature's first number is its distance from the start; features stand on the straights.</summary>
public static class LevelPlans
{
    /// <summary>
    /// Feature distances run along the whole road, not from the last corner, so changing a leg
    /// moves the ground under everything after it. In level 1 the legs 46, 40 and 54 put the
    /// corners near 46 and 86, so the side streets at 22 and 108 fall on the first and last
    /// straights. RoadMap rounds the bends, which makes the true road slightly shorter than the
    /// sum. Where a level has two FallingCrates, they take Index 0 and 1.
    /// </summary>
    public static readonly IReadOnlyList<LevelPlan> All =
    [
        new(1, "Sunny Side", "Keep tapping to drive all the way to the finish arch.", Suburb,
            Legs(46, 50, 40, -50, 54),
            new TapHint(), new SideStreet(22), new SideStreet(108), new StreetLife(Cars: 3, Walkers: 5)),
        new(2, "Stop Street", "At a STOP sign, wait in the yellow box until the red line has gone.", Town,
            Legs(56, -40, 58, 40, 34),
            new StopSign(30), new StopSign(88, WithTraffic: true), new StreetLife(3, 6)),
        new(3, "Green for Go", "Stop before the line while the light is red, and drive on at green.", Town,
            Legs(44, 35, 34, -35, 62),
            new Signals(27), new Signals(108), new StreetLife(4, 6)),
        new(4, "School Run", "People are crossing. Stop tapping and let them pass.", Suburb,
            Legs(40, -55, 46, 55, 64),
            new Zebra(22), new Zebra(62, FallsFlat: true), new SideStreet(100), new Zebra(118), new StreetLife(3, 5)),
        new(6, "Deer Wood", "Deer know no road rules. Let them cross first.", Forest,
            Legs(42, 45, 40, -80, 46, 35, 40),
            new DeerCrossing(24), new DeerCrossing(60), new DeerCrossing(104), new StreetLife(2, 2)),
        new(7, "Hay Day", "Something has rolled onto the road. Pull up and push it away.", Farmland,
            Legs(38, -35, 56, 70, 30, -35, 36),
            new FallingCrates(26, Index: 0), new Obstacle(66), new FallingCrates(108, Index: 1), new SideStreet(140), new StreetLife(3, 2)),
        new(8, "Special Delivery", "Wait in the blue box for the parcel, then take it to the green one.", Seaside,
            Legs(48, 40, 36, -70, 44, 30, 30),
            new Delivery(From: 30, To: 106), new Zebra(66), new StreetLife(3, 5)),
        new(9, "Frosty Gates", "The gates open for whoever comes first. If yours stays shut, wait.", Snow,
            Legs(56, -45, 62, 45, 36),
            new Gates(32), new Gates(88), new StreetLife(2, 3)),
        new(11, "High Street", "Lights, a crossing and a STOP sign: mind them all.", Town,
            Legs(62, 45, 60, -45, 44),
            new Signals(27), new Zebra(48, FallsFlat: true), new StopSign(94, WithTraffic: true), new Zebra(136), new StreetLife(5, 7)),
        new(12, "Market Run", "Take the farmer's parcel to market, whatever is in the way.", Farmland,
            Legs(40, 50, 58, -90, 64, 40, 30),
            new Delivery(24, 146), new Obstacle(70), new Gates(124), new FallingCrates(174, 0), new StreetLife(3, 3)),
        new(13, "Ranger's Road", "Deer and gates, deep in the woods.", Forest,
            Legs(38, -50, 64, 90, 48, -40, 46),
            new DeerCrossing(20), new Gates(68), new DeerCrossing(120), new FallingCrates(134, 1), new DeerCrossing(162), new StreetLife(3, 2)),
        new(14, "The Promenade", "A busy day at the beach. Watch the lights and the bathers.", Seaside,
            Legs(64, -30, 68, 60, 56),
            new Zebra(18, FallsFlat: true), new Signals(44), new Zebra(82), new StopSign(110, WithTraffic: true),
            new Zebra(154, FallsFlat: true), new StreetLife(5, 8)),
        new(16, "Rush Hour", "Everyone is on the way home. Keep every rule.", Suburb,
            Legs(66, 55, 70, -55, 64),
            new StopSign(22, WithTraffic: true), new Zebra(46), new Signals(92), new Zebra(118, FallsFlat: true), new Signals(164), new StreetLife(6, 7)),
        new(17, "Mountain Post", "Get the parcel over the pass.", Snow,
            Legs(42, 40, 44, -80, 66, 40, 54),
            new Delivery(24, 174), new DeerCrossing(60), new Obstacle(104), new StopSign(132, WithTraffic: true), new StreetLife(4, 3)),
        new(18, "Harvest Rally", "The whole countryside is out on the road today.", Farmland,
            Legs(68, -45, 72, 45, 66),
            new DeerCrossing(18), new Gates(46), new FallingCrates(78, 0), new Obstacle(98), new FallingCrates(112, 1),
            new StopSign(124), new Signals(168), new StreetLife(5, 4)),
        new(19, "Grand Tour", "All that you have learned, in one drive through town.", Town,
            Legs(70, 40, 76, -40, 66),
            new Delivery(16, 160), new Signals(44), new Zebra(84, FallsFlat: true), new Gates(116), new StopSign(180, WithTraffic: true), new StreetLife(6, 8)),
    ];

    /// <summary>Every fifth level is a shooting gallery instead of a drive.</summary>
    public static bool IsGallery(int level) => level % 5 == 0;

    /// <summary>A road's corners from its legs: a length, degrees to turn right, the next length, and so on.</summary>
    private static List<Xy> Legs(params double[] lengthsAndTurns)
    {
        // The pose is a pen that starts at the origin, heading along Z, and carries both place and
        // direction from leg to leg.
        var pose = Pose.At(default);
        // The start counts as a corner too, so three legs give four points.
        List<Xy> corners = [default];
        // Pairs each length with the turn that follows it. Legs(46, 50, 40, -50, 54) becomes (46,
        // 50), (40, -50) and a lone 54, whose missing turn reads as 0.
        foreach (double[] leg in lengthsAndTurns.Chunk(2))
        {
            // The move uses the old heading and the turn takes effect for the next leg. For level
            // 1 that gives (0, 46), then about (30.6, 71.7), then (30.6, 125.7), as the turns of
            // 50 and -50 cancel out.
            pose = pose.Shifted((0, 0, leg[0]), leg.ElementAtOrDefault(1));
            corners.Add((pose.Position.X, pose.Position.Z));
        }

        return corners;
    }
}
