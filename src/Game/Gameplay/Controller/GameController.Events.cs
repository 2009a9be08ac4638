using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;

namespace Novaquill.Game.Gameplay.Controller;

internal sealed partial class GameController
{
    /// <summary>A board word is complete, by any means. It can be raised many times for one word.</summary>
    public static event Action<LevelWordModel>? OnLevelWordFound;

    /// <summary>A new board word was formed on the wheel.</summary>
    public static event Action<LevelWordModel>? OnLevelWordFoundThroughDial;

    public static event Action? OnLevelWordWrong;

    /// <summary>The letters of a word that was formed on the wheel have landed on the board.</summary>
    public static event Action<LevelWordModel>? OnLevelWordRevealed;

    /// <summary>Carries the saved progress from which the level goes on, if there is any.</summary>
    public static event Action<GameLevelModel, LevelProgressData?>? OnNewLevelLoaded;

    public static event Action? OnLevelEnded;

    /// <summary>The player tapped a revealed cell.</summary>
    public static event Action<Vector2Int>? OnGetDictionaryDefinition;

    /// <summary>Carries the finished level's stored index, its galaxy and its planet.</summary>
    public event Action<int, LevelsGroupSO?, LevelsSubgroupSO>? OnFinishMainPathLevel;

    public static void RaiseLevelWordFound(LevelWordModel word) => OnLevelWordFound?.Invoke(word);

    public static void RaiseGetDictionaryDefinition(Vector2Int position) => OnGetDictionaryDefinition?.Invoke(position);
}
