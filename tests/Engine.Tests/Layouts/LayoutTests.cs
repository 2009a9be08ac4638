/*
 * Checks where columns, rows and grids put their children and how large they become. Tests build a
 * small tree from Box and layout components, run a frame so that it is arranged, and compare the
 * rectangles that Places measures from the parent's top left corner. Several then change the tree
 * and look again, after another frame or a forced rebuild.
 */
namespace Novaquill.Engine.Tests.Layouts;

public sealed class LayoutTests : StageTest
{
    [Fact]
    public void A_column_keeps_given_sizes_and_fills_in_the_missing_ones()
    {
        // With 20 of padding, the box without a width gets 360 of 400 and the icon is centred at
        // 150. The heights add up as 20 + 50 + 10 + 30 + 10 + 70 + 20 = 210, the row being as high
        // as its tallest child. The row's children use 80 of 360, so they start at 140.
        var (icon, band, row) = (Box(100, 50), Box(0, 30), new HorizontalLayout().Holding(Box(40, 70), Box(40, 20)));
        var column = Root.Add(new VerticalLayout { Spacing = 10, Padding = new Padding(20) }.Sized(400, 0))
            .With(new FitToContent { Height = true })
            .Holding(icon, band, row);
        RunFrames();

        Assert.Equal([new(150, 20, 100, 50), new(20, 80, 360, 30), new(20, 120, 360, 70)], Places(column));
        Assert.Equal([new(140, 0, 40, 70), new(180, 25, 40, 20)], Places(row));
        Assert.Equal(new Vector2(400, 210), column.Object.Size);
    }

    [Fact]
    public void Nested_columns_follow_their_text_as_it_grows_and_shrinks()
    {
        var label = new Label("One line") { Wrap = true };
        var card = Root.Add(new VerticalLayout().Sized(400, 0)).With(new FitToContent { Height = true });
        card.Holding(new VerticalLayout().Holding(label), Box(0, 100));
        RunFrames();
        var oneLine = card.Object.Size.Y;

        label.Text = "Far more words than will ever fit on a single line of this card";
        RunFrames();
        Assert.True(card.Object.Size.Y > oneLine + label.FontSize);
        // The box below starts where the text ends, so its Y is the wrapped text's height at the
        // card's width.
        Assert.Equal(label.PreferredHeight(400), Places(card)[1].Y, 0.01f);

        label.Text = "Short";
        RunFrames();
        Assert.Equal(oneLine, card.Object.Size.Y);
    }

    /// <summary>
    /// The fixed box takes 100. At 700, the 300 beyond the preferred widths is split 1 to 2. At
    /// 300, the other two share 200, halfway between their least 100 and their preferred 300, which
    /// gives 75 and 125. At 100 they stay at 50 and overflow the row.
    /// </summary>
    [Theory]
    [InlineData(700, 200, 400)]
    [InlineData(400, 100, 200)]
    [InlineData(300, 75, 125)]
    [InlineData(100, 50, 50)]
    public void A_row_shares_out_spare_width_and_squeezes_no_further_than_the_least(float width, float first, float second)
    {
        var row = Root.Add(new HorizontalLayout().Sized(width, 50)).Holding(
            Box(100, 50),
            new LayoutElement { MinWidth = 50, PreferredWidth = 100, FlexibleWidth = 1 },
            new LayoutElement { MinWidth = 50, PreferredWidth = 200, FlexibleWidth = 2 });
        RunFrames();

        Assert.Equal([100, first, second], Places(row).Select(place => place.Width));
    }

    /// <summary>
    /// Each child has a slot of 200: uncontrolled, it keeps its 100 and is centred 50 in;
    /// controlled, it fills the slot.
    /// </summary>
    [Theory]
    [InlineData(false, 50, 100)]
    [InlineData(true, 0, 200)]
    public void Expanding_spreads_children_and_resizes_only_controlled_ones(bool control, float left, float width)
    {
        var row = Root.Add(new HorizontalLayout { ExpandWidth = true, ControlWidth = control }.Sized(400, 50));
        row.Holding(Box(100, 50), Box(100, 50));
        RunFrames();

        Assert.Equal([new(left, 0, width, 50), new(left + 200, 0, width, 50)], Places(row));
    }

