namespace Wobbleton.Engine;

/// <summary>Lays its shown children out in equal cells, row by row, packed toward its own anchor. It needs no size.
/// A row too long for the parent breaks into shorter rows of even length.</summary>
public sealed class UiFlow : Widget
{
    /// <summary>The distance from one cell to the next.</summary>
    public required Xy Cell { get; init; }

    /// <summary>Cells in a row; 1 makes a column.</summary>
    public int Columns { get; init; } = int.MaxValue;

    /// <summary>The cell and the cells in a row instead, while the flow stands in its tall place: a column at the side of a wide
    /// layout may become a row above the picture of a tall one.</summary>
    public (Xy Cell, int Columns)? WhenPlacedTall { get; init; }

    protected override void ArrangeChildren()
    {
        int count = 0, place = 0;
        foreach (var child in Children)
            count += child.Shown ? 1 : 0;
        if (count == 0)
            return;
        var (cell, most) = IsPlacedTall && WhenPlacedTall is { } tall ? (tall.Cell.Value, tall.Columns) : (Cell.Value, Columns);
        int fits = Math.Max(1, (int)(Room.Size.X / cell.X)), columns = Math.Min(count, most);
        if (columns > fits)
            columns = (count - 1) / ((count - 1) / fits + 1) + 1;
        var whole = cell * new Vector2(columns, (count - 1) / columns + 1);
        var origin = Bounds.Min + (Bounds.Size - whole) * AnchorShare;
        foreach (var child in Children)
        {
            if (!child.Shown)
                continue;
            ((Widget)child).Arrange(new(origin + cell * new Vector2(place % columns, place / columns), cell));
            place++;
        }
    }
}
