using Novaquill.Game.Gameplay.Levels;

namespace Novaquill.Game.Gameplay.Progress;

/// <summary>Whether the planets have begun to repeat. It is stored by number.</summary>
internal enum EndlessModeType
{
    NoEndless,
    Endless,

    /// <summary>An update changed the planets: the player's galaxy is finished before the new order begins.</summary>
    EndlessWaitingToFinishLastGroup,
}

internal sealed partial class LevelsDatabaseController
{
    // The first three planets are too short and too well known to come round again.
    private const int SubgroupIndexEndlessModeRestartsFrom = 3;

    private readonly List<int> _waitingSubgroups = [];

    /// <summary>How many planets lie behind the player. It keeps counting when they repeat.</summary>
    public int CurrentSubgroupVirtualIndex { get; private set; }

    /// <summary>The stored planet that stands for the current one.</summary>
    public int SubgroupsEndlessIndex { get; private set; }

    public EndlessModeType CurrentEndlessModeType { get; private set; }

    /// <summary>The stored planets that remain of the galaxy being finished, the current one first.</summary>
    public IReadOnlyList<int> WaitingSubgroups => _waitingSubgroups;

    /// <summary>The stored planet that follows those.</summary>
    public int WaitingTarget { get; private set; }

    public bool AreWeOnEndlessWaitingForGroupToFinish =>
        CurrentEndlessModeType == EndlessModeType.EndlessWaitingToFinishLastGroup;

    private int StoredSubgroups => database.LevelSubgroups.Length;

    private bool IsPastStoredSubgroups => CurrentSubgroupVirtualIndex >= StoredSubgroups;

    public LevelsSubgroupSO GetCurrentProgressSubgroupAndSetItUpWithCorrectData()
    {
        var stored = AreWeOnEndlessWaitingForGroupToFinish ? _waitingSubgroups[0]
            : IsPastStoredSubgroups ? SubgroupsEndlessIndex
            : CurrentSubgroupVirtualIndex;
        return Visit(stored, CurrentSubgroupVirtualIndex);
    }

    public LevelsSubgroupSO GetNextSubgroup()
    {
        var stored = !AreWeOnEndlessWaitingForGroupToFinish ? Wrapped(SubgroupsEndlessIndex + 1)
            : _waitingSubgroups is [_, var second, ..] ? second
            : WaitingTarget;
        return Visit(stored, CurrentSubgroupVirtualIndex + 1);
    }

    public void IncreaseSubgroupVirtualIndexAndTriggerEndlessLogics()
    {
        CurrentSubgroupVirtualIndex++;
        SubgroupsEndlessIndex = Wrapped(SubgroupsEndlessIndex + 1);
        if (_waitingSubgroups.Count > 0)
        {
            _waitingSubgroups.RemoveAt(0);
            if (_waitingSubgroups.Count > 0) return;

            SubgroupsEndlessIndex = WaitingTarget;
        }

        StopWaiting();
    }

    private void MoveToSubgroup(int virtualIndex)
    {
        CurrentSubgroupVirtualIndex = virtualIndex;
        SubgroupsEndlessIndex = CalculateEndlessModeIndexFromVirtualIndex(virtualIndex);
        StopWaiting();
    }

    private void StopWaiting()
    {
        _waitingSubgroups.Clear();
        CurrentEndlessModeType = IsPastStoredSubgroups ? EndlessModeType.Endless : EndlessModeType.NoEndless;
    }

    private void WaitForGroupToFinish()
    {
        var current = database.LevelSubgroups[SubgroupsEndlessIndex];
        var restOfGroup = SiblingsOf(current).SkipWhile(subgroup => subgroup != current);
        _waitingSubgroups.Clear();
        _waitingSubgroups.AddRange(restOfGroup.Select(database.GetIndexOfSubgroup));
        CurrentEndlessModeType = EndlessModeType.EndlessWaitingToFinishLastGroup;
        WaitingTarget = IsPastStoredSubgroups
            ? Wrapped(SubgroupsEndlessIndex + _waitingSubgroups.Count)
            : database.GetIndexOfSubgroup(SiblingsOf(database.LevelSubgroups[CurrentSubgroupVirtualIndex])[0]);

        static IReadOnlyList<LevelsSubgroupSO> SiblingsOf(LevelsSubgroupSO subgroup) => subgroup.Group?.Subgroups ?? [subgroup];
    }

    private int CalculateEndlessModeIndexFromVirtualIndex(int virtualIndex)
    {
        var index = 0;
        for (var i = 0; i < virtualIndex; i++) index = Wrapped(index + 1);
        return index;
    }

    private int Wrapped(int storedIndex) =>
        storedIndex >= 0 && storedIndex < StoredSubgroups ? storedIndex : SubgroupIndexEndlessModeRestartsFrom;

    /// <summary>A stored planet, given the levels of a place on the path.</summary>
    private LevelsSubgroupSO Visit(int storedIndex, int virtualIndex)
    {
        var subgroup = database.LevelSubgroups[storedIndex];
        subgroup.UpdateSubgroupForEndlessMode(MainPath.LevelsIn(virtualIndex), MainPath.StartOf(virtualIndex));
        return subgroup;
    }
}