    [Fact]
    public void Hidden_ignored_and_destroyed_children_leave_no_gap()
    {
        var (hidden, ignored, destroyed, last) = (Box(10, 10), Box(10, 10), Box(10, 10), Box(10, 10));
        var column = Root.Add(new VerticalLayout().Sized(10, 100)).Holding(hidden, ignored, destroyed, last);
        // This first pass puts the last box at 30, so the check at the end can only hold if the
        // gaps are closed.
        RunFrames();

        hidden.Active = false;
        ignored.Attach(new LayoutElement { Ignore = true });
        destroyed.Destroy();
        Layout.RebuildNow(column);

        Assert.Equal(0, Places(column)[^1].Y);
    }

    /// <summary>
    /// Two columns make 3 rows, 3 * 100 + 2 * 20 = 340 high, and the 210 wide block is centred at
    /// 115. Two rows make 3 columns, with the fifth cell second in its row at 60 + 110 = 170. With
    /// neither given, as many columns as fit are used: 4 take 430 of 440.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 115, 340)]
    [InlineData(0, 2, 170, 220)]
    [InlineData(0, 0, 5, 220)]
    public void A_grid_fills_row_by_row(int columns, int rows, float left, float height)
    {
        var grid = Root.Add(new GridLayout { Columns = columns, Rows = rows, Spacing = new Vector2(10, 20) }.Sized(440, 0));
        grid.With(new FitToContent { Height = true });
        for (var i = 0; i < 5; i++) grid.Add(Box(0, 0));
        RunFrames();

        var last = Places(grid)[^1];
        Assert.Equal((100, 100), (last.Width, last.Height));
        Assert.Equal(height, grid.Object.Size.Y);
        Assert.Equal((left, height - 100), (last.X, last.Y));
    }

    [Fact]
    public void A_disabled_layout_keeps_its_arrangement_until_it_is_switched_on_again()
    {
        var (first, second) = (Box(10, 10), Box(10, 10));
        var column = Root.Add(new VerticalLayout().Sized(10, 100)).Holding(first, second);
        RunFrames();

        column.Enabled = false;
        first.Destroy();
        RunFrames();
        // The destroyed box has left the children, so index 0 is now the second box, still 10
        // down.
        Assert.Equal(10, Places(column)[0].Y);

        column.Enabled = true;
        RunFrames();
        Assert.Equal(0, Places(column)[0].Y);
    }

    [Fact]
    public void A_routine_at_the_end_of_the_frame_sees_the_layout_and_its_own_changes_are_laid_out_too()
    {
        var column = Root.Add(new VerticalLayout()).With(new FitToContent { Height = true }).Holding(Box(10, 10));
        var seen = 0f;
        column.RunAfter(Wait.EndOfFrame, () =>
        {
            seen = column.Object.Size.Y;
            column.Add(Box(10, 5));
        });
        RunFrames();

        // Layout runs before the routine, which sees 10, and again after it, so the added 5 counts
        // within the same frame.
        Assert.Equal((10, 15), (seen, column.Object.Size.Y));
    }

    /// <summary>
    /// A width or height of 0 counts as not given, which lets a layout fill it in.
    /// </summary>
    private static SceneObject Box(float width, float height) => new SceneObject("Box").Sized(width, height);

    /// <summary>The children's rectangles, measured from the parent's top left corner.</summary>
    private static Rect[] Places(ISceneNode parent)
    {
        // Screen Y grows upwards, so the distance from the top is the parent's top minus the
        // child's: 960 - 940 gives 20.
        var outer = parent.Object.ScreenRect;
        var children = parent.Object.Children.Select(child => child.ScreenRect);
        return [.. children.Select(rect => rect with { X = rect.X - outer.X, Y = outer.Max.Y - rect.Max.Y })];
    }
}
