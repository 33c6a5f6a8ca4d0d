using Wobbleton.Art.Audio;
using Wobbleton.Art.Roads;
using Wobbleton.Scripts.Levels;
using static Wobbleton.Scenes.Levels.RoadMap;

namespace Wobbleton.Scenes.Levels;

/// <summary>A zebra crossing with somebody who keeps going over and back.</summary>
public sealed record Zebra(float At, bool FallsFlat = false) : IRoadFeature
{
    public void Build(TrafficLevel level)
    {
        var centre = level.Roads.Main.PoseAt(At);
        level.Scenery.Draw(centre.Position, m =>
        {
            using (m.At(centre))
                Paving.Zebra(m, 0);
        });
        level.Stand(RoadProps.CrossingSign, centre.Shifted((HalfWidth + .35, KerbHeight, -1.6), 185), size: 1.2);
        AddWalker(level, At, FallsFlat, isHeld: () => false);
    }

    /// <summary>Adds a pedestrian who crosses the road at a distance, waiting at the kerb while held or while the player could not stop.</summary>
    internal static void AddWalker(TrafficLevel level, float at, bool fallsFlat, Func<bool> isHeld)
    {
        const double Turn = Edge + .9, Apart = .25;
        var (world, centre, claimed) = (level.Scene.World, level.Roads.Main.PoseAt(at), level.IsClaiming(at, reach: 1));
        var right = centre.Point((1, 0, 0)) - centre.Position;
        bool IsOnRoad(Vector3 place) => MathF.Abs(Vector3.Dot(place - centre.Position, right)) < HalfWidth;

        var walker = StreetLife.AddWalker(level, Zones.ToAndFro(centre, Turn, Apart), headStart: 0, IsOnRoad);
        var wiring = new PedestrianWiring(walker.Anim, level.Hud.Tap, level.Hud.Pause, level.Panels.GameOver, Sounds.Lose);
        var pedestrian = walker.Node.Attach<Pedestrian>(fallsFlat ? new BotO(wiring) : new BotM(wiring));
        var blocked = level.IsBlockedByBreakdown(walker.Node, at, claimed);
        walker.Node.Attach(new Motion(_ =>
        {
            walker.SetSpeed(pedestrian.IsHit || blocked() ? 0 : StreetLife.WalkingSpeed);
            if (!pedestrian.IsHit)
                walker.Anim.SetFlag(PedestrianMover.Standing, walker.Pace == 0);
        }));
        foreach (int side in (int[])[-1, 1])
        {
            // Only the way onto the road is barred, never the way off it.
            world.AddZone(RoadTags.Net, centre.Shifted((side * (HalfWidth + .45), 0, side * (Apart + .1))), .05, .05).ShownWhile(() => isHeld() || claimed());
            level.Roads.Reserve(centre.Point((side * Edge, 0, 0)), 1.4f);
        }

        level.AddOncomingStop(RoadTags.BotChel, at + 3.6f).ShownWhile(() => IsOnRoad(walker.Node.WorldPosition));
    }
}
