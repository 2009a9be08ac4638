/*
 * Gives the player items through the remote configuration or the debug menu, then checks what they
 * change in ads and inventory and whether they outlast a launch. Where a test launches twice, both
 * games share one profile, so the second one builds on what the first one saved.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Store;

/// <summary>What the player owns takes effect, and stays theirs.</summary>
public sealed class OwnedItemTests
{
    private const string NoAds = """{"InitialItems":[{"ItemId":"item_no_ads"}]}""";

    [Fact]
    public void No_ads_removes_all_but_the_rewarded_videos()
    {
        // A probability of 1 rules out chance as the reason why no ad revenue is recorded.
        using var profile = Profile.AtLevel(5).WithRemoteConfig(
            $$"""{"InventoryConfig":{{NoAds}},"AdsConfig":{"EndGameBeforeResultsInterstitialProbability":1} }""");
        using var game = profile.Launch().StartLevel().Solve().NextLevel();
        Assert.False(game.CanTap("#FooterAd"));
        Assert.Empty(profile.Events("ad_revenue"));

        game.Reach("#CoinVideo").Tap("#CoinVideo").Until("Reward in 3");
    }

    [Fact]
    public void A_subscription_removes_the_footer_and_pays_its_bonus_once_a_day()
    {
        using var profile = Profile.AtLevel(5).AsTester();
        using (var game = profile.Launch().Wait(1).OpenDebugPage("VIP"))
        {
            game.Tap("Buy com.novaquill.vip_monthly").Tap("Buy").Until("Available");
            // The second tap comes when the bonus is already collected; if it paid again, the
            // inventory would show more than 125.
            game.Tap("Collect Daily Bonus").Until("CollectedToday").Tap("Collect Daily Bonus");
            game.Tap("Pages").Tap("Inventory").Until("125/9999");
        }

        // This launch is set to ten minutes past midnight, when the bonus has to be on offer
        // again.
        using var again = profile.Launch("2024-03-16T00:10:00").StartLevel();
        Assert.False(again.CanTap("#FooterAd"));
        again.OpenDebugPage("VIP").Until("Available");
    }

    [Theory]
    [InlineData("data-cloud-cache")]
    [InlineData("local-cloud")]
    [InlineData("tavrix-inventory-data")]
    public void A_damaged_cloud_cache_loses_no_item(string key)
    {
        using var profile = Profile.AtLevel(2).AsTester()
            .WithRemoteConfig($$"""{"InventoryConfig":{{NoAds}} }""");
        using (var game = profile.Launch()) game.Wait(1);
        // Proves that the first game wrote this key, so that the damage below hits something the
        // game uses.
        Assert.Contains(key, profile.Keys);

        // The item is no longer on offer, so it can only come from the save.
        profile.With(key, "damaged!").WithRemoteConfig("""{"InventoryConfig":{}}""");
        using var again = profile.Launch("2024-03-17T12:00:00").Wait(1);

        Assert.True(again.OpenDebugPage("Inventory").Wait(0.1).Shows("item_no_ads"));
    }
}
