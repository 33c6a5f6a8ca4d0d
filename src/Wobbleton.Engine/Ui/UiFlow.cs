namespace Wobbleton.Engine;

/// <summary>Lays its shown children out in equal cells, row by row, packed toward its own anchor. It needs no size.</summary>
public sealed class UiFlow : Widget
{
    /// <summary>The distance from one cell to the next.</summary>
    public required Xy Cell { get; init; }

    /// <summary>Cells in a row; 1 makes a column.</summary>
    public int Columns { get; init; } = int.MaxValue;

    protected override void ArrangeChildren()
    {
        int count = 0, place = 0;
        foreach (var child in Children)
            count += child.Shown ? 1 : 0;
        if (count == 0)
            return;
        var whole = Cell * new Vector2(Math.Min(count, Columns), (count - 1) / Columns + 1);
        var origin = Bounds.Min + (Bounds.Size - whole) * AnchorShare;
        foreach (var child in Children)
        {
            if (!child.Shown)
                continue;
            ((Widget)child).Arrange(new(origin + Cell * new Vector2(place % Columns, place / Columns), Cell));
            place++;
        }
    }
}
