using Novaquill.Game.Core.Caching;
using Novaquill.Game.Core.Cloud;
using Novaquill.Game.Core.Logging.Decisions;
using Novaquill.Game.Core.Logging.SystemLog;
using Novaquill.Game.Core.Threading;
using Novaquill.Game.Core.Timekeeping;
using Novaquill.Game.Platform.Popups;
using Novaquill.Game.Platform.TimeServices;

namespace Novaquill.Game.Core.Startup;

/// <summary>The library's modules in the order in which they start. A step may rely on the rows above it.</summary>
internal static class ModuleTable
{
    public static void Register(TavrixInitializer library)
    {
        // TODO(analytics): "Backend", with holdUntil InitializationFinished.

        library.AddModule("ThreadManager", ThreadManager.Create);

        // TODO(analytics): "RemoteConfigSystem", asynchronous, with holdUntil InitialFetchDone.

        library.AddModule("OnlineTime", OnlineTime.Create);

        library.AddModule("NativePopups", () => NativePopups.SetInstance(NativePopupsFactory.CreateImplementation()));

        // TODO(reminders): "NativeSharing".

        library.AddModule("Native logger", () => NativeLogger.SetInstance(NativeLoggerFactory.CreateImplementation()));

        library.AddModule("FileCache", FileCache.CreateInstance, () => FileCache.Required.Initialize(NewTimeProvider()));

        library.AddModule("WebResources", WebResources.CreateInstance,
            () => WebResources.Required.Initialize(FileCache.Required));

        // TODO(reminders): "AppRating".

        // TODO(analytics): "Attribution", asynchronous.

        // TODO(analytics): "SocialSdkManager".

        // TODO(analytics): "DefaultFrameworks".

        // TODO(analytics): "Analytics".

        // TODO(reminders): "LocalNotifications".

        // TODO(store): "NativeMarket".

        library.AddModule("DataCloud", () => DataCloud.CreateInstance().Initialize(),
            status: () => DataCloud.Instance,
            message: () => DataCloud.NativeCloudEnabled ? "" : "NativeCloud Disabled");

        // TODO(store): "Inventory".

        // TODO(store): "Store", asynchronous.

        // TODO(store): "VIP Status", asynchronous.

        // TODO(reminders): "Sharing", asynchronous.

        // TODO(ads): "CrossPromo", asynchronous.

        // TODO(consent): "ATT".

        // TODO(consent): "CustomEventLib".

        // TODO(ads): "Ads", asynchronous.

        library.AddModule("AiLogger", AiLogger.CreateInstance, () => AiLogger.Required.Initialize());
    }

    private static TrustedTimeProvider NewTimeProvider() => new(OnlineTime.Required);
}
