using Novaquill.Game.Core.Modules;

namespace Novaquill.Game.Core.Caching;

/// <summary>Answers for a link from the file cache when it can, and otherwise downloads and caches it.</summary>
internal sealed class WebResources : Module<WebResources>, IWebResources
{
    private IFileCache? _cache;

    private IFileCache Cache => _cache ?? throw new ModuleNotInitializedException(this);

    /// <summary>The hash of the whole link, and the extension of its path: nothing of the query reaches the name.</summary>
    public static string ConvertToFileName(string url)
    {
        var path = Uri.TryCreate(url, UriKind.Absolute, out var link) ? link.AbsolutePath : url.Split('?', '#')[0];
        var extension = Path.GetExtension(path);
        return MD5.Hash(url) + (FileCache.IsPlainName(extension) ? extension : "");
    }

    public void Initialize(IFileCache cache) => _cache = cache;

    public WebResourceLoader LoadFromCacheOrDownload(string url) =>
        LoadFromCache(url) is { Success: true } cached ? cached : DownloadAndCache(url);

    public WebResourceLoader LoadFromCache(string url) => new(Cache.Get(ConvertToFileName(url)));

    public WebResourceDownloader Download(string url) => new(url);

    public WebResourceDownloader DownloadAndCache(string url)
    {
        var download = Download(url);
        download.OnFinish += () =>
        {
            if (download is { Success: true, Content: { } content }) Cache.Put(ConvertToFileName(url), content);
        };
        return download;
    }

    public bool HasInCache(string url) => Cache.Exist(ConvertToFileName(url));

    public string? GetFilePathInCache(string url) => HasInCache(url) ? Cache.GetFilePath(ConvertToFileName(url)) : null;
}
