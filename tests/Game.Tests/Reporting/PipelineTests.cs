/*
 * Runs the analytics pipeline and reads back what reached the journals of the analytics, social
 * and crash services. Some tests go through StartPipeline; others drive Manager or
 * SocialSdkManager alone, with Provider as a provider that fails or is slow to start. NewEvents
 * returns only what was written since its last call, so a call whose result is dropped clears away
 * the start-up events.
 */
using Novaquill.Device;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Reporting.Pipeline;
using Novaquill.Game.Reporting.Social;

namespace Novaquill.Game.Tests.Reporting;

public sealed class PipelineTests : ReportingTest
{
    private const string SocialQueue = "social_sdk_manager_data";

    [Fact]
    public void Before_the_pipeline_exists_consent_waits_and_a_screen_is_only_remembered()
    {
        Analytics.ShowScreen(AppScreen.Store);
        Analytics.SendConsentAnalytic(true);
        Assert.False(Analytics.IsReady);

        StartPipeline();
        // The second start must add nothing: the events and crash lines below are each expected
        // once.
        StartPipeline();

        Assert.True(Analytics.IsReady);
        Assert.Equal(AppScreen.Store, Analytics.CurrentAppScreen);
        // The consent given too early arrives after the start, while the early screen leaves no
        // event, only its value in CurrentAppScreen.
        Assert.Equal(["sign_up_method:Google", "zeph_targeted_ads type='consent'"], NewEvents());
        Assert.Equal(
            ["Anltcs init", "Anltcs sending cached events", "SN init SUCCESS"],
            NewLines("crash").Select(line => $"{line["log"]}"));
    }

    [Fact]
    public void A_broken_provider_is_listed_and_keeps_nothing_from_a_slow_one()
    {
        Provider broken = new(fails: true), slow = new(fails: false);
        // The slow provider is passed twice and still counts the event once. It also gets that
        // event while it is initializing.
        var manager = new Manager("user", new AnalyticsConfig(), new RemoteConfig(Remote), [broken, slow, slow]);
        manager.SendEvent("game", "event");
        RunSeconds(1);
        Assert.Equal((false, ModuleStatus.Initializing, 1), (manager.Inited, manager.Status, slow.EventsSentCount));

        slow.Status = ModuleStatus.Ready;
        RunSeconds(0.2);
        // Inited means that no provider is still starting, not that all succeeded, so it is true
        // beside an Error status.
        Assert.Equal((true, ModuleStatus.Error), (manager.Inited, manager.Status));
        Assert.Equal([broken], manager.NotInitializedProviders);
    }

    [Fact]
    public void A_missing_text_and_a_repeated_parameter_are_reported_and_the_social_event_still_goes_out()
    {
        StartPipeline();
        NewEvents();

        // The first value of "a" wins and the null text becomes a marker. Each of the two faults
        // is reported once, and neither reaches the analytics event.
        Analytics.Game(GameEvent.Start, 0, new("a", 1), new("a", 2), new("b", null));
        RunFrames();

        Assert.Equal(["zeph_game event='start' score=0"], NewEvents());
        Assert.Equal("zeph_game_start a=1 b='PARCE_FAIL'", NewEvents("social")[^1]);
        Assert.Equal(2, NewLines("crash").Count(line => $"{line["exception"]}".Contains("SocialProvider: ")));
    }

    /// <summary>
    /// The first text is readable but belongs to a later launch, so it is passed over silently; the
    /// second cannot be parsed and leaves one report.
    /// </summary>
    [Theory]
    [InlineData("""{"is_first_launch":false,"af_status":"Organic"}""", 0)]
    [InlineData("{oops", 1)]
    public void Conversion_data_of_a_later_launch_or_in_pieces_sends_nothing(string data, int reports)
    {
        StartPipeline();
        NewEvents();

        Analytics.SendAttributionCampaignEvent(data);

        Assert.Empty(NewEvents());
        Assert.Equal(reports, NewLines("crash").Count(line => line["exception"] is not null));
    }

    [Fact]
    public void A_social_event_that_fails_repeats_none_of_those_before_it()
    {
        // The null between the two events makes the sending fail midway. "a" must not go out
        // again, "b" must still follow, and the saved queue must end up empty.
        StoredSettings.SetString(SocialQueue, Envelope.Encode("""{"EventsQueue":[{"Name":"a"},null,{"Name":"b"}]}"""));
        SocialSdkManager.CreateInstance().Initialize();
        RunFrames(5);

        Assert.Equal(["a", "b"], NewEvents("social"));
        Assert.Equal("""{"EventsQueue":[]}""", DataCache.LoadString(SocialQueue));
        Assert.Single(Caught);
        Caught.Clear();
    }

    [Fact]
    public void A_social_service_that_is_already_running_is_told_of_the_consent_too()
    {
        // The service runs before the manager exists, so the manager has to pass on the consent
        // without having started it. The damaged queue must not stop that.
        Phone.Social.Start("en_US", () => { });
        RunFrames();
        StoredSettings.SetString(SocialQueue, "damaged!");

        SocialSdkManager.CreateInstance().Initialize();

        Assert.True(SocialSdkManager.Required.Ready);
        Assert.Single(ReadJournal("social"), line => line["advertiserTracking"] is not null);
    }

    private sealed class Provider(bool fails) : IProvider
    {
        public ModuleStatus Status { get; set; }

        public int EventsSentCount { get; private set; }

        public void Initialize(string userId, AnalyticsConfig config)
        {
            // Set before the throw, so that the manager finds Error when it looks at the status
            // afterwards.
            Status = fails ? ModuleStatus.Error : ModuleStatus.Initializing;
            if (fails) throw new IOException("No start.");
        }

        public void SetUserProperty(string id, string value) { }

        /// <summary>
        /// The throw comes before the assignment, so a failing provider's count stays at 0.
        /// </summary>
        public void SendEvent(string group, string eventName, IReadOnlyList<Parameter> parameters) =>
            EventsSentCount += fails ? throw new IOException("No event.") : 1;
    }
}
