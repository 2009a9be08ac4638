/*
 * Plays the opening and closing of a window and moves VisibilityState on when they end. Show and
 * Hide lead to AnimateShow and AnimateHide, which set the starting look, fade the blockers and
 * pass one tween to Play. The completion methods then run the hooks and events. _animationTween
 * holds the content's tween, so that a reversal can kill it; the blockers' fades are separate.
 */
using Novaquill.Game.Core.Helpers;

namespace Novaquill.Game.Windows.Modals;

/// <summary>How a window comes or goes. A swipe is named after the direction in which it moves.</summary>
internal enum TransitionAnimation { None, SwipeLeft, SwipeRight, SwipeUp, SwipeDown, Fade }

internal abstract partial class AbstractShowable
{
    private Tween? _animationTween;

    public TransitionAnimation ShowTransitionAnimation { get; set; } = TransitionAnimation.Fade;
    public float ShowAnimationDuration { get; set; } = 0.2f;
    public Ease EaseInAnimType { get; set; } = Ease.InQuint;

    public TransitionAnimation HideTransitionAnimation { get; set; } = TransitionAnimation.Fade;
    public float HideAnimationDuration { get; set; } = 0.2f;
    public Ease EaseOutAnimType { get; set; } = Ease.OutQuint;

    public bool IgnoreTimeScale { get; set; }

    protected SceneObject ParentRect => Parts.ContentsInnerParent;

    private float WidthInPoints => ParentRect.Size.X;
    /// <summary>
    /// Screen pixels are divided by the canvas scale to match the units of AnchoredPosition: 1920
    /// pixels at a scale of 1.5 give 1280.
    /// </summary>
    private float HeightInPoints => Screen.Height / ParentRect.GetParentCanvasScaleFactor();

    /// <summary>
    /// The newest other window in the list that has a blocker. A sharing window is already in the
    /// list when it animates in, hence the test against itself.
    /// </summary>
    private AbstractShowable? LastActiveShowable =>
        SharingWindows.LastOrDefault(window => window != this && window.Parts.Blocker is not null);

    private void AnimateShow()
    {
        // Show may be called while the window is still hiding. If the old tween lived on, its
        // completion would mark the reopened window as hidden.
        _animationTween?.Kill();
        FixInitialPosition(ShowTransitionAnimation, showing: true);
        // This has to come before Play, which completes at once when there is no animation; set
        // afterwards, it would overwrite Shown.
        VisibilityState = VisibilityState.AnimatingShow;
        Parts.ContentsParent.SetActive(true);
        FadeBlockers(1, ShowAnimationDuration);
        Play(Transition(ShowTransitionAnimation, Vector2.Zero, 1, ShowAnimationDuration, EaseInAnimType), OnAnimateShowCompleted);
    }

    private void AnimateHide()
    {
        var animation = HideTransitionAnimation;
        FixInitialPosition(animation, showing: false);
        FadeBlockers(0, HideAnimationDuration);
        Play(Transition(animation, Travel(animation), 0, HideAnimationDuration, EaseOutAnimType), OnAnimateHideCompleted);
    }

    // Position and opacity are both set, since the last transition may have been of the other kind.
    private void FixInitialPosition(TransitionAnimation animation, bool showing)
    {
        // Showing starts on the side opposite to the movement. With SwipeLeft and a width of 1080,
        // content enters from 1080 to 0, and hiding takes it from 0 to -1080.
        ParentRect.AnchoredPosition = showing ? -Travel(animation) : Vector2.Zero;
        Parts.ContentsParent.Alpha = showing && animation == TransitionAnimation.Fade ? 0 : 1;
        Parts.Blocker?.Object.GetOrAttach<CanvasGroup>().Alpha = showing ? 0 : 1;
    }

    private Vector2 Travel(TransitionAnimation animation) => animation switch
    {
        TransitionAnimation.SwipeLeft => new Vector2(-WidthInPoints, 0),
        TransitionAnimation.SwipeRight => new Vector2(WidthInPoints, 0),
        TransitionAnimation.SwipeUp => new Vector2(0, HeightInPoints),
        TransitionAnimation.SwipeDown => new Vector2(0, -HeightInPoints),
        _ => Vector2.Zero,
    };

    private Tween? Transition(TransitionAnimation animation, Vector2 position, float alpha, float seconds, Ease ease) =>
        animation switch
        {
            TransitionAnimation.None => null,
            TransitionAnimation.Fade => Parts.ContentsParent.FadeTo(alpha, seconds, ease),
            _ => ParentRect.MoveTo(position, seconds, ease),
        };

    private void Play(Tween? transition, Action onCompleted)
    {
        _animationTween = transition?.Unscaled(IgnoreTimeScale).OnComplete(onCompleted);
        // Without a tween nothing would report the end, so the completion runs here, before Show
        // or Hide returns.
        if (transition is null) onCompleted();
    }

    private void FadeBlockers(float ownAlpha, float seconds)
    {
        if (Parts.Blocker is not { } own) return;

        // The two blockers move in opposite directions. Showing passes 1, so the previous one
        // fades to 0; hiding passes 0, which brings it back to 1.
        if (LastActiveShowable?.Parts.Blocker is { } previous) Fade(previous.Object, 1 - ownAlpha);
        Fade(own.Object, ownAlpha);

        void Fade(SceneObject blocker, float alpha)
        {
            // A fade from an earlier showing or hiding may still be running, and two tweens would
            // pull the same opacity different ways.
            blocker.KillTweens();
            blocker.FadeTo(alpha, seconds, Ease.OutCirc).Unscaled(IgnoreTimeScale);
        }
    }

    private void OnAnimateShowCompleted()
    {
        VisibilityState = VisibilityState.Shown;
        OnShown();
        OnShownEvent?.Invoke();
    }

    private void OnAnimateHideCompleted()
    {
        // OnDestroy also calls this for a window destroyed while shown. Setting the state first
        // keeps it from announcing the hiding again when DestroyObject below leads to OnDestroy.
        VisibilityState = VisibilityState.Hidden;
        Guard.Run(() =>
        {
            Parts.ContentsParent.SetActive(false);
            OnHidden();
            OnHiddenEvent?.Invoke();
        });
        if (DestroyOnClose) DestroyObject();
    }
}
