/*
 * Lists the start-up rows of the library and wires each module to the ones it needs. Register only
 * adds rows: the functions passed to it run later, the creating ones before any step and the
 * initializing ones in row order. Steps find their dependencies through static instances, so the
 * order of the rows is what guarantees that a dependency has been set up. Before moving a row,
 * check what its step reads and which later steps read it.
 */
using Novaquill.Game.Advertising;
using Novaquill.Game.Advertising.CrossPromotion;
using Novaquill.Game.Advertising.CrossPromotion.Providers;
using Novaquill.Game.Core.Caching;
using Novaquill.Game.Core.Cloud;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Logging.Decisions;
using Novaquill.Game.Core.Logging.SystemLog;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Threading;
using Novaquill.Game.Core.Timekeeping;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Platform.Notifications;
using Novaquill.Game.Platform.Notifications.Platforms;
using Novaquill.Game.Platform.Popups;
using Novaquill.Game.Platform.Rating;
using Novaquill.Game.Platform.Sharing;
using Novaquill.Game.Platform.Sharing.Apps;
using Novaquill.Game.Platform.TimeServices;
using Novaquill.Game.Platform.Tracking;
using Novaquill.Game.Reporting.Attribution;
using Novaquill.Game.Reporting.Backend;
using Novaquill.Game.Reporting.CustomEvents;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Reporting.Remote;
using Novaquill.Game.Reporting.Revenue;
using Novaquill.Game.Reporting.Social;
using Novaquill.Game.Store.Catalogue;
using Novaquill.Game.Store.Items;
using Novaquill.Game.Store.Market;
using Novaquill.Game.Store.Vip;

namespace Novaquill.Game.Core.Startup;

/// <summary>The library's modules in the order in which they start. A step may rely on the rows above it.</summary>
internal static class ModuleTable
{
    public static void Register(TavrixInitializer library)
    {
        // No later row starts until the backend reports that its initialization has finished.
        library.AddModule("Backend", BackendModule.CreateInstance, () => BackendModule.Required.Initialize(new BackendAPI()),
            holdUntil: () => BackendModule.Required.InitializationFinished);

        library.AddModule("ThreadManager", ThreadManager.Create);

        // Many rows below take the remote configuration. Holding here until the first fetch is
        // done lets them read it in their own steps without waiting for it themselves.
        library.AddModule("RemoteConfigSystem", RemoteConfigSystem.CreateInstance, () => RemoteConfigSystem.Required.Initialize(),
            asynchronous: true,
            holdUntil: () => RemoteConfigSystem.Required.InitialFetchDone);

        // The steps of FileCache and Inventory build their time providers on OnlineTime, so this
        // row stands above both.
        library.AddModule("OnlineTime", OnlineTime.Create);

        library.AddModule("NativePopups", () => NativePopups.SetInstance(NativePopupsFactory.CreateImplementation()));

        library.AddModule("NativeSharing", () => NativeSharing.SetInstance(NativeSharingFactory.CreateImplementation()));

        library.AddModule("Native logger", () => NativeLogger.SetInstance(NativeLoggerFactory.CreateImplementation()));

        library.AddModule("FileCache", FileCache.CreateInstance, () => FileCache.Required.Initialize(NewTimeProvider()));

        // Both instances exist before any step runs, so FileCache.Required would be found even if
        // the rows were swapped. The order matters because the cache is then already initialized
        // when it is handed over.
        library.AddModule("WebResources", WebResources.CreateInstance,
            () => WebResources.Required.Initialize(FileCache.Required));

        library.AddModule("AppRating", CreateAppRating, () => AppRatingModule.Required.Initialize(EventManager.Instance));

        library.AddModule("Attribution", StartAttribution, asynchronous: true);

        library.AddModule("SocialSdkManager", () => SocialSdkManager.CreateInstance().Initialize());

        // The status function is called at every read. While it gives null, because the instance
        // does not exist yet, ModuleInfo falls back on the status it recorded itself.
        library.AddModule("DefaultFrameworks", () => DefaultFrameworks.CreateInstance().Initialize(SocialSdkManager.Instance),
            status: () => DefaultFrameworks.Instance);

        library.AddModule("Analytics", StartAnalytics, status: () => Analytics.ModuleStatusProvider);

        library.AddModule("LocalNotifications", StartNotifications);

        library.AddModule("NativeMarket", StartMarket, status: () => MarketManager.Instance?.Market);

        library.AddModule("DataCloud", () => DataCloud.CreateInstance().Initialize(),
            status: () => DataCloud.Instance,
            message: () => DataCloud.NativeCloudEnabled ? "" : "NativeCloud Disabled");

        // Stands below DataCloud, which its step requires, and above Store, VIP Status and Ads,
        // whose steps are handed the inventory.
        library.AddModule("Inventory", StartInventory, status: () => Inventory.Instance);

        library.AddModule("Store", StartStore, asynchronous: true);

        library.AddModule("VIP Status", StartVipStatus, asynchronous: true);

        library.AddModule("Sharing", StartSharing, asynchronous: true);

        library.AddModule("CrossPromo", CrossPromo.CreateInstance, () => StartCrossPromo(library), asynchronous: true);

        library.AddModule("ATT", AttManager.CreateInstance, () => AttManager.Required.Initialize(
            RemoteConfigSystem.Required, EventManager.Instance, AppDeclinationManager.Required.Android));

        library.AddModule("CustomEventLib", CustomEventLib.CreateInstance, () => CustomEventLib.Required.Initialize(
            RemoteConfigSystem.Required, new CustomEventsDataProvider(), DefaultFrameworks.CreateInstance(),
            EventManager.Instance));

        // Comes after ATT, CustomEventLib, Inventory and VIP Status because StartAds hands all of
        // them to the ads module.
        library.AddModule("Ads", () => StartAds(library), asynchronous: true);

        library.AddModule("AiLogger", AiLogger.CreateInstance, () => AiLogger.Required.Initialize());
    }

