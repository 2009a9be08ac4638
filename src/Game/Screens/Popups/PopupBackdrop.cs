using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Screens.Popups;

/// <summary>What lies behind the popups: frosted glass and a dim overlay, which also cover the top bar.</summary>
internal sealed class PopupBackdrop(float fadeSeconds) : Component
{
    private const float OverlayAlpha = 0.6f;

    private readonly Blur _frost = new Blur { Alpha = 0 }.Stretched();
    private readonly Shape _sharedOverlay = Cards.Scrim();
    private bool _isUp;

    /// <param name="ownOverlay">A popup's own overlay, which takes the place of the shared one and of the glass.</param>
    public void FadeIn(Graphic? ownOverlay)
    {
        var overlay = ownOverlay ?? _sharedOverlay;
        overlay.Alpha = 0;
        overlay.Enable();
        Fade(overlay, OverlayAlpha);
        Fade(_frost, ownOverlay is null ? 1 : 0);
        if (_isUp) return;

        _isUp = true;
        CameraBlurController.Instance?.Activate();
        TopHudController.Instance?.Cover(this);
    }

    public Tween FadeOut(Graphic? ownOverlay)
    {
        Fade(_frost, 0);
        return Fade(ownOverlay ?? _sharedOverlay, 0);
    }

    public void SwitchOff()
    {
        _sharedOverlay.Disable();
        if (!_isUp) return;

        _isUp = false;
        CameraBlurController.Instance?.Deactivate();
        TopHudController.Instance?.Uncover(this);
    }

    protected override void OnAttached()
    {
        _sharedOverlay.Disable();
        this.Holding(_frost, _sharedOverlay);
    }

    private Tween Fade(Graphic graphic, float alpha)
    {
        graphic.KillTweens();
        return graphic.FadeTo(alpha, fadeSeconds, Ease.OutSine);
    }
}
