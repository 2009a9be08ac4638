/*
 * Drives OnlineTime with a scripted service whose reply a test can change while simulated time
 * runs. RunSeconds and RunFrames move that time, focus changes bring a refresh, and the service
 * notes when it was asked, so both the resulting time and the rhythm of the requests can be
 * checked.
 */
using System.Net;
using Novaquill.Device;
using Novaquill.Device.OnlineTime;
using Novaquill.Device.Profiles;
using Novaquill.Game.Core.Timekeeping;
using Novaquill.Game.Platform.TimeServices;

namespace Novaquill.Game.Tests.Platform;

public sealed class OnlineTimeTests : GameTest
{
    private readonly ScriptedService _service = new();

    [Fact]
    public void The_services_time_replaces_the_devices_and_keeps_counting_when_a_refresh_fails()
    {
        var time = new TrustedTimeProvider(Start());
        Assert.Null(time.NowOnline);

        // 12:00 at +02:00 is 10:00 UTC, and two runs of 30 seconds lead to 10:01:00. The second
        // reply succeeds as a request but holds no time, so the clock must go on from the first.
        _service.Reply = new(HttpStatusCode.OK, """{"datetime":"2030-01-01T12:00:00+02:00"}""");
        RunSeconds(30);
        _service.Reply = new(HttpStatusCode.OK, "{}");
        App.SetFocus(false);
        App.SetFocus(true);
        RunSeconds(30);

        Assert.Equal(new DateTime(2030, 1, 1, 10, 1, 0), time.Now, TimeSpan.FromSeconds(0.1));
        Assert.Equal(DateTimeKind.Utc, time.Now.Kind);
        Assert.True(_service.HadRetrievingError);
        Assert.Equal(2, _service.AskedAt.Count);
    }

    [Fact]
    public void A_failing_service_is_asked_less_and_less_often()
    {
        Start();
        RunSeconds(200);

        // The pauses double from 1 to 32 seconds and then stay at 60. They add up to 183 seconds,
        // so the next request would fall outside the 200. Rounding takes out the length of a
        // frame.
        Assert.Equal([1, 2, 4, 8, 16, 32, 60, 60], _service.AskedAt.Zip(_service.AskedAt.Skip(1), (a, b) => Math.Round(b - a)));
        Assert.Equal("ServiceUnavailable", _service.RetrievingError);
    }

    [Fact]
    public void Without_a_network_it_waits_and_then_gets_the_devices_answer()
    {
        Phone.Configure(new DeviceConfig { Network = NetworkKind.None });
        OnlineTime.Create();
        RunSeconds(5);
        Assert.False(OnlineTime.Required.IsAvailable);

        Phone.Configure(new DeviceConfig());
        RunFrames(5);
        Assert.True(OnlineTime.Required.IsAvailable);
    }

    private OnlineTime Start()
    {
        // The service has to be in place before time runs, or the first request would go
        // elsewhere.
        OnlineTime.Required.Services = [_service];
        return OnlineTime.Required;
    }

    private sealed class ScriptedService : WorldTimeApiService
    {
        public TimeReply Reply { get; set; } = new(HttpStatusCode.ServiceUnavailable, "");

        public List<double> AskedAt { get; } = [];

        /// <summary>
        /// Only the request is replaced; reading the reply and recording errors stay with the base
        /// class.
        /// </summary>
        protected override Task<TimeReply> RequestAsync()
        {
            AskedAt.Add(Time.RealElapsed);
            return Task.FromResult(Reply);
        }
    }
}
