/*
 * Starts a GET on the thread pool on construction, but publishes its result only when KeepWaiting
 * is polled, so OnFinish runs on the poller's thread.
 */
namespace Novaquill.Game.Core.Caching;

/// <summary>One HTTP GET, sent at once. Its end is noticed only by whoever waits for it.</summary>
internal sealed class WebResourceDownloader : WebResourceLoader
{
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource _cancellation = new();
    private readonly Task<byte[]> _request;

    public WebResourceDownloader(string url) => _request = Task.Run(() => Client.GetByteArrayAsync(url, _cancellation.Token));

    public event Action? OnFinish;

    public override bool KeepWaiting()
    {
        if (!Finished && _request.IsCompleted)
        {
            // A failed or cancelled request becomes null content, not an exception. Finish comes
            // first because OnFinish handlers read Success and Content.
            Finish(_request.IsCompletedSuccessfully ? _request.Result : null);
            OnFinish?.Invoke();
        }

        return !Finished;
    }

    public override void Dispose()
    {
        _cancellation.Cancel();
        base.Dispose();
    }
}
