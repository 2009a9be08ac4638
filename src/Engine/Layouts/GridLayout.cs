namespace Novaquill.Engine.Layouts;

/// <summary>Gives its children equal cells, row by row from the top left. By default a row takes as many as fit.</summary>
public sealed class GridLayout() : LayoutGroup(Anchor.Top)
{
    // A row that fits exactly must not lose its last cell to rounding.
    private const float Tolerance = 0.001f;

    public Vector2 CellSize { get; set => Rearrange(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Rearrange(ref field, value); }

    public int Columns { get; set => Rearrange(ref field, value); }

    /// <summary>The most rows that it may use. Read only while <see cref="Columns"/> is zero.</summary>
    public int Rows { get; set => Rearrange(ref field, value); }

    internal override Demand Measure(Axis axis)
    {
        var cells = CountCells();
        var preferred = Span(axis, axis.Pick(cells.X, cells.Y)) + Padding.Along(axis);
        var wraps = axis == Axis.Horizontal && Columns <= 0 && Rows <= 0;
        return new Demand(wraps ? Math.Min(preferred, CellSize.X + Padding.Horizontal) : preferred, preferred);
    }

    internal override void Arrange(Axis axis)
    {
        var cells = CountCells();
        var start = AlignedStart(axis, Span(axis, axis.Pick(cells.X, cells.Y)));
        var step = (CellSize + Spacing).Along(axis);
        for (int i = 0, cell = 0; i < Object.Children.Count; i++)
        {
            if (!Includes(Object.Children[i])) continue;

            var (row, column) = Math.DivRem(cell++, cells.X);
            Place(Object.Children[i], axis, start + step * axis.Pick(column, row), CellSize.Along(axis));
        }
    }

    private float Span(Axis axis, int cells) => cells * CellSize.Along(axis) + Math.Max(0, cells - 1) * Spacing.Along(axis);

    private Vector2Int CountCells()
    {
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
            if (Includes(Object.Children[i])) count++;

        var fitting = (int)((InnerSize(Axis.Horizontal) + Spacing.X + Tolerance) / (CellSize.X + Spacing.X));
        var columns = Math.Max(1, Columns > 0 ? Columns : Rows > 0 ? (count + Rows - 1) / Rows : fitting);
        return new Vector2Int(columns, (count + columns - 1) / columns);
    }
}
