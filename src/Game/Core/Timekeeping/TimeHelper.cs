namespace Novaquill.Game.Core.Timekeeping;

/// <summary>Converts between date-times and whole seconds since 1970.</summary>
internal static class TimeHelper
{
    public static DateTime ToDateTime(long unixSeconds) => DateTime.UnixEpoch.AddSeconds(unixSeconds);

    /// <summary>A time that is not marked as UTC counts as local.</summary>
    public static long ToUnixTime(DateTime time) => (ToUtc(time) - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    private static DateTime ToUtc(DateTime time) =>
        time.Kind == DateTimeKind.Utc
            ? time
            : time - Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified));
}
