using Wobbleton.Scripts.Levels;

namespace Wobbleton.Playtest;

/// <summary>Drives a traffic level by clicks, going only by what there is to see, and never taps unless the car could still stop in time.</summary>
public sealed class CarefulDriver(Player player)
{
    private const float TapsPerSecond = 6, CoastSeconds = .3f, HalfCar = 1;

    /// <summary>How near the lane something must be to be in the way, and from how far off a vehicle or a walker heading for it counts.</summary>
    private const float InLane = 2.1f, VehicleWatch = 10.5f, WalkerWatch = 5;

    private static readonly string[] Chores = ["Fix", "Push", "Flat tyre: pump", "Pump"];

    private readonly RapidInputDemo drive = player.Script<RapidInputDemo>();
    private double nextClick;

    private Scene Scene => player.Game.Scene;
    private PathMover Car => drive.Owner.Part<PathMover>()!;

    /// <summary>Drives until something is true, or by default to the finish. Throws if the run is fined or ends.</summary>
    public void Drive(Func<bool>? until = null)
    {
        var manager = player.Script<Manager>();
        player.WaitUntil(() =>
        {
            if (manager.Haruchen.Shown || manager.GameOver.Shown)
                throw new InvalidOperationException(
                    $"Level {player.SceneName} ended in {(manager.GameOver.Shown ? "game over" : "a fine")} at {Car.Distance}.");
            if (until?.Invoke() ?? manager.Knopki.Shown)
                return true;
            if (player.Game.Clock.RealTime >= nextClick)
                Act();
            return false;
        }, atMostSeconds: 300);
    }

    private void Act()
    {
        float speed = MathF.Min(drive.TopSpeed, Car.Pace + drive.AddSpeed);
        bool safe = Car.Distance + speed * (CoastSeconds + 1.5f * player.FrameSeconds) <= Limits().DefaultIfEmpty(float.MaxValue).Min();
        var buttons = player.Widgets.OfType<UiButton>().ToList();
        var button = Chores.Append(safe ? "Tap" : "")
            .Select(name => buttons.Find(shown => shown.Name.Equals(name, StringComparison.OrdinalIgnoreCase)))
            .FirstOrDefault(found => found != null);
        if (button != null)
            player.ClickAt(button.Bounds.Centre);
        nextClick = player.Game.Clock.RealTime + 1 / TapsPerSecond - 1e-3;
    }

    /// <summary>The distances along the lane that the car's centre must not pass just now.</summary>
    private IEnumerable<float> Limits()
    {
        var lines = Scene.All<Stop>().Where(line => line.IsActive).Select(line => line.Node)
            .Concat(Scene.All<TrafficLightController>().Where(light => light.Showing != Signal.Green).Select(light => (Node)light.Stop))
            .Concat(Scene.All<Collider>().Where(solid => solid is { IsActive: true, IsZone: false } && solid.Owner.Part<PathMover>() == null)
                .Select(solid => solid.Node));
        foreach (var line in lines.Where(IsInSight))
            if (Along(line) - line.Part<Collider>()!.Size.Z / 2 - HalfCar is var limit && limit > Car.Distance)
                yield return limit - .02f;

        if (player.Store.Get(Zadania.Prinal) != 1)
            foreach (var bay in Scene.All<Zadania>().Select(task => task.Node).Where(IsInSight))
                if (Along(bay) + bay.Part<Collider>()!.Size.Z / 2 is var end && end > Car.Distance)
                    yield return end;

        foreach (var mover in Scene.All<PathMover>().Where(mover => mover != Car && IsInSight(mover.Node)))
            if (WhereItCrosses(mover) is { } along && along > Car.Distance + HalfCar + .5f)
                yield return along - 3.4f;
    }

    private float? WhereItCrosses(PathMover other)
    {
        var (along, away) = Car.Path!.Nearest(other.Node.WorldPosition);
        var lane = Car.Path.PoseAt(along);
        if (MathF.Abs(Vector3.Dot(other.Node.Forward, lane.Forward)) > .7f)
            return null;
        bool approaching = other.Pace > 0 && Vector3.Dot(other.Node.Forward, lane.Position - other.Node.WorldPosition) > 0;
        return away < InLane || approaching && away < (other is PedestrianMover ? WalkerWatch : VehicleWatch) ? along : null;
    }

    private bool IsInSight(Node thing) => Vector3.Distance(thing.WorldPosition, drive.Node.WorldPosition) < 26;

    private float Along(Node thing) => Car.Path!.Nearest(thing.WorldPosition).Along;
}
