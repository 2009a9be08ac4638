using Novaquill.Game.Gameplay.Coins;
using Novaquill.Game.Gameplay.PowerUps;

namespace Novaquill.Game.Daily.Rewards;

/// <summary>Adds rewards to what the player owns, silently: showing them is the caller's job.</summary>
internal sealed class RewardAwarder(
    GameCoinSystemDatabaseSO wallet,
    RevealLetterPowerUpSO hint,
    RevealLettersPowerUpSO meteor,
    RevealSelectedLetterPowerUpSO pickTile)
{
    public void AwardToUser(RewardType rewardType, int amount)
    {
        switch (rewardType)
        {
            case RewardType.COINS:
                wallet.ChangeCoinAmountBy(amount, updateVisuals: false, isCoinAnimation: false);
                break;
            case RewardType.METEOR_SHOWER:
                meteor.PowerUpAmount += amount;
                break;
            case RewardType.SELECT_REVEAL_LETTER:
                pickTile.PowerUpAmount += amount;
                break;
            case RewardType.RANDOM_REVEAL_LETTER:
                hint.PowerUpAmount += amount;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(rewardType), rewardType, null);
        }
    }

    /// <param name="ignoreCoins">For callers whose coin flight pays the coins.</param>
    public void AwardToUser(IEnumerable<ChestReward> rewards, bool ignoreCoins)
    {
        foreach (var (type, amount) in rewards)
        {
            if (!ignoreCoins || type != RewardType.COINS) AwardToUser(type, amount);
        }
    }

    /// <summary>Grants all that an end-of-level chest holds, its coins without telling the counter.</summary>
    public void AwardToUser(ChestRewardInfo chest)
    {
        AwardToUser(RewardType.COINS, chest.CoinsReward);
        AwardToUser(RewardType.METEOR_SHOWER, chest.MeteorShowersReward);
        AwardToUser(RewardType.SELECT_REVEAL_LETTER, chest.SelectLetterToRevealReward);
        AwardToUser(RewardType.RANDOM_REVEAL_LETTER, chest.RevealLetterReward);
    }
}
