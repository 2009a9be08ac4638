/*
 * Runs the controller through the life of its scene: it joins the event channels and the word
 * wheel on waking, picks the first screen on start, and counts playing time on update. Questions
 * about the level in play are answered from _currentLevel and the revealed state of its words,
 * with no separate counters to keep in step. The channel, wheel and definition handlers joined in
 * OnAwake are given back in OnDestruction, so those two lists must change together.
 */
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Daily.Tutorials;
using Novaquill.Game.Gameplay.Board;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Wheel;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Flow;
using Novaquill.Game.Screens.Play;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Gameplay.Controller;

/// <summary>Owns the level being played, and stands between the wheel, the board, the power-ups and the screens.</summary>
internal sealed partial class GameController(GameAssets assets, GameplayScreen play) : SceneSingleton<GameController>
{
    private GameLevelModelSO? _currentLevel;
    private string _rarestWord = "";
    private float _timer;

    public required CurrentLevelTopBarView LevelLabel { private get; init; }

    /// <summary>The cats gathered on the daily board being played.</summary>
    public int NumberOfOwlsFound { get; set; }

    public int NumberOfWordsRemainingUnfound => Words.Count(word => !word.IsWordRevealed);

    private static LevelsDatabaseController Levels => LevelsDatabaseController.Required;

    /// <summary>
    /// Throws before the first launch, whereas Words gives an empty list then, so the word counts
    /// built on Words are 0 instead of failing.
    /// </summary>
    private GameLevelModel Level =>
        _currentLevel?.GameLevelModel ?? throw new InvalidOperationException("No level has been launched.");

    private List<LevelWordModel> Words => _currentLevel?.GameLevelModel.LevelWords ?? [];

    private PuzzleBoardDisplay Board => play.Board;

    private bool IsDaily => assets.OwlSystemInfo.PlayingOwlLevel;

    private int BonusWordsFound => assets.BonusWords.GetDiscoveredBonusWords().Count;

    /// <summary>The level that was launched last; none before the first.</summary>
    public GameLevelModelSO? GetCurrentLevel() => _currentLevel;

    public CurrentLevelData GetCurrentLevelData() => assets.CurrentLevelData;

    public int GetNumberOfCompletedWords() => Words.Count(word => word.IsWordRevealed);

    public bool IsHardestWord(string word) => _rarestWord.Equals(word, StringComparison.OrdinalIgnoreCase);

    protected override void OnAwake()
    {
        assets.Channels.PowerUpApproved.OnEventRaised += PowerUpActivation;
        assets.Channels.PowerUpPurchased.OnEventRaised += SendPowerupPurchased;
        assets.Channels.PickTileChosen.OnEventRaised += ActivationCompletePowerUpRevealSelectedWord;
        assets.Channels.PickTileCancelled.OnEventRaised += CancelActivationPowerUpRevealSelectedWord;
        TutorialManager.Required.Initialize();
        RadialInputModel.OnWordFinalized += ValidateWord;
        OnGetDictionaryDefinition += GetDictionaryDefinition;
        AttachCrashReports();
    }

    protected override void OnDestruction()
    {
        // A handler left on an event would keep this controller in memory and still be called
        // after its scene is gone.
        assets.Channels.PowerUpApproved.OnEventRaised -= PowerUpActivation;
        assets.Channels.PowerUpPurchased.OnEventRaised -= SendPowerupPurchased;
        assets.Channels.PickTileChosen.OnEventRaised -= ActivationCompletePowerUpRevealSelectedWord;
        assets.Channels.PickTileCancelled.OnEventRaised -= CancelActivationPowerUpRevealSelectedWord;
        RadialInputModel.OnWordFinalized -= ValidateWord;
        OnGetDictionaryDefinition -= GetDictionaryDefinition;
    }

    protected override void OnStart()
    {
        assets.RewardedStateMachine.Initialize();
        // A first launch passes over the menu and goes straight into the level at index 0, with
        // the gameplay screen requested before the level is launched.
        if (GameManager.Required.IsFirstLaunch)
        {
            UIManager.Required.GoToGameplay(fast: true);
            LaunchLevel(assets.LevelsDatabase.GetLevelByIndex(0), isFirstLaunch: true);
        }
        else
        {
            UIManager.Required.GoToMenu(fast: true);
        }
    }

    protected override void OnUpdate()
    {
        // Outside a puzzle, or while time is stopped, neither the seconds nor the rewarded state
        // machine advance.
        if (!assets.Channels.InGame.Value || Time.Scale == 0) return;

        _timer += Time.Delta;
        // Frame times add up to a whole second: with frames of 0.25 s, the fourth brings the timer
        // to 1, counts one second and starts again from 0.
        if (_timer >= 1)
        {
            _timer = 0;
            assets.CurrentLevelData.SecondsSpentInPuzzle++;
        }

        assets.RewardedStateMachine.Tick();
    }
}
