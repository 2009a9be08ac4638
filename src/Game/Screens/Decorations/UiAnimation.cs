namespace Novaquill.Game.Screens.Decorations;

/// <summary>Slides panels in and out by their own size, in real time.</summary>
internal static class UiAnimation
{
    private const float Seconds = 0.5f;

    /// <summary>Comes up from below, or goes down.</summary>
    public static void AnimateVerticalPanel(SceneObject panel, bool appear, Action? onComplete = null) =>
        Slide(panel, Axis.Vertical, -panel.Size.Y, appear, onComplete);

    /// <summary>Comes from the left, or leaves to it.</summary>
    public static void AnimateHorizontalPanel(SceneObject panel, bool appear, Action? onComplete = null) =>
        AnimateHorizontalPanel(panel, appear, appear ? -1 : 1, onComplete);

    /// <param name="side">Unless it is negative, the panel travels leftwards, whether it comes or goes.</param>
    public static void AnimateHorizontalPanel(SceneObject panel, bool appear, int side, Action? onComplete = null) =>
        Slide(panel, Axis.Horizontal, appear == side >= 0 ? panel.Size.X : -panel.Size.X, appear, onComplete);

    public static float GetPanelHiddenBottomPositionY(SceneObject container, SceneObject panel) =>
        -(container.Size.Y * panel.Pivot.Y + panel.Size.Y * (1 - panel.Pivot.Y));

    public static float GetPanelHiddenTopPositionY(SceneObject container, SceneObject panel) =>
        container.Size.Y * (1 - panel.Pivot.Y) + panel.Size.Y * panel.Pivot.Y;

    private static void Slide(SceneObject panel, Axis axis, float hidden, bool appear, Action? onComplete)
    {
        panel.KillTweens();
        panel.AnchoredPosition = At(appear ? hidden : 0);
        panel.MoveTo(At(appear ? 0 : hidden), Seconds, appear ? Ease.OutCubic : Ease.OutQuart).Unscaled().OnComplete(onComplete);

        Vector2 At(float place) =>
            axis == Axis.Horizontal ? panel.AnchoredPosition with { X = place } : panel.AnchoredPosition with { Y = place };
    }
}
