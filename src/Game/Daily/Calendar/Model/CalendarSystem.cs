/*
 * Keeps the player's record of the daily calendar: an entry for each unlocked date, a cat count
 * with the paid stops for each month, and an overall total. A date is unlocked, may have its board
 * saved, and is then completed, which adds its cats to the month. Paying is a separate step that
 * compares the month's cats with the configured stops. SaveData and LoadData turn the two
 * dictionaries into arrays and back; no method here calls SaveData, so the caller decides when
 * changes are stored.
 */
using System.Diagnostics.CodeAnalysis;
using Novaquill.Game.Daily.Rewards;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Timekeeping;

namespace Novaquill.Game.Daily.Calendar.Model;

/// <summary>Which daily puzzles have been opened and solved, each month's cats, and which of its stops have been paid.</summary>
internal sealed class CalendarSystem(AppTime appTime, CalendarRewardConfiguration configuration, RewardAwarder rewardAwarder)
    : IDataPersistable
{
    private const string SaveKey = "DailyChallenge";

    private readonly OrderedDictionary<SimplifiedDateStruct, CalendarDateSaveData> _allDatesUnlockedByUser = [];
    private readonly OrderedDictionary<(int Year, int Month), CalendarMonthInfo> _monthToMonthlyInfo = [];

    public int TotalNumberOfCatsGathered { get; private set; }

    public bool GetDataForDate(SimplifiedDateStruct date, [NotNullWhen(true)] out CalendarDateSaveData? data) =>
        _allDatesUnlockedByUser.TryGetValue(date, out data);

    public CalendarDateState GetCalendarDateStateForDate(DateTime date) =>
        GetCalendarDateStateForDate(new SimplifiedDateStruct(date));

    /// <summary>
    /// A stored record decides for today and past days; without one, only today is open. With today
    /// on the 10th, the 11th is Locked, an untouched 10th is Unlocked, and an untouched 9th stays
    /// Locked until UnlockDate adds it.
    /// </summary>
    public CalendarDateState GetCalendarDateStateForDate(SimplifiedDateStruct date)
    {
        if (appTime.CurrentDate < date) return CalendarDateState.Locked;
        if (GetDataForDate(date, out var data))
            return data.IsCompleted ? CalendarDateState.Completed : CalendarDateState.Unlocked;

        return date == appTime.CurrentDate ? CalendarDateState.Unlocked : CalendarDateState.Locked;
    }

    /// <summary>
    /// TryAdd leaves an existing record alone, so unlocking a date again keeps its board and its
    /// completion. No price is checked here.
    /// </summary>
    public void UnlockDate(SimplifiedDateStruct date) => _allDatesUnlockedByUser.TryAdd(date, new() { Date = date });

    /// <summary>Keeps the board of an unlocked date. The record brings its own cats and counters.</summary>
    public void SaveOwlBoard(LevelProgressData progressData, SimplifiedDateStruct dateOfOwlBoard, Vector2Int lastPositionOfCat)
    {
        (progressData.PositionOfCatLastTime, progressData.HasPuzzleBeenStarted) = (lastPositionOfCat, true);
        // The date must have been unlocked first, because the indexer throws for a missing key.
        _allDatesUnlockedByUser[dateOfOwlBoard].LevelProgressSaveData = progressData;
    }

    /// <summary>
    /// Needs an unlocked date and adds the cats on each call, so it must run once per date. It pays
    /// no stops; the caller follows up with CheckUnlockChestRewards.
    /// </summary>
    public void CompleteDate(SimplifiedDateStruct dateToSetComplete, int numberOfCatsGathered)
    {
        var data = _allDatesUnlockedByUser[dateToSetComplete];
        // A day completed before its board was ever saved gets an empty progress record to hold
        // the cats.
        var progress = data.LevelProgressSaveData ??= new LevelProgressData();
        (data.IsCompleted, progress.HasPuzzleBeenStarted, progress.CatsGathered) = (true, true, numberOfCatsGathered);

        var month = (dateToSetComplete.Year, dateToSetComplete.Month);
        _monthToMonthlyInfo.TryAdd(month, new CalendarMonthInfo());
        _monthToMonthlyInfo[month].NumberOfCatsCollected += numberOfCatsGathered;
        TotalNumberOfCatsGathered += numberOfCatsGathered;
    }

    /// <summary>
    /// Completes every day whose board was full when the game was closed, before the puzzle's ending could, and returns whether
    /// there was one. A board is only taken as its date's puzzle if it was saved from the same words.
    /// </summary>
    /// <param name="puzzleOf">The puzzle that the calendar plays on a date.</param>
    public bool CompleteFinishedDates(Func<SimplifiedDateStruct, GameLevelModel> puzzleOf)
    {
        var isAnyCompleted = false;
        foreach (var (date, data) in _allDatesUnlockedByUser)
        {
            // The record is tested first, so puzzleOf runs only for unfinished days that have a
            // saved board.
            if (data is not { IsCompleted: false, LevelProgressSaveData: { } board } || !IsFull(board, puzzleOf(date))) continue;

            // This changes the record but not the dictionary being enumerated, so the loop stays
            // valid. It also creates the month entry that the next call requires.
            CompleteDate(date, board.CatsGathered);
            CheckUnlockChestRewards(date.Year, date.Month);
            isAnyCompleted = true;
        }

        return isAnyCompleted;

        // Full means that no position of the puzzle is missing from the completed cells: with
        // three positions and two completed, Except leaves one and the board is not full.
        static bool IsFull(LevelProgressData board, GameLevelModel puzzle) =>
            board.LastBoardSavedHashCode == LevelProgressSaveData.CalculateBoardHashCode(puzzle.LevelWords)
            && !puzzle.Positions.Except(board.CompletedCells).Any();
    }

    /// <summary>Pays every stop that a month with cats has newly reached.</summary>
    public void CheckUnlockChestRewards(int year, int month)
    {
        var info = _monthToMonthlyInfo[(year, month)];
        // Several stops can fall due at once: with stops at 10 and 20, a month that goes from 8 to
        // 21 cats is paid both in this pass.
        foreach (var (index, stop) in configuration.RewardedButtonRewards.Index())
        {
            if (info.NumberOfCatsCollected >= stop.RequiredCats && !info.RewardIndexesCollected.Contains(index))
                UnlockChestFor(info, index);
        }
    }

    public int GetCatsGatheredIn(int year, int month) =>
        _monthToMonthlyInfo.GetValueOrDefault((year, month))?.NumberOfCatsCollected ?? 0;

    public bool CheckChestRewardIndexHasBeenCollected(int year, int month, int rewardIndex) =>
        _monthToMonthlyInfo.GetValueOrDefault((year, month))?.RewardIndexesCollected.Contains(rewardIndex) == true;

    public void SaveData() => StoredSettings.SetString(SaveKey, GraphJson.Serialize(new CalendarSystemSaveData(
        [.. _allDatesUnlockedByUser.Select(pair => new DateEntry(pair.Key, pair.Value))],
        TotalNumberOfCatsGathered,
        LastTodaysBoardSaveData: null,
        [.. _monthToMonthlyInfo.Select(pair => new MonthEntry(pair.Key.Year, pair.Key.Month, pair.Value))])));

    public void LoadData()
    {
        _allDatesUnlockedByUser.Clear();
        _monthToMonthlyInfo.Clear();
        if (GraphJson.Deserialize<CalendarSystemSaveData>(StoredSettings.GetString(SaveKey)) is not { } stored) return;

        TotalNumberOfCatsGathered = stored.TotalNumberOfCatsGathered;
        foreach (var (date, data) in stored.ArrayOfDatesUnlocked ?? [])
            _allDatesUnlockedByUser[date] = data ?? new() { Date = date };
        foreach (var (year, month, info) in stored.CalendarMonthInfos ?? []) _monthToMonthlyInfo[(year, month)] = info ?? new();
    }

    // The coins are paid here too, in the same save as the mark: the player may never see the gift box open.
    private void UnlockChestFor(CalendarMonthInfo month, int index)
    {
        month.RewardIndexesCollected.Add(index);
        rewardAwarder.AwardToUser(configuration.RewardedButtonRewards[index].Rewards, ignoreCoins: false);
    }

    private sealed class CalendarMonthInfo
    {
        /// <summary>
        /// A null list from stored data becomes an empty one on first read and is kept in the
        /// field, so a later Add is not lost.
        /// </summary>
        public List<int> RewardIndexesCollected { get => field ??= []; set; }

        public int NumberOfCatsCollected { get; set; }
    }

    private sealed record DateEntry(SimplifiedDateStruct Date, CalendarDateSaveData? SaveData);

    private sealed record MonthEntry(int Year, int Month, CalendarMonthInfo? CalendarMonthInfo);

    private sealed record CalendarSystemSaveData(
        DateEntry[]? ArrayOfDatesUnlocked,
        int TotalNumberOfCatsGathered,
        object? LastTodaysBoardSaveData,
        MonthEntry[]? CalendarMonthInfos);
}
