using Novaquill.Game.Core.Modules;

namespace Novaquill.Game.Store.Market;

/// <summary>Sells products for money. Its lists are empty until it is ready.</summary>
internal interface IMarket : IModuleStatus
{
    event Action? OnMarketReady;

    /// <summary>The start failed or timed out. After a time-out the market may still become ready.</summary>
    event Action? OnMarketError;

    /// <summary>Raised after the consumable register has been called.</summary>
    event Action<Purchase>? OnPurchasedProduct;

    event Action? OnPurchasedProductFailed;

    bool IsPurchaseInProgress { get; }

    IReadOnlyList<Product> AvailableProducts { get; }

    /// <param name="host">Runs the market's timed routines.</param>
    void Initialize(Component host, IEnumerable<Product> products);

    void SetConsumableRegister(IMarketConsumableRegister register);

    IReadOnlyList<Product> GetUnavailableProducts();

    IReadOnlyList<string> GetAvailableProductNames();

    /// <summary>The subscriptions owned at the start and the purchases of this run, one per product.</summary>
    IReadOnlyList<Purchase> GetPurchasedProducts();

    Product? GetProductInfo(string? productId);

    /// <summary>A start that is refused raises no event.</summary>
    void PurchaseProduct(string? productId);

    /// <param name="linkedSubscriptions">Those of its group that are purchased already.</param>
    void PurchaseSubscription(string? productId, IReadOnlyList<string> linkedSubscriptions);

    bool IsSubscriptionActive(string? productId);

    /// <summary>Asks for purchases whose goods an earlier run never saved. Call it once those who credit them listen.</summary>
    void DeliverPendingPurchases();
}

/// <summary>A market that can deliver earlier purchases again.</summary>
internal interface IRestorable
{
    event Action<bool, IReadOnlyList<Purchase>>? RestoreProductsComplete;

    event Action<IReadOnlyList<Purchase>>? RestoreProductsSuccess;

    event Action? RestoreProductsFail;

    void RestorePurchasedProducts();
}

/// <summary>Grants the goods of every successful purchase, whatever the product's kind.</summary>
internal interface IMarketConsumableRegister
{
    /// <summary>False if it does not know the product.</summary>
    bool ApplyConsumable(string productId);
}
