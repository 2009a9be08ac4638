using Novaquill.Game.Core.Facade;
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Screens.Play;

/// <summary>Brings the gameplay screen in when a level starts, and takes it out when the level ends.</summary>
internal sealed class StartGameAnimation(
    CanvasGroup leftHud, CanvasGroup rightHud, CanvasGroup board, CanvasGroup[] groupsToFade, GameChannels channels) : Component
{
    private const float DelaySecondsToStartMove = 0.25f;
    private const float MoveSeconds = 0.4f;
    private const float FadeSeconds = 0.4f;
    private const float SolvedBoardSeconds = 1;

    /// <summary>How far the columns slide to be off the screen.</summary>
    private const float HiddenDistance = 260;

    private Sequence? _intro;

    /// <summary>Stays on screen for the bonus words' payout, under this component's own object.</summary>
    public ISceneNode? RocketButton { get; set; }

    /// <summary>Stays on screen for the bonus words' payout, directly under its canvas.</summary>
    public ISceneNode? CoinButton { get; set; }

    private static float ColumnFadeSeconds => Native.IsTablet ? MoveSeconds / 2 : 0;

    public void PlayTheAnimation()
    {
        ResetGameView();
        PlayStartGameAnimation(() => Array.ForEach(groupsToFade, group => group.Interactable = true));
    }

    public void ResetGameView()
    {
        _intro?.Kill();
        HideColumns();
        TopHudController.Required.ResetTopHudPosition();
        leftHud.Object.AnchoredPosition = new Vector2(-HiddenDistance, 0);
        rightHud.Object.AnchoredPosition = new Vector2(HiddenDistance, 0);
        foreach (var group in groupsToFade) (group.Interactable, group.Alpha) = (false, 0);
    }

    public void PlayStartGameAnimation(Action? onComplete = null)
    {
        _intro = Tween.Sequence().Insert(0, board.FadeTo(1, FadeSeconds));
        foreach (var group in groupsToFade) _intro.Insert(0, group.FadeTo(1, FadeSeconds));

        _intro.InsertCallback(DelaySecondsToStartMove, () => TopHudController.Required.LowerTopHud())
            .Insert(DelaySecondsToStartMove, MoveColumns(distance: 0, alpha: 1, Ease.OutCubic))
            .OnComplete(onComplete);
        AudioManager.Instance?.PlayPuzzleStart();
    }

    /// <param name="isBonus">Bonus words are about to be paid out, which needs only the rocket and the coins.</param>
    public void EndGameAnimation(Action? onComplete, bool isBonus)
    {
        TopHudController.Required.PushUpTopHud();
        if (isBonus) KeepPayoutButtons();

        var outro = Tween.Sequence();
        foreach (var group in groupsToFade) outro.Insert(0, group.FadeTo(0, FadeSeconds));

        outro.Insert(DelaySecondsToStartMove, MoveColumns(HiddenDistance, alpha: Native.IsTablet ? 0 : 1, Ease.InCubic))
            .Insert(isBonus ? 0 : SolvedBoardSeconds, board.FadeTo(0, FadeSeconds))
            .OnComplete(onComplete);
    }

    protected override void OnStart()
    {
        HideColumns();
        channels.GoToMenu.OnEventRaised += HideColumns;
    }

    protected override void OnDisable() => channels.GoToMenu.OnEventRaised -= HideColumns;

    private void HideColumns() => leftHud.Alpha = rightHud.Alpha = 0;

    private Sequence MoveColumns(float distance, float alpha, Ease ease) => Tween.Sequence()
        .Append(leftHud.MoveXTo(-distance, MoveSeconds, ease))
        .Join(rightHud.MoveXTo(distance, MoveSeconds, ease))
        .Join(leftHud.FadeTo(alpha, ColumnFadeSeconds))
        .Join(rightHud.FadeTo(alpha, ColumnFadeSeconds));

    private void KeepPayoutButtons()
    {
        RocketButton?.Object.SetParent(Object);
        if (CoinButton?.Object.FindAbove<Canvas>() is { } canvas) CoinButton.Object.SetParent(canvas.Root.Object);
    }
}
