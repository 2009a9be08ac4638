using Novaquill.Game.Core.Logging;

namespace Novaquill.Game.Reporting.Remote;

/// <summary>The settings that can be changed without a build: a text under each key, usually the JSON of a record.</summary>
internal interface IRemoteConfigSystem
{
    /// <summary>Raised on the main thread when a fetch ends, however it went. The debug menu can start a second fetch.</summary>
    event Action? OnConfigReady;

    bool InitializationFinished { get; }

    bool InitialFetchDone { get; }

    IEnumerable<string> GetKeys();

    /// <summary>None for an unknown key and for an empty value.</summary>
    string? GetValueString(string? key);

    /// <summary>None where <see cref="GetValueString"/> gives none. A malformed record throws.</summary>
    T? GetValue<T>(string? key);
}

/// <summary>The usual ways to read a remote record.</summary>
internal static class RemoteConfigExtensions
{
    /// <summary>Runs a reader after every fetch, and at once if the first has ended already.</summary>
    public static void Follow(this IRemoteConfigSystem remoteConfig, Action read)
    {
        remoteConfig.OnConfigReady += read;
        if (remoteConfig.InitialFetchDone) read();
    }

    /// <summary>Runs a reader once: now if the first fetch has ended, and otherwise when it does.</summary>
    public static void ReadOnce(this IRemoteConfigSystem remoteConfig, Action read)
    {
        if (remoteConfig.InitialFetchDone) read();
        else remoteConfig.OnConfigReady += ReadAndLeave;

        void ReadAndLeave()
        {
            remoteConfig.OnConfigReady -= ReadAndLeave;
            read();
        }
    }

    /// <summary>Like <see cref="IRemoteConfigSystem.GetValue"/>, but a malformed record is logged and gives none.</summary>
    public static T? GetValueOrLog<T>(this IRemoteConfigSystem remoteConfig, string key)
    {
        try
        {
            return remoteConfig.GetValue<T>(key);
        }
        catch (Exception exception)
        {
            Logger.LogException(new InvalidDataException($"The remote \"{key}\" cannot be read: {exception.Message}", exception));
            return default;
        }
    }
}
