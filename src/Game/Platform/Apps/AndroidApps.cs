/*
 * Passes queries, launches and store visits to the phone's package manager, turning away null or
 * empty ids before a launch or a store page. The two messenger checks are IsInstalled with a fixed
 * package id.
 */
using Novaquill.Device;

namespace Novaquill.Game.Platform.Apps;

/// <summary>Other apps, by way of Android's package manager.</summary>
internal sealed class AndroidApps : IDeviceApps
{
    public const string MessengerBundleId = "com.facebook.orca";
    public const string WhatsAppBundleId = "com.whatsapp";

    public bool IsInstalled(string? appId) => Phone.Apps.IsInstalled(appId);

    public void OpenInNativeStore(string? appId)
    {
        if (!string.IsNullOrEmpty(appId)) Phone.Apps.OpenStorePage(appId);
    }

    public bool Run(string? appId) => !string.IsNullOrEmpty(appId) && Phone.Apps.Launch(appId);

    public bool IsFacebookMessengerInstalled() => IsInstalled(MessengerBundleId);

    public bool IsWhatsappInstalled() => IsInstalled(WhatsAppBundleId);
}
