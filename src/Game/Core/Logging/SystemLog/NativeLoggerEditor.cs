/*
 * Sends system log lines through Logger, where verbose, debug and info all become plain info
 * lines, while warnings and errors keep their level.
 */
namespace Novaquill.Game.Core.Logging.SystemLog;

/// <summary>Writes to the console instead, for development.</summary>
internal sealed class NativeLoggerEditor : INativeLogger
{
    public void LogVerbose(string message) => Logger.Log(message);

    public void LogDebug(string message) => Logger.Log(message);

    public void LogInfo(string message) => Logger.Log(message);

    public void LogWarning(string message) => Logger.LogWarning(message);

    public void LogError(string message) => Logger.LogError(message);
}
