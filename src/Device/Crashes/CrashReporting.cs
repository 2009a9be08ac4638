using Novaquill.Device.Journals;

namespace Novaquill.Device.Crashes;

/// <summary>Exceptions, with the log lines and custom values that led up to them.</summary>
public sealed class CrashReporting(Journal journal)
{
    /// <summary>While it is off, nothing is recorded.</summary>
    public bool CollectionEnabled { get; set; } = true;

    public void Log(string line) => Write(("log", line));

    public void SetValue(string key, string value) => Write(("key", key), ("value", value));

    /// <summary>Reports an exception that the game survived.</summary>
    public void Record(Exception exception) => Write(("exception", exception.ToString()));

    private void Write(params ReadOnlySpan<(string, object?)> members)
    {
        if (CollectionEnabled) journal.Write(members);
    }
}
