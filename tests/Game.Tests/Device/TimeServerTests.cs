/*
 * Tests the time server's client over a real loopback socket, with the test playing the server: it
 * accepts the connection, reads the request line and writes a raw response.
 */
using System.Net;
using System.Net.Sockets;
using Novaquill.Device.OnlineTime;
using Novaquill.Device.Profiles;

namespace Novaquill.Game.Tests.Device;

public sealed class TimeServerTests
{
    [Fact]
    public async Task A_configured_host_is_really_asked()
    {
        var cancellation = TestContext.Current.CancellationToken;
        // Port 0 lets the system pick a free port.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();

        // Not awaited yet, since the request cannot finish before the code below answers it.
        var reply = new TimeServer(new DeviceConfig { TimeHost = $"http://{listener.LocalEndpoint}" }).GetAsync("/api/time");
        using var client = await listener.AcceptTcpClientAsync(cancellation);
        using var request = new StreamReader(client.GetStream());
        Assert.Equal("GET /api/time HTTP/1.1", await request.ReadLineAsync(cancellation));
        client.GetStream().Write("HTTP/1.1 503 Busy\r\nContent-Length: 5\r\n\r\nlater"u8);

        // An error status comes back as a reply with its body, not as an exception.
        Assert.Equal(new TimeReply(HttpStatusCode.ServiceUnavailable, "later"), await reply);
    }
}
