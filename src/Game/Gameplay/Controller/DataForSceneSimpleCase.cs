using Novaquill.Game.Gameplay.Levels;

namespace Novaquill.Game.Gameplay.Controller;

/// <summary>What the level-complete overlay shows, and what its button does.</summary>
/// <param name="CurrentLevelFinished">The finished level's place on its planet, from 1.</param>
/// <param name="Subgroup">The finished level's planet, which progress may already have left.</param>
/// <param name="IsLastLevel">It was the last level of its planet.</param>
/// <param name="NextLevelVisualIndex">The number of the next level.</param>
internal readonly record struct DataForSceneSimpleCase(
    int LevelsInSubgroup,
    int CurrentLevelFinished,
    Action ContinueButtonAction,
    LevelsSubgroupSO Subgroup,
    LevelsSubgroupSO NextSubgroup,
    bool IsLastLevel,
    int NextLevelVisualIndex);
