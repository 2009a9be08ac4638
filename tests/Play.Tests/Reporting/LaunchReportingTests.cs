/*
 * Checks which events a launch reports, depending on earlier launches, the remote configuration
 * and the network. The tests call EventsOfLaunch repeatedly on one profile; it plays a short
 * session and returns only the launch events added since the previous call. The order of calls is
 * therefore part of each test.
 */
using Newtonsoft.Json.Linq;
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Reporting;

public sealed class LaunchReportingTests : IDisposable
{
    private readonly Profile _profile = new();
    /// <summary>
    /// How many analytics lines earlier calls have consumed. The journal grows across launches, so
    /// this marks where the next one begins.
    /// </summary>
    private int _linesRead;

    public void Dispose() => _profile.Dispose();

    [Fact]
    public void The_variant_and_the_campaign_are_reported_once_and_every_launch_is_counted()
    {
        Assert.Equal(
            ["rcid_0", "zeph_app_launch", "zeph_app_launch_internet_wifi", "zeph_app_session_1", "zeph_attribution"],
            EventsOfLaunch());
        Assert.Equal(["zeph_app_launch", "zeph_app_launch_internet_wifi", "zeph_app_session_2"], EventsOfLaunch());
    }

    [Fact]
    public void A_group_stays_silent_until_the_cached_fetch_expires()
    {
        _profile.WithRemoteConfig("""{"analytics_config":{"IgnoreGroups":["auto_tracker"]}}""");
        Assert.Equal(["zeph_attribution"], EventsOfLaunch("2024-03-15T08:00:00"));

        _profile.WithRemoteConfig("{}");
        // The configuration fetched at 08:00 still rules at 15:59, although the server's is now
        // empty; at 16:01, more than eight hours on, the new one applies. Session number 3 there
        // shows that silent launches were counted.
        Assert.Empty(EventsOfLaunch("2024-03-15T15:59:00"));
        Assert.Contains("zeph_app_session_3", EventsOfLaunch("2024-03-15T16:01:00"));
    }

    [Fact]
    public void Without_a_network_the_library_starts_and_the_campaign_waits_for_one()
    {
        _profile.WithDevice("""{"network":"none"}""");
        Assert.Equal(["rcid_0", "zeph_app_launch", "zeph_app_launch_internet_offline", "zeph_app_session_1"], EventsOfLaunch());

        _profile.WithDevice("""{"network":"carrier"}""");
        Assert.Equal(
            ["zeph_app_launch", "zeph_app_launch_internet_mobile", "zeph_app_session_2", "zeph_attribution"], EventsOfLaunch());
    }

    /// <summary>
    /// Matches by prefix, because the full names end in a variant, network or session number.
    /// </summary>
    private static bool IsOfLaunch(string name) =>
        Array.Exists(["rcid_", "zeph_app_launch", "zeph_app_session", "zeph_attribution"], name.StartsWith);

    private string[] EventsOfLaunch(string now = Profile.DefaultNow)
    {
        using (var game = _profile.Launch(now)) game.Wait(1).Quit();

        JObject[] lines = [.. _profile.Journal("analytics").Skip(_linesRead)];
        // Advances past every new line, before the filter drops those that do not concern the
        // launch.
        _linesRead += lines.Length;
        return [.. lines.Select(line => $"{line["event"]}").Where(IsOfLaunch)];
    }
}
