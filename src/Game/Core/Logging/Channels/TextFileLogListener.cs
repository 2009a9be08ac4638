/*
 * Appends one line per message to a file that stays open until Dispose.
 */
namespace Novaquill.Game.Core.Logging.Channels;

/// <summary>Writes channel messages to a text file, which it empties first.</summary>
internal sealed class TextFileLogListener(string directory, string fileName) : IDisposable
{
    /// <summary>
    /// AutoFlush passes each line on at once instead of holding it in the writer's buffer.
    /// </summary>
    private readonly StreamWriter _writer = new(Path.Combine(directory, fileName)) { AutoFlush = true };

    public void LogMessage<T>(LogLevel level, string message) where T : LogChannelBase
    {
        var mark = level switch
        {
            LogLevel.Info => "[I]",
            LogLevel.Warning => "[W]",
            LogLevel.Error => "[E]",
            _ => "",
        };
        // A warning on Default reads "[W][Default] text"; levels without a case, such as
        // Exception, get no mark.
        _writer.WriteLine($"{mark}[{typeof(T).Name}] {message}");
    }

    public void Dispose() => _writer.Dispose();
}
