/*
 * Holds the state of the reminders and guards the calls to the platform. Initialize must come
 * first: it stores the title, definitions and platform, asks for permission without waiting for
 * the answer, and ends with Status at Ready. From then on a loss of focus leads through OnFocus to
 * ScheduleNotifications, which merges the reminders with _customNotifications. SavedData is shared
 * by these steps, and a change to it outlasts the run only after Save.
 */
using Novaquill.Device;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Core.Threading;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Platform.Notifications.Platforms;
using Novaquill.Game.Reporting.Events;

namespace Novaquill.Game.Platform.Notifications;

/// <summary>Invites the player back: when they leave the game, it plans reminders for the weeks to come.</summary>
internal sealed partial class LocalNotifications : PersistentSingleton<LocalNotifications>, IModuleStatus
{
    public const string DataSaveId = "local_notifications_data";

    /// <summary>
    /// Kept in memory only. Planning doesn't empty it, so an entry goes into each new plan until
    /// the list is cleared.
    /// </summary>
    private readonly List<LocalNotificationData> _customNotifications = [];
    private IReadOnlyList<LocalizedNotificationDefinition> _definitions = [];
    private ILocalNotificationsPlatform? _platform;
    private NotificationsRecord? _data;
    private string _title = "";
    /// <summary>
    /// Set when a plan has been made, and reset by ScheduleNotification, so that the next loss of
    /// focus plans again.
    /// </summary>
    private bool _notificationsWereScheduled;

    public ModuleStatus Status { get; private set; }

    /// <summary>
    /// Loaded on first use, and from then on the one copy that is changed and saved.
    /// </summary>
    public NotificationsRecord SavedData => _data ??= NotificationDataMigrator.LoadData();

    public ILocalNotificationsPlatform Platform => _platform ?? throw new ModuleNotInitializedException(this);

    /// <summary>The notification that opened the app, if one did.</summary>
    public LocalNotificationData? ReceivedNotification { get; private set; }

    /// <summary>
    /// A failure, a missing platform included, is reported and counts as no permission.
    /// </summary>
    public bool HasPermission =>
        Try(() => Platform.PermissionStatus == PermissionStatus.Allowed, "Couldn't get the notification permission status");

    public void Initialize(
        string title, IReadOnlyList<LocalizedNotificationDefinition> notifications, ILocalNotificationsPlatform platform)
    {
        if (string.IsNullOrEmpty(title)) throw new ArgumentException("Title can't be null or empty!");

        (Status, _title, _platform) = (ModuleStatus.Initializing, title, platform);
        _definitions = notifications
            ?? throw new ArgumentNullException(nameof(notifications), "Notifications definitions can't be null");
        _customNotifications.Clear();

        // A platform that fails here is reported, and the start-up still goes on to Ready.
        Try(platform.Initialize, "Notifications platform failed to initialize");
        RequestPermission().FireAndForget(exception => Report(exception, "Notification permission request failed"));
        RemoveDeliveredNotifications();
        CheckOpenedByNotification();
        Status = ModuleStatus.Ready;
        Phone.Crashes.Log("Ln init");
    }

    /// <summary>Adds one of the game's own notifications. It reaches the platform with the next plan.</summary>
    public void ScheduleNotification(
        int requestId, string text, TimeSpan inTime, string? smallIcon = null, string? largeIcon = null)
    {
        // The time is fixed now, not when the plan is made: an inTime of 23 hours counts from this
        // call.
        _customNotifications.Add(new LocalNotificationData(requestId, _title, text, Clock.Now + inTime, smallIcon, largeIcon));
        _notificationsWereScheduled = false;
    }

    /// <summary>
    /// Leaves what the platform already holds; that goes when the next plan replaces it.
    /// </summary>
    public void ClearCustomScheduledNotifications() => _customNotifications.Clear();

    public void ClearScheduledNotifications()
    {
        Try(() => Platform.UnscheduleAll(), "Couldn't clear scheduled notifications");
        // Runs even if the platform call failed, since Try swallows the exception. The custom
        // notifications stay for the next plan.
        SavedData.ScheduledNotifications.Clear();
        Save();
    }

    public void RemoveDeliveredNotifications() =>
        Try(() => Platform.RemoveDeliveredNotifications(), "Couldn't remove delivered notifications");

    /// <summary>
    /// Goes straight to the platform, past the plan and its record. UnscheduleAll drops it like the
    /// others if it is still pending.
    /// </summary>
    public void SendTestNotification(float inSeconds) => Try(
        () => Platform.ScheduleNotification(new(0, _title, "Test notification", Clock.Now.AddSeconds(inSeconds))),
        "Couldn't send a test notification");

    public IReadOnlyList<LocalNotificationData> GetScheduledNotifications() =>
        Try(() => Platform.GetFutureScheduledNotifications(), "Couldn't get scheduled notifications") ?? [];

    public void ClearData()
    {
        DataCache.RemoveData(DataSaveId);
        // Must come before ClearScheduledNotifications, whose Save would otherwise write the old
        // counters back under the key just removed.
        _data = new NotificationsRecord();
        ClearScheduledNotifications();
    }

    protected override void OnFocus(bool focused)
    {
        // The Ready check keeps a loss of focus during start-up from planning with half the state
        // set.
        if (!focused && Status == ModuleStatus.Ready) ScheduleNotifications();
    }

    private async Task RequestPermission()
    {
        Log.Info("Request notification permission");
        // An earlier answer, yes or no, ends it here, so the analytics events are sent only for a
        // question asked in this run.
        if (Platform.PermissionStatus != PermissionStatus.NotRequested) return;

        var isGiven = await Platform.RequestNotificationPermissionAsync();
        Log.Info($"Requested notification permission finished, given: {isGiven}");
        if (isGiven) Analytics.NotificationPermissionAllowed();
        else Analytics.NotificationPermissionDenied();
    }

    private void CheckOpenedByNotification()
    {
        // Platform is evaluated before Try is entered, so _platform must be set by now; a failure
        // in the call itself gives null.
        ReceivedNotification = Try(Platform.GetLastReceivedNotification,
            "Couldn't get the last received notification. Won't send opened by notification event");
        if (ReceivedNotification is null) return;

        var count = ++SavedData.CountOfOpenAppByNotification;
        Phone.Crashes.Log($"App has been opened by notification. Total count is {count}");
        Save();
        Analytics.AppOpenedByNotification(count);
    }

    private void Save() => DataCache.SaveData(DataSaveId, SavedData);

    private void Report(Exception exception, string text) => Phone.Crashes.Record(new HandledException(this, exception, text));

    /// <summary>
    /// Returning true makes the lambda a Func, which picks the generic overload instead of calling
    /// this one again.
    /// </summary>
    private void Try(Action call, string failure) => Try(() =>
    {
        call();
        return true;
    }, failure);

    // A reminder is never worth stopping the game for.
    private T? Try<T>(Func<T> call, string failure)
    {
        // After a failure the caller gets the default of T: false for a bool, null for a list or a
        // notification.
        try
        {
            return call();
        }
        catch (Exception exception)
        {
            Report(exception, failure);
            return default;
        }
    }
}
