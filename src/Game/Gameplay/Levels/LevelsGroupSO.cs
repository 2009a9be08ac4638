namespace Novaquill.Game.Gameplay.Levels;

/// <summary>A galaxy: planets in the order of the path.</summary>
internal sealed class LevelsGroupSO(string name, IReadOnlyList<LevelsSubgroupSO> subgroups)
{
    public string GroupName { get; private set; } = name;

    public IReadOnlyList<LevelsSubgroupSO> Subgroups { get; private set; } = subgroups;

    public void SetGroup(IReadOnlyList<LevelsSubgroupSO> subgroups, string name) => (Subgroups, GroupName) = (subgroups, name);
}
