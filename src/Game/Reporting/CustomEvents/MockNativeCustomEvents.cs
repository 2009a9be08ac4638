namespace Novaquill.Game.Reporting.CustomEvents;

/// <summary>A library in memory for trying the conversion of the old iOS app: it counts, checks no rule, saves nothing.</summary>
internal sealed class MockNativeCustomEvents : ICustomEventLibIosMig
{
    private readonly Data _data = new();

    /// <summary>Whole periods of 24 hours.</summary>
    public int NumDaysSinceInstallation => (Clock.UtcNow - _data.InstalationDate).Days;

    public long TotalDailySessions => Count(CustomEventTrigger.DailySession);

    public long TotalMinutesPlayed => Count(CustomEventTrigger.SecondsPlayed) / 60;

    public long NumSessionsPlayedSinceInstallation => Count(CustomEventTrigger.StartSession);

    public long TotalStartGame => Count(CustomEventTrigger.StartGame);

    public long TotalEndGame => Count(CustomEventTrigger.EndGame);

    public void IncreaseEvent(CustomEventTrigger trigger, int amount, bool checkEvents) =>
        _data.Events[trigger] = Count(trigger) + amount;

    public Data GetData() => _data;

    public void Save() { }

    private long Count(CustomEventTrigger trigger) => _data.Events.GetValueOrDefault(trigger);
}
