using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Timekeeping;

namespace Novaquill.Game.Daily.Calendar.Model;

/// <summary>Where a day stands. The model knows only the first three.</summary>
internal enum CalendarDateState { Locked, Unlocked, Completed, Future, Today }

/// <summary>The stored record of a day that has been unlocked.</summary>
internal sealed class CalendarDateSaveData
{
    public SimplifiedDateStruct Date { get; set; }

    public bool IsCompleted { get; set; }

    /// <summary>None until the board is first saved.</summary>
    public LevelProgressData? LevelProgressSaveData { get; set; }
}
