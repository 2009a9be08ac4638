/*
 * Keeps the play button's label in step with progress, at the start, on each newly loaded level
 * and whenever UpdateText is called, and starts a level on a click.
 */
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Sound;

namespace Novaquill.Game.Screens.Home;

/// <summary>Names the furthest level reached, and starts the current one.</summary>
internal sealed class MainMenuPlayButton(LabeledButton button) : Component
{
    /// <summary>
    /// The index counts from zero, so 4 reads "Level 5".
    /// </summary>
    public void UpdateText() => button.Label.Text = $"Level {LevelsDatabaseController.Required.MaxLevelReachedIndex + 1}";

    public void LoadLastOpenedNormalLevel()
    {
        AudioManager.Required.PlayButtonSound();
        Run(GameController.Required.StartNextAssignedLevel());
    }

    protected override void OnCreate() => button.Bind(LoadLastOpenedNormalLevel);

    protected override void OnStart()
    {
        GameController.OnNewLevelLoaded += OnNewLevel;
        UpdateText();
    }

    /// <summary>
    /// The event is static and would otherwise go on holding and calling this component after its
    /// destruction.
    /// </summary>
    protected override void OnDestroy() => GameController.OnNewLevelLoaded -= OnNewLevel;

    private void OnNewLevel(GameLevelModel level, LevelProgressData? progress) => UpdateText();
}
