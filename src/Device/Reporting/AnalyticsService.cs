using Novaquill.Device.Journals;

namespace Novaquill.Device.Reporting;

/// <summary>The backend's analytics. Events and user properties go to a journal and no further.</summary>
public sealed class AnalyticsService(Journal journal)
{
    public const string SignUpMethodProperty = "sign_up_method";

    /// <summary>While it is off, no event is recorded.</summary>
    public bool CollectionEnabled { get; set; } = true;

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, object>>? parameters = null)
    {
        if (CollectionEnabled) journal.WriteEvent(name, parameters);
    }

    public void SetUserProperty(string id, string value) => journal.Write(("userProperty", id), ("value", value));

    public void SetUserId(string id) => journal.Write(("userId", id));

    public void SetSessionTimeout(TimeSpan timeout) => journal.Write(("sessionTimeoutSeconds", (long)timeout.TotalSeconds));
}
