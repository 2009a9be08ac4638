/*
 * Checks how CustomEventLib judges JSON rules against play counters and hands the names of the
 * milestones met to an outside service. Launch stands for one start of the app: it relaunches,
 * sets the clock, puts the rules into a fake remote configuration and initializes the library.
 * Rule and Rules build the JSON. One Outside serves all the launches of a test, so its Sent list
 * gathers deliveries across restarts.
 */
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Reporting.CustomEvents;

namespace Novaquill.Game.Tests.Reporting;

public sealed class MilestoneTests : GameTest
{
    /// <summary>
    /// It sets neither bound, so a rule made with it depends only on its other parts.
    /// </summary>
    private const string Always = """{"Metric":"Launches"}""";

    private readonly Outside _outside = new();

    /// <summary>
    /// EndGameScreen stands at 2 here, so a range of 2 to 4 holds and a maximum of 2 does not. The
    /// AdRevenue rows bracket the 500,000 of CumulativeLtv, which passes a minimum of 0.5 and fails
    /// 0.51.
    /// </summary>
    [Theory]
    [InlineData("""{"Metric":"EndGameScreen","MinValue":2,"MaxValue":4}""", true)]
    [InlineData("""{"Metric":"EndGameScreen","MaxValue":2}""", false)]
    [InlineData("""{"Metric":3,"MinValue":3}""", false)]
    [InlineData("""{"Metric":"DaysAfterInstall","MinValue":0,"MaxValue":1}""", true)]
    [InlineData("""{"Metric":"AdRevenue","MinValue":0.5}""", true)]
    [InlineData("""{"Metric":"AdRevenue","MinValue":0.51}""", false)]
    [InlineData("""{"Metric":"InterstitialRatio","MinValue":0.75}""", true)]
    [InlineData("""{"Metric":"AllAdsRatio","MinValue":0.75}""", false)]
    [InlineData("""{"Metric":99,"MinValue":0}""", false)]
    public void A_range_includes_its_minimum_and_excludes_its_maximum(string comparison, bool holds)
    {
        var library = Launch();
        library.IncreaseEvent(CustomEventTrigger.EndGame, 2);

        // The comparison is tried in each place a rule can hold it. Entries of one inner list must
        // all hold, while one inner list that holds is enough; an empty outer list has none, so
        // "never" stays unsent.
        library.ApplyRemoteConfig(Rules(
            Rule("as_limit", "[[]]", comparison),
            Rule("as_all", $"[[{Always},{comparison}]]"),
            Rule("as_any", $"[[{comparison}],[{Always}]]"),
            Rule("never", "[]")));

        Assert.Equal(holds ? ["as_limit", "as_all", "as_any"] : ["as_any"], _outside.Sent);
    }

    [Fact]
    public void Milestones_wait_across_restarts_for_the_services_and_are_delivered_once_even_if_one_fails()
    {
        var rules = Rules(Rule("throws"), Rule(new string('a', 45)), Rule(new string('b', 40)));
        _outside.AreFrameworksReady = false;
        Launch(rules);
        Assert.Empty(_outside.Sent);

        _outside.AreFrameworksReady = true;
        // This launch brings no rules, so what it sends can only come from the record saved while
        // the services were not ready.
        Launch();
        Launch(rules);
        // A name of 45 characters is cut to 39, while one of exactly 40 stays whole. The failing
        // name is listed once, so it neither blocks the others nor is tried again.
        Assert.Equal(["throws", new string('a', 39), new string('b', 40)], _outside.Sent);
    }

    [Fact]
    public void Play_time_counts_only_with_the_focus_and_is_judged_every_minute()
    {
        var library = Launch(Rules(Rule("minute", limit: """{"Metric":"MinutesPlayed","MinValue":1}""")));
        App.SetFocus(false);
        RunSeconds(30);
        App.SetFocus(true);

        // After 61 focused seconds the minute is full, yet nothing goes out until a later check,
        // which the next 30 seconds reach.
        RunSeconds(61);
        Assert.Equal(1, library.TotalMinutesPlayed);
        Assert.Empty(_outside.Sent);

        RunSeconds(30);
        Assert.Equal(["minute"], _outside.Sent);
    }

