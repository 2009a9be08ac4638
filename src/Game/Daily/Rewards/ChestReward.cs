namespace Novaquill.Game.Daily.Rewards;

/// <summary>What can be won. Remote records name these by name or by number.</summary>
internal enum RewardType { COINS, METEOR_SHOWER, SELECT_REVEAL_LETTER, RANDOM_REVEAL_LETTER }

/// <summary>One reward of a chest, a gift or a calendar stop.</summary>
internal sealed record ChestReward(RewardType RewardType, int RewardAmount);
