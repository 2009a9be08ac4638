using System.Globalization;
using Novaquill.Game.Advertising.Wrappers;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Timekeeping;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Screens.Notices;

namespace Novaquill.Game.Advertising.Videos;

/// <summary>The game's one way to a rewarded video. It reports each, says when there is none, and caps those for coins.</summary>
internal sealed class TessarasRewardedVideoIntermediate(AppTime appTime, OwlSystemInfo owlSystemInfo)
    : SceneSingleton<TessarasRewardedVideoIntermediate>, IDataPersistable
{
    private const string SaveKey = "TESSARA_REWARDED_INTERMEDIATE_SAVE_KEY";
    private const int CoinVideosPerWindow = 6;

    private static readonly TimeSpan Window = TimeSpan.FromHours(2);

    private int _numberOfRewardedWithCoinsShown;

    // The earliest date stands for no window, which makes it one that ended long ago.
    private DateTime _dateTimeFirstRewardedWasSeen = DateTime.MinValue;

    public bool RewardedTimesShownExceedsLimit() => _numberOfRewardedWithCoinsShown >= CoinVideosPerWindow;

    public TimeSpan TimeFromFirstRewardedSeen() => appTime.CurrentDateTime - _dateTimeFirstRewardedWasSeen;

    /// <summary>Negative once the window is over.</summary>
    public TimeSpan GetTimeSpanTillNextVideo() => Window - TimeFromFirstRewardedSeen();

    /// <summary>A video for coins, of which the player may have only so many in a window of time.</summary>
    /// <returns>Whether a video is on its way.</returns>
    public bool ShowRewardedForGameplayRewardedButton(
        string origin, Action? onRewardedVideoCancelled, Action? onRewarded, GameLevelModel? levelModel)
    {
        if (Ads.Rewarded is not { } rewarded) return SayThereIsNoVideo();

        if (TimeFromFirstRewardedSeen() >= Window)
        {
            (_dateTimeFirstRewardedWasSeen, _numberOfRewardedWithCoinsShown) = (appTime.CurrentDateTime, 0);
        }
        else if (RewardedTimesShownExceedsLimit())
        {
            BlackNotificationSystem.Required.ShowNotificationWithText($@"New Video in {GetTimeSpanTillNextVideo():hh\:mm\:ss}");
            onRewardedVideoCancelled?.Invoke();
            return false;
        }

        return rewarded.Show(Reporting(origin, levelModel) with
        {
            OnRewardUser = () =>
            {
                onRewarded?.Invoke();
                _numberOfRewardedWithCoinsShown++;
            },
            OnAdCancelled = onRewardedVideoCancelled,
            OnFastAdFailed = (_, _) => SayThereIsNoVideo(),
        });
    }

    /// <summary>A video outside the cap.</summary>
    /// <returns>Whether a video is on its way. If not, neither action runs.</returns>
    public bool ShowRewardedVideoForDailyRewardButtons(
        Action? onRewardUser, Action? onRewardedVideoCancelled, string origin, GameLevelModel? levelModel = null)
    {
        if (Ads.Rewarded is not { } rewarded) return SayThereIsNoVideo();

        return rewarded.Show(Reporting(origin, levelModel) with
        {
            OnRewardUser = onRewardUser,
            OnAdCancelled = onRewardedVideoCancelled,
            OnFastAdFailed = (_, _) =>
            {
                onRewardedVideoCancelled?.Invoke();
                SayThereIsNoVideo();
            },
        });
    }

    public void SaveData() => StoredSettings.SetString(
        SaveKey, GraphJson.Serialize(new RewardedSaveInfo(_dateTimeFirstRewardedWasSeen, _numberOfRewardedWithCoinsShown)));

    public void LoadData() => (_dateTimeFirstRewardedWasSeen, _numberOfRewardedWithCoinsShown) = ReadSaved() ?? new(default, 0);

    private static RewardedSaveInfo? ReadSaved()
    {
        try
        {
            return GraphJson.Deserialize<RewardedSaveInfo>(StoredSettings.GetString(SaveKey));
        }
        catch (Exception exception) when (Envelope.IsDamage(exception))
        {
            return null;
        }
    }

    private static bool SayThereIsNoVideo()
    {
        BlackNotificationSystem.Required.ShowAdFailedToLoadText();
        return false;
    }

    /// <summary>Actions that report the video's start and end, with the place from which it was asked for.</summary>
    private RewardedActions Reporting(string origin, GameLevelModel? level)
    {
        var group = level?.Subgroup.Group?.GroupName ?? "none";
        var subgroup = level?.Subgroup.SubgroupName ?? "none";
        var levelId = level is null ? "-1"
            : owlSystemInfo.PlayingOwlLevel ? owlSystemInfo.DateOfCurrentlyPlayingOwlLevel.AnalyticsString
            : level.LevelNumber.ToString(CultureInfo.InvariantCulture);

        return new RewardedActions
        {
            OnAdShown = isFast => Analytics.SendRewardedStartEvent(group, subgroup, origin, levelId, isFast),
            OnAdClosed = isFast => Analytics.SendRewardedEndEvent(group, subgroup, origin, levelId, isFast),
        };
    }

    private sealed record RewardedSaveInfo(DateTime LastDateRewardedWasSeen, int NumberOfRewardedForCoinsShown);
}
