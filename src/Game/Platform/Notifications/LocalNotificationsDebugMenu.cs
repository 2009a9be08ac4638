/*
 * Builds a debug page that watches and drives LocalNotifications. OnStart adds everything once:
 * the buttons call the module's own methods, while the texts are given functions that read its
 * current state. The upcoming notifications come from the platform through
 * GetScheduledNotifications, not from the saved record, so custom and test ones can show up too.
 */
using Novaquill.Game.Platform.Notifications.Platforms;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Platform.Notifications;

/// <summary>Shows the permission and the plan, and sends test notifications.</summary>
internal sealed class LocalNotificationsDebugMenu : DebugMenuPage
{
    private static readonly (string Name, int Seconds)[] TestDelays =
        [("1s", 1), ("5s", 5), ("10s", 10), ("2m", 120), ("5m", 300)];

    private static LocalNotifications Module => LocalNotifications.Required;

    public override string GetPageTitle() => "Local Notifications";

    protected override void OnStart()
    {
        // A method group such as this binds the instance found now, while the lambdas below look
        // Module up again each time they run.
        AddButton("Clear Data", Module.ClearData);
        AddText("Permission status:", () => Describe(Module.Platform.PermissionStatus));
        // Static, so it reads the device's permission even when the module runs on another
        // platform class.
        AddLongText("ShouldShowRequestPermissionRationale\n(the permission was declined once): ",
            () => $"{AndroidLocalNotificationsPlatform.ShouldShowRequestPermissionRationale}");
        AddLongText("Open from notification:", () => Module.ReceivedNotification is { } opener
            ? $"{opener.Title}\nRequestId: {opener.Id}\nCount: {Module.SavedData.CountOfOpenAppByNotification}"
            : "None");
        // Keeps the method's own guards: without permission, or with a plan already made, a click
        // does nothing.
        AddButton("Schedule notifications", Module.ScheduleNotifications);
        foreach (var (name, seconds) in TestDelays) AddButton($"Test in {name}", () => Module.SendTestNotification(seconds));
        AddButton("Remove Pending", Module.ClearScheduledNotifications);
        AddButton("Dismiss Delivered", Module.RemoveDeliveredNotifications);
        AddLongText("Next:", GetNextNotification);
        AddLongText("Upcoming: ", GetScheduledString);
    }

    private static string Describe(PermissionStatus status) => status switch
    {
        PermissionStatus.Allowed => $"{status}".Green(),
        PermissionStatus.Denied => $"{status}".Red(),
        _ => $"{status}".Yellow(),
    };

    /// <summary>
    /// Takes the first entry, so it relies on the platform listing the earliest first; an empty
    /// list gives an empty text.
    /// </summary>
    private static string GetNextNotification() =>
        Module.GetScheduledNotifications() is [var next, ..] ? $"{next.ScheduledTime}\n{next.Body}" : "";

    private static string GetScheduledString() => string.Concat(Module.GetScheduledNotifications().Select((planned, index) =>
        $"{planned.Body}\nDate: {planned.ScheduledTime}\nPosition: {index + 1}\nId: {planned.Id}\n\n"));
}
