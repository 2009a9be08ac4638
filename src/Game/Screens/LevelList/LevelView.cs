/*
 * Shows one level as a pooled button and starts that level when it is tapped. SetupView must run
 * each time a view leaves the pool, as it sets the look and binds the tap to Choose; Park undoes
 * the binding. Choose loads the current level directly and asks before any other.
 */
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Gameplay.Pooling;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Platform.Popups;

namespace Novaquill.Game.Screens.LevelList;

/// <summary>One level's button in the level list. No level is locked.</summary>
internal sealed class LevelView(Button button, Shape background, Label number, ISceneNode checkMark) : Component, IPoolable
{
    private static readonly Color Ahead = Color.White.WithAlpha(0.12f);

    /// <summary>
    /// Indexes count from zero: with index 4 and a furthest level of 6, the button reads "5" and
    /// has a tick. The furthest level itself has none.
    /// </summary>
    public void SetupView(int levelIndex, int maxLevelReached, int currentLevel)
    {
        var isDone = levelIndex < maxLevelReached;
        checkMark.SetActive(isDone);
        (number.Text, number.Alpha) = ($"{levelIndex + 1}", 1);
        // The current level's colour wins over the done colour, so a replayed level has both the
        // highlight and the tick.
        background.Color = levelIndex == currentLevel ? Palette.GoDeep : isDone ? Palette.Primary : Ahead;
        background.OutlineWidth = levelIndex == currentLevel ? 6 : 0;
        button.SetListener(() => Choose(levelIndex));
    }

    public void SetAlphaOfTextAndBackground(float targetAlpha) => number.Alpha = background.Alpha = targetAlpha;

    public void Park()
    {
        Object.Active = false;
        button.ClearListeners();
    }

    private static void Choose(int levelIndex)
    {
        AudioManager.Required.PlayButtonSound();
        var progress = LevelsDatabaseController.Required;
        if (levelIndex == progress.CurrentLevelIndex)
        {
            GoToLevelWithNumber(levelIndex);
            return;
        }

        // The jump replaces the furthest level reached, so a stray click must not be enough.
        (string, string?)[] levels = [("{target}", $"{levelIndex + 1}"), ("{reached}", $"{progress.MaxLevelReachedIndex + 1}")];
        // Declining has no action, so progress stays as it was.
        NativePopups.Question(
            "JumpTitle".L(levels), "Jump".L(levels), "JumpYes".L(), () => GoToLevelWithNumber(levelIndex), "JumpNo".L(), null);
    }

    private static void GoToLevelWithNumber(int levelIndex)
    {
        // This call takes the index plus one, while LoadLevel takes the index itself.
        LevelsDatabaseController.Required.SetSubgroupsEndlessIndexesForLevel(levelIndex + 1);
        GameManager.Required.LoadLevel(levelIndex);
    }
}
