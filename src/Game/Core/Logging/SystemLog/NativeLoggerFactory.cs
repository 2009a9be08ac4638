using Novaquill.Game.Core.Facade;

namespace Novaquill.Game.Core.Logging.SystemLog;

/// <summary>Chooses the system logger of the running platform.</summary>
internal static class NativeLoggerFactory
{
    public static INativeLogger CreateImplementation() =>
        RunningPlatform.Current == RuntimePlatform.Android ? new NativeLoggerAndroid() : new NativeLoggerDummy();
}

/// <summary>For platforms without a system log in this build, iOS among them.</summary>
internal sealed class NativeLoggerDummy : INativeLogger
{
    public void LogVerbose(string message) { }

    public void LogDebug(string message) { }

    public void LogInfo(string message) { }

    public void LogWarning(string message) { }

    public void LogError(string message) { }
}
