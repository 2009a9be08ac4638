/*
 * Keeps a replay index that moves one stored level forward for each level finished past the end,
 * and returns to a fixed start when it runs off the database. LevelsDatabaseController asks
 * IsEndless and then uses this index in place of the real one.
 */
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Saving;

namespace Novaquill.Game.Gameplay.Progress;

/// <summary>Past the last stored level, the later levels are replayed in a loop. This is the place in that loop.</summary>
internal sealed class EndlessModeSystem(GameLevelsDatabaseSO levelsDatabase) : IDataPersistable
{
    public const int LevelIndexToStartEndlessMode = 2283;

    private const string SaveKey = "EndlessModeLevels";

    /// <summary>The stored level that stands for any level past the end.</summary>
    public int EndlessModeIndex { get; set; } = LevelIndexToStartEndlessMode;

    public int LevelsPlayedOnEndless { get; set; }

    public bool IsEndless(int levelIndex) => levelIndex >= levelsDatabase.GameLevelsCount;

    /// <summary>
    /// With 2500 stored levels, finishing index 2499 moves nothing, so place 2500 shows level 2283;
    /// finishing 2500 moves the replay to 2284.
    /// </summary>
    public void CheckIncreaseEndlessModeIndex(int currentLevelIndex)
    {
        if (IsEndless(currentLevelIndex)) IncreaseEndlessModeIndex();
    }

    public void IncreaseEndlessModeIndex()
    {
        EndlessModeIndex = Wrapped(EndlessModeIndex + 1);
        LevelsPlayedOnEndless++;
    }

    /// <summary>
    /// Goes step by step so that each step can wrap. Zero or a negative amount does nothing.
    /// </summary>
    public void IncreaseEndlessModeIndexBy(int amount)
    {
        for (var i = 0; i < amount; i++) IncreaseEndlessModeIndex();
    }

    public void SaveData() =>
        StoredSettings.SetString(SaveKey, FieldJson.Serialize(new EndlessModeSaveData(EndlessModeIndex, LevelsPlayedOnEndless)));

    /// <summary>
    /// The index is wrapped because the database may now hold fewer levels than when it was stored.
    /// Without a record the replay starts afresh and the played count stays as it is.
    /// </summary>
    public void LoadData()
    {
        var stored = FieldJson.Deserialize<EndlessModeSaveData>(StoredSettings.GetString(SaveKey));
        EndlessModeIndex = Wrapped(stored?.CurrentEndlessModeIndex ?? LevelIndexToStartEndlessMode);
        LevelsPlayedOnEndless = stored?.LevelsFinishedOnEndless ?? LevelsPlayedOnEndless;
    }

    private int Wrapped(int index) => index < 0 || IsEndless(index) ? LevelIndexToStartEndlessMode : index;

    private sealed record EndlessModeSaveData(int CurrentEndlessModeIndex, int LevelsFinishedOnEndless);
}
