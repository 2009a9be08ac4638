using System.Net;
using Novaquill.Device.Profiles;

namespace Novaquill.Device.OnlineTime;

public sealed record TimeReply(HttpStatusCode Status, string Body)
{
    public bool IsSuccess => (int)Status is >= 200 and <= 299;
}

/// <summary>The time service: a real request if a host is configured, and otherwise the clock in the same form.</summary>
public sealed class TimeServer(DeviceConfig config)
{
    private const int LongestReply = 64 * 1024;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>One GET of a path such as "/api/timezone/Etc/UTC". It throws if there is no answer within ten seconds.</summary>
    public async Task<TimeReply> GetAsync(string path)
    {
        await Task.Yield();
        if (config.Network == NetworkKind.None) throw new HttpRequestException("There is no network.");
        if (config.TimeHost is not { Length: > 0 } host)
            return new TimeReply(HttpStatusCode.OK, $$"""{"datetime":"{{new DateTimeOffset(Clock.UtcNow):O}}"}""");

        using var client = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = LongestReply };
        using var response = await client.GetAsync(new Uri(new Uri(host.Contains("://") ? host : $"https://{host}"), path));
        return new TimeReply(response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
