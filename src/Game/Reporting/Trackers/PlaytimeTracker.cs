/*
 * Counts launches and focused playtime in the shared Data counters and sends events from them.
 * OnStart counts the launch once the first configuration fetch is done, either at once or through
 * OnConfigReady. OnUpdate gathers frame time and passes it on in blocks of five seconds to
 * SetPlayedTime, which saves and reports only when the whole minute changes. OnQuit saves the
 * blocks counted since then.
 */
using System.Globalization;
using Novaquill.Device;
using Novaquill.Device.Profiles;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Reporting.Pipeline;
using Novaquill.Game.Reporting.Remote;

namespace Novaquill.Game.Reporting.Trackers;

/// <summary>Counts launches and the time played, and reports their milestones.</summary>
internal sealed class PlaytimeTracker(Manager manager, IRemoteConfigSystem remoteConfig) : Component
{
    private const string Group = EventGroups.AutoTracker;
    private const int PlaytimeSendIntervalInSeconds = 5;
    private const float LimitDeltaTime = 1;

    private static readonly StepIdLong EventAppSession =
        new(Group, "zeph_app_session_{0}", [1, 2, 3, 4, 5, 10, 20, 30, 50, 100, 200, 300, 400, 500, 1000, 2000, 5000, 10000]);

    private static readonly StepIdLong EventPlayedMinutes = new(Group, "zeph_played_{0}_minutes", [1, 2, 3, 4, 5, 10, 30]);

    private static readonly StepIdLong EventPlayedHours =
        new(Group, "zeph_played_{0}_hours", [1, 2, 3, 4, 5, 10, 30, 50, 100, 500, 1000, 5000]);

    private float _playtimeInSeconds;

    protected override void OnStart()
    {
        if (Data.Get().FirstLaunch)
        {
            Data.Get().FirstLaunch = false;
            Data.Save();
            SetPlayedTime(0);
        }

        // The launch waits for the configuration, which may silence it.
        if (remoteConfig.InitialFetchDone) CountLaunch();
        else remoteConfig.OnConfigReady += CountLaunch;
    }

    protected override void OnUpdate()
    {
        // One frame adds at most one second, so a long stall is not counted as play.
        if (App.IsFocused) _playtimeInSeconds += Math.Min(Time.RealDelta, LimitDeltaTime);
        if (_playtimeInSeconds <= PlaytimeSendIntervalInSeconds) return;

        // The remainder is carried over: 5.3 seconds leave 0.3 for the next block. One subtraction
        // is enough, because a frame adds no more than one second.
        _playtimeInSeconds -= PlaytimeSendIntervalInSeconds;
        SetPlayedTime(Data.Get().PlayedSeconds + PlaytimeSendIntervalInSeconds);
    }

    protected override void OnQuit() => Data.Save();

    protected override void OnDestroy() => remoteConfig.OnConfigReady -= CountLaunch;

    private void CountLaunch()
    {
        // A second fetch is no second launch.
        remoteConfig.OnConfigReady -= CountLaunch;

        var number = ++Data.Get().LaunchNumber;
        Data.Save();

        var internet = Phone.Info.Network switch
        {
            NetworkKind.Carrier => "mobile",
            NetworkKind.Wifi => "wifi",
            _ => "offline",
        };
        manager.SendEvent(Group, "zeph_app_launch", [new("internet", internet), new("number", number)]);
        if (!Config.SendDuplicatedSingleEvents) return;

        manager.SendEvent(Group, $"zeph_app_launch_internet_{internet}");
        EventAppSession.TrySend(manager, number);
    }

    private void SetPlayedTime(long seconds)
    {
        // Whole minutes are compared: going from 55 to 60 seconds moves minute 0 to 1 and is
        // reported, while 60 to 65 only updates the counter in memory.
        var minutesBefore = Data.Get().PlayedSeconds / 60;
        var minutes = seconds / 60;
        Data.Get().PlayedSeconds = seconds;
        if (minutes == minutesBefore) return;

        Data.Save();
        manager.SetUserProperty("zeph_played_minutes", minutes.ToString(CultureInfo.InvariantCulture));
        if (!Config.SendDuplicatedSingleEvents) return;

        EventPlayedMinutes.TrySend(manager, minutes);
        // Without this check, minutes 61 to 119 would each report the first hour again.
        if (minutes / 60 != minutesBefore / 60) EventPlayedHours.TrySend(manager, minutes / 60);
    }
}
