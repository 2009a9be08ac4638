/*
 * Starts purchases and restores through _controller and tells listeners the outcome.
 * ProcessPurchase takes a success and OnPurchaseFailed a failure, and both end by clearing
 * IsPurchaseInProgress, which makes PurchaseProduct refuse a second start until then. Announce
 * records a purchase in _purchases and raises OnPurchasedProduct; the restore events pass that
 * same list on.
 */
using Novaquill.Device;
using Novaquill.Device.Billing;

namespace Novaquill.Game.Store.Market;

// Each listener is guarded: one that throws must not keep the goods from the others, or leave a purchase in progress for ever.
internal sealed partial class PlatformMarket
{
    /// <summary>
    /// Callers of GetPurchasedProducts get this very list, so later purchases show up in what they
    /// hold.
    /// </summary>
    private readonly List<Purchase> _purchases = [];
    private IMarketConsumableRegister? _consumableRegister;

    public event Action<Purchase>? OnPurchasedProduct;
    public event Action? OnPurchasedProductFailed;
    public event Action? OnRestoreStarted;
    public event Action<bool, IReadOnlyList<Purchase>>? RestoreProductsComplete;
    public event Action<IReadOnlyList<Purchase>>? RestoreProductsSuccess;
    public event Action? RestoreProductsFail;

    public bool IsPurchaseInProgress { get; private set; }

    public void SetConsumableRegister(IMarketConsumableRegister register) => _consumableRegister = register;

    public IReadOnlyList<Purchase> GetPurchasedProducts() => _purchases;

    public void PurchaseProduct(string? productId)
    {
        if (string.IsNullOrEmpty(productId)) Log.Info("Try to start a purchase with null ID");
        else if (IsPurchaseInProgress) Log.Info("Please wait, purchase in progress");
        else if (_controller is null) Log.Info("Purchasing is not initialized");
        else if (_controller.FindPurchasable(productId) is not { } product) Log.Info($"No product has id {productId}");
        else
        {
            // Set before the call, so an outcome reported during InitiatePurchase can still clear
            // it.
            IsPurchaseInProgress = true;
            _controller.InitiatePurchase(product);
        }
    }

    public void PurchaseSubscription(string? productId, IReadOnlyList<string> linkedSubscriptions) => PurchaseProduct(productId);

    public void DeliverPendingPurchases() => _controller?.DeliverPending();

    public void ProcessPurchase(BillingProduct product)
    {
        Log.Info($"Purchase OK: {product.Id}");
        // The register runs before the listeners, so one that reads the player's goods sees the
        // new state.
        Guard.Run(() => _consumableRegister?.ApplyConsumable(product.Id));
        Announce(Purchase.From(product));
        // Cleared last, so a listener that tries to start a purchase from its handler is refused.
        IsPurchaseInProgress = false;
    }

    public void OnPurchaseFailed(BillingProduct product, PurchaseFailure reason)
    {
        Guard.RunEach(OnPurchasedProductFailed);
        Log.Info($"Purchase failed: {product.Id}");
        Log.Info($"Purchase failure reason: {reason}");
        Log.Info($"Store specific error code: {_controller?.LastErrorCode}");
        if (_controller?.LastFailureMessage is { } message) Log.Info($"Purchase failure description message: {message}");

        // A duplicate transaction is treated as a purchase too: listeners get the failure event
        // first and then the purchase event.
        if (reason == PurchaseFailure.DuplicateTransaction)
        {
            Announce(Purchase.From(product));
            Phone.Crashes.Log($"Enabled product {product.Id} from a duplicate transaction");
        }

        IsPurchaseInProgress = false;
    }

    public void RestorePurchasedProducts()
    {
        Guard.RunEach(OnRestoreStarted);
        // Without a controller the restore ends at once as failed, so whoever saw it start also
        // hears it end.
        if (_controller is null) OnTransactionsRestored(success: false);
        else _controller.RestoreTransactions(OnTransactionsRestored);
    }

    private void OnTransactionsRestored(bool success)
    {
        Log.Info($"Transactions restored. {success}");
        RestoreProductsComplete?.Invoke(success, _purchases);
        if (success) RestoreProductsSuccess?.Invoke(_purchases);
        else RestoreProductsFail?.Invoke();
    }

    private void Announce(Purchase purchase)
    {
        // Buying the same id twice gives one entry, the first, but two events.
        if (!_purchases.Exists(known => known.ProductId == purchase.ProductId)) _purchases.Add(purchase);
        Guard.RunEach(OnPurchasedProduct, purchase);
    }
}
