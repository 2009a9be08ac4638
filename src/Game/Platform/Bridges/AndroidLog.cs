/*
 * Forwards messages to the phone's system log, with one method for each severity and no filtering
 * or formatting here. The underlying write takes the tag before the message, the reverse of these
 * methods, and a tag left out is passed on as null.
 */
using Novaquill.Device;
using Novaquill.Device.Hardware;

namespace Novaquill.Game.Platform.Bridges;

/// <summary>Writes to the Android system log.</summary>
internal static class AndroidLog
{
    public static void Verbose(string message, string? tag = null) => Phone.SystemLog.Write(SystemLogLevel.Verbose, tag, message);

    public static void Debug(string message, string? tag = null) => Phone.SystemLog.Write(SystemLogLevel.Debug, tag, message);

    public static void Info(string message, string? tag = null) => Phone.SystemLog.Write(SystemLogLevel.Info, tag, message);

    public static void Warning(string message, string? tag = null) => Phone.SystemLog.Write(SystemLogLevel.Warning, tag, message);

    public static void Error(string message, string? tag = null) => Phone.SystemLog.Write(SystemLogLevel.Error, tag, message);

    public static void Wtf(string message, string? tag = null) => Phone.SystemLog.Write(SystemLogLevel.Wtf, tag, message);
}
