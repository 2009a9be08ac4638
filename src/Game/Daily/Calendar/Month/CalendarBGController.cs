using Novaquill.Game.Daily.Calendar.Model;
using Novaquill.Game.Gameplay.Board;

namespace Novaquill.Game.Daily.Calendar.Month;

/// <summary>The sky of the month on show, which it hands on to the puzzle's background.</summary>
internal sealed class CalendarBGController(
    Image mainBgImage, Image transitionImage, DailyPuzzleBackgroundManager months, BackgroundBoardDisplay boardBackground)
{
    private const float TransitionSeconds = 0.3f;

    private Tween? _fade;

    public void HardSetCalendarBackground(int month)
    {
        _fade?.Kill();
        (mainBgImage.Sprite, transitionImage.Enabled) = (months.GetTextureForMonth(month), false);
    }

    public void SwitchBackgroundToMonth(int month)
    {
        _fade?.Complete();
        (transitionImage.Sprite, transitionImage.Alpha, transitionImage.Enabled) = (months.GetTextureForMonth(month), 0, true);
        _fade = transitionImage.FadeTo(1, TransitionSeconds, Ease.OutSine).OnComplete(() =>
        {
            (mainBgImage.Sprite, transitionImage.Enabled) = (transitionImage.Sprite, false);
            HandToGameplay();
        });
    }

    public void HandToGameplay() => boardBackground.HardSetBackgroundTexture(mainBgImage.Sprite);

    /// <summary>Gives the puzzle's background the sky of the main path again.</summary>
    public void RestoreGameplay()
    {
        _fade?.Complete();
        boardBackground.Setup();
    }
}
