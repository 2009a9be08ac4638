/*
 * Tests how progress on the main path is loaded, mended, advanced and saved, also beyond the last
 * level, where levels and planets repeat. Tests write records into the stored settings first and
 * then call LoadAt, which loads the systems together and mends the level indexes. Level and Planet
 * then tell where the game stands, and the saved text is read back from the settings.
 */
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Saving;

namespace Novaquill.Game.Tests.Gameplay;

public sealed class MainPathTests : GameTest
{
    private readonly GameLevelsDatabaseSO _database = GameLevelsDatabaseSO.Load();
    private readonly UserSaveData _user = new();
    private readonly EndlessModeSystem _endless;
    private readonly LevelsDatabaseController _levels;
    /// <summary>
    /// The one hint and the word OHS given here turn up again in the saved board's JSON.
    /// </summary>
    private readonly LevelProgressSaveData _boards = new(new CurrentLevelData { NumberOfHintsUsed = 1 }, () => ["OHS"]);

    public MainPathTests()
    {
        _endless = new EndlessModeSystem(_database);
        // Added here and not in a field initialiser, since the base constructor empties the stage
        // after those have run.
        _levels = Add(new LevelsDatabaseController(_database, _endless, _user));
    }

    private GameLevelModel Level => _levels.CurrentLevel.GameLevelModel;

    private (int Index, int Start) Planet => (_database.GetIndexOfSubgroup(Level.Subgroup), Level.Subgroup.StartingLevel);

    /// <summary>
    /// The later index wins: 3 and 4 give 4, the first level of planet 1, and 63 and 79 give 79 on
    /// the planet that starts at 64. The last real level is 4079, so 4080 is already in the
    /// repeats; negative indexes end at 0.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, 0, 0)]
    [InlineData(4, 3, 4, 1, 4)]
    [InlineData(63, 79, 79, 7, 64)]
    [InlineData(4080, 4080, 4080, 3, 4080)]
    [InlineData(14980, 14980, 14980, 8, 14980)]
    [InlineData(-7, -1, 0, 0, 0)]
    public void Torn_progress_resumes_at_the_later_level_on_its_own_planet(int last, int max, int level, int planet, int start)
    {
        LoadAt(last, max);

        Assert.Equal((level, level), (_levels.CurrentLevelIndex, _levels.MaxLevelReachedIndex));
        Assert.Equal((planet, start), Planet);
        Assert.Equal(0, _endless.LevelsPlayedOnEndless);
    }

    [Fact]
    public void Past_the_last_level_the_later_levels_and_planets_come_round_again()
    {
        LoadAt(4079, 4079);
        List<int> replayed = [];
        while (_levels.CurrentLevelIndex < 4080 + 1797)
        {
            // Read before advancing, because it must name the planet that the step is about to
            // enter, if it enters one.
            var next = _levels.GetNextSubgroup();
            if (_levels.AdvancePast(_levels.CurrentLevelIndex)) Assert.Same(next, Level.Subgroup);
            // The level number keeps counting while the level's own index goes back to 2283.
            Assert.Equal(_levels.CurrentLevelIndex + 1, Level.LevelNumber);
            replayed.Add(Level.LevelIndex);
        }

        // From 4080 to 5877 there are 1798 steps: the 1797 levels from 2283 to 4079, then 2283
        // again. Planets repeat in a cycle of their own, so level 5877 lies on planet 46, which
        // started at 5860.
        Assert.Equal([.. Enumerable.Range(2283, 1797), 2283], replayed);
        Assert.Equal((3 + 43, 5860), Planet);
    }

    [Fact]
    public void After_an_update_adds_planets_the_galaxy_is_finished_before_the_new_ones_begin()
    {
        var galaxy = _database.LevelsGroups[1].Subgroups;
        var lastButOne = _database.GetIndexOfSubgroup(galaxy[^2]);
        // The record says that 20 planets were installed when it was saved, and that the player
        // was repeating the last planet but one of this galaxy as the 25th by index.
        StoredSettings.SetString("EndlessMode", EndlessRecord(type: 1, subgroups: 20, virtualIndex: 25, lastButOne));
        LoadAt(MainPath.StartOf(25), MainPath.StartOf(25));

        List<LevelsSubgroupSO> visited = [Level.Subgroup];
        while (visited.Count < 3)
        {
            if (_levels.AdvancePast(_levels.CurrentLevelIndex)) visited.Add(Level.Subgroup);
            // Saving and loading after each level shows that the half-finished galaxy survives a
            // restart at any point.
            _levels.SaveData();
            _levels.LoadData();
        }

        // The two galaxy planets took the places 25 and 26, so the new planets begin at 27, and
        // the endless mode is over.
        Assert.Equal([galaxy[^2], galaxy[^1], _database.LevelSubgroups[27]], visited);
        Assert.Equal(EndlessModeType.NoEndless, _levels.CurrentEndlessModeType);
    }

    [Theory]
    [InlineData("\"1.0.1\"")]
    [InlineData("\"beta\"")]
    [InlineData("null")]
    public void The_endless_record_survives_whatever_version_saved_it(string version)
    {
        var record = EndlessRecord(type: 1, subgroups: 193, virtualIndex: 193, endlessIndex: 40);
        StoredSettings.SetString("EndlessMode", record);
        StoredSettings.SetString("UserInfoSaveData", $$"""{"LastGameVersion":{{version}}}""");
        LoadAt(4080, 4080);
        _levels.SaveData();

        // Compared as text, so a change in the order or format of the fields would fail too.
        Assert.Equal(record, StoredSettings.GetString("EndlessMode"));
    }

