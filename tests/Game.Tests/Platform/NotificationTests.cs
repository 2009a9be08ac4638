/*
 * Checks how LocalNotifications plans its reminders when the player leaves, and how it reads
 * records kept from earlier runs. A test first stores any record or phone state, then initializes
 * the module through one of the start helpers, and at last calls Leave, which toggles the focus
 * and returns what is scheduled. The order matters, because initialization reads the stored record
 * and counts the current opening in it.
 */
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Platform.Notifications;
using Novaquill.Game.Platform.Notifications.Platforms;

namespace Novaquill.Game.Tests.Platform;

public sealed class NotificationTests : GameTest
{
    private static LocalNotifications Module => LocalNotifications.Required;

    [Theory]
    [InlineData(4, new[] { 13, 19, 20 })]
    [InlineData(5, new[] { 21 })]
    public void The_sixth_evening_sets_the_hour_in_the_players_own_time(int earlierEvenings, int[] hours)
    {
        // 21:30 at seven hours behind UTC is 04:30 UTC, which is why the counter is stored under
        // hour 4 while the expected hour is 21. This start adds one opening: 4 becomes 5 and the
        // hours 13, 19 and 20 stay, 5 becomes 6 and hour 21 takes over.
        var west = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-7), "", "");
        Clock.Set(new DateTime(2024, 3, 15, 21, 30, 0), west);
        DataCache.SaveData(LocalNotifications.DataSaveId,
            new NotificationsRecord { AppOpenedHourCounter = { [4] = earlierEvenings } });
        StartOnAndroid();

        var plan = Leave();
        Assert.Equal(hours, plan.Select(reminder => reminder.ScheduledTime.Hour).Distinct().Order());
        // The 39 reminders fall on every second day from tomorrow: days 1, 3, 5 and so on up to
        // 77.
        Assert.Equal(Enumerable.Range(0, 39).Select(n => 2 * n + 1), plan.Select(r => (r.ScheduledTime - Clock.Now.Date).Days));
    }

    [Fact]
    public void Only_a_new_notification_of_the_games_own_brings_a_new_plan_which_goes_on_with_the_next_message()
    {
        Start();
        var first = Leave();
        Assert.Equal(first, Leave());

        // Two days on, the reminder of day 1 has passed, so the new plan starts with the second of
        // the three messages and wraps round to the first. The game's own notification comes ahead
        // of them but is not counted in the saved 39.
        Clock.Set(StartTime.AddDays(2));
        Module.ScheduleNotification(100, "Own", TimeSpan.FromHours(1));
        Assert.Equal(["Own", first[1].Body, first[2].Body, first[0].Body], Leave().Take(4).Select(reminder => reminder.Body));
        Assert.Equal(39, Module.SavedData.ScheduledNotifications.Count);
    }

    [Fact]
    public void An_overlong_plan_loses_its_latest_reminders()
    {
        Start();
        // Thirty own notifications and 39 reminders make 69, over the limit of 64. The five latest
        // reminders go and 34 remain, the last with id 33; ids from 100 keep clear of those.
        for (var id = 100; id < 130; id++) Module.ScheduleNotification(id, "Own", TimeSpan.FromHours(1));

        Assert.Equal((64, 33), (Leave().Count, Module.SavedData.ScheduledNotifications[^1].MessageId));
    }

    [Theory]
    [InlineData("""[{"messageId":3,"time":"2024-03-01T10:00:00"}]""", 1)]
    [InlineData("""[{"time":"never"}]""", 0)]
    public void An_old_record_keeps_its_counters_and_goes_on_counting(string list, int kept)
    {
        // An entry with an unreadable time is dropped alone, without costing the counters. The
        // count goes from 2 to 3 because the phone state says a notification opened the app.
        DataCache.SaveString(NotificationDataMigrator.OldDataSaveId, Envelope.Encode(
            $$"""{"AppOpenedHourCounter":{"18":9},"scheduledNotifications":{{list}},"countOfOpenAppByNotification":2}"""));
        StartOnAndroid("""{"OpenedBy":{"Title":"Novaquill","Text":"Come back"}}""");

        var record = NotificationDataMigrator.LoadData();
        Assert.Equal((9, kept, 3),
            (record.AppOpenedHourCounter[18], record.ScheduledNotifications.Count, record.CountOfOpenAppByNotification));
    }

    [Theory]
    [InlineData("\u0001{[\"%garbage", false)]
    [InlineData("""{"AppOpenedHourCounter":{"18":9},"ScheduledNotifications":[null]}""", true)]
    [InlineData("""{"AppOpenedHourCounter":null}""", true)]
    public void A_damaged_record_starts_afresh_and_the_reminders_are_still_planned(string stored, bool isReadable)
    {
        // The unreadable text is stored as it stands, while the other two are encoded, so that
        // they decode well and fail only by their nulls. Either way the old count of 9 is gone and
        // just this opening is counted.
        DataCache.SaveString(LocalNotifications.DataSaveId, isReadable ? Envelope.Encode(stored) : stored);
        Start();

        Assert.Equal(39, Leave().Count);
        Assert.Equal(1, Module.SavedData.AppOpenedHourCounter.Values.Single());
    }

    /// <summary>What the platform holds once the player has left, as it stands now.</summary>
    private static List<LocalNotificationData> Leave()
    {
        // The plan is read after the focus has come back, so returning to the game must not clear
        // it. The result is a new list, which a later call leaves unchanged.
        App.SetFocus(false);
        App.SetFocus(true);
        return [.. Module.GetScheduledNotifications()];
    }

    private static void Start() => Start(_ => new MockLocalNotificationsPlatform());

    /// <summary>Starts on the device's own notifications, in this state.</summary>
    private void StartOnAndroid(string phoneState = """{"Permission":"Granted"}""")
    {
        // The state file is written before the platform is built, so the platform finds it from
        // its first read.
        File.WriteAllText(Path.Combine(ProfilePath, "notifications.json"), phoneState);
        Start(app => new AndroidLocalNotificationsPlatform(app, new EventManager()));
    }

    private static void Start(Func<AppDeclinationAndroid, ILocalNotificationsPlatform> platform)
    {
        // Taking three definitions makes the messages repeat after three reminders, which the test
        // of the next message relies on.
        var app = Add(AppDeclinationManager.Load()).Android;
        Module.Initialize("Title", [.. app.NotificationDefinitions.Take(3)], platform(app));
    }
}
