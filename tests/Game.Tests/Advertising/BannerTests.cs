/*
 * Checks when the footer and the rectangle are on screen and when they ask the service for a new
 * ad. Visibility is read from OnScreen after shows, hides, pauses and bans. Loading is checked by
 * letting simulated time run and counting the load calls in the service's journal.
 */
using Novaquill.Device.Advertising;
using Novaquill.Game.Advertising;
using Novaquill.Game.Advertising.Bans;

namespace Novaquill.Game.Tests.Advertising;

public sealed class BannerTests : AdsTest
{
    private readonly AdVisibilityBan _window = new("a window");

    [Fact]
    public void The_footer_returns_after_its_last_ban_unless_it_was_hidden_meanwhile()
    {
        StartAds();
        Assert.True(Ads.Mrec?.Show(540, 300, shouldTransposePivotToTopLeft: true));
        Assert.Equal([AdFormat.Rectangle], OnScreen);

        // The footer gave way to the rectangle. While the game is paused, hiding the rectangle
        // does not bring it back; that happens after the pause ends.
        App.SetPaused(true);
        Ads.Mrec?.Hide();
        Assert.Empty(OnScreen);

        App.SetPaused(false);
        RunFrames();
        Assert.Equal([AdFormat.Footer], OnScreen);

        AdVisibilityBanManager.AddVisibilityBanOnAds(_window);
        // Hiding during the ban is remembered, so lifting the ban does not bring the footer back.
        Ads.Footer?.Hide();
        AdVisibilityBanManager.RemoveVisibilityBanOnAds(_window);
        Assert.Empty(OnScreen);
    }

    [Fact]
    public void Only_time_on_screen_counts_towards_the_footers_refresh()
    {
        StartAds();
        // StartAds has already run one second, so about 15 count before the ban. The 60 under the
        // ban count for nothing, 5 more make about 20 without a reload, and the next second brings
        // it.
        RunSeconds(14);
        AdVisibilityBanManager.AddVisibilityBanOnAds(_window);
        RunSeconds(60);
        AdVisibilityBanManager.RemoveVisibilityBanOnAds(_window);

        RunSeconds(5);
        Assert.Equal(1, Count("load", "footer"));
        RunSeconds(1);
        Assert.Equal((2, 2), (Count("load", "footer"), Count("paid", "footer")));
    }

    [Fact]
    public void A_hidden_rectangle_reloads_once_and_then_waits()
    {
        StartAds();
        Ads.Mrec?.Show();
        Ads.Mrec?.Hide();

        RunSeconds(200);

        // One load comes from the start and one follows the hiding. The long wait adds no third.
        Assert.Equal(2, Count("load", "rectangle"));
    }

    [Theory]
    [InlineData("footer")]
    [InlineData("rectangle")]
    [InlineData("interstitial")]
    [InlineData("rewarded")]
    public void A_failed_load_is_tried_again_every_ten_seconds(string unit)
    {
        StartAds(units: $$""" "{{unit}}":{"noFill":true} """);

        RunSeconds(35);

        // The first try comes at the start and three more follow about 10, 20 and 30 seconds
        // later. A fifth would need 40, and only 36 have run.
        Assert.Equal(4, Count("load", unit));
    }

    [Fact]
    public void A_format_that_is_switched_off_is_never_requested()
    {
        // The second switch replaces the interstitial's unit name, so its load is journaled under
        // "other".
        StartAds("""{"ShowBanners":false,"AndroidInterstitialAdUnit":"other"}""");

        Assert.False(Ads.Footer?.Show());
        Assert.Equal((0, 1, 1), (Count("load", "footer"), Count("load", "rectangle"), Count("load", "other")));
    }
}
