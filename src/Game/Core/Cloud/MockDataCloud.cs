/*
 * Offers the data cloud's interface over a MockCloud, so a saved text is in the cloud at once and
 * Sync has nothing to do.
 */
namespace Novaquill.Game.Core.Cloud;

/// <summary>Passes everything straight to a cloud in memory, with no revisions and no queue.</summary>
internal sealed class MockDataCloud : IDataCloud
{
    /// <summary>
    /// The Cloud property's initializer runs before this body, so the provider already exists here.
    /// </summary>
    public MockDataCloud() => Cloud.Initialize();

    public event Action<string[]>? DataUpdated { add { } remove { } }

    public event Action<AccountStatus>? AccountStatusChanged { add { } remove { } }

    public ICloudProvider Cloud { get; } = new MockCloud();

    public bool IsCloudAvailable => true;

    public void SaveString(string id, string data) => Cloud.SetData(id, data);

    public string? LoadString(string id) => Cloud.GetData(id);

    public void DeleteData(string id) => Cloud.RemoveData(id);

    public void Sync() { }

    public IEnumerable<string> GetAllIds() => Cloud.GetAllIds();
}
