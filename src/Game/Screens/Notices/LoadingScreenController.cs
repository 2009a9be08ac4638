using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Screens.Notices;

/// <summary>Covers the screen while a purchase is under way, until the market says how it ended.</summary>
internal sealed class LoadingScreenController(CanvasGroup loadingScreen) : SceneSingleton<LoadingScreenController>
{
    private const float FadeSeconds = 0.5f;

    private bool _isOpen;

    public void ActivateScreen()
    {
        if (_isOpen) return;

        _isOpen = true;
        loadingScreen.KillTweens();
        loadingScreen.Alpha = 0;
        loadingScreen.SetActive(true).FadeTo(1, FadeSeconds);
        CameraBlurController.Required.Activate();
    }

    // The market also reports what nobody here waits for; the blur that another window holds must then stay.
    public void DeactivateScreen()
    {
        if (!_isOpen) return;

        _isOpen = false;
        loadingScreen.KillTweens();
        loadingScreen.FadeTo(0, FadeSeconds).OnComplete(() => loadingScreen.SetActive(false));
        CameraBlurController.Required.Deactivate();
    }

    // TODO(store): from the start hook, wait for the market to be ready, then call DeactivateScreen on RestoreProductsComplete,
    // OnPurchasedProduct and OnPurchasedProductFailed; unsubscribe when disabled.
}
