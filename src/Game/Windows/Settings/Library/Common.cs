/*
 * Holds two actions that settings rows start: writing an email to support and opening the list of
 * other games. Each needs something that may be absent. Without an email composer the player is
 * told so in a dialog; before the cross-promotion has finished initializing, or without its panel,
 * the tap does nothing.
 */
using Novaquill.Game.Advertising.CrossPromotion;
using Novaquill.Game.Advertising.CrossPromotion.MiniStore;
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Core.Versioning;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Platform.Popups;
using Novaquill.Game.Reporting.Events;

namespace Novaquill.Game.Windows.Settings.Library;

/// <summary>The actions behind the library's settings rows.</summary>
internal static class Common
{
    public static void LaunchContactUs()
    {
        var app = AppDeclinationManager.Required.Android;
        var subject = $"{app.AppName} {app.CompanyName} Android v{AppVersion.Text}";
        if (!Native.OpenNativeEmailComposer(app.ContactUsEmail, subject, Native.GetEmailBody()))
            NativePopups.Notify("", "NoEmailComposer".L(), "Close".L());
    }

    public static void LaunchMoreGames(ICrossPromoLocationDefiner location)
    {
        if (CrossPromo.Instance is { InitializationFinished: true })
            UiMiniStoreIconsPanel.Instance?.Open(location, unscaled: true);
    }
}
