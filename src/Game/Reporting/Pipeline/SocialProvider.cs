/*
 * Turns each event into a map and queues it with SocialSdkManager, which sends it at a later
 * update. Initialize comes first, since events are dropped until it has read the configuration; it
 * starts the social service even when events are turned off. Status is the service's own, so it
 * can still be Initializing when Initialize returns.
 */
using Novaquill.Device;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Reporting.Social;

namespace Novaquill.Game.Reporting.Pipeline;

/// <summary>Passes events to the social network as app events.</summary>
internal sealed class SocialProvider(SocialSdkManager social) : IProvider
{
    // Reports rely on this spelling.
    private const string MissingValue = "PARCE_FAIL";

    private bool _isUsed;

    public ModuleStatus Status => social.Status;

    public int EventsSentCount { get; private set; }

    public void Initialize(string userId, AnalyticsConfig config)
    {
        _isUsed = config.UseSocialProvider;
        social.Initialize();
    }

    public void SetUserProperty(string id, string value)
    {
        // The social network has no user properties.
    }

    public void SendEvent(string group, string eventName, IReadOnlyList<Parameter> parameters)
    {
        if (!_isUsed) return;

        social.LogAppEvent(eventName, parameters.Count > 0 ? ToMap(parameters) : null);
        // Counts events queued, not events delivered.
        EventsSentCount++;
    }

    private static Dictionary<string, object> ToMap(IReadOnlyList<Parameter> parameters)
    {
        var map = new Dictionary<string, object>(parameters.Count);
        foreach (var parameter in parameters)
        {
            if (parameter.Value is null)
                Report($"Can't convert parameter {parameter.Id}", "No additional info Analytics.SocialProvider.ConvertToPair");

            // The first value under an id is kept: for level=1 and then level=2 the map holds 1,
            // and the second is only reported to crash reporting.
            if (!map.TryAdd(parameter.Id, parameter.Value ?? MissingValue))
                Report($"Already contains parameter {parameter.Id}", "No additional info, Analytics.SocialProvider.SendEvent");
        }

        return map;
    }

    private static void Report(string problem, string place) =>
        Phone.Crashes.Record(new ArgumentException($"SocialProvider: {problem}{place}"));
}
