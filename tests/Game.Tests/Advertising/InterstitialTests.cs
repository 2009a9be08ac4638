/*
 * Checks when an interstitial may be shown, and that the caller's close action runs once whatever
 * happens to the ad. Tests ask for an ad through Request or by a named occasion, and _closed
 * collects the names of the actions in the order they ran. The ad is then closed with Watch, or
 * its wait is ended by a click on the blocker, after which the list, the screen and the pause
 * state are compared.
 */
using Novaquill.Device.Advertising;
using Novaquill.Game.Advertising;
using Novaquill.Game.Core.Persistence;

namespace Novaquill.Game.Tests.Advertising;

public sealed class InterstitialTests : AdsTest
{
    private readonly List<string> _closed = [];

    [Theory]
    [InlineData("""{"MinDaysSinceInstall":2,"MinAppLaunchesSinceInstall":3,"MinGamesStartedSinceInstall":4}""", 1, true)]
    [InlineData("""{"MinDaysSinceInstall":3}""", 1, false)]
    [InlineData("""{"MinAppLaunchesSinceInstall":4}""", 1, false)]
    [InlineData("""{"MinGamesStartedSinceInstall":5}""", 1, false)]
    [InlineData("{}", 0, false)]
    public void The_pacing_decides_and_a_refusal_closes_at_once(string adsConfig, float probability, bool isShown)
    {
        // The fake player has 2 days, 3 launches and 4 started games. Limits equal to those let
        // the ad through, and a limit one higher refuses it, as does a probability of 0.
        StartAds(adsConfig);

        Assert.Equal(isShown, Request("a", probability));
        Assert.Equal(isShown ? [] : ["a"], _closed);
    }

    [Fact]
    public void A_named_occasion_goes_by_its_probability_or_else_by_its_count_even_if_that_is_damaged()
    {
        DataCache.SaveString("CustomInterstitialShowEvents", "%%%");
        // "both" has a count of 1, which would show it at once, but its probability of 0 comes
        // first. "unknown" has neither and is refused. "third" is shown at its third call.
        StartAds("""{"InterstitialEvents":{"third":3,"both":1},"InterstitialProbabilities":{"both":0}}""");

        string[] occasions = ["both", "unknown", "third", "third", "third"];
        // Select is lazy, so the shows happen while the next assertion walks the sequence. The
        // check of _closed has to come after it.
        var shown = occasions.Select(name => Ads.Interstitial?.Show(name, () => _closed.Add(name)));

        Assert.Equal([false, false, false, false, true], shown);
        Assert.Equal(occasions[..4], _closed);
    }

    [Fact]
    public void The_game_stays_paused_under_an_ad_when_the_window_is_restored()
    {
        StartAds();
        Request("a");
        RunFrames(2);

        // Restoring the window ends its own pause but not the one held by the ad, so time stands
        // still until the ad closes.
        App.SetPaused(true);
        App.SetPaused(false);
        RunFrames();
        Assert.Equal((true, 0), (App.IsPaused, Time.Delta));
        Assert.Equal([AdFormat.Interstitial], OnScreen);

        Watch(1);
        Assert.False(App.IsPaused);
        Assert.Equal([AdFormat.Footer], OnScreen);
    }

    [Fact]
    public void A_close_that_comes_after_the_blocker_was_tapped_runs_no_action_twice()
    {
        // With no waiting time between ads, the refusal of "second" can only come from the first
        // ad still being up.
        StartAds("""{"MinSecondsBetweenInterstitials":0}""");
        Request("first");
        RunFrames(2);
        // The click runs the first close action while the ad is still on screen. The real close
        // later must not run it again.
        Stage.Root.Find("AdBlocker")?.Get<Button>()?.Click();
        Assert.Equal(["first"], _closed);

        Assert.False(Request("second"));
        Watch(1);

        Assert.Equal(["first", "second"], _closed);
    }

    [Fact]
    public void An_interstitial_that_never_opens_is_replaced_for_the_next_break()
    {
        StartAds("""{"MinSecondsBetweenInterstitials":0}""", units: """ "interstitial":{"hang":true} """);
        Request("hung");
        // The ad never opens, so after 3.5 seconds the blocker has to accept a click to let the
        // player go on.
        RunSeconds(3.5);
        Stage.Root.Find("AdBlocker")?.Get<Button>()?.Click();
        Assert.Equal(["hung"], _closed);

        RunSeconds(2);

        // One load is the hung ad's and the other its replacement's. The replacement hangs as
        // well, so the true result below means the request was accepted, not that an ad appeared.
        Assert.Equal(2, Count("load", "interstitial"));
        Assert.True(Request("next"));
    }

    /// <summary>
    /// The default probability of 1 takes chance out of the tests.
    /// </summary>
    private bool? Request(string name, float probability = 1) => Ads.Interstitial?.Show(probability, () => _closed.Add(name));
}
