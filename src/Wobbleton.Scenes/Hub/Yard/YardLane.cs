using Wobbleton.Art.Town;
using Wobbleton.Art.Yards;

namespace Wobbleton.Scenes.Hub;

/// <summary>What surrounds the plots: the pavement and the verge in front, trees between them and the neighbours' houses behind.</summary>
internal static class YardLane
{
    private const double Spacing = 15;

    private static readonly Model[] Trees = [Plants.RoundTree, Plants.BlossomTree, Plants.AppleTree, Plants.TallTree];

    // The next street back is only ever seen far off, so it is built coarsely.
    private static readonly Model[] BackHouses = [.. Houses.All.Select(house => house.Coarser(.12))];
    private static readonly Model[] BackTrees = [.. new[] { Plants.Pine, Plants.TallTree, Plants.RoundTree }.Select(tree => tree.Coarser(.12))];

    /// <summary>The middle of a plot, a little above the meadow.</summary>
    public static Xyz PlotAt(int yard) => ((yard + 1) * Spacing, .06, 0);

    private static readonly Climb AtTheHouse = new(Up: -.041f, Ahead: .05f, Tip: .32f), OverAGarden = new(Up: .158f, Ahead: .114f, Tip: .39f);

    private const double PavementMiddle = -5.3, PavementFront = PavementMiddle - 1.25;

    public static void Add(Node lane, Camera camera)
    {
        var scenery = new Scenery(lane, chunkSize: 7.5f);
        // A tall window sees a garden from higher and nearer, so that it fills the picture rather than stands over the pavement, and
        // the mill house from lower, over the verge that dresses the lawn in front.
        var stand = (Node)camera.Node.Parent!;
        var framing = camera.Node.Attach(new FrameBetweenControls(camera)
        {
            StaysAsBuilt = true,
            HidesCutParts = true,
            Climbs = () => Climb.Lerp(AtTheHouse, OverAGarden, Math.Clamp(stand.Position.X / (float)Spacing, 0, 1)),
            Unscaled = true,
        });
        // Only a window taller than 16:9 sees over the neighbours' houses, and a wide one would draw what stands behind them unseen.
        var back = lane.Add(new Node { Name = "Next street" });
        framing.Keep(back, [], onlyTall: true);
        var nextStreet = new Scenery(back, chunkSize: 7.5f);
        // Coarsely built, as only their sizes are wanted.
        var bounds = Homestead.Verge.Select(model => new MeshBuilder().Build(model, .05f, withSmudges: false).Bounds()).ToList();

        // Beyond the entry and the last plot too, for wide windows.
        for (int stretch = -2; stretch <= YardDesigns.Eight.Count; stretch++)
        {
            Xyz middle = (PlotAt(stretch).X, 0, 0);
            int pick = stretch + 2;
            scenery.Add(Homestead.Pavement, middle + (0, 0, PavementMiddle));
            foreach (var (row, model) in Homestead.Verge.Index())
                framing.Keep(lane.Add(new Node(model) { Position = middle + (0, 0, PavementFront), Shadow = Shadow.Still }), [bounds[row]]);
            scenery.Add(Houses.All[pick % Houses.All.Count], middle + (-5, 0, 9.5), 175);
            scenery.Add(Houses.All[(pick + 3) % Houses.All.Count], middle + (4.6, 0, 10), 188);
            scenery.Add(Trees[pick % Trees.Length], middle + (7.5, 0, 4.2), pick * 70, 1.15);
            scenery.Add(Trees[(pick + 1) % Trees.Length], middle + (0, 0, 8.4), pick * 50, 1.1);
            scenery.Add(Plants.FlowerBush, middle + (7.2, 0, .6), pick * 40, 1.2);
            scenery.Add(Plants.Tulips, middle + (6.4, 0, -1.6));
            scenery.Add(Plants.Tulips, middle + (-6.4, 0, -2.4), 90);
            scenery.Add(Plants.Bush, middle + (7.6, 0, -2.8), pick * 90);

            // Behind the neighbours, the next streets' houses and trees, which fill the lawn that a tall window sees over a garden.
            nextStreet.Add(BackHouses[(pick + 5) % BackHouses.Length], middle + (.5, 0, 21), 170 + pick * 7 % 20, 1.1);
            nextStreet.Add(BackTrees[pick % BackTrees.Length], middle + (-7.5, 0, 16.5), pick * 60, 1.5);
            nextStreet.Add(BackTrees[(pick + 1) % BackTrees.Length], middle + (6.5, 0, 18), pick * 80, 1.4);
            nextStreet.Add(BackHouses[(pick + 2) % BackHouses.Length], middle + (-6, 0, 31), 185 - pick * 11 % 25, 1.3);
            nextStreet.Add(BackTrees[(pick + 2) % BackTrees.Length], middle + (3, 0, 33), pick * 30, 2);
        }
    }
}
