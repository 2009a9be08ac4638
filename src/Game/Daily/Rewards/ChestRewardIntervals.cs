namespace Novaquill.Game.Daily.Rewards;

/// <summary>Finds the chest that the player is working towards.</summary>
internal sealed class ChestRewardIntervals(EndGameRewards endGameRewards)
{
    public int RepeatingInterval => endGameRewards.AllEndGameRewardSteps.LastOrDefault().RewardInterval;

    /// <summary>The number of levels in the step that holds a level, or 0 when the table gives no chests.</summary>
    /// <param name="levelIndex">The index of the highest level reached.</param>
    /// <param name="lastInterval">How many of the step's levels are done. The chest is due when all are.</param>
    /// <param name="rewardIndexToUse">The step whose contents the chest holds.</param>
    public int GetNextChestLevelNumber(int levelIndex, out int lastInterval, out int rewardIndexToUse)
    {
        (lastInterval, rewardIndexToUse) = (0, 0);
        if (RepeatingInterval <= 0)
        {
            Log.Error("Chest reward intervals has not been set correctly");
            return 0;
        }

        var steps = endGameRewards.AllEndGameRewardSteps;
        lastInterval = levelIndex;
        foreach (var (index, step) in steps.Index())
        {
            rewardIndexToUse = index;
            if (lastInterval <= step.RewardInterval) return step.RewardInterval;

            lastInterval -= step.RewardInterval;
        }

        lastInterval = (lastInterval - 1) % RepeatingInterval + 1;
        return RepeatingInterval;
    }

    /// <summary>The chest that reaching this level has earned, if its step ends here.</summary>
    /// <param name="levelIndex">The index of the highest level reached.</param>
    public bool TryGetDueChest(int levelIndex, out ChestRewardInfo chest)
    {
        var length = GetNextChestLevelNumber(levelIndex, out var done, out var step);
        var isDue = length > 0 && done == length;
        chest = isDue ? endGameRewards.AllEndGameRewardSteps[step] : default;
        return isDue;
    }
}
