/*
 * Checks that a rewarded video ends in one clear outcome, whether it plays, fails or never opens.
 * Request asks for a video with actions that write what they are told into _heard. If no regular
 * video is loaded, a fast one is requested while a "Loading" window is up. The tests then let time
 * run or close the ad with Watch, and compare the outcomes along with the footer, the bans and the
 * window.
 */
using Novaquill.Device.Advertising;
using Novaquill.Game.Advertising;
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Wrappers;

namespace Novaquill.Game.Tests.Advertising;

public sealed class RewardedTests : AdsTest
{
    /// <summary>
    /// The comma at the end lets a switch for the fast unit follow. Used alone it leaves a trailing
    /// comma, which the phone's reader has to accept.
    /// </summary>
    private const string NoneLoaded = """ "rewarded":{"noFill":true}, """;

    private readonly List<string> _heard = [];

    [Theory]
    [InlineData("", 6, "shown False, closed False, reward")]
    [InlineData("", 2, "shown False, closed False, cancelled")]
    [InlineData(NoneLoaded, 6, "shown True, closed True, reward")]
    [InlineData(NoneLoaded, 2, "shown True, closed True, cancelled")]
    public void A_video_pays_only_if_it_is_watched_to_its_end(string units, double seconds, string heard)
    {
        StartAds(units: units);

        Request();
        // Six seconds reach the end of the video and two do not. The close is reported before the
        // reward or the cancellation, and its flag tells whether the video was a fast one.
        Watch(seconds);

        Assert.Equal(heard, string.Join(", ", _heard));
        Assert.Equal([AdFormat.Footer], OnScreen);
    }

    [Theory]
    [InlineData("""{"noFill":true}""", "wifi", "Other")]
    [InlineData("""{"silent":true}""", "wifi", "Timeout")]
    [InlineData("""{"delay":12}""", "wifi", "Timeout")]
    [InlineData("""{"delay":12,"noFill":true}""", "wifi", "Timeout")]
    [InlineData("{}", "none", "NoInternet")]
    public void A_fast_video_that_fails_says_so_once_and_leaves_nothing_behind(string switches, string network, string cause)
    {
        StartAds(units: $"""{NoneLoaded} "fast-rewarded":{switches}""", network: network);

        Request();
        // Without a network the request fails without opening the loading window.
        Assert.Equal(network != "none", Stage.Root.Find("Loading") is not null);
        // An answer delayed by 12 seconds arrives after the timeout but within these 15, so the
        // test would see a second report.
        RunSeconds(15);

        Assert.Equal([cause], _heard);
        Assert.Null(Stage.Root.Find("Loading"));
        // The footer's ban has to go with the failed video, or the footer would stay away.
        Assert.Empty(AdVisibilityBanManager.BansOf(ZephAdType.Banner));
    }

    [Theory]
    [InlineData(""" "rewarded":{"hang":true} """)]
    [InlineData(NoneLoaded + """ "fast-rewarded":{"hang":true} """)]
    public void A_video_that_never_opens_ends_the_wait_and_gives_back_the_footer(string units)
    {
        StartAds(units: units);

        Request();
        // After 4 seconds the video is still being waited for and the footer is held back. Two
        // seconds later the wait has ended in a timeout.
        RunSeconds(4);
        Assert.Empty(OnScreen);
        RunSeconds(2);

        Assert.Equal(["Timeout"], _heard);
        Assert.Equal([AdFormat.Footer], OnScreen);
        Assert.Null(Stage.Root.Find("Loading"));
        Assert.False(Ads.Rewarded?.IsShowing);
    }

    [Fact]
    public void Buying_no_ads_during_a_video_does_not_cost_its_reward()
    {
        StartAds();
        Request();
        RunSeconds(1);

        NoAds.GivesNoAds = true;
        // With the second already run this makes 6, enough for the reward. The purchase applies as
        // well, so no footer comes back.
        Watch(5);
        RunSeconds(1);

        Assert.Equal("reward", _heard[^1]);
        Assert.Empty(OnScreen);
    }

    /// <summary>
    /// The request counts as accepted even when there is no network. Failures arrive through
    /// OnFastAdFailed and not through the result.
    /// </summary>
    private void Request() => Assert.True(Ads.Rewarded?.Show(new RewardedActions
    {
        OnAdShown = isFast => _heard.Add($"shown {isFast}"),
        OnAdClosed = isFast => _heard.Add($"closed {isFast}"),
        OnRewardUser = () => _heard.Add("reward"),
        OnAdCancelled = () => _heard.Add("cancelled"),
        OnFastAdFailed = (cause, _) => _heard.Add($"{cause}"),
    }));
}
