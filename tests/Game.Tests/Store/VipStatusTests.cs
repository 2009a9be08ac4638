/*
 * Follows the daily bonus of a subscriber through one local day and into the next. Start buys the
 * subscription on a real market and then initializes VipStatus with that market, a mock inventory
 * and an online clock that is unavailable at first. The test switches the online clock on and
 * moves the global Clock, reading status, coins and timeout after each step.
 */
using Novaquill.Game.Core.Events;
using Novaquill.Game.Platform.TimeServices;
using Novaquill.Game.Store.Items;
using Novaquill.Game.Store.Market;
using Novaquill.Game.Store.Vip;
using Novaquill.Game.Tests.Reporting;

namespace Novaquill.Game.Tests.Store;

public sealed class VipStatusTests : GameTest
{
    private const string Monthly = "com.novaquill.vip_monthly";

    // Two hours ahead of UTC, so that the local day and the UTC day end at different times.
    private static readonly TimeZoneInfo Zone =
        TimeZoneInfo.CreateCustomTimeZone("Plus2", TimeSpan.FromHours(2), "Plus2", "Plus2");

    private readonly MockInventory _inventory = new();
    private readonly FakeOnlineTime _onlineTime = new() { IsAvailable = false };

    [Fact]
    public void The_daily_bonus_needs_the_online_time_comes_once_and_returns_at_local_midnight()
    {
        var vip = Start();
        Clock.Set(new DateTime(2024, 3, 15, 23, 50, 0), Zone);
        // Collecting while the online time is unavailable has to be a harmless call: the status
        // stays Unavailable and no coins arrive.
        vip.CollectDailyBonus();
        Assert.Equal((VipDailyBonusStatus.Unavailable, 0), (vip.GetVipDailyBonusStatus(), _inventory.GetCoins()));

        _onlineTime.IsAvailable = true;
        Assert.Equal(VipDailyBonusStatus.Available, vip.GetVipDailyBonusStatus());
        vip.CollectDailyBonus();
        vip.CollectDailyBonus();
        // From 23:50 to midnight is 10 minutes, hence 600 seconds. The second collection adds
        // nothing, so the coins stay at 25.
        Assert.Equal((VipDailyBonusStatus.CollectedToday, 600f), (vip.GetVipDailyBonusStatus(), vip.GetDailyBonusTimeout()));
        Assert.Equal((25, true), (_inventory.GetCoins(), _inventory.HasNoAdsItem()));

        // Twenty minutes later it is a new day in the zone, though still 22:10 on the 15th in UTC,
        // so the bonus returns by the local date.
        Clock.Set(new DateTime(2024, 3, 16, 0, 10, 0), Zone);
        Assert.Equal((VipDailyBonusStatus.Available, 0f), (vip.GetVipDailyBonusStatus(), vip.GetDailyBonusTimeout()));
    }

    /// <summary>Starts the status with the monthly subscription bought, whose bonus the multiplier does not touch.</summary>
    private VipStatus Start()
    {
        var remote = new RemoteConfigSystemFake();
        // Three dollar signs make single and double braces literal, which the nested JSON needs;
        // only triple braces insert a value.
        remote.Initialize($$$"""
            {"VipConfig":{"Subscriptions":[{"SubscriptionId":"{{{Monthly}}}","CoinsMultiplier":2,"DailyBonus":{"Items":[
              {"ItemId":"item_coin","Count":25},{"ItemId":"item_no_ads","Seconds":3600}]}}]}}
            """);
        var market = MarketManager.CreateInstance(EventManager.Instance);
        market.Initialize([new(Monthly, ProductType.Subscription)]);
        // The market refuses purchases until it is ready, so frames must pass before the product
        // is bought.
        RunFrames(3);
        market.Market.PurchaseProduct(Monthly);
        Confirm();

        VipStatus.Required.Initialize(remote, market.Market, _inventory, _onlineTime);
        return VipStatus.Required;
    }
}
