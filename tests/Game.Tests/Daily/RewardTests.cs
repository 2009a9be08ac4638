/*
 * Checks the steps in which chests are earned and how a list of rewards is paid out. The first
 * test feeds tables of intervals to the step calculation; the second reads rewards from JSON,
 * awards them and compares wallet, power-ups and the summary.
 */
using Novaquill.Game.Daily.Rewards;
using Novaquill.Game.Scenes;

namespace Novaquill.Game.Tests.Daily;

public sealed class RewardTests : GameTest
{
    /// <summary>
    /// Intervals are used up in turn and the last one repeats: level 31 less 5, 10 and 15 leaves 1
    /// of 15. A level that just fills a step stays in it, so 5 reads 5 of 5. Zero is skipped at the
    /// front, but a last interval of zero or less could never repeat, and the answer is all zeros.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 10, 15 }, 0, 0, 5, 0)]
    [InlineData(new[] { 5, 10, 15 }, 5, 5, 5, 0)]
    [InlineData(new[] { 5, 10, 15 }, 6, 1, 10, 1)]
    [InlineData(new[] { 5, 10, 15 }, 31, 1, 15, 2)]
    [InlineData(new[] { 5, 10, 15 }, 45, 15, 15, 2)]
    [InlineData(new[] { 0, 5 }, 3, 3, 5, 1)]
    [InlineData(new[] { 5, -2 }, 9, 0, 0, 0)]
    [InlineData(new[] { 5, 0 }, 3, 0, 0, 0)]
    [InlineData(new int[0], 3, 0, 0, 0)]
    public void Chests_come_in_steps_and_a_table_that_cannot_repeat_gives_none(
        int[] intervals, int level, int done, int of, int step)
    {
        var table = new EndGameRewards([.. intervals.Select(interval => new ChestRewardInfo { RewardInterval = interval })]);
        var length = new ChestRewardIntervals(table).GetNextChestLevelNumber(level, out var position, out var index);
        Assert.Equal((done, of, step), (position, length, index));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 100)]
    public void A_list_of_rewards_is_granted_with_or_without_its_coins(bool ignoreCoins, int coins)
    {
        var assets = new GameAssets();
        // Types may be given by name or by number. The power-up amounts differ, so that a mix-up
        // between them would show.
        var rewards = GraphJson.Deserialize<ChestReward[]>("""
            [{"RewardType":"COINS","RewardAmount":100}, {"RewardType":1,"RewardAmount":1},
             {"RewardType":"SELECT_REVEAL_LETTER","RewardAmount":2}, {"RewardType":3,"RewardAmount":3}]
            """) ?? [];

        assets.RewardAwarder.AwardToUser(rewards, ignoreCoins);

        Assert.Equal(coins, assets.Wallet.CurrentCoinAmount);
        Assert.Equal((1, 2, 3), (assets.Meteor.PowerUpAmount, assets.PickTile.PowerUpAmount, assets.Hint.PowerUpAmount));
        // The summary takes its amounts in another order than the line above: 1, 3, 2 instead of
        // 1, 2, 3.
        Assert.Equal(new ChestRewardInfo(0, coins, 1, 3, 2), rewards.GetWholeChestRewardInfo(includeCoins: !ignoreCoins));
    }
}
