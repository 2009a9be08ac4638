/*
 * Opens and closes the shop and keeps the rest of the game in step with it. Show and Hide mirror
 * each other: ads are banned and allowed again, the top bar is held and released, and the game's
 * time is paused and resumed. The _isOpen flag keeps these pairs balanced. Each opening also
 * checks whether anything can be sold, and shows either freshly priced packs or the notice.
 */
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Gameplay.Timekeeping;
using Novaquill.Game.Reporting.CrashReports;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Panels;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Store.Shop;

/// <summary>Where the shop was opened from. The names are reported.</summary>
internal enum StoreOpenOrigin { Gameplay, Menu, Calendar, PowerUp }

/// <summary>The shop. Only its canvas is ever switched off, so that it credits a purchase that ends while it is closed.</summary>
internal sealed partial class StorePopup(SceneObject container, Graphic background, GameAssets assets)
    : PanelWithBackgroundOverlay(container, background)
{
    private const float OpenSeconds = 1;
    private const int DebugGrant = 10000;

    private static readonly ZephAdType[] CoveredAds = [ZephAdType.Banner, ZephAdType.MediumRect];

    /// <summary>
    /// One shared object, because the ban that is removed has to be the one that was added.
    /// </summary>
    private readonly AdVisibilityBan _ban = new("store popup");
    /// <summary>
    /// Kept after closing, so a purchase that ends later is reported with the last origin. Before
    /// the first opening it is Gameplay, the enum's zero value.
    /// </summary>
    private StoreOpenOrigin _origin;
    private bool _isOpen;

    public static StorePopup Required =>
        Stage.Current.Find<StorePopup>() ?? throw new InvalidOperationException("There is no shop in the scene.");

    public required IReadOnlyList<StoreItem> Packs { get; init; }

    public required Label CoinLabel { get; init; }

    public required ScrollView Scroll { get; init; }

    public required SceneObject UnavailableNotice { get; init; }

    public required Button NoticeButton { get; init; }

    public required Button CloseButton { get; init; }

    public StoreOpenOrigin GetOrigin() => _origin;

    public void Show(StoreOpenOrigin origin)
    {
        // The timer counts its pauses.
        if (_isOpen) return;

        (_isOpen, _origin) = (true, origin);
        Analytics.ShowScreen(AppScreen.Store);
        foreach (var type in CoveredAds) AdVisibilityBanManager.AddBan(type, _ban);
        ShowPanel(OpenSeconds);
        TopHudController.Required.HoldForStore(true);
        Scroll.NormalizedPosition = 0;
        AudioManager.Required.PlayPopupOpen();

        var isStoreAvailable = CheckIfStoreAvailable();
        // Repeated at each opening, so the packs take the market's present offers even if the
        // first connection was made long before.
        if (isStoreAvailable) SetupStore();
        (Scroll.Object.Active, UnavailableNotice.Active) = (isStoreAvailable, !isStoreAvailable);
        // The label otherwise changes only with the CoinsChanged event, so it needs a first value
        // here.
        SetAmountOfCoins(assets.Wallet.CurrentCoinAmount);

        CrashReportController.Instance?.ToggleStore(opened: true);
        CrashReportController.Instance?.SetLastScreen("Store");
        TimeController.Required.Pause();
    }

    public void Hide()
    {
        // A second call would otherwise resume the time without a pause of its own.
        if (!_isOpen) return;

        _isOpen = false;
        TopHudController.Required.HoldForStore(false);
        // The bans are lifted in the callback given to HidePanel, not at once with the other
        // steps.
        HidePanel(() => Array.ForEach(CoveredAds, type => AdVisibilityBanManager.RemoveBan(type, _ban)));
        AudioManager.Required.PlayPopupClose();
        CrashReportController.Instance?.ToggleStore(opened: false);
        TimeController.Required.Unpause();
        CrashReportController.Instance?.SetPreviousScreen();
    }

    public void AddMoney() => assets.Wallet.ChangeCoinAmountBy(DebugGrant, updateVisuals: true, isCoinAnimation: false);

    protected override void OnEnable()
    {
        assets.Channels.CoinsChanged.OnEventRaised += SetAmountOfCoins;
        assets.Channels.OpenStore.OnEventRaised += ShowForPowerUp;
    }

    protected override void OnStart()
    {
        base.OnStart();
        NoticeButton.SetListener(Hide);
        // Added to the click event, not set as the sole listener, because this cross belongs to
        // the top bar and not to the shop.
        CloseButton.Clicked += Hide;
        // Starts with the scene and not with the first opening, so purchases can be credited even
        // if the player never opens the shop.
        Run(ConnectToMarket());
    }

    protected override void OnDisable()
    {
        assets.Channels.CoinsChanged.OnEventRaised -= SetAmountOfCoins;
        assets.Channels.OpenStore.OnEventRaised -= ShowForPowerUp;
    }

    private void ShowForPowerUp() => Show(StoreOpenOrigin.PowerUp);

    /// <summary>
    /// The amount is written without decimals and with the current culture's group separators:
    /// 12500 reads "12,500" in US English.
    /// </summary>
    private void SetAmountOfCoins(int amount) => CoinLabel.Text = $"{"ShopBalance".L()} <sprite index=0> {amount:n0}";
}
