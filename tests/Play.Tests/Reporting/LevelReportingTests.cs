/*
 * Checks the events and crash log lines that playing a level leaves in the profile's journals. The
 * tests play through the running game and then read the journals by service or by event name. One
 * of them uses a remote configuration to silence a group of events while defining a milestone of
 * its own, and relaunches to see that the milestone is not repeated.
 */
using Newtonsoft.Json.Linq;
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Reporting;

public sealed class LevelReportingTests
{
    [Fact]
    public void A_first_launch_and_one_level_give_their_events_in_order()
    {
        using var profile = new Profile(hasAcceptedTerms: false);
        using var game = profile.Launch().Tap("#Continue").ReachWheel().Solve().Reach("#Continue");

        // The journals are filtered to these names and compared in order, so a missing, repeated
        // or misplaced event fails, while unlisted ones are ignored.
        string[] expected =
        [
            "rcid_0", "zeph_targeted_ads", "zeph_app_launch", "zeph_app_launch_internet_wifi", "zeph_app_session_1",
            "zeph_attribution", "zeph_puzzle_start", "zeph_screen_show", "zeph_screen_end_game_show", "zeph_puzzle_end",
        ];

        // Ads and tutorials report in between, at times of their own.
        Assert.Equal(expected, profile.EventNames().Where(expected.Contains));
        Assert.Equal(expected, profile.EventNames("social").Where(expected.Contains));
        Assert.DoesNotContain(profile.Journal("crash"), line => line.ContainsKey("exception"));
    }

    [Fact]
    public void A_hint_bought_with_coins_is_reported_with_its_level()
    {
        using var profile = Profile.AtLevel(5);
        using var game = profile.Launch().StartLevel().Tap("#Hint").Wait(2);

        var purchase = Assert.Single(profile.Events("zeph_power_up_purchased"));
        // Leaves out the event's first property and compares the values of the rest in order, so
        // an additional property would fail as well.
        Assert.Equal([game.Level.Planet, "5", "hint"], purchase.Values<JProperty>().Skip(1).Select(pair => $"{pair?.Value}"));
    }

    [Fact]
    public void A_crash_report_names_the_place_on_the_main_path_while_a_daily_puzzle_is_played()
    {
        using var profile = Profile.AtLevel(40);
        using var game = profile.Launch().OpenCalendar().PlayDay();

        // The index counts from zero: level 40 on the main path is logged as 39, even while the
        // daily puzzle is the one being played.
        Assert.Contains("Opened Level. Index : 39IsDaily : True", profile.Journal("crash").Select(line => (string?)line["log"]));
    }

    [Fact]
    public void A_milestone_reaches_each_service_once_even_when_its_level_is_silenced()
    {
        using var profile = Profile.AtLevel(1).WithRemoteConfig("""
            {
              "analytics_config": { "IgnoreGroups": ["game"] },
              "custom_events_config": { "Conditions": [
                { "Name": "first_level", "Conditions": [[]], "Limit": { "Metric": "EndGameScreen", "MinValue": 1 } }
              ] }
            }
            """);

        using (var game = profile.Launch().StartLevel())
        {
            // The milestone must not fire at the start of the level, only once its end screen has
            // been reached.
            Assert.Empty(profile.Events("first_level"));
            game.Solve().NextLevel().Quit();
        }

        using var again = profile.Launch().StartLevel().Solve().NextLevel();
        // Assert.Single demands one event per service over both launches, and Assert.Empty around
        // it demands that this event carries no parameters.
        Assert.All(
            ["analytics", "social", "attribution"],
            journal => Assert.Empty(Assert.Single(profile.Events("first_level", journal))));
        // Proves that the silencing took effect; otherwise the milestone would not have been
        // tested against it.
        Assert.Empty(profile.Events("zeph_puzzle_end"));
    }
}
