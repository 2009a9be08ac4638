using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Modules;

namespace Novaquill.Game.Store.Market;

/// <summary>Owns the run's one market, and passes its purchases on to the event hub.</summary>
internal sealed class MarketManager : Component
{
    private MarketManager(EventManager eventManager) => Market = CreateMarket(eventManager);

    /// <summary>None before the library has made it, and for good if in-app purchases are switched off.</summary>
    public static MarketManager? Instance
    {
        get => field.IsAbsent() ? null : field;
        private set;
    }

    /// <summary>The market, if there is one and it is ready.</summary>
    public static IMarket? ReadyMarket => Instance?.Market is { Status: ModuleStatus.Ready } market ? market : null;

    public IMarket Market { get; }

    public static MarketManager CreateInstance(EventManager eventManager)
    {
        if (Instance is { } existing) return existing;

        var manager = new MarketManager(eventManager).Named("Tavrix - MarketManager");
        Instance = manager;
        manager.Object.KeepAcrossScenes();
        return manager;
    }

    public void Initialize(IEnumerable<Product> products)
    {
        if (Market.Status == ModuleStatus.WaitingInitialization) Market.Initialize(this, products);
    }

    private static PlatformMarket CreateMarket(EventManager eventManager)
    {
        var market = new PlatformMarket();
        market.OnPurchasedProduct += eventManager.EmitOnProductPurchased;
        return market;
    }
}
