namespace Novaquill.Game.Core.Layouts;

/// <summary>Gives its object's grid as many columns as fit, within limits.</summary>
internal sealed class FlexibleColumnsGridLayoutAdapter(int minColumnsCount, int maxColumnsCount) : Component
{
    protected override void OnUpdate()
    {
        if (Object.Get<GridLayout>() is not { } grid) return;

        var fitting = (int)MathF.Floor((Object.Size.X - grid.Padding.Horizontal) / (grid.CellSize.X + grid.Spacing.X));
        grid.Columns = Math.Max(1, fitting < minColumnsCount ? minColumnsCount : Math.Min(fitting, maxColumnsCount));
    }
}
