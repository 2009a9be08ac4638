using Novaquill.Game.Core.Modules;

namespace Novaquill.Game.Core.Cloud;

/// <summary>The player's standing with a cloud.</summary>
internal enum AccountStatus { Unknown, LoggedIn, LoggedOut, LoggedInAnotherAccount, LoggedOutFromCurrentAccount }

/// <summary>A place that keeps texts by key for <see cref="DataCloud"/>.</summary>
internal interface ICloudProvider
{
    /// <summary>With the keys that changed from elsewhere.</summary>
    event Action<string[]>? DataUpdated;

    event Action<AccountStatus>? AccountChanged;

    void Initialize();

    void TryToSignIn(bool availableUi) { }

    ModuleStatus GetModuleStatus();

    AccountStatus GetAccountStatus();

    bool IsAvailable();

    void SetData(string key, string data);

    string? GetData(string key);

    void RemoveData(string key);

    IEnumerable<string> GetAllIds();
}
