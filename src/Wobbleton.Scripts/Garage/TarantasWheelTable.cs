namespace Wobbleton.Scripts.Garage;

/// <summary>Which wheels, of those of all race cars in a row, a tap turns on each car, and about which axis. The others hover, slide or fly.</summary>
public static class TarantasWheelTable
{
    private static readonly Xyz X = Vector3.UnitX, Y = Vector3.UnitY;

    public static readonly IReadOnlyList<(int Car, int[] Wheels, Xyz Axis)> Rows =
    [
        (0, [0, 1], X), (1, [2, 3], X), (2, [4, 5], X), (3, [6, 7], Y), (5, [8], X),
        (6, [9, 10], Y), (7, [11, 12], Y), (8, [13, 14], X), (13, [15, 16], X), (14, [17, 18], X),
        (15, [19, 20], X), (16, [21, 22], X), (18, [23, 24], X), (19, [25, 26], X), (20, [27, 28], X),
    ];
}
