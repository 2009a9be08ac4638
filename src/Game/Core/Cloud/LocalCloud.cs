/*
 * Implements a cloud on top of the device's stored settings, with each text under its own key and
 * a separate list of the ids it holds. Initialize loads that list, or rebuilds it if it is
 * damaged, and must run before the other calls that touch it. The list is saved when an id is
 * added or removed.
 */
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Persistence;

namespace Novaquill.Game.Core.Cloud;

/// <summary>A cloud that is the device itself: items lie in the stored settings, under their own ids.</summary>
/// <param name="knownIds">The ids from which a damaged list is rebuilt.</param>
internal sealed class LocalCloud(IEnumerable<string> knownIds) : ICloudProvider
{
    public const string CacheSaveKey = "local-cloud";

    private List<string> _ids = [];

    // Nothing else writes to this cloud, and it has no account.
    public event Action<string[]>? DataUpdated { add { } remove { } }

    public event Action<AccountStatus>? AccountChanged { add { } remove { } }

    public void Initialize()
    {
        try
        {
            // A missing list means a first start and gives an empty one; a list that is stored but
            // reads as null counts as damage.
            var ids = DataCacheLite.HasData(CacheSaveKey) ? DataCacheLite.LoadData<CachedData>(CacheSaveKey)?.Ids : [];
            _ids = ids is not null && ids.All(id => id is not null) ? ids : throw new FormatException("It is no list of ids.");
        }
        catch (Exception exception) when (Envelope.IsDamage(exception))
        {
            Logger.LogWarning($"The stored \"{CacheSaveKey}\" is damaged and is rebuilt. {exception.Message}");
            _ids = [.. knownIds.Distinct().Where(DataCacheLite.HasData)];
            SaveIds();
        }
    }

    public ModuleStatus GetModuleStatus() => ModuleStatus.Ready;

    public AccountStatus GetAccountStatus() => AccountStatus.LoggedIn;

    public bool IsAvailable() => true;

    public void SetData(string key, string data)
    {
        DataCacheLite.SaveString(key, data);
        // A known id needs only its text rewritten, not the list.
        if (_ids.Contains(key)) return;

        _ids.Add(key);
        SaveIds();
    }

    public string GetData(string key) => DataCacheLite.LoadString(key);

    public void RemoveData(string key)
    {
        DataCacheLite.RemoveData(key);
        _ids.Remove(key);
        SaveIds();
    }

    public IEnumerable<string> GetAllIds() => _ids;

    private void SaveIds() => DataCacheLite.SaveData(CacheSaveKey, new CachedData(_ids));

    /// <summary>
    /// Within this class the name means this record and hides the namespace's CachedData, so only
    /// the ids are stored here.
    /// </summary>
    private sealed record CachedData(List<string>? Ids);
}
