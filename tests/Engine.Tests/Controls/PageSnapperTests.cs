/*
 * Swipes across three 600-wide pages: a swipe of 200 turns the page, one of 50 springs back, and a
 * disabled snapper or one at its last page stays put.
 */
namespace Novaquill.Engine.Tests.Controls;

public sealed class PageSnapperTests : ControlTest
{
    [Theory]
    [InlineData(0, -200, true, 1)]
    [InlineData(1, 200, true, 0)]
    [InlineData(0, -50, true, 0)]
    [InlineData(2, -200, true, 2)]
    [InlineData(0, -200, false, 0)]
    public void A_swipe_settles_on_a_whole_page(int from, float swipe, bool enabled, int to)
    {
        SceneObject[] pages = [new("First"), new("Second"), new("Third")];
        var snapper = Root.Add(new PageSnapper(pages) { Enabled = enabled }.Sized(600, 400));
        snapper.JumpTo(from);
        List<int> changes = [];
        // Subscribed after JumpTo, so the list holds only what the swipe causes.
        snapper.PageChanged += changes.Add;

        Drag(swipe, 0);
        Release();
        RunSeconds(1);

        Assert.Equal(from == to ? [] : [to], changes);
        // The page must fill the snapper exactly, not just be the nearest one.
        Assert.Equal(snapper.Object.ScreenRect, pages[to].ScreenRect);
    }
}
