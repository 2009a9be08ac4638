/*
 * Reports consent, themes, notification permission and the extra roll. Consent goes through
 * SendOrCacheEvent, so an answer given before the pipeline exists is sent once Initialize runs.
 * The other methods set a user property on _manager and then call SendTwin, and without a manager
 * both steps do nothing. The property is set whatever Config.SendDuplicatedSingleEvents says,
 * while the twin needs it to be on.
 */
using System.Globalization;

namespace Novaquill.Game.Reporting.Events;

// What the player agreed to and chose. Most of it is also kept as a user property.
internal static partial class Analytics
{
    public static void SendConsentAnalytic(bool isConsentGiven) => SendConsent("zeph_targeted_ads", isConsentGiven);

    public static void SendConsentSettingsAnalytic(bool isConsentGiven) =>
        SendConsent("zeph_targeted_ads_settings", isConsentGiven);

    public static void UseTheme(ThemeItem item, int number) => UseTheme(item, number.ToString(CultureInfo.InvariantCulture));

    public static void UseTheme(ThemeItem item, string itemName)
    {
        // The name serves both as the property and as the start of the event: for an item named
        // "board" and the number 2, zeph_theme_board is set to "2" and zeph_theme_board_2 is sent.
        var property = $"zeph_theme_{item.GetAnalyticsName()}";
        _manager?.SetUserProperty(property, itemName);
        SendTwin(EventGroups.Game, $"{property}_{itemName}");
    }

    public static void NotificationPermissionAllowed() => SendNotificationPermission(isAllowed: true);

    public static void NotificationPermissionDenied() => SendNotificationPermission(isAllowed: false);

    public static void AppOpenedByNotification(int openNumber)
    {
        _manager?.SetUserProperty("zeph_open_app_by_notification", openNumber.ToString(CultureInfo.InvariantCulture));
        SendTwin(EventGroups.Application, "zeph_app_opened_by_notification");
    }

    public static void ExtraRoll(bool isEnabled)
    {
        _manager?.SetUserProperty("zeph_extra_roll_enabled", isEnabled.ToString());
        // The property records both states, as "True" or "False", but only switching off has an
        // event.
        if (!isEnabled) SendTwin(EventGroups.Options, "zeph_extra_roll_disable");
    }

    private static void SendConsent(string eventId, bool isGiven) =>
        SendOrCacheEvent(EventGroups.Consent, eventId, [new("type", isGiven ? "consent" : "no_consent")]);

    private static void SendNotificationPermission(bool isAllowed)
    {
        const string property = "zeph_notification_permission";
        _manager?.SetUserProperty(property, isAllowed.ToString());
        SendTwin(EventGroups.Application, isAllowed ? $"{property}_granted" : $"{property}_not_granted");
    }
}
