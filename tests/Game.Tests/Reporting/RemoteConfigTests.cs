/*
 * Tests RemoteConfigSystem over two backends: BackendAPI, fed by the JSON file that Serve writes,
 * and BackendAPIMock, whose failures and delays a test chooses. Start goes through a launch in
 * order, from the backend module to the fetch, and counts the announcements in _announcements.
 * Tests of caching call it again after Relaunch, so the second result depends on what the first
 * launch stored.
 */
using Newtonsoft.Json;
using Novaquill.Device.Backend;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Reporting.Backend;
using Novaquill.Game.Reporting.Remote;

namespace Novaquill.Game.Tests.Reporting;

public sealed class RemoteConfigTests : GameTest
{
    private const string Tester = """{"installedApps":["com.novaquill.qa"]}""";

    private int _announcements;

    [Fact]
    public void The_server_hides_the_defaults_key_by_key()
    {
        Serve("""{"a":{"Ids":[1,2]},"c":"","d":"2024-01-01T00:00:00Z"}""");
        var remote = Start(new BackendAPI(), new() { ["a"] = "1", ["b"] = "kept", ["c"] = "3" });

        Assert.Equal([1, 2], remote.GetValue<Dictionary<string, int[]>>("a")?["Ids"] ?? []);
        Assert.Equal(("kept", "2024-01-01T00:00:00Z"), (remote.GetValueString("b"), remote.GetValueString("d")));
        // The server's empty "c" hides the default 3 instead of falling back to it. "A" finds
        // nothing because keys are case-sensitive.
        Assert.All(["c", "A", ""], key => Assert.Null(remote.GetValue<int[]>(key)));
        // "kept" is there but is not JSON, so asking for it as an array throws, where a missing
        // key gives null.
        Assert.ThrowsAny<JsonException>(() => remote.GetValue<int[]>("b"));
    }

    /// <summary>
    /// The cache holds at 7.9 hours and has run out at 8.1. A clock set back by an hour does not
    /// keep it alive, and without a network the old value stays even after 9 hours. A tester
    /// fetches anew after 0.1 hours unless one of the two flags is set.
    /// </summary>
    [Theory]
    [InlineData("{}", 7.9, "old")]
    [InlineData("{}", 8.1, "new")]
    [InlineData("{}", -1, "new")]
    [InlineData("""{"network":"none"}""", 9, "old")]
    [InlineData(Tester, 0.1, "new")]
    [InlineData(Tester, 0.1, "old", BackendModule.CachingEnabledPrefsKey)]
    [InlineData(Tester, 0.1, "old", "DEBUG_DISABLED")]
    public void A_fetch_is_cached_for_eight_hours_except_for_testers(
        string device, double hours, string value, string? flag = null)
    {
        Serve("""{"variation_id":"old"}""");
        Start(new BackendAPI());

        Serve("""{"variation_id":"new"}""");
        if (flag is not null) StoredSettings.SetInt(flag, 1);
        Relaunch();
        // Only the second launch runs on the row's device, so the first can fetch "old" even in
        // the offline row.
        OpenPhone(device);
        Clock.Set(StartTime.AddHours(hours));

        Assert.Equal(value, Start(new BackendAPI()).GetValueString("variation_id"));
    }

    [Fact]
    public void An_unreadable_server_file_gives_the_shipped_defaults_until_it_is_mended()
    {
        Serve("[oops");
        Assert.Equal("0", Start(new BackendAPI()).GetValueString("variation_id"));

        Serve("""{"variation_id":"B"}""");
        Relaunch();
        // The clock was not moved on, so this passes only if the unreadable answer was not cached
        // as a good fetch.
        Assert.Equal("B", Start(new BackendAPI()).GetValueString("variation_id"));
    }

