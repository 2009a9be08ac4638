namespace Novaquill.Engine.Timing;

/// <summary>The one source of wall-clock time: the system's, until a script sets it.</summary>
public static class Clock
{
    private static readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> Delays = new();
    private static long _delayCount;

    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static TimeZoneInfo Zone => Source.LocalTimeZone;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Source.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>Sets the local time. From then on it moves only with the frames.</summary>
    public static void Set(DateTime localTime, TimeZoneInfo? zone = null) => Source = new SteppedTime(localTime, zone ?? Zone);

    /// <summary>Completes on the main thread, in the first frame after so much real time. Call it on the main thread.</summary>
    public static Task Delay(TimeSpan delay)
    {
        var completion = new TaskCompletionSource();
        Delays.Enqueue(completion, (Time.RealElapsed + delay.TotalSeconds, _delayCount++));
        return completion.Task;
    }

    internal static void CompleteDelays()
    {
        var askedBefore = _delayCount;
        while (Delays.TryPeek(out _, out var next) && next.Due <= Time.RealElapsed && next.Order < askedBefore)
            Delays.Dequeue().SetResult();
    }

    internal static void Reset()
    {
        Delays.Clear();
        Source = TimeProvider.System;
    }

    private sealed class SteppedTime(DateTime localTime, TimeZoneInfo zone) : TimeProvider
    {
        private readonly double _setAt = Time.RealElapsed;
        private readonly DateTimeOffset _start = InZone(DateTime.SpecifyKind(localTime, DateTimeKind.Unspecified), zone);

        public override TimeZoneInfo LocalTimeZone => zone;

        public override DateTimeOffset GetUtcNow() => _start.AddSeconds(Time.RealElapsed - _setAt).ToUniversalTime();

        private static DateTimeOffset InZone(DateTime time, TimeZoneInfo zone) => new(time, zone.GetUtcOffset(time));
    }
}
