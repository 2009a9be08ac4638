/*
 * Fades a blocking wait screen in on request and out again when the market reports a purchase, a
 * failed purchase or a finished restore. It starts listening only once a market is ready, and
 * stops when it is disabled. The open flag pairs each activation of the camera blur with one
 * deactivation, however many reports come in.
 */
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Store.Market;

namespace Novaquill.Game.Screens.Notices;

/// <summary>Covers the screen while a purchase is under way, until the market says how it ended.</summary>
internal sealed class LoadingScreenController(CanvasGroup loadingScreen) : SceneSingleton<LoadingScreenController>
{
    private const float FadeSeconds = 0.5f;

    private IMarket? _market;
    /// <summary>
    /// Turns false as the fade-out starts, so the screen can be opened again before it has gone.
    /// </summary>
    private bool _isOpen;

    public void ActivateScreen()
    {
        if (_isOpen) return;

        _isOpen = true;
        // A fade-out still under way would deactivate the screen at its end, although it has just
        // been reopened.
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

    protected override void OnStart() => RunAfter(Wait.Until(() => MarketManager.ReadyMarket is not null), ListenToMarket);

    protected override void OnDisable()
    {
        // Still null if no market became ready, and then there is nothing to unsubscribe from.
        if (_market is null) return;

        _market.OnPurchasedProduct -= OnProductPurchased;
        _market.OnPurchasedProductFailed -= DeactivateScreen;
        if (_market is IRestorable restorable) restorable.RestoreProductsComplete -= OnRestoreProductsComplete;
    }

    private void ListenToMarket()
    {
        _market = MarketManager.ReadyMarket;
        if (_market is null) return;

        _market.OnPurchasedProduct += OnProductPurchased;
        _market.OnPurchasedProductFailed += DeactivateScreen;
        // Restoring is optional for a market, so its event is reached through a separate
        // interface.
        if (_market is IRestorable restorable) restorable.RestoreProductsComplete += OnRestoreProductsComplete;
    }

    private void OnProductPurchased(Purchase purchase) => DeactivateScreen();

    private void OnRestoreProductsComplete(bool success, IReadOnlyList<Purchase> purchases) => DeactivateScreen();
}
