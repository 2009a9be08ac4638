/*
 * Connects the reminders to Phone.Notifications and decides when the permission question appears.
 * RequestNotificationPermissionAsync only subscribes to OnCanDistractUser; OnCalmMoment counts
 * those events and asks once enough have come and the day is right, and OnAnswer then completes
 * the waiting task. Initialize must run before that, because it loads the stored count and the
 * date of the last question. Planned times are local on this side and UTC on the device's side, so
 * they are converted in both directions.
 */
using Novaquill.Device;
using Novaquill.Device.Notifications;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Platform.Bridges;
using Novaquill.Game.Platform.Configuration;

namespace Novaquill.Game.Platform.Notifications.Platforms;

/// <summary>Android's notifications. The permission is asked between levels, after a few of them, at most once a day.</summary>
internal sealed class AndroidLocalNotificationsPlatform(AppDeclination app, IEventManager events) : ILocalNotificationsPlatform
{
    public const string LastRequestDateTimeKey = "notifications_last_requested";
    public const string EndRoundEventsKey = "notifications_endround_events";

    private const string PermissionStatusPrefsKey = "NotificationPermissionStatus";
    private const string ChannelId = "game_channel0";
    private const string ChannelDescription = "Game notification";
    private const string DefaultIconId = "app_notification_icon_small";
    private const string DefaultLargeIconId = "app_notification_icon_large";
    private const int Android13 = 33;

    private int _endRoundEventsReceived;
    private DateTime _lastRequestDateTime;
    /// <summary>
    /// Completed by OnAnswer. There is one field for it, so only one request may be open at a time.
    /// </summary>
    private TaskCompletionSource<bool>? _requestPermissionTcs;

    /// <summary>True once the player has declined.</summary>
    public static bool ShouldShowRequestPermissionRationale => Phone.Notifications.Permission == PermissionAnswer.Denied;

    // Older systems have no question to ask: notifications are on until the player switches them off.
    public PermissionStatus PermissionStatus => ShouldShowRequestPermissionRationale ? PermissionStatus.Denied
        : IsBelowAndroid13 || Phone.Notifications.Permission == PermissionAnswer.Granted ? PermissionStatus.Allowed
        : PermissionStatus.NotRequested;

    private static bool IsBelowAndroid13 => NativeAndroid.GetDeviceOsVersion() < Android13;

    public void Initialize()
    {
        StoredSettings.Delete(PermissionStatusPrefsKey);
        // The version is tested separately because an older system reports Denied once
        // notifications are switched off, and its channel is still registered. The counters below
        // matter only to a question yet to be asked.
        if (IsBelowAndroid13 || PermissionStatus == PermissionStatus.Allowed)
        {
            RegisterChannel();
            return;
        }

        _endRoundEventsReceived = DataCache.GetInt(EndRoundEventsKey);
        // The DateTime constructor throws on ticks out of range, so a damaged value is clamped.
        // Zero becomes the earliest date, which lets the first question through.
        _lastRequestDateTime = new DateTime(Math.Clamp(DataCache.GetLong(LastRequestDateTimeKey), 0, DateTime.MaxValue.Ticks));
    }

    /// <summary>
    /// The time is unknown here, so DateTime.MinValue fills its place.
    /// </summary>
    public LocalNotificationData? GetLastReceivedNotification() => Phone.Notifications.OpenedBy is { } opener
        ? new LocalNotificationData(opener.Id, opener.Title, opener.Text, DateTime.MinValue, opener.SmallIcon, opener.LargeIcon)
        : null;

    public Task<bool> RequestNotificationPermissionAsync()
    {
        _requestPermissionTcs = new TaskCompletionSource<bool>();
        events.OnCanDistractUser += OnCalmMoment;
        return _requestPermissionTcs.Task;
    }

    public void ScheduleNotification(LocalNotificationData notification)
    {
        // Unlike a conversion, the offset is defined also for the hour that summer time skips.
        var local = DateTime.SpecifyKind(notification.ScheduledTime, DateTimeKind.Unspecified);
        // For 19:00 at an offset of +2 hours this gives 17:00 UTC. The kind was cleared above
        // because DateTimeOffset rejects a Local or Utc time whose offset doesn't match.
        var fireTime = new DateTimeOffset(local, Clock.Zone.GetUtcOffset(local)).UtcDateTime;
        var smallIcon = ChooseIcon(notification.SmallIcon, app.NotificationsIcons, DefaultIconId);
        var largeIcon = ChooseIcon(notification.LargeIcon, app.LargeNotificationsIcons, DefaultLargeIconId);
        // The plan's Id is not passed on, so the ids read back from Phone.Notifications are its
        // own.
        Phone.Notifications.Send(new(notification.Title, notification.Body, fireTime, smallIcon, largeIcon), ChannelId);
    }

    public IReadOnlyList<LocalNotificationData> GetFutureScheduledNotifications() =>
    [
        .. from saved in Phone.Notifications.Scheduled
           where saved.FireTimeUtc > Clock.UtcNow
           orderby saved.FireTimeUtc
           select new LocalNotificationData(
               saved.Id, saved.Title, saved.Text, TimeZoneInfo.ConvertTime(saved.FireTimeUtc, Clock.Zone)),
    ];

    public void UnscheduleAll() => Phone.Notifications.CancelAllScheduled();

    public void RemoveDeliveredNotifications() => Phone.Notifications.CancelAllDisplayed();

    private static void RegisterChannel() =>
        Phone.Notifications.RegisterChannel(new(ChannelId, "Default Channel", Importance: 3, ChannelDescription));

    /// <summary>
    /// An id counts only if the app's list has it; null, empty and unknown ones give the fallback.
    /// </summary>
    private static string ChooseIcon(string? id, IReadOnlyList<NotificationTextures> icons, string fallback) =>
        !string.IsNullOrEmpty(id) && icons.Any(icon => icon.Id == id) ? id : fallback;

    private void OnCalmMoment()
    {
        // The count is saved only below the limit. With a limit of 3, events 1 and 2 are stored
        // and the third goes on; after a restart the stored 2 lets the first event go on at once.
        if (++_endRoundEventsReceived < app.RoundsPlayedBeforePermissionRequest)
        {
            DataCache.SaveInt(EndRoundEventsKey, _endRoundEventsReceived);
            return;
        }

        // Compares calendar days, not 24 hours: after a question at 23:50, one at 00:10 is
        // allowed. The handler stays subscribed, so a later event tries again.
        if (Clock.Now.Date <= _lastRequestDateTime.Date) return;

        // Unsubscribed before asking, so that further events don't repeat the question while it is
        // open.
        events.OnCanDistractUser -= OnCalmMoment;
        Phone.Notifications.RequestPermission(app.AppName, OnAnswer);
        _lastRequestDateTime = Clock.Now;
        DataCache.SaveLong(LastRequestDateTimeKey, _lastRequestDateTime.Ticks);
    }

    private void OnAnswer(PermissionAnswer answer)
    {
        // Registered before the task completes, so the channel is there when the awaiting code
        // continues.
        if (answer == PermissionAnswer.Granted) RegisterChannel();
        if (answer == PermissionAnswer.None) _requestPermissionTcs?.SetCanceled();
        else _requestPermissionTcs?.SetResult(answer == PermissionAnswer.Granted);
    }
}
