using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Scenes;

namespace Novaquill.Game.Gameplay.Controller;

/// <summary>Owns the level being played, and stands between the wheel, the board, the power-ups and the screens.</summary>
internal sealed partial class GameController(GameAssets assets) : SceneSingleton<GameController>
{
    private GameLevelModelSO? _currentLevel;
    private string _rarestWord = "";

    /// <summary>The cats gathered on the daily board being played.</summary>
    public int NumberOfOwlsFound { get; set; }

    public int NumberOfWordsRemainingUnfound => Words.Count(word => !word.IsWordRevealed);

    private List<LevelWordModel> Words => _currentLevel?.GameLevelModel.LevelWords ?? [];

    /// <summary>The level that was launched last; none before the first.</summary>
    public GameLevelModelSO? GetCurrentLevel() => _currentLevel;

    public CurrentLevelData GetCurrentLevelData() => assets.CurrentLevelData;

    public int GetNumberOfCompletedWords() => Words.Count(word => word.IsWordRevealed);

    public bool IsHardestWord(string word) => _rarestWord.Equals(word, StringComparison.OrdinalIgnoreCase);

    // TODO(puzzle): the rest of this file drives the views, and follows them.
    public IEnumerable<Wait> StartNextAssignedLevel()
    {
        yield return Wait.EndOfFrame;
        _currentLevel = LevelsDatabaseController.Required.CurrentLevel;
        _rarestWord = Words.MaxBy(word => word.Word.Length)?.Word ?? "";
        OnNewLevelLoaded?.Invoke(_currentLevel.GameLevelModel, null);
    }

    public void AddOwlToPlayerVisually() => assets.Channels.CatsFound.RaiseEvent(NumberOfOwlsFound);

    public void SendEventForPickATile() { }

}
