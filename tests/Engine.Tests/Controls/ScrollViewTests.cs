/*
 * Tests a scroll view with drags, flicks, the wheel and its scrollbar, over fifty 100-unit rows
 * seen through 900 units. The rows are 5000 long together, so the offset runs from 0 to 4100 and
 * NormalizedPosition from 0 to 1. The constructor runs frames after building the list, so each
 * test starts from one that is laid out.
 */
namespace Novaquill.Engine.Tests.Controls;

public sealed class ScrollViewTests : ControlTest
{
    private readonly List<int> _clicked = [];
    private readonly ScrollView _list;

    public ScrollViewTests()
    {
        var column = new VerticalLayout();
        foreach (var i in Enumerable.Range(0, 50)) column.Add(new Button().Bind(() => _clicked.Add(i)).Sized(0, 100));
        _list = Root.Add(new ScrollView(column) { ScrollbarColor = Color.White }.Sized(600, 900));
        RunFrames();
    }

    [Fact]
    public void A_drag_moves_the_list_and_clicks_nothing_and_rows_out_of_view_take_no_clicks()
    {
        Drag(0, 300);
        // Holding still before the release takes the speed out of the drag; released at once, the
        // list would coast past 300.
        RunSeconds(0.5);
        Release();
        RunSeconds(0.5);
        Assert.Equal(300, _list.Offset, 0.5f);

        // The centre is 450 below the view's top, and with offset 300 that makes 750, in row 7.
        // The tap at 500 is above the view's edge at 450, where row 2 would lie, and must not be
        // heard.
        TapAt(0, 0);
        TapAt(0, 500);
        Assert.Equal([7], _clicked);
    }

    [Fact]
    public void A_flick_coasts_on_and_then_the_screen_comes_wholly_to_rest()
    {
        Drag(0, 300);
        Release();
        RunSeconds(4);
        Assert.InRange(_list.Offset, 700, 1500);

        // Called to draw the settled picture, not for its result, before allocations are counted
        // over ten idle frames.
        BrightnessAt(0, 0);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(10);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(Renderer.NeedsDraw);
    }

    [Theory]
    [InlineData(0, -400)]
    [InlineData(1, 400)]
    public void An_end_resists_and_springs_back(float end, float pull)
    {
        _list.NormalizedPosition = end;
        Drag(0, pull);
        // Dividing by the signed pull lets one range serve both ends: a pull of 400 may move the
        // list only 40 to 200 units past its end.
        Assert.InRange((_list.Offset - end * 4100) / pull, 0.1f, 0.5f);

        Release();
        RunSeconds(1);
        Assert.Equal(end * 4100, _list.Offset);
    }

    [Fact]
    public void The_wheel_glides_as_far_as_the_end()
    {
        List<float> positions = [];
        _list.Scrolled += positions.Add;

        MoveTo(Vector2.Zero);
        Pointer.Scroll(-100);
        RunSeconds(2);

        // A first step of at most half the way shows a glide, not a jump.
        Assert.InRange(positions[0], 0.01f, 0.5f);
        Assert.Equal((1, 4100), (positions[^1], _list.Offset));
    }

    [Fact]
    public void The_scrollbar_can_be_dragged_once_it_shows()
    {
        _list.NormalizedPosition = 0.5f;
        // 15 units inside the right edge. Halfway through the list the handle is in the middle,
        // and taking it to the lower edge must reach the end.
        PressAt(new Vector2(285, 0));
        MoveTo(new Vector2(285, -450));

        Assert.Equal(1, _list.NormalizedPosition);
    }

    [Fact]
    public void A_row_that_was_just_added_can_be_centred_and_a_list_that_shrinks_comes_back_into_view()
    {
        var row = _list.Content.Add(new SceneObject("Row").Sized(0, 100));
        row.SiblingIndex = 20;
        // No frame has run since the row was added, so CenterOn must find its new place without
        // waiting for one.
        _list.CenterOn(row);
        Assert.Equal(Screen.Size / 2, row.ScreenRect.Center);

        _list.Content.DestroyChildren();
        RunSeconds(1);
        Assert.Equal(0, _list.Offset);
    }
}
