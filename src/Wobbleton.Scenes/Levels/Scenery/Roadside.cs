using static Wobbleton.Scenes.Levels.RoadMap;

namespace Wobbleton.Scenes.Levels;

/// <summary>Lines the streets with a setting's buildings, gardens and furniture, the same way every time for one seed.</summary>
public sealed class Roadside(Scenery scenery, RoadMap roads, Setting setting, int seed)
{
    private const float PlotWidth = 6.4f, BuildingLine = Edge + 3.7f, BuildingRadius = 2.7f;

    private static readonly Rgba[] WallPaints = [.. new[] { Peach, Pink, Yellow, Glass, Teal, Lilac, Cream }.Select(colour => colour.Lighter(.38))];

    private readonly Rng rng = new(seed);
    private int buildingsPlaced;

    public void Dress()
    {
        // The biggest things claim their ground first.
        ForEachPlot(Build);
        ForEachPlot(Furnish);
        ForEachPlot(Plant);
    }

    /// <summary>Visits the plots on both sides of every street. A plot's pose is on the centre line, with the plot to its right.</summary>
    private void ForEachPlot(Action<Pose, int> visit)
    {
        foreach (var street in roads.Streets)
        {
            for (int plot = 0; street.From + (plot + .5f) * PlotWidth < street.To; plot++)
            {
                var pose = street.Route.PoseAt(street.From + (plot + .5f) * PlotWidth);
                visit(pose, plot);
                visit(pose.Shifted(default, 180), plot + 1);
            }
        }
    }

    private void Build(Pose plot, int _)
    {
        var site = plot.Shifted((BuildingLine + rng.Range(0, .5), 0, 0), -90);
        if (!rng.Chance(setting.BuiltUp) || !roads.TryTake(site.Position, BuildingRadius, Edge + 2.9f))
            return;
        buildingsPlaced += rng.RangeInt(1, 3);
        scenery.Add(setting.Buildings[buildingsPlaced % setting.Buildings.Count], site, paint: rng.Pick(WallPaints));
        scenery.Draw(site.Position, m =>
        {
            using (m.At(plot))
                m.Mat(setting.Walkway, (Edge + 1.1, .005, 0), (2.2, 1.1));
        });
        var fence = rng.Pick(setting.Fences);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            TryPlace(fence, plot.Shifted((Edge + .4, 0, side * 1.7), -90), radius: .3f, Edge + .2f);
    }

    private void Furnish(Pose plot, int number)
    {
        if (number % 2 == 0)
            TryPlace(setting.Lamp, plot.Shifted((HalfWidth + .45, KerbHeight, PlotWidth / 2), -90), radius: .4f, HalfWidth + .3f, keepOffJunctions: true);
        else
            TryPlace(rng.Pick(setting.Props), plot.Shifted((Edge - .45, KerbHeight, rng.Range(1, 2.6)), -90), radius: .25f, Edge - .6f, keepOffJunctions: true);
    }

    private void Plant(Pose plot, int _)
    {
        Scatter(setting.Trees, plot.Shifted((Edge + 1.3, 0, PlotWidth / 2)), spread: .2, tries: 1, radius: .75f);
        Scatter(setting.Trees, plot.Shifted((BuildingLine, 0, 0)), spread: 2.4, tries: 3, radius: 1.1f);
        Scatter(setting.Shrubs, plot.Shifted((Edge + 2, 0, 0)), spread: 2.6, tries: 6, radius: .4f);
        Scatter(setting.Trees, plot.Shifted((BuildingLine + 6, 0, 0)), spread: 2.6, tries: 2, radius: 1.4f, size: 1.35);
        Scatter(setting.Trees, plot.Shifted((BuildingLine + 18, 0, 0)), spread: 7, tries: 1, radius: 2, size: 1.7);
    }

    private void Scatter(IReadOnlyList<Model> models, Pose around, double spread, int tries, float radius, double size = 1)
    {
        for (int i = 0; i < tries; i++)
        {
            var spot = around.Shifted((rng.Range(-spread, spread), 0, rng.Range(-spread, spread)), rng.Range(0, 360));
            TryPlace(rng.Pick(models), spot, radius, Edge + radius, size * rng.Range(.85, 1.15));
        }
    }

    private void TryPlace(Model model, Pose pose, float radius, float clearance, double size = 1, bool keepOffJunctions = false)
    {
        if (keepOffJunctions && roads.Streets[0].Junctions.Any(at => Vector3.Distance(roads.Main.PointAt(at), pose.Position) < Edge + 3))
            return;
        if (roads.TryTake(pose.Position, radius, clearance))
            scenery.Add(model, pose, size);
    }
}
