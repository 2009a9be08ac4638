/*
 * Finds the picture and size for a reward type, both from the one table in IconOf, so the two
 * lookups cover the same types.
 */
namespace Novaquill.Game.Daily.Rewards;

/// <summary>The pictures of the rewards.</summary>
internal sealed class DailyRewardSpritesData
{
    /// <summary>
    /// The two heaps serve steps that pay coins alone; among several rewards coins use the table's
    /// picture.
    /// </summary>
    public Sprite ManyCoins { get; } = Art.Drawing("coins-large");

    public Sprite LittleCoins { get; } = Art.Drawing("coins-small");

    public Sprite GetSpriteForRewardType(RewardType rewardType) => Art.Drawing(IconOf(rewardType).Drawing);

    /// <summary>The size of the picture where several rewards share a card.</summary>
    public Vector2 GetDailyRewardSpriteSizesFor(RewardType rewardType) => new(IconOf(rewardType).Edge);

    /// <summary>
    /// The edge becomes both width and height. A type without an arm throws.
    /// </summary>
    private static (string Drawing, float Edge) IconOf(RewardType rewardType) => rewardType switch
    {
        RewardType.COINS => ("coin", 64),
        RewardType.METEOR_SHOWER => ("powerup-meteor", 92),
        RewardType.SELECT_REVEAL_LETTER => ("powerup-pick", 90),
        RewardType.RANDOM_REVEAL_LETTER => ("powerup-hint", 94),
        _ => throw new ArgumentOutOfRangeException(nameof(rewardType), rewardType, null),
    };
}
