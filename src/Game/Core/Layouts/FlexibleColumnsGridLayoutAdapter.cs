namespace Novaquill.Game.Core.Layouts;

/// <summary>
/// Gives its object's grid as many columns as fit, within limits. It sets the count on its first frame and then only when
/// the fitting count changes, so that a count set by hand in between stands.
/// </summary>
internal sealed class FlexibleColumnsGridLayoutAdapter : Component
{
    private GridLayout? _grid;
    private int _lastColumnsCount;

    public int MinColumnsCount { get; init; }

    public int MaxColumnsCount { get; init; }

    protected override void OnUpdate()
    {
        if ((_grid ??= Object.Get<GridLayout>()) is not { } grid) return;

        var fitting = (int)MathF.Floor((Object.Size.X - grid.Padding.Horizontal) / (grid.CellSize.X + grid.Spacing.X));
        var columns = Math.Max(1, fitting < MinColumnsCount ? MinColumnsCount : Math.Min(fitting, MaxColumnsCount));
        if (columns == _lastColumnsCount) return;

        _lastColumnsCount = columns;
        grid.Columns = columns;
    }
}
