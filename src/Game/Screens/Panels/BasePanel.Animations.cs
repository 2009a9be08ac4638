/*
 * Carries out the transition that OpenAnimation selects, after BeginTransition has cleared up any
 * earlier slide. Opening by scale or slide plays a tween backwards, from the hidden state to where
 * the container now stands. Closing plays towards the hidden state and then puts the container
 * back, because the next opening takes its present place and scale as the goal.
 */
namespace Novaquill.Game.Screens.Panels;

internal abstract partial class BasePanel
{
    private void Open(float seconds, Action onOpen)
    {
        switch (OpenAnimation)
        {
            case AnimationType.None:
                // No tween runs here: the duration is ignored, and the callback runs before
                // ShowPanel raises OnShowPanel.
                container.Active = true;
                onOpen();
                break;
            case AnimationType.Fade:
                CanvasGroup.FadeTo(1, seconds).OnComplete(onOpen);
                // Touches are caught from the start of the fade, though the controls respond only
                // when it ends.
                CanvasGroup.BlocksInput = true;
                break;
            case AnimationType.Scale:
                container.ScaleTo(0, seconds).From().OnComplete(onOpen);
                container.Active = true;
                break;
            default:
                // Kept so that a transition that interrupts this one can kill it and reset the
                // position.
                _slide = SlideAway(seconds, OpenEase, closing: false).From().OnComplete(onOpen);
                container.Active = true;
                break;
        }
    }

    private void Close(float seconds, Action? onClosed)
    {
        switch (OpenAnimation)
        {
            case AnimationType.None:
                FinishClosing();
                onClosed?.Invoke();
                break;
            case AnimationType.Fade:
                // A fade hides by alpha alone and leaves the container active, whatever
                // DisableContainerClose says.
                CanvasGroup.FadeTo(0, seconds).OnComplete(() => ParentCanvas.Enabled = !DisableParentCanvas).OnComplete(onClosed);
                CanvasGroup.BlocksInput = false;
                break;
            case AnimationType.Scale:
                container.ScaleTo(0, seconds)
                    .OnComplete(FinishClosing).OnComplete(() => container.Scale = _containerStartScale).OnComplete(onClosed);
                break;
            default:
                _slide = SlideAway(seconds, CloseEase, closing: true)
                    .OnComplete(FinishClosing).OnComplete(() => container.LocalPosition = _containerStartPos)
                    .OnComplete(onClosed);
                break;
        }
    }

    private void FinishClosing()
    {
        // The two flags are independent: a panel with (true, false) loses its canvas while its
        // container stays active.
        ParentCanvas.Enabled = !DisableParentCanvas;
        container.Active = !DisableContainerClose;
    }

    // The sideways slides are named for where they head as they open: "from left" waits on the right.
    private Tween SlideAway(float seconds, Ease ease, bool closing)
    {
        var size = ParentCanvas.Size;
        // SlideFromRight has no arm of its own and falls to the last two. On a screen 2000 high, a
        // world-space SlideFromTop enters from 2000 but leaves to 3000.
        return (OpenAnimation, LocalMove) switch
        {
            (AnimationType.SlideUp, true) => container.MoveLocalYTo(-size.Y, seconds, ease),
            (AnimationType.SlideUp, false) => container.MoveWorldYTo(-0.5f * Screen.Height, seconds, ease),
            (AnimationType.SlideFromTop, true) => container.MoveLocalYTo(size.Y, seconds, ease),
            (AnimationType.SlideFromTop, false) => container.MoveWorldYTo((closing ? 1.5f : 1) * Screen.Height, seconds, ease),
            (AnimationType.SlideFromLeft, true) => container.MoveLocalXTo(size.X, seconds, ease),
            (AnimationType.SlideFromLeft, false) => container.MoveWorldXTo(Screen.Width, seconds, ease),
            (_, true) => container.MoveLocalXTo(-size.X, seconds, ease),
            (_, false) => container.MoveWorldXTo(-Screen.Width, seconds, ease),
        };
    }
}
