using static Wobbleton.Scenes.Levels.RoadMap;

namespace Wobbleton.Scenes.Levels;

/// <summary>Lines the streets with a setting's buildings, gardens and furniture, the same way every time for one seed.</summary>
public sealed class Roadside(Scenery scenery, RoadMap roads, Setting setting, int seed)
{
    private static readonly Rgba[] WallPaints = [.. new[] { Peach, Pink, Yellow, Glass, Teal, Lilac, Cream }.Select(colour => colour.Lighter(.38))];

    private readonly Rng rng = new(seed);
    private readonly float plotWidth = setting.IsTerraced ? 5.1f : 6.4f, buildingLine = Edge + (setting.IsTerraced ? 2.9f : 3.7f);
    private int buildingsPlaced;

    public void Dress()
    {
        // The biggest things claim their ground first.
        foreach (var street in roads.Streets.Skip(1))
            CloseOff(street);
        foreach (float junction in roads.Streets[0].Junctions)
            DressCorners(roads.Main.PoseAt(junction));
        ForEachPlot(Build);
        ForEachPlot(Furnish);
        ForEachPlot(Plant);
        FillVerges();
    }

    /// <summary>Visits the plots on both sides of every street. A plot's pose is on the centre line, with the plot to its right.</summary>
    private void ForEachPlot(Action<Pose, int, bool> visit)
    {
        foreach (var street in roads.Streets)
        {
            for (int plot = 0; street.From + (plot + .5f) * plotWidth < street.To; plot++)
            {
                var pose = street.Route.PoseAt(street.From + (plot + .5f) * plotWidth);
                visit(pose, plot, street.Route == roads.Main);
                visit(pose.Shifted(default, 180), plot + 1, street.Route == roads.Main);
            }
        }
    }

    /// <summary>Stands a building across each end of a side street.</summary>
    private void CloseOff(Street street)
    {
        TryBuild(street.Route.PoseAt(street.From - 2.4f), clearance: 2);
        TryBuild(street.Route.PoseAt(street.To + 2.4f).Shifted(default, 180), clearance: 2);
    }

    /// <summary>Builds on a junction's far corners, and keeps the near ones low so that cross traffic can be seen coming.</summary>
    private void DressCorners(Pose junction)
    {
        foreach (int side in (int[])[-1, 1])
        {
            if (!rng.Chance(setting.BuiltUp * 1.3) || !TryBuild(junction.Shifted((side * buildingLine, 0, buildingLine), 180), buildingLine - .7f))
                Scatter(setting.Trees, junction.Shifted((side * buildingLine, 0, buildingLine)), spread: 1.5, tries: 3, radius: 1);
            var near = junction.Shifted((side * (Edge + 2.2), 0, -Edge - 2.2));
            Scatter(setting.Fields, near, spread: .5, tries: 4, radius: 1.25f);
            Scatter(setting.Shrubs, near, spread: 1.9, tries: 6, radius: .4f);
        }
    }

    private bool TryBuild(Pose site, float clearance)
    {
        if (!roads.TryTake(site.Position, setting.IsTerraced ? 2.3f : 2.7f, clearance))
            return false;
        buildingsPlaced += rng.RangeInt(1, 3);
        Stand(setting.Buildings[buildingsPlaced % setting.Buildings.Count], site, paint: rng.Pick(WallPaints));
        return true;
    }

    private void Build(Pose plot, int number, bool onMainRoad)
    {
        var site = plot.Shifted((buildingLine + (setting.IsTerraced ? 0 : rng.Range(0, .5)), 0, 0), -90);
        bool built = rng.Chance(setting.BuiltUp * (onMainRoad ? 1 : .7)) && TryBuild(site, buildingLine - .7f);
        if (!built && onMainRoad)
        {
            Sow(plot, number);
            Scatter(setting.Fields, plot.Shifted((Edge + 3, 0, 0)), spread: 2.2, tries: 6, radius: 1.25f);
        }

        if (!onMainRoad || setting.Fences.Count == 0 || !built && rng.Chance(.5))
            return;
        if (built)
            scenery.Draw(site.Position, m => GardenPath(m, plot));
        var fence = rng.Pick(setting.Fences);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            TryPlace(fence, plot.Shifted((Edge + .4, 0, side * (built ? 1.7 : 1)), -90), radius: .3f, Edge + .2f);
    }

    /// <summary>Lays a crop bed at the front of an open plot, behind its fence if it has one, so that both verges look planted.</summary>
    private void Sow(Pose plot, int number)
    {
        if (setting.Beds.Count > 0)
            TryPlace(setting.Beds[number % setting.Beds.Count], plot.Shifted((Edge + 2, 0, 0), -90), radius: 1.2f, Edge + 1);
    }

