/*
 * Stores byte arrays as files, with a JSON index that decides which of them count as cached.
 * Initialize must run first: it supplies the clock, reads the index and removes what has expired.
 * Put and the removals change the list in memory and then rewrite the index. Disk work goes
 * through Attempt, which logs the expected failures and turns them into false.
 */
using Novaquill.Device;
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Core.Timekeeping;

namespace Novaquill.Game.Core.Caching;

/// <summary>Keeps files in the temporary folder for a week, with an index of when each was written.</summary>
internal sealed class FileCache : Module<FileCache>, IFileCache, IFileCacheDebug
{
    /// <summary>
    /// Seven days: 7 × 24 × 3600.
    /// </summary>
    public const double ExpireInSeconds = 604800;
    public const string FolderName = "TavrixCache";
    public const string IndexFileName = "index.json";

    private ITimeProvider? _timeProvider;
    private List<Item> _items = [];

    public IReadOnlyList<Item> Items => _items;

    private static string Folder => Path.Combine(Phone.Profile.Cache, FolderName);

    private static string IndexPath => Path.Combine(Folder, IndexFileName);

    private ITimeProvider Times => _timeProvider ?? throw new ModuleNotInitializedException(this);

    /// <summary>Whether a name stays inside the folder on every system, and is not the index's own.</summary>
    public static bool IsPlainName(string? file) =>
        !string.IsNullOrEmpty(file) && file.Trim('.', ' ').Length > 0
        && !file.Any(c => c is '/' or '\\' or ':' || char.IsControl(c))
        && !file.Equals(IndexFileName, StringComparison.OrdinalIgnoreCase);

    public void Initialize(ITimeProvider timeProvider)
    {
        // A second call changes nothing, so the first time provider stays.
        if (_timeProvider is not null) return;

        // Set before the index is read, because both following calls convert dates through Times.
        _timeProvider = timeProvider;
        LoadIndex();
        DeleteExpiredItems();
    }

    public bool Put(string file, byte[] content) => Attempt(() =>
    {
        var path = GetFilePath(file);
        var item = new Item(file, Times.ToLong(Times.NowLocal));
        Directory.CreateDirectory(Folder);
        // Written before the entry is touched, so a failed write leaves the index as it was.
        File.WriteAllBytes(path, content);

        // Overwriting a file replaces its entry, which keeps one per name and restarts its week.
        var index = _items.FindIndex(known => known.File == file);
        if (index < 0) _items.Add(item);
        else _items[index] = item;
        SaveIndex();
    });

    /// <summary>
    /// Null if the file is unknown, missing or unreadable. Age is not checked here, so an expired
    /// file is still returned until it is deleted.
    /// </summary>
    public byte[]? Get(string file)
    {
        byte[]? content = null;
        if (Exist(file)) Attempt(() => content = File.ReadAllBytes(GetFilePath(file)));
        return content;
    }

    /// <summary>
    /// Find comes first, so a name that is not in the index gives false and never reaches the
    /// exception in GetFilePath.
    /// </summary>
    public bool Exist(string file) => Find(file) is not null && File.Exists(GetFilePath(file));

    /// <summary>
    /// An unknown or missing file counts as expired.
    /// </summary>
    public bool IsExpired(string file) => Find(file) is not { } item || !Exist(file) || HasExpired(item);

    /// <summary>
    /// A file written two days ago gives -2 + 7 = 5 days; one written eight days ago gives -1,
    /// which HasExpired takes as over.
    /// </summary>
    public TimeSpan GetExpiresIn(Item item) =>
        Times.FromLong(item.LastModifiedDate) - Times.NowLocal + TimeSpan.FromSeconds(ExpireInSeconds);

    public void Delete(string file)
    {
        if (Find(file) is { } item) Remove([item]);
    }

    /// <summary>
    /// Passes a copy, since Remove takes entries out of _items while it loops over its argument.
    /// </summary>
    public void Clear() => Remove([.. _items]);

    public void DeleteExpiredItems()
    {
        if (_items.FindAll(HasExpired) is { Count: > 0 } expired) Remove(expired);
    }

    public string GetFilePath(string file) =>
        IsPlainName(file) ? Path.Combine(Folder, file) : throw new ArgumentException($"\"{file}\" is not a plain file name.");

    private static bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException
            || Envelope.IsDamage(exception))
        {
            Logger.LogException(exception);
            return false;
        }
    }

    private Item? Find(string file) => _items.Find(item => item.File == file);

    private bool HasExpired(Item item) => GetExpiresIn(item) <= TimeSpan.Zero;

    private void Remove(List<Item> items)
    {
        foreach (var item in items)
        {
            if (Exist(item.File)) Attempt(() => File.Delete(GetFilePath(item.File)));
            _items.Remove(item);
        }

        SaveIndex();
    }

    private void LoadIndex()
    {
        if (!File.Exists(IndexPath)) return;

        // Stays empty if the index cannot be read, and the cache then starts with no entries.
        List<Item> listed = [];
        var isRead = Attempt(() => listed = FieldJson.Deserialize<IndexData>(File.ReadAllText(IndexPath))?.Items ?? []);
        // Drops null entries, unusable names and dates that cannot be converted, so that later
        // expiry checks do not fail on them.
        _items = listed.FindAll(item => IsPlainName(item?.File) && Attempt(() => Times.FromLong(item?.LastModifiedDate ?? 0)));
        if (isRead && _items.Count == listed.Count) return;

        Logger.LogWarning($"{IndexPath} is damaged; {_items.Count} entries are kept.");
        SaveIndex();
    }

    private void SaveIndex() => Attempt(() =>
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(IndexPath, FieldJson.Serialize(new IndexData(_items)));
    });

    /// <summary>A cached file, and the stored form of the time at which it was last written.</summary>
    internal sealed record Item(string File, long LastModifiedDate);

    private sealed record IndexData(List<Item>? Items);
}
