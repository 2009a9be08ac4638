using Novaquill.Game.Daily.Rewards;

namespace Novaquill.Game.Daily.WelcomeGift;

/// <summary>What the welcome gift holds, and the level from which it is given.</summary>
internal sealed class WelcomeGiftConfiguration
{
    public int WelcomeGiftAwardLevel { get; set; } = 13;

    public ChestReward[] WelcomeGiftRewards { get; set; } = [];

    public int GetRewardAmountFor(RewardType rewardType) => WelcomeGiftRewards.GetRewardAmountFor(rewardType);

    /// <summary>None for a gift of coins only.</summary>
    public ChestRewardInfo? GetWholeChestRewardInfo() => WelcomeGiftRewards.GetWholeChestRewardInfo(includeCoins: true);

    /// <summary>A record that lists no rewards changes only the level.</summary>
    public void CopyFrom(WelcomeGiftConfiguration remote)
    {
        WelcomeGiftAwardLevel = remote.WelcomeGiftAwardLevel;
        if (remote.WelcomeGiftRewards is { Length: > 0 } rewards)
            WelcomeGiftRewards = [.. rewards.Where(reward => reward is { RewardAmount: not 0 })];
    }
}
