namespace Wobbleton.Art.Roads;

/// <summary>Markings that scripts switch, colour or stretch. Each is as wide as a lane.</summary>
public static class RoadMarks
{
    public const double LaneWidth = 2.5;

    /// <summary>A bar of light across the lane, in the node's material.</summary>
    public static readonly Model Bar = new("Stop bar", m => m.Box(Red.Glowing().Repaintable(), (0, .04, 0), (LaneWidth, .08, .42), round: .04));

    /// <summary>A box painted on the road in the node's material, one unit long, to be stretched along Z.</summary>
    public static readonly Model Bay = new("Waiting bay", m =>
    {
        var paint = new Surface(Yellow).Repaintable();
        foreach (int _ in m.BothSides())
            m.Mat(paint, (LaneWidth / 2 - .08, .028, 0), (.16, 1));
        foreach (int _ in m.Row(5, (0, 0, .2)))
            m.Patch(paint, (0, .028, 0), [(-1.1, .07), (0, -.05), (1.1, .07), (1.1, .03), (0, -.09), (-1.1, .03)], turn: (-90, 0, 0));
    });

    /// <summary>A fat arrow pointing down at its origin.</summary>
    public static readonly Model Pointer = new("Pointer", m =>
        m.Extrude(Green.Glowing().Repaintable(), default, [(0, 0), (.55, .62), (.22, .62), (.22, 1.1), (-.22, 1.1), (-.22, .62), (-.55, .62)], .24, round: .07));
}
