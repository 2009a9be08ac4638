namespace Novaquill.Game.Core.Cloud;

/// <summary>Texts by id that are kept on the device and synchronised with a cloud.</summary>
internal interface IDataCloud
{
    /// <summary>With the ids of which the cloud had something newer.</summary>
    event Action<string[]>? DataUpdated;

    event Action<AccountStatus>? AccountStatusChanged;

    ICloudProvider Cloud { get; }

    bool IsCloudAvailable { get; }

    void SaveString(string id, string data);

    string? LoadString(string id);

    void DeleteData(string id);

    void Sync();

    IEnumerable<string> GetAllIds();
}
