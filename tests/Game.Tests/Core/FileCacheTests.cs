/*
 * Checks the cache of downloaded files on disk and the web loader built on it. Launch stands for a
 * new start of the game: it throws away the running state and reads the folder and its index
 * again, with a clock the test can move. Other tests write the folder or the index by hand first,
 * or answer a download from a local socket, and then look at what was kept.
 */
using System.Net;
using System.Net.Sockets;
using Novaquill.Game.Core.Caching;
using Novaquill.Game.Core.Timekeeping;

namespace Novaquill.Game.Tests.Core;

public sealed class FileCacheTests : GameTest
{
    /// <summary>
    /// The same clock goes to every cache the test makes, so moving it ages files that an earlier
    /// launch stored.
    /// </summary>
    private readonly TimeProviderMock _time = new() { NowLocal = StartTime };

    private string Folder => Path.Combine(ProfilePath, "cache", "TavrixCache");

    private string IndexPath => Path.Combine(Folder, "index.json");

    [Theory]
    [InlineData(604799, true)]
    [InlineData(604800, false)]
    public void A_file_is_kept_for_a_week(int age, bool isKept)
    {
        Assert.True(Launch().Put("a.png", [1, 2]));
        // The index keeps the time in DateTime's binary form, where bit 62 marks a UTC time.
        Assert.Equal(
            $$"""{"Items":[{"File":"a.png","LastModifiedDate":{{StartTime.Ticks | (1L << 62)}}}]}""",
            File.ReadAllText(IndexPath));

        // A week is 7 * 24 * 3600 = 604800 seconds. A file exactly that old has expired, and one a
        // second younger is still served.
        _time.NowLocal = StartTime.AddSeconds(age);

        Assert.Equal(isKept ? [1, 2] : null, Launch().Get("a.png"));
        // An expired file also has to leave the disk.
        Assert.Equal(isKept, File.Exists(Path.Combine(Folder, "a.png")));
    }

    [Theory]
    [InlineData("../x")]
    [InlineData("{cache}/x")]
    public void A_name_that_leads_outside_the_cache_touches_nothing(string name)
    {
        // The file lies one folder above the cache's own, so "../x" leads to it, and the other
        // name becomes its absolute path.
        var outside = Path.Combine(ProfilePath, "cache", "x");
        name = name.Replace("{cache}", Path.GetDirectoryName(outside));
        Directory.CreateDirectory(Folder);
        File.WriteAllText(outside, "precious");
        // The hand-made index lists the outside file with time 0, long expired. Cleaning up at
        // launch or in Clear would delete it if the name were followed.
        File.WriteAllText(IndexPath, GraphJson.Serialize(new { Items = new[] { new FileCache.Item(name, 0) } }));

        var cache = Launch();
        Assert.Null(cache.Get(name));
        Assert.False(cache.Put(name, [1]));
        cache.Clear();

        Assert.Equal("precious", File.ReadAllText(outside));
    }

    /// <summary>
    /// The name is the MD5 of the whole link plus an extension taken from its path. What follows
    /// the question mark is ignored, so "c.exe" there gives nothing, and a path without a dot gives
    /// no extension.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/a/b.png", ".png")]
    [InlineData("https://a.example/b.png?next=..\\c.exe", ".png")]
    [InlineData("https://a.example/b?file=c.exe", "")]
    [InlineData("https://a.example", "")]
    public void A_links_file_takes_the_extension_of_its_path(string url, string extension) =>
        Assert.Equal(MD5.Hash(url) + extension, WebResources.ConvertToFileName(url));

    [Fact]
    public void The_hashes_are_the_standard_ones()
    {
        // Names of cached files come from this hash, so a different result would orphan the files
        // already stored.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5.Hash("abc"));
        Assert.Equal("352441c2", Crc32Helper.ComputeHexHash("abc"));
    }

    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("404 Not Found", false)]
    public void A_download_is_cached_only_if_it_succeeds(string status, bool succeeds)
    {
        // Port 0 lets the system pick a free one, so runs side by side do not collide.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var url = $"http://{server.LocalEndpoint}/b.png";
        var web = WebResources.CreateInstance();
        web.Initialize(FileCacheOnStage());

        using var download = web.LoadFromCacheOrDownload(url);
        // The request runs in the background. The time limit makes a lost connection fail the test
        // instead of hanging it.
        Assert.True(SpinWait.SpinUntil(server.Pending, TimeSpan.FromSeconds(30)));
        using var connection = server.AcceptSocket();
        connection.Receive(new byte[4096]);
        // Both answers carry the same two bytes, so the status alone decides the outcome.
        connection.Send(System.Text.Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 2\r\n\r\nhi"));
        Assert.True(SpinWait.SpinUntil(() => !download.KeepWaiting(), TimeSpan.FromSeconds(30)));

        Assert.Equal(succeeds, download.Success);
        // The body of a failed answer must not be stored, or it would later be served as the file.
        Assert.Equal(succeeds ? "hi"u8.ToArray() : null, web.LoadFromCache(url).Content);
    }

    private FileCache Launch()
    {
        Relaunch();
        return FileCacheOnStage();
    }

    private FileCache FileCacheOnStage()
    {
        var cache = FileCache.CreateInstance();
        cache.Initialize(_time);
        return cache;
    }
}
