namespace Novaquill.Game.Daily.Rewards;

/// <summary>The contents of a chest.</summary>
/// <param name="RewardInterval">The number of levels that lead to it, or 0 for a chest that levels do not earn.</param>
internal readonly record struct ChestRewardInfo(
    int RewardInterval, int CoinsReward, int MeteorShowersReward, int RevealLetterReward, int SelectLetterToRevealReward);
