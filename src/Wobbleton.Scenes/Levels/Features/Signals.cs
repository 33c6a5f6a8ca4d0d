using Wobbleton.Art.Roads;
using Wobbleton.Scripts.Levels;
using static Wobbleton.Scenes.Levels.RoadMap;

namespace Wobbleton.Scenes.Levels;

/// <summary>A junction with a pair of traffic lights, and the cross traffic and the walker that obey them.</summary>
public sealed record Signals(float At) : IRoadFeature
{
    private const float GreenSeconds = 10;

    /// <summary>Cross traffic stops entering after this share of its green, so that the junction is clear when the player's red ends.</summary>
    private const float LastEntry = .8f;

    private static readonly Material[] Lit = [new(Red, Glows: true), new(Yellow, Glows: true), new(Green.Lighter(.15), Glows: true)];

    public void Build(TrafficLevel level)
    {
        var (world, centre) = (level.Scene.World, level.Roads.Main.PoseAt(At));
        var street = level.Roads.AddCrossStreet(At);
        level.Watch.AddCameraPost(centre);

        var line = level.LanePose(At - Edge - .5f);
        var redForOthers = world.Add(new Node());
        redForOthers.AddZone(RoadTags.Net, centre.Shifted((-(Edge + .3) / 2, 0, Edge + .6)), Edge - .3, .2);
        redForOthers.AddZone(RoadTags.Net, centre.Shifted((StreetLife.Footpath, 0, -Edge - 1.6)), .4, .2);
        world.Attach(new TrafficLightController
        {
            Lamps = AddPost(level, centre),
            Stop = world.AddZone(RoadTags.Svet, line, RoadMarks.LaneWidth, .2),
            Net = redForOthers,
            Anim = AddBar(world, line, TrafficLightController.TurnsRed, TrafficLightController.EndsRed, ends: () => { }),
        });

        bool clearing = false;
        var crossRed = world.Add(new Node());
        var fromLeft = centre.Shifted(default, 90);
        var crossLine = fromLeft.Shifted((LaneCentre, 0, -Edge - .5));
        var crossBar = AddBar(world, crossLine, TrafficLightControllerprot.TurnsRed, TrafficLightControllerprot.TurnsGreen, () => clearing = true);
        var crossLight = world.Attach(new TrafficLightControllerprot { Lamps = AddPost(level, fromLeft), Stop = crossRed, Anim = crossBar });
        world.Attach(new Motion(_ => clearing &= !crossRed.Shown));
        bool IsHeld() => crossRed.Shown || clearing || crossLight.Showing == Signal.Yellow;

        level.AddCrossTraffic(street, At, RoadTags.Net, IsHeld);
        Zebra.AddWalker(level, At + Edge - WalkwayWidth / 2, fallsFlat: false, IsHeld);
    }

    /// <summary>Stands a light to the right of those who drive toward a junction's centre, and returns its lamps.</summary>
    private static SignalLamps AddPost(TrafficLevel level, Pose centre)
    {
        const double Size = 1.35;
        var post = centre.Shifted((HalfWidth + .35, KerbHeight, -Edge - .5), 185);
        level.Stand(RoadProps.TrafficLight, post, Size);
        var head = level.Scene.World.Add(new Node { Pose = post, Size = Size });
        Node Lamp(Xyz at)
        {
            var lamp = head.Add(new Node(RoadProps.SignalLamp) { Position = at, Shadow = Shadow.None });
            level.KeepInSight(lamp.WorldPosition, radius: .35f);
            return lamp;
        }

        return new([Lamp(RoadProps.RedLampAt), Lamp(RoadProps.AmberLampAt), Lamp(RoadProps.GreenLampAt)], Lit, Black: new(Road.Darker(.3)));
    }

    /// <summary>A red bar that slides across the lane with one clip, and away with another that lasts as long as a green.</summary>
    private static ClipPlayer AddBar(Node world, Pose line, string appears, string goes, Action ends)
    {
        var bar = world.Add(new Node(RoadMarks.Bar) { Pose = line, Shadow = Shadow.None });
        void Stretch(float share) => (bar.Shown, bar.Scale) = (share > 0, (Math.Max(share, .01), 1, 1));
        return world.Add(new Node()).Attach(new ClipPlayer(
            new Clip(appears, .2f, t => Stretch(.6f + .4f * t)),
            new Clip(goes, GreenSeconds, t => Stretch(1 - Ease.Between(t, 0, .03f))) { Events = [(LastEntry, ends)] }));
    }
}
