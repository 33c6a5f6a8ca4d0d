/*
 * Joins the models of Tools, Supplies and Comforts to their places in the shed, and offers the
 * models alone for callers that need no placement. All is projected from Plan, so it holds the
 * same models in the same order, and an index means the same piece in both.
 */
namespace Wobbleton.Art.Workshop;

/// <summary>What turns the bare shed into a workshop, in the order it is built, and where each piece stands in the shed.</summary>
public static class WorkshopPieces
{
    /// <summary>
    /// Keeps wall pieces .06 in front of the shed's wall plane; the bunting adds a further .3.
    /// </summary>
    private const double Wall = Showrooms.Interior.Wall + .06;

    public static IReadOnlyList<(Model Model, Xyz At, double Yaw)> Plan { get; } =
    [
        (Tools.Workbench, (-3.5, 0, -3.8), 0),
        (Supplies.Tyres, (5.2, 0, -1.5), 0),
        (Tools.Pegboard, (-3.5, 1.45, Wall), 0),
        (Supplies.Drums, (-4.7, 0, .2), 20),
        (Tools.Chest, (3.1, 0, -3.7), 0),
        (Supplies.Cones, (-2.6, 0, 1.6), 10),
        (Comforts.Clock, (-5.15, 2.1, Wall), 0),
        (Tools.Jack, (2.5, 0, .9), -50),
        (Supplies.Paints, (3.1, 1.5, Wall), 0),
        (Comforts.Lockers, (-7.2, 0, -3.9), 0),
        (Tools.Compressor, (4, 0, .9), -20),
        (Comforts.Bunting, (0, 3.75, Wall + .3), 0),
        (Tools.Drill, (-5.75, 0, -3.7), 15),
        (Supplies.Pump, (-2.7, 0, -1.5), 20),
        (Comforts.Sofa, (5.2, 0, -3.7), 0),
        (Comforts.Floor, (0, 0, 0), 0),
        (Tools.Hoist, (3.6, 0, -1.5), -65),
        (Comforts.Drinks, (7.1, 0, -3.7), -8),
        (Comforts.Trophies, (3.1, 2.2, Wall), 0),
        (Comforts.Jukebox, (-1.55, 0, -3.8), 0),
        (Comforts.Sign, (0, 2.05, Wall), 0),
        (Tools.Robot, (-3.3, 0, .5), 30),
    ];

    /// <summary>
    /// Must stay below Plan: initialisers run in textual order, and Select throws on a null source.
    /// </summary>
    public static IReadOnlyList<Model> All { get; } = [.. Plan.Select(piece => piece.Model)];
}
