/*
 * Follows the coin video from its icon to the stored balance: what it pays, how often it is
 * offered, who is offered it, and what happens when no video loads. The local AtLevel starts most
 * tests with 100 coins and an award of 70, so a balance tells how many videos were paid.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Advertising;

/// <summary>The icon beside the board that offers coins for a video.</summary>
public sealed class CoinVideoTests
{
    private const string Icon = "#CoinVideo";
    private const string CapKey = "TESSARA_REWARDED_INTERMEDIATE_SAVE_KEY";

    [Fact]
    public void A_watched_video_pays_once_and_a_closed_one_nothing()
    {
        // The stored record is deliberately not JSON, so the count of 1 below shows that the game
        // replaced it and began anew.
        using var profile = AtLevel(5).With(CapKey, "not a record");
        using var game = profile.Launch().StartLevel();

        // Back closes the video while its countdown still runs, and the balance must stay at 100.
        game.Reach(Icon).Tap(Icon).Until("Reward in 3").Back().Wait(3);
        Assert.Contains("100", game.Texts);

        game.WatchCoinVideo();
        Assert.Equal(170, profile.Int("Coins"));
        Assert.Equal(1, (int?)profile.Json(CapKey)["NumberOfRewardedForCoinsShown"]);
        var end = profile.Events("zeph_rewarded_end")[^1];
        Assert.Equal("gameplay_rewarded 5 normal", $"{end["origin"]} {end["level_index"]} {end["type"]}");
    }

    [Fact]
    public void After_six_videos_the_icon_stays_away_for_the_rest_of_two_hours_even_across_a_restart()
    {
        using var profile = AtLevel(5);
        using (var game = profile.Launch().StartLevel())
        {
            for (var video = 0; video < 6; video++) game.WatchCoinVideo();
            Assert.False(game.Wait(10).ReachWheel().CanTap(Icon));
        }

        // 13:55 is still within two hours of the first launch at 12:00, and 14:01 is just past
        // them.
        using var again = profile.Launch("2024-03-15T13:55:00").StartLevel().Wait(10).ReachWheel();
        Assert.False(again.CanTap(Icon));

        again.SetClock("2024-03-15T14:01:00").WatchCoinVideo();
        // Six videos before the restart and one after it give 100 + 7 * 70 = 590.
        Assert.Equal(100 + 7 * 70, profile.Int("Coins"));
    }

    /// <summary>
    /// Each row breaks one condition only: level 4 is online, and level 5, which is enough in the
    /// other tests, is offline.
    /// </summary>
    [Theory]
    [InlineData(4, "wifi")]
    [InlineData(5, "none")]
    public void There_is_no_icon_for_a_new_player_or_offline(int level, string network)
    {
        using var profile = Profile.AtLevel(level).WithDevice(new { network });
        // CanTap looks at a single moment, so the long waits give the icon time to appear if it
        // were going to.
        using var game = profile.Launch().StartLevel().Wait(60).ReachWheel().Wait(11);

        Assert.False(game.CanTap(Icon));
    }

    [Theory]
    [InlineData("""{"silentStart":true}""")]
    [InlineData("""{"units":{"rewarded":{"noFill":true},"fast-rewarded":{"silent":true}}}""")]
    [InlineData("""{"units":{"rewarded":{"hang":true}}}""")]
    public void Without_a_video_the_icon_says_so_and_can_be_tried_again(string switches)
    {
        using var profile = AtLevel(5).WithDevice($$"""{"ads":{{switches}} }""");
        using var game = profile.Launch().StartLevel().Reach(Icon).Tap(Icon).Until("Could not load ad");

        Assert.True(game.CanTap(Icon));
    }

    private static Profile AtLevel(int level) => Profile.AtLevel(level).With("Coins", 100)
        .WithRemoteConfig("""{"NQ_gameplay_rewarded":{"TimerOffScreen":2,"AwardInCoins":70}}""");
}
