/*
 * Checks what is reported about variants, launches, play time and leaving the app, and how the
 * counters in Data outlast a restart. StartPipeline sets the reporting going, stage time and calls
 * on App drive it, and NewEvents gives what was sent since it was last read.
 */
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Reporting.Pipeline;
using Novaquill.Game.Reporting.Trackers;

namespace Novaquill.Game.Tests.Reporting;

public sealed class TrackerTests : ReportingTest
{
    [Fact]
    public void A_second_fetch_reports_a_new_variant_but_no_second_launch()
    {
        StartPipeline();
        Remote.Initialize(new Dictionary<string, string> { ["variation_id"] = "B6" });
        Assert.Contains("zeph_app_launch internet='wifi' number=1", NewEvents());

        Remote.Initialize(new Dictionary<string, string> { ["variation_id"] = "B7" });
        // The same variant announced again must not be reported again. Analytics gets the name in
        // lower case, attribution as it was written.
        Remote.NotifyInitializationFinish();

        Assert.Equal(["rcid_b7"], NewEvents());
        Assert.Equal(["rcid_B6", "rcid_B7"], NewEvents("attribution"));
    }

    /// <summary>
    /// From 55 the count reaches 60 seconds, which is minute 1; from 60 it crosses nothing. 360
    /// seconds update the minutes without an event of their own, and 3600 complete an hour as well.
    /// </summary>
    [Theory]
    [InlineData(55, "zeph_played_minutes:1", "zeph_played_1_minutes")]
    [InlineData(60)]
    [InlineData(355, "zeph_played_minutes:6")]
    [InlineData(3595, "zeph_played_minutes:60", "zeph_played_1_hours")]
    public void Five_more_seconds_of_play_report_the_milestones_that_they_cross(long played, params string[] sent)
    {
        Data.Set(new Data { FirstLaunch = false, PlayedSeconds = played });
        StartPipeline();
        NewEvents();

        RunSeconds(5);

        Assert.Equal(sent, NewEvents());
    }

    [Fact]
    public void Neither_a_stall_nor_time_without_focus_counts_as_play_and_quitting_saves_the_rest()
    {
        StartPipeline();
        // One frame of 100 seconds is a stall and adds nothing, nor do the 20 seconds without
        // focus, which leaves the 5 at the end. Quitting has to save them, as the next run reads
        // them back.
        Stage.RunFrame(seconds: 100);
        App.SetFocus(false);
        RunSeconds(20);
        App.SetFocus(true);
        RunSeconds(5);

        App.Quit();
        Relaunch();

        Assert.Equal(5, Data.Get().PlayedSeconds);
    }

    [Theory]
    [InlineData("""{"FirstLaunch":false,"LaunchNumber":40}""", 40, false)]
    [InlineData("{oops", 7, true)]
    public void An_old_file_is_imported_once_and_an_unreadable_one_leaves_the_counters_alone(string old, int launches, bool stays)
    {
        DataCache.SaveData(Config.DataPrefsName, new Data { LaunchNumber = 7 });
        Directory.CreateDirectory(Path.Combine(ProfilePath, "data"));
        File.WriteAllText(Config.DataSavingPath, old);

        Assert.Equal(launches, Data.Get().LaunchNumber);
        Relaunch();
        // An imported file is gone, so the 40 now comes from the stored data. An unreadable file
        // stays where it is, beside the stored 7.
        Assert.Equal((launches, stays), (Data.Get().LaunchNumber, File.Exists(Config.DataSavingPath)));
    }

    [Fact]
    public void Leaving_names_the_screen_or_the_interstitial_that_covers_it()
    {
        StartPipeline();
        Analytics.ShowScreen(AppScreen.Pause);
        EventManager.Instance.EmitImpressionInterstitial();
        Assert.Equal(LeavingFrom("start_game_interstitial"), LeaveAndReturn());

        // The finished round changes the name of the interstitial still on show; once it closes,
        // the Pause screen beneath is named again.
        Analytics.Game(GameEvent.Finish, 0);
        Assert.Equal(LeavingFrom("end_game_interstitial"), LeaveAndReturn());

        EventManager.Instance.EmitCloseInterstitial();
        Assert.Equal(LeavingFrom("pause"), LeaveAndReturn());
    }

    private static string[] LeavingFrom(string screen) =>
        ["zeph_app_minimize", $"evt_sent_background screen='{screen}'", "zeph_app_resume"];

    private List<string> LeaveAndReturn()
    {
        // Drops earlier events, so that the result holds only those of this leave and return.
        NewEvents();
        App.SetPaused(true);
        App.SetPaused(false);
        return NewEvents();
    }
}
