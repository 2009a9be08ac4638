/*
 * Adds a background fade to the base panel's transitions, with the same duration. OnCreate
 * remembers the alpha that the background was laid out with and makes it transparent; ShowPanel
 * fades up to that value, and HidePanel fades back to 0 and deactivates it.
 */
namespace Novaquill.Game.Screens.Panels;

/// <summary>A panel with a background that fades in with it and out behind it.</summary>
internal class PanelWithBackgroundOverlay(SceneObject container, Graphic? background) : BasePanel(container)
{
    private float _shownAlpha;
    private Tween? _fade;

    // A panel that fades takes its background along by itself.
    private Graphic? FadedBackground => OpenAnimation == AnimationType.Fade ? null : background;

    public override void ShowPanel(float duration = DefaultDuration, bool showBackground = true, Action? callback = null)
    {
        base.ShowPanel(duration, showBackground, callback);
        if (showBackground && FadedBackground is { } overlay) Fade(overlay.SetActive(true), from: 0, to: _shownAlpha, duration);
    }

    public override void HidePanel(Action? callback = null, float duration = DefaultDuration)
    {
        base.HidePanel(callback, duration);
        if (FadedBackground is { } overlay)
            Fade(overlay, from: _shownAlpha, to: 0, duration).OnComplete(() => overlay.Inactive());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (FadedBackground is { } overlay) (_shownAlpha, overlay.Alpha) = (overlay.Alpha, 0);
    }

    private Tween Fade(Graphic overlay, float from, float to, float duration)
    {
        // An interrupted fade stops partway, so the next one starts from its proper end. With a
        // shown alpha of 0.6, hiding at 0.3 jumps to 0.6 and then fades to 0. Killing a fade-out
        // also keeps it from deactivating a background that is shown again.
        if (_fade is not null)
        {
            _fade.Kill();
            overlay.Alpha = from;
        }

        return _fade = overlay.FadeTo(to, Resolve(duration));
    }
}
