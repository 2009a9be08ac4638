/*
 * Compares the remote configuration's variant with the one last stored and, if they differ, stores
 * the new one and sends an event named after it. The check runs once at creation if the first
 * fetch is done. Otherwise it runs on each OnConfigReady until the component is destroyed.
 */
using Novaquill.Device;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Reporting.Pipeline;
using Novaquill.Game.Reporting.Remote;

namespace Novaquill.Game.Reporting.Trackers;

/// <summary>Reports which variant of the remote configuration the player has, whenever that changes.</summary>
internal sealed class RemoteConfigVariation(IRemoteConfigSystem remoteConfig, Manager manager) : Component
{
    private const string RemoteKey = "variation_id";
    private const string StoredKey = "remote_config_variant";
    private const string DefaultVariant = "0";

    protected override void OnCreate()
    {
        if (remoteConfig.InitialFetchDone) ReportChange();
        else remoteConfig.OnConfigReady += ReportChange;
    }

    protected override void OnDestroy() => remoteConfig.OnConfigReady -= ReportChange;

    private void ReportChange()
    {
        // A null or empty remote value counts as variant 0.
        var variant = remoteConfig.GetValueString(RemoteKey) is { Length: > 0 } text ? text : DefaultVariant;
        if (variant == StoredSettings.GetString(StoredKey)) return;

        // Stored before sending, so a send that fails is not repeated at the next check.
        StoredSettings.SetString(StoredKey, variant);
        Guard.Run(Send, $"rcid_{variant}");
    }

    private void Send(string eventId)
    {
        Phone.Attribution.SendEvent(eventId);
        manager.SendEvent(EventGroups.AutoTracker, eventId);
    }
}
