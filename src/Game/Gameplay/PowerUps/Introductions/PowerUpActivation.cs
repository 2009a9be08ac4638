using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.PowerUps.Bar;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Timekeeping;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.TopBar;
using static Novaquill.Game.Gameplay.PowerUps.Items;

namespace Novaquill.Game.Gameplay.PowerUps.Introductions;

/// <summary>Shows a feature's button from the level at which it is offered, and introduces it once, with a free unit.</summary>
internal sealed class PowerUpActivation(Item feature, GameAssets assets) : Component
{
    private const float SecondsIntoLevel = 1;
    private const float OverlayAlpha = 0.6f;
    private const float OverlaySeconds = 0.5f;
    private const float ScreenDelay = 0.75f;

    private bool _isActivated;
    private bool _isLevelRunning;
    private bool _isUnitGiven;
    private Routine? _opening;

    /// <summary>Active while the introduction lasts.</summary>
    public required Graphic DarkOverlay { get; init; }

    public required SceneObject TutorialScreen { private get; init; }

    /// <summary>The feature's button. Its canvas lifts it above the overlay.</summary>
    public required Canvas Button { private get; init; }

    /// <summary>Receives the free unit.</summary>
    public PowerUpTypeSO? PowerUp { private get; init; }

    public PowerUpFreeNumberView? NumberView { private get; init; }

    /// <summary>The feature is there from the start, and is never introduced.</summary>
    public bool IsAlwaysActive { private get; init; }

    /// <summary>The overlay comes first, and the screen a moment later.</summary>
    public bool ActivateWithDelay { private get; init; }

    private string SaveKey => $"Tutorial_{feature}";

    private int? IntroductionLevel => feature switch
    {
        Item.RandomCellHint => assets.TutorialsAppearance.GetRules().LevelAtWhichWeShowRandomLetter,
        Item.SelectedCellHint => assets.TutorialsAppearance.GetRules().LevelAtWhichWeShowSelectLetter,
        Item.MeteorShower => assets.TutorialsAppearance.GetRules().LevelAtWhichWeShowMeteorShower,
        Item.Shuffle => assets.TutorialsAppearance.GetRules().LevelAtWhichWeShowShuffle,
        _ => null,
    };

    public bool IsPowerUpActivated() => _isActivated;

    /// <summary>Runs the introduction now.</summary>
    public void ActivatePowerUp()
    {
        Button.SetActive(true);
        _isActivated = true;
        if (!_isUnitGiven) GrantFreeUnit();
        _isUnitGiven = false;
        StoreFlag();

        // A level that was finished or left in the meantime has nothing to point at.
        if (!_isLevelRunning) return;

        DarkOverlay.SetActive(true).Alpha = 0;
        DarkOverlay.FadeTo(OverlayAlpha, OverlaySeconds);
        TopHudController.Required.SetCanvasCamera(TopHudCamera.Main);
        Button.LiftAboveTutorial(true);
        _opening = RunAfter(ActivateWithDelay ? Wait.Seconds(ScreenDelay) : Wait.NextFrame, Open);
    }

    public void Open() => TutorialScreen.Active = true;

    public void Close()
    {
        // Every refresh of the counts ends here, also in the middle of picking a tile, which has lowered the top bar itself.
        if (!DarkOverlay.Object.Active) return;

        _opening?.Stop();
        DarkOverlay.Inactive();
        TutorialScreen.Active = false;
        Button.LiftAboveTutorial(false);
        TopHudController.Required.SetCanvasCamera(TopHudCamera.AboveUi);
    }

    protected override void OnStart()
    {
        _isActivated = StoredSettings.GetInt(SaveKey) == 1;
        Button.SetActive(IsAlwaysActive || _isActivated);
        NumberView?.OnInventoryWasUpdated();

        assets.Channels.PowerUpDisplayUpdated.OnEventRaised += Close;
        assets.Channels.SelectionChanged.OnEventRaised += CloseWhenWordBegins;
        assets.Channels.GoToMenu.OnEventRaised += OnLevelOver;
        GameController.OnLevelEnded += OnLevelOver;
        GameController.OnNewLevelLoaded += OnNewLevel;
    }

    protected override void OnDisable()
    {
        GameController.OnLevelEnded -= OnLevelOver;
        GameController.OnNewLevelLoaded -= OnNewLevel;
    }

    private void OnNewLevel(GameLevelModel level, LevelProgressData? progress)
    {
        _isLevelRunning = true;
        var isDaily = assets.OwlSystemInfo.PlayingOwlLevel;
        if (level.LevelNumber == IntroductionLevel && !_isActivated && !IsAlwaysActive && !isDaily)
        {
            // The unit comes with the flag that says the feature was introduced, so that a game closed before the
            // introduction shows keeps it.
            _isActivated = true;
            GrantFreeUnit();
            _isUnitGiven = true;
            Run(Introduce());
        }

        if (IsOfferedAt(level.LevelNumber))
        {
            Button.SetActive(true);
            _isActivated |= level.LevelNumber > IntroductionLevel;
        }

        if (isDaily && IsOfferedAt(LevelsDatabaseController.Required.CurrentLevel.GameLevelModel.LevelNumber))
            Button.SetActive(true);

        StoreFlag();
    }

    private IEnumerable<Wait> Introduce()
    {
        yield return Wait.Seconds(SecondsIntoLevel);

        // The timer stands still under any window, through which the lifted button would show.
        while (_isLevelRunning && !TimeController.Required.CanCountTime) yield return Wait.NextFrame;

        ActivatePowerUp();
    }

    private bool IsOfferedAt(int levelNumber) => feature switch
    {
        Item.RandomCellHint => assets.PowerUpAvailability.CheckRevealLetterIsAvailableForLevel(levelNumber),
        Item.SelectedCellHint => assets.PowerUpAvailability.CheckSelectLetterIsAvailableForLevel(levelNumber),
        Item.MeteorShower => assets.PowerUpAvailability.CheckCometIsAvailableForLevel(levelNumber),
        Item.Shuffle => assets.PowerUpAvailability.CheckShuffleIsAvailableForLevel(levelNumber),
        _ => false,
    };

    private void GrantFreeUnit()
    {
        if (PowerUp is null) return;

        PowerUp.PowerUpAmount++;
        assets.Channels.PowerUpDisplayUpdated.RaiseEvent();
        NumberView?.OnInventoryWasUpdated();
        GameManager.RequestSave();
    }

    private void CloseWhenWordBegins(int selectedLetters)
    {
        if (selectedLetters == 1) Close();
    }

    private void OnLevelOver()
    {
        _isLevelRunning = false;
        Close();
    }

    private void StoreFlag() => StoredSettings.SetInt(SaveKey, _isActivated ? 1 : 0);
}
