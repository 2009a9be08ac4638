/*
 * Checks the notices laid over the game: a toast refuses a second one while it shows, and the wait
 * overlay blocks input and holds the blur without disturbing another hold.
 */
using Novaquill.Game.Screens.Notices;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Tests.Screens;

public sealed class NoticeTests : GameTest
{
    public NoticeTests()
    {
        Add(new CameraBlurController());
        NoticesLayout.Build(Stage.Current);
    }

    private static IEnumerable<string> Shown => ScreenContents.Graphics().OfType<Label>().Select(label => label.Text);

    [Fact]
    public void A_toast_drops_another_that_comes_while_it_shows()
    {
        BlackNotificationSystem.Required.ShowNotificationWithText("first");
        RunSeconds(1);
        BlackNotificationSystem.Required.ShowNotificationWithText("second");
        Assert.Equal(["first"], Shown);

        // Nothing is left 1.6 seconds after the first toast, so the second was dropped and not
        // queued.
        RunSeconds(0.6);
        Assert.Empty(Shown);
    }

    [Fact]
    public void The_wait_overlay_releases_only_its_own_hold_on_the_blur()
    {
        CameraBlurController.Required.Activate();
        LoadingScreenController.Required.ActivateScreen();
        RunSeconds(1);
        Assert.NotNull(HitTest.ObjectAt(Screen.Size / 2));

        LoadingScreenController.Required.DeactivateScreen();
        // The surplus call must not release the hold taken by Activate above, so the blur stays
        // on.
        LoadingScreenController.Required.DeactivateScreen();
        RunSeconds(1);
        Assert.Null(HitTest.ObjectAt(Screen.Size / 2));
        Assert.True(Blur.SourceEnabled);
    }
}
