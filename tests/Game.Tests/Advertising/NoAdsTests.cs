/*
 * Checks that rewarded videos are what remains when the player has no-ads from a purchase or a
 * subscription, and that the other formats return when it ends. A test switches NoAds or Vip
 * before, during or after the start and lets frames run while the module rebuilds its units.
 * AssertOnlyVideos then asks every format, while the journal shows what was loaded and destroyed
 * and BannerHeightProvider how much room the footer takes.
 */
using Novaquill.Device.Advertising;
using Novaquill.Game.Advertising;
using Novaquill.Game.Advertising.Gating;

namespace Novaquill.Game.Tests.Advertising;

public sealed class NoAdsTests : AdsTest
{
    [Fact]
    public void A_subscriber_is_waited_for_and_gets_only_rewarded_videos()
    {
        Vip.IsReady = false;
        StartAds();
        // While a source is not ready nothing is made, so there is no footer object at all.
        Assert.Null(Ads.Footer);

        (Vip.GivesNoAds, Vip.IsReady) = (true, true);
        // Becoming ready raises no event, so the module has to notice it while these frames run.
        RunSeconds(1);

        AssertOnlyVideos();
        Assert.Equal(0, Count("load", "footer"));
    }

    // The units take four frames to make, and the purchase may come in any of them.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_purchase_during_a_rebuild_leaves_no_ad_alive(int frames)
    {
        StartAds();
        // The value was false already, but assigning it raises Changed and so starts the rebuild
        // that the purchase then interrupts.
        NoAds.GivesNoAds = false;
        RunFrames(frames);
        Assert.False(Ads.Mrec?.Show(0, 0, shouldTransposePivotToTopLeft: false));

        NoAds.GivesNoAds = true;
        RunSeconds(1);

        AssertOnlyVideos();
        // As many destroys as loads means that no unit made before or during the rebuild was left
        // behind.
        Assert.All(["footer", "rectangle", "interstitial"], unit => Assert.Equal(Count("load", unit), Count("destroy", unit)));
    }

    [Fact]
    public void The_footer_and_its_room_return_when_no_ads_ends_even_if_the_rectangle_was_up()
    {
        Add(new BannerHeightProvider());
        StartAds();
        // The rectangle is up when the purchase comes. It must not return afterwards, nor keep the
        // footer from returning.
        Ads.Mrec?.Show();

        NoAds.GivesNoAds = true;
        RunSeconds(1);
        Assert.Equal(0, BannerHeightProvider.FooterHeight);

        NoAds.GivesNoAds = false;
        RunSeconds(1);
        Assert.Equal([AdFormat.Footer], OnScreen);
        Assert.Equal(118, BannerHeightProvider.FooterHeight);
    }

    [Fact]
    public void A_run_that_began_without_ads_makes_room_for_the_footer_when_they_return()
    {
        NoAds.GivesNoAds = true;
        Add(new BannerHeightProvider());
        StartAds();
        Assert.Equal(0, BannerHeightProvider.FooterHeight);

        NoAds.GivesNoAds = false;
        RunSeconds(1);

        // The height is checked in the stored settings, where it outlives this run.
        Assert.Equal(118, StoredSettings.GetInt("Game_LastFooterHeight"));
    }

    private void AssertOnlyVideos()
    {
        // A refusal is false, while null would mean that the format's object was not made. The
        // objects therefore have to exist even when they show nothing.
        bool?[] answers = [Ads.Footer?.Show(), Ads.Mrec?.Show(), Ads.Interstitial?.Show(1, null), Ads.Rewarded?.IsAvailable];
        Assert.Equal([false, false, false, true], answers);
        Assert.Empty(OnScreen);
    }
}
