namespace Novaquill.Game.Reporting.CustomEvents;

/// <summary>A library in memory for trying the conversion of the old iOS app: it counts, checks no rule, saves nothing.</summary>
internal sealed class MockNativeCustomEvents : ICustomEventLibIosMig
{
    private readonly Data _data = new();

    public int NumDaysSinceInstallation => _data.DaysSinceInstallation();

    public long TotalDailySessions => _data.Count(CustomEventTrigger.DailySession);

    public long TotalMinutesPlayed => _data.MinutesPlayed();

    public long NumSessionsPlayedSinceInstallation => _data.Count(CustomEventTrigger.StartSession);

    public long TotalStartGame => _data.Count(CustomEventTrigger.StartGame);

    public long TotalEndGame => _data.Count(CustomEventTrigger.EndGame);

    public void IncreaseEvent(CustomEventTrigger trigger, int amount, bool checkEvents) =>
        _data.Events[trigger] = _data.Count(trigger) + amount;

    public Data GetData() => _data;

    public void Save() { }

}
