/*
 * Keeps the ladder's date and position together in one immutable record, stored as JSON under a
 * single settings key. Changes replace the record as a whole, and LoadData accepts a stored one
 * only when its position is in range, so the popup can use NextStep without checking it again.
 */
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Timekeeping;

namespace Novaquill.Game.Daily.Ladder;

/// <summary>When the ladder last started over, and how far the player has climbed since.</summary>
internal sealed class DailyRewardPopupSaveData(AppTime appTime) : IDataPersistable
{
    private const string DailyRewardSaveId = "DAILY_REWARD_SAVE_POPUP_DATA";

    public RewardedSaveInfo SaveInfo { get; private set; } = new(appTime.CurrentDateTime, 0);

    /// <summary>The step to claim next, which is also the number of those claimed.</summary>
    public int NextStep
    {
        get => SaveInfo.CurrentIndexOfRewardedButtonToEnable;
        // Copies the record with a new position, so the date of the last restart survives a claim.
        set => SaveInfo = SaveInfo with { CurrentIndexOfRewardedButtonToEnable = value };
    }

    public void CreateDefaultSaveInfo() => SaveInfo = new RewardedSaveInfo(appTime.CurrentDateTime, 0);

    public void SaveData() => StoredSettings.SetString(DailyRewardSaveId, GraphJson.Serialize(SaveInfo));

    public void LoadData()
    {
        // Goes first, so that a null, damaged or out-of-range record leaves a ladder at step 0,
        // dated now.
        CreateDefaultSaveInfo();
        try
        {
            var saved = GraphJson.Deserialize<RewardedSaveInfo>(StoredSettings.GetString(DailyRewardSaveId));
            // The step count itself is allowed: it marks a ladder climbed to the top. The pattern
            // also rejects null.
            if (saved is { CurrentIndexOfRewardedButtonToEnable: >= 0 and <= DailyRewardConfiguration.StepCount })
                SaveInfo = saved;
        }
        catch (Exception exception) when (Envelope.IsDamage(exception))
        {
            Log.Warning($"The daily rewards' record is damaged, so the ladder starts over: {exception.Message}");
        }
    }

    internal sealed record RewardedSaveInfo(DateTime LastDateThisPopupAppeared, int CurrentIndexOfRewardedButtonToEnable);
}
