using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Timekeeping;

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

    // TODO(ads): the two requests.
    public OwlSystemInfo Owl => owlSystemInfo;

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

    private sealed record RewardedSaveInfo(DateTime LastDateRewardedWasSeen, int NumberOfRewardedForCoinsShown);
}
