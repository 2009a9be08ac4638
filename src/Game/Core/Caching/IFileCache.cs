namespace Novaquill.Game.Core.Caching;

/// <summary>Files by plain name that expire some time after they were written.</summary>
internal interface IFileCache
{
    void Clear();

    void DeleteExpiredItems();

    bool Exist(string file);

    void Delete(string file);

    bool IsExpired(string file);

    /// <summary>False if it could not be written.</summary>
    bool Put(string file, byte[] content);

    byte[]? Get(string file);

    string GetFilePath(string file);
}

/// <summary>What the file cache's debug page shows.</summary>
internal interface IFileCacheDebug
{
    IReadOnlyList<FileCache.Item> Items { get; }

    TimeSpan GetExpiresIn(FileCache.Item item);
}
