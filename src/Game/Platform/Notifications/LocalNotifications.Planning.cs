/*
 * Builds the plan of reminders and hands it to the platform. ScheduleNotifications is the way in:
 * it counts the current hour, notes what has fired, empties the old plan, then merges the custom
 * notifications with those of PlanReminders and passes them to HandOver. The steps share SavedData
 * and their order matters, because NoteLastShownMessage reads the list that the clearing empties.
 */
using Novaquill.Device;
using Novaquill.Game.Platform.Notifications.Platforms;

namespace Novaquill.Game.Platform.Notifications;

internal sealed partial class LocalNotifications
{
    /// <summary>Ids from here on are the game's own, and are not recorded.</summary>
    public const int CustomNotificationStartId = 39;

    private const int MaxNotificationsToSchedule = 64;
    private const int LeavesThatMakeAHabit = 6;

    /// <summary>
    /// Days 1, 3, 5 and so on up to 77, one for each of the 39 ids below CustomNotificationStartId.
    /// </summary>
    private static readonly int[] DaysRange = [.. Enumerable.Range(0, CustomNotificationStartId).Select(index => 2 * index + 1)];
    private static readonly int[] HoursRange = [13, 19, 20];

    private int? _preferredUtcHour;

    /// <summary>Replaces the plan, once a run and again after the game has handed in a notification of its own.</summary>
    public void ScheduleNotifications()
    {
        if (!HasPermission || _notificationsWereScheduled) return;

        LearnPreferredHour();
        NoteLastShownMessage();
        ClearScheduledNotifications();
        HandOver([.. _customNotifications.Concat(PlanReminders()).OrderBy(notification => notification.ScheduledTime)]);
        _notificationsWereScheduled = true;
    }

    private void LearnPreferredHour()
    {
        var (counter, hour) = (SavedData.AppOpenedHourCounter, Clock.UtcNow.Hour);
        counter[hour] = counter.GetValueOrDefault(hour) + 1;

        // The counter has at least the hour just counted, so there is a maximum. Five departures
        // at 18 UTC set nothing, the sixth sets 18.
        var usual = counter.MaxBy(entry => entry.Value);
        if (usual.Value >= LeavesThatMakeAHabit) _preferredUtcHour = usual.Key;
    }

    private void NoteLastShownMessage()
    {
        // Stops at the first time still to come, so the list must be sorted by time. If none has
        // fired, TargetMessageId stays as it was.
        var fired = SavedData.ScheduledNotifications.TakeWhile(planned => DateTime.FromBinary(planned.FireTime) < Clock.Now);
        if (fired.LastOrDefault() is { } last) SavedData.TargetMessageId = last.MessageId;
    }

    private IEnumerable<LocalNotificationData> PlanReminders()
    {
        if (_definitions.Count == 0) yield break;

        var message = SavedData.TargetMessageId;
        foreach (var (id, days) in DaysRange.Index())
        {
            // Wraps to 0 after the last message and from values out of range: three definitions
            // and a start of -1 give 0, 1, 2, 0.
            message = message >= 0 && message < _definitions.Count - 1 ? message + 1 : 0;
            var definition = _definitions[message];
            var time = Clock.Now.Date.AddDays(days) + PickTimeOfDay();
            yield return new(id, _title, definition.Message, time, definition.IconId, definition.LargeIconId);
        }
    }

    private TimeSpan PickTimeOfDay()
    {
        var minutes = Chance.Range(0, 60);
        if (_preferredUtcHour is not { } hour) return new TimeSpan(HoursRange[Chance.Range(0, HoursRange.Length)], minutes, 0);

        // The habit is counted in UTC, but the plan is made in local time.
        var offset = Clock.Zone.GetUtcOffset(Clock.UtcNow);
        // TimeOnly wraps at midnight, which keeps the time within the planned day: 23:30 UTC at +2
        // hours becomes 01:30, not 25:30.
        return TimeOnly.MinValue.AddHours(hour).AddMinutes(minutes).Add(offset).ToTimeSpan();
    }

    private void HandOver(List<LocalNotificationData> plan)
    {
        if (plan.Count > MaxNotificationsToSchedule)
        {
            Log.Warning($"Max notification count was exceeded, amount of notifications: {plan.Count}");
            // The plan is sorted by time, so the latest notifications are the ones dropped.
            plan = plan[..MaxNotificationsToSchedule];
        }

        // Declared outside the try, so that after a failure part way the report and the log can
        // still tell how many got through.
        var scheduled = 0;
        try
        {
            foreach (var notification in plan)
            {
                if (notification.Id < CustomNotificationStartId)
                    SavedData.ScheduledNotifications.Add(new(notification.Id, notification.ScheduledTime.ToBinary()));
                Platform.ScheduleNotification(notification);
                scheduled++;
            }
        }
        catch (Exception exception)
        {
            Report(exception, $"Failed to schedule, {scheduled} out of {plan.Count} notifications were scheduled");
        }

        Phone.Crashes.Log($"Scheduled notifications: {scheduled}");
        Save();
    }
}
