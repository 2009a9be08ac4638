namespace Novaquill.Game.Platform.Notifications.Platforms;

internal enum PermissionStatus { NotRequested, Allowed, Denied }

/// <summary>One notification as the platform gets it. Its time is local.</summary>
internal sealed record LocalNotificationData(
    int Id, string Title, string Body, DateTime ScheduledTime, string? SmallIcon = null, string? LargeIcon = null);

/// <summary>A platform's local notifications.</summary>
internal interface ILocalNotificationsPlatform
{
    PermissionStatus PermissionStatus { get; }

    void Initialize();

    /// <summary>The notification that opened the app, if one did.</summary>
    LocalNotificationData? GetLastReceivedNotification();

    /// <summary>Whether the player allowed it. The answer may be days away, and is cancelled if they give none.</summary>
    Task<bool> RequestNotificationPermissionAsync();

    void ScheduleNotification(LocalNotificationData notification);

    /// <summary>The earliest first.</summary>
    IReadOnlyList<LocalNotificationData> GetFutureScheduledNotifications();

    void UnscheduleAll();

    void RemoveDeliveredNotifications();
}
