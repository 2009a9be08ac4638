using Novaquill.Device;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Platform.Consent;

namespace Novaquill.Game.Reporting.Social;

/// <summary>Starts the social network's service, keeps it in line with the player's consent, and feeds it app events.</summary>
internal sealed class SocialSdkManager : Module<SocialSdkManager>
{
    private const int CurrentVersion = 1;
    private const string VersionPrefs = "social_sdk_manager_data_version";
    private const string DataId = "social_sdk_manager_data";

    private readonly Data _data = new();

    public override bool UseInternalStatus => true;

    public static void UpdateConsentStatus()
    {
        var isGiven = ConsentManager.TargetedAds.IsConsentGiven;
        Phone.Social.SetAdvertiserTracking(isGiven);
        Phone.Social.SetAdvertiserIdCollection(isGiven);
    }

    public void Initialize()
    {
        if (!CanStartInitializeProcess) return;

        Status = ModuleStatus.Initializing;
        if (Phone.Social.IsInitialized) FinishStart();
        else Phone.Social.Start("en_US", FinishStart);
        LoadQueue();
    }

    /// <summary>Queues an event, which is handed over at the next update.</summary>
    public void LogAppEvent(string eventName, Dictionary<string, object>? parameters = null) =>
        _data.EventsQueue.Add(new Event(eventName, ValueToSum: null, parameters));

    protected override void OnUpdate()
    {
        var queue = _data.EventsQueue;
        if (queue.Count == 0) return;

        while (queue is [var next, ..])
        {
            // Removed first, so that an event that fails is not sent again, and neither are those before it.
            queue.RemoveAt(0);
            Guard.Run(static next => Phone.Social.LogAppEvent(next.Name, next.ValueToSum, next.Parameters), next);
        }

        StoredSettings.SetInt(VersionPrefs, CurrentVersion);
        DataCache.SaveData(DataId, _data);
    }

    private void FinishStart()
    {
        if (!Phone.Social.IsInitialized)
        {
            Status = ModuleStatus.Error;
            Phone.Crashes.Record(new SocialSdkInitFailureException());
            return;
        }

        Phone.Social.ActivateApp();
        Status = ModuleStatus.Ready;
        Phone.Crashes.Log("SN init SUCCESS");
        Phone.Social.SetAutoLogAppEvents(true);
        UpdateConsentStatus();
        ConsentManager.TargetedAds.OnConsentWithdrawn += UpdateConsentStatus;
        ConsentManager.TargetedAds.OnConsentGiven += UpdateConsentStatus;
    }

    private void LoadQueue()
    {
        try
        {
            _data.EventsQueue.InsertRange(0, DataCache.LoadData<Data>(DataId)?.EventsQueue ?? []);
        }
        catch (Exception exception) when (Envelope.IsDamage(exception))
        {
            Phone.Crashes.Record(new SocialSdkLoadDataFailureException());
        }
    }

    internal sealed class Data
    {
        public List<Event> EventsQueue { get; init; } = [];
    }

    internal sealed record Event(string Name, float? ValueToSum, Dictionary<string, object>? Parameters);
}

/// <summary>What crash reporting is told when the social network's service does not start.</summary>
internal sealed class SocialSdkInitFailureException : Exception;

/// <summary>What crash reporting is told when the stored queue of app events cannot be read.</summary>
internal sealed class SocialSdkLoadDataFailureException : Exception;
