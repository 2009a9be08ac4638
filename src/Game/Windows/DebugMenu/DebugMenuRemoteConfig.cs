using Novaquill.Device;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Core.Versioning;
using Novaquill.Game.Platform.Apps;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Reporting.Backend;
using Novaquill.Game.Reporting.Remote;

namespace Novaquill.Game.Windows.DebugMenu;

/// <summary>Decides whether this is a tester's device: by the test app, by the build, or by a remote list of tokens.</summary>
internal sealed class DebugMenuRemoteConfig : Singleton<DebugMenuRemoteConfig>
{
    /// <summary>While 1 is stored under this key, the device behaves as a player's whatever else holds.</summary>
    public const string DebugDisabledKey = "DEBUG_DISABLED";

    private const string DebugMenuConfigKey = "DebugMenuConfig";

    private Data? _data;

    public DebugMenuRemoteConfig()
    {
        if (RemoteConfigSystem.Instance is not { } remoteConfig) return;

        if (remoteConfig.Status == ModuleStatus.Ready) UpdateConfigs();
        else remoteConfig.OnConfigReady += UpdateConfigs;
    }

    public static bool IsDebugByBuildSettings => BuildOptions.DebugMenuEnabled;

    public bool IsValidData => _data?.EnabledDebugDeviceTokenIDs is not null;

    public static bool IsDebugAppInstalled =>
        AppDeclinationManager.Instance is { } app && DeviceApps.IsInstalled(app.TestAppId);

    private bool IsListed =>
        BackendModule.Instance?.BackendTokenId is { Length: > 0 } token
        && _data?.EnabledDebugDeviceTokenIDs?.Contains(token) == true;

    public bool IsLocalDebugDevice()
    {
        try
        {
            return StoredSettings.GetInt(DebugDisabledKey) != 1 && (IsDebugAppInstalled || IsDebugByBuildSettings || IsListed);
        }
        catch (Exception exception)
        {
            Phone.Crashes.Record(exception);
            return false;
        }
    }

    public void UpdateConfigs()
    {
        if (RemoteConfigSystem.Instance is { } remoteConfig) _data = remoteConfig.GetValueOrLog<Data>(DebugMenuConfigKey);
    }

    internal sealed record Data(string[]? EnabledDebugDeviceTokenIDs);
}
