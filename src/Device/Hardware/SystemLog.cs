using Novaquill.Device.Journals;

namespace Novaquill.Device.Hardware;

public enum SystemLogLevel { Verbose, Debug, Info, Warning, Error, Wtf }

/// <summary>The phone's own log, which is apart from the game's console.</summary>
public sealed class SystemLog(Journal journal)
{
    public void Write(SystemLogLevel level, string? tag, string message) =>
        journal.Write(("level", level.ToString()), ("tag", tag), ("message", message));
}
