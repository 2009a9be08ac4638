/*
 * Forwards messages to the engine's console log at the matching level. Plain methods turn the
 * message into text, the Format variants fill in a template first, and the Force variants call
 * their plain counterparts. The ConsoleLog alias is needed because Log inside this class means its
 * own method.
 */
using System.Globalization;
using ConsoleLog = Novaquill.Engine.Diagnostics.Log;

namespace Novaquill.Game.Core.Logging;

/// <summary>The game's and the library's way to the console log. It filters nothing, so a forced line is a plain one.</summary>
internal static class Logger
{
    private static readonly Color Grey = Color.Rgb(0x808080);

    /// <summary>
    /// Interpolation turns a null message into an empty line.
    /// </summary>
    public static void Log(object? message) => ConsoleLog.Info($"{message}");

    /// <summary>
    /// Without a colour the message is grey, and the context stands in bold before it.
    /// </summary>
    public static void Log(string message, Color? color, string context) =>
        Log($"[<b>{context}</b>]: <color=#{(color ?? Grey).ToHex()}>{message}</color>");

    public static void LogWarning(object? message) => ConsoleLog.Warning($"{message}");

    public static void LogError(object? message) => ConsoleLog.Error($"{message}");

    public static void LogException(Exception exception) => ConsoleLog.Exception(exception);

    public static void LogFormat(string format, params object?[] args) => Log(Format(format, args));

    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(Format(format, args));

    public static void LogErrorFormat(string format, params object?[] args) => LogError(Format(format, args));

    public static void ForceLog(object? message) => Log(message);

    public static void ForceLogWarning(object? message) => LogWarning(message);

    public static void ForceLogError(object? message) => LogError(message);

    public static void ForceLogFormat(string format, params object?[] args) => LogFormat(format, args);

    public static void ForceLogWarningFormat(string format, params object?[] args) => LogWarningFormat(format, args);

    public static void ForceLogErrorFormat(string format, params object?[] args) => LogErrorFormat(format, args);

    /// <summary>
    /// The invariant culture writes 1.5 with a point on every device. A placeholder without an
    /// argument, or a stray brace, throws FormatException to the caller.
    /// </summary>
    private static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
