/*
 * Turns attribution calls into journal lines and answers only Start, from local state. Start posts
 * DeliverConversionData to the main thread, which reports either a failure or an organic install
 * to the listener. A state file in the profile carries the first-launch flag from one run to the
 * next.
 */
using Newtonsoft.Json;
using Novaquill.Device.Apps;
using Novaquill.Device.Journals;
using Novaquill.Device.Profiles;

namespace Novaquill.Device.Reporting;

/// <summary>Where installations and revenue come from. Calls go to a journal, and every installation is an organic one.</summary>
public sealed class AttributionService(ProfileFolder? profile, DeviceConfig config, InstalledApps apps, Journal journal)
{
    private const string StateFile = "data/attribution.json";

    /// <summary>Starts the service, which answers with the conversion data in the next frame.</summary>
    public void Start(string developerKey, string? storeAppId, IAttributionListener listener)
    {
        // Only whether the key is non-empty is written, not the key itself.
        journal.Write(("start", true), ("hasKey", developerKey.Length > 0), ("storeAppId", storeAppId));
        MainThread.Post(() => DeliverConversionData(listener));
    }

    public void StartAdRevenue() => journal.Write(("startAdRevenue", true));

    /// <summary>For the service and for its ad revenue add-on.</summary>
    public void AnonymizeUser(bool anonymous) => journal.Write(("anonymous", anonymous));

    public void SetDebug(bool enabled) => journal.Write(("debug", enabled));

    /// <summary>
    /// The cast drops the fraction, so 1.5 seconds is written as 1.
    /// </summary>
    public void WaitForTrackingAnswer(TimeSpan timeout) => journal.Write(("waitForTrackingSeconds", (long)timeout.TotalSeconds));

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values = null) => journal.WriteEvent(name, values);

    public void RecordImpression(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        journal.Write(("impression", appId), ("campaign", campaign), ("params", parameters));

    public void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters)
    {
        journal.Write(("click", appId), ("campaign", campaign), ("params", parameters));
        apps.OpenStorePage(appId);
    }

    public void LogAdRevenue(
        string network, string mediation, double revenue, string currency, IReadOnlyDictionary<string, string> parameters) =>
        journal.Write(
            ("adRevenue", revenue), ("currency", currency), ("network", network),
            ("mediation", mediation), ("params", parameters));

    private void DeliverConversionData(IAttributionListener listener)
    {
        // This comes before the state file is touched, so a start without a network does not use
        // up the first launch.
        if (config.Network == NetworkKind.None)
        {
            listener.OnConversionDataFailed("There is no network.");
            return;
        }

        // An absent or unreadable file gives null, so both count as a first launch, as does every
        // start without a profile. The stored date is not looked at.
        var isFirstLaunch = profile?.ReadJson<State>(StateFile) is null;
        // Once this is written, the next start reports false; if the write fails, that start is a
        // first launch again.
        if (isFirstLaunch) profile?.WriteJson(StateFile, new State(Clock.UtcNow));
        listener.OnConversionData(JsonConvert.SerializeObject(new { af_status = "Organic", is_first_launch = isFirstLaunch }));
    }

    private sealed record State(DateTime AttributedAt);
}
