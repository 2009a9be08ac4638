namespace Novaquill.Game.Gameplay.Levels;

/// <summary>How the main path is cut into subgroups. Past the table, every subgroup is as long as the last.</summary>
internal static class MainPath
{
    public static int LevelsIn(int subgroup) =>
        Constants.SubgroupsDistribution[Math.Min(subgroup, Constants.SubgroupsDistribution.Count - 1)];

    public static int StartOf(int subgroup)
    {
        var start = 0;
        for (var earlier = 0; earlier < subgroup; earlier++) start += LevelsIn(earlier);
        return start;
    }

    /// <summary>The ordinal of the subgroup that holds a level; -1 for a negative index.</summary>
    public static int GetVirtualSubgroupForLevelIndex(int index)
    {
        var subgroup = -1;
        while (index >= 0) index -= LevelsIn(++subgroup);
        return subgroup;
    }
}
