/*
 * Lays the road in stretches from before the start to beyond the end, sets up the two arches, and
 * then fills each side with grandstands and four rows of scenery. What stands still goes into a
 * shared Scenery, while the fans are live nodes moved every frame. The stands' distances are
 * passed on to Plant, so that the nearer rows leave gaps for them.
 */
using Wobbleton.Art.Tracks;

namespace Wobbleton.Scenes.Races;

/// <summary>Builds a track's road, arches, grandstands and landscape.</summary>
internal static class Trackside
{
    private const float StartLine = 2.2f, StandReach = 5, CrowdReach = 56;
    private const int Behind = 18, Beyond = 42;

    /// <summary>The landscape flashes by, so the further from the road, the coarser its curves.</summary>
    private const double ToleranceByDistance = .004;

    public static void Build(Node world, TrackPlan plan)
    {
        var (route, scenery) = (plan.Route, new Scenery(world));
        for (int along = -Behind; along < route.Length + Beyond; along += TrackArt.StretchLength)
        {
            // A copy for the lambda to capture: the loop variable is a single one that changes, so
            // a lambda run later would see its final value.
            int from = along;
            scenery.Draw(route.PointAt(from + TrackArt.StretchLength / 2), m => m.Stretch(route, from, plan.Tarmac, plan.Kerb));
        }

        scenery.Add(TrackArt.StartArch, route.PoseAt(StartLine).Shifted(default, 180), TrackArt.ArchSize);
        scenery.Add(TrackArt.FinishArch, route.PoseAt(plan.FinishLine).Shifted(default, 180), TrackArt.ArchSize);
        float[] stands = [8, route.Length * .36f, route.Length * .66f, route.Length - 7];
        foreach (int side in new[] { -1, 1 })
        {
            foreach (float along in stands)
                AddStand(world, scenery, route.PoseAt(along).Shifted((side * 7.4, 0, 0), side * -112));
            Plant(scenery, plan, side, stands);
        }
    }

    private static void AddStand(Node world, Scenery scenery, Pose pose)
    {
        scenery.Add(TrackArt.Grandstand, pose);
        var seats = world.Add(new Node { Pose = pose });
        Node[] halves = [.. TrackArt.Fans.Select(fans => seats.Add(new Node(fans) { Shadow = Shadow.None }))];
        // The camera is looked up on each frame because the track is built before the race adds
        // its cameras. Cutting the wave off at zero keeps the fans from sinking below their seats.
        seats.Attach(new Motion(seconds =>
        {
            // What casts no shadow is drawn at any distance, so far crowds are hidden here.
            halves.SetShown(Vector3.Distance(pose.Position, world.Scene!.Camera!.Node.WorldPosition) < CrowdReach);
            for (int half = 0; half < halves.Length; half++)
                halves[half].Position = (0, .14 * Math.Max(0, Ease.Wave(seconds + half * .3, .6)), 0);
        }));
    }

    /// <summary>Props by the kerb, plants behind them and buildings at the back, all clear of the road and the stands.</summary>
    private static void Plant(Scenery scenery, TrackPlan plan, int side, float[] stands)
    {
        // The seed differs by track and side, 9 and 11 for track 1, and gives the same planting on
        // each build. The four rows draw from it in turn, so changing one row also shifts those
        // after it.
        var rng = new Rng(plan.Number * 10 + side);
        void Row(IReadOnlyList<Model> models, double away, double spacing, double size)
        {
            int next = rng.RangeInt(0, models.Count);
            for (float along = rng.Range(-3, 3); along < plan.Route.Length + Beyond; along += rng.Range(spacing * .8, spacing * 1.2))
            {
                var pose = plan.Route.PoseAt(along).Shifted((side * (away + rng.Range(0, 1.2)), 0, 0), side * -rng.Range(110, 150));
                // Only the rows nearer than 12 can meet a stand: one at 8 keeps them clear from 3
                // to 13 along the road. The next check drops whatever a bend brings too close to
                // another part of the route.
                bool isOnAStand = away < 12 && stands.Any(stand => Math.Abs(stand - along) < StandReach);
                if (!isOnAStand && plan.Route.Nearest(pose.Position).Away > away - 1)
                    scenery.Add(models[next++ % models.Count].Coarser(away * ToleranceByDistance), pose, size);
            }
        }

        Row(plan.Props, away: 6.6, spacing: 8, size: 1.1);
        Row(plan.Plants, away: 9.6, spacing: 6.5, size: 1.15);
        Row(plan.Buildings, away: 15, spacing: 15, size: 1.15);
        Row(plan.Plants, away: 21, spacing: 13, size: 1.6);
    }
}
