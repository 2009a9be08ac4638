namespace Novaquill.Device.Notifications;

/// <summary>A message that the phone shows when its time has come.</summary>
public sealed record Notification(
    string Title, string Text, DateTime FireTimeUtc, string? SmallIcon = null, string? LargeIcon = null)
{
    /// <summary>Given by the phone when it is scheduled.</summary>
    public int Id { get; init; }
}

/// <summary>A kind of notification. None is shown until its channel has been registered.</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

/// <summary>What the player said when asked to allow notifications. Dismissing the question is no answer.</summary>
public enum PermissionAnswer { None, Granted, Denied }
