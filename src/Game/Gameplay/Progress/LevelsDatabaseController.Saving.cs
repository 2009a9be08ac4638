/*
 * Stores and restores the player's level and planet, and repairs them when the stored state no
 * longer fits. LoadData reads the level indexes, then the endless state, and last compares the
 * stored number of planets with the present one. MendTornProgress is a separate step for after
 * loading, since it compares values that LoadData has set.
 */
using Novaquill.Game.Gameplay.Levels;

namespace Novaquill.Game.Gameplay.Progress;

internal sealed partial class LevelsDatabaseController
{
    public const string LastLevelKey = "Last_Level";
    public const string MaxLevelKey = "Max_Level";
    private const string EndlessModeKey = "EndlessMode";

    private static readonly Version VersionBeforeEndlessMode = new(1, 0, 0);

    public void SaveData()
    {
        StoredSettings.SetInt(LastLevelKey, CurrentLevelIndex);
        StoredSettings.SetInt(MaxLevelKey, MaxLevelReachedIndex);
        StoredSettings.SetString(EndlessModeKey, FieldJson.Serialize(new EndlessSaveData(
            CurrentEndlessModeType, StoredSubgroups, CurrentSubgroupVirtualIndex, SubgroupsEndlessIndex,
            [.. _waitingSubgroups], WaitingTarget)));
    }

    public void LoadData()
    {
        // A stored negative index becomes 0, so it cannot be taken for the NotLoaded mark.
        CurrentLevelIndex = Math.Max(StoredSettings.GetInt(LastLevelKey), 0);
        MaxLevelReachedIndex = Math.Max(StoredSettings.GetInt(MaxLevelKey), 0);
        // Only a version that parses to exactly 1.0.0 matches; "1.0" does not. The planet is then
        // worked out from the furthest level, with 1 added because the method takes a level
        // number. An endless record, if there is one, overrides that planet below.
        if (Version.TryParse(user.LastGameVersion, out var version) && version == VersionBeforeEndlessMode)
            SetSubgroupsEndlessIndexesForLevel(MaxLevelReachedIndex + 1);

        if (FieldJson.Deserialize<EndlessSaveData>(StoredSettings.GetString(EndlessModeKey)) is not { } stored) return;

        CurrentEndlessModeType = stored.LastEndlessModeTypeOnSave;
        CurrentSubgroupVirtualIndex = Math.Max(stored.SubgroupsVirtualIndex, 0);
        SubgroupsEndlessIndex = Wrapped(stored.SubgroupEndlessIndex);
        WaitingTarget = Wrapped(stored.TargetSubgroupToSetEndlessIndexWhenFinishingWaitingState);
        _waitingSubgroups.Clear();
        _waitingSubgroups.AddRange(stored.SubgroupIndexesToFinishWaitingEndlessMode?.Select(Wrapped) ?? []);

        // This comes last because it works from the planet indexes restored above. If the number
        // of planets changed during endless play, the rest of the current galaxy is queued first.
        // Waiting with an empty queue has to end, because the current planet is read from the
        // queue's first entry.
        if (CurrentEndlessModeType == EndlessModeType.Endless && stored.NumberOfSubgroupsLastInstall != StoredSubgroups)
            WaitForGroupToFinish();
        else if (AreWeOnEndlessWaitingForGroupToFinish && _waitingSubgroups.Count == 0)
            StopWaiting();
    }

    /// <summary>Makes the two level indexes and the planet agree, in the player's favour, if a save left them apart.</summary>
    public void MendTornProgress()
    {
        // The larger index wins: 41 and 42 both become 42.
        CurrentLevelIndex = MaxLevelReachedIndex = Math.Max(CurrentLevelIndex, MaxLevelReachedIndex);
        var subgroup = MainPath.GetVirtualSubgroupForLevelIndex(CurrentLevelIndex);
        // Moving also ends any waiting for a galaxy, so it is done only when the planets differ.
        if (subgroup != CurrentSubgroupVirtualIndex) MoveToSubgroup(subgroup);
    }

    private sealed record EndlessSaveData(
        EndlessModeType LastEndlessModeTypeOnSave,
        int NumberOfSubgroupsLastInstall,
        int SubgroupsVirtualIndex,
        int SubgroupEndlessIndex,
        int[]? SubgroupIndexesToFinishWaitingEndlessMode,
        int TargetSubgroupToSetEndlessIndexWhenFinishingWaitingState);
}
