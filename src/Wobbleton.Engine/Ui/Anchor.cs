namespace Wobbleton.Engine;

/// <summary>The point of a widget that is pinned to the same point of its parent.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

[Flags]
public enum Axes { None = 0, X = 1, Y = 2, Both = X | Y }