    // The service is there from the outset: the game is already running while the rows above wait for the network.
    private static AppRatingModule CreateAppRating()
    {
        // Runs in the creation phase, so the game can reach the module through AppRating before
        // its Initialize has run. The module must tolerate such early calls.
        var module = AppRatingModule.CreateInstance();
        AppRating.SetInstance(module);
        return module;
    }

    private static void StartAttribution()
    {
        var app = AppDeclinationManager.Required;
        // The Apple id is passed on iOS only; elsewhere the tracker gets null for it.
        AttributionManager.CreateInstance().Initialize(app.Android.AttributionTracker, Native.IsIos ? app.IOS.AppleId : null);
    }

    private static void StartAnalytics()
    {
        Statistics.CreateInstance();
        Analytics.Initialize(RemoteConfigSystem.Required, SocialSdkManager.Instance);
    }

    private static void StartMarket()
    {
        // With purchases disabled the step ends here and makes no market manager. Its status
        // function then has no market to ask, and later steps must cope without one.
        if (!AppDeclinationManager.Required.IsIAPEnabled()) throw new DisableModuleException();

        MarketManager.CreateInstance(EventManager.Instance);
    }

    private static void StartStore()
    {
        // Unlike the market, the store starts even when purchases are disabled, and is told so by
        // the last argument.
        StoreModule.CreateInstance().Initialize(
            Inventory.Required, RemoteConfigSystem.Required, AppDeclinationManager.Required.IsIAPEnabled());
        // Registered only after Initialize, so whoever finds the store through the locator gets an
        // initialized one. The name is qualified because Store alone means the namespace here.
        Store.Catalogue.Store.SetInstance(StoreModule.Required);
    }

    private static void StartInventory()
    {
        Inventory.CreateInstance().Initialize(DataCloud.Required, NewTimeProvider(), RemoteConfigSystem.Required);
        // The migration works on the inventory, so it follows Initialize. It also comes before the
        // Ads row, which builds its no-ads source on the same inventory.
        new InventoryLegacyStorage(Inventory.Required)
            .MigrateRemoveAds(AppDeclinationManager.Required.Android.RemoveAdsProductId);
    }

    private static void StartVipStatus()
    {
        // Returns normally instead of throwing as StartMarket does, so a disabled VIP module looks
        // like a step that succeeded.
        if (!AppDeclinationManager.Required.Android.VipEnabled) return;

        // The market is read through Instance with a null check, so when purchases are disabled it
        // arrives as null and does not stop this step.
        VipStatus.Required
            .Initialize(RemoteConfigSystem.Instance, MarketManager.Instance?.Market, Inventory.Instance, OnlineTime.Instance);
    }

    private static void StartNotifications()
    {
        var app = AppDeclinationManager.Required.Android;
        var platform = new AndroidLocalNotificationsPlatform(app, EventManager.Instance);
        LocalNotifications.Required.Initialize(app.NotificationTitle, app.NotificationDefinitions, platform);
    }

    private static void StartSharing()
    {
        if (AppDeclinationManager.Required.Android.SharingEnabled) ShareManager.Instance.Initialize(RemoteConfigSystem.Required);
    }

    /// <summary>
    /// The builder runs inside the callback, so ReadOnce decides when cross promotion is
    /// initialized; the end of this step does not prove that it has happened. A library without a
    /// configuration gets a default one.
    /// </summary>
    private static void StartCrossPromo(TavrixInitializer library) => RemoteConfigSystem.Required.ReadOnce(() =>
        new CrossPromo.Builder()
            .SetResourceProvider(new LocalAssetResourceProvider(library.Config ?? new TavrixConfig()))
            .SetSortingProvider(new RemoteConfigSortingProvider(RemoteConfigSystem.Required))
            .Initialize());

    /// <summary>
    /// Vip is null under the same flag that makes StartVipStatus skip its work, so ads never
    /// consult a VIP status that was left uninitialized. Keep the two checks alike.
    /// </summary>
    private static void StartAds(TavrixInitializer library) => Ads.Required.Initialize(new AdsDependencies
    {
        App = AppDeclinationManager.Required,
        RemoteConfig = RemoteConfigSystem.Required,
        CustomEvents = CustomEventLib.Required,
        AttManager = AttManager.Required,
        NoAdsItem = new NoAdsItemSource(Inventory.Required),
        Vip = AppDeclinationManager.Required.Android.VipEnabled ? new VipNoAdsSource(VipStatus.Required) : null,
        Library = library.Config ?? new TavrixConfig(),
    });

    /// <summary>
    /// Each caller gets a provider of its own, but all of them draw on the one OnlineTime.
    /// </summary>
    private static TrustedTimeProvider NewTimeProvider() => new(OnlineTime.Required);
}
