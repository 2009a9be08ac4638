using System.Globalization;

namespace Novaquill.Game.Gameplay.Levels;

/// <summary>The shipped levels of the main path and of the calendar, and the galaxies and planets over them.</summary>
internal sealed class GameLevelsDatabaseSO(LevelsGroupSO[] groups, IReadOnlyList<LevelsSubgroupSO> months)
{
    private readonly LevelFile _gameLevels = new("levels/main.jsonl", LevelType.MainPath);
    private readonly LevelFile _dailyLevels = new("levels/daily.jsonl", LevelType.DailyChallenge);

    public LevelsGroupSO[] LevelsGroups { get; } = groups;

    /// <summary>Every planet, in the order of the path.</summary>
    public LevelsSubgroupSO[] LevelSubgroups { get; private set; } = [];

    /// <summary>The skies of the daily puzzles, January first.</summary>
    public IReadOnlyList<LevelsSubgroupSO> Months { get; } = months;

    public int GameLevelsCount => _gameLevels.Count;

    public int DailyLevelsCount => _dailyLevels.Count;

    public static GameLevelsDatabaseSO Load()
    {
        var worlds = ContentFolder.Read("levels/worlds.json", path => FieldJson.Deserialize<Worlds>(File.ReadAllText(path)));
        var monthNames = CultureInfo.InvariantCulture.DateTimeFormat.MonthNames;
        var database = new GameLevelsDatabaseSO(
            [.. worlds.Galaxies.Select(galaxy => new LevelsGroupSO(galaxy.Name, [.. galaxy.Planets.Select(ToSubgroup)]))],
            [.. worlds.Months.Select((month, i) => ToSubgroup(month with { Name = monthNames[i] }))]);
        database.Initialize();
        return database;

        static LevelsSubgroupSO ToSubgroup(Sky sky) => new(sky.Name, new SubgroupTheme(Color.Parse(sky.Primary), sky.Background));
    }

    public void Initialize()
    {
        LevelSubgroups = [.. LevelsGroups.SelectMany(group => group.Subgroups)];
        UpdateLevelGroups();
    }

    public GameLevelModelSO GetLevelByIndex(int index) => _gameLevels[index];

    public GameLevelModelSO GetDailyLevelByIndex(int index) => _dailyLevels[index];

    /// <summary>The daily puzzle of a date, under the sky of that date's month.</summary>
    public GameLevelModelSO GetAppropriateChallengeLevel(DateTime date)
    {
        var days = (date.Date - new DateTime(Constants.DailyPuzzlesStartYear, 1, 1)).Days;
        var level = GetDailyLevelByIndex((days % DailyLevelsCount + DailyLevelsCount) % DailyLevelsCount);
        level.GameLevelModel.Subgroup = Months[date.Month - 1];
        return level;
    }

    /// <summary>Gives each planet its galaxy and the range of levels of its first visit.</summary>
    public void UpdateLevelGroups()
    {
        var (start, index) = (0, 0);
        foreach (var group in LevelsGroups)
        {
            foreach (var subgroup in group.Subgroups)
            {
                var end = start + MainPath.LevelsIn(index);
                subgroup.Setup(group, start, end - 1, index++);
                if (end > GameLevelsCount) Log.Error("Subgroups are more than actual levels in the database");
                start = end;
            }
        }
    }

    public int GetIndexOfSubgroup(LevelsSubgroupSO subgroup) =>
        Array.IndexOf(LevelSubgroups, subgroup) is >= 0 and var index ? index : throw new ArgumentException("Should not happen");

    /// <summary>The last level that the stored planets cover; -1 if there are none.</summary>
    public int GetLevelIndexUntilWeHaveSubgroups() => MainPath.StartOf(LevelSubgroups.Length) - 1;

    public void AddLevel(GameLevelModelSO level) => _gameLevels.Add(level);

    private sealed record Worlds(Galaxy[] Galaxies, Sky[] Months);

    private sealed record Galaxy(string Name, Sky[] Planets);

    private sealed record Sky(string Name, string Background, string Primary);
}
