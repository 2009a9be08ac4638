using Novaquill.Game.Screens.Play;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Daily.Tutorials;

/// <summary>Darkens everything but the board and the wheel, and names the word to swipe in a speech bubble.</summary>
internal sealed class GuidedWordView(
    Graphic darkOverlay, SceneObject bubble, Label text, GameplayScreen play, TopHudController hud)
{
    private const float Darkness = 0.4f;
    private const float DarkenSeconds = 1;
    private const float PopSeconds = 0.45f;

    public void Show(string instruction)
    {
        play.Wheel.ShuffleButton.Interactable = false;
        darkOverlay.SetActive(true).Alpha = 0;
        darkOverlay.FadeTo(Darkness, DarkenSeconds);
        Lift(true);

        text.Text = instruction;
        play.Board.KeepClearBelow(bubble.SetActive(true).Scaled(1).ScreenRect.Max.Y);
        bubble.Scaled(0).ScaleTo(1, PopSeconds, Ease.OutBack);
    }

    public void Hide()
    {
        if (!darkOverlay.Object.Active) return;

        play.Wheel.ShuffleButton.Interactable = true;
        darkOverlay.Inactive().KillTweens();
        bubble.Inactive().KillTweens();
        Lift(false);
    }

    /// <summary>Gives every tile its full colour back.</summary>
    public void RestoreBoard() => play.Board.ToggleFadeOnAllCells(true);

    private void Lift(bool isLifted)
    {
        hud.SetCanvasCamera(isLifted ? TopHudCamera.Main : TopHudCamera.AboveUi);

        // Only just above the overlay: the dictionary and the pause window can still open, and must lie on top.
        foreach (var canvas in (Canvas[])[play.BoardCanvas, play.WheelCanvas, play.WordCanvas])
            (canvas.OverridesSorting, canvas.Order) = (isLifted, isLifted ? (int)Depth.Tutorial + 1 : 0);
    }
}
