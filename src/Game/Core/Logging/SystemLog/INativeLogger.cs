namespace Novaquill.Game.Core.Logging.SystemLog;

/// <summary>Writes lines to the operating system's own log, beside the console.</summary>
internal interface INativeLogger
{
    void LogVerbose(string message);

    void LogDebug(string message);

    void LogInfo(string message);

    void LogWarning(string message);

    void LogError(string message);
}
