using Novaquill.Game.Daily.Rewards;

namespace Novaquill.Game.Daily.Calendar.Model;

/// <summary>What a month pays once it holds so many cats.</summary>
internal readonly record struct CalendarRewardStop(int RequiredCats, ChestReward[] Rewards);

/// <summary>When the calendar is offered, what a past day costs and what a month's cats earn.</summary>
internal sealed class CalendarRewardConfiguration
{
    public const int StopCount = 4;

    public int LevelAfterWhichWeShowCalendar { get; set; } = 32;

    public int CoinsToUnlockAPreviousDayPuzzle { get; set; } = 5;

    /// <summary>Past days cost a video instead of coins.</summary>
    public bool UnlockWithRewarded { get; set; }

    /// <summary>In rising order of cats.</summary>
    public CalendarRewardStop[] RewardedButtonRewards { get; set; } = [];

    /// <summary>Refuses a record with another number of stops, or with holes in it.</summary>
    public void CopyFrom(CalendarRewardConfiguration remote)
    {
        if (remote.RewardedButtonRewards is not { Length: StopCount } stops) return;
        if (stops.Any(stop => stop.Rewards is null || stop.Rewards.Any(reward => reward is null))) return;

        LevelAfterWhichWeShowCalendar = remote.LevelAfterWhichWeShowCalendar;
        CoinsToUnlockAPreviousDayPuzzle = remote.CoinsToUnlockAPreviousDayPuzzle;
        UnlockWithRewarded = remote.UnlockWithRewarded;
        RewardedButtonRewards = stops;
    }
}
