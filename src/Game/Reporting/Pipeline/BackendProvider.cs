/*
 * Forwards what Manager hands out to Phone.Analytics. Initialize runs first and stores whether the
 * provider is used; until then, or when the configuration turns it off, events and properties are
 * dropped without being counted. The user id and session timeout are set either way.
 */
using Novaquill.Device;
using Novaquill.Device.Reporting;
using Novaquill.Game.Core.Modules;

namespace Novaquill.Game.Reporting.Pipeline;

/// <summary>Passes events and user properties to the backend's analytics.</summary>
internal sealed class BackendProvider : IProvider
{
    private bool _isUsed;

    public ModuleStatus Status { get; private set; }

    public int EventsSentCount { get; private set; }

    public void Initialize(string userId, AnalyticsConfig config)
    {
        _isUsed = config.UseBackendProvider;
        Status = ModuleStatus.Initializing;
        try
        {
            Phone.Analytics.SetUserProperty(AnalyticsService.SignUpMethodProperty, "Google");
            Phone.Analytics.SetUserId(userId);
            Phone.Analytics.SetSessionTimeout(Config.SessionTimeoutDuration);
            Status = ModuleStatus.Ready;
        }
        catch
        {
            Status = ModuleStatus.Error;
            throw;
        }
    }

    public void SetUserProperty(string id, string value)
    {
        if (_isUsed) Phone.Analytics.SetUserProperty(id, value);
    }

    public void SendEvent(string group, string eventName, IReadOnlyList<Parameter> parameters)
    {
        if (!_isUsed) return;

        // The whole list is converted before the call, so one parameter with no value throws,
        // nothing is logged or counted, and Manager logs the exception.
        Phone.Analytics.LogEvent(eventName, [.. parameters.Select(Convert)]);
        EventsSentCount++;
    }

    private static KeyValuePair<string, object> Convert(Parameter parameter) =>
        new(parameter.Id, parameter.Value ?? throw new ArgumentException($"Can't convert param {parameter.Id}"));
}
