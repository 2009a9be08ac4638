using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Saving;

namespace Novaquill.Game.Gameplay.Progress;

/// <summary>The player's place on the main path: the level, and the planet that it lies on.</summary>
internal sealed partial class LevelsDatabaseController(
    GameLevelsDatabaseSO database, EndlessModeSystem endlessMode, UserSaveData user)
    : SceneSingleton<LevelsDatabaseController>, IDataPersistable
{
    private const int NotLoaded = -1;

    public int CurrentLevelIndex { get; private set; } = NotLoaded;

    public int MaxLevelReachedIndex { get; private set; } = NotLoaded;

    public GameLevelModelSO CurrentLevel => GetCurrentLevel();

    public int GameLevelsCount => database.GameLevelsCount;

    public int EndlessModeIndex => endlessMode.EndlessModeIndex;

    public int EndlessModeLevelsPlayed => endlessMode.LevelsPlayedOnEndless;

    public LevelsGroupSO[] GetAllGroups() => database.LevelsGroups;

    public GameLevelModelSO GetCurrentLevel()
    {
        if (CurrentLevelIndex == NotLoaded) LoadData();
        return GetLevelByIndex(CurrentLevelIndex);
    }

    /// <summary>The level at a place on the path, numbered for that place even if it is a replay.</summary>
    public GameLevelModelSO GetLevelByIndex(int index)
    {
        var level = database.GetLevelByIndex(endlessMode.IsEndless(index) ? endlessMode.EndlessModeIndex : index);
        level.GameLevelModel.VirtualLevelIndex = index;
        return level;
    }

    public void SetCurrentLevel(int index)
    {
        CurrentLevelIndex = index;
        SaveData();
    }

    public void IncreaseMaxLevelReachedByOne() => MaxLevelReachedIndex++;

    /// <summary>Moves the replay, both level indexes and perhaps the planet. Returns whether the planet changed.</summary>
    public bool AdvancePast(int finishedIndex)
    {
        var isLastLevel = GetCurrentProgressSubgroupAndSetItUpWithCorrectData().IsLastLevelInSubgroup(finishedIndex);
        endlessMode.CheckIncreaseEndlessModeIndex(finishedIndex);
        SetCurrentLevel(finishedIndex + 1);
        IncreaseMaxLevelReachedByOne();
        if (isLastLevel) IncreaseSubgroupVirtualIndexAndTriggerEndlessLogics();
        return isLastLevel;
    }

    /// <summary>Jumps to a level by its number, which also becomes the furthest level reached.</summary>
    public void SetSubgroupsEndlessIndexesForLevel(int levelNumber)
    {
        var index = levelNumber - 1;
        if (endlessMode.IsEndless(index)) endlessMode.IncreaseEndlessModeIndexBy(index - MaxLevelReachedIndex);
        CurrentLevelIndex = MaxLevelReachedIndex = index;
        MoveToSubgroup(MainPath.GetVirtualSubgroupForLevelIndex(index));
    }

    public void ClearEndless()
    {
        CurrentLevelIndex = MaxLevelReachedIndex = WaitingTarget = 0;
        MoveToSubgroup(0);
    }

    public void SetMaxLevelFromDebugLevelSelectMenu(int max) => MaxLevelReachedIndex = Math.Max(MaxLevelReachedIndex, max);

    public void QuickFixLevelIndexFromKillAppDuringTransition() => CurrentLevelIndex = ++MaxLevelReachedIndex;
}
