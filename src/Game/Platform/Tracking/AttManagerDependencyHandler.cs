using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Reporting.Remote;
using Novaquill.Game.Store.Items;
using Novaquill.Game.Store.Vip;

namespace Novaquill.Game.Platform.Tracking;

/// <summary>Gathers the facts for the tracking decision. They come too late for this run, and are kept for the next.</summary>
internal sealed class AttManagerDependencyHandler
{
    public const string RemoteConfigKey = "att_config";
    public const string DataPrefKey = "AttCachedValue";

    // Each is none until it is known.
    private bool? _showsForOldUsers;
    private bool? _vipRemovesAds;
    private bool? _ownsNoAdsItem;

    public static AttManagerDependencyHandler HandleDependencies(IRemoteConfigSystem remoteConfig, AppDeclination app)
    {
        var handler = new AttManagerDependencyHandler();
        remoteConfig.Follow(() => handler.ResolveRemoteConfig(remoteConfig.GetValueOrLog<Config>(RemoteConfigKey) ?? new()));

        if (app.VipEnabled) handler.FollowVip(VipStatus.Required);
        else handler.ResolveVip(removesAds: false);

        AttManager.Instance?.RunAfter(
            Wait.Until(() => Inventory.Instance is { Ready: true }), () => handler.FollowInventory(Inventory.Required));
        return handler;
    }

    /// <summary>The facts last stored; none if there are none, or if they are damaged.</summary>
    public static Data? CachedData() => DataCache.LoadDataOrLog<Data>(DataPrefKey);

    public void ResolveVip(bool removesAds) => Resolve(ref _vipRemovesAds, removesAds);

    public void ResolveInventory(bool ownsNoAdsItem) => Resolve(ref _ownsNoAdsItem, ownsNoAdsItem);

    private void FollowVip(VipStatus vip)
    {
        vip.OnVipStatusReady += () => ResolveVip(vip.IsNoAds);
        vip.OnVipGranted += _ => ResolveVip(vip.IsNoAds);
        if (vip.Status == ModuleStatus.Ready) ResolveVip(vip.IsNoAds);
    }

    private void FollowInventory(Inventory inventory)
    {
        inventory.InventoryChanged += () => ResolveInventory(inventory.HasNoAdsItem());
        ResolveInventory(inventory.HasNoAdsItem());
    }

    private void ResolveRemoteConfig(Config config) => Resolve(ref _showsForOldUsers, config.ShowForOldUsers);

    private void Resolve(ref bool? fact, bool value)
    {
        fact = value;
        if (_showsForOldUsers is { } remote && _vipRemovesAds is { } vip && _ownsNoAdsItem is { } inventory)
            DataCache.SaveData(DataPrefKey, new Data(remote, vip, inventory));
    }

    /// <summary>Whether returning players are asked, whether VIP removes the ads, and whether an owned item does.</summary>
    internal sealed record Data(bool RemoteConfigValue = false, bool VipValue = false, bool InventoryValue = false)
    {
        public override string ToString() =>
            $"\nRemoteConfigValue: {RemoteConfigValue}\nVipValue: {VipValue}\nInventoryValue: {InventoryValue}";
    }

    private sealed record Config(bool ShowForOldUsers = true, bool ShowForNewUsers = true);
}
