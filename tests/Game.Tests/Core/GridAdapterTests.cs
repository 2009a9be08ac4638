/*
 * Checks the adapters that steer a grid: one derives the column count from the width, the other
 * sets cell size and spacing from the screen's shape. AddGrid builds grid and adapter on one
 * object, and the frames run afterwards let the adapter act. To see whether an adapter writes a
 * second time, a test plants its own value in the grid and looks whether it survives. The debug
 * menu's tabs are measured in the same way, after a frame.
 */
using Novaquill.Game.Core.Layouts;
using Novaquill.Game.Windows.DebugMenu;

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
        // Columns take 220 each less one gap of 20, out of the width less 40 of padding. At 1000
        // that leaves 960, so four fit (860) and five (1080) do not; the limits then move the
        // result to 3 or 5. At 200 no whole cell fits, and even a minimum of 0 gives one column.
        var adapter = new FlexibleColumnsGridLayoutAdapter { MinColumnsCount = min, MaxColumnsCount = max };
        var (_, grid) = AddGrid(width, adapter);

        RunFrames();

        Assert.Equal(columns, grid.Columns);
    }

    [Fact]
    public void The_column_count_is_set_again_only_when_the_fitting_count_changes()
    {
        var (holder, grid) = AddGrid(1000, new FlexibleColumnsGridLayoutAdapter { MinColumnsCount = 1, MaxColumnsCount = 9 });
        RunFrames();

        // The adapter would not choose 7 here, so the value tells whether it wrote. At 1100 four
        // columns still fit, as at 1000, and 7 stays; at 1300 five fit and it is replaced.
        grid.Columns = 7;
        holder.Sized(1100, 500);
        RunFrames(2);
        Assert.Equal(7, grid.Columns);

        holder.Sized(1300, 500);
        RunFrames();
        Assert.Equal(5, grid.Columns);
    }

    /// <summary>
    /// The limit is inclusive: 1080 / 2040 equals 9 / 17, about 0.529, and is narrow, while 1080 /
    /// 2000 = 0.54 is not.
    /// </summary>
    [Theory]
    [InlineData(1080, 2040, true)]
    [InlineData(1080, 2100, true)]
    [InlineData(1080, 2000, false)]
    [InlineData(1080, 1920, false)]
    public void A_screen_at_most_9_wide_to_17_high_is_narrow(float width, float height, bool narrow) =>
        Assert.Equal(narrow, NarrowScreenGridLayoutAdapter.IsNarrow(width / height));

    [Fact]
    public void The_screen_gives_the_grid_its_cells_once_and_a_missing_configuration_changes_nothing()
    {
        var normal = new NarrowScreenGridLayoutAdapter.Config(new Vector2(150, 90), new Vector2(6));
        var (_, grid) = AddGrid(1000, new NarrowScreenGridLayoutAdapter { Normal = normal });
        RunFrames();
        Assert.Equal((normal.CellSize, normal.Spacing), (grid.CellSize, grid.Spacing));

        grid.CellSize = new Vector2(10);
        RunFrames();
        Assert.Equal(new Vector2(10), grid.CellSize);

        var (_, bare) = AddGrid(1000, new NarrowScreenGridLayoutAdapter());
        RunFrames();
        Assert.Equal((new Vector2(200), new Vector2(20)), (bare.CellSize, bare.Spacing));
    }

    [Fact]
    public void The_debug_menu_lays_its_tabs_in_three_columns_within_its_edges()
    {
        var menu = new DebugMenuLayout(Add(new SceneObject("Menu")));
        for (var i = 0; i < 7; i++) menu.TabsRoot.Add(new SceneObject($"Tab {i}"));
        menu.Content.Active = menu.TabsContent.Active = true;
        RunFrames();

        var grid = menu.TabsRoot.Get<GridLayout>()!;
        var third = menu.TabsRoot.Children[2];
        // AnchoredPosition is where the pivot lies, so the share of the width to the right of the
        // pivot is added to get the tab's right edge.
        var thirdRight = third.AnchoredPosition.X + third.SizeDelta.X * (1 - third.Pivot.X);
        Assert.Equal(3, grid.Columns);
        Assert.Equal(new Vector2(333, 108), third.SizeDelta);
        Assert.InRange(thirdRight, 0, menu.TabsRoot.Size.X - DebugLook.Edge);
    }

    private static (SceneObject Holder, GridLayout Grid) AddGrid(float width, Component adapter)
    {
        var grid = new GridLayout { Padding = new(20, 0, 20, 0), CellSize = new(200), Spacing = new(20) };
        var holder = Add(new SceneObject("Grid").Sized(width, 500));
        holder.Attach(grid);
        holder.Attach(adapter);
        return (holder, grid);
    }
}
