/*
 * Computes where windows come from and go to, and builds the tweens that take them there. One
 * position method serves entries and exits, and the popup methods wrap a canvas move and a fade
 * into one sequence whose callback belongs to the whole. An entry puts the window at its start at
 * once, before the tween runs, while an exit leaves from wherever the window is. Positions are
 * anchored ones, with zero as the resting place.
 */
namespace Novaquill.Game.Screens.Popups;

/// <summary>The way a window travels. The two sideways kinds also move vertically, by the window's width.</summary>
internal enum ShowWindowType { BottomToTop, TopToBottom, LeftToRight, RightToLeft, Fade }

/// <summary>How a popup moves and fades, and in how many seconds.</summary>
internal sealed record PopupAnimationData(Ease MoveEase, Ease FadeEase, float Duration);

/// <summary>The moves and fades of windows.</summary>
internal static class WindowSlideAnimationHelper
{
    /// <summary>The anchored position at which an entry starts, or an exit ends.</summary>
    public static Vector2 GetPositionOfWindowDependingOnType(ShowWindowType type, bool movingIn, SceneObject window)
    {
        // Signed distance along y, up being positive. It is read from the window's current size,
        // so the window must have been laid out before a move is asked for.
        var travel = type switch
        {
            ShowWindowType.BottomToTop => window.Size.Y,
            ShowWindowType.TopToBottom => -window.Size.Y,
            ShowWindowType.LeftToRight => window.Size.X,
            ShowWindowType.RightToLeft => -window.Size.X,
            ShowWindowType.Fade => 0,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        // An entry starts on the side opposite to where an exit ends. For a window 800 high,
        // BottomToTop enters from (0, -800) and leaves to (0, 800); TopToBottom swaps the two, and
        // Fade stays at zero.
        return new Vector2(0, movingIn ? -travel : travel);
    }

    public static Tween MovePopupWithFadeIn(
        ShowWindowType type, SceneObject rect, PopupAnimationData data, CanvasGroup group, Action? onComplete = null)
    {
        // Cleared before the tween exists, so that the window does not flash at full strength in
        // its first frame.
        group.Alpha = 0;
        // The callback goes to the sequence and not to the inner move, so it waits for the move
        // and the fade together.
        return WithFade(MoveCanvasIn(type, rect, data), group, 1, data).OnComplete(onComplete);
    }

    public static Tween MovePopupAwayWithFadeOut(
        ShowWindowType type, SceneObject rect, PopupAnimationData data, CanvasGroup group, Action? onComplete = null) =>
        WithFade(MoveCanvasOut(type, rect, data), group, 0, data).OnComplete(onComplete);

    public static Tween MoveCanvasIn(
        ShowWindowType type, SceneObject rect, PopupAnimationData data, Action? onComplete = null, Vector2? start = null)
    {
        // A given start replaces the one derived from the type, for a window that must set out
        // from elsewhere; the end is zero either way.
        rect.AnchoredPosition = start ?? GetPositionOfWindowDependingOnType(type, movingIn: true, rect);
        return rect.MoveTo(Vector2.Zero, data.Duration, data.MoveEase).OnComplete(onComplete);
    }

    public static Tween MoveCanvasOut(
        ShowWindowType type, SceneObject rect, PopupAnimationData data, Action? onComplete = null) =>
        rect.MoveTo(GetPositionOfWindowDependingOnType(type, movingIn: false, rect), data.Duration, data.MoveEase)
            .OnComplete(onComplete);

    /// <summary>When it is instant, nothing is called back.</summary>
    public static void MoveWindowIn(
        ShowWindowType type, SceneObject rect, float duration, Ease ease, Action? onComplete, bool instant)
    {
        rect.AnchoredPosition = instant ? Vector2.Zero : GetPositionOfWindowDependingOnType(type, movingIn: true, rect);
        if (!instant) rect.MoveWorldXTo(Screen.Width / 2, duration, ease).OnComplete(onComplete);
    }

    /// <inheritdoc cref="MoveWindowIn"/>
    public static void MoveWindowOut(
        ShowWindowType type, SceneObject rect, float duration, Ease ease, Action? onComplete, bool instant)
    {
        var end = GetPositionOfWindowDependingOnType(type, movingIn: false, rect);
        if (instant) rect.AnchoredPosition = end;
        else rect.MoveLocalTo(end, duration, ease).OnComplete(onComplete);
    }

    /// <summary>
    /// The join starts the fade together with the move. Both last data.Duration, so they also end
    /// together, each with its own ease.
    /// </summary>
    private static Sequence WithFade(Tween move, CanvasGroup group, float alpha, PopupAnimationData data) =>
        Tween.Sequence().Append(move).Join(group.FadeTo(alpha, data.Duration, data.FadeEase)).For(group);
}