    /// <summary>
    /// An exception, from the defaults or from the fetch, leaves a Warning; a fetch that merely
    /// reports failure leaves the module Ready. In each case the fetch counts as done but not as
    /// successful.
    /// </summary>
    [Theory]
    [InlineData("defaults", true, "The remote configuration has no defaults: No room for defaults.")]
    [InlineData("fetch", true, "Fetch remote config exception")]
    [InlineData("throttle", false, "Failed to fetch remoteConfig: Throttled. Throttle ends in 90 seconds\n")]
    public void However_a_fetch_fails_its_end_is_announced_once(string failure, bool isWarning, string error)
    {
        // The throttling values are set in each row but show only where neither exception is
        // thrown. The 90 seconds in the message are ThrottledEndTime less the test's clock.
        var remote = Start(new BackendAPIMock
        {
            ExceptionOnDefaults = failure == "defaults",
            ExceptionOnFetch = failure == "fetch",
            RemoteConfigLastFetchStatus = FetchStatus.Failure,
            RemoteConfigLastFetchFailureReason = FetchFailureReason.Throttled,
            ThrottledEndTime = StartTime.AddSeconds(90),
        });

        Assert.Equal((true, false, 1), (remote.InitialFetchDone, remote.FetchSuccess, _announcements));
        Assert.Equal(isWarning ? ModuleStatus.Warning : ModuleStatus.Ready, remote.Status);
        Assert.Equal(error, Assert.Single(Logged, entry => entry.Level == LogLevel.Error).Message);
    }

    [Fact]
    public void A_listener_that_throws_stops_neither_the_others_nor_the_fetch()
    {
        // Start calls CreateInstance again and must get this same instance, or the listener would
        // never be heard. Being added first, it throws before the counting listener has its turn.
        RemoteConfigSystem.CreateInstance().OnConfigReady += () => throw new IOException("A broken listener.");

        var remote = Start(new BackendAPIMock { DelayOnFetch = true });

        Assert.Equal((ModuleStatus.Ready, true, 1), (remote.Status, remote.FetchSuccess, _announcements));
        Assert.Single(Caught);
        Caught.Clear();
    }

    [Fact]
    public void Only_the_debug_menu_can_fetch_a_second_time()
    {
        var api = new BackendAPIMock { DelayOnFetch = true };
        var remote = Start(api);
        api.ReplaceValue("variation_id", "B");

        // Initialize does nothing the second time, and the second FetchAgain falls into a fetch
        // still under way because of the delay. One announcement from Start and one from here make
        // 2.
        remote.Initialize();
        remote.FetchAgain();
        remote.FetchAgain();
        RunFrames(5);

        Assert.Equal((2, "B"), (_announcements, remote.GetValueString("variation_id")));
    }

    /// <summary>
    /// Nine failures leave the tenth try to succeed; ten use up the tries and give EmptyTokenId,
    /// with the module still Ready. Offline the token stays null.
    /// </summary>
    [Theory]
    [InlineData("{}", true, 9, "token")]
    [InlineData("{}", true, 10, BackendModule.EmptyTokenId)]
    [InlineData("{}", false, 0, BackendModule.EmptyTokenId)]
    [InlineData("""{"network":"none"}""", true, 0, null)]
    public void The_token_is_asked_for_ten_times_and_never_offline(string device, bool isAvailable, int failures, string? token)
    {
        OpenPhone(device);
        var backend = BackendModule.CreateInstance();
        var dependencies = isAvailable ? DependencyStatus.Available : DependencyStatus.Unavailable;

        backend.Initialize(new BackendAPIMock { TokenFailures = failures, DependencyStatus = dependencies });
        RunSeconds(6);

        Assert.Equal((isAvailable ? ModuleStatus.Ready : ModuleStatus.Error, token), (backend.Status, backend.BackendTokenId));
    }

    private void Serve(string json) => File.WriteAllText(Path.Combine(ProfilePath, "remote-config.json"), json);

    private RemoteConfigSystem Start(IBackendAPI api, Dictionary<string, object>? defaults = null)
    {
        Add(AppDeclinationManager.Load());
        BackendModule.CreateInstance().Initialize(api);
        var remote = RemoteConfigSystem.CreateInstance();
        // Added before Initialize, so that no announcement can come before the count begins.
        remote.OnConfigReady += () => _announcements++;
        remote.Initialize(defaults);
        RunFrames(10);
        return remote;
    }
}
