/*
 * Keeps one stored record of lifetime counters and raises it as the game runs. Initialize loads
 * the record, subscribes to the config and round events, starts the play-time tracker and counts
 * the session. Sessions, rounds and play time all end in IncreaseEvent, which updates the record
 * in memory, saves it whole and, unless told not to, checks the milestone rules. The public
 * figures come from the same record or from the ad data provider. Initialize must come before any
 * counting, because until then the record is a blank one and saving it would replace the stored
 * one.
 */
using Novaquill.Device;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Reporting.Remote;

namespace Novaquill.Game.Reporting.CustomEvents;

/// <summary>Counts the installation's sessions, games and play time, and reports the milestones that they reach.</summary>
internal sealed partial class CustomEventLib
    : Module<CustomEventLib>, ICustomEventLib, ICustomEventLibDebug, ICustomEventLibIosMig
{
    public const string DataId = "custom_event_lib_data";

    private const string VersionPrefs = "custom_event_lib_version";
    private const int CurrentVersion = 1;

    private Data _data = new();
    private IRemoteConfigSystem? _remoteConfig;
    private ICustomEventLibDataProvider? _dataProvider;
    private IEventManager? _eventManager;

    public static bool HasCustomEventsData => StoredSettings.Has(DataId);

    public ICustomEventLibFrameworks? Frameworks { get; set; }

    public bool Inited { get; private set; }

    public int NumDaysSinceInstallation => _data.DaysSinceInstallation();

    public long TotalDailySessions => _data.Count(CustomEventTrigger.DailySession);

    public long TotalMinutesPlayed => _data.MinutesPlayed();

    public long NumSessionsPlayedSinceInstallation => _data.Count(CustomEventTrigger.StartSession);

    public long TotalStartGame => _data.Count(CustomEventTrigger.StartGame);

    public long TotalEndGame => _data.Count(CustomEventTrigger.EndGame);

    public float InterstitialRatio => _dataProvider?.InterstitialRatio ?? 0;

    public float AllAdsRatio => _dataProvider?.AllAdsRatio ?? 0;

    public long CumulativeLtv => _dataProvider?.CumulativeLtv ?? 0;

    public static int? GetStoredVersion() => StoredSettings.Has(VersionPrefs) ? StoredSettings.GetInt(VersionPrefs) : null;

    /// <summary>None if there is no record, or nothing of it can be read.</summary>
    public static Data? LoadData()
    {
        // Damage sends the same key to InvalidDataFixer, which reads only the counters and
        // milestone lists, so both dates restart at the present. Other exceptions reach the
        // caller.
        try
        {
            return DataCache.LoadData<Data>(DataId);
        }
        catch (Exception exception) when (Envelope.IsDamage(exception))
        {
            Phone.Crashes.Log("CEL data fixed when deserializing");
            return InvalidDataFixer.FixData(DataId);
        }
    }

    public static void SaveData(Data data)
    {
        // A stored version outranks leftover old settings in Converter.GetVersion, so a record
        // saved here is not taken for one that still needs conversion.
        StoredSettings.SetInt(VersionPrefs, CurrentVersion);
        DataCache.SaveData(DataId, data);
    }

    public static void ClearData()
    {
        StoredSettings.Delete(VersionPrefs);
        DataCache.RemoveData(DataId);
    }

    public void Initialize(
        IRemoteConfigSystem remoteConfig, ICustomEventLibDataProvider dataProvider, ICustomEventLibFrameworks frameworks,
        IEventManager eventManager)
    {
        if (Inited) return;

        (_remoteConfig, _dataProvider, Frameworks, _eventManager) = (remoteConfig, dataProvider, frameworks, eventManager);
        _data = LoadData() ?? new Data();

        remoteConfig.OnConfigReady += ApplyRemoteConfig;
        // The config may have arrived before the subscription above, so in that case it is applied
        // at once.
        if (remoteConfig.InitializationFinished || remoteConfig.InitialFetchDone) ApplyRemoteConfig();

        eventManager.GameRoundFinished += CountGameEnd;
        eventManager.GameRoundStarted += CountGameStart;
        new PlaytimeTracker(this).Named("CustomEventLib - ValueTracker").Object.KeepAcrossScenes();
        Run(CheckTriggersPeriodically());

        Inited = true;
        Phone.Crashes.Log("Cel init");
        RegisterStartSession();
    }

    public Data GetData() => _data;

    public void SetData(Data data) => _data = data;

    public void Save() => SaveData(_data);

    public void IncreaseEvent(CustomEventTrigger trigger, int amount = 1, bool checkEvents = true)
    {
        _data.Events[trigger] = _data.Count(trigger) + amount;
        Save();
        if (checkEvents) CheckTriggers();
    }

    public void IncreaseEventDebug(CustomEventTrigger trigger, int amount, bool checkEvents) =>
        IncreaseEvent(trigger, amount, checkEvents);

    /// <summary>
    /// The tracker calls this for every five seconds of play, so the counter is saved each time but
    /// the rules are left to other checks.
    /// </summary>
    public void IncreasePlaytime(int seconds) => IncreaseEvent(CustomEventTrigger.SecondsPlayed, seconds, checkEvents: false);

    protected override void OnDestroy()
    {
        _remoteConfig?.OnConfigReady -= ApplyRemoteConfig;
        _eventManager?.GameRoundFinished -= CountGameEnd;
        _eventManager?.GameRoundStarted -= CountGameStart;
    }


    private void CountGameStart() => IncreaseEvent(CustomEventTrigger.StartGame);

    private void CountGameEnd() => IncreaseEvent(CustomEventTrigger.EndGame);

    private void RegisterStartSession()
    {
        // A new record starts with one day and the current time, so a first launch normally leaves
        // the count at 1. A launch on the next UTC day makes it 2, and another on that same day
        // raises only StartSession.
        var (now, last) = (Clock.UtcNow, _data.DailySessionTimeStamp);
        if ((now.Month, now.Day) != (last.Month, last.Day))
        {
            // Set before IncreaseEvent, whose save then stores the date and the count together.
            _data.DailySessionTimeStamp = now;
            IncreaseEvent(CustomEventTrigger.DailySession);
        }

        IncreaseEvent(CustomEventTrigger.StartSession);
    }
}
