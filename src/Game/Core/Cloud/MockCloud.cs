/*
 * Stands in for a cloud with a dictionary that lasts as long as the object. Writes raise no
 * events; the two Announce methods raise them on demand, which lets a caller play out remote
 * updates and account changes.
 */
using Novaquill.Game.Core.Modules;

namespace Novaquill.Game.Core.Cloud;

/// <summary>A cloud in memory, which can act as if something had happened elsewhere.</summary>
internal sealed class MockCloud : ICloudProvider
{
    private readonly Dictionary<string, string> _data = [];

    public event Action<string[]>? DataUpdated;

    public event Action<AccountStatus>? AccountChanged;

    public void Initialize() => _data.Clear();

    public ModuleStatus GetModuleStatus() => ModuleStatus.Ready;

    public AccountStatus GetAccountStatus() => AccountStatus.LoggedIn;

    public bool IsAvailable() => true;

    public void SetData(string key, string data) => _data[key] = data;

    public string? GetData(string key) => _data.GetValueOrDefault(key);

    public void RemoveData(string key) => _data.Remove(key);

    /// <summary>
    /// A live view of the keys, so adding an item while enumerating it makes the enumeration throw.
    /// </summary>
    public IEnumerable<string> GetAllIds() => _data.Keys;

    public void AnnounceUpdate(params string[] ids) => DataUpdated?.Invoke(ids);

    public void AnnounceAccount(AccountStatus status) => AccountChanged?.Invoke(status);
}
