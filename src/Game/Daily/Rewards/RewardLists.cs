using Novaquill.Game.Gameplay.PowerUps;

namespace Novaquill.Game.Daily.Rewards;

/// <summary>Reads a list of rewards.</summary>
internal static class RewardLists
{
    /// <summary>The amount of the first reward of a type, or 0.</summary>
    public static int GetRewardAmountFor(this IEnumerable<ChestReward> rewards, RewardType type) =>
        rewards.FirstOrDefault(reward => reward.RewardType == type)?.RewardAmount ?? 0;

    /// <summary>The list as a chest's contents; none unless it holds a power-up.</summary>
    public static ChestRewardInfo? GetWholeChestRewardInfo(this IReadOnlyList<ChestReward> rewards, bool includeCoins)
    {
        var chest = new ChestRewardInfo
        {
            CoinsReward = includeCoins ? rewards.GetRewardAmountFor(RewardType.COINS) : 0,
            MeteorShowersReward = rewards.GetRewardAmountFor(RewardType.METEOR_SHOWER),
            RevealLetterReward = rewards.GetRewardAmountFor(RewardType.RANDOM_REVEAL_LETTER),
            SelectLetterToRevealReward = rewards.GetRewardAmountFor(RewardType.SELECT_REVEAL_LETTER),
        };

        return chest is { MeteorShowersReward: 0, RevealLetterReward: 0, SelectLetterToRevealReward: 0 } ? null : chest;
    }

    /// <summary>The power-ups of the list with their pictures; none when it holds only coins.</summary>
    public static PowerupExtraReward[]? GetExtraRewardsFromEndGameRewardInfo(
        this IEnumerable<ChestReward> rewards, DailyRewardSpritesData sprites)
    {
        var extras = rewards
            .Where(reward => reward.RewardType != RewardType.COINS)
            .Select(reward => new PowerupExtraReward(sprites.GetSpriteForRewardType(reward.RewardType), reward.RewardAmount))
            .ToArray();
        return extras.Length > 0 ? extras : null;
    }
}
