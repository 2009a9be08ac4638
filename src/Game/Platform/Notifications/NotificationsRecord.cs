namespace Novaquill.Game.Platform.Notifications;

/// <summary>What the reminders remember from run to run.</summary>
internal sealed class NotificationsRecord
{
    /// <summary>For each hour of the day in UTC, how often the player left the game in it.</summary>
    public Dictionary<int, int> AppOpenedHourCounter { get; init; } = [];

    /// <summary>The last plan's reminders in order of time, without the game's own.</summary>
    public List<Notification> ScheduledNotifications { get; init; } = [];

    /// <summary>The last reminder that has fired. The next plan starts with the message after it.</summary>
    public int TargetMessageId { get; set; } = -1;

    public int CountOfOpenAppByNotification { get; set; }

    /// <param name="FireTime">A local time in its binary form.</param>
    internal sealed record Notification(int MessageId, long FireTime);
}
