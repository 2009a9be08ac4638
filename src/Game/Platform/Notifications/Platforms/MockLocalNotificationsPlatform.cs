namespace Novaquill.Game.Platform.Notifications.Platforms;

/// <summary>Notifications kept in memory, with the permission given. None is ever shown, so none opens the game.</summary>
internal sealed class MockLocalNotificationsPlatform : ILocalNotificationsPlatform
{
    private readonly List<LocalNotificationData> _scheduled = [];

    public PermissionStatus PermissionStatus => PermissionStatus.Allowed;

    public void Initialize() { }

    public LocalNotificationData? GetLastReceivedNotification() => null;

    public Task<bool> RequestNotificationPermissionAsync() => Task.FromResult(true);

    public void ScheduleNotification(LocalNotificationData notification) => _scheduled.Add(notification);

    /// <summary>In the order scheduled, past ones included.</summary>
    public IReadOnlyList<LocalNotificationData> GetFutureScheduledNotifications() => _scheduled;

    public void UnscheduleAll() => _scheduled.Clear();

    public void RemoveDeliveredNotifications() { }
}
