using Novaquill.Game.Core.Facade;

namespace Novaquill.Game.Platform.Apps;

/// <summary>A platform's way to find, start and offer other apps. On Android an app's id is its package id.</summary>
internal interface IDeviceApps
{
    bool IsInstalled(string? appId);

    void OpenInNativeStore(string? appId);

    bool Run(string? appId);

    bool IsFacebookMessengerInstalled();

    bool IsWhatsappInstalled();
}

/// <summary>The other apps on the device.</summary>
internal static class DeviceApps
{
    private static readonly IDeviceApps Impl = Native.IsRunOnAndroid ? new AndroidApps() : new DummyDeviceApps();

    public static bool IsInstalled(string? appId) => Impl.IsInstalled(appId);

    public static void OpenInNativeStore(string? appId) => Impl.OpenInNativeStore(appId);

    public static bool Run(string? appId) => Impl.Run(appId);

    public static bool IsFacebookMessengerInstalled() => Impl.IsFacebookMessengerInstalled();

    public static bool IsWhatsappInstalled() => Impl.IsWhatsappInstalled();

    public static void OpenInStoreOrRun(this IDeviceApps apps, string appId)
    {
        if (apps.IsInstalled(appId)) apps.Run(appId);
        else apps.OpenInNativeStore(appId);
    }
}
