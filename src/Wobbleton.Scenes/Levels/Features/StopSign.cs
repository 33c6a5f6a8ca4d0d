/*
 * Lays out a junction where the player has to wait at a line: the sign, the stop zone, a bay
 * before it and a countdown. The stop line's Stop script and the bay's PeredStop script share the
 * countdown display, and the latter also receives the line itself. Cross traffic is added only on
 * request.
 */
using Wobbleton.Art.Roads;
using Wobbleton.Scripts.Levels;
using static Wobbleton.Scenes.Levels.RoadMap;

namespace Wobbleton.Scenes.Levels;

/// <summary>A junction with a stop sign, and perhaps with traffic that has the right of way.</summary>
public sealed record StopSign(float At, bool WithTraffic = false) : IRoadFeature
{
    public void Build(TrafficLevel level)
    {
        var (world, street, line) = (level.Scene.World, level.Roads.AddCrossStreet(At), level.LanePose(At - Edge - .5f));
        const double Size = 1.3;
        // The line's pose lies on the lane, so LaneCentre is taken off to measure from the middle
        // of the road.
        var post = line.Shifted((HalfWidth + .35 - LaneCentre, KerbHeight, 0), 185);
        level.Stand(RoadProps.StopSign, post, Size);
        level.KeepInSight(post.Point(RoadProps.BoardAt * Size), radius: .9f);
        level.Watch.AddCameraPost(level.Roads.Main.PoseAt(At));

        var (display, number) = level.AddCountdown("Wait here", "3", Red);
        var stopLine = world.AddZone("", line, RoadMarks.LaneWidth, .2);
        stopLine.Add(RoadMarks.Bar).Shadow = Shadow.None;
        stopLine.Attach(new Stop { Photo = level.Watch.Photo, Otschet = display, OplataStop = level.Panels.Ticket.StopFine });
        // Ends .3 short of the line and fits the roll from a single tap; at speed 4 the minimum
        // length of 4 applies, since 4 * .45 + 1 is only 2.8.
        level.AddBay(world, line.Shifted((0, 0, -.3)), Yellow, level.FirstTapSpeed)
            .Attach(new PeredStop { Countdown = new(number, stopLine), Otschet = display, Pausa = level.Hud.Pause });
        // No light holds this traffic, so it enters unless the player's car claims the junction.
        if (WithTraffic)
            level.AddCrossTraffic(street, At, RoadTags.BotChel, isHeld: () => false);
    }
}