    [Fact]
    public void Stored_indexes_out_of_range_wrap()
    {
        StoredSettings.SetString("EndlessMode", EndlessRecord(type: 1, subgroups: 193, virtualIndex: 193, endlessIndex: 500));
        StoredSettings.SetString("EndlessModeLevels", """{"CurrentEndlessModeIndex":9000,"LevelsFinishedOnEndless":2}""");
        LoadAt(4082, 4082);

        // Both stored indexes lie beyond their ranges and lead back to the first repeated level
        // and planet, the same ones that follow level 4079.
        Assert.Equal((2283, 3), (Level.LevelIndex, Planet.Index));
    }

    /// <summary>
    /// Puzzles repeat every 730 days counted from 1 January 2022, whatever the time of day. 15
    /// March 2024 is day 804, and 804 - 730 = 74; the day before the start is -1, which wraps to
    /// 729.
    /// </summary>
    [Theory]
    [InlineData("2022-01-01", 0, "January")]
    [InlineData("2024-03-15T23:59", 74, "March")]
    [InlineData("2021-12-31T12:00", 729, "December")]
    public void Every_date_has_a_daily_puzzle_under_its_own_sky(DateTime date, int index, string month)
    {
        var level = _database.GetAppropriateChallengeLevel(date).GameLevelModel;

        Assert.Equal((index, month), (level.LevelIndex, level.Subgroup.SubgroupName));
    }

    /// <summary>
    /// The board must have no cell missing and belong to the level reached; this also holds for a
    /// repeated level such as 4085.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, true)]
    [InlineData(3, 3, 1, false)]
    [InlineData(3, 2, 0, false)]
    [InlineData(4085, 4085, 0, true)]
    public void Only_a_full_board_of_the_furthest_level_is_closed_at_load(int at, int boardOf, int cellsMissing, bool isClosed)
    {
        LoadAt(at, at);
        var cells = Level.Positions.Skip(cellsMissing);
        _boards.SaveMaxProgressBoard(_levels.GetLevelByIndex(boardOf).GameLevelModel, cells, at);

        Assert.Equal(isClosed, _boards.CloseFinishedLevel());
        // The first call has already moved on to the next level, so a second one finds nothing to
        // close and the level advances only once.
        Assert.False(_boards.CloseFinishedLevel());
        Assert.Equal(isClosed ? at + 1 : at, _levels.MaxLevelReachedIndex);
    }

    [Fact]
    public void A_saved_board_keeps_its_format_and_its_hash()
    {
        LoadAt(12, 12);
        List<LevelWordModel> words =
        [
            new("TO", 0, 1, 0, false, null, WordOrientationEnum.Vertical),
            new("AT", 0, 0, 0, false, null, WordOrientationEnum.Horizontal),
        ];
        // The cells are handed over in reverse, and the saved text must list them in order.
        _boards.SaveMaxProgressBoard(new GameLevelModel(12, words, 2, 2, [], []), [new(1, 0), new(0, 0)], 12);
        _boards.SaveData();

        // The whole text is pinned, so any change to a field's name, its place or the hash shows
        // up here.
        Assert.Equal(
            """
            {"CurrentLevelProgress":null,"MaxLevelProgress":{"LevelIndex":12,"CompletedCells":[{"x":0,"y":0},{"x":1,"y":0}],
            "LastBoardSavedHashCode":428813922,"BonusWordsFound":["OHS"],"CatsGathered":0,"PositionOfCatLastTime":{"x":0,"y":0},
            "SecondsSpentInPuzzle":0,"ActiveSecondsSpentInPuzzle":0,"HasPuzzleBeenStarted":true,"NumberOfHintsUsed":1,
            "NumberOfSelectRevealsUsed":0,"NumberOfCometsUsed":0,"CoinsSpentInLevel":0},"LastLevelPlaying":-1}
            """.ReplaceLineEndings(""),
            StoredSettings.GetString("LevelProgress"));
    }

    [Fact]
    public void A_damaged_record_is_reported_and_the_systems_after_it_still_load()
    {
        // The user data comes first in the list that LoadAt passes to the SaveManager, so its
        // failure comes before the levels are loaded.
        StoredSettings.SetString("UserInfoSaveData", "{broken");
        LoadAt(9, 9);

        Assert.Equal(9, _levels.CurrentLevelIndex);
        // The exception goes to the crash journal and not to Caught, which Dispose requires to be
        // empty.
        Assert.Single(ReadJournal("crash"), line => line["exception"] is not null);
    }

    /// <summary>
    /// The line breaks are removed so that the text can equal the single line that the game stores.
    /// </summary>
    private static string EndlessRecord(int type, int subgroups, int virtualIndex, int endlessIndex) =>
        $$"""
        {"LastEndlessModeTypeOnSave":{{type}},"NumberOfSubgroupsLastInstall":{{subgroups}},
        "SubgroupsVirtualIndex":{{virtualIndex}},
        "SubgroupEndlessIndex":{{endlessIndex}},"SubgroupIndexesToFinishWaitingEndlessMode":[],
        "TargetSubgroupToSetEndlessIndexWhenFinishingWaitingState":0}
        """.ReplaceLineEndings("");

    private void LoadAt(int last, int max)
    {
        StoredSettings.SetInt("Last_Level", last);
        StoredSettings.SetInt("Max_Level", max);
        // The indexes must be stored before this load, and the mending below works on what it has
        // read.
        new SaveManager([_user, _levels, _boards, _endless]).LoadAllData();
        _levels.MendTornProgress();
    }
}
