using Novaquill.Device.Journals;

namespace Novaquill.Device.Reporting;

/// <summary>The social network's app events and advertiser flags. They go to a journal and no further.</summary>
public sealed class SocialService(Journal journal)
{
    public bool IsInitialized { get; private set; }

    /// <summary>Starts the service and calls back in the next frame.</summary>
    public void Start(string locale, Action completed)
    {
        journal.Write(("start", locale));
        MainThread.Post(() =>
        {
            IsInitialized = true;
            completed();
        });
    }

    public void ActivateApp() => journal.Write(("active", true));

    public void SetAutoLogAppEvents(bool enabled) => journal.Write(("autoLogAppEvents", enabled));

    public void SetAdvertiserTracking(bool enabled) => journal.Write(("advertiserTracking", enabled));

    public void SetAdvertiserIdCollection(bool enabled) => journal.Write(("advertiserIdCollection", enabled));

    public void LogPurchase(decimal amount, string currency, IEnumerable<KeyValuePair<string, object>> parameters) =>
        journal.WriteEvent("purchase", parameters, ("amount", amount), ("currency", currency));

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters) =>
        journal.WriteEvent(name, parameters, valueToSum is null ? [] : [("valueToSum", valueToSum)]);
}
