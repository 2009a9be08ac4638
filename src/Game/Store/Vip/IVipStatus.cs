using Novaquill.Game.Core.Modules;
using Novaquill.Game.Store.Items;

namespace Novaquill.Game.Store.Vip;

/// <summary>The benefits of the player's subscriptions.</summary>
internal interface IVipStatus : IModuleStatus
{
    /// <summary>With the id of a subscription that has just been bought.</summary>
    event Action<string>? OnVipGranted;

    /// <summary>Raised twice if the market times out and becomes ready later.</summary>
    event Action? OnVipStatusReady;

    bool IsNoAds { get; }

    bool IsDoubleExp { get; }

    float CoinsMultiplier { get; }

    List<string> GetSubscriptions();

    List<string> GetActiveSubscriptions();

    List<ItemConfig> GetDailyBonusItems();

    /// <summary>The seconds until local midnight if today's bonus is collected, and otherwise zero.</summary>
    float GetDailyBonusTimeout();

    VipDailyBonusStatus GetVipDailyBonusStatus();

    void CollectDailyBonus();
}

/// <summary>Whether the subscribers' daily bonus can be collected.</summary>
internal enum VipDailyBonusStatus
{
    Available,
    Unavailable,
    CollectedToday,
}
