using Novaquill.Game.Store.Items;

namespace Novaquill.Game.Store.Vip;

/// <summary>The remote record that lists the subscriptions.</summary>
internal sealed class VipConfig
{
    public List<SubscriptionConfig> Subscriptions { get; init; } = [];

    public bool IsSound() =>
        Subscriptions?.All(entry => entry is not null && entry.DailyBonus?.Items?.All(ItemConfig.IsSound) != false) == true;
}

/// <summary>What one subscription gives while it is active.</summary>
internal sealed class SubscriptionConfig
{
    public string SubscriptionId { get; init; } = "";

    public bool NoAds { get; init; }

    public bool DoubleExp { get; init; }

    public float CoinsMultiplier { get; init; } = 1;

    public DailyBonusConfig? DailyBonus { get; init; } = new();
}

/// <summary>What a subscriber may collect once a day.</summary>
internal sealed class DailyBonusConfig
{
    public List<ItemConfig>? Items { get; init; } = [];
}