    private void GardenPath(MeshBuilder m, Pose plot)
    {
        using (m.At(plot))
            m.Mat(setting.Walkway, (Edge + 1.1, .005, 0), (2.2, 1.1));
    }

    private void Furnish(Pose plot, int number, bool onMainRoad)
    {
        bool lamp = number % 2 == 0;
        var spot = plot.Shifted(lamp ? (HalfWidth + .4, KerbHeight, plotWidth / 2) : (Edge - .3, KerbHeight, rng.Range(1, 2.4)), -90);
        bool atJunction = roads.Streets[0].Junctions.Any(at => Vector3.Distance(roads.Main.PointAt(at), spot.Position) < Edge + 3.5f);
        // A lamp is about three units tall, and no prop is taller than a bunch of balloons.
        bool hides = roads.HidesSight(spot.Position, lamp ? .3f : .45f, lamp ? 3.2f : 2.3f);
        if (!onMainRoad || atJunction || hides || IsUnderTheStartsControls(spot.Position))
            return;
        var model = lamp ? setting.Lamp : rng.Pick(setting.Props);
        if (TryPlace(model, spot, radius: .25f, clearance: HalfWidth + .25f))
            roads.AddFurniture(model, spot, 1);
    }

    /// <summary>Whether a spot on a kerb lies where the controls stand over it while the level waits for its first tap, which a player
    /// spends looking: the tap button over the right kerb as far as the car, and the tune-up card and the tyre gauge over the left one
    /// well ahead of it. Furniture there would show half hidden.</summary>
    private bool IsUnderTheStartsControls(Vector3 spot)
    {
        const float Right = 2, Left = 18;
        var (along, _) = roads.Main.Nearest(spot);
        var centre = roads.Main.PoseAt(along);
        bool onTheLeft = Vector3.Dot(spot - centre.Position, centre.Point((1, 0, 0)) - centre.Position) < 0;
        return along < (onTheLeft ? Left : Right);
    }

    private void Plant(Pose plot, int number, bool onMainRoad)
    {
        Scatter(setting.Trees, plot.Shifted((buildingLine, 0, 0)), spread: 2.8, setting.Wooded, radius: 1);
        if (!onMainRoad)
            return;
        Scatter(setting.Shrubs, plot.Shifted((Edge + 2, 0, 0)), spread: 2.6, tries: 4, radius: .4f);
        if (setting.Afloat is { } boats)
            Scatter(boats, plot.Shifted((Paving.ShoreWidth + 9, 0, 0)), spread: 4, tries: number % 3 == 0 ? 1 : 0, radius: 3, size: 1.6, clearance: Paving.ShoreWidth + 3);
        else if (!setting.IsTerraced)
            Scatter(setting.Trees, plot.Shifted((buildingLine + 9, 0, 0)), spread: 4.5, tries: 1 + setting.Wooded / 3, radius: 1.6f, size: 1.6);
    }

    /// <summary>Last of all, so that it takes only what is left: in fenced country the main road's verges are fenced wherever they are still open.</summary>
    private void FillVerges()
    {
        if (!setting.IsFenced)
            return;
        var main = roads.Streets[0];
        for (float along = main.From + 1.6f; along < main.To; along += 3.2f)
        {
            foreach (int side in (ReadOnlySpan<int>)[1, -1])
            {
                var verge = main.Route.PoseAt(along).Shifted(default, side > 0 ? 0 : 180);
                TryPlace(setting.Fences[0], verge.Shifted((Edge + .4, 0, 0), -90), radius: .3f, Edge + .2f);
            }
        }
    }

    private void Scatter(IReadOnlyList<Model> models, Pose around, double spread, int tries, float radius, double size = 1, float clearance = Edge)
    {
        for (int i = 0; i < tries && models.Count > 0; i++)
        {
            // Turned more or less toward oncoming drivers, since a thing's front is its best side.
            var spot = around.Shifted((rng.Range(-spread, spread), 0, rng.Range(-spread, spread)), rng.Range(-150, -30));
            TryPlace(rng.Pick(models), spot, radius, clearance + radius, size * rng.Range(.9, 1.15));
        }
    }

    private bool TryPlace(Model model, Pose pose, float radius, float clearance, double size = 1)
    {
        if (!roads.TryTake(pose.Position, radius, clearance))
            return false;
        Stand(model, pose, size);
        return true;
    }

    /// <summary>What stands behind the first row is only glimpsed, so the further back it is, the more roughly it is built.</summary>
    private void Stand(Model model, Pose pose, double size = 1, Rgba? paint = null)
    {
        double tolerance = Math.Clamp((DistanceTo(roads.Streets[0], pose.Position) - buildingLine - 1) * .02, 0, .12);
        scenery.Draw(pose.Position, m =>
        {
            using var rough = m.Coarser(tolerance);
            m.Place(model, pose.Position, pose.Yaw, size, paint);
        });
    }
}
