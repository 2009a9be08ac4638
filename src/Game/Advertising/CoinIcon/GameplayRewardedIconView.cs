/*
 * Shows and hides the coin icon as the state machine moves, and turns a watched video into coins.
 * Entering the showing state slides the parts in, and its ticks write the time left; entering the
 * hidden state slides them out. A click asks for the video, whose reward puts the machine in the
 * rewarded state until the payment calls back, and from there it returns to the hidden state.
 * Showing and hiding share one sequence, so a new animation replaces the one before it.
 */
using Novaquill.Game.Advertising.Videos;
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Screens.CoinFlight;
using Novaquill.Game.Screens.Helpers;

namespace Novaquill.Game.Advertising.CoinIcon;

/// <summary>The tab that slides in from the screen's edge, counts down, and offers coins for a video.</summary>
internal sealed class GameplayRewardedIconView(RewardedStateMachine machine, GameplayRewardedConfiguration configuration)
    : Component
{
    private const string Origin = "gameplay_rewarded";
    private const float TimeToAppear = 0.17f;
    private const float DelayOfBottomTextAppear = 0.05f;
    private const float DelayOfTopIconAppear = 0.05f;
    private const float DelayOfLastPart = DelayOfBottomTextAppear + DelayOfTopIconAppear;
    private const float RaysAppearTime = 0.128f;
    private const float TargetOffsetOfButtonAndText = 200;
    /// <summary>
    /// Measured from the middle of the 192 wide button: the 56 wide picture then starts at 176 - 28
    /// = 148, past the button's edge at 96.
    /// </summary>
    private const float TargetPositionOfPlayIcon = 176;
    private const float DefaultPositionOfPlayIcon = -52;
    private const Ease AppearEase = Ease.InSine;
    private const Ease DisappearEase = Ease.OutSine;

    private Sequence? _sequence;
    private int? _shownSeconds;

    public required CanvasGroup WholeButton { get; init; }

    public required Button RewardedButton { get; init; }

    public required SceneObject Background { get; init; }

    public required SceneObject Footer { get; init; }

    public required SceneObject PlayIcon { get; init; }

    public required Label Award { get; init; }

    public required Label Countdown { get; init; }

    public required RotateImageForEver Rays { get; init; }

    /// <summary>
    /// On a tablet 0.75 * 0.17 = 0.1275 seconds; elsewhere 0, so the alpha jumps instead of fading.
    /// </summary>
    private static float FadeTime => Native.IsTablet ? 0.75f * TimeToAppear : 0;

    public void SetWholeButtonVisibility(bool visible)
    {
        // Clicks are taken only when the sequence completes, not while the parts are still moving
        // in.
        if (visible) PlayShowSequenceWithCallback(() => TakeClicks(true));
        else PlayHideSequence();
    }

    public void PlayShowSequenceWithCallback(Action onComplete)
    {
        WholeButton.Alpha = 0;
        Countdown.Enabled = Rays.Enabled = true;
        Award.Text = $"+{configuration.AwardInCoins}<sprite index=0>";
        SetVisibilityOfPlayAndBottomHud(true);
        // The parts arrive one after another: background from 0 to 0.17 seconds, footer from 0.05
        // to 0.22, play icon from 0.1 to 0.27. The rays grow after that, until 0.398.
        NewSequence()
            .Insert(0, Background.MoveXTo(0, TimeToAppear, AppearEase))
            .Insert(DelayOfBottomTextAppear, Footer.MoveXTo(0, TimeToAppear, AppearEase))
            .Insert(DelayOfBottomTextAppear, WholeButton.FadeTo(1, FadeTime))
            .Insert(DelayOfLastPart, PlayIcon.MoveXTo(DefaultPositionOfPlayIcon, TimeToAppear, AppearEase))
            .Append(Rays.ImageRotating.ScaleTo(1, RaysAppearTime, Ease.OutBack))
            .OnComplete(onComplete);
    }

    public void PlayHideSequence()
    {
        TakeClicks(false);
        Countdown.Enabled = false;
        // The parts leave in the reverse order, play icon first. Off tablets the alpha stays at 1
        // until ResetAnimation clears it at the end, so the slide itself remains visible.
        NewSequence()
            .Insert(0, PlayIcon.MoveXTo(TargetPositionOfPlayIcon, TimeToAppear, DisappearEase))
            .Insert(DelayOfBottomTextAppear, Footer.MoveXTo(TargetOffsetOfButtonAndText, TimeToAppear, DisappearEase))
            .Insert(DelayOfBottomTextAppear, WholeButton.FadeTo(Native.IsTablet ? 0 : 1, FadeTime))
            .Insert(DelayOfLastPart, Background.MoveXTo(TargetOffsetOfButtonAndText, TimeToAppear, DisappearEase))
            .OnComplete(ResetAnimation);
    }

    public void SetTextForRewardedStayTime(float seconds)
    {
        // The fraction is cut off, so 75.9 gives 01:15. The last tick of the showing state is
        // below 0 and comes out as 00:00.
        var whole = Math.Max(0, (int)seconds);
        // Ticks come far more often than the whole second changes, so the text is rebuilt only
        // when it would differ.
        if (whole != _shownSeconds) Countdown.Text = $"{whole / 60:00}:{whole % 60:00}";
        _shownSeconds = whole;
    }

    public void SetVisibilityOfPlayAndBottomHud(bool visible) => PlayIcon.Active = Footer.Active = visible;

    /// <summary>Puts every part beyond the screen's edge.</summary>
    public void ResetAnimation()
    {
        // The column that holds it slides about, and must not bring it back into view.
        WholeButton.Alpha = 0;
        Rays.Enabled = false;
        // Shrunk to nothing while away, since the show sequence ends by growing them to 1.
        Rays.ImageRotating.Scaled(0);
        Background.SetPositionX(TargetOffsetOfButtonAndText);
        Footer.SetPositionX(TargetOffsetOfButtonAndText);
        PlayIcon.SetPositionX(TargetPositionOfPlayIcon);
    }

    public void PlayCoinsAnimationAward()
    {
        TakeClicks(false);
        SetVisibilityOfPlayAndBottomHud(false);
        // Leaves the showing state before the coins fly, so that its countdown cannot run out and
        // hide the icon meanwhile.
        machine.GoToState(RewardedStateType.ShowRewardedState);
        CoinsAnimationController.Required.PayFrom(
            Object, configuration.AwardInCoins, () => machine.GoToState(RewardedStateType.FindBiggerTimerState));
    }

    protected override void OnCreate()
    {
        RewardedButton.SetListener(RequestVideo);
        machine.Showing.OnEnterStateEvent += Show;
        machine.Showing.OnTickTime += SetTextForRewardedStayTime;
        machine.Hidden.OnEnterStateEvent += PlayHideSequence;
        TakeClicks(false);
        ResetAnimation();
    }

    protected override void OnDestroy()
    {
        // The machine is handed in from outside, and would go on calling a destroyed view through
        // these handlers.
        machine.Showing.OnEnterStateEvent -= Show;
        machine.Showing.OnTickTime -= SetTextForRewardedStayTime;
        machine.Hidden.OnEnterStateEvent -= PlayHideSequence;
    }

    private void Show() => SetWholeButtonVisibility(true);

    /// <summary>
    /// With no handler for a cancelled video, the machine just goes on in the state it is in. The
    /// level is null when none is current.
    /// </summary>
    private void RequestVideo() => TessarasRewardedVideoIntermediate.Required.ShowRewardedForGameplayRewardedButton(
        Origin, onRewardedVideoCancelled: null, PlayCoinsAnimationAward,
        GameController.Required.GetCurrentLevel()?.GameLevelModel);

    private void TakeClicks(bool takes) => WholeButton.Interactable = WholeButton.BlocksInput = takes;

    private Sequence NewSequence()
    {
        // An earlier sequence left running would pull the same parts the other way.
        _sequence?.Kill();
        return _sequence = Tween.Sequence();
    }
}
