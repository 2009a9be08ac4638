using Novaquill.Game.Gameplay.Levels;

namespace Novaquill.Game.Daily.Calendar.Model;

/// <summary>The theme of each month, for the calendar and its puzzles alike.</summary>
/// <param name="subgroupsForMonths">January first.</param>
internal sealed class DailyPuzzleBackgroundManager(IReadOnlyList<LevelsSubgroupSO> subgroupsForMonths)
{
    public void SetSubgroupToDaily(GameLevelModelSO dailyLevel, int month) => dailyLevel.Setup(SubgroupOf(month), 0);

    public Sprite? GetTextureForMonth(int month) => SubgroupOf(month).Theme.SprBackground;

    private LevelsSubgroupSO SubgroupOf(int month) => month < 1 ? subgroupsForMonths[^1] : subgroupsForMonths[month - 1];
}
