/*
 * Saves and loads texts through a cache that holds the known cloud content and a queue of unsent
 * writes, and stores that cache after changes. Saving only queues a new revision; a loop started
 * by Initialize sends the queue whenever the cloud is available, and a second loop trims it.
 * Initialize must run before Cloud is used, and account changes can empty the cache.
 */
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Platform.Configuration;

namespace Novaquill.Game.Core.Cloud;

/// <summary>Keeps texts in a revisioned cache on the device, and synchronises them with a cloud provider.</summary>
internal sealed partial class DataCloud : Module<DataCloud>, IDataCloud
{
    public const string CacheSaveKey = "data-cloud-cache";
    public const float SyncWithCloudFrequencyInSeconds = 120;

    private ICloudProvider? _cloud;
    private CachedData _cache = new();

    public event Action<string[]>? DataUpdated;

    public event Action<AccountStatus>? AccountStatusChanged;

    /// <summary>Whether the app's configuration asks for the platform's own cloud.</summary>
    public static bool NativeCloudEnabled => AppDeclinationManager.Instance?.Android.GoogleDriveEnabled == true;

    public ICloudProvider Cloud => _cloud ?? throw new ModuleNotInitializedException(this);

    /// <summary>
    /// Before Initialize this is false, whereas Cloud throws.
    /// </summary>
    public bool IsCloudAvailable => _cloud?.IsAvailable() == true;

    /// <summary>It synchronises at once, so a lost cache is whole again before anything loads from it.</summary>
    public void Initialize(ICloudProvider? provider = null)
    {
        if (_cloud is not null) return;

        // Loaded before the provider is made, because LocalCloud takes its known ids from this
        // content.
        _cache = LoadCache();
        _cloud = provider ?? new LocalCloud(_cache.CloudContent.Select(item => item.Id));
        _cloud.AccountChanged += CloudOnAccountChanged;
        _cloud.DataUpdated += ids => UpdateCloudContent(ids, saveCache: true);
        // Runs after the handlers are attached, so that events raised during it are heard.
        _cloud.Initialize();

        Run(SyncLoop());
        Run(PruneLoop());
    }

    public void SaveString(string id, string data)
    {
        var latest = _cache.GetLatestData(id);
        if (latest?.Data == data) return;

        // Counts on from the highest revision, queued or not: with 3 in the cloud, two different
        // saves queue 4 and 5.
        _cache.SendToCloudQueue.Add(new DataInfo(id, data, latest is null ? 0 : latest.Revision + 1));
        SaveCache();
    }

    /// <summary>
    /// Unsent writes count, so a text can be read back as soon as it is saved.
    /// </summary>
    public string? LoadString(string id) => _cache.GetLatestData(id)?.Data;

    public void DeleteData(string id)
    {
        _cache.CloudContent.RemoveAll(item => item.Id == id);
        _cache.SendToCloudQueue.RemoveAll(item => item.Id == id);
        SaveCache();
        Cloud.RemoveData(id);
    }

    public IEnumerable<string> GetAllIds() => Cloud.GetAllIds();

    public void TryToSignIn(bool availableUi) => Cloud.TryToSignIn(availableUi);

    private static CachedData LoadCache()
    {
        try
        {
            // Nothing stored gives an empty cache without a warning.
            var cache = DataCacheLite.LoadData<CachedData>(CacheSaveKey) ?? new CachedData();
            return cache.IsSound() ? cache : throw new FormatException("An item is incomplete.");
        }
        catch (Exception exception) when (Envelope.IsDamage(exception))
        {
            Logger.LogWarning($"The stored \"{CacheSaveKey}\" is damaged and is fetched again. {exception.Message}");
            return new CachedData();
        }
    }

    private void SaveCache() => DataCacheLite.SaveData(CacheSaveKey, _cache);

    private IEnumerable<Wait> SyncLoop()
    {
        while (true)
        {
            yield return Wait.Until(() => IsCloudAvailable);
            Sync();
            yield return Wait.RealSeconds(SyncWithCloudFrequencyInSeconds);
        }
    }

    private IEnumerable<Wait> PruneLoop()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SyncWithCloudFrequencyInSeconds);
            // Keeps the queue short while the cloud is unavailable: queued revisions 4, 5 and 6 of
            // one id shrink to 6.
            if (_cache.ClearDataQueue()) SaveCache();
        }
    }

    private void CloudOnAccountChanged(AccountStatus status)
    {
        if (status is AccountStatus.LoggedOut or AccountStatus.LoggedInAnotherAccount
            or AccountStatus.LoggedOutFromCurrentAccount)
        {
            // Unsent writes are dropped as well, and before the Sync below, so that after a switch
            // of accounts nothing from the old one is sent to the new one.
            _cache = new CachedData();
            SaveCache();
        }

        if (status is AccountStatus.LoggedIn or AccountStatus.LoggedInAnotherAccount) Sync();
        AccountStatusChanged?.Invoke(status);
    }
}
