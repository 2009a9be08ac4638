namespace Novaquill.Game.Reporting.CustomEvents;

/// <summary>The lifetime counters. Their names are stored.</summary>
internal enum CustomEventTrigger { StartGame, EndGame, Interstitial, StartSession, DailySession, SecondsPlayed }

/// <summary>The stored record of counters and milestones. Its dates are in UTC.</summary>
internal sealed class Data
{
    /// <summary>The names of rules that have held but have not been delivered yet.</summary>
    public List<string> WaitingToBeSentEvents { get; init => field = value ?? []; } = [];

    /// <summary>The names of rules that have been delivered.</summary>
    public List<string> TriggeredConditions { get; init => field = value ?? []; } = [];

    public Dictionary<CustomEventTrigger, long> Events { get; init => field = value ?? []; } =
        new() { [CustomEventTrigger.DailySession] = 1 };

    public DateTime InstalationDate { get; set; } = Clock.UtcNow;

    /// <summary>The start of the last session that counted as a new day.</summary>
    public DateTime DailySessionTimeStamp { get; set; } = Clock.UtcNow;

    public long Count(CustomEventTrigger trigger) => Events.GetValueOrDefault(trigger);

    /// <summary>Whole periods of 24 hours.</summary>
    public int DaysSinceInstallation() => (Clock.UtcNow - InstalationDate).Days;

    public long MinutesPlayed() => Count(CustomEventTrigger.SecondsPlayed) / 60;
}
