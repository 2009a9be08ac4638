using Novaquill.Game.Daily.Rewards;

namespace Novaquill.Game.Daily.Ladder;

/// <summary>What each step of the daily ladder pays, and when the ladder starts over.</summary>
internal sealed class DailyRewardConfiguration(ChestReward[][] steps)
{
    public const int StepCount = 5;

    /// <summary>When false, the ladder starts over after <see cref="HoursBeforeReshow"/> instead.</summary>
    public bool TriggerOnDayChange { get; init; } = true;

    public int HoursBeforeReshow { get; init; } = 8;

    public ChestReward[][] RewardedButtonRewards { get; private set; } = steps;

    public bool IsResetDue(DateTime lastReset, DateTime now) =>
        TriggerOnDayChange ? lastReset.Date < now.Date : (now - lastReset).TotalHours >= HoursBeforeReshow;

    /// <summary>Refuses a ladder of another length, or with holes in it.</summary>
    public bool TryReplaceSteps(ChestReward[][] remote)
    {
        if (remote.Length != StepCount || remote.Any(step => step is null || step.Any(reward => reward is null))) return false;

        RewardedButtonRewards = remote;
        return true;
    }
}
