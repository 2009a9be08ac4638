/*
 * Supplies the record that LocalNotifications keeps as SavedData. LoadData prefers data under the
 * old key, which TakeOldRecord reads, deletes and converts, and otherwise loads the current key.
 * Either result is checked before it is returned. The converted record is not written here; it
 * reaches storage with the module's next Save.
 */
using Novaquill.Device;
using Novaquill.Game.Core.Persistence;

namespace Novaquill.Game.Platform.Notifications;

/// <summary>Loads the reminders' record, and converts the one that older versions stored.</summary>
internal static class NotificationDataMigrator
{
    // Misspelt, as those versions stored it.
    public const string OldDataSaveId = "local_notofications";

    public static NotificationsRecord LoadData()
    {
        var record = DataCache.HasData(OldDataSaveId)
            ? TakeOldRecord()
            : DataCache.LoadDataOrLog<NotificationsRecord>(LocalNotifications.DataSaveId);
        // Stored data can hold nulls despite the declared types. One missing collection or one
        // unsound entry discards the whole record, counters included.
        return record is { AppOpenedHourCounter: not null, ScheduledNotifications: { } planned } && planned.All(IsSound)
            ? record
            : new NotificationsRecord();
    }

    private static bool IsSound(NotificationsRecord.Notification? notification)
    {
        try
        {
            // The comparison holds for any valid date; the real test is FromBinary, which throws
            // on ticks out of range, as for long.MaxValue. NoteLastShownMessage makes the same
            // call without a catch.
            return notification is not null && DateTime.FromBinary(notification.FireTime) >= DateTime.MinValue;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static NotificationsRecord TakeOldRecord()
    {
        // Tries the full shape, then the one without the list, then defaults. Read gives null only
        // for damage, so absent data doesn't lead to the second attempt.
        var old = Read<OldData>("LN data fixed when deserializing")
            ?? Read<PartialData>("LN data fixed when fix after deserializing")
            ?? new OldData();
        // Comes after the reading, so an exception that Read lets through leaves the old data in
        // place.
        DataCache.RemoveData(OldDataSaveId);

        // Empty when only PartialData could be read; OfType also drops null entries.
        var planned = (old as OldData)?.ScheduledNotifications?.OfType<NotificationRef>() ?? [];
        return new NotificationsRecord
        {
            AppOpenedHourCounter = old.AppOpenedHourCounter ?? [],
            ScheduledNotifications =
                [.. planned.Select(entry => new NotificationsRecord.Notification(entry.MessageId, entry.Time.ToBinary()))],
            TargetMessageId = old.TargetMessageId,
            CountOfOpenAppByNotification = old.CountOfOpenAppByNotification,
        };
    }

    private static T? Read<T>(string failureLine) where T : PartialData, new()
    {
        try
        {
            return DataCache.LoadData<T>(OldDataSaveId) ?? new T();
        }
        catch (Exception exception) when (Envelope.IsDamage(exception))
        {
            Phone.Crashes.Log(failureLine);
            return null;
        }
    }

    // What can be rescued when the old list is unreadable. Names are matched whatever their case.
    private class PartialData
    {
        public Dictionary<int, int>? AppOpenedHourCounter { get; init; }
        /// <summary>
        /// With -1, also used when the value is absent, planning starts at message 0.
        /// </summary>
        public int TargetMessageId { get; init; } = -1;
        public int CountOfOpenAppByNotification { get; init; }
    }

    private sealed class OldData : PartialData
    {
        public List<NotificationRef?>? ScheduledNotifications { get; init; }
    }

    private sealed record NotificationRef(int MessageId, DateTime Time);
}
