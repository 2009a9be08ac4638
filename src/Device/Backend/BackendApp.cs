using Novaquill.Device.Journals;
using Novaquill.Device.Profiles;

namespace Novaquill.Device.Backend;

public enum BackendLogLevel { Verbose, Debug, Info, Warning, Error, Assert }

public enum DependencyStatus { Available, Unavailable }

/// <summary>The backend's hold on this installation, which it knows by random ids that stay in the profile.</summary>
public sealed class BackendApp(ProfileFolder? profile, Journal journal)
{
    private const string IdentityFile = "data/installation.json";

    public string DeviceId => Ids.DeviceId;

    private Identity Ids => field ??= profile?.ReadJson<Identity>(IdentityFile) is { DeviceId: not null, Token: not null } stored
        ? stored
        : CreateIdentity();

    public void SetLogLevel(BackendLogLevel level) => journal.Write(("logLevel", level.ToString()));

    public async Task<DependencyStatus> CheckDependenciesAsync()
    {
        await Task.Yield();
        journal.Write(("dependencies", nameof(DependencyStatus.Available)));
        return DependencyStatus.Available;
    }

    public async Task<string> FetchTokenAsync()
    {
        await Task.Yield();
        return Ids.Token;
    }

    public void Release() => journal.Write(("released", true));

    private Identity CreateIdentity()
    {
        var identity = new Identity($"{Chance.NewGuid():N}", $"{Chance.NewGuid():N}");
        profile?.WriteJson(IdentityFile, identity);
        return identity;
    }

    private sealed record Identity(string DeviceId, string Token);
}
