using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Platform.TimeServices;
using Novaquill.Game.Reporting.Remote;
using Novaquill.Game.Store.Items;
using Novaquill.Game.Store.Market;

namespace Novaquill.Game.Store.Vip;

/// <summary>Turns subscriptions into benefits. It asks the market each time, and keeps no answer.</summary>
internal sealed partial class VipStatus : PersistentSingleton<VipStatus>, IVipStatus
{
    public const string RemoteConfigKey = "VipConfig";

    private IRemoteConfigSystem? _remoteConfig;
    private IMarket? _market;
    private VipConfig _config = new();

    public event Action<string>? OnVipGranted;

    public event Action? OnVipStatusReady;

    public ModuleStatus Status { get; private set; }

    public bool IsNoAds => Benefits.Any(subscription => subscription.NoAds);

    public bool IsDoubleExp => Benefits.Any(subscription => subscription.DoubleExp);

    public float CoinsMultiplier => Benefits.Aggregate(1f, (product, subscription) => product * subscription.CoinsMultiplier);

    private IEnumerable<SubscriptionConfig> ActiveSubscriptions =>
        _config.Subscriptions.Where(subscription => _market?.IsSubscriptionActive(subscription.SubscriptionId) == true);

    private IEnumerable<SubscriptionConfig> Benefits =>
        ActiveSubscriptions.Where(subscription => !string.IsNullOrEmpty(subscription.SubscriptionId));

    public void Initialize(IRemoteConfigSystem? remoteConfig, IMarket? market, IInventory? inventory, IOnlineTime? onlineTime)
    {
        _remoteConfig = remoteConfig ?? throw Missing(nameof(remoteConfig));
        _inventory = inventory ?? throw Missing(nameof(inventory));
        _market = market ?? throw Missing(nameof(market));
        _onlineTime = onlineTime;

        Status = ModuleStatus.Initializing;
        _prefs = new VipStatusPrefs();
        market.OnPurchasedProduct += OnPurchased;
        remoteConfig.OnConfigReady += OnConfigReady;
        ReadConfig();

        market.OnMarketReady += OnMarketReady;
        if (market.Status == ModuleStatus.Ready) OnMarketReady();
        else if (market.Status == ModuleStatus.Error) BecomeReady();
        else market.OnMarketError += OnMarketError;
    }

    public VipConfig GetConfig() => _config;

    public List<string> GetSubscriptions() => _config.Subscriptions.ConvertAll(subscription => subscription.SubscriptionId);

    public List<string> GetActiveSubscriptions() => [.. ActiveSubscriptions.Select(subscription => subscription.SubscriptionId)];

    private static ArgumentNullException Missing(string service) => new(service, $"[VIPStatus] {service} is null");

    private void ReadConfig() =>
        _config = _remoteConfig?.GetValueOrLog<VipConfig>(RemoteConfigKey) is { } config && config.IsSound() ? config : new();

    private void OnConfigReady()
    {
        _remoteConfig?.OnConfigReady -= OnConfigReady;
        ReadConfig();
    }

    private void OnMarketReady()
    {
        _market?.OnMarketReady -= OnMarketReady;
        BecomeReady();
    }

    private void OnMarketError()
    {
        _market?.OnMarketError -= OnMarketError;
        BecomeReady();
    }

    // Even without a market: the ads wait for this answer.
    private void BecomeReady()
    {
        Status = ModuleStatus.Ready;
        OnVipStatusReady?.Invoke();
    }

    private void OnPurchased(Purchase purchase)
    {
        if (GetActiveSubscriptions().Contains(purchase.ProductId)) OnVipGranted?.Invoke(purchase.ProductId);
    }
}
