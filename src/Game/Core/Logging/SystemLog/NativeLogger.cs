using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Core.Logging.SystemLog;

/// <summary>Passes lines to the registered system logger. Before one is registered they are dropped.</summary>
internal sealed class NativeLogger : ServiceLocator<INativeLogger>
{
    public static void Verbose(string message) => Instance?.LogVerbose(message);

    public static void Debug(string message) => Instance?.LogDebug(message);

    public static void Info(string message) => Instance?.LogInfo(message);

    public static void Warning(string message) => Instance?.LogWarning(message);

    public static void Error(string message) => Instance?.LogError(message);
}
