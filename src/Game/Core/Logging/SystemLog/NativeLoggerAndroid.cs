/*
 * Passes each level of INativeLogger unchanged to the AndroidLog method of the same level;
 * NativeLoggerFactory picks this class when the running platform is Android.
 */
using Novaquill.Game.Platform.Bridges;

namespace Novaquill.Game.Core.Logging.SystemLog;

/// <summary>Writes to the device's system log.</summary>
internal sealed class NativeLoggerAndroid : INativeLogger
{
    public void LogVerbose(string message) => AndroidLog.Verbose(message);

    public void LogDebug(string message) => AndroidLog.Debug(message);

    public void LogInfo(string message) => AndroidLog.Info(message);

    public void LogWarning(string message) => AndroidLog.Warning(message);

    public void LogError(string message) => AndroidLog.Error(message);
}
