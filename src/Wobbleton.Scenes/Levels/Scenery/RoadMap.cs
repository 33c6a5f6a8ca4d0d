namespace Wobbleton.Scenes.Levels;

/// <summary>A stretch of a route that is paved. <paramref name="Junctions"/> are the distances at which another street crosses it.</summary>
public sealed record Street(Route Route, float From, float To, List<float> Junctions);

/// <summary>Where a level's streets run and which ground is taken, so that scenery keeps clear of both.</summary>
public sealed class RoadMap : Component
{
    public const float HalfWidth = 2.8f, LaneCentre = 1.35f, WalkwayWidth = 1.6f, KerbHeight = .1f;

    /// <summary>From the centre line to the far side of the walkway.</summary>
    public const float Edge = HalfWidth + WalkwayWidth;

    public const float CrossStreetReach = 34;

    private const float BendRadius = 13;

    /// <summary>How far the road is built before the start and after the finish, so that its ends are never seen.</summary>
    private const float LeadIn = 12, RunOut = 70;

    private readonly List<Street> streets;
    private readonly List<(Vector3 Centre, float Radius)> taken = [];
    private readonly List<(Model Model, Pose Pose, double Size)> furniture = [];
    private readonly List<(Vector3 Eye, Vector3 Target, float Radius)> sights = [];

    public RoadMap(IEnumerable<Xy> corners)
    {
        Main = Route.Rounded(corners.Select(corner => (Xyz)(corner.X, 0, corner.Y)), BendRadius);
        streets = [new(Main, -LeadIn, Main.Length + RunOut, [])];
    }

    /// <summary>The centre line from the start to the end of the drive.</summary>
    public Route Main { get; }

    public IReadOnlyList<Street> Streets => streets;

    /// <summary>The lamps, props, signs and posts that stand along the kerbs.</summary>
    public IReadOnlyList<(Model Model, Pose Pose, double Size)> Furniture => furniture;

    /// <summary>Adds a street that crosses the road at a right angle, and returns its centre line from left to right.</summary>
    public Route AddCrossStreet(float at)
    {
        var crossing = Main.PoseAt(at);
        var route = Route.Straight(crossing.Point((-CrossStreetReach, 0, 0)), crossing.Point((CrossStreetReach, 0, 0)));
        streets[0].Junctions.Add(at);
        streets.Add(new(route, 0, route.Length, [CrossStreetReach]));
        return route;
    }

    /// <summary>Notes down a lamp, prop, sign or post stood at a kerb.</summary>
    public void AddFurniture(Model model, Pose pose, double size) => furniture.Add((model, pose, size));

    /// <summary>Keeps scenery off a patch of ground.</summary>
    public void Reserve(Vector3 centre, float radius) => taken.Add((centre, radius));

    /// <summary>Keeps tall things off the lines from each of the eyes to a round thing that must be seen whole from there.</summary>
    public void KeepInSight(IEnumerable<Vector3> eyes, Vector3 target, float radius) => sights.AddRange(eyes.Select(eye => (eye, target, radius)));

    /// <summary>Whether something that stands on a patch of ground, up to a height, would hide part of a thing kept in sight.</summary>
    public bool HidesSight(Vector3 foot, float radius, float height)
    {
        var at = new Vector2(foot.X, foot.Z);
        foreach (var (eye, target, reach) in sights)
        {
            // The cone from the eye to the thing widens from nothing to its radius, and its underside falls toward it.
            var (from, to) = (new Vector2(eye.X, eye.Z), new Vector2(target.X, target.Z));
            float along = Vector2.Dot(at - from, to - from) / Vector2.DistanceSquared(from, to);
            bool between = along is > 0 and < 1 && Vector2.Distance(Vector2.Lerp(from, to, along), at) < radius + reach * along;
            if (between && float.Lerp(eye.Y, target.Y, along) - reach * along < foot.Y + height)
                return true;
        }

        return false;
    }

    /// <summary>Reserves a patch if it is free and no nearer than <paramref name="clearance"/> to any street's centre line.</summary>
    public bool TryTake(Vector3 centre, float radius, float clearance)
    {
        foreach (var other in taken)
            if (Vector3.DistanceSquared(centre, other.Centre) < (radius + other.Radius) * (radius + other.Radius))
                return false;
        foreach (var street in streets)
            if (DistanceTo(street, centre) < clearance)
                return false;
        Reserve(centre, radius);
        return true;
    }

    public static float DistanceTo(Street street, Vector3 point)
    {
        var (along, away) = street.Route.Nearest(point);
        if (along > 0 && along < street.Route.Length)
            return away;

        // Beyond an end of its route the street runs straight on.
        var end = street.Route.PoseAt(along);
        float further = Math.Clamp(along + Vector3.Dot(point - end.Position, end.Forward), street.From, street.To);
        return Vector3.Distance(point, street.Route.PointAt(further));
    }
}
