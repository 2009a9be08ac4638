namespace Novaquill.Game.Gameplay.Levels;

/// <summary>A planet: a run of levels under one sky. Endless mode visits it again, and then gives it a new range.</summary>
internal sealed class LevelsSubgroupSO(string name, SubgroupTheme theme)
{
    public string SubgroupName { get; private set; } = name;

    public SubgroupTheme Theme { get; } = theme;

    public int SubgroupIndex { get; private set; }

    public int LvlAmount { get; private set; }

    public int StartingLevel { get; private set; }

    public int FinalLevel { get; private set; }

    /// <summary>The galaxy; a month of daily puzzles has none.</summary>
    public LevelsGroupSO? Group { get; private set; }

    public void SetModel(string name, int amount) => (SubgroupName, LvlAmount) = (name, amount);

    public void Setup(LevelsGroupSO group, int min, int max, int index)
    {
        (Group, SubgroupIndex) = (group, index);
        UpdateSubgroupForEndlessMode(max - min + 1, min);
    }

    public void UpdateSubgroupForEndlessMode(int amount, int start) =>
        (LvlAmount, StartingLevel, FinalLevel) = (amount, start, start + amount - 1);

    public bool IsLastLevelInSubgroup(int level) => level == FinalLevel;

    public int GetNoOfLevelsRemainingAfter(int levelIndex) => FinalLevel - levelIndex;

    public int[] GetLevelNumbersOfSubgroup() => [.. Enumerable.Range(StartingLevel, LvlAmount)];
}
