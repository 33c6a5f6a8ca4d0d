using Wobbleton.Art.Audio;
using Wobbleton.Art.Roads;
using Wobbleton.Art.Vehicles;
using Wobbleton.Scripts.Levels;
using static Wobbleton.Scenes.Levels.RoadMap;

namespace Wobbleton.Scenes.Levels;

/// <summary>A gated junction shared with a rival. Whoever reaches a gate first has the junction until leaving it; the other's stays shut.</summary>
public sealed record Gates(float At) : IRoadFeature
{
    /// <summary>How far before its first arm a gate notices a vehicle. The player's has room for the fastest car to stop in.</summary>
    private const float PlayerReach = 10.5f, RivalReach = 5;

    /// <summary>From the junction's centre to an arm.</summary>
    private const float ArmDistance = Edge + .5f;

    private const float RivalSpeed = 2.8f, OpenDegrees = 80;

    private static readonly Model[] Looks = [.. Traffic.All, .. GoldCars.All];

    public void Build(TrafficLevel level)
    {
        var (world, centre) = (level.Scene.World, level.Roads.Main.PoseAt(At));
        var street = level.Roads.AddCrossStreet(At);
        var fromLeft = centre.Shifted(default, 90);

        // The shut arm is solid for exactly as long as the rival's gate is there, which the player's takes away.
        var rivalSide = world.Add(new Node());
        rivalSide.Add(new Node { Name = "Gate arm", Pose = centre.Shifted((LaneCentre, 0, -ArmDistance)) }).Attach(new Collider { Size = (2, 2, .2) });
        var playerGate = AddGateZone(world, centre, PlayerReach);
        var holdRival = world.AddZone(RoadTags.Net, fromLeft.Shifted((LaneCentre, 0, -ArmDistance - RivalReach + .8)), 1, .2).Hidden();
        playerGate.Attach(new Chlak { Arms = AddArms(level, centre), Prot = rivalSide, StopProt = holdRival });
        AddGateZone(rivalSide, fromLeft, RivalReach).Attach(new Chlak2 { Arms = AddArms(level, fromLeft), Igrok = playerGate });
        level.AddOncomingStop(RoadTags.Net, At + ArmDistance + 2).ShownWhile(() => !playerGate.Shown);

        var lane = street.Lane(LaneCentre, 6, street.Length - 8);
        level.AddTurnaround(lane);
        var rival = level.AddCar(lane, RivalSpeed, headStart: 3, Looks).Node;
        rival.Tag = RoadTags.Prot;
        rival.Attach(new ProtivnikRandom { Transport = [.. rival.Children[0].Children] });
        rival.Attach(new ProtivnikPers());
    }

    private static Node AddGateZone(Node parent, Pose centre, float reach) =>
        parent.AddZone("", centre.Shifted((LaneCentre, 0, -reach / 2)), 1, 2 * ArmDistance + reach + .4);

    /// <summary>Adds an arm before the junction and one after it, over the lane of those who drive along a pose.</summary>
    private static ClipPlayer[] AddArms(TrafficLevel level, Pose centre) => [.. new[] { -ArmDistance, ArmDistance }.Select(along =>
    {
        var post = centre.Shifted((HalfWidth + .2, 0, along + RoadProps.GatePivot.Z), 180);
        level.Stand(RoadProps.GatePost, post);
        var arm = level.Scene.World.Add(new Node { Pose = post }).Add(RoadProps.GateArm, RoadProps.GatePivot);
        Action creak = () => level.PlayNear(post.Position, Sounds.Gate);
        return arm.Attach(new ClipPlayer(
            new Clip(BarrierGate.Opens, .4f, t => arm.Angles = (0, 0, OpenDegrees * Ease.OutBack(t))) { Events = along < 0 ? [(0, creak)] : [] },
            new Clip(BarrierGate.Closes, .6f, t => arm.Angles = (0, 0, OpenDegrees * (1 - Ease.InOut(t))))));
    })];
}
