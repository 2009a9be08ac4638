/*
 * Loads the catalogue from remote configuration, registers its products with the market and turns
 * purchases into inventory items. Initialize waits for the configuration, UpdateConfig stores it
 * and may start the market, and only then is the module Ready. Money purchases go out through the
 * market and come back as callbacks: ApplyConsumable for consumables, ApplyNonConsumable for
 * non-consumables. Coin purchases bypass the market and are settled at once in the inventory.
 */
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Reporting.Remote;
using Novaquill.Game.Store.Items;
using Novaquill.Game.Store.Market;
using MarketProduct = Novaquill.Game.Store.Market.Product;

namespace Novaquill.Game.Store.Catalogue;

/// <summary>The catalogue: it reads what is for sale, starts the market with that, and grants what is bought.</summary>
internal sealed class StoreModule : Module<StoreModule>, IStore, IMarketConsumableRegister
{
    public const string RemoteConfigKey = "StoreConfig";

    private Config _config = new();
    private IInventory? _inventory;
    private IMarket? _market;

    public override bool UseInternalStatus => true;

    public int Coins => _inventory?.GetCoins() ?? 0;

    /// <summary>
    /// OfType drops null entries, so a hole in the remote list cannot reach the code that uses
    /// this.
    /// </summary>
    private IEnumerable<Assortment> Assortments => _config.Assortments?.OfType<Assortment>() ?? [];

    public void Initialize(IInventory inventory, IRemoteConfigSystem remoteConfigSystem, bool nativeMarketEnabled)
    {
        Status = ModuleStatus.Initializing;
        _inventory = inventory;
        remoteConfigSystem.ReadOnce(() => UpdateConfig(remoteConfigSystem, nativeMarketEnabled));
    }

    public void Purchase(string productId)
    {
        if (_market is null) return;

        if (IsLinkedSubscription(productId, out var group))
        {
            // Passes on what the player already owns in the same group: with a group of a and b,
            // and a owned, buying b sends b with [a]. With none owned the list is empty.
            var purchased = _market.GetPurchasedProducts().Select(purchase => purchase.ProductId);
            _market.PurchaseSubscription(productId, [.. purchased.Where(group.Contains)]);
        }
        else
        {
            _market.PurchaseProduct(productId);
        }
    }

    public bool Purchase(PriceEntry? entry)
    {
        // The order matters: SpendCoins runs last, so an entry without an id costs nothing, and a
        // missing inventory counts as a refusal.
        if (string.IsNullOrEmpty(entry?.ItemId) || _inventory?.SpendCoins(entry.Price) != true) return false;

        _inventory.AddItem(entry.ItemId, entry.Count);
        return true;
    }

    public IEnumerable<Assortment>? GetAssortments() => _market is null ? null : Assortments;

    public IEnumerable<PriceList>? GetPriceLists() => _config.PriceLists;

    public bool HasMadeAtLeastOnePurchase() =>
        Status == ModuleStatus.Ready && _market is { Status: ModuleStatus.Ready } && _market.GetPurchasedProducts().Count > 0;

    public Product? FindProduct(string productId) =>
        Assortments.SelectMany(assortment => assortment.Products).FirstOrDefault(product => product.ProductId == productId);

    /// <summary>
    /// False for an unknown id or a product with no item list; an empty list still counts as
    /// granted.
    /// </summary>
    public bool ApplyConsumable(string productId) => Grant(FindProduct(productId));

    private static IEnumerable<MarketProduct> MarketProductsOf(Assortment assortment) =>
    [
        .. assortment.Products.Select(product =>
            new MarketProduct(product.ProductId, product.IsConsumable ? ProductType.Consumable : ProductType.NonConsumable)),
        .. assortment.Subscriptions.Concat(assortment.LinkedGroups().SelectMany(group => group))
            .Select(id => new MarketProduct(id, ProductType.Subscription)),
    ];

    private void UpdateConfig(IRemoteConfigSystem remoteConfig, bool nativeMarketEnabled)
    {
        _config = remoteConfig.GetValue<Config>(RemoteConfigKey) ?? new Config();
        if (nativeMarketEnabled) InitializeMarket();
        // Set last, so whoever waits for Ready finds the configuration and, where one was started,
        // the market in place.
        Status = ModuleStatus.Ready;
    }

    private void InitializeMarket()
    {
        // A second run would subscribe the handlers again and grant a non-consumable purchase
        // twice.
        if (_market is not null || MarketManager.Instance is not { } manager) return;

        MarketProduct[] products = [.. Assortments.SelectMany(MarketProductsOf)];
        _market = manager.Market;
        // The register and handlers are in place before the manager starts, so that no early
        // callback is missed.
        _market.SetConsumableRegister(this);
        _market.OnPurchasedProduct += ApplyNonConsumable;
        _market.OnMarketReady += ApplyPurchasedNonConsumables;
        manager.Initialize(products);
    }

    private bool IsLinkedSubscription(string productId, out List<string> group)
    {
        var groups = Assortments.SelectMany(assortment => assortment.LinkedGroups());
        group = groups.FirstOrDefault(linked => linked.Contains(productId)) ?? [];
        return group.Count > 0;
    }

    private void ApplyPurchasedNonConsumables()
    {
        foreach (var purchase in _market?.GetPurchasedProducts() ?? []) ApplyNonConsumable(purchase);
    }

    private void ApplyNonConsumable(Purchase purchase)
    {
        // Consumables are granted through ApplyConsumable, so they must be left out here, as are
        // subscriptions and ids the market does not know.
        if (_market?.GetProductInfo(purchase.ProductId) is not { ProductType: ProductType.NonConsumable }) return;

        foreach (var assortment in Assortments)
            Grant(assortment.Products.Find(product => product.ProductId == purchase.ProductId));
    }

    private bool Grant(Product? product)
    {
        if (product?.Items is not { } items) return false;

        foreach (var item in items) _inventory?.AddItemConfig(item);
        return true;
    }

    private sealed record Config
    {
        public List<Assortment?>? Assortments { get; init; } = [];

        public List<PriceList>? PriceLists { get; init; } = [];
    }
}
