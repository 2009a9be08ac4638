/*
 * Opens and closes the mini store, and keeps everything tied to its being open in step: the ban on
 * ads, the back key, the input and the reports. Both directions go through an internal method that
 * returns early when the state is already right. The layout listens to OnOpen and sizes the card
 * there, while the initializer tells this class of icon clicks. An opening that ends without such
 * a click is reported as one without action.
 */
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.CrossPromotion.Panels;
using Novaquill.Game.Core.BackKey;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Advertising.CrossPromotion.MiniStore;

/// <summary>The mini store: a card with our other apps, above the settings window, or above the debug menu that opened it.</summary>
internal sealed class UiMiniStoreIconsPanel(
    MiniStoreParts parts,
    Canvas canvas,
    CanvasGroup raycaster,
    UiMiniStoreIconsPanelAnimations animations,
    UiMiniStoreIconsPanelInitializer initializer) : SceneSingleton<UiMiniStoreIconsPanel>, IIconsPanel, IBackButtonListener
{
    /// <summary>
    /// Closing must remove the same instance that opening added, so it is kept for the panel's
    /// lifetime.
    /// </summary>
    private readonly AdVisibilityBan _adVisibilityBan = new("CP mini store is open");
    private ICrossPromoLocationDefiner _openedFrom = new EmptyCrossPromoLocationDefiner();
    private bool _iconClicked;

    public event Action? OnOpen;
    public event Action? OnClose;

    public bool IsOpened { get; private set; }

    public void Open(ICrossPromoLocationDefiner? location, bool unscaled) => OpenInternal(location, immediately: false, unscaled);

    public void Close(bool unscaled) => CloseInternal(immediately: false, unscaled);

    public void OpenPanel() => Open(location: null, unscaled: true);

    public void ClosePanel() => Close(unscaled: true);

    // Otherwise the key would close the settings window underneath.
    public void OnBackButtonPressed() => ClosePanel();

    public void OpenInternal(ICrossPromoLocationDefiner? location, bool immediately, bool unscaled)
    {
        // A second call would add the ban, register for the back key and report the store again.
        if (IsOpened) return;

        IsOpened = true;
        // The depth is chosen at each opening, because the debug menu may be open one time and not
        // the next.
        canvas.MoveToDepth(DebugMenuSystem.Instance is { IsOpened: true } ? Depth.MiniStoreOverDebugMenu : Depth.MiniStore);
        AdVisibilityBanManager.AddVisibilityBanOnAds(_adVisibilityBan);
        BackButtonController.Required.Register(this);
        if (immediately) animations.OpenImmediately();
        else animations.Open(unscaled);
        raycaster.BlocksInput = true;
        // The layout adapts the card within this call, after the animation has been started.
        OnOpen?.Invoke();

        _openedFrom = location ?? new EmptyCrossPromoLocationDefiner();
        CrossPromoAnalyticsHelper.DispatchStoreShow(_openedFrom);
        // The flag covers one opening, so a click from an earlier one must not suppress the next
        // report.
        _iconClicked = false;
    }

    public void CloseInternal(bool immediately, bool unscaled)
    {
        if (!IsOpened) return;

        IsOpened = false;
        AdVisibilityBanManager.RemoveVisibilityBanOnAds(_adVisibilityBan);
        // Opening requires the controller, but closing accepts that it is already gone.
        BackButtonController.Instance?.Unregister(this);
        if (immediately) animations.CloseImmediately();
        else animations.Close(unscaled);
        raycaster.BlocksInput = false;
        OnClose?.Invoke();

        if (!_iconClicked) CrossPromoAnalyticsHelper.DispatchStoreShowNoAction(_openedFrom);
    }

    protected override void OnAwake()
    {
        initializer.OnIconClicked += _ => _iconClicked = true;
        foreach (var wayOut in (Button[])[parts.Close, parts.TapToClose, parts.TapToCloseLandscape]) wayOut.Clicked += ClosePanel;
        // Sets the closed look directly. CloseInternal would return at once here, since IsOpened
        // is still false, and nothing has been banned or reported yet.
        raycaster.BlocksInput = false;
        animations.CloseImmediately();
    }
}