    [Fact]
    public void Launches_days_and_rounds_are_counted_apart()
    {
        Launch();
        Launch(hoursLater: 11);
        var library = Launch(hoursLater: 13);
        EventManager.Instance.EmitGameRoundStarted();
        EventManager.Instance.EmitGameRoundStarted();
        EventManager.Instance.EmitGameRoundFinished();

        Assert.Equal((3, 2), (library.NumSessionsPlayedSinceInstallation, library.TotalDailySessions));
        // Thirteen hours after the first launch no full day has passed, though the launches
        // already make 2 daily sessions.
        Assert.Equal(0, library.NumDaysSinceInstallation);
        Assert.Equal((2, 1), (library.TotalStartGame, library.TotalEndGame));
    }

    [Fact]
    public void A_bad_rule_is_skipped_and_a_bad_list_leaves_the_rules_as_they_were()
    {
        // The sound rule stands last, so it survives only if each faulty one before it is passed
        // over singly.
        var library = Launch(Rules(
            "null", """{"Name":"no_limit","Conditions":[[]]}""", Rule("hole", "[[null]]"), Rule("gap", "[null]"), Rule(""),
            Rule("sound", limit: """{"Metric":"EndGameScreen","MinValue":1}""")));
        Array.ForEach(["{broken", "[1]", "null", """{"Conditions":null}"""], library.ApplyRemoteConfig);

        EventManager.Instance.EmitGameRoundFinished();

        Assert.Equal(["sound"], _outside.Sent);
    }

    /// <summary>
    /// The first record keeps its 7 sessions, which this launch makes 8, and remembers "old" as
    /// already triggered; only its unreadable date falls back to StartTime. The others start from
    /// nothing, so "old" is sent.
    /// </summary>
    [Theory]
    [InlineData("""{"TriggeredConditions":["old"],"Events":{"StartSession":7},"InstalationDate":"someday"}""", 8)]
    [InlineData("""{"WaitingToBeSentEvents":null,"TriggeredConditions":null,"Events":null}""", 1)]
    [InlineData("{broken", 1)]
    public void What_can_be_read_of_a_damaged_record_is_kept(string record, int sessions)
    {
        DataCache.SaveString("custom_event_lib_data", Envelope.Encode(record));

        var library = Launch(Rules(Rule("old")));

        Assert.Equal((sessions, StartTime), (library.NumSessionsPlayedSinceInstallation, library.GetData().InstalationDate));
        Assert.Equal(sessions == 1 ? ["old"] : [], _outside.Sent);
    }

    private static string Rule(string name, string conditions = "[[]]", string limit = Always) =>
        $$"""{"Name":"{{name}}","Conditions":{{conditions}},"Limit":{{limit}}}""";

    private static string Rules(params string[] rules) => $$"""{"Conditions":[{{string.Join(',', rules)}}]}""";

    private CustomEventLib Launch(string rules = "", int hoursLater = 0)
    {
        Relaunch();
        Clock.Set(StartTime.AddHours(hoursLater));
        var remote = new RemoteConfigSystemFake();
        remote.Initialize(new Dictionary<string, string> { ["custom_events_config"] = rules });
        CustomEventLib.CreateInstance().Initialize(remote, _outside, _outside, EventManager.Instance);
        return CustomEventLib.Required;
    }

    private sealed class Outside : ICustomEventLibDataProvider, ICustomEventLibFrameworks
    {
        public List<string> Sent { get; } = [];

        public bool AreFrameworksReady { get; set; } = true;

        public float InterstitialRatio => 0.75f;

        public float AllAdsRatio => 0.25f;

        public long CumulativeLtv => 500_000;

        public bool SendEvent(string eventName)
        {
            // Recorded before the throw, so that a failed attempt can be seen in Sent too.
            Sent.Add(eventName);
            return eventName == "throws" ? throw new InvalidOperationException("The service is down.") : true;
        }
    }
}
