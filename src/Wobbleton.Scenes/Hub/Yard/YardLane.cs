using Wobbleton.Art.Town;
using Wobbleton.Art.Yards;

namespace Wobbleton.Scenes.Hub;

/// <summary>What surrounds the plots: the pavement in front, trees between them and the neighbours' houses behind.</summary>
internal static class YardLane
{
    private const double Spacing = 15;

    // How far a curve may stray. The eye is on the plots, and the triangles are better spent there.
    private const double Verge = .03, BackRow = .04;

    private static readonly Model[] Trees = [Plants.RoundTree, Plants.BlossomTree, Plants.AppleTree, Plants.TallTree];

    /// <summary>The middle of a plot, a little above the meadow.</summary>
    public static Xyz PlotAt(int yard) => ((yard + 1) * Spacing, .06, 0);

    public static void Add(Node lane)
    {
        var scenery = new Scenery(lane, chunkSize: 7.5f);

        // Beyond the entry and the last plot too, for wide windows.
        for (int stretch = -2; stretch <= YardDesigns.Eight.Count; stretch++)
        {
            Xyz middle = (PlotAt(stretch).X, 0, 0);
            int pick = stretch + 2;
            void AddRoughly(double tolerance, Model model, Xyz offset, double yaw, double size = 1) => scenery.Draw(middle + offset, m =>
            {
                using var rough = m.Coarser(tolerance);
                m.Place(model, middle + offset, yaw, size);
            });

            scenery.Add(Homestead.Pavement, middle + (0, 0, -5.3));
            AddRoughly(BackRow, Houses.All[pick % Houses.All.Count], (-5, 0, 9.5), 175);
            AddRoughly(BackRow, Houses.All[(pick + 3) % Houses.All.Count], (4.6, 0, 10), 188);
            AddRoughly(Verge, Trees[pick % Trees.Length], (7.5, 0, 4.2), pick * 70, 1.15);
            AddRoughly(BackRow, Trees[(pick + 1) % Trees.Length], (0, 0, 8.4), pick * 50, 1.1);
            AddRoughly(Verge, Plants.FlowerBush, (7.2, 0, .6), pick * 40, 1.2);
            scenery.Add(Plants.Tulips, middle + (6.4, 0, -1.6));
            scenery.Add(Plants.Tulips, middle + (-6.4, 0, -2.4), 90);
            AddRoughly(Verge, Plants.Bush, (7.6, 0, -2.8), pick * 90);
        }
    }
}
