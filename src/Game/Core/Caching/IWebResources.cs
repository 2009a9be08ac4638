namespace Novaquill.Game.Core.Caching;

/// <summary>The content of links, from the file cache or from the web.</summary>
internal interface IWebResources
{
    WebResourceLoader LoadFromCacheOrDownload(string url);

    WebResourceLoader LoadFromCache(string url);

    WebResourceDownloader Download(string url);

    WebResourceDownloader DownloadAndCache(string url);

    /// <summary>None if it is not cached.</summary>
    string? GetFilePathInCache(string url);
}
