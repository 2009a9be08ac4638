using Novaquill.Game.Core.Layouts;

namespace Novaquill.Game.Tests.Core;

public sealed class GridAdapterTests : GameTest
{
    // Cells of 200 with 20 between them, in a grid padded by 20 on either side.
    [Theory]
    [InlineData(1000, 1, 9, 4)]
    [InlineData(1000, 1, 3, 3)]
    [InlineData(1000, 5, 9, 5)]
    [InlineData(200, 0, 9, 1)]
    public void A_grid_takes_as_many_columns_as_fit_within_its_limits(float width, int min, int max, int columns)
    {
        var grid = new GridLayout { Padding = new(20, 0, 20, 0), CellSize = new(200), Spacing = new(20) };
        var holder = Add(new SceneObject("Grid").Sized(width, 500));
        holder.Attach(grid);
        holder.Attach(new FlexibleColumnsGridLayoutAdapter(min, max));

        RunFrames();

        Assert.Equal(columns, grid.Columns);
    }
}
