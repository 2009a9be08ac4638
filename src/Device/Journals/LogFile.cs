/*
 * Stamps each log entry and appends it through a CappedFile; an entry with an exception prints
 * that in place of its message.
 */
using System.Globalization;

namespace Novaquill.Device.Journals;

/// <summary>The console log on disk.</summary>
internal sealed class LogFile(string path)
{
    private readonly CappedFile _file = new(path);

    public void Write(LogEntry entry) => _file.Append(string.Create(
        CultureInfo.InvariantCulture,
        $"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {entry.Exception?.ToString() ?? entry.Message}"));
}
