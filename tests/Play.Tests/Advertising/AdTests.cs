/*
 * Plays levels under chosen remote ad settings and simulated ad failures, then checks the screen
 * and the journals that the game leaves in its profile folder. Each test finishes its Profile
 * before Launch, since the device and remote settings are files there. The game is then driven by
 * chained steps, and a step throws when the driver refuses it or the game reports an error, so
 * getting through a chain is itself part of the check.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Advertising;

/// <summary>Ads appear where the rules allow them, and never stand between the player and the next level.</summary>
public sealed class AdTests
{
    private const string Always = """{"EndGameBeforeResultsInterstitialProbability":1,"MinSecondsBetweenInterstitials":0}""";

    [Fact]
    public void Interstitials_begin_after_the_fourth_level_and_keep_their_distance()
    {
        using var profile = Profile.AtLevel(3).WithRemoteConfig(
            """{"AdsConfig":{"EndGameBeforeResultsInterstitialProbability":1,"MinSecondsBetweenInterstitials":600}}""");
        using var game = profile.Launch().StartLevel();

        // Gives the running total for the profile, not the count for this level, so a level
        // without an ad repeats the previous number.
        int ShownAfterNextLevel()
        {
            game.Solve().NextLevel();
            return Shown(profile, "interstitial");
        }

        // The calls run from left to right and end levels 3, 4 and 5: none after level 3, the
        // first after level 4, and none after level 5 because 600 seconds have not passed.
        Assert.Equal([0, 1, 1], [ShownAfterNextLevel(), ShownAfterNextLevel(), ShownAfterNextLevel()]);
        // 12:15 is 900 seconds after the launch at 12:00, which is beyond the 600-second gap.
        game.SetClock("2024-03-15T12:15:00");
        Assert.Equal(2, ShownAfterNextLevel());
    }

    [Fact]
    public void The_install_day_can_be_kept_free_of_ads()
    {
        using var profile = Profile.AtLevel(6).WithRemoteConfig(
            $$"""{"AdsConfig":{{Always}},"NQ_game_ads_config":{"ShowAdsOnInstallDay":false} }""");
        using var game = profile.Launch().StartLevel().Solve().NextLevel();
        Assert.Empty(profile.Events("ad_revenue"));

        // The level solved here was reached on the 15th, so passing midnight has to bring the ads
        // back without a restart.
        game.SetClock("2024-03-16T00:00:01").Solve().NextLevel();

        Assert.Equal(1, Shown(profile, "interstitial"));
        Assert.True(game.CanTap("#FooterAd"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void The_footer_stays_below_the_wheel_and_gives_way_to_windows(int bottomInset)
    {
        using var profile = Profile.AtLevel(200).WithDevice(new { insets = new { bottom = bottomInset } });
        using var game = profile.Launch().OpenSettings();
        // This compares whole texts, so a longer label that merely contains these letters does not
        // count.
        Assert.DoesNotContain("Ad", game.Texts);

        game.Tap("#Close").StartLevel();
        var footerTop = game.Buttons.Single(button => button.Name == "FooterAd").Y - 59;
        // Y grows downwards, so the largest Y is the lowest letter. The wheel is empty while it
        // takes no input, and Max would then throw; StartLevel has already waited for it.
        Assert.InRange(footerTop - game.Level.Wheel.Max(letter => letter.Y), 90, 200);

        Assert.DoesNotContain("Ad", game.Tap("#Gear").Wait(1).Texts);
        Assert.Contains("Ad", game.Tap("#Close").Wait(1).Texts);
    }

    /// <summary>
    /// The rows cover units with no fill, a silent start, an AdsConfig that is a string instead of
    /// an object, and an interstitial set for after the results instead of before them.
    /// </summary>
    [Theory]
    [InlineData("""{"units":{"interstitial":{"noFill":true},"rectangle":{"noFill":true},"footer":{"noFill":true}}}""", Always)]
    [InlineData("""{"silentStart":true}""", Always)]
    [InlineData("{}", "\"{broken\"")]
    [InlineData("{}", """{"EndGameAfterResultsInterstitialProbability":1,"MinSecondsBetweenInterstitials":0}""")]
    public void Every_level_ends_exactly_once_whatever_the_ads_do(string switches, string adsConfig)
    {
        using var profile = Profile.AtLevel(5).WithDevice($$"""{"ads":{{switches}} }""")
            .WithRemoteConfig($$"""{"AdsConfig":{{adsConfig}} }""");
        using var game = profile.Launch().StartLevel().Solve().NextLevel().Solve().NextLevel();

        // Two solved levels lead from 5 to 7, and exactly two end events show that no level ended
        // twice.
        Assert.Equal((7, 2), (game.Level.Number, profile.Events("zeph_puzzle_end").Count));
        Assert.True(game.Tap("#Gear").Tap("#Home").Reach("#Play").CanTap("#Play"));
    }

    [Fact]
    public void A_click_ends_the_wait_for_a_hung_interstitial_after_three_seconds()
    {
        using var profile = Profile.AtLevel(5).WithDevice("""{"ads":{"units":{"interstitial":{"hang":true}}}}""")
            .WithRemoteConfig($$"""{"AdsConfig":{{Always}} }""");
        // The first tap comes too early and must leave the blocker up, or the tap after the three
        // seconds would have no target.
        using var game = profile.Launch().StartLevel().Solve().Tap("#AdBlocker").Wait(3);

        game.Tap("#AdBlocker").NextLevel();

        Assert.Equal((6, 5), (game.Level.Number, profile.Int("Max_Level")));
        Assert.True(game.CanTap("#FooterAd"));
    }

    [Fact]
    public void An_interstitial_takes_all_input_and_a_power_cut_during_it_costs_no_level()
    {
        using var profile = Profile.AtLevel(5).WithRemoteConfig($$"""{"AdsConfig":{{Always}} }""");
        using (var game = profile.Launch().StartLevel().Solve().Until("TRAVELLER'S TIP").Wait(4).Click(540, 900).Wait(1))
        {
            Assert.Equal(["Close"], game.Buttons.Select(button => button.Name));
            // Killing the process before the block disposes of the game denies it an orderly
            // close, so the next launch has only what was already on disk.
            game.Kill();
        }

        using var again = profile.Launch().StartLevel();
        Assert.Equal(6, again.Level.Number);
    }

    [Fact]
    public void Every_service_hears_of_the_same_revenue()
    {
        using var profile = Profile.AtLevel(5).WithRemoteConfig($$"""{"AdsConfig":{{Always}} }""");
        // The journals are read only after Quit, which also requires exit code 0, so no revenue
        // can still arrive between the sums below.
        using (var game = profile.Launch().StartLevel().Solve().NextLevel().Wait(45)) game.Quit();

        var paid = profile.Journal("ads").Sum(line => (long?)line["micros"] ?? 0);
        var revenue = profile.Events("ad_revenue");
        // Nothing is sorted here, so the types must also first appear in this order.
        Assert.Equal(["banner", "interstitial", "medium_rect"], revenue.Select(line => (string?)line["type"]).Distinct());
        Assert.Equal(paid, revenue.Sum(line => (long?)line["valuemicros"]));
        Assert.Equal(paid, profile.Events("ad_revenue_agg").Sum(line => (long?)line["valuemicros"]));
        // This service is told dollars, not micros; decimal keeps the conversion exact, where a
        // double could miss by a fraction.
        Assert.Equal(paid, profile.Events("ad_impression_revenue").Sum(line => (decimal?)line["value"]) * 1_000_000);
        Assert.Equal(paid, profile.Journal("social").Sum(line => (decimal?)line["amount"]) * 1_000_000);
        Assert.Equal(paid, profile.Journal("attribution").Sum(line => (decimal?)line["adRevenue"]) * 1_000_000);
        Assert.Equal($"{paid}", profile.Text("cumulative_ltv"));
    }

    private static int Shown(Profile profile, string unit) =>
        profile.Journal("ads").Count(line => (string?)line["call"] == "show" && (string?)line["unit"] == unit);
}
