/*
 * Holds one reading of the clock, which Tick renews, so that code running between two ticks sees
 * the same time. Initialize must come before LoadData, which compares the saved day with the
 * current one to learn whether a day has passed.
 */
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Saving;

namespace Novaquill.Game.Gameplay.Timekeeping;

/// <summary>The local date and time to the second, as of this frame. It announces each new day.</summary>
internal sealed class AppTime(VoidEventChannelSO dayChanged) : IDataPersistable
{
    private const string SaveKey = "APP_TIME_SAVE_KEY";

    public DateTime CurrentDateTime { get; private set; } = Now;

    public SimplifiedDateStruct CurrentDate => new(CurrentDateTime);

    public int CurrentYear => CurrentDateTime.Year;

    public int CurrentMonth => CurrentDateTime.Month;

    public int CurrentDay => CurrentDateTime.Day;

    public int CurrentHour => CurrentDateTime.Hour;

    /// <summary>
    /// Counts to the next midnight: at 23:59:00 it is one minute, and at midnight itself a full
    /// day.
    /// </summary>
    public TimeSpan TimeUntilTomorrow => CurrentDateTime.Date.AddDays(1) - CurrentDateTime;

    public bool DayPassedSinceLastLaunch { get; private set; }

    /// <summary>
    /// Integer division drops the part of a second, so 12:00:05.7 becomes 12:00:05.
    /// </summary>
    private static DateTime Now => new(Clock.Now.Ticks / TimeSpan.TicksPerSecond * TimeSpan.TicksPerSecond);

    /// <summary>Whether the game has ever saved.</summary>
    public static bool CheckSaveExists() => StoredSettings.Has(SaveKey);

    public void Initialize() => CurrentDateTime = Now;

    public void Tick()
    {
        var dayBefore = CurrentDateTime.Date;
        CurrentDateTime = Now;
        // Only the dates are compared, so several days skipped between two ticks raise the event
        // once.
        if (CurrentDateTime.Date != dayBefore) dayChanged.RaiseEvent();
    }

    public void SaveData() => StoredSettings.SetString(SaveKey, GraphJson.Serialize(CurrentDate));

    public void LoadData()
    {
        var saved = GraphJson.Deserialize<SimplifiedDateStruct>(StoredSettings.GetString(SaveKey));
        // IsNull is tested first because comparing a date with year 0 or -1 would throw. A save
        // from earlier today gives false.
        DayPassedSinceLastLaunch = !saved.IsNull && saved.CheckAtLeastADayPassedSince(CurrentDate);
    }
}
